/*
 * Drives the menu scene through its own components and checks what is shown, what lands in Prefs
 * and which events are sent. Each test opens the menu with OpenMenu, reaches objects by path with
 * Obj, calls the handler of a button directly, and advances the host clock past the fades before
 * it looks again. Manicura_AppController.IsDialog and AudioListener.volume are static, so a test
 * sets them just before the call that depends on them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class MenuTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>An object by its path from a root object, shown or hidden.</summary>
    private static SceneObject Obj(string path)
    {
        // Only the part before the first slash is looked up by name; the rest is walked from that
        // root's transform. "Canvas/SettingsPanel/Card" becomes the root "Canvas" and the child
        // path "SettingsPanel/Card". A path that does not exist ends the test with a null
        // reference.
        int slash = path.IndexOf('/');
        var root = SceneObject.Find(slash < 0 ? path : path[..slash])!;
        return slash < 0 ? root : root.transform.Find(path[(slash + 1)..])!.sceneObject;
    }

    /// <summary>
    /// The settings handlers take no argument, so the row they work on is made the event system's
    /// selection before they are called.
    /// </summary>
    private static void Select(string path) => EventSystem.current.SetSelectedObject(Obj(path));

    private void OpenMenu()
    {
        run.Open(ManicuraScenes.Menu);
        run.Advance(0.5);
    }

    /// <summary>
    /// The checks bracket the timing instead of fixing it: opening is still part way after about
    /// 0.3 seconds and complete by 0.65, while closing is unfinished at 0.2 seconds and done by
    /// 0.36. A change to the fade lengths has to stay inside these windows or move them.
    /// </summary>
    [Fact]
    public void ADialogFadesAndScalesInClosesToNothingAndReopensFromThere()
    {
        OpenMenu();
        var panel = Obj("Canvas/SettingsPanel");
        var group = panel.GetComponent<CanvasGroup>()!;
        var card = panel.transform.Find("Card")!;

        panel.SetActive(true);
        run.Host.Step();
        Assert.InRange(group.alpha, 0f, 0.1f);
        run.Advance(0.3);
        Assert.InRange(group.alpha, 0.2f, 0.8f);
        run.Advance(0.35);
        Assert.Equal(1f, group.alpha);
        Assert.Equal(1f, card.localScale.x);

        panel.GetComponent<Manicura_DialogueBaseClass>()!.ClosePanel();
        run.Advance(0.2);
        Assert.True(panel.activeSelf);
        run.Advance(0.16);
        Assert.False(panel.activeSelf);
        Assert.Equal(0f, group.alpha);
        Assert.Equal(0f, card.localScale.x);

        // Closing left alpha and scale at 0, so 0.1 seconds after reopening both must be small
        // again; a panel that reopened at full size would fail the upper bounds.
        panel.SetActive(true);
        run.Advance(0.1);
        Assert.InRange(group.alpha, 0.05f, 0.4f);
        Assert.InRange(card.localScale.x, 0.05f, 0.6f);
    }

    [Theory]
    [InlineData(5, "11111")]
    [InlineData(2, "11000")]
    public void ARatingLightsItsMarksReportsStoresAndClosesWithoutAStorePage(int rating, string lit)
    {
        OpenMenu();
        var panel = Obj("Canvas/RateManager/RatePanel");
        panel.SetActive(true);
        // Lets the opening fade finish, so the alpha read after the rating belongs to the closing
        // delay and not to the opening.
        run.Advance(0.7);
        var rate = panel.GetComponent<Manicura_RatePanelScript>()!;
        Assert.All(rate.highlightImages, m => Assert.False(m.sceneObject.activeSelf));
        Assert.Contains("{\"Manicura\":{\"RatePanel\":\"Displayed\"}}", ManicuraRun.Typed("Extras"));

        rate.OnEmojiClick(rating);
        // Writes one digit for each mark in list order, so rating 2 must give 11000: the first two
        // lit and the rest dark.
        Assert.Equal(lit, string.Concat(rate.highlightImages.Select(m => m.sceneObject.activeSelf ? '1' : '0')));
        Assert.Contains($"{{\"Manicura\":{{\"RatePanel\":{{\"Interact\":\"Rated{rating}\"}}}}}}", ManicuraRun.Typed("Extras"));
        Assert.Equal(1, Prefs.GetInt("IsRated"));
        // The panel is still fully opaque a quarter of a second after the click and gone by 0.7
        // seconds, which leaves the player time to see the lit marks.
        run.Advance(0.25);
        Assert.Equal(1f, panel.GetComponent<CanvasGroup>()!.alpha);
        run.Advance(0.45);
        Assert.False(panel.activeSelf);
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
        // Even the top rating must leave no log entry of a page being opened or refused.
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.StartsWith("Browser:", StringComparison.Ordinal) || e.Message.StartsWith("Open link", StringComparison.Ordinal));
    }

    [Fact]
    public void ThePrivacyPanelAsksUntilItIsAccepted()
    {
        OpenMenu();
        var menu = Obj("MainMenuButtons").GetComponent<Manicura_MainMenuButtons>()!;
        var gdpr = Obj("Canvas/GDPRPanel");
        // PrivacyCall shows the panel only while "privacy" is not stored as accepted.
        // CloseGDPRPanel hides it and stores 1, so the second call below leaves it hidden.
        menu.PrivacyCall();
        Assert.True(gdpr.activeSelf);
        menu.CloseGDPRPanel();
        Assert.False(gdpr.activeSelf);
        Assert.Equal(1, Prefs.GetInt("privacy"));
        menu.PrivacyCall();
        Assert.False(gdpr.activeSelf);

        // the menu's privacy button shows the panel's accepted face now
        Obj("Canvas/PlayBtn").GetComponent<Manicura_Play>()!.Privacy(gdpr);
        Assert.True(gdpr.activeSelf);
        Assert.True(gdpr.transform.Find("Accepted")!.sceneObject.activeSelf);
    }

    [Fact]
    public void PersonalisedAdsSoundAndMusicSwitchAndShowTheirState()
    {
        OpenMenu();
        var controls = Obj("AnimationFunctionCalling").GetComponent<Manicura_AnimationFunctionCalling>()!;
        Obj("Canvas/SettingsPanel").SetActive(true);
        run.Advance(0.7);
        var ads = Obj("Canvas/SettingsPanel/Card/PersonalAdsRow").transform;
        var sound = Obj("Canvas/SettingsPanel/Card/SoundRow").transform;
        var music = Obj("Canvas/SettingsPanel/Card/MusicRow/MusicSwitch").GetComponent<Manicura_MusicCheck>()!;

        // PersonalizedAds flips the stored flag and swaps the row's two children: 1 goes with
        // child 1 showing, 0 with child 0. Two calls bring both back to where they began.
        Select("Canvas/SettingsPanel/Card/PersonalAdsRow");
        controls.PersonalizedAds();
        Assert.Equal(1, Prefs.GetInt("PersonalAds"));
        Assert.Equal((false, true), (ads.GetChild(0).sceneObject.activeSelf, ads.GetChild(1).sceneObject.activeSelf));
        controls.PersonalizedAds();
        Assert.Equal(0, Prefs.GetInt("PersonalAds"));
        Assert.Equal((true, false), (ads.GetChild(0).sceneObject.activeSelf, ads.GetChild(1).sceneObject.activeSelf));

        Select("Canvas/SettingsPanel/Card/SoundRow");
        controls.Sound();
        Assert.Equal(0f, AudioListener.volume);
        Assert.Equal((false, true), (sound.GetChild(0).sceneObject.activeSelf, sound.GetChild(1).sceneObject.activeSelf));
        // The music switch is not touched here, yet its sprite has to follow the volume that the
        // sound row changed.
        Assert.Same(music.off, music.MyImages!.sprite);
        controls.Sound();
        Assert.Equal(1f, AudioListener.volume);
        Assert.Same(music.On, music.MyImages.sprite);

        // With a dialog flagged, Music must change neither isSound nor the volume. Once the flag
        // is cleared the same call switches both, and a third call switches them back.
        Manicura_AppController.IsDialog = true;
        music.Music();
        Assert.True(Manicura_AppController.isSound);
        Assert.Equal(1f, AudioListener.volume);
        Manicura_AppController.IsDialog = false;
        music.Music();
        Assert.False(Manicura_AppController.isSound);
        Assert.Equal(0f, AudioListener.volume);
        Assert.Same(music.off, music.MyImages.sprite);
        music.Music();
        Assert.True(Manicura_AppController.isSound);
        Assert.Same(music.On, music.MyImages.sprite);
    }

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0.5f, false)]
    [InlineData(0f, false)]
    public void TheSoundRowShowsItsOnIconOnlyAtFullVolume(float volume, bool on)
    {
        // Set before the menu opens, because the row chooses its icon from the volume it finds
        // when shown. Half volume counts as off, so 0.5 shows child 1.
        AudioListener.volume = volume;
        OpenMenu();
        Obj("Canvas/SettingsPanel").SetActive(true);
        run.Host.Step();
        var sound = Obj("Canvas/SettingsPanel/Card/SoundRow").transform;
        Assert.Equal((on, !on), (sound.GetChild(0).sceneObject.activeSelf, sound.GetChild(1).sceneObject.activeSelf));
    }

    [Fact]
    public void PlayWaitsForDialogsAndGoesOnToTheModeSelection()
    {
        OpenMenu();
        var play = Obj("Canvas/PlayBtn").GetComponent<Manicura_Play>()!;
        Manicura_AppController.IsDialog = true;
        play.PlayBtn(play.sceneObject);
        // Waits longer than the 1.1 seconds that are enough for the accepted press below, so
        // staying on the menu means the press was ignored and not merely slow.
        run.Advance(1.2);
        Assert.Equal(ManicuraScenes.Menu, run.Scene);

        Manicura_AppController.IsDialog = false;
        play.PlayBtn(play.sceneObject);
        // A second press while the first is still leaving must not disturb the change of scene.
        play.PlayBtn(play.sceneObject);
        run.Advance(1.1);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        Assert.True(Manicura_AppController.MenuPlayBtn);
        Assert.True(Manicura_AppController.VideoAdCall);
        Assert.True(run.Logged("Played Screen Manicura_02 Menu"));
    }

    [Fact]
    public void TheExitPanelReportsItsAnswersAndYesQuits()
    {
        OpenMenu();
        var controls = Obj("AnimationFunctionCalling").GetComponent<Manicura_AnimationFunctionCalling>()!;
        controls.ExitPanelNo();
        // The No answer sends the plain name first and then the name with the scene; the Yes
        // answer below sends them the other way round, and the comparison depends on that order.
        Assert.Equal(["ExitPanel_NoBtn", "ExitPanel_NoBtn_Manicura_02 Menu"], ManicuraRun.Design());
        Assert.False(run.Host.Ended);
        controls.ExitGame();
        run.Host.Step();
        // Skips the two events already sent by the No answer.
        Assert.Equal(["ExitPanel_YesBtn_Manicura_02 Menu", "ExitPanel_YesBtn"], ManicuraRun.Design().Skip(2));
        Assert.True(run.Host.Ended);
    }

    [Fact]
    public void TheMarketLinkIsRefusedAndThePagesAreTheGamesOwn()
    {
        OpenMenu();
        var controls = Obj("AnimationFunctionCalling").GetComponent<Manicura_AnimationFunctionCalling>()!;
        var opened = new List<string>();
        // Links are collected in a list instead of being opened. The exact comparison at the end
        // also shows that the refused market link did not reach this handler.
        Data.OpenLink = opened.Add;
        controls.RateUs_Show();
        Assert.Contains(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("Browser: refused to open \"market://details?id=", StringComparison.Ordinal));
        controls.PrivacyPolicyLink();
        controls.MoreGames();
        Assert.Equal(["https://glamourette.example/privacy", "https://glamourette.example/games"], opened);
    }
}
