/*
 * Checks the two loading steps before a level. The overlay in the play scene loads the template
 * named by the static level fields, falls back to the first level, and closes itself after one
 * frame. The loading scene waits, asks for its interstitial on the way, and then opens the scene
 * named in a static field, or the mode selection if that name is unknown. Those static fields must
 * be set before the overlay or scene starts.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Services;
using Glamourette.Game.Tests.Shell;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class LoadingAndLevelTests : IDisposable
{
    /// <summary>
    /// A test creates just one of these, with or without ads, so Dispose has to accept that the
    /// other is null.
    /// </summary>
    private ManicuraRun? run;
    private AdsRun? ads;

    public void Dispose()
    {
        run?.Dispose();
        ads?.Dispose();
    }

    /// <summary>
    /// Builds the least the overlay needs: a canvas with a Frame that holds Hand and Background.
    /// Its 1080 x 1920 reference differs from the 720 x 1280 asserted later, which shows that the
    /// overlay resets the scaler.
    /// </summary>
    private static Prefab Template(string name) => new(name, () =>
    {
        var canvas = Ui.Canvas(name, 0, 1080, 1920);
        var frame = Ui.Stretch(canvas.transform, "Frame");
        Ui.Stretch(frame, "Hand");
        Ui.Picture(Ui.Stretch(frame, "Background"), null);
        return canvas.sceneObject;
    });

    [Theory]
    [InlineData("05 candythree", true, "found", "05 candythree")]
    [InlineData("02 gradienttwo", false, "found", "02 gradienttwo")]
    // (every level of both tables has its template: a name outside them has none)
    [InlineData("99 missing", false, "fallback", "01 puppy")]
    [InlineData("99 missing", false, "neither", null)]
    public void ThePlaySceneOverlayPlacesTheLevelOrTheFirstOneAndCloses(string level, bool special, string templates, string? placed)
    {
        // The templates are registered before the scene opens. For "99 missing" nothing is
        // registered at the level's own path, so the overlay has to try the fallback path.
        run = new ManicuraRun(rt =>
        {
            if (templates == "found")
                rt.Resources.Register(Manicura_LoadingForEveryScene.PathOf(level, special), () => Template(level));
            // the first level's template, or a path that holds no template at all
            rt.Resources.Register(Manicura_LoadingForEveryScene.FallbackLevel, () => templates == "neither" ? new object() : Template("01 puppy"));
        });
        run.Open(HubHost.BareScene);
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        var band = new SceneObject("band");
        var overlayObj = new SceneObject("Loading");
        var overlay = overlayObj.AddComponent<Manicura_LoadingForEveryScene>();
        overlay.MatchScene = true;
        // No frame has run yet, so the overlay must raise the dialog flag and hide the band as
        // soon as it is added.
        Assert.True(Manicura_AppController.IsDialog);
        Assert.False(band.activeSelf);

        run.Host.Step();

        // Closing does not depend on finding a template: even with no level placed, the overlay
        // must hide, clear the flag and bring the band back, or the player would be stuck behind
        // it.
        Assert.False(overlayObj.activeSelf);
        Assert.False(Manicura_AppController.IsDialog);
        Assert.True(Manicura_AppController.IsSetTopBanner);
        Assert.True(band.activeSelf);
        if (placed is null)
        {
            Assert.Null(overlay.Level);
            Assert.True(run.ErrorLogged("No level template at 'Manicura/03 Level/99 missing' nor at"));
            return;
        }
        Assert.Equal(placed, overlay.Level!.name);
        Assert.Equal(new Vector2(720, 1280), overlay.Level.GetComponent<CanvasScaler>()!.referenceResolution);
        Assert.NotNull(SceneObject.Find(placed + "/Frame/Background")!.GetComponent<Manicura_BgChange>());
        // The warning belongs to the fallback alone; a level found at its own path must open
        // without it.
        Assert.Equal(templates == "fallback", run.Warned($"No level template at 'Manicura/03 Level/{level}'; the first level opens instead"));
    }

    [Fact]
    public void TheLoadingSceneAsksForItsInterstitialAfterASecondAndOpensItsTargetAfterThree()
    {
        ads = new AdsRun(AdsRun.InstantAds);
        // Waits for the hub and for a loaded banner first, since the loading scene can only show a
        // banner that is ready.
        Assert.True(ads.Host.RunUntil(() => SceneLoader.ActiveSceneName == ShellScenes.Hub && GameConstants.isMaxInitialized && MaxAdsManager.Instance.isMRecReady, 30));
        Manicura_LoadingScripts.SceneName = ManicuraScenes.Menu;
        ads.Host.Runtime.Scenes.LoadNow(ManicuraScenes.LoadingOld);
        ads.Host.Step(2);
        Assert.True(MaxAdsManager.Instance.isMRecShowing);
        Assert.True(Manicura_DialogueBanner.IsDialogueOpen);

        // The checks stand just before and just after one second, and the last Advance takes the
        // total past three, when the target opens.
        ads.Host.Advance(0.95);
        Assert.NotEqual("Manicura_LoadingOld_inter", GameManager_Gen.Instance!.InterStatialStr);
        ads.Host.Advance(0.1);
        Assert.Equal("Manicura_LoadingOld_inter", GameManager_Gen.Instance!.InterStatialStr);

        ads.Host.Advance(2);
        Assert.Equal(ManicuraScenes.Menu, SceneLoader.ActiveSceneName);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
    }

    [Fact]
    public void ALoadingSceneWithAnUnknownTargetOpensTheModeSelection()
    {
        run = new ManicuraRun();
        Manicura_LoadingScripts.SceneName = "Manicura_99 Nowhere";
        run.Open(ManicuraScenes.LoadingOld);
        // Just past the three-second wait, so the scene has already picked its fallback.
        run.Advance(3.1);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        Assert.True(run.Warned("Manicura_LoadingOld: no scene 'Manicura_99 Nowhere'; opening the mode selection"));
    }
}
