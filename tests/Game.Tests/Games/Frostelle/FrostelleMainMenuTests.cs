/*
 * Checks the story's main menu: its sound switch, panels, loading text, links and ways out.
 * Entered starts a run and passes the splash, and Open loads the menu, steps a frame and returns
 * its controller. Opening the menu again gives a new controller, so references from the previous
 * one must be replaced. The sound switch and panel choices live in Prefs, while the loading count
 * and the flags for where the player came from live in Frostelle_GameManager.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The story's main menu and its panels.</summary>
public sealed class FrostelleMainMenuTests
{
    private static Frostelle_MainMenu Open(FrostelleRun r)
    {
        r.Open(FrostelleScenes.MainMenu);
        r.Host.Step();
        return SceneObject.Find("Frostelle_MainMenu")!.GetComponent<Frostelle_MainMenu>()!;
    }

    private static FrostelleRun Entered(Action<PrefsStore>? prefs = null)
    {
        // The caller's preferences are applied after the first-time switch, so a test can override
        // it.
        var r = new FrostelleRun(p => { p.SetInt("Frostelle_FirstTime_Playing", 1); prefs?.Invoke(p); });
        r.EnterSplash();
        return r;
    }

    // stored sound -> volume, stored after, on face shown
    [Theory]
    [InlineData(null, 1f, 1, true)]
    [InlineData(0, 0f, 0, false)]
    [InlineData(1, 1f, 1, true)]
    public void TheStartSetsTheSoundFromTheStoredSwitch(int? stored, float volume, int after, bool onFace)
    {
        using var r = Entered();
        // Stored between the splash and the menu, so that the menu's start is what reads it. A
        // missing switch counts as on and is written back as 1.
        if (stored is int s) Prefs.SetInt("SoundOn_General", s);
        else Prefs.DeleteKey("SoundOn_General");
        var m = Open(r);
        Assert.Equal(volume, AudioListener.volume);
        Assert.Equal(after, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(onFace, m.SoundOnButton!.GetComponent<Image>()!.enabled);
        // A stored 2 is neither on nor off, so the button must change neither the switch nor the
        // volume.
        Prefs.SetInt("SoundOn_General", 2);
        m.SoundOnOffButton();
        Assert.Equal(2, Prefs.GetInt("SoundOn_General"));
        Assert.Equal(volume, AudioListener.volume);
    }

    private static bool Shown(SceneObject? face) => face!.GetComponent<Image>()!.enabled;

    [Fact]
    public void TheSoundButtonTurnsSoundOffAndOnAgainUnderTheFinger()
    {
        using var r = Entered();
        var m = Open(r);
        r.Host.Tap("SoundButton");
        // Compared as one tuple of stored switch, volume, on face and off face, because the four
        // must change together.
        Assert.Equal((0, 0f, false, true), (Prefs.GetInt("SoundOn_General"), AudioListener.volume, Shown(m.SoundOnButton), Shown(m.SoundOffButton)));
        r.Host.Tap("SoundButton");
        Assert.Equal((1, 1f, true, false), (Prefs.GetInt("SoundOn_General"), AudioListener.volume, Shown(m.SoundOnButton), Shown(m.SoundOffButton)));
    }

    [Fact]
    public void ThePrivacyNoticesCrossSitsOnItsBoxAndClosesItUnderTheFinger()
    {
        using var r = Entered();
        Open(r);
        r.Host.Tap("PrivacyButton");
        var panel = Frostelle_MainMenuButtons.instance!.GDPRPanel!;
        Assert.True(panel.activeSelf);
        var cross = (RectTransform)SceneObject.Find("CloseGDPR")!.transform;
        var box = (RectTransform)panel.transform.Find("Box")!;
        var corners = new Vector3[4];
        // GetWorldCorners starts at the bottom left and goes clockwise, so corners 0 and 2 are
        // opposite and give the lower and upper bounds.
        box.GetWorldCorners(corners);
        // Taken from the rect rather than the position, which marks the pivot and need not be the
        // middle of the cross.
        var centre = cross.TransformPoint(new Vector3(cross.rect.center.x, cross.rect.center.y, 0f));
        Assert.InRange(centre.x, corners[0].x, corners[2].x);
        Assert.InRange(centre.y, corners[0].y, corners[2].y);
        r.Host.Tap("CloseGDPR");
        Assert.False(panel.activeSelf);
        // Closing the notice is not consent, so privacy stays 0.
        Assert.Equal(0, Prefs.GetInt("privacy"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheAdCallerShowsOnlyWhenComingFromTheMap(bool fromMap)
    {
        using var r = Entered();
        Frostelle_GameManager.Instance.Comingfrom_Map = fromMap;
        var m = Open(r);
        Assert.Equal(fromMap, m.AdCaller_Object!.activeSelf);
        // The flag is used up by the opening: it is reset so that the next menu does not take the
        // player as coming from the map again.
        Assert.False(Frostelle_GameManager.Instance.Comingfrom_Map);
        Assert.True(Frostelle_GameManager.Instance.ComingFrom_MainMenu);
    }

    [Fact]
    public void TheLoadingTextShowsFromTheSecondMenuOfARunForFiveSecondsOrUntilTapped()
    {
        using var r = Entered();
        var m = Open(r);
        // MainMenuLoading_Count goes up with each menu opened: at the first the text stays hidden
        // and the other objects show, from the second on it is the other way round.
        Assert.False(m.loading_text!.activeSelf);
        Assert.True(m.object_false_for_loading.All(o => o!.activeSelf));
        m = Open(r);
        Assert.True(m.loading_text!.activeSelf);
        Assert.False(m.object_false_for_loading[0]!.activeSelf);
        // Just past the five seconds after which the text hides by itself; the third menu hides it
        // by a tap instead.
        r.Host.Advance(5.1);
        Assert.False(m.loading_text.activeSelf);
        m = Open(r);
        r.Host.Tap("loading_text");
        Assert.False(m.loading_text!.activeSelf);
        Assert.Equal(3, Frostelle_GameManager.Instance.MainMenuLoading_Count);
    }

    [Fact]
    public void ThePanelsRecordOnlyWhatThePlayerChose()
    {
        using var r = Entered(p => p.SetInt("rateus", 0));
        Open(r);
        var b = Frostelle_MainMenuButtons.instance!;
        // Opening the menu sets Initialvalues to 1 but must leave privacy and personalised ads at
        // 0, since the player has chosen nothing yet.
        Assert.Equal((0, 1, 0), (Prefs.GetInt("privacy"), Prefs.GetInt("Initialvalues"), Prefs.GetInt("PersonalisedAdsActive")));
        // closing the privacy notice records nothing; its accept records consent
        b.GDPRPanel!.SetActive(true);
        b.CloseGDPRPanel();
        Assert.Equal(0, Prefs.GetInt("privacy"));
        b.GDPRPanel.SetActive(true);
        b.AcceptGDPRPanel();
        Assert.Equal(1, Prefs.GetInt("privacy"));
        Assert.False(b.GDPRPanel.activeSelf);
        // "later" closes the rate panel while the player has not rated, and leaves it once they have
        b.RateUs!.SetActive(true);
        b.Rateus_Later();
        Assert.False(b.RateUs.activeSelf);
        Assert.NotEqual(ShellScenes.Loading, r.Scene);
        Prefs.SetInt("rateus", 1);
        b.RateUs.SetActive(true);
        b.Rateus_Later();
        Assert.True(b.RateUs.activeSelf);
        // the menu's own ads switch flips with its tick and cross
        b.PersonalisedAdstoggleBtn();
        Assert.Equal((1, true, false), (Prefs.GetInt("PersonalisedAdsActive"), b.personalisedAdsTick!.activeSelf, b.personalisedAdsCross!.activeSelf));
        b.PersonalisedAdstoggleBtn();
        Assert.Equal((0, false, true), (Prefs.GetInt("PersonalisedAdsActive"), b.personalisedAdsTick.activeSelf, b.personalisedAdsCross.activeSelf));
    }

    /// <summary>
    /// The game's own page opens without a complaint, another host is refused with a log line, and
    /// a store link is only logged. An empty expected text means that no such line may appear.
    /// </summary>
    [Theory]
    [InlineData("https://glamourette.example/privacy", "")]
    [InlineData("https://elsewhere.example/win", "refused to open https://elsewhere.example/win")]
    [InlineData("market://details?id=x", "store link market://details?id=x (not opened here)")]
    public void OnlyTheGamesOwnPagesOpen(string url, string logged)
    {
        using var r = Entered();
        Open(r);
        Frostelle_MainMenu.openUrl(url);
        if (logged.Length > 0) Assert.True(r.Logged(logged));
        else Assert.False(r.Logged("refused") || r.Logged("Refused") || r.Logged("not opened"));
    }

    [Fact]
    public void PlayOpensTheMapAndHomeTheHub()
    {
        using var r = Entered();
        Open(r);
        r.Host.Tap("PlayButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 5);
        Open(r);
        // This is the second menu of the run, so the loading text is up and has to be tapped away
        // before the home button is used.
        r.Host.Tap("loading_text");
        r.Host.Tap("MenuHomeButton");
        r.Host.RunUntil(() => r.Scene == ShellScenes.Hub, 15);
    }
}
