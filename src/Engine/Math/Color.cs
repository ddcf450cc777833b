/*
 * Holds a colour as four floats for arithmetic and blending, and converts it from hex text and to
 * and from byte pixels. Constructors, operators and LerpUnclamped store whatever they compute, so
 * a channel may leave 0..1, for example after adding two bright colours. The cast to Color32 is
 * where channels are clamped back. The two implicit casts let Color and Color32 stand in for each
 * other without an explicit call.
 */
using System.Globalization;

namespace Glamourette.Engine;

/// <summary>A colour with float channels in 0..1.</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f) { this.r = r; this.g = g; this.b = b; this.a = a; }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92f, 0.016f, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);
    public static Color grey => gray;

    public float this[int i]
    {
        // Index order is r, g, b, a; any other index throws instead of returning a default.
        readonly get => i switch { 0 => r, 1 => g, 2 => b, 3 => a, _ => throw new IndexOutOfRangeException() };
        set { switch (i) { case 0: r = value; break; case 1: g = value; break; case 2: b = value; break; case 3: a = value; break; default: throw new IndexOutOfRangeException(); } }
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and pure green gives 0.587. Alpha plays no part.
    /// </summary>
    public readonly float grayscale => 0.299f * r + 0.587f * g + 0.114f * b;

    public static Color Lerp(Color x, Color y, float t) => LerpUnclamped(x, y, Mathx.Clamp01(t));
    public static Color LerpUnclamped(Color x, Color y, float t) =>
        new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);

    /// <summary>Channel-wise equality within a tolerance.</summary>
    public static bool Approximately(Color x, Color y, float tolerance = 1f / 255f) =>
        MathF.Abs(x.r - y.r) <= tolerance && MathF.Abs(x.g - y.g) <= tolerance &&
        MathF.Abs(x.b - y.b) <= tolerance && MathF.Abs(x.a - y.a) <= tolerance;

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParseHtml(string text, out Color color)
    {
        // Set before any check, so a failed parse still hands back white.
        color = white;
        if (string.IsNullOrEmpty(text)) return false;
        // The leading # is optional: "FF8000" and "#FF8000" give the same colour.
        string h = text.StartsWith('#') ? text[1..] : text;
        if (h.Length != 6 && h.Length != 8) return false;
        if (!uint.TryParse(h, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        // Six digits carry no alpha, so an opaque byte is appended: FF8000 becomes FF8000FF. Both
        // lengths can then be split by the same shifts.
        if (h.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Bad text yields white without any sign of failure; call TryParseHtml where the difference
    /// matters.
    /// </summary>
    public static Color Hex(string text) => TryParseHtml(text, out var c) ? c : white;

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    public static Color operator *(Color x, float d) => new(x.r * d, x.g * d, x.b * d, x.a * d);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);
    public static Color operator -(Color x, Color y) => new(x.r - y.r, x.g - y.g, x.b - y.b, x.a - y.a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public static implicit operator Color(Color32 c) => new(c.r / 255f, c.g / 255f, c.b / 255f, c.a / 255f);
    /// <summary>
    /// Clamping comes before the byte cast so that out-of-range channels saturate. Rounding to
    /// nearest makes a byte survive the trip to float and back, and 0.5 becomes 128.
    /// </summary>
    public static implicit operator Color32(Color c) => new(
        (byte)MathF.Round(Mathx.Clamp01(c.r) * 255f), (byte)MathF.Round(Mathx.Clamp01(c.g) * 255f),
        (byte)MathF.Round(Mathx.Clamp01(c.b) * 255f), (byte)MathF.Round(Mathx.Clamp01(c.a) * 255f));

    /// <summary>
    /// Exact per-channel comparison, used by == as well; for computed colours use Approximately.
    /// float.Equals treats NaN as equal to itself, which keeps this in step with GetHashCode.
    /// </summary>
    public readonly bool Equals(Color o) => r.Equals(o.r) && g.Equals(o.g) && b.Equals(o.b) && a.Equals(o.a);
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public override readonly string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "RGBA({0:F3}, {1:F3}, {2:F3}, {3:F3})", r, g, b, a);
}
