/*
 * Plays the front-end scenes (splash, level list, main menu and loading scene) on a test host and
 * checks where each one leads and which ad calls it makes. A test first stores its Prefs keys and
 * static fields, then opens a scene through the shared GlamfixRun, advances the host's clock and
 * reads the result. Scenes hand over to each other through loadingScene.sceneToBeLoad and
 * GameManager.AdsPlacementString, so both are checked right after a tap and before the loading
 * scene uses them. Timing is pinned by a pair of advances, one stopping just short of an event and
 * one just past it.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class GlamfixFrontEndTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each row of a theory starts
    /// with its own run and disposes it at the end.
    /// </summary>
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Searches again on each read, so it only works once the selection scene is open; before that
    /// it throws instead of handing back null.
    /// </summary>
    private static selectionUI Selection => EngineObject.FindFirst<selectionUI>() ?? throw new InvalidOperationException("no selection");

    // ---- splash ----

    [Theory]
    [InlineData(1, "GameplayScene (Girl)")]
    [InlineData(0, "selectionScene")]
    public void TheSplashSwitchesBackOnFillsItsBarAndRoutesByTheVariant(int variant, string next)
    {
        Prefs.SetInt(GlamfixKeys.VariantB, variant);
        // Both switches are stored as off and the static fields below are left in a used state, so
        // the checks after opening pass only if the splash itself resets them.
        Prefs.SetInt(GlamfixKeys.SoundDisabled, 1);
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, 1);
        GameManager.levelSelected = 3;
        GameManager.hideBannerReqSent = GameManager.isComeFromOtherSceneToMainMenu = true;
        var visited = new List<string>();
        // Subscribed before the splash opens, so a short visit to the loading scene on the way
        // would be caught too, not just the scene the run ends in.
        SceneLoader.sceneLoaded += s => visited.Add(s.name);

        run.Open(GlamfixLevels.Splash);
        Assert.Equal(0, Prefs.GetInt(GlamfixKeys.SoundDisabled));
        Assert.Equal(0, Prefs.GetInt(GlamfixKeys.VibrationDisabled));
        Assert.Equal(GlamfixLevels.MainMenu, loadingScene.sceneToBeLoad);
        Assert.False(GameManager.hideBannerReqSent || GameManager.isComeFromOtherSceneToMainMenu);
        Assert.Equal(GameTypeForAds.GlamfixAsmr, AdsManager.Instance!.Gametype);

        var bar = EngineObject.FindFirst<splashScene>()!.ProgressBar!;
        run.Host.Advance(1.25);
        // Half full at 1.25 s means a fill of about 2.5 s: the splash is still there at 2.45 s and
        // gone at 2.65 s.
        Assert.InRange(bar.fillAmount, 0.47f, 0.53f);
        run.Host.Advance(1.2);
        Assert.Equal(GlamfixLevels.Splash, run.Scene);
        run.Host.Advance(0.2);

        Assert.Equal(next, run.Scene);
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.LevelsSequence));
        Assert.DoesNotContain(GlamfixLevels.Loading, visited);
        // no loading pass asked for anything; only the level's own tool step asks
        Assert.All(run.Interstitials, p => Assert.Equal(ToolSequencer.InGameAdPlacement, p));
        // straight into the first level, which is then the selected one
        Assert.Equal(variant == 1 ? 0 : Prefs.GetInt(GlamfixKeys.CurrentLevel), GameManager.levelSelected);
    }

    // ---- selection ----

    [Theory]
    [InlineData(1, null, 5)]
    [InlineData(1, 5, 6)]
    [InlineData(1, 6, 7)]
    [InlineData(1, 7, 7)]
    [InlineData(0, null, 1)]
    [InlineData(0, 3, 4)]
    [InlineData(0, 7, 7)]
    public void TheSelectionOpensLevelsByVariantAndProgress(int variant, int? progress, int open)
    {
        Prefs.SetInt(GlamfixKeys.VariantB, variant);
        // A null row leaves the key unwritten and expects level 0 to be selected. With variant 1
        // five levels are open from the start, and progress 5 opens a sixth; with variant 0 the
        // count is progress plus one, so 3 opens four. Progress 7 stays at seven under both.
        if (progress is { } p) Prefs.SetInt(GlamfixKeys.CurrentLevel, p);

        run.Open(GlamfixLevels.Selection);

        var s = Selection;
        Assert.Equal(progress ?? 0, GameManager.levelSelected);
        for (int i = 0; i < GlamfixLevels.All.Count; i++)
        {
            // Each entry shows either its lock or its level picture. With open = 5, indices 0 to 4
            // show the picture and the rest show the lock.
            Assert.Equal(i >= open, s.lockOBJs_AB_test[i]!.activeSelf);
            Assert.Equal(i < open, s.parentOBJs_AB_test[i]!.activeSelf);
        }
    }

    [Fact]
    public void TheListSlidesUpInTwoSecondsAfterTheCoverAndOnlyThenScrolls()
    {
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        run.Open(GlamfixLevels.Selection);
        var s = Selection;
        Assert.False(s.Levels_AB_test_1!.sceneObject.activeSelf);
        run.Host.Advance(0.55);
        Assert.True(s.Levels_AB_test_1.sceneObject.activeSelf);
        Assert.False(s.transitionLayerStart!.activeSelf);
        // Read only now, after the cover has gone and the list is active, as the slide starts
        // here; the halfway check below is measured from this value.
        float start = s.scrollRectContent_1!.anchoredPosition.y;
        run.Host.Advance(1);
        // The bounds are in this order because the start is negative: from -1000 the range would
        // be -550 to -450. With a positive start the lower bound would exceed the upper and no
        // value could pass.
        Assert.InRange(s.scrollRectContent_1.anchoredPosition.y, start * 0.55f, start * 0.45f);
        Assert.False(s.Levels_AB_test_1.enabled);
        run.Host.Advance(1.1);
        // The slide has had 2.1 s by now, so the content must rest at exactly 0 before the scroll
        // view is enabled.
        Assert.Equal(0f, s.scrollRectContent_1.anchoredPosition.y);
        Assert.True(s.Levels_AB_test_1.enabled);
    }

    [Theory]
    [InlineData(0, true, 1, true)]
    [InlineData(1, true, 1, true)]
    [InlineData(0, true, 0, false)]
    [InlineData(0, false, 0, true)]
    public void ALockedTapBuzzesAndShakesItsLockAndGivesTheButtonBackAfterAPause(int vibrationOff, bool ads, int sequence, bool shakes)
    {
        run.Open(GlamfixLevels.Selection);
        if (!ads) run.WithoutAds();
        // Stored after the scene has opened, so the tap itself has to read both keys.
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, vibrationOff);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, sequence);
        var s = Selection;
        var button = s.levelBtns_AB_test[5]!.GetComponent<Button>()!;

        // No progress is stored, so at most five levels are open and index 5 is locked under
        // either variant.
        s.startTheGameLevel(5);

        // The selection moves to the tapped level even though it is locked and does not open.
        Assert.Equal(5, GameManager.levelSelected);
        Assert.Equal(vibrationOff == 0 ? 1 : 0, run.Vibrations);
        // The shake is left out only when ads are on and the sequence key is 0. The buzz does not
        // depend on that: the third row vibrates once without shaking.
        Assert.Equal(shakes, s.LOCK_ANIM_AB_test[5]!.enabled);
        Assert.Equal(shakes, !button.interactable);
        run.Host.Advance(0.38);
        Assert.Equal(shakes, !button.interactable);
        run.Host.Advance(0.06);
        // The button comes back between 0.38 and 0.44 s. In the row without a shake it was never
        // switched off, so these checks hold there from the start.
        Assert.True(button.interactable);
        run.Host.Advance(1);
        Assert.Equal(GlamfixLevels.Selection, run.Scene);
    }

    [Fact]
    public void AnOpenLevelGoesThroughTheLoadingSceneWithItsPlacement()
    {
        // Variant 1 has the first five levels open without progress, so index 2 can be started at
        // once.
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        run.Open(GlamfixLevels.Selection);
        // Drops what opening the scene recorded, so that the list below holds the calls of the tap
        // alone.
        run.Calls.Clear();
        Selection.startTheGameLevel(2);
        Assert.Equal("BoyFirstBtnClick_selectionScene", GameManager.AdsPlacementString);
        Assert.Equal("GameplayScene (Boy)", loadingScene.sceneToBeLoad);
        Assert.Equal([GlamfixAds.ShowMrecCall], run.Calls);
        run.Host.Advance(0.45);
        Assert.Equal(GlamfixLevels.Selection, run.Scene);
        // The scene changes between 0.45 and 0.55 s after the tap; later tests wait 0.6 s for the
        // same step.
        run.Host.Advance(0.1);
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
    }

    // ---- main menu, back and home ----

    [Theory]
    [InlineData(null, "GameplayScene (Girl)")]
    [InlineData(4, "GameplayScene (BlackGirl)")]
    [InlineData(5, "selectionScene")]
    [InlineData(7, "selectionScene")]
    public void PlayOpensTheProgressLevelUpToTheLastTreatmentAndTheListAfter(int? progress, string target)
    {
        // Progress 4 still opens a level directly, while 5 and above lead to the list. An unset
        // key counts as 0 and opens the first level.
        if (progress is { } p) Prefs.SetInt(GlamfixKeys.CurrentLevel, p);
        run.Open(GlamfixLevels.MainMenu);
        run.Host.Advance(0.6);
        run.Tap("PlayBtn");
        Assert.Equal(("playBtnClick", target), (GameManager.AdsPlacementString, loadingScene.sceneToBeLoad));
        run.Host.Advance(0.6);
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
    }

    [Fact]
    public void TheMenuAndTheListLeadToEachOtherThroughTheLoadingScene()
    {
        run.Open(GlamfixLevels.MainMenu);
        // The test has not written this key, so the value comes from opening the menu.
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.LevelsSequence));
        Assert.True(run.Logged("value setted"));
        run.Host.Advance(0.6);
        run.Tap("LevelsBtn");
        Assert.Equal(("selectionBtnClick", GlamfixLevels.Selection), (GameManager.AdsPlacementString, loadingScene.sceneToBeLoad));
        run.Host.Advance(0.6);
        // A loading pass lasts about 2 s, so 2.1 s is enough to reach its target.
        run.Host.Advance(2.1);
        Assert.Equal(GlamfixLevels.Selection, run.Scene);

        run.Calls.Clear();
        run.WaitUncovered();
        run.Tap("BackBtn");
        Assert.Equal(("backBtn_selectionScene", GlamfixLevels.MainMenu), (GameManager.AdsPlacementString, loadingScene.sceneToBeLoad));
        Assert.True(GameManager.isComeFromOtherSceneToMainMenu);
        // Covers both waits in one go: the half second before the list is left and the 2 s loading
        // pass.
        run.Host.Advance(2.7);
        Assert.Equal(GlamfixLevels.MainMenu, run.Scene);
        // back from the list: the menu takes the rectangle down
        Assert.Equal([GlamfixAds.ShowMrecCall, GlamfixAds.ShowBannerCall, GlamfixAds.ShowMrecCall, GlamfixAds.InterstitialCall + "backBtn_selectionScene",
            GlamfixAds.ShowBannerCall, GlamfixAds.HideMrecCall, GlamfixAds.ShowBannerCall, GlamfixAds.HideMrecCall], run.Calls);
    }

    [Fact]
    public void TheListsHomeAsksForTheTransitionAdAndGoesToTheHubsLoadingScene()
    {
        run.Open(GlamfixLevels.Selection);
        GameManager_Gen.TimersResetAllGame = true;
        // A marker value, so the check after the tap proves that the tap wrote the placement.
        run.Manager.InterStatialStr = "before";
        run.WaitUncovered();
        run.Tap("HomeBtn");
        Assert.Equal(GameManager_Gen.HomePlacement, run.Manager.InterStatialStr);
        // One step is enough here, unlike the home button of the top bar, which waits a second
        // before it leaves.
        run.Host.Step();
        Assert.Equal(ShellScenes.Loading, run.Scene);
    }

    [Fact]
    public void TheTopBarsHomeInTheGameOffersTheTransitionAdAndReturnsASecondLater()
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        run.Enter();
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        run.Manager.Home_Button_Click();
        Assert.Equal(GameManager_Gen.HomePlacement, run.Manager.InterStatialStr);
        // The button is disabled during the wait, so a second press cannot start another return.
        Assert.False(run.Manager.Home_Button!.GetComponent<Button>()!.enabled);
        run.Host.Advance(0.9);
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        run.Host.Advance(0.2);
        Assert.Equal(ShellScenes.Loading, run.Scene);
    }

    // ---- loading scene ----

    [Fact]
    public void EachLoadingPassAsksOnceAfterASecondWithThePendingPlacementAndOpensTheTargetAtItsEnd()
    {
        GameManager.AdsPlacementString = "playBtnClick";
        loadingScene.sceneToBeLoad = GlamfixLevels.MainMenu;
        run.Open(GlamfixLevels.Loading);
        Assert.Equal([GlamfixAds.ShowBannerCall, GlamfixAds.ShowMrecCall], run.Calls);
        run.Host.Advance(0.95);
        Assert.Empty(run.Interstitials);
        run.Host.Advance(0.1);
        Assert.Equal(["playBtnClick"], run.Interstitials);
        // The pending placement is emptied once it has been asked with, so the next pass does not
        // repeat it; the manager keeps the name.
        Assert.Equal("", GameManager.AdsPlacementString);
        Assert.Equal("playBtnClick", run.Manager.InterStatialStr);
        run.Host.Advance(0.85);
        // The steps add up to 1.9 s here and 2.05 s at the next check, which puts the end of the
        // pass at about 2 s.
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
        run.Host.Advance(0.15);
        Assert.Equal(GlamfixLevels.MainMenu, run.Scene);
        Assert.Equal([GlamfixAds.ShowBannerCall, GlamfixAds.ShowMrecCall, GlamfixAds.InterstitialCall + "playBtnClick", GlamfixAds.ShowBannerCall, GlamfixAds.HideMrecCall],
            run.Calls.Take(5));

        // a pass that no button prepared asks with the empty placement
        run.Calls.Clear();
        // Only the placement was used up. The target still names the main menu from the first
        // pass, so this pass ends there again.
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(2.1);
        Assert.Equal([""], run.Interstitials);
        Assert.Equal(GlamfixLevels.MainMenu, run.Scene);
    }

    [Fact]
    public void ALoadingPassWithNoSceneToOpenGoesToTheListAndSaysSo()
    {
        // An empty name matches no scene, so the pass falls back to the level list and logs a
        // warning quoting the name.
        loadingScene.sceneToBeLoad = "";
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(2.1);
        Assert.Equal(GlamfixLevels.Selection, run.Scene);
        Assert.Contains(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("The loading scene has no scene ''", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutTheAdPolicyTheScenesMakeNoAdCalls()
    {
        // Removed before the first scene opens, so the scenes' own start code already runs without
        // the policy.
        run.WithoutAds();
        run.Open(GlamfixLevels.MainMenu);
        run.Host.Advance(0.6);
        run.Tap("PlayBtn");
        run.Host.Advance(3);
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        // Interstitial requests may still be recorded; what must be missing are the banner and
        // rectangle calls. The check also holds for an empty list.
        Assert.All(run.Calls, c => Assert.StartsWith(GlamfixAds.InterstitialCall, c));
        Assert.False(run.Logged("value setted"));
    }

    [Fact]
    public void TheBoysListEntryOpensHisLevelWhoseBackButtonLeavesForTheList()
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        // Progress 2 opens indices 0 to 2, which makes the entry started below the last open one.
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 2);
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(1);
        EngineObject.FindFirst<selectionUI>()!.startTheGameLevel(GlamfixLevels.All[2].Index);
        // RunUntil stops as soon as the condition holds and returns false after 8 s, so the test
        // does not depend on the exact length of the loading.
        Assert.True(run.Host.RunUntil(() => run.Scene == "GameplayScene (Boy)", 8));
        Assert.False(run.Logged("The Boy level is not built yet"));
        Assert.Null(EngineObject.FindFirst<GlamfixLevelPlaceholder>());
        Assert.Equal("BOY_FACE", GameplayScript.instance!.parentObj!.name);
        // the level's buttons take taps once its start cover has gone and its input gate is open (the first tool is in)
        Assert.True(run.Host.RunUntil(() => GameplayScript.instance!.UI_CanvasGroup!.blocksRaycasts
            && !GameplayScript.instance.transitionLayerStart!.activeInHierarchy, 8));
        run.Tap("backBtn");
        // Both flags are set by the tap itself, before the scene changes.
        Assert.True(GameManager.isComeFromOtherSceneToMainMenu && GameManager.nowShowMediationAd);
        Assert.True(run.Host.RunUntil(() => run.Scene == GlamfixLevels.Selection, 5));
    }
}
