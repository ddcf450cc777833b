/*
 * Checks four components that reveal or erase a picture under the pointer. Each test builds an
 * inactive layer at the world origin, adds the component, sets its fields and only then activates
 * it, so that start-up sees the settings. Pointer then feeds screen positions one frame at a time,
 * and the result is read from the component's reveal counter or by counting pixels by alpha.
 * Distances are in screen pixels for the strokes and in texture pixels for the eraser.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueVariantTests : IDisposable
{
    private const string Stage = "Test_LashiqueVariants";

    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(Stage, () => Ui.MainCamera(Color.black, LashiqueScenes.CameraSize)));

    public LashiqueVariantTests() => run.Open(Stage);

    public void Dispose()
    {
        // The brush test raises this static flag; clearing it here covers a test that fails before
        // it does so itself.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    private static Texture2D Solid(int size, Color32 c)
    {
        var px = new Color32[size * size];
        Array.Fill(px, c);
        return new Texture2D(size, size, px, "solid");
    }

    /// <summary>A layer with a design sprite and its collider, made inactive so the component's fields can be set first.</summary>
    private static SceneObject Layer(int size, float pixelsPerUnit)
    {
        var o = new SceneObject("Layer");
        o.SetActive(false);
        var sr = o.AddComponent<SpriteRenderer>();
        var design = Solid(size, new Color32(200, 40, 90, 255));
        sr.sprite = Sprite.Create(design, new Rect(0, 0, size, size), new Vector2(0.5f, 0.5f), pixelsPerUnit);
        // The collider matches the drawn size, so a press anywhere on the picture hits it: 256
        // pixels at 100 per unit give 2.56 units.
        o.AddComponent<BoxCollider2D>().size = new Vector2(size / pixelsPerUnit, size / pixelsPerUnit);
        return o;
    }

    /// <summary>
    /// Rounded to whole pixels so that stroke lengths are whole numbers and the expected reveal
    /// counts are exact.
    /// </summary>
    private static Vector2 Centre()
    {
        var s = Camera.main!.WorldToScreenPoint(Vector3.zero);
        return new Vector2(MathF.Round(s.x), MathF.Round(s.y));
    }

    private void Pointer(Vector2 screen, bool down)
    {
        var input = run.Host.Input;
        input.Pointer = screen;
        input.PointerInside = true;
        input.Left = down;
        run.Host.Input = input;
        run.Host.Step();
    }

    /// <summary>
    /// Any alpha above zero counts, so faint brush edges are included.
    /// </summary>
    private static int Visible(Texture2D t) => t.GetPixels32().Count(p => p.a > 0);

    [Theory]
    [InlineData(30f, 40f, 0)]
    [InlineData(0f, 40f, 41)]
    public void StraightUpStrokesRevealAColumnAndSidewaysOnesNothing(float dx, float dy, int reveals)
    {
        var o = Layer(256, 100f);
        var c = o.AddComponent<Lashique_newColoring>();
        c.brushTexture = Solid(8, new Color32(255, 255, 255, 255));
        o.SetActive(true);
        var at = Centre() - new Vector2(0, 40);
        Pointer(at, true);
        // This first short move adds nothing to the count. The 41 expected come from the 40-pixel
        // stroke after it, both ends included.
        Pointer(at + new Vector2(0, 10), true);
        Pointer(at + new Vector2(dx, 10 + dy), true);
        Pointer(at + new Vector2(dx, 10 + dy), false);
        Assert.Equal(reveals, c.reveals);
        Assert.Equal(reveals > 0, Visible(c.maskedSpriteTexture!) > 0);
        // Less than a quarter of the 256 by 256 picture, which tells a column under the brush from
        // a full reveal.
        if (reveals > 0) Assert.True(Visible(c.maskedSpriteTexture!) < 256 * 64);
    }

    [Theory]
    [InlineData(Lashique_ACTION.APPEAR, 101, 101)]
    [InlineData(Lashique_ACTION.DISAPPEAR, 0, 0)]
    public void ALineOfRevealsStepsAlongTheLongerAxis(Lashique_ACTION action, int shallow, int steep)
    {
        var o = Layer(512, 100f);
        var t = o.AddComponent<Lashique_Test>();
        t.brushTexture = Solid(8, new Color32(255, 255, 255, 255));
        t.workOn = Lashique_WORK_ON.DRAG;
        t.action = action;
        o.SetActive(true);
        var at = Centre() - new Vector2(100, 100);
        Pointer(at, true);
        Pointer(at + new Vector2(10, 5), true);
        // Taken after the short opening move, so the difference below covers one stroke only.
        int before = t.reveals;
        // 100 pixels to the right at a slope of 0.5
        Pointer(at + new Vector2(110, 55), true);
        // The line advances one pixel at a time along its longer axis: 100 across and 50 up gives
        // 101 points with both ends. The steep stroke, 20 across and 100 up, gives 101 as well
        // because y leads there.
        Assert.Equal(shallow, t.reveals - before);
        before = t.reveals;
        // 20 to the right and 100 up
        Pointer(at + new Vector2(130, 155), true);
        Assert.Equal(steep, t.reveals - before);
        Pointer(at + new Vector2(130, 155), false);
        Assert.False(t.detected);
        Assert.Equal(action == Lashique_ACTION.APPEAR, Visible(t.maskedSpriteTexture!) > 0);
    }

    /// <summary>The screen point of texture pixel (x, y) of a 32-pixel picture at 10 pixels per unit at the origin.</summary>
    private static Vector2 PixelOnScreen(int x, int y)
    {
        // 32 pixels at 10 per unit span 3.2 units, so the left edge is at -1.6. The added 0.5 aims
        // at the pixel's centre: x = 10 gives -0.55.
        var s = Camera.main!.WorldToScreenPoint(new Vector3(-1.6f + (x + 0.5f) / 10f, -1.6f + (y + 0.5f) / 10f, 0));
        return new Vector2(s.x, s.y);
    }

    private static List<(int, int)> Cleared(Lashique_ColorTest e)
    {
        var list = new List<(int, int)>();
        // Pixels are stored row by row: index 330 is 330 % 32 = 10 across and 330 / 32 = 10 up.
        // The list therefore comes out in row order, which the expected arrays follow.
        for (int i = 0; i < e.m_Colors.Length; i++)
            if (e.m_Colors[i].a == 0) list.Add((i % 32, i / 32));
        return list;
    }

    [Fact]
    public void TheRoundEraserClearsThePixelAndItsNeighboursAndNothingMoreWhileHeldStill()
    {
        var o = Layer(32, 10f);
        var e = o.AddComponent<Lashique_ColorTest>();
        e.erSize = 1;
        o.SetActive(true);
        run.Host.Step();
        Pointer(PixelOnScreen(10, 10), true);
        // Size 1 clears the pixel and its four direct neighbours; the diagonals, about 1.41 away,
        // stay.
        Assert.Equal(new[] { (10, 9), (9, 10), (10, 10), (11, 10), (10, 11) }, Cleared(e));
        Pointer(PixelOnScreen(10, 10), true);
        Pointer(PixelOnScreen(10, 10), true);
        Assert.Equal(5, Cleared(e).Count);
        // Also checks the texture on the sprite, because m_Colors alone would not show that the
        // change reached the picture.
        Assert.Equal(5, o.GetComponent<SpriteRenderer>()!.sprite!.texture.GetPixels32().Count(p => p.a == 0));
    }

    [Fact]
    public void ANoWidthEraserClearsOnlyThePixelsOnTheStroke()
    {
        var o = Layer(32, 10f);
        var e = o.AddComponent<Lashique_ColorTest>();
        e.erSize = 0;
        o.SetActive(true);
        run.Host.Step();
        Pointer(PixelOnScreen(5, 5), true);
        Pointer(PixelOnScreen(15, 5), true);
        Pointer(PixelOnScreen(15, 5), false);
        // Range takes a count, so this means x from 5 to 15. Only two pointer positions were
        // given, which shows that the gap between them is filled in.
        Assert.Equal(Enumerable.Range(5, 11).Select(x => (x, 5)), Cleared(e));
        // off the picture: nothing happens and the next press starts afresh
        Pointer(PixelOnScreen(60, 60), true);
        Assert.Equal(11, Cleared(e).Count);
    }

    [Fact]
    public void TheTexturePainterShowsTheDesignUnderTheTakenBrushAndPutsItBackLower()
    {
        var o = Layer(256, 100f);
        var painter = o.AddComponent<Lashique_TextureAppear>();
        // The 16 by 16 stamp limits the first dab to 256 pixels, the upper bound checked below.
        painter.dummyTexture = Solid(16, new Color32(255, 255, 255, 255));
        var brush = new SceneObject("ColorBrush");
        brush.transform.position = new Vector3(0.3f, 0.3f, 0f);
        brush.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
        painter.burshDrag = brush;
        o.SetActive(true);
        run.Host.Step();
        var paint = painter.maskedSpriteTexture!;
        Assert.Equal(0, Visible(paint));
        // a dialog keeps the brush where it is
        Lashique_AppController.IsDialog = true;
        var at = Camera.main!.WorldToScreenPoint(new Vector3(0.3f, 0.3f, 0));
        Pointer(new Vector2(at.x, at.y), true);
        Assert.False(painter.detected);
        // Released before the dialog closes, so that the next press is a new one and not a
        // continued hold.
        Pointer(new Vector2(at.x, at.y), false);
        Lashique_AppController.IsDialog = false;
        Pointer(new Vector2(at.x, at.y), true);
        Assert.True(painter.detected);
        int first = Visible(paint);
        Assert.InRange(first, 1, 16 * 16);
        Pointer(new Vector2(at.x + 30, at.y + 30), true);
        Assert.True(Visible(paint) > first);
        // The held brush sits at the touch point, while the painted area grows with the move.
        Assert.Equal(painter.touchPos.x, brush.transform.position.x, 3);
        Pointer(new Vector2(at.x + 30, at.y + 30), false);
        // On release the brush goes to the fixed rest position, not back to where it was picked
        // up.
        Assert.Equal(TextureAppearPainter.Rest, brush.transform.position);
        Assert.False(painter.detected);
    }
}
