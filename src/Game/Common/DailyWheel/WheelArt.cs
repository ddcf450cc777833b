using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// How a game's prize wheel is drawn: its outline ink, its shadows, how far the face sits inside
/// the picture and the sizes of the rim, the studs, the hub and its star, and the pointer's fill.
/// </summary>
public sealed record WheelArtStyle(
    Color Ink, Color FaceShadow, Color Shadow, float FaceInset, float FaceShadowDrop, float RimOut, float Lighten, float StudOut,
    float HubShadowInset, float HubInset, float StarOuter, float StarInner, Color PointerTip);

/// <summary>
/// The prize wheels' pictures, drawn the same way in every game's own colours: a face of wedges
/// with a gold ring and studs, the hub at its centre and the pointer over its top.
/// </summary>
public static class WheelArt
{
    /// <summary>
    /// The wheel face: wedge n (coloured from <paramref name="colours"/> in turn) centred n x (360 /
    /// wedges) degrees clockwise from the top, so that a wheel turned n wedges the other way brings
    /// wedge n under the pointer.
    /// </summary>
    public static Texture2D Face(string name, WheelArtStyle style, Color[] colours, int wedges, int size)
    {
        var c = new VectorCanvas(size, size);
        float cx = size / 2f, r = size / 2f - style.FaceInset, step = 360f / wedges;
        c.FillSoft(VectorPath.Circle(cx, cx + style.FaceShadowDrop, r + 12), style.FaceShadow, 14);
        c.FillCircle(cx, cx, r + style.RimOut, style.Ink);
        for (int n = 0; n < wedges; n++)
        {
            float mid = -90f + n * step;
            var wedge = new VectorPath().MoveTo(cx, cx).Arc(cx, cx, r, r, mid - step / 2, step).Close();
            var col = colours[n % colours.Length];
            c.Fill(wedge, Paint.Radial(cx, cx, r, Tint.Lighten(col, style.Lighten), col));
            float edge = (mid - step / 2) * MathF.PI / 180;
            c.Stroke(VectorPath.Line(cx, cx, cx + r * MathF.Cos(edge), cx + r * MathF.Sin(edge)), 5, Palette.White);
        }
        c.Stroke(VectorPath.Circle(cx, cx, r), 10, Palette.Gold);
        for (int n = 0; n < wedges * 2; n++)
        {
            float a = (-90f + n * step / 2) * MathF.PI / 180;
            c.FillCircle(cx + (r + style.StudOut) * MathF.Cos(a), cx + (r + style.StudOut) * MathF.Sin(a), 9, n % 2 == 0 ? Palette.White : Palette.GoldLight);
        }
        return c.ToTexture(name);
    }

    /// <summary>The hub at the wheel's centre: a white star on a gold disc.</summary>
    public static Texture2D Hub(string name, WheelArtStyle style, int size)
    {
        var c = new VectorCanvas(size, size);
        float h = size / 2f;
        c.FillSoft(VectorPath.Circle(h, h + 4, h - style.HubShadowInset), style.Shadow, 8);
        c.FillOutlined(VectorPath.Circle(h, h, h - style.HubInset), Paint.Radial(h, h - 10, h, Palette.GoldLight, Palette.Gold), style.Ink, 6);
        c.Fill(VectorPath.Star(h, h, h * style.StarOuter, h * style.StarInner, 5, 0, 0.3f), Palette.White);
        return c.ToTexture(name);
    }

    /// <summary>The pointer over the wheel's top, pointing down.</summary>
    public static Texture2D Pointer(string name, WheelArtStyle style, int w, int h)
    {
        var c = new VectorCanvas(w, h);
        var p = new VectorPath().MoveTo(w / 2f, h - 8).CubicTo(w * 0.2f, h * 0.55f, 8, h * 0.42f, 8, h * 0.3f)
            .CubicTo(8, 10, w - 8, 10, w - 8, h * 0.3f).CubicTo(w - 8, h * 0.42f, w * 0.8f, h * 0.55f, w / 2f, h - 8).Close();
        c.FillSoft(p, style.Shadow, 6, 0, 4);
        c.FillOutlined(p, Paint.Vertical(0, h, Palette.Rose, style.PointerTip), style.Ink, 5);
        c.FillCircle(w / 2f, h * 0.3f, w * 0.14f, Palette.White);
        return c.ToTexture(name);
    }
}
