using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess story's music loop, synthesised once per run.</summary>
public static partial class FrostelleSounds
{
    private static AudioClip? music;

    public static AudioClip Music => music ??= SoundSynth.MusicLoop();
}
