namespace Glamourette.Engine;

/// <summary>How a renderer is limited by the sprite masks that reach it.</summary>
public enum SpriteMaskInteraction
{
    None = 0,
    VisibleInsideMask = 1,
    VisibleOutsideMask = 2,
}
