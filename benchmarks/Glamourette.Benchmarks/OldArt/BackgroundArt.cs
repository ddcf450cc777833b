/*
 * Paints one of five room backdrops and returns it as a texture. Room scales the canvas to a width
 * of 540 units and passes it to the painter for the requested kind, together with the height in
 * the same units. The painters work from back to front, because a later shape covers an earlier
 * one; moving a call can therefore hide or expose parts. They share helpers for outlines, walls,
 * floors, plants and sparkles, and place most large shapes by fractions of width and height so
 * that they follow the picture's proportions.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Soft gradient rooms behind the characters, drawn at any size (portrait 540 x 960 by default;
/// landscape sizes work too). Details are drawn with light outlines and gentle colours so the
/// characters in front stay the brightest, most outlined things on screen.
/// </summary>
public static class BackgroundArt
{
    /// <summary>
    /// Width of the drawing space in units, whatever the pixel width; fixed offsets in the painters
    /// are in these units.
    /// </summary>
    private const float DesignWidth = 540;

    /// <summary>
    /// The key holds kind, width and height, the only inputs of the drawing, so different sizes do
    /// not share a texture.
    /// </summary>
    public static Texture2D Room(RoomKind kind, int width = 540, int height = 960) =>
        ArtCache.Get(("Room", kind, width, height), () =>
        {
            var c = new VectorCanvas(width, height);
            float k = width / DesignWidth;
            c.Scale(k);
            // Only the height varies in units: 1080 x 1920 gives k = 2 and h = 960, while 960 x
            // 540 gives h = 303.75.
            float w = DesignWidth, h = height / k;
            switch (kind)
            {
                case RoomKind.Salon: Salon(c, w, h); break;
                case RoomKind.Bedroom: Bedroom(c, w, h); break;
                case RoomKind.Studio: Studio(c, w, h); break;
                case RoomKind.Spa: Spa(c, w, h); break;
                // Any kind not listed above is drawn as the beach.
                default: Beach(c, w, h); break;
            }
            return c.ToTexture("Backgrounds/" + kind);
        });

    /// <summary>
    /// Translucent, so outlines take on some of the colour beneath them and stay paler than solid
    /// plum.
    /// </summary>
    private static readonly Color Soft = Tint.Alpha(Palette.PlumSoft, 0.55f);
    private const float Line = 3f;

    /// <summary>
    /// The stroke follows the fill; in the other order the fill would cover the inner half of the
    /// line.
    /// </summary>
    private static void Outlined(VectorCanvas c, VectorPath p, Paint fill, float line = Line)
    {
        c.Fill(p, fill);
        c.Stroke(p, line, Soft);
    }

    private static void Wall(VectorCanvas c, float w, float h, float floorY, Color top, Color bottom)
    {
        c.FillRect(0, 0, w, floorY, Paint.Vertical(0, floorY, top, bottom));
    }

    /// <summary>
    /// Call it after the wall: the 12-unit skirting band lies half above and half below floorY and
    /// so covers the seam. Furniture that reaches below floorY - 6 must be drawn later, or the band
    /// cuts it off.
    /// </summary>
    private static void Floor(VectorCanvas c, float w, float h, float floorY, Color a, Color b)
    {
        c.FillRect(0, floorY, w, h - floorY, Paint.Vertical(floorY, h, a, b));
        c.FillRect(0, floorY - 6, w, 12, Tint.Darken(a, 0.15f));
        c.Stroke(VectorPath.Line(0, floorY - 6, w, floorY - 6), Line, Soft);
    }

    /// <summary>
    /// Odd rows are shifted by half a step; with a step of 46 they start at 23. Both loops run up
    /// to a step past the area so that its edges are filled, which means dots can fall below h. The
    /// bedroom's floor, painted later, covers those.
    /// </summary>
    private static void Dots(VectorCanvas c, float w, float h, Color col, float step, float r)
    {
        for (int j = 0; j * step < h + step; j++)
            for (int i = 0; i * step < w + step; i++)
                c.FillCircle(i * step + (j % 2) * step / 2, j * step, r, col);
    }

    private static void Salon(VectorCanvas c, float w, float h)
    {
        float floor = h * 0.68f;
        Wall(c, w, h, floor, Color.Hex("#FFE1EF"), Color.Hex("#FFC7E0"));
        // Stripes of 30 units alternate with 30 units of bare wall.
        for (float x = 0; x < w; x += 60) c.FillRect(x, 0, 30, floor, Tint.Alpha(Palette.White, 0.22f));
        // mirror with bulbs
        float mx = w / 2, my = h * 0.3f, mw = w * 0.52f, mh = h * 0.3f;
        // The frame is 18 units larger than the glass on every side and is painted first, leaving
        // a gold rim.
        var frame = VectorPath.RoundRect(mx - mw / 2 - 18, my - mh / 2 - 18, mw + 36, mh + 36, mw * 0.3f);
        Outlined(c, frame, Paint.Vertical(my - mh / 2, my + mh / 2, Palette.GoldLight, Palette.Gold));
        var glass = VectorPath.RoundRect(mx - mw / 2, my - mh / 2, mw, mh, mw * 0.26f);
        Outlined(c, glass, Paint.Linear(mx - mw / 2, my - mh / 2, mx + mw / 2, my + mh / 2, Palette.SkyLight, Color.Hex("#C9E4FA")));
        // The two streaks are far taller than the mirror and rely on the clip for their ends.
        // Restore must follow, or the bulbs and everything after them would be clipped to the
        // glass too.
        c.Save();
        c.ClipTo(glass);
        c.Fill(VectorPath.Polygon(mx - mw * 0.3f, my - mh, mx - mw * 0.1f, my - mh, mx - mw * 0.5f, my + mh, mx - mw * 0.7f, my + mh), Tint.Alpha(Palette.White, 0.5f));
        c.Fill(VectorPath.Polygon(mx, my - mh, mx + mw * 0.06f, my - mh, mx - mw * 0.34f, my + mh, mx - mw * 0.4f, my + mh), Tint.Alpha(Palette.White, 0.4f));
        c.Restore();
        for (int i = 0; i < 7; i++)
        {
            // The angle runs from pi to 2 pi. With y pointing down that is the upper half of an
            // ellipse: i = 0 is the left end, i = 3 the top and i = 6 the right end.
            float a = MathF.PI + i / 6f * MathF.PI;
            float bx = mx + (mw / 2 + 18) * MathF.Cos(a), by = my - mh * 0.1f + (mh / 2 + 18) * MathF.Sin(a);
            // The halo fades to zero alpha exactly at its radius, so it shows no edge, and the
            // bulb is painted over its centre.
            c.FillCircle(bx, by, 22, Paint.Radial(bx, by, 22, Tint.Alpha(Palette.Lemon, 0.7f), Tint.Alpha(Palette.Lemon, 0)));
            Outlined(c, VectorPath.Circle(bx, by, 9), Palette.White);
        }
        // counter with bottles
        float ty = floor - 40;
        Outlined(c, VectorPath.RoundRect(20, ty, w - 40, 36, 12), Paint.Vertical(ty, ty + 36, Palette.White, Palette.LilacLight));
        Color[] cols = { Palette.Mint, Palette.Lilac, Palette.Peach, Palette.Sky, Palette.Rose };
        for (int i = 0; i < 5; i++)
        {
            // Bottle heights cycle through 40, 52 and 64, measured upwards from the counter so
            // that all of them stand on it.
            float bx = 60 + i * 34, bh = 40 + (i % 3) * 12;
            Outlined(c, VectorPath.RoundRect(bx, ty - bh, 24, bh, 8), cols[i]);
            Outlined(c, VectorPath.RoundRect(bx + 6, ty - bh - 12, 12, 14, 3), Palette.White);
        }
        Plant(c, w - 90, ty, 1f);
        Floor(c, w, h, floor, Color.Hex("#FFF3F8"), Color.Hex("#FFDCEB"));
        for (int j = 0; j < 8; j++)
            for (int i = 0; i < 10; i++)
                if ((i + j) % 2 == 0)
                {
                    // Only cells with an even i + j are drawn, and odd rows move left by 30. Row 0
                    // has left corners at 0, 120, 240 and row 1 at 30, 150, 270, so the diamonds
                    // interlock. At a height of 960 the eight rows end at 652.8 + 8 + 352 =
                    // 1012.8, past the bottom edge.
                    float y0 = floor + 8 + j * 44, x0 = i * 60 - (j % 2) * 30;
                    c.Fill(VectorPath.Polygon(x0 + 30, y0, x0 + 60, y0 + 22, x0 + 30, y0 + 44, x0, y0 + 22), Tint.Alpha(Palette.Pink, 0.35f));
                }
        Sparkles(c, w, floor * 0.9f, 31, Tint.Alpha(Palette.White, 0.85f));
    }

    private static void Bedroom(VectorCanvas c, float w, float h)
    {
        float floor = h * 0.7f;
        Wall(c, w, h, floor, Color.Hex("#EEE3FF"), Color.Hex("#DCCBFB"));
        Dots(c, w, floor, Tint.Alpha(Palette.White, 0.45f), 46, 5);
        // window with a day sky and curtains
        float wx = w * 0.5f, wy = h * 0.26f, ww = w * 0.5f, wh = h * 0.26f;
        var win = VectorPath.RoundRect(wx - ww / 2, wy - wh / 2, ww, wh, 30, 30, 8, 8);
        Outlined(c, win, Paint.Vertical(wy - wh / 2, wy + wh / 2, Palette.Sky, Palette.SkyLight), 8);
        c.Save();
        // Keeps the clouds inside the window; the bars and frame come after Restore because their
        // strokes reach over its edge.
        c.ClipTo(win);
        c.Fill(StickerArt.CloudPath(wx - 40, wy - 10, 50), Tint.Alpha(Palette.White, 0.95f));
        c.Fill(StickerArt.CloudPath(wx + 70, wy + 40, 36), Tint.Alpha(Palette.White, 0.9f));
        c.Restore();
        c.Stroke(VectorPath.Line(wx, wy - wh / 2, wx, wy + wh / 2), 8, Palette.White);
        c.Stroke(VectorPath.Line(wx - ww / 2, wy, wx + ww / 2, wy), 8, Palette.White);
        // At 10 units this white frame covers the 8-unit outline drawn with the sky and the ends
        // of the bars; the thin soft line then goes on top.
        c.Stroke(win, 10, Palette.White);
        c.Stroke(win, Line, Soft);
        for (int side = -1; side <= 1; side += 2)
        {
            // Mirrors an offset about the window's centre, so one set of numbers draws both
            // curtains: M(10) is wx + 10 on the right and wx - 10 on the left.
            float M(float x) => wx + side * x;
            float top = wy - wh / 2 - 36, bottom = wy + wh / 2 + 60;
            // The inner edge moves outwards from ww / 2 - 50 at the top to ww / 2 + 14 at wy + 24,
            // then back to ww / 2 - 4 at the hem. That narrow place is where the gold band sits.
            var curtain = new VectorPath().MoveTo(M(ww / 2 + 70), top).LineTo(M(ww / 2 - 50), top)
                .CubicTo(M(ww / 2 - 40), wy - 40, M(ww / 2 + 10), wy + 10, M(ww / 2 + 14), wy + 24)
                .CubicTo(M(ww / 2 + 6), wy + 60, M(ww / 2 - 10), bottom - 30, M(ww / 2 - 4), bottom)
                .LineTo(M(ww / 2 + 76), bottom).CubicTo(M(ww / 2 + 60), wy + 80, M(ww / 2 + 50), wy + 40, M(ww / 2 + 60), wy + 24)
                .CubicTo(M(ww / 2 + 66), wy - 20, M(ww / 2 + 74), top + 40, M(ww / 2 + 70), top).Close();
            Outlined(c, curtain, Paint.Vertical(top, bottom, Palette.Pink, Palette.PinkDeep));
            c.Stroke(VectorPath.Smooth(false, M(ww / 2 + 10), top + 10, M(ww / 2 + 30), wy - 20, M(ww / 2 + 34), wy + 20), 2.5f, Tint.Alpha(Palette.White, 0.5f));
            // A rectangle starts at its left edge, so the centre is mirrored first and half the
            // width of 52 taken off afterwards; mirroring the edge itself would misplace the left
            // band.
            Outlined(c, VectorPath.RoundRect(M(ww / 2 + 36) - 26, wy + 14, 52, 18, 9), Palette.Gold);
        }
        // Painted after the curtains to cover their top edges, which lie within the rod's height.
        Outlined(c, VectorPath.RoundRect(wx - ww / 2 - 70, wy - wh / 2 - 44, ww + 140, 18, 9), Palette.Gold);
        // fairy lights
        var wire = VectorPath.Smooth(false, 0, 60, w * 0.25f, 100, w * 0.5f, 70, w * 0.75f, 104, w, 64);
        c.Stroke(wire, 2.5f, Soft);
        for (int i = 1; i < 10; i++)
        {
            // The height comes from this sine and not from the wire's points, so a change to the
            // wire must be repeated here. For i = 5 the sine is 0 and y is 84.
            float t = i / 10f, x = w * t, y = 60 + 40 * MathF.Sin(t * MathF.PI * 2) * 0.5f + 24;
            var col = Palette.Brights[i % Palette.Brights.Length];
            c.FillCircle(x, y + 10, 16, Paint.Radial(x, y + 10, 16, Tint.Alpha(col, 0.6f), Tint.Alpha(col, 0)));
            Outlined(c, VectorPath.Ellipse(x, y + 10, 6, 8), col, 2);
        }
        // shelf with a plush and books
        float sy = h * 0.5f;
        Outlined(c, VectorPath.RoundRect(30, sy, 170, 16, 6), Palette.Wood);
        Color[] books = { Palette.Mint, Palette.Rose, Palette.Sky };
        // Each book is 4 units shorter than the last and starts 4 lower, so all three stand on the
        // shelf at sy.
        for (int i = 0; i < 3; i++) Outlined(c, VectorPath.RoundRect(44 + i * 24, sy - 56 + i * 4, 20, 56 - i * 4, 4), books[i]);
        Outlined(c, VectorPath.Circle(150, sy - 30, 28), Palette.Peach);
        Outlined(c, VectorPath.Circle(130, sy - 56, 11), Palette.Peach);
        Outlined(c, VectorPath.Circle(170, sy - 56, 11), Palette.Peach);
        c.FillCircle(141, sy - 34, 3.5f, Palette.Plum);
        c.FillCircle(159, sy - 34, 3.5f, Palette.Plum);
        Floor(c, w, h, floor, Color.Hex("#F3D9C8"), Color.Hex("#E2BBA3"));
        for (float y = floor + 40; y < h; y += 44) c.Stroke(VectorPath.Line(0, y, w, y), 2, Tint.Alpha(Palette.WoodDeep, 0.25f));
        // Centre and radii depend on the floor's depth, which keeps the rug on the floor at any
        // height. At 960 it spans about 744 to 917 on a floor from 672 to 960.
        var rug = VectorPath.Ellipse(w / 2, floor + (h - floor) * 0.55f, w * 0.42f, (h - floor) * 0.3f);
        Outlined(c, rug, Paint.Radial(w / 2, floor + (h - floor) * 0.55f, w * 0.42f, Palette.LilacLight, Palette.Lilac));
        c.Stroke(VectorPath.Ellipse(w / 2, floor + (h - floor) * 0.55f, w * 0.36f, (h - floor) * 0.24f), 3, Tint.Alpha(Palette.White, 0.7f));
    }

    private static void Studio(VectorCanvas c, float w, float h)
    {
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Color.Hex("#D9F5EC"), Color.Hex("#B7E9DA")));
        // a paper backdrop sweeping down to the floor
        var sweep = new VectorPath().MoveTo(w * 0.12f, 0).LineTo(w * 0.88f, 0).LineTo(w * 0.88f, h * 0.62f)
            .QuadTo(w * 0.88f, h * 0.8f, w, h * 0.84f).LineTo(w, h).LineTo(0, h).LineTo(0, h * 0.84f)
            .QuadTo(w * 0.12f, h * 0.8f, w * 0.12f, h * 0.62f).Close();
        // The sweep narrows to 12% and 88% of the width on the wall and spreads to the full width
        // at the bottom, so this one shape serves as backdrop and floor.
        c.Fill(sweep, Paint.Vertical(0, h, Color.Hex("#FFF4FA"), Color.Hex("#FFE0EE")));
        c.Stroke(sweep, Line, Soft);
        c.FillSoft(VectorPath.Ellipse(w / 2, h * 0.45f, w * 0.35f, h * 0.25f), Tint.Alpha(Palette.White, 0.6f), 60);
        Outlined(c, VectorPath.RoundRect(w * 0.1f, 0, w * 0.8f, 26, 8), Palette.SilverDeep);
        for (int side = -1; side <= 1; side += 2)
        {
            // The stands are at 6% and 94% of the width, so each lamp head, 60 units to either
            // side, is partly cut off by the picture's edge.
            float x = w / 2 + side * w * 0.44f, y = h * 0.3f;
            c.Stroke(VectorPath.Line(x, y, x, h * 0.92f), 6, Soft);
            c.Stroke(VectorPath.Line(x, h * 0.92f, x - 40, h * 0.98f), 5, Soft);
            c.Stroke(VectorPath.Line(x, h * 0.92f, x + 40, h * 0.98f), 5, Soft);
            c.Save();
            // The side's sign tilts the two heads in opposite directions. Restore ends the turn
            // before the glow is drawn.
            c.RotateAround(side * 18, x, y);
            var box = VectorPath.Polygon(x - 60, y - 70, x + 60, y - 70, x + 40, y + 40, x - 40, y + 40);
            Outlined(c, box, Paint.Vertical(y - 70, y + 40, Palette.Silver, Palette.SilverDeep));
            Outlined(c, VectorPath.RoundRect(x - 44, y + 24, 88, 22, 6), Palette.White);
            c.Restore();
            // Subtracting side * 60 moves each pool of light towards the middle of the picture.
            c.FillSoft(VectorPath.Ellipse(x - side * 60, y + 120, 80, 120), Tint.Alpha(Palette.Lemon, 0.3f), 40);
        }
        Sparkles(c, w, h * 0.7f, 7, Tint.Alpha(Palette.Gold, 0.8f));
    }

    private static void Spa(VectorCanvas c, float w, float h)
    {
        float floor = h * 0.72f;
        Wall(c, w, h, floor, Color.Hex("#DDF7EE"), Color.Hex("#BDEBDC"));
        // Tiles repeat every 72 by 54 units and are drawn as 66 by 48, leaving joints of 6. Odd
        // rows start at -36, half a tile to the left, so the joints are staggered and the left
        // edge stays filled.
        for (float y = 0; y < floor; y += 54)
            for (float x = (y / 54) % 2 == 0 ? 0 : -36; x < w; x += 72)
                c.Stroke(VectorPath.RoundRect(x + 3, y + 3, 66, 48, 8), 2, Tint.Alpha(Palette.White, 0.7f));
        // round window with leaves
        float cx = w / 2, cy = h * 0.28f, r = w * 0.26f;
        Outlined(c, VectorPath.Circle(cx, cy, r + 14), Palette.Wood);
        Outlined(c, VectorPath.Circle(cx, cy, r), Paint.Vertical(cy - r, cy + r, Palette.SkyLight, Palette.MintLight));
        c.Save();
        c.ClipTo(VectorPath.Circle(cx, cy, r));
        // Seven leaves fan out from one point near the left rim, with angles from -0.4 to 1.7
        // radians. The sine is subtracted because y points down, so positive angles rise; the clip
        // trims what passes the round pane.
        for (int i = 0; i < 7; i++)
        {
            float a = -0.4f + i * 0.35f;
            float bx = cx - r + 10, by = cy + r * 0.3f;
            c.Fill(VectorPath.Petal(bx, by, bx + MathF.Cos(a) * r * 1.1f, by - MathF.Sin(a) * r * 0.9f, 40), Tint.Alpha(Palette.MintDeep, 0.75f));
        }
        c.Restore();
        // shelf with candles, stones and towels
        float sy = floor - 46;
        Outlined(c, VectorPath.RoundRect(24, sy, w - 48, 40, 12), Paint.Vertical(sy, sy + 40, Palette.Wood, Palette.WoodDeep));
        for (int i = 0; i < 3; i++)
        {
            // The candles are 50, 40 and 30 units high, all standing on the shelf; glow and flame
            // are placed from each one's top.
            float x = 60 + i * 40, ch = 50 - i * 10;
            Outlined(c, VectorPath.RoundRect(x, sy - ch, 28, ch, 6), Palette.Cream);
            c.FillSoft(VectorPath.Ellipse(x + 14, sy - ch - 14, 14, 18), Tint.Alpha(Palette.Lemon, 0.8f), 8);
            Outlined(c, VectorPath.Petal(x + 14, sy - ch - 2, x + 14, sy - ch - 22, 10), Palette.Gold, 2);
        }
        float stx = w - 120;
        // The stones are painted from the bottom up and overlap by 4 and 3 units, so each upper
        // one appears to rest on the one below.
        Outlined(c, VectorPath.Ellipse(stx, sy - 14, 40, 14), Palette.SilverDeep);
        Outlined(c, VectorPath.Ellipse(stx, sy - 36, 32, 12), Palette.Silver);
        Outlined(c, VectorPath.Ellipse(stx, sy - 54, 22, 9), Palette.SilverLight);
        Plant(c, w / 2 + 10, sy, 0.8f);
        Floor(c, w, h, floor, Color.Hex("#EFE3D2"), Color.Hex("#DCC7AE"));
        for (float x = 0; x < w; x += 90) c.Stroke(VectorPath.Line(x, floor + 6, x - 40, h), 2, Tint.Alpha(Palette.WoodDeep, 0.25f));
        Sparkles(c, w, floor * 0.9f, 13, Tint.Alpha(Palette.White, 0.8f));
    }

    private static void Beach(VectorCanvas c, float w, float h)
    {
        float sea = h * 0.5f, sand = h * 0.66f;
        c.FillRect(0, 0, w, sea, Paint.Vertical(0, sea, Color.Hex("#8ED0FF"), Color.Hex("#DDF2FF")));
        c.FillCircle(w * 0.78f, h * 0.14f, 120, Paint.Radial(w * 0.78f, h * 0.14f, 120, Tint.Alpha(Palette.Lemon, 0.8f), Tint.Alpha(Palette.Lemon, 0)));
        Outlined(c, VectorPath.Circle(w * 0.78f, h * 0.14f, 50), Paint.Radial(w * 0.76f, h * 0.12f, 60, Palette.Lemon, Palette.Gold));
        c.Fill(StickerArt.CloudPath(w * 0.24f, h * 0.12f, 70), Tint.Alpha(Palette.White, 0.95f));
        c.Fill(StickerArt.CloudPath(w * 0.56f, h * 0.26f, 44), Tint.Alpha(Palette.White, 0.9f));
        // The water continues 20 units below the sand line, so no gap shows where the shore's
        // curved edge meets it.
        c.FillRect(0, sea, w, sand - sea + 20, Paint.Vertical(sea, sand, Color.Hex("#5FC3E8"), Color.Hex("#9BE3F0")));
        for (int i = 0; i < 4; i++)
        {
            float y = sea + 20 + i * 26;
            var wave = new VectorPath().MoveTo(-20, y);
            // Each pass adds one crest and one trough over 60 units and ends where the next
            // begins. The line starts at -20 and runs past the right side, which keeps its ends
            // out of view.
            for (float x = -20; x < w + 40; x += 60) wave.QuadTo(x + 15, y - 8, x + 30, y).QuadTo(x + 45, y + 8, x + 60, y);
            c.Stroke(wave, 3, Tint.Alpha(Palette.White, 0.6f));
        }
        var shore = new VectorPath().MoveTo(0, sand);
        // Each hump rises 8 units above the sand line, half the control point's offset of 16. The
        // closing corner at w + 60 matches the last hump's end at a width of 540.
        for (float x = 0; x < w + 60; x += 60) shore.QuadTo(x + 30, sand - 16, x + 60, sand);
        shore.LineTo(w + 60, h).LineTo(0, h).Close();
        c.Fill(shore, Paint.Vertical(sand, h, Color.Hex("#FFF0D2"), Color.Hex("#F5D7A6")));
        c.Stroke(new VectorPath().MoveTo(0, sand).QuadTo(30, sand - 16, 60, sand), 0.01f, Soft);
        // Repeats the shore's upper curve as an open path, because stroking the closed shore would
        // also draw foam down its sides and along the bottom. Keep both loops alike.
        var foam = new VectorPath().MoveTo(0, sand);
        for (float x = 0; x < w + 60; x += 60) foam.QuadTo(x + 30, sand - 16, x + 60, sand);
        c.Stroke(foam, 8, Tint.Alpha(Palette.White, 0.85f));
        // palm tree
        float px = w * 0.12f, py = sand + 40;
        var trunk = VectorPath.Smooth(false, px, py + 120, px + 20, py, px + 60, py - 140, px + 70, py - 220);
        // A 34-unit stroke under one of 30 leaves a 2-unit outline on each side of the trunk.
        c.Stroke(trunk, 34, Soft);
        c.Stroke(trunk, 30, Paint.Vertical(py - 220, py + 120, Palette.Wood, Palette.WoodDeep));
        float crownX = px + 70, crownY = py - 222;
        foreach (var (deg, len, bend) in new[] { (200f, 140f, -26f), (240f, 120f, -16f), (290f, 120f, 16f), (330f, 150f, 26f), (10f, 130f, 30f) })
        {
            // Flattening the height to 0.6 and adding 50 makes the leaves droop. At 200 degrees
            // and length 140 the tip is about 132 left of the crown and 21 below it.
            float a = deg * MathF.PI / 180f;
            float tx = crownX + MathF.Cos(a) * len, ty = crownY + MathF.Sin(a) * len * 0.6f + 50;
            var leaf = Leaf(crownX, crownY, tx, ty, 34, bend);
            Outlined(c, leaf, Paint.Vertical(crownY - 80, crownY + 80, Palette.Mint, Palette.MintDeep));
        }
        foreach (var (dx, dy) in new[] { (-10f, 8f), (10f, 12f) }) Outlined(c, VectorPath.Circle(crownX + dx, crownY + dy, 12), Palette.WoodDeep);
        // umbrella
        float ux = w * 0.78f, uy = sand + 30;
        c.Stroke(VectorPath.Line(ux, uy - 60, ux - 20, uy + 140), 7, Soft);
        // The dome is followed by four scallops running from right to left, each 55 wide, which
        // together span the canopy's 220 units.
        var canopy = new VectorPath().Arc(ux, uy - 60, 110, 70, 180, 180);
        for (int i = 0; i < 4; i++) canopy.QuadTo(ux + 110 - i * 55 - 27, uy - 44, ux + 110 - (i + 1) * 55, uy - 60);
        canopy.Close();
        Outlined(c, canopy, Palette.Rose);
        c.Save();
        c.ClipTo(canopy);
        // The step of 2 paints the first and third panels white and leaves the others rose; the
        // clip trims the triangles to the dome.
        for (int i = 0; i < 4; i += 2) c.Fill(VectorPath.Polygon(ux, uy - 130, ux - 110 + i * 55, uy - 50, ux - 55 + i * 55, uy - 50), Palette.White);
        c.Restore();
        // Drawn again because the white panels covered the inner half of the outline.
        c.Stroke(canopy, Line, Soft);
        // starfish and shell
        Outlined(c, VectorPath.Star(w * 0.4f, h * 0.9f, 26, 12, 5, 12, 0.8f), Palette.Coral);
        Outlined(c, VectorPath.Smooth(true, w * 0.62f, h * 0.86f, w * 0.66f, h * 0.9f, w * 0.62f, h * 0.92f, w * 0.58f, h * 0.9f), Palette.PinkLight);
        Sparkles(c, w, sea * 0.8f, 5, Tint.Alpha(Palette.White, 0.9f));
    }

    /// <summary>A curved leaf from a base to a tip, <paramref name="width"/> wide, bowed by <paramref name="bend"/>.</summary>
    private static VectorPath Leaf(float bx, float by, float tx, float ty, float width, float bend)
    {
        // The small minimum avoids a division by zero when base and tip coincide.
        float dx = tx - bx, dy = ty - by, len = MathF.Max(1e-3f, MathF.Sqrt(dx * dx + dy * dy));
        float nx = -dy / len, ny = dx / len;
        float mx = (bx + tx) / 2 + nx * bend, my = (by + ty) / 2 + ny * bend;
        // The curves bend to opposite sides of the bowed middle, one by the full width and one by
        // 0.6 of it. A quadratic curve reaches only half its control point's offset, so a width of
        // 34 measures about 27 across the middle.
        return new VectorPath().MoveTo(bx, by)
            .QuadTo(mx + nx * width, my + ny * width, tx, ty)
            .QuadTo(mx - nx * width * 0.6f, my - ny * width * 0.6f, bx, by).Close();
    }

    /// <summary>
    /// Stands on baseY and grows with s. Five leaves spread up to 0.9 radians either side of
    /// straight up, and the pot comes last because its rim, 6 * s above their base, hides where
    /// they start.
    /// </summary>
    private static void Plant(VectorCanvas c, float x, float baseY, float s)
    {
        for (int i = 0; i < 5; i++)
        {
            float a = -MathF.PI / 2 + (i - 2) * 0.45f;
            Outlined(c, VectorPath.Petal(x, baseY - 40 * s, x + MathF.Cos(a) * 80 * s, baseY - 40 * s + MathF.Sin(a) * 80 * s, 30 * s), Paint.Vertical(baseY - 120 * s, baseY, Palette.Mint, Palette.MintDeep));
        }
        Outlined(c, new VectorPath().MoveTo(x - 30 * s, baseY - 46 * s).LineTo(x + 30 * s, baseY - 46 * s).LineTo(x + 22 * s, baseY).LineTo(x - 22 * s, baseY).Close(), Palette.Peach);
    }

    private static void Sparkles(VectorCanvas c, float w, float h, int seed, Color col)
    {
        // A fixed seed gives a room the same scatter each time. Every sparkle takes three numbers
        // in the order x, y, size, so an extra draw would move all later ones. The size uses the
        // whole-number overload and is 5 to 11.
        var r = new ArtRandom(seed);
        for (int i = 0; i < 14; i++) c.Fill(VectorPath.Sparkle(r.Range(10, w - 10), r.Range(10, h), r.Range(5, 12)), col);
    }
}
