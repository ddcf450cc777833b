/*
 * Builds the NailDesign of a named level from a table of coat, motif and look, and draws five-nail
 * cards of a design. For finds the entry, derives the cutting flag from the level number and binds
 * the look into two drawing closures, the second of which adds Accents over the motif. Coats and
 * motifs paint past the nail's edges, so the caller must first set the nail's frame and clip, as
 * ThumbnailCanvas does. Scattered details come from a seeded generator, so a nail redrawn at the
 * same size looks the same. Thumbnail caches its texture by design name.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The designs of the matching and special levels, one authored entry per level name: its coat,
/// its motif (the family's motif drawn in that level's own layout), its colours, how rich its
/// accents are (a family's later levels carry more) and the hand it is painted on (skin and
/// cuff). Every fifth matching level and every third special level cuts the nails first.
/// </summary>
public static class NailDesignFamilies
{
    /// <summary>
    /// Base outline width in canvas units. Unlike the motif sizes it does not scale with w, so
    /// outlines look relatively finer on a wider nail.
    /// </summary>
    private const float Line = 1.1f;

    /// <summary>A level's colours, accent richness (1 plain to 4 richest) and hand.</summary>
    public sealed record Look(Color Base, Color Pattern, Color Accent, int Rich, SkinTone Skin, int Cuff);

    /// <summary>
    /// One signature for coats and motifs, so the table can name either and FruitSalad can keep
    /// motifs in an array. f is the finger, 0 to 4; w is the nail's width; len is the y of the
    /// cuticle, not the whole length, since the nail also reaches up to Tip(w), which is negative.
    /// </summary>
    private delegate void Draw(VectorCanvas c, int f, float w, float len, Look l);

    /// <summary>
    /// Coat and motif take the look as an argument and keep no state, so one method can serve
    /// several levels in different colours, as Solid does.
    /// </summary>
    private sealed record Entry(Draw Coat, Draw Motif, Look Look);

    /// <summary>
    /// These colours must stay above Table: static fields are set in the order they are written,
    /// and the table's rows read them while it is built. Moved below it, they would still hold
    /// their default value at that moment.
    /// </summary>
    private static readonly Color Navy = new(0.17f, 0.16f, 0.36f, 1f);
    private static readonly Color Night = new(0.28f, 0.18f, 0.45f, 1f);
    private static readonly Color Leaf = new(0.30f, 0.66f, 0.36f, 1f);
    private static readonly Color Red = new(0.90f, 0.22f, 0.30f, 1f);
    private static readonly Color Black = new(0.18f, 0.14f, 0.16f, 1f);

    /// <summary>
    /// Keeps the table rows short. The order is base, pattern, accent, richness, skin, cuff; the
    /// three colours share a type, so swapping two of them still compiles.
    /// </summary>
    private static Look L(Color b, Color p, Color a, int rich, SkinTone skin, int cuff) => new(b, p, a, rich, skin, cuff);

    /// <summary>Every level but the three drawn by hand in <see cref="NailDesigns"/>.</summary>
    private static readonly Dictionary<string, Entry> Table = new(StringComparer.Ordinal)
    {
        // ---- matching ----
        ["02 gradienttwo"] = new(FadeDown, Sheen, L(Palette.SkyLight, Palette.SkyDeep, Palette.White, 1, SkinTone.Beige, 4)),
        ["03 curves"] = new(Solid, Curves, L(Palette.MintLight, Palette.MintDeep, Palette.Rose, 1, SkinTone.Porcelain, 2)),
        ["04 colorfullsix"] = new(Solid, ColorTips, L(Palette.SilverLight, Palette.Coral, Palette.Gold, 1, SkinTone.Tan, 0)),
        ["05 colorfullseven"] = new(Solid, HalfMoons, L(Palette.Lilac, Palette.LilacDeep, Palette.Mint, 1, SkinTone.Fair, 3)),
        ["06 clouds"] = new(SkyCoat, Clouds, L(Palette.SkyLight, Palette.Sky, Palette.White, 1, SkinTone.Brown, 1)),
        ["07 pattern"] = new(Solid, Checks, L(Palette.MintLight, Palette.MintDeep, Palette.White, 1, SkinTone.Beige, 5)),
        ["08 lines"] = new(Solid, Pinstripes, L(Palette.White, Palette.Berry, Palette.Gold, 1, SkinTone.Fair, 6)),
        ["09 colorfullfive"] = new(Solid, ColorDiagonal, L(Palette.PinkLight, Palette.Plum, Palette.SkyDeep, 2, SkinTone.Bronze, 7)),
        ["10 Linz"] = new(Solid, Zigzag, L(Palette.SkyDeep, Palette.White, Palette.Lemon, 2, SkinTone.Porcelain, 0)),
        ["11 flowerone"] = new(Solid, Daisy, L(Palette.Coral, Palette.White, Palette.Lemon, 1, SkinTone.Tan, 1)),
        ["12 starstwo"] = new(NightCoat, NightSky, L(Navy, Palette.Lemon, Palette.White, 1, SkinTone.Beige, 2)),
        ["13 flowerthree"] = new(Solid, TipRoses, L(Palette.White, Palette.Rose, Leaf, 2, SkinTone.Deep, 3)),
        ["14 glitterthree"] = new(Solid, GlitterCuticle, L(Palette.PinkLight, Palette.Gold, Palette.PinkDeep, 2, SkinTone.Fair, 4)),
        ["15 stones"] = new(Solid, Stones, L(Palette.SilverDeep, Palette.SkyDeep, Palette.Rose, 2, SkinTone.Brown, 5)),
        ["16 colorfullfour"] = new(Solid, Confetti, L(Palette.MintDeep, Palette.White, Palette.SkyDeep, 2, SkinTone.Porcelain, 6)),
        ["17 gradientthree"] = new(FadeAcross, Sparkles, L(Palette.PeachLight, Palette.Coral, Palette.Gold, 2, SkinTone.Bronze, 0)),
        ["18 starsone"] = new(Solid, BigStar, L(Palette.Rose, Palette.GoldLight, Palette.White, 2, SkinTone.Tan, 7)),
        ["19 flowerfour"] = new(NightCoat, Vine, L(Palette.Plum, Palette.Pink, Leaf, 3, SkinTone.Fair, 1)),
        ["20 glitterfive"] = new(HoloCoat, Holo, L(Palette.LilacLight, Palette.SkyLight, Palette.Gold, 4, SkinTone.Beige, 2)),
        ["21 glittertwo"] = new(Solid, GlitterTip, L(Palette.Cream, Palette.SilverDeep, Palette.Lilac, 3, SkinTone.Deep, 3)),
        ["22 colorfulltwo"] = new(Solid, Split, L(Palette.Lemon, Palette.SkyDeep, Palette.White, 3, SkinTone.Porcelain, 4)),
        ["23 gradientone"] = new(GlowCoat, Rays, L(Palette.PinkLight, Palette.LilacDeep, Palette.Gold, 3, SkinTone.Brown, 5)),
        ["24 flowertwo"] = new(Solid, Blossoms, L(Palette.PeachDeep, Palette.White, Palette.Lemon, 3, SkinTone.Tan, 6)),
        ["25 colorfullthree"] = new(Solid, Chevron, L(Palette.White, Palette.Coral, Palette.MintDeep, 3, SkinTone.Fair, 7)),
        ["26 colorfullone"] = new(Solid, Rainbow, L(Palette.White, Palette.Pink, Palette.Gold, 4, SkinTone.Bronze, 0)),
        ["27 soft"] = new(Solid, Marble, L(Palette.White, Palette.LilacDeep, Palette.GoldLight, 3, SkinTone.Beige, 1)),
        ["28 polkadots"] = new(Solid, Polka, L(Red, Palette.White, Palette.Gold, 3, SkinTone.Porcelain, 2)),
        ["29 bee"] = new(Solid, Bee, L(Palette.Lemon, Black, Palette.GoldDeep, 3, SkinTone.Tan, 3)),
        ["30 shoes"] = new(Solid, Shoes, L(Palette.Peach, Palette.Berry, Palette.Gold, 3, SkinTone.Deep, 4)),
        ["31 glitterone"] = new(GoldCoat, GlitterAll, L(Palette.GoldLight, Palette.GoldDeep, Palette.White, 3, SkinTone.Fair, 5)),
        ["32 lines"] = new(Solid, Plaid, L(Navy, Palette.Gold, Palette.Rose, 4, SkinTone.Brown, 6)),
        ["33 bow"] = new(Solid, Bow, L(Palette.PinkLight, Palette.PinkDeep, Palette.White, 4, SkinTone.Beige, 7)),
        ["34 glitterfour"] = new(Solid, GlitterBands, L(Black, Palette.Silver, Palette.Gold, 4, SkinTone.Bronze, 1)),

        // ---- special: candy ----
        ["02 candyeight"] = new(Solid, CandyHearts, L(Palette.PinkDeep, Palette.White, Palette.MintDeep, 1, SkinTone.Tan, 2)),
        ["04 candyone"] = new(Solid, Lollipop, L(Palette.MintLight, Palette.PinkDeep, Palette.Lemon, 1, SkinTone.Beige, 3)),
        ["05 candythree"] = new(Solid, CandyCane, L(Palette.White, Red, Leaf, 2, SkinTone.Porcelain, 4)),
        ["06 candyfour"] = new(Solid, Gumdrops, L(Palette.Mint, Palette.Coral, Palette.Mint, 2, SkinTone.Brown, 5)),
        ["07 candyseven"] = new(Solid, Macarons, L(Palette.Cream, Palette.Pink, Palette.Mint, 3, SkinTone.Fair, 6)),
        ["08 candysix"] = new(Solid, Cupcake, L(Palette.PeachLight, Palette.PinkDeep, Red, 3, SkinTone.Deep, 7)),
        ["09 candyfive"] = new(Solid, IceCream, L(Palette.LilacLight, Palette.Pink, Palette.Wood, 4, SkinTone.Bronze, 0)),

        // ---- special: fruits ----
        ["10 fruitstwo"] = new(Solid, Strawberry, L(Palette.White, Red, Leaf, 1, SkinTone.Fair, 1)),
        ["11 fruitsthree"] = new(Solid, Orange, L(Palette.SkyDeep, Palette.Peach, Palette.White, 1, SkinTone.Tan, 2)),
        ["12 fruitsfour"] = new(Solid, Watermelon, L(Palette.MintLight, Red, Leaf, 2, SkinTone.Beige, 3)),
        ["13 fruitssix"] = new(Solid, Kiwi, L(Palette.Peach, Leaf, Palette.Wood, 2, SkinTone.Porcelain, 4)),
        ["14 fruitsfive"] = new(Solid, Lemon, L(Palette.Sky, Palette.Lemon, Palette.White, 2, SkinTone.Brown, 5)),
        ["15 fruitsseven"] = new(Solid, Pineapple, L(Palette.PinkLight, Palette.Gold, Leaf, 3, SkinTone.Deep, 6)),
        ["16 fruitseight"] = new(Solid, Grapes, L(Palette.MintLight, Palette.LilacDeep, Leaf, 3, SkinTone.Fair, 7)),
        ["17 fruitsnine"] = new(Solid, FruitSalad, L(Palette.Cream, Red, Leaf, 4, SkinTone.Bronze, 0)),
        ["18 fruitsone"] = new(Solid, Cherries, L(Palette.Lemon, Red, Leaf, 4, SkinTone.Tan, 1)),

        // ---- special: unicorn ----
        ["19 unicorneight"] = new(PastelCoat, Drips, L(Palette.LilacLight, Palette.Pink, Palette.Mint, 1, SkinTone.Porcelain, 2)),
        ["20 unicornthree"] = new(Solid, Mane, L(Palette.White, Palette.Lilac, Palette.Pink, 1, SkinTone.Beige, 3)),
        ["21 unicornnine"] = new(GalaxyCoat, Galaxy, L(Night, Palette.Pink, Palette.White, 2, SkinTone.Deep, 4)),
        ["22 unicornone"] = new(Solid, RainbowArc, L(Palette.SkyLight, Palette.Rose, Palette.White, 2, SkinTone.Fair, 5)),
        ["23 unicornseven"] = new(Solid, RainbowHearts, L(Palette.Berry, Palette.Rose, Palette.Lemon, 3, SkinTone.Tan, 6)),
        ["24 unicornfive"] = new(Solid, UnicornFace, L(Palette.Pink, Palette.White, Palette.Gold, 3, SkinTone.Brown, 7)),
        ["25 unicornsix"] = new(Solid, StarsAndClouds, L(Palette.Sky, Palette.Gold, Palette.White, 3, SkinTone.Porcelain, 0)),
        ["26 unicornfour"] = new(PastelCoat, Horn, L(Palette.PeachLight, Palette.Gold, Palette.Lilac, 4, SkinTone.Bronze, 1)),
        ["27 unicorntwo"] = new(GalaxyCoat, Magic, L(Palette.LilacDeep, Palette.Gold, Palette.Pink, 4, SkinTone.Beige, 2)),
    };

    /// <summary>A level's design by its name and table (matching or special); an unknown name gets a plain pink coat.</summary>
    public static NailDesign For(string level, bool special)
    {
        // The number is the first two characters, digits only: "15 stones" gives 15. Math.Min
        // keeps the slice inside a shorter or empty name, and anything that does not parse counts
        // as 1, which cuts in neither kind of level.
        int number = int.TryParse(level.AsSpan(0, Math.Min(2, level.Length)), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 1;
        // The same number can differ by kind: 10 cuts as a matching level (10 % 5 = 0) but not as
        // a special one (10 % 3 = 1), while 15 cuts in both.
        bool cutting = special ? number % 3 == 0 : number % 5 == 0;
        // Both kinds share one table and the whole name is the key, compared with case. The
        // special flag plays no part in the lookup; it only picks the cutting rule above.
        if (!Table.TryGetValue(level, out var e))
        {
            Log.Warning("No nail design for level " + level + "; a plain coat is used");
            // The fallback entry spares the code below a null case. Its motif draws nothing and
            // richness 1 adds no accents, so only the Solid coat shows. The cutting flag still
            // follows the name's number.
            e = new Entry(Solid, (_, _, _, _, _) => { }, L(Palette.PinkLight, Palette.PinkDeep, Palette.White, 1, SkinTone.Fair, 1));
        }
        var look = e.Look;
        // Nothing is drawn here. The closures capture the look because NailDesign carries only its
        // base and pattern colours, while motifs and accents also need the accent colour and
        // richness. The caller runs Base first, then Pattern on top.
        return new NailDesign(level, look.Base, look.Pattern, (c, f, w, len) => e.Coat(c, f, w, len, look), (c, f, w, len) =>
        {
            e.Motif(c, f, w, len, look);
            // Accents come after the motif so that they lie over it.
            Accents(c, f, w, len, look);
        }, cutting, look.Skin, look.Cuff);
    }

    // ---- the nail's frame: x across (-w/2 to w/2), y from the tip (about -0.8 w) to the cuticle (len) ----

    private static float Tip(float w) => -w * 0.8f;

    /// <summary>
    /// Halfway between Tip(w) and the cuticle. For w = 27 and len = 52 the tip is at -21.6, so the
    /// middle is (52 - 21.6) / 2 = 15.2, not 26.
    /// </summary>
    private static float Mid(float w, float len) => (len - w * 0.8f) / 2f;

    /// <summary>Fills the whole nail area (the canvas is clipped to the nail).</summary>
    private static void Cover(VectorCanvas c, float w, float len, Paint paint) => c.FillRect(-w, -w * 1.6f, w * 2, len + w * 2.2f, paint);

    /// <summary>
    /// The seed depends only on finger, whole-number width and salt, so a redrawn nail keeps its
    /// specks in place. Finger 2, width 27, salt 12 gives 194 + 27 + 95028 = 95249. The salt
    /// separates scatters on one nail. Adding or reordering draws inside a motif moves every later
    /// speck.
    /// </summary>
    private static Random Rng(int finger, float w, int salt) => new(finger * 97 + (int)w + salt * 7919);

    // ---- coats ----

    private static void Solid(VectorCanvas c, int f, float w, float len, Look l) => Cover(c, w, len, Paint.Vertical(Tip(w), len, Tint.Lighten(l.Base, 0.25f), l.Base));

    /// <summary>
    /// The pattern colour sits at the tip and gives way to the base colour at the cuticle.
    /// </summary>
    private static void FadeDown(VectorCanvas c, int f, float w, float len, Look l) => Cover(c, w, len, Paint.Vertical(Tip(w), len, l.Pattern, l.Base));

    /// <summary>
    /// Odd fingers swap the two ends, so neighbouring nails mirror each other: finger 0 starts with
    /// the base colour at -x, finger 1 with the pattern colour.
    /// </summary>
    private static void FadeAcross(VectorCanvas c, int f, float w, float len, Look l) =>
        Cover(c, w, len, Paint.Linear(-w * 0.5f, 0, w * 0.5f, 0, f % 2 == 0 ? l.Base : l.Pattern, f % 2 == 0 ? l.Pattern : l.Base));

    /// <summary>
    /// The radius of 0.9 w goes past the sides at 0.5 w, so the blend is still under way there. It
    /// is complete only towards the tip and cuticle: for w = 27 and len = 52 the radius is 24.3,
    /// and the tip lies 36.8 from the middle.
    /// </summary>
    private static void GlowCoat(VectorCanvas c, int f, float w, float len, Look l) =>
        Cover(c, w, len, Paint.Radial(0, Mid(w, len), w * 0.9f, l.Base, l.Pattern));

    /// <summary>
    /// Paints just as FadeDown does; a change to one does not reach the other.
    /// </summary>
    private static void SkyCoat(VectorCanvas c, int f, float w, float len, Look l) => Cover(c, w, len, Paint.Vertical(Tip(w), len, l.Pattern, l.Base));

    /// <summary>
    /// Both ends come from the base colour, darker at the tip and lighter at the cuticle, and the
    /// middle stays close to the base itself. NightSky relies on that to cut its crescent moon.
    /// </summary>
    private static void NightCoat(VectorCanvas c, int f, float w, float len, Look l) => Cover(c, w, len, Paint.Vertical(Tip(w), len, Tint.Darken(l.Base, 0.2f), Tint.Lighten(l.Base, 0.15f)));

    /// <summary>
    /// Runs corner to corner, with a lightened base colour halfway as the gleam between the base
    /// and pattern colours.
    /// </summary>
    private static void GoldCoat(VectorCanvas c, int f, float w, float len, Look l) =>
        Cover(c, w, len, Paint.Linear(-w * 0.5f, Tip(w), w * 0.5f, len, new GradientStop(0, l.Base), new GradientStop(0.5f, Tint.Lighten(l.Base, 0.5f)), new GradientStop(1, l.Pattern)));

    /// <summary>
    /// Only the first and third stops follow the look; the pink and mint ones are fixed.
    /// </summary>
    private static void HoloCoat(VectorCanvas c, int f, float w, float len, Look l) =>
        Cover(c, w, len, Paint.Linear(-w * 0.5f, Tip(w), w * 0.5f, len, new GradientStop(0, l.Base), new GradientStop(0.35f, Palette.PinkLight), new GradientStop(0.7f, l.Pattern), new GradientStop(1, Palette.MintLight)));

    /// <summary>
    /// Only the first stop follows the look. Lilac and mint are fixed, so levels sharing this coat
    /// differ just at the tip end.
    /// </summary>
    private static void PastelCoat(VectorCanvas c, int f, float w, float len, Look l) =>
        Cover(c, w, len, Paint.Linear(-w * 0.5f, Tip(w), w * 0.5f, len, new GradientStop(0, l.Base), new GradientStop(0.5f, Palette.LilacLight), new GradientStop(1, Palette.MintLight)));

    private static void GalaxyCoat(VectorCanvas c, int f, float w, float len, Look l)
    {
        Cover(c, w, len, Paint.Vertical(Tip(w), len, Tint.Darken(l.Base, 0.35f), l.Base));
        // The two glows use fixed pink and sky, part transparent so that the gradient shows
        // through, one near the middle and one towards the cuticle on the other side.
        c.FillSoft(VectorPath.Ellipse(w * 0.1f, Mid(w, len), w * 0.4f, w * 0.25f), Tint.Alpha(Palette.Pink, 0.45f), w * 0.2f);
        c.FillSoft(VectorPath.Ellipse(-w * 0.15f, len * 0.7f, w * 0.3f, w * 0.2f), Tint.Alpha(Palette.Sky, 0.4f), w * 0.2f);
    }

    // ---- accents: a family's later levels carry more ----

    private static void Accents(VectorCanvas c, int f, float w, float len, Look l)
    {
        // Richness adds up: 2 brings these three sparkles, on finger 3 only, 3 adds the stone on
        // each finger and 4 the gold line as well. Level 1 gets nothing.
        if (l.Rich >= 2 && f == 3)
            for (int k = 0; k < 3; k++) c.Fill(VectorPath.Sparkle((k - 1) * w * 0.22f, len * 0.86f - (k % 2) * w * 0.12f, w * 0.07f), Palette.White);
        // The stone's centre is 0.16 w short of the cuticle and its radius 0.07 w, which leaves a
        // gap of 0.09 w.
        if (l.Rich >= 3)
            c.FillOutlined(VectorPath.Circle(0, len - w * 0.16f, w * 0.07f), Paint.Radial(-w * 0.02f, len - w * 0.18f, w * 0.08f, Palette.White, l.Accent), Tint.Darken(l.Accent, 0.35f), Line * 0.6f);
        // The line lies 0.42 w from the tip at the sides but 0.28 w in the middle, so it bows with
        // the rounded tip.
        if (l.Rich >= 4)
            c.Stroke(VectorPath.Smooth(false, -w * 0.5f, Tip(w) + w * 0.42f, 0, Tip(w) + w * 0.28f, w * 0.5f, Tip(w) + w * 0.42f), w * 0.05f, Palette.Gold);
    }

    // ---- matching motifs ----

    private static void Sheen(VectorCanvas c, int f, float w, float len, Look l)
    {
        c.Stroke(VectorPath.Line(-w * 0.3f, len * 0.85f, w * 0.3f, Tip(w) + w * 0.3f), w * 0.08f, Tint.Alpha(l.Accent, 0.7f));
        c.FillCircle(w * 0.18f, len * 0.7f, w * 0.05f, l.Accent);
    }

    private static void Curves(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] bands = [l.Pattern, l.Accent, Palette.White];
        for (int k = 0; k < 3; k++)
        {
            // The waves sit at 25, 50 and 75 percent of the nail from tip to cuticle. The (f - 2)
            // term moves them by 0.04 w per finger, with the middle finger unshifted, so the lines
            // step across the hand.
            float y = Tip(w) + (len - Tip(w)) * (0.25f + 0.25f * k) + (f - 2) * w * 0.04f;
            c.Stroke(VectorPath.Smooth(false, -w, y, -w * 0.25f, y - w * 0.25f, w * 0.25f, y + w * 0.25f, w, y), w * 0.1f, bands[k]);
        }
    }

    private static void ColorTips(VectorCanvas c, int f, float w, float len, Look l)
    {
        // One colour for each finger, indexed by f without wrapping, so f must stay within 0 to 4.
        Color[] tips = [l.Pattern, l.Accent, Palette.MintDeep, Palette.SkyDeep, Palette.LilacDeep];
        // The shape starts a full w beyond the tip, where the clip hides it; only its curved lower
        // edge shows. The control point at 0.2 w pulls the edge to 0.375 w below the tip in the
        // middle, against 0.55 w at the path's ends.
        var tip = new VectorPath().MoveTo(-w, Tip(w) - w).LineTo(w, Tip(w) - w).LineTo(w, Tip(w) + w * 0.55f)
            .QuadTo(0, Tip(w) + w * 0.2f, -w, Tip(w) + w * 0.55f).Close();
        c.Fill(tip, tips[f]);
    }

    private static void HalfMoons(VectorCanvas c, int f, float w, float len, Look l)
    {
        // Centred on the cuticle line, so the clip cuts away the far part of the ellipse and
        // leaves a half moon.
        c.Fill(VectorPath.Ellipse(0, len, w * 0.6f, w * 0.6f), l.Pattern);
        // On odd fingers the inner ellipse takes the base colour, which is what the Solid coat
        // reaches at the cuticle, so the moon reads as a hollow ring. Even fingers fill it with
        // the accent.
        c.Fill(VectorPath.Ellipse(0, len, w * 0.42f, w * 0.4f), f % 2 == 0 ? l.Accent : l.Base);
    }

    private static void Clouds(VectorCanvas c, int f, float w, float len, Look l)
    {
        c.Fill(StickerArt.CloudPath((f % 2 == 0 ? -0.08f : 0.1f) * w, Mid(w, len), w * 0.32f), l.Accent);
        c.Fill(StickerArt.CloudPath(w * 0.16f, len * 0.82f, w * 0.2f), Tint.Alpha(l.Accent, 0.85f));
        if (f == 2) c.Fill(VectorPath.Sparkle(-w * 0.2f, Tip(w) + w * 0.3f, w * 0.1f), Palette.Lemon);
    }

    private static void Checks(VectorCanvas c, int f, float w, float len, Look l)
    {
        float s = w * 0.25f;
        // Squares are a quarter of w. These rows reach from -1.5 w to 3 w, so a nail longer than
        // three widths would end in plain coat; the longest on the card is 56 / 27, about 2.1
        // widths.
        for (int y = -6; y < 12; y++)
            for (int x = -3; x < 3; x++)
                if (((x + y) & 1) == 0) c.FillRect(x * s, y * s, s, s, Tint.Alpha(l.Pattern, 0.9f));
    }

    private static void Pinstripes(VectorCanvas c, int f, float w, float len, Look l)
    {
        // Taking off 0.02 w centres each 0.04 w stripe on its step. The outermost steps, at 0.64
        // w, lie past the sides at 0.5 w.
        for (int k = -4; k <= 4; k++) c.FillRect(k * w * 0.16f - w * 0.02f, Tip(w) - w, w * 0.04f, len + w * 2, l.Pattern);
    }

    private static void ColorDiagonal(VectorCanvas c, int f, float w, float len, Look l)
    {
        c.FillPolygon(l.Pattern, -w, len + w, w, Tip(w) - w, w, len + w);
        // The stroke follows the triangle's slanted edge and covers the seam between the two
        // colours.
        c.Stroke(VectorPath.Line(-w, len + w, w, Tip(w) - w), w * 0.06f, l.Accent);
    }

    private static void Zigzag(VectorCanvas c, int f, float w, float len, Look l)
    {
        for (int row = 0; row < 4; row++)
        {
            float y = Tip(w) + w * 0.25f + row * (len + w * 0.8f) / 4f;
            var zig = new VectorPath().MoveTo(-w * 0.6f, y);
            // Even k goes 0.14 w towards the tip and odd k returns to the row's own y. Six steps
            // of 0.2 w take the line from -0.6 w to 0.6 w, past both sides.
            for (int k = 0; k < 6; k++) zig.LineTo(-w * 0.6f + (k + 1) * w * 0.2f, y + (k % 2 == 0 ? -w * 0.14f : 0));
            c.Stroke(zig, w * 0.06f, row % 2 == 0 ? l.Pattern : l.Accent, LineCap.Round);
        }
    }

    /// <summary>
    /// The petals' centres lie r from the middle, so a flower is wider than r suggests: with up to
    /// six petals of radius 0.7 r it reaches 1.7 r. More petals are drawn at 0.45 r so that they
    /// crowd less. The heart goes last, over the petals' inner parts.
    /// </summary>
    private static void Flower(VectorCanvas c, float x, float y, float r, Color petal, Color heart, int petals = 5)
    {
        for (int k = 0; k < petals; k++)
        {
            float a = k * MathF.PI * 2 / petals;
            c.FillCircle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * (petals > 6 ? 0.45f : 0.7f), petal);
        }
        c.FillCircle(x, y, r * 0.55f, heart);
    }

    private static void Daisy(VectorCanvas c, int f, float w, float len, Look l)
    {
        float r = w * 0.19f, y = Mid(w, len);
        for (int k = 0; k < 10; k++)
        {
            float a = k * MathF.PI / 5;
            // Ten petals stand 36° apart and reach 2.2 r, which is 0.418 w, so the flower just
            // fits between the sides at 0.5 w.
            c.Fill(VectorPath.Petal(0, y, MathF.Cos(a) * r * 2.2f, y + MathF.Sin(a) * r * 2.2f, r * 0.7f), l.Pattern);
        }
        c.FillOutlined(VectorPath.Circle(0, y, r * 0.7f), l.Accent, Palette.GoldDeep, Line * 0.7f);
    }

    private static void TipRoses(VectorCanvas c, int f, float w, float len, Look l)
    {
        // The band starts w beyond the tip, so of its 1.25 w only the last 0.25 w falls on the
        // nail, clear of the roses at 0.45 w.
        c.FillRect(-w, Tip(w) - w, w * 2, w * 1.25f, Tint.Lighten(l.Pattern, 0.6f));
        float y = Tip(w) + w * 0.45f;
        for (int k = -1; k <= 1; k++)
        {
            float x = k * w * 0.3f;
            c.Fill(VectorPath.Petal(x, y + w * 0.05f, x + w * 0.16f, y + w * 0.22f, w * 0.08f), l.Accent);
            c.FillCircle(x, y, w * 0.12f, l.Pattern);
            c.Stroke(VectorPath.Smooth(false, x - w * 0.06f, y, x, y - w * 0.06f, x + w * 0.06f, y), w * 0.025f, Tint.Darken(l.Pattern, 0.3f));
        }
    }

    private static void Blossoms(VectorCanvas c, int f, float w, float len, Look l)
    {
        var rng = Rng(f, w, 24);
        for (int k = 0; k < 4; k++)
        {
            // Only x is random, within 0.35 w of the centre line. The y values are evenly spaced,
            // which spreads the flowers along the nail whatever is drawn.
            float x = ((float)rng.NextDouble() - 0.5f) * w * 0.7f, y = Tip(w) + w * 0.3f + k * (len + w * 0.5f) / 4f;
            c.Fill(VectorPath.Petal(x, y, x + w * 0.2f, y + w * 0.12f, w * 0.07f), Leaf);
            Flower(c, x, y, w * 0.08f, k % 2 == 0 ? l.Pattern : Palette.White, l.Accent);
        }
    }

    private static void Vine(VectorCanvas c, int f, float w, float len, Look l)
    {
        c.Stroke(VectorPath.Smooth(false, -w * 0.3f, len + w * 0.2f, w * 0.2f, len * 0.6f, -w * 0.2f, len * 0.2f, w * 0.15f, Tip(w)), w * 0.04f, l.Accent);
        for (int k = 0; k < 4; k++)
        {
            // Leaves alternate sides with k, and each points outward on its own side.
            float y = Tip(w) + (len + w * 0.8f) * (0.15f + 0.22f * k), x = (k % 2 == 0 ? 0.12f : -0.12f) * w;
            c.Fill(VectorPath.Petal(x, y, x + (k % 2 == 0 ? 0.22f : -0.22f) * w, y - w * 0.08f, w * 0.07f), l.Accent);
        }
        Flower(c, -w * 0.05f, len * 0.45f, w * 0.1f, l.Pattern, Palette.Lemon, 6);
        Flower(c, w * 0.12f, Tip(w) + w * 0.35f, w * 0.07f, Palette.White, l.Pattern);
    }

    private static void NightSky(VectorCanvas c, int f, float w, float len, Look l)
    {
        var rng = Rng(f, w, 12);
        for (int k = 0; k < 9; k++)
        {
            // Each star takes three draws in a fixed order: x, y, then tilt.
            float x = ((float)rng.NextDouble() - 0.5f) * w * 0.9f, y = Tip(w) + (float)rng.NextDouble() * (len + w * 0.8f);
            c.Fill(VectorPath.Star(x, y, w * 0.06f, w * 0.025f, 5, (float)rng.NextDouble() * 70), k % 3 == 0 ? l.Accent : l.Pattern);
        }
        // Fingers 0 and 3 also get a moon, painted after the stars so that it covers those beneath
        // it. A second disc in the base colour, shifted to one side, bites a crescent out of the
        // first and blends into the coat at mid nail.
        if (f == 0 || f == 3)
        {
            float y = Mid(w, len);
            c.Fill(VectorPath.Circle(0, y, w * 0.22f), l.Pattern);
            c.Fill(VectorPath.Circle(w * 0.1f, y - w * 0.06f, w * 0.2f), l.Base);
        }
    }

    private static void BigStar(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len);
        // The tilt grows by 9 per finger, from 0 on finger 0 to 36 on finger 4, so the five stars
        // differ.
        c.FillOutlined(VectorPath.Star(0, y, w * 0.36f, w * 0.16f, 5, f * 9), l.Pattern, Palette.GoldDeep, Line);
        c.FillCircle(-w * 0.05f, y - w * 0.05f, w * 0.05f, l.Accent);
    }

    /// <summary>
    /// The count rises with the finger, from 8 on finger 0 to 16 on finger 4.
    /// </summary>
    private static void Sparkles(VectorCanvas c, int f, float w, float len, Look l) => Glitter(c, f, w, len, l.Accent, 8 + f * 2, Tip(w), len, 17);

    /// <summary>
    /// Scatters count specks across the full width, with y between from and to; callers choose the
    /// band through these two and must not expect len to limit it. Two scatters on one nail need
    /// different salts, or they repeat the same positions.
    /// </summary>
    private static void Glitter(VectorCanvas c, int f, float w, float len, Color color, int count, float from, float to, int salt)
    {
        var rng = Rng(f, w, salt);
        for (int k = 0; k < count; k++)
        {
            float x = ((float)rng.NextDouble() - 0.5f) * w, y = from + (float)rng.NextDouble() * (to - from);
            // Every fourth speck is a sparkle: a count of 10 gives three, at k = 0, 4 and 8, and
            // seven dots. A dot takes one more random draw for its size, so changing this split
            // also moves the specks that follow.
            if (k % 4 == 0) c.Fill(VectorPath.Sparkle(x, y, w * 0.07f), color);
            else c.FillCircle(x, y, w * (0.015f + 0.022f * (float)rng.NextDouble()), Tint.Alpha(color, 0.9f));
        }
    }

    private static void GlitterCuticle(VectorCanvas c, int f, float w, float len, Look l)
    {
        // The ellipse is 0.45 len high and centred on the cuticle, so it ends at 0.55 len, where
        // the glitter and the sides of the closing line also begin.
        c.Fill(VectorPath.Ellipse(0, len, w * 0.7f, len * 0.45f), Tint.Alpha(l.Pattern, 0.55f));
        Glitter(c, f, w, len, l.Pattern, 40, len * 0.55f, len, 14);
        c.Stroke(VectorPath.Smooth(false, -w * 0.6f, len * 0.55f, 0, len * 0.48f, w * 0.6f, len * 0.55f), w * 0.05f, l.Accent);
    }

    private static void GlitterTip(VectorCanvas c, int f, float w, float len, Look l)
    {
        // The tint and the dense glitter both reach 0.9 w from the tip; the second, sparser
        // scatter runs on to mid nail.
        c.Fill(VectorPath.Ellipse(0, Tip(w), w * 0.75f, w * 0.9f), Tint.Alpha(l.Pattern, 0.6f));
        Glitter(c, f, w, len, l.Pattern, 46, Tip(w), Tip(w) + w * 0.9f, 21);
        Glitter(c, f, w, len, l.Accent, 10, Tip(w), Mid(w, len), 22);
    }

    private static void GlitterAll(VectorCanvas c, int f, float w, float len, Look l)
    {
        Glitter(c, f, w, len, l.Pattern, 60, Tip(w), len, 31);
        // The range is the same as above, so with the same salt these 14 specks would land exactly
        // on the first 14 of the other colour.
        Glitter(c, f, w, len, l.Accent, 14, Tip(w), len, 32);
    }

    private static void GlitterBands(VectorCanvas c, int f, float w, float len, Look l)
    {
        // The saved state is put back after the bands; otherwise the tilt would carry over to the
        // accents drawn next on the same canvas.
        c.Save();
        c.Rotate(-30 + f * 4);
        for (int k = -1; k <= 1; k++)
        {
            float y = Mid(w, len) + k * w * 0.5f;
            c.FillRect(-w * 1.5f, y - w * 0.1f, w * 3, w * 0.2f, Tint.Alpha(k == 0 ? l.Accent : l.Pattern, 0.85f));
            // (d * 7) % 3 - 1 runs -1, 0, 1 and repeats, so the dots step up and down by 0.05 w
            // and stay inside the band's half height of 0.1 w.
            for (int d = 0; d < 10; d++) c.FillCircle(-w + d * w * 0.22f, y + ((d * 7) % 3 - 1) * w * 0.05f, w * 0.025f, Palette.White);
        }
        c.Restore();
    }

    private static void Holo(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] tones = [Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lemon, Palette.Lilac];
        var rng = Rng(f, w, 20);
        for (int k = 0; k < 40; k++)
        {
            float x = ((float)rng.NextDouble() - 0.5f) * w, y = Tip(w) + (float)rng.NextDouble() * (len + w * 0.8f);
            // The tones take turns, so the 40 diamonds come to eight of each; only their places
            // are random.
            c.FillPolygon(tones[k % tones.Length], x, y - w * 0.04f, x + w * 0.04f, y, x, y + w * 0.04f, x - w * 0.04f, y);
        }
        c.FillOutlined(VectorPath.Star(w * 0.05f, Mid(w, len), w * 0.2f, w * 0.08f, 4, 0), l.Accent, Palette.White, Line * 0.7f);
    }

    private static void Stones(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] gems = [l.Pattern, l.Accent, Palette.Mint, Palette.Gold];
        for (int k = 0; k < 5; k++)
        {
            // The angles run from -1 to 1 radian and set the stones in an arch towards the tip.
            // The middle one is at x = 0, 0.3 w above the centre; the outer ones are at about 0.25
            // w to each side and 0.16 w above it.
            float a = (k - 2) * 0.5f, x = MathF.Sin(a) * w * 0.3f, y = len * 0.5f - MathF.Cos(a) * w * 0.3f;
            var gem = gems[(k + f) % gems.Length];
            c.FillOutlined(VectorPath.Polygon(x, y - w * 0.13f, x + w * 0.11f, y, x, y + w * 0.13f, x - w * 0.11f, y), Paint.Radial(x - w * 0.03f, y - w * 0.03f, w * 0.14f, Tint.Lighten(gem, 0.6f), gem), Palette.White, Line * 0.8f);
        }
        c.FillOutlined(VectorPath.Circle(0, Tip(w) + w * 0.5f, w * 0.1f), Paint.Radial(-w * 0.03f, Tip(w) + w * 0.46f, w * 0.12f, Palette.White, Palette.SilverLight), Palette.Silver, Line * 0.6f);
    }

    private static void Confetti(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] bits = [l.Pattern, l.Accent, Palette.Gold, Palette.MintDeep];
        var rng = Rng(f, w, 16);
        for (int k = 0; k < 12; k++)
        {
            float x = ((float)rng.NextDouble() - 0.5f) * w, y = Tip(w) + (float)rng.NextDouble() * (len + w * 0.8f);
            // Half a turn is enough, since a strip looks the same turned by 180°.
            float a = (float)rng.NextDouble() * MathF.PI;
            c.Fill(VectorPath.Capsule(x - MathF.Cos(a) * w * 0.07f, y - MathF.Sin(a) * w * 0.07f, x + MathF.Cos(a) * w * 0.07f, y + MathF.Sin(a) * w * 0.07f, w * 0.03f), bits[k % bits.Length]);
        }
    }

    private static void Split(VectorCanvas c, int f, float w, float len, Look l)
    {
        // Even fingers are split lengthwise, with the left half painted; odd ones crosswise, with
        // the cuticle half painted. The accent line below must make the same choice to cover the
        // seam.
        if (f % 2 == 0) c.FillRect(-w, Tip(w) - w, w, len + w * 2, l.Pattern);
        else c.FillRect(-w, Mid(w, len), w * 2, len, l.Pattern);
        c.Stroke(f % 2 == 0 ? VectorPath.Line(0, Tip(w) - w, 0, len + w) : VectorPath.Line(-w, Mid(w, len), w, Mid(w, len)), w * 0.07f, l.Accent);
    }

    private static void Rays(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = len + w * 0.1f;
        for (int k = 0; k < 7; k++)
        {
            // y falls towards the tip, so angles from 1.1 to 1.9 pi fan out from the cuticle to
            // the tip, and k = 3 gives 1.5 pi, straight at it. The disc drawn afterwards hides the
            // point where the rays meet.
            float a = MathF.PI * (1.1f + k * 0.8f / 6f);
            c.FillPolygon(Tint.Alpha(l.Accent, 0.55f), 0, y, MathF.Cos(a - 0.06f) * len * 2, y + MathF.Sin(a - 0.06f) * len * 2, MathF.Cos(a + 0.06f) * len * 2, y + MathF.Sin(a + 0.06f) * len * 2);
        }
        c.FillCircle(0, y, w * 0.25f, l.Accent);
    }

    private static void Chevron(VectorCanvas c, int f, float w, float len, Look l)
    {
        for (int k = 0; k < 3; k++)
        {
            // The spacing depends on w alone, so a longer nail keeps the same three bands near the
            // tip and shows more plain coat towards the cuticle.
            float y = Tip(w) + w * 0.35f + k * w * 0.45f;
            c.Stroke(VectorPath.Polyline(-w * 0.6f, y + w * 0.3f, 0, y, w * 0.6f, y + w * 0.3f), w * 0.12f, k == 1 ? l.Accent : l.Pattern, LineCap.Butt);
        }
    }

    private static void Rainbow(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] bands = [Palette.Rose, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac];
        float h = (len + w * 0.8f) / bands.Length;
        // Each finger moves the order on by one slot: on finger 2 the first colour lies in slot 2
        // and the last, k = 5, in slot 1. The extra 0.5 of height overlaps the next slot so that
        // no coat shows through the joint.
        for (int k = 0; k < bands.Length; k++) c.FillRect(-w, Tip(w) + ((k + f) % bands.Length) * h, w * 2, h + 0.5f, bands[k]);
    }

    private static void Marble(VectorCanvas c, int f, float w, float len, Look l)
    {
        for (int k = 0; k < 3; k++)
        {
            // The pools sit at 20, 50 and 80 percent of the nail, and each vein is stroked over
            // its own soft pool.
            float y = Tip(w) + (len + w * 0.8f) * (0.2f + 0.3f * k);
            c.FillSoft(VectorPath.Smooth(true, -w * 0.6f, y, -w * 0.1f, y - w * 0.18f, w * 0.6f, y + w * 0.1f, w * 0.1f, y + w * 0.2f), Tint.Alpha(l.Pattern, 0.8f), w * 0.08f);
            c.Stroke(VectorPath.Smooth(false, -w * 0.6f, y + w * 0.05f, 0, y - w * 0.1f, w * 0.6f, y + w * 0.15f), w * 0.05f, l.Accent);
        }
    }

    private static void Polka(VectorCanvas c, int f, float w, float len, Look l)
    {
        // Odd rows move half a step to stagger the dots. y & 1 is 1 for negative odd rows too,
        // where y % 2 would give -1 and move them the other way.
        float s = w * 0.34f;
        for (int y = -3; y < 8; y++)
            for (int x = -2; x < 3; x++)
                c.FillCircle(x * s + (y & 1) * s * 0.5f, y * s, s * 0.2f, l.Pattern);
    }

    private static void Bee(VectorCanvas c, int f, float w, float len, Look l)
    {
        // a honeycomb behind the bee
        float r = w * 0.14f;
        for (int row = 0; row < 6; row++)
            for (int col = -2; col <= 2; col++)
            {
                // Cells with corners at this radius are about 1.73 r wide and their rows 1.5 r
                // apart, so steps of 1.75 r, and 0.87 r for odd rows, make neighbours share walls.
                // Six rows cover about 1.2 w from the tip, not the whole nail.
                float x = col * r * 1.75f + (row & 1) * r * 0.87f, y = Tip(w) + row * r * 1.5f;
                var hex = new VectorPath();
                for (int k = 0; k < 6; k++)
                {
                    float a = MathF.PI / 6 + k * MathF.PI / 3;
                    if (k == 0) hex.MoveTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
                    else hex.LineTo(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r);
                }
                hex.Close();
                c.Stroke(hex, w * 0.025f, l.Accent);
            }
        float cx = (f - 2) * w * 0.05f, cy = len * 0.55f, rx = w * 0.26f, ry = w * 0.19f;
        // Wings go before the body, which then covers their roots.
        c.FillEllipse(cx - rx * 0.4f, cy - ry * 1.1f, rx * 0.55f, ry * 0.7f, Tint.Alpha(Palette.White, 0.85f));
        c.FillEllipse(cx + rx * 0.4f, cy - ry * 1.1f, rx * 0.55f, ry * 0.7f, Tint.Alpha(Palette.White, 0.85f));
        var body = VectorPath.Ellipse(cx, cy, rx, ry);
        c.FillOutlined(body, Palette.Lemon, l.Pattern, Line);
        // The clip trims the straight stripes to the oval body. It must be lifted before the head
        // is drawn, since the head lies mostly outside that oval.
        c.Save();
        c.ClipTo(body);
        for (int k = -1; k <= 1; k++) c.FillRect(cx + k * rx * 0.55f - rx * 0.12f, cy - ry, rx * 0.24f, ry * 2, l.Pattern);
        c.Restore();
        c.FillCircle(cx - rx * 1.05f, cy, ry * 0.5f, l.Pattern);
    }

    private static void Shoes(VectorCanvas c, int f, float w, float len, Look l)
    {
        // a high-heeled shoe seen from the side, toe to the left
        float y = Mid(w, len) + w * 0.1f, s = w * 0.38f;
        var shoe = VectorPath.Smooth(true, -s, y + s * 0.35f, -s * 0.7f, y + s * 0.1f, -s * 0.1f, y + s * 0.05f, s * 0.55f, y - s * 0.55f, s * 0.8f, y - s * 0.5f, s * 0.75f, y - s * 0.1f, s * 0.2f, y + s * 0.35f);
        c.FillOutlined(shoe, l.Pattern, Palette.Plum, Line * 0.8f);
        // The heel narrows from 0.16 s to 0.08 s and ends 0.2 s beyond the sole. The sole faces
        // the cuticle, as y grows that way.
        c.FillPolygon(Palette.Plum, s * 0.62f, y - s * 0.45f, s * 0.78f, y - s * 0.45f, s * 0.72f, y + s * 0.55f, s * 0.64f, y + s * 0.55f);
        c.FillCircle(-s * 0.3f, y + s * 0.08f, w * 0.04f, l.Accent);
        c.Fill(VectorPath.Heart(0, Tip(w) + w * 0.35f, w * 0.16f), Tint.Alpha(l.Pattern, 0.6f));
    }

    private static void Plaid(VectorCanvas c, int f, float w, float len, Look l)
    {
        for (int k = -3; k <= 3; k++)
        {
            c.FillRect(k * w * 0.3f - w * 0.04f, Tip(w) - w, w * 0.08f, len + w * 2, Tint.Alpha(l.Pattern, 0.8f));
            // The loop serves both directions: k places the upright stripes about the centre line,
            // while k + 3 counts the cross bands 0 to 6 from the tip. The last band starts 2 w
            // from the tip, so a longer nail has only upright stripes beyond it.
            c.FillRect(-w, Tip(w) + w * 0.2f + (k + 3) * w * 0.3f, w * 2, w * 0.05f, Tint.Alpha(l.Accent, 0.85f));
        }
    }

    private static void Bow(VectorCanvas c, int f, float w, float len, Look l)
    {
        float cx = 0, cy = Mid(w, len) + w * 0.15f, s = w * 0.3f;
        // The ribbon is drawn first and runs past the cuticle; the knot, drawn after both loops,
        // hides its upper end and the point where the loops meet.
        c.FillRect(-w * 0.06f, cy, w * 0.12f, len, l.Pattern);
        c.FillOutlined(VectorPath.Polygon(cx, cy, cx - s, cy - s * 0.7f, cx - s, cy + s * 0.7f), l.Pattern, Palette.Plum, Line);
        c.FillOutlined(VectorPath.Polygon(cx, cy, cx + s, cy - s * 0.7f, cx + s, cy + s * 0.7f), l.Pattern, Palette.Plum, Line);
        c.FillOutlined(VectorPath.Circle(cx, cy, s * 0.28f), l.Accent, Palette.Plum, Line);
        for (int k = 0; k < 3; k++) c.FillCircle((k - 1) * w * 0.25f, Tip(w) + w * 0.3f, w * 0.05f, l.Accent);
    }

    // ---- candy ----

    private static void CandyHearts(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] hearts = [l.Pattern, l.Accent, Palette.Lemon, Palette.Sky];
        for (int k = 0; k < 3; k++)
        {
            float x = (k == 1 ? 0.1f : -0.12f) * w, y = Tip(w) + w * 0.4f + k * (len + w * 0.3f) / 3f;
            // Adding f moves the colour order on by one for each finger, so neighbouring nails
            // start with different hearts.
            c.FillOutlined(VectorPath.Heart(x, y, w * 0.42f), hearts[(k + f) % hearts.Length], Palette.White, Line);
        }
    }

    private static void Lollipop(VectorCanvas c, int f, float w, float len, Look l)
    {
        float r = w * 0.44f, cy = Mid(w, len) - w * 0.1f;
        c.Fill(VectorPath.Capsule(0, cy + r, 0, len + w, w * 0.05f), Palette.White);
        c.Save();
        // The petals are 1.3 r long, so their ends overrun the disc and the clip trims them to its
        // edge. The outline comes after Restore, because the clip would cut off the outer half of
        // its width.
        c.ClipTo(VectorPath.Circle(0, cy, r));
        c.FillAll(l.Accent);
        for (int k = 0; k < 6; k++)
        {
            float a = k * MathF.PI / 3;
            c.Fill(VectorPath.Petal(0, cy, MathF.Cos(a) * r * 1.3f, cy + MathF.Sin(a) * r * 1.3f, r * 0.45f), l.Pattern);
        }
        c.Restore();
        c.Stroke(VectorPath.Circle(0, cy, r), Line, Palette.Plum);
    }

    private static void CandyCane(VectorCanvas c, int f, float w, float len, Look l)
    {
        for (int i = -6; i < 8; i++)
        {
            float x = i * w * 0.24f;
            // Only even i paints, so stripes 0.12 w wide stand 0.48 w apart. Each moves right by
            // len on its way down, which makes the slant stronger on a longer nail.
            if ((i & 1) == 0) c.FillPolygon(l.Pattern, x, Tip(w) - w, x + w * 0.12f, Tip(w) - w, x + w * 0.12f + len, len + w, x + len, len + w);
        }
        if (f == 2) c.Fill(VectorPath.Petal(0, len * 0.6f, w * 0.3f, len * 0.45f, w * 0.12f), l.Accent);
    }

    private static void Gumdrops(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] drops = [l.Pattern, l.Accent, Palette.Lemon, Palette.Lilac, Palette.Rose];
        var rng = Rng(f, w, 6);
        for (int k = 0; k < 5; k++)
        {
            // Only the sideways place is random, up to 0.3 w from the centre line; the drops keep
            // even steps along the nail.
            float x = ((float)rng.NextDouble() - 0.5f) * w * 0.6f, y = Tip(w) + w * 0.25f + k * (len + w * 0.4f) / 5f, s = w * 0.18f;
            c.FillOutlined(VectorPath.Smooth(true, x - s, y + s * 0.6f, x - s * 0.7f, y - s * 0.5f, x, y - s * 0.8f, x + s * 0.7f, y - s * 0.5f, x + s, y + s * 0.6f), drops[(k + f) % drops.Length], Palette.White, Line * 0.6f);
        }
    }

    private static void Macarons(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] shells = [l.Pattern, l.Accent, Palette.Lilac, Palette.Lemon];
        for (int k = 0; k < 2; k++)
        {
            float y = Mid(w, len) + (k == 0 ? -w * 0.3f : w * 0.4f), s = w * 0.4f;
            var col = shells[(k + f) % shells.Length];
            c.FillOutlined(VectorPath.RoundRect(-s, y - s * 0.5f, s * 2, s * 0.42f, s * 0.2f), col, Palette.Plum, Line * 0.7f);
            // The filling spans y - 0.08 s to y + 0.08 s, exactly the gap between the two shells,
            // so a change to one height needs the others changed too.
            c.FillRect(-s * 0.9f, y - s * 0.08f, s * 1.8f, s * 0.16f, Palette.White);
            c.FillOutlined(VectorPath.RoundRect(-s, y + s * 0.08f, s * 2, s * 0.42f, s * 0.2f), col, Palette.Plum, Line * 0.7f);
        }
    }

    private static void Cupcake(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len) + w * 0.15f, s = w * 0.3f;
        c.FillOutlined(VectorPath.Polygon(-s * 0.8f, y, s * 0.8f, y, s * 0.6f, y + s * 1.1f, -s * 0.6f, y + s * 1.1f), Palette.Wood, Palette.Plum, Line * 0.7f);
        // The frosting's lower edge dips 0.05 s over the case and hides the joint, so the case has
        // to be drawn first.
        c.FillOutlined(VectorPath.Smooth(true, -s, y + s * 0.05f, -s * 0.8f, y - s * 0.6f, 0, y - s * 1.1f, s * 0.8f, y - s * 0.6f, s, y + s * 0.05f), l.Pattern, Palette.Plum, Line * 0.7f);
        c.FillOutlined(VectorPath.Circle(0, y - s * 1.15f, s * 0.25f), l.Accent, Palette.Plum, Line * 0.6f);
        Glitter(c, f, w, len, Palette.White, 6, y - s, y, 8);
    }

    private static void IceCream(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len), s = w * 0.3f;
        c.FillOutlined(VectorPath.Polygon(-s * 0.7f, y, s * 0.7f, y, 0, y + s * 2.2f), Palette.GoldLight, l.Accent, Line * 0.7f);
        for (int k = 1; k < 4; k++) c.Stroke(VectorPath.Line(-s * 0.7f + k * s * 0.3f, y, -s * 0.2f + k * s * 0.15f, y + s * 1.4f), w * 0.02f, l.Accent);
        c.FillOutlined(VectorPath.Circle(0, y - s * 0.3f, s * 0.75f), l.Pattern, Palette.Plum, Line * 0.7f);
        // Odd fingers get a second scoop, and the cherry below then rises from 1 s to 1.6 s above
        // y, so that it stays near the top of whichever scoop is uppermost.
        if (f % 2 == 1) c.FillOutlined(VectorPath.Circle(0, y - s * 1.1f, s * 0.55f), Palette.Mint, Palette.Plum, Line * 0.7f);
        c.FillCircle(s * 0.2f, y - s * (f % 2 == 1 ? 1.6f : 1f), s * 0.18f, Red);
    }

    // ---- fruits ----

    private static void Strawberry(VectorCanvas c, int f, float w, float len, Look l)
    {
        float cy = Mid(w, len), r = w * 0.28f;
        c.FillOutlined(VectorPath.Smooth(true, -r, cy - r * 0.5f, r, cy - r * 0.5f, r * 0.65f, cy + r * 0.7f, 0, cy + r * 1.25f, -r * 0.65f, cy + r * 0.7f), l.Pattern, Tint.Darken(l.Pattern, 0.3f), Line);
        c.FillPolygon(l.Accent, -r * 0.7f, cy - r * 0.5f, -r * 0.2f, cy - r * 1.0f, 0, cy - r * 0.6f, r * 0.2f, cy - r * 1.0f, r * 0.7f, cy - r * 0.5f);
        // k % 3 gives the column and the whole-number division k / 3 the row, so seven seeds fall
        // in rows of 3, 3 and 1.
        for (int k = 0; k < 7; k++) c.FillCircle((k % 3 - 1) * r * 0.4f, cy + (k / 3) * r * 0.4f - r * 0.05f, w * 0.018f, Palette.Lemon);
    }

    /// <summary>
    /// Draws a cut citrus fruit for Orange and Lemon: a rind disc, a white disc at 0.85 r and flesh
    /// wedges out to 0.78 r, so a white ring stays between flesh and rind.
    /// </summary>
    private static void Slice(VectorCanvas c, float cx, float cy, float r, Color rind, Color flesh, int segments)
    {
        c.FillOutlined(VectorPath.Circle(cx, cy, r), rind, Tint.Darken(rind, 0.3f), Line);
        c.FillCircle(cx, cy, r * 0.85f, Palette.White);
        for (int k = 0; k < segments; k++)
        {
            // Each wedge is pulled in by about 0.1 radian on both sides, leaving white lines
            // between segments. With 8 segments a share is 0.785 radian, and the flesh spans about
            // 0.585 of it at its outer edge.
            float a = k * MathF.PI * 2 / segments, b = a + MathF.PI * 2 / segments;
            c.FillPolygon(flesh, cx + MathF.Cos(a + 0.08f) * r * 0.12f, cy + MathF.Sin(a + 0.08f) * r * 0.12f,
                cx + MathF.Cos(a + 0.1f) * r * 0.78f, cy + MathF.Sin(a + 0.1f) * r * 0.78f, cx + MathF.Cos(b - 0.1f) * r * 0.78f, cy + MathF.Sin(b - 0.1f) * r * 0.78f);
        }
    }

    /// <summary>
    /// The colours come from the palette, not from the look, so editing the level's pattern colour
    /// leaves the fruit alone, and it stays orange when FruitSalad passes in a look with other
    /// colours.
    /// </summary>
    private static void Orange(VectorCanvas c, int f, float w, float len, Look l) => Slice(c, 0, Mid(w, len), w * 0.44f, Palette.PeachDeep, Palette.Peach, 8);

    private static void Lemon(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len);
        // Even fingers show a cut slice and odd ones a whole fruit.
        if (f % 2 == 0) Slice(c, 0, y, w * 0.42f, Palette.GoldDeep, l.Pattern, 6);
        else c.FillOutlined(VectorPath.Smooth(true, -w * 0.34f, y, -w * 0.2f, y - w * 0.2f, w * 0.2f, y - w * 0.2f, w * 0.34f, y, w * 0.2f, y + w * 0.2f, -w * 0.2f, y + w * 0.2f), l.Pattern, Palette.GoldDeep, Line);
        c.Fill(VectorPath.Petal(w * 0.1f, Tip(w) + w * 0.4f, w * 0.3f, Tip(w) + w * 0.25f, w * 0.08f), Leaf);
    }

    private static void Watermelon(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Tip(w) + w * 0.1f;
        var wedge = new VectorPath().MoveTo(-w * 0.6f, y).LineTo(w * 0.6f, y).LineTo(0, len * 0.75f).Close();
        // The rind is a slightly larger triangle beneath the flesh, so it shows as a border. The
        // wide side lies at the tip and the point at three quarters of len.
        c.Fill(VectorPath.Polygon(-w * 0.7f, y - w * 0.12f, w * 0.7f, y - w * 0.12f, 0, len * 0.75f + w * 0.1f), l.Accent);
        c.Fill(wedge, l.Pattern);
        for (int k = 0; k < 5; k++) c.FillEllipse((k - 2) * w * 0.12f, y + w * 0.25f + (k % 2) * w * 0.2f, w * 0.025f, w * 0.045f, Black);
    }

    private static void Kiwi(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len), r = w * 0.44f;
        c.FillOutlined(VectorPath.Circle(0, y, r), l.Accent, Tint.Darken(l.Accent, 0.3f), Line);
        c.FillCircle(0, y, r * 0.86f, l.Pattern);
        c.FillCircle(0, y, r * 0.28f, Palette.Cream);
        for (int k = 0; k < 12; k++)
        {
            float a = k * MathF.PI / 6;
            // Twelve seeds stand 30° apart at 0.45 r, in the flesh just outside the pale core of
            // 0.28 r.
            c.FillEllipse(MathF.Cos(a) * r * 0.45f, y + MathF.Sin(a) * r * 0.45f, w * 0.02f, w * 0.03f, Black);
        }
    }

    private static void Pineapple(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len) + w * 0.15f, rx = w * 0.26f, ry = w * 0.36f;
        // Leaves come first so that the body covers their lower ends.
        for (int k = 0; k < 3; k++) c.Fill(VectorPath.Petal(0, y - ry, (k - 1) * w * 0.2f, y - ry - w * 0.4f, w * 0.08f), l.Accent);
        var body = VectorPath.Ellipse(0, y, rx, ry);
        c.FillOutlined(body, l.Pattern, Palette.GoldDeep, Line);
        c.Save();
        // The crossing lines run from one side to the other across 0.8 w, wider than the body, and
        // depend on this clip to end at its edge.
        c.ClipTo(body);
        for (int k = -3; k <= 3; k++)
        {
            c.Stroke(VectorPath.Line(k * w * 0.12f - w * 0.4f, y - ry, k * w * 0.12f + w * 0.4f, y + ry), w * 0.02f, Palette.GoldDeep);
            c.Stroke(VectorPath.Line(k * w * 0.12f + w * 0.4f, y - ry, k * w * 0.12f - w * 0.4f, y + ry), w * 0.02f, Palette.GoldDeep);
        }
        c.Restore();
    }

    private static void Grapes(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len) - w * 0.1f, r = w * 0.1f;
        c.Fill(VectorPath.Petal(0, y - r * 1.5f, w * 0.25f, y - r * 2.6f, w * 0.08f), l.Accent);
        // Grapes in each row, from the leaf down. Each row is centred by (count - 1) / 2f: three
        // sit at -1, 0, 1 steps and two at -0.5, 0.5. The division has to be a float one, or a row
        // of two would lean to one side. Steps of 1.9 r make neighbours overlap a little.
        int[] row = [3, 3, 2, 1];
        for (int i = 0; i < row.Length; i++)
            for (int j = 0; j < row[i]; j++)
                c.FillOutlined(VectorPath.Circle((j - (row[i] - 1) / 2f) * r * 1.9f, y + i * r * 1.6f, r), l.Pattern, Tint.Darken(l.Pattern, 0.3f), Line * 0.6f);
    }

    private static void Cherries(VectorCanvas c, int f, float w, float len, Look l)
    {
        float cy = Mid(w, len) + w * 0.1f, r = w * 0.22f;
        // Both stems end at the same point, where the leaf also starts. They are drawn before the
        // fruits, which cover their lower ends.
        c.Stroke(VectorPath.Smooth(false, -r * 0.8f, cy, -r * 0.2f, cy - r * 1.6f, r * 0.3f, cy - r * 1.9f), w * 0.03f, l.Accent);
        c.Stroke(VectorPath.Smooth(false, r * 0.8f, cy, r * 0.5f, cy - r * 1.2f, r * 0.3f, cy - r * 1.9f), w * 0.03f, l.Accent);
        c.Fill(VectorPath.Petal(r * 0.3f, cy - r * 1.9f, r * 1.2f, cy - r * 2.2f, w * 0.07f), l.Accent);
        c.FillOutlined(VectorPath.Circle(-r * 0.8f, cy + r * 0.3f, r * 0.6f), l.Pattern, Tint.Darken(l.Pattern, 0.35f), Line);
        c.FillOutlined(VectorPath.Circle(r * 0.8f, cy + r * 0.3f, r * 0.6f), l.Pattern, Tint.Darken(l.Pattern, 0.35f), Line);
        c.FillCircle(-r * 0.95f, cy + r * 0.1f, r * 0.15f, Palette.White);
    }

    private static void FruitSalad(VectorCanvas c, int f, float w, float len, Look l)
    {
        // One fruit motif for each finger, picked by f without wrapping, so f must stay within 0
        // to 4. Each draws with this level's look, not with that of its own level.
        Draw[] pick = [Cherries, Strawberry, Orange, Kiwi, Watermelon];
        c.Save();
        c.Translate(0, -w * 0.05f);
        // The shorter len moves a fruit centred on Mid towards the tip, by 0.075 len, without
        // shrinking it, since its size comes from w. Restore then undoes the small shift, so the
        // gold specks use the true frame.
        pick[f](c, f, w, len * 0.85f, l);
        c.Restore();
        Glitter(c, f, w, len, Palette.Gold, 6, Tip(w), len, 9);
    }

    // ---- unicorn ----

    private static void Drips(VectorCanvas c, int f, float w, float len, Look l)
    {
        var drip = new VectorPath().MoveTo(-w, len + w);
        drip.LineTo(-w, len * 0.6f);
        for (int k = 0; k < 4; k++)
        {
            // A smaller d means a longer drip, as the drips run from 0.6 len towards the tip. (k +
            // f) % 3 gives ends at 0.2, 0.32 or 0.44 len, so finger 1 starts with 0.32 and the
            // order changes from finger to finger.
            float x = -w * 0.5f + k * w * 0.28f, d = len * (0.2f + 0.12f * ((k + f) % 3));
            drip.LineTo(x - w * 0.06f, len * 0.6f).LineTo(x - w * 0.06f, d).QuadTo(x + w * 0.03f, d - w * 0.12f, x + w * 0.1f, d).LineTo(x + w * 0.1f, len * 0.6f);
        }
        drip.LineTo(w, len * 0.6f).LineTo(w, len + w).Close();
        c.FillOutlined(drip, l.Pattern, Palette.White, Line * 0.8f);
        Glitter(c, f, w, len, l.Accent, 6, Tip(w), Mid(w, len), 19);
    }

    private static void Mane(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] locks = [l.Pattern, l.Accent, Palette.Sky, Palette.Mint];
        for (int k = 0; k < 4; k++)
        {
            float x = -w * 0.45f + k * w * 0.3f;
            // The locks begin past the cuticle and end at the tip line, and adding f changes which
            // colour comes first on each nail.
            c.Stroke(VectorPath.Smooth(false, x, len + w * 0.2f, x + w * 0.25f, len * 0.6f, x - w * 0.15f, len * 0.2f, x + w * 0.1f, Tip(w)), w * 0.14f, locks[(k + f) % locks.Length]);
        }
    }

    private static void Galaxy(VectorCanvas c, int f, float w, float len, Look l)
    {
        var rng = Rng(f, w, 21);
        for (int k = 0; k < 22; k++)
        {
            float x = ((float)rng.NextDouble() - 0.5f) * w, y = Tip(w) + (float)rng.NextDouble() * (len + w * 0.8f);
            // Of the 22 specks five are sparkles, at k = 0, 5, 10, 15 and 20; the rest are fine
            // dots.
            if (k % 5 == 0) c.Fill(VectorPath.Sparkle(x, y, w * 0.08f), l.Accent);
            else c.FillCircle(x, y, w * 0.015f, l.Accent);
        }
        c.FillOutlined(VectorPath.Star(0, Mid(w, len), w * 0.16f, w * 0.07f), l.Pattern, Palette.White, Line * 0.6f);
    }

    private static void RainbowArc(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] bow = [Palette.Rose, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac];
        float y = Mid(w, len) + w * 0.3f;
        // Each band's middle lies 0.08 w lower than the one before, the same as the stroke's
        // width, so the bands touch at the crown. All share the same two ends, and the clouds
        // drawn afterwards cover the places where they run together.
        for (int k = 0; k < bow.Length; k++)
            c.Stroke(VectorPath.Smooth(false, -w * 0.6f, y, 0, y - w * 0.6f + k * w * 0.08f, w * 0.6f, y), w * 0.08f, bow[k]);
        c.Fill(StickerArt.CloudPath(-w * 0.42f, y, w * 0.15f), l.Accent);
        c.Fill(StickerArt.CloudPath(w * 0.42f, y, w * 0.15f), l.Accent);
    }

    private static void RainbowHearts(VectorCanvas c, int f, float w, float len, Look l)
    {
        Color[] bow = [Palette.Rose, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky];
        float y = Mid(w, len);
        // The largest heart must come first, or it would hide the others: the sizes fall from 0.5
        // w by 0.08 w to 0.18 w. Each later heart also sits 0.02 w lower, and f changes the colour
        // it starts with.
        for (int k = 0; k < bow.Length; k++) c.Fill(VectorPath.Heart(0, y + k * w * 0.02f, w * (0.5f - k * 0.08f)), bow[(k + f) % bow.Length]);
    }

    private static void UnicornFace(VectorCanvas c, int f, float w, float len, Look l)
    {
        float y = Mid(w, len) + w * 0.2f, r = w * 0.26f;
        c.FillOutlined(VectorPath.Polygon(-r * 0.25f, y - r * 0.8f, r * 0.25f, y - r * 0.8f, 0, y - r * 2.1f), l.Accent, Palette.GoldDeep, Line * 0.6f);
        c.FillOutlined(VectorPath.Ellipse(-r * 0.75f, y - r * 0.7f, r * 0.22f, r * 0.4f), l.Pattern, Palette.Plum, Line * 0.6f);
        c.FillOutlined(VectorPath.Ellipse(r * 0.75f, y - r * 0.7f, r * 0.22f, r * 0.4f), l.Pattern, Palette.Plum, Line * 0.6f);
        // The head follows the horn and ears so that it covers their bases; the closed eyes and
        // cheeks then go on top of it.
        c.FillOutlined(VectorPath.Circle(0, y, r), l.Pattern, Palette.Plum, Line * 0.8f);
        c.Stroke(VectorPath.Smooth(false, -r * 0.55f, y - r * 0.05f, -r * 0.35f, y + r * 0.12f, -r * 0.15f, y - r * 0.05f), w * 0.025f, Palette.Plum);
        c.Stroke(VectorPath.Smooth(false, r * 0.15f, y - r * 0.05f, r * 0.35f, y + r * 0.12f, r * 0.55f, y - r * 0.05f), w * 0.025f, Palette.Plum);
        c.FillCircle(-r * 0.55f, y + r * 0.4f, r * 0.15f, Tint.Alpha(Palette.Rose, 0.6f));
        c.FillCircle(r * 0.55f, y + r * 0.4f, r * 0.15f, Tint.Alpha(Palette.Rose, 0.6f));
    }

    private static void StarsAndClouds(VectorCanvas c, int f, float w, float len, Look l)
    {
        c.Fill(StickerArt.CloudPath(0, len * 0.72f, w * 0.42f), l.Accent);
        for (int k = 0; k < 3; k++)
            c.FillOutlined(VectorPath.Star((k - 1) * w * 0.25f, Tip(w) + w * 0.35f + (k % 2) * w * 0.3f, w * 0.17f, w * 0.08f, 5, k * 15), l.Pattern, Palette.GoldDeep, Line * 0.5f);
        c.Fill(VectorPath.Heart(w * 0.1f, Mid(w, len) + w * 0.1f, w * 0.14f), Palette.Pink);
    }

    private static void Horn(VectorCanvas c, int f, float w, float len, Look l)
    {
        // y0 is the wide base near the cuticle and y1 the point near the tip, so y0 is the larger
        // of the two.
        float y0 = len * 0.85f, y1 = Tip(w) + w * 0.2f, s = w * 0.2f;
        var horn = VectorPath.Polygon(-s, y0, s, y0, 0, y1);
        c.FillOutlined(horn, Paint.Linear(-s, 0, s, 0, Palette.GoldLight, l.Pattern), Palette.GoldDeep, Line * 0.8f);
        c.Save();
        // The grooves are stroked at the full width of the base and would stick out where the horn
        // narrows; the clip ends them at its sides. It is lifted again for the flowers, which sit
        // at the corners of the base.
        c.ClipTo(horn);
        for (int k = 0; k < 5; k++)
        {
            // The grooves lie at the middles of five equal slices: 10 percent of the way up for k
            // = 0 and 90 percent for k = 4.
            float y = y0 - (k + 0.5f) * (y0 - y1) / 5;
            c.Stroke(VectorPath.Line(-s, y + w * 0.1f, s, y - w * 0.05f), w * 0.03f, Palette.GoldDeep);
        }
        c.Restore();
        Flower(c, -w * 0.25f, y0, w * 0.08f, l.Accent, Palette.White);
        Flower(c, w * 0.25f, y0 - w * 0.05f, w * 0.07f, Palette.Pink, Palette.White);
    }

    private static void Magic(VectorCanvas c, int f, float w, float len, Look l)
    {
        // a wand with a star, a rainbow trail and sparkles: the richest unicorn hand
        Color[] bow = [Palette.Rose, Palette.Lemon, Palette.Mint, Palette.Sky];
        // The trail bands start 0.07 w apart and run to one shared end near the tip, which the
        // star drawn later covers.
        for (int k = 0; k < bow.Length; k++)
            c.Stroke(VectorPath.Smooth(false, -w * 0.5f, len * 0.9f - k * w * 0.07f, 0, Mid(w, len) - k * w * 0.07f, w * 0.1f, Tip(w) + w * 0.4f), w * 0.06f, Tint.Alpha(bow[k], 0.9f));
        c.Stroke(VectorPath.Line(w * 0.35f, len, w * 0.05f, Tip(w) + w * 0.45f), w * 0.05f, Palette.White);
        c.FillOutlined(VectorPath.Star(w * 0.05f, Tip(w) + w * 0.35f, w * 0.17f, w * 0.075f), l.Pattern, Palette.GoldDeep, Line * 0.6f);
        Glitter(c, f, w, len, l.Accent, 8, Tip(w), len, 27);
    }

    /// <summary>A hand-card of a design: its five finished nails side by side on a cream card (the level lists' pictures).</summary>
    public static Texture2D Thumbnail(NailDesign design) => ArtCache.Get(("ManicuraLevelThumb", design.Name), () => ThumbnailCanvas(design).ToTexture("Manicura/LevelThumb/" + design.Name));

    /// <summary>The hand-card drawn afresh (the contact sheet and its check draw it so).</summary>
    public static VectorCanvas ThumbnailCanvas(NailDesign design)
    {
        const int size = 200;
        var c = new VectorCanvas(size, size);
        c.FillOutlined(VectorPath.RoundRect(6, 6, size - 12, size - 12, 26), Paint.Vertical(6, size, Palette.Cream, Palette.PinkLight), Palette.PinkDeep, 4);
        // The cuticle position for each of the five nails at a width of 27; the loop below needs
        // one value for each finger.
        float[] lengths = [40, 52, 56, 52, 44];
        for (int i = 0; i < 5; i++)
        {
            float w = 27, len = lengths[i];
            c.Save();
            // The nails stand at x = 30, 65, 100, 135 and 170, evenly about the card's middle.
            // Starting at 100 - len / 2 centres the part from the origin to the cuticle on y =
            // 100, and finger 0 is then set 22 lower.
            c.Translate(30 + i * 35, 100 - len * 0.5f + (i == 0 ? 22 : 0));
            c.Rotate((i - 2) * 6);
            var nail = NailPainter.Path(ManicuraNailArt.Shape, w, len);
            // The shadow falls outside the nail, so it has to be drawn before the clip is set.
            c.Shadow(nail, Tint.Alpha(Palette.Plum, 0.25f), 3, 0, 2);
            // This inner state holds just the clip, and the outer one the nail's place and tilt.
            // Ending the clip first lets the outline keep its full width; the outer Restore then
            // gives the next finger an untouched frame.
            c.Save();
            c.ClipTo(nail);
            design.Base(c, i, w, len);
            // The pattern goes over the base coat. i serves as the finger index and stays within 0
            // to 4, as the motifs that index by finger require.
            design.Pattern(c, i, w, len);
            c.Restore();
            c.Stroke(nail, 1.4f, Tint.Alpha(Palette.Plum, 0.7f));
            NailPainter.Shine(c, nail, w, len);
            c.Restore();
        }
        return c;
    }
}
