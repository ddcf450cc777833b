using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Small colour helpers used by the generators.</summary>
public static class Tint
{
    /// <summary>Mixes towards white by <paramref name="t"/> (0..1).</summary>
    public static Color Lighten(Color c, float t) => Mix(c, Color.white, t);

    /// <summary>Darkens towards a plum-tinted shade (not grey) by <paramref name="t"/>.</summary>
    public static Color Darken(Color c, float t)
    {
        var shade = new Color(c.r * 0.55f + 0.05f, c.g * 0.42f, c.b * 0.55f + 0.06f, c.a);
        return Mix(c, shade, t);
    }

    public static Color Mix(Color a, Color b, float t) =>
        new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);

    public static Color Alpha(Color c, float a) => new(c.r, c.g, c.b, a);
}
