namespace Glamourette.Engine;

public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple = 0,
    /// <summary>Nine-sliced to <see cref="SpriteRenderer.size"/> using the sprite's border.</summary>
    Sliced = 1,
    /// <summary>Stretched to <see cref="SpriteRenderer.size"/>.</summary>
    Tiled = 2,
}
