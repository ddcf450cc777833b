/*
 * Checks what the drag and drop layer writes to Prefs and reads back when state saving is on.
 * Positions are stored per draggable under its id followed by X or Y, and a multi-object panel's
 * list under the panel id, "&&" and the item number. Start builds a stage with saving switched on,
 * while tests that need it off build DragStage directly. Stored values must be in Prefs before the
 * stage starts, so the tests set them inside the setup callback.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class DragSavingTests : IDisposable
{
    private DragStage? stage;

    public void Dispose() => stage?.Dispose();

    /// <summary>
    /// Saving is switched on before the test's own setup runs, so that setup has the last word on
    /// every setting.
    /// </summary>
    private DragStage Start(Action<DragStage>? setup = null) => stage = new DragStage(st =>
    {
        st.Layer.SaveStates = true;
        setup?.Invoke(st);
    });

    private static (float, float) Stored(string id) => (Prefs.GetFloat(id + "X"), Prefs.GetFloat(id + "Y"));

    [Fact]
    public void AcceptedDropsStoreTheReleasePointSmoothMovesTheirTargetAndResetTheHomes()
    {
        var s = Start(st => st.X.ReturnSmoothly = true);
        s.DropAt(s.X, new Vector3(330, 980, 0));
        // The stored point is the release point, 330 and 980, although x itself snaps to A's
        // centre at 300 and 1000.
        Assert.Equal((330f, 980f), Stored("x"));
        Assert.Equal(new Vector2(300, 1000), DragStage.Pos(s.X));

        s.DropAt(s.Y, new Vector3(540, 1600, 0), settle: 0);
        // a refused drop without a smooth return stores its pick-up point
        Assert.Equal((800f, 400f), Stored("y"));

        s.X.PointerDown("User", "");
        s.X.transform.position = new Vector3(540, 1600, 0);
        s.X.PointerUp();
        s.Host.Step();
        // x was picked up from A and glides back there. The target is stored at the release, while
        // the glide is still running, not the point where x was let go.
        Assert.Equal((300f, 1000f), Stored("x"));

        // Lets the glide end first, so that it cannot move x again after the reset.
        s.Host.Advance(1.2);
        DragDropManager.Reset();
        Assert.Equal((300f, 400f), Stored("x"));
        Assert.Equal(new Vector2(300, 400), DragStage.Pos(s.X));
        Assert.False(s.X.Dropped);
    }

    [Fact]
    public void WithSavingOffNothingIsReadOrWritten()
    {
        Prefs.SetFloat("never", 1);
        // A leftover position that would matter if it were read. Afterwards it is still 900 and no
        // "xY" key exists, so the accepted drop wrote nothing.
        stage = new DragStage(st => Prefs.SetFloat("xX", 900));
        stage.DropAt(stage.X, new Vector3(330, 980, 0));
        Assert.Equal(new Vector2(300, 1000), DragStage.Pos(stage.X));
        Assert.Equal(900f, Prefs.GetFloat("xX"));
        Assert.False(Prefs.HasKey("xY"));
    }

    [Fact]
    public void SavedPositionsAndAListWithAGapAreRestoredAtStart()
    {
        var s = Start(st =>
        {
            st.PanelB.ObjectReplacement = ObjectReplace.MultiObjectMode;
            // item numbers are read up to the number of draggables
            st.Layer.AllObjects = [st.X, st.Y, st.Item("z", new Vector3(540, 400, 0))];
            Prefs.SetFloat("xX", 310);
            Prefs.SetFloat("xY", 990);
            // Number 1 is missing on purpose. With three draggables the numbers 0, 1 and 2 are
            // tried, so y is still found behind the gap, and the restored list closes up to x, y.
            // With two draggables number 2 would not be reached.
            Prefs.SetString("B&&0", "x");
            Prefs.SetString("B&&2", "y");
        });
        Assert.Equal(new Vector2(310, 990), DragStage.Pos(s.X));
        Assert.True(s.X.Dropped);
        Assert.Equal(["x", "y"], s.PanelB.PanelIdManager);
        Assert.Equal(["x", "y"], s.Layer.IdManager);
    }

    [Fact]
    public void ARemovalRewritesTheStoredListToMatch()
    {
        var s = Start(st => st.PanelA.ObjectReplacement = ObjectReplace.MultiObjectMode);
        s.PanelA.SetMultiObject("x");
        s.PanelA.SetMultiObject("y");
        s.PanelA.SetMultiObject("z");
        s.PanelA.RemoveMultiObject("x");
        // The remaining ids move down by one, and the key of the old last item is deleted; left
        // behind, it would bring z back twice at the next start.
        Assert.Equal(("y", "z"), (Prefs.GetString("A&&0"), Prefs.GetString("A&&1")));
        Assert.False(Prefs.HasKey("A&&2"));
    }

    [Fact]
    public void ADraggableWithoutAnIdIsReportedAndSkipped()
    {
        // Without an id there is no key to store under, so y is logged as an error and the start
        // goes on with the other draggables.
        var s = Start(st => st.Y.Id = "");
        Assert.Contains(s.Host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message == "Set the Id of <tool_y> Object to use save system with it!");
        Assert.Equal(new Vector2(300, 400), DragStage.Pos(s.X));
    }

    [Fact]
    public void InitTwiceKeepsTheOccupantsDoublesTheEmptyTailAndMakesTheCurrentPlacesHome()
    {
        stage = new DragStage();
        var s = stage;
        s.DropAt(s.X, new Vector3(330, 980, 0));
        s.Layer.Init();
        // Init adds one empty slot per panel without clearing the list, so two panels give four
        // entries, and x keeps slot 0. FirstPos is taken again from where x stands now, which
        // makes A's centre its new home.
        Assert.Equal(["x", "", "", ""], s.Layer.IdManager);
        Assert.Equal(new Vector3(300, 1000, 0), s.X.FirstPos);
        Assert.Equal(4, s.Layer.ObjectsOrder.Count);
    }
}
