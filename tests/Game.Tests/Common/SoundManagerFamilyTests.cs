using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Ateliera;
using Glamourette.Game.Tests.Games.Frostelle;
using Glamourette.Game.Tests.Games.Plaitory;
using Glamourette.Game.Tests.Games.Skinscript;
using Glamourette.Game.Tests.Games.Tottie;
using Glamourette.Game.Tests.Games.Tressory;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// The sound managers, one family: each game plays its effects and its music on its own channels,
/// but reads its own stored switches its own way (0 is on for the doll, salon and studio games,
/// where the doll game reads anything but 1 as on and the salon and studio anything but 0 as off;
/// 1 is on for the princess story and the stylist game), applies them its own way (the studio
/// within a frame, the salon when asked, the story and the stylist game when they are made), at its
/// own volumes and with its own loops. Each row stores a value, enters the game, plays one sound
/// and says whether it is heard (playing and not muted), at what volume of its channel and whether
/// the channel loops.
/// </summary>
public sealed class SoundManagerFamilyTests
{
    // game | what is played | stored key (null: none) | stored value | heard | channel volume | loops
    public static TheoryData<string, string, string?, object?, bool, float, bool> Rows => new()
    {
        { "Tottie", "click", "soundSfx", 0, true, 0.7f, false },
        { "Tottie", "click", "soundSfx", 1, false, 0f, false },
        { "Tottie", "click", "soundSfx", 7, true, 0.7f, false },
        { "Tottie", "music", "soundBgSfx", 0, true, 0.6f, true },
        { "Tottie", "music", "soundBgSfx", 1, false, 0f, false },

        { "Frostelle", "click", "SoundOn_General", 1, true, 1f, false },
        { "Frostelle", "click", "SoundOn_General", 0, false, 0f, false },
        { "Frostelle", "click", "SoundOn_General", 5, false, 0f, false },
        { "Frostelle", "brush", "SoundOn_General", 1, true, 1f, true },
        { "Frostelle", "music", "MusicOn_General", 1, true, 1f, true },
        { "Frostelle", "music", "MusicOn_General", 0, false, 0f, false },
        // the story's sound switch mutes every source it owns, the music too
        { "Frostelle", "music", "SoundOn_General", 0, false, 0f, false },

        { "Plaitory", "click", "sound", 0, true, 0.8f, false },
        { "Plaitory", "click", "sound", 1, false, 0f, false },
        // any value but 0 mutes, as in the studio (the doll game reads 2 as on)
        { "Plaitory", "click", "sound", 2, false, 0f, false },
        { "Plaitory", "loop", "sound", 0, true, 0.8f, true },
        { "Plaitory", "music", "music", 0, true, 1f, true },
        { "Plaitory", "music", "music", 1, false, 0f, false },
        // the salon's sound switch leaves the music alone
        { "Plaitory", "music", "sound", 1, true, 1f, true },

        { "Skinscript", "click", "soundSfx", 0, true, 0.4f, false },
        { "Skinscript", "click", "soundSfx", 1, false, 0f, false },
        { "Skinscript", "click", "soundSfx", 5, false, 0f, false },
        { "Skinscript", "click", "soundSfx", "off", true, 0.4f, false },
        { "Skinscript", "music", "soundBgSfx", 0, true, 0.55f, true },
        { "Skinscript", "music", "soundBgSfx", 2, false, 0f, false },
        { "Skinscript", "music", "isBgOnOff", 1, false, 0f, false },
        { "Skinscript", "music", "soundSfx", 1, true, 0.55f, true },

        { "Ateliera", "click", "Sounds", 1, true, 1f, true },
        { "Ateliera", "click", "Sounds", 0, false, 0f, false },
        { "Ateliera", "click", "Sounds", 2, false, 0f, false },
        { "Ateliera", "lipstick", "Sounds", 1, true, 1f, true },
        { "Ateliera", "music", "Music", 1, true, 0.4f, true },
        { "Ateliera", "music", "Music", 0, false, 0f, false },
        { "Ateliera", "music", "Sounds", 0, true, 0.4f, true },

        // the hair salon has no switch of its own: every channel plays at its authored volume
        { "Tressory", "click", null, null, true, 1f, false },
        { "Tressory", "tool", null, null, true, 1f, false },
        { "Tressory", "music", null, null, true, 1f, true },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void EachGameReadsItsOwnSwitchesAndPlaysAtItsOwnVolumes(string game, string what, string? key, object? stored, bool heard, float volume, bool loops)
    {
        void Store()
        {
            if (key is null) return;
            if (stored is int i) Prefs.SetInt(key, i);
            else Prefs.SetString(key, (string)stored!);
        }
        using var run = Play(game, what, Store, out var channel);
        Assert.Equal(heard, channel.isPlaying && !channel.mute);
        if (!heard) return;
        Assert.Equal(volume, channel.volume, 3);
        Assert.Equal(loops, channel.loop);
    }

    /// <summary>Enters the game with the switch stored, plays the sound and gives back the channel it plays on.</summary>
    private static IDisposable Play(string game, string what, Action store, out AudioSource channel)
    {
        switch (game)
        {
            case "Tottie":
            {
                var r = new TottieRun();
                r.Enter();
                r.Manager.SfxSound = 0.7f;
                var s = r.Sound;
                s.StopLoops();
                store();
                if (what == "music")
                {
                    s.PlayLoops();
                    channel = s.inGameLoopAudioSource!;
                }
                else
                {
                    s.PlayButtonClickSound();
                    channel = s.ClickAudioSource!;
                }
                return r;
            }
            case "Frostelle":
            {
                var r = new FrostelleRun();
                Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
                store();
                r.EnterSplash();
                var s = Frostelle_SoundManager.Instance!;
                switch (what)
                {
                    case "music": channel = s.GamePlayMusic!; break;
                    case "brush": s.Play_Brush(); channel = s.Brush!; break;
                    default: s.Play_ButtonClick(); channel = s.ButtonClick!; break;
                }
                return r;
            }
            case "Plaitory":
            {
                var r = new SalonHost();
                r.Open(Plaitory_Scenes.ModeSelection);
                r.Host.Step(2);
                var s = Plaitory_SoundManager.Instance!;
                store();
                s.AudioSoundOfOn();
                s.AudioMusicOfOn();
                switch (what)
                {
                    case "music": channel = s.BgAudioSource!; break;
                    case "loop": s.PlaySoundWithClipAndLoop(s.TimerClip, true); channel = s.PlayWithClipAudioSource!; break;
                    default: s.PlayButtonClickSound(); channel = s.ClickAudioSource!; break;
                }
                return r;
            }
            case "Skinscript":
            {
                var r = new StudioRun();
                store();
                r.Open(Skinscript_Scenes.Splash);
                r.Host.Step();
                Skinscript_GameManager.SfxSound = 0.4f;
                var s = Skinscript_SoundManager.Instance!;
                if (what == "music") channel = s.inGameLoopAudioSource!;
                else
                {
                    s.PlayButtonClickSound();
                    channel = s.ButtonClikcAudioSource!;
                }
                r.Host.Step();
                return r;
            }
            case "Ateliera":
            {
                var r = new AtelieraRun(gameplayStandIn: true);
                Prefs.SetInt(AtelieraSaveKeys.ResetTut, 1);
                Prefs.SetInt(AtelieraSaveKeys.GuideCompleted, 1);
                store();
                r.EnterMainMenu();
                var s = r.Audio;
                switch (what)
                {
                    case "music": channel = s.musicAudioSource!; break;
                    case "lipstick": s.LipstickSoundON(); channel = s.soundsAudioSource!; break;
                    default: s.PlaySound(Ateliera_AudioManager.SoundNames.ButtonClick); channel = s.soundsAudioSource!; break;
                }
                return r;
            }
            default:
            {
                var r = new TressoryRun();
                r.Open(TressoryScenes.Splash);
                var s = Tressory_ToolsSoundsManager.instance!;
                switch (what)
                {
                    case "music": s.BGSoundPlay(s.MainMenu); channel = s.BGAudioSource!; break;
                    case "tool": s.ToolSoundPlay(s.HairDryer); channel = s.ToolSound!; break;
                    default: Tressory_ToolsSoundsManager.Click(); channel = s.ButtonClickAudioSource!; break;
                }
                return r;
            }
        }
    }
}
