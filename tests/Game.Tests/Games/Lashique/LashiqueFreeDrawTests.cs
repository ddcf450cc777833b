/*
 * Checks the canvas that uncovers a reference picture under a square pen, and how it counts
 * progress. Canvas builds a 64 by 64 picture at the origin and steps once so that it starts;
 * Pointer then plays one frame of input at a world point, so a press and its release take two
 * calls. Pen width, pen colour and the counting rule are static and shared by the canvases, which
 * is why Dispose resets them. Later tests open the developer scene, where the settings object and
 * the pattern choice are tried too.
 */
using FreeDraws;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueFreeDrawTests : IDisposable
{
    private const string Stage = "Test_LashiqueFreeDraw";
    /// <summary>
    /// Side of the test canvas in pixels; the full canvas is 64 * 64 = 4096 pixels, the base for
    /// the percentages.
    /// </summary>
    private const int N = 64;

    private static readonly Color32 Grey = new(200, 200, 200, 255), Red = new(220, 30, 60, 255), Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Registers a stage holding just a camera. Field initialisers run before the constructor body,
    /// so the stage is known by the time it is opened.
    /// </summary>
    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(Stage, () => Ui.MainCamera(Color.black, LashiqueScenes.CameraSize)));

    public LashiqueFreeDrawTests() => run.Open(Stage);

    public void Dispose()
    {
        Lashique_Drawable.ResetStaticFields();
        run.Dispose();
    }

    /// <summary>
    /// Fills row by row, pixel (x, y) at index x + y * size, the same layout the tests use when
    /// they read pixels back.
    /// </summary>
    private static Texture2D Picture(int size, Func<int, int, Color32> at)
    {
        var px = new Color32[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) px[x + y * size] = at(x, y);
        return new Texture2D(size, size, px, "test");
    }

    /// <summary>
    /// By default each pixel is grey and should become red, so the whole canvas counts. The second
    /// reference equals the grey start. The step lets the canvas start, which sets the shared pen
    /// width and takes the first count.
    /// </summary>
    private Lashique_Drawable Canvas(Func<int, int, Color32>? start = null, Texture2D? reference = null, int brush = 12)
    {
        var o = LashiqueFreeDrawScene.Canvas("Canvas", Picture(N, start ?? ((_, _) => Grey)), [reference ?? Picture(N, (_, _) => Red), Picture(N, (_, _) => Grey)], brush);
        run.Host.Step();
        return o.GetComponent<Lashique_Drawable>()!;
    }

    /// <summary>The world point of a canvas pixel (the canvas sits at the origin).</summary>
    private static Vector2 World(float px, float py) => new((px - N / 2f) / LashiqueFreeDrawScene.PixelsPerUnit, (py - N / 2f) / LashiqueFreeDrawScene.PixelsPerUnit);

    /// <summary>
    /// Plays exactly one frame. The world point is turned into screen coordinates because the
    /// canvas reads the pointer as a player's input.
    /// </summary>
    private void Pointer(Vector2 world, bool down)
    {
        var s = Camera.main!.WorldToScreenPoint(new Vector3(world.x, world.y, 0));
        var input = run.Host.Input;
        input.Pointer = new Vector2(s.x, s.y);
        input.PointerInside = true;
        input.Left = down;
        run.Host.Input = input;
        run.Host.Step();
    }

    private static int Changed(Lashique_Drawable d, Color32 to) => d.drawable_texture!.GetPixels32().Count(p => p.r == to.r && p.g == to.g && p.b == to.b && p.a == to.a);

    /// <summary>
    /// The side is 2 * width + 1: width 12 gives 25 * 25 = 625 pixels, 3 gives 49 and 0 a single
    /// pixel. At -1 the side falls below zero and nothing is stamped. Widths of zero or less also
    /// log a message.
    /// </summary>
    [Theory]
    [InlineData(12, 625)]
    [InlineData(3, 49)]
    [InlineData(0, 1)]
    [InlineData(-1, 0)]
    public void APressStampsASquareOfTwiceThePenWidthPlusOne(int width, int pixels)
    {
        var d = Canvas(brush: width);
        Assert.Equal(width, Lashique_Drawable.Pen_Width);
        Pointer(World(32, 32), true);
        Pointer(World(32, 32), false);
        Assert.Equal(pixels, d.count);
        Assert.Equal(pixels, Changed(d, Red));
        // For width 12 this is 625 / 4096 * 100, about 15.26.
        Assert.Equal(pixels / (float)(N * N) * 100f, d.percentage, 3);
        if (width <= 0) Assert.Contains(run.Host.Logs.Entries, e => e.Message.Contains("pen width"));
    }

    [Fact]
    public void ThePercentageStartsAtZeroAndEveryRecountStartsItAgain()
    {
        var d = Canvas();
        Assert.Equal(0f, d.percentage);
        Assert.Equal(N * N, d.totalNumOfPixels);
        Pointer(World(20, 20), true);
        Pointer(World(40, 20), true);
        Pointer(World(40, 20), false);
        Assert.True(d.percentage > 0f);
        // A recount takes the present pixels as its new start, so count returns to 0 although the
        // canvas keeps its red; the percentage follows on the next step.
        d.GetNumberOfPixelToChange();
        run.Host.Step();
        Assert.Equal(0, d.count);
        Assert.Equal(0f, d.percentage);
    }

    [Fact]
    public void PixelsThatAlreadyMatchAreNotCountedAndClearPixelsNeverChange()
    {
        // the left half is clear; the reference is red but already matches on the top rows
        var reference = Picture(N, (x, y) => Red);
        var d = Canvas((x, y) => x < 32 ? Clear : y >= 40 ? Red : Grey, reference);
        // A pen of 12 at (32, 40) covers columns 20..44 and rows 28..52. Columns 20..31 are clear
        // and rows 40..52 already red, which leaves 13 * 12 = 156 pixels.
        Pointer(World(32, 40), true);
        Pointer(World(32, 40), false);
        // columns 32..44 of rows 28..39 changed; the clear half and the matching rows did not count
        Assert.Equal(13 * 12, d.count);
        var px = d.drawable_texture!.GetPixels32();
        for (int y = 0; y < N; y++)
            for (int x = 0; x < 32; x++) Assert.Equal(0, px[x + y * N].a);
        // the same spot again changes nothing more
        int before = d.count;
        // The pixels under the pen now equal the reference, so a second press finds nothing left
        // to count.
        Pointer(World(32, 40), true);
        Pointer(World(32, 40), false);
        Assert.Equal(before, d.count);
    }

    [Fact]
    public void ADragBegunOffTheCanvasDrawsNothingUntilLiftedAndPressedAgain()
    {
        var d = Canvas();
        // Pixel x -60 lies outside the canvas, so the drag is marked as not drawing, and moving
        // onto the canvas with the button held does not lift the mark.
        Pointer(World(-60, 32), true);
        Pointer(World(10, 32), true);
        Pointer(World(50, 32), true);
        Assert.Equal(0, d.count);
        Assert.True(d.no_drawing_on_current_drag);
        Pointer(World(50, 32), false);
        Pointer(World(50, 32), true);
        Assert.True(d.count > 0);
    }

    [Fact]
    public void EachCanvasStartPutsItsOwnWidthOnTheSharedPen()
    {
        Canvas(brush: 5);
        Assert.Equal(5, Lashique_Drawable.Pen_Width);
        // The pen width is static, so the canvas that started last decides it even though the
        // first one is still in the scene.
        Canvas(brush: 9);
        Assert.Equal(9, Lashique_Drawable.Pen_Width);
        // The width is a whole number, and 7.9 is cut down to 7, not rounded to 8.
        new SceneObject("Settings").AddComponent<Lashique_DrawingSettings>().SetMarkerWidth(7.9f);
        Assert.Equal(7, Lashique_Drawable.Pen_Width);
    }

    /// <summary>
    /// The visible rule counts rows 8..63, which is 56 rows. The difference rule counts rows 0..47,
    /// clear and grey alike, because only rows 48..63 match the red reference.
    /// </summary>
    [Theory]
    [InlineData(true, 56 * 64)]
    [InlineData(false, 48 * 64)]
    public void TheCountingRuleDecidesWhatThereIsToUncover(bool isColor, int total)
    {
        // rows 0..7 clear (visible rule: not counted; difference rule: they differ from the reference);
        // rows 48..63 already match the reference
        var d = Canvas((x, y) => y < 8 ? Clear : y >= 48 ? Red : Grey);
        var settings = new SceneObject("Settings").AddComponent<Lashique_DrawingSettings>();
        settings.drawables = [d];
        settings.IsColor(isColor ? 1 : 0);
        // Counted explicitly here so that the total reflects the rule just chosen.
        d.GetNumberOfPixelToChange();
        Assert.Equal(total, d.totalNumOfPixels);
        // a colour choice puts the visible-pixel rule back and recounts
        settings.SetMarkerBlue();
        Assert.True(Lashique_Drawable.isColor);
        Assert.Equal(56 * 64, d.totalNumOfPixels);
        Assert.Equal(new Color(0, 0, 1, 1), Lashique_Drawable.Pen_Colour);
    }

    /// <summary>The developer scene has its way back to the hub: the home button and the back key.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevSceneLeadsBackToTheHub(bool key)
    {
        run.Open(LashiqueFreeDrawScene.Name);
        run.Advance(0.5);
        if (key) run.Host.Back();
        else SceneObject.Find("home")!.GetComponent<Button>()!.onClick.Invoke();
        run.Advance(1.2);
        Assert.Equal("SelectionGeneral", run.Scene);
    }

    [Fact]
    public void APatternButtonWorksInAnySceneAndTheDevSceneUncoversItsDesign()
    {
        run.Open(LashiqueFreeDrawScene.Name);
        var d = SceneObject.Find("DrawingCanvas")!.GetComponent<Lashique_Drawable>()!;
        var settings = SceneObject.Find("DrawingSettings")!.GetComponent<Lashique_DrawingSettings>()!;
        // Patterns are numbered from one, so pattern 2 is referenceImage[1].
        settings.SetPattern(2);
        Assert.Same(d.referenceImage[1]!.texture, d.referenceImageTexture);
        // A number past the list does not throw; it leaves an empty colour array, hence the return
        // to pattern 1 before drawing.
        settings.SetPattern(9);
        Assert.Empty(d.referenceImageColorsArray);
        settings.SetPattern(1);
        var c = d.transform.position;
        var s = Camera.main!.WorldToScreenPoint(c);
        var input = run.Host.Input;
        input.Pointer = new Vector2(s.x, s.y);
        input.PointerInside = true;
        input.Left = true;
        run.Host.Input = input;
        run.Host.Step();
        input.Pointer = new Vector2(s.x + 80, s.y);
        run.Host.Input = input;
        run.Host.Step();
        Assert.True(d.count > 0);
        Assert.Equal(new Vector3(d.mouse_world_position.x, d.mouse_world_position.y, 0), d.pointerMarker!.transform.localPosition);
        // The label is read one step after the drawing, so that it has had a frame to pick up the
        // percentage.
        run.Host.Step();
        Assert.StartsWith("Uncovered: ", SceneObject.Find("Percentage")!.GetComponent<Text>()!.text);
    }

    [Fact]
    public void ACanvasWithNothingToUncoverReadsCompleteAndASmallReferenceIsSkippedPastItsEnd()
    {
        var empty = Canvas((_, _) => Clear);
        run.Host.Step();
        Assert.Equal(0, empty.totalNumOfPixels);
        // Nothing out of nothing reads as 100, not as a division by zero, and a message is logged.
        Assert.Equal(100f, empty.percentage);
        Assert.Contains(run.Host.Logs.Entries, e => e.Message.Contains("nothing to uncover"));
        // Removed first, since both canvases would sit at the origin under the same pointer.
        Destroy(empty);

        // a 32 x 32 reference covers only the first 1024 canvas pixels (the bottom 16 rows)
        var d = Canvas(reference: Picture(32, (_, _) => Red));
        // The stamp covers rows 4..28, but reference colours are matched by flat index: 32 * 32 =
        // 1024 entries fill 1024 / 64 = 16 canvas rows, so only rows 4..15 can change.
        Pointer(World(32, 16), true);
        Pointer(World(32, 16), false);
        var px = d.drawable_texture!.GetPixels32();
        Assert.All(Enumerable.Range(1024, px.Length - 1024), i => Assert.Equal(Grey.r, px[i].r));
        Assert.True(d.count > 0);
    }

    private static void Destroy(Behaviour b) => EngineObject.Destroy(b.sceneObject);
}
