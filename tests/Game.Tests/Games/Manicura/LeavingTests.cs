/*
 * Checks the ways out of the nail scenes: the home and back buttons, the detour through the
 * loading scene, and the free-hand buttons. Each test triggers an exit, checks the state and
 * events that change at once, then advances 1.05 seconds and checks which scene is active.
 * `OpenPlay` sets up a special level in a `ManicuraRun`, while the interstitial test needs an
 * `AdsRun` with loaded ads.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Services;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class LeavingTests : IDisposable
{
    private ManicuraRun? run;
    private AdsRun? ads;

    public void Dispose()
    {
        run?.Dispose();
        ads?.Dispose();
    }

    private void OpenPlay()
    {
        run = new ManicuraRun();
        // The manager holds the finger list the tests inspect. It and the static level choice are
        // set up before the scene opens, because the play scene picks its level from them.
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        Manicura_AppController.levelName = "05 candythree";
        Manicura_AppController.specialLevel = true;
        run.Open(ManicuraScenes.Play);
        run.Advance(0.3);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void HomeLeavesForTheModesAndReportsOnlyWithoutADialog(bool dialog, bool reported)
    {
        OpenPlay();
        // Makes sure there is something to clear, or an empty list afterwards would prove nothing.
        Assert.NotEmpty(Manicura_GameManager.Instance!.fingerList);
        Manicura_AppController.IsDialog = dialog;
        // With a dialog open the call sends no events and keeps the finger list, yet it still
        // clears `specialLevel` and leaves for the modes.
        SceneObject.Find("Canvas/home")!.GetComponent<Manicura_Play>()!.home();
        Assert.False(Manicura_AppController.specialLevel);
        Assert.Equal(reported, ManicuraRun.Design().Contains("special_levl_home_click"));
        Assert.Equal(reported, ManicuraRun.Typed("GameData").Any(p => p.Contains("Skip_Home", StringComparison.Ordinal)));
        Assert.Equal(reported, Manicura_GameManager.Instance.fingerList.Count == 0);
        run!.Advance(1.05);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
    }

    [Fact]
    public void TheBackButtonSkipsToTheModesWithItsEvents()
    {
        OpenPlay();
        run!.Host.TapButton(SceneObject.Find("Canvas/Back")!);
        Assert.True(Manicura_AppController.VideoAdCall);
        Assert.Empty(Manicura_GameManager.Instance!.fingerList);
        Assert.Contains("special_levl_05tolvlSelection", ManicuraRun.Design());
        Assert.Contains("{\"Manicura\":{\"Modes\":{\"Special_Mode\":{\"Gameplay\":{\"Lvl_05\":\"Skip_To_Selection\"}}}}}", ManicuraRun.Typed("GameData"));
        run!.Advance(1.05);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
    }

    [Theory]
    [InlineData(0, "Manicura_LoadingOld")]
    [InlineData(1, "Manicura_03 ScreenSelection")]
    public void WithAnInterstitialReadyTheWayOutGoesThroughTheLoadingSceneUnlessAdsAreRemoved(int removeAds, string scene)
    {
        ads = new AdsRun(AdsRun.InstantAds);
        ads.UntilEverythingLoaded();
        Assert.True(AdsManager.Instance!.HasInterstitial);
        // Set only after the interstitial has loaded, so both rows have one ready and differ in
        // this flag alone.
        Prefs.SetInt("RemoveAds", removeAds);
        ads.Host.Runtime.Scenes.LoadNow(ManicuraScenes.ScreenSelection);
        ads.Host.Step();
        var play = SceneObject.Find("MatchingMode")!.GetComponent<Manicura_Play>()!;
        play.t1 = 2;
        play.LoadthrowLoading();
        ads.Host.Advance(1.05);
        Assert.Equal(scene, SceneLoader.ActiveSceneName);
        // On the detour the real destination is kept in `SceneName` while the loading scene is
        // active.
        if (removeAds == 0) Assert.Equal(ManicuraScenes.ScreenSelection, Manicura_LoadingScripts.SceneName);
    }

    /// <summary>
    /// The object's name decides which event is reported, and the index decides which scene is
    /// loaded.
    /// </summary>
    [Theory]
    [InlineData("ReStart", "Restart", 6, "Manicura_06 FreeHand")]
    [InlineData("Back", "Back", 2, "Manicura_03 ScreenSelection")]
    [InlineData("Other", "Other", 3, "Manicura_03 ScreenSelection")]
    public void TheFreeHandsButtonsReportAndLeave(string name, string word, int index, string scene)
    {
        run = new ManicuraRun();
        run.Open(ManicuraScenes.ScreenSelection);
        // Starts above zero so that the reset is visible.
        Manicura_NextFingerClick.freeShare = 3;
        var play = new SceneObject(name).AddComponent<Manicura_Play>();
        play.FreeStyleHome(index);
        Assert.Equal(0, Manicura_NextFingerClick.freeShare);
        if (word != "Other") Assert.Contains($"{{\"Manicura\":{{\"Modes\":{{\"Free_Mode\":{{\"Gameplay\":\"{word}\"}}}}}}}}", ManicuraRun.Typed("GameData"));
        run.Advance(1.05);
        // index 3 loads nothing: the selection stays
        Assert.Equal(scene, run.Scene);
    }
}
