namespace Glamourette.Engine;

/// <summary>
/// Draws a copy of its object's graphic (or sprite) behind it, in the effect colour (shape only),
/// moved by the effect distance in local units.
/// </summary>
public class Shadow : Behaviour
{
    public Color effectColor { get; set; } = new(0, 0, 0, 0.5f);

    public Vector2 effectDistance { get; set; } = new(1, -1);

    /// <summary>Multiplies the effect colour's alpha by the graphic's own.</summary>
    public bool useGraphicAlpha { get; set; } = true;

    /// <summary>The offsets the copies are drawn at.</summary>
    internal virtual int CopyCount => 1;

    internal virtual Vector2 CopyOffset(int i) => effectDistance;
}
