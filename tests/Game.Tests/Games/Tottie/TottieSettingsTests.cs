/*
 * Tests the settings object of the doll game, both its scene loaders and the buttons on its panel.
 * The loaders are called by name and must leave the target in a static pending scene while the
 * recorded switch goes to the loading scene. The panel test taps real buttons and follows the
 * stored switches, the music loop and the way back to the hub. Both tests enter the game first,
 * because the settings, sound and game manager objects are looked up in the running game.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSettingsTests
{
    private static Tottie_SettingsUI Settings => SceneObject.Find("Tottie_Settings")!.GetComponent<Tottie_SettingsUI>()!;

    /// <summary>
    /// Pairs a loader's method name with the scene it must leave pending; nameof keeps the names in
    /// step with renames, which the by-name call would not notice.
    /// </summary>
    public static TheoryData<string, string> Loaders => new()
    {
        { nameof(Tottie_SettingsUI.loadSelectionScen), TottieKeys.Selection },
        { nameof(Tottie_SettingsUI.loadSceneSelectionScene), TottieKeys.SceneSelection },
        { nameof(Tottie_SettingsUI.LoadRatingScreen), TottieKeys.Rating },
        { nameof(Tottie_SettingsUI.LoadMakeUpScene), TottieKeys.Makeup },
        { nameof(Tottie_SettingsUI.LoadDressUpSene), TottieKeys.DressUp },
        { nameof(Tottie_SettingsUI.LoadMagazineLayout), TottieKeys.Magazine },
        { nameof(Tottie_SettingsUI.LoadStudioRoom), TottieKeys.Studio },
    };

    [Theory]
    [MemberData(nameof(Loaders))]
    public void EachLoaderWritesThePendingSceneAndSwitchesOnceToTheLoadingScene(string loader, string scene)
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 1);
        r.Enter();
        r.Switches.Clear();
        // A voice line is started so that its stopping can be seen once a loader has run.
        r.Sound.PlayWithClipVoiceOver(r.Sound.Wow, 0f);
        Settings.AddPlacementadsStrFill("NextBtn");
        Settings.SendMessage(loader);
        // The repeated call stands for a double press: the switch list below must still hold a
        // single entry.
        Settings.SendMessage(loader);
        Assert.Equal(scene, Tottie_loadingScene.sceneToBeLoad);
        Assert.Equal("NextBtn", Tottie_GameManager.adsPlacementStr);
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Loading)], r.Switches);
        Assert.False(r.Sound.VoiceOverAudioSource!.isPlaying);
        Assert.True(r.Sound.ClickAudioSource!.isPlaying);
        var studio = r.Paths().Where(p => p.EndsWith("MagazineLayout_next_to_loading", StringComparison.Ordinal)).ToList();
        // Only the studio loader reports this path; for the other loaders the filtered list must
        // be empty.
        Assert.Equal(loader == nameof(Tottie_SettingsUI.LoadStudioRoom) ? ["TottieDoll/Summer/MakeUp/MagazineLayout_next_to_loading"] : [], studio);
        // The switch only requests the scene, so a frame has to run before it becomes the active
        // one.
        r.Host.Step();
        Assert.Equal(TottieKeys.Loading, r.Scene);
    }

    [Fact]
    public void TheSwitchesWriteTheirKeysAndHomeLeavesForTheHubWithTheLoopMuted()
    {
        using var r = new TottieRun();
        r.Enter();
        r.Tap("Tottie_SettingsButton");
        Assert.True(SceneObject.Find("Tottie_SettingsPanel")!.activeSelf);
        // Three independent switches with the same rule: the first tap stores 1, which means off,
        // and shows the matching mark. The mark's name comes from the button's, so
        // "Tottie_SoundToggle" gives "SoundOff".
        foreach (var (button, key) in new[] { ("Tottie_SoundToggle", "soundSfx"), ("Tottie_MusicToggle", "soundBgSfx"), ("Tottie_VibrationToggle", "vibration") })
        {
            r.Tap(button);
            Assert.Equal(1, Prefs.GetInt(key));
            Assert.True(SceneObject.Find(button.Replace("Tottie_", "").Replace("Toggle", "") + "Off")!.activeSelf);
        }
        Assert.False(r.Sound.inGameLoopAudioSource!.isPlaying);
        // A second tap stores 0 again and restarts the loop, so the switch works in both
        // directions.
        r.Tap("Tottie_MusicToggle");
        Assert.Equal(0, Prefs.GetInt("soundBgSfx"));
        Assert.True(r.Sound.inGameLoopAudioSource.isPlaying);

        r.Tap("Tottie_HomeButton");
        // Home silences the loop through its volume at once, before the hub opens, whereas the
        // music switch stops playback.
        Assert.Equal(0f, r.Sound.inGameLoopAudioSource.volume);
        Assert.True(r.Host.RunUntil(() => r.Scene == ShellScenes.Hub, 5));
        // The game manager is a kept object and must outlive the move to the hub.
        Assert.True(EngineObject.Alive(Tottie_GameManager.Instance));
    }
}
