/*
 * Checks the drag and drop rules on a small stage with two draggables, x and y, and two panels, A
 * and B. Most tests set policies in the setup callback, drop objects at chosen points, and then
 * compare positions, the layer's IdManager and the recorded events. IdManager holds one occupant
 * id per panel, in the order of the layer's panels, with an empty string for a free panel. Other
 * tests step a held pointer frame by frame, let smooth returns run, or call the static helpers and
 * managers directly.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class DragDropTests : IDisposable
{
    private DragStage? stage;

    public void Dispose() => stage?.Dispose();

    /// <summary>
    /// The stage is kept in the field so that Dispose can close it after the test; a test should
    /// start only one.
    /// </summary>
    private DragStage Start(Action<DragStage>? setup = null) => stage = new DragStage(setup);

    private static readonly Vector2 APos = new(300, 1000), BPos = new(800, 1000), XHome = new(300, 400), YHome = new(800, 400);
    /// <summary>
    /// NearA is off A's centre by 30 and 20, so a snap to the panel can be told from staying at the
    /// release point. Nowhere lies over neither panel.
    /// </summary>
    private static readonly Vector3 NearA = new(330, 980, 0), Nowhere = new(540, 1600, 0);

    // Each row: panel A's policies, x's flags, whether y already sits on A, where x ends, A's occupant, the events.
    [Theory]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "", false, "A", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.DroppedPosition, ObjectReplace.Allowed, "", false, "near", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "StayDroppedPos", false, "near", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.PanelPosition, ObjectReplace.Allowed, "StayDroppedPos", false, "A", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "ReturnObject", false, "home", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.NotAllowed, "", true, "home", "y", "failed x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "", true, "A", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "SwitchObjects", true, "A", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "DefaultPanel", true, "A", "x", "panel A,dropped x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "FilterPanels:B", false, "home", "", "failed x")]
    [InlineData(ObjectPosStates.UseObjectSettings, ObjectReplace.Allowed, "FilterPanels:A", false, "A", "x", "panel A,dropped x")]
    public void ADropLandsWhereThePanelAndTheDraggableSay(ObjectPosStates pos, ObjectReplace replace, string flags, bool occupied, string ends, string occupant, string events)
    {
        var s = Start(st =>
        {
            st.PanelA.ObjectPosition = pos;
            st.PanelA.ObjectReplacement = replace;
            // Flags are separated by commas, and a colon carries an argument: "FilterPanels:B"
            // switches the filter on and allows only panel B. An empty string yields no flags.
            foreach (var f in flags.Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                switch (f.Split(':')[0])
                {
                    case "StayDroppedPos": st.X.StayDroppedPos = true; break;
                    case "ReturnObject": st.X.ReturnObject = true; break;
                    case "SwitchObjects": st.X.SwitchObjects = true; break;
                    case "DefaultPanel": st.X.DefaultPanel = true; break;
                    case "FilterPanels": st.X.FilterPanels = true; st.X.AllowedPanels = [f.Split(':')[1]]; break;
                }
            }
        });
        if (occupied) s.DropAt(s.Y, APos.ToVector3());
        // Dropping y has recorded events of its own; they are cleared so that the row's expected
        // list covers x's drop alone.
        s.Events.Clear();

        s.DropAt(s.X, NearA);

        // "home" falls to the default arm, so a mistyped end in a row would also be read as home.
        var expected = ends switch { "A" => APos, "near" => new Vector2(NearA.x, NearA.y), _ => XHome };
        Assert.Equal(expected, DragStage.Pos(s.X));
        Assert.Equal(occupant, s.Layer.IdManager[0]);
        Assert.Equal(events, string.Join(",", s.Events.Where(e => !e.StartsWith("begin", StringComparison.Ordinal))));
        if (occupied && occupant == "x")
        {
            // replaced: home, no longer dropped; a swap needs a previous panel, which x had not, so it is a replacement too
            Assert.Equal(YHome, DragStage.Pos(s.Y));
            Assert.False(s.Y.Dropped);
        }
    }

    [Fact]
    public void ASwitchSendsTheOccupantToTheDroppersPreviousPanel()
    {
        // x goes to B, y to A, then x to A. Since x comes from B, y is sent there and stays
        // dropped, unlike a plain replacement, which sends the occupant home.
        var s = Start(st => st.X.SwitchObjects = true);
        s.DropAt(s.X, BPos.ToVector3());
        s.DropAt(s.Y, APos.ToVector3());
        s.DropAt(s.X, NearA);
        Assert.Equal(["x", "y"], s.Layer.IdManager);
        Assert.Equal(APos, DragStage.Pos(s.X));
        Assert.Equal(BPos, DragStage.Pos(s.Y));
        Assert.True(s.Y.Dropped);
    }

    [Fact]
    public void AMultiObjectPanelListsItsObjectsAndAReDropMovesTheIdToTheEnd()
    {
        var s = Start(st => st.PanelA.ObjectReplacement = ObjectReplace.MultiObjectMode);
        s.DropAt(s.X, NearA);
        s.DropAt(s.Y, NearA);
        Assert.Equal(["x", "y"], s.PanelA.PanelIdManager);
        // A panel in this mode still has a single slot in IdManager, and it holds the object
        // listed last.
        Assert.Equal("y", s.Layer.IdManager[0]);
        // only the panel's occupant (the last listed) can be picked up again; dropped back, it stays listed once, at the end
        s.DropAt(s.X, NearA);
        Assert.Equal(["x", "y"], s.PanelA.PanelIdManager);
        s.DropAt(s.Y, NearA);
        // y leaves the list and is added again at the end, so the order stays x, y and no id
        // appears twice.
        Assert.Equal(["x", "y"], s.PanelA.PanelIdManager);
        Assert.Equal("y", s.Layer.IdManager[0]);
        Assert.Equal(["x", "y"], DragDropManager.GetPanelObjects("A"));
        Assert.Equal("A", DragDropManager.GetObjectPanel("y"));
    }

    [Fact]
    public void AnOccupantThatIsNotDroppedKeepsItsPlaceAndThePanelChangesHands()
    {
        var s = Start(st => st.Y.ReturnObject = true);
        s.DropAt(s.Y, APos.ToVector3());
        Assert.Equal(YHome, DragStage.Pos(s.Y));
        // ReturnObject sends y home although A accepted it, so y still holds A's slot while
        // standing elsewhere. When x arrives only the slot changes, and y is not moved.
        Assert.Equal("y", s.Layer.IdManager[0]);
        s.DropAt(s.X, NearA);
        Assert.Equal("x", s.Layer.IdManager[0]);
        Assert.Equal(YHome, DragStage.Pos(s.Y));
    }

    /// <summary>
    /// The panel's own setting wins, and the draggable's LockObject counts only under
    /// UseObjectSettings. In the last row the draggable asks to be locked but the panel's
    /// DoNotLockObject overrides it.
    /// </summary>
    [Theory]
    [InlineData(ObjectLockStates.LockObject, false, false)]
    [InlineData(ObjectLockStates.UseObjectSettings, true, false)]
    [InlineData(ObjectLockStates.UseObjectSettings, false, true)]
    [InlineData(ObjectLockStates.DoNotLockObject, true, true)]
    public void ADroppedDraggableIsPickedUpAgainOnlyWhereTheLockAllows(ObjectLockStates panelLock, bool objectLock, bool picked)
    {
        var s = Start(st =>
        {
            st.PanelA.LockObject = panelLock;
            st.X.LockObject = objectLock;
        });
        s.DropAt(s.X, NearA);
        s.X.PointerDown(Draggable.StateUser, "");
        Assert.Equal(picked, s.X.PDown);
    }

    [Fact]
    public void AReleaseOverTwoOverlappingPanelsLandsOnTheFirstOnly()
    {
        var s = Start(st =>
        {
            // C's centre is 50 to the right of A's, so NearA is closer to C (20 and 20 away) than
            // to A (30 and 20). A still wins because it comes first in AllPanels: order decides,
            // not distance.
            var c = st.Panel("C", new Vector3(350, 1000, 0));
            st.Layer.AllPanels = [st.PanelA, st.PanelB, c];
        });
        s.DropAt(s.X, NearA);
        Assert.Equal(["x", "", ""], s.Layer.IdManager);
        Assert.Equal(["panel A", "dropped x"], s.Events.Where(e => !e.StartsWith("begin", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The filter lets x through to A, but A is occupied and takes no replacement. After that
    /// refusal x must be home, enabled and a raycast target again, or the player could not pick it
    /// up any more.
    /// </summary>
    [Fact]
    public void AFilteredChoiceThatAnAllowedPanelRefusesIsGivenBackItsInput()
    {
        var s = Start(st =>
        {
            st.PanelA.ObjectReplacement = ObjectReplace.NotAllowed;
            st.X.FilterPanels = true;
            st.X.AllowedPanels = ["A"];
        });
        s.DropAt(s.Y, APos.ToVector3());
        s.DropAt(s.X, NearA);
        Assert.Equal(XHome, DragStage.Pos(s.X));
        Assert.True(s.X.enabled);
        Assert.True(s.X.GetComponent<Image>()!.raycastTarget);
    }

    [Fact]
    public void ARefusedSmoothReturnGlidesBackButNotWhenTheToolIsBusy()
    {
        var s = Start(st => st.X.ReturnSmoothly = true);
        // The short settle stops the test in the middle of the glide, while OnReturning is still
        // set.
        s.DropAt(s.X, Nowhere, settle: 0.1);
        Assert.True(s.X.OnReturning);
        s.Host.Advance(1.1);
        Assert.Equal(XHome.x, s.X.transform.position.x, 2);
        Assert.Equal(XHome.y, s.X.transform.position.y, 2);
        Assert.False(s.X.OnReturning);

        // While isCollided is set a failed drop does not start the glide: x stays where it was
        // released, yet the failure event is still raised.
        s.X.isCollided = true;
        s.DropAt(s.X, Nowhere, settle: 1.2);
        Assert.Equal(new Vector2(Nowhere.x, Nowhere.y), DragStage.Pos(s.X));
        Assert.Contains("failed x", s.Events);
    }

    [Fact]
    public void TheInputGateStaysShutUntilTheLastOfTwoConcurrentMovesEnds()
    {
        CanvasGroup gate = null!;
        var s = Start(st =>
        {
            st.X.ReturnSmoothly = st.Y.ReturnSmoothly = true;
            gate = st.Layer.sceneObject.AddComponent<CanvasGroup>();
            var level = new StageLevel(gate);
            // The draggables reach the level's CanvasGroup through this lookup, so the stand-alone
            // stage can watch the gate being shut and opened.
            ObjectSettings.LevelLookup = () => level;
        });
        // The speeds are far apart so that the two returns end at clearly different times: x is
        // home within 0.4 s while y is still gliding. The gate must not open at x's arrival, only
        // once y has finished as well.
        s.X.ReturnSpeed = 4f;
        s.Y.ReturnSpeed = 0.25f;
        s.DropAt(s.X, Nowhere, settle: 0);
        s.DropAt(s.Y, Nowhere, settle: 0);
        Assert.False(gate.blocksRaycasts);
        s.Host.Advance(0.4);
        Assert.False(s.X.OnReturning);
        Assert.True(s.Y.OnReturning);
        Assert.False(gate.blocksRaycasts);
        s.Host.Advance(4.2);
        Assert.False(s.Y.OnReturning);
        Assert.True(gate.blocksRaycasts);
    }

    [Fact]
    public void AHeldDraggableEasesInAtFirstAndThenSitsOnThePointer()
    {
        var s = Start(st => st.X.movementDuration = 1f);
        Assert.Equal(0.5f, Draggable.SmoothStep(0.5f));
        Assert.Equal((0f, 1f), (Draggable.SmoothStep(-1f), Draggable.SmoothStep(2f)));
        s.Host.Input = RawInput.Idle(new Vector2(300, 400)) with { Left = true };
        s.Host.Step();
        Assert.True(s.X.PDown);
        s.Host.Input = s.Host.Input with { Pointer = new Vector2(700, 900) };
        s.Host.Step();
        // The pointer has jumped 400 to the right, but in the first frame the draggable follows by
        // 10 at most. Once movementDuration (1 s) has passed it sits exactly on the pointer.
        Assert.InRange(s.X.transform.position.x, 300.01f, 310f);
        s.Host.Advance(1.05);
        s.Host.Input = s.Host.Input with { Pointer = new Vector2(500, 1200) };
        s.Host.Step();
        Assert.Equal(new Vector2(500, 1200), DragStage.Pos(s.X));
    }

    /// <summary>
    /// The pointer grabs x at 270 while its centre is at 300. DoNotChange keeps that offset of 30
    /// throughout the drag, and ChangeToMousePos centres x on the pointer. ScaleOnDrag is set in
    /// both rows, but only DoNotChange lets the scale grow to 1.5.
    /// </summary>
    [Theory]
    [InlineData(DragModes.ChangeToMousePos, 0f, 1f)]
    [InlineData(DragModes.DoNotChange, 30f, 1.5f)]
    public void TheGrabOffsetAndTheDragScaleFollowTheMode(DragModes mode, float offset, float grows)
    {
        var s = Start(st =>
        {
            st.Layer.DraggingModes = mode;
            st.X.ScaleOnDrag = true;
            st.X.DragScale = new Vector3(1.5f, 1.5f, 1);
        });
        s.Host.Input = RawInput.Idle(new Vector2(270, 400)) with { Left = true };
        s.Host.Step();
        for (int i = 0; i < 120; i++)
        {
            s.Host.Input = s.Host.Input with { Pointer = new Vector2(270 + i * 3, 400) };
            s.Host.Step();
        }
        // The last loop step has i = 119, which puts the pointer at 270 + 357 = 627; x is then at
        // 627, or at 657 with the offset kept.
        Assert.Equal(270 + 119 * 3 + offset, s.X.transform.position.x, 1);
        Assert.Equal(grows, s.X.transform.localScale.x, 1);
    }

    /// <summary>
    /// Only the longer axis is compared, and it must exceed the threshold: 20 against 20 does not
    /// count. Equal movement on both axes has no main axis, so 15 and 15 fail even against 10.
    /// </summary>
    [Theory]
    [InlineData(0, 25, 20, true)]
    [InlineData(25, 0, 20, true)]
    [InlineData(15, 15, 10, false)]
    [InlineData(0, 20, 20, false)]
    [InlineData(30, 10, 20, true)]
    public void AScrubCountsPastTheThresholdAlongTheMainAxis(float dx, float dy, float threshold, bool counts) =>
        Assert.Equal(counts, SwipeTest.Counts(new Vector2(dx, dy), Vector2.zero, threshold));

    /// <summary>
    /// The angle is the text between the first dollar and the next one or the end of the name.
    /// Without a dollar or a readable number the method returns false and the angle is 0.
    /// </summary>
    [Theory]
    [InlineData("finger2$-35", true, -35f)]
    [InlineData("ring$12.5$x", true, 12.5f)]
    [InlineData("ring$abc", false, 0f)]
    [InlineData("ring", false, 0f)]
    public void APanelNameCarriesItsAngleAfterADollar(string name, bool found, float angle)
    {
        Assert.Equal(found, DragDropLayer.TryPanelAngle(name, out float a));
        Assert.Equal(angle, a);
    }

    [Fact]
    public void AnAIMoveGlidesOntoEveryPanelOfTheIdAndDropsThere()
    {
        var s = Start();
        // An unknown object id or panel id is ignored without an exception, and x has not moved
        // after 1.2 s, time enough for a glide to show.
        AIManager.AIDragDrop("nobody", "A");
        AIManager.AIDragDrop("x", "Z");
        s.Host.Advance(1.2);
        Assert.Equal(XHome, DragStage.Pos(s.X));
        AIManager.AIDragDrop("x", "A");
        s.Host.Advance(1.3);
        Assert.Equal(APos, DragStage.Pos(s.X));
        Assert.Equal("x", DragDropManager.GetPanelObject("A"));
    }

    [Fact]
    public void QueriesForASharedPanelIdAnswerForTheLaterPanel()
    {
        // Both panels now answer to "A". The first one is empty and y sits on the second, so the
        // answer "y" shows that the later panel decides. An unknown id gives an empty string or an
        // empty list, not null.
        var s = Start(st => st.PanelB.Id = "A");
        s.DropAt(s.Y, BPos.ToVector3());
        Assert.Equal("y", DragDropManager.GetPanelObject("A"));
        Assert.Equal("", DragDropManager.GetPanelObject("none"));
        Assert.Empty(DragDropManager.GetPanelObjects("none"));
    }

    /// <summary>
    /// The least a level must offer for the drag code: only the CanvasGroup matters here, the sound
    /// is absent and the callbacks do nothing.
    /// </summary>
    private sealed class StageLevel(CanvasGroup gate) : IDragLevel
    {
        public AudioSource? itemTapSound => null;
        public Draggable? placedItem { get; set; }
        public List<Draggable> appliedRings { get; } = new();
        public CanvasGroup? UI_CanvasGroup => gate;
        public void showGridNextBtnFun() { }
        public void enableNextBtnFun() { }
        public void showTheItems() { }
    }
}

internal static class VectorExt
{
    public static Vector3 ToVector3(this Vector2 v) => new(v.x, v.y, 0);
}
