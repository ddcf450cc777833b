/*
 * Drives a three-screen pager with simulated swipes, direct calls and button taps, then checks
 * where its content comes to rest. MakePager builds the view and runs one frame before a test
 * touches it, and Swipe plays a horizontal drag. Content x is -400 times the screen index, so
 * screen 2 rests at -800.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class PagedScrollViewTests
{
    /// <summary>A 400 x 200 view at (100, 100) with three screens and next/previous buttons beside it.</summary>
    private static PagedScrollView MakePager(UiFixture f)
    {
        var view = f.Box("Pager", 100, 100, 400, 200);
        var content = f.Node("Content", 100, 100, 400, 200, view.transform);
        for (int i = 0; i < 3; i++) f.Box("Screen" + i, 100, 100, 400, 200, content);
        var pager = f.Add<PagedScrollView>(view);
        pager.content = content;
        // The buttons are assigned before the Step below, because a test reads their active state
        // as soon as this method returns.
        pager.NextButton = f.Box("Next", 520, 150, 60, 60).sceneObject;
        pager.NextButton.AddComponent<Button>();
        pager.PrevButton = f.Box("Prev", 20, 150, 60, 60).sceneObject;
        pager.PrevButton.AddComponent<Button>();
        f.Host.Step();
        return pager;
    }

    private static void Swipe(UiFixture f, float dx)
    {
        // Starts at the centre of the view, which spans x 100 to 500, and moves in eight equal
        // parts so the pager sees a drag and not a jump.
        var p = new Vector2(300, 200);
        f.Press(p);
        for (int i = 1; i <= 8; i++) f.MoveTo(p + new Vector2(dx * i / 8, 0));
        f.Release(p + new Vector2(dx, 0));
    }

    [Theory]
    [InlineData(-200f, 1)] // half a screen to the left flips forward
    [InlineData(-40f, 0)] // a short swipe springs back
    [InlineData(200f, 0)] // nothing before the first screen
    public void SwipesFlipOrSpringBack(float dx, int screen)
    {
        using var f = new UiFixture();
        var pager = MakePager(f);
        Swipe(f, dx);
        // Thirty frames give the glide time to finish; position and Gliding are checked at rest.
        f.Host.Step(30);
        Assert.Equal(screen, pager.CurrentScreen);
        Assert.Equal(-400 * screen, pager.content!.anchoredPosition.x, 1);
        Assert.False(pager.Gliding);
    }

    [Fact]
    public void GoToScreenGlidesAndTheButtonsFollowTheEnds()
    {
        using var f = new UiFixture();
        var pager = MakePager(f);
        Assert.False(pager.PrevButton!.activeSelf);
        Assert.True(pager.NextButton!.activeSelf);
        var seen = new List<int>();
        // Listening starts after setup, so the list holds just the changes made by the calls
        // below.
        pager.onScreenChanged.AddListener(seen.Add);

        pager.GoToScreen(2);
        f.Host.Step();
        float mid = pager.content!.anchoredPosition.x;
        Assert.InRange(mid, -799, -1); // on its way, not there at once
        f.Host.Step(30);
        Assert.Equal(-800, pager.content.anchoredPosition.x, 1);
        Assert.False(pager.NextButton.activeSelf);
        Assert.True(pager.PrevButton.activeSelf);

        pager.GoToScreen(9); // clamped to the last screen, no change
        f.Host.TapAt(UiFixture.Center(pager.PrevButton.GetComponent<Image>()!));
        f.Host.Step(30);
        Assert.Equal(1, pager.CurrentScreen);
        Assert.Equal(-400, pager.content.anchoredPosition.x, 1);
        // Screen 2 appears once although GoToScreen(9) also ended there, and the tap on the
        // previous button adds 1.
        Assert.Equal([2, 1], seen);
    }
}
