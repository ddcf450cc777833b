using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The nail salon's pictures, drawn with the art kit and cached: the salon backdrop, the hand of
/// the menu and the mode cards, the cards' frames and the spinner of the loading scene.
/// </summary>
public static class ManicuraArt
{
    private const float Line = 4f;

    /// <summary>
    /// The salon backdrop: a rosy wall with dots and sparkles and, with <paramref name="counter"/>, a
    /// counter with a row of polish bottles (left off with <paramref name="bottles"/> false, where a
    /// grid of buttons reaches down to the counter).
    /// </summary>
    public static Texture2D Backdrop(int variant = 0, bool counter = true, bool bottles = true) => ArtCache.Get(("ManicuraBackdrop", variant, counter, bottles), () =>
    {
        const int w = 360, h = 640;
        var (top, bottom) = variant switch
        {
            1 => (Palette.LilacLight, Palette.PinkLight),
            2 => (Palette.PeachLight, Palette.PinkLight),
            3 => (Palette.MintLight, Palette.LilacLight),
            4 => (Palette.SkyLight, Palette.PinkLight),
            _ => (Palette.PinkLight, Palette.Cream),
        };
        var c = new VectorCanvas(w, h);
        c.FillAll(Paint.Vertical(0, h, top, bottom));
        var rng = new Random(11 + variant);
        for (int i = 0; i < 46; i++)
        {
            float x = (float)rng.NextDouble() * w, y = (float)rng.NextDouble() * (h - 150);
            float r = 3 + (float)rng.NextDouble() * 6;
            c.FillCircle(x, y, r, Tint.Alpha(Palette.White, 0.55f));
        }
        for (int i = 0; i < 9; i++)
        {
            float x = 20 + (float)rng.NextDouble() * (w - 40), y = 30 + (float)rng.NextDouble() * (h - 220);
            c.Fill(VectorPath.Sparkle(x, y, 7 + (float)rng.NextDouble() * 6), Tint.Alpha(Palette.Gold, 0.6f));
        }
        if (!counter) return c.ToTexture("Manicura/Backdrop" + variant);
        // the counter with a row of bottles
        c.FillRect(0, h - 120, w, 120, Paint.Vertical(h - 120, h, Palette.Pink, Palette.PinkDeep));
        c.FillRect(0, h - 126, w, 10, Tint.Lighten(Palette.Pink, 0.4f));
        if (!bottles) return c.ToTexture("Manicura/Backdrop" + variant);
        Color[] polish = [Palette.Rose, Palette.LilacDeep, Palette.MintDeep, Palette.Gold, Palette.SkyDeep, Palette.Coral];
        for (int i = 0; i < polish.Length; i++)
            c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, polish[i], 128), 8 + i * 58, h - 190, 64, 64);
        return c.ToTexture("Manicura/Backdrop" + variant);
    });

    /// <summary>A hand with painted nails.</summary>
    public static Texture2D Hand(Color? polish, SkinTone skin = SkinTone.Fair, NailShape shape = NailShape.Almond) =>
        ArtCache.Get(("ManicuraHand", polish, skin, shape), () =>
            HandArt.Hand(new HandStyle(skin, shape, polish, 1, 384)).Flatten("Manicura/Hand"));

    /// <summary>A mode card: a rounded frame with a picture drawn into it.</summary>
    public static Texture2D ModeCard(int mode) => ArtCache.Get(("ManicuraMode", mode), () =>
    {
        const int w = 300, h = 330;
        var (light, deep) = mode switch
        {
            0 => (Palette.PinkLight, Palette.PinkDeep),
            1 => (Palette.LilacLight, Palette.LilacDeep),
            _ => (Palette.MintLight, Palette.MintDeep),
        };
        var c = new VectorCanvas(w, h);
        var frame = VectorPath.RoundRect(8, 8, w - 16, h - 16, 36);
        c.Shadow(frame, Palette.Shadow, 10, 0, 6);
        c.FillOutlined(frame, Paint.Vertical(8, h - 8, Palette.White, light), deep, 6);
        switch (mode)
        {
            case 0:
                c.DrawTexture(Hand(Palette.Rose, SkinTone.Fair), 40, 20, 220, 220);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.Rose, 128), 200, 30, 70, 70);
                break;
            case 1:
                c.DrawTexture(Hand(Palette.LilacDeep, SkinTone.Tan, NailShape.Coffin), 40, 20, 220, 220);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Lollipop, null, 128), 26, 30, 80, 80);
                c.DrawTexture(StickerArt.Sticker(StickerKind.Star, null, 128), 212, 40, 60, 60);
                break;
            default:
                c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.MintDeep, 256), 40, 40, 150, 150);
                c.DrawTexture(ToolArt.Tool(ToolKind.MakeupBrush, null, 256), 120, 60, 150, 150);
                c.Fill(VectorPath.Sparkle(70, 200, 16), Palette.Gold);
                c.Fill(VectorPath.Sparkle(240, 40, 12), Palette.Gold);
                break;
        }
        return c.ToTexture("Manicura/Mode" + mode);
    });

    /// <summary>A ring of dots for the loading spinner.</summary>
    public static Texture2D Spinner() => ArtCache.Get("ManicuraSpinner", () =>
    {
        const int s = 160;
        var c = new VectorCanvas(s, s);
        for (int i = 0; i < 10; i++)
        {
            float a = i / 10f * MathF.PI * 2, r = 60;
            float x = s / 2f + MathF.Cos(a) * r, y = s / 2f + MathF.Sin(a) * r;
            c.FillOutlined(VectorPath.Circle(x, y, 6 + i * 0.9f), Tint.Mix(Palette.Pink, Palette.PinkDeep, i / 9f), Palette.Plum, 2);
        }
        return c.ToTexture("Manicura/Spinner");
    });

    /// <summary>A rounded panel body for the menu's dialogs.</summary>
    public static Texture2D Panel(int w, int h, Color header) => UiArt.Panel(w, h, header, Palette.Cream, 0.2f);
}
