/*
 * Paints the stylist game's pictures in code on vector canvases and hands them out as textures,
 * asking ArtCache for each by a key of name, index or size. Model and Avatar wrap their index into
 * ModelStyles, while the venue methods fall back to New York's look for a number they don't list.
 * The backdrops go through Draw, which runs one painter on a canvas of the shared size. Within a
 * painter y grows downwards and later shapes cover earlier ones, so the order of the calls is the
 * depth order. Scattered details come from ArtRandom with fixed seeds, and adding or removing a
 * draw changes what follows it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>One of the stylist game's models as same-size layers (512 x 1024, back to front), with the closed eyes apart.</summary>
public sealed record AtelieraModelLayers(
    Texture2D HairBack, Texture2D Body, Texture2D Underwear, Texture2D Shift, Texture2D FaceBase, Texture2D Irises,
    Texture2D FaceTop, Texture2D HairFront, Texture2D Closed);

/// <summary>
/// The stylist game's pictures: the five models, the four venue backdrops and their plates, the
/// splash studio with its catwalk, the podium and the coin and trophy icons.
/// </summary>
public static class AtelieraArt
{
    /// <summary>
    /// The backdrop painters mix fractions of this size with fixed pixels. In Loft the clothes end
    /// at 690, just above a floor that starts at 960 * 0.72 = 691.2, so a new size means checking
    /// such pairs.
    /// </summary>
    public const int BackdropWidth = 540, BackdropHeight = 960;

    /// <summary>The five models' looks: four named characters and a fifth.</summary>
    public static readonly DollStyle[] ModelStyles =
    [
        new(SkinTone.Brown, HairStyle.Long, HairColor.Black, EyeColor.Brown, LipColor.Berry),
        new(SkinTone.Tan, HairStyle.Ponytail, HairColor.Pink, EyeColor.Hazel, LipColor.Rose),
        new(SkinTone.Fair, HairStyle.Bob, HairColor.Blonde, EyeColor.Blue, LipColor.Coral),
        new(SkinTone.Porcelain, HairStyle.Buns, HairColor.Ginger, EyeColor.Green, LipColor.Rose),
        new(SkinTone.Deep, HairStyle.Curly, HairColor.Brown, EyeColor.Violet, LipColor.Plum),
    ];

    public static readonly string[] ModelNames = ["Anaya", "Priya", "Chloe", "Ivy", "Zara"];

    /// <summary>
    /// BuildModel reads this with the same index as ModelStyles, so a new look needs a colour here
    /// too, or its model fails with an index out of range.
    /// </summary>
    private static readonly Color[] ShiftColours = [Palette.PinkDeep, Palette.LilacDeep, Palette.SkyDeep, Palette.MintDeep, Palette.Coral];

    public static AtelieraModelLayers Model(int index)
    {
        // The remainder of a negative number is negative in C#, hence the second step: with five
        // looks, -1 gives -1, then 4, and 7 gives 2.
        index = ((index % ModelStyles.Length) + ModelStyles.Length) % ModelStyles.Length;
        // The key uses the wrapped index, so 7 and 2 share one entry.
        return ArtCache.Get(("AtelieraModel", index), () => BuildModel(index));
    }

    /// <summary>
    /// Expects an index already wrapped by Model. Hair, body and underwear come ready from DollArt;
    /// the face is painted here in separate layers, so the irises lie over the eye whites and under
    /// the lashes.
    /// </summary>
    private static AtelieraModelLayers BuildModel(int index)
    {
        var style = ModelStyles[index];
        var doll = DollArt.Doll(style);
        var skin = Palette.Skin[(int)style.Skin];
        var hair = Palette.Hair[(int)style.HairColor];
        var painter = new LayerPainter(512, 1024, DollArt.Width);
        // Draws in the head's own coordinates by putting HeadFrame before the canvas's current
        // transform, then restores that transform so later drawing is not left in head space.
        void Head(VectorCanvas c, Action<VectorCanvas> draw)
        {
            var root = c.Transform;
            c.Transform = DollArt.HeadFrame.Then(root);
            draw(c);
            c.Transform = root;
        }
        string n = "Ateliera/Model" + (index + 1) + "/";
        var faceBase = painter.Paint(n + "FaceBase", c => Head(c, h =>
        {
            HeadPainter.Cheeks(h, skin);
            HeadPainter.Lids(h, skin);
            HeadPainter.EyeWhites(h);
        }));
        var irises = painter.Paint(n + "Irises", c => Head(c, h => HeadPainter.Irises(h, Palette.Iris[(int)style.Eyes])));
        var faceTop = painter.Paint(n + "FaceTop", c => Head(c, h =>
        {
            HeadPainter.Lashes(h);
            HeadPainter.Brows(h, hair);
            HeadPainter.Nose(h, skin);
            HeadPainter.Lips(h, Palette.Lips[(int)style.Lips], true);
        }));
        var closed = painter.Paint(n + "Closed", c => Head(c, h => ClosedEyes(h, skin)));
        var shift = ClothesArt.Item(new ClothesStyle(ClothingSlot.Dress, index, ShiftColours[index], style.Height));
        return new AtelieraModelLayers(doll.HairBack, doll.Body, doll.Underwear, shift, faceBase, irises, faceTop, doll.HairFront, closed);
    }

    /// <summary>Lids down over both eyes: skin over the opening and a curved lash line with three lashes.</summary>
    private static void ClosedEyes(VectorCanvas c, Color skin)
    {
        // Horizontal offsets are multiplied by side, so one set of numbers draws both eyes as
        // mirror images: minus side points to the nose, plus side to the temple.
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = HeadPainter.Size / 2 + side * HeadPainter.EyeX, cy = HeadPainter.EyeY;
            var eye = HeadPainter.EyePath(side);
            c.Fill(eye, Paint.Vertical(cy - 44, cy + 30, Tint.Darken(skin, 0.08f), skin));
            // A stroke spreads half its width past the path, so this covers 3 units beyond the
            // opening and hides its rim.
            c.Stroke(eye, 6f, skin);
            // The lash line sags from cy - 2 at the nose side to cy + 22 in the middle and rises
            // to cy - 6 at the outer end.
            var lid = VectorPath.Smooth(false, cx - side * 48, cy - 2, cx, cy + 22, cx + side * 50, cy - 6);
            c.Stroke(lid, 9f, Palette.Plum);
            for (int i = 0; i < 3; i++)
            {
                float u = 0.25f + i * 0.25f;
                // Roots the lashes along the lid's curve. For u = 0.25, 0.5 and 0.75 the bracket
                // gives 0.5, 1 and 0.5, so the roots sit at cy + 17, cy + 20 and cy + 17.
                float bx = cx - side * 44 + side * 90 * u, by = cy + 14 + 6 * (1 - MathF.Abs(u - 0.5f) * 2);
                // Each tip leans outwards by 4, 7, then 10, so the lashes fan towards the temple.
                c.Stroke(VectorPath.Line(bx, by, bx + side * (4 + i * 3), by + 16), 5f, Palette.Plum);
            }
        }
    }

    // ---- backdrops ------------------------------------------------------------------------------

    public static Texture2D Backdrop(int venue) => venue switch
    {
        Ateliera_Managers.Indian_Beach => BackgroundArt.Room(RoomKind.Beach, BackdropWidth, BackdropHeight),
        Ateliera_Managers.Indian_Casual => Draw("Ateliera/Venue/Casual", Street),
        Ateliera_Managers.Indian_Wedding => Draw("Ateliera/Venue/Wedding", Wedding),
        _ => Draw("Ateliera/Venue/NewYork", Skyline),
    };

    public static Texture2D Studio() => Draw("Ateliera/Studio", StudioStage);

    /// <summary>A New York loft: brick wall, tall windows and a clothes rail.</summary>
    public static Texture2D Loft() => Draw("Ateliera/Venue/Loft", (c, w, h) =>
    {
        c.FillRect(0, 0, w, h, Color.Hex("#C97B63"));
        // Bricks of 56 x 20 in cells of 60 x 24 leave 4 pixels of the wall colour as mortar. Odd
        // rows shift by half a cell, and k starts at -1 so that those rows have a brick cut by the
        // left edge instead of a gap.
        for (int row = 0; row * 24 < h; row++)
            for (int k = -1; k * 60 < w; k++)
                c.FillRoundRect(k * 60 + (row % 2) * 30 + 2, row * 24 + 2, 56, 20, 3, row % 3 == 0 ? Color.Hex("#B86A54") : Color.Hex("#D98C72"));
        for (int i = 0; i < 2; i++)
        {
            float x = 60 + i * 250;
            c.FillRect(x, 120, 170, 380, Paint.Vertical(120, 500, Color.Hex("#BFE3FF"), Color.Hex("#FFE0C2")));
            c.Stroke(VectorPath.Rectangle(x, 120, 170, 380), 10, Color.Hex("#3E2D3A"));
            c.Stroke(VectorPath.Line(x + 85, 120, x + 85, 500), 6, Color.Hex("#3E2D3A"));
            c.Stroke(VectorPath.Line(x, 310, x + 170, 310), 6, Color.Hex("#3E2D3A"));
        }
        // The bricks run to the bottom of the canvas, so the floor has to be painted after them.
        c.FillRect(0, h * 0.72f, w, h * 0.28f, Paint.Vertical(h * 0.72f, h, Palette.Wood, Palette.WoodDeep));
        for (float x = 0; x < w; x += 90) c.Stroke(VectorPath.Line(x, h * 0.72f, x - 30, h), 2, Tint.Alpha(Palette.MudDeep, 0.3f));
        c.Stroke(VectorPath.Line(30, 560, 510, 560), 6, Palette.SilverDeep);
        // Six hangers, 75 apart, on the rail at y 560. Each garment is a trapezoid starting where
        // its hook ends, at 584.
        for (int k = 0; k < 6; k++)
        {
            float x = 70 + k * 75;
            c.Stroke(VectorPath.Smooth(false, x, 560, x + 8, 572, x, 584), 3, Palette.SilverDeep);
            c.FillPolygon(Col(k), x - 26, 584, x + 26, 584, x + 34, 690, x - 34, 690);
        }
    });

    /// <summary>A New York rooftop at dusk: railings, fairy lights and the skyline behind.</summary>
    public static Texture2D Rooftop() => Draw("Ateliera/Venue/Rooftop", (c, w, h) =>
    {
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.7f, Color.Hex("#2E2157"), Color.Hex("#F59E8B")));
        // Towers reach 4 pixels below their base line; the deck painted later starts at the same
        // height and covers that overlap.
        Towers(c, w, h * 0.66f, 60, 100, 260, Color.Hex("#3A2A5E"), 41, 0.45f);
        for (int i = 0; i <= 12; i++)
        {
            // Thirteen lights, 45 pixels apart at width 540, hang in two swags. The squared sine
            // is never negative, so the string only droops: y is 150 at i = 0, 6 and 12, and 180
            // at i = 3 and 9.
            float x = i * w / 12, y = 150 + 30 * MathF.Sin(i * MathF.PI / 6) * MathF.Sin(i * MathF.PI / 6);
            c.FillCircle(x, y, 6, Palette.GoldLight);
            c.FillSoft(VectorPath.Circle(x, y, 14), Tint.Alpha(Palette.Gold, 0.35f), 8);
        }
        c.FillRect(0, h * 0.66f, w, h * 0.34f, Paint.Vertical(h * 0.66f, h, Color.Hex("#8C6E8F"), Color.Hex("#C9A6B8")));
        c.FillRect(0, h * 0.66f - 70, w, 8, Color.Hex("#2A1F3D"));
        // The posts are 70 high, exactly the distance from the rail to the edge of the deck.
        for (float x = 10; x < w; x += 40) c.FillRect(x, h * 0.66f - 70, 5, 70, Color.Hex("#2A1F3D"));
        c.FillEllipse(100, h * 0.8f, 40, 14, Palette.MintDeep);
        c.FillEllipse(440, h * 0.78f, 46, 16, Palette.MintDeep);
    });

    /// <summary>
    /// Wraps past the end of the palette; i must not be negative, since the remainder would then be
    /// negative too.
    /// </summary>
    private static Color Col(int i) => Palette.Brights[i % Palette.Brights.Length];

    /// <summary>
    /// The name is the only part of the key that varies, so each scene needs its own: two painters
    /// under one name would share a picture. The size is passed as floats, which keeps divisions
    /// such as i * w / 12 from being cut to whole numbers.
    /// </summary>
    private static Texture2D Draw(string name, Action<VectorCanvas, float, float> paint) =>
        ArtCache.Get(("AtelieraBackdrop", name), () =>
        {
            var c = new VectorCanvas(BackdropWidth, BackdropHeight);
            paint(c, BackdropWidth, BackdropHeight);
            return c.ToTexture(name);
        });

    private static readonly Color Outline = Tint.Alpha(Palette.PlumSoft, 0.5f);

    private static void Skyline(VectorCanvas c, float w, float h)
    {
        c.FillRect(0, 0, w, h, Paint.Linear(0, 0, 0, h,
            new GradientStop(0, Color.Hex("#5B3F8C")), new GradientStop(0.45f, Color.Hex("#C77DBA")), new GradientStop(0.7f, Color.Hex("#FFB8A0")), new GradientStop(1, Color.Hex("#FFD9B8"))));
        // This generator serves the stars and then the spire's windows, so changing the number of
        // stars changes which of those windows are lit. The tower rows have seeds of their own and
        // stay put.
        var rng = new ArtRandom(7);
        for (int i = 0; i < 40; i++) c.FillCircle(rng.Range(0, w), rng.Range(0, h * 0.35f), rng.Range(0.8f, 2.2f), Tint.Alpha(Palette.White, rng.Range(0.4f, 0.9f)));
        c.FillCircle(w * 0.78f, h * 0.14f, 34, Tint.Alpha(Palette.Cream, 0.95f));
        c.FillSoft(VectorPath.Circle(w * 0.78f, h * 0.14f, 50), Tint.Alpha(Palette.Cream, 0.3f), 18);
        // far, middle and near rows of towers
        Towers(c, w, h * 0.62f, 70, 130, 220, Color.Hex("#8A6AAE"), 11, 0.25f);
        // From row to row the towers get nearer: the base line drops, the colour darkens and the
        // share of lit windows grows from 0.25 to 0.5 to 0.65.
        Towers(c, w, h * 0.7f, 60, 150, 300, Color.Hex("#6A4E93"), 23, 0.5f);
        // a spire tower in the middle
        float sx = w * 0.42f, top = h * 0.12f;
        // The outline is symmetrical about sx, narrowing from 34 either side through 18 and 10 to
        // a point. It is drawn between the middle and near rows, so the near towers stand in front
        // of its foot.
        c.FillPolygon(Color.Hex("#4E3A78"), sx - 34, h * 0.74f, sx - 34, top + 170, sx - 18, top + 120, sx - 10, top + 60, sx, top, sx + 10, top + 60, sx + 18, top + 120, sx + 34, top + 170, sx + 34, h * 0.74f);
        // Windows start below top + 170, where the tower reaches its full width. The four columns
        // run from sx - 24 to sx + 25, inside the walls at 34.
        for (float y = top + 190; y < h * 0.72f; y += 18)
            for (float x = sx - 24; x < sx + 24; x += 14)
                if (rng.Range(0f, 1f) < 0.6f) c.FillRect(x, y, 7, 9, Tint.Alpha(Palette.GoldLight, 0.85f));
        Towers(c, w, h * 0.8f, 80, 120, 260, Color.Hex("#3E2D63"), 37, 0.65f);
        // the street
        c.FillRect(0, h * 0.8f, w, h * 0.2f, Paint.Vertical(h * 0.8f, h, Color.Hex("#B58BB0"), Color.Hex("#E9C3D4")));
        c.FillRect(0, h * 0.8f, w, 8, Color.Hex("#7E5C8E"));
        for (float x = 20; x < w; x += 90)
        {
            c.FillRect(x, h * 0.8f - 96, 5, 96, Color.Hex("#3E2D63"));
            // The lamp is centred on its post, which is 5 wide, hence the 2.5.
            c.FillCircle(x + 2.5f, h * 0.8f - 100, 9, Palette.GoldLight);
            c.FillSoft(VectorPath.Circle(x + 2.5f, h * 0.8f - 100, 24), Tint.Alpha(Palette.Gold, 0.35f), 12);
        }
    }

    /// <summary>
    /// Draws one row of towers from left to right, standing on baseY. Widths are 0.6 to 1.2 times
    /// minW, so minW is a scale and not a lower limit: 60 gives 36 to 72. The chance that a window
    /// is lit is lit, from 0 to 1.
    /// </summary>
    private static void Towers(VectorCanvas c, float w, float baseY, float minW, float minH, float maxH, Color col, int seed, float lit)
    {
        var rng = new ArtRandom(seed);
        // Starting left of the canvas lets the first tower be cut by the edge; the last may run
        // past the right one.
        float x = -10;
        while (x < w)
        {
            float bw = rng.Range(minW * 0.6f, minW * 1.2f), bh = rng.Range(minH, maxH);
            c.FillRect(x, baseY - bh, bw, bh + 4, col);
            // About three towers in ten get a roof block, which overlaps the tower by 2 pixels so
            // that no seam shows.
            if (rng.Range(0f, 1f) < 0.3f) c.FillRect(x + bw * 0.35f, baseY - bh - 24, bw * 0.3f, 26, col);
            // A random number is drawn for dark windows as well as lit ones, so changing lit
            // leaves the sizes and places of the towers as they were.
            for (float y = baseY - bh + 12; y < baseY - 10; y += 20)
                for (float wx = x + 8; wx < x + bw - 10; wx += 16)
                    if (rng.Range(0f, 1f) < lit) c.FillRect(wx, y, 8, 10, Tint.Alpha(Palette.GoldLight, 0.8f));
            x += bw + rng.Range(2f, 14f);
        }
    }

    private static void Wedding(VectorCanvas c, float w, float h)
    {
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Color.Hex("#7A1E3C"), Color.Hex("#D9566B")));
        // drapes
        for (int i = 0; i < 7; i++)
        {
            // Seven drapes, 90 pixels apart at width 540 and about 100 wide at the top, overlap
            // slightly; the first and last are centred on the canvas edges.
            float x = i * w / 6;
            c.Fill(VectorPath.Smooth(true, x - 50, 0, x + 50, 0, x + 30, h * 0.4f, x, h * 0.62f, x - 30, h * 0.4f), Tint.Alpha(Color.Hex("#FFB3C1"), 0.35f));
        }
        // the arch on pillars
        float ax = w / 2, ay = h * 0.3f;
        // A pale panel behind the arch: up the left side, over a half ellipse and down to the
        // floor line, 10 pixels wider on each side than the arch's own line.
        c.Fill(new VectorPath().MoveTo(ax - 210, h * 0.8f).LineTo(ax - 210, ay + 60).Arc(ax, ay + 60, 210, 190, 180, 180).LineTo(ax + 210, h * 0.8f).Close(), Tint.Alpha(Palette.GoldLight, 0.25f));
        var arch = new VectorPath().MoveTo(ax - 200, ay + 60).Arc(ax, ay + 60, 200, 180, 180, 180);
        c.Stroke(arch, 26, Palette.Gold);
        // The same path again with a thin stroke leaves a dark line along the middle of the gold
        // band.
        c.Stroke(arch, 4, Palette.GoldDeep);
        for (int side = -1; side <= 1; side += 2)
        {
            // The pillars stand at 200 either side, the arch's horizontal radius, so its ends land
            // on their centres. They run from the arch's spring line at ay + 60 to the floor at
            // 0.8 h.
            float px = ax + side * 200;
            c.FillRoundRect(px - 16, ay + 60, 32, h * 0.8f - ay - 60, 8, Paint.Linear(px - 16, 0, px + 16, 0, Palette.GoldDeep, Palette.GoldLight));
            c.FillRoundRect(px - 26, h * 0.8f - 30, 52, 30, 6, Palette.GoldDeep);
            // marigold garland down each pillar
            for (float y = ay + 80; y < h * 0.78f; y += 26)
                c.FillCircle(px + side * 22, y, 11, (int)(y / 26) % 2 == 0 ? Color.Hex("#FF9F1C") : Color.Hex("#FFD23F"));
        }
        // a swag of flowers across the top
        for (int i = 0; i <= 16; i++)
        {
            // The squared sine makes two swags: y is 30 at both ends and in the middle, and 90 at
            // u = 0.25 and 0.75.
            float u = i / 16f, x = u * w, y = 30 + 60 * MathF.Sin(MathF.PI * u * 2) * MathF.Sin(MathF.PI * u * 2);
            c.FillCircle(x, y, 14, i % 2 == 0 ? Color.Hex("#FF9F1C") : Color.Hex("#FFD23F"));
        }
        // floor with rangoli
        c.FillRect(0, h * 0.8f, w, h * 0.2f, Paint.Vertical(h * 0.8f, h, Color.Hex("#F4C095"), Color.Hex("#E8A87C")));
        float rx = w / 2, ry = h * 0.9f;
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            // Twelve petals, 30 degrees apart, reach 70 sideways but only 26 up and down, which
            // flattens the pattern so it seems to lie on the floor.
            c.Fill(VectorPath.Petal(rx, ry, rx + MathF.Cos(a) * 70, ry + MathF.Sin(a) * 26, 22), i % 2 == 0 ? Palette.Rose : Palette.Gold);
        }
        c.FillEllipse(rx, ry, 24, 10, Palette.White);
        var rng = new ArtRandom(3);
        for (int i = 0; i < 30; i++) c.Fill(VectorPath.Petal(rng.Range(0, w), rng.Range(h * 0.82f, h), rng.Range(0, w), rng.Range(h * 0.82f, h), 6), Tint.Alpha(Palette.Rose, 0.6f));
    }

    private static void Street(VectorCanvas c, float w, float h)
    {
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.5f, Color.Hex("#9ED8FF"), Color.Hex("#E4F5FF")));
        c.FillEllipse(100, 110, 70, 26, Tint.Alpha(Palette.White, 0.9f));
        c.FillEllipse(420, 70, 90, 30, Tint.Alpha(Palette.White, 0.9f));
        Color[] walls = [Color.Hex("#FFC4A3"), Color.Hex("#C7A9F6"), Color.Hex("#95E6C8"), Color.Hex("#FFE08A")];
        Color[] awnings = [Palette.Rose, Palette.SkyDeep, Palette.PeachDeep, Palette.LilacDeep];
        float shopW = w / 2, top = h * 0.22f, bottom = h * 0.75f;
        for (int i = 0; i < 2; i++)
        {
            float x = i * shopW;
            // The second shop starts 30 lower and is 30 shorter, so both end at the pavement.
            // Everything hung from the top of the wall needs the same i * 30.
            c.FillRect(x, top + i * 30, shopW, bottom - top - i * 30, walls[i * 2]);
            c.Stroke(VectorPath.Rectangle(x, top + i * 30, shopW, bottom - top - i * 30), 3, Outline);
            for (int r = 0; r < 2; r++)
                for (int k = 0; k < 2; k++)
                {
                    float wx = x + 40 + k * 120, wy = top + i * 30 + 40 + r * 110;
                    c.FillRoundRect(wx, wy, 80, 80, 10, Palette.SkyLight);
                    c.Stroke(VectorPath.RoundRect(wx, wy, 80, 80, 10), 5, Palette.White);
                    c.FillRect(wx - 6, wy + 80, 92, 12, Palette.WoodDeep);
                    c.FillCircle(wx + 20, wy + 78, 12, Palette.Pink);
                    c.FillCircle(wx + 60, wy + 78, 12, Palette.Rose);
                }
            // awning stripes
            float ay = bottom - 170;
            // Eight stripes share the shop's width, 33.75 each at width 540, and their lower edge
            // is shifted 4 to the right.
            for (int s = 0; s < 8; s++)
                c.FillPolygon(s % 2 == 0 ? awnings[i * 2] : Palette.White, x + s * shopW / 8, ay, x + (s + 1) * shopW / 8, ay, x + (s + 1) * shopW / 8 + 4, ay + 50, x + s * shopW / 8 + 4, ay + 50);
            // A scallop ends each stripe and takes its colour from the same s. Its radius is half
            // a stripe, and the extra 2 allows for half of the slant.
            for (int s = 0; s < 8; s++)
                c.FillCircle(x + s * shopW / 8 + shopW / 16 + 2, ay + 50, shopW / 16, s % 2 == 0 ? awnings[i * 2] : Palette.White);
            c.FillRect(x + 60, bottom - 110, shopW - 120, 110, Tint.Alpha(Palette.Plum, 0.25f));
        }
        // bunting
        for (int row = 0; row < 2; row++)
        {
            float y0 = h * 0.16f + row * 60;
            for (int i = 0; i < 12; i++)
            {
                float x = i * w / 11, y = y0 + 14 * MathF.Sin(i * 0.9f);
                // Adding the row to the index moves the colours along by one, so the two strings
                // don't show the same colour one above the other.
                c.FillPolygon(awnings[(i + row) % 4], x - 16, y, x + 16, y, x, y + 34);
            }
        }
        c.FillRect(0, bottom, w, h - bottom, Paint.Vertical(bottom, h, Color.Hex("#E3D5CA"), Color.Hex("#CDB8A8")));
        for (float x = -20; x < w; x += 60) c.Stroke(VectorPath.Line(x, bottom, x - 40, h), 2, Tint.Alpha(Palette.MudDeep, 0.2f));
        c.FillRect(0, bottom, w, 10, Tint.Alpha(Palette.MudDeep, 0.25f));
    }

    private static void StudioStage(VectorCanvas c, float w, float h)
    {
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Color.Hex("#3B1C4A"), Color.Hex("#7B3F7A")));
        // curtains
        for (int side = -1; side <= 1; side += 2)
        {
            // Each curtain starts at its own side of the canvas, and minus side points inwards, so
            // the folds step 28 pixels towards the middle. A fold is 60 wide at the top, so it
            // partly covers the one before.
            float x0 = side < 0 ? 0 : w;
            for (int f = 0; f < 4; f++)
            {
                float x = x0 - side * (f * 28);
                c.Fill(VectorPath.Smooth(true, x, 0, x - side * 60, 0, x - side * 40 - side * f * 6, h * 0.5f, x - side * 20, h * 0.82f, x, h * 0.82f),
                    Paint.Linear(x - side * 60, 0, x, 0, Color.Hex("#FF5E8E"), Color.Hex("#C8336E")));
            }
        }
        // The valance is painted after the curtains to hide their upper ends; the circles below
        // it, 40 apart with radius 20, just touch to form a scalloped hem.
        c.FillRect(0, 0, w, 50, Paint.Vertical(0, 50, Color.Hex("#C8336E"), Color.Hex("#FF5E8E")));
        for (float x = 0; x < w; x += 40) c.FillCircle(x + 20, 50, 20, Color.Hex("#FF5E8E"));
        // spotlights
        for (int i = 0; i < 3; i++)
        {
            // Lamps hang at 0.2, 0.5 and 0.8 of the width, but their beams end only 80 apart
            // around the centre, so they converge and overlap on the catwalk.
            float x = w * (0.2f + 0.3f * i);
            c.FillSoft(VectorPath.Polygon(x - 14, 60, x + 14, 60, w / 2 + (i - 1) * 80 + 120, h * 0.88f, w / 2 + (i - 1) * 80 - 120, h * 0.88f), Tint.Alpha(Palette.GoldLight, 0.16f), 16);
            c.FillCircle(x, 64, 16, Palette.GoldLight);
        }
        // the catwalk in perspective with lights along its edges
        float top = h * 0.5f;
        c.FillPolygon(Paint.Vertical(top, h, Color.Hex("#F8E1F0"), Color.Hex("#FFFFFF")), w / 2 - 60, top, w / 2 + 60, top, w / 2 + 260, h, w / 2 - 260, h);
        c.Stroke(VectorPath.Polygon(w / 2 - 60, top, w / 2 + 60, top, w / 2 + 260, h, w / 2 - 260, h), 4, Palette.PinkDeep);
        for (int i = 0; i <= 10; i++)
        {
            // Half the catwalk's width at this depth, 60 at the far end and 260 at the near one;
            // these numbers must match the polygon above or the lights leave its edge. Their
            // radius grows from 3 to 9 for the perspective.
            float u = i / 10f, y = top + (h - top) * u, half = 60 + 200 * u, r = 3 + 6 * u;
            c.FillCircle(w / 2 - half, y, r, Palette.Gold);
            c.FillCircle(w / 2 + half, y, r, Palette.Gold);
        }
        // flashes from the crowd
        var rng = new ArtRandom(9);
        for (int i = 0; i < 14; i++)
        {
            float x = rng.Range(0, w), y = rng.Range(h * 0.6f, h * 0.98f);
            // Leaves out flashes that would fall on the catwalk or within 20 pixels of it. Halfway
            // down it the limit is 60 + 100 + 20 = 180 from the centre. Fewer than 14 may
            // therefore appear, and a skipped one draws no size, so changing this test moves the
            // later flashes.
            if (MathF.Abs(x - w / 2) < 60 + 200 * (y - top) / (h - top) + 20) continue;
            c.Fill(VectorPath.Sparkle(x, y, rng.Range(8, 16)), Tint.Alpha(Palette.White, 0.9f));
        }
    }

    /// <summary>A round portrait of a model, for the profile card and the avatar list.</summary>
    // the face's layers are only ingredients of the avatar: they are not kept once it is drawn
    public static Texture2D Avatar(int index, int size = 256) => ArtCache.Get(("AtelieraAvatar", index, size), () => ArtCache.Ingredients(() =>
    {
        var st = ModelStyles[((index % ModelStyles.Length) + ModelStyles.Length) % ModelStyles.Length];
        // The face is made at the avatar's own size, so its layers fill the canvas.
        var face = FaceArt.Face(new FaceStyle(st.Skin, st.Hair, st.HairColor, st.Eyes, st.Lips, true, index, size));
        var c = new VectorCanvas(size, size);
        float r = size / 2f;
        c.FillCircle(r, r, r - 2, Paint.Radial(r, r * 0.8f, r, Palette.PinkLight, Palette.Lilac));
        c.Save();
        // Keeps the face inside the disc. The Restore after the layers has to come before the
        // rings, whose outer parts lie beyond this circle and would be cut away.
        c.ClipTo(VectorPath.Circle(r, r, r - 6));
        foreach (var layer in face.Layers) c.DrawTexture(layer.Texture, 0, 0, size, size);
        c.Restore();
        // This ring spans r - 9 to r - 1 and so covers the cut edge of the face at r - 6.
        c.Stroke(VectorPath.Circle(r, r, r - 5), 8, Palette.White);
        c.Stroke(VectorPath.Circle(r, r, r - 2), 3, Palette.Plum);
        return c.ToTexture("Ateliera/Avatar" + index);
    }));

    // ---- props and icons ------------------------------------------------------------------------

    public static Texture2D Podium() => ArtCache.Get("AtelieraPodium", () =>
    {
        var c = new VectorCanvas(400, 140);
        // The lower ellipse shows only as the podium's side: the top, 22 pixels higher and drawn
        // next, covers the rest.
        c.FillEllipse(200, 86, 190, 46, Paint.Vertical(40, 132, Palette.PinkDeep, Palette.Berry));
        c.FillEllipse(200, 64, 190, 46, Paint.Radial(200, 50, 190, Palette.PinkLight, Palette.Pink));
        c.Stroke(VectorPath.Ellipse(200, 64, 190, 46), 4, Palette.Berry);
        c.Stroke(VectorPath.Ellipse(200, 64, 150, 32), 3, Tint.Alpha(Palette.White, 0.7f));
        return c.ToTexture("Ateliera/Podium");
    });

    public static Texture2D Trophy(int size = 128) => ArtCache.Get(("AtelieraTrophy", size), () =>
    {
        var c = new VectorCanvas(size, size);
        // All coordinates and line widths below are for a 128-pixel picture, and this scales them
        // together: at 256 a line of 4 becomes 8.
        c.Scale(size / 128f);
        // The handles come first so that the cup covers their inner ends.
        for (int side = -1; side <= 1; side += 2)
            c.Stroke(VectorPath.Smooth(false, 64 + side * 30, 30, 64 + side * 52, 34, 64 + side * 48, 58, 64 + side * 26, 70), 9, Palette.GoldDeep);
        var cup = new VectorPath().MoveTo(30, 22).LineTo(98, 22).CubicTo(98, 70, 80, 86, 64, 86).CubicTo(48, 86, 30, 70, 30, 22).Close();
        c.FillOutlined(cup, Paint.Linear(30, 0, 98, 0, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 4);
        c.FillRect(58, 84, 12, 16, Palette.GoldDeep);
        c.FillOutlined(VectorPath.RoundRect(38, 98, 52, 18, 5), Paint.Vertical(98, 116, Palette.Gold, Palette.GoldDeep), Palette.Plum, 4);
        c.Fill(VectorPath.Star(64, 48, 16, 7), Palette.White);
        return c.ToTexture("Ateliera/Trophy");
    });

    /// <summary>A golden key.</summary>
    public static Texture2D Key(int size = 128) => ArtCache.Get(("AtelieraKey", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 128f);
        c.FillOutlined(VectorPath.RoundRect(54, 40, 16, 74, 6), Paint.Linear(54, 0, 70, 0, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 4);
        c.FillOutlined(VectorPath.RoundRect(68, 88, 20, 10, 3), Palette.Gold, Palette.Plum, 3);
        c.FillOutlined(VectorPath.RoundRect(68, 102, 14, 10, 3), Palette.Gold, Palette.Plum, 3);
        // The bow is drawn after the shaft to cover its upper end. Its hole is a dark disc painted
        // on top, not a transparent opening.
        c.FillOutlined(VectorPath.Ellipse(62, 30, 26, 26), Paint.Radial(56, 22, 30, Palette.GoldLight, Palette.GoldDeep), Palette.Plum, 4);
        c.FillEllipse(62, 30, 11, 11, Palette.Plum);
        return c.ToTexture("Ateliera/Key");
    });

    /// <summary>A gift box with its lid off and a glow rising from it.</summary>
    public static Texture2D OpenBox(int size = 192) => ArtCache.Get(("AtelieraOpenBox", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 192f);
        // The glow fades to nothing at its rim and is drawn first, so that the box and the lid
        // stand in front of it.
        c.FillEllipse(96, 80, 80, 60, Paint.Radial(96, 80, 80, Tint.Alpha(Palette.GoldLight, 0.9f), Tint.Alpha(Palette.GoldLight, 0f)));
        c.FillOutlined(VectorPath.RoundRect(40, 104, 112, 70, 10), Paint.Vertical(104, 174, Palette.Pink, Palette.PinkDeep), Palette.Plum, 5);
        c.FillRect(88, 106, 16, 66, Palette.Gold);
        c.FillOutlined(VectorPath.RoundRect(26, 30, 70, 26, 8), Paint.Vertical(30, 56, Palette.PinkLight, Palette.Pink), Palette.Plum, 5);
        return c.ToTexture("Ateliera/OpenBox");
    });

    /// <summary>The back of a 12-hour badge: a dark disc with a clock face.</summary>
    public static Texture2D TimerRingBack(int size = 72) => ArtCache.Get(("AtelieraTimerBack", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 72f);
        c.FillEllipse(36, 36, 34, 34, Palette.Plum);
        // The two hands share the centre at 36, 36: one points straight up, the other to the lower
        // right.
        c.Stroke(VectorPath.Smooth(false, 36, 36, 36, 20), 5, Palette.White);
        c.Stroke(VectorPath.Smooth(false, 36, 36, 46, 40), 5, Palette.White);
        return c.ToTexture("Ateliera/TimerBack");
    });

    /// <summary>The ring of a 12-hour badge (filled round as the time runs out).</summary>
    public static Texture2D TimerRing(int size = 72) => ArtCache.Get(("AtelieraTimerRing", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 72f);
        // A full ring from radius 26 to 34; its outer edge meets that of the disc in
        // TimerRingBack, so the two line up when drawn at one size.
        c.Stroke(VectorPath.Ellipse(36, 36, 30, 30), 8, Palette.Gold);
        return c.ToTexture("Ateliera/TimerRing");
    });

    public static Texture2D Coin(int size = 128) => IconArt.Icon(IconKind.Coin, size);

    /// <summary>A venue's name plate: a ribbon in the venue's colour.</summary>
    public static Texture2D Plate(int venue) => UiArt.Ribbon(PlateColour(venue), 600, 160);

    /// <summary>
    /// Lists the same three venues as Backdrop, with New York as the fallback in both; a new venue
    /// needs a case in each to get its own look.
    /// </summary>
    public static Color PlateColour(int venue) => venue switch
    {
        Ateliera_Managers.Indian_Beach => Palette.SkyDeep,
        Ateliera_Managers.Indian_Casual => Palette.PeachDeep,
        Ateliera_Managers.Indian_Wedding => Palette.Berry,
        _ => Palette.LilacDeep,
    };
}
