/*
 * Checks a horizontal list that scrolls to items and comes to rest on them. Make puts 2000 px of
 * content in a 400 px view, so content x runs from 0 down to -1600. Item n rests at -200 * n
 * within those limits. The tests run the host clock part of the way to catch a scroll in motion,
 * then past its end.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class SnapScrollViewTests
{
    /// <summary>A 400-wide view at (100, 100) over ten items 200 apart (content 2000 wide from the left edge).</summary>
    private static SnapScrollView Make(UiFixture f)
    {
        var view = f.Box("Snap View", 100, 100, 400, 300);
        var content = new SceneObject("Content", ui: true);
        content.transform.SetParent(view.transform, false);
        var rt = content.rectTransform!;
        // Anchor and pivot share the left edge, so x is 0 with the first item at the view's left
        // side.
        rt.anchorMin = rt.anchorMax = new Vector2(0, 0.5f);
        rt.pivot = new Vector2(0, 0.5f);
        rt.sizeDelta = new Vector2(2000, 300);
        for (int i = 0; i < 10; i++) new SceneObject("Item" + i, ui: true).transform.SetParent(content.transform, false);
        var s = f.Add<SnapScrollView>(view);
        (s.content, s.itemWidth) = (rt, 200);
        f.Host.Step();
        return s;
    }

    /// <summary>
    /// Item 9 would rest at -1800 but stops at -1600, the same place as the out-of-range 20; -2
    /// stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3, -600f)]
    [InlineData(0, 0f)]
    [InlineData(9, -1600f)]
    [InlineData(20, -1600f)]
    [InlineData(-2, 0f)]
    public void Scrolls_to_an_item_over_the_time_asked_and_stops_at_the_ends(int item, float x)
    {
        using var f = new UiFixture();
        var s = Make(f);
        s.ScrollToItem(item, 1f);
        f.Host.Advance(0.5);
        // Halfway through, the content must have left the start and not yet arrived; targets at 0
        // have no distance to cover, so both midway checks let them pass.
        if (x != 0) Assert.InRange(s.content!.anchoredPosition.x, x + 1, -1);
        Assert.True(s.Scrolling || x == 0);
        f.Host.Advance(0.6);
        Assert.Equal(x, s.content!.anchoredPosition.x, 2);
        Assert.False(s.Scrolling);
    }

    [Fact]
    public void A_new_scroll_takes_over_from_the_running_one_and_a_drag_stops_it()
    {
        using var f = new UiFixture();
        var s = Make(f);
        // A slow scroll is still running when the next begins; if it went on as well, the content
        // wouldn't settle at 0.
        s.ScrollToItem(7, 7f);
        f.Host.Advance(1);
        float partway = s.content!.anchoredPosition.x;
        Assert.True(partway < 0);
        s.ScrollToItem(0, 1f);
        f.Host.Advance(1.1);
        Assert.Equal(0, s.content.anchoredPosition.x, 2);

        s.ScrollToItem(5, 2f);
        f.Host.Advance(0.5);
        f.Press(new Vector2(300, 250));
        // Read after the press, so the range below measures just the drag: 20 px to the left, with
        // some slack. A scroll still heading for -1000 would leave that range.
        float held = s.content.anchoredPosition.x;
        f.MoveTo(new Vector2(290, 250));
        f.MoveTo(new Vector2(280, 250));
        Assert.False(s.Scrolling);
        Assert.InRange(s.content.anchoredPosition.x, held - 40, held + 1);
    }

    /// <summary>
    /// Drags of 90, 130 and 330 px are 0.45, 0.65 and 1.65 items, which round to items 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(-90f, 0f)]
    [InlineData(-130f, -200f)]
    [InlineData(-330f, -400f)]
    public void Let_go_it_glides_to_the_nearest_item(float drag, float x)
    {
        using var f = new UiFixture();
        var s = Make(f);
        // With inertia off the release speed can't carry the content on, so the drag distance
        // alone picks the item.
        s.inertia = false;
        var p = new Vector2(400, 250);
        f.Press(p);
        for (int i = 1; i <= 10; i++) f.MoveTo(p + new Vector2(drag * i / 10, 0));
        f.Release(p + new Vector2(drag, 0));
        f.Host.Advance(s.snapSeconds + 0.1);
        Assert.Equal(x, s.content!.anchoredPosition.x, 1);
    }
}
