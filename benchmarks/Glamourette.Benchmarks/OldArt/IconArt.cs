/*
 * Draws small icons as vector shapes and hands them out as textures. Icon asks ArtCache for a
 * picture and supplies a builder that scales a square canvas to the 256 unit design box, lets Draw
 * paint the chosen kind and converts the canvas to a texture. DefaultColor steps in when no colour
 * is given. Glyph is a separate entry for callers with a canvas of their own: it paints a bare
 * mark in the same design units and neither scales nor caches.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Icons in a 256 x 256 design box: coins, gift boxes, locks, play/cloud/download and the usual UI glyphs.</summary>
public static class IconArt
{
    private const float Design = 256;
    /// <summary>
    /// Stroke widths are in design units, so they shrink with the picture: at size 128 the scale is
    /// 0.5 and a stroke is half as many pixels wide.
    /// </summary>
    private const float L = ArtStyle.Line * 0.9f, D = ArtStyle.Detail * 0.9f;

    /// <summary>
    /// The key holds everything the builder depends on, so a new parameter that alters the picture
    /// must join it. It takes the colour as passed: null and the explicit default colour are
    /// different keys for the same picture. The string given to ToTexture names only the kind, so
    /// icons of different size or colour share it.
    /// </summary>
    public static Texture2D Icon(IconKind kind, int size = 128, Color? color = null) =>
        ArtCache.Get(("Icon", kind, size, color), () =>
        {
            var c = new VectorCanvas(size, size);
            c.Scale(size / Design);
            Draw(c, kind, color ?? DefaultColor(kind));
            return c.ToTexture("Icons/" + kind);
        });

    /// <summary>
    /// The last arm also catches kinds that are not listed, so a new kind gets a colour instead of
    /// an exception.
    /// </summary>
    public static Color DefaultColor(IconKind kind) => kind switch
    {
        IconKind.Coin => Palette.Gold,
        IconKind.Gift => Palette.Pink,
        IconKind.Lock or IconKind.Unlock => Palette.Gold,
        IconKind.Play => Palette.MintDeep,
        IconKind.Cloud => Palette.Sky,
        IconKind.Download => Palette.SkyDeep,
        IconKind.Heart => Palette.Rose,
        IconKind.Star => Palette.Gold,
        IconKind.Home => Palette.Pink,
        IconKind.Settings => Palette.Lilac,
        IconKind.Close => Palette.Rose,
        IconKind.Check => Palette.MintDeep,
        IconKind.Video => Palette.LilacDeep,
        IconKind.Camera => Palette.Sky,
        _ => Palette.LilacDeep,
    };

    /// <summary>Just the mark of a play, close or check icon (no disc), for drawing on buttons.</summary>
    public static void Glyph(VectorCanvas c, IconKind kind, Color col)
    {
        // An inner radius of exactly half the outer one (46 of 92) puts the three inner points on
        // the sides, so the three-pointed star becomes a triangle.
        if (kind == IconKind.Play)
        {
            ArtStyle.Part(c, VectorPath.Star(142, 128, 92, 46, 3, 90, 0.9f), col, L, 0, 0.05f);
            return;
        }
        // Any kind other than Play and Close ends up as the tick.
        var mark = kind == IconKind.Close
            ? new VectorPath().Append(VectorPath.Line(70, 70, 186, 186)).Append(VectorPath.Line(186, 70, 70, 186))
            : VectorPath.Polyline(58, 134, 108, 184, 200, 82);
        // The outline comes from stroking twice: the plum line is 46 wide and the coloured one on
        // top is narrower by 2 L, which leaves a plum rim of width L on both sides.
        c.Stroke(mark, 46, Palette.Plum);
        c.Stroke(mark, 46 - L * 2, col);
    }

    /// <summary>Draws an icon in the 256 design box of the current transform.</summary>
    public static void Draw(VectorCanvas c, IconKind kind, Color col)
    {
        // Later calls paint over earlier ones, so the order inside a case is part of the picture.
        // The caller sets the transform beforehand; y grows downwards.
        switch (kind)
        {
            case IconKind.Coin:
            {
                // The coin is painted in fixed golds and ignores the colour passed in.
                var rim = VectorPath.Circle(128, 128, 104);
                ArtStyle.DropShadow(c, rim, 10, 8, 0.7f);
                c.Fill(rim, Paint.Vertical(24, 232, Palette.GoldLight, Palette.GoldDeep));
                c.Stroke(rim, L, Palette.Plum);
                var face = VectorPath.Circle(128, 128, 80);
                c.Fill(face, Paint.Radial(108, 100, 110, Palette.Lemon, Palette.Gold));
                c.Stroke(face, D, Tint.Darken(Palette.GoldDeep, 0.2f));
                var star = VectorPath.Star(128, 132, 50, 24, 5, 0, 0.8f);
                c.Fill(star, Paint.Vertical(80, 180, Palette.GoldLight, Palette.GoldDeep));
                c.Stroke(star, D, Tint.Darken(Palette.GoldDeep, 0.2f));
                ArtStyle.Glint(c, 84, 76, 20, 10, 0.75f, -40);
                break;
            }
            case IconKind.Gift:
            {
                var box = VectorPath.RoundRect(44, 112, 168, 116, 16);
                ArtStyle.DropShadow(c, box, 10, 8, 0.7f);
                ArtStyle.Part(c, box, col, L);
                var lid = VectorPath.RoundRect(32, 84, 192, 44, 14);
                ArtStyle.Part(c, lid, Tint.Lighten(col, 0.1f), L);
                c.Fill(VectorPath.Rectangle(112, 128, 32, 98), Palette.Gold);
                c.Fill(VectorPath.Rectangle(112, 86, 32, 40), Palette.Gold);
                c.Stroke(VectorPath.Line(112, 128, 112, 226), D, Palette.GoldDeep);
                c.Stroke(VectorPath.Line(144, 128, 144, 226), D, Palette.GoldDeep);
                // The ribbon fills run over the outlines of box and lid, so both are stroked again
                // before the bow goes on top.
                c.Stroke(box, L, Palette.Plum);
                c.Stroke(lid, L, Palette.Plum);
                StickerArtShapes.DrawBow(c, 128, 70, 120, Palette.Gold, D);
                ArtStyle.Glint(c, 60, 100, 14, 6, 0.6f);
                break;
            }
            case IconKind.Lock:
            case IconKind.Unlock:
            {
                // The shackle is painted before the body and its legs reach y = 120, 8 units below
                // the body's top at 112, so the body hides their ends. The unlocked shackle has
                // one such leg; its other end stops at y = 66, clear of the body.
                var shackle = kind == IconKind.Lock
                    ? new VectorPath().MoveTo(78, 120).LineTo(78, 88).Arc(128, 88, 50, 52, 180, 180).LineTo(178, 120)
                    : new VectorPath().MoveTo(178, 120).LineTo(178, 70).Arc(128 + 50, 70, 50, 52, 0, -180).LineTo(128, 66);
                c.Stroke(shackle, 30, Palette.Plum);
                c.Stroke(shackle, 30 - L * 2, Paint.Linear(70, 0, 190, 0, Palette.SilverLight, Palette.SilverDeep));
                var body = VectorPath.RoundRect(48, 112, 160, 122, 28);
                ArtStyle.DropShadow(c, body, 10, 8, 0.7f);
                ArtStyle.Part(c, body, col, L, 0.3f, 0.15f);
                var hole = new VectorPath().Append(VectorPath.Circle(128, 160, 16)).Append(VectorPath.Polygon(120, 166, 136, 166, 142, 202, 114, 202));
                c.Fill(hole, Palette.Plum);
                ArtStyle.Glint(c, 76, 138, 12, 18, 0.6f);
                break;
            }
            case IconKind.Play:
            {
                var disc = VectorPath.Circle(128, 128, 104);
                ArtStyle.DropShadow(c, disc, 10, 8, 0.7f);
                ArtStyle.Rounded(c, disc, col, L);
                var tri = VectorPath.Star(140, 128, 58, 29, 3, 90, 0.9f);
                ArtStyle.Part(c, tri, Palette.White, D, 0, 0.05f);
                ArtStyle.Glint(c, 84, 72, 22, 10, 0.55f, -40);
                break;
            }
            case IconKind.Cloud:
            case IconKind.Download:
            {
                var cloud = StickerArt.CloudPath(128, 130, 104);
                ArtStyle.DropShadow(c, cloud, 10, 8, 0.7f);
                // The passed colour tints the cloud for Cloud but the arrow for Download, whose
                // cloud stays light blue.
                ArtStyle.Rounded(c, cloud, kind == IconKind.Cloud ? col : Palette.SkyLight, L);
                if (kind == IconKind.Download)
                {
                    var arrow = VectorPath.Polygon(112, 96, 144, 96, 144, 150, 168, 150, 128, 196, 88, 150, 112, 150);
                    ArtStyle.Part(c, arrow, col, D);
                }
                else ArtStyle.Glint(c, 90, 96, 18, 8, 0.7f, -20);
                break;
            }
            case IconKind.Heart:
            {
                var h = VectorPath.Heart(128, 132, 200);
                ArtStyle.DropShadow(c, h, 10, 8, 0.7f);
                ArtStyle.Rounded(c, h, col, L);
                ArtStyle.Glint(c, 76, 88, 20, 12, 0.7f, -35);
                break;
            }
            case IconKind.Star:
            {
                var s = VectorPath.Star(128, 136, 112, 54, 5, 0, 0.9f);
                ArtStyle.DropShadow(c, s, 10, 8, 0.7f);
                ArtStyle.Rounded(c, s, col, L);
                ArtStyle.Glint(c, 98, 96, 14, 8, 0.75f, -30);
                break;
            }
            case IconKind.Home:
            {
                var house = new VectorPath().MoveTo(128, 34).LineTo(230, 120).LineTo(202, 120).LineTo(202, 222).LineTo(54, 222).LineTo(54, 120).LineTo(26, 120).Close();
                ArtStyle.DropShadow(c, house, 10, 8, 0.7f);
                ArtStyle.Part(c, house, col, L);
                // The door ends at y = 150 + 72 = 222, level with the base of the house.
                var door = VectorPath.RoundRect(106, 150, 44, 72, 20, 20, 0, 0);
                ArtStyle.Part(c, door, Palette.White, D);
                c.Fill(VectorPath.Heart(128, 104, 34), Palette.White);
                break;
            }
            case IconKind.Settings:
            {
                var gear = new VectorPath();
                int teeth = 8;
                // Each tooth takes four points 11.25 degrees apart: two at radius 104 for its top,
                // then two at radius 80 for the gap. For i = 0 to 3 the radii are 104, 104, 80,
                // 80, and eight teeth make 32 points.
                for (int i = 0; i < teeth * 4; i++)
                {
                    float a = (i / (teeth * 4f)) * MathF.PI * 2;
                    float r = (i % 4) < 2 ? 104 : 80;
                    float x = 128 + r * MathF.Cos(a), y = 128 + r * MathF.Sin(a);
                    if (i == 0) gear.MoveTo(x, y); else gear.LineTo(x, y);
                }
                gear.Close();
                // The hub circle is reversed to wind against the teeth, so it cuts a hole. Being
                // part of the same path, it is passed to the shadow as well as to the body.
                gear.Append(VectorPath.Circle(128, 128, 34).Reversed());
                ArtStyle.DropShadow(c, gear, 10, 8, 0.7f);
                ArtStyle.Rounded(c, gear, col, L);
                break;
            }
            case IconKind.Close:
            case IconKind.Check:
            {
                var disc = VectorPath.Circle(128, 128, 104);
                ArtStyle.DropShadow(c, disc, 10, 8, 0.7f);
                ArtStyle.Rounded(c, disc, col, L);
                var mark = kind == IconKind.Close
                    ? new VectorPath().Append(VectorPath.Line(86, 86, 170, 170)).Append(VectorPath.Line(170, 86, 86, 170))
                    : VectorPath.Polyline(78, 132, 114, 168, 180, 94);
                // Same two-stroke outline as in Glyph, but the mark is thinner and white, since
                // the passed colour goes to the disc.
                c.Stroke(mark, 34, Palette.Plum);
                c.Stroke(mark, 34 - L * 2, Palette.White);
                break;
            }
            case IconKind.Video:
            {
                var body = VectorPath.RoundRect(26, 70, 150, 116, 24);
                ArtStyle.DropShadow(c, body, 10, 8, 0.7f);
                ArtStyle.Part(c, body, col, L);
                // The lens starts at x = 172, inside the body's right edge at 176, so no gap shows
                // between them.
                ArtStyle.Part(c, VectorPath.Polygon(172, 112, 232, 78, 232, 178, 172, 144), col, L);
                ArtStyle.Part(c, VectorPath.Star(104, 128, 34, 17, 3, 90, 0.8f), Palette.White, D);
                break;
            }
            case IconKind.Camera:
            {
                var body = VectorPath.RoundRect(24, 74, 208, 146, 30);
                ArtStyle.DropShadow(c, body, 10, 8, 0.7f);
                // The hump goes before the body, which then covers its lower part from y = 74 to
                // 88 and makes the two look joined.
                ArtStyle.Part(c, VectorPath.RoundRect(82, 48, 92, 40, 12), Tint.Darken(col, 0.1f), L);
                ArtStyle.Part(c, body, col, L);
                ArtStyle.Part(c, VectorPath.Circle(128, 148, 52), Palette.White, L);
                ArtStyle.Rounded(c, VectorPath.Circle(128, 148, 34), Palette.LilacDeep, D);
                ArtStyle.Glint(c, 116, 136, 9, 7, 0.9f, -30);
                c.FillCircle(196, 104, 9, Palette.Rose);
                break;
            }
            default:
            {
                // Kinds without a case of their own get two beamed notes, so a new kind draws
                // something even before it has a case.
                var beam = VectorPath.Polygon(96, 70, 206, 40, 206, 76, 108, 104);
                ArtStyle.Part(c, beam, col, L);
                c.Stroke(VectorPath.Line(102, 86, 102, 176), 18, Palette.Plum);
                c.Stroke(VectorPath.Line(200, 56, 200, 150), 18, Palette.Plum);
                // Both coloured strokes follow both plum ones and cover the beam's outline where
                // the stems meet it, so beam and stems read as one piece. The note heads come last
                // and hide the lower stem ends.
                c.Stroke(VectorPath.Line(102, 86, 102, 176), 18 - L * 2, col);
                c.Stroke(VectorPath.Line(200, 56, 200, 150), 18 - L * 2, col);
                ArtStyle.Rounded(c, VectorPath.Ellipse(78, 184, 34, 26), col, L);
                ArtStyle.Rounded(c, VectorPath.Ellipse(176, 158, 34, 26), col, L);
                break;
            }
        }
    }
}
