using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hand level's pictures, over the art kit's hand in its 512 design box (y down): a tight,
/// tarnished ring on the ring finger, that finger's broken nail and its bruise, two cuts on the back
/// of the hand (open and stitched), the bugs crawling on it, a splinter and a glass shard, the
/// bracelets, rings and nail beads of the grid.
/// </summary>
public static class GlamfixHandArt
{
    private const float Design = 512f;
    private static readonly Color Dark = Tint.Darken(Palette.Plum, 0.5f);

    /// <summary>Where the tight ring sits on the ring finger, and its broken nail.</summary>
    public static readonly (float X, float Y) Ring = (312, 268), BrokenNail = (329, 136);

    /// <summary>The two cuts on the back of the hand (from, to).</summary>
    public static readonly (float X0, float Y0, float X1, float Y1)[] Cuts = [(206, 372, 262, 352), (286, 394, 334, 366)];

    /// <summary>Where the five bugs crawl.</summary>
    public static readonly (float X, float Y, float Angle)[] Bugs = [(232, 300, 20), (284, 318, -30), (250, 420, 70), (318, 430, -60), (200, 440, 10)];

    /// <summary>The palm's splinter and shard, and the shard in the middle finger the cutter takes out.</summary>
    public static readonly (float X, float Y) PalmSplinter = (196, 428), PalmShard = (326, 440), FingerShard = (262, 200);

    private static Texture2D Draw(string name, Action<VectorCanvas> draw, int size = 512) => ArtCache.Get(("Glamfix/hand", name, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / Design);
        draw(c);
        return c.ToTexture("Glamfix/Hand/" + name);
    });

    private static Texture2D Small(string name, int size, Action<VectorCanvas> draw) => ArtCache.Get(("Glamfix/hand", name, size), () =>
    {
        var c = new VectorCanvas(size, size);
        draw(c);
        return c.ToTexture("Glamfix/Hand/" + name);
    });

    /// <summary>The tight, tarnished ring (a square picture): a dull band with green rust flecks.</summary>
    public static Texture2D TightRing() => Small("TightRing", 96, c =>
    {
        var band = VectorPath.RoundRect(14, 36, 68, 24, 12);
        c.Shadow(band, Tint.Alpha(Palette.MudDeep, 0.4f), 4, 0, 2);
        c.FillOutlined(band, Paint.Linear(0, 36, 0, 60, Palette.GoldLight, Palette.Mud), Palette.MudDeep, 2f);
        for (int i = 0; i < 6; i++) c.FillCircle(20 + i * 11, 44 + (i % 2) * 6, 3, Tint.Alpha(Palette.MintDeep, 0.8f));
    });

    /// <summary>The swelling round the ring (a square picture).</summary>
    public static Texture2D Swelling() => Small("Swelling", 96, c => c.FillSoft(VectorPath.Ellipse(48, 48, 40, 26), Tint.Alpha(Palette.Rose, 0.6f), 10));

    /// <summary>A cracked, split nail (a square picture).</summary>
    public static Texture2D CrackedNail() => Small("CrackedNail", 96, c =>
    {
        var nail = VectorPath.RoundRect(26, 16, 44, 62, 20);
        c.FillOutlined(nail, Paint.Linear(0, 16, 0, 78, Palette.Cream, Palette.Peach), Palette.MudDeep, 2f);
        c.Stroke(VectorPath.Polyline(40, 18, 50, 36, 42, 50, 54, 70), 2.5f, Palette.MudDeep);
    });

    /// <summary>The bruised finger under the broken nail (a square picture).</summary>
    public static Texture2D Bruise() => Small("Bruise", 128, c =>
    {
        c.FillSoft(VectorPath.Ellipse(64, 64, 40, 56), Tint.Alpha(Palette.Plum, 0.45f), 14);
        c.FillSoft(VectorPath.Ellipse(64, 70, 24, 34), Tint.Alpha(Palette.Berry, 0.4f), 10);
    });

    /// <summary>An open cut (a square picture of 128 px, the cut from corner to corner along its middle).</summary>
    public static Texture2D OpenCut() => Small("OpenCut", 128, c =>
    {
        c.FillSoft(VectorPath.Ellipse(64, 64, 56, 20), Tint.Alpha(Palette.Rose, 0.55f), 10);
        c.Stroke(VectorPath.Smooth(false, 10, 66, 64, 58, 118, 64), 9f, Palette.Berry);
        c.Stroke(VectorPath.Smooth(false, 16, 64, 64, 58, 112, 63), 3f, Tint.Alpha(Palette.Rose, 0.9f));
    });

    /// <summary>The stitched cut (same frame as <see cref="OpenCut"/>).</summary>
    public static Texture2D StitchedCut() => Small("StitchedCut", 128, c =>
    {
        c.Stroke(VectorPath.Smooth(false, 10, 66, 64, 58, 118, 64), 4f, Tint.Alpha(Palette.Rose, 0.8f));
        for (int i = 0; i < 7; i++)
        {
            float x = 18 + i * 15;
            c.Stroke(VectorPath.Line(x - 4, 54, x + 4, 72), 2.5f, Palette.Plum);
        }
    });

    /// <summary>A little beetle seen from above, head up (a square picture).</summary>
    public static Texture2D Bug() => Small("Bug", 96, c =>
    {
        for (int i = 0; i < 3; i++)
        {
            float y = 40 + i * 12;
            c.Stroke(VectorPath.Polyline(48, y, 22, y - 6 + i * 4, 14, y + 4), 3f, Dark);
            c.Stroke(VectorPath.Polyline(48, y, 74, y - 6 + i * 4, 82, y + 4), 3f, Dark);
        }
        c.FillCircle(48, 24, 10, Dark);
        var body = VectorPath.Ellipse(48, 56, 20, 26);
        c.FillOutlined(body, Paint.Radial(42, 46, 28, Palette.Berry, Palette.MudDeep), Dark, 2f);
        c.Stroke(VectorPath.Line(48, 32, 48, 82), 2f, Dark);
        c.FillCircle(40, 50, 4, Dark);
        c.FillCircle(56, 62, 4, Dark);
    });

    /// <summary>One half of a bracelet (a square picture): a curve of gems, its open side to the middle.</summary>
    public static Texture2D BraceletHalf(Color gem, bool left) => Small("Bracelet" + (left ? "L" : "R") + gem, 160, c =>
    {
        float dir = left ? -1 : 1;
        var arc = VectorPath.Smooth(false, 80, 20, 80 + dir * 60, 80, 80, 140);
        c.Stroke(arc, 16f, Palette.GoldDeep);
        c.Stroke(arc, 10f, Palette.Gold);
        for (int i = 0; i < 5; i++)
        {
            float t = (i + 0.5f) / 5f, y = 20 + 120 * t, x = 80 + dir * 58 * MathF.Sin(t * MathF.PI) * 0.95f;
            c.FillOutlined(VectorPath.Circle(x, y, 9), Paint.Radial(x - 3, y - 3, 10, Palette.White, gem), Tint.Darken(gem, 0.3f), 1.5f);
        }
    });

    /// <summary>A ring for a finger (a square picture): a band with a stone, seen from above.</summary>
    public static Texture2D FingerRing(Color band, Color stone) => Small("Ring" + band + stone, 96, c =>
    {
        var b = VectorPath.RoundRect(14, 38, 68, 20, 10);
        c.Shadow(b, Tint.Alpha(Dark, 0.3f), 3, 0, 2);
        c.FillOutlined(b, Paint.Linear(0, 38, 0, 58, Tint.Lighten(band, 0.3f), band), Tint.Darken(band, 0.3f), 1.8f);
        c.FillOutlined(VectorPath.Star(48, 46, 16, 10, 6), Paint.Radial(44, 42, 16, Palette.White, stone), Tint.Darken(stone, 0.3f), 1.6f);
    });

    /// <summary>A nail bead (a square picture).</summary>
    public static Texture2D Bead(Color colour) => Small("Bead" + colour, 48, c =>
    {
        c.FillOutlined(VectorPath.Circle(24, 24, 18), Paint.Radial(18, 16, 20, Palette.White, colour), Tint.Darken(colour, 0.3f), 1.5f);
    });

    /// <summary>The little pot the beads come in (a square picture).</summary>
    public static Texture2D BeadPot(Color colour) => Small("BeadPot" + colour, 128, c =>
    {
        var pot = VectorPath.RoundRect(20, 50, 88, 60, 18);
        c.Shadow(pot, Tint.Alpha(Dark, 0.25f), 6, 0, 3);
        c.FillOutlined(pot, Paint.Linear(0, 50, 0, 110, Palette.White, Palette.Cream), Palette.Plum, 2f);
        for (int i = 0; i < 5; i++) c.FillCircle(36 + i * 14, 50 - (i % 2) * 6, 8, colour);
    });

    /// <summary>The polish of the nails in a colour (the whole hand's box; the five nails only).</summary>
    public static Texture2D Polish(HandStyle style, Color colour) => ArtCache.Get(("Glamfix/hand", "Polish", style, colour), () =>
    {
        var nails = HandArt.Hand(style with { Polish = colour }).Nails;
        var c = new VectorCanvas(style.Size, style.Size);
        foreach (var n in nails) c.DrawTexture(n, 0, 0, style.Size, style.Size);
        return c.ToTexture("Glamfix/Hand/Polish" + colour);
    });
}
