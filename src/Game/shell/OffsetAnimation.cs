using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Scrolls its renderer's texture: the material's main texture offset moves by <see cref="speed"/> per second.</summary>
public sealed class OffsetAnimation : Behaviour
{
    /// <summary>Texture units per second.</summary>
    public Vector2 speed;
    public Renderer? rend;

    protected override void OnStart()
    {
        rend = GetComponent<Renderer>();
        if (!Alive(rend)) Destroy(this);
    }

    protected override void OnUpdate()
    {
        if (!Alive(rend)) return;
        var material = rend.material;
        material.mainTextureOffset += speed * Time.deltaTime;
    }
}
