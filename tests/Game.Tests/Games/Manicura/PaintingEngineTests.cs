/*
 * Tests the painting of Manicura_ColorAppear without pointer input: EatIt places a stamp at a
 * screen position, and the result is read from maskedSprite and pixelCount. Engine builds a nail
 * on a small design, steps a frame so that it sets itself up, and moves its paint corner to the
 * origin, which lets ScreenOf turn a texture position into a screen position. The paint colour C
 * and the undo list pixSave are static, so they are shared by all engines and not held by the one
 * under test.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class PaintingEngineTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public PaintingEngineTests() => run.Open(HubHost.BareScene);

    public void Dispose() => run.Dispose();

    /// <summary>A design of <paramref name="visible"/> opaque pixels (row by row from the bottom) on a w x h texture.</summary>
    private static Texture2D Design(int w, int h, int visible, Color32? colour = null)
    {
        // Pixels past the visible count keep zero alpha. With a width of 100, 99 visible pixels
        // fill the bottom row except its last one. The count must not exceed w * h.
        var px = new Color32[w * h];
        for (int i = 0; i < visible; i++) px[i] = colour ?? new Color32(200, 40, 120, 255);
        return new Texture2D(w, h, px, "design");
    }

    private static Texture2D StampOf(int w, int h, byte alpha)
    {
        var px = new Color32[w * h];
        Array.Fill(px, new Color32(255, 255, 255, alpha));
        return new Texture2D(w, h, px, "stamp");
    }

    /// <summary>An engine on a sprite layer, set up, with its paint corner at the screen's origin.</summary>
    private Manicura_ColorAppear Engine(Texture2D design, Texture2D? stamp = null, bool free = false, SceneObject? next = null, SceneObject? nextFinger = null)
    {
        var obj = new SceneObject("Nail");
        obj.AddComponent<SpriteRenderer>().sprite = Sprite.Create(design);
        var engine = obj.AddComponent<Manicura_ColorAppear>();
        // The default stamp is a single opaque pixel, so one call of EatIt can touch one pixel at
        // most and counts stay easy to follow.
        engine.dummyTexture = stamp ?? StampOf(1, 1, 255);
        engine.isFreeScene = free;
        engine.next = next;
        engine.nextFinger = nextFinger;
        // The fields above are set before this frame because the engine sets itself up in it; the
        // paint corner is set after it, so that set-up cannot replace the value.
        run.Host.Step();
        engine.rectPositionMin = Vector2.zero;
        return engine;
    }

    /// <summary>The screen x that puts a one-pixel stamp's u at <paramref name="u"/> (720 reference pixels over 1080).</summary>
    private static float ScreenOf(float u) => u * 1.5f;

    [Theory]
    [InlineData(99, 0)]
    [InlineData(1000, 800)]
    [InlineData(1234, 960)]
    public void ANailCompletesOnePixelPastItsWholeNumberThreshold(int visible, int threshold)
    {
        var engine = Engine(Design(100, 20, visible));
        Assert.Equal(visible, engine.totalPixel);
        Assert.Equal(threshold, engine.Threshold);
        // The threshold is 80 for each full hundred of visible pixels: 1234 gives 12 hundreds and
        // 960, while 99 gives none and 0. Reaching the threshold is not enough, so the count is
        // tried at it and then one above it.
        engine.pixelCount = threshold;
        run.Host.Step();
        Assert.False(engine.pixelCountStop);
        engine.pixelCount = threshold + 1;
        run.Host.Step();
        Assert.True(engine.pixelCountStop);
        // revealed: the design shows with its own alpha
        Assert.Equal(255, engine.maskedSprite!.GetPixel32(0, 0).a);
    }

    [Fact]
    public void AStampUncoversEachDesignPixelOnceAndOnlyWithFullAlpha()
    {
        var engine = Engine(Design(10, 10, 100));
        Assert.All(engine.maskedSprite!.Pixels, p => Assert.Equal(0, p.a));
        engine.EatIt(ScreenOf(4.5f), ScreenOf(4.5f));
        // The same stamp again finds the pixel already uncovered, so the count stays at 1.
        // Position 4.5 rounds up to column and row 5.
        engine.EatIt(ScreenOf(4.5f), ScreenOf(4.5f));
        Assert.Equal(1, engine.pixelCount);
        Assert.Equal(255, engine.maskedSprite.GetPixel32(5, 5).a);

        // Nine pixels at alpha 252 add nothing to the count: nearly opaque does not uncover.
        engine.dummyTexture = StampOf(3, 3, 252);
        engine.EatIt(ScreenOf(2.5f), ScreenOf(2.5f));
        Assert.Equal(1, engine.pixelCount);
    }

    // u of a one-pixel stamp -> the pixel written (none: nothing)
    [Theory]
    [InlineData(0f, null)]
    [InlineData(0.2f, 1)]
    [InlineData(8.6f, 9)]
    [InlineData(9.4f, null)]
    [InlineData(10f, null)]
    public void TheStampTargetRoundsUpAndStaysInsideTheTexture(float u, int? written)
    {
        var engine = Engine(Design(10, 10, 100));
        // Rounding up takes 0.2 to column 1 and 8.6 to column 9. 9.4 would become 10, past the
        // last column, so it is dropped, and a position of exactly 0 writes nothing either.
        engine.EatIt(ScreenOf(u), ScreenOf(5f));
        var lit = Enumerable.Range(0, 10).Where(x => engine.maskedSprite!.GetPixel32(x, 5).a > 0).ToList();
        // A null expectation becomes an empty list, so the row must then hold no paint at all.
        Assert.Equal(written is { } x ? [x] : [], lit);
    }

    [Theory]
    [InlineData("nextFinger")]
    [InlineData("next")]
    [InlineData("neither")]
    public void ACompletedStepIsHandledOnceWhicheverWayItGoesOn(string handOver)
    {
        var control = new SceneObject("Control");
        var next = control.AddComponent<Manicura_NextFingerClick>();
        var engine = Engine(Design(10, 10, 50), nextFinger: handOver == "nextFinger" ? control : null, next: handOver == "next" ? control : null);
        // A design of 50 pixels has no full hundred and so a threshold of 0, which 41 is past.
        engine.pixelCount = 41;
        run.Host.Step();
        Assert.True(engine.pixelCountStop);
        Assert.Equal(handOver != "neither", next.clickFalse);
        // The engine switches itself off only when it hands over to a control; with neither field
        // set it stays enabled.
        Assert.Equal(handOver != "neither", !engine.enabled);
        if (handOver != "neither") Assert.Same(engine.sceneObject, next.burshFalse);
        // Leaves time for delayed work after completion before the interstitial name and the error
        // log are checked.
        run.Advance(1.2);
        // without a control the interstitial comes only when one is ready (none is here)
        Assert.NotEqual("InGameAd", GameManager_Gen.Instance!.InterStatialStr);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void FreeStyleKeepsFiveStrokesToUndoAndClearingKeepsThem()
    {
        var engine = Engine(Design(10, 10, 0), free: true);
        var label = new SceneObject("Undo", ui: true).AddComponent<Text>();
        engine.counterUndo = label;
        // Set-up has already saved the blank nail. Undo needs an earlier state to go back to, so
        // with this single entry it does nothing.
        Assert.Single(Manicura_ColorAppear.pixSave);
        engine.Undo();
        Assert.Single(Manicura_ColorAppear.pixSave);

        Manicura_ColorAppear.C = new Color(0, 0, 1, 1);
        var snapshots = new List<Color32[]>();
        for (int stroke = 1; stroke <= 7; stroke++)
        {
            // Each stroke paints a new column of row 3, as 0.5 rounds up to 1 and 6.5 to 7, so no
            // two snapshots are equal.
            engine.EatIt(ScreenOf(stroke - 0.5f), ScreenOf(2.5f));
            // the release of each stroke takes the snapshot
            engine.Snapshot();
            snapshots.Add(engine.maskedSprite!.GetPixels32());
        }
        // Seven strokes and the blank start would make eight entries, but the list is held to six:
        // the current state and five to go back to. The label shows the five.
        Assert.Equal(6, Manicura_ColorAppear.pixSave.Count);
        Assert.Equal("5", label.text);
        Assert.Equal(snapshots[^1], Manicura_ColorAppear.pixSave[^1]);

        // Undo removes the newest entry and restores the one before it, which is the picture after
        // stroke six.
        engine.Undo();
        Assert.Equal(snapshots[^2], engine.maskedSprite!.GetPixels32());
        Assert.Equal("4", label.text);

        // Clearing wipes the paint but leaves the list at the five entries that remain after the
        // undo.
        engine.NullWork();
        Assert.All(engine.maskedSprite.Pixels, p => Assert.Equal(0, p.a));
        Assert.Equal(5, Manicura_ColorAppear.pixSave.Count);
    }

    [Fact]
    public void GlitterAndTextureTakeTheSourceAndPlainColourTakesTheSharedColour()
    {
        var engine = Engine(Design(10, 10, 0), free: true);
        Manicura_ColorAppear.C = new Color(0, 1, 0, 1);
        engine.EatIt(ScreenOf(1.5f), ScreenOf(1.5f));
        Assert.Equal(new Color32(0, 255, 0, 255), engine.maskedSprite!.GetPixel32(2, 2));

        var glitter = Design(10, 10, 100, new Color32(250, 220, 10, 128));
        engine.glitter = glitter;
        engine.isGlitter = true;
        // Called after the source and its flag have changed, so that the next stamp draws from the
        // new source. Glitter copies the source pixel with its own alpha, here 128.
        engine.changeTexture();
        engine.EatIt(ScreenOf(1.5f), ScreenOf(1.5f));
        Assert.Equal(new Color32(250, 220, 10, 128), engine.maskedSprite.GetPixel32(2, 2));

        engine.isGlitter = false;
        engine.isTexture = true;
        // The texture mode reads the same glitter field, now filled with a fully transparent
        // picture.
        engine.glitter = Design(10, 10, 0);
        engine.changeTexture();
        engine.EatIt(ScreenOf(1.5f), ScreenOf(1.5f));
        // a transparent texture pixel leaves the paint as it was
        Assert.Equal(new Color32(250, 220, 10, 128), engine.maskedSprite.GetPixel32(2, 2));
    }
}
