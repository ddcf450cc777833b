using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess story's music loop, synthesised once per run.</summary>
public static class FrostelleSounds
{
    private static AudioClip? music;

    public static AudioClip Music => music ??= SoundSynth.MusicLoop();

    internal static void ResetStatics() => music = null;
}
