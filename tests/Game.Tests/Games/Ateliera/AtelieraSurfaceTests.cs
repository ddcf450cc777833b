/*
 * Checks how an Ateliera_newColoring surface turns paint calls into revealed texels, without
 * opening a game scene. Surface builds the sprite object and hands over brush and source texture;
 * a test then calls ActivateColoring before PaintIt, since painting needs the mask that activation
 * creates. Results are read from the mask's count of non-transparent texels or from the host's
 * log.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>One painting surface on its own: 32 x 32 opaque texels, one unit a texel, a brush of 8.</summary>
public sealed class AtelieraSurfaceTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    private static Ateliera_newColoring Surface(Texture2D brush)
    {
        var o = new SceneObject("Surface");
        var colour = new Texture2D(32, 32, Enumerable.Repeat(new Color32(200, 40, 90, 255), 32 * 32).ToArray(), "Colour");
        // The zero pivot and one texel per unit, on an object left at the origin, make a world
        // position equal a texel position.
        o.AddComponent<SpriteRenderer>().sprite = Sprite.Create(colour, new Rect(0, 0, 32, 32), Vector2.zero, 1f);
        var s = o.AddComponent<Ateliera_newColoring>();
        s.brushTexture = brush;
        s.originalSpriteTexture = colour;
        return s;
    }

    private static int Shown(Ateliera_newColoring s) => s.maskedSpriteTexture!.GetPixels32().Count(c => c.a > 0);

    private static int Opaque(Texture2D brush) => brush.GetPixels32().Count(c => c.a > 0);

    [Theory]
    [InlineData(16f, 16f, 1f, 1f)]
    [InlineData(0f, 0f, 0.15f, 0.4f)]
    [InlineData(31f, 16f, 0.3f, 0.7f)]
    [InlineData(100f, 100f, 0f, 0f)]
    public void AStampIsClippedToTheSurfaceAndOneWhollyOutsideChangesNothing(float x, float y, float least, float most)
    {
        // Shares are of the brush's own opaque texels: the centre keeps the whole stamp, the
        // corner about a quarter, the right edge about half.
        var brush = Ateliera_newColoring.RoundBrush(8);
        var s = Surface(brush);
        s.ActivateColoring();
        s.PaintIt(new Vector3(x, y, 0));
        float share = Shown(s) / (float)Opaque(brush);
        Assert.InRange(share, least, most);
        Assert.Equal(most == 0, host.Logs.Entries.Any(e => e.Message.Contains("lies outside")));
    }

    [Fact]
    public void ASurfaceNotStartedOnlyLogs()
    {
        var s = Surface(Ateliera_newColoring.RoundBrush(8));
        s.PaintIt(new Vector3(16, 16, 0));
        s.PaintIt(new Vector3(17, 16, 0));
        Assert.Null(s.maskedSpriteTexture);
        Assert.Equal(1, host.Logs.Entries.Count(e => e.Message.Contains("has no painting surface yet")));
    }

    [Fact]
    public void ABrushWithoutAlphaPaintsNothingAndSaysSoOnce()
    {
        var clear = new Texture2D(8, 8, new Color32[64], "Clear");
        var s = Surface(clear);
        s.ActivateColoring();
        s.PaintIt(new Vector3(16, 16, 0));
        // Activating again and painting elsewhere must not log the message a second time.
        s.ActivateColoring();
        s.PaintIt(new Vector3(10, 10, 0));
        Assert.Equal(0, Shown(s));
        Assert.Equal(1, host.Logs.Entries.Count(e => e.Message.Contains("has no opaque texel")));
    }
}
