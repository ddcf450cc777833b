/*
 * Takes the eye-shadow and blush brushes through their cycle on day 4: a tapped swatch dips the
 * brush, the brush hovers, a drag to the doll's face rubs the colour in, and the brush returns to
 * its place. Each test starts with BrushSpread, which passes the dress-up, the chest and the face
 * wash to reach the spread where the brushes lie. The helpers take a blush flag so that one test
 * body can serve both brushes, although each keeps its busy state in its own static. Tests follow
 * the cycle by running the host until that busy state clears.
 */
using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteBrushTests
{
    /// <summary>
    /// The host's pointer works in screen pixels, so world positions go through the main camera
    /// first.
    /// </summary>
    private static Vector3 Screen(Transform t) => Camera.main!.WorldToScreenPoint(t.position);

    private static void Move(PeeletteRun run, Vector3 from, Vector3 to, int steps = 10) => run.Drag(from, to, 0.3, steps);

    /// <summary>Day 4 washed, its book turned to the eye-shadow and blush spread.</summary>
    private static PeeletteRun BrushSpread()
    {
        var run = PeeletteDay.Open(4);
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(3);
        PeeletteMakeUpTests.PassChest(run);
        var gm = PeeletteDay.Gm;
        var tube = gm.tubeTr!.GetComponentInChildren<Peelette_TubeAndTissueDragController>()!;
        // Dragging the tube to the face target starts the wash; the six seconds after it let the
        // wash end before the page is turned.
        Move(run, Screen(tube.transform), Screen(gm.modelScript!.wearableItems.faceTarget!));
        run.Host.Advance(6);
        // One turn forward from leaves 0 and 1, so this spread has leaf 1 on the left.
        Pages.instance!.RotateForward();
        run.Host.Advance(1.5);
        return run;
    }

    private static Peelette_MakeUpBrushDrag Brush(bool blush) =>
        blush ? Peelette_FaceBlushDragController.instance! : Peelette_EyeShadeDragController.instance!;

    private static bool Busy(bool blush) =>
        blush ? Peelette_FaceBlushDragController.IsFaceBlushWorking : Peelette_EyeShadeDragController.IsEyeShadeToolApplying;

    /// <summary>
    /// Calls the swatch's own pointer handler, so nothing lying over the swatch can catch the tap
    /// and no frame passes.
    /// </summary>
    private static void Tap(Component swatch) =>
        ((IPointerDownHandler)swatch).OnPointerDown(new PointerEventData(EventSystem.current) { position = Screen(swatch.transform) });

    /// <summary>
    /// Swatches are found by scene name. Their index is also the index into BlushColors or
    /// ShadeColors, which lets a test tap swatch 1 and expect colors[1].
    /// </summary>
    private static Component Swatch(bool blush, int i) => blush
        ? SceneObject.Find("Blush_" + i)!.GetComponent<Peelette_FaceBlushColor>()!
        : SceneObject.Find("Shade_" + i)!.GetComponent<Peelette_EyeShadeColor>()!;

    [Theory]
    [InlineData(false, "EyeShades")]
    [InlineData(true, "FaceBlush")]
    public void ASwatchDipsTheBrushItHoversAndOnHerFaceItRubsTheColourIn(bool blush, string layerName)
    {
        using var run = BrushSpread();
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        var brush = Brush(blush);
        var rest = brush.transform.localPosition;
        var colors = blush ? PeeletteMakeUpArt.BlushColors : PeeletteMakeUpArt.ShadeColors;
        Tap(Swatch(blush, 1));
        run.Host.Advance(1.5);
        Assert.True(Busy(blush));
        // a second swatch during the dip is ignored
        Tap(Swatch(blush, 2));
        run.Host.RunUntil(() => !Busy(blush), 5);
        run.Host.Advance(0.3);
        // Swatch 2 was tapped during the dip, yet the colour is still that of swatch 1.
        Assert.Equal(colors[1], brush.targetItemColor);
        Assert.Equal(colors[1], brush.myDefaultTipColor!.color);
        // The hover place is a fixed offset from the rest place in local units, 200 to the left
        // and 300 up.
        Assert.Equal(rest.x - 200, brush.transform.localPosition.x, 1);
        Assert.Equal(rest.y + 300, brush.transform.localPosition.y, 1);
        Assert.True(brush.myAnimator!.enabled);

        // onto her face: the rub and the 1 s application start together
        var layer = doll.wearableItems[layerName]!.sceneObject.GetComponent<SpriteRenderer>()!;
        Move(run, Screen(brush.transform), Screen(doll.wearableItems.faceTarget!));
        Assert.True(Busy(blush));
        // the make-up tick waits while a brush works
        PeeletteDay.Hub.InterStatialStr = "";
        gm.ClickMakeUpNextBtn();
        Assert.Equal("", PeeletteDay.Hub.InterStatialStr);
        // Eye shadow swaps the layer's sprite while blush changes the layer's colour, so each
        // brush is followed by a different value.
        var shade = blush ? null : ((Peelette_EyeShadeColor)Swatch(false, 1)).targetSprite;
        var tint = layer.color;
        // 0.9 s is just short of the one-second application, so the layer must be unchanged; the
        // 0.2 s after it passes the mark and the shade's sprite appears.
        run.Host.Advance(0.9);
        if (!blush) Assert.NotSame(shade, layer.sprite);
        else Assert.Equal(tint, layer.color);
        run.Host.Advance(0.2);
        if (!blush) Assert.Same(shade, layer.sprite);
        run.Host.RunUntil(() => !Busy(blush), 5);
        run.Host.Advance(0.6);
        Assert.Contains(brush.bookItemType, doll.ItemToApply);
        Assert.Equal(rest, brush.transform.localPosition);
        // The hand has to be given up at the end, or it would still belong to this brush when the
        // next tool wants it.
        Assert.Null(Peelette_MakeUpToolDrag.handOwner);
        if (blush) Assert.Equal(colors[1].r, layer.color.r, 2);
        // The design entry may come later than the brush's return, so it is waited for, up to 4 s.
        Assert.True(run.Host.RunUntil(() => PeeletteDay.Design().Contains("Lv4:MakeUp:" + (blush ? "FaceBlush" : "EyeShade")), 4));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABrushWithNoColourChosenStillCounts(bool blush)
    {
        using var run = BrushSpread();
        var doll = PeeletteDay.Gm.modelScript!;
        var brush = Brush(blush);
        // No swatch was tapped, so the brush goes to the face straight from its rest place; the
        // rub alone puts the item into ItemToApply.
        Move(run, Screen(brush.transform), Screen(doll.wearableItems.faceTarget!));
        run.Host.RunUntil(() => !Busy(blush), 6);
        run.Host.Advance(0.6);
        Assert.Contains(brush.bookItemType, doll.ItemToApply);
    }

    /// <summary>
    /// The left leaf is 1 at the start. Exactly 250 px leaves it there, 251 px to the right turns
    /// back to 0, and 251 px to the left turns on to 2, whether or not the brush hovers.
    /// </summary>
    [Theory]
    // swipe length in screen pixels (positive to the right), brush hovering first, the spread after
    [InlineData(250f, false, 1)]
    [InlineData(251f, false, 0)]
    [InlineData(-251f, false, 2)]
    [InlineData(251f, true, 0)]
    [InlineData(-251f, true, 2)]
    public void ASwipeOfMoreThan250PixelsPutsTheBrushBackAndTurnsThePage(float dx, bool hovering, int leftLeaf)
    {
        using var run = BrushSpread();
        var book = Pages.instance!;
        var brush = Brush(false);
        var rest = brush.transform.localPosition;
        if (hovering)
        {
            Tap(Swatch(false, 0));
            run.Host.RunUntil(() => !Busy(false), 6);
            run.Host.Advance(0.5);
            // Makes sure the brush really left its place; otherwise the hovering cases would
            // repeat the resting ones.
            Assert.NotEqual(rest, brush.transform.localPosition);
        }
        Assert.Equal(1, book.pageContainer!.GetChild(0).sceneObject.GetComponent<PageNumber>()!.number);
        var from = new Vector3(540, 1500, 0);
        Move(run, from, from + new Vector3(dx, 0, 0), 6);
        run.Host.Advance(2);
        Assert.Equal(leftLeaf, book.pageContainer.GetChild(0).sceneObject.GetComponent<PageNumber>()!.number);
        Assert.False(Peelette_EyeShadeDragController.IsEyeShadeToolApplying);
    }

    [Fact]
    public void ASwatchWhileTheBrushHoversFetchesItFromWhereItHovers()
    {
        using var run = BrushSpread();
        var brush = Brush(false);
        Tap(Swatch(false, 0));
        run.Host.RunUntil(() => !Busy(false), 6);
        run.Host.Advance(0.5);
        var hover = brush.transform.position;
        Tap(Swatch(false, 3));
        Assert.True(Busy(false));
        run.Host.Advance(0.25);
        // A quarter of a second after the tap the hand is at the hover place, which was noted
        // before the tap because the brush moves afterwards.
        var hand = Peelette_HandDragManager.instance!.transform.position;
        Assert.Equal(hover.x, hand.x, 1);
        Assert.Equal(hover.y, hand.y, 1);
        run.Host.RunUntil(() => !Busy(false), 6);
        Assert.Equal(PeeletteMakeUpArt.ShadeColors[3], brush.targetItemColor);
    }
}
