/*
 * Checks when LateArt draws pictures and when it puts them in place, by counting both for each
 * picture. Start builds a host whose single scene creates the LateArt holder, the counted pictures
 * and a hidden panel, and runs a test's extra setup inside that same scene. The tests then either
 * step frames until Done is true or force groups in place through Finish or a panel's first show.
 * Exact pairs of counts, checked again after further frames, catch a picture that is skipped as
 * well as one handled twice.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Common;

/// <summary>
/// A scene's late pictures: drawn once each after the load, put in place once drawn; what needs a
/// group or shows them all first gets them in place at once; a picture that cannot be drawn is logged
/// and the rest still arrive.
/// </summary>
public sealed class LateArtTests : IDisposable
{
    /// <summary>
    /// Set by Start; xUnit makes a new instance for each test case, so no host is shared between
    /// cases.
    /// </summary>
    private GameHost? host;

    public void Dispose() => host?.Dispose();

    private sealed class Counted
    {
        /// <summary>
        /// Draws is raised with Interlocked, so its count holds even if draw actions run on several
        /// threads; Places uses a plain increment and needs its place actions to run one at a time.
        /// </summary>
        public int Draws, Places;
    }

    private (LateArt Late, SceneObject Panel, Counted[] Pictures) Start(int count, Action<LateArt, Counted[]>? more = null)
    {
        // Filled in by the scene's install code, which must have run by the time the GameHost
        // constructor returns, or the tuple would carry nulls.
        LateArt late = null!;
        SceneObject panel = null!;
        var pictures = Enumerable.Range(0, count).Select(_ => new Counted()).ToArray();
        host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("LateScene", () =>
            {
                Ui.MainCamera(Color.black);
                late = LateArt.On(new SceneObject("Holder"), "Late test");
                foreach (var p in pictures)
                    late.Add([() => { Interlocked.Increment(ref p.Draws); Thread.Sleep(5); }], () => p.Places++);
                // Hidden before ShowsWith ties it to the holder, so a test's SetActive(true) is
                // its first show.
                panel = new SceneObject("Panel");
                panel.SetActive(false);
                late.ShowsWith(panel);
                more?.Invoke(late, pictures);
            }),
            FirstScene = "LateScene",
        });
        return (late, panel, pictures);
    }

    [Fact]
    public void EveryPictureIsDrawnOnceAndPutInPlaceWithinTheFirstFrames()
    {
        var (late, _, pictures) = Start(12);
        Assert.All(pictures, p => Assert.Equal(0, p.Places));
        // The limit of 600 frames makes a stalled load fail at the Done check instead of hanging
        // the run.
        for (int i = 0; i < 600 && !late.Done; i++) host!.Step();
        Assert.True(late.Done);
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
        host!.Step(5);
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
    }

    [Fact]
    public void TheFirstShowPutsEveryPictureInPlaceAtOnce()
    {
        var (late, panel, pictures) = Start(12);
        host!.Step();
        panel.SetActive(true);
        // No frame is stepped after the show, so the drawing and placing must finish inside
        // SetActive itself.
        Assert.True(late.Done);
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
        host.Step(5);
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
    }

    [Fact]
    public void AGroupNeededFirstIsPutInPlaceAloneAndTheRestFollow()
    {
        LateArt.Group? wanted = null;
        var needed = new Counted();
        // Added after the six pictures, with two draw actions and one place action, so a finished
        // group reads (2, 1).
        var (late, _, pictures) = Start(6, (l, _) =>
            wanted = l.Add([() => Interlocked.Increment(ref needed.Draws), () => Interlocked.Increment(ref needed.Draws)], () => needed.Places++));
        host!.Step();
        late.Finish(wanted!);
        Assert.Equal((2, 1), (needed.Draws, needed.Places));
        for (int i = 0; i < 600 && !late.Done; i++) host!.Step();
        Assert.Equal((2, 1), (needed.Draws, needed.Places));
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
    }

    [Fact]
    public void APictureThatCannotBeDrawnIsLoggedAndTheOthersArrive()
    {
        // The failing draw leads to two warnings with the same message, one for drawing and one
        // for placing, and Done must still become true.
        var (late, _, pictures) = Start(4, (l, _) => l.Add(() => throw new InvalidOperationException("no paint"), _ => { }));
        for (int i = 0; i < 600 && !late.Done; i++) host!.Step();
        Assert.True(late.Done);
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
        Assert.True(host!.WarnedContaining("Late test: drawing failed: no paint"));
        Assert.True(host!.WarnedContaining("Late test: a picture could not be put in place: no paint"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGroupDrawnByItsOwnersPlanArrivesOnceThePlanIsDrawnOrWhenShown(bool shown)
    {
        var drawn = new Counted();
        var plan = new ArtAhead.Plan("Owner's plan", [.. Enumerable.Range(0, 3).Select(_ => (Action)(() => Interlocked.Increment(ref drawn.Draws)))]);
        var (late, panel, pictures) = Start(2, (l, _) =>
        {
            var g = l.Add(plan);
            // The plan brings only draw actions, so the place action is attached to its group
            // separately.
            l.Then(g, () => drawn.Places++);
        });
        host!.Step(3);
        // nobody runs the plan yet: the holder leaves it to its owner and the group waits
        Assert.Equal((0, 0), (drawn.Draws, drawn.Places));
        if (shown) panel.SetActive(true);
        else
        {
            // Plays the owner's part by running the three draws here; the frames after it let the
            // holder notice and place the group. In the shown case nobody steps the plan, so the
            // show has to draw it.
            while (plan.Step()) { }
            for (int i = 0; i < 600 && !late.Done; i++) host.Step();
        }
        Assert.True(late.Done);
        Assert.Equal((3, 1), (drawn.Draws, drawn.Places));
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
    }
    [Fact]
    public void APanelOfOneGroupShowsOnlyItAndShowsBeforeTheArmWaitForIt()
    {
        LateArt.Group? wanted = null;
        SceneObject one = null!;
        var needed = new Counted();
        var (late, _, pictures) = Start(6, (l, _) =>
        {
            // Must come before the panel is created active, or that initial show would count.
            l.HoldShows();
            wanted = l.Add([() => Interlocked.Increment(ref needed.Draws), () => Thread.Sleep(200)], () => needed.Places++);
            // built showing: its show as the scene starts puts nothing in place
            one = new SceneObject("OnePanel");
            l.ShowsWith(one, wanted);
        });
        Assert.Equal(0, needed.Places);
        late.Arm();
        // The panel is already active, so it has to be hidden first for SetActive(true) to be a
        // new show after Arm.
        one.SetActive(false);
        Assert.Equal(0, needed.Places);
        one.SetActive(true);
        // Only the first of the two draw actions counts, hence 1; the sleeping one makes the group
        // slow to draw, so the show has to wait for it.
        Assert.Equal((1, 1), (needed.Draws, needed.Places));
        Assert.False(late.Done);
        for (int i = 0; i < 600 && !late.Done; i++) host!.Step();
        Assert.All(pictures, p => Assert.Equal((1, 1), (p.Draws, p.Places)));
        Assert.Equal((1, 1), (needed.Draws, needed.Places));
    }
}
