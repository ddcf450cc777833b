/*
 * Holds the nail art of the game: three designs drawn here, plus a dictionary that gives one
 * design for each level name. Each design carries a base painter and a pattern painter, called
 * with a canvas, a finger index and the nail's half-width w and length len, and everything drawn
 * is scaled from those two numbers. In that space x runs from -w to w around the middle of the
 * nail, and y grows from about -1.6w towards len. The dictionary is filled once, when the class is
 * initialised, and its readers look levels up in it by name.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The authored nail designs by level name.</summary>
public static class NailDesigns
{
    private const float Line = 1.1f;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these three designs must stay above
    /// ByLevel. If ByLevel came first, All would read them while they are still null and fail on
    /// their Name.
    /// </summary>
    public static readonly NailDesign CandyNine = new("01 candynine", Palette.Pink, Palette.Rose, CandyBase, CandyPattern);

    public static readonly NailDesign Puppy = new("01 puppy", Palette.Cream, Palette.Mud, PuppyBase, PuppyPattern, Skin: SkinTone.Tan, Cuff: 4);

    /// <summary>A lilac hand of wrapped sweets whose overgrown nails are cut before the base coat.</summary>
    public static readonly NailDesign CandyTwo = new("03 candytwo", Palette.Lilac, Palette.Berry, CandyTwoBase, WrappedSweets, Cutting: true, Skin: SkinTone.Porcelain, Cuff: 7);

    /// <summary>Every level of both tables: the hands drawn here, the rest from the authored table of <see cref="NailDesignFamilies"/>.</summary>
    public static readonly IReadOnlyDictionary<string, NailDesign> ByLevel = All();

    private static Dictionary<string, NailDesign> All()
    {
        // Ordinal comparison makes names match by exact characters, so a lookup must use the same
        // case and spacing, as in "03 candytwo".
        var all = new Dictionary<string, NailDesign>(StringComparer.Ordinal)
        {
            [CandyNine.Name] = CandyNine,
            [Puppy.Name] = Puppy,
            [CandyTwo.Name] = CandyTwo,
        };
        // the hands drawn here are not in the authored table: asking it for them would warn of a missing design
        foreach (var name in AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames.Skip(1))
            if (!all.ContainsKey(name)) all[name] = NailDesignFamilies.For(name, special: false);
        // A name that is already in the dictionary keeps its first design, so for a name in both
        // lists the ordinary level wins over the special one.
        foreach (var name in AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.SpecialLevelNames.Skip(1))
            if (!all.ContainsKey(name)) all[name] = NailDesignFamilies.For(name, special: true);
        return all;
    }

    /// <summary>Fills the whole nail area (the canvas is clipped to the nail).</summary>
    private static void Cover(VectorCanvas c, float w, float len, Paint paint) =>
        c.FillRect(-w, -w * 1.6f, w * 2, len + w * 2.2f, paint);

    // ---- candy: a pink coat, candy stripes and sweets ----

    private static void CandyBase(VectorCanvas c, int finger, float w, float len) =>
        Cover(c, w, len, Paint.Vertical(-w, len, Tint.Lighten(Palette.Pink, 0.25f), Palette.PinkDeep));

    private static void CandyTwoBase(VectorCanvas c, int finger, float w, float len) =>
        Cover(c, w, len, Paint.Vertical(-w, len, Tint.Lighten(Palette.Lilac, 0.3f), Palette.LilacDeep));

    private static void CandyPattern(VectorCanvas c, int finger, float w, float len)
    {
        // Fingers 0, 2 and 4 get the stripes; fingers 1 and 3 fall through to the lollipop.
        if (finger % 2 == 0)
        {
            // diagonal candy-cane stripes
            for (int i = -6; i < 8; i++)
            {
                // Stripes start every 0.28w and are 0.14w wide, so the base coat shows in gaps as
                // wide as the stripes. Starting at i = -6 (x = -1.68w) lets the slanted ones still
                // cover the left side lower down.
                float x = i * w * 0.28f;
                c.FillPolygon(i % 2 == 0 ? Palette.White : Palette.Rose,
                    x, -w * 1.6f, x + w * 0.14f, -w * 1.6f, x + w * 0.14f + len * 0.9f, len + w, x + len * 0.9f, len + w);
            }
            c.FillCircle(0, len * 0.45f, w * 0.2f, Palette.White);
            c.FillCircle(0, len * 0.45f, w * 0.13f, Palette.Gold);
            return;
        }
        // a swirl lollipop with sprinkles
        float r = w * 0.34f, cy = len * 0.4f;
        c.FillOutlined(VectorPath.Circle(0, cy, r), Palette.White, Palette.Berry, Line);
        // The three rings have radii of 0.25r, 0.5r and 0.75r, coloured rose, lilac, rose.
        for (int k = 0; k < 3; k++)
            c.Stroke(VectorPath.Circle(0, cy, r * (0.25f + 0.25f * k)), w * 0.06f, k % 2 == 0 ? Palette.Rose : Palette.LilacDeep);
        Color[] sprinkles = [Palette.Gold, Palette.MintDeep, Palette.SkyDeep, Palette.White];
        for (int k = 0; k < 6; k++)
        {
            // k % 3 - 1 gives the columns -1, 0 and 1. Sprinkles 0 to 2 form the row at -0.15w and
            // 3 to 5 the row at 0.85 len; sprinkle 4 starts the four colours again with gold.
            float x = (k % 3 - 1) * w * 0.3f, y = k < 3 ? -w * 0.15f : len * 0.85f;
            c.Fill(VectorPath.Capsule(x - w * 0.05f, y, x + w * 0.05f, y + w * 0.05f, w * 0.035f), sprinkles[k % sprinkles.Length]);
        }
    }

    /// <summary>A wrapped sweet (twisted wrapper ends, stripes on the sweet) and a row of small candies at the cuticle.</summary>
    private static void WrappedSweets(VectorCanvas c, int finger, float w, float len)
    {
        float cy = (len - w * 0.8f) / 2f, r = w * 0.22f;
        Color[] wrappers = [Palette.Gold, Palette.MintDeep, Palette.SkyDeep, Palette.Rose, Palette.White];
        // The finger indexes the array directly, so the list needs at least five colours for
        // fingers 0 to 4.
        var wrap = wrappers[finger];
        c.FillOutlined(VectorPath.Polygon(-r * 0.8f, cy, -r * 2.1f, cy - r * 0.8f, -r * 2.1f, cy + r * 0.8f), wrap, Palette.Plum, Line);
        c.FillOutlined(VectorPath.Polygon(r * 0.8f, cy, r * 2.1f, cy - r * 0.8f, r * 2.1f, cy + r * 0.8f), wrap, Palette.Plum, Line);
        var sweet = VectorPath.Circle(0, cy, r);
        c.FillOutlined(sweet, Palette.White, Palette.Plum, Line);
        c.Save();
        // The slanted stripes reach past the sweet (for k = 2 up to 1.85r from its middle), so
        // they are clipped to its circle. The restore below lifts that clip again before the small
        // candies are drawn.
        c.ClipTo(sweet);
        for (int k = -2; k <= 2; k++) c.FillPolygon(Palette.Berry, k * r * 0.6f - r * 0.15f, cy - r, k * r * 0.6f + r * 0.15f, cy - r, k * r * 0.6f + r * 0.65f, cy + r, k * r * 0.6f + r * 0.35f, cy + r);
        c.Restore();
        // Adding 5 keeps the index from going negative: finger 0 with k = -1 gives 4, the white
        // wrapper. The middle candy has the same colour as the big sweet's wrapper.
        for (int k = -1; k <= 1; k++) c.FillCircle(k * w * 0.22f, len * 0.82f, w * 0.06f, wrappers[(finger + k + 5) % wrappers.Length]);
    }

    // ---- puppy: a white coat, puppy faces and paw prints ----

    private static void PuppyBase(VectorCanvas c, int finger, float w, float len) =>
        Cover(c, w, len, Paint.Vertical(-w, len, Palette.White, Palette.Cream));

    private static void PuppyPattern(VectorCanvas c, int finger, float w, float len)
    {
        var brown = Palette.Wood;
        var dark = Palette.MudDeep;
        if (finger % 2 == 0)
        {
            float cy = len * 0.42f, r = w * 0.3f;
            // The ears are drawn before the head, so the head covers their inner edges; the
            // muzzle, eyes, nose and tongue then go on top of it.
            c.FillOutlined(VectorPath.Ellipse(-r * 0.95f, cy - r * 0.15f, r * 0.42f, r * 0.75f), Palette.Mud, dark, Line);
            c.FillOutlined(VectorPath.Ellipse(r * 0.95f, cy - r * 0.15f, r * 0.42f, r * 0.75f), Palette.Mud, dark, Line);
            c.FillOutlined(VectorPath.Circle(0, cy, r), brown, dark, Line);
            c.FillEllipse(0, cy + r * 0.35f, r * 0.55f, r * 0.4f, Palette.Cream);
            c.FillCircle(-r * 0.38f, cy - r * 0.15f, r * 0.13f, dark);
            c.FillCircle(r * 0.38f, cy - r * 0.15f, r * 0.13f, dark);
            c.FillEllipse(0, cy + r * 0.22f, r * 0.18f, r * 0.13f, dark);
            c.FillEllipse(0, cy + r * 0.62f, r * 0.12f, r * 0.1f, Palette.Rose);
            return;
        }
        // two paw prints
        foreach (var (px, py, s) in new[] { (-w * 0.15f, len * 0.15f, 0.9f), (w * 0.15f, len * 0.68f, 0.8f) })
        {
            float r = w * 0.14f * s;
            c.FillEllipse(px, py + r * 0.6f, r * 1.1f, r * 0.9f, dark);
            for (int k = 0; k < 4; k++)
            {
                // The four toes stand at -135, -105, -75 and -45 degrees, a fan centred on -90, so
                // they lie on the smaller-y side of the pad.
                float a = (-135 + k * 30) * MathF.PI / 180f;
                c.FillCircle(px + MathF.Cos(a) * r * 1.7f, py + r * 0.5f + MathF.Sin(a) * r * 1.7f, r * 0.42f, dark);
            }
        }
    }
}
