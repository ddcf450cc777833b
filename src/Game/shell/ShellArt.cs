using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The app shell's own pictures: the splash sky and the emblem. Drawn once per run.</summary>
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

    /// <summary>The game's emblem: a glossy heart with a sparkle, on a soft shadow.</summary>
    public static Texture2D Emblem() => ArtCache.Get("shell/emblem", () =>
    {
        const int s = 520;
        var c = new VectorCanvas(s, s);
        var heart = VectorPath.Heart(s / 2f, s / 2f + 10, 380);
        c.Shadow(heart, Palette.Shadow, 18, 0, 14);
        c.FillOutlined(heart, Paint.Linear(0, 80, 0, 460, Palette.Pink, Palette.PinkDeep), Palette.Berry, 8);
        c.Fill(VectorPath.Ellipse(s / 2f - 80, s / 2f - 70, 60, 34), new Color(1, 1, 1, 0.55f));
        c.Fill(VectorPath.Sparkle(s / 2f + 120, s / 2f - 130, 46), Palette.Gold);
        c.Fill(VectorPath.Sparkle(s / 2f + 170, s / 2f - 60, 22), Palette.GoldLight);
        return c.ToTexture("Emblem");
    });
}
