/*
 * Turns outlines into per-pixel coverage through one reusable float buffer. Call Begin first to
 * set the window and zero its rows, then AddPolyline or AddLine for the contours, then Resolve to
 * read the result; the next Begin discards it. AddLine clips an edge to the window and hands the
 * pieces to Draw, which stores only changes in coverage, so Resolve has to sum each row from the
 * left.
 */
namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Exact-area scanline rasteriser: every edge adds its signed area to an accumulation row,
/// and a running sum along each row gives each pixel's coverage (0..1, clamped), so edges
/// are anti-aliased analytically. Works on a window (origin and size) so the cost follows
/// the shape's box, not the canvas.
/// </summary>
internal sealed class CoverageRasterizer
{
    private float[] acc = Array.Empty<float>();
    private int ox, oy, w, h, stride;

    public int X => ox;
    public int Y => oy;
    public int Width => w;
    public int Height => h;

    public void Begin(int originX, int originY, int width, int height)
    {
        ox = originX;
        oy = originY;
        w = Math.Max(0, width);
        h = Math.Max(0, height);
        // Each row has two spare cells: an edge clamped to x = w makes Draw write cells w and w +
        // 1, which Resolve does not read.
        stride = w + 2;
        int need = stride * h;
        // A new array is already zero; a reused one still holds the last shape, so the part about
        // to be used is cleared.
        if (acc.Length < need) acc = new float[Math.Max(need, acc.Length * 3 / 2)];
        else Array.Clear(acc, 0, need);
    }

    public void AddPolyline(float[] xy, bool close = true)
    {
        int n = xy.Length / 2;
        for (int i = 0; i + 1 < n; i++) AddLine(xy[2 * i], xy[2 * i + 1], xy[2 * i + 2], xy[2 * i + 3]);
        // Without the closing edge a row's signed heights would not cancel, and coverage would run
        // on to the right border.
        if (close && n > 2) AddLine(xy[2 * n - 2], xy[2 * n - 1], xy[0], xy[1]);
    }

    /// <summary>Adds an edge given in canvas pixels.</summary>
    public void AddLine(float x0, float y0, float x1, float y1)
    {
        x0 -= ox; x1 -= ox; y0 -= oy; y1 -= oy;
        if (y0 == y1) return;
        // Edges above or below touch no row, but edges to the left must stay, because they set the
        // coverage of the pixels to their right.
        if ((y0 <= 0 && y1 <= 0) || (y0 >= h && y1 >= h)) return;
        // Split where the edge leaves the window sideways; the parts outside become vertical edges on the border.
        float lo = 0, hi = w;
        if (x0 >= lo && x0 <= hi && x1 >= lo && x1 <= hi) { Draw(x0, y0, x1, y1); return; }
        Span<float> ts = stackalloc float[4];
        int k = 0;
        ts[k++] = 0;
        float dx = x1 - x0;
        if (dx != 0)
        {
            float ta = (lo - x0) / dx, tb = (hi - x0) / dx;
            if (ta > 0 && ta < 1) ts[k++] = ta;
            if (tb > 0 && tb < 1) ts[k++] = tb;
        }
        ts[k++] = 1;
        // With dx negative the right border is met first: from x = 12 to -4 with w = 8 the cuts
        // come out as 0.75, 0.25 and need swapping.
        if (k == 4 && ts[1] > ts[2]) (ts[1], ts[2]) = (ts[2], ts[1]);
        float dy = y1 - y0;
        for (int i = 0; i + 1 < k; i++)
        {
            float ta = ts[i], tb = ts[i + 1];
            float ax = Math.Clamp(x0 + dx * ta, lo, hi), ay = y0 + dy * ta;
            float bx = Math.Clamp(x0 + dx * tb, lo, hi), by = y0 + dy * tb;
            Draw(ax, ay, bx, by);
        }
    }

    private void Draw(float x0, float y0, float x1, float y1)
    {
        if (y0 == y1) return;
        float dir = 1;
        if (y0 > y1)
        {
            dir = -1;
            (x0, x1) = (x1, x0);
            (y0, y1) = (y1, y0);
        }
        float dxdy = (x1 - x0) / (y1 - y0);
        float x = x0;
        int ys = (int)MathF.Floor(y0);
        if (y0 < 0) { x -= y0 * dxdy; ys = 0; }
        int ye = Math.Min(h, (int)MathF.Ceiling(y1));
        float maxX = w;
        var a = acc;
        for (int y = ys; y < ye; y++)
        {
            int ls = y * stride;
            float dy = MathF.Min(y + 1, y1) - MathF.Max(y, y0);
            float xnext = x + dxdy * dy;
            float d = dy * dir;
            float xa = Math.Clamp(MathF.Min(x, xnext), 0, maxX), xb = Math.Clamp(MathF.Max(x, xnext), 0, maxX);
            float xaf = MathF.Floor(xa);
            int xai = (int)xaf;
            float xbc = MathF.Ceiling(xb);
            int xbi = (int)xbc;
            // The edge stays in one pixel column, so its height is split by its mean position:
            // from x = 2.25 to 2.75 with d = 1, cells 2 and 3 get 0.5 each.
            if (xbi <= xai + 1)
            {
                float xmf = 0.5f * (xa + xb) - xaf;
                a[ls + xai] += d - d * xmf;
                a[ls + xai + 1] += d * xmf;
            }
            else
            {
                // The edge crosses several columns, and the shares add up to d: from x = 1.5 to
                // 3.5 with d = 1, cells 1 to 4 get 0.0625, 0.4375, 0.4375 and 0.0625.
                float s = 1f / (xb - xa);
                float x0f = xa - xaf;
                float a0 = 0.5f * s * (1 - x0f) * (1 - x0f);
                float x1f = xb - xbc + 1;
                float am = 0.5f * s * x1f * x1f;
                a[ls + xai] += d * a0;
                if (xbi == xai + 2)
                {
                    a[ls + xai + 1] += d * (1 - a0 - am);
                }
                else
                {
                    float a1 = s * (1.5f - x0f);
                    a[ls + xai + 1] += d * (a1 - a0);
                    float ds = d * s;
                    for (int xi = xai + 2; xi < xbi - 1; xi++) a[ls + xi] += ds;
                    float a2 = a1 + (xbi - xai - 3) * s;
                    a[ls + xbi - 1] += d * (1 - a2 - am);
                }
                a[ls + xbi] += d * am;
            }
            x = xnext;
        }
    }

    /// <summary>Writes the window's coverage (row by row, <see cref="Width"/> per row) into <paramref name="cov"/>.</summary>
    public void Resolve(float[] cov)
    {
        var a = acc;
        for (int y = 0; y < h; y++)
        {
            int ls = y * stride, o = y * w;
            float s = 0;
            for (int x = 0; x < w; x++)
            {
                s += a[ls + x];
                // The absolute value makes either winding direction fill, while contours of
                // opposite direction cancel and leave holes; tiny sums are rounding residue and
                // become 0.
                float c = MathF.Abs(s);
                cov[o + x] = c > 1 ? 1 : c < 2e-4f ? 0 : c;
            }
        }
    }
}
