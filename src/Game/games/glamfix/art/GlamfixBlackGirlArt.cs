using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The BlackGirl level's damage over the art kit's face (512 design box, y down): the three worm
/// holes, her cracked lips, the glass shard and bamboo splinter in her cheek.
/// </summary>
public static class GlamfixBlackGirlArt
{
    /// <summary>The worm holes (x, y), y down: forehead, left cheek, chin.</summary>
    public static readonly (float X, float Y)[] Holes = [(236, 178), (178, 334), (300, 420)];

    /// <summary>The glass shard in the right cheek and the splinter low in the left, apart so the tweezers reach one without brushing the other.</summary>
    public static readonly (float X, float Y) Shard = (346, 320), Splinter = (204, 384);

    private static Texture2D Small(string name, Action<VectorCanvas> draw) => ArtCache.Get(("Glamfix/blackGirl", name), () =>
    {
        var c = new VectorCanvas(128, 128);
        draw(c);
        return c.ToTexture("Glamfix/BlackGirl" + name);
    });

    /// <summary>A sore hole in the skin, red at its rim.</summary>
    public static Texture2D Hole() => Small("Hole", c =>
    {
        c.FillSoft(VectorPath.Ellipse(64, 64, 40, 30), Tint.Alpha(Color.Hex("#D23A5A"), 0.55f), 10);
        c.Fill(VectorPath.Ellipse(64, 66, 22, 15), Color.Hex("#3A1A2A"));
        c.Stroke(VectorPath.Ellipse(64, 66, 22, 15), 3, Color.Hex("#8A3048"));
    });

    /// <summary>Dry, cracked lips over her own (their parts are wiped away by the lip brush).</summary>
    public static Texture2D CrackedLips(int size = 512) => ArtCache.Get(("Glamfix/blackGirl/lips", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / HeadPainter.Size);
        float y = HeadPainter.LipsY;
        var lips = VectorPath.Ellipse(256, y, 46, 19);
        c.Fill(lips, Tint.Alpha(Color.Hex("#B79A8E"), 0.85f));
        foreach (var (x0, y0, x1, y1) in new[] { (228f, y - 10, 232f, y + 6), (246f, y - 14, 250f, y + 2), (266f, y - 12, 262f, y + 8), (284f, y - 8, 282f, y + 6), (238f, y + 4, 244f, y + 14), (270f, y + 2, 276f, y + 14) })
            c.Stroke(VectorPath.Line(x0, y0, x1, y1), 2.2f, Color.Hex("#7A4A48"));
        foreach (var (x, yy) in new[] { (222f, y - 2), (292f, y + 2), (256f, y + 12) })
            c.FillCircle(x, yy, 3.5f, Color.Hex("#E9DCD4"));
        return c.ToTexture("Glamfix/BlackGirlCrackedLips");
    });

    /// <summary>A patch of healed lip the brush leaves where it passed.</summary>
    public static Texture2D LipPatch(Color lip) => ArtCache.Get(("Glamfix/blackGirl/lipPatch", lip.ToString()), () =>
    {
        var c = new VectorCanvas(64, 64);
        c.FillSoft(VectorPath.Circle(32, 32, 22), lip, 6);
        return c.ToTexture("Glamfix/BlackGirlLipPatch");
    });
}
