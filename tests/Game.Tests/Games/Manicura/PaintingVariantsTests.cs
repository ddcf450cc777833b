/*
 * Drives two brush-painting variants and a block eraser on a bare scene, by pointer input or
 * direct calls, and reads the resulting texture pixels back. Layer builds the painted sprite and
 * its brush for the first two, Eraser builds the sprite for the third, and both run frames before
 * they hand the engine to a test. The camera size is set in the constructor, before either helper
 * runs, because the expected pixels depend on how screen points map to the world.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class PaintingVariantsTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public PaintingVariantsTests()
    {
        run.Open(HubHost.BareScene);
        // the nail scenes' camera: a texture pixel is a reference pixel
        Camera.main!.orthographicSize = ManicuraScenes.CameraSize;
    }

    public void Dispose() => run.Dispose();

    private static Texture2D Solid(int w, int h, Color32 c)
    {
        var px = new Color32[w * h];
        Array.Fill(px, c);
        return new Texture2D(w, h, px, "solid");
    }

    private static readonly Color32 White = new(255, 255, 255, 255);

    /// <summary>A 2 x 2 unit layer at the origin and a brush resting over its middle.</summary>
    private (T Engine, SceneObject Brush) Layer<T>() where T : NailStampVariant<T>, new()
    {
        // The collider reaches 0.3 each way from (0.2, 0.2), so it covers -0.1 to 0.5 on both axes
        // and the tests' presses at 0.3 and 0.35 land on the brush.
        var brush = new SceneObject("ColorBrush");
        brush.transform.position = new Vector3(0.2f, 0.2f, 0);
        brush.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
        brush.AddComponent<SpriteRenderer>();
        var layer = new SceneObject("Layer");
        // The layer stays inactive until the engine has its brush and texture, so code that runs
        // on activation finds both fields set.
        layer.SetActive(false);
        // 200 pixels at 100 per unit make the sprite 2 units wide, the same as the collider, so
        // world x falls on pixel 100 + 100x, and y likewise.
        layer.AddComponent<SpriteRenderer>().sprite = Sprite.Create(Solid(200, 200, White), 100f);
        layer.AddComponent<BoxCollider2D>().size = new Vector2(2, 2);
        var engine = layer.AddComponent<T>();
        engine.burshDrag = brush;
        engine.dummyTexture = Solid(9, 9, White);
        layer.SetActive(true);
        run.Host.Step(2);
        return (engine, brush);
    }

    [Theory]
    [InlineData("texture", -0.3f)]
    [InlineData("orvin", -1.3f)]
    public void LetGoTheBrushJumpsBackToItsOwnRest(string variant, float restY)
    {
        var brush = variant == "texture" ? Layer<Manicura_TextureAppear>().Brush : Layer<Manicura_OrvinColor>().Brush;
        // The brush is put back after the set-up frames, so the press at (0.3, 0.3) hits its box
        // wherever start-up left it.
        if (variant == "orvin") brush.transform.position = new Vector3(0.2f, 0.2f, 0);
        run.Host.PressAt(Screen(new Vector3(0.3f, 0.3f, 0)));
        run.Host.MoveHeld(Screen(new Vector3(0.5f, 0.4f, 0)), 0.2);
        run.Host.Release();
        Assert.Equal(new Vector3(-2.6f, restY, 0), brush.transform.position);
    }

    [Fact]
    public void OrvinPaintsItsColourUnderTheFingerFromTheFirstTouchFrame()
    {
        var (engine, brush) = Layer<Manicura_OrvinColor>();
        brush.transform.position = new Vector3(0.2f, 0.2f, 0);
        var paint = engine.maskedSprite!;
        // This variant starts fully opaque, so only the colour of a pixel, not its alpha, can show
        // that it was painted.
        Assert.All(paint.Pixels, p => Assert.Equal(255, p.a));
        var at = new Vector3(0.3f, 0.35f, 0);
        run.Host.PressAt(Screen(at));
        Assert.True(engine.detected);
        Assert.Equal(at.x, brush.transform.position.x, 3);
        Assert.Equal(at.y, brush.transform.position.y, 3);
        // the shared colour (opaque red) round the touch: texture pixel (130, 135) of the 200 x 200 layer
        var c = paint.GetPixel32(130, 135);
        Assert.Equal((255, 0, 0), (c.r, c.g, c.b));
        run.Host.Release();
    }

    [Fact]
    public void TheTextureRevealShowsItsPictureOnlyUnderTheBrush()
    {
        var (engine, _) = Layer<Manicura_TextureAppear>();
        var paint = engine.maskedSprite!;
        Assert.All(paint.Pixels, p => Assert.Equal(0, p.a));
        run.Host.PressAt(Screen(new Vector3(0.3f, 0.3f, 0)));
        run.Host.MoveHeld(Screen(new Vector3(0.1f, 0.4f, 0)), 0.2);
        run.Host.Release();
        // The stroke ends at world (0.1, 0.4), which is pixel (110, 140). Pixel (10, 10) lies at
        // (-0.9, -0.9), far from the brush, and must stay transparent. The count stays 0 although
        // pixels were revealed.
        Assert.Equal(255, paint.GetPixel32(110, 140).a);
        Assert.Equal(0, paint.GetPixel32(10, 10).a);
        Assert.Equal(0, engine.pixelCount);
    }

    // ---- the block eraser ----

    private Manicura_newColoring Eraser(bool appear, bool drag = true)
    {
        var layer = new SceneObject("Design");
        layer.SetActive(false);
        layer.AddComponent<SpriteRenderer>().sprite = Sprite.Create(Solid(100, 100, White), 100f);
        layer.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var eraser = layer.AddComponent<Manicura_newColoring>();
        eraser.brushTexture = Solid(20, 20, White);
        if (appear) eraser.action = Manicura_newColoring.ACTION.APPEAR;
        if (drag) eraser.workOn = Manicura_newColoring.WORK_ON.DRAG;
        layer.SetActive(true);
        run.Host.Step();
        return eraser;
    }

    /// <summary>The screen point the eraser maps to texture pixel (x, y).</summary>
    private static (float, float) At(Manicura_newColoring e, float x, float y) =>
        (e.targetRectPosition_BottomLeft.x + Manicura_AppController.getMWidth(x), e.targetRectPosition_BottomLeft.y + Manicura_AppController.getMHeight(y));

    // texture pixel of the block's centre -> pixels erased (a 10 x 10 block, clipped at the edges)
    [Theory]
    [InlineData(false, 50f, 50f, 0)]
    [InlineData(true, 50f, 50f, 100)]
    [InlineData(true, 2f, 3f, 56)]
    [InlineData(true, 98f, 50f, 70)]
    public void TheEraserTakesABrushBlockClippedAtTheEdges(bool appear, float x, float y, int erased)
    {
        // The block runs from 5 pixels before the centre to 4 after it. At (2, 3) that is x -3 to
        // 6 and y -2 to 7; clipping leaves 7 columns and 8 rows, so 56 pixels. At x 98 columns 93
        // to 99 remain, 7 by 10 rows. Without APPEAR nothing is erased.
        var eraser = Eraser(appear);
        var (sx, sy) = At(eraser, x, y);
        eraser.Erase(sx, sy);
        Assert.Equal(erased, eraser.pixelCount);
        Assert.Equal(10000 - erased, eraser.maskedSpriteTexture!.Pixels.Count(p => p.a > 0));
        // each pixel counts once
        eraser.Erase(sx, sy);
        Assert.Equal(erased, eraser.pixelCount);
    }

    [Theory]
    [InlineData(382574, false)]
    [InlineData(382575, true)]
    public void PastItsCountTheEraserFinishesOnceAndOpensTheModeSelection(int count, bool ends)
    {
        var eraser = Eraser(appear: true);
        var sparkles = new SceneObject("Sparkles");
        sparkles.SetActive(false);
        eraser.sparcals = sparkles;
        eraser.pixelCount = count;
        var centre = Screen(Vector3.zero);
        // The stroke passes 400 screen units above the layer's centre, so the seeded count decides
        // the outcome: 382575 finishes and 382574 does not.
        run.Host.PressAt(centre + new Vector2(0, 400));
        run.Host.MoveHeld(centre + new Vector2(40, 400), 0.1);
        Assert.Equal(ends, sparkles.activeSelf);
        if (!ends) return;
        // The sparkles are hidden by hand so that a second finish on the next move would show them
        // again and fail the check.
        sparkles.SetActive(false);
        run.Host.MoveHeld(centre + new Vector2(80, 400), 0.2);
        Assert.False(sparkles.activeSelf);
        run.Host.Release();
        // The scene change is bracketed: not yet 3.3 s after the release, done by 3.8 s.
        run.Advance(3.3);
        Assert.Equal(HubHost.BareScene, run.Scene);
        run.Advance(0.5);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
    }
}
