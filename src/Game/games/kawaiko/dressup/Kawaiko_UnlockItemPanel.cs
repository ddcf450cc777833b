using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The unlock celebration: when shown, its confetti and stars play.</summary>
public sealed class Kawaiko_UnlockItemPanel : Behaviour
{
    public UiBurst[] particles = [];

    protected override void OnEnabled()
    {
        if (particles.Length == 0 || !Alive(particles[0])) return;
        particles[0].transform.parent?.sceneObject.SetActive(true);
        foreach (var p in particles)
            if (Alive(p)) p.Play();
    }
}
