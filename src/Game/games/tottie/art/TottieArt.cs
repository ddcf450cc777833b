/*
 * Draws the pictures in code on a VectorCanvas and hands them out as textures through ArtCache,
 * under a key made of a name and the arguments that shape the picture. An argument that changes
 * the drawing must therefore be in the key, or two different pictures would share one entry. Doll
 * indexes are clamped, while wall picture, rug and lamp indexes wrap round. Silhouette and
 * WallPicture build on the texture from Doll. Coordinates start at the top left with y growing
 * downwards, and later shapes cover earlier ones, so the order of the drawing calls matters.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The doll game's pictures, drawn with the art kit: the four seasonal dolls, their season
/// colours, the splash backdrop, the loading silhouettes and small badges.
/// </summary>
public static class TottieArt
{
    /// <summary>The dolls by index: summer, fall, spring, winter.</summary>
    public static readonly DollStyle[] Dolls =
    [
        new(SkinTone.Tan, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Coral, 768),
        new(SkinTone.Fair, HairStyle.Curly, HairColor.Ginger, EyeColor.Green, LipColor.Berry, 768),
        new(SkinTone.Beige, HairStyle.Buns, HairColor.Pink, EyeColor.Hazel, LipColor.Rose, 768),
        new(SkinTone.Porcelain, HairStyle.Braids, HairColor.Platinum, EyeColor.Violet, LipColor.Plum, 768),
    ];

    /// <summary>Each season's dress design (a variant of the kit's dresses).</summary>
    public static readonly int[] DressOf = [0, 2, 3, 1];

    /// <summary>Each season's light and deep colour.</summary>
    public static readonly (Color Light, Color Deep)[] SeasonColors =
    [
        (Palette.Lemon, Palette.Coral),
        (Palette.PeachLight, Palette.PeachDeep),
        (Palette.MintLight, Palette.MintDeep),
        (Palette.SkyLight, Palette.SkyDeep),
    ];

    /// <summary>
    /// With four dolls, -1 becomes 0 and 7 becomes 3. Cache keys use the clamped value too, so
    /// out-of-range indexes share the entry of the nearest doll. DressOf and SeasonColors are read
    /// with the same result and need an entry for each doll.
    /// </summary>
    public static int Clamp(int doll) => Math.Clamp(doll, 0, Dolls.Length - 1);

    /// <summary>A doll in her season's dress, flattened.</summary>
    public static Texture2D Doll(int doll) => ArtCache.Get(("Tottie/Doll", Clamp(doll)), () =>
    {
        int d = Clamp(doll);
        // The dress goes through DressOf but the shoes use the doll's own index: doll 1 wears
        // dress 2 with shoes 1.
        return DollArt.Dressed(Dolls[d], (ClothingSlot.Dress, DressOf[d]), (ClothingSlot.Shoes, d)).ToTexture("Tottie/Doll" + d);
    });

    /// <summary>A doll's outline filled with one colour (the loading silhouette).</summary>
    public static Texture2D Silhouette(int doll, Color color) => ArtCache.Get(("Tottie/Silhouette", Clamp(doll), color), () =>
    {
        var src = VectorCanvas.FromTexture(Doll(doll));
        // The shadow goes on a new canvas of the same size, so only the filled shape remains;
        // drawn on src, it would be mixed with the doll's own pixels.
        var c = new VectorCanvas(src.Width, src.Height);
        c.DrawShadowOf(src, 0, 0, src.Width, src.Height, color, 0f, 0f, 0f);
        return c.ToTexture("Tottie/Silhouette" + Clamp(doll));
    });

    /// <summary>A sunny landscape backdrop: sky, sun, hills and flowers.</summary>
    public static Texture2D SunnyBackdrop(int width = 960, int height = 540) => ArtCache.Get(("Tottie/Sunny", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.7f, Palette.SkyLight, Palette.PinkLight));
        c.Fill(VectorPath.Circle(w * 0.82f, h * 0.2f, h * 0.16f), SparkleGlow(Palette.GoldLight));
        c.FillCircle(w * 0.82f, h * 0.2f, h * 0.1f, Palette.Lemon);
        for (int i = 0; i < 3; i++)
        {
            // The three clouds sit at 0.15, 0.43 and 0.71 of the width, the middle one slightly
            // lower; each is a flat ellipse with a smaller puff to its upper right.
            float cx = w * (0.15f + 0.28f * i), cy = h * (0.18f + 0.06f * (i % 2));
            c.FillEllipse(cx, cy, h * 0.12f, h * 0.045f, Tint.Alpha(Color.white, 0.85f));
            c.FillEllipse(cx + h * 0.06f, cy - h * 0.03f, h * 0.07f, h * 0.05f, Tint.Alpha(Color.white, 0.85f));
        }
        // Both hills are centred below the bottom edge, so only their tops show: 1.02 - 0.32 puts
        // the first at 0.70 of the height and 1.05 - 0.36 the second at 0.69, just where the sky
        // gradient ends.
        c.FillEllipse(w * 0.22f, h * 1.02f, w * 0.5f, h * 0.32f, Palette.MintLight);
        c.FillEllipse(w * 0.8f, h * 1.05f, w * 0.55f, h * 0.36f, Palette.Mint);
        // The fixed seed gives the same meadow at each drawing. The numbers are used in the order
        // x, y, colour, so one more call inside the loop would move the flowers after it.
        var rng = new Random(5);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * w, y = h * (0.82f + 0.16f * (float)rng.NextDouble());
            var petal = Palette.Brights[rng.Next(Palette.Brights.Length)];
            for (int p = 0; p < 5; p++)
            {
                // Five petals stand 72 degrees apart, 6 pixels from the middle, and the yellow
                // centre is drawn last to lie over them. These sizes are in pixels and don't grow
                // with the backdrop.
                double a = p * Math.PI * 2 / 5;
                c.FillCircle(x + (float)Math.Cos(a) * 6, y + (float)Math.Sin(a) * 6, 5, petal);
            }
            c.FillCircle(x, y, 4, Palette.Lemon);
        }
        return c.ToTexture("Tottie/Sunny");
    });

    private static Paint SparkleGlow(Color color) => Tint.Alpha(color, 0.45f);

    /// <summary>A soft round stage the dolls stand on.</summary>
    public static Texture2D Pedestal(Color color, int width = 360, int height = 110) => ArtCache.Get(("Tottie/Pedestal", color, width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        // The darker ellipse lies 0.17 of the height lower than the top one, about 19 pixels at
        // 110, and its uncovered part reads as the stage's side.
        c.FillEllipse(width / 2f, height * 0.62f, width * 0.48f, height * 0.34f, Tint.Darken(color, 0.25f));
        c.FillEllipse(width / 2f, height * 0.45f, width * 0.48f, height * 0.34f, color);
        c.FillEllipse(width / 2f, height * 0.4f, width * 0.36f, height * 0.2f, Tint.Lighten(color, 0.4f));
        return c.ToTexture("Tottie/Pedestal");
    });

    /// <summary>A plain round plate in a colour (for icons and badges).</summary>
    public static Texture2D Plate(Color color, int size = 128) => ArtCache.Get(("Tottie/Plate", color, size), () =>
    {
        var c = new VectorCanvas(size, size);
        // The dark disc is 3 pixels lower and shows as a thin shadow. At size 128 it ends at about
        // 126; below a size of 75 it would run past the canvas.
        c.FillCircle(size / 2f, size / 2f + 3, size * 0.46f, Tint.Darken(color, 0.25f));
        c.FillCircle(size / 2f, size / 2f, size * 0.46f, color);
        c.Stroke(VectorPath.Circle(size / 2f, size / 2f, size * 0.46f), 4, Color.white);
        return c.ToTexture("Tottie/Plate");
    });

    /// <summary>A bright boutique: striped walls, arched windows, a clothes rail with hangers, a shiny floor.</summary>
    public static Texture2D Boutique(int width = 960, int height = 540) => ArtCache.Get(("Tottie/Boutique", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        // The floor line, about 400 at a height of 540, divides wall and floor; the gradients, the
        // stripes and the shine are all measured from it.
        float w = width, h = height, floor = h * 0.74f;
        c.FillRect(0, 0, w, floor, Paint.Vertical(0, floor, Palette.PinkLight, Palette.Cream));
        for (float x = 0; x < w; x += 48) c.FillRect(x, 0, 22, floor, Tint.Alpha(Palette.Pink, 0.25f));
        for (int i = 0; i < 3; i++)
        {
            float cx = w * (0.2f + 0.3f * i), top = h * 0.12f, ww = w * 0.13f, wh = h * 0.34f;
            // A corner radius of half the width turns both ends of the window into half circles.
            var arch = VectorPath.RoundRect(cx - ww / 2, top, ww, wh, ww / 2);
            c.FillOutlined(arch, Paint.Vertical(top, top + wh, Palette.SkyLight, Palette.MintLight), Palette.Rose, 5);
            c.FillRect(cx - 2, top + 6, 4, wh - 8, Tint.Alpha(Color.white, 0.8f));
            c.FillRect(cx - ww / 2 + 6, top + wh * 0.55f, ww - 12, 4, Tint.Alpha(Color.white, 0.8f));
        }
        // the rail with hangers and little dresses
        c.FillRoundRect(w * 0.04f, h * 0.55f, w * 0.92f, 7, 3, Palette.SilverDeep);
        var rng = new Random(11);
        for (int i = 0; i < 14; i++)
        {
            // The 14 hangers run from 0.07 to 0.889 of the width, inside the rail's 0.04 to 0.96.
            // The dresses end at 0.7 of the height, above the floor line at 0.74.
            float x = w * (0.07f + 0.063f * i);
            var col = Palette.Brights[rng.Next(Palette.Brights.Length)];
            c.Stroke(VectorPath.Polygon(x - 9, h * 0.6f, x, h * 0.56f, x + 9, h * 0.6f), 2.5f, Palette.SilverDeep);
            c.FillOutlined(VectorPath.Polygon(x - 8, h * 0.6f, x + 8, h * 0.6f, x + 15, h * 0.7f, x - 15, h * 0.7f), Tint.Lighten(col, 0.2f), Tint.Darken(col, 0.2f), 2);
        }
        c.FillRect(0, floor, w, h - floor, Paint.Vertical(floor, h, Palette.LilacLight, Palette.Lilac));
        c.FillRect(0, floor, w, 6, Tint.Alpha(Palette.LilacDeep, 0.6f));
        for (int i = 0; i < 7; i++) c.FillEllipse(w * (0.08f + 0.14f * i), floor + (h - floor) * 0.5f, 40, 6, Tint.Alpha(Color.white, 0.35f));
        return c.ToTexture("Tottie/Boutique");
    });

    /// <summary>A pointing arrow (down), white with a pink edge.</summary>
    public static Texture2D Pointer(int size = 128) => ArtCache.Get(("Tottie/Pointer", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        // The corners are fractions of the size, clockwise from the shaft's top left; the tip is
        // at 0.92, which leaves room below for the shadow.
        var p = VectorPath.Polygon(s * 0.35f, s * 0.08f, s * 0.65f, s * 0.08f, s * 0.65f, s * 0.5f, s * 0.88f, s * 0.5f, s * 0.5f, s * 0.92f, s * 0.12f, s * 0.5f, s * 0.35f, s * 0.5f);
        c.Shadow(p, Tint.Alpha(Palette.Plum, 0.35f), 6, 0, 4);
        c.FillOutlined(p, Paint.Vertical(0, s, Color.white, Palette.PinkLight), Palette.PinkDeep, 6);
        return c.ToTexture("Tottie/Pointer");
    });

    /// <summary>The activity cards' names, by card index.</summary>
    public static readonly string[] ActivityNames = ["Spa", "Deep cleaning", "Make-up", "Dress-up"];

    /// <summary>An activity card's picture in a doll's season colours: a soft gradient and the activity's tools.</summary>
    public static Texture2D ActivityCard(int card, int doll) => ArtCache.Get(("Tottie/Activity", card, Clamp(doll)), () =>
    {
        int d = Clamp(doll);
        var (light, deep) = SeasonColors[d];
        const int w = 300, h = 360;
        var c = new VectorCanvas(w, h);
        c.Fill(VectorPath.RoundRect(6, 6, w - 12, h - 12, 34), Paint.Vertical(0, h, Tint.Lighten(light, 0.35f), Tint.Lighten(deep, 0.25f)));
        c.FillCircle(w / 2f, h * 0.45f, 110, Tint.Alpha(Color.white, 0.6f));
        // DrawTexture takes the top left corner, so half the size is taken off to centre the
        // picture: size 170 at (114, 180) starts at (29, 95).
        void Put(Texture2D t, float x, float y, float size) => c.DrawTexture(t, x - size / 2, y - size / 2, size, size);
        switch (card)
        {
            case 0:
                Put(ToolArt.Tool(ToolKind.Sponge, null, 256), w * 0.38f, h * 0.5f, 170);
                Put(ToolArt.Tool(ToolKind.CreamTube, null, 256), w * 0.64f, h * 0.4f, 150);
                break;
            case 1:
                Put(ToolArt.Tool(ToolKind.ShowerHead, null, 256), w * 0.4f, h * 0.42f, 170);
                Put(ToolArt.Tool(ToolKind.CottonBud, null, 256), w * 0.66f, h * 0.55f, 140);
                break;
            case 2:
                Put(ToolArt.Tool(ToolKind.EyeShadowPalette, null, 256), w * 0.4f, h * 0.5f, 170);
                Put(ToolArt.Tool(ToolKind.Lipstick, deep, 256), w * 0.66f, h * 0.4f, 150);
                break;
            // Card 3 and any other number land here. The key keeps the number as given, so such
            // cards look alike but are cached apart.
            default:
                Put(ClothesArt.Icon(ClothingSlot.Dress, d, 256), w * 0.42f, h * 0.46f, 190);
                Put(ClothesArt.Icon(ClothingSlot.Bag, d, 256), w * 0.7f, h * 0.58f, 110);
                break;
        }
        // The border comes last to stay on top of the tools. It is 8 wide on a path 6 pixels in,
        // so its outer edge stays 2 pixels inside the canvas.
        c.Stroke(VectorPath.RoundRect(6, 6, w - 12, h - 12, 34), 8, Color.white);
        return c.ToTexture("Tottie/Activity" + card);
    });

    /// <summary>A soft glowing backdrop in a doll's season colours (the activity screen).</summary>
    public static Texture2D SeasonBackdrop(int doll, int width = 960, int height = 540) => ArtCache.Get(("Tottie/SeasonBg", Clamp(doll), width, height), () =>
    {
        int d = Clamp(doll);
        var (light, deep) = SeasonColors[d];
        var c = new VectorCanvas(width, height);
        c.FillRect(0, 0, width, height, Paint.Vertical(0, height, Tint.Lighten(light, 0.3f), Tint.Lighten(deep, 0.45f)));
        // Seeding with the doll's index gives each season its own pattern of circles, the same at
        // each drawing.
        var rng = new Random(21 + d);
        for (int i = 0; i < 18; i++)
        {
            float x = (float)rng.NextDouble() * width, y = (float)rng.NextDouble() * height, r = 20 + (float)rng.NextDouble() * 60;
            c.FillCircle(x, y, r, Tint.Alpha(Color.white, 0.18f));
        }
        // the season's own motif along the bottom: petals, leaves, blossoms or snowflakes
        for (int i = 0; i < 12; i++)
        {
            // The half step centres each motif in its twelfth of the width: 40, 120 and so on up
            // to 920 at a width of 960. Odd ones sit a little lower.
            float x = width * (i + 0.5f) / 12f, y = height * (0.88f + 0.05f * (i % 2));
            var col = Tint.Alpha(Color.white, 0.7f);
            // Winter gets thin six-pointed stars and fall gets flat ellipses in its deep colour;
            // summer and spring share the rounded five-pointed star.
            if (d == 3) c.Fill(VectorPath.Star(x, y, 16, 5, 6), col);
            else if (d == 1) c.FillEllipse(x, y, 16, 8, Tint.Alpha(deep, 0.6f));
            else c.Fill(VectorPath.Star(x, y, 14, 8, 5, 0, 0.6f), col);
        }
        return c.ToTexture("Tottie/SeasonBg");
    });

    /// <summary>The season backdrop's darker shade band (behind the cards).</summary>
    public static Texture2D Shade(int doll) => ArtCache.Get(("Tottie/Shade", Clamp(doll)), () =>
    {
        var (_, deep) = SeasonColors[Clamp(doll)];
        var c = new VectorCanvas(256, 128);
        c.Fill(VectorPath.RoundRect(4, 4, 248, 120, 40), Tint.Alpha(Tint.Darken(deep, 0.1f), 0.35f));
        return c.ToTexture("Tottie/Shade");
    });

    /// <summary>
    /// WallPictures is the divisor in WallPicture, so a new picture needs both a case and a higher
    /// count. Rug and Lamp wrap by their own colour arrays, and Lamp's shape switch by a literal 4,
    /// so those must be changed together with Rugs and Lamps.
    /// </summary>
    public const int WallPictures = 6, Rugs = 5, Lamps = 4;

    /// <summary>A framed wall picture: heart, flower, rainbow, star, moon or a doll portrait.</summary>
    public static Texture2D WallPicture(int i) => ArtCache.Get(("Tottie/Wall", i), () =>
    {
        const int w = 300, h = 360;
        var c = new VectorCanvas(w, h);
        // This colour tints the background inside the border, which itself is gold. Stepping by 3
        // from 1 gives neighbouring pictures different entries: 1, 4, 7, wrapped by the palette's
        // length. The index must not be negative, as a C# remainder keeps the sign.
        var frame = Palette.Brights[(i * 3 + 1) % Palette.Brights.Length];
        c.Shadow(VectorPath.RoundRect(10, 10, w - 20, h - 20, 16), Tint.Alpha(Palette.Plum, 0.3f), 8, 0, 6);
        c.FillOutlined(VectorPath.RoundRect(10, 10, w - 20, h - 20, 16), Palette.GoldLight, Palette.GoldDeep, 5);
        c.Fill(VectorPath.RoundRect(34, 34, w - 68, h - 68, 8), Paint.Vertical(34, h - 34, Tint.Lighten(frame, 0.6f), Tint.Lighten(frame, 0.3f)));
        float cx = w / 2f, cy = h / 2f;
        // Picture 6 shows the heart again, but its background colour is worked out from 6 and it
        // has its own cache entry.
        switch (i % WallPictures)
        {
            case 0: c.DrawTexture(IconArt.Icon(IconKind.Heart), cx - 80, cy - 80, 160, 160); break;
            case 1:
                for (int p = 0; p < 6; p++)
                {
                    double a = p * Math.PI / 3;
                    c.FillCircle(cx + (float)Math.Cos(a) * 42, cy + (float)Math.Sin(a) * 42, 34, Palette.Rose);
                }
                c.FillCircle(cx, cy, 30, Palette.Lemon);
                break;
            case 2:
                Color[] bands = [Palette.Coral, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac];
                // Each band starts 10 pixels further in and arches 12 lower than the one before,
                // so the 10-wide strokes lie side by side: the first spans x 50 to 250, the sixth
                // 100 to 200. Butt caps keep the feet level.
                for (int b = 0; b < bands.Length; b++)
                    c.Stroke(new VectorPath().MoveTo(cx - 100 + b * 10, cy + 70).CubicTo(cx - 100 + b * 10, cy - 110 + b * 12, cx + 100 - b * 10, cy - 110 + b * 12, cx + 100 - b * 10, cy + 70), 10, bands[b], LineCap.Butt);
                break;
            case 3: c.Fill(VectorPath.Star(cx, cy, 100, 45, 5, 0, 0.3f), Palette.Gold); break;
            case 4:
                c.FillCircle(cx, cy, 90, Palette.Lemon);
                // The second disc covers the upper right of the first and leaves a crescent. Its
                // 0.45 is halfway between the background's 0.6 and 0.3, which lets it blend in.
                c.FillCircle(cx + 40, cy - 25, 80, Tint.Lighten(frame, 0.45f));
                break;
            // The doll is 440 high from y 40 on a canvas of 360, so her lower part is cut off and
            // a portrait remains.
            default: c.DrawTexture(Doll(2), cx - 110, 40, 220, 440); break;
        }
        return c.ToTexture("Tottie/Wall" + i);
    });

    /// <summary>A round rug in one of five colourways.</summary>
    public static Texture2D Rug(int i) => ArtCache.Get(("Tottie/Rug", i), () =>
    {
        const int w = 600, h = 200;
        var c = new VectorCanvas(w, h);
        Color[] main = [Palette.Pink, Palette.Lilac, Palette.Mint, Palette.Peach, Palette.Sky];
        var col = main[i % main.Length];
        c.FillEllipse(w / 2f, h / 2f + 6, w * 0.47f, h * 0.42f, Tint.Alpha(Palette.Plum, 0.2f));
        c.FillEllipse(w / 2f, h / 2f, w * 0.47f, h * 0.42f, Tint.Darken(col, 0.15f));
        c.FillEllipse(w / 2f, h / 2f, w * 0.4f, h * 0.33f, Tint.Lighten(col, 0.3f));
        c.FillEllipse(w / 2f, h / 2f, w * 0.28f, h * 0.22f, col);
        for (int k = 0; k < 16; k++)
        {
            // The 16 dots stand 22.5 degrees apart on an ellipse of radii 258 and 75, about midway
            // between the two largest rings, so they lie on the dark border.
            double a = k * Math.PI * 2 / 16;
            c.FillCircle(w / 2f + (float)Math.Cos(a) * w * 0.43f, h / 2f + (float)Math.Sin(a) * h * 0.375f, 7, Color.white);
        }
        return c.ToTexture("Tottie/Rug" + i);
    });

    /// <summary>A floor lamp in one of four styles.</summary>
    public static Texture2D Lamp(int i) => ArtCache.Get(("Tottie/Lamp", i), () =>
    {
        const int w = 240, h = 520;
        var c = new VectorCanvas(w, h);
        Color[] shades = [Palette.PinkLight, Palette.MintLight, Palette.Lemon, Palette.LilacLight];
        var shade = shades[i % shades.Length];
        // The glow is drawn first to lie behind the lamp. The pole starts at y 150 and the shades
        // reach down to 160 or 170, so the shade drawn last hides the pole's upper end.
        c.FillCircle(w / 2f, 110, 100, Tint.Alpha(Palette.GoldLight, 0.35f));
        c.FillRect(w / 2f - 6, 150, 12, h - 200, Palette.GoldDeep);
        c.FillEllipse(w / 2f, h - 40, 70, 18, Palette.GoldDeep);
        var top = (i % 4) switch
        {
            0 => VectorPath.Polygon(w / 2f - 45, 40, w / 2f + 45, 40, w / 2f + 85, 160, w / 2f - 85, 160),
            1 => VectorPath.RoundRect(w / 2f - 75, 50, 150, 110, 50),
            2 => VectorPath.Ellipse(w / 2f, 105, 80, 65),
            _ => VectorPath.Polygon(w / 2f, 30, w / 2f + 90, 160, w / 2f - 90, 160),
        };
        c.FillOutlined(top, Paint.Vertical(30, 160, Color.white, shade), Tint.Darken(shade, 0.3f), 5);
        return c.ToTexture("Tottie/Lamp" + i);
    });
}
