/*
 * Each time the panel is enabled it requests an interstitial, picks a target above the stored
 * count, shows 0 and starts a routine that counts up to the target and then stores it.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The completion panel's likes: from the last count up by 85 to 89, one number a frame.</summary>
public sealed partial class Lashique_LikesCounterScript : Behaviour
{
    public Text? myText;
    public int currentCounter, IncreasedCounter;

    protected override void OnEnabled()
    {
        GameAds.Interstitial("CopyDesign");
        currentCounter = Math.Max(0, Prefs.GetInt(LashiqueKeys.CurrentCounter));
        if (Prefs.GetInt(LashiqueKeys.CurrentCounter) < 0) Log.Warning("Stored likes count was negative; counting from 0");
        // The upper bound is exclusive: a stored 100 gives a target from 185 to 189.
        IncreasedCounter = currentCounter + Rand.Range(85, 90);
        Show(0);
        StartRoutine(Count());
    }

    private void Show(int n)
    {
        if (Alive(myText)) myText.text = n.ToString(CultureInfo.InvariantCulture);
    }

    private IEnumerator Count()
    {
        yield return new WaitSeconds(0.5f);
        for (int i = currentCounter; i <= IncreasedCounter; i++)
        {
            Show(i);
            yield return null;
        }
        // Saved only after the last number, so a count cut short leaves the stored value
        // unchanged.
        Prefs.SetInt(LashiqueKeys.CurrentCounter, IncreasedCounter);
    }
}
