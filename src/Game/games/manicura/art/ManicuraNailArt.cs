using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail levels' pictures, drawn with the art kit at the hand's zoomed scale: each fingertip on
/// its own (it is what the zoom shows, one texel a reference pixel), the nail designs of each step
/// as textures of the fingertip's size (alpha above 0 inside the nail only, soft edge kept), the
/// brushes, the step circle's brush icons and the finger dots.
/// </summary>
public static class ManicuraNailArt
{
    /// <summary>Reference pixels per design unit of the art kit's 512-unit hand at full zoom.</summary>
    public const float K = 3f;
    public const float HandDesign = 512f;
    public const NailShape Shape = NailShape.Oval;
    private const float Line = 2.2f;

    /// <summary>The fingertip box of a finger in design units (x, y from the top-left).</summary>
    public static Rect CropBox(int finger)
    {
        var d = HandArt.Fingers[finger];
        var b = d.NailPath(Shape).Bounds;
        float w = b.width * 2.1f + 14, h = b.height * 2.3f + 14;
        var c = b.center;
        // a little more finger below the nail than above it
        return new Rect(MathF.Round(c.x - w / 2), MathF.Round(c.y - h * 0.42f), MathF.Round(w), MathF.Round(h));
    }

    public static (int x, int y) CropPixels(int finger)
    {
        var r = CropBox(finger);
        return ((int)(r.width * K), (int)(r.height * K));
    }

    /// <summary>The fingertip's centre in the hand's own reference pixels (the hand is 512 × K at full zoom, centred).</summary>
    public static Vector2 CropCentre(int finger)
    {
        var r = CropBox(finger);
        return new Vector2((r.center.x - HandDesign / 2) * K, (HandDesign / 2 - r.center.y) * K);
    }

    /// <summary>The nail's box inside the fingertip picture, in its pixels from the bottom-left.</summary>
    public static Rect NailBoxInCrop(int finger)
    {
        var crop = CropBox(finger);
        var b = HandArt.Fingers[finger].NailPath(Shape).Bounds;
        float x = (b.x - crop.x) * K, yTop = (b.y - crop.y) * K;
        return new Rect(x, crop.height * K - yTop - b.height * K, b.width * K, b.height * K);
    }

    private static VectorCanvas CropCanvas(int finger)
    {
        var px = CropPixels(finger);
        var crop = CropBox(finger);
        var c = new VectorCanvas(px.x, px.y);
        c.Scale(K);
        c.Translate(-crop.x, -crop.y);
        return c;
    }

    private static readonly object handGate = new();
    [KeepAcrossRuns("pictures drawn from constants: the same in every run, drawn once per process")]
    private static readonly List<((SkinTone Skin, int Cuff) Key, Lazy<Texture2D> Hand)> hands = [];

    /// <summary>
    /// A level's resting hand in its skin and cuff. Only the last two hands asked for are kept (a
    /// hand is 768 pixels square, and sixty-one levels each name their own); the layers it is drawn
    /// from are not kept at all. Safe to call from a worker thread.
    /// </summary>
    public static Texture2D LevelHand(SkinTone skin, int cuff)
    {
        for (int attempt = 0; ; attempt++)
        {
            Lazy<Texture2D> entry;
            lock (handGate)
            {
                int at = hands.FindIndex(h => h.Key == (skin, cuff));
                if (at >= 0)
                {
                    entry = hands[at].Hand;
                    hands.RemoveAt(at);
                }
                else entry = new Lazy<Texture2D>(() => ArtCache.Ingredients(() => HandArt.Hand(new HandStyle(skin, Shape, null, cuff, 768)).Flatten("Manicura/HandRest")),
                    LazyThreadSafetyMode.ExecutionAndPublication);
                hands.Insert(0, ((skin, cuff), entry));
                if (hands.Count > 2) hands.RemoveAt(hands.Count - 1);
            }
            var hand = entry.Value;
            if (EngineObject.Alive(hand) || attempt > 0) return hand;
            // a destroyed hand is drawn again
            lock (handGate) hands.RemoveAll(h => ReferenceEquals(h.Hand, entry));
        }
    }

    /// <summary>The fingertip with its natural nail, fading out towards the hand.</summary>
    public static Texture2D Fingertip(int finger, SkinTone tone) => ArtCache.Get(("NailTip", finger, tone), () =>
    {
        var d = HandArt.Fingers[finger];
        var skin = Palette.Skin[(int)tone];
        var c = CropCanvas(finger);
        var outline = d.Outline();
        c.FillOutlined(outline, Paint.Radial(d.TipX, d.TipY + 20, 80, 80,
            new GradientStop(0, Tint.Lighten(skin, 0.12f)), new GradientStop(1, skin)), Tint.Darken(skin, 0.55f), Line);
        c.Save();
        c.Transform = d.NailFrame.Then(c.Transform);
        var nail = NailPainter.Path(Shape, d.NailWidth, d.NailLength);
        NailPainter.Nail(c, nail, d.NailWidth, d.NailLength, null);
        c.Stroke(nail, 1.2f, Tint.Alpha(Tint.Darken(skin, 0.5f), 0.8f));
        c.Restore();
        var tex = c.ToTexture("Manicura/Tip" + finger);
        FadeEdges(tex, NailBoxInCrop(finger).center);
        return tex;
    });

    /// <summary>Fades the fingertip towards the picture's edges (an ellipse around the nail), so no hard cut shows.</summary>
    private static void FadeEdges(Texture2D tex, Vector2 nail)
    {
        var px = tex.Pixels;
        int w = tex.width, h = tex.height;
        float rx = MathF.Max(nail.x, w - nail.x), ry = MathF.Max(nail.y, h - nail.y);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float dx = (x - nail.x) / rx, dy = (y - nail.y) / ry;
                float d = MathF.Sqrt(dx * dx + dy * dy);
                if (d <= 0.62f) continue;
                float k = Math.Clamp((0.95f - d) / 0.33f, 0f, 1f);
                ref Color32 p = ref px[x + y * w];
                p.a = (byte)(p.a * k * k * (3 - 2 * k));
            }
        tex.MarkAll();
        tex.Apply();
    }

    /// <summary>The nail's shine over every design.</summary>
    public static Texture2D Shine(int finger) => ArtCache.Get(("NailShine", finger), () =>
    {
        var d = HandArt.Fingers[finger];
        var c = CropCanvas(finger);
        c.Transform = d.NailFrame.Then(c.Transform);
        NailPainter.Shine(c, NailPainter.Path(Shape, d.NailWidth, d.NailLength), d.NailWidth, d.NailLength);
        return c.ToTexture("Manicura/Shine" + finger);
    });

    /// <summary>One step of a design on one finger: step 1 the base coat, step 2 the pattern.</summary>
    public static Texture2D Design(NailDesign design, int finger, int step) => ArtCache.Get(("NailDesign", design.Name, finger, step), () =>
    {
        var d = HandArt.Fingers[finger];
        var c = CropCanvas(finger);
        c.Transform = d.NailFrame.Then(c.Transform);
        var nail = NailPainter.Path(Shape, d.NailWidth, d.NailLength);
        c.ClipTo(nail);
        if (step == 1) design.Base(c, finger, d.NailWidth, d.NailLength);
        else design.Pattern(c, finger, d.NailWidth, d.NailLength);
        return c.ToTexture($"Manicura/{design.Name}/{finger}/{step}");
    });

    /// <summary>The finished look of a finger: base and pattern together.</summary>
    public static Texture2D Finished(NailDesign design, int finger) => ArtCache.Get(("NailFinished", design.Name, finger), () =>
    {
        var a = Design(design, finger, 1);
        var b = Design(design, finger, 2);
        var c = new VectorCanvas(a.width, a.height);
        c.DrawTexture(a);
        c.DrawTexture(b);
        return c.ToTexture($"Manicura/{design.Name}/{finger}/done");
    });

    /// <summary>The nail brush: a long handle, a silver ferrule and a bristle tip at the bottom (the sprite's pivot).</summary>
    public static Texture2D Brush(Color? wet) => ArtCache.Get(("NailBrush", wet), () =>
    {
        const int w = 90, h = 260;
        var c = new VectorCanvas(w, h);
        var handle = VectorPath.RoundRect(30, 4, 30, 150, 14);
        c.FillOutlined(handle, Paint.Linear(30, 0, 60, 0, Palette.Pink, Palette.Berry), Palette.Plum, 3);
        c.FillOutlined(VectorPath.RoundRect(26, 150, 38, 34, 6), Paint.Linear(26, 0, 64, 0, Palette.SilverLight, Palette.SilverDeep), Palette.Plum, 3);
        var bristles = VectorPath.Smooth(true, 28, 182, 62, 182, 58, 226, 45, 256, 32, 226);
        c.FillOutlined(bristles, wet is { } col ? Paint.Vertical(182, 256, Tint.Mix(Palette.Cream, col, 0.4f), col) : Paint.Vertical(182, 256, Palette.Cream, Palette.Peach), Palette.Plum, 3);
        c.FillEllipse(40, 60, 4, 30, Tint.Alpha(Palette.White, 0.5f));
        return c.ToTexture("Manicura/Brush");
    });

    /// <summary>The brush stamp: a round disc whose inside has alpha exactly 1.</summary>
    public static Texture2D Stamp(int radius = 22) => ArtCache.Get(("NailStamp", radius), () =>
    {
        int s = radius * 2;
        var px = new Color32[s * s];
        for (int y = 0; y < s; y++)
            for (int x = 0; x < s; x++)
            {
                float dx = x + 0.5f - radius, dy = y + 0.5f - radius;
                px[x + y * s] = dx * dx + dy * dy <= radius * radius ? new Color32(255, 255, 255, 255) : new Color32(255, 255, 255, 0);
            }
        return new Texture2D(s, s, px, "Manicura/Stamp");
    });

    /// <summary>The step circle's brush icon with its step number.</summary>
    public static Texture2D StepIcon(int step) => ArtCache.Get(("NailStepIcon", step), () =>
    {
        const int s = 128;
        var c = new VectorCanvas(s, s);
        c.DrawTexture(Brush(step == 1 ? Palette.Rose : Palette.LilacDeep), 38, 8, 40, 116);
        var badge = VectorPath.Circle(92, 96, 24);
        c.FillOutlined(badge, step == 1 ? Palette.PinkDeep : Palette.LilacDeep, Palette.Plum, 3);
        c.Fill(step == 1 ? Digit1() : Digit2(), Palette.White);
        return c.ToTexture("Manicura/StepIcon" + step);
    });

    private static VectorPath Digit1() => VectorPath.Polygon(86, 84, 96, 78, 99, 78, 99, 112, 92, 112, 92, 88, 86, 91);

    private static VectorPath Digit2() =>
        VectorPath.Polygon(83, 86, 88, 79, 98, 78, 103, 84, 102, 92, 92, 104, 104, 104, 104, 112, 82, 112, 82, 106, 95, 92, 95, 86, 89, 86, 88, 90);

    /// <summary>A lit finger dot.</summary>
    public static Texture2D Dot() => ArtCache.Get("NailDot", () =>
    {
        var c = new VectorCanvas(64, 64);
        c.FillOutlined(VectorPath.Heart(32, 34, 26), Paint.Radial(26, 26, 30, Palette.Pink, Palette.PinkDeep), Palette.Plum, 3);
        ArtStyle.Glint(c, 22, 22, 6, 4);
        return c.ToTexture("Manicura/Dot");
    });

    /// <summary>An unlit finger dot.</summary>
    public static Texture2D DotEmpty() => ArtCache.Get("NailDotEmpty", () =>
    {
        var c = new VectorCanvas(64, 64);
        c.FillOutlined(VectorPath.Heart(32, 34, 26), Tint.Alpha(Palette.White, 0.7f), Tint.Alpha(Palette.PlumSoft, 0.7f), 3);
        return c.ToTexture("Manicura/DotEmpty");
    });

    /// <summary>The ring of the step circle.</summary>
    public static Texture2D Ring() => ArtCache.Get("NailRing", () =>
    {
        var c = new VectorCanvas(160, 160);
        c.Shadow(VectorPath.Circle(80, 84, 70), Palette.Shadow, 8, 0, 4);
        c.FillOutlined(VectorPath.Circle(80, 80, 70), Paint.Radial(66, 60, 90, Palette.White, Palette.PinkLight), Palette.PinkDeep, 6);
        for (int i = 0; i < 12; i++)
        {
            float a = i / 12f * MathF.PI * 2;
            c.FillCircle(80 + MathF.Cos(a) * 62, 80 + MathF.Sin(a) * 62, 3, Palette.Pink);
        }
        return c.ToTexture("Manicura/Ring");
    });

    /// <summary>The card a finished level's preview lays each nail on: cream, rounded, with a soft rim and a pale nail bed.</summary>
    public static Texture2D NailCard() => ArtCache.Get("NailCard", () =>
    {
        var c = new VectorCanvas(100, 136);
        c.Shadow(VectorPath.RoundRect(6, 8, 88, 122, 22), Palette.Shadow, 6, 0, 3);
        c.FillOutlined(VectorPath.RoundRect(6, 6, 88, 122, 22), Paint.Vertical(6, 128, Palette.White, Palette.Cream), Palette.Pink, 3);
        c.Fill(VectorPath.Ellipse(50, 66, 26, 38), Tint.Alpha(Palette.PinkLight, 0.8f));
        return c.ToTexture("Manicura/NailCard");
    });

    /// <summary>A sparkle that points at a finger still to paint.</summary>
    public static Texture2D Hint() => SparkleArt.Sparkle(64, Palette.Gold);
}
