using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sticker-doll game's splash: restores the story state (a second-half day starts again at its
/// first half), sets the ads-removed switch and fills the bar with a percentage for
/// <see cref="splashDuration"/> seconds, then fades to day 1 or to the main menu.
/// </summary>
public sealed partial class Peelette_SplashScript : SplashBar
{
    public float splashDuration = 3f;
    public Text? progressText;
    public bool isDebugOn;
    public int gameplayState;

    /// <summary>True from the splash until the next scene's interface manager starts.</summary>
    public static bool isFromSplash;

    /// <summary>The second-half states folded back to their first half, in the order they are tested.</summary>
    private static readonly (int B, int A)[] Folds = [(3, 2), (11, 10), (9, 8), (14, 13)];

    public Image? loadingBarFill;

    protected override Image? Bar => loadingBarFill;

    protected override float SecondsToFill => Math.Max(splashDuration, 0.0001f);

    protected override void OnSplashStart()
    {
        Peelette_StoryFlags.isStoryClicked = true;
        RestoreState();
        Input.multiTouchEnabled = false;
        Peelette_AppConstants.AdsAreRemoved = Prefs.GetInt("RemoveAdsOnly") == 1;
        isFromSplash = true;
    }

    private void RestoreState()
    {
        int state = ReadState();
        if (isDebugOn)
        {
            state = gameplayState;
            Prefs.SetInt(Peelette_GameManager.StateKey, state);
        }
        Peelette_GameManager.gameStates = (Peelette_GamePlayStates_CurrentStory)state;
        if (Peelette_GameManager.DayFor(state) is int day) Peelette_GameManager.levelNum = day;
        foreach (var (b, a) in Folds)
        {
            if (ReadState() != b) continue;
            Prefs.SetInt(Peelette_GameManager.StateKey, a);
            gameplayState = a;
        }
    }

    /// <summary>The stored state; text or a value below 0 counts as day 1.</summary>
    private static int ReadState() => Peelette_GameManager.StoredState();

    protected override void OnProgress(float progress)
    {
        if (Alive(progressText)) progressText.text = (progress * 100f).ToString("F0", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    protected override void Route() => LoadMainMenu();

    /// <summary>Day 1 plays at once; every later day opens the main menu.</summary>
    public void LoadMainMenu() =>
        Peelette_FadeSceneLoader.Load(Peelette_GameManager.levelNum < 2 ? PeeletteScenes.Gameplay : PeeletteScenes.MainMenu);

    /// <summary>Skips the rest of the bar and loads now.</summary>
    public void LoadMainMenuAfterAppOpen()
    {
        if (Routed) return;
        StopFill();
        LoadMainMenu();
    }
}
