using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A one-shot burst of pieces in the world (step sparkles, celebrations, click sparkles): off until
/// played, it sends <c>count</c> pieces at once from a circle and fades each out over its life.
/// </summary>
public static class SparkleBurst
{
    public static ParticleSystem Add(SceneObject owner, Texture2D texture, float radius, float duration, int count,
        FloatRange lifetime, FloatRange speed, FloatRange size, ColorRange colours, int sortingOrder)
    {
        var ps = owner.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.texture = texture;
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = radius;
        ps.duration = duration;
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, count));
        ps.startLifetime = lifetime;
        ps.startSpeed = speed;
        ps.startSize = size;
        ps.startColor = colours;
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = sortingOrder;
        return ps;
    }
}
