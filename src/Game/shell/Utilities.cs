using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Small helpers the sub-games' sound managers share.</summary>
public static class Utilities
{
    /// <summary>Sets the source's loop flag, volume and clip and plays it; nothing without a source.</summary>
    public static void PlaySFX(AudioSource? source, AudioClip? clip, float volume, bool loop)
    {
        if (!EngineObject.Alive(source)) return;
        source.loop = loop;
        source.volume = volume;
        source.clip = clip;
        source.Play();
    }
}
