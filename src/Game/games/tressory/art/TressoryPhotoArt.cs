/*
 * Paints the photo set and the album on VectorCanvas. Most methods look up a Key in ArtCache and
 * draw inside the lambda; Corner passes its request to StickerArt instead. Scattered details come
 * from fixed seeds, so drawing a picture again gives the same result. The album pieces depend on
 * shared measurements: SlotCentres places the slots in page pixels, and PageDecor's shadows and
 * openings follow the size and window of SlotFrame, so these must change together.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The salon's photo and album pictures, drawn with the art kit and cached: the photo backdrops
/// (garden and stage beside the salon), the snap-camera frame, the photo card and its four frames,
/// and the album's table, book, page, slot frame, stickers, ring binding and slot states.
/// </summary>
public static class TressoryPhotoArt
{
    /// <summary>
    /// The number of a value serves as the cache variant and shifts the random seed in Frame, so
    /// reordering the values changes how the decorations vary.
    /// </summary>
    public enum FrameKind { Hearts, Stars, Flowers, Ribbon }

    /// <summary>
    /// The page size in pixels, shared by Paper, PageDecor and SlotCentres; the slot centres are
    /// fractions of it, while the slot frames have a fixed size and don't scale along.
    /// </summary>
    public const int PageWidth = 440, PageHeight = 620;

    /// <summary>
    /// A record compares by value, so a new Key with the same name and variant finds the same
    /// picture. Sizes are packed as width × 10000 + height, 540 × 960 giving 5400960, which stays
    /// unambiguous while the height is below 10000.
    /// </summary>
    private sealed record Key(string What, int Variant);

    // ---- photo set ----

    /// <summary>A garden backdrop: sky, hills, a fence and flowers.</summary>
    public static Texture2D Garden(int width = 540, int height = 960) => ArtCache.Get(new Key("garden", width * 10000 + height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillRect(0, 0, width, height, Paint.Vertical(0, height * 0.6f, Palette.Sky, Palette.SkyLight));
        c.FillCircle(width * 0.82f, height * 0.12f, width * 0.09f, Palette.Lemon);
        foreach (var (x, y, s) in new[] { (0.2f, 0.1f, 1f), (0.55f, 0.18f, 0.8f) })
            c.Fill(StickerArt.CloudPath(width * x, height * y, width * 0.28f * s), Tint.Alpha(Palette.White, 0.9f));
        // The hills reach below the horizon, the first from 0.46 to 0.78 of the height; the grass
        // painted next from 0.66 down cuts them off in a straight line.
        c.Fill(VectorPath.Ellipse(width * 0.2f, height * 0.62f, width * 0.7f, height * 0.16f), Palette.Mint);
        c.Fill(VectorPath.Ellipse(width * 0.85f, height * 0.66f, width * 0.6f, height * 0.14f), Tint.Darken(Palette.Mint, 0.08f));
        c.FillRect(0, height * 0.66f, width, height * 0.34f, Paint.Vertical(height * 0.66f, height, Palette.MintDeep, Tint.Darken(Palette.MintDeep, 0.2f)));
        // Boards are half as wide as their spacing: at width 540 they are 30 wide and 60 apart,
        // nine of them from x = 10 to 490.
        for (float x = 10; x < width; x += width / 9f)
            c.FillOutlined(VectorPath.RoundRect(x, height * 0.55f, width / 18f, height * 0.13f, 6), Palette.Cream, Palette.Wood, 3);
        c.FillRect(0, height * 0.58f, width, height * 0.015f, Palette.Cream);
        // The fixed seed plants the same flowers at each drawing. The order of the Range calls
        // matters too: adding or moving one shifts the flowers after it.
        var rng = new Rng(7);
        for (int i = 0; i < 26; i++)
        {
            float x = rng.Range(0f, width), y = rng.Range(height * 0.7f, height * 0.98f), r = rng.Range(8f, 16f);
            var petal = Palette.Brights[i % Palette.Brights.Length];
            for (int k = 0; k < 5; k++)
            {
                // Five petals stand a fifth of a turn apart, and the gold centre drawn afterwards
                // covers where they meet.
                float a = k * MathF.PI * 2 / 5;
                c.FillCircle(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f, r * 0.6f, petal);
            }
            c.FillCircle(x, y, r * 0.45f, Palette.Gold);
        }
        return c.ToTexture("Tressory/Photo/Garden");
    });

    /// <summary>A stage backdrop: red curtains, spotlights and a wooden floor.</summary>
    public static Texture2D Stage(int width = 540, int height = 960) => ArtCache.Get(new Key("stage", width * 10000 + height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillRect(0, 0, width, height, Paint.Vertical(0, height, Color.Hex("#3B1E4F"), Color.Hex("#1E0F2B")));
        foreach (float x in new[] { 0.25f, 0.75f })
        {
            // Both beams lean inwards to the same spot in mid-stage: at width 540 the left one is
            // 40 wide round x = 135 at the top and 240 wide round x = 270 at its foot.
            var beam = new VectorPath().MoveTo(width * x - 20, 0).LineTo(width * x + 20, 0).LineTo(width * (x + (x < 0.5f ? 0.25f : -0.25f)) + 120, height * 0.8f)
                .LineTo(width * (x + (x < 0.5f ? 0.25f : -0.25f)) - 120, height * 0.8f).Close();
            c.Fill(beam, Tint.Alpha(Palette.GoldLight, 0.22f));
        }
        // The floor starts at 0.78 of the height and is painted over the beams, which run on to
        // 0.8, so no gap shows between light and boards.
        c.FillRect(0, height * 0.78f, width, height * 0.22f, Paint.Vertical(height * 0.78f, height, Palette.Wood, Palette.WoodDeep));
        for (float x = 0; x < width; x += width / 8f) c.FillRect(x, height * 0.78f, 3, height * 0.22f, Tint.Alpha(Palette.MudDeep, 0.4f));
        for (int side = 0; side < 2; side++)
        {
            float x0 = side == 0 ? 0 : width * 0.78f, w = width * 0.22f;
            c.FillRect(x0, 0, w, height * 0.86f, Paint.Linear(x0, 0, x0 + w, 0, Palette.Berry, Palette.Rose));
            // Starting a sixth in and stepping by a third puts folds at 1/6, 3/6 and 5/6 of the
            // curtain's width.
            for (float f = x0 + w / 6; f < x0 + w; f += w / 3) c.FillRect(f, 0, 6, height * 0.86f, Tint.Alpha(Palette.Plum, 0.35f));
        }
        var valance = new VectorPath().MoveTo(0, 0).LineTo(width, 0).LineTo(width, height * 0.08f);
        // The path already stands at the right edge, so the scallops are added from right to left,
        // ending at x = 0 before Close. A curve hangs only halfway to its control point, so the
        // lowest cloth is at 0.105 of the height, not 0.13.
        for (int i = 6; i >= 0; i--) valance.QuadTo(width * (i + 0.5f) / 7f, height * 0.13f, width * i / 7f, height * 0.08f);
        c.Fill(valance.Close(), Palette.Berry);
        c.FillRect(0, 0, width, height * 0.02f, Palette.Gold);
        var rng = new Rng(11);
        for (int i = 0; i < 18; i++) c.Fill(VectorPath.Sparkle(rng.Range(0f, width), rng.Range(height * 0.15f, height * 0.6f), rng.Range(5f, 11f)), Tint.Alpha(Palette.GoldLight, 0.8f));
        return c.ToTexture("Tressory/Photo/Stage");
    });

    /// <summary>The viewfinder drawn over the screen while the photo is taken: corner marks and a record dot.</summary>
    public static Texture2D SnapFrame() => ArtCache.Get(new Key("snap", 0), () =>
    {
        var c = new VectorCanvas(540, 960);
        const float m = 40, l = 110, w = 12;
        // Each entry is a corner and the directions pointing inwards from it: the top right one
        // starts at (500, 40) and its arms run to x = 390 and y = 150.
        foreach (var (x, y, dx, dy) in new[] { (m, m, 1f, 1f), (540 - m, m, -1f, 1f), (m, 960 - m, 1f, -1f), (540 - m, 960 - m, -1f, -1f) })
        {
            // The round caps fill the corner where the two separate strokes meet.
            c.Stroke(VectorPath.Line(x, y, x + dx * l, y), w, Palette.White, LineCap.Round);
            c.Stroke(VectorPath.Line(x, y, x, y + dy * l), w, Palette.White, LineCap.Round);
        }
        c.FillCircle(m + 30, m + 150, 14, Palette.Rose);
        return c.ToTexture("Tressory/Photo/Snap");
    });

    /// <summary>A photo frame laid over the photo: transparent in the middle, decorated round the edge.</summary>
    public static Texture2D Frame(FrameKind kind) => ArtCache.Get(new Key("frame", (int)kind), () =>
    {
        const int w = 540, h = 960;
        var c = new VectorCanvas(w, h);
        Color main = kind switch { FrameKind.Hearts => Palette.Pink, FrameKind.Stars => Palette.Gold, FrameKind.Flowers => Palette.Mint, _ => Palette.Lilac };
        // the band round the picture
        c.FillRect(0, 0, w, 34, main);
        // The band is four strips and not one filled shape, which leaves the middle unpainted for
        // the photo to show through.
        c.FillRect(0, h - 34, w, 34, main);
        c.FillRect(0, 0, 34, h, main);
        c.FillRect(w - 34, 0, 34, h, main);
        c.Stroke(VectorPath.RoundRect(34, 34, w - 68, h - 68, 18), 6, Palette.White);
        // Each kind gets its own seed, and stars also take a second random number per item for
        // their turn.
        var rng = new Rng(3 + (int)kind);
        int count = 22;
        for (int i = 0; i < count; i++)
        {
            // spread along the four sides
            float t = i / (float)count * 2 * (w + h), x, y;
            // Here t is a distance along the 3000 pixel outline, clockwise from the top left, in
            // steps of about 136. For i = 4 it is about 545, past the 540 of the top side, so the
            // item sits on the right at (523, 5). The 17 is half the band's 34, which centres
            // items on it.
            if (t < w) { x = t; y = 17; }
            else if (t < w + h) { x = w - 17; y = t - w; }
            else if (t < 2 * w + h) { x = 2 * w + h - t; y = h - 17; }
            else { x = 17; y = 2 * (w + h) - t; }
            float s = rng.Range(22f, 34f);
            switch (kind)
            {
                case FrameKind.Hearts:
                    c.FillOutlined(VectorPath.Heart(x, y, s), i % 2 == 0 ? Palette.Rose : Palette.PinkLight, Palette.White, 3);
                    break;
                case FrameKind.Stars:
                    c.FillOutlined(VectorPath.Star(x, y, s * 0.8f, s * 0.36f, 5, rng.Range(0f, 60f), 0.2f), i % 2 == 0 ? Palette.GoldLight : Palette.GoldDeep, Palette.White, 3);
                    break;
                case FrameKind.Flowers:
                    var petal = i % 2 == 0 ? Palette.PinkLight : Palette.Lemon;
                    for (int k = 0; k < 5; k++)
                    {
                        float a = k * MathF.PI * 2 / 5;
                        c.FillCircle(x + MathF.Cos(a) * s * 0.45f, y + MathF.Sin(a) * s * 0.45f, s * 0.36f, petal);
                    }
                    c.FillCircle(x, y, s * 0.3f, Palette.GoldDeep);
                    break;
                default:
                    c.FillOutlined(VectorPath.Circle(x, y, s * 0.35f), i % 2 == 0 ? Palette.LilacDeep : Palette.White, Palette.White, 3);
                    break;
            }
        }
        if (kind == FrameKind.Ribbon)
        {
            // The bow is drawn last, over the beads along the top. It spans x = 160 to 380, and
            // its first 20 rows fall above the canvas and are cut off.
            c.DrawTexture(StickerArt.Sticker(StickerKind.Bow, Palette.PinkDeep, 256), w / 2f - 110, -20, 220, 220);
        }
        return c.ToTexture($"Tressory/Photo/Frame/{kind}");
    });

    /// <summary>A round thumbnail of a backdrop for its button.</summary>
    public static Texture2D Thumb(Texture2D backdrop, string name) => ArtCache.Get(new Key("thumb:" + name, backdrop.width * 10000 + backdrop.height), () =>
    {
        var c = new VectorCanvas(128, 128);
        // The shadow is drawn before the clip is set, as it spreads outside the circle and would
        // be cut away.
        c.Shadow(VectorPath.Circle(64, 66, 58), Palette.Shadow, 6, 0, 3);
        c.Save();
        c.ClipTo(VectorPath.Circle(64, 64, 58));
        // The backdrop is fitted to the full width and keeps its proportions: 540 × 960 becomes
        // about 128 × 228. Placing its top at 64 − 0.45 × h brings the point 45% down the picture
        // to the circle's centre.
        float h = 128f * backdrop.height / backdrop.width;
        c.DrawTexture(backdrop, 0, 64 - h * 0.45f, 128, h);
        c.Restore();
        // The ring comes after Restore, since the clip would cut off its outer half.
        c.Stroke(VectorPath.Circle(64, 64, 58), 7, Palette.White);
        return c.ToTexture("Tressory/Photo/Thumb/" + name);
    });

    // ---- album ----

    /// <summary>The album's backdrop: a dressing table with a mirror glow, top to bottom.</summary>
    public static Texture2D Table(int width = 540, int height = 960) => ArtCache.Get(new Key("table", width * 10000 + height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillRect(0, 0, width, height, Paint.Vertical(0, height * 0.55f, Palette.LilacLight, Palette.PinkLight));
        for (float x = 0; x < width; x += 54) c.FillRect(x, 0, 22, height * 0.55f, Tint.Alpha(Palette.White, 0.25f));
        c.Fill(VectorPath.Ellipse(width / 2f, height * 0.2f, width * 0.34f, height * 0.16f), Paint.Radial(width / 2f, height * 0.18f, width * 0.34f, Palette.White, Palette.SkyLight));
        c.Stroke(VectorPath.Ellipse(width / 2f, height * 0.2f, width * 0.34f, height * 0.16f), 14, Palette.Gold);
        foreach (float x in new[] { 0.12f, 0.88f })
        {
            c.FillOutlined(VectorPath.RoundRect(width * x - 22, height * 0.3f, 44, 90, 12), Palette.Pink, Palette.Plum, 3);
            c.FillOutlined(VectorPath.RoundRect(width * x - 12, height * 0.27f, 24, 36, 6), Palette.Gold, Palette.Plum, 3);
        }
        // The table top covers the wall from 0.4 of the height, hiding the lower end of the
        // stripes, which run to 0.55.
        c.FillRect(0, height * 0.4f, width, height * 0.6f, Paint.Vertical(height * 0.4f, height, Palette.Wood, Palette.WoodDeep));
        c.FillRect(0, height * 0.4f, width, 14, Tint.Lighten(Palette.Wood, 0.2f));
        for (float y = height * 0.48f; y < height; y += 70) c.FillRect(0, y, width, 3, Tint.Alpha(Palette.MudDeep, 0.25f));
        return c.ToTexture("Tressory/Album/Table");
    });

    /// <summary>The open book's cover under the pages: two leaves on a padded spine.</summary>
    public static Texture2D Book() => ArtCache.Get(new Key("book", 0), () =>
    {
        var c = new VectorCanvas(1000, 700);
        c.Shadow(VectorPath.RoundRect(20, 20, 960, 660, 40), Palette.Shadow, 18, 0, 14);
        c.FillOutlined(VectorPath.RoundRect(20, 20, 960, 660, 40), Paint.Vertical(20, 680, Palette.PinkDeep, Palette.Berry), Palette.Plum, 6);
        c.Stroke(VectorPath.RoundRect(44, 44, 912, 612, 28), 4, Tint.Alpha(Palette.GoldLight, 0.8f));
        // The spine is centred on the 1000 wide cover, from x = 480 to 520, and painted last so
        // that it interrupts the gold line.
        c.FillRect(480, 20, 40, 660, Tint.Darken(Palette.Berry, 0.15f));
        return c.ToTexture("Tressory/Album/Book");
    });

    /// <summary>A page's paper (also the left leaf under the turned pages).</summary>
    public static Texture2D Paper(bool back = false) => ArtCache.Get(new Key("paper", back ? 1 : 0), () =>
    {
        var c = new VectorCanvas(PageWidth, PageHeight);
        c.FillOutlined(VectorPath.RoundRect(4, 4, PageWidth - 8, PageHeight - 8, 8, 22, 22, 8), Paint.Linear(0, 0, PageWidth, 0, Palette.PeachLight, Palette.Cream), Tint.Darken(Palette.PeachLight, 0.2f), 4);
        // Rulings start at y = 40 and stop short of 20 from the bottom edge: 17 lines, the last at
        // 584. The back's are slightly stronger.
        for (float y = 40; y < PageHeight - 20; y += 34) c.FillRect(24, y, PageWidth - 48, 2, Tint.Alpha(Palette.Pink, back ? 0.18f : 0.12f));
        if (back)
            c.Fill(VectorPath.Heart(PageWidth / 2f, PageHeight / 2f, 60), Tint.Alpha(Palette.Pink, 0.35f));
        return c.ToTexture(back ? "Tressory/Album/PaperBack" : "Tressory/Album/Paper");
    });

    /// <summary>The washi-tape strips and shadows under a page's four slots.</summary>
    public static Texture2D PageDecor() => ArtCache.Get(new Key("decor", 0), () =>
    {
        var c = new VectorCanvas(PageWidth, PageHeight);
        // The shadow shape is 172 × 264, the size of SlotFrame's canvas, centred on the slot.
        foreach (var (x, y) in SlotCentres())
            c.Shadow(VectorPath.RoundRect(x - 86, y - 132, 172, 264, 14), Palette.Shadow, 10, 4, 6);
        // the shadow stays outside the frames: their windows show the paper
        c.Blend = BlendMode.Erase;
        // SlotFrame's window runs from 74 left to 74 right of its centre and from 120 above to 88
        // below. This opening is 2 pixels larger on each side, so no shadow shows through the
        // window; change both together.
        foreach (var (x, y) in SlotCentres()) c.FillRect(x - 76, y - 122, 152, 212, Palette.White);
        c.Blend = BlendMode.Normal;
        return c.ToTexture("Tressory/Album/Decor");
    });

    /// <summary>The four slot centres on a page, in page pixels (x right, y down).</summary>
    public static IEnumerable<(float X, float Y)> SlotCentres()
    {
        // Slots come in reading order, top row first: (127.6, 167.4), (312.4, 167.4), (127.6,
        // 440.2) and (312.4, 440.2). With frames 264 tall, the rows are under 9 pixels apart, so
        // taller frames would overlap.
        yield return (PageWidth * 0.29f, PageHeight * 0.27f);
        yield return (PageWidth * 0.71f, PageHeight * 0.27f);
        yield return (PageWidth * 0.29f, PageHeight * 0.71f);
        yield return (PageWidth * 0.71f, PageHeight * 0.71f);
    }

    /// <summary>A slot's white polaroid frame (its middle is open).</summary>
    public static Texture2D SlotFrame(int variant) => ArtCache.Get(new Key("slotframe", variant), () =>
    {
        var c = new VectorCanvas(172, 264);
        var frame = VectorPath.RoundRect(2, 2, 168, 260, 12);
        c.Fill(frame, Palette.White);
        c.Blend = BlendMode.Erase;
        // The window leaves 12 pixels of the canvas at the top and sides and 44 at the bottom, the
        // wide lower edge of a polaroid.
        c.FillRect(12, 12, 148, 208, Palette.White);
        c.Blend = BlendMode.Normal;
        // The outline must follow the return to Normal, since in Erase mode it would cut into the
        // card.
        c.Stroke(frame, 3, Palette.Silver);
        // Only odd or even matters for the look, yet each variant number is cached as its own
        // picture.
        var tape = variant % 2 == 0 ? Palette.Mint : Palette.Lilac;
        c.Save();
        // The turn is about (86, 6), the middle of the tape strip, so it tilts in place; the part
        // above the canvas edge is lost.
        c.RotateAround(variant % 2 == 0 ? -12 : 10, 86, 6);
        c.FillRect(52, -6, 68, 24, Tint.Alpha(tape, 0.8f));
        c.Restore();
        return c.ToTexture($"Tressory/Album/SlotFrame/{variant}");
    });

    /// <summary>The glow round the next-level slot.</summary>
    public static Texture2D Highlight() => ArtCache.Get(new Key("highlight", 0), () =>
    {
        // The canvas is 24 larger than a slot frame on each side, leaving room for the soft edge.
        // With both centred, the erased middle ends 16 pixels inside the frame's edge, so the glow
        // continues under the frame.
        var c = new VectorCanvas(220, 312);
        c.FillSoft(VectorPath.RoundRect(20, 20, 180, 272, 20), Tint.Alpha(Palette.Gold, 0.9f), 14);
        c.Blend = BlendMode.Erase;
        c.FillRect(40, 40, 140, 232, Palette.White);
        c.Blend = BlendMode.Normal;
        return c.ToTexture("Tressory/Album/Highlight");
    });

    /// <summary>The empty slot: a dashed card with a plus (drawn at photo size, 10.8 × 19.2 units at 100 px a unit).</summary>
    public static Texture2D EmptySlot() => ArtCache.Get(new Key("empty", 0), () =>
    {
        // The 270 × 480 canvas keeps the photo's 9 to 16 shape and matches LoadingSlot in size and
        // corner radius, so one can take the other's place.
        var c = new VectorCanvas(270, 480);
        c.FillRoundRect(0, 0, 270, 480, 24, Palette.LilacLight);
        for (int i = 0; i < 20; i++)
        {
            float t = i / 20f;
            // The dashes run along the top only, 6 long and 11.5 apart, from x = 20 to about 245.
            c.Stroke(VectorPath.Line(20 + t * 230, 20, 20 + t * 230 + 6, 20), 6, Palette.Lilac);
        }
        c.Stroke(VectorPath.RoundRect(18, 18, 234, 444, 20), 6, Tint.Alpha(Palette.LilacDeep, 0.6f));
        c.FillCircle(135, 240, 70, Palette.White);
        c.FillRoundRect(125, 195, 20, 90, 10, Palette.LilacDeep);
        // Both bars have their middle at (135, 240), the centre of the white disc, which makes the
        // plus even.
        c.FillRoundRect(90, 230, 90, 20, 10, Palette.LilacDeep);
        return c.ToTexture("Tressory/Album/Empty");
    });

    /// <summary>The slot while its photo loads: a pale card (the film reel turns over it).</summary>
    public static Texture2D LoadingSlot() => ArtCache.Get(new Key("loading", 0), () =>
    {
        var c = new VectorCanvas(270, 480);
        c.FillRoundRect(0, 0, 270, 480, 24, Paint.Vertical(0, 480, Palette.SilverLight, Palette.Silver));
        return c.ToTexture("Tressory/Album/Loading");
    });

    /// <summary>A film reel.</summary>
    public static Texture2D Reel() => ArtCache.Get(new Key("reel", 0), () =>
    {
        var c = new VectorCanvas(160, 160);
        c.FillOutlined(VectorPath.Circle(80, 80, 72), Palette.PlumSoft, Palette.Plum, 6);
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 2 / 5;
            // Disc, holes and hub share the centre (80, 80), so the reel doesn't wobble when
            // turned about its middle. The holes are painted light, not cut out, and reach 57 from
            // the centre, inside the disc's 72.
            c.FillCircle(80 + MathF.Cos(a) * 40, 80 + MathF.Sin(a) * 40, 17, Palette.SilverLight);
        }
        c.FillCircle(80, 80, 12, Palette.Silver);
        return c.ToTexture("Tressory/Album/Reel");
    });

    /// <summary>The ring binding down the middle of the book.</summary>
    public static Texture2D Spring() => ArtCache.Get(new Key("spring", 0), () =>
    {
        var c = new VectorCanvas(60, 640);
        // Rings are 44 apart, 14 in all, the last at y = 592. Each joins a hole on the left leaf
        // to one on the right, and its wire is drawn after the holes so that it seems to come out
        // of them.
        for (float y = 20; y < 630; y += 44)
        {
            c.FillCircle(12, y + 4, 7, Palette.Plum);
            c.FillCircle(48, y + 4, 7, Palette.Plum);
            c.Stroke(VectorPath.Smooth(false, 12, y + 4, 30, y - 12, 48, y + 4), 9, Palette.Silver);
            // A thinner white arc just inside the silver one gives the wire its shine.
            c.Stroke(VectorPath.Smooth(false, 14, y + 2, 30, y - 9, 46, y + 2), 3, Palette.White);
        }
        return c.ToTexture("Tressory/Album/Spring");
    });

    /// <summary>A corner sticker of a page.</summary>
    public static Texture2D Corner(int variant) => StickerArt.Sticker((variant % 3) switch { 0 => StickerKind.Heart, 1 => StickerKind.Star, _ => StickerKind.Flower }, null, 128);
}
