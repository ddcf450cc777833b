/*
 * Runs the trophy award after a win: GiveTrophy raises the saved total, UpdateSlider moves the bar
 * toward it, and the saved venue flags decide what opens next. NewestVenue derives
 * CURRENT_THEME_INDEX from those flags, and Target turns the index into the total to reach.
 * GiveTrophy needs the index to name the old venue still when it looks up the next flag;
 * UpdateVanuesProgress moves it on later, when the bar's tween completes.
 */
using System.Globalization;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The trophy screen after a win: +10 trophies onto the bar toward the next venue; reaching it opens
/// that venue (its flag, its picture, the new-venue dialog), and a full road opens the chest.
/// The venues follow one road: New York, the beach at 10, the wedding at 20, casual at 30.
/// </summary>
public sealed partial class Ateliera_Gameover : Behaviour
{
    public Ateliera_SliderLerp? winScreenSlider;
    public Text? trophiesText;
    /// <summary>By venue index (beach, casual, wedding, New York): the trophies that open the next venue.</summary>
    public int[] trophyTargetsList = [20, 30, 30, 10];
    /// <summary>
    /// Target overwrites this whenever the venue index lies inside trophyTargetsList; the 6 stays
    /// only for an index outside it.
    /// </summary>
    public int nextTargetTrophy = 6;
    public int currentTrophy;
    public SceneObject? beachTag, weddingTag, casualNewYorkTag;
    public SceneObject?[] unlockedItemsImages = [];
    public bool trophyGiven;
    public static int currentTheme;

    private static Ateliera_UI_Manager? Ui => Ateliera_Managers.instance?.uiManager;

    /// <summary>The newest venue opened (New York when none is).</summary>
    public static int NewestVenue()
    {
        // The furthest venue is tested first because earlier flags may be set too: with Theme1 and
        // Theme2 set, the wedding is returned.
        if (Ateliera_GameData.Flag(K.Theme3)) return Ateliera_Managers.Indian_Casual;
        if (Ateliera_GameData.Flag(K.Theme2)) return Ateliera_Managers.Indian_Wedding;
        if (Ateliera_GameData.Flag(K.Theme1)) return Ateliera_Managers.Indian_Beach;
        return Ateliera_Managers.NewYorkCasual;
    }

    /// <summary>The flag of the venue after a venue on the road; null after casual.</summary>
    public static string? NextFlag(int venue) => venue switch
    {
        Ateliera_Managers.NewYorkCasual => K.Theme1,
        Ateliera_Managers.Indian_Beach => K.Theme2,
        Ateliera_Managers.Indian_Wedding => K.Theme3,
        _ => null,
    };

    private static int Trophies => Ateliera_GameData.GetTrophies();

    private void Target()
    {
        int v = Ateliera_Managers.CURRENT_THEME_INDEX;
        if (v >= 0 && v < trophyTargetsList.Length) nextTargetTrophy = trophyTargetsList[v];
    }

    private void ShowCount()
    {
        if (Alive(trophiesText)) trophiesText.text = Trophies.ToString(CultureInfo.InvariantCulture) + " / " + K.TrophyCap;
    }

    protected override void OnWake()
    {
        Ateliera_Managers.CURRENT_THEME_INDEX = NewestVenue();
        // Counts the flags already set, which doubles as the picture index for the next venue to
        // open: none set gives 0, Theme1 alone gives 1.
        currentTheme = new[] { K.Theme1, K.Theme2, K.Theme3 }.Count(Ateliera_GameData.Flag);
        currentTrophy = Prefs.GetInt(K.GameoverSlider, 0);
        Target();
        ShowCount();
        Ui?.UpdateTrophiesTexts();
    }

    protected override void OnEnabled()
    {
        Target();
        ShowCount();
        if (Alive(winScreenSlider)) winScreenSlider.sliderValue = Trophies / (float)K.TrophyCap;
        UpdateVanuesProgress();
    }

    /// <summary>
    /// Shows the tag of the venue that comes next on the road, so at most one is on; once casual is
    /// open, none is.
    /// </summary>
    public void UpdateVanuesProgress()
    {
        Ateliera_Managers.CURRENT_THEME_INDEX = NewestVenue();
        int v = Ateliera_Managers.CURRENT_THEME_INDEX;
        if (Alive(beachTag)) beachTag.SetActive(v == Ateliera_Managers.NewYorkCasual);
        if (Alive(weddingTag)) weddingTag.SetActive(v == Ateliera_Managers.Indian_Beach);
        if (Alive(casualNewYorkTag)) casualNewYorkTag.SetActive(v == Ateliera_Managers.Indian_Wedding);
    }

    public void GiveTrophy()
    {
        Ateliera_GameData.SetGamesWon();
        Ateliera_GameData.SetTrophies(10);
        UpdateSlider();
        trophyGiven = true;
        int t = Trophies;
        var flag = NextFlag(Ateliera_Managers.CURRENT_THEME_INDEX);
        // UpdateSlider has just refreshed the target, so with New York current, a total of 10
        // meets target 10 and opens Theme1. The match is exact, and the flag test keeps an open
        // venue from opening again.
        if (t == nextTargetTrophy && flag is not null && !Ateliera_GameData.Flag(flag))
        {
            Prefs.SetInt(flag, 1);
            foreach (var img in unlockedItemsImages)
                if (Alive(img)) img.SetActive(false);
            // Uses currentTheme before the increment below, so the first venue opened shows
            // picture 0.
            if (currentTheme >= 0 && currentTheme < unlockedItemsImages.Length && Alive(unlockedItemsImages[currentTheme])) unlockedItemsImages[currentTheme]!.SetActive(true);
            Ui?.OpenUnlockedItemDialogue();
            currentTheme++;
            if (!Ateliera_GameData.Flag(K.Theme3)) currentTrophy = 0;
        }
        // Stands outside the venue test: any award that leaves 30 or more trophies calls the chest
        // screen two seconds later.
        if (t > 29) Invoke(CallChestScreen, 2f);
        Prefs.SetInt(K.GameoverSlider, currentTrophy);
        if (AtelieraGuide.IsAt(CurrentGuideStates.Select_Hair_Step11)) Ui?.OpenTutorialUnlockedItemDialogue(1f, true);
    }

    public void UpdateSlider()
    {
        Target();
        ShowCount();
        Ui?.UpdateTrophiesTexts();
        var bar = winScreenSlider;
        if (!Alive(bar))
        {
            UpdateVanuesProgress();
            return;
        }
        // The callback reads trophyGiven when the half-second tween ends, so GiveTrophy can set it
        // after calling UpdateSlider and the sound still plays.
        Tweens.To(() => bar.sliderValue, v => bar.sliderValue = v, Trophies / (float)K.TrophyCap, 0.5f).SetEase(Ease.InFlash).SetTarget(bar).OnComplete(() =>
        {
            UpdateVanuesProgress();
            if (trophyGiven) Ateliera_AudioManager.instance?.PlaySound(S.TrophyFilledSlider, 0.7f);
        });
    }

    public void CallChestScreen() => Ui?.OpenChestScreenPanel();
}
