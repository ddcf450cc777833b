/*
 * Checks ScrollRect with a 400 px view over 1200 px of content, which leaves 800 px to scroll.
 * MakeList builds the list with a chosen movement type and inertia, and DragBy plays a vertical
 * drag that may be left held. Content y runs from 0 at the top to 800 at the bottom, while the
 * normalised position runs the other way, from 1 to 0. Timing tests count frames of 1/60 second.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class ScrollRectTests
{
    /// <summary>A 400 x 400 view at (100, 100) with a 400 x 1200 content hanging from its top edge (vertical list).</summary>
    private static ScrollRect MakeList(UiFixture f, ScrollRect.MovementType movement, bool inertia)
    {
        var view = f.Box("Scroll View", 100, 100, 400, 400);
        var content = new SceneObject("Content", ui: true);
        content.transform.SetParent(view.transform, false);
        var rt = content.rectTransform!;
        // Anchor and pivot both sit at the top centre, so anchoredPosition.y is 0 at rest and
        // equals the distance scrolled down the list.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        rt.sizeDelta = new Vector2(400, 1200);
        var s = f.Add<ScrollRect>(view);
        s.content = rt;
        s.horizontal = false;
        s.movementType = movement;
        s.inertia = inertia;
        // One frame runs with everything assigned before a test drags or reads positions.
        f.Host.Step();
        return s;
    }

    private static void DragBy(UiFixture f, float dy, int steps, bool release = true)
    {
        // The press lands inside the view; later moves may leave it, as the 2000 px drag does, and
        // the list must keep following.
        var p = new Vector2(300, 200);
        f.Press(p);
        for (int i = 1; i <= steps; i++) f.MoveTo(p + new Vector2(0, dy * i / steps));
        if (release) f.Release(p + new Vector2(0, dy));
    }

    /// <summary>
    /// The normalised value is 1 - y / 800, so 500 px gives 1 - 0.625 = 0.375. The first two drags
    /// run past an end and stop at 800 and 0.
    /// </summary>
    [Theory]
    [InlineData(2000f, 800f, 0f)]
    [InlineData(-300f, 0f, 1f)]
    [InlineData(500f, 500f, 0.375f)]
    public void ClampedContentStopsAtItsEdges(float drag, float y, float normalized)
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Clamped, inertia: false);
        Assert.Equal(1f, s.verticalNormalizedPosition, 4);
        DragBy(f, drag, 10);
        Assert.Equal(y, s.content!.anchoredPosition.y, 3);
        Assert.Equal(normalized, s.verticalNormalizedPosition, 4);
    }

    [Fact]
    public void ElasticOverDragStretchesThenSpringsBackWithoutOvershoot()
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Elastic, inertia: true);
        // The pointer stays down, because a release would start the spring before the stretch is
        // measured.
        DragBy(f, 1000, 10, release: false);
        // 200 px past the end against a 400 px view stretch 400 * (1 - 1 / (1 + 200 * 0.55 / 400))
        Assert.Equal(800 + 400 * (1 - 1 / (1 + 200 * 0.55f / 400)), s.content!.anchoredPosition.y, 2);
        // Releases at the point of the last move, 200 + 1000, so the release itself adds no
        // movement.
        f.Release(new Vector2(300, 1200));
        // the spring takes the release speed, turns, and settles on the edge from above
        float last = s.content.anchoredPosition.y;
        // Rising is allowed until the first fall, since the release speed may carry the content
        // further; after that a rise beyond the tolerance fails.
        bool turned = false;
        for (int i = 0; i < 45; i++)
        {
            f.Host.Step();
            float y = s.content.anchoredPosition.y;
            Assert.True(y >= 800 - 1e-3f, $"frame {i}: {y} went past the edge");
            if (y < last) turned = true;
            else Assert.False(turned && y > last + 1e-3f, $"frame {i}: {y} came back up after {last}");
            last = y;
        }
        // The speed must be exactly zero after 45 frames, so the spring has to end and not just
        // creep towards the edge.
        Assert.Equal(0, s.velocity.y);
        Assert.Equal(800, last, 1);
    }

    [Fact]
    public void InertiaSlowsByTheDecelerationRatePerSecond()
    {
        using var f = new UiFixture();
        // Unrestricted movement keeps the edges out of the sum, so the decay alone sets the speed.
        var s = MakeList(f, ScrollRect.MovementType.Unrestricted, inertia: true);
        s.velocity = new Vector2(0, 600);
        float y0 = s.content!.anchoredPosition.y;
        f.Host.Step();
        // 0.135 is the share of speed left after a full second; its 60th root, about 0.967, is the
        // share left after one frame.
        float keep = MathF.Pow(0.135f, 1f / 60f);
        Assert.Equal(600 * keep, s.velocity.y, 2);
        // The speed is reduced first and the content then moves by the reduced speed: about 580.3
        // / 60, or 9.67 px. Moving before slowing would give 10 px and fail.
        Assert.Equal(y0 + 600 * keep / 60f, s.content.anchoredPosition.y, 3);
        // With the frame above this makes 60 frames, one second, so 600 falls to 81.
        f.Host.Step(59);
        Assert.Equal(600 * 0.135f, s.velocity.y, 1);
        // Writing zero must stop the content at once, with no leftover motion over the next ten
        // frames.
        s.velocity = Vector2.zero;
        float rest = s.content.anchoredPosition.y;
        f.Host.Step(10);
        Assert.Equal(rest, s.content.anchoredPosition.y, 4);
    }

    [Fact]
    public void AFlingKeepsMovingAfterRelease()
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Clamped, inertia: true);
        DragBy(f, 300, 10);
        float released = s.content!.anchoredPosition.y;
        // The drag ends at 300 of 800 px, which leaves room for the fling to travel before it can
        // meet the edge.
        Assert.True(s.velocity.y > 100, $"velocity {s.velocity.y}");
        f.Host.Step(20);
        Assert.True(s.content.anchoredPosition.y > released + 10);
        // Ten seconds is ample for the fling to die out or reach the end; either way the speed
        // must be zero and the content not past 800.
        f.Host.Step(600);
        Assert.Equal(0, s.velocity.y);
        Assert.True(s.content.anchoredPosition.y <= 800 + 1e-3f);
    }

    /// <summary>
    /// The inverse of reading: y = (1 - n) * 800, so 0.25 gives 600.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 600f)]
    [InlineData(1f, 0f)]
    [InlineData(0f, 800f)]
    public void NormalisedPositionCanBeWritten(float n, float y)
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Clamped, inertia: false);
        s.verticalNormalizedPosition = n;
        Assert.Equal(y, s.content!.anchoredPosition.y, 3);
        Assert.Equal(n, s.verticalNormalizedPosition, 4);
        Assert.Equal(n, s.normalizedPosition.y, 4);
    }

    [Fact]
    public void SwitchingAnAxisOffStopsDragsAlongIt()
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Clamped, inertia: false);
        var moves = new List<Vector2>();
        s.onValueChanged.AddListener(moves.Add);
        // Horizontal is already off, so now neither axis may move and no change may be reported.
        s.vertical = false;
        DragBy(f, 300, 5);
        Assert.Equal(0, s.content!.anchoredPosition.y, 3);
        Assert.Empty(moves);
        s.vertical = true;
        // The same drag repeated with the axis on shows that the switch, and not the gesture, held
        // the content still.
        DragBy(f, 300, 5);
        Assert.Equal(300, s.content.anchoredPosition.y, 3);
        Assert.NotEmpty(moves);
    }

    [Fact]
    public void ItemsInsideTakeTapsButLoseTheClickWhenTheListIsDragged()
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Clamped, inertia: false);
        // The item spans y 350 to 450 and x 150 to 450, so the points at (300, 400) hit its
        // centre.
        var item = f.Box("Item", 150, 350, 300, 100, s.content!);
        var b = f.Add<Button>(item);
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);
        f.Host.TapAt(new Vector2(300, 400));
        Assert.Equal(1, clicks);
        // The item moves with the pointer and stays under it, yet the click must still be dropped
        // because the list took over the drag.
        f.Host.DragPoints(new Vector2(300, 400), new Vector2(300, 450), 0.2);
        Assert.Equal(1, clicks);
        Assert.Equal(50, s.content!.anchoredPosition.y, 3);
    }

    [Fact]
    public void AScrollbarFollowsTheContentAndMovesIt()
    {
        using var f = new UiFixture();
        var s = MakeList(f, ScrollRect.MovementType.Clamped, inertia: false);
        var barImg = f.Box("Scrollbar", 510, 100, 40, 400);
        var handle = f.Node("Handle", 510, 100, 40, 400, barImg.transform);
        // Stretched anchors with zero size and offset make the handle's extent depend on its
        // anchors alone, and the bar sets those.
        handle.anchorMin = Vector2.zero;
        handle.anchorMax = Vector2.one;
        handle.sizeDelta = Vector2.zero;
        handle.anchoredPosition = Vector2.zero;
        var bar = f.Add<Scrollbar>(barImg);
        bar.handleRect = handle;
        bar.direction = Scrollbar.Direction.BottomToTop;
        s.verticalScrollbar = bar;
        f.Host.Step();
        // The handle covers the visible share, 400 / 1200.
        Assert.Equal(1 / 3f, bar.size, 4);
        Assert.Equal(1f, bar.value, 4);
        // 400 of 800 px puts the value at 0.5. The handle leaves 2/3 of the bar free, so it starts
        // at 0.5 * 2/3 = 1/3 and ends at 2/3.
        DragBy(f, 400, 5);
        Assert.Equal(0.5f, bar.value, 4);
        Assert.Equal(1 / 3f, handle.anchorMin.y, 4);
        Assert.Equal(2 / 3f, handle.anchorMax.y, 4);
        // The link works in the other direction too: value 0 is the bottom and moves the content
        // to 800 without a frame in between.
        bar.value = 0;
        Assert.Equal(800, s.content!.anchoredPosition.y, 3);
    }
}
