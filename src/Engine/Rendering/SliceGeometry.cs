/*
 * Cuts a rectangle into a three-by-three grid and sends each cell that has area to the sink as a
 * quad. Each axis gets four cut positions twice, in local units and in normalised texture
 * coordinates, so one pair of indices picks matching corners from both.
 */
namespace Glamourette.Engine;

/// <summary>Nine-slice drawing: corners keep their size, edges and centre stretch.</summary>
internal static class SliceGeometry
{
    public static void Emit(DrawSink sink, Texture2D? tex, Sprite s, Rect r, float pixelsPerLocalUnit, Color tint, bool fillCenter,
        bool flipX = false, bool flipY = false)
    {
        Vector4 b = s.border;
        float ppl = pixelsPerLocalUnit > 0 ? pixelsPerLocalUnit : 1f;
        float l = b.x / ppl, bo = b.y / ppl, rr = b.z / ppl, t = b.w / ppl;
        // Borders too big for the rectangle shrink in proportion, which keeps the cuts in order: 3
        // and 1 in a width of 2 give k = 0.5, so 1.5 and 0.5, leaving an empty middle column.
        if (l + rr > r.width && l + rr > 0) { float k = r.width / (l + rr); l *= k; rr *= k; }
        if (bo + t > r.height && bo + t > 0) { float k = r.height / (bo + t); bo *= k; t *= k; }
        Span<float> xs = stackalloc float[] { r.xMin, r.xMin + l, r.xMax - rr, r.xMax };
        Span<float> ys = stackalloc float[] { r.yMin, r.yMin + bo, r.yMax - t, r.yMax };
        float tw = s.texture.width, th = s.texture.height;
        Rect sr = s.rect;
        Span<float> us = stackalloc float[] { sr.xMin / tw, (sr.xMin + b.x) / tw, (sr.xMax - b.z) / tw, sr.xMax / tw };
        Span<float> vs = stackalloc float[] { sr.yMin / th, (sr.yMin + b.y) / th, (sr.yMax - b.w) / th, sr.yMax / th };
        float fx = flipX ? -1 : 1, fy = flipY ? -1 : 1;
        for (int j = 0; j < 3; j++)
        {
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !fillCenter) continue;
                if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
                float x0 = xs[i] * fx, x1 = xs[i + 1] * fx, y0 = ys[j] * fy, y1 = ys[j + 1] * fy;
                sink.Quad(tex, new Vector2(x0, y0), new Vector2(x1, y0), new Vector2(x1, y1), new Vector2(x0, y1),
                    Rect.MinMax(us[i], vs[j], us[i + 1], vs[j + 1]), tint);
            }
        }
    }
}
