using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The block reveal two of the eye game's painting variants share: at a screen position, the block
/// of the design under the brush is copied onto the paint texture, except that where the brush is
/// clear the paint keeps its own alpha (with the design's colour). Nothing is counted.
/// </summary>
public static class LashiqueBlockReveal
{
    /// <summary>The paint texture: a copy of the design with every visible pixel made invisible.</summary>
    public static Texture2D Invisible(Texture2D design, string name)
    {
        var px = (Color32[])design.GetPixels32().Clone();
        for (int i = 0; i < px.Length; i++)
            if (px[i].a > 0) px[i] = new Color32(px[i].r, px[i].g, px[i].b, 0);
        var paint = new Texture2D(design.width, design.height, px, name);
        paint.Apply();
        return paint;
    }

    /// <summary>A sprite of the paint texture with the design's rectangle, centre pivot, 100 pixels per unit.</summary>
    public static Sprite SpriteOf(Texture2D paint, Sprite? design) =>
        Sprite.Create(paint, design?.rect ?? new Rect(0, 0, paint.width, paint.height), new Vector2(0.5f, 0.5f), 100f);

    /// <summary>
    /// A layer's set-up: its design sprite is swapped for the invisible paint copy the reveal fills
    /// in. Null, with a warning, when the layer has no sprite.
    /// </summary>
    public static (Sprite Design, Texture2D Paint)? HideDesign(SpriteRenderer? sr, string name)
    {
        if (!EngineObject.Alive(sr) || sr.sprite is null)
        {
            Log.Warning($"{name}: nothing to colour (no sprite)");
            return null;
        }
        var design = sr.sprite;
        var paint = Invisible(design.texture, name + " paint");
        sr.sprite = SpriteOf(paint, design);
        return (design, paint);
    }

    /// <summary>The lower-left corner (screen pixels) of a paint texture whose anchor lies at <paramref name="anchor"/>.</summary>
    public static Vector2 BottomLeft(Vector2 anchor, Texture2D paint) =>
        anchor - new Vector2(Lashique_AppController.getMWidth(paint.width) / 2f, Lashique_AppController.getMHeight(paint.height) / 2f);

    /// <summary>
    /// One block at screen (sx, sy) with the anchor P and corner B; <paramref name="scale"/> is the
    /// layer's local y scale, used for both axes. False when the block falls outside the design.
    /// </summary>
    public static bool Reveal(Texture2D design, Texture2D paint, Texture2D brush, Vector2 p, Vector2 b, float scale, float sx, float sy)
    {
        if (scale == 0f) return false;
        float px = (sx - p.x) / scale + p.x - b.x, py = (sy - p.y) / scale + p.y - b.y;
        float cx = Lashique_AppController.getRWidth(px), cy = Lashique_AppController.getRHeight(py);
        int w = brush.width / 2, h = brush.height / 2;
        int x0 = Mathx.RoundToInt(MathF.Max(cx - w, 0f)), x1 = Mathx.RoundToInt(MathF.Min(cx + w, design.width));
        int y0 = Mathx.RoundToInt(MathF.Max(cy - h, 0f)), y1 = Mathx.RoundToInt(MathF.Min(cy + h, design.height));
        if (x1 - x0 < 0 || y1 - y0 < 0) return false;
        int bw = Math.Min(x1 - x0, Math.Min(brush.width, paint.width - x0));
        int bh = Math.Min(y1 - y0, Math.Min(brush.height, paint.height - y0));
        if (bw > 0 && bh > 0)
        {
            var source = design.GetPixels32(x0, y0, bw, bh);
            var target = paint.GetPixels32(x0, y0, bw, bh);
            var tip = brush.GetPixels32(0, 0, bw, bh);
            for (int k = 0; k < source.Length; k++)
            {
                var s = source[k];
                target[k] = tip[k].a == 0 ? new Color32(s.r, s.g, s.b, target[k].a) : s;
            }
            paint.SetPixels32(x0, y0, bw, bh, target);
        }
        paint.Apply();
        return true;
    }
}
