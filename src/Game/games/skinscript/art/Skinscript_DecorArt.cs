/*
 * Paints the decor pictures on vector canvases and hands them out through ArtCache, each under a
 * key of its own. Wall, Floor and Table take an index, seed or switch on it, and pass a painter to
 * Draw, which makes the canvas, runs the painter and names the texture. Layers go on back to
 * front, so the order of the calls inside a painter is part of the picture. Painted works apart
 * from Draw because designs come in 512-unit coordinates and need a scaled canvas.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The decor store's designs in the studio's style: four back walls (plain plaster, brick, neon
/// tiles, a mural), four floors (boards, checker, marble, a rug) and four side tables (a trolley,
/// a steel desk, a glass desk, a gold station); the flags panel's arrow; and a design painted in its
/// own palette, for the flag and small-tattoo cards.
/// </summary>
public static class Skinscript_DecorArt
{
    /// <summary>
    /// Many shapes below use literal coordinates made for these sizes, such as x 205 for the middle
    /// of a 410 wall and y 520 for its bottom edge. A new size here moves the loops and edge strips
    /// but not those shapes.
    /// </summary>
    public const int WallW = 410, WallH = 520, FloorW = 410, FloorH = 340, TableW = 320, TableH = 300;
    /// <summary>
    /// The position of a name is the index the painter switches on: "Brick" is case 1, while
    /// "Plaster" at 0 has no case of its own and comes from the default branch. Names, cases and
    /// camera colours must keep the same order.
    /// </summary>
    public static readonly string[] WallNames = ["Plaster", "Brick", "Neon tiles", "Mural"];
    public static readonly string[] FloorNames = ["Boards", "Checker", "Marble", "Rug"];
    public static readonly string[] TableNames = ["Trolley", "Steel desk", "Glass desk", "Gold station"];

    private static readonly Color Ink = Skinscript_Art.Ink;

    /// <summary>The camera's background under each wall.</summary>
    public static readonly Color[] WallCameraColours = [Palette.LilacLight, Palette.PeachLight, Color.Hex("#2C1A4A"), Palette.MintLight];

    /// <summary>
    /// Painters work in plain pixels here, as no scale is set. The name only labels the texture;
    /// the cache key is given separately by each caller.
    /// </summary>
    private static Texture2D Draw(string name, int w, int h, Action<VectorCanvas> draw)
    {
        var c = new VectorCanvas(w, h);
        draw(c);
        return c.ToTexture("Skinscript/Decor/" + name);
    }

    /// <summary>
    /// An index outside 1 to 3 paints the plaster, though still under its own key and seed.
    /// </summary>
    public static Texture2D Wall(int i) => ArtCache.Get(("Skinscript_Wall", i), () => Draw("Wall" + i, WallW, WallH, c =>
    {
        // The seed follows the index, so the random details do not depend on when the wall is
        // painted. Values are taken in sequence: one more Range call in the middle of a case
        // shifts every value after it.
        var r = new ArtRandom(40 + i);
        switch (i)
        {
            case 1:
                c.FillAll(Color.Hex("#E98A6E"));
                // Each brick is 54 by 20 in a cell of 60 by 26, which leaves 6 px of the
                // background showing as mortar. 520 / 26 gives exactly 20 rows.
                for (int row = 0; row * 26 < WallH; row++)
                    for (int col = -1; col * 60 < WallW; col++)
                    {
                        // Odd rows shift right by half a cell, so their column 0 starts at x 33.
                        // Column -1 fills the gap at the left with a brick from -27 to 27.
                        float x = col * 60 + (row % 2) * 30 + 3, y = row * 26 + 3;
                        c.FillRoundRect(x, y, 54, 20, 4, Tint.Mix(Color.Hex("#C8563F"), Color.Hex("#D9694C"), r.Range(0f, 1f)));
                    }
                break;
            case 2:
                c.FillAll(Color.Hex("#24143F"));
                for (int y = 0; y * 52 < WallH; y++)
                    for (int x = 0; x * 52 < WallW; x++)
                    {
                        // The colour runs along diagonals: x 2, y 1 gives 3 % 3 = 0, pink. Tiles
                        // side by side or one above the other differ by one, so they never share a
                        // glow.
                        Color glow = ((x + y) % 3) switch { 0 => Palette.PinkDeep, 1 => Skinscript_Art.InkTeal, _ => Palette.LilacDeep };
                        c.FillRoundRect(x * 52 + 5, y * 52 + 5, 42, 42, 8, Color.Hex("#331D57"));
                        c.Stroke(VectorPath.RoundRect(x * 52 + 5, y * 52 + 5, 42, 42, 8), 2.5f, Tint.Alpha(glow, 0.85f));
                    }
                // The wide pink stroke goes first and the thin white one over its middle, which
                // reads as a lit tube. The other order would bury the white.
                c.Stroke(VectorPath.Heart(205, 200, 150), 9, Palette.Pink);
                c.Stroke(VectorPath.Heart(205, 200, 150), 3, Palette.White);
                break;
            case 3:
                c.FillAll(Palette.MintLight);
                // Both hills run down to the bottom corners to close. The darker one starts 90 px
                // lower and is painted second, so it stands in front.
                c.Fill(VectorPath.Smooth(true, 0, 330, 90, 280, 200, 320, 300, 270, 410, 300, 410, 520, 0, 520), Palette.Mint);
                c.Fill(VectorPath.Smooth(true, 0, 420, 120, 380, 250, 430, 410, 390, 410, 520, 0, 520), Palette.MintDeep);
                c.FillCircle(300, 120, 56, Palette.GoldLight);
                c.FillCircle(300, 120, 40, Palette.Gold);
                for (int k = 0; k < 7; k++)
                {
                    float x = r.Range(20f, 380f), y = r.Range(300f, 480f);
                    c.Fill(VectorPath.Petal(x, y, x + r.Range(-10f, 10f), y - 40, 22), k % 2 == 0 ? Palette.Rose : Palette.Lilac);
                }
                c.Fill(VectorPath.Smooth(true, 60, 90, 100, 70, 140, 90, 110, 100), Palette.White);
                break;
            default:
                c.FillAll(Color.Hex("#FBEFFA"));
                for (int k = 0; k < 90; k++)
                    c.FillCircle(r.Range(0f, WallW), r.Range(0f, WallH), r.Range(2f, 6f), Tint.Alpha(Palette.Lilac, 0.18f));
                c.FillRect(0, WallH - 34, WallW, 34, Palette.LilacLight);
                break;
        }
        // Painted after the switch so that it darkens the foot of every wall, over the plaster's
        // 34 px skirting too.
        c.FillRect(0, WallH - 10, WallW, 10, Tint.Alpha(Ink, 0.25f));
    }));

    public static Texture2D Floor(int i) => ArtCache.Get(("Skinscript_Floor", i), () => Draw("Floor" + i, FloorW, FloorH, c =>
    {
        var r = new ArtRandom(70 + i);
        switch (i)
        {
            case 1:
                // Tiles start 12 px left of the edge, so the first column shows 36 px of its 48.
                // The tiles cover the whole canvas, which is why this case needs no FillAll.
                for (int y = 0; y * 48 < FloorH; y++)
                    for (int x = 0; x * 48 < FloorW + 48; x++)
                        c.FillRect(x * 48 - 12, y * 48, 48, 48, (x + y) % 2 == 0 ? Palette.White : Color.Hex("#3B2A52"));
                break;
            case 2:
                c.FillAll(Palette.SilverLight);
                for (int k = 0; k < 9; k++)
                {
                    // Each vein picks one height, and its later points stray at most 30 px from
                    // it, so it crosses the floor without wandering far.
                    float y = r.Range(0f, FloorH);
                    c.Stroke(VectorPath.Smooth(false, 0, y, 110, y + r.Range(-30f, 30f), 230, y + r.Range(-30f, 30f), 410, y + r.Range(-20f, 20f)), r.Range(1.5f, 3.5f), Tint.Alpha(Palette.SilverDeep, 0.45f));
                }
                // Joints fall every 102 px, and the line at y 170 halves the height, giving slabs
                // of 102 by 170. They go over the veins.
                for (int x = 0; x * 102 < FloorW; x++) c.FillRect(x * 102, 0, 2, FloorH, Tint.Alpha(Palette.Silver, 0.8f));
                c.FillRect(0, 170, FloorW, 2, Tint.Alpha(Palette.Silver, 0.8f));
                break;
            case 3:
                c.FillAll(Palette.Wood);
                // The rings share one centre and are painted from largest to smallest; each leaves
                // only a rim of the one before it visible.
                c.FillOutlined(VectorPath.Ellipse(205, 190, 190, 120), Palette.Rose, Ink, 5);
                c.Fill(VectorPath.Ellipse(205, 190, 150, 90), Palette.PinkLight);
                c.Fill(VectorPath.Ellipse(205, 190, 104, 58), Palette.Lilac);
                c.Fill(VectorPath.Star(205, 190, 40, 18), Palette.Gold);
                break;
            default:
                // Nine boards are painted, the last starting at y 320 with only 20 px on the
                // canvas, so its dark lower edge at 357 is cut off.
                for (int y = 0; y * 40 < FloorH; y++)
                {
                    c.FillRect(0, y * 40, FloorW, 40, Tint.Mix(Palette.Wood, Palette.WoodDeep, r.Range(0.1f, 0.45f)));
                    c.FillRect(0, y * 40 + 37, FloorW, 3, Tint.Alpha(Palette.MudDeep, 0.4f));
                    // One joint per board, kept at least 40 px from either side so that no board
                    // ends in a sliver.
                    float seam = r.Range(40f, 360f);
                    c.FillRect(seam, y * 40, 3, 38, Tint.Alpha(Palette.MudDeep, 0.35f));
                }
                break;
        }
        c.FillRect(0, 0, FloorW, 8, Tint.Alpha(Ink, 0.22f));
    }));

    public static Texture2D Table(int i) => ArtCache.Get(("Skinscript_DecorTable", i), () => Draw("Table" + i, TableW, TableH, c =>
    {
        // The shadow comes first so the legs stand on it. Nothing fills the background, so the
        // area around the table stays clear.
        c.FillSoft(VectorPath.Ellipse(160, 290, 124, 10), Palette.Shadow, 6);
        switch (i)
        {
            case 1:
                c.FillOutlined(VectorPath.RoundRect(20, 110, 280, 30, 8), Palette.Silver, Ink, 6);
                c.FillOutlined(VectorPath.RoundRect(36, 140, 90, 146, 8), Palette.SilverDeep, Ink, 5);
                // Drawer tops fall at 152, 196 and 240. The last ends at 276, inside the cabinet,
                // which ends at 286.
                for (int d = 0; d < 3; d++) c.FillOutlined(VectorPath.RoundRect(46, 152 + d * 44, 70, 36, 6), Palette.SilverLight, Ink, 3);
                c.FillOutlined(VectorPath.RoundRect(268, 140, 18, 146, 6), Palette.SilverDeep, Ink, 5);
                break;
            case 2:
                c.FillOutlined(VectorPath.RoundRect(18, 112, 284, 24, 10), Tint.Alpha(Palette.Sky, 0.75f), Ink, 5);
                c.Fill(VectorPath.RoundRect(30, 116, 120, 8, 4), Tint.Alpha(Palette.White, 0.8f));
                // The two slanting legs mirror each other about x 160: each pair of matching
                // corners adds up to 320, as 60 and 260 do.
                c.FillOutlined(VectorPath.Polygon(60, 136, 78, 136, 110, 286, 92, 286), Palette.SilverDeep, Ink, 4);
                c.FillOutlined(VectorPath.Polygon(260, 136, 242, 136, 210, 286, 228, 286), Palette.SilverDeep, Ink, 4);
                break;
            case 3:
                c.FillOutlined(VectorPath.RoundRect(14, 104, 292, 34, 14), Palette.Gold, Ink, 6);
                c.Fill(VectorPath.RoundRect(28, 110, 200, 8, 4), Tint.Alpha(Palette.White, 0.6f));
                c.FillOutlined(VectorPath.RoundRect(40, 138, 240, 148, 18), Palette.Berry, Ink, 6);
                c.FillOutlined(VectorPath.RoundRect(70, 166, 180, 40, 12), Palette.GoldLight, Ink, 4);
                c.Fill(VectorPath.Star(160, 246, 22, 10), Palette.Gold);
                break;
            default:
                c.FillOutlined(VectorPath.RoundRect(30, 120, 260, 24, 10), Palette.Lilac, Ink, 6);
                c.FillOutlined(VectorPath.RoundRect(30, 212, 260, 18, 8), Palette.Lilac, Ink, 5);
                // The posts go over the lower shelf and stop at 270, where the wheels, painted
                // next, cover their ends.
                c.FillOutlined(VectorPath.RoundRect(44, 144, 14, 126, 6), Palette.SilverDeep, Ink, 4);
                c.FillOutlined(VectorPath.RoundRect(262, 144, 14, 126, 6), Palette.SilverDeep, Ink, 4);
                c.FillOutlined(VectorPath.Circle(51, 276, 12), Palette.Plum, Ink, 3);
                c.FillOutlined(VectorPath.Circle(269, 276, 12), Palette.Plum, Ink, 3);
                break;
        }
        // the inks and a machine on top, whatever the table
        Color[] inks = [Palette.Rose, Palette.MintDeep, Palette.SkyDeep, Palette.Gold];
        // Bottles start at x 48, 82, 116 and 150, so the last ends at 176, clear of the machine at
        // 190. Their feet stay at y 110 for every table, so a new table needs its top near that
        // height; the present ones lie between 104 and 120.
        for (int k = 0; k < inks.Length; k++)
        {
            float x = 48 + k * 34;
            c.FillOutlined(VectorPath.RoundRect(x, 66, 26, 44, 8), inks[k], Ink, 4);
            c.FillOutlined(VectorPath.RoundRect(x + 6, 52, 14, 16, 4), Palette.Plum, Ink, 3);
        }
        c.DrawTexture(Skinscript_Art.Gun(1, 128), 190, 0, 110, 110);
    }));

    /// <summary>The fixed arrow over the flags scroller, pointing down.</summary>
    public static Texture2D Arrow() => ArtCache.Get("Skinscript_FlagArrow", () => Draw("Arrow", 120, 140, c =>
    {
        // One path serves both the shadow and the outlined arrow, so the two keep the same shape.
        var arrow = VectorPath.Polygon(36, 8, 84, 8, 84, 70, 112, 70, 60, 132, 8, 70, 36, 70);
        c.FillSoft(arrow, Palette.Shadow, 5, 0, 4);
        c.FillOutlined(arrow, Palette.Rose, Ink, 6);
        c.Fill(VectorPath.RoundRect(46, 16, 10, 50, 5), Tint.Alpha(Palette.White, 0.5f));
    }));

    /// <summary>A tick in a round badge: the selection marker of an applied design.</summary>
    public static Texture2D Tick() => ArtCache.Get("Skinscript_DecorTick", () => Draw("Tick", 96, 96, c =>
    {
        c.FillOutlined(VectorPath.Circle(48, 48, 42), Palette.MintDeep, Ink, 5);
        c.Stroke(VectorPath.Polyline(28, 50, 42, 64, 68, 34), 9, Palette.White);
    }));

    /// <summary>A design painted in its own palette, with its lines: the picture of a flag or small tattoo.</summary>
    public static Texture2D Painted(Skinscript_Designs.Design d) => ArtCache.Get(("Skinscript_Painted", d.Name), () =>
    {
        var c = new VectorCanvas(Skinscript_DesignArt.Size, Skinscript_DesignArt.Size);
        // Maps 512 design units to the texture: 320 / 512 = 0.625, so the 8-unit line below comes
        // out 5 px wide.
        c.Scale(Skinscript_DesignArt.Size / 512f);
        // Colours repeat when there are more parts than colours: with three colours, part 3 takes
        // colour 0 again. A design with parts needs at least one colour, as a remainder by zero
        // throws.
        for (int i = 0; i < d.Parts.Length; i++) c.Fill(d.Parts[i], d.Palette[i % d.Palette.Length]);
        // A second pass, so that no part's fill covers the lines of a part painted before it.
        foreach (var part in d.Parts) c.Stroke(part, 8, Skinscript_DesignArt.InkColour);
        return c.ToTexture("Skinscript/Painted/" + d.Name);
    });
}
