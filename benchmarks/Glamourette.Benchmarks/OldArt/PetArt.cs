/*
 * Builds a sitting cat or dog as four textures of equal size: body, face, dirt and mud. Pet looks
 * the style up in ArtCache, and Build picks the coat, draws the body on a canvas of its own and
 * paints the other three layers through one LayerPainter. The body canvas has to be drawn first,
 * because its alpha then limits the dirt and mud to the fur. All layers use the same 512-unit
 * coordinates, so the face fits only while its positions agree with the head and muzzle in the
 * body layer. Mess patterns come from fixed seeds that differ between the two kinds.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Generates sitting cats and dogs (<see cref="PetLayers"/>) in a 512 x 512 design box.</summary>
public static class PetArt
{
    private const float Design = 512;
    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    /// <summary>A coat: main fur, patches/belly, inner ears and eyes.</summary>
    private readonly record struct Coat(Color Fur, Color Patch, Color Ear, Color Eye, bool Stripes);

    /// <summary>
    /// Values follow Coat's order: fur, patch, ear, eye, stripes. PetStyle.Coat indexes this table
    /// after wrapping, so inserting a row in the middle changes which coat existing numbers give.
    /// </summary>
    private static readonly Coat[] CatCoats =
    {
        new(Color.Hex("#FFB46B"), Color.Hex("#FFF1E0"), Palette.Pink, Color.Hex("#7CCB6E"), true),
        new(Color.Hex("#B9B4C9"), Color.Hex("#F4F1FA"), Palette.Pink, Color.Hex("#F2C14E"), true),
        new(Color.Hex("#FFF7F0"), Color.Hex("#FFD9B0"), Palette.Pink, Color.Hex("#6AA8F0"), false),
        new(Color.Hex("#4A3F55"), Color.Hex("#E9E4F2"), Palette.Pink, Color.Hex("#F2C14E"), false),
    };

    /// <summary>
    /// DogBody and DogFace do not read Stripes, so setting it to true here changes nothing in the
    /// picture.
    /// </summary>
    private static readonly Coat[] DogCoats =
    {
        new(Color.Hex("#F2C27B"), Color.Hex("#FFF4E2"), Color.Hex("#D99A55"), Color.Hex("#5A3A2A"), false),
        new(Color.Hex("#A8704A"), Color.Hex("#FFF1E4"), Color.Hex("#7A4A30"), Color.Hex("#4A2F22"), false),
        new(Color.Hex("#FFFFFF"), Color.Hex("#F3EEF8"), Color.Hex("#5A4C66"), Color.Hex("#3A2A33"), false),
        new(Color.Hex("#E7D3BD"), Color.Hex("#FFF8F0"), Color.Hex("#C9A27E"), Color.Hex("#4A2F22"), false),
    };

    /// <summary>
    /// Anything that is not a Cat counts as a dog, the same test Build uses to choose its table.
    /// Keep the two in step.
    /// </summary>
    public static int CoatCount(PetKind kind) => kind == PetKind.Cat ? CatCoats.Length : DogCoats.Length;

    public static PetLayers Pet(PetStyle style) => ArtCache.Get(style, () => Build(style));

    private static PetLayers Build(PetStyle s)
    {
        var coats = s.Kind == PetKind.Cat ? CatCoats : DogCoats;
        // Wraps any coat number into the table. The remainder in C# keeps the sign, so the length
        // is added before a second remainder: with 4 coats, -1 gives -1, then 3, and 5 gives 1.
        var coat = coats[((s.Coat % coats.Length) + coats.Length) % coats.Length];
        string p = s.Kind + "/";
        // the body is kept as a canvas: the messes are clipped to its fur
        var body = new VectorCanvas(s.Size, s.Size);
        // The painter clears its canvas before each layer, so a body painted there would be gone
        // by the time the messes need its alpha.
        body.Scale(s.Size / Design);
        if (s.Kind == PetKind.Cat) CatBody(body, coat); else DogBody(body, coat);
        var painter = new LayerPainter(s.Size, s.Size, Design);
        var face = painter.Paint(p + "Face", c => { if (s.Kind == PetKind.Cat) CatFace(c, coat); else DogFace(c, coat); });
        // The clip must be set before the dirt is drawn, and both canvases have the same pixel
        // size. Adding the kind to the seed gives cats and dogs different patterns, while coats of
        // one kind share theirs.
        var dirt = painter.Paint(p + "Dirt", c => { c.ClipToAlphaOf(body); Dirt(c, 17 + (int)s.Kind); });
        var mud = painter.Paint(p + "Mud", c => { c.ClipToAlphaOf(body); Mud(c, 29 + (int)s.Kind); });
        return new PetLayers(body.ToTexture(p + "Body"), face, dirt, mud);
    }

    /// <summary>
    /// A vertical gradient from lighter to darker fur, with the plain colour 60% of the way down.
    /// For the cat's tail, from 300 to 480, that is y 408.
    /// </summary>
    private static Paint Fur(Color fur, float top, float bottom) => Paint.Linear(0, top, 0, bottom,
        new GradientStop(0, Tint.Lighten(fur, 0.15f)), new GradientStop(0.6f, fur), new GradientStop(1, Tint.Darken(fur, 0.15f)));

    // ------------------------------------------------------------------ cat

    private static VectorPath CatHead() => VectorPath.Smooth(true,
        256, 88, 330, 96, 390, 134, 420, 200, 434, 236, 412, 250, 416, 276, 380, 318, 316, 340, 256, 344,
        196, 340, 132, 318, 96, 276, 100, 250, 78, 236, 92, 200, 122, 134, 182, 96);

    private static void CatBody(VectorCanvas c, Coat k)
    {
        // tail curling up on the right, behind the body
        var tail = VectorPath.Smooth(false, 330, 470, 410, 470, 456, 420, 452, 350, 418, 318);
        // The outline comes from two strokes along one curve: a plum one 52 wide, then fur
        // narrower by twice L, which leaves a border of L on both sides.
        c.Stroke(tail, 52, Palette.Plum);
        c.Stroke(tail, 52 - L * 2, Fur(k.Fur, 300, 480));
        if (k.Stripes)
        {
            c.Save();
            // Atop blending colours just the pixels that are already covered. At this point the
            // canvas holds nothing but the tail, so the stripes end at its edge; after the body is
            // drawn they could mark that too.
            c.Blend = BlendMode.Atop;
            foreach (var (x, y) in new[] { (440f, 440f), (460f, 380f), (444f, 330f) })
                c.FillEllipse(x, y, 30, 9, Tint.Darken(k.Fur, 0.25f));
            c.Restore();
            c.Stroke(tail, L, Palette.Plum);
        }
        var body = VectorPath.Smooth(true, 256, 300, 322, 312, 360, 370, 372, 440, 360, 492, 256, 504, 152, 492, 140, 440, 152, 370, 190, 312);
        ArtStyle.Part(c, body, k.Fur, L, 0.05f, 0.15f);
        c.Save();
        // The belly patch is clipped to the body, so its shape can be changed without spilling
        // past the outline.
        c.ClipTo(body);
        c.FillEllipse(256, 420, 64, 90, Tint.Mix(k.Patch, k.Fur, 0.1f));
        c.Restore();
        // The paws stand 44 units either side of the centre line at x 256.
        foreach (float x in new float[] { 212, 300 })
        {
            var paw = VectorPath.Ellipse(x, 488, 40, 26);
            ArtStyle.Part(c, paw, Tint.Lighten(k.Fur, 0.12f), L);
            c.Stroke(VectorPath.Line(x - 10, 476, x - 10, 498), D * 0.8f, Tint.Alpha(Palette.Plum, 0.6f));
            c.Stroke(VectorPath.Line(x + 10, 476, x + 10, 498), D * 0.8f, Tint.Alpha(Palette.Plum, 0.6f));
        }
        // ears
        for (int side = -1; side <= 1; side += 2)
        {
            // Mirrors x about the middle of the box, so one set of numbers serves both ears: 112
            // stays 112 on the left and becomes 400 on the right.
            float M(float x) => side < 0 ? x : Design - x;
            var ear = VectorPath.Smooth(true, M(112), 170, M(118), 78, M(138), 52, M(172), 74, M(228), 112);
            ArtStyle.Part(c, ear, k.Fur, L);
            var inner = VectorPath.Smooth(true, M(132), 150, M(138), 92, M(150), 78, M(170), 96, M(204), 120);
            c.Fill(inner, Paint.Vertical(80, 150, k.Ear, Tint.Lighten(k.Ear, 0.3f)));
        }
        // The head is painted after the ears, so it hides their lower ends.
        var head = CatHead();
        c.Fill(head, Paint.Radial(240, 190, 230, 190,
            new GradientStop(0, Tint.Lighten(k.Fur, 0.18f)), new GradientStop(0.7f, k.Fur), new GradientStop(1, Tint.Darken(k.Fur, 0.12f))));
        c.Save();
        // The pale muzzle and the forehead stripes are held inside the head. The clip ends before
        // the outline is stroked, so the line keeps its full width and lies over their edges.
        c.ClipTo(head);
        c.FillEllipse(256, 292, 110, 66, Tint.Mix(k.Patch, k.Fur, 0.1f));
        if (k.Stripes)
            foreach (float dx in new float[] { -30, 0, 30 })
                c.Fill(VectorPath.Petal(256 + dx, 84, 256 + dx * 0.7f, 150, 18), Tint.Darken(k.Fur, 0.25f));
        c.Restore();
        c.Stroke(head, L, Palette.Plum);
        // Two cheek stripes per side, starting at y 220 and 242. The right-hand x values mirror
        // the left: 512 - 92 = 420 and 512 - 128 = 384.
        if (k.Stripes)
            foreach (int side in new[] { -1, 1 })
                for (int i = 0; i < 2; i++)
                    c.Stroke(VectorPath.Line(side < 0 ? 92 : 420, 220 + i * 22, side < 0 ? 128 : 384, 222 + i * 22), 7, Tint.Darken(k.Fur, 0.25f));
        // chest fluff
        c.Fill(VectorPath.Polygon(222, 340, 240, 362, 256, 344, 272, 362, 290, 340), Tint.Mix(k.Patch, k.Fur, 0.1f));
    }

    private static void CatFace(VectorCanvas c, Coat k)
    {
        // The eyes sit 70 units either side of x 256. Moving the head in CatBody means moving
        // these too, because the face is a separate layer.
        foreach (float x in new float[] { 186, 326 })
        {
            var eye = VectorPath.Ellipse(x, 232, 34, 38);
            // The gradient's centre is 12 units below the eye's, so the iris is lightest low down
            // and darkens towards the top.
            c.Fill(eye, Paint.Radial(x, 244, 40, 42,
                new GradientStop(0, Tint.Lighten(k.Eye, 0.5f)), new GradientStop(0.6f, k.Eye), new GradientStop(1, Tint.Darken(k.Eye, 0.4f))));
            c.Stroke(eye, L, Palette.Plum);
            c.FillEllipse(x, 236, 15, 28, Palette.Plum);
            // The highlights are offset the same way in both eyes and not mirrored, so the light
            // seems to come from one side.
            c.FillEllipse(x - 12, 218, 10, 11, Palette.White);
            c.FillCircle(x + 12, 250, 5, Palette.White);
        }
        foreach (float x in new float[] { 160, 352 })
            c.FillSoft(VectorPath.Ellipse(x, 290, 26, 14), Tint.Alpha(Palette.PinkDeep, 0.35f), 12);
        var nose = new VectorPath().MoveTo(242, 276).QuadTo(256, 270, 270, 276).QuadTo(266, 290, 256, 292).QuadTo(246, 290, 242, 276).Close();
        ArtStyle.Part(c, nose, Palette.PinkDeep, D);
        ArtStyle.Glint(c, 252, 278, 4, 2.5f, 0.8f);
        c.Stroke(VectorPath.Smooth(false, 226, 298, 240, 310, 256, 296, 272, 310, 286, 298), D, Palette.Plum);
        // Three whiskers per side fan outwards. The top one (i = 0) rises from y 282 to 272, the
        // middle one stays level at 294, and the bottom one falls from 306 to 316.
        foreach (int side in new[] { -1, 1 })
            for (int i = 0; i < 3; i++)
            {
                float y0 = 282 + i * 12;
                c.Stroke(VectorPath.Smooth(false, 256 + side * 70, y0, 256 + side * 110, y0 - 4 + i * 4, 256 + side * 150, y0 - 10 + i * 10), 2.6f, Tint.Alpha(Palette.Plum, 0.75f));
            }
    }

    // ------------------------------------------------------------------ dog

    private static VectorPath DogHead() => VectorPath.Smooth(true,
        256, 92, 334, 102, 388, 150, 404, 222, 392, 290, 350, 336, 256, 352, 162, 336, 120, 290, 108, 222, 124, 150, 178, 102);

    private static void DogBody(VectorCanvas c, Coat k)
    {
        var tail = VectorPath.Smooth(false, 340, 460, 400, 440, 440, 390, 452, 330);
        // Outlined like the cat's tail, by laying a narrower fur stroke over a wider plum one.
        c.Stroke(tail, 40, Palette.Plum);
        c.Stroke(tail, 40 - L * 2, Fur(k.Fur, 320, 470));
        var body = VectorPath.Smooth(true, 256, 300, 326, 314, 366, 376, 376, 446, 362, 494, 256, 506, 150, 494, 136, 446, 146, 376, 186, 314);
        ArtStyle.Part(c, body, k.Fur, L, 0.05f, 0.15f);
        c.Save();
        c.ClipTo(body);
        c.FillEllipse(256, 420, 66, 96, k.Patch);
        c.Restore();
        foreach (float x in new float[] { 212, 300 })
        {
            var paw = VectorPath.Ellipse(x, 490, 40, 26);
            ArtStyle.Part(c, paw, Tint.Lighten(k.Fur, 0.1f), L);
            c.Stroke(VectorPath.Line(x - 10, 478, x - 10, 500), D * 0.8f, Tint.Alpha(Palette.Plum, 0.6f));
            c.Stroke(VectorPath.Line(x + 10, 478, x + 10, 500), D * 0.8f, Tint.Alpha(Palette.Plum, 0.6f));
        }
        // collar and tag
        ArtStyle.Part(c, VectorPath.RoundRect(186, 326, 140, 24, 12), Palette.Rose, L);
        // Collar and tag are drawn before the head, whose chin reaches y 352 and so overlaps the
        // collar band at y 326 to 350.
        var tag = VectorPath.Heart(256, 360, 30);
        ArtStyle.Part(c, tag, Palette.Gold, D);
        var head = DogHead();
        c.Fill(head, Paint.Radial(240, 190, 230, 190,
            new GradientStop(0, Tint.Lighten(k.Fur, 0.18f)), new GradientStop(0.7f, k.Fur), new GradientStop(1, Tint.Darken(k.Fur, 0.12f))));
        c.Save();
        c.ClipTo(head);
        // a patch over one eye and a pale blaze down the middle
        c.FillEllipse(326, 214, 60, 58, Tint.Alpha(k.Ear, 0.85f));
        // The blaze is painted after the eye patch, so it covers the patch's inner edge where they
        // overlap. Both are clipped to the head.
        c.Fill(VectorPath.Smooth(true, 256, 110, 282, 180, 300, 290, 256, 340, 212, 290, 230, 180), k.Patch);
        c.Restore();
        c.Stroke(head, L, Palette.Plum);
        // floppy ears over the sides of the head
        for (int side = -1; side <= 1; side += 2)
        {
            // The same mirroring as for the cat's ears, but these are drawn after the head's
            // outline so that they hang in front of it.
            float M(float x) => side < 0 ? x : Design - x;
            var ear = VectorPath.Smooth(true, M(150), 118, M(104), 128, M(72), 196, M(70), 280, M(100), 300, M(128), 262, M(146), 190, M(176), 126);
            ArtStyle.Part(c, ear, k.Ear, L, 0.15f, 0.2f);
        }
        // Painted last in the body layer, over the head and the blaze. DogFace places the nose and
        // mouth on this ellipse, so shift them together.
        var muzzle = VectorPath.Ellipse(256, 284, 78, 54);
        ArtStyle.Part(c, muzzle, k.Patch, D, 0.2f, 0.05f);
    }

    private static void DogFace(VectorCanvas c, Coat k)
    {
        // The eyes are 60 units either side of the centre. The right one, at x 316, falls within
        // the coloured patch that DogBody paints around x 326.
        foreach (float x in new float[] { 196, 316 })
        {
            var eye = VectorPath.Ellipse(x, 218, 26, 30);
            c.Fill(eye, Paint.Radial(x, 228, 30, 32, new GradientStop(0, Tint.Lighten(k.Eye, 0.3f)), new GradientStop(1, Tint.Darken(k.Eye, 0.3f))));
            c.Stroke(eye, D, Palette.Plum);
            c.FillEllipse(x - 9, 206, 9, 10, Palette.White);
            c.FillCircle(x + 9, 232, 4.5f, Palette.White);
            c.Stroke(VectorPath.Smooth(false, x - 22, 176, x, 168, x + 22, 176), D, Tint.Alpha(Palette.Plum, 0.7f));
        }
        foreach (float x in new float[] { 168, 344 })
            c.FillSoft(VectorPath.Ellipse(x, 272, 22, 12), Tint.Alpha(Palette.PinkDeep, 0.35f), 10);
        // tongue first so the mouth line sits on it
        var tongue = VectorPath.Smooth(true, 240, 300, 272, 300, 276, 326, 256, 340, 236, 326);
        ArtStyle.Part(c, tongue, Palette.Rose, D);
        c.Stroke(VectorPath.Line(256, 306, 256, 326), D * 0.7f, Tint.Darken(Palette.Rose, 0.4f));
        // This stroke follows the tongue, crossing its upper end so that the tongue seems to hang
        // out of the mouth.
        c.Stroke(VectorPath.Smooth(false, 216, 288, 236, 304, 256, 290, 276, 304, 296, 288), D, Palette.Plum);
        var nose = VectorPath.Smooth(true, 256, 250, 284, 254, 282, 272, 256, 282, 230, 272, 228, 254);
        // The nose already has the outline colour, so its line width is 0.
        ArtStyle.Part(c, nose, Palette.Plum, 0);
        ArtStyle.Glint(c, 248, 258, 8, 4, 0.7f);
    }

    // ------------------------------------------------------------------ messes

    /// <summary>A wet splat: a soft lumpy blob with drips running down and a few drops around it.</summary>
    public static VectorPath Splat(ArtRandom r, float cx, float cy, float radius)
    {
        // Keep this count even: long and short radii alternate, and an odd count would put two
        // long ones side by side where the loop closes.
        int n = 14;
        var pts = new float[n * 2];
        for (int i = 0; i < n; i++)
        {
            float a = i / (float)n * MathF.PI * 2;
            // Even points bulge and odd points dip, which makes the lumps. For radius 50 they lie
            // 47.5 to 57.5 and 37.5 to 45 from the centre.
            float rr = radius * (i % 2 == 0 ? r.Range(0.95f, 1.15f) : r.Range(0.75f, 0.9f));
            pts[2 * i] = cx + MathF.Cos(a) * rr;
            pts[2 * i + 1] = cy + MathF.Sin(a) * rr;
        }
        var p = VectorPath.Smooth(true, pts);
        int drips = r.Range(1, 3);
        for (int i = 0; i < drips; i++)
        {
            float x = cx + r.Range(-0.5f, 0.5f) * radius, w = radius * r.Range(0.16f, 0.24f);
            // A drip starts at the blob's centre height, so it joins the blob without a gap. It
            // ends at least 1.2 radii down, beyond the largest bulge of 1.15, so it shows below
            // the edge.
            p.Append(VectorPath.Capsule(x, cy, x, cy + radius * r.Range(1.2f, 1.7f), w));
        }
        for (int i = 0; i < 3; i++)
        {
            // Drops are centred 1.3 to 1.6 radii out. With the largest drop of 0.18, the nearest
            // edge is 1.12 radii away, so a drop may just touch a bulge.
            float a = r.Range(0, MathF.PI * 2), d = radius * r.Range(1.3f, 1.6f);
            p.Append(VectorPath.Circle(cx + MathF.Cos(a) * d, cy + MathF.Sin(a) * d, radius * r.Range(0.1f, 0.18f)));
        }
        // Blob, drips and drops are returned as one path, so the caller fills and strokes them in
        // one go.
        return p;
    }

    private static void Mud(VectorCanvas c, int seed)
    {
        // All the splats draw from one sequence, and the number of drips varies how much each
        // uses. Adding or removing a spot therefore reshapes the ones after it.
        var r = new ArtRandom(seed);
        // Centres and radii are fixed in design units, spread over head, body and tail. Whatever
        // falls off the fur is cut by the clip that Build sets beforehand.
        var spots = new (float x, float y, float s)[] { (170, 180, 46), (340, 150, 34), (300, 290, 30), (200, 410, 54), (320, 440, 44), (420, 370, 30), (120, 280, 28) };
        foreach (var (x, y, s) in spots)
        {
            var splat = Splat(r, x, y, s);
            // The light centre is moved up and to the left by 0.3 of the radius, the side where
            // the glint goes. The first spot, at (170, 180) with radius 46, is lit from about
            // (156, 166).
            c.Fill(splat, Paint.Radial(x - s * 0.3f, y - s * 0.3f, s * 1.6f, s * 1.8f,
                new GradientStop(0, Tint.Lighten(Palette.Mud, 0.12f)), new GradientStop(1, Palette.MudDeep)));
            c.Stroke(splat, 2.5f, Tint.Alpha(Tint.Darken(Palette.MudDeep, 0.3f), 0.8f));
            ArtStyle.Glint(c, x - s * 0.35f, y - s * 0.4f, s * 0.22f, s * 0.1f, 0.4f, -35);
            c.FillCircle(x + s * 0.3f, y + s * 0.1f, s * 0.06f, Tint.Alpha(Palette.White, 0.35f));
        }
    }

    private static void Dirt(VectorCanvas c, int seed)
    {
        var r = new ArtRandom(seed);
        var grime = Color.Hex("#8C7A6B");
        for (int i = 0; i < 9; i++)
        {
            // Blots are placed over nearly the whole animal without checking for fur, since the
            // caller's clip removes the rest. The order of these random calls is part of the
            // pattern.
            float x = r.Range(110, 400), y = r.Range(110, 480), s = r.Range(26, 52);
            c.FillSoft(VectorPath.Ellipse(x, y, s, s * 0.7f), Tint.Alpha(grime, 0.45f), 14);
        }
        // The specks go over the soft blots and continue the same random sequence, so changing the
        // number of blots moves them as well.
        for (int i = 0; i < 70; i++)
        {
            float x = r.Range(100, 410), y = r.Range(100, 490);
            c.FillCircle(x, y, r.Range(2, 5.5f), Tint.Alpha(Tint.Darken(grime, 0.3f), r.Range(0.5f, 0.85f)));
        }
    }
}
