/*
 * Checks how the splash and loading scenes fill their bars, choose the next scene and ask for ads.
 * The tests set stored preferences and the static pending scene and placement, open a scene on the
 * simulated host, advance time and read the recorded switches. Preferences have to be written
 * before the scene opens. The splash writes the pending scene, which the loading scene later
 * opens, so both sides of that exchange are covered here.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSplashAndLoadingTests
{
    /// <summary>
    /// Finds the bar in the scene that is open at the moment of the call, so tests keep the result
    /// in a local before the splash switches away.
    /// </summary>
    private static Image Bar => SceneObject.Find("LoadingBar")!.GetComponent<Image>()!;

    [Fact]
    public void TheSplashBarFillsOverThreeSecondsOfFramesAndSwitchesOnTheFrameAfterItIsFull()
    {
        // Half of the three seconds should give about half the bar. RunUntil stops on the frame
        // that fills it, where no switch may have happened yet; the next step makes exactly one.
        using var r = new TottieRun();
        r.Open(TottieKeys.Splash);
        var bar = Bar;
        r.Host.Advance(1.5);
        Assert.InRange(bar.fillAmount, 0.45f, 0.55f);
        Assert.True(r.Host.RunUntil(() => bar.fillAmount >= 1f - 1e-4f, 2));
        Assert.Empty(r.Switches);
        r.Host.Step();
        Assert.Single(r.Switches);

        // one long frame fills past the end; the switch follows on the next
        using var r2 = new TottieRun();
        r2.Open(TottieKeys.Splash);
        var bar2 = Bar;
        // the engine clamps frames to 0.1 s; lift the clamp to see a 4-second frame
        r2.Host.Runtime.Clock.MaxDeltaUnits = Clock.ToUnits(5.0);
        // Four seconds exceed the three-second fill, so the bar must stop at 1. The frame length
        // is then reset so that the following step is an ordinary one.
        r2.Host.FrameLength = () => Clock.ToUnits(4.0);
        r2.Host.Step();
        r2.Host.FrameLength = null;
        Assert.Equal(1f, bar2.fillAmount);
        Assert.Empty(r2.Switches);
        r2.Host.Step();
        Assert.Single(r2.Switches);
    }

    // stored variant (-1: absent) | target | placement | pending scene
    [Theory]
    [InlineData(-1, TottieKeys.Selection, "", TottieKeys.Selection)]
    [InlineData(0, TottieKeys.Selection, "", TottieKeys.Selection)]
    [InlineData(1, TottieKeys.Makeup, "MakeupBtnClickedOnSceneSelection", TottieKeys.Makeup)]
    public void TheSplashRoutesByTheStoredVariant(int variant, string target, string placement, string pending)
    {
        using var r = new TottieRun();
        if (variant < 0) Prefs.DeleteKey(TottieKeys.VarientB);
        else Prefs.SetInt(TottieKeys.VarientB, variant);
        // Removed so that finding the key later proves the splash stored it.
        Prefs.DeleteKey(TottieKeys.SelectedChar);
        r.Open(TottieKeys.Splash);
        // Set to 3 after opening, so variant B's change to doll 0 shows and the other variants can
        // be seen to leave it alone.
        r.Manager.SelectedChar = 3;
        r.Host.Advance(3.2);
        Assert.Equal([(TottieKeys.Bundle, target)], r.Switches);
        Assert.Equal(target, r.Scene);
        Assert.Equal(placement, Tottie_GameManager.adsPlacementStr);
        Assert.Equal(pending, Tottie_loadingScene.sceneToBeLoad);
        // variant B starts make-up with the summer doll
        Assert.Equal(variant == 1 ? 0 : 3, r.Manager.SelectedChar);
        Assert.Equal(variant == 1 ? "Summer" : "", r.Manager.CurrentSeason);
        Assert.Equal(variant == 1, Prefs.HasKey(TottieKeys.SelectedChar));
        Assert.Equal(1920, Screen.width);
    }

    [Fact]
    public void WithoutAHubManagerTheSplashWritesItsStateButLoadsNothing()
    {
        // Variant 1 is used because its target and placement are distinctive, so the written state
        // can be told from defaults although nothing is loaded.
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 1);
        EngineObject.Destroy(GameManager_Gen.Instance!.sceneObject);
        // Destruction takes effect at the end of a frame, so one step passes before the splash
        // opens and looks for the hub.
        r.Host.Step();
        r.Open(TottieKeys.Splash);
        r.Host.Advance(4);
        Assert.Equal(TottieKeys.Splash, r.Scene);
        Assert.Empty(r.Switches);
        Assert.Equal(TottieKeys.Makeup, Tottie_loadingScene.sceneToBeLoad);
        Assert.Equal("MakeupBtnClickedOnSceneSelection", Tottie_GameManager.adsPlacementStr);
    }

    [Fact]
    public void TheLoadingSceneAsksNoAdOnTheFirstPassEverThenAsksWithThePendingPlacementAndOpensThePendingScene()
    {
        // Ads are ready throughout, so the silence of the first pass comes from the first-pass
        // rule and not from a lack of ads.
        using var r = new TottieRun(adsReady: true);
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        var hub = GameManager_Gen.Instance!;
        hub.InterStatialStr = "";
        Tottie_GameManager.adsPlacementStr = "Selection";
        Assert.True(TottieAds.MoveThroughLoading(TottieKeys.SceneSelection));
        r.Host.Step(2);
        Assert.Equal(TottieKeys.Loading, r.Scene);
        Assert.Equal(1, Prefs.GetInt(TottieKeys.FirstCaler));
        Assert.False(EngineObject.FindFirst<Tottie_loadingScene>()!.LoadingBar!.activeSelf);
        // Two seconds is past the 1.4 second mark at which a later pass asks, so an empty string
        // here means the request was skipped, not that it is still to come.
        r.Host.Advance(2.0);
        Assert.Equal("", hub.InterStatialStr);
        Assert.Equal(TottieKeys.Loading, r.Scene);
        Assert.True(r.Host.RunUntil(() => r.Scene == TottieKeys.SceneSelection, 1));

        // the second pass asks for the interstitial 1.4 s in; with no new pending scene the same one opens again
        Tottie_GameManager.adsPlacementStr = "SpaBtnClickedOnSceneSelection";
        r.Open(TottieKeys.Loading);
        Assert.Equal(1, r.Manager.AfterCallingInterstatialads);
        // Checks at 1.3 and 1.5 seconds bracket the request.
        r.Host.Advance(1.3);
        Assert.Equal("", hub.InterStatialStr);
        r.Host.Advance(0.2);
        Assert.Equal("SpaBtnClickedOnSceneSelection", hub.InterStatialStr);
        Assert.True(r.Host.RunUntil(() => r.Scene != TottieKeys.Loading, 2));
        Assert.Equal(TottieKeys.SceneSelection, r.Scene);
    }

    [Fact]
    public void APendingSceneThisBuildLacksOpensTheDollSelection()
    {
        // An unknown name must not leave the player stuck on the loading scene: an error naming it
        // is logged and the doll selection opens instead.
        using var r = new TottieRun();
        r.Enter();
        Tottie_loadingScene.sceneToBeLoad = "Tottie_Nowhere";
        r.Open(TottieKeys.Loading);
        Assert.True(r.Host.RunUntil(() => r.Scene != TottieKeys.Loading, 4));
        Assert.Equal(TottieKeys.Selection, r.Scene);
        Assert.Contains(r.Host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Tottie_Nowhere"));
    }

    [Fact]
    public void TheOlderSplashKeepsAChosenMuteFillsForEightSecondsAndOpensTheDollSelection()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.SoundSfx, 1);
        // With the key absent the older splash writes 0 for it, while the stored 1 for the other
        // sound setting must survive.
        Prefs.DeleteKey(TottieKeys.SoundBgSfx);
        var bar = new SceneObject("OldBar", ui: true).AddComponent<Image>();
        bar.fillAmount = 0f;
        var older = new SceneObject("OlderSplash").AddComponent<Tottie_Splash>();
        // Assigned before the first step, since the script drives this image from its first
        // frames. Four seconds then give about half of the eight-second fill.
        older.spleshImageClid = bar;
        r.Host.Step();
        Assert.Equal(1, Prefs.GetInt(TottieKeys.SoundSfx));
        Assert.Equal(0, Prefs.GetInt(TottieKeys.SoundBgSfx));
        r.Host.Advance(4);
        Assert.InRange(bar.fillAmount, 0.45f, 0.55f);
        Assert.Empty(r.Switches);
        r.Host.Advance(4.1);
        Assert.Equal(1f, bar.fillAmount);
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Selection)], r.Switches);
        Assert.Equal("splash", Tottie_GameManager.adsPlacementStr);
    }
}
