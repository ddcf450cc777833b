using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When it starts, outlines every 2D collider of the loaded scenes whose object is on one of <see cref="collisionLayers"/>.</summary>
public sealed partial class OutlinesForCollision : Behaviour
{
    public static OutlinesForCollision? instance;

    public SceneObject? linePrefab;
    public int circleCornerCount = 36;
    public float edgeLineOffset = 0.1f;
    public LayerMask collisionLayers = new(-1);

    protected override void OnStart()
    {
        instance = this;
        foreach (var collider in FindAll<Collider2D>())
        {
            if (!Alive(collider) || !collisionLayers.Contains(collider.sceneObject.layer)) continue;
            if (Alive(collider.GetComponent<Outliner>())) continue;
            AddOutlineToCollider(collider, linePrefab, circleCornerCount, edgeLineOffset);
        }
    }

    public static Outliner AddOutlineToCollider(Collider2D collider, SceneObject? linePrefab, int circleCornerCount, float edgeLineOffset)
    {
        var outliner = collider.sceneObject.AddComponent<Outliner>();
        outliner.linePrefab = linePrefab;
        outliner.circleCornerCount = circleCornerCount;
        outliner.edgeLineOffset = edgeLineOffset;
        return outliner;
    }

    /// <summary>Outlines one collider with the settings of <see cref="instance"/> (plain lines when there is none).</summary>
    public static Outliner AddOutlineToCollider(Collider2D collider)
    {
        var i = instance;
        return Alive(i)
            ? AddOutlineToCollider(collider, i.linePrefab, i.circleCornerCount, i.edgeLineOffset)
            : AddOutlineToCollider(collider, null, 36, 0.1f);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
