/*
 * Turns the stored trophy count into what the map shows and which venue is current. OnStart and,
 * after a short delay, AnimateScroller run UpdateVanuesProgress, which tests the venues in rising
 * order and sends each open one through Open. Open overwrites CURRENT_THEME_INDEX, so the order of
 * the tests decides the current venue. The theme flags and the scroll target live in Prefs, so an
 * opened venue stays open and the map returns to its last target on the next start.
 */
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The venue map: the trophy count opens New York, the beach at 10, the wedding at 20 and the
/// casual venue at 30; each venue opened for the first time stores its flag and shows its tag,
/// and the last one opened becomes the current venue.
/// </summary>
public sealed partial class Ateliera_LevelProgression : Behaviour
{
    public Ateliera_SliderLerp? trophySlider;
    public Text? mainSliderValueText;
    public int currentTrophies;
    public int totalTrophies = 30;
    public Ateliera_LevelLockScript? indian_Beach, indian_Wedding, indian_Casual;
    public Transform? beachTag, weddingTag, casualTag;
    public Animator?[] venueAnimators = [];
    public ScrollRect? scroller;
    public Text? trophySliderTitleText;
    public Image?[] trophyMapImages = [];
    public SceneObject? sliderParticles;
    public float scrollerTargetValue;
    public Slider? verticalSliderBar;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    private static int Trophies => Ateliera_GameData.GetTrophies();

    protected override void OnStart()
    {
        ShowCount();
        UpdateVanuesProgress();
        if (Alive(scroller)) scroller.verticalNormalizedPosition = StoredScroll();
    }

    /// <summary>The map's stored scroll target, kept within 0..1 (a value outside is logged and clamped).</summary>
    public static float StoredScroll()
    {
        float v = Prefs.GetFloat(K.MapScrollerValue, 0f);
        if (v is >= 0f and <= 1f) return v;
        Log.Warning($"\"{K.MapScrollerValue}\" is {v.ToString(System.Globalization.CultureInfo.InvariantCulture)}; the map scrolls to {Mathx.Clamp01(v).ToString(System.Globalization.CultureInfo.InvariantCulture)}");
        return Mathx.Clamp01(v);
    }

    private void ShowCount()
    {
        if (Alive(mainSliderValueText)) mainSliderValueText.text = Trophies + " / " + totalTrophies;
    }

    private void TweenBar(float seconds, Ease ease)
    {
        var bar = trophySlider;
        if (!Alive(bar)) return;
        // The cast keeps the fraction: 12 of 30 gives 0.4, where integer division would give 0. A
        // total of zero or less leaves the bar empty instead of dividing by it.
        float to = totalTrophies <= 0 ? 0f : Trophies / (float)totalTrophies;
        Tweens.To(() => bar.sliderValue, v => bar.sliderValue = v, to, seconds).SetEase(ease).SetTarget(bar);
    }

    public void UpdateVanuesProgress()
    {
        int t = Trophies;
        ShowCount();
        TweenBar(0.5f, Ease.InFlash);
        currentTrophies = t;
        // These are four separate tests, not an else-if chain, because several venues can be open
        // at once and the last call to Open must win. With 25 trophies and only the Theme1 flag
        // stored, New York is skipped, the beach opens by its flag, the wedding by its range, and
        // the wedding ends up current. Once the count has left a venue's range, only its flag
        // opens it.
        if (t < 10) Unlock_NewYork(); else UpdateVerticalSlider();
        if ((t >= 10 && t < 20) || Ateliera_GameData.Flag(K.Theme1)) Unlock_Beach(); else UpdateVerticalSlider();
        if ((t >= 20 && t < 30) || Ateliera_GameData.Flag(K.Theme2)) Unlock_Wedding(); else UpdateVerticalSlider();
        if (t >= 30 || Ateliera_GameData.Flag(K.Theme3)) Unlock_Casual(); else UpdateVerticalSlider();
    }

    /// <summary>The vertical bar's value for a trophy count: it grows in bands of ten.</summary>
    public static float VerticalValue(int t)
    {
        if (t <= 0) return 0.135f;
        // Each band maps ten trophies onto its own stretch of the bar. For 15 the band starts at
        // 10 with 0.394, so the result is 0.394 + 0.113 / 10 * 5 = 0.4505. The Min caps counts
        // above 30 at 0.619.
        var (lowCount, lowValue, highValue) = t <= 10 ? (0, 0.135f, 0.394f) : t <= 20 ? (10, 0.394f, 0.507f) : (20, 0.507f, 0.619f);
        return lowValue + (highValue - lowValue) / 10f * Math.Min(t - lowCount, 10);
    }

    public void UpdateVerticalSlider()
    {
        var bar = verticalSliderBar;
        if (!Alive(bar)) return;
        float to = VerticalValue(Trophies);
        // One progress update can get here several times, so the earlier tween is killed before a
        // new one starts; otherwise several would write the bar's value together.
        Tweens.Kill(bar);
        Tweens.To(() => bar.value, v => bar.value = v, to, 2f).SetEase(Ease.OutFlash).SetTarget(bar);
    }

    /// <summary>
    /// Shared body of the Unlock methods. The animator argument is an index into venueAnimators,
    /// and a null flag marks a venue that needs no stored flag, tag or sound.
    /// </summary>
    private void Open(int venue, int animator, Ateliera_LevelLockScript? marker, string? flag, Transform? show, Transform? hide)
    {
        Ateliera_Managers.CURRENT_THEME_INDEX = venue;
        if (Alive(marker))
        {
            marker.isUnlocked = true;
            marker.UpdateLocks();
        }
        // Enables the chosen venue's animator and disables the others, so after several calls only
        // the last venue opened is animated.
        for (int i = 0; i < venueAnimators.Length; i++)
            if (Alive(venueAnimators[i])) venueAnimators[i]!.enabled = i == animator;
        if (flag is null) return;
        // The flag is read before it is written below, which limits the tag and the sound to the
        // first opening.
        if (!Ateliera_GameData.Flag(flag))
        {
            if (Alive(show)) show.sceneObject.SetActive(true);
            if (Alive(hide)) hide.sceneObject.SetActive(false);
            Play(S.ItemUnlocked, 0.7f);
        }
        Prefs.SetInt(flag, 1);
    }

    public void Unlock_NewYork() => Open(Ateliera_Managers.NewYorkCasual, 0, null, null, null, null);
    /// <summary>
    /// From the wedding on, the last argument is the previous venue's tag, so a newly opened venue
    /// hides the tag before it.
    /// </summary>
    public void Unlock_Beach() => Open(Ateliera_Managers.Indian_Beach, 1, indian_Beach, K.Theme1, beachTag, null);
    public void Unlock_Wedding() => Open(Ateliera_Managers.Indian_Wedding, 2, indian_Wedding, K.Theme2, weddingTag, beachTag);
    public void Unlock_Casual() => Open(Ateliera_Managers.Indian_Casual, 3, indian_Casual, K.Theme3, casualTag, weddingTag);

    /// <summary>Where the map scrolls to for a trophy count.</summary>
    public static float ScrollTarget(int t) => t <= 9 ? 0f : t <= 19 ? 0.392f : t <= 29 ? 0.577f : 0.74f;

    public void AnimateScroller()
    {
        var s = scroller;
        if (!Alive(s)) return;
        // Starts from the far end, so the tween travels from 1 down to the target whatever the
        // position was.
        s.verticalNormalizedPosition = 1f;
        scrollerTargetValue = ScrollTarget(Trophies);
        // The target is stored and then read back through StoredScroll, so the tween ends where
        // OnStart will place the map next time.
        Prefs.SetFloat(K.MapScrollerValue, scrollerTargetValue);
        float to = StoredScroll();
        Tweens.Kill(s);
        Tweens.To(() => s.verticalNormalizedPosition, v => s.verticalNormalizedPosition = v, to, 3f).SetEase(Ease.OutExpo).SetTarget(s);
        Invoke(UpdateSlider, 1f);
        Invoke(NextFrameProgress, 0f);
    }

    private void NextFrameProgress() => UpdateVanuesProgress();

    public void UpdateSlider()
    {
        Ateliera_Managers.instance?.uiManager?.UpdateTrophiesTexts();
        ShowCount();
        TweenBar(1.5f, Ease.InBack);
    }

    public void PlayVenue(int venue)
    {
        var ui = Ateliera_Managers.instance?.uiManager;
        // The screen state and the venue are set before PlayButtonMainMenu is called, so both are
        // in place when it runs.
        if (ui is not null) ui.screenStates = ScreenStates.VsScreen;
        if (Alive(sliderParticles)) sliderParticles.SetActive(false);
        Ateliera_Managers.CURRENT_THEME_INDEX = venue;
        ui?.PlayButtonMainMenu();
    }

    /// <summary>The trophy bar's title from yellow (0) to red (1).</summary>
    public static Color TextColour(float v)
    {
        v = Mathx.Clamp01(v);
        // Red stays at 1 while green and blue fade out; at v = 0.5 green is about 0.46 and blue
        // about 0.008.
        return new Color(1f, 235f / 255f * (1 - v), 4f / 255f * (1 - v), 1f);
    }

    public void ChangeTextColor(float v)
    {
        if (Alive(trophySliderTitleText)) trophySliderTitleText.color = TextColour(v);
    }

    /// <summary>The map pictures' grey for a scroll position: white at the bottom, dark grey at the top.</summary>
    public static Color BgColour(float p)
    {
        p = Mathx.Clamp01(p);
        // The cast covers the bracketed value, so grey moves in whole steps of 255: p = 0.5 gives
        // 148 / 255, about 0.58, and p = 1 gives 41 / 255, about 0.16.
        float g = (int)(255 - 214 * p) / 255f;
        return new Color(g, g, g, 1f);
    }

    public void ChangeBgColor()
    {
        if (!Alive(scroller)) return;
        var c = BgColour(scroller.verticalNormalizedPosition);
        foreach (var img in trophyMapImages)
            if (Alive(img)) img.color = c;
    }
}
