using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The app shell's own pictures: the soft sky behind the hub and the loading scene. Drawn once per run.</summary>
public static class ShellArt
{
    /// <summary>The splash sky: a soft pink-to-lilac gradient with floating bubbles and sparkles.</summary>
    public static Texture2D SplashBackground() => ArtCache.Get("shell/splash-bg", () =>
    {
        const int w = 540, h = 960;
        var c = new VectorCanvas(w, h);
        c.FillAll(Paint.Vertical(0, h, Palette.PinkLight, Palette.LilacLight));
        var rng = new ArtRandom(7);
        for (int i = 0; i < 18; i++)
        {
            float x = rng.Range(0f, w), y = rng.Range(0f, h), r = rng.Range(14f, 60f);
            c.FillCircle(x, y, r, Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.2f, new Color(1, 1, 1, 0.55f), new Color(1, 1, 1, 0.08f)));
        }
        for (int i = 0; i < 14; i++)
        {
            float x = rng.Range(20f, w - 20f), y = rng.Range(20f, h - 20f);
            c.Fill(VectorPath.Sparkle(x, y, rng.Range(6f, 16f)), new Color(1, 1, 1, 0.85f));
        }
        return c.ToTexture("SplashBackground");
    });
}
