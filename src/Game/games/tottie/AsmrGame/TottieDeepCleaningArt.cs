/*
 * Draws the marks that the deep-cleaning level lays over the doll's face. Each method hands
 * ArtCache a key and a drawing routine; the key holds the size, and for dirt the variant, so
 * differing pictures never share an entry.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Pictures of the deep-cleaning face: dirt smudges, blackheads and dry patches.</summary>
public static class TottieDeepCleaningArt
{
    public static Texture2D Dirt(int variant, int size = 96) => ArtCache.Get(("Tottie/Deep/Dirt", variant, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        // The variant picks the seed, so each one gets its own fixed arrangement of four blots:
        // variants 0 to 3 use seeds 60 to 63.
        var rand = new ArtRandom(60 + variant);
        for (int i = 0; i < 4; i++)
            c.FillSoft(VectorPath.Ellipse(s * (0.3f + 0.4f * rand.Next()), s * (0.3f + 0.4f * rand.Next()), s * (0.14f + 0.1f * rand.Next()), s * (0.1f + 0.08f * rand.Next())),
                Tint.Alpha(Color.Hex("#7A6250"), 0.45f), s * 0.06f);
        return c.ToTexture("Tottie/Deep/Dirt");
    });

    public static Texture2D Blackhead(int size = 48) => ArtCache.Get(("Tottie/Deep/Blackhead", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillSoft(VectorPath.Circle(s / 2, s / 2, s * 0.36f), Tint.Alpha(Color.Hex("#C98F78"), 0.6f), s * 0.06f);
        c.FillCircle(s / 2, s / 2, s * 0.16f, Color.Hex("#3B2A24"));
        return c.ToTexture("Tottie/Deep/Blackhead");
    });

    public static Texture2D DryPatch(int size = 140) => ArtCache.Get(("Tottie/Deep/Dry", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillSoft(VectorPath.Ellipse(s / 2, s / 2, s * 0.4f, s * 0.3f), Tint.Alpha(Color.Hex("#E9C2AE"), 0.75f), s * 0.05f);
        var rand = new ArtRandom(71);
        for (int i = 0; i < 9; i++)
        {
            // Flakes start from the middle of the patch, x within 0.2 to 0.8 of the size and y
            // within 0.3 to 0.7, so they stay near the ellipse.
            float x = s * (0.2f + 0.6f * rand.Next()), y = s * (0.3f + 0.4f * rand.Next());
            c.Stroke(VectorPath.Line(x - s * 0.06f, y, x + s * 0.06f, y - s * 0.03f), s * 0.025f, Tint.Alpha(Color.white, 0.8f));
        }
        return c.ToTexture("Tottie/Deep/Dry");
    });
}
