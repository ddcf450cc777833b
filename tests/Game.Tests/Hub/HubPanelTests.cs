/*
 * Drives the settings and exit panels of an open hub through taps, the back key and direct manager
 * calls, then checks what the player would see, hear and find stored. The constructor opens the
 * hub, and xUnit builds a new instance for each case, so every case starts from its own run. Taps
 * on the panel's buttons come after the panel is opened, and time is advanced where a switch or a
 * click sound has to finish first.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Hub;

public sealed class HubPanelTests : IDisposable
{
    private readonly HubRun run = new();

    public HubPanelTests() => run.OpenHub();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up again at each use, so it needs a manager whose settings panel exists.
    /// </summary>
    private SettingPanel_General Panel => run.Manager.Setting_Panel!.GetComponent<SettingPanel_General>()!;

    /// <summary>Whether a switch shows on: its knob at +40, the on picture seen and the off picture gone.</summary>
    private static bool ShowsOn(SceneObject on, SceneObject off)
    {
        // Position and both alphas must agree exactly. A half-moved knob or a half-faded picture
        // throws instead of counting as off, so a caller has to let the movement end before
        // asking.
        float x = on.transform.localPosition.x, onAlpha = on.GetComponent<Image>()!.color.a, offAlpha = off.GetComponent<Image>()!.color.a;
        if (x == SettingPanel_General.KnobX && onAlpha == 1f && offAlpha == 0f) return true;
        if (x == -SettingPanel_General.KnobX && onAlpha == 0f && offAlpha == 1f) return false;
        throw new InvalidOperationException($"the switch is between states: knob {x}, on {onAlpha}, off {offAlpha}");
    }

    // presses (M music, S sound) | game audible | music shows on | sound shows on | "MusicOn_General" | "SoundOn_General"
    [Theory]
    [InlineData("", true, true, true, 1, 1)]
    [InlineData("M", false, false, true, 1, 1)]
    [InlineData("MM", true, true, true, 0, 1)]
    [InlineData("MMM", false, false, true, 1, 1)]
    [InlineData("S", false, true, false, 1, 1)]
    [InlineData("SS", true, true, true, 1, 0)]
    [InlineData("SMS", true, false, true, 1, 0)]
    public void TheSwitchesMuteTheWholeGameAndShowTheirOwnLastState(string presses, bool audible, bool musicOn, bool soundOn, int musicKey, int soundKey)
    {
        run.Host.Tap("Settings_Button");
        run.Host.Step();
        foreach (char p in presses)
        {
            run.Host.Tap(p == 'M' ? "MusicOnOff_Button" : "SoundOnOff_Button");
            // Lets the knob and the fades settle between presses; without it `ShowsOn` could meet
            // a switch in motion and throw.
            run.Host.Advance(0.3);
        }
        // The volume follows the last press, whichever switch it was. In SMS the first S and the M
        // both mute, and the second S makes the game audible again while the music switch still
        // shows off.
        Assert.Equal(audible ? 1f : 0f, AudioListener.volume);
        Assert.Equal(musicOn, ShowsOn(Panel.MusicOn!, Panel.MusicOff!));
        Assert.Equal(soundOn, ShowsOn(Panel.SoundOn!, Panel.SoundOff!));
        // In these rows a key holds 1 with no press or an odd number of presses, and 0 after an
        // even number: M gives 1, MM gives 0.
        Assert.Equal(musicKey, Prefs.GetInt(SettingPanel_General.MusicKey));
        Assert.Equal(soundKey, Prefs.GetInt(SettingPanel_General.SoundKey));
        Assert.Equal(presses.Contains('M') ? 1 : 0, Prefs.GetInt(SettingPanel_General.MusicFirstPressKey));
        Assert.Equal(presses.Contains('S') ? 1 : 0, Prefs.GetInt(SettingPanel_General.SoundFirstPressKey));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void TheSoundSwitchFirstShowsWhatItsKeySays(int stored, bool showsOn)
    {
        // Stored before the panel opens, because the first look is what is tested. The value 5
        // shows that on is not limited to a stored 1.
        Prefs.SetInt(SettingPanel_General.SoundKey, stored);
        run.Manager.Open_Settings_Panel();
        run.Host.Step();
        Assert.Equal(showsOn, ShowsOn(Panel.SoundOn!, Panel.SoundOff!));
        // the music switch keeps its own look
        Assert.True(ShowsOn(Panel.MusicOn!, Panel.MusicOff!));
    }

    [Fact]
    public void OpeningAndClosingThePanelClick()
    {
        var click = run.Manager.Button_Click_Sound!;
        run.Manager.Open_Settings_Panel();
        Assert.True(click.isPlaying);
        run.Host.Advance(0.3);
        // The opening click has to be over here, or the last assertion could pass on its remains
        // instead of on the closing click.
        Assert.False(click.isPlaying);
        run.Host.Tap("Settings_Close");
        Assert.False(run.Manager.Setting_Panel!.activeSelf);
        Assert.True(click.isPlaying);
    }

    // the ad policy's link | handed to the browser | toast
    [Theory]
    [InlineData("https://glamourette.example/privacy", true, null)]
    [InlineData("http://glamourette.example/privacy", false, null)]
    [InlineData("https://elsewhere.example/privacy", false, null)]
    [InlineData("javascript:alert(1)", false, null)]
    [InlineData("", false, "PrivacyPolicy is missing!")]
    public void ThePrivacyButtonOpensOnlyTheGamesOwnHttpsPages(string link, bool opened, string? toast)
    {
        var links = new List<string>();
        // Replaces the browser with a list, so a link that gets through is recorded and an
        // unwanted one shows up as an extra entry.
        Data.OpenLink = links.Add;
        AdsManager.Instance!.PrivacyPolicy_Link = link;
        run.Manager.Open_Settings_Panel();
        run.Host.Step();
        run.Host.Tap("PrivacyButton");
        Assert.Equal(opened ? [link] : [], links);
        if (toast is not null) Assert.True(run.Logged("Toast: " + toast));
        // A refused link with no toast in its row must leave a warning: wrong scheme, other host
        // or script. The empty link is reported by toast instead.
        if (!opened && toast is null) Assert.True(run.Warned("Refused to open a link outside the game's own pages"));
    }

    [Fact]
    public void TheBackKeyOpensTheExitPanelWhoseNoClosesItAndYesQuits()
    {
        run.Host.Back();
        Assert.True(run.Manager.ExitPanel!.activeSelf);
        run.Host.Tap("Exit_No");
        Assert.False(run.Manager.ExitPanel.activeSelf);
        Assert.False(run.Host.Ended);

        run.Host.Back();
        Assert.True(run.Manager.ExitPanel.activeSelf);
        run.Host.Tap("Exit_Yes");
        run.Host.Step();
        Assert.True(run.Host.Ended);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSettingsPanelOffersTheConsentChoiceWhereTheConsentRegionAskedForIt(bool inRegion)
    {
        ConsentManager.isEurArea = inRegion;
        // The constructor opened the hub before the region was set, so it is opened again with the
        // flag in place.
        run.OpenHub();
        run.Manager.Open_Settings_Panel();
        run.Host.Step();
        Assert.Equal(inRegion, SceneObject.Find("ConsentSettingsBtn") is not null);
    }
}
