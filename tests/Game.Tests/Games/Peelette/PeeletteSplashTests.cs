/*
 * Checks what the splash does with stored preferences before it hands over to a scene. It reads
 * the state, may rewrite it to a neighbouring one, sets the day number and picks gameplay or the
 * main menu; it also reads the removed-ads flag and fills the loading bar. Each test seeds
 * preferences through the PeeletteRun constructor and then enters the game from its card. The last
 * test follows the path one step further, to the UI manager that starts the first ad timer.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSplashTests
{
    private const string Key = "CurrentLevelState";

    // the day carried over from an earlier visit, so "unchanged" shows
    private const int EarlierDay = 5;

    /// <summary>
    /// Columns are the stored state, the state afterwards, the day and the scene. Stored 3 is
    /// rewritten to 2 and gives day 3, while 16 stays 16 and gives day 13. State 17 leaves the day
    /// at its earlier value.
    /// </summary>
    [Theory]
    [InlineData(null, null, 1, PeeletteScenes.Gameplay)]
    [InlineData(1, 1, 2, PeeletteScenes.MainMenu)]
    [InlineData(3, 2, 3, PeeletteScenes.MainMenu)]
    [InlineData(9, 8, 8, PeeletteScenes.MainMenu)]
    [InlineData(11, 10, 9, PeeletteScenes.MainMenu)]
    [InlineData(14, 13, 11, PeeletteScenes.MainMenu)]
    [InlineData(16, 16, 13, PeeletteScenes.MainMenu)]
    [InlineData(17, 17, EarlierDay, PeeletteScenes.MainMenu)]
    public void TheStoredStateFoldsAndPicksTheDayAndTheScene(int? stored, int? after, int day, string scene)
    {
        // A null row writes nothing, so the key is truly absent and not 0.
        using var run = new PeeletteRun(p => { if (stored is int s) p.SetInt(Key, s); });
        Peelette_GameManager.levelNum = EarlierDay;
        Assert.Equal(scene, run.Enter());
        // the day driver creates an absent state when the day opens
        Assert.Equal(after.HasValue || scene == PeeletteScenes.Gameplay, Prefs.HasKey(Key));
        if (after is int a) Assert.Equal(a, Prefs.GetInt(Key));
        Assert.Equal(day, Peelette_GameManager.levelNum);
        // The state in memory keeps the value as it was stored, even where the preference is
        // rewritten: for stored 3 the preference becomes 2 and gameStates stays 3.
        Assert.Equal(stored ?? 0, (int)Peelette_GameManager.gameStates);
    }

    // a stored state as text or below 0: day 1 opens (state 0), with one warning however often it is read
    [Theory]
    [InlineData("three", "Stored preference 'CurrentLevelState' is a string, read as int; using the default")]
    [InlineData(-1, "Stored preference 'CurrentLevelState' = -1 is out of range (0 to 2147483647); using 0")]
    [InlineData(int.MinValue, "Stored preference 'CurrentLevelState' = -2147483648 is out of range (0 to 2147483647); using 0")]
    public void ACorruptStateOpensDayOneWithOneWarning(object stored, string warning)
    {
        // The parameter is an object so that one theory can store either text or a number under
        // the same key.
        using var run = new PeeletteRun(p =>
        {
            if (stored is string text) p.SetString(Key, text);
            else p.SetInt(Key, (int)stored);
        });
        Assert.Equal(PeeletteScenes.Gameplay, run.Enter());
        run.Host.Advance(2);
        Assert.False(run.Logged(Peelette_GameManager.NoDayLog));
        Assert.Equal((Peelette_GamePlayStates_CurrentStory.Level1, 1), (Peelette_GameManager.gameStates, Peelette_GameManager.levelNum));
        // The filter takes any warning that names the key, so a second one with different wording
        // would fail the comparison too.
        var warnings = run.Host.Logs.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("CurrentLevelState", StringComparison.Ordinal)).Select(e => e.Message);
        Assert.Equal([warning], warnings);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void RemovedAdsAreReadAtTheSplash(int removeAdsOnly, bool removed)
    {
        using var run = new PeeletteRun(p => p.SetInt("RemoveAdsOnly", removeAdsOnly));
        // Pressing the card and running one frame is enough for the flag to be read; the test does
        // not wait for the splash to route.
        run.PressCard();
        run.Host.Step();
        Assert.Equal(removed, Peelette_AppConstants.AdsAreRemoved);
    }

    [Fact]
    public void TheBarFillsInThreeSecondsAndTheLabelFollowsIt()
    {
        using var run = new PeeletteRun();
        run.PressCard();
        var splash = run.Find<Peelette_SplashScript>("Peelette_SplashScript");
        run.Host.Advance(1.5);
        // Half of the three seconds should fill about half of the bar; the range leaves room for
        // frame steps.
        Assert.InRange(splash.loadingBarFill!.fillAmount, 0.4f, 0.6f);
        // Up to two more seconds are allowed, 3.5 s in all, and the run stops as soon as the
        // splash has routed.
        Assert.True(run.Host.RunUntil(() => splash.Routed, 2));
        Assert.Equal(1f, splash.loadingBarFill!.fillAmount);
        int shown = int.Parse(splash.progressText!.text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
        // The label is a number of its own that may run slightly past the full bar, so 100 to 103
        // is accepted.
        Assert.InRange(shown, 100, 103);
        Assert.Equal(PeeletteScenes.Splash, run.Scene);   // the fade still runs
        Assert.True(SceneObject.Find("SoundManger")!.activeInHierarchy);
    }

    [Fact]
    public void TheFirstUiManagerAfterTheSplashStartsTheFirstAdTimerOnce()
    {
        using var run = new PeeletteRun(p => p.SetInt(Key, 1));
        run.Enter();
        // The flag has been used up by the time the menu is entered, which keeps a later UI
        // manager from taking itself for the first after the splash.
        Assert.False(Peelette_SplashScript.isFromSplash);
        Assert.Equal(1, run.Count("First Ad Timer Started"));
        var timer = Peelette_FirstAdLaunchTimer.instance!;
        Assert.False(timer.IsFirstAdLaunchReady());
        run.Host.Advance(31);
        Assert.True(timer.IsFirstAdLaunchReady());
        // Starting a timer that has already run out must not log a second start.
        timer.StartTimer();
        Assert.Equal(1, run.Count("First Ad Timer Started"));
    }
}
