using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The make-up room's eye shade, painted in over the closed eyes with the finger.</summary>
public sealed class TottieShadeRevealTests
{
    // the pet's eyes in the layer pictures (pixels, origin bottom-left)
    private static readonly (int X, int Y) LeftEye = (326, 512 - 164), RightEye = (398, 512 - 164);

    private static TottieRun ShadeChosen(string item = "shade (2)")
    {
        var r = new TottieRun();
        r.Open(TottiePetScenes.MakeUp);
        r.Host.Advance(0.5);
        r.Host.Tap("Eye ShadeButton");
        r.Host.Advance(1.6);
        r.Host.Tap(item);
        r.Host.Step();
        return r;
    }

    private static Tottie_ColorAppear Reveal() => SceneObject.FindAllNamed("RevealSurface").Single().GetComponent<Tottie_ColorAppear>()!;

    /// <summary>Where a pixel of the surface's picture lies on the screen, by the surface's own reference frame.</summary>
    private static Vector2 ScreenOf(Tottie_ColorAppear reveal, (int X, int Y) px) => new(
        reveal.rectPositionMin.x + px.X * Screen.width / Tottie_ColorAppear.RefWidth,
        reveal.rectPositionMin.y + px.Y * Screen.height / Tottie_ColorAppear.RefHeight);

    private static int Opaque(Texture2D t, (int X, int Y) c, int radius)
    {
        int n = 0;
        for (int y = c.Y - radius; y <= c.Y + radius; y++)
            for (int x = c.X - radius; x <= c.X + radius; x++)
                if (t.GetPixel32(x, y).a > 0) n++;
        return n;
    }

    [Fact]
    public void ChoosingAShadeLaysABlankCopyOfItOverTheEyesReadyForTheBrush()
    {
        using var r = ShadeChosen();
        var reveal = Reveal();
        Assert.True(reveal.enabled);
        Assert.True(reveal.sceneObject.activeInHierarchy);
        Assert.Equal(Tottie_ColorAppear.Action.APPEAR, reveal.action);
        Assert.NotNull(reveal.dummyTexture);
        var image = reveal.myRenderer!;
        Assert.True(image.enabled);
        // the copy is of the shade just chosen, and it starts blank
        Assert.Same(Tottie_UiClicks.temp!.texture, reveal.originalSpriteTexture);
        Assert.Same(reveal.maskedSprite, image.sprite!.texture);
        Assert.True(Opaque(reveal.originalSpriteTexture!, LeftEye, 10) > 0);
        Assert.Equal(0, Opaque(reveal.maskedSprite!, LeftEye, 30));
        Assert.Equal(0, Opaque(reveal.maskedSprite!, RightEye, 30));
        Assert.False(Tottie_ColorAppear.colorChange);
        // the chosen shade is carried on, whether painted or not
        Assert.Same(Tottie_UiClicks.temp, Tottie_AppController.GetLook("closeeyeshade"));
    }

    [Fact]
    public void AStrokeOverOneEyePaintsTheShadeInThereAndNowhereElse()
    {
        using var r = ShadeChosen();
        var reveal = Reveal();
        var from = ScreenOf(reveal, (LeftEye.X - 20, LeftEye.Y));
        r.Host.PressAt(from);
        r.Host.MoveHeld(ScreenOf(reveal, (LeftEye.X + 20, LeftEye.Y)), 0.1);
        r.Host.Release();
        Assert.True(Tottie_ColorAppear.colorChange);
        var painted = reveal.maskedSprite!;
        var source = reveal.originalSpriteTexture!;
        // under the stroke the painted pixels are the shade's own
        int under = 0;
        for (int x = LeftEye.X - 20; x <= LeftEye.X + 20; x++)
            if (source.GetPixel32(x, LeftEye.Y).a > 0)
            {
                Assert.Equal(source.GetPixel32(x, LeftEye.Y), painted.GetPixel32(x, LeftEye.Y));
                under++;
            }
        Assert.True(under > 20);
        // the other eye, which the finger never reached, stays blank
        Assert.True(Opaque(source, RightEye, 10) > 0);
        Assert.Equal(0, Opaque(painted, RightEye, 10));
        // and the shade's own picture is untouched by the painting
        Assert.NotSame(source, painted);
    }

    [Fact]
    public void ClosingTheListPutsTheBrushAwayAndTheNextShadeStartsBlank()
    {
        using var r = ShadeChosen("shade (2)");
        var reveal = Reveal();
        var first = Tottie_UiClicks.temp;
        r.Host.TapAt(ScreenOf(reveal, LeftEye));
        Assert.True(Tottie_ColorAppear.colorChange);
        r.Host.Tap("CloseButton");
        r.Host.Step();
        Assert.False(reveal.enabled);
        Assert.False(reveal.sceneObject.activeInHierarchy);
        Assert.False(Tottie_ColorAppear.colorChange);

        // a press outside any list paints nothing
        var before = reveal.maskedSprite!.GetPixel32(RightEye.X, RightEye.Y);
        r.Host.TapAt(ScreenOf(reveal, RightEye));
        Assert.Equal(before, reveal.maskedSprite!.GetPixel32(RightEye.X, RightEye.Y));

        r.Host.Advance(1);
        r.Host.Tap("Eye ShadeButton");
        r.Host.Advance(1.6);
        r.Host.TapAt(ScreenOf(reveal, LeftEye));
        r.Host.Tap("shade (5)");
        r.Host.Step();
        Assert.True(reveal.enabled);
        Assert.NotSame(first, Tottie_UiClicks.temp);
        Assert.Equal(0, Opaque(reveal.maskedSprite!, LeftEye, 30));
    }
}
