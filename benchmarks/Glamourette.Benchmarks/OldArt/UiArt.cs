using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Interface pictures: pill buttons, round buttons, cards with a header, ribbons and bars.
/// Sizes are in pixels; each picture keeps a margin for its soft shadow (<see cref="ShadowMargin"/>
/// per side, scaled with the height), so a sliced sprite should use a border of about half the height.
/// </summary>
public static class UiArt
{
    /// <summary>The margin around a button or panel for its shadow, as a fraction of its height.</summary>
    public const float ShadowMargin = 0.1f;

    /// <summary>A glossy pill button of a colour with a darker rim at its bottom and a soft shadow.</summary>
    public static Texture2D Button(Color color, int width = 360, int height = 120) =>
        ArtCache.Get(("Button", color, width, height), () =>
        {
            var c = new VectorCanvas(width, height);
            float m = height * ShadowMargin, h = height - 2 * m, w = width - 2 * m, r = h / 2;
            float line = MathF.Max(2, h * 0.05f);
            var rim = VectorPath.RoundRect(m, m, w, h, r);
            var face = VectorPath.RoundRect(m, m, w, h * 0.88f, r);
            c.Shadow(rim, Tint.Alpha(Palette.Shadow, 0.35f), m * 0.9f, 0, m * 0.4f);
            c.Fill(rim, Tint.Darken(color, 0.3f));
            c.Fill(face, Paint.Vertical(m, m + h * 0.86f, Tint.Lighten(color, 0.25f), color));
            var gloss = VectorPath.RoundRect(m + r * 0.5f, m + h * 0.1f, w - r, h * 0.3f, h * 0.15f);
            c.Fill(gloss, Paint.Vertical(m + h * 0.1f, m + h * 0.4f, Tint.Alpha(Palette.White, 0.7f), Tint.Alpha(Palette.White, 0.1f)));
            c.Stroke(rim, line, Palette.Plum);
            return c.ToTexture("UI/Button");
        });

    /// <summary>A round button of a colour, optionally with an icon in it.</summary>
    public static Texture2D RoundButton(Color color, int size = 128, IconKind? icon = null) =>
        ArtCache.Get(("RoundButton", color, size, icon), () =>
        {
            var c = new VectorCanvas(size, size);
            float m = size * ShadowMargin, d = size - 2 * m, r = d / 2, cx = size / 2f;
            float line = MathF.Max(2, d * 0.045f);
            var rim = VectorPath.Circle(cx, m + r + d * 0.03f, r * 0.98f);
            var face = VectorPath.Circle(cx, m + r - d * 0.02f, r * 0.93f);
            c.Shadow(rim, Tint.Alpha(Palette.Shadow, 0.35f), m * 0.9f, 0, m * 0.4f);
            c.Fill(rim, Tint.Darken(color, 0.3f));
            c.Fill(face, Paint.Radial(cx - r * 0.3f, m + r * 0.6f, r * 1.4f, Tint.Lighten(color, 0.3f), color));
            c.FillEllipse(cx, m + r * 0.45f, r * 0.55f, r * 0.22f, Tint.Alpha(Palette.White, 0.45f));
            c.Stroke(rim, line, Palette.Plum);
            if (icon is { } k)
            {
                c.Save();
                float s = d * 0.62f;
                c.Translate(cx - s / 2, m + r - d * 0.02f - s / 2).Scale(s / 256f);
                if (k is IconKind.Close or IconKind.Check or IconKind.Play) IconArt.Glyph(c, k, Palette.White);
                else IconArt.Draw(c, k, IconArt.DefaultColor(k));
                c.Restore();
            }
            return c.ToTexture("UI/RoundButton");
        });

    /// <summary>A rounded card with a coloured header band (for popups and shop panels).</summary>
    public static Texture2D Panel(int width = 800, int height = 900, Color? header = null, Color? body = null, float headerFraction = 0.16f) =>
        ArtCache.Get(("Panel", width, height, header, body, headerFraction), () =>
        {
            var head = header ?? Palette.Pink;
            var fill = body ?? Palette.Cream;
            var c = new VectorCanvas(width, height);
            float m = MathF.Min(width, height) * 0.04f, w = width - 2 * m, h = height - 2 * m;
            float r = MathF.Min(w, h) * 0.08f, hh = h * headerFraction, line = MathF.Max(3, MathF.Min(w, h) * 0.012f);
            var card = VectorPath.RoundRect(m, m, w, h, r);
            c.Shadow(card, Tint.Alpha(Palette.Shadow, 0.4f), m * 0.8f, 0, m * 0.4f);
            c.Fill(card, Paint.Vertical(m, m + h, Tint.Lighten(fill, 0.5f), fill));
            c.Save();
            c.ClipTo(card);
            // a scalloped lower edge on the header
            // a header of no height has no scallops (and must not divide by zero)
            int n = hh < 1f ? 6 : Math.Clamp((int)(w / (hh * 0.5f)), 6, 64);
            float step = w / n;
            var scallops = new VectorPath();
            for (int i = 0; i < n; i++) scallops.Append(VectorPath.Circle(m + step * (i + 0.5f), m + hh, step * 0.5f));
            c.Fill(scallops, head);
            c.Fill(VectorPath.Rectangle(m, m, w, hh), Paint.Vertical(m, m + hh, Tint.Lighten(head, 0.2f), head));
            c.Fill(VectorPath.RoundRect(m + r, m + hh * 0.14f, w - 2 * r, hh * 0.3f, hh * 0.15f), Tint.Alpha(Palette.White, 0.35f));
            c.Restore();
            c.Stroke(card, line, Palette.Plum);
            var inner = VectorPath.RoundRect(m + line * 3, m + hh + step * 0.8f, w - line * 6, h - hh - step * 0.8f - line * 3, r * 0.7f);
            c.Stroke(inner, line * 0.6f, Tint.Alpha(head, 0.5f));
            return c.ToTexture("UI/Panel");
        });

    /// <summary>A ribbon banner with folded ends (for titles and level names).</summary>
    public static Texture2D Ribbon(Color? color = null, int width = 600, int height = 160) =>
        ArtCache.Get(("Ribbon", color, width, height), () =>
        {
            var col = color ?? Palette.PinkDeep;
            var c = new VectorCanvas(width, height);
            float k = height / 160f, line = 4 * k;
            float w = width;
            for (int side = -1; side <= 1; side += 2)
            {
                float x0 = side < 0 ? 6 * k : w - 6 * k, x1 = side < 0 ? 90 * k : w - 90 * k;
                var tail = VectorPath.Polygon(x0, 50 * k, x1, 50 * k, x1, 136 * k, x0, 136 * k, x0 + (x1 - x0) * 0.3f, 93 * k);
                c.FillOutlined(tail, Tint.Darken(col, 0.2f), Palette.Plum, line);
                c.FillOutlined(VectorPath.Polygon(x1, 136 * k, x1 + (side < 0 ? 34 : -34) * k, 120 * k, x1, 120 * k), Tint.Darken(col, 0.45f), Palette.Plum, line);
            }
            var band = new VectorPath().MoveTo(56 * k, 24 * k).QuadTo(w / 2, 8 * k, w - 56 * k, 24 * k).LineTo(w - 56 * k, 120 * k)
                .QuadTo(w / 2, 104 * k, 56 * k, 120 * k).Close();
            c.Shadow(band, Tint.Alpha(Palette.Shadow, 0.3f), 10 * k, 0, 6 * k);
            c.Fill(band, Paint.Vertical(16 * k, 120 * k, Tint.Lighten(col, 0.2f), col));
            c.Stroke(band, line, Palette.Plum);
            c.Stroke(new VectorPath().MoveTo(72 * k, 36 * k).QuadTo(w / 2, 20 * k, w - 72 * k, 36 * k), 3 * k, Tint.Alpha(Palette.White, 0.5f));
            return c.ToTexture("UI/Ribbon");
        });

    /// <summary>A progress bar frame (empty track) of a size.</summary>
    public static Texture2D BarFrame(int width = 600, int height = 64) =>
        ArtCache.Get(("BarFrame", width, height), () =>
        {
            var c = new VectorCanvas(width, height);
            float line = MathF.Max(2, height * 0.07f);
            var track = VectorPath.RoundRect(line, line, width - 2 * line, height - 2 * line, (height - 2 * line) / 2);
            c.Fill(track, Paint.Vertical(0, height, Tint.Darken(Palette.LilacLight, 0.1f), Palette.LilacLight));
            c.Stroke(track, line, Palette.Plum);
            return c.ToTexture("UI/BarFrame");
        });

    /// <summary>A progress bar fill (glossy, rounded) to lie inside <see cref="BarFrame"/>.</summary>
    public static Texture2D BarFill(Color? color = null, int width = 600, int height = 64) =>
        ArtCache.Get(("BarFill", color, width, height), () =>
        {
            var col = color ?? Palette.PinkDeep;
            var c = new VectorCanvas(width, height);
            float line = MathF.Max(2, height * 0.07f), inset = line * 2;
            var fill = VectorPath.RoundRect(inset, inset, width - 2 * inset, height - 2 * inset, (height - 2 * inset) / 2);
            c.Fill(fill, Paint.Vertical(inset, height - inset, Tint.Lighten(col, 0.3f), col));
            c.Fill(VectorPath.RoundRect(inset * 2.5f, inset * 1.3f, width - inset * 5, (height - 2 * inset) * 0.3f, height * 0.1f), Tint.Alpha(Palette.White, 0.5f));
            return c.ToTexture("UI/BarFill");
        });
}
