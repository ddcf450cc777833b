using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The eight braid designs: each a list of braids (paths over the model's hair, head at the origin)
/// cut into strands, and optionally a bun that turns before the last strand.
/// </summary>
public static class PlaitoryDesigns
{
    /// <summary>A braid: its path and how many strands plait it.</summary>
    public sealed record Braid(Vector2[] Path, int Strands);

    public sealed record Design(string Name, Braid[] Braids, Vector2? Bun = null);

    private static Vector2 V(float x, float y) => new(x, y);

    private static Braid B(int strands, params Vector2[] path) => new(path, strands);

    /// <summary>The design of a style (1 to 8).</summary>
    public static Design Of(int style) => style switch
    {
        1 => new("Classic three-strand braid", [B(3, V(-1.3f, 2.5f), V(-1.75f, 1.2f), V(-1.95f, -0.4f), V(-1.9f, -2.2f))]),
        2 => new("Two side braids", [B(2, V(-1.3f, 2.3f), V(-1.85f, 0.6f), V(-1.95f, -1.9f)), B(2, V(1.3f, 2.3f), V(1.85f, 0.6f), V(1.95f, -1.9f))]),
        3 => new("Crown braid", [B(4, V(-2.0f, 0.4f), V(-1.5f, 1.9f), V(0f, 2.45f), V(1.5f, 1.9f), V(2.0f, 0.4f))]),
        4 => new("Braided bun", [B(2, V(-2.0f, -1.2f), V(-1.9f, 0.8f), V(-0.6f, 2.2f)), B(2, V(2.0f, -1.2f), V(1.9f, 0.8f), V(0.6f, 2.2f))], V(0f, 2.45f)),
        5 => new("Waterfall braid", [B(5, V(-2.0f, 1.2f), V(-1.2f, 2.0f), V(0f, 2.2f), V(1.2f, 1.9f), V(1.9f, 0.9f), V(2.0f, -1.0f))]),
        6 => new("Fishtail", [B(5, V(1.2f, 2.4f), V(1.8f, 1.4f), V(2.0f, 0.2f), V(1.95f, -1.0f), V(1.85f, -2.3f))]),
        7 => new("Twin braids", [B(3, V(-1.2f, 2.4f), V(-1.8f, 1.0f), V(-1.95f, -0.5f), V(-1.9f, -2.2f)), B(3, V(1.2f, 2.4f), V(1.8f, 1.0f), V(1.95f, -0.5f), V(1.9f, -2.2f))]),
        8 => new("Braided ponytail with bun", [B(4, V(1.9f, -1.6f), V(2.0f, -0.2f), V(1.8f, 1.2f), V(1.1f, 2.1f), V(0.2f, 2.3f))], V(-0.4f, 2.45f)),
        _ => new("None", []),
    };

    /// <summary>The strands of a design, each as control points in order of travel.</summary>
    public static List<Vector3[]> Strands(Design d)
    {
        var list = new List<Vector3[]>();
        foreach (var braid in d.Braids)
        {
            var pts = braid.Path.Select(p => new Vector3(p.x, p.y, 0)).ToArray();
            for (int k = 0; k < braid.Strands; k++)
            {
                float a = k / (float)braid.Strands, b = (k + 1) / (float)braid.Strands;
                list.Add(Enumerable.Range(0, 4).Select(i => CatmullRom(pts, a + (b - a) * i / 3f)).ToArray());
            }
        }
        return list;
    }

    /// <summary>A point of the smooth curve through <paramref name="p"/> at parameter t (0..1).</summary>
    public static Vector3 CatmullRom(Vector3[] p, float t)
    {
        int segments = p.Length - 1;
        float x = Mathx.Clamp01(t) * segments;
        int i = Math.Min(segments - 1, (int)MathF.Floor(x));
        float u = x - i, u2 = u * u, u3 = u2 * u;
        Vector3 p0 = p[Math.Max(0, i - 1)], p1 = p[i], p2 = p[i + 1], p3 = p[Math.Min(p.Length - 1, i + 2)];
        return 0.5f * ((2f * p1) + (-p0 + p2) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (-p0 + 3f * p1 - 3f * p2 + p3) * u3);
    }

    /// <summary>The hair colour of strand k of a style (the multi-colour styles take turns).</summary>
    public static HairColor StrandColor(int style, int k) =>
        PlaitoryArt.IsMulti(style) ? PlaitoryArt.MultiColors[k % PlaitoryArt.MultiColors.Length] : PlaitoryArt.StyleColor(style);
}
