/*
 * Tests small Tottie components around ads and reporting: the loading panel, the event reporters,
 * the prefab copier, the camera button and the kept video relay. Each test enters Tottie through a
 * TottieRun, builds the components by hand on new scene objects, then advances the host and reads
 * static flags, Prefs, event paths or logs. What a component needs at its start is set before the
 * frame or the activation that starts it.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieAdGlueTests
{
    /// <summary>A loading panel in the open scene, enabled once its flags are stored.</summary>
    private static (Tottie_LoadingForEveryScene Panel, SceneObject Body, SceneObject Bar) Panel(TottieRun r)
    {
        var body = new SceneObject("Body");
        // Body and bar begin switched off, so finding them on later shows that the panel did it
        // when it finished.
        body.SetActive(false);
        var bar = new SceneObject("MainBar");
        bar.SetActive(false);
        var obj = new SceneObject("LoadingPanel");
        // Inactive while the component is added and filled in, so that it is enabled with MakeUp,
        // body and mainBar already set. Activating it sooner would start it with empty fields.
        obj.SetActive(false);
        var p = obj.AddComponent<Tottie_LoadingForEveryScene>();
        p.MakeUp = true;
        p.body = body;
        p.mainBar = bar;
        obj.SetActive(true);
        r.Host.Step();
        return (p, body, bar);
    }

    // adsfree | RemoveAds | RemoveAdsOnly | hides itself at once
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(0, 1, 0, true)]
    [InlineData(0, 0, 1, true)]
    [InlineData(0, 1, 1, true)]
    public void TheLoadingPanelCoversForThreeSecondsUnlessAdsAreOff(int adsfree, int removeAds, int removeAdsOnly, bool hidden)
    {
        using var r = new TottieRun(adsReady: true);
        r.Enter();
        // Stored before the panel is built, since the panel decides as it starts whether to cover
        // or to hide. Any one of the three keys at 1 is enough to hide it.
        Prefs.SetInt(TottieKeys.Adsfree, adsfree);
        Prefs.SetInt(TottieKeys.RemoveAds, removeAds);
        Prefs.SetInt(TottieKeys.RemoveAdsOnly, removeAdsOnly);
        var presenter = (Glamourette.Platform.ScriptedAdPresenter)Glamourette.Platform.PlatformServices.Current.Presenter;
        // The banner is put up in every row, even with a key stored that turns ads off, so whether
        // it is still there afterwards tells what the panel did.
        MaxAdsManager.Instance.ShowBanner();
        r.Host.Advance(0.5);
        // A local function and not a value, because the presenter's list has to be read again
        // after the panel has run.
        bool BannerUp() => presenter.VisibleBanners.Any(b => b.Format == Glamourette.Platform.AdFormat.Banner);
        Assert.True(BannerUp());
        var (panel, body, bar) = Panel(r);
        r.Host.Advance(0.2);
        Assert.Equal(!hidden, panel.sceneObject.activeSelf);
        Assert.Equal(!hidden, Tottie_AppController.IsDialog);
        // a panel that hid itself leaves the banner where it was; a shown one takes it down
        if (hidden)
        {
            Assert.True(BannerUp());
            return;
        }
        Assert.False(BannerUp());
        // Given a value other than zero so that the reset to 0 at the panel's end can be seen.
        Tottie_GameManager.soapFillingValue = 0.5f;
        // With the 0.2 s above this passes the three seconds the panel covers for, so it must have
        // closed, switched on body and bar and released IsDialog.
        r.Host.Advance(3);
        Assert.False(panel.sceneObject.activeSelf);
        Assert.True(body.activeSelf);
        Assert.True(bar.activeSelf);
        Assert.False(Tottie_AppController.IsDialog);
        Assert.Equal(0f, Tottie_GameManager.soapFillingValue);
    }

    [Fact]
    public void TheReportersNameTheActivityAndSendTheirPaths()
    {
        using var r = new TottieRun();
        // With VarientB at 1 the run comes in with the activity named MakeUp, and the paths
        // checked below carry Tottie_MakeupScene.
        Prefs.SetInt(TottieKeys.VarientB, 1);
        r.Enter();
        Assert.Equal("MakeUp", r.Manager.CurrentScaneName);
        var host = new SceneObject("Reporters");
        host.AddComponent<Tottie_EventsComplete>().EventName = "Opened";
        var plain = host.AddComponent<Tottie_EventwitoutProgression>();
        plain.EventNameStart = "Begin";
        plain.EventNameComplete = "End";
        var relay = host.AddComponent<Tottie_eventrelay>();
        var events = host.AddComponent<Tottie_GameEvents>();
        events.ProgressionStartEvent = "Studio";
        // This frame alone must send Opened and Begin and put Studio into CurrentScaneName, as no
        // call below asks for them. End and Extra come from the explicit calls.
        r.Host.Step();
        plain.EventCompleteFun();
        plain.EventSnd("Extra");
        relay.LogEventGame("Quiet");
        events.SubmitEvents("Not Sent");
        Assert.Equal("Studio", r.Manager.CurrentScaneName);
        var paths = r.Paths();
        Assert.Contains("TottieDoll/Summer/Tottie_MakeupScene/Opened", paths);
        Assert.Contains("TottieDoll/Tottie_MakeupScene/Begin", paths);
        Assert.Contains("TottieDoll/Tottie_MakeupScene/End", paths);
        Assert.Contains("TottieDoll/Tottie_MakeupScene/Extra", paths);
        // Quiet may reach only the log, and SubmitEvents may send nothing. Both spellings are
        // looked for, so the event is caught whether or not its space is dropped on the way.
        Assert.DoesNotContain(paths, p => p.Contains("Quiet") || p.Contains("NotSent") || p.Contains("Not Sent"));
        Assert.True(r.Logged("Tottie event: Quiet"));
    }

    [Fact]
    public void TheSmallComponentsKeepTheirPromises()
    {
        using var r = new TottieRun();
        r.Enter();
        // the template stays where it was authored; the copy starts at the origin, unscaled
        var template = new SceneObject("Template");
        template.transform.localPosition = new Vector3(3, 4, 0);
        template.transform.localScale = new Vector3(2, 2, 2);
        // Switched off, so that the copy being active shows that the maker turned it on; the odd
        // position and scale do the same for the copy's reset.
        template.SetActive(false);
        var cover = new SceneObject("Cover");
        var maker = new SceneObject("Maker").AddComponent<Tottie_instantiateScenePrefab>();
        maker.prefab = template;
        maker.loadingCanvas = cover;
        r.Host.Advance(0.3);
        Assert.Equal(new Vector3(3, 4, 0), template.transform.localPosition);
        var copies = SceneObject.FindAllNamed("Template(Clone)");
        var copy = Assert.Single(copies);
        Assert.True(copy.activeSelf);
        Assert.Equal(Vector3.zero, copy.transform.localPosition);
        Assert.Equal(Vector3.one, copy.transform.localScale);
        Assert.False(cover.activeSelf);

        // the camera button lets app-open ads back 1 s after focus returns
        var camera = new SceneObject("Camera").AddComponent<Tottie_adblockOnCameraBtnClick>();
        camera.OnClickAddBlockOnCamera();
        // Set to false by the test after the click, so that the later true can only come from the
        // return of focus. It must hold at 0.9 s and be lifted by 1.1 s.
        GameConstants.canShowAppOpenAd = false;
        r.Host.Runtime.SetFocus(false);
        r.Host.Runtime.SetFocus(true);
        r.Host.Advance(0.9);
        Assert.False(GameConstants.canShowAppOpenAd);
        r.Host.Advance(0.2);
        Assert.True(GameConstants.canShowAppOpenAd);

        // the kept relay: a second one removes itself and the first keeps the slot
        var first = Tottie_WatchVideo.instance;
        new SceneObject("Tottie_WatchVideo").AddComponent<Tottie_WatchVideo>();
        r.Host.Step(2);
        Assert.Same(first, Tottie_WatchVideo.instance);

        var panel = new SceneObject("LoadingPanel2").AddComponent<Tottie_LoadingForEveryScene>();
        // Stores the same Adsfree key that makes a loading panel hide itself at once in the test
        // of the three keys.
        panel.AdsDisable();
        Assert.Equal(1, Prefs.GetInt(TottieKeys.Adsfree));
        Assert.True(r.Logged("Ads Disabled"));
    }
}
