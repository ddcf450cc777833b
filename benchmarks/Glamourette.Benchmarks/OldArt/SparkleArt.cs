/*
 * Draws the small reward and particle pictures as textures, each built on demand inside a lambda
 * handed to ArtCache under a key made of the picture's name and all its arguments. An argument
 * that changes the picture therefore has to be in the key too, or two different requests would
 * share one entry. A null colour is replaced inside the lambda, so null and the same colour given
 * explicitly are separate keys. The star and the sparkle are laid out in 256 units and scaled,
 * while the glow and the rays compute straight from the pixel size.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Stars, sparkles and glows for ratings, rewards and particles.</summary>
public static class SparkleArt
{
    /// <summary>A rating star: filled gold, or an empty (pale, outlined) slot.</summary>
    public static Texture2D Star(int size = 128, bool filled = true, Color? color = null) =>
        ArtCache.Get(("Star", size, filled, color), () =>
        {
            var c = new VectorCanvas(size, size);
            // Maps the 256-unit layout onto the requested pixels: at size 128 the scale is 0.5, so
            // the star's centre (128, 138) lands at (64, 69).
            c.Scale(size / 256f);
            var s = VectorPath.Star(128, 138, 112, 54, 5, 0, 0.9f);
            if (filled)
            {
                ArtStyle.DropShadow(c, s, 10, 8, 0.7f);
                ArtStyle.Rounded(c, s, color ?? Palette.Gold, ArtStyle.Line);
                ArtStyle.Glint(c, 98, 98, 14, 8, 0.75f, -30);
            }
            else
            {
                // The empty slot uses fixed lilacs, so color affects only the filled star.
                c.Fill(s, Tint.Alpha(Palette.LilacLight, 0.9f));
                c.Stroke(s, ArtStyle.Line, Tint.Alpha(Palette.LilacDeep, 0.8f));
            }
            return c.ToTexture(filled ? "Sparkles/Star" : "Sparkles/StarEmpty");
        });

    /// <summary>A four-pointed sparkle with a soft glow (white by default; tint it for colours).</summary>
    public static Texture2D Sparkle(int size = 64, Color? color = null) =>
        ArtCache.Get(("Sparkle", size, color), () =>
        {
            var col = color ?? Palette.White;
            var c = new VectorCanvas(size, size);
            c.Scale(size / 256f);
            c.FillCircle(128, 128, 90, Paint.Radial(128, 128, 90, Tint.Alpha(col, 0.55f), Tint.Alpha(col, 0)));
            c.Fill(VectorPath.Sparkle(128, 128, 124, 0.14f), col);
            // Rotation turns about the origin, so the small sparkle is moved there, turned 45
            // degrees and moved back; its points then fall between those of the large one.
            c.Fill(VectorPath.Sparkle(128, 128, 60, 0.2f).Transformed(Matrix2D.Translation(-128, -128).Then(Matrix2D.Rotation(45)).Then(Matrix2D.Translation(128, 128))), Tint.Alpha(col, 0.8f));
            c.FillCircle(128, 128, 16, Palette.White);
            return c.ToTexture("Sparkles/Sparkle");
        });

    /// <summary>A round soft glow (white centre fading out), for particles and highlights.</summary>
    public static Texture2D Glow(int size = 64, Color? color = null) =>
        ArtCache.Get(("Glow", size, color), () =>
        {
            var col = color ?? Palette.White;
            var c = new VectorCanvas(size, size);
            float r = size / 2f;
            c.FillCircle(r, r, r, Paint.Radial(r, r, r, r, new GradientStop(0, col), new GradientStop(0.35f, Tint.Alpha(col, 0.6f)), new GradientStop(1, Tint.Alpha(col, 0))));
            return c.ToTexture("Sparkles/Glow");
        });

    /// <summary>A burst of soft rays behind rewards (pale gold by default).</summary>
    public static Texture2D Rays(int size = 512, Color? color = null) =>
        ArtCache.Get(("Rays", size, color), () =>
        {
            var col = color ?? Palette.GoldLight;
            var c = new VectorCanvas(size, size);
            float r = size / 2f;
            var rays = new VectorPath();
            for (int i = 0; i < 12; i++)
            {
                // A ray starts every 30 degrees and is 180/14, about 12.9, degrees wide, which
                // leaves a gap of about 17 degrees before the next.
                float a0 = (i / 12f) * MathF.PI * 2, a1 = a0 + MathF.PI / 14;
                rays.MoveTo(r, r).LineTo(r + r * MathF.Cos(a0), r + r * MathF.Sin(a0)).LineTo(r + r * MathF.Cos(a1), r + r * MathF.Sin(a1)).Close();
            }
            c.Fill(rays, Paint.Radial(r, r, r, r, new GradientStop(0, Tint.Alpha(col, 0.9f)), new GradientStop(1, Tint.Alpha(col, 0))));
            c.FillCircle(r, r, r * 0.45f, Paint.Radial(r, r, r * 0.45f, Tint.Alpha(Palette.White, 0.9f), Tint.Alpha(Palette.White, 0)));
            return c.ToTexture("Sparkles/Rays");
        });
}
