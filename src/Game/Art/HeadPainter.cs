/*
 * Paints a front-facing head as vector shapes on the canvas it is given, in fixed coordinates of a
 * square centred on x = 256. The painting methods keep no state between calls, so the stacking of
 * the parts follows from the order in which the caller runs them or lays their canvases. Paired
 * features are written once for the right of the picture and mirrored by M in a loop over side -1
 * and +1. EyePath ties the eye whites to the clip of the irises. HairBack and HairFront gather
 * shapes for a style, hand them over in one union and then add strands and shine; the front builds
 * its shapes from Cap, Lock, CapY and BraidParts.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Draws the parts of a cute front-facing head in a 512 x 512 design box (y down): hair behind,
/// skin with ears, neck and shoulders, an outfit neckline, cheeks, lids, eye whites, irises,
/// lashes, brows, nose, lips and hair in front. Each part goes to its own layer in
/// <see cref="FaceArt"/>; the doll draws the same parts scaled down.
/// </summary>
public static class HeadPainter
{
    /// <summary>
    /// The numbers in the paths are absolute and not derived from this, so changing it moves only
    /// what goes through M or Size / 2 and pulls the pairs away from the face.
    /// </summary>
    public const float Size = 512;
    /// <summary>
    /// EyeX is a distance from the centre line, not a position: the eye on the right is centred on
    /// 256 + 74 = 330 and its twin on 182. EyeY and LipsY are plain y positions.
    /// </summary>
    public const float EyeY = 292, EyeX = 74, LipsY = 374;

    /// <summary>
    /// Mirrors x about the centre line for side -1 and leaves it alone for +1, so M(404, 1) is 404
    /// and M(404, -1) is 108. Offsets must be added inside the call to be mirrored; added outside,
    /// they move both sides the same way.
    /// </summary>
    private static float M(float x, int side) => side > 0 ? x : Size - x;

    // ------------------------------------------------------------------ skin

    public static VectorPath FacePath() => VectorPath.Smooth(true,
        256, 92, 342, 106, 394, 168, 406, 258, 396, 330, 360, 384, 304, 418, 256, 428,
        208, 418, 152, 384, 116, 330, 106, 258, 118, 168, 170, 106);

    /// <summary>
    /// Works from back to front: shoulders, neck, ears, then the face, whose fill hides the neck's
    /// top and the inner half of each ear. The order must stay, or those hidden edges and their
    /// outlines show on the face.
    /// </summary>
    public static void Skin(VectorCanvas c, Color skin, bool shoulders = true)
    {
        var shade = Tint.Darken(skin, 0.22f);
        if (shoulders)
        {
            // The two ends lie at y = 540 and the shape closes at 560, below the 512 box, so the
            // outline of its bottom edge falls outside the picture.
            var body = VectorPath.Smooth(false, 60, 540, 92, 486, 170, 456, 256, 450, 342, 456, 420, 486, 452, 540);
            body.LineTo(452, 560).LineTo(60, 560).Close();
            ArtStyle.Part(c, body, skin, ArtStyle.Line, 0.06f, 0.1f);
        }
        var neck = new VectorPath().MoveTo(212, 360).LineTo(300, 360).LineTo(304, 452)
            .QuadTo(256, 476, 208, 452).Close();
        ArtStyle.Part(c, neck, Tint.Mix(skin, shade, 0.25f), ArtStyle.Line, 0.0f, 0.1f);
        // The chin's shadow on the neck spans x 186 to 326, wider than the neck, and the Atop
        // blend keeps it to pixels already painted. Save and Restore hold that blend to this one
        // fill; the ears that follow need the normal blend to appear on empty canvas.
        c.Save();
        c.Blend = BlendMode.Atop;
        c.FillSoft(VectorPath.Ellipse(256, 420, 70, 34), Tint.Alpha(shade, 0.55f), 12);
        c.Restore();
        // The step of 2 visits just -1 and +1, since side 0 would count as the left in M and paint
        // it twice.
        for (int side = -1; side <= 1; side += 2)
        {
            // Centred on x = 404, close to the widest part of the face at 406, so about half of
            // the 24-unit radius stays visible once the face is painted.
            var ear = VectorPath.Ellipse(M(404, side), 288, 24, 34);
            ArtStyle.Part(c, ear, skin, ArtStyle.Line, 0.05f, 0.1f);
            c.Stroke(VectorPath.Smooth(false, M(400, side), 270, M(412, side), 286, M(404, side), 304), ArtStyle.Detail, Tint.Alpha(shade, 0.9f));
        }
        var face = FacePath();
        c.Fill(face, Paint.Radial(248, 262, 200, 210,
            new GradientStop(0, Tint.Lighten(skin, 0.12f)), new GradientStop(0.7f, skin), new GradientStop(1, Tint.Mix(skin, shade, 0.45f))));
        c.Stroke(face, ArtStyle.Line, Palette.Plum);
        // Atop alone would let the shading reach the ears and neck, which are already on this
        // canvas, so the face path is the clip as well. Restore drops both again.
        c.Save();
        c.Blend = BlendMode.Atop;
        c.ClipTo(face);
        // the fringe's soft shadow on the forehead and a chin shine
        c.FillSoft(VectorPath.Ellipse(256, 196, 170, 44), Tint.Alpha(shade, 0.35f), 22);
        c.FillSoft(VectorPath.Ellipse(256, 404, 26, 10), Tint.Alpha(Palette.White, 0.35f), 8);
        c.Restore();
    }

    public static void Outfit(VectorCanvas c, Color top)
    {
        // Follows the shoulders of Skin but runs 8 units wider at the bottom (52 to 460 against 60
        // to 452), so no skin shows beside the cloth. The neckline dips to y = 489 at the centre:
        // a quarter of 458 twice plus half of the control's 520. Change the two outlines together.
        var shirt = new VectorPath().MoveTo(52, 560).LineTo(70, 510)
            .CubicTo(92, 476, 150, 462, 196, 458)
            .QuadTo(256, 520, 316, 458)
            .CubicTo(362, 462, 420, 476, 442, 510).LineTo(460, 560).Close();
        ArtStyle.Part(c, shirt, top, ArtStyle.Line, 0.12f, 0.12f);
        c.Stroke(VectorPath.Smooth(false, 188, 470, 256, 534, 324, 470), ArtStyle.Detail, Tint.Darken(top, 0.35f));
        // little heart pendant
        c.Stroke(VectorPath.Smooth(false, 214, 456, 256, 494, 298, 456), 2.4f, Palette.GoldDeep);
        var heart = VectorPath.Heart(256, 500, 20);
        // The gradient runs from 490 to 512 to suit the heart at y = 500, so it has to move along
        // with the heart.
        c.Fill(heart, Paint.Vertical(490, 512, Palette.GoldLight, Palette.Gold));
        c.Stroke(heart, 2.4f, Palette.Plum);
    }

    public static void Cheeks(VectorCanvas c, Color skin)
    {
        // Mixing some of the skin into the pink ties the blush to the skin tone instead of giving
        // the same pink on each.
        var blush = Tint.Mix(Palette.PinkDeep, skin, 0.35f);
        for (int side = -1; side <= 1; side += 2)
        {
            c.FillSoft(VectorPath.Ellipse(M(352, side), 346, 34, 20), Tint.Alpha(blush, 0.42f), 16);
            // Mirrored like the blush, at x = 364 and 148, so each glint sits on the outer half of
            // its cheek.
            ArtStyle.Glint(c, M(364, side), 338, 5, 3.5f, 0.55f);
        }
    }

    /// <summary>
    /// Not mirrored: the soft shade lies right of the centre line at 262 and the glint left of it
    /// at 252, which makes the nose look lit from the left.
    /// </summary>
    public static void Nose(VectorCanvas c, Color skin)
    {
        var shade = Tint.Darken(skin, 0.45f);
        c.FillSoft(VectorPath.Ellipse(262, 338, 9, 12), Tint.Alpha(Tint.Darken(skin, 0.2f), 0.45f), 6);
        c.Stroke(VectorPath.Smooth(false, 246, 344, 254, 350, 264, 346), ArtStyle.Detail, Tint.Alpha(shade, 0.85f));
        ArtStyle.Glint(c, 252, 330, 4.5f, 6, 0.5f);
    }

    // ------------------------------------------------------------------ eyes

    /// <summary>The eye opening (sclera) of one eye: side +1 is the eye on the right of the picture.</summary>
    public static VectorPath EyePath(int side)
    {
        // For side +1 the corners are at x = 286 and 378, for side -1 at 226 and 134. EyeWhites
        // fills this path and Irises clips to it, so a change here reaches both, but Lashes
        // repeats the inner corner (cx - 44, cy + 8) and the upper curve in its own numbers and
        // must be adjusted by hand.
        float cx = Size / 2 + EyeX, cy = EyeY;
        var p = new VectorPath().MoveTo(M(cx - 44, side), cy + 8)
            .CubicTo(M(cx - 40, side), cy - 34, M(cx + 30, side), cy - 44, M(cx + 48, side), cy - 6)
            .CubicTo(M(cx + 44, side), cy + 30, M(cx - 22, side), cy + 40, M(cx - 44, side), cy + 8)
            .Close();
        return p;
    }

    /// <summary>
    /// The soft shade reaches down to y = 296, into the eye opening, so the whites have to be laid
    /// over it afterwards to stay clean. The crease above it follows the upper lid at a distance.
    /// </summary>
    public static void Lids(VectorCanvas c, Color skin)
    {
        var shade = Tint.Darken(skin, 0.3f);
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = Size / 2 + EyeX;
            c.FillSoft(VectorPath.Ellipse(M(cx + 4, side), EyeY - 26, 58, 30), Tint.Alpha(shade, 0.28f), 14);
            c.Stroke(VectorPath.Smooth(false, M(cx - 40, side), EyeY - 30, M(cx, side), EyeY - 54, M(cx + 46, side), EyeY - 34),
                ArtStyle.Detail, Tint.Alpha(Tint.Darken(skin, 0.5f), 0.75f));
        }
    }

    public static void EyeWhites(VectorCanvas c)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var eye = EyePath(side);
            // Starts greyish violet at the top and turns white downwards, so the upper lid seems
            // to cast a shadow on the eyeball.
            c.Fill(eye, Paint.Vertical(EyeY - 40, EyeY + 36, Color.Hex("#E9E2F2"), Palette.White));
            c.Stroke(eye, ArtStyle.Detail, Palette.Plum);
        }
    }

    /// <summary>Irises clipped to the eye openings, with pupils and two glints; <paramref name="look"/> shifts the gaze sideways.</summary>
    public static void Irises(VectorCanvas c, Color iris, float look = 0)
    {
        var dark = Tint.Darken(iris, 0.55f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The gaze shift is added after mirroring, so both eyes turn the same way: look = 6
            // puts the centres at 338 and 186. Inside M it would turn them in opposite directions.
            float cx = M(Size / 2 + EyeX + 2, side) + look, cy = EyeY + 2;
            c.Save();
            // Near its middle the opening runs from about y = 263 to 318 while the iris disc runs
            // from 259 to 329, so the clip trims it above and below, as lids do. It also cuts what
            // a large look pushes past the corners.
            c.ClipTo(EyePath(side));
            var disc = VectorPath.Ellipse(cx, cy, 33, 35);
            // The gradient is centred 12 below the disc's centre, which puts the brightest part of
            // the iris under the pupil and leaves the top dark.
            c.Fill(disc, Paint.Radial(cx, cy + 12, 40, 44,
                new GradientStop(0, Tint.Lighten(iris, 0.55f)), new GradientStop(0.45f, iris), new GradientStop(1, dark)));
            c.Stroke(disc, 3f, dark);
            c.FillEllipse(cx, cy + 1, 15, 17, Paint.Vertical(cy - 16, cy + 16, Tint.Darken(iris, 0.85f), Tint.Darken(iris, 0.65f)));
            c.Stroke(VectorPath.Smooth(false, cx - 20, cy + 20, cx, cy + 28, cx + 20, cy + 20), 4, Tint.Alpha(Tint.Lighten(iris, 0.7f), 0.7f));
            // The lid's shadow goes over iris and pupil but before the white glints, which would
            // be dulled if they came first.
            c.FillSoft(VectorPath.Ellipse(cx, cy - 38, 50, 18), Tint.Alpha(Palette.Plum, 0.45f), 10);
            // Offsets from cx are not mirrored here, so the large glint is at the upper left of
            // both eyes, as from one light.
            c.FillEllipse(cx - 12, cy - 13, 10, 11, Palette.White);
            c.FillCircle(cx + 13, cy + 12, 5, Tint.Alpha(Palette.White, 0.95f));
            c.Restore();
        }
    }

    /// <summary>
    /// Draws only the lash shapes and leaves the eye itself untouched, so it belongs above the
    /// whites and irises, whose upper edge the thick line covers.
    /// </summary>
    public static void Lashes(VectorCanvas c)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = Size / 2 + EyeX, cy = EyeY;
            // a thick upper lash line hugging the top of the eye, ending in a flick
            var line = new VectorPath().MoveTo(M(cx - 47, side), cy + 8)
                .CubicTo(M(cx - 46, side), cy - 40, M(cx + 30, side), cy - 54, M(cx + 56, side), cy - 16)
                .QuadTo(M(cx + 66, side), cy - 26, M(cx + 70, side), cy - 34)
                .QuadTo(M(cx + 66, side), cy - 10, M(cx + 48, side), cy - 4)
                .CubicTo(M(cx + 30, side), cy - 44, M(cx - 40, side), cy - 34, M(cx - 44, side), cy + 8)
                .Close();
            c.Fill(line, Palette.Plum);
            // Positions along the lid from the inner end (0) to the outer (1). All lie in the
            // outer half, and lean holds the sideways reach of the lash with the same index, so
            // both arrays need the same length.
            float[] t = { 0.55f, 0.75f, 0.92f };
            float[] lean = { 8, 14, 18 };
            for (int i = 0; i < t.Length; i++)
            {
                float u = t[i];
                // point on the top curve (approximately) and a tip further out
                float bx = cx - 40 + (cx + 52 - (cx - 40)) * u, by = cy - 38 + 32 * (u - 0.5f) * (u - 0.5f) * 4 - 6;
                // The base follows a parabola that is highest at u = 0.5 and 32 lower at either
                // end. On the right, u = 0.55 gives a base near (341, 248) and a tip near (349,
                // 228); u = 0.92 gives (375, 271) and (393, 255), so outer lashes sit lower and
                // lean further out.
                float tx = bx + lean[i], ty = by - 20 + i * 2;
                var lash = new VectorPath().MoveTo(M(bx - 5, side), by + 4)
                    .QuadTo(M(bx + 2, side), by - 10, M(tx, side), ty)
                    .QuadTo(M(bx + 6, side), by - 4, M(bx + 6, side), by + 4).Close();
                c.Fill(lash, Palette.Plum);
            }
            c.Stroke(VectorPath.Smooth(false, M(cx + 4, side), cy + 32, M(cx + 30, side), cy + 24, M(cx + 44, side), cy + 12),
                2.4f, Tint.Alpha(Palette.Plum, 0.7f));
        }
    }

    public static void Brows(VectorCanvas c, Color hair)
    {
        var col = Tint.Darken(hair, 0.35f);
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = Size / 2 + EyeX;
            // Two curves share the outer point at y = 212 but start 10 apart at the inner end (226
            // and 236), which tapers the brow outwards.
            var brow = new VectorPath().MoveTo(M(cx - 42, side), 226)
                .QuadTo(M(cx - 6, side), 194, M(cx + 50, side), 212)
                .QuadTo(M(cx + 4, side), 206, M(cx - 40, side), 236).Close();
            c.Fill(brow, col);
            c.Stroke(brow, 1.6f, Tint.Alpha(Tint.Darken(col, 0.5f), 0.8f));
        }
    }

    public static void Lips(VectorCanvas c, Color lip, bool smile)
    {
        // A smile raises only the corners, here from y = 374 to 368, while the middle of the lips
        // stays put, so the mouth line bends upwards at its ends.
        float cy = LipsY, lift = smile ? 6 : 0;
        var dark = Tint.Darken(lip, 0.4f);
        var upper = new VectorPath().MoveTo(220, cy - lift)
            .CubicTo(232, cy - 10, 240, cy - 16, 246, cy - 15)
            .QuadTo(252, cy - 14, 256, cy - 10)
            .QuadTo(260, cy - 14, 266, cy - 15)
            .CubicTo(272, cy - 16, 280, cy - 10, 292, cy - lift)
            .QuadTo(256, cy + 2, 220, cy - lift).Close();
        var lower = new VectorPath().MoveTo(222, cy - lift + 1)
            .QuadTo(256, cy + 4, 290, cy - lift + 1)
            .CubicTo(284, cy + 22, 228, cy + 22, 222, cy - lift + 1).Close();
        // The lower lip is filled first. Its top edge runs about 1.5 below the upper lip's bottom
        // edge at the middle (373.5 against 372 when smiling), and the outlines and the 3-wide
        // mouth line cover that slit, so they must follow both fills.
        c.Fill(lower, Paint.Vertical(cy, cy + 20, Tint.Lighten(lip, 0.12f), Tint.Darken(lip, 0.1f)));
        c.Fill(upper, Paint.Vertical(cy - 16, cy, Tint.Darken(lip, 0.05f), Tint.Darken(lip, 0.2f)));
        c.Stroke(upper, 2.6f, Tint.Alpha(Palette.Plum, 0.9f));
        c.Stroke(lower, 2.6f, Tint.Alpha(Palette.Plum, 0.9f));
        c.Stroke(VectorPath.Smooth(false, 222, cy - lift + 0.5f, 256, cy + 2, 290, cy - lift + 0.5f), 3f, dark);
        ArtStyle.Glint(c, 262, cy + 10, 10, 4, 0.7f);
        ArtStyle.Glint(c, 246, cy - 9, 4, 2, 0.5f);
    }

    // ------------------------------------------------------------------ hair

    /// <summary>A tapered lock from a base (b0..b1) to a rounded tip, bowed sideways by <paramref name="bend"/>.</summary>
    public static VectorPath Lock(float b0x, float b0y, float b1x, float b1y, float tx, float ty, float bend, float tip = -1)
    {
        // Everything below is built on the axis from the middle of the base to the tip, so a lock
        // may point in any direction.
        float mx = (b0x + b1x) / 2, my = (b0y + b1y) / 2;
        // The lower limit on the length avoids dividing by zero when the tip lies on the middle of
        // the base.
        float dx = tx - mx, dy = ty - my, len = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dy * dy));
        float ux = dx / len, uy = dy / len;
        // The normal (-uy, ux), scaled by the bend. For a lock hanging straight down it points
        // left, so a positive bend bows the lock to the left and a negative one to the right.
        float nx = -uy * bend, ny = ux * bend;
        float baseW = MathF.Sqrt((b1x - b0x) * (b1x - b0x) + (b1y - b0y) * (b1y - b0y));
        // A negative tip asks for a default radius of 8 % of the base width, at most 6: a base of
        // 50 gives 4, and 75 or more gives 6. Zero is accepted and makes a point.
        float tr = tip >= 0 ? tip : MathF.Min(baseW * 0.08f, 6);
        // the side of the tip that b0 lies on
        float side = ((b0x - mx) * -uy + (b0y - my) * ux) >= 0 ? 1 : -1;
        // With the sign from side, the first tip corner lies on the same side as b0. The base
        // points can therefore come in either order without the two long edges crossing.
        float pxs = -uy * tr * side, pys = ux * tr * side;
        // Both tip corners sit one radius back from the tip, leaving room for the rounding between
        // them.
        float t0x = tx + pxs - ux * tr, t0y = ty + pys - uy * tr;
        float t1x = tx - pxs - ux * tr, t1y = ty - pys - uy * tr;
        // sides leave the base towards the tip, then come in along the lock so the tip rounds off gently
        float k = len * 0.3f, w2 = baseW * 0.28f;
        // Goes from b0 to the first tip corner, round the tip and back to b1. The tip's handles
        // reach 1.3 radii forward and a cubic covers three quarters of that, 0.975, so the lock
        // ends almost exactly at (tx, ty). Dividing by the radius turns pxs and pys back into a
        // unit direction for w2, and its lower limit keeps a zero radius from producing NaN.
        return new VectorPath().MoveTo(b0x, b0y)
            .CubicTo(b0x + ux * k + nx, b0y + uy * k + ny,
                     t0x - ux * k + pxs / MathF.Max(tr, 1e-3f) * w2 + nx * 0.6f, t0y - uy * k + pys / MathF.Max(tr, 1e-3f) * w2 + ny * 0.6f, t0x, t0y)
            .CubicTo(t0x + ux * tr * 1.3f, t0y + uy * tr * 1.3f, t1x + ux * tr * 1.3f, t1y + uy * tr * 1.3f, t1x, t1y)
            .CubicTo(t1x - ux * k - pxs / MathF.Max(tr, 1e-3f) * w2 + nx * 0.6f, t1y - uy * k - pys / MathF.Max(tr, 1e-3f) * w2 + ny * 0.6f,
                     b1x + ux * k + nx, b1y + uy * k + ny, b1x, b1y)
            .Close();
    }

    /// <summary>The top edge of the hair cap at x (locks start a little below it).</summary>
    public static float CapY(float x)
    {
        // Measures x in half-widths of the cap ellipse, so u is -1 at x = 90, 0 at 256 and 1 at
        // 422.
        float u = (x - 256) / 166f;
        // CapY(256) is 62, the crown, and CapY(90) is 214. Past the sides, as with the 88 and 424
        // used in HairFront, the limit at zero keeps the root real and the result stays 214. The
        // numbers repeat the arc in Cap and must change with it.
        return 214 - 152 * MathF.Sqrt(MathF.Max(0, 1 - u * u));
    }

    /// <summary>
    /// Runs straight down between two fixed heights, so all shapes of one union share one gradient.
    /// The default suits the back hair, with the plain colour at y = 280; HairFront passes 60 to
    /// 260 and so has it at 160.
    /// </summary>
    private static Paint HairPaint(Color hair, float top = 60, float bottom = 500) =>
        Paint.Linear(0, top, 0, bottom,
            new GradientStop(0, Tint.Lighten(hair, 0.12f)), new GradientStop(0.5f, hair), new GradientStop(1, Tint.Darken(hair, 0.22f)));

    /// <summary>
    /// The arc goes over the crown to (422, 214) and the curve returns underneath, rising to about
    /// y = 150 at the middle. That leaves the forehead open for the fringe.
    /// </summary>
    private static VectorPath Cap() => new VectorPath().Arc(256, 214, 166, 152, 180, 180).CubicTo(404, 128, 108, 128, 90, 214).Close();

    /// <summary>
    /// Fills the mass behind the head for the style, then adds details per style. Braids get only
    /// the plain back shape here, as HairFront adds the braids themselves.
    /// </summary>
    public static void HairBack(VectorCanvas c, HairStyle style, Color hair)
    {
        var parts = new List<VectorPath>();
        switch (style)
        {
            case HairStyle.Long:
                parts.Add(VectorPath.Smooth(true, 256, 56, 372, 74, 440, 150, 458, 262, 460, 364, 476, 452, 446, 504,
                    392, 486, 352, 440, 256, 430, 160, 440, 120, 486, 66, 504, 36, 452, 52, 364, 54, 262, 72, 150, 140, 74));
                break;
            case HairStyle.Bob:
                parts.Add(VectorPath.Smooth(true, 256, 58, 370, 76, 438, 158, 452, 268, 448, 362, 424, 414, 370, 420,
                    256, 404, 142, 420, 88, 414, 64, 362, 60, 268, 74, 158, 142, 76));
                break;
            case HairStyle.Ponytail:
                parts.Add(VectorPath.Smooth(true, 256, 58, 368, 76, 430, 150, 440, 250, 410, 300, 256, 280, 102, 300, 72, 250, 82, 150, 144, 76));
                parts.Add(VectorPath.Smooth(true, 388, 96, 452, 120, 488, 210, 484, 320, 470, 420, 444, 498, 424, 430, 432, 330, 424, 230, 392, 170));
                break;
            case HairStyle.Buns:
                parts.Add(VectorPath.Circle(136, 88, 60));
                parts.Add(VectorPath.Circle(376, 88, 60));
                parts.Add(VectorPath.Smooth(true, 256, 62, 368, 80, 430, 150, 440, 250, 410, 300, 256, 280, 102, 300, 72, 250, 82, 150, 144, 80));
                break;
            case HairStyle.Curly:
                // the ring of curls stays inside the head's square with its outline, so no curl is cut straight
                for (int i = 0; i < 16; i++)
                {
                    // Sixteen steps of 22.5 degrees, starting at the top because of the quarter
                    // turn taken off. The highlight loop further down repeats this formula, so the
                    // two must change together to keep each highlight on its curl.
                    float a = (i / 16f) * MathF.PI * 2 - MathF.PI / 2;
                    float x = 256 + 188 * MathF.Cos(a), y = 264 + 194 * MathF.Sin(a);
                    if (y > 470) y = 470;
                    parts.Add(VectorPath.Circle(x, y, i % 2 == 0 ? 62 : 54));
                }
                parts.Add(VectorPath.Ellipse(256, 262, 200, 200));
                break;
            case HairStyle.Braids:
                parts.Add(VectorPath.Smooth(true, 256, 60, 368, 78, 430, 150, 440, 250, 410, 300, 256, 280, 102, 300, 72, 250, 82, 150, 144, 78));
                break;
        }
        ArtStyle.Union(c, parts, HairPaint(hair));
        // From here the strokes only tint pixels already painted, so they may run past the hair's
        // edge. That holds them to the hair only while the canvas has nothing else on it.
        c.Save();
        c.Blend = BlendMode.Atop;
        var dark = Tint.Alpha(Tint.Darken(hair, 0.4f), 0.45f);
        if (style is HairStyle.Long or HairStyle.Bob)
        {
            c.FillSoft(VectorPath.Ellipse(256, 380, 160, 110), dark, 30);
            foreach (float x in new float[] { 80, 110, 402, 432 })
                c.Stroke(VectorPath.Smooth(false, x, 250, x + (x < 256 ? -8 : 8), 340, x, style == HairStyle.Long ? 450 : 390), 3, Tint.Alpha(Tint.Darken(hair, 0.3f), 0.6f));
        }
        if (style == HairStyle.Ponytail)
        {
            c.Stroke(VectorPath.Smooth(false, 430, 170, 456, 280, 450, 420), 3, Tint.Alpha(Tint.Darken(hair, 0.3f), 0.6f));
            c.Stroke(VectorPath.Smooth(false, 448, 150, 472, 240, 466, 350), 6, Tint.Alpha(Tint.Lighten(hair, 0.5f), 0.45f));
        }
        if (style == HairStyle.Buns)
            foreach (float x in new float[] { 136, 376 })
            {
                c.Stroke(new VectorPath().Arc(x, 88, 36, 34, 200, 120), 5, Tint.Alpha(Tint.Lighten(hair, 0.5f), 0.55f));
                c.Stroke(new VectorPath().Arc(x, 88, 44, 44, 20, 130), 3, Tint.Alpha(Tint.Darken(hair, 0.3f), 0.6f));
            }
        if (style == HairStyle.Curly)
            for (int i = 0; i < 16; i++)
            {
                float a = (i / 16f) * MathF.PI * 2 - MathF.PI / 2;
                float x = 256 + 188 * MathF.Cos(a), y = MathF.Min(470, 264 + 194 * MathF.Sin(a));
                c.Stroke(new VectorPath().Arc(x, y, 30, 30, 200, 140), 4, Tint.Alpha(Tint.Lighten(hair, 0.45f), 0.5f));
            }
        c.Restore();
        // The tie comes after Restore because under Atop the part of it beyond the hair would
        // vanish. The rotation has its own Save and Restore so it does not carry over to later
        // drawing.
        if (style == HairStyle.Ponytail)
        {
            var tie = VectorPath.Ellipse(402, 116, 22, 30);
            c.Save();
            c.RotateAround(-30, 402, 116);
            ArtStyle.Part(c, tie, Palette.PinkDeep);
            c.Restore();
        }
    }

    /// <summary>
    /// Starts each style from the cap and adds locks or curls whose bases begin below the cap's top
    /// edge, so the joins disappear in the union. Bows come last, on top of the finished hair.
    /// </summary>
    public static void HairFront(VectorCanvas c, HairStyle style, Color hair)
    {
        var parts = new List<VectorPath> { Cap() };
        switch (style)
        {
            case HairStyle.Long:
            case HairStyle.Ponytail:
                // a side part with a sweep over the forehead
                parts.Add(Lock(130, CapY(130) + 30, 240, CapY(240) + 24, 336, 226, 26, 10));
                parts.Add(Lock(226, CapY(226) + 24, 356, CapY(356) + 24, 398, 246, 18, 10));
                parts.Add(Lock(248, CapY(248) + 30, 310, CapY(310) + 30, 276, 206, 14, 8));
                parts.Add(Lock(108, CapY(108) + 24, 196, CapY(196) + 24, 150, 232, -10, 10));
                parts.Add(Lock(160, CapY(160) + 24, 236, CapY(236) + 24, 214, 214, 10, 8));
                // This and the next three locks frame the face. Only their tips depend on the
                // style: down to about 400 for loose long hair, about 300 when it is tied back.
                // The bends have opposite signs left and right, which bows both sides inwards.
                parts.Add(Lock(88, CapY(88) + 10, 150, CapY(150) + 30, 110, style == HairStyle.Long ? 400 : 310, -18, 12));
                parts.Add(Lock(98, 220, 140, 200, 132, style == HairStyle.Long ? 360 : 290, -6, 10));
                parts.Add(Lock(362, CapY(362) + 30, 424, CapY(424) + 10, 404, style == HairStyle.Long ? 404 : 310, 18, 12));
                parts.Add(Lock(372, 200, 416, 220, 382, style == HairStyle.Long ? 364 : 290, 6, 10));
                break;
            case HairStyle.Bob:
            case HairStyle.Buns:
            case HairStyle.Braids:
                // straight, rounded bangs
                for (int i = 0; i < 6; i++)
                {
                    // Bases are 74 wide but only 48 apart, so neighbours overlap by 26 and no
                    // forehead shows between their roots.
                    float x0 = 100 + i * 48, x1 = x0 + 74;
                    float tipX = (x0 + x1) / 2 + (i - 2.5f) * 6;
                    // Tips fan out from the middle: i = 0 ends at (122, 212) with bend -12.5, i =
                    // 5 at (392, 218) with bend 12.5. The i % 2 term drops every other tip by 6
                    // for an uneven edge.
                    parts.Add(Lock(x0, CapY(x0) + 26, x1, CapY(x1) + 26, tipX, 222 - MathF.Abs(i - 2.5f) * 4 + (i % 2) * 6, (i - 2.5f) * 5, 7));
                }
                parts.Add(Lock(88, CapY(88) + 8, 150, CapY(150) + 30, 108, style == HairStyle.Bob ? 404 : 320, -12, 14));
                parts.Add(Lock(362, CapY(362) + 30, 424, CapY(424) + 8, 404, style == HairStyle.Bob ? 404 : 320, 12, 14));
                break;
            case HairStyle.Curly:
                for (int i = 0; i < 7; i++)
                {
                    float x = 118 + i * 46;
                    // The row arches: the outer curls are at y = 160 and the middle one, i = 3, at
                    // 186. At 46 apart with a radius of 34 they overlap, and the three circles
                    // added afterwards fill in the space above.
                    float y = 178 - MathF.Abs(i - 3) * 6 + (i % 2) * 8;
                    parts.Add(VectorPath.Circle(x, y, 34));
                }
                parts.Add(VectorPath.Circle(210, 150, 34));
                parts.Add(VectorPath.Circle(302, 150, 34));
                parts.Add(VectorPath.Circle(256, 140, 34));
                break;
        }
        // The braids join the same list, so they are filled and outlined with the fringe and the
        // shading after the union can fall on them.
        if (style == HairStyle.Braids)
            for (int side = -1; side <= 1; side += 2)
                parts.AddRange(BraidParts(M(396, side), 250, M(410, side), 500, 30));
        ArtStyle.Union(c, parts, HairPaint(hair, 60, 260));
        // shine band and a few strands, kept on the hair
        c.Save();
        c.Blend = BlendMode.Atop;
        // The shine runs from 205 to 275 degrees and the next stroke from 285 to 297, so a
        // 10-degree gap breaks the band.
        c.Stroke(new VectorPath().Arc(256, 190, 118, 80, 205, 70), 10, Tint.Alpha(Tint.Lighten(hair, 0.55f), 0.55f));
        c.Stroke(new VectorPath().Arc(256, 190, 118, 80, 285, 12), 10, Tint.Alpha(Tint.Lighten(hair, 0.55f), 0.55f));
        var strand = Tint.Alpha(Tint.Darken(hair, 0.35f), 0.55f);
        if (style is HairStyle.Long or HairStyle.Ponytail)
        {
            c.Stroke(VectorPath.Smooth(false, 230, 110, 300, 150, 340, 204), 3, strand);
            c.Stroke(VectorPath.Smooth(false, 190, 124, 200, 170, 210, 200), 3, strand);
        }
        else if (style != HairStyle.Curly)
            for (int i = 1; i < 6; i++)
                c.Stroke(VectorPath.Smooth(false, 104 + i * 50, 140, 104 + i * 50 - 2, 170, 106 + i * 50, 200), 3, strand);
        c.Restore();
        if (style == HairStyle.Braids)
            for (int side = -1; side <= 1; side += 2)
            {
                StickerArtShapes.DrawBow(c, M(410, side), 472, 46, Palette.Pink);
            }
    }

    /// <summary>A braid as overlapping tilted segments from (x0,y0) to (x1,y1), ending in a tuft.</summary>
    public static List<VectorPath> BraidParts(float x0, float y0, float x1, float y1, float width)
    {
        var list = new List<VectorPath>();
        // Spaces the segments at about 0.9 of the width, with at least three for a short braid.
        // The call from HairFront spans 250 at width 30: 250 / 27 is cut to 9.
        int n = Math.Max(3, (int)((y1 - y0) / (width * 0.9f)));
        for (int i = 0; i < n; i++)
        {
            // The half step puts each segment in the middle of its share, so the first and last
            // stay clear of the ends, where the tuft takes over.
            float t = (i + 0.5f) / n;
            float x = x0 + (x1 - x0) * t, y = y0 + (y1 - y0) * t;
            // Alternating the sign swaps left and right in the lock below, which gives the plaited
            // zigzag. The ellipse added with it fills the core, so the braid has no holes.
            float tilt = (i % 2 == 0) ? 1 : -1;
            // Narrows the braid towards its end: from 29.6 at the first of nine segments to 22.9
            // at the last, for a width of 30.
            float w = width * (1 - 0.25f * t);
            list.Add(Lock(x - w * tilt, y - w * 0.7f, x + w * 0.2f * tilt, y - w * 0.9f, x + w * 0.6f * tilt, y + w * 0.75f, w * 0.35f * tilt));
            list.Add(VectorPath.Ellipse(x, y, w * 0.72f, w * 0.62f));
        }
        list.Add(Lock(x1 - width * 0.4f, y1, x1 + width * 0.4f, y1, x1, y1 + width * 1.4f, 4));
        return list;
    }
}
