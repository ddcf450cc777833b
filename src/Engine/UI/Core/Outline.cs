namespace Glamourette.Engine;

/// <summary>Draws four copies of its object's graphic (or sprite) behind it, in the effect colour, moved diagonally by the effect distance.</summary>
public class Outline : Shadow
{
    internal override int CopyCount => 4;

    internal override Vector2 CopyOffset(int i)
    {
        Vector2 d = effectDistance;
        return i switch
        {
            0 => new Vector2(d.x, d.y),
            1 => new Vector2(d.x, -d.y),
            2 => new Vector2(-d.x, d.y),
            _ => new Vector2(-d.x, -d.y),
        };
    }
}
