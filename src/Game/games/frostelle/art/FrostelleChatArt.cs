using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The school chat's pictures: the corridor, the friend, the desks, the speech marks and the bubbles.</summary>
public static class FrostelleChatArt
{
    /// <summary>The princess's friend: brown skin, curly black hair, green eyes, a coral top and skirt.</summary>
    public static readonly DollStyle FriendStyle = new(SkinTone.Brown, HairStyle.Curly, HairColor.Black, EyeColor.Green, LipColor.Coral, 768);

    public static Texture2D Friend() => ArtCache.Get("Frostelle/Friend", () =>
        DollArt.Dressed(FriendStyle, (ClothingSlot.Top, 2), (ClothingSlot.Bottom, 1), (ClothingSlot.Shoes, 1)).ToTexture("Frostelle/Friend"));

    /// <summary>A school corridor: windows with sky, a row of lockers, a notice board with a ball poster and a tiled floor.</summary>
    public static Texture2D Corridor(int width = 540, int height = 960) => ArtCache.Get(("Frostelle/Corridor", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.7f, Palette.PeachLight, Palette.Cream));
        // windows along the top
        for (int i = 0; i < 3; i++)
        {
            float x = w * (0.06f + i * 0.32f), y = h * 0.06f, ww = w * 0.24f, wh = h * 0.18f;
            c.FillRoundRect(x - 6, y - 6, ww + 12, wh + 12, 10, Palette.WoodDeep);
            c.FillRect(x, y, ww, wh, Paint.Vertical(y, y + wh, Palette.Sky, Palette.SkyLight));
            c.FillEllipse(x + ww * 0.3f, y + wh * 0.7f, ww * 0.22f, wh * 0.1f, Palette.White);
            c.FillRect(x + ww / 2 - 3, y, 6, wh, Palette.WoodDeep);
            c.FillRect(x, y + wh / 2 - 3, ww, 6, Palette.WoodDeep);
        }
        // notice board with the ball poster
        float bx = w * 0.08f, by = h * 0.3f;
        c.FillRoundRect(bx, by, w * 0.36f, h * 0.14f, 8, Palette.Wood);
        c.FillRoundRect(bx + 10, by + 10, w * 0.36f - 20, h * 0.14f - 20, 6, Palette.PeachDeep);
        c.FillRect(bx + 24, by + 20, w * 0.14f, h * 0.09f, Palette.LilacLight);
        c.Fill(VectorPath.Star(bx + 24 + w * 0.07f, by + 20 + h * 0.045f, 22, 9), Palette.Gold);
        c.FillRect(bx + 40 + w * 0.14f, by + 24, w * 0.12f, h * 0.035f, Palette.White);
        c.FillRect(bx + 40 + w * 0.14f, by + 34 + h * 0.035f, w * 0.1f, h * 0.03f, Palette.PinkLight);
        // lockers
        float ly = h * 0.3f, lh = h * 0.36f;
        for (int i = 0; i < 4; i++)
        {
            float x = w * 0.52f + i * w * 0.115f, lw = w * 0.105f;
            c.FillRect(x, ly, lw, lh, i % 2 == 0 ? Palette.Sky : Palette.SkyDeep);
            for (int k = 0; k < 3; k++) c.FillRect(x + lw * 0.2f, ly + 20 + k * 12, lw * 0.6f, 5, Palette.SkyLight);
            c.FillRoundRect(x + lw * 0.75f, ly + lh * 0.5f, 6, 26, 3, Palette.Silver);
        }
        // skirting and floor tiles
        c.FillRect(0, h * 0.66f, w, h * 0.02f, Palette.WoodDeep);
        c.FillRect(0, h * 0.68f, w, h * 0.32f, Paint.Vertical(h * 0.68f, h, Palette.SilverLight, Palette.Silver));
        for (int i = 0; i <= 8; i++)
        {
            float x = i * w / 8f;
            c.Stroke(VectorPath.Line(x, h * 0.68f, w / 2 + (x - w / 2) * 1.8f, h), 2, Palette.SilverDeep);
        }
        for (int k = 1; k < 5; k++) c.Stroke(VectorPath.Line(0, h * 0.68f + k * k * h * 0.014f, w, h * 0.68f + k * k * h * 0.014f), 2, Palette.SilverDeep);
        return c.ToTexture("Frostelle/Corridor");
    });

    /// <summary>A row of school desks seen from behind, in front of the girls.</summary>
    public static Texture2D Desks(int width = 540, int height = 160) => ArtCache.Get(("Frostelle/Desks", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        for (int i = 0; i < 2; i++)
        {
            float x = w * (0.04f + i * 0.5f), dw = w * 0.42f;
            c.FillRoundRect(x, h * 0.1f, dw, h * 0.24f, 10, Palette.Wood);
            c.FillRect(x + 14, h * 0.34f, 14, h * 0.66f, Palette.WoodDeep);
            c.FillRect(x + dw - 28, h * 0.34f, 14, h * 0.66f, Palette.WoodDeep);
            c.FillRoundRect(x + dw * 0.3f, h * 0.02f, dw * 0.26f, h * 0.1f, 4, i == 0 ? Palette.PinkDeep : Palette.MintDeep);
            c.FillRect(x + dw * 0.64f, h * 0.05f, dw * 0.2f, h * 0.06f, Palette.White);
        }
        return c.ToTexture("Frostelle/Desks");
    });

    /// <summary>The little "speaking" mark over a girl's head: three notes in a round bubble.</summary>
    public static Texture2D SpeechMark(int size = 128) => ArtCache.Get(("Frostelle/SpeechMark", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillCircle(s * 0.5f, s * 0.45f, s * 0.4f, Palette.White);
        c.FillPolygon(Palette.White, s * 0.38f, s * 0.78f, s * 0.5f, s * 0.8f, s * 0.3f, s * 0.98f);
        for (int i = 0; i < 3; i++) c.FillCircle(s * (0.3f + i * 0.2f), s * 0.45f, s * 0.07f, Palette.PinkDeep);
        return c.ToTexture("Frostelle/SpeechMark");
    });

    /// <summary>A speech bubble with its tail towards the speaker (left for the friend, right for the princess).</summary>
    public static Texture2D Bubble(bool princess, int width = 480, int height = 300) => ArtCache.Get(("Frostelle/Bubble", princess, width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        var rim = princess ? Palette.LilacDeep : Palette.Coral;
        var body = VectorPath.RoundRect(8, 8, w - 16, h * 0.78f, 48);
        c.Shadow(body, new Color(0, 0, 0, 0.18f), 8, 0, 6);
        c.FillRoundRect(8, 8, w - 16, h * 0.78f, 48, rim);
        c.FillRoundRect(16, 16, w - 32, h * 0.78f - 16, 42, Palette.White);
        float tx = princess ? w * 0.7f : w * 0.3f, dir = princess ? 1 : -1;
        c.FillPolygon(rim, tx - 30, h * 0.78f, tx + 30, h * 0.78f, tx + dir * 50, h - 4);
        c.FillPolygon(Palette.White, tx - 20, h * 0.78f - 10, tx + 20, h * 0.78f - 10, tx + dir * 40, h - 18);
        return c.ToTexture("Frostelle/Bubble" + (princess ? "P" : "F"));
    });
}
