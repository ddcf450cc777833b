/*
 * Checks how the Lashique banner, dialog and ad behaviours react when their objects appear, by
 * building small objects by hand and reading back logs, flags and stored values. Where a component
 * acts on being enabled, its object is first made inactive, its fields are filled in, and only
 * then is it switched on. Objects that act later are built active and given time to run. The
 * dialog flag and the ads-removed switch are shared by the whole process, so Dispose or a finally
 * block puts them back.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueBannerTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // The flag is static and outlives the run, so a panel still open at the end of one test
        // would leave the next one starting inside a dialog.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    private int BannerCalls => run.Host.Logs.Entries.Count(e => e.Message.StartsWith("Banner", StringComparison.Ordinal));

    [Fact]
    public void TheBannerIsAskedOnceOutsideThePlayScenesUntilAPlaySceneAsksAgain()
    {
        run.Open(LashiqueScenes.MainSelection);
        // A second selection scene must not ask again: the log still holds exactly one "Banner
        // reloaded true" after both scenes have opened.
        run.Open(LashiqueScenes.EyeSelection);
        Assert.Single(run.Host.Logs.Entries, e => e.Message == "Banner reloaded true");
        var play = new SceneObject("PlayBanner");
        play.SetActive(false);
        // Set while the object is inactive, so the component already knows it is in a play scene
        // when it is enabled.
        play.AddComponent<Lashique_BannerCheck>().isGameplayScene = true;
        play.SetActive(true);
        run.Host.Step();
        Assert.True(run.Logged("Banner reloaded false"));
        run.Open(LashiqueScenes.LipSelection);
        // The play scene's request in between is what lets this one through, taking the count from
        // 1 to 2.
        Assert.Equal(2, run.Host.Logs.Entries.Count(e => e.Message == "Banner reloaded true"));
    }

    [Fact]
    public void AnExitPanelCountsItsShowingAndHoldsTheDialogFlag()
    {
        run.Open(LashiqueScenes.EyeSelection);
        var panel = new SceneObject("ExitPanel");
        panel.SetActive(false);
        var check = panel.AddComponent<Lashique_BannerCheck>();
        check.isExitPanel = true;
        check.BgMuisc = true;
        panel.SetActive(true);
        // One showing sends two events, one with the scene name appended and one without, so
        // showings can be counted by scene or in total.
        Assert.Contains("ExitPanel_Shown_" + LashiqueScenes.EyeSelection, ManicuraRun.Design());
        Assert.Contains("ExitPanel_Shown", ManicuraRun.Design());
        Assert.True(Lashique_AppController.IsDialog);
        panel.SetActive(false);
        Assert.False(Lashique_AppController.IsDialog);
        check.MaxDebuggerButton();
        // a release build says the debugger is for debug builds; a debug build has no screen to show
        Assert.Contains(run.Host.Logs.Entries, e => e.Message.StartsWith("Mediation debugger", StringComparison.Ordinal));
    }

    // screen width, height -> match set to height
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1536, 2048, true)]
    public void WideScreensMatchHeight(int width, int height, bool matched)
    {
        // The narrow case has a ratio of 1080 / 1920 = 0.5625 and keeps its scaler, while the wide
        // one has 1536 / 2048 = 0.75 and is switched to 1. The screen size has to be set before
        // the panel is enabled, since that is when the scaler is adjusted.
        run.Open(LashiqueScenes.EyeSelection);
        run.Host.Runtime.Scenes.SetScreenSize(new Vector2(width, height));
        var panel = new SceneObject("Panel");
        panel.SetActive(false);
        var scaler = panel.AddComponent<CanvasScaler>();
        // Starting halfway lets the test tell an untouched scaler from one that was set to match
        // height.
        scaler.matchWidthOrHeight = 0.5f;
        panel.AddComponent<Lashique_BannerCheck>().canvasScaler = scaler;
        panel.SetActive(true);
        Assert.Equal(matched ? 1f : 0.5f, scaler.matchWidthOrHeight);
    }

    [Fact]
    public void PanelsHoldTheDialogFlagWhileOpen()
    {
        run.Open(LashiqueScenes.EyeSelection);
        // Both components go through the same opening and closing, each on a new object, so the
        // flag released at the end of a pass belongs to that component.
        foreach (var make in new Func<SceneObject, Behaviour>[] { o => o.AddComponent<Lashique_ShowBannerScript>(), o => o.AddComponent<Lashique_ShowInGameAd>() })
        {
            var panel = new SceneObject("Panel");
            panel.SetActive(false);
            make(panel);
            panel.SetActive(true);
            Assert.True(Lashique_AppController.IsDialog);
            panel.SetActive(false);
            Assert.False(Lashique_AppController.IsDialog);
        }
        var cover = new SceneObject("Cover");
        var inGame = new SceneObject("InGame").AddComponent<Lashique_ShowInGameAd>();
        inGame.inGameAdObj = cover;
        // Time is stopped first so that the later 1 can only come from ShowAd, which also has to
        // hide the cover that was visible until then.
        Time.timeScale = 0f;
        inGame.ShowAd();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(cover.activeSelf);
    }

    [Fact]
    public void TheRemoveAdsCheckHidesItsObjectOnceTheAdsAreRemoved()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var obj = new SceneObject("Check");
        obj.AddComponent<Lashique_RemoveAds_Checking>();
        run.Advance(1);
        Assert.True(obj.activeSelf);
        GameConstants.Instance.AdsRemoved = true;
        try
        {
            // The check does not react at once: one second after the switch the object is still
            // there, and it is gone by 2.2 seconds. Code relying on this component must allow for
            // that delay.
            run.Advance(1);
            Assert.True(obj.activeSelf);
            run.Advance(1.2);
            Assert.False(obj.activeSelf);
        }
        finally { GameConstants.Instance.AdsRemoved = false; }
    }

    [Fact]
    public void TheStaticAdCallShowsTheHandHintOnlyTheFirstTime()
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        new SceneObject("Static").AddComponent<Lashique_StaticAdCall>();
        run.Host.Step();
        Assert.True(Lashique_AnimationFunctionCalling.shownHandIndicator && Lashique_AnimationFunctionCalling.showShinyEffect);
        // Cleared by hand so that a second object setting it again would be noticed. It stays
        // false, and the stored value stands at 2 after the two objects.
        Lashique_AnimationFunctionCalling.shownHandIndicator = false;
        new SceneObject("Static2").AddComponent<Lashique_StaticAdCall>();
        run.Host.Step();
        Assert.False(Lashique_AnimationFunctionCalling.shownHandIndicator);
        Assert.Equal(2, Prefs.GetInt("HandIndicatorShown"));
    }

    // key -> face panel opened, key after, buttons' objects kept
    [Theory]
    [InlineData(0, false, 0, true)]
    [InlineData(1, true, 2, false)]
    [InlineData(2, false, 2, false)]
    public void TheEyeFirstPlayHidingOpensTheFacesOnceAfterTheFirstPlay(int key, bool panelOpened, int after, bool buttonKept)
    {
        // With key 0 the item is hidden and the button enabled. Key 1 opens the faces and moves on
        // to 2, so the next visit with key 2 leaves them closed. Both later cases hide the
        // button's object and keep the item.
        Prefs.SetInt("Lashique_FirstTime_Playing", key);
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var panel = new SceneObject("FaceSelect_Panel");
        panel.SetActive(false);
        var item = new SceneObject("Item");
        var button = new SceneObject("Tool").AddComponent<Button>();
        button.enabled = false;
        var omit = new SceneObject("Omit").AddComponent<Lashique_OmitItems>();
        omit.FaceSelect_Panel = panel;
        omit.Items_to_Omit = [item];
        omit.Buttons_to_Enable = [button];
        // The fields are filled in after the component was added to an active object, so its work
        // has to come later than its creation. This wait covers it.
        run.Advance(0.3);
        Assert.Equal(panelOpened, panel.activeSelf);
        Assert.Equal(after, Prefs.GetInt("Lashique_FirstTime_Playing"));
        Assert.Equal(buttonKept, button.sceneObject.activeSelf);
        Assert.Equal(key != 0, item.activeSelf);
        if (key == 0) Assert.True(button.enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSimpleCallerShowsTheCrossPromotionWhenTheAdsAreRemoved(bool removed)
    {
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var promo = new SceneObject("Promo");
        promo.SetActive(false);
        var loading = new SceneObject("Loading");
        var caller = new SceneObject("Caller").AddComponent<Lashique_SimpleAdsCaller>();
        caller.CrossPromotion = promo;
        caller.loading = loading;
        run.Host.Step();
        Assert.True(run.Logged("AdsVideoAdCall"));
        // Switched only after the first step, so the component starts up the same way in both
        // cases and just the call below sees the difference.
        GameConstants.Instance.AdsRemoved = removed;
        try
        {
            caller.VideoAdCall();
            Assert.Equal(removed, promo.activeSelf);
            // The loading object starts out active: a normal call leaves it showing with the
            // interstitial preference, while removed ads hide it and put the promotion in its
            // place.
            Assert.Equal(!removed, loading.activeSelf);
            Assert.Equal(removed, run.Logged("Ad Call Fail"));
            Assert.Equal(removed ? Lashique_SimpleAdsCaller.Adspref.none : Lashique_SimpleAdsCaller.Adspref.interstitial, caller.preference);
        }
        finally { GameConstants.Instance.AdsRemoved = false; }
    }
}
