/*
 * Checks the panel that stays alive across the game's scenes: its sound and vibration switches,
 * settings and exit dialogs, ad countdown, privacy link and rating box. Most tests enter the game
 * through GlamfixRun, call the panel's button methods or tap its buttons, and advance the host
 * past the tween before reading positions, alphas and active flags. A switch is right only when
 * its Prefs key, the panel's flag and its knob agree, and for sound the AudioListener volume as
 * well. Ad calls are read from run.Calls, which is cleared just before the action under test.
 */
using Glamourette.Engine;
using Glamourette.Game;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class GlamfixPanelTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private DontDestroyPanel Panel => run.Panel;

    /// <summary>
    /// The sign tells the state: positive when the switch is on, the mirrored negative value when
    /// it is off.
    /// </summary>
    private static float KnobX(SceneObject knob) => knob.transform.localPosition.x;

    /// <summary>
    /// Reads the face that fades in as a switch goes off: 1 when off, 0 when on.
    /// </summary>
    private static float Alpha(SceneObject face) => face.GetComponent<Graphic>()!.color.a;

    [Fact]
    public void OnePanelServesTheRunAndALaterCopyLeavesTheFirstAsItWas()
    {
        run.Enter();
        var first = Panel;
        // The open exit dialog serves as a mark: a replaced or reset panel would no longer have it
        // open at the end.
        first.exitBtnFun();
        run.Host.Advance(0.6);

        run.Open(GlamfixLevels.Splash);
        run.Host.Step();
        Assert.Same(first, DontDestroyPanel.instance);
        Assert.Single(EngineObject.FindAll<DontDestroyPanel>(true));
        Assert.True(first.exitPanel!.activeSelf);
    }

    [Fact]
    public void EnteringTheGameAgainShowsTheSwitchesTheSplashStoredAndUnmutes()
    {
        run.Enter();
        Panel.soundBtnClickFun();
        Panel.vibrateBtnClickFun();
        run.Host.Advance(0.6);
        Assert.Equal(0f, AudioListener.volume);
        Assert.True(Panel.isSoundBtnClick && Panel.isVibrateClick);

        // Going out to the hub and back in through the splash stores both keys as 0 again, and the
        // living panel has to pick that up although it was not created anew.
        run.Open(ShellScenes.Hub);
        run.Open(GlamfixLevels.Splash);
        run.Host.Advance(0.6);

        Assert.Equal(1f, AudioListener.volume);
        Assert.False(Panel.isSoundBtnClick || Panel.isVibrateClick);
        Assert.Equal(DontDestroyPanel.KnobX, KnobX(Panel.soundToggleBtn_ON!));
        Assert.Equal(0f, Alpha(Panel.vibrateToggleBtn_OFF!));
        // the first tap now stores the opposite of what the key said
        Panel.soundBtnClickFun();
        Assert.Equal(1, Prefs.GetInt(GlamfixKeys.SoundDisabled));
    }

    [Theory]
    [InlineData(true, 135f)]
    [InlineData(false, 80f)]
    public void ASwitchStoresItsKeyFlipsItsKnobAndTakesNoSecondTapDuringItsFade(bool sound, float authoredX)
    {
        run.Enter();
        Panel.openGameSettings();
        run.Host.Advance(0.6);
        // The object named ON is the sliding knob and also carries the button; the one named OFF
        // is only the face that fades.
        var knob = sound ? Panel.soundToggleBtn_ON! : Panel.vibrateToggleBtn_ON!;
        var face = sound ? Panel.soundToggleBtn_OFF! : Panel.vibrateToggleBtn_OFF!;
        string key = sound ? GlamfixKeys.SoundDisabled : GlamfixKeys.VibrationDisabled;
        var p = knob.transform.localPosition;
        // The knob is put at a chosen x first, to show that a flip mirrors the place it is in: 135
        // must become -135, and 80 must become -80.
        knob.transform.localPosition = new Vector3(authoredX, p.y, p.z);
        var button = knob.GetComponent<Button>()!;

        Action tap = sound ? Panel.soundBtnClickFun : Panel.vibrateBtnClickFun;
        tap();
        // The key is stored at the tap, not at the end of the fade, so leaving during the tween
        // loses nothing.
        Assert.Equal(1, Prefs.GetInt(key));
        // Only the sound switch touches the volume; the vibration switch leaves it at 1.
        Assert.Equal(sound ? 0f : 1f, AudioListener.volume);
        Assert.False(button.interactable);
        // a player's second tap during the fade does nothing
        Assert.False(run.Host.TryTapButton(knob));
        // The sound fade is over within 0.32 s and the vibration fade within 0.52 s.
        run.Host.Advance(sound ? 0.32 : 0.52);
        Assert.Equal(-authoredX, KnobX(knob), 3);
        Assert.Equal(1f, Alpha(face));
        Assert.True(button.interactable);
        // Still 1 after the refused tap; had that tap got through, the key would be back at 0.
        Assert.Equal(1, Prefs.GetInt(key));

        run.Host.TapButton(knob);
        Assert.Equal(0, Prefs.GetInt(key));
        Assert.Equal(1f, AudioListener.volume);
        run.Host.Advance(0.6);
        // Two flips bring the knob back to the x it started from, so the position does not drift.
        Assert.Equal(authoredX, KnobX(knob), 3);
    }

    [Theory]
    [InlineData("MainMenu", false)]
    [InlineData("selectionScene", false)]
    [InlineData("GameplayScene (Cat)", true)]
    public void TheSettingsButtonShowsHomeAndReplayInLevelsOnlyAndOpensTheHubPanel(string scene, bool inLevel)
    {
        run.Enter();
        run.Open(scene);
        // Entering and opening the scene made ad calls of their own; only the one from the
        // settings button should remain.
        run.Calls.Clear();
        Panel.settingBtnFun();
        Assert.Equal([GlamfixAds.ShowMrecCall], run.Calls);
        Assert.Equal(inLevel, Panel.homeBtn!.activeSelf);
        Assert.Equal(inLevel, Panel.replayBtn!.activeSelf);
        Assert.True(run.Manager.Setting_Panel!.activeSelf);
    }

    [Fact]
    public void GameSettingsShowsOnlyOverTheGamesScenesAndOpensTheGamesDialog()
    {
        // Variant 1 makes the entry end in the Girl level, which is why the home button is
        // expected in the dialog further down.
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        run.Enter();
        run.Host.Advance(1);
        var button = Panel.gameSettingsBtn!;
        Assert.False(button.activeSelf);
        run.Manager.Open_Settings_Panel();
        // The button follows the hub's settings panel on the next step, not within the call that
        // opens it.
        run.Host.Step();
        Assert.True(button.activeSelf);

        // At half speed a tween on game time would have covered only 0.175 s of the 0.35 s waited
        // below, and the position check would fail.
        Time.timeScale = 0.5f;
        run.Host.TapButton(button);
        Assert.False(run.Manager.Setting_Panel!.activeSelf);
        Assert.True(Panel.isSettingPanelOpenOrClose());
        Assert.True(Panel.homeBtn!.activeSelf);
        // the dialog's tweens run on real time whatever the game's time scale
        run.Host.Advance(0.35);
        Assert.Equal(DontDestroyPanel.OpenY, Panel.settingsDialog!.transform.localPosition.y, 2);
        Assert.True(Panel.settingCloseBtn!.sceneObject.activeSelf);
        Assert.Equal(1f, Panel.settingCloseBtn.alpha);
        run.Host.Advance(0.2);
        // The dimming ends after the slide: the dialog is in place by 0.35 s, the dark layer has
        // its full alpha by 0.55 s.
        Assert.Equal(DontDestroyPanel.DimAlpha, Panel.settingsBlackLayer!.color.a, 3);
        // Opening the dialog neither pauses the game nor changes its time scale.
        Assert.Equal(0.5f, Time.timeScale);
        Time.timeScale = 1f;

        Panel.settingCloseBtnFun(false);
        run.Host.Advance(0.6);
        Assert.False(Panel.isSettingPanelOpenOrClose());
        Assert.False(Panel.settingsBlackLayer.sceneObject.activeSelf);

        // over the hub the button stays away
        run.Open(ShellScenes.Hub);
        // The hub's panel is opened just as before; only the scene differs, so the scene decides
        // whether the button shows.
        run.Manager.Open_Settings_Panel();
        run.Host.Step();
        Assert.False(button.activeSelf);
    }

    [Theory]
    [InlineData(true, "selectionScene")]
    [InlineData(false, "GameplayScene (Hand)")]
    public void HomeAndReplayLeaveThroughTheLoadingSceneAndKeepTheRectangle(bool home, string target)
    {
        run.Enter();
        run.Open("GameplayScene (Hand)");
        Panel.openGameSettings();
        run.Host.Advance(0.6);
        run.Calls.Clear();
        if (home) Panel.homeBtnFun();
        else Panel.replayBtnFun();
        // Home leads to the level list, not to the main menu or the hub; replay names the level
        // that is already open.
        Assert.Equal(target, loadingScene.sceneToBeLoad);
        Assert.DoesNotContain(GlamfixAds.HideMrecCall, run.Calls);
        // The change to the loading scene takes one step, with no cover to wait for.
        run.Host.Step();
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
        run.Host.Advance(2.1);
        Assert.Equal(target, run.Scene);
    }

    [Fact]
    public void PrivacyClosesTheDialogHidesTheRectangleAndOpensTheAllowedAddressLater()
    {
        var opened = new List<string>();
        // Replaces the hook that opens links, so addresses land in the list and no browser is
        // started.
        Data.OpenLink = opened.Add;
        run.Enter();
        Panel.openGameSettings();
        run.Calls.Clear();
        Panel.visitBtnClick();
        Assert.Equal([GlamfixAds.HideMrecCall], run.Calls);
        run.Host.Advance(0.2);
        Assert.Empty(opened);
        // The link opens between 0.2 and 0.3 s after the press, while the rectangle is hidden at
        // once.
        run.Host.Advance(0.1);
        Assert.Equal([AdsManager.Instance!.PrivacyPolicy_Link], opened);

        // an address outside the game's own pages is refused
        opened.Clear();
        AdsManager.Instance.PrivacyPolicy_Link = "file:///etc/passwd";
        // Called directly, without the button's delay, so the list can be checked straight away.
        Panel.openPrivacyPolicyLink();
        Assert.Empty(opened);
    }

    [Fact]
    public void TheExitDialogSlidesInPopsItsButtonsAndClosesAgain()
    {
        run.Enter();
        Panel.exitBtnFun();
        Assert.True(Panel.exitPanel!.activeSelf);
        Assert.Equal(Vector3.zero, Panel.exit_yes!.transform.localScale);
        // Adds up to 1.05 s, by which time both buttons have grown from 0 to their full size of
        // 0.7, not 1.
        run.Host.Advance(0.3 + 0.3 + 0.2 + 0.25);
        Assert.Equal(0.7f, Panel.exit_yes.transform.localScale.x, 3);
        Assert.Equal(0.7f, Panel.exit_no!.transform.localScale.x, 3);
        Panel.exitCloseBtnFun();
        run.Host.Advance(0.6);
        Assert.False(Panel.exitPanel.activeSelf);
        // activeSelf is the button's own flag, so closing switches the button off itself and does
        // not merely hide it with its parent.
        Assert.False(Panel.exit_yes.activeSelf);
    }

    [Fact]
    public void TheCountdownAsksForItsAdAt2point25SecondsAndResumesTheToolsAt2point75()
    {
        run.Enter();
        int resumed = 0;
        // Stands in for the level's tools and counts the calls, so the test sees both the moment
        // of the resume and that it happens once.
        DontDestroyPanel.ResumeLevelTools = () => resumed++;
        Panel.activateAdCounter();
        Assert.True(Panel.isShowNextCounter && Panel.three!.activeSelf);

        run.Host.Advance(2.2);
        Assert.DoesNotContain("counterAd", run.Interstitials);
        Assert.True(Panel.two!.activeSelf);
        run.Host.Advance(0.1);
        // Filtering by name ignores requests with other placements; exactly one must carry the
        // countdown's.
        Assert.Equal(["counterAd"], run.Interstitials.Where(p => p == "counterAd"));
        Assert.True(Panel.one!.activeSelf);
        run.Host.Advance(0.4);
        // 2.7 s have passed here and 2.8 s at the next check, so the resume falls between them,
        // about half a second after the ad request.
        Assert.Equal(0, resumed);
        run.Host.Advance(0.1);
        Assert.Equal(1, resumed);
        Assert.False(Panel.isShowNextCounter);
        // The tools resume while the counter is still showing; it goes away within the next half
        // second.
        Assert.True(Panel.counterAd!.activeSelf);
        run.Host.Advance(0.5);
        Assert.False(Panel.counterAd.activeSelf);
        // The first digit is switched on again under the hidden counter, so the next countdown
        // starts at three.
        Assert.True(Panel.three.activeSelf);
    }

    [Fact]
    public void BackInTheHubTheHubsOwnSoundStateHolds()
    {
        run.Enter();
        Panel.soundBtnClickFun();
        Assert.Equal(0f, AudioListener.volume);
        run.Open(ShellScenes.Hub);
        // The game's switch is still off at this point, so opening the hub must set the volume
        // from its own state.
        Assert.Equal(1f, AudioListener.volume);

        // a hub muted by its own switch stays muted
        Prefs.SetInt(SettingPanel_General.SoundFirstPressKey, 1);
        // The hub reads its own keys, separate from the game's sound key; with both set to 1 it
        // opens muted.
        Prefs.SetInt(SettingPanel_General.SoundKey, 1);
        run.Open(ShellScenes.Hub);
        Assert.Equal(0f, AudioListener.volume);
    }

    [Fact]
    public void ARatingFillsTheStarsUpToTheOnePressedAndClosesThePanel()
    {
        run.Enter();
        var rate = Panel.rateUsScript_OBJ!;
        Panel.show_rate_us_Panel();
        Assert.True(rate.rateUsPanel!.sceneObject.activeSelf);
        // The box shows at once but takes no input until its entry has finished, within 2.1 s.
        Assert.False(rate.rateUsPanel.interactable);
        run.Host.Advance(2.1);
        Assert.True(rate.rateUsPanel.interactable);
        Assert.True(rate.starsAnim!.enabled);

        rate.starsBtnFun(2);
        // The argument counts from zero, so 2 fills the stars at 0, 1 and 2: three of the five.
        Assert.Equal([true, true, true, false, false], rate.filledStars.Select(s => s!.activeSelf));
        // The idle star animation stops with the press, and the panel closes by itself within 1.7
        // s.
        Assert.False(rate.starsAnim.enabled);
        run.Host.Advance(0.6 + 1.1);
        Assert.False(rate.rateUsPanel.sceneObject.activeSelf);
    }
}
