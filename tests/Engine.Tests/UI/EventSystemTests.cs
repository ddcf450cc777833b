/*
 * Moves, presses and taps the pointer over boxes in a UiFixture and compares the logged events
 * with an expected string. The tests cover the order of events in a tap, the drag threshold, the
 * choice of the object or ancestor that gets an event, and what covers what in a raycast. Handlers
 * mostly write into the shared f.Log, so one string shows both who was called and when. Enter and
 * exit lines are removed where only the press and drag events matter.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class EventSystemTests
{
    // a second canvas: a picture under a button-like box, the box tapped, then the canvas destroyed;
    // made in a frame of its own so no local of the test keeps it
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference TappedAndDestroyed(UiFixture f)
    {
        var screen = new SceneObject("Screen", ui: true);
        screen.AddComponent<Canvas>();
        var picture = new Texture2D(64, 64);
        f.Box("Backdrop", 0, 0, 1080, 1920, screen.transform).sprite = Sprite.Create(picture);
        f.Record(f.Box("Home", 100, 100, 200, 200, screen.transform));
        f.Host.TapAt(new Vector2(150, 150));
        EngineObject.Destroy(screen);
        // A weak reference does not keep the texture alive, so the caller can tell whether
        // something else still holds it.
        return new WeakReference(picture);
    }

    [Fact]
    public void APictureUnderATapIsNotKeptOnceItsCanvasIsDestroyed()
    {
        using var f = new UiFixture();
        var gone = TappedAndDestroyed(f);
        // the pointer stays still over where the object was, as after a tap that leaves a scene
        f.Host.Step();
        f.Host.Step();
        // The pointer is still at (150, 150), where the destroyed box was, so an answer of true
        // would mean that an old raycast hit is still in use.
        Assert.False(f.Events.IsPointerOverUI());
        // Objects with finalizers outlive the first collection; the second one frees what they
        // held once the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(gone.IsAlive);
    }

    [Fact]
    public void TapSendsEnterDownUpClickInOrder()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        f.Record(a);
        f.Host.TapAt(new Vector2(150, 150));
        Assert.Equal("A:enter A:down A:init A:up A:click", string.Join(" ", f.Log));
        f.Log.Clear();
        // The tap leaves the pointer over A, so the exit comes only with this move.
        f.MoveTo(new Vector2(600, 600));
        Assert.Equal("A:exit", string.Join(" ", f.Log));
    }

    /// <summary>
    /// Moves of 5 and 9 pixels still end in a click, while 30 starts a drag. A drag replaces the
    /// click: the release then sends up to the pressed box, drop to the box under the pointer and
    /// end to the dragged box, in that order.
    /// </summary>
    [Theory]
    // press point, release point, moves (all over A unless noted), expected press-side log
    [InlineData(5f, false, "A:down A:init A:up A:click")]
    [InlineData(9f, false, "A:down A:init A:up A:click")]
    [InlineData(30f, false, "A:down A:init A:begin A:drag A:up A:drop A:end")]
    [InlineData(30f, true, "A:down A:init A:begin A:drag A:up B:drop A:end")]
    public void DragBeginsPastTheThresholdAndCancelsTheClick(float distance, bool endOverB, string expected)
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        var b = f.Box("B", 400, 100, 200, 200);
        f.Record(a);
        f.Record(b);
        var start = new Vector2(150, 150);
        f.Press(start);
        f.MoveTo(start + new Vector2(distance, 0));
        // Without B the release point equals the last move, so the release itself adds no
        // movement.
        var end = endOverB ? new Vector2(450, 150) : start + new Vector2(distance, 0);
        if (endOverB) f.MoveTo(end);
        f.Release(end);
        // Hover lines depend on the route of the pointer, so they are dropped to keep one expected
        // string per case.
        f.Log.RemoveAll(l => l.EndsWith(":enter", StringComparison.Ordinal) || l.EndsWith(":exit", StringComparison.Ordinal));
        Assert.Equal(expected, f.Collapsed());
    }

    [Fact]
    public void ReleasingOverAnotherObjectClicksNothing()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        var b = f.Box("B", 400, 100, 200, 200);
        // ClickLog has no drag handlers and neither box has another handler, so no drag takes
        // part: the click is missing because the release lands on B. The up still goes to A, which
        // took the press.
        f.Add<ClickLog>(a).Sink = f.Log;
        f.Add<ClickLog>(b).Sink = f.Log;
        f.Press(new Vector2(150, 150));
        f.MoveTo(new Vector2(450, 150));
        f.Release(new Vector2(450, 150));
        Assert.Equal("A:down A:up", string.Join(" ", f.Log));
    }

    [Fact]
    public void DragPastTheThresholdSendsTheUpToThePressedChildAndDragsTheParent()
    {
        using var f = new UiFixture();
        var list = f.Box("List", 100, 100, 600, 600);
        var item = f.Box("Item", 150, 150, 200, 200, list.transform);
        f.Record(list);
        f.Add<ClickLog>(item).Sink = f.Log;
        f.Press(new Vector2(200, 200));
        // This move of 60 pixels passes the threshold. The list begins its drag and the item gets
        // its up at once, with the pointer still held, because the dragged object is not the
        // pressed one. The later release therefore sends the item neither an up nor a click.
        f.MoveTo(new Vector2(200, 260));
        f.MoveTo(new Vector2(200, 300));
        f.Release(new Vector2(200, 300));
        // the item took the press; the list (its first ancestor with drag handlers) takes the drag
        f.Log.RemoveAll(l => l.EndsWith(":enter", StringComparison.Ordinal) || l.EndsWith(":exit", StringComparison.Ordinal));
        Assert.Equal("Item:down List:init List:begin Item:up List:drag List:drop List:end", f.Collapsed());
    }

    [Fact]
    public void EventsBubbleToTheFirstAncestorThatHandlesThem()
    {
        using var f = new UiFixture();
        var parent = f.Box("Parent", 100, 100, 400, 400);
        var middle = f.Box("Middle", 100, 100, 400, 400, parent.transform);
        // The leaf is hit first at (200, 200) but has no handler, so the events climb its parents
        // and stop at Middle; Parent gets nothing.
        var leaf = f.Box("Leaf", 150, 150, 100, 100, middle.transform);
        f.Add<ClickLog>(parent).Sink = f.Log;
        var mid = f.Add<ClickLog>(middle);
        mid.Sink = f.Log;
        f.Host.TapAt(new Vector2(200, 200));
        Assert.Equal("Middle:down Middle:up Middle:click", string.Join(" ", f.Log));
        f.Log.Clear();
        // A disabled handler is passed over as if it were absent, so the same tap now climbs on to
        // Parent.
        mid.enabled = false;
        f.Host.TapAt(new Vector2(200, 200));
        Assert.Equal("Parent:down Parent:up Parent:click", string.Join(" ", f.Log));
        _ = leaf;
    }

    /// <summary>
    /// Ways to change what lies over Bottom; the switch in the test below applies them.
    /// </summary>
    public enum Cover { None, NotARaycastTarget, GroupLetsRaycastsThrough, GroupIgnoredByChildGroup, HiddenObject, DisabledImage }

    [Theory]
    [InlineData(Cover.None, "Top")]
    [InlineData(Cover.NotARaycastTarget, "Bottom")]
    [InlineData(Cover.GroupLetsRaycastsThrough, "Bottom")]
    [InlineData(Cover.GroupIgnoredByChildGroup, "Top")]
    [InlineData(Cover.HiddenObject, "Bottom")]
    [InlineData(Cover.DisabledImage, "Bottom")]
    public void TheTopMostRaycastTargetTakesThePress(Cover cover, string expected)
    {
        using var f = new UiFixture();
        var bottom = f.Box("Bottom", 100, 100, 300, 300);
        var holder = f.Box("Holder", 0, 0, 1080, 1920);
        // The holder fills the screen, so as a raycast target it would catch the taps that are
        // meant to fall through to Bottom.
        holder.raycastTarget = false;
        var top = f.Box("Top", 100, 100, 300, 300, holder.transform);
        f.Add<ClickLog>(bottom).Sink = f.Log;
        f.Add<ClickLog>(top).Sink = f.Log;
        switch (cover)
        {
            case Cover.NotARaycastTarget: top.raycastTarget = false; break;
            case Cover.GroupLetsRaycastsThrough: f.Add<CanvasGroup>(holder).blocksRaycasts = false; break;
            case Cover.GroupIgnoredByChildGroup:
                f.Add<CanvasGroup>(holder).blocksRaycasts = false;
                // The group on Top ignores its parents, so the blocksRaycasts = false of the
                // holder does not reach it and Top still takes the press.
                f.Add<CanvasGroup>(top).ignoreParentGroups = true;
                break;
            case Cover.HiddenObject: top.sceneObject.SetActive(false); break;
            case Cover.DisabledImage: top.enabled = false; break;
        }
        f.Host.TapAt(new Vector2(200, 200));
        Assert.Equal($"{expected}:down {expected}:up {expected}:click", string.Join(" ", f.Log));
    }

    [Fact]
    public void AHigherSortingOrderCanvasIsOnTopWhateverTheHierarchy()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 300, 300);
        var second = new SceneObject("Second", ui: true);
        var c2 = second.AddComponent<Canvas>();
        var b = f.Box("B", 100, 100, 300, 300, second.transform);
        f.Add<ClickLog>(a).Sink = f.Log;
        f.Add<ClickLog>(b).Sink = f.Log;
        // Moved to the front of its siblings, where drawing order would put it underneath, so B
        // can win only through its sorting order of 5. At -5 the same tap goes to A.
        second.transform.SetAsFirstSibling();
        f.Canvas.sortingOrder = 0;
        c2.sortingOrder = 5;
        f.Host.TapAt(new Vector2(200, 200));
        Assert.Equal("B:click", f.Log.Last());
        c2.sortingOrder = -5;
        f.Host.TapAt(new Vector2(200, 200));
        Assert.Equal("A:click", f.Log.Last());
    }

    // the raycast walks only the hierarchies that hold a canvas: one deep under a plain root still counts
    [Fact]
    public void ACanvasUnderAPlainWorldRootTakesTapsUntilItIsDisabled()
    {
        using var f = new UiFixture();
        var world = new SceneObject("World");
        // Siblings with no canvas, which the search has to pass before it reaches the canvas two
        // levels down.
        for (int i = 0; i < 3; i++) new SceneObject("Sprite" + i).transform.SetParent(world.transform, false);
        var holder = new SceneObject("Holder");
        holder.transform.SetParent(world.transform, false);
        var nested = new SceneObject("Nested", ui: true);
        nested.transform.SetParent(holder.transform, false);
        var canvas = nested.AddComponent<Canvas>();
        canvas.sortingOrder = 5;
        var b = f.Box("B", 100, 100, 300, 300, nested.transform);
        f.Add<ClickLog>(b).Sink = f.Log;
        f.Host.TapAt(new Vector2(200, 200));
        Assert.Equal("B:click", f.Log.Last());
        // Box B and its handler stay enabled, so the missing click comes from the disabled canvas
        // alone.
        canvas.enabled = false;
        f.Log.Clear();
        f.Host.TapAt(new Vector2(200, 200));
        Assert.DoesNotContain("B:click", f.Log);
    }

    [Fact]
    public void ClicksInQuickSuccessionCount()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        f.Record(a);
        var p = new Vector2(150, 150);
        f.Host.TapAt(p);
        f.Host.TapAt(p);
        // The pause lets the click count start again, so the third tap logs a plain "click"
        // instead of "click3".
        f.Host.Step(30);
        f.Host.TapAt(p);
        Assert.Equal("A:click A:click2 A:click", string.Join(" ", f.Log.Where(l => l.Contains("click"))));
    }

    [Fact]
    public void PointerOverUIFollowsRaycastTargets()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        f.MoveTo(new Vector2(150, 150));
        Assert.True(f.Events.IsPointerOverUI());
        a.raycastTarget = false;
        // The pointer does not move; a step alone must be enough for the answer to follow the
        // changed target.
        f.Host.Step();
        Assert.False(f.Events.IsPointerOverUI());
        Assert.True(f.Events.IsPointerOverUI(new Vector2(150, 150)) == false);
    }

    [Fact]
    public void EventDataCarriesPositionsAndTheDragFlag()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 400, 400);
        var log = f.Record(a);
        f.Press(new Vector2(150, 150));
        f.MoveTo(new Vector2(170, 150));
        f.MoveTo(new Vector2(200, 160));
        var e = log.Last!;
        Assert.True(e.dragging);
        Assert.Equal(new Vector2(150, 150), e.pressPosition);
        Assert.Equal(new Vector2(200, 160), e.position);
        // The delta is measured from the previous move, (200, 160) - (170, 150), and not from the
        // press point, which would give (50, 10).
        Assert.Equal(new Vector2(30, 10), e.delta);
        Assert.Same(a.sceneObject, e.pointerDrag);
        Assert.Null(e.pressEventCamera);
        f.Release(new Vector2(200, 160));
        // The data object was taken before the release, so this shows that the flag is cleared on
        // that same object.
        Assert.False(e.dragging);
    }

    [Fact]
    public void TwoEventTriggersOnOneObjectBothRun()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        var t1 = f.Add<EventTrigger>(a);
        // The second trigger must be a component of its own and not replace the first. Their
        // handlers for one event run in the order in which the components were added.
        var t2 = f.Add<EventTrigger>(a);
        t1.Add(EventTriggerType.PointerDown, _ => f.Log.Add("first down"));
        t2.Add(EventTriggerType.PointerDown, _ => f.Log.Add("second down"));
        t2.Add(EventTriggerType.PointerClick, () => f.Log.Add("second click"));
        f.Host.TapAt(new Vector2(150, 150));
        Assert.Equal("first down,second down,second click", string.Join(",", f.Log));
        Assert.Same(t2, a.sceneObject.GetComponents<EventTrigger>()[1]);
    }

    [Fact]
    public void AThrowingHandlerIsLoggedAndTheOthersStillRun()
    {
        using var f = new UiFixture();
        var a = f.Box("A", 100, 100, 200, 200);
        var t = f.Add<EventTrigger>(a);
        // The trigger is added before the ClickLog, so "A:down" in the log shows that the throw
        // did not stop the handlers after it. The exception does not leave TapAt either; its
        // message goes to the host log.
        t.Add(EventTriggerType.PointerDown, () => throw new InvalidOperationException("broken handler"));
        f.Add<ClickLog>(a).Sink = f.Log;
        f.Host.TapAt(new Vector2(150, 150));
        Assert.Equal("A:down A:up A:click", string.Join(" ", f.Log));
        Assert.True(f.Host.Logs.Contains("broken handler"));
    }
}
