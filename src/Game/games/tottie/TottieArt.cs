using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The doll game's pictures, drawn with the art kit: the four seasonal dolls, their season
/// colours, the splash backdrop, the loading silhouettes and small badges.
/// </summary>
public static class TottieArt
{
    /// <summary>The dolls by index: summer, fall, spring, winter.</summary>
    public static readonly DollStyle[] Dolls =
    [
        new(SkinTone.Tan, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Coral, 768),
        new(SkinTone.Fair, HairStyle.Curly, HairColor.Ginger, EyeColor.Green, LipColor.Berry, 768),
        new(SkinTone.Beige, HairStyle.Buns, HairColor.Pink, EyeColor.Hazel, LipColor.Rose, 768),
        new(SkinTone.Porcelain, HairStyle.Braids, HairColor.Platinum, EyeColor.Violet, LipColor.Plum, 768),
    ];

    /// <summary>Each season's dress design (a variant of the kit's dresses).</summary>
    private static readonly int[] DressOf = [0, 2, 3, 1];

    /// <summary>Each season's light and deep colour.</summary>
    public static readonly (Color Light, Color Deep)[] SeasonColors =
    [
        (Palette.Lemon, Palette.Coral),
        (Palette.PeachLight, Palette.PeachDeep),
        (Palette.MintLight, Palette.MintDeep),
        (Palette.SkyLight, Palette.SkyDeep),
    ];

    public static int Clamp(int doll) => Math.Clamp(doll, 0, Dolls.Length - 1);

    /// <summary>A doll in her season's dress, flattened.</summary>
    public static Texture2D Doll(int doll) => ArtCache.Get(("Tottie/Doll", Clamp(doll)), () =>
    {
        int d = Clamp(doll);
        return DollArt.Dressed(Dolls[d], (ClothingSlot.Dress, DressOf[d]), (ClothingSlot.Shoes, d)).ToTexture("Tottie/Doll" + d);
    });

    /// <summary>A doll's outline filled with one colour (the loading silhouette).</summary>
    public static Texture2D Silhouette(int doll, Color color) => ArtCache.Get(("Tottie/Silhouette", Clamp(doll), color), () =>
    {
        var src = VectorCanvas.FromTexture(Doll(doll));
        var c = new VectorCanvas(src.Width, src.Height);
        c.DrawShadowOf(src, 0, 0, src.Width, src.Height, color, 0f, 0f, 0f);
        return c.ToTexture("Tottie/Silhouette" + Clamp(doll));
    });

    /// <summary>A sunny landscape backdrop: sky, sun, hills and flowers.</summary>
    public static Texture2D SunnyBackdrop(int width = 960, int height = 540) => ArtCache.Get(("Tottie/Sunny", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.7f, Palette.SkyLight, Palette.PinkLight));
        c.Fill(VectorPath.Circle(w * 0.82f, h * 0.2f, h * 0.16f), SparkleGlow(Palette.GoldLight));
        c.FillCircle(w * 0.82f, h * 0.2f, h * 0.1f, Palette.Lemon);
        for (int i = 0; i < 3; i++)
        {
            float cx = w * (0.15f + 0.28f * i), cy = h * (0.18f + 0.06f * (i % 2));
            c.FillEllipse(cx, cy, h * 0.12f, h * 0.045f, Tint.Alpha(Color.white, 0.85f));
            c.FillEllipse(cx + h * 0.06f, cy - h * 0.03f, h * 0.07f, h * 0.05f, Tint.Alpha(Color.white, 0.85f));
        }
        c.FillEllipse(w * 0.22f, h * 1.02f, w * 0.5f, h * 0.32f, Palette.MintLight);
        c.FillEllipse(w * 0.8f, h * 1.05f, w * 0.55f, h * 0.36f, Palette.Mint);
        var rng = new Random(5);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * w, y = h * (0.82f + 0.16f * (float)rng.NextDouble());
            var petal = Palette.Brights[rng.Next(Palette.Brights.Length)];
            for (int p = 0; p < 5; p++)
            {
                double a = p * Math.PI * 2 / 5;
                c.FillCircle(x + (float)Math.Cos(a) * 6, y + (float)Math.Sin(a) * 6, 5, petal);
            }
            c.FillCircle(x, y, 4, Palette.Lemon);
        }
        return c.ToTexture("Tottie/Sunny");
    });

    private static Paint SparkleGlow(Color color) => Tint.Alpha(color, 0.45f);

    /// <summary>A soft round stage the dolls stand on.</summary>
    public static Texture2D Pedestal(Color color, int width = 360, int height = 110) => ArtCache.Get(("Tottie/Pedestal", color, width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillEllipse(width / 2f, height * 0.62f, width * 0.48f, height * 0.34f, Tint.Darken(color, 0.25f));
        c.FillEllipse(width / 2f, height * 0.45f, width * 0.48f, height * 0.34f, color);
        c.FillEllipse(width / 2f, height * 0.4f, width * 0.36f, height * 0.2f, Tint.Lighten(color, 0.4f));
        return c.ToTexture("Tottie/Pedestal");
    });

    /// <summary>A plain round plate in a colour (for icons and badges).</summary>
    public static Texture2D Plate(Color color, int size = 128) => ArtCache.Get(("Tottie/Plate", color, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.FillCircle(size / 2f, size / 2f + 3, size * 0.46f, Tint.Darken(color, 0.25f));
        c.FillCircle(size / 2f, size / 2f, size * 0.46f, color);
        c.Stroke(VectorPath.Circle(size / 2f, size / 2f, size * 0.46f), 4, Color.white);
        return c.ToTexture("Tottie/Plate");
    });
}
