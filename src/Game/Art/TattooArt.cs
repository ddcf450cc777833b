/*
 * Customer looks the style up in ArtCache and runs Build where a set has to be made. Build takes
 * the skin outline and the tattoo area from Shapes, then paints four separate transparent layers
 * (skin, clothes, hair, area mask) through one LayerPainter. The painter may run the drawing
 * methods at the same time on different threads, so each works only on the canvas it is given and
 * shares nothing but paths and colours that it reads. Build then adds the area's bounding box in
 * texture pixels. Coordinates are design units with y growing down, and the layers line up only
 * because they use the same numbers.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>Generates tattoo customers' arms, backs and shoulders (<see cref="TattooLayers"/>), 512 x 512 design box.</summary>
public static class TattooArt
{
    private const float Design = 512;
    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    public static TattooLayers Customer(TattooStyle style) => ArtCache.Get(style, () => Build(style));

    private static TattooLayers Build(TattooStyle s)
    {
        // The enum's numeric value is the palette index, so the order of the skin tones and of the
        // palette must stay in step; hair works the same way.
        var skin = Palette.Skin[(int)s.Skin];
        var hair = Palette.Hair[(int)s.Hair];
        var cloth = FaceArt.OutfitColor(s.Outfit);
        string p = "Tattoo/" + s.Area + "/";
        var painter = new LayerPainter(s.Size, s.Size, Design);
        var (skinPath, area) = Shapes(s.Area);
        // the layers are independent: they are drawn side by side
        var t = painter.PaintAll(
            (p + "Skin", c => Skin(c, s.Area, skinPath, skin)),
            (p + "Clothes", c => Clothes(c, s.Area, cloth)),
            (p + "Hair", c => Hair(c, s.Area, hair)),
            (p + "Area", c =>
            {
                // The mask is cut to the body, since an area shape may stick out past it: the
                // shoulder's ellipse reaches x 490 while the arm there ends near 466. The arm's
                // hand is not part of this path and does not shape the mask.
                c.ClipTo(skinPath);
                c.Fill(area, Palette.White);
            }));
        // PaintAll returns textures in the order of its arguments, so these indexes must follow
        // the list above.
        var (skinTex, clothes, hairTex, areaTex) = (t[0], t[1], t[2], t[3]);
        var b = area.Bounds;
        float k = s.Size / Design;
        var skinB = skinPath.Bounds;
        // Intersects the area's box with the skin's box and then with the design box, as both
        // paths may run past the picture.
        float x0 = MathF.Max(b.x, skinB.x), y0 = MathF.Max(b.y, skinB.y);
        float x1 = MathF.Min(b.x + b.width, skinB.x + skinB.width), y1 = MathF.Min(b.y + b.height, skinB.y + skinB.height);
        x0 = MathF.Max(0, x0); y0 = MathF.Max(0, y0); x1 = MathF.Min(Design, x1); y1 = MathF.Min(Design, y1);
        // Texture rows start at the bottom, so the box's lower edge y1 becomes the rect's y. For
        // the back at size 1024, k is 2 and the box x 90 to 422, y 150 to 380 gives x 180, y 1024
        // - 760 = 264, width 664, height 460.
        var rect = new Rect(x0 * k, s.Size - y1 * k, (x1 - x0) * k, (y1 - y0) * k);
        return new TattooLayers(skinTex, clothes, hairTex, areaTex, rect);
    }

    /// <summary>
    /// Outlines run past the 0 to 512 box (to -20 or 540) so that their closing edges fall outside
    /// the picture and the body seems to go on. The arm's wrist end at x 410 is the exception, and
    /// the hand covers it.
    /// </summary>
    private static (VectorPath skin, VectorPath area) Shapes(TattooArea a) => a switch
    {
        TattooArea.Arm => (
            VectorPath.Smooth(false, -20, 140, 120, 146, 250, 170, 380, 196, 410, 200).LineTo(410, 330)
                .CubicTo(340, 322, 300, 330, 250, 342).CubicTo(160, 362, 80, 376, -20, 380).Close(),
            VectorPath.RoundRect(136, 150, 270, 200, 40)),
        TattooArea.Back => (
            new VectorPath().MoveTo(206, -10).LineTo(306, -10).LineTo(312, 110)
                .CubicTo(380, 126, 450, 140, 476, 200).CubicTo(492, 260, 480, 320, 452, 380)
                .CubicTo(420, 440, 400, 480, 404, 540).LineTo(108, 540)
                .CubicTo(112, 480, 92, 440, 60, 380).CubicTo(32, 320, 20, 260, 36, 200)
                .CubicTo(62, 140, 132, 126, 200, 110).Close(),
            VectorPath.RoundRect(90, 150, 332, 230, 60)),
        _ => (
            new VectorPath().MoveTo(110, -10).LineTo(210, -10).LineTo(222, 100)
                .CubicTo(290, 118, 390, 130, 432, 190).CubicTo(466, 240, 470, 320, 466, 540)
                .LineTo(316, 540).LineTo(310, 360).CubicTo(250, 380, 120, 392, -20, 380).LineTo(-20, 150)
                .CubicTo(40, 130, 90, 118, 116, 100).Close(),
            VectorPath.Ellipse(380, 270, 110, 150)),
    };

    private static void Skin(VectorCanvas c, TattooArea a, VectorPath path, Color skin)
    {
        var shade = Tint.Darken(skin, 0.25f);
        c.Fill(path, Paint.Radial(250, 220, 330, 300,
            new GradientStop(0, Tint.Lighten(skin, 0.12f)), new GradientStop(0.65f, skin), new GradientStop(1, Tint.Mix(skin, shade, 0.5f))));
        c.Save();
        // Atop keeps creases and soft shadows on skin already painted, so a blur that crosses the
        // edge leaves nothing outside the body.
        c.Blend = BlendMode.Atop;
        switch (a)
        {
            case TattooArea.Arm:
                c.Stroke(VectorPath.Smooth(false, 236, 300, 250, 312, 266, 318), D, Tint.Alpha(shade, 0.55f));
                c.FillSoft(VectorPath.Ellipse(220, 356, 200, 22), Tint.Alpha(shade, 0.35f), 16);
                break;
            case TattooArea.Back:
                c.Stroke(VectorPath.Smooth(false, 256, 130, 258, 300, 256, 520), D, Tint.Alpha(shade, 0.45f));
                // The shoulder blades mirror each other around x 256: 150 and 362 both lie 106
                // away, so change the two lines together.
                c.Stroke(VectorPath.Smooth(false, 150, 200, 176, 270, 208, 300), D, Tint.Alpha(shade, 0.4f));
                c.Stroke(VectorPath.Smooth(false, 362, 200, 336, 270, 304, 300), D, Tint.Alpha(shade, 0.4f));
                c.FillSoft(VectorPath.Ellipse(256, 120, 120, 30), Tint.Alpha(shade, 0.35f), 20);
                break;
            default:
                c.Stroke(VectorPath.Smooth(false, 318, 340, 322, 250, 350, 200), D, Tint.Alpha(shade, 0.4f));
                c.FillSoft(VectorPath.Ellipse(160, 100, 60, 30), Tint.Alpha(shade, 0.35f), 18);
                c.Stroke(VectorPath.Smooth(false, 120, 170, 180, 190, 240, 186), D, Tint.Alpha(shade, 0.5f));
                break;
        }
        // Normal blending must be back before the outline, whose outer half lies beyond the filled
        // skin and would be lost under Atop.
        c.Restore();
        c.Stroke(path, L, Palette.Plum);
        if (a != TattooArea.Arm) return;
        // a relaxed fist at the wrist
        var hand = VectorPath.RoundRect(396, 200, 96, 128, 40, 34, 46, 30);
        ArtStyle.Part(c, hand, skin, L, 0.08f, 0.08f);
        foreach (float y in new float[] { 236, 268, 298 })
            c.Stroke(VectorPath.Smooth(false, 452, y, 474, y + 2, 490, y + 4), D * 0.8f, Tint.Alpha(shade, 0.8f));
        var thumb = VectorPath.Smooth(true, 410, 214, 446, 188, 480, 186, 486, 204, 458, 222, 424, 236);
        ArtStyle.Part(c, thumb, skin, L, 0.12f, 0.05f);
        c.Stroke(VectorPath.Smooth(false, 464, 192, 476, 196, 480, 204), D * 0.8f, Tint.Alpha(shade, 0.8f));
    }

    private static void Clothes(VectorCanvas c, TattooArea a, Color col)
    {
        switch (a)
        {
            case TattooArea.Arm:
            {
                // The cuff bulges to about x 121, short of the tattoo area's left edge at 136.
                var sleeve = new VectorPath().MoveTo(-20, 120).LineTo(110, 128).QuadTo(130, 260, 116, 390).LineTo(-20, 400).Close();
                ArtStyle.Part(c, sleeve, col);
                c.Stroke(VectorPath.Smooth(false, 96, 134, 110, 260, 100, 384), D, Tint.Alpha(Tint.Darken(col, 0.35f), 0.8f));
                // The bracelet spans x 390 to 412, over both the hand's start at 396 and the arm's
                // end at 410.
                ArtStyle.Part(c, VectorPath.RoundRect(390, 192, 22, 144, 10), Palette.Gold, D);
                for (int i = 0; i < 3; i++) ArtStyle.Part(c, VectorPath.Circle(401, 224 + i * 40, 5), Palette.Rose, D * 0.6f);
                break;
            }
            case TattooArea.Back:
            {
                // The band overhangs the back by about 20 units on each side and relies on the
                // clip to trim it. Its top edge rises to y 380 in the middle, just where the
                // tattoo area ends.
                var band = new VectorPath().MoveTo(40, 388).QuadTo(256, 372, 472, 388).LineTo(462, 450).QuadTo(256, 436, 50, 450).Close();
                c.Save();
                c.ClipTo(Shapes(a).skin);
                ArtStyle.Part(c, band, col);
                // Ends the clip, so the bow is drawn whole.
                c.Restore();
                StickerArtShapes.DrawBow(c, 256, 410, 64, Tint.Lighten(col, 0.4f));
                break;
            }
            default:
            {
                var top = new VectorPath().MoveTo(-20, 330).QuadTo(120, 350, 250, 330).LineTo(300, 180).LineTo(336, 190)
                    .LineTo(318, 360).LineTo(316, 540).LineTo(-20, 540).Close();
                ArtStyle.Part(c, top, col);
                c.Stroke(VectorPath.Smooth(false, 0, 360, 140, 372, 262, 356), D, Tint.Alpha(Tint.Lighten(col, 0.6f), 0.9f));
                break;
            }
        }
    }

    private static void Hair(VectorCanvas c, TattooArea a, Color hair)
    {
        var fill = Paint.Vertical(-40, 200, Tint.Lighten(hair, 0.15f), Tint.Darken(hair, 0.12f));
        // The arm has no case here: its hair layer stays empty but still yields a texture, which
        // keeps Build's four results in place.
        switch (a)
        {
            case TattooArea.Back:
            {
                var head = VectorPath.Ellipse(256, -4, 104, 108);
                ArtStyle.Union(c, new[] { head }, fill);
                c.Save();
                c.Blend = BlendMode.Atop;
                // Strands bow outwards and then gather under the bun. For x 190, 66 left of
                // centre, the middle point is 180.1 and the end 216.4, just inside the bun's
                // radius of 40.
                foreach (float x in new float[] { 190, 222, 290, 322 })
                    c.Stroke(VectorPath.Smooth(false, x, -40, x + (x - 256) * 0.15f, 30, 256 + (x - 256) * 0.6f, 90), D * 0.9f, Tint.Alpha(Tint.Darken(hair, 0.35f), 0.6f));
                c.Stroke(new VectorPath().Arc(256, -4, 80, 84, 200, 50), 9, Tint.Alpha(Tint.Lighten(hair, 0.5f), 0.45f));
                // The bun reaches y 132, below the head's edge at 104, so it needs normal blending
                // to be drawn in full.
                c.Restore();
                var bun = VectorPath.Circle(256, 92, 40);
                ArtStyle.Part(c, bun, hair, L);
                c.Save();
                c.Blend = BlendMode.Atop;
                c.Stroke(new VectorPath().Arc(256, 92, 24, 22, 190, 140), 5, Tint.Alpha(Tint.Lighten(hair, 0.5f), 0.5f));
                c.Restore();
                ArtStyle.Part(c, VectorPath.RoundRect(224, 46, 64, 18, 9), Palette.Pink, D);
                break;
            }
            case TattooArea.Shoulder:
            {
                var parts = new List<VectorPath>
                {
                    new VectorPath().MoveTo(-20, -40).LineTo(206, -40).CubicTo(226, 40, 224, 120, 200, 200)
                        .CubicTo(186, 250, 170, 300, 176, 330).CubicTo(150, 318, 136, 300, 132, 280)
                        .CubicTo(118, 320, 96, 340, 70, 346).CubicTo(80, 320, 84, 296, 80, 270)
                        .CubicTo(50, 290, 20, 300, -20, 300).Close(),
                    HeadPainter.Lock(150, 200, 196, 200, 196, 352, 10, 6),
                    HeadPainter.Lock(60, 230, 110, 230, 58, 372, -12, 6),
                };
                // One gradient in picture coordinates covers the hair and both locks, so their
                // shading matches at equal heights.
                ArtStyle.Union(c, parts, Paint.Vertical(-40, 360, Tint.Lighten(hair, 0.15f), Tint.Darken(hair, 0.15f)));
                c.Save();
                c.Blend = BlendMode.Atop;
                c.Stroke(VectorPath.Smooth(false, 160, -20, 190, 80, 170, 200, 176, 300), 10, Tint.Alpha(Tint.Lighten(hair, 0.5f), 0.5f));
                // The strands run down to y 320, and Atop drops whatever passes the hair's lower
                // edge.
                foreach (float x in new float[] { 40, 90, 130 })
                    c.Stroke(VectorPath.Smooth(false, x, -20, x + 20, 100, x + 6, 220, x - 8, 320), D, Tint.Alpha(Tint.Darken(hair, 0.35f), 0.55f));
                c.Restore();
                break;
            }
        }
    }
}
