/*
 * Checks the painting canvas from single stamps up to whole strokes made with the pointer, and how
 * three scenes react to its progress. Canvas builds a small drawable whose patterns supply the
 * colours that painting reveals; count holds the pixels turned so far and totalNumOfPixels those
 * that can be turned. Low-level tests call the marking methods directly and must set cur_colors
 * themselves, while the live ones press and drag through the host. Pen width, pen colour and
 * isColor are static and shared between canvases, so a test that depends on the width sets it
 * through Canvas.
 */
using FreeDraw;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The princess painting canvas on small textures.</summary>
public sealed class FrostelleCanvasTests
{
    private static readonly Color32 White = new(255, 255, 255, 255);
    /// <summary>
    /// Differs from White in alpha alone, so a comparison between them tells whether a pixel was
    /// made visible.
    /// </summary>
    private static readonly Color32 Clear = new(255, 255, 255, 0);
    private static readonly Color32 Red = new(230, 40, 90, 255);
    private static readonly Color32 Blue = new(40, 90, 230, 255);

    private static Sprite Picture(int size, Func<int, int, Color32> at, string name)
    {
        var px = new Color32[size * size];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++) px[y * size + x] = at(x, y);
        return Sprite.Create(new Texture2D(size, size, px, name), size);
    }

    /// <summary>A canvas of one world unit, its bare picture, and patterns red and blue (a pattern may share pixels with the bare canvas).</summary>
    private static Frostelle_Drawable Canvas(int size = 32, Func<int, int, Color32>? bare = null, Func<int, int, Color32>? first = null, int width = 2)
    {
        bare ??= (_, _) => White;
        var o = new SceneObject("Canvas");
        // The object stays inactive until sprite, collider and patterns are set, so the drawable
        // wakes with all of them present.
        o.SetActive(false);
        o.AddComponent<SpriteRenderer>().sprite = Picture(size, bare, "canvas");
        o.AddComponent<BoxCollider2D>().size = Vector2.one;
        var d = o.AddComponent<Frostelle_Drawable>();
        d.defaultImage = Picture(size, bare, "bare");
        d.referenceImage = [Picture(size, first ?? ((_, _) => Red), "red"), Picture(size, (_, _) => Blue, "blue")];
        d.BrushWidth = width;
        o.SetActive(true);
        return d;
    }

    // stamp centre -> pixels turned (a 5 x 5 square clipped at the edges)
    [Theory]
    [InlineData(10, 10, 25)]
    [InlineData(0, 10, 15)]
    [InlineData(31, 10, 15)]
    [InlineData(10, 0, 15)]
    [InlineData(10, 31, 15)]
    [InlineData(0, 0, 9)]
    public void ATapPaintsOneSquareClippedAtTheEdges(int x, int y, int painted)
    {
        using var r = new FrostelleRun();
        var d = Canvas();
        r.Host.Step();
        // The stamp is called without the pointer path, so the stroke state and the pixel buffer
        // it works on are prepared by hand.
        d.previous_drag_position = Vector2.zero;
        d.cur_colors = d.drawable_texture!.Pixels;
        // Width 2 reaches two pixels to each side, giving 5 x 5 = 25. At x = 0 two columns fall
        // away and 3 x 5 = 15 remain; in the corner it is 3 x 3 = 9.
        d.MarkPixelsToColour(new Vector2(x, y), Frostelle_Drawable.Pen_Width, Color.red);
        Assert.Equal(painted, d.count);
        // The pixels take the pattern's red, not the Color.red passed in.
        Assert.Equal(painted, d.drawable_texture.Pixels.Count(p => p.Equals(Red)));
    }

    [Fact]
    public void ASegmentStampsAlongItsLengthAndAPixelCountsOnlyTheFirstTime()
    {
        using var r = new FrostelleRun();
        // Width 0 stamps single pixels, so x from 5 to 15 inclusive gives 11. The repeated segment
        // and the one of zero length cross pixels already counted and add nothing.
        var d = Canvas(width: 0);
        r.Host.Step();
        d.cur_colors = d.drawable_texture!.Pixels;
        d.ColourBetween(new Vector2(5, 5), new Vector2(15, 5), 0, Color.red);
        Assert.Equal(11, d.count);
        d.ColourBetween(new Vector2(5, 5), new Vector2(15, 5), 0, Color.red);
        d.ColourBetween(new Vector2(7, 5), new Vector2(7, 5), 0, Color.red);
        Assert.Equal(11, d.count);
    }

    // local x in pixels from the centre -> pixel
    [Theory]
    [InlineData(-13.5f, 2f)]
    [InlineData(-12.5f, 4f)]
    [InlineData(0.5f, 16f)]
    [InlineData(1.5f, 18f)]
    public void APixelExactlyHalfwayGoesToTheEvenNeighbour(float fromCentre, float pixel)
    {
        using var r = new FrostelleRun();
        var d = Canvas();
        // The centre lies at pixel 16, so -13.5 gives 2.5 and rounds to 2, while -12.5 gives 3.5
        // and rounds to 4. In the same way 16.5 goes to 16 and 17.5 to 18.
        var p = d.WorldToPixelCoordinates(new Vector2(fromCentre / 32f, fromCentre / 32f));
        Assert.Equal((pixel, pixel), (p.x, p.y));
    }

    [Fact]
    public void TransparentPixelsAreNeverPaintedOrCountedAndSharedPixelsAreNotInTheTotal()
    {
        using var r = new FrostelleRun();
        // left half transparent; the pattern already matches the bare canvas on the top rows
        var d = Canvas(bare: (x, _) => x < 16 ? Clear : White, first: (_, y) => y >= 24 ? White : Red);
        r.Host.Step();
        // Only the right 16 columns are opaque, and the pattern differs from the bare picture in
        // rows 0 to 23, hence 16 x 24 = 384.
        Assert.Equal(16 * 24, d.totalNumOfPixels);
        d.cur_colors = d.drawable_texture!.Pixels;
        // The stamp covers columns 14 to 18, of which 16 to 18 are opaque: 3 x 5 = 15. The later
        // stamp at row 28 lies wholly in the shared rows and adds none.
        d.MarkPixelsToColour(new Vector2(16, 10), 2, Color.red);
        Assert.Equal(15, d.count);
        Assert.Equal(Clear, d.drawable_texture.GetPixel32(14, 10));
        d.MarkPixelsToColour(new Vector2(20, 28), 2, Color.red);
        Assert.Equal(15, d.count);
    }

    [Fact]
    public void ASecondPatternRecountsFromNothing()
    {
        using var r = new FrostelleRun();
        var d = Canvas();
        r.Host.Step();
        d.cur_colors = d.drawable_texture!.Pixels;
        d.MarkPixelsToColour(new Vector2(10, 10), 2, Color.red);
        Assert.Equal(25, d.count);
        // Changing the pattern clears the count and takes the total anew, so pixels already
        // painted red can be counted again in blue. The buffer is fetched again before the next
        // stamp.
        d.ChangePenPattern(1);
        Assert.Equal((0, 32 * 32), (d.count, d.totalNumOfPixels));
        d.cur_colors = d.drawable_texture.Pixels;
        d.MarkPixelsToColour(new Vector2(10, 10), 2, Color.red);
        Assert.Equal(25, d.count);
    }

    /// <summary>A run standing in the school chat (nothing to tap in its middle) with a canvas at the origin.</summary>
    private static (FrostelleRun Run, Frostelle_Drawable Canvas, Func<float, float, Vector2> Screen) Live()
    {
        var r = new FrostelleRun();
        r.Open(FrostelleScenes.SchoolChat);
        r.Host.Advance(0.2);
        var d = Canvas();
        // Scaled by two, the canvas covers -1 to 1 in both directions, which decides the points
        // that the pointer tests treat as on or off it.
        d.transform.localScale = new Vector3(2, 2, 1);
        r.Host.Step();
        return (r, d, (x, y) => (Vector2)Camera.main!.WorldToScreenPoint(new Vector3(x, y, 0)));
    }

    [Fact]
    public void APressBegunOffTheCanvasPaintsNothingUntilReleased()
    {
        var (r, d, screen) = Live();
        using var _ = r;
        // The press starts at x = -3, outside the canvas, so dragging onto the centre with the
        // button still held must not start a stroke.
        r.Host.PressAt(screen(-3, 0));
        r.Host.MoveHeld(screen(0, 0), 0.3);
        Assert.Equal(0, d.count);
        r.Host.Release();
        r.Host.PressAt(screen(0, 0));
        Assert.True(d.count > 0);
        r.Host.Release();
    }

    [Fact]
    public void LeavingTheCanvasMidDragEndsTheStrokeAndComingBackPaintsAgain()
    {
        var (r, d, screen) = Live();
        using var _ = r;
        r.Host.PressAt(screen(-0.8f, 0));
        r.Host.MoveHeld(screen(-2.5f, 0), 0.2);
        // Zero in previous_drag_position means that no stroke is under way, so the next point on
        // the canvas begins a new one.
        Assert.Equal(Vector2.zero, d.previous_drag_position);
        int before = d.count;
        r.Host.MoveHeld(screen(0.8f, 0.8f), 0.05);
        Assert.True(d.count > before);
        // no line was drawn back from the last point off the canvas: the row in between stays bare
        Assert.Equal(White, d.drawable_texture!.GetPixel32(16, 16));
        r.Host.Release();
    }

    // scene, count out of 1000 -> the step ended
    [Theory]
    [InlineData(FrostelleScenes.HairScene, 799, false)]
    [InlineData(FrostelleScenes.HairScene, 800, true)]
    [InlineData(FrostelleScenes.MakeUp, 949, false)]
    [InlineData(FrostelleScenes.MakeUp, 950, true)]
    [InlineData(FrostelleScenes.Manicura, 949, false)]
    [InlineData(FrostelleScenes.Manicura, 950, true)]
    public void EachSceneEndsItsStepAtItsThreshold(string scene, int painted, bool ended)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.Open(scene);
        if (scene == FrostelleScenes.HairScene) r.ClearSalon();
        if (scene == FrostelleScenes.MakeUp) r.ClearMakeUp();
        if (scene == FrostelleScenes.Manicura) r.ClearManicura();
        // The bar has a plain frame as first child and the fill image as second; the test reads
        // progress from that image.
        var bar = new SceneObject("Bar");
        new SceneObject("Frame").transform.SetParent(bar.transform, false);
        var fill = new SceneObject("Fill", ui: true);
        fill.transform.SetParent(bar.transform, false);
        var image = fill.AddComponent<Image>();
        var d = Canvas();
        var ctl = new SceneObject("Controller");
        switch (scene)
        {
            case FrostelleScenes.HairScene:
                var hair = ctl.AddComponent<Frostelle_HairScene>();
                hair.HairLoadingBar = bar;
                hair.PaintSprites = [d.sceneObject];
                hair.HairBarsScroller = new SceneObject("Scroller");
                hair.HairBarsScroller.SetActive(false);
                // The hair scene's canvas carries this name in the tests that arm or finish it,
                // and the log message for an empty canvas repeats it.
                d.sceneObject.name = "HairPaintSprite1";
                break;
            case FrostelleScenes.MakeUp:
                var makeUp = ctl.AddComponent<Frostelle_MakeUp>();
                makeUp.LipStickLoadingBar = bar;
                makeUp.GlitterLipSprite = d.sceneObject;
                break;
            default:
                var nails = ctl.AddComponent<Frostelle_Manicura>();
                nails.NailLoadingBar = bar;
                nails.NailPaintSprite = d.sceneObject;
                nails.NextButton = new SceneObject("NextButton");
                // Hidden beforehand, so seeing the button active afterwards shows that the
                // finished step revealed it.
                nails.NextButton.SetActive(false);
                break;
        }
        r.Host.Step();
        d.enabled = true; // as a colour choice does: the hair scene holds its canvas off until then
        // Total and count are planted, not painted, to hit the limit exactly: 800 of 1000 ends the
        // hair step, 950 of 1000 the make-up and nail steps, and one pixel fewer does not.
        d.totalNumOfPixels = 1000;
        d.count = painted;
        r.Host.Step();
        Assert.Equal(painted / 1000f, image.fillAmount, 3);
        Assert.Equal(!ended, d.enabled);
        // Ending a step also fills the canvas with the pattern, so the pixels the player missed
        // turn red as well.
        Assert.Equal(ended, d.drawable_texture!.Pixels.All(p => p.Equals(Red)));
        if (ended && scene == FrostelleScenes.HairScene) Assert.True(Frostelle_HairScene.instance!.HairBarsScroller!.activeSelf);
        if (ended && scene == FrostelleScenes.Manicura) Assert.True(Frostelle_Manicura.instance!.NextButton!.activeSelf);
    }

    [Fact]
    public void ACanvasWithNothingToPaintCompletesAtOnceAndSaysSo()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.Open(FrostelleScenes.HairScene);
        r.ClearSalon();
        var hair = new SceneObject("Controller").AddComponent<Frostelle_HairScene>();
        // The pattern equals the bare picture, so no pixel can change and the total is zero. The
        // step has to end even though no stroke could ever raise the count.
        var d = Canvas(first: (_, _) => White);
        hair.PaintSprites = [d.sceneObject];
        d.sceneObject.name = "HairPaintSprite1";
        r.Host.Step();
        d.enabled = true;
        r.Host.Step();
        Assert.Equal(0, d.totalNumOfPixels);
        Assert.False(d.enabled);
        Assert.True(r.Logged("Frostelle_Drawable: nothing to paint on HairPaintSprite1"));
    }

    // scene, pointer far away -> where the tool is held
    [Theory]
    [InlineData(FrostelleScenes.Manicura, 2.75f, 4.5f)]
    [InlineData(FrostelleScenes.MakeUp, 2f, 4.5f)]
    [InlineData(FrostelleScenes.HairScene, 3f, 4.7f)]
    public void TheToolFollowsTheFingerInsideItsSceneClamps(string scene, float x, float y)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.Open(scene);
        if (scene == FrostelleScenes.Manicura) r.ClearManicura();
        var d = Canvas();
        d.PositionOfGameobject_Brelvo = new SceneObject("Tool");
        r.Host.Step();
        // The pointer is at (3, 4.7), away from the canvas, yet the tool follows it. Manicure
        // holds it to (2.75, 4.5) and make-up to (2, 4.5), while the hair scene lets this point
        // through unchanged.
        r.Host.PressAt((Vector2)Camera.main!.WorldToScreenPoint(new Vector3(3f, 4.7f, 0)));
        var p = d.PositionOfGameobject_Brelvo.transform.position;
        Assert.Equal(x, p.x, 1);
        Assert.Equal(y, p.y, 1);
        r.Host.Release();
        // On release the tool returns to a rest position that is local to its parent; make-up has
        // its own, and the other two scenes share one.
        Assert.Equal(scene == FrostelleScenes.MakeUp ? new Vector3(0.51f, -1.57f, 0) : new Vector3(0, -2.22f, 0), d.PositionOfGameobject_Brelvo.transform.localPosition);
    }

    [Theory]
    [InlineData(FrostelleScenes.MakeUp, true)]
    [InlineData(FrostelleScenes.HairScene, false)]
    public void ThePickAndDropSoundsPlayOutsideTheHairScene(string scene, bool sounds)
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.EnterSplash();
        r.Open(scene);
        var sound = Frostelle_SoundManager.Instance!;
        var d = Canvas();
        r.Host.Step();
        int down = 0;
        d.ActionDownEvent += () => down++;
        d.OnPointerPressed();
        r.Host.Step(2);
        Assert.Equal(sounds, sound.ToolPick!.isPlaying);
        // The colouring sound is started by hand so the test can see the release stop it, which is
        // expected in both scenes.
        sound.HairColor!.Play();
        d.OnPointerReleased();
        r.Host.Step(2);
        Assert.Equal(sounds, sound.ToolOff!.isPlaying);
        Assert.False(sound.HairColor.isPlaying);
        Assert.Equal(1, down);
    }

    [Fact]
    public void AStrokeCostsTheSameOnALargeCanvas()
    {
        using var r = new FrostelleRun();
        double Cost(int size)
        {
            var d = Canvas(size, width: 14);
            r.Host.Step();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int k = 0; k < 200; k++)
            {
                d.previous_drag_position = Vector2.zero;
                d.PenBrush(Vector2.zero);
                // The offset shrinks as the canvas grows: 10 / size of a unit is 10 pixels at
                // either size, so the painted work is equal.
                d.PenBrush(new Vector2(10f / size, 10f / size)); // the same 10-pixel segment on both
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        // A first unmeasured run keeps one-time start-up costs, such as JIT compilation, out of
        // the figures.
        Cost(256);
        // The large canvas has 16 times the pixels of the small one, so a stroke that handled the
        // whole texture would far exceed the limit of 4.
        double small = Cost(256), large = Cost(1024);
        Assert.True(large < small * 4, $"a stroke on 1024 px took {large:0.0} ms against {small:0.0} ms on 256 px");
    }

    [Fact]
    public void ThePenButtonsSetTheSharedPenAndAPatternButtonArmsTheChosenStylesCanvas()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        r.Open(FrostelleScenes.HairScene);
        r.ClearSalon();
        var hair = new SceneObject("Controller").AddComponent<Frostelle_HairScene>();
        var first = Canvas();
        var second = Canvas();
        first.sceneObject.name = "HairPaintSprite1";
        second.sceneObject.name = "HairPaintSprite2";
        hair.PaintSprites = [first.sceneObject, second.sceneObject];
        foreach (var d in new[] { first, second })
        {
            // Canvas and collider are switched off first, so finding them enabled later shows that
            // SetPattern armed them.
            d.enabled = false;
            d.GetComponent<BoxCollider2D>()!.enabled = false;
        }
        var settings = new SceneObject("Settings").AddComponent<Frostelle_DrawingSettings>();
        settings.drawables = [first, second];
        r.Host.Step();

        // The width is cut down to a whole number, not rounded: 7.9 becomes 7.
        settings.SetMarkerWidth(7.9f);
        Assert.Equal(7, Frostelle_Drawable.Pen_Width);
        // The transparency is set before the colour, and the blue marker must keep that alpha of
        // 0.4.
        settings.SetTransparency(0.4f);
        settings.SetMarkerBlue();
        Assert.Equal(new Color(0, 0, 1, 0.4f), Frostelle_Drawable.Pen_Colour);
        // Colour mode is turned off first, because the eraser has to turn it back on along with an
        // opaque white pen.
        settings.IsColor(false);
        settings.SetEraser();
        Assert.Equal((new Color(1, 1, 1, 1), true), (Frostelle_Drawable.Pen_Colour, Frostelle_Drawable.isColor));

        // HairBarNumber counts from zero, so 1 selects the second canvas, whereas SetPattern
        // counts from one, so 2 selects referenceImage[1]. The other canvas stays disabled and
        // keeps its first pattern.
        Frostelle_GameManager.Instance.HairBarNumber = 1;
        settings.SetPattern(2);
        Assert.True(second.enabled && second.GetComponent<BoxCollider2D>()!.enabled);
        Assert.False(first.enabled);
        Assert.Same(second.referenceImage[1]!.texture, second.referenceImageTexture);
        Assert.Same(first.referenceImage[0]!.texture, first.referenceImageTexture);
    }
}
