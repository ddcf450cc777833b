namespace Glamourette.Engine;

public enum LineTextureMode
{
    /// <summary>The texture runs once along the whole line.</summary>
    Stretch = 0,
    /// <summary>The texture repeats every world unit (the texture must wrap).</summary>
    Tile = 1,
}
