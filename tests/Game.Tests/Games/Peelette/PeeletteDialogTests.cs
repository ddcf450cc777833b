/*
 * Drives the menu's exit, settings, rating and no-internet panels inside a simulated run and
 * checks what opening them, pressing their buttons and closing them leaves behind. Each test
 * enters the main menu, through InMenu or its own offline setup, activates a panel with Open and
 * calls the panel script's handlers directly. Fades take simulated time, so a test advances the
 * host before it asserts an end state. Results are read from state shared across the game, such as
 * Peelette_AppConstants, Prefs, the platform events and the run's log.
 */
using Glamourette.Engine;
using Glamourette.Game.Foldella;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDialogTests
{
    /// <summary>
    /// The level state is written before Enter runs, and the assert stops a test at once if it
    /// lands in another scene. The caller owns the returned run and must dispose it.
    /// </summary>
    private static PeeletteRun InMenu()
    {
        var run = new PeeletteRun(p => p.SetInt("CurrentLevelState", 1));
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        return run;
    }

    private static SceneObject Open(PeeletteRun run, string name)
    {
        // Searches the roots that are still alive and takes the first match; First throws when no
        // root holds the name, so a renamed panel fails here and not in a later assert.
        var panel = run.Host.Runtime.Roots.Where(r => EngineObject.Alive(r)).Select(r => r.transform.FindDeep(name)).First(t => t is not null)!.sceneObject;
        panel.SetActive(true);
        return panel;
    }

    [Fact]
    public void ADialogFadesInOverItsClipSwapsTheAdsAndAsksNoCloseAdByDefault()
    {
        using var run = InMenu();
        var panel = Open(run, "Peelette_ExitPanel");
        var group = panel.GetComponent<CanvasGroup>()!;
        Assert.Equal(0f, group.alpha);
        Assert.True(Peelette_AppConstants.IsDialogueOpened);
        Assert.False(Peelette_AppConstants.canFlipBook);
        Assert.True(MaxAdsManager.Instance.isMRecShowing);
        // Alpha is 0 right after activation and must be exactly 1 after 0.4 s, so the wait has to
        // cover the whole opening fade.
        run.Host.Advance(0.4);
        Assert.Equal(1f, group.alpha);

        // Emptied first so that the check after closing proves the close wrote nothing here.
        GameManager_Gen.Instance!.InterStatialStr = "";
        panel.GetComponent<Peelette_ExitDialogue>()!.ClosePanel();
        run.Host.Advance(0.4);
        Assert.False(panel.activeSelf);
        Assert.False(Peelette_AppConstants.IsDialogueOpened);
        Assert.True(Peelette_AppConstants.canFlipBook);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
        Assert.Equal("", GameManager_Gen.Instance!.InterStatialStr);

        // With the stop flag cleared, the same close must ask for the ad. The string is checked
        // without advancing time, so ClosePanel has to set it during the call, not when the fade
        // ends.
        Peelette_AppConstants.StopAdPanelClose = false;
        Open(run, "Peelette_ExitPanel");
        run.Host.Advance(0.4);
        panel.GetComponent<Peelette_ExitDialogue>()!.ClosePanel();
        Assert.Equal("PanelClose", GameManager_Gen.Instance!.InterStatialStr);
    }

    [Fact]
    public void ExitClosesOnBackAndQuitsOnConfirm()
    {
        using var run = InMenu();
        var panel = Open(run, "Peelette_ExitPanel");
        run.Host.Advance(0.4);
        run.Host.Back();
        run.Host.Advance(0.4);
        Assert.False(panel.activeSelf);
        // Opened again because the back press has just closed it, and confirming is tested from an
        // open panel.
        Open(run, "Peelette_ExitPanel");
        run.Host.Advance(0.4);
        panel.GetComponent<Peelette_ExitDialogue>()!.ExitGame();
        Assert.True(run.Logged("Exit Game"));
        Assert.True(run.Host.Runtime.QuitRequested);
    }

    [Fact]
    public void SwitchesMuteWithAFadeAndAQuickOffOnKeepsTheMusicPlaying()
    {
        using var run = InMenu();
        var settings = Open(run, "Peelette_SettingsPanel").GetComponent<Peelette_SettingsPanel>()!;
        var music = run.Sound.musicAudioSource!;
        var ui = run.Sound.SFX_UI_Source!;

        settings.OnMusicBtnClick();
        settings.OnSoundFxBtnClick();
        // Both flags flip within the click, while the audio sources are disabled only once the
        // fade has run, hence the 1.1 s before the next checks.
        Assert.False(Peelette_AppConstants.isMusic);
        Assert.False(Peelette_AppConstants.isSound);
        run.Host.Advance(1.1);
        Assert.False(music.enabled);
        Assert.False(ui.enabled);
        // The sound switch turns off the UI source and leaves SFX_Source enabled.
        Assert.True(run.Sound.SFX_Source!.enabled);
        Assert.Equal(1f, settings.musicCross!.color.a);

        settings.OnSoundFxBtnClick();
        run.Host.Advance(1.1);
        Assert.True(ui.enabled);
        Assert.Equal(1f, ui.volume);

        // Music is off here. The first click turns it on and is allowed to finish, the second
        // starts the fade to off, and the third reverses that after 0.5 s. If the interrupted fade
        // still ran to its end, it would disable the source and the checks below would fail.
        settings.OnMusicBtnClick();
        run.Host.Advance(1.1);
        settings.OnMusicBtnClick();
        run.Host.Advance(0.5);
        settings.OnMusicBtnClick();
        run.Host.Advance(1.2);
        Assert.True(music.enabled);
        Assert.True(music.isPlaying);
        // Music fades back to 0.2, not to 1 as the UI source does.
        Assert.Equal(0.2f, music.volume, 3);
        Assert.Equal(0f, settings.musicCross!.color.a);
    }

    [Fact]
    public void PrivacyAndTermsOpenTheirOwnPages()
    {
        using var run = InMenu();
        var settings = Open(run, "Peelette_SettingsPanel").GetComponent<Peelette_SettingsPanel>()!;
        settings.OnPrivacyBtnClick();
        settings.OnTermsOfUseBtnClick();
        Assert.True(run.Logged("Load Privacy Link"));
        Assert.True(run.Logged("Load Term of Use Link"));
        Assert.NotEqual(Peelette_AppConstants.PrivacyLink, Peelette_AppConstants.TermsOfUseLink);
        Assert.True(Data.IsAllowedLink(Peelette_AppConstants.PrivacyLink));
        Assert.True(Data.IsAllowedLink(Peelette_AppConstants.TermsOfUseLink));
        Assert.False(run.Logged("Refused to open a link"));
    }

    /// <summary>
    /// Ratings 3 and 4 sit on either side of the limit for asking a review; 1 and 5 cover the ends.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void ARatingStoresIsRatedAndAsksAReviewOnlyAboveThree(int rating, bool review)
    {
        using var run = InMenu();
        var panel = Open(run, "Peelette_RatePanel");
        var rate = panel.GetComponent<Peelette_RatePanelScript>()!;
        run.Host.Advance(0.4);
        rate.OnEmojiClick(rating);
        // The highlights fill up to the chosen rating: a rating of 4 leaves four of them active.
        Assert.Equal(rating, rate.highlightImages.Count(i => i!.sceneObject.activeSelf));
        Assert.Equal(1, Prefs.GetInt("IsRated"));
        Assert.Equal(review, run.Logged("in-game review requested"));
        var events = Glamourette.Platform.PlatformServices.Current.Events.Events.Select(e => e.Name).ToList();
        Assert.Contains("Rating_" + rating, events);
        // The panel closes by itself after a rating, and by then Later_Rating is among the events
        // as well as the rating's own event.
        run.Host.Advance(0.8);
        Assert.False(panel.activeSelf);
        Assert.Contains("Later_Rating", Glamourette.Platform.PlatformServices.Current.Events.Events.Select(e => e.Name));
    }

    [Fact]
    public void TheWarningAlwaysClosesAndOfflineOffersTheWifiSettings()
    {
        // InMenu takes no platform settings, so this test builds its own offline run and writes
        // the level state between construction and Enter.
        using var run = new PeeletteRun(platformJson: """{ "offline": true }""");
        run.Host.Prefs.SetInt("CurrentLevelState", 1);
        run.Enter();
        var panel = Open(run, "Peelette_NoInternetPanel");
        run.Host.Advance(0.4);
        // The flag is up while the warning is open and has to drop with it.
        Assert.True(Peelette_AppConstants.isRotatingBookPage);
        panel.GetComponent<Peelette_WarningDialogue>()!.ClosePanel();
        run.Host.Advance(0.4);
        Assert.False(panel.activeSelf);
        Assert.False(Peelette_AppConstants.isRotatingBookPage);
        Assert.True(run.Logged("Wi-Fi settings are not available"));
    }
}
