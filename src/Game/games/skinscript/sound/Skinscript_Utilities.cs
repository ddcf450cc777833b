using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's audio and list helpers.</summary>
public static class Skinscript_Utilities
{
    /// <summary>Plays <paramref name="clip"/> on <paramref name="source"/> after <paramref name="delay"/> seconds; nothing without a source.</summary>
    public static void PlaySFX(AudioSource? source, AudioClip? clip, float volume, float delay, bool loop)
    {
        if (!EngineObject.Alive(source)) return;
        source.loop = loop;
        source.volume = volume;
        source.clip = clip;
        if (delay > 0f) source.PlayDelayed(delay);
        else source.Play();
    }

    /// <summary>Shuffles the list in place, every order equally likely, on the engine's (seedable) random source.</summary>
    public static void Skinscript_Shuffle<T>(IList<T> list)
    {
        for (int n = list.Count - 1; n > 0; n--)
        {
            int k = Rand.Range(0, n + 1);
            (list[k], list[n]) = (list[n], list[k]);
        }
    }
}
