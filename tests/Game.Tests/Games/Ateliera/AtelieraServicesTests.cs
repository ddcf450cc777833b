/*
 * Runs the menu's services against scripted ads and remote values written to disk before the host
 * starts. Most tests enter the main menu through the splash, act on a component found in the
 * scene, advance the clock and read back preferences, logs or object states. Remote values reach
 * the components only after FetchConfigs and a wait, so tests that need them do both before
 * acting. Components that are not taken from the menu are built on an object of their own. Each
 * test owns its run and disposes it, since the engine's state is static.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The menu's free coins, settings, profile, update check, ad timers and remote switches, with the ad networks up.</summary>
public sealed class AtelieraServicesTests
{
    /// <summary>
    /// Starts a live run and goes through the splash into the main menu, with one more frame for
    /// the new scene's components. The caller must dispose the result.
    /// </summary>
    private static AtelieraRun Menu(string? remote = null, string? platform = null)
    {
        var run = new AtelieraRun(live: true, remoteJson: remote, platformJson: platform);
        run.EnterMainMenu();
        run.Host.Step();
        return run;
    }

    /// <summary>
    /// Searches the scene on each use, so it works only while the menu is open.
    /// </summary>
    private static Ateliera_FreeCoinsButton FreeCoins => EngineObject.FindFirst<Ateliera_FreeCoinsButton>()!;

    [Fact]
    public void FreeCoinsPayAHundredOnceTheVideoEndsAndIgnoreTapsMeanwhile()
    {
        using var run = Menu();
        FreeCoins.OnPress();
        // One press follows in the same frame and another a second into the video; neither may
        // start a second session. The default 500 plus one payment of 100 makes 600.
        FreeCoins.OnPress();
        run.Host.Advance(1);
        FreeCoins.OnPress();
        Assert.Single(run.Presenter.Sessions);
        run.Host.Advance(5);
        Assert.Equal(600, Ateliera_GameData.GetCoins());
        Assert.Equal("600", SceneObject.Find("CoinsText")!.GetComponent<Text>()!.text);
        Assert.False(FreeCoins.rewardedBtnClicked);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndFreesTheButton()
    {
        using var run = Menu();
        // Closing at two seconds, before the end, must leave the default 500 coins.
        run.Presenter.CloseAfterSeconds = 2;
        FreeCoins.OnPress();
        Assert.True(FreeCoins.rewardedBtnClicked);
        run.Host.Advance(3);
        Assert.False(FreeCoins.rewardedBtnClicked);
        Assert.Equal(500, Ateliera_GameData.GetCoins());
    }

    [Fact]
    public void OfflineFreeCoinsTellThePlayerFirst()
    {
        using var run = Menu();
        // Set only after the menu is open with its ads loaded, so the press itself has to notice
        // the lost connection.
        run.Services.Settings.Offline = true;
        FreeCoins.OnPress();
        run.Host.Step();
        Assert.True(SceneObject.Find("NoInternetDialogue") is { } d && d.activeSelf);
        Assert.Empty(run.Presenter.Sessions);
    }

    [Fact]
    public void TheSettingsPanelStoresAndAppliesItsSwitchesOnEntryAndOnEachToggle()
    {
        using var run = new AtelieraRun(live: true);
        // Anything but 1 reads as off, so 7 is written back as 0 on entry, while the absent sounds
        // and vibration keys become 1. It must be stored before the menu opens, because that is
        // when the panel applies it.
        Prefs.SetInt(K.Music, 7);
        run.EnterMainMenu();
        run.Host.Step();
        Assert.Equal((0, 1, 1), (Prefs.GetInt(K.Music), Prefs.GetInt(K.Sounds), Prefs.GetInt(K.Vibration)));
        Assert.True(run.Audio.musicAudioSource!.mute);
        var settings = EngineObject.FindFirst<Ateliera_SettingScript>()!;
        // One toggle of each turns (0, 1, 1) into (1, 0, 0), and both audio sources must follow at
        // once.
        settings.ToggleMusic();
        settings.ToggleSounds();
        settings.ToggleVibration();
        Assert.Equal((1, 0, 0), (Prefs.GetInt(K.Music), Prefs.GetInt(K.Sounds), Prefs.GetInt(K.Vibration)));
        Assert.False(run.Audio.musicAudioSource!.mute);
        Assert.True(run.Audio.soundsAudioSource!.mute);
        Assert.False(settings.musicOff!.activeSelf);
        Assert.True(settings.soundOff!.activeSelf);
    }

    [Fact]
    public void TheProfileKeepsANameOfAtMostSixteenPlainCharactersAndNeverAnEmptyOne()
    {
        using var run = new AtelieraRun(live: true);
        Prefs.SetString(K.PlayerName, "Mira");
        run.EnterMainMenu();
        var profile = EngineObject.FindFirst<Ateliera_Profile>()!;
        Assert.Equal("Mira", profile.nameField!.text);
        // With rich text off, tags typed into a name are shown as characters and not applied as
        // styling.
        Assert.False(profile.nameLabels[0]!.supportRichText);
        Assert.Equal("Mira", profile.nameLabels[0]!.text);

        profile.SavePlayerName("<b>Zoe</b>");
        Assert.Equal("<b>Zoe</b>", profile.nameLabels[0]!.text);
        // Cut to the first 16 characters.
        profile.SavePlayerName(new string('x', 500));
        Assert.Equal(16, Prefs.GetString(K.PlayerName).Length);
        // An emptied field goes through the field update and then a quit; the 16 characters saved
        // before must survive both.
        profile.nameField.text = "";
        profile.UpdateNameField();
        run.Host.Runtime.RequestQuit();
        run.Host.Step();
        Assert.Equal(new string('x', 16), Prefs.GetString(K.PlayerName));
    }

    [Theory]
    // remote "Version" (null: absent), dialog opened, "Updated" logged
    [InlineData(null, false, false)]
    [InlineData("same", false, true)]
    [InlineData("99.0", true, false)]
    public void TheUpdateDialogOpensOnlyForAnotherVersion(string? version, bool opened, bool updated)
    {
        // Null leaves the "Version" key out altogether. "same" puts in a marker that the next line
        // replaces with the running version.
        string remote = version is null ? """{ "vendor": { "Other": "1" } }""" : $$"""{ "vendor": { "Version": "{{(version == "same" ? "VERSION" : version)}}" } }""";
        using var run = Menu(remote.Replace("VERSION", App.version));
        run.Services.VendorConfig.FetchConfigs();
        // Gives the fetch time to finish; the panel call below decides from the values present at
        // that moment.
        run.Host.Advance(1.5);
        run.Ui_.ShowUpdatePanel();
        run.Host.Step();
        Assert.Equal(opened, SceneObject.Find("UpdateDialogue") is { } d && d.activeSelf);
        Assert.Equal(updated, run.Count("Updated") > 0);
        // Only the row that opened the dialog goes on to press Yes, whose link must pass the link
        // check.
        if (!opened) return;
        run.Ui_.EventUpdateYes();
        Assert.Equal(0, run.Count("Refused to open a link"));
    }

    /// <summary>
    /// Only 90 is taken as it is. An absent, zero, negative, NaN or huge value falls back to 60
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(null, 60f)]
    [InlineData(90f, 90f)]
    [InlineData(0f, 60f)]
    [InlineData(-5f, 60f)]
    [InlineData(float.NaN, 60f)]
    [InlineData(1e9f, 60f)]
    public void TheGameplayAdSpanIsTheRemoteValueOnlyWhenSane(float? remote, float span) =>
        Assert.Equal(span, Ateliera_AdWhilePlaying.SpanFrom(remote));

    [Fact]
    public void TheGameplayAdTimerFiresAfterItsSpanAtNormalSpeedOnlyAfterTheTutorial()
    {
        // The flag is static and belongs to the fixture that builds the scene, so it is set before
        // Open.
        AtelieraPanelsFixture.MainMenu = false;
        using var run = new AtelieraRun(live: true);
        run.Open(AtelieraRun.PanelsScene);
        var timer = new SceneObject("AdTimer").AddComponent<Ateliera_AdWhilePlaying>();
        run.Host.Step();
        // Even at half speed, 130 seconds amount to 65 scaled ones, past the 60-second span, yet
        // nothing fires. Back at normal speed it fires within a second.
        Time.timeScale = 0.5f;
        run.Host.Advance(130);
        Assert.Equal(0, run.Count("Gameplay ad timer reached"));
        Time.timeScale = 1f;
        run.Host.Advance(1);
        Assert.Equal(1, run.Count("Gameplay ad timer reached"));
        // A further full span adds no log line: the timer does not restart by itself.
        run.Host.Advance(70);
        Assert.Equal(1, run.Count("Gameplay ad timer reached"));

        // After a reset the timer would be due again within 70 seconds, but with the tutorial
        // unfinished it must stay silent.
        Prefs.SetInt(K.GuideCompleted, 0);
        timer.ResetTimer();
        run.Host.Advance(70);
        Assert.Equal(1, run.Count("Gameplay ad timer reached"));
    }

    [Fact]
    public void TheIdleCountdownIsOffByDefaultAndWhenAllowedCountsThreeSecondsAfterThirtyIdle()
    {
        using var run = Menu();
        var idle = BuildCountdown();
        run.Host.Step();
        Assert.False(idle.sceneObject.activeSelf);

        // The first countdown has switched itself off, so a new one is built once the switch
        // allows it.
        GameConstants.Instance.IdleScreenAdsAllow = true;
        idle = BuildCountdown();
        // The two waits stop at 29 and 30.2 seconds, on either side of the idle limit.
        run.Host.Advance(29);
        Assert.False(idle.isCountDownRunning);
        run.Host.Advance(1.2);
        Assert.True(idle.isCountDownRunning);
        Assert.True(idle.timerObject!.activeSelf);
        // a press hides it; it comes back when the press ends
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(10, 10), Left = true };
        run.Host.Advance(0.5);
        Assert.False(idle.isCountDownRunning);
        Assert.False(idle.timerObject.activeSelf);
        run.Host.Input = run.Host.Input with { Left = false };
        // The countdown returns within 0.2 seconds of the release, without another thirty idle
        // seconds.
        run.Host.Advance(0.2);
        Assert.True(idle.isCountDownRunning);
    }

    /// <summary>
    /// Adds the "Timer" child and the component while the object is inactive, so that both exist
    /// when activation starts the component. timerObject is not assigned here; the component finds
    /// it itself.
    /// </summary>
    private static Ateliera_AdTimerIndicationScript BuildCountdown()
    {
        var obj = new SceneObject("IdleCountdown");
        obj.SetActive(false);
        new SceneObject("Timer").transform.SetParent(obj.transform, false);
        var idle = obj.AddComponent<Ateliera_AdTimerIndicationScript>();
        obj.SetActive(true);
        return idle;
    }

    /// <summary>
    /// A vendor value of 2 or 3 decides alone: 2 turns free hand on, 3 off. With 0 the analytics
    /// value decides, "c" on and "b" off. With neither, both keys stay 0 and the reader gives up
    /// after five tries.
    /// </summary>
    [Theory]
    // vendor "FreeStyleABTest", analytics "FreeStyle" (null: not ready) → freeHand, freeHandABTesting, retries logged
    [InlineData(2, null, 1, 1, 0)]
    [InlineData(3, null, 0, 1, 0)]
    [InlineData(0, "b", 0, 1, 0)]
    [InlineData(0, "c", 1, 1, 0)]
    [InlineData(0, null, 0, 0, 5)]
    public void TheFreeStyleSwitchFollowsTheRemoteValuesAndGivesUpAfterFiveTries(int vendor, string? analytics, int freeHand, int testing, int notReady)
    {
        string ga = analytics is null ? "" : $$""", "gameanalytics": { "FreeStyle": "{{analytics}}" }""";
        using var run = new AtelieraRun(live: true, remoteJson: $$"""{ "vendor": { "FreeStyleABTest": {{vendor}} }{{ga}} }""");
        run.Services.VendorConfig.FetchConfigs();
        run.Host.Advance(1.5);
        Prefs.SetInt(K.FreeHand, 0);
        var reader = new SceneObject("Reader");
        // The object stays inactive so that only the explicit call below reads the values, and the
        // logged tries belong to it.
        reader.SetActive(false);
        var r = reader.AddComponent<Ateliera_CustomEventTest>();
        r.GetRemoteConfig_FreeStyle();
        // Long enough for all five tries to run out.
        run.Host.Advance(12);
        Assert.Equal((freeHand, testing), (Prefs.GetInt(K.FreeHand), Prefs.GetInt(K.FreeHandABTesting)));
        Assert.Equal(notReady, run.Count("RemoteConfig not ready"));
        // The closing line contains the shorter text as well, so the five counted above are four
        // plain retries and this one.
        Assert.Equal(notReady > 0 ? 1 : 0, run.Count("RemoteConfig not ready, giving up"));
    }

    /// <summary>
    /// The old-panel key becomes 1 only in the "New" row; "Old", or no analytics value with vendor
    /// 0, gives 0.
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("\"New\"", 1, 1)]
    [InlineData("\"Old\"", 1, 0)]
    public void ThePanelSwitchFollowsTheRemoteValues(string gaValue, int vendor, int oldPanel)
    {
        // The theory's values carry their own quotes, so they go into the JSON as they are.
        string ga = gaValue.Length == 0 ? "" : $$""", "gameanalytics": { "Panels_Test": {{gaValue}} }""";
        using var run = new AtelieraRun(live: true, remoteJson: $$"""{ "vendor": { "Panels_Test": {{vendor}} }{{ga}} }""");
        run.Services.VendorConfig.FetchConfigs();
        run.Host.Advance(1.5);
        // Starts from 5, a value no row expects, so an unwritten key would fail. The call has to
        // store its answer at once, as no time passes before the check.
        Prefs.SetInt(K.OldPanel, 5);
        var reader = new SceneObject("Reader");
        reader.SetActive(false);
        reader.AddComponent<Ateliera_CustomEventTest>().GetRemoteConfig_Panels();
        Assert.Equal(oldPanel, Prefs.GetInt(K.OldPanel));
    }

    /// <summary>
    /// In the battle the venue's name and "_Gameplay" go in front: venue 0 turns "Dress Btn" into
    /// IndianBeach_GameplayDressBtn. In the main menu the venue is ignored, even when it is 3.
    /// </summary>
    [Theory]
    [InlineData("Ateliera_MainMenu", 3, "Play Btn", "PlayBtn")]
    [InlineData("Ateliera_Gameplay", 0, "Dress Btn", "IndianBeach_GameplayDressBtn")]
    [InlineData("Ateliera_Gameplay", 3, "Next", "NewYork_GameplayNext")]
    public void ButtonEventsLoseTheirBlanksAndCarryTheVenueInTheBattle(string scene, int venue, string value, string sent)
    {
        using var run = new AtelieraRun(gameplayStandIn: true);
        if (scene == "Ateliera_Gameplay") run.Open(AtelieraRun.GameplayStandIn);
        else run.EnterMainMenu();
        Ateliera_Managers.CURRENT_THEME_INDEX = venue;
        var obj = new SceneObject(value);
        var e = obj.AddComponent<Ateliera_ButtonEvent>();
        // Nothing assigns the value, so the component must have taken it from its object's name,
        // blanks included.
        Assert.Equal(value, e.value);
        Assert.Equal(sent, e.EventName());
    }

    [Fact]
    public void ADialogOpensFromClearAndFlatEachTimeAndReachesItsAuthoredScale()
    {
        using var run = new AtelieraRun();
        var parent = new SceneObject("Dialog");
        parent.SetActive(false);
        parent.AddComponent<CanvasGroup>();
        var card = new SceneObject("Card");
        card.transform.SetParent(parent.transform, false);
        // An uneven scale shows that the dialog returns to the authored size and not simply to
        // one.
        card.transform.localScale = new Vector3(0.9f, 0.8f, 1);
        var d = parent.AddComponent<Ateliera_DialogueBaseClass>();
        d.panelUI = card.transform;
        var group = parent.GetComponent<CanvasGroup>()!;
        // The second round checks that closing, which leaves the card at zero scale, does not make
        // zero the new authored scale.
        for (int round = 0; round < 2; round++)
        {
            parent.SetActive(true);
            run.Host.Step();
            Assert.InRange(group.alpha, 0f, 0.1f);
            run.Host.Advance(0.7);
            Assert.Equal(1f, group.alpha, 3);
            // Width and height return to 0.9 and 0.8, but depth ends at 0 although it was authored
            // as 1.
            Assert.Equal(new Vector3(0.9f, 0.8f, 0), card.transform.localScale);
            d.ClosePanel();
            run.Host.Advance(0.4);
            Assert.False(parent.activeSelf);
            Assert.Equal(0f, group.alpha, 3);
            Assert.Equal(Vector3.zero, card.transform.localScale);
        }
    }
}
