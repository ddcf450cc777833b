using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Slides its tile left by up to one tile width and jumps back, at <see cref="scrollSpeed"/> a second.</summary>
public sealed class Frostelle_Done_BGScroller : Behaviour
{
    public float scrollSpeed;
    public float tileSizeZ;
    public Vector3 startPosition;

    protected override void OnStart() => startPosition = transform.position;

    protected override void OnUpdate()
    {
        float d = Mathx.Repeat(Time.time * scrollSpeed, tileSizeZ);
        transform.position = startPosition + new Vector3(-1f, 0f, 0f) * d;
    }
}
