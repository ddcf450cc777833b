using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The games' sound helpers: play an object's own audio source when the game's sound is on.
/// Some games also want the object and the source to be active; some replay from the start.
/// </summary>
public static class OwnSound
{
    /// <summary>
    /// Plays the object's own source when <paramref name="soundOn"/>, it has one and the source is
    /// idle; with <paramref name="requireActive"/> the object must be active (itself and in the
    /// hierarchy) and the source enabled too.
    /// </summary>
    public static bool Play(SceneObject? obj, bool soundOn, bool requireActive)
    {
        if (!soundOn || !EngineObject.Alive(obj)) return false;
        var source = obj.GetComponent<AudioSource>();
        if (!EngineObject.Alive(source)) return false;
        if (requireActive && !(obj.activeInHierarchy && obj.activeSelf && source.enabled)) return false;
        if (source.isPlaying) return false;
        source.Play();
        return true;
    }

    /// <summary>Plays a clip once on the object's own source, whatever the sound switch says.</summary>
    public static void PlayOnce(SceneObject? obj, AudioClip? clip)
    {
        if (!EngineObject.Alive(obj) || clip is null) return;
        var source = obj.GetComponent<AudioSource>();
        if (EngineObject.Alive(source)) source.PlayOneShot(clip);
    }

    /// <summary>Stops the object's own source and plays it from the start, when sound is on.</summary>
    public static void Restart(SceneObject? obj, bool soundOn)
    {
        if (!soundOn || !EngineObject.Alive(obj)) return;
        var source = obj.GetComponent<AudioSource>();
        if (!EngineObject.Alive(source)) return;
        source.Stop();
        source.Play();
    }

    /// <summary>Stops the object's own source, when sound is on.</summary>
    public static void Stop(SceneObject? obj, bool soundOn)
    {
        if (!soundOn || !EngineObject.Alive(obj)) return;
        var source = obj.GetComponent<AudioSource>();
        if (EngineObject.Alive(source)) source.Stop();
    }
}
