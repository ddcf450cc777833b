/*
 * Counts the seconds an opened item has used and drives its ring. Enabling restores the saved
 * seconds and adds the time since the saved moment; each frame then adds its own time, and
 * disabling saves both values again. Once the limit is reached, the item script locks the item and
 * the badge hides itself.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The badge of an item opened by a video: its ring empties over 12 hours, counting while it shows
/// and adding the time away (kept as a UTC moment), then the item locks again.
/// </summary>
public sealed partial class TimerScript : Behaviour
{
    public const string TimeDataPrefix = "Time_Data";

    public Image? sliderImage;
    public double timeElapsed;
    public double timeGivenInSeconds = 43200;
    public Ateliera_ScrollerButtonScript? myItemScript;
    public string myItemTimerPrefsID = "";
    public TimeSpan timeDifference;
    private bool counting;

    private static DateTime UtcNow() => Time.UtcNow;

    /// <summary>
    /// Climbs the given number of parents and returns that one's name, or an empty string when the
    /// hierarchy ends first.
    /// </summary>
    private static string Ancestor(Transform t, int up)
    {
        for (int i = 0; i < up && t is not null; i++) t = t.parent!;
        return t is not null ? t.name : "";
    }

    protected override void OnEnabled()
    {
        if (myItemTimerPrefsID.Length == 0)
        {
            // one timer per venue, scroller and item
            myItemTimerPrefsID = Ateliera_Managers.CURRENT_THEME_INDEX.ToString(CultureInfo.InvariantCulture)
                + Ancestor(transform, 4) + Ancestor(transform, 2) + name;
        }
        timeElapsed = Prefs.GetFloat(myItemTimerPrefsID, 0f);
        string key = TimeDataPrefix + myItemTimerPrefsID;
        if (Prefs.HasKey(key))
        {
            string raw = Prefs.GetString(key, "");
            if (DateTime.TryParse(raw, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var then))
            {
                // With 3600 seconds saved and two hours away, the elapsed time becomes 10800 and
                // the ring shows 0.75. A clock set back gives a negative difference, which is not
                // added.
                timeDifference = UtcNow() - then.ToUniversalTime();
                if (timeDifference > TimeSpan.Zero) timeElapsed += timeDifference.TotalSeconds;
            }
            else Log.Warning($"The badge's saved time '{raw}' is not a time; no time away is counted");
        }
        counting = true;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!counting) return;
        if (timeElapsed < timeGivenInSeconds)
        {
            timeElapsed += Time.deltaTime;
            Show();
            return;
        }
        // Counting stops and the elapsed time returns to zero before the badge is hidden, so a
        // save on disabling stores zero, not the full 12 hours.
        counting = false;
        timeElapsed = 0;
        if (Alive(sliderImage)) sliderImage.fillAmount = 1f;
        if (Alive(myItemScript)) myItemScript.LockAgain();
        sceneObject.SetActive(false);
    }

    private void Show()
    {
        if (Alive(sliderImage)) sliderImage.fillAmount = 1f - (float)Math.Clamp(timeElapsed / timeGivenInSeconds, 0, 1);
    }

    protected override void OnDisabled()
    {
        if (myItemTimerPrefsID.Length == 0) return;
        Prefs.SetFloat(myItemTimerPrefsID, (float)timeElapsed);
        // The round-trip format keeps the UTC mark that the parse on enabling relies on.
        Prefs.SetString(TimeDataPrefix + myItemTimerPrefsID, UtcNow().ToString("o", CultureInfo.InvariantCulture));
    }

    public void LockThisItem()
    {
        if (Alive(myItemScript)) myItemScript.LockAgain();
    }
}
