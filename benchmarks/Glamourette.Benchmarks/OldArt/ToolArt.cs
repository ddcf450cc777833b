/*
 * Paints beauty and care tools as textures, one switch case per kind. Tool looks the picture up in
 * ArtCache and, when it has to be built, scales a canvas to the design box, settles the colour and
 * hands over to Draw. Draw saves the canvas state, lets the case rotate, clip or change blending,
 * and restores it at the end. Most long tools are laid out upright around x 128 with y growing
 * downwards and then tilted as a whole, so their coordinates read as if there were no rotation.
 * Inside a case, parts are painted back to front and overlap by a few units to hide the joins.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Tool pictures in a 256 x 256 design box. Long tools lie on a diagonal with their working end
/// up and to the left (where a dragged tool touches the picture). <c>color</c> tints the part that
/// varies (brush handle, polish, lipstick, palette's first pan...); null takes the tool's own colour.
/// </summary>
public static class ToolArt
{
    private const float Design = 256;
    /// <summary>
    /// Outline and detail widths in design units, at 0.8 of the shared style widths; they scale
    /// with the texture size like the shapes do.
    /// </summary>
    private const float L = ArtStyle.Line * 0.8f, D = ArtStyle.Detail * 0.8f;

    /// <summary>
    /// Kind, colour and size together form the cache key. The null colour is part of the key as it
    /// stands, so asking for a tool with null and with its default colour given explicitly makes
    /// two entries.
    /// </summary>
    public static Texture2D Tool(ToolKind kind, Color? color = null, int size = 256) =>
        ArtCache.Get(("Tool", kind, color, size), () =>
        {
            var c = new VectorCanvas(size, size);
            c.Scale(size / Design);
            Draw(c, kind, color ?? DefaultColor(kind));
            return c.ToTexture("Tools/" + kind);
        });

    /// <summary>
    /// Supplies the main colour when the caller gives none. A kind without a branch gets lilac here
    /// and is drawn as a folded towel in Draw, so a new kind needs a branch in both.
    /// </summary>
    public static Color DefaultColor(ToolKind kind) => kind switch
    {
        ToolKind.MakeupBrush => Palette.PinkDeep,
        ToolKind.Tweezers => Palette.Lilac,
        ToolKind.Syringe => Palette.Sky,
        ToolKind.Sponge => Palette.Peach,
        ToolKind.Comb => Palette.Mint,
        ToolKind.HairDryer => Palette.Pink,
        ToolKind.Scissors => Palette.LilacDeep,
        ToolKind.CottonBud => Palette.Sky,
        ToolKind.ShowerHead => Palette.Silver,
        ToolKind.Soap => Palette.Pink,
        ToolKind.CreamTube => Palette.Mint,
        ToolKind.NailPolish => Palette.Rose,
        ToolKind.Lipstick => Palette.Rose,
        ToolKind.Mascara => Palette.Lilac,
        ToolKind.EyeShadowPalette => Palette.Pink,
        ToolKind.NailFile => Palette.Pink,
        ToolKind.SprayBottle => Palette.Sky,
        _ => Palette.Lilac,
    };

    /// <summary>
    /// Turns everything drawn afterwards about the centre of the design box; a negative angle
    /// carries the top of the drawing to the left. It does not save the state itself and relies on
    /// the Save at the top of Draw, so it must come before the shapes of a case.
    /// </summary>
    private static void Diagonal(VectorCanvas c, float deg = -40) => c.RotateAround(deg, 128, 128);

    private static void Draw(VectorCanvas c, ToolKind kind, Color col)
    {
        // Pairs with the Restore after the switch. Cases leave with break, not return, so that the
        // rotation set by Diagonal is undone on the way out.
        c.Save();
        switch (kind)
        {
            case ToolKind.MakeupBrush:
            {
                Diagonal(c);
                var handle = new VectorPath().MoveTo(120, 118).LineTo(136, 118).LineTo(140, 232).QuadTo(128, 244, 116, 232).Close();
                ArtStyle.Part(c, handle, col, L);
                ArtStyle.Glint(c, 124, 170, 3, 34, 0.5f);
                // The ferrule covers y 92 to 122, over the top of the handle at 118; the tuft then
                // comes down to 96, over the ferrule's upper edge.
                var ferrule = VectorPath.RoundRect(114, 92, 28, 30, 4);
                ArtStyle.Part(c, ferrule, Palette.Silver, L, 0.4f, 0.15f);
                c.Stroke(VectorPath.Line(116, 104, 140, 104), D, Palette.SilverDeep);
                var tuft = VectorPath.Smooth(true, 128, 12, 152, 40, 150, 78, 140, 96, 116, 96, 106, 78, 104, 40);
                // The tuft has a fixed gradient, so the tool's colour shows only on the handle.
                c.Fill(tuft, Paint.Vertical(12, 96, Palette.PinkLight, Color.Hex("#E9C2A6")));
                c.Stroke(tuft, L, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 122, 30, 118, 60, 120, 90), D * 0.8f, Tint.Alpha(Palette.Plum, 0.3f));
                c.Stroke(VectorPath.Smooth(false, 136, 30, 140, 60, 136, 90), D * 0.8f, Tint.Alpha(Palette.Plum, 0.3f));
                break;
            }
            case ToolKind.Tweezers:
            {
                Diagonal(c);
                // Side is -1 and then 1 and mirrors the x offsets about 128: the tips of the two
                // arms come out at (125, 10) and (131, 10).
                for (int side = -1; side <= 1; side += 2)
                {
                    var arm = new VectorPath().MoveTo(128 + side * 6, 238).QuadTo(128 + side * 36, 150, 128 + side * 12, 40)
                        .LineTo(128 + side * 3, 10).LineTo(128 - side * 1, 40).QuadTo(128 + side * 14, 150, 128 - side * 1, 232).Close();
                    ArtStyle.Part(c, arm, Palette.SilverLight, L, 0.25f, 0.2f);
                    var grip = new VectorPath().MoveTo(128 + side * 17, 110).QuadTo(128 + side * 26, 150, 128 + side * 20, 190)
                        .LineTo(128 + side * 11, 188).QuadTo(128 + side * 15, 150, 128 + side * 8, 112).Close();
                    ArtStyle.Part(c, grip, col, D);
                }
                // Painted after both arms, so the cap covers their lower ends and makes them look
                // joined.
                ArtStyle.Part(c, VectorPath.RoundRect(118, 222, 20, 22, 8), col, L);
                break;
            }
            case ToolKind.Syringe:
            {
                Diagonal(c);
                // The needle runs down to y 50 and the hub starts at 44, so the hub, painted next,
                // hides its blunt end.
                c.Stroke(VectorPath.Line(128, 6, 128, 50), 5, Palette.SilverDeep);
                ArtStyle.Part(c, VectorPath.RoundRect(120, 44, 16, 14, 3), Palette.Silver, D);
                var barrel = VectorPath.RoundRect(108, 56, 40, 120, 8);
                c.Fill(barrel, Tint.Alpha(Palette.White, 0.85f));
                c.Save();
                c.ClipTo(barrel);
                // The liquid is a plain rectangle wider than the barrel; the clip gives it the
                // barrel's rounded sides. It starts at y 80 while the barrel starts at 56, which
                // leaves an empty stretch next to the needle.
                c.FillRect(100, 80, 60, 100, Paint.Vertical(80, 180, Tint.Lighten(col, 0.2f), col));
                c.Restore();
                // The outline waits until the clip is lifted, as otherwise its outer half would be
                // cut off, and it comes after the liquid so that the liquid does not cover its
                // inner half.
                c.Stroke(barrel, L, Palette.Plum);
                for (int i = 0; i < 5; i++) c.Stroke(VectorPath.Line(108, 72 + i * 20, 120, 72 + i * 20), D * 0.8f, Palette.Plum);
                ArtStyle.Glint(c, 140, 116, 3, 40, 0.7f);
                ArtStyle.Part(c, VectorPath.RoundRect(96, 172, 64, 14, 6), Palette.Silver, L);
                ArtStyle.Part(c, VectorPath.RoundRect(122, 184, 12, 46, 4), Palette.SilverLight, L);
                ArtStyle.Part(c, VectorPath.RoundRect(104, 226, 48, 14, 7), Palette.Silver, L);
                break;
            }
            case ToolKind.Sponge:
            {
                var sponge = VectorPath.Smooth(true, 60, 90, 128, 64, 200, 84, 214, 150, 190, 196, 120, 206, 56, 180, 42, 130);
                ArtStyle.DropShadow(c, sponge, 10, 8, 0.8f);
                ArtStyle.Part(c, sponge, col, L, 0.25f, 0.15f);
                c.Save();
                // Atop paints only where the canvas already holds something, so pores near the
                // edge do not spill onto the transparent background. The Restore below returns to
                // the earlier blending before the glint is drawn.
                c.Blend = BlendMode.Atop;
                var r = new ArtRandom(4);
                // The random values are taken in the order x, y, width, height; adding or removing
                // a Range call shifts the values of all later pores.
                for (int i = 0; i < 22; i++)
                    c.FillEllipse(r.Range(60, 200), r.Range(84, 196), r.Range(4, 9), r.Range(3, 7), Tint.Alpha(Tint.Darken(col, 0.3f), 0.45f));
                c.Restore();
                ArtStyle.Glint(c, 96, 100, 22, 9, 0.6f, -15);
                break;
            }
            case ToolKind.Comb:
            {
                Diagonal(c, -30);
                var spine = new VectorPath().MoveTo(84, 40).LineTo(172, 40).QuadTo(184, 40, 184, 52).LineTo(184, 226)
                    .QuadTo(184, 236, 172, 236).LineTo(150, 236).LineTo(150, 58).LineTo(84, 58).QuadTo(76, 49, 84, 40).Close();
                var teeth = new List<VectorPath> { spine };
                // Twelve teeth, 8 high at a step of 14, leave gaps of 6; the last covers y 216 to
                // 224. They reach x 156 while the spine begins at 150, and this overlap lets Union
                // merge them into one outlined piece.
                for (int i = 0; i < 12; i++)
                    teeth.Add(VectorPath.RoundRect(86 + 0.0f, 62 + i * 14, 70, 8, 4));
                ArtStyle.Union(c, teeth, Paint.Linear(80, 0, 190, 0, Tint.Lighten(col, 0.3f), Tint.Darken(col, 0.1f)), L);
                ArtStyle.Glint(c, 172, 130, 3, 70, 0.6f);
                break;
            }
            case ToolKind.HairDryer:
            {
                // The handle comes first because the body, which reaches down to y 150, must hide
                // its top edge at 128.
                var handle = new VectorPath().MoveTo(118, 128).LineTo(158, 128).LineTo(172, 224).QuadTo(152, 240, 132, 226).Close();
                ArtStyle.Part(c, handle, Tint.Darken(col, 0.1f), L);
                ArtStyle.Part(c, VectorPath.RoundRect(140, 156, 14, 30, 6), Palette.White, D);
                var body = VectorPath.RoundRect(40, 58, 176, 92, 46, 46, 46, 46);
                ArtStyle.Part(c, body, col, L);
                var nozzle = VectorPath.RoundRect(18, 74, 40, 60, 12);
                ArtStyle.Part(c, nozzle, Palette.Silver, L, 0.3f, 0.15f);
                var back = VectorPath.Circle(196, 104, 34);
                ArtStyle.Part(c, back, Tint.Lighten(col, 0.3f), L);
                // The grille arcs have radii 12, 20 and 28, which keeps them inside the rear disc
                // of radius 34.
                for (int i = 0; i < 3; i++) c.Stroke(new VectorPath().Arc(196, 104, 12 + i * 8, 12 + i * 8, 200, 140), D * 0.8f, Tint.Darken(col, 0.3f));
                ArtStyle.Glint(c, 100, 74, 36, 6, 0.6f);
                foreach (float y in new float[] { 84, 104, 124 })
                    c.Stroke(VectorPath.Line(10, y, -20, y), 4, Tint.Alpha(Palette.Sky, 0.8f));
                break;
            }
            case ToolKind.Scissors:
            {
                Diagonal(c, -40);
                for (int side = -1; side <= 1; side += 2)
                {
                    var blade = new VectorPath().MoveTo(128, 134).LineTo(128 + side * 10, 130).LineTo(128 + side * 6, 20)
                        .QuadTo(128 + side * 1, 14, 128 - side * 2, 24).LineTo(128 - side * 4, 130).Close();
                    // Each blade gets its own saved state, so its turn of 8 degrees adds to the
                    // tilt of the whole tool but not to the other blade's turn. The two turn in
                    // opposite directions about a point near the screw, which opens the scissors.
                    c.Save();
                    c.RotateAround(side * 8, 128, 130);
                    ArtStyle.Part(c, blade, Palette.SilverLight, L, 0.2f, 0.2f);
                    c.Restore();
                }
                for (int side = -1; side <= 1; side += 2)
                {
                    var ring = VectorPath.Ellipse(128 + side * 30, 196, 28, 34);
                    // The hole runs the opposite way round to the ring, so the two windings cancel
                    // inside it and the middle stays open when the joined path is filled.
                    var hole = VectorPath.Ellipse(128 + side * 30, 196, 15, 20).Reversed();
                    var shape = new VectorPath().Append(ring).Append(hole);
                    // The shank is a plum stroke with a narrower coloured one on top, which leaves
                    // an outline L wide on each side. The ring follows and covers the shank's
                    // lower end.
                    c.Stroke(VectorPath.Line(128, 140, 128 + side * 22, 168), 16, Palette.Plum);
                    c.Stroke(VectorPath.Line(128, 140, 128 + side * 22, 168), 16 - L * 2, col);
                    ArtStyle.Part(c, shape, col, L);
                }
                // The screw goes last because it sits over the place where blades and shanks meet.
                ArtStyle.Part(c, VectorPath.Circle(128, 134, 8), Palette.Gold, D);
                break;
            }
            case ToolKind.CottonBud:
            {
                Diagonal(c);
                ArtStyle.Part(c, VectorPath.RoundRect(123, 40, 10, 176, 5), col, L);
                // The stick spans y 40 to 216, so tips centred at 36 and 220 cover both of its
                // ends.
                foreach (float y in new float[] { 36, 220 })
                {
                    var tip = VectorPath.Ellipse(128, y, 20, 28);
                    ArtStyle.Part(c, tip, Palette.White, L, 0, 0.1f);
                    c.Save();
                    c.Blend = BlendMode.Atop;
                    c.Stroke(VectorPath.Smooth(false, 116, y - 8, 128, y - 2, 140, y - 8), D * 0.8f, Tint.Alpha(Palette.SilverDeep, 0.45f));
                    c.Stroke(VectorPath.Smooth(false, 116, y + 8, 128, y + 14, 140, y + 8), D * 0.8f, Tint.Alpha(Palette.SilverDeep, 0.45f));
                    c.Restore();
                }
                break;
            }
            case ToolKind.ShowerHead:
            {
                var pipe = VectorPath.Smooth(false, 214, 246, 206, 170, 150, 112);
                // The same path is stroked twice, and the difference in width leaves an outline of
                // L on either side of the metal.
                c.Stroke(pipe, 24, Palette.Plum);
                c.Stroke(pipe, 24 - L * 2, Paint.Linear(150, 0, 230, 0, Palette.SilverLight, Palette.Silver));
                var disc = VectorPath.Ellipse(100, 150, 62, 40);
                c.Save();
                c.RotateAround(-45, 100, 150);
                // Collar and disc are laid out level and turned together by -45 degrees about the
                // disc's centre. The collar's centre (167, 150) thereby moves to about (147, 103),
                // close to the pipe's end at (150, 112). The collar is painted first so that the
                // disc overlaps its inner end.
                ArtStyle.Part(c, VectorPath.RoundRect(150, 136, 34, 28, 8), Palette.Silver, L);
                c.Restore();
                c.Save();
                c.RotateAround(-45, 100, 150);
                ArtStyle.Part(c, disc, Palette.SilverLight, L, 0.3f, 0.2f);
                // Five columns by three rows of nozzles, spaced 18 and 14 units around the disc's
                // centre; the rotation is still in force, so they tilt with the disc.
                for (int i = -2; i <= 2; i++)
                    for (int j = -1; j <= 1; j++)
                        c.FillCircle(100 + i * 18, 150 + j * 14, 3.5f, Palette.SkyDeep);
                c.Restore();
                var r = new ArtRandom(8);
                for (int i = 0; i < 10; i++)
                {
                    float x = r.Range(20, 110), y = r.Range(180, 250);
                    // The metal parts use fixed silvers, so the chosen colour shows only in the
                    // water. Silver, which is also the default, is swapped for sky blue to give
                    // blue drops; any other colour tints them directly.
                    c.Fill(VectorPath.Petal(x, y + 10, x + 3, y - 8, 9), Tint.Alpha(col == Palette.Silver ? Palette.Sky : col, 0.85f));
                }
                break;
            }
            case ToolKind.Soap:
            {
                var r = new ArtRandom(5);
                var bar = VectorPath.RoundRect(44, 92, 168, 100, 40);
                ArtStyle.DropShadow(c, bar, 10, 8, 0.8f);
                ArtStyle.Part(c, bar, col, L, 0.3f, 0.12f);
                c.Stroke(VectorPath.RoundRect(60, 104, 136, 76, 30), D, Tint.Alpha(Palette.White, 0.6f));
                var heart = VectorPath.Heart(128, 142, 44);
                c.Fill(heart, Tint.Alpha(Tint.Darken(col, 0.15f), 0.7f));
                for (int i = 0; i < 6; i++)
                {
                    // Centres fall between y 40 and 96, so the bubbles gather above the bar, whose
                    // top is at 92, and some lap over its edge.
                    float x = r.Range(50, 210), y = r.Range(40, 96), rr = r.Range(8, 18);
                    var bub = VectorPath.Circle(x, y, rr);
                    // The gradient's centre is moved up and left by 0.3 of the radius and the
                    // glint is placed on the same side, so small and large bubbles look lit alike.
                    c.Fill(bub, Paint.Radial(x - rr * 0.3f, y - rr * 0.3f, rr * 1.2f, Tint.Alpha(Palette.White, 0.3f), Tint.Alpha(Palette.LilacLight, 0.7f)));
                    c.Stroke(bub, D * 0.8f, Tint.Alpha(Palette.LilacDeep, 0.8f));
                    ArtStyle.Glint(c, x - rr * 0.35f, y - rr * 0.35f, rr * 0.25f, rr * 0.18f, 0.9f, -30);
                }
                break;
            }
            case ToolKind.CreamTube:
            {
                Diagonal(c, -30);
                var tube = new VectorPath().MoveTo(96, 36).LineTo(160, 36).LineTo(148, 190).LineTo(108, 190).Close();
                ArtStyle.Part(c, tube, Palette.White, L, 0, 0.15f);
                c.Save();
                c.ClipTo(tube);
                // The coloured label is a rectangle from y 90 to 140, wider than the tube; the
                // clip trims it to the tapering sides.
                c.FillRect(80, 90, 100, 50, col);
                c.Restore();
                // Part has already outlined the tube, but the label covers the inner half of that
                // line, so the outline is stroked again once the clip is lifted.
                c.Stroke(tube, L, Palette.Plum);
                ArtStyle.Part(c, VectorPath.RoundRect(90, 24, 76, 18, 4), Tint.Darken(col, 0.1f), L);
                // Crimp marks at x 98 to 158 in steps of 12, all inside the end strip that spans
                // 90 to 166.
                for (int i = 0; i < 6; i++) c.Stroke(VectorPath.Line(98 + i * 12, 26, 98 + i * 12, 40), D * 0.7f, Tint.Darken(col, 0.35f));
                ArtStyle.Part(c, VectorPath.RoundRect(112, 188, 32, 22, 6), Tint.Darken(col, 0.1f), L);
                ArtStyle.Part(c, VectorPath.RoundRect(108, 206, 40, 34, 10), col, L);
                c.Fill(VectorPath.Heart(128, 114, 26), Palette.White);
                ArtStyle.Glint(c, 110, 100, 4, 40, 0.5f);
                break;
            }
            case ToolKind.NailPolish:
            {
                var cap = VectorPath.RoundRect(104, 22, 48, 86, 14);
                ArtStyle.Part(c, cap, Color.Hex("#5B4A66"), L, 0.3f, 0.1f);
                ArtStyle.Glint(c, 116, 60, 4, 26, 0.5f);
                ArtStyle.Part(c, VectorPath.RoundRect(100, 104, 56, 16, 4), Palette.GoldLight, L, 0.3f, 0.15f);
                // The bottle starts at y 116 and the gold collar ends at 120, so the bottle,
                // painted later, overlaps it by 4 units and closes the join.
                var bottle = VectorPath.RoundRect(66, 116, 124, 120, 40, 40, 30, 30);
                ArtStyle.DropShadow(c, bottle, 10, 6, 0.8f);
                // The gradient is centred at (110, 150), up and left of the bottle's middle, and
                // passes from a lighter tone through the true colour at 0.6 to a darker rim, which
                // makes the glass look round.
                c.Fill(bottle, Paint.Radial(110, 150, 130, 130, new GradientStop(0, Tint.Lighten(col, 0.4f)), new GradientStop(0.6f, col), new GradientStop(1, Tint.Darken(col, 0.3f))));
                c.Stroke(bottle, L, Palette.Plum);
                ArtStyle.Glint(c, 94, 160, 8, 26, 0.7f, 10);
                ArtStyle.Glint(c, 108, 134, 8, 5, 0.55f);
                break;
            }
            case ToolKind.Lipstick:
            {
                Diagonal(c, -20);
                // The right side ends at y 18 and the left curves away from 54, which gives the
                // slanted tip. The foot at 104 disappears under the gold sleeve that starts at
                // 100, and the sleeve's foot in turn goes under the case.
                var bullet = new VectorPath().MoveTo(104, 104).LineTo(104, 54).QuadTo(104, 34, 150, 18).LineTo(152, 104).Close();
                ArtStyle.Part(c, bullet, col, L, 0.3f, 0.1f);
                ArtStyle.Glint(c, 116, 70, 4, 22, 0.6f);
                ArtStyle.Part(c, VectorPath.RoundRect(96, 100, 64, 40, 6), Palette.GoldLight, L, 0.3f, 0.2f);
                var tube = VectorPath.RoundRect(88, 136, 80, 104, 12);
                ArtStyle.Part(c, tube, Color.Hex("#5B4A66"), L, 0.3f, 0.1f);
                ArtStyle.Glint(c, 104, 186, 5, 40, 0.45f);
                c.Stroke(VectorPath.Line(88, 162, 168, 162), D, Palette.Gold);
                break;
            }
            case ToolKind.Mascara:
            {
                Diagonal(c, -40);
                // The thin rod is painted first and is longer than the part that shows: the brush
                // covers its top and the body, from y 114, covers its bottom.
                c.Stroke(VectorPath.Line(128, 60, 128, 120), 6, Palette.Plum);
                var wand = VectorPath.Capsule(128, 18, 128, 66, 12);
                ArtStyle.Part(c, wand, Color.Hex("#3E2B35"), D);
                // Seven bristle lines at y 22 to 64, 7 units apart, follow the length of the brush
                // head.
                for (int i = 0; i < 7; i++) c.Stroke(VectorPath.Line(114, 22 + i * 7, 142, 22 + i * 7), 2, Color.Hex("#6E5A6B"));
                var body = VectorPath.RoundRect(106, 114, 44, 128, 14);
                ArtStyle.Part(c, body, col, L);
                ArtStyle.Part(c, VectorPath.RoundRect(102, 108, 52, 28, 8), Color.Hex("#5B4A66"), L);
                ArtStyle.Glint(c, 118, 180, 4, 40, 0.5f);
                c.Fill(VectorPath.Star(128, 190, 12, 6, 5, 0, 0.6f), Palette.White);
                break;
            }
            case ToolKind.EyeShadowPalette:
            {
                var box = VectorPath.RoundRect(28, 58, 200, 148, 24);
                ArtStyle.DropShadow(c, box, 10, 8, 0.8f);
                ArtStyle.Part(c, box, Color.Hex("#5B4A66"), L, 0.2f, 0.1f);
                // Only the first pan takes the tool's colour; the rest are fixed. The loop below
                // expects six entries.
                Color[] pans = { col, Palette.Lilac, Palette.Peach, Palette.Mint, Palette.Sky, Palette.Gold };
                for (int i = 0; i < 6; i++)
                {
                    // The remainder gives the column and the integer division the row: i = 4 gives
                    // column 1 and row 1, so the pan sits at (128, 162).
                    float x = 68 + (i % 3) * 60, y = 102 + (i / 3) * 60;
                    var pan = VectorPath.Circle(x, y, 24);
                    ArtStyle.Part(c, pan, Palette.Silver, D, 0.4f, 0.1f);
                    ArtStyle.Rounded(c, VectorPath.Circle(x, y, 19), pans[i], 0);
                    ArtStyle.Glint(c, x - 7, y - 7, 5, 3.5f, 0.6f, -30);
                }
                break;
            }
            case ToolKind.NailFile:
            {
                Diagonal(c, -40);
                var file = VectorPath.RoundRect(112, 14, 32, 228, 16);
                ArtStyle.Part(c, file, col, L);
                c.Save();
                c.ClipTo(file);
                var r = new ArtRandom(2);
                // The grit is scattered from y 16 to 150 and the plain grip is filled from 150
                // down. The grip comes second, so dots that straddle the border are covered below
                // it.
                for (int i = 0; i < 60; i++) c.FillCircle(r.Range(112, 144), r.Range(16, 150), 1.5f, Tint.Alpha(Palette.White, 0.7f));
                c.FillRect(100, 150, 60, 100, Tint.Darken(col, 0.15f));
                c.Restore();
                // Grit and grip have been painted over the inner half of the first outline, so it
                // is stroked again outside the clip.
                c.Stroke(file, L, Palette.Plum);
                c.Fill(VectorPath.Heart(128, 196, 18), Palette.White);
                break;
            }
            case ToolKind.SprayBottle:
            {
                var bottle = VectorPath.RoundRect(78, 110, 100, 130, 26);
                ArtStyle.DropShadow(c, bottle, 10, 6, 0.8f);
                c.Fill(bottle, Tint.Alpha(Tint.Lighten(col, 0.5f), 0.9f));
                c.Save();
                c.ClipTo(bottle);
                // The liquid begins at y 150, 40 units below the bottle's top, and is clipped to
                // the bottle so that it follows the rounded base.
                c.FillRect(70, 150, 120, 100, Paint.Vertical(150, 240, col, Tint.Darken(col, 0.1f)));
                c.Restore();
                c.Stroke(bottle, L, Palette.Plum);
                ArtStyle.Glint(c, 96, 170, 6, 40, 0.6f);
                ArtStyle.Part(c, VectorPath.RoundRect(104, 84, 48, 30, 8), Palette.White, L);
                var trigger = new VectorPath().MoveTo(100, 44).LineTo(168, 44).LineTo(168, 88).LineTo(100, 88).QuadTo(80, 66, 100, 44).Close();
                ArtStyle.Part(c, trigger, Palette.White, L);
                ArtStyle.Part(c, VectorPath.RoundRect(150, 84, 16, 44, 6), Palette.White, L);
                ArtStyle.Part(c, VectorPath.RoundRect(70, 52, 32, 16, 6), Palette.Silver, D);
                var r = new ArtRandom(12);
                // The mist spreads 22 units above and below y 60, the middle of the nozzle, and
                // stays left of x 62, just short of the nozzle's end at 70.
                for (int i = 0; i < 12; i++) c.FillCircle(r.Range(10, 62), 60 + r.Range(-22, 22), r.Range(2, 4.5f), Tint.Alpha(Palette.SkyDeep, 0.7f));
                break;
            }
            default: // folded towel
            {
                // Folds are stacked from the bottom up. Each is 56 high but sits only 44 above the
                // last, so it overlaps the one below by 12, and it is 4 units narrower on each
                // side: the first spans x 40 to 216 at y 150, the third x 48 to 208 at y 62.
                // Colours alternate as main, white, main.
                for (int i = 0; i < 3; i++)
                {
                    var fold = VectorPath.RoundRect(40 + i * 4, 150 - i * 44, 176 - i * 8, 56, 20);
                    var tone = i % 2 == 0 ? col : Palette.White;
                    ArtStyle.Part(c, fold, tone, L);
                    c.Stroke(VectorPath.Line(56 + i * 4, 172 - i * 44, 200 - i * 4, 172 - i * 44), D, Tint.Alpha(Tint.Darken(tone, 0.3f), 0.6f));
                }
                break;
            }
        }
        // Drops the tilt and any other state the case has set, so the caller gets the canvas back
        // with only its scaling.
        c.Restore();
    }
}
