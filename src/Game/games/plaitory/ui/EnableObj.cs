using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When it shows: hides and shows its lists and plays its sound.</summary>
public sealed class EnableObj : Behaviour
{
    public SceneObject?[] Enables = [];
    public SceneObject?[] Disables = [];
    public AudioSource? sound;

    protected override void OnEnabled()
    {
        foreach (var d in Disables) if (Alive(d) && d.activeSelf) d.SetActive(false);
        foreach (var e in Enables) if (Alive(e) && !e.activeSelf) e.SetActive(true);
        if (Alive(sound)) sound.Play();
    }
}
