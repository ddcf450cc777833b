/*
 * Drives the controller Tressory_GameManager through a TressoryRun, whose Host moves simulated
 * time frame by frame, and checks stored keys, log lines and object states after each wait. The
 * constructor swaps the hub's scene switch for Switch, which records each requested scene and,
 * unless told not to, loads it at once, so the timing seen in a test is the controller's own.
 * Tests set the Prefs and ad flags first, then call a controller method, then advance the clock
 * beyond the delay they check. Dispose ends the run after each test.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>The flow controller: scene shifts, the first-run keys, rewards and dialogues.</summary>
public sealed class TressoryControllerTests : IDisposable
{
    private readonly TressoryRun r;
    private readonly List<string> switches = [];
    /// <summary>
    /// While false, Switch still records the request but leaves the scene as it is, which imitates
    /// a load that never arrives.
    /// </summary>
    private bool loadSwitches = true;

    public TressoryControllerTests()
    {
        r = new TressoryRun();
        GameManager_Gen.BundleSceneSwitch = (_, bundle, scene) => Switch(bundle, scene);
        r.Open(TressoryScenes.Splash);
        SceneObject.Find("Tressory_SplashScript")!.GetComponent<Tressory_SplashScript>()!.OnlyCalledOnce = true;
    }

    public void Dispose() => r.Dispose();

    /// <summary>
    /// An iterator body runs only when something enumerates it, so a name enters the list when the
    /// controller really runs the switch, not when it merely obtains the enumerator.
    /// </summary>
    private IEnumerator Switch(string bundle, string scene)
    {
        Assert.Equal(Tressory_GameManager.Bundle, bundle);
        switches.Add(scene);
        if (loadSwitches) Runtime.Current.Scenes.Load(scene);
        yield break;
    }

    private Tressory_GameManager C => r.Controller;

    /// <summary>
    /// Both flags move together, so ready means both ad sources can show and not ready means
    /// neither can; one source alone is not covered by these tests.
    /// </summary>
    private static void Interstitials(bool ready)
    {
        GameConstants.Instance.canShowMaxAds = ready;
        GameConstants.Instance.canShowAdmobAds = ready;
    }

    /// <summary>
    /// The shift's first argument, 3 s, counts only when an interstitial is ready, and it starts
    /// after the loading-active delay: 0.2 + 3 = 3.2 and 1.5 + 3 = 4.5. Otherwise the load comes
    /// right after the active delay and the panel stays hidden, which leaves panelSeen at -1.
    /// </summary>
    [Theory]
    // interstitial ready | loading-active delay | seconds to the panel (-1 never) | seconds to the load
    [InlineData(false, 0.2, -1, 0.2)]
    [InlineData(false, 1.5, -1, 1.5)]
    [InlineData(true, 0.2, 0.2, 3.2)]
    [InlineData(true, 1.5, 1.5, 4.5)]
    public void AShiftLoadsOnceAfterItsDelaysWithThePanelOnlyBeforeAnInterstitial(bool ready, double active, double panelAt, double loadAt)
    {
        Interstitials(ready);
        r.Host.Advance(1);
        C.SceneShiftFunc(3f, (float)active, TressoryScenes.Selection);
        // This request arrives while the first is pending and must be dropped. Were it queued or
        // allowed to replace the first, MainMenu would show up in the recorded switches.
        C.SceneShiftFunc(3f, (float)active, TressoryScenes.MainMenu);
        double panelSeen = -1, loadSeen = -1;
        // At 60 frames a second, 360 frames are 6 s, enough for the slowest row's 4.5 s. The
        // comparison below rounds to one decimal, so a load one frame late (271 / 60 = 4.52) still
        // passes.
        for (int f = 1; f <= 360 && loadSeen < 0; f++)
        {
            r.Host.Step();
            if (panelSeen < 0 && C.Loading!.activeSelf) panelSeen = f / 60.0;
            if (r.Scene == TressoryScenes.Selection) loadSeen = f / 60.0;
        }
        Assert.Equal(panelAt, panelSeen, 1);
        Assert.Equal(loadAt, loadSeen, 1);
        Assert.Equal([TressoryScenes.Selection], switches);
        Assert.False(C.sceneshift);

        // the panel goes 0.2 s after the load; a new shift works again
        r.Host.Advance(0.25);
        Assert.False(C.Loading!.activeSelf);
        Assert.False(C.LoadingCheck);
        C.SceneShiftFunc(3f, 0.2f, TressoryScenes.MainMenu);
        r.Host.Advance(5);
        Assert.Equal(TressoryScenes.MainMenu, r.Scene);
    }

    [Fact]
    public void ASceneLoadWhileAShiftWaitsBehindThePanelDropsThePendingLoad()
    {
        Interstitials(true);
        r.Host.Advance(1);
        C.SceneShiftFunc(3f, 0.2f, TressoryScenes.MainMenu);
        r.Host.Advance(1);
        Assert.True(C.Loading!.activeSelf);
        // One second in, the panel is up and the load is due at 3.2 s. Opening another scene now
        // must cancel it; the 4 s wait below runs past that moment, and the empty list shows that
        // the switch was never even requested.
        r.Open(TressoryScenes.Selection);
        r.Host.Advance(4);
        Assert.Equal(TressoryScenes.Selection, r.Scene);
        Assert.Empty(switches);
    }

    [Fact]
    public void AShiftThatNeverLoadsIsReleasedWithALogLine()
    {
        Interstitials(false);
        loadSwitches = false;
        r.Host.Advance(1);
        C.SceneShiftFunc(3f, 0.2f, TressoryScenes.MainMenu);
        r.Host.Advance(1);
        Assert.True(C.sceneshift);
        // The shift is still held 1 s after the request and must be free by 6 s, so the timeout
        // lies somewhere between. Without the release, sceneshift would stay set and block later
        // shifts.
        r.Host.Advance(5);
        Assert.False(C.sceneshift);
        Assert.True(r.Logged("Tressory: scene shift to Tressory_MainMenu did not load"));

        // without the hub manager the shift lets go at once
        loadSwitches = true;
        EngineObject.Destroy(GameManager_Gen.Instance!.sceneObject);
        r.Host.Step();
        C.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection);
        // Only 0.1 s beyond the active delay, so this release cannot come from the long timeout
        // tested above. The count of two is the earlier log line plus this one.
        r.Host.Advance(0.3);
        Assert.False(C.sceneshift);
        Assert.Equal(2, r.Count("did not load"));
    }

    [Fact]
    public void TheFirstRunWritesItsTableOnceAndKeepsTheSharedKeys()
    {
        // IsRated is set before the run starts and the sound key before the splash opens, so both
        // shared keys already hold values when the first-run table is written.
        using var fresh = new TressoryRun(p => p.SetInt("IsRated", 1));
        Prefs.SetInt("SoundOn_General", 0);
        fresh.Open(TressoryScenes.Splash);
        Assert.Equal(1, Prefs.GetInt("InitialValue"));
        Assert.Equal(53, Tressory_GameManager.FirstRunKeys.Length);
        // Shared keys are left out because they may hold values from before. HasKey is tested as
        // well as the value, since a zero alone would not prove that the key was written.
        foreach (var key in Tressory_GameManager.FirstRunKeys.Except(Tressory_GameManager.SharedKeys))
            Assert.True(Prefs.HasKey(key) && Prefs.GetInt(key) == Tressory_GameManager.FirstRunValue(key), key);
        Assert.Equal(1, Prefs.GetInt("LastlockedScene"));
        Assert.Equal(1, Prefs.GetInt("PersonlizedAdsOnOff"));
        Assert.Equal(0, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(1, Prefs.GetInt("IsRated"));
        Assert.Equal(0f, AudioListener.volume);

        // a second table is never written; a later controller only re-applies the stored switches
        Prefs.SetInt("PhotoId", 4);
        // The listener was silent until now, so a volume of 1 after the second splash proves the
        // stored switch was applied again, while PhotoId staying at 4 proves the table was not.
        Prefs.SetInt("SoundOn_General", 1);
        var first = fresh.Controller;
        fresh.Open(TressoryScenes.Splash);
        fresh.Host.Step();
        Assert.Same(first, fresh.Controller);
        Assert.Single(EngineObject.FindAll<Tressory_GameManager>());
        Assert.Equal(4, Prefs.GetInt("PhotoId"));
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void AFreshInstallWritesTheSharedKeysToo()
    {
        Assert.Equal(1, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(0, Prefs.GetInt("IsRated"));
        Assert.True(Prefs.HasKey("IsRated"));
    }

    /// <summary>
    /// The calling index picks who gets the reward: 0 the colour named in HairColor_Name, 1 the
    /// locked client, 2 neither. Offline, the dialogue opens instead and nothing is granted, even
    /// for index 0. RewardReceived is stored for the colour alone.
    /// </summary>
    [Theory]
    // calling index | offline | colour key opened | client reward asked | reward stored
    [InlineData(0, false, true, false, true)]
    [InlineData(1, false, false, true, false)]
    [InlineData(2, false, false, false, false)]
    [InlineData(0, true, false, false, false)]
    public void TheRewardGoesToAColourOrALockedClient(int index, bool offline, bool colour, bool client, bool stored)
    {
        var level = new SceneObject("Level").AddComponent<Tressory_HairControllManager>();
        r.Host.Step();
        Prefs.SetString("HairColor_Name", "HairColor3");
        Prefs.SetInt("Tressory_VarientB", 0);
        var target = new SceneObject("Client").AddComponent<Tressory_SelectChar>();
        target.SceneName = "CatHair";
        target.isLock = true;
        r.Host.Step();
        C.currentSelectedChar = target;
        C.AddCallingIndux = index;
        Platform.PlatformServices.Current.Settings.Offline = offline;
        r.Host.Advance(1);

        C.Watch_video_Btn();
        r.Host.Advance(7);
        Assert.Equal(offline, C.No_internet_dialogue!.activeSelf);
        Assert.Equal(colour, Prefs.GetInt("HairColor3") == 1);
        // Keys count from 1 and bottles from 0, so HairColor3 applies index 2; -1 means that no
        // colour was applied.
        Assert.Equal(colour ? 2 : -1, level.appliedColour);
        Assert.Equal(client, Prefs.GetInt("CatHair") == 1);
        Assert.Equal(stored, Prefs.GetInt("RewardReceived") == 1);
    }

    [Fact]
    public void AColourRewardOpensEveryColourWhoseKeyIsSetAndOnlyTheNamedKeys()
    {
        var level = new SceneObject("Level").AddComponent<Tressory_HairControllManager>();
        var buttons = new List<Button?>();
        var badges = new List<SceneObject?>();
        for (int i = 0; i < 13; i++)
        {
            var b = new SceneObject("Colour" + i, ui: true).AddComponent<Button>();
            b.interactable = false;
            buttons.Add(b);
            badges.Add(new SceneObject("Badge" + i));
        }
        level.HairColourBtns = buttons;
        level.HairColourBtns_Rewarded = badges;
        r.Host.Step();
        // the level's set-up opens the free colours (a first play opens all); this case starts from every bottle locked
        foreach (int n in Tressory_HairControllManager.FreeColourKeys) Prefs.SetInt("HairColor" + n, 0);
        foreach (var b in buttons) b!.interactable = false;
        foreach (var badge in badges) badge!.SetActive(true);
        // HairColor1 is stored while its button is still locked. The reward for HairColor5 must
        // open both, which shows that the buttons are refreshed from all the keys and not just
        // from the one rewarded.
        Prefs.SetInt("HairColor1", 1);
        Prefs.SetString("HairColor_Name", "HairColor5");
        C.RewardReceivedAfterVideoComplete();
        Assert.Equal([true, false, false, false, true], buttons.Take(5).Select(b => b!.interactable).ToArray());
        Assert.Equal([false, true, true, true, false], badges.Take(5).Select(b => b!.activeSelf).ToArray());
        Assert.Equal(4, level.appliedColour);

        // A name must be HairColor plus the plain number of an existing bottle. HairColor14 is
        // past the 13 bottles and HairColor05 is refused although bottle 5 exists. Each of the
        // five names logs once, and the valid reward above logs nothing.
        foreach (var hostile in new[] { "RemoveAds", "HairColor14", "HairColor05", "HairColor", "" })
        {
            Prefs.SetString("HairColor_Name", hostile);
            C.RewardReceivedAfterVideoComplete();
            Assert.False(Prefs.HasKey(hostile) && Prefs.GetInt(hostile) == 1, hostile);
        }
        Assert.Equal(5, r.Count("is not a hair colour"));
    }

    [Fact]
    public void BubblesAreDestroyedFromTheListWhichKeepsItsLength()
    {
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        C.AddBuble(a);
        C.AddBuble(b);
        EngineObject.Destroy(a);
        r.Host.Step();
        // The list now holds one object already destroyed and one alive, and the second call meets
        // both after removal. Neither call may fail on a dead entry, and entries stay in place, so
        // the count remains 2.
        C.RemoveBubbles();
        C.RemoveBubbles();
        r.Host.Step();
        Assert.False(EngineObject.Alive(b));
        Assert.Equal(2, C.bubble.Count);
    }

    [Fact]
    public void TheSoundSwitchStoresItsKeyAndSetsTheListener()
    {
        C.Settings_dialogue!.SetActive(true);
        C.SoundsOnOff();
        Assert.Equal(0, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(C.Sound_Off!.activeSelf);
        Assert.False(C.SoundOn!.activeSelf);
        C.SoundsOnOff();
        Assert.Equal(1f, AudioListener.volume);
        C.PersonalisedAdsOnOff();
        Assert.Equal(0, Prefs.GetInt("PersonlizedAdsOnOff"));
        Assert.True(C.personlized_ads_off!.activeSelf);
        C.setting_Ok();
        Assert.False(C.Settings_dialogue.activeSelf);
    }

    [Fact]
    public void LinksOpenOnlyTheGamesOwnPages()
    {
        C.Privacy_policy_Visit();
        C.RateUs_Visit();
        // The link is a settable field, so it is replaced by a foreign address to show that the
        // check happens when the link is opened.
        C.MoreApp_link = "http://elsewhere.example/x";
        C.MoreApps_Visit();
        Assert.True(r.Logged("Open link: " + Tressory_GameManager.PrivacyLink));
        Assert.True(r.Logged("Open link: " + Tressory_GameManager.StoreLink));
        Assert.True(r.Logged("Refused to open a link outside the game's own pages: http://elsewhere.example/x"));
        Assert.Equal(1, Prefs.GetInt("IsRated"));
    }

    [Theory]
    // interstitial ready | rectangle after the request | the hub asked | rectangle showing
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, true)]
    [InlineData(false, false, false, true)]
    public void TheLoadingPanelAsksForTheInterstitialOrTheRectangle(bool ready, bool onLoading, bool asked, bool rectangle)
    {
        Interstitials(ready);
        r.Host.Advance(6);
        var obj = new SceneObject("Panel");
        // The object is inactive while the component is added, so its enable step runs only at
        // SetActive(true), after the counter has been reset to zero.
        obj.SetActive(false);
        if (onLoading) obj.AddComponent<Tressory_loading_adCallOnLoading>();
        else obj.AddComponent<Tressory_loading_adCall>();
        C.AfterCallingInterstatialads = 0;
        obj.SetActive(true);
        r.Host.Advance(0.7);
        Assert.Equal(asked, C.AfterCallingInterstatialads == 1);
        Assert.Equal(rectangle, MaxAdsManager.Instance.isMRecShowing);
        obj.SetActive(false);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
    }
}
