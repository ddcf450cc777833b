using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Scrolls its material's picture sideways at <see cref="speed"/> turns a second; the material is
/// shared, so everything drawn with it scrolls. Hiding it puts the picture back. It also starts the
/// scene's "collision" and "partical1" particles above the scene.
/// </summary>
public sealed class Frostelle_bgScrollling : Behaviour
{
    public float speed;
    public Vector2 savedOffset;

    /// <summary>The renderer's shared material, or a UI picture's.</summary>
    private Material? Shared =>
        GetComponent<Renderer>() is { } r && Alive(r) ? r.sharedMaterial
        : GetComponent<Graphic>() is { } g && Alive(g) ? g.material : null;

    protected override void OnStart()
    {
        if (Shared is { } m) savedOffset = m.mainTextureOffset;
        foreach (var n in new[] { "collision", "partical1" })
        {
            var ps = SceneObject.Find(n)?.GetComponent<ParticleSystem>();
            if (!Alive(ps)) continue;
            ps.sortingOrder = 50;
            ps.Play();
        }
    }

    protected override void OnUpdate()
    {
        if (Shared is not { } m) return;
        float v = Time.time * speed;
        float x = Math.Clamp(v - MathF.Floor(v), 0f, 1f);
        m.mainTextureOffset = new Vector2(x, 0f);
    }

    protected override void OnDisabled()
    {
        if (Shared is { } m) m.mainTextureOffset = savedOffset;
    }
}
