using Glamourette.Engine;
using Glamourette.Game.Art;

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

    /// <summary>A short burst of sparkles of one colour, as its own object (under <paramref name="parent"/> when given).</summary>
    public static ParticleSystem Sparkles(Transform? parent, string name, Color color, Vector3 at, int count = 18)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        var ps = o.AddComponent<ParticleSystem>();
        ps.playOnAwake = false;
        ps.loop = false;
        ps.texture = SparkleArt.Sparkle(64, color);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.6f;
        ps.duration = 1.2f;
        ps.rateOverTime = 0;
        ps.AddBurst(new ParticleBurst(0f, count));
        ps.startLifetime = 1.1f;
        ps.startSpeed = new FloatRange(1.5f, 3.2f);
        ps.startSize = new FloatRange(0.25f, 0.5f);
        ps.sortingOrder = 80;
        return ps;
    }
}
