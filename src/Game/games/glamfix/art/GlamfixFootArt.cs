using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The foot level's pictures, over the art kit's foot in its 512 design box (y down): the towel it
/// rests on, the sore patches on the ball of the foot and on the heel, a blister, the bamboo
/// splinter and the glass shard in the sole with the small wounds they leave, and the cream dabs.
/// </summary>
public static class GlamfixFootArt
{
    private const float Design = 512f;

    /// <summary>The sore patches of the ball of the foot (x, y, radius): the first cream's places.</summary>
    public static readonly (float X, float Y, float R)[] SoleSores = [(232, 262, 22), (292, 270, 20), (340, 300, 18)];

    /// <summary>The blister on the ball of the foot: its dab is the one under the tagged parent.</summary>
    public static readonly (float X, float Y, float R) Blister = (262, 318, 17);

    /// <summary>The cracked, reddened heel (x, y, radius): the heel cream's places.</summary>
    public static readonly (float X, float Y, float R)[] HeelSores = [(238, 428, 19), (282, 434, 21), (324, 424, 18)];

    /// <summary>Where the splinter and the shard sit in the sole.</summary>
    public static readonly (float X, float Y) Splinter = (196, 392), Shard = (356, 358);

    private static Texture2D Draw(string name, Action<VectorCanvas> draw, int size = 512) => ArtCache.Get(("Glamfix/foot", name, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / Design);
        draw(c);
        return c.ToTexture("Glamfix/Foot/" + name);
    });

    /// <summary>A rolled spa towel across the bottom of the box, covering where the leg leaves it.</summary>
    public static Texture2D Towel() => Draw("Towel", c =>
    {
        var body = VectorPath.RoundRect(40, 458, 432, 54, 26);
        c.Shadow(body, Tint.Alpha(Palette.Plum, 0.25f), 8, 0, 4);
        c.FillOutlined(body, Paint.Linear(0, 456, 0, 506, Palette.White, Palette.MintLight), Palette.MintDeep, 2.5f);
        for (int i = 0; i < 6; i++)
        {
            float x = 80 + i * 70;
            c.Stroke(VectorPath.Smooth(false, x, 461, x + 8, 481, x, 501), 2f, Tint.Alpha(Palette.MintDeep, 0.5f));
        }
        c.Stroke(VectorPath.Line(56, 470, 456, 470), 3f, Tint.Alpha(Palette.White, 0.8f));
    });

    private static void Sore(VectorCanvas c, float x, float y, float r)
    {
        c.FillSoft(VectorPath.Ellipse(x, y, r * 1.5f, r * 1.2f), Tint.Alpha(Palette.Rose, 0.55f), r * 0.6f);
        c.FillSoft(VectorPath.Ellipse(x, y, r, r * 0.8f), Tint.Alpha(Palette.Berry, 0.55f), r * 0.35f);
        // rough, rust-coloured flecks
        for (int k = 0; k < 5; k++)
        {
            double a = k * 1.3;
            c.FillCircle(x + (float)Math.Cos(a) * r * 0.55f, y + (float)Math.Sin(a) * r * 0.45f, r * 0.16f, Tint.Alpha(Palette.MudDeep, 0.55f));
        }
    }

    /// <summary>The reddened, flaking patches on the ball of the foot.</summary>
    public static Texture2D SoleSore() => Draw("SoleSore", c =>
    {
        foreach (var (x, y, r) in SoleSores) Sore(c, x, y, r);
    });

    /// <summary>The cracked red heel.</summary>
    public static Texture2D HeelSore() => Draw("HeelSore", c =>
    {
        foreach (var (x, y, r) in HeelSores) Sore(c, x, y, r);
        foreach (var (x0, y0, x1, y1) in new[] { (224f, 416f, 242f, 442f), (276f, 418f, 286f, 450f), (318f, 410f, 332f, 436f) })
            c.Stroke(VectorPath.Smooth(false, x0, y0, (x0 + x1) / 2 + 4, (y0 + y1) / 2, x1, y1), 2.2f, Tint.Alpha(Palette.Berry, 0.9f));
    });

    /// <summary>A blister (a square picture): a pale, shiny bump with a red rim.</summary>
    public static Texture2D BlisterBump() => ArtCache.Get(("Glamfix/foot", "Blister"), () =>
    {
        var c = new VectorCanvas(64, 64);
        c.FillSoft(VectorPath.Circle(32, 32, 26), Tint.Alpha(Palette.Rose, 0.6f), 8);
        c.FillOutlined(VectorPath.Circle(32, 32, 16), Paint.Radial(27, 26, 18, Palette.Cream, Palette.Peach), Tint.Alpha(Palette.Berry, 0.7f), 2f);
        c.FillEllipse(26, 25, 5, 3.5f, Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Glamfix/Foot/Blister");
    });

    /// <summary>A bamboo splinter lying at a slant (a square picture; its point at the centre).</summary>
    public static Texture2D SplinterPiece() => ArtCache.Get(("Glamfix/foot", "Splinter"), () =>
    {
        var c = new VectorCanvas(96, 96);
        var stick = VectorPath.Polygon(48, 48, 84, 16, 90, 22, 54, 54);
        c.Shadow(stick, Tint.Alpha(Palette.MudDeep, 0.4f), 3, 1, 2);
        c.FillOutlined(stick, Paint.Linear(48, 48, 90, 18, Palette.Lemon, Palette.Mud), Palette.MudDeep, 1.6f);
        c.Stroke(VectorPath.Line(60, 40, 80, 23), 1f, Tint.Alpha(Palette.MudDeep, 0.6f));
        return c.ToTexture("Glamfix/Foot/Splinter");
    });

    /// <summary>A glass shard standing out of the skin (a square picture; its point at the centre).</summary>
    public static Texture2D ShardPiece() => ArtCache.Get(("Glamfix/foot", "Shard"), () =>
    {
        var c = new VectorCanvas(96, 96);
        var shard = VectorPath.Polygon(46, 50, 58, 12, 80, 20, 70, 40, 52, 54);
        c.Shadow(shard, Tint.Alpha(Palette.SkyDeep, 0.4f), 3, 1, 2);
        c.FillOutlined(shard, Paint.Linear(50, 50, 74, 14, Tint.Alpha(Palette.SkyLight, 0.85f), Tint.Alpha(Palette.White, 0.95f)), Palette.SkyDeep, 1.8f);
        c.Stroke(VectorPath.Line(58, 22, 64, 40), 2f, Tint.Alpha(Palette.White, 0.9f));
        return c.ToTexture("Glamfix/Foot/Shard");
    });

    /// <summary>The small red wound round a splinter or shard (a square picture).</summary>
    public static Texture2D Wound() => ArtCache.Get(("Glamfix/foot", "Wound"), () =>
    {
        var c = new VectorCanvas(64, 64);
        c.FillSoft(VectorPath.Circle(32, 32, 22), Tint.Alpha(Palette.Rose, 0.65f), 8);
        c.FillCircle(32, 32, 6, Palette.Berry);
        return c.ToTexture("Glamfix/Foot/Wound");
    });

    /// <summary>A dab of cream (a square picture) in the given colour.</summary>
    public static Texture2D Dab(Color tint) => ArtCache.Get(("Glamfix/foot", "Dab", tint), () =>
    {
        var c = new VectorCanvas(64, 64);
        var blob = VectorPath.Smooth(true, 32, 10, 50, 18, 54, 36, 42, 52, 22, 52, 10, 36, 14, 18);
        c.FillOutlined(blob, Paint.Radial(26, 24, 28, Palette.White, tint), Tint.Darken(tint, 0.25f), 1.5f);
        c.FillEllipse(25, 22, 6, 4, Tint.Alpha(Palette.White, 0.85f));
        return c.ToTexture("Glamfix/Foot/Dab");
    });
}
