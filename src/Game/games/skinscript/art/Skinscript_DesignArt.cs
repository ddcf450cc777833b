/*
 * Turns the vector parts of a design into separate textures, cached by the design's name. Draw
 * scales 512 design units to the texture for all of these layers, so they line up when laid over
 * one another. HairPatch stands apart with its own canvas and seed, and InsidePoint makes no
 * picture: it rasterises a part on a small grid and returns a position in design units.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Pictures of a tattoo design at <see cref="Size"/> pixels: the dotted sketch, the inked lines,
/// a white mask per part, the gloss the spray brings out, and the ink smudges around it; and the
/// hair patch the razor shaves.
/// </summary>
public static class Skinscript_DesignArt
{
    /// <summary>
    /// Skinscript_DecorArt.Painted sizes its canvas by this too. Painters keep to design units, so
    /// only the scale depends on it.
    /// </summary>
    public const int Size = 320;
    private const float Design = 512f;

    public static readonly Color InkColour = Color.Hex("#2A1A3A");

    public static Texture2D Sketch(Skinscript_Designs.Design d) => ArtCache.Get(("Skinscript_Sketch", d.Name), () => Draw(d.Name + "/Sketch", c =>
    {
        // Each contour is dotted on its own, so spacing starts afresh at every outline.
        foreach (var part in d.Parts)
            foreach (var contour in part.Flatten(Matrix2D.Identity, 0.5f))
                Dots(c, contour.Points, contour.Closed);
    }));

    /// <summary>
    /// The line width of 8 matches InkMask, so the two cover the same pixels.
    /// </summary>
    public static Texture2D Ink(Skinscript_Designs.Design d) => ArtCache.Get(("Skinscript_Ink", d.Name), () => Draw(d.Name + "/Ink", c =>
    {
        foreach (var part in d.Parts) c.Stroke(part, 8, InkColour);
    }));

    /// <summary>The ink lines in white, for a picture tinted with the chosen pen's ink.</summary>
    public static Texture2D InkMask(Skinscript_Designs.Design d) => ArtCache.Get(("Skinscript_InkMask", d.Name), () => Draw(d.Name + "/InkMask", c =>
    {
        foreach (var part in d.Parts) c.Stroke(part, 8, Palette.White);
    }));

    /// <summary>
    /// The index counts from 0 but the texture name from 1: index 0 is named part_1.
    /// </summary>
    public static Texture2D Part(Skinscript_Designs.Design d, int index) => ArtCache.Get(("Skinscript_Part", d.Name, index), () => Draw(d.Name + "/part_" + (index + 1), c =>
        c.Fill(d.Parts[index], Palette.White)));

    public static Texture2D Gloss(Skinscript_Designs.Design d) => ArtCache.Get(("Skinscript_Gloss", d.Name), () => Draw(d.Name + "/Gloss", c =>
    {
        foreach (var part in d.Parts)
        {
            c.Fill(part, Tint.Alpha(Palette.White, 0.22f));
            var b = part.Bounds;
            // Placed and sized by the part's box: for a box 100 wide and 200 high, the shine sits
            // 35 across and 60 down.
            c.FillEllipse(b.x + b.width * 0.35f, b.y + b.height * 0.3f, b.width * 0.16f, b.height * 0.08f, Tint.Alpha(Palette.White, 0.55f));
        }
    }));

    public static Texture2D Smudges(Skinscript_Designs.Design d) => ArtCache.Get(("Skinscript_Smudges", d.Name), () => Draw(d.Name + "/Smudges", c =>
    {
        // Depends only on the design, so its smudges stay put. A five-letter name with four parts
        // gives 5 * 131 + 4 = 659.
        var r = new ArtRandom(d.Name.Length * 131 + d.Parts.Length);
        foreach (var part in d.Parts)
        {
            var b = part.Bounds;
            for (int i = 0; i < 3; i++)
            {
                // The centre lies within the part's box, but a blot reaches up to 42 units
                // further, so smudges spill over the outline.
                float x = b.x + r.Range(0, b.width), y = b.y + r.Range(0, b.height);
                var blot = VectorPath.Smooth(true, x - 40, y, x - 10, y - 30, x + 34, y - 22, x + 42, y + 10, x + 4, y + 34, x - 30, y + 26);
                c.Fill(blot, Tint.Alpha(Skinscript_Art.Ink, r.Range(0.35f, 0.55f)));
            }
        }
    }));

    /// <summary>A patch of short dark hairs, 256 px.</summary>
    public static Texture2D HairPatch(int seed) => ArtCache.Get(("Skinscript_Hair", seed), () =>
    {
        var c = new VectorCanvas(256, 256);
        var r = new ArtRandom(seed);
        var hair = Color.Hex("#5E3B22");
        for (int i = 0; i < 140; i++)
        {
            // The square root spreads hairs evenly over the disc; without it they would crowd the
            // middle. A draw of 0.25 gives distance 50, and a quarter of the area lies within that
            // half radius.
            float a = r.Range(0f, MathF.PI * 2), d = MathF.Sqrt(r.Range(0f, 1f)) * 100;
            // Flattened to 100 by 70 px, the roots stay between y 58 and 198, so hairs 16 px tall
            // fit on the canvas.
            float x = 128 + MathF.Cos(a) * d, y = 128 + MathF.Sin(a) * d * 0.7f;
            float tilt = r.Range(-0.5f, 0.5f);
            c.Stroke(VectorPath.Line(x, y, x + 14 * tilt, y - 16), 3.2f, Tint.Alpha(hair, r.Range(0.7f, 1f)));
        }
        return c.ToTexture("Skinscript/HairPatch");
    });

    /// <summary>A point well inside a part (design units, y down): the inside point nearest the middle of its box, on a coarse grid.</summary>
    public static Vector2 InsidePoint(VectorPath part)
    {
        var c = new VectorCanvas(64, 64);
        c.Scale(64 / Design);
        c.Fill(part, Palette.White);
        var b = part.Bounds;
        var mid = new Vector2(b.x + b.width / 2, b.y + b.height / 2);
        // Stays the answer when no cell passes, as with a very thin part; the middle of the box
        // may then lie outside the part.
        Vector2 best = mid;
        float bestScore = float.MaxValue;
        // The border cells are left out so that the neighbour reads stay within 0 to 63.
        for (int y = 1; y < 63; y++)
            for (int x = 1; x < 63; x++)
            {
                // inside, with its four neighbours inside too
                if (c.GetPixel(x, y).a < 0.9f || c.GetPixel(x - 1, y).a < 0.9f || c.GetPixel(x + 1, y).a < 0.9f || c.GetPixel(x, y - 1).a < 0.9f || c.GetPixel(x, y + 1).a < 0.9f) continue;
                // The centre of the cell in design units, 8 per cell: x 31 gives 31.5 * 8 = 252.
                var p = new Vector2((x + 0.5f) * Design / 64, (y + 0.5f) * Design / 64);
                float score = (p - mid).sqrMagnitude;
                // Strictly less, so of equally near cells the first wins, the upper row before the
                // lower.
                if (score < bestScore) { bestScore = score; best = p; }
            }
        return best;
    }

    private static Texture2D Draw(string name, Action<VectorCanvas> draw)
    {
        var c = new VectorCanvas(Size, Size);
        c.Scale(Size / Design);
        draw(c);
        return c.ToTexture("Skinscript/" + name);
    }

    // dots about every 14 design units along a flattened outline
    private static void Dots(VectorCanvas c, float[] pts, bool closed)
    {
        // Points lie as x, y pairs in one array.
        int n = pts.Length / 2;
        if (n < 2) return;
        float carry = 0;
        // A closed outline has one more segment, from the last point back to the first; the
        // remainder in j makes that step.
        int segments = closed ? n : n - 1;
        for (int i = 0; i < segments; i++)
        {
            float x0 = pts[2 * i], y0 = pts[2 * i + 1];
            int j = (i + 1) % n;
            float x1 = pts[2 * j], y1 = pts[2 * j + 1];
            float len = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
            float t = carry;
            while (t < len)
            {
                // Cannot divide by zero: t starts at 0 or more, so a segment of no length never
                // enters the loop.
                float k = t / len;
                c.FillCircle(x0 + (x1 - x0) * k, y0 + (y1 - y0) * k, 3.6f, Tint.Alpha(Skinscript_Art.InkLight, 0.85f));
                t += 14;
            }
            // Carries the rest of the gap over the corner. A segment of 20 gets dots at 0 and 14
            // and leaves 28 - 20 = 8, so the next dot comes 6 + 8 = 14 units on. A segment shorter
            // than the carry gets no dot and only reduces it.
            carry = t - len;
        }
    }
}
