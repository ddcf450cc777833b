/*
 * Draws one make-up item per MakeupKind in a 256-unit design box and returns it as a texture
 * obtained through ArtCache. Item scales a fresh canvas to the requested size, settles the shade
 * and hands over to Draw, whose switch paints the chosen product from back to front. Containers
 * with visible contents share one pattern: fill the body, clip to it, paint the contents as a
 * plain rectangle, lift the clip and stroke the outline last. Scattered sparkles come from fixed
 * seeds, so a given item looks the same each time it is built.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Make-up items in a 256 x 256 design box; <c>color</c> is the product's shade (null = the item's own).</summary>
public static class MakeupArt
{
    private const float Design = 256;
    /// <summary>
    /// Outlines are a fifth thinner than the shared style because these items use a 256-unit box.
    /// </summary>
    private const float L = ArtStyle.Line * 0.8f, D = ArtStyle.Detail * 0.8f;

    /// <summary>
    /// The key holds the colour as passed, before the default is filled in. Null and the same shade
    /// given explicitly are therefore different keys, though the drawings match.
    /// </summary>
    public static Texture2D Item(MakeupKind kind, Color? color = null, int size = 256) =>
        ArtCache.Get(("Makeup", kind, color, size), () =>
        {
            var c = new VectorCanvas(size, size);
            c.Scale(size / Design);
            Draw(c, kind, color ?? DefaultColor(kind));
            return c.ToTexture("Makeup/" + kind);
        });

    /// <summary>
    /// LashSet has no entry of its own and takes the final Plum, as would a new kind added without
    /// one.
    /// </summary>
    public static Color DefaultColor(MakeupKind kind) => kind switch
    {
        MakeupKind.Blush => Palette.Pink,
        MakeupKind.Powder => Palette.Peach,
        MakeupKind.Perfume => Palette.Lilac,
        MakeupKind.Eyeliner => Palette.Plum,
        MakeupKind.Foundation => Palette.Skin[2],
        MakeupKind.LipGloss => Palette.Rose,
        MakeupKind.GlitterJar => Palette.Gold,
        MakeupKind.ColorPan => Palette.Lilac,
        MakeupKind.Highlighter => Palette.GoldLight,
        _ => Palette.Plum,
    };

    private static void Draw(VectorCanvas c, MakeupKind kind, Color col)
    {
        // Pairs with the Restore after the switch, which undoes the rotation that the eyeliner and
        // lip gloss cases leave in place. Cases must therefore leave with break and not return.
        c.Save();
        switch (kind)
        {
            case MakeupKind.Blush:
            case MakeupKind.Highlighter:
            {
                // Blush and highlighter share this compact and differ just in the decoration on
                // the pan. The lid is painted first, so the base lies over it where the two meet.
                var lid = VectorPath.Ellipse(128, 84, 92, 56);
                ArtStyle.Part(c, lid, Palette.PinkLight, L, 0.2f, 0.15f);
                c.Fill(VectorPath.Ellipse(128, 84, 70, 40), Paint.Radial(110, 70, 90, Tint.Alpha(Palette.White, 0.9f), Tint.Alpha(Palette.SkyLight, 0.6f)));
                c.Stroke(VectorPath.Ellipse(128, 84, 70, 40), D, Palette.Silver);
                var bas = VectorPath.Ellipse(128, 170, 100, 62);
                ArtStyle.DropShadow(c, bas, 10, 6, 0.8f);
                ArtStyle.Part(c, bas, Palette.Pink, L, 0.2f, 0.2f);
                var pan = VectorPath.Ellipse(128, 166, 78, 44);
                ArtStyle.Part(c, pan, Palette.Silver, D, 0.4f, 0.1f);
                ArtStyle.Rounded(c, VectorPath.Ellipse(128, 166, 70, 38), col, 0);
                if (kind == MakeupKind.Highlighter)
                {
                    var r = new ArtRandom(9);
                    for (int i = 0; i < 14; i++) c.Fill(VectorPath.Sparkle(r.Range(72, 184), r.Range(140, 190), r.Range(3, 7)), Tint.Alpha(Palette.White, 0.9f));
                }
                else c.Fill(VectorPath.Heart(128, 168, 40), Tint.Alpha(Tint.Darken(col, 0.12f), 0.6f));
                ArtStyle.Glint(c, 96, 150, 14, 6, 0.6f, -15);
                break;
            }
            case MakeupKind.Powder:
            {
                var jar = VectorPath.RoundRect(46, 120, 164, 96, 30);
                ArtStyle.DropShadow(c, jar, 10, 6, 0.8f);
                ArtStyle.Part(c, jar, Palette.LilacLight, L);
                ArtStyle.Part(c, VectorPath.Ellipse(128, 124, 82, 24), col, L, 0.3f, 0.1f);
                var puff = VectorPath.Smooth(true, 60, 92, 128, 60, 196, 92, 190, 122, 128, 132, 66, 122);
                // The puff comes after the powder surface, so it appears to rest on it and hides
                // part of it.
                ArtStyle.Part(c, puff, Palette.White, L, 0, 0.12f);
                StickerArtShapes.DrawBow(c, 128, 80, 44, Palette.Pink, D);
                break;
            }
            case MakeupKind.Perfume:
            {
                ArtStyle.Part(c, VectorPath.RoundRect(112, 46, 32, 30, 6), Palette.GoldLight, L, 0.3f, 0.15f);
                var capTop = VectorPath.Heart(128, 34, 52);
                ArtStyle.Part(c, capTop, Tint.Darken(col, 0.1f), L);
                // The bottle starts at y 74 and the neck ends at 76, so painting the bottle later
                // covers the join.
                var bottle = VectorPath.Smooth(true, 128, 74, 196, 96, 214, 160, 190, 222, 128, 236, 66, 222, 42, 160, 60, 96);
                ArtStyle.DropShadow(c, bottle, 10, 6, 0.8f);
                c.Fill(bottle, Paint.Radial(110, 140, 110, Tint.Alpha(Tint.Lighten(col, 0.6f), 0.95f), Tint.Alpha(col, 0.95f)));
                c.Save();
                c.ClipTo(bottle);
                // The rectangle reaches y 250, past the bottle's lowest point at 236, and relies
                // on the clip for its curved edge. The clip is lifted before the outline is
                // stroked, as otherwise the outer half of the line would be cut away.
                c.FillRect(30, 170, 200, 80, Tint.Alpha(Tint.Darken(col, 0.1f), 0.7f));
                c.Restore();
                c.Stroke(bottle, L, Palette.Plum);
                ArtStyle.Glint(c, 84, 136, 8, 30, 0.7f, 20);
                ArtStyle.Glint(c, 100, 104, 10, 5, 0.6f);
                break;
            }
            case MakeupKind.Eyeliner:
            {
                // The pencil is described upright and tilted as a whole, counter-clockwise about
                // the box centre. Coordinates below this line are in the upright frame.
                c.RotateAround(-40, 128, 128);
                var body = VectorPath.RoundRect(112, 70, 32, 170, 10);
                ArtStyle.Part(c, body, Palette.Lilac, L);
                ArtStyle.Part(c, VectorPath.RoundRect(110, 56, 36, 18, 4), Palette.Gold, D);
                var cone = new VectorPath().MoveTo(114, 58).LineTo(142, 58).LineTo(130, 14).QuadTo(128, 10, 126, 14).Close();
                ArtStyle.Part(c, cone, Palette.Wood, L);
                // The coloured tip reuses the cone's end points. At y 30 the cone's sides are at
                // about x 121.6 and 134.4, so a cut from 122 to 134 follows its edges; reshaping
                // the cone means recomputing these.
                c.Fill(new VectorPath().MoveTo(122, 30).LineTo(134, 30).LineTo(130, 14).QuadTo(128, 10, 126, 14).Close(), col);
                ArtStyle.Glint(c, 120, 150, 3, 50, 0.5f);
                break;
            }
            case MakeupKind.Foundation:
            {
                var bottle = VectorPath.RoundRect(62, 100, 132, 140, 24);
                ArtStyle.DropShadow(c, bottle, 10, 6, 0.8f);
                c.Fill(bottle, Tint.Alpha(Palette.White, 0.9f));
                c.Save();
                c.ClipTo(bottle);
                // The liquid begins 20 units below the bottle's top, leaving a pale gap above it.
                // The gradient ends at y 240, the bottle's bottom edge.
                c.FillRect(50, 120, 160, 130, Paint.Vertical(120, 240, Tint.Lighten(col, 0.15f), col));
                c.Restore();
                c.Stroke(bottle, L, Palette.Plum);
                ArtStyle.Part(c, VectorPath.RoundRect(96, 150, 64, 44, 10), Palette.White, D);
                c.Fill(VectorPath.Heart(128, 172, 22), Palette.Pink);
                ArtStyle.Part(c, VectorPath.RoundRect(100, 40, 56, 64, 10), Palette.GoldLight, L, 0.4f, 0.15f);
                ArtStyle.Glint(c, 80, 170, 5, 40, 0.6f);
                break;
            }
            case MakeupKind.LipGloss:
            {
                c.RotateAround(-25, 128, 128);
                ArtStyle.Part(c, VectorPath.RoundRect(108, 16, 40, 76, 14), Palette.PinkLight, L);
                ArtStyle.Part(c, VectorPath.RoundRect(104, 86, 48, 14, 4), Palette.Gold, D);
                var tube = VectorPath.RoundRect(100, 98, 56, 144, 18);
                c.Fill(tube, Tint.Alpha(Palette.White, 0.9f));
                c.Save();
                c.ClipTo(tube);
                // Equal y values make the gradient purely horizontal, and x 100 to 156 is exactly
                // the tube's width, so the shading runs from its left wall to its right.
                c.FillRect(90, 108, 80, 140, Paint.Linear(100, 0, 156, 0, Tint.Lighten(col, 0.3f), col));
                c.Restore();
                c.Stroke(tube, L, Palette.Plum);
                ArtStyle.Glint(c, 114, 170, 4, 50, 0.7f);
                break;
            }
            case MakeupKind.GlitterJar:
            {
                var jar = VectorPath.RoundRect(60, 92, 136, 144, 30);
                ArtStyle.DropShadow(c, jar, 10, 6, 0.8f);
                c.Fill(jar, Tint.Alpha(Palette.White, 0.85f));
                c.Save();
                c.ClipTo(jar);
                c.FillRect(50, 130, 160, 120, Paint.Vertical(130, 236, Tint.Lighten(col, 0.2f), Tint.Darken(col, 0.1f)));
                // The glitter is drawn while the jar's clip is active, so pieces near the wall
                // cannot spill over the outline.
                var r = new ArtRandom(21);
                for (int i = 0; i < 40; i++)
                    c.Fill(VectorPath.Star(r.Range(66, 190), r.Range(136, 230), r.Range(3, 6), 1.6f, 4, r.Range(0, 45)), Tint.Alpha(Palette.White, r.Range(0.6f, 1)));
                c.Restore();
                c.Stroke(jar, L, Palette.Plum);
                // The lid spans y 60 to 100 and is painted after the jar, hiding the jar's top
                // edge at 92.
                ArtStyle.Part(c, VectorPath.RoundRect(54, 60, 148, 40, 12), Palette.Pink, L);
                ArtStyle.Glint(c, 78, 170, 5, 38, 0.6f);
                break;
            }
            case MakeupKind.ColorPan:
            {
                var pan = VectorPath.Circle(128, 128, 96);
                ArtStyle.DropShadow(c, pan, 12, 8, 0.8f);
                ArtStyle.Part(c, pan, Palette.Silver, L, 0.4f, 0.15f);
                ArtStyle.Rounded(c, VectorPath.Circle(128, 128, 80), col, D);
                ArtStyle.Glint(c, 96, 92, 22, 12, 0.55f, -30);
                break;
            }
            default: // false lashes on a card
            {
                var card = VectorPath.RoundRect(34, 60, 188, 136, 22);
                ArtStyle.DropShadow(c, card, 10, 6, 0.8f);
                ArtStyle.Part(c, card, Palette.PinkLight, L);
                for (int side = -1; side <= 1; side += 2)
                {
                    // The loop steps from -1 to 1, placing the lashes at x 82 and 174.
                    float cx = 128 + side * 46;
                    c.Stroke(new VectorPath().Arc(cx, 150, 36, 22, 200, 140), 7, col);
                    for (int i = 0; i < 9; i++)
                    {
                        // Nine lashes spread evenly over the stroked arc: 200 + 8 * 17.5 = 340
                        // degrees, the arc's start of 200 plus its sweep of 140. With y pointing
                        // down, 270 degrees is straight up, so the middle lash (i = 4) runs from y
                        // 128 to y 110. Changing the count means changing the step as well.
                        float a = (200 + i * 17.5f) * MathF.PI / 180f;
                        float x0 = cx + 36 * MathF.Cos(a), y0 = 150 + 22 * MathF.Sin(a);
                        float x1 = cx + 52 * MathF.Cos(a), y1 = 150 + 40 * MathF.Sin(a);
                        c.Stroke(VectorPath.Line(x0, y0, x1, y1), 2.8f, col, LineCap.Round);
                    }
                }
                break;
            }
        }
        c.Restore();
    }
}
