using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The honey pouring's hooks: its sound on and off, and at its end the honey mask waiting for swipes.</summary>
public sealed partial class Tottie_AfterHunny : Behaviour
{
    public SceneObject? hunnymask, drop, pointer, droper, colliderobj, loading, sound;

    public void soundOn()
    {
        if (Alive(sound)) sound.SetActive(true);
    }

    public void SoundOf()
    {
        if (Alive(sound)) sound.SetActive(false);
    }

    public void afterhunny()
    {
        var timeline = GetComponent<TottieClockTimeline>();
        if (Alive(timeline)) timeline.enabled = false;
        if (Alive(colliderobj)) colliderobj.SetActive(false);
        foreach (var o in new[] { hunnymask, loading, pointer, droper }) if (Alive(o)) o.SetActive(true);
        if (Alive(drop)) drop.SetActive(false);
        if (Alive(sound)) sound.SetActive(false);
    }
}
