/*
 * Creates the salon's sounds in code and controls its background channel. Fill assigns clips to
 * the fields of a Tressory_ToolsSoundsManager, and PlayBackground later picks one of them through
 * a selector and hands it to that manager. The cached music loop links the two, since sharing one
 * clip lets a track run on from scene to scene.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's 26 clips, synthesised once per run and shared by every visit.</summary>
public static partial class TressorySounds
{
    private static AudioClip? music;

    /// <summary>The background loop of menus, selections and levels.</summary>
    public static AudioClip Music => music ??= SoundSynth.MusicLoop();

    public static void Fill(Tressory_ToolsSoundsManager s)
    {
        s.HairDryer = SoundSynth.DryerHum();
        s.Shampoo = SoundSynth.Pour();
        s.Towel = SoundSynth.Brush();
        s.Machine = SoundSynth.Tone("Machine", 120f, 0.8f, 0.35f);
        s.HairGrow = SoundSynth.Sparkle();
        s.Scissor = SoundSynth.Zip();
        s.HairBrush = SoundSynth.Brush();
        s.Straightner = SoundSynth.Whoosh();
        s.Curler = SoundSynth.Whoosh();
        s.HairColour = SoundSynth.Spray();
        s.Shower = SoundSynth.Spray();
        s.register = SoundSynth.Chime(1.2f);
        s.ButtonClick = SoundSynth.Click();
        s.Razer = SoundSynth.Tone("Razer", 180f, 0.6f, 0.3f);
        s.ToolPickUp = SoundSynth.Pop();
        s.cameraShutter = SoundSynth.Click();
        // These three fields hold the same cached clip, so moving from the menu to the selection
        // looks to PlayBackground like the same track.
        s.MainMenu = Music;
        s.Selection = Music;
        s.UncleGamePlay = Music;
        s.SceneSelection = SoundSynth.Success();
        s.WaxStripApply = SoundSynth.Pop();
        s.WaxStripRemove = SoundSynth.Zip();
        s.indicator = SoundSynth.Chime(1.5f);
        s.pagechange = SoundSynth.Whoosh();
        s.loadingdrop = SoundSynth.Pop();
        s.lockedSelection = SoundSynth.Fail();
    }

    /// <summary>Puts a scene's background clip on the background channel, looping at full volume (or the given one).</summary>
    public static void PlayBackground(Func<Tressory_ToolsSoundsManager, AudioClip?> clip, float volume = 1f)
    {
        var s = Tressory_ToolsSoundsManager.instance;
        if (s is null || !EngineObject.Alive(s.BGAudioSource)) return;
        var source = s.BGAudioSource;
        var c = clip(s);
        source.loop = true;
        source.volume = volume;
        // Looping and volume are already set by now, so a running track takes the new volume
        // without starting over; a stopped or different clip goes on to BGSoundPlay.
        if (source.clip == c && source.isPlaying) return;
        s.BGSoundPlay(c);
    }
}
