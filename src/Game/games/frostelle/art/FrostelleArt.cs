using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The princess story's pictures: the princess, the castle sky, the story map, its button icons and the lock badge.</summary>
public static class FrostelleArt
{
    /// <summary>The princess: platinum hair, violet eyes, a dress and shoes (later scenes lay their slots over her).</summary>
    public static readonly DollStyle Princess = new(SkinTone.Porcelain, HairStyle.Long, HairColor.Platinum, EyeColor.Violet, LipColor.Rose, 768);

    public static Texture2D PrincessDoll() => ArtCache.Get("Frostelle/Princess", () =>
        DollArt.Dressed(Princess, (ClothingSlot.Dress, 1), (ClothingSlot.Shoes, 3)).ToTexture("Frostelle/Princess"));

    /// <summary>An evening sky over a castle with towers and snow sparkles.</summary>
    public static Texture2D CastleSky(int width = 540, int height = 960) => ArtCache.Get(("Frostelle/Sky", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Palette.SkyDeep, Palette.LilacLight));
        var rng = new Random(7);
        for (int i = 0; i < 40; i++)
            c.Fill(VectorPath.Sparkle(rng.NextSingle() * w, rng.NextSingle() * h * 0.6f, 4 + rng.NextSingle() * 8), Palette.White);
        Castle(c, w * 0.5f, h * 0.78f, w * 0.9f);
        c.FillRect(0, h * 0.78f, w, h * 0.22f, Paint.Vertical(h * 0.78f, h, Palette.White, Palette.SkyLight));
        return c.ToTexture("Frostelle/Sky");
    });

    private static void Castle(VectorCanvas c, float cx, float ground, float width)
    {
        float u = width / 10f;
        c.FillRect(cx - 3 * u, ground - 4 * u, 6 * u, 4 * u, Palette.SilverLight);
        foreach (var x in new[] { -4f, -1f, 2.2f })
        {
            float tx = cx + x * u, tw = x == -1f ? 2 * u : 1.8f * u, th = x == -1f ? 7 * u : 5.5f * u;
            c.FillRect(tx, ground - th, tw, th, Palette.White);
            c.FillPolygon(Palette.LilacDeep, tx - 0.3f * u, ground - th, tx + tw + 0.3f * u, ground - th, tx + tw / 2, ground - th - 2.2f * u);
            c.FillRoundRect(tx + tw * 0.3f, ground - th + u, tw * 0.4f, u, tw * 0.2f, Palette.SkyDeep);
        }
        c.FillRoundRect(cx - 0.8f * u, ground - 2 * u, 1.6f * u, 2 * u, 0.8f * u, Palette.Berry);
    }

    /// <summary>The story map: snowy ground, a winding path and the six places of the story.</summary>
    public static Texture2D Map(int width = 540, int height = 960) => ArtCache.Get(("Frostelle/Map", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Palette.MintLight, Palette.SkyLight));
        var rng = new Random(3);
        for (int i = 0; i < 14; i++)
        {
            float x = rng.NextSingle() * w, y = rng.NextSingle() * h;
            c.FillPolygon(Palette.MintDeep, x, y - 26, x - 14, y + 6, x + 14, y + 6);
            c.FillCircle(x, y - 22, 5, Palette.White);
        }
        var path = VectorPath.Smooth(false, Points(w, h).SelectMany(p => new[] { p.X, p.Y }).ToArray());
        c.Stroke(path, 46, Palette.Wood);
        c.Stroke(path, 34, Palette.PeachLight);
        Castle(c, w * 0.5f, h * 0.2f, w * 0.35f);
        return c.ToTexture("Frostelle/Map");
    });

    /// <summary>Where the six places sit on the map picture, in story order (school first), as fractions of its size.</summary>
    public static readonly (float X, float Y)[] Places = [(0.27f, 0.78f), (0.72f, 0.68f), (0.3f, 0.57f), (0.7f, 0.46f), (0.28f, 0.36f), (0.66f, 0.26f)];

    private static IEnumerable<(float X, float Y)> Points(float w, float h) => Places.Select(p => (p.X * w, p.Y * h));

    /// <summary>The icon of a map place: a round plate with a small drawn motif.</summary>
    public static Texture2D PlaceIcon(int place, int size = 256) => ArtCache.Get(("Frostelle/Place", place, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, m = s / 2;
        Color[] rims = [Palette.Sky, Palette.PinkDeep, Palette.Coral, Palette.LilacDeep, Palette.Berry, Palette.GoldDeep];
        var rim = rims[Math.Clamp(place, 0, 5)];
        c.FillCircle(m, m, s * 0.48f, rim);
        c.FillCircle(m, m, s * 0.40f, Palette.Cream);
        switch (place)
        {
            case 0: // school: a little house with a bell
                c.FillRect(m - s * 0.2f, m - s * 0.02f, s * 0.4f, s * 0.24f, Palette.Peach);
                c.FillPolygon(Palette.Coral, m - s * 0.26f, m, m + s * 0.26f, m, m, m - s * 0.24f);
                c.FillCircle(m, m - s * 0.08f, s * 0.04f, Palette.Gold);
                break;
            case 1: // hair: a comb
                c.FillRoundRect(m - s * 0.24f, m - s * 0.12f, s * 0.48f, s * 0.1f, s * 0.04f, Palette.PinkDeep);
                for (int i = 0; i < 8; i++) c.FillRect(m - s * 0.22f + i * s * 0.06f, m - s * 0.04f, s * 0.03f, s * 0.18f, Palette.PinkDeep);
                break;
            case 2: // make-up: a lipstick
                c.FillRoundRect(m - s * 0.08f, m - s * 0.02f, s * 0.16f, s * 0.24f, s * 0.02f, Palette.Gold);
                c.FillPolygon(Palette.Rose, m - s * 0.06f, m - s * 0.02f, m + s * 0.06f, m - s * 0.02f, m + s * 0.06f, m - s * 0.22f, m - s * 0.06f, m - s * 0.14f);
                break;
            case 3: // dress-up: a dress
                c.FillPolygon(Palette.Lilac, m - s * 0.08f, m - s * 0.2f, m + s * 0.08f, m - s * 0.2f, m + s * 0.22f, m + s * 0.22f, m - s * 0.22f, m + s * 0.22f);
                c.FillRect(m - s * 0.12f, m - s * 0.06f, s * 0.24f, s * 0.04f, Palette.LilacDeep);
                break;
            case 4: // nails: a polish bottle
                c.FillRoundRect(m - s * 0.14f, m - s * 0.04f, s * 0.28f, s * 0.26f, s * 0.06f, Palette.Berry);
                c.FillRect(m - s * 0.05f, m - s * 0.22f, s * 0.1f, s * 0.18f, Palette.Plum);
                break;
            default: // date: a heart
                c.Fill(VectorPath.Heart(m, m, s * 0.42f), Palette.PinkDeep);
                break;
        }
        return c.ToTexture("Frostelle/Place" + place);
    });

    /// <summary>The lock badge on a closed place.</summary>
    public static Texture2D LockBadge(int size = 96) => ArtCache.Get(("Frostelle/Lock", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.FillCircle(size / 2f, size / 2f, size * 0.48f, Palette.Plum);
        var icon = VectorCanvas.FromTexture(IconArt.Icon(IconKind.Lock, size, Palette.White));
        c.DrawImage(icon, size * 0.15f, size * 0.15f, size * 0.7f, size * 0.7f);
        return c.ToTexture("Frostelle/Lock");
    });

    /// <summary>A band of soft clouds that tiles sideways.</summary>
    public static Texture2D CloudBand(int width = 540, int height = 100) => ArtCache.Get(("Frostelle/Clouds", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        (float X, float R)[] puffs = [(0.1f, 0.22f), (0.2f, 0.3f), (0.3f, 0.2f), (0.62f, 0.26f), (0.72f, 0.34f), (0.84f, 0.22f)];
        foreach (var (x, r) in puffs)
        {
            c.FillCircle(x * w, h * 0.62f, r * h, new Color(1, 1, 1, 0.85f));
            c.FillCircle(x * w + r * h * 0.9f, h * 0.7f, r * h * 0.8f, new Color(1, 1, 1, 0.85f));
        }
        var tex = c.ToTexture("Frostelle/Clouds");
        tex.wrapMode = WrapMode.Repeat;
        return tex;
    });

    /// <summary>A burst of sparkles for the next button.</summary>
    public static Texture2D Sparkles() => SparkleArt.Sparkle(64, Palette.GoldLight);
}
