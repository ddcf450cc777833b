/*
 * Turns a level name into a nail design that can be painted at various sizes. For splits the name
 * with Parse, picks colours and decides on cutting, then packs two drawing callbacks into a
 * NailDesign: Base for the ground colour and the delegate chosen by Pattern for the motif. Both
 * callbacks take a canvas, a finger index, a nail width and a nail length, with x = 0 on the
 * nail's centre line. They paint past the nail's edges, so the caller clips to the nail first and
 * runs the base before the pattern. Thumbnail shows that order for five nails.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The designs of the matching and special levels, drawn by the family their name gives ("14
/// glitterthree" is the third glitter): motifs (puppy, bee, bow, shoes), colour fades, colour
/// blocks, geometric patterns, pastels, sparkle fills and the special candy, fruit and unicorn
/// hands. A family's variant picks its palette; each finger of a hand varies the pattern.
/// Every fifth matching level and every third special level cuts the nails first.
/// </summary>
public static class NailDesignFamilies
{
    /// <summary>
    /// Outline thickness in canvas units. It does not scale with the nail width as the shapes do,
    /// so outlines look relatively heavier on small nails.
    /// </summary>
    private const float Line = 1.1f;

    /// <summary>
    /// The position gives the variant: index + 1. Reordering the words would change the palettes
    /// and patterns of existing levels.
    /// </summary>
    private static readonly string[] Numbers = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The palettes a variant picks from: base, pattern, accent.</summary>
    private static readonly (Color Base, Color Pattern, Color Accent)[] Palettes =
    [
        (Palette.PinkLight, Palette.PinkDeep, Palette.Gold),
        (Palette.LilacLight, Palette.LilacDeep, Palette.White),
        (Palette.MintLight, Palette.MintDeep, Palette.Rose),
        (Palette.SkyLight, Palette.SkyDeep, Palette.Lemon),
        (Palette.PeachLight, Palette.Coral, Palette.LilacDeep),
        (Palette.Cream, Palette.Berry, Palette.MintDeep),
        (Palette.GoldLight, Palette.GoldDeep, Palette.PinkDeep),
        (Palette.Pink, Palette.Plum, Palette.SkyLight),
        (Palette.SilverLight, Palette.SilverDeep, Palette.Rose),
    ];

    /// <summary>The family word and variant (1 for none) of a level name.</summary>
    public static (string Family, int Variant) Parse(string level)
    {
        // The first three characters are taken as two digits and a space and dropped, so "14
        // glitterthree" leaves "glitterthree". A name of three characters or fewer is used whole.
        string word = level.Length > 3 ? level[3..].Trim().ToLowerInvariant() : level.ToLowerInvariant();
        // The word must be longer than the number, so a family is never left empty. "glitterthree"
        // matches at i = 2 and returns ("glitter", 3).
        for (int i = 0; i < Numbers.Length; i++)
            if (word.Length > Numbers[i].Length && word.EndsWith(Numbers[i], StringComparison.Ordinal))
                return (word[..^Numbers[i].Length], i + 1);
        // Without a number word the variant is 1, so "bee" and "beeone" give the same result.
        return (word, 1);
    }

    /// <summary>A level's design by its name and table (matching or special).</summary>
    public static NailDesign For(string level, bool special)
    {
        var (family, variant) = Parse(level);
        // NumberStyles.None accepts digits only, so a level below ten needs its leading zero: "05"
        // gives 5, while "5 " fails and falls back to 1. The fallback never cuts, as 1 is a
        // multiple of neither 3 nor 5.
        int number = int.TryParse(level.AsSpan(0, Math.Min(2, level.Length)), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 1;
        // Taking the remainder before Abs keeps the value within -4 to 4, so Abs cannot overflow
        // on the smallest int. With variants 1 to 9 the seed runs from 1 to 13. During a run the
        // hash part is fixed for a family, so its nine variants land on nine different palettes.
        int seed = Math.Abs(family.GetHashCode(StringComparison.Ordinal) % 5) + variant;
        // Special levels start three palettes further on, so the same family and variant gets
        // other colours there than in the matching table. The remainder wraps the index, for
        // example 13 + 3 = 16 gives 7.
        var p = Palettes[(seed + (special ? 3 : 0)) % Palettes.Length];
        bool cutting = special ? number % 3 == 0 : number % 5 == 0;
        var draw = Pattern(family, p, variant);
        // The lambda holds on to the family and palette, so the caller supplies only the canvas,
        // finger and size when it paints.
        return new NailDesign(level, p.Base, p.Pattern, (c, f, w, len) => Base(c, family, p, f, w, len), draw, cutting);
    }

    /// <summary>Fills the whole nail area (the canvas is clipped to the nail).</summary>
    private static void Cover(VectorCanvas c, float w, float len, Paint paint) => c.FillRect(-w, -w * 1.6f, w * 2, len + w * 2.2f, paint);

    /// <summary>
    /// Needs a canvas already clipped to the nail, because Cover paints a larger rectangle. For w =
    /// 27 and len = 52 that is x from -27 to 27 and y from -43.2 to 68.2.
    /// </summary>
    private static void Base(VectorCanvas c, string family, (Color Base, Color Pattern, Color Accent) p, int finger, float w, float len)
    {
        switch (family)
        {
            // Even fingers start from the base colour and odd ones from the accent, so
            // neighbouring nails differ while sharing the pattern colour at the other end.
            case "gradient":
                Cover(c, w, len, Paint.Vertical(-w * 0.6f, len, finger % 2 == 0 ? p.Base : p.Accent, p.Pattern));
                break;
            case "soft":
            case "clouds":
                Cover(c, w, len, Paint.Vertical(-w, len, Palette.SkyLight, Tint.Mix(p.Base, Palette.White, 0.4f)));
                break;
            case "unicorn":
                Cover(c, w, len, Paint.Linear(-w, -w, w, len, new GradientStop(0, Palette.PinkLight), new GradientStop(0.5f, Palette.LilacLight), new GradientStop(1, Palette.MintLight)));
                break;
            // Families without a ground of their own, and unknown names, get a soft fade of the
            // palette's base colour.
            default:
                Cover(c, w, len, Paint.Vertical(-w, len, Tint.Lighten(p.Base, 0.2f), p.Base));
                break;
        }
    }

    /// <summary>
    /// The family is matched once, when the design is made, and the returned delegate only draws. A
    /// new family needs an arm here, and one in Base only if the default ground does not suit it.
    /// An unlisted name still works: it gets the same dots as "polkadots". "lines" and "linz" share
    /// Stripes and differ only in the angle.
    /// </summary>
    private static Action<VectorCanvas, int, float, float> Pattern(string family, (Color Base, Color Pattern, Color Accent) p, int variant) => family switch
    {
        "puppy" => (c, f, w, len) => Paw(c, f, w, len, p.Pattern),
        "bee" => (c, f, w, len) => Bee(c, f, w, len),
        "bow" => (c, f, w, len) => Bow(c, f, w, len, p.Pattern, p.Accent),
        "shoes" => (c, f, w, len) => Hearts(c, f, w, len, p.Pattern, 2),
        "gradient" => (c, f, w, len) => Sparkles(c, f, w, len, Palette.White, 4 + f),
        "colorfull" => (c, f, w, len) => Blocks(c, f, w, len, p, variant),
        "curves" => (c, f, w, len) => Waves(c, f, w, len, p.Pattern),
        "lines" => (c, f, w, len) => Stripes(c, f, w, len, p.Pattern, 0),
        "linz" => (c, f, w, len) => Stripes(c, f, w, len, p.Pattern, 35),
        "pattern" => (c, f, w, len) => Checks(c, f, w, len, p.Pattern),
        "polkadots" => (c, f, w, len) => Dots(c, f, w, len, p.Pattern),
        "clouds" => (c, f, w, len) => Clouds(c, f, w, len),
        "soft" => (c, f, w, len) => Dots(c, f, w, len, Tint.Alpha(Palette.White, 0.8f)),
        "flower" => (c, f, w, len) => Flowers(c, f, w, len, p.Pattern, p.Accent),
        "stars" => (c, f, w, len) => Stars(c, f, w, len, p.Accent),
        "stones" => (c, f, w, len) => Stones(c, f, w, len, p),
        "glitter" => (c, f, w, len) => Sparkles(c, f, w, len, p.Accent, 14 + f * 2),
        "candy" => (c, f, w, len) => Candy(c, f, w, len, p),
        "fruits" => (c, f, w, len) => Fruit(c, f, w, len, variant),
        "unicorn" => (c, f, w, len) => Unicorn(c, f, w, len),
        _ => (c, f, w, len) => Dots(c, f, w, len, p.Pattern),
    };

    /// <summary>
    /// A fixed seed makes the same finger at the same whole width repeat its layout on every
    /// repaint, so sparkles do not jump about. Finger 2 at width 27 gives 2 * 97 + 27 = 221.
    /// </summary>
    private static Random Rng(int finger, float w) => new(finger * 97 + (int)w);

    private static void Paw(VectorCanvas c, int f, float w, float len, Color color)
    {
        // Even fingers set the paw left of the centre line and odd ones right of it.
        float r = w * 0.13f, px = (f % 2 == 0 ? -0.1f : 0.12f) * w, py = len * 0.45f;
        c.FillEllipse(px, py + r * 0.6f, r * 1.1f, r * 0.9f, color);
        for (int k = 0; k < 4; k++)
        {
            // The toes sit at -135, -105, -75 and -45 degrees, a fan centred on the negative y
            // direction and 1.7 pad radii out.
            float a = (-135 + k * 30) * MathF.PI / 180f;
            c.FillCircle(px + MathF.Cos(a) * r * 1.7f, py + r * 0.5f + MathF.Sin(a) * r * 1.7f, r * 0.42f, color);
        }
    }

    private static void Bee(VectorCanvas c, int f, float w, float len)
    {
        // The bee moves across the hand, from 0.1 w left of centre on finger 0 to 0.1 w right on
        // finger 4.
        float cx = (f - 2) * w * 0.05f, cy = len * 0.42f, rx = w * 0.26f, ry = w * 0.19f;
        c.FillEllipse(cx - rx * 0.4f, cy - ry * 1.1f, rx * 0.55f, ry * 0.7f, Tint.Alpha(Palette.White, 0.85f));
        c.FillEllipse(cx + rx * 0.4f, cy - ry * 1.1f, rx * 0.55f, ry * 0.7f, Tint.Alpha(Palette.White, 0.85f));
        var body = VectorPath.Ellipse(cx, cy, rx, ry);
        c.FillOutlined(body, Palette.Lemon, Palette.Plum, Line);
        c.Save();
        // The stripes are plain rectangles as tall as the body, and this clip trims them to its
        // oval. It must be lifted before the head is drawn, since the head's centre lies outside
        // the body.
        c.ClipTo(body);
        for (int k = -1; k <= 1; k++) c.FillRect(cx + k * rx * 0.55f - rx * 0.12f, cy - ry, rx * 0.24f, ry * 2, Palette.Plum);
        c.Restore();
        c.FillCircle(cx - rx * 1.05f, cy, ry * 0.5f, Palette.Plum);
    }

    private static void Bow(VectorCanvas c, int f, float w, float len, Color color, Color knot)
    {
        // f % 3 places the bow at 0.30, 0.38 or 0.46 of the length. Both loops are triangles
        // meeting at this point, and the knot goes on last to hide the join.
        float cx = 0, cy = len * (0.3f + 0.08f * (f % 3)), s = w * 0.28f;
        c.FillOutlined(VectorPath.Polygon(cx, cy, cx - s, cy - s * 0.7f, cx - s, cy + s * 0.7f), color, Palette.Plum, Line);
        c.FillOutlined(VectorPath.Polygon(cx, cy, cx + s, cy - s * 0.7f, cx + s, cy + s * 0.7f), color, Palette.Plum, Line);
        c.FillOutlined(VectorPath.Circle(cx, cy, s * 0.28f), knot, Palette.Plum, Line);
    }

    private static void Hearts(VectorCanvas c, int f, float w, float len, Color color, int count)
    {
        // Hearts sit at 0.25 and 0.65 of the length, on alternating sides. A third would fall at
        // 1.05, past the length.
        for (int k = 0; k < count; k++)
            c.Fill(VectorPath.Heart((k % 2 == 0 ? -0.12f : 0.14f) * w, len * (0.25f + 0.4f * k) + f, w * 0.26f), color);
    }

    private static void Sparkles(VectorCanvas c, int f, float w, float len, Color color, int count)
    {
        var rng = Rng(f, w);
        for (int k = 0; k < count; k++)
        {
            // Spreads x over the full nail width and y from -0.3 w to len. The order of the random
            // draws is part of the layout: an extra draw would move all the later sparkles.
            float x = ((float)rng.NextDouble() - 0.5f) * w, y = -w * 0.3f + (float)rng.NextDouble() * (len + w * 0.3f);
            if (k % 3 == 0) c.Fill(VectorPath.Sparkle(x, y, w * 0.07f), color);
            else c.FillCircle(x, y, w * (0.015f + 0.02f * (float)rng.NextDouble()), Tint.Alpha(color, 0.9f));
        }
    }

    private static void Blocks(VectorCanvas c, int f, float w, float len, (Color Base, Color Pattern, Color Accent) p, int variant)
    {
        Color[] colors = [p.Pattern, p.Accent, Tint.Mix(p.Pattern, p.Accent, 0.5f)];
        // The same vertical extent as Cover, cut into three equal bands.
        float top = -w * 1.6f, h = (len + w * 2.2f) / 3f;
        for (int k = 0; k < 3; k++)
        {
            int at = (k + f + variant) % 3;
            // Even fingers fill only the middle band and odd fingers the two outer ones; the
            // ground shows in the rest. With variant 1, finger 0 fills band 1 with colour (1 + 0 +
            // 1) % 3 = 2, the mix.
            if ((k + f) % 2 == 1) c.FillRect(-w, top + k * h, w * 2, h, colors[at]);
        }
        c.FillRect(-w, len * 0.5f - w * 0.03f, w * 2, w * 0.06f, Tint.Alpha(Palette.White, 0.8f));
    }

    private static void Waves(VectorCanvas c, int f, float w, float len, Color color)
    {
        for (int k = 0; k < 3; k++)
        {
            // Waves lie at 0.15, 0.45 and 0.75 of the length, and each further finger shifts them
            // slightly so the nails do not match exactly.
            float y = len * (0.15f + 0.3f * k) + f * 0.6f;
            c.Stroke(VectorPath.Smooth(false, -w, y, -w * 0.4f, y - w * 0.2f, 0, y, w * 0.4f, y + w * 0.2f, w, y), w * 0.07f, color);
        }
    }

    private static void Stripes(VectorCanvas c, int f, float w, float len, Color color, float degrees)
    {
        c.Save();
        // Each finger tilts 4 degrees more: "lines" runs from 0 to 16 degrees and "linz" from 35
        // to 51. The bars are far longer and spread wider than the nail so that the turned set
        // still covers it, and Restore keeps the tilt from later drawing.
        c.Rotate(degrees + f * 4);
        for (int k = -5; k <= 5; k++) c.FillRect(k * w * 0.28f - w * 0.06f, -len * 1.5f, w * 0.12f, len * 3, color);
        c.Restore();
    }

    private static void Checks(VectorCanvas c, int f, float w, float len, Color color)
    {
        float s = w * 0.25f;
        // The grid spans -w to w across and -1.5 w to 2.5 w along, so a nail longer than 2.5
        // widths would end in bare ground. The test compares with 0 because a negative odd sum
        // leaves -1 in C#, not 1. Odd fingers swap filled and empty squares.
        for (int y = -6; y < 10; y++)
            for (int x = -4; x < 4; x++)
                if ((x + y + f) % 2 == 0) c.FillRect(x * s, y * s, s, s, Tint.Alpha(color, 0.85f));
    }

    private static void Dots(VectorCanvas c, int f, float w, float len, Color color)
    {
        float s = w * 0.25f;
        // Odd rows shift by half a step to stagger the dots. For negative odd rows y % 2 is -1, so
        // they shift left instead of right, which keeps the same stagger; the spare columns still
        // cover the nail.
        for (int y = -4; y < 12; y++)
            for (int x = -3; x < 4; x++)
                c.FillCircle(x * s + (y % 2) * s * 0.5f, y * s + f, s * 0.22f, color);
    }

    private static void Clouds(VectorCanvas c, int f, float w, float len)
    {
        c.Fill(StickerArt.CloudPath(-w * 0.1f + f, len * 0.3f, w * 0.6f), Palette.White);
        c.Fill(StickerArt.CloudPath(w * 0.2f, len * 0.7f, w * 0.45f), Tint.Alpha(Palette.White, 0.85f));
    }

    private static void Flower(VectorCanvas c, float x, float y, float r, Color petal, Color heart)
    {
        for (int k = 0; k < 5; k++)
        {
            // Five petals, 72 degrees apart. They reach inwards to 0.3 r, so the heart of 0.55 r
            // drawn last closes the gap in the middle.
            float a = k * MathF.PI * 2 / 5;
            c.FillCircle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.7f, petal);
        }
        c.FillCircle(x, y, r * 0.55f, heart);
    }

    private static void Flowers(VectorCanvas c, int f, float w, float len, Color petal, Color heart)
    {
        // The large and small flowers take opposite sides, and the sides swap between even and odd
        // fingers.
        Flower(c, (f % 2 == 0 ? -0.1f : 0.12f) * w, len * 0.35f, w * 0.14f, petal, heart);
        Flower(c, (f % 2 == 0 ? 0.18f : -0.16f) * w, len * 0.75f, w * 0.09f, Tint.Lighten(petal, 0.3f), heart);
    }

    private static void Stars(VectorCanvas c, int f, float w, float len, Color color)
    {
        var rng = Rng(f, w);
        for (int k = 0; k < 4; k++)
        {
            // Only x and the turn are random. The fixed steps from 0.1 to 0.85 of the length keep
            // the stars from bunching up.
            float x = ((float)rng.NextDouble() - 0.5f) * w * 0.8f, y = len * (0.1f + 0.25f * k);
            c.FillOutlined(VectorPath.Star(x, y, w * 0.13f, w * 0.06f, 5, (float)rng.NextDouble() * 60), color, Tint.Darken(color, 0.3f), Line * 0.6f);
        }
    }

    private static void Stones(VectorCanvas c, int f, float w, float len, (Color Base, Color Pattern, Color Accent) p)
    {
        Color[] gems = [p.Pattern, p.Accent, Palette.SkyDeep, Palette.Rose];
        for (int k = 0; k < 5; k++)
        {
            // Lays the stones in a shallow arc: the middle one at 0.62 of the length, the outer
            // two 0.16 w nearer to y = 0.
            float x = (k - 2) * w * 0.17f, y = len * 0.62f - MathF.Abs(k - 2) * w * 0.08f;
            // Four colours serve five stones, so the first and last match. Each finger starts one
            // colour further on.
            var gem = gems[(k + f) % gems.Length];
            c.FillOutlined(VectorPath.Circle(x, y, w * 0.075f), Paint.Radial(x - w * 0.02f, y - w * 0.02f, w * 0.09f, Tint.Lighten(gem, 0.5f), gem), Palette.White, Line * 0.8f);
        }
    }

    private static void Candy(VectorCanvas c, int f, float w, float len, (Color Base, Color Pattern, Color Accent) p)
    {
        float r = w * 0.3f, cy = len * 0.42f;
        c.FillOutlined(VectorPath.Circle(0, cy, r), Palette.White, p.Pattern, Line);
        // Rings at 0.25, 0.5 and 0.75 of the radius, in pattern, accent and pattern colour.
        for (int k = 0; k < 3; k++) c.Stroke(VectorPath.Circle(0, cy, r * (0.25f + 0.25f * k)), w * 0.06f, k % 2 == 0 ? p.Pattern : p.Accent);
        // The stick runs past the nail's length on purpose of the clip, which cuts it off at the
        // edge.
        c.Fill(VectorPath.Capsule(0, cy + r, 0, len + w, w * 0.04f), Palette.White);
        Sparkles(c, f, w, len, p.Accent, 5);
    }

    private static void Fruit(VectorCanvas c, int f, float w, float len, int variant)
    {
        float cy = len * 0.45f, r = w * 0.22f;
        // Neighbouring fingers get different fruit. Variant 1 gives strawberry, orange, cherries,
        // strawberry, orange for fingers 0 to 4.
        switch ((variant + f) % 3)
        {
            case 0: // cherries
                // The stem comes first so that the cherries cover its two ends.
                c.Stroke(VectorPath.Smooth(false, -r * 0.7f, cy, 0, cy - r * 1.6f, r * 0.7f, cy), w * 0.03f, Palette.MintDeep);
                c.FillOutlined(VectorPath.Circle(-r * 0.7f, cy + r * 0.3f, r * 0.6f), Palette.Rose, Palette.Berry, Line);
                c.FillOutlined(VectorPath.Circle(r * 0.7f, cy + r * 0.3f, r * 0.6f), Palette.Rose, Palette.Berry, Line);
                break;
            case 1: // a strawberry
                c.FillOutlined(VectorPath.Smooth(true, -r, cy - r * 0.6f, r, cy - r * 0.6f, r * 0.6f, cy + r * 0.7f, 0, cy + r * 1.2f, -r * 0.6f, cy + r * 0.7f), Palette.Rose, Palette.Berry, Line);
                c.FillPolygon(Palette.MintDeep, -r * 0.6f, cy - r * 0.6f, 0, cy - r * 1.1f, r * 0.6f, cy - r * 0.6f);
                for (int k = 0; k < 5; k++) c.FillCircle((k - 2) * r * 0.3f, cy + (k % 2) * r * 0.4f, w * 0.015f, Palette.Lemon);
                break;
            default: // an orange slice
                c.FillOutlined(VectorPath.Circle(0, cy, r), Palette.Lemon, Palette.GoldDeep, Line);
                for (int k = 0; k < 6; k++)
                {
                    // Spokes every 60 degrees, stopping at 0.85 r to leave a rim of peel.
                    float a = k * MathF.PI / 3;
                    c.Stroke(VectorPath.Line(0, cy, MathF.Cos(a) * r * 0.85f, cy + MathF.Sin(a) * r * 0.85f), w * 0.02f, Palette.White);
                }
                break;
        }
    }

    private static void Unicorn(VectorCanvas c, int f, float w, float len)
    {
        // Each band lies 0.09 w from the one before but is only 0.08 w thick, so a thin line of
        // ground separates the colours.
        Color[] bow = [Palette.Rose, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky];
        for (int k = 0; k < bow.Length; k++)
            c.Stroke(VectorPath.Smooth(false, -w, len * 0.8f - k * w * 0.09f, 0, len * 0.45f - k * w * 0.09f, w, len * 0.8f - k * w * 0.09f), w * 0.08f, bow[k]);
        // f % 2 - 0.5 is -0.5 or 0.5, which puts the star 0.15 w left of centre on even fingers
        // and right on odd ones.
        c.FillOutlined(VectorPath.Star(((f % 2) - 0.5f) * w * 0.3f, len * 0.2f, w * 0.13f, w * 0.06f), Palette.GoldLight, Palette.GoldDeep, Line * 0.6f);
    }

    /// <summary>A hand-card of a design: its five finished nails side by side on a cream card (the level lists' pictures).</summary>
    public static Texture2D Thumbnail(NailDesign design) => ArtCache.Get(("ManicuraLevelThumb", design.Name), () =>
    {
        // The cache key holds only the design's name, so designs that share a name are not told
        // apart by it.
        const int size = 200;
        var c = new VectorCanvas(size, size);
        c.FillOutlined(VectorPath.RoundRect(6, 6, size - 12, size - 12, 26), Paint.Vertical(6, size, Palette.Cream, Palette.PinkLight), Palette.PinkDeep, 4);
        // One length for each finger index, thumb first; the loop below relies on there being
        // five.
        float[] lengths = [40, 52, 56, 52, 44];
        for (int i = 0; i < 5; i++)
        {
            float w = 27, len = lengths[i];
            c.Save();
            // Centres each nail on y = 100, with the thumb 22 lower. The 35 step leaves room
            // between nails 27 wide. The middle nail starts at (100, 72).
            c.Translate(30 + i * 35, 100 - len * 0.5f + (i == 0 ? 22 : 0));
            // Coming after the move, the turn is about the nail's own origin. It fans the hand
            // from -12 to 12 degrees.
            c.Rotate((i - 2) * 6);
            var nail = NailPainter.Path(ManicuraNailArt.Shape, w, len);
            c.Shadow(nail, Tint.Alpha(Palette.Plum, 0.25f), 3, 0, 2);
            // This inner save holds only the clip, which has to go before the outline is stroked
            // or its outer half would be cut away. The outer save undoes the move and turn for the
            // next finger.
            c.Save();
            c.ClipTo(nail);
            // The base must come first, since it fills the whole nail and would hide the pattern.
            design.Base(c, i, w, len);
            design.Pattern(c, i, w, len);
            c.Restore();
            c.Stroke(nail, 1.4f, Tint.Alpha(Palette.Plum, 0.7f));
            NailPainter.Shine(c, nail, w, len);
            c.Restore();
        }
        return c.ToTexture("Manicura/LevelThumb/" + design.Name);
    });
}
