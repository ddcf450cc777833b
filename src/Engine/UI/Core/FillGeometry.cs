namespace Glamourette.Engine;

/// <summary>
/// The visible part of a filled image as quads in normalised coordinates. Horizontal and vertical
/// fills cut the rectangle from the origin side. Radial fills sweep about a corner (90), an edge's
/// middle (180) or the centre (360) from the origin; each quarter of the sweep is a square in its
/// own right, so a corner of the rectangle is always reached at a whole eighth of a turn, and
/// "clockwise" is as seen on the screen. A quarter sweep short of 45 degrees is a triangle (its last
/// two corners coincide).
/// </summary>
public static class FillGeometry
{
    private static readonly Vector2 R = new(1, 0), U = new(0, 1), L = new(-1, 0), D = new(0, -1);

    public static void Build(Image.FillMethod method, int origin, float amount, bool clockwise, List<FillQuad> output)
    {
        amount = Mathx.Clamp01(amount);
        if (amount <= 0f) return;
        switch (method)
        {
            case Image.FillMethod.Horizontal:
                output.Add(origin == 1 ? Box(1 - amount, 0, 1, 1) : Box(0, 0, amount, 1));
                return;
            case Image.FillMethod.Vertical:
                output.Add(origin == 1 ? Box(0, 1 - amount, 1, 1) : Box(0, 0, 1, amount));
                return;
            case Image.FillMethod.Radial90:
            {
                // corners: bottom-left, top-left, top-right, bottom-right, each with its two edges counter-clockwise
                (Vector2 c, Vector2 a, Vector2 b) = (origin & 3) switch
                {
                    0 => (new Vector2(0, 0), R, U),
                    1 => (new Vector2(0, 1), D, R),
                    2 => (new Vector2(1, 1), L, D),
                    _ => (new Vector2(1, 0), U, L),
                };
                if (clockwise) (a, b) = (b, a);
                Sweep(c, a, b, amount, output);
                return;
            }
            case Image.FillMethod.Radial180:
            {
                // edge middles: bottom, left, top, right; the half-width sides and the inward direction
                (Vector2 c, Vector2 e1, Vector2 inward, Vector2 e2) = (origin & 3) switch
                {
                    0 => (new Vector2(0.5f, 0), R * 0.5f, U, L * 0.5f),
                    1 => (new Vector2(0, 0.5f), D * 0.5f, R, U * 0.5f),
                    2 => (new Vector2(0.5f, 1), L * 0.5f, D, R * 0.5f),
                    _ => (new Vector2(1, 0.5f), U * 0.5f, L, D * 0.5f),
                };
                if (clockwise) (e1, e2) = (e2, e1);
                float t = amount * 2;
                Sweep(c, e1, inward, MathF.Min(1, t), output);
                if (t > 1) Sweep(c, inward, e2, t - 1, output);
                return;
            }
            default:
            {
                // from the centre; origin bottom, right, top, left; directions counter-clockwise R, U, L, D
                Vector2[] dirs = { R * 0.5f, U * 0.5f, L * 0.5f, D * 0.5f };
                int start = (origin & 3) switch { 0 => 3, 1 => 0, 2 => 1, _ => 2 };
                int step = clockwise ? 3 : 1;
                var c = new Vector2(0.5f, 0.5f);
                float t = amount * 4;
                for (int k = 0; k < 4 && t > 0; k++)
                {
                    Vector2 a = dirs[(start + k * step) % 4], b = dirs[(start + (k + 1) * step) % 4];
                    Sweep(c, a, b, MathF.Min(1, t), output);
                    t -= 1;
                }
                return;
            }
        }
    }

    private static FillQuad Box(float x0, float y0, float x1, float y1) =>
        new(new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1));

    /// <summary>A quarter sweep from axis a towards axis b about c, over the parallelogram they span.</summary>
    private static void Sweep(Vector2 c, Vector2 a, Vector2 b, float t, List<FillQuad> output)
    {
        if (t <= 0f) return;
        float phi = t * 90f * Mathx.Deg2Rad;
        float u, v;
        if (t <= 0.5f) { u = 1; v = MathF.Tan(phi); }
        else { u = t >= 1f ? 0 : 1f / MathF.Tan(phi); v = 1; }
        Vector2 P(float pu, float pv) => c + a * pu + b * pv;
        Vector2 edge = P(u, v);
        if (t <= 0.5f) output.Add(new FillQuad(c, P(1, 0), edge, edge));
        else output.Add(new FillQuad(c, P(1, 0), P(1, 1), edge));
    }
}
