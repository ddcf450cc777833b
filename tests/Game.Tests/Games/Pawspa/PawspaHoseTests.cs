/*
 * Runs one rope component on a small stage built in code and checks how it hangs, follows its
 * anchors and sends a sprite along its line. The constructor starts a host whose first scene is
 * made by Build, and one Step loads it, so the fields hold live objects before a test body begins.
 * The tests then advance the host's clock and read the segments, the line renderer and the walker.
 */
using Glamourette.Engine;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

public sealed class PawspaHoseTests : IDisposable
{
    private const string Scene = "HoseStage";
    private readonly GameHost host;
    private PAWSPA_RopeBridge hose = null!;
    private Transform start = null!, end = null!;
    private SceneObject walker = null!;

    public PawspaHoseTests()
    {
        host = new GameHost(new GameHostOptions { Install = rt => rt.Scenes.Register(Scene, Build), FirstScene = Scene });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private void Build()
    {
        Ui.MainCamera(Color.black);
        start = new SceneObject("StartPoint").transform;
        end = new SceneObject("EndPoint").transform;
        // The 35 segments form 34 links of about 0.25, some 8.5 units in all, so anchors 4 apart
        // leave the slack that makes the rope sag.
        end.position = new Vector3(4, 0, 0);
        var canvas = Ui.Canvas("Canvas");
        var rt = Ui.Rect(canvas.transform, "fuelParticle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(20, 20));
        // Starts disabled, so the walk test finds it enabled only if the walk has turned it on.
        Ui.Picture(rt, null, Color.white).enabled = false;
        walker = rt.sceneObject;
        var obj = new SceneObject("PAWSPA_RopeBridge");
        obj.AddComponent<LineRenderer>();
        hose = obj.AddComponent<PAWSPA_RopeBridge>();
        hose.StartPoint = start;
        hose.EndPoint = end;
        hose.fuelParticle = walker;
    }

    [Fact]
    public void WithStillAnchorsTheHoseSagsWithItsSegmentsNearTheirLengthAndAMovedAnchorTakesItsEndAtOnce()
    {
        // Six seconds let the swing die down; the lengths and the sag below are those of a rope at
        // rest.
        host.Advance(6);
        var s = hose.ropeSegments;
        Assert.Equal(35, s.Count);
        Assert.Equal(0f, s[0].posNow.magnitude, 4);
        // the last pair's correction moves the end a little after each pass pins it
        Assert.InRange((s[^1].posNow - new Vector2(4, 0)).magnitude, 0f, 0.02f);
        for (int i = 0; i < s.Count - 1; i++) Assert.InRange((s[i + 1].posNow - s[i].posNow).magnitude, 0.23f, 0.27f);
        // a sag: the middle hangs well below both anchors
        Assert.True(s[17].posNow.y < -2f, $"middle at {s[17].posNow.y}");
        var line = hose.lineRenderer!;
        Assert.Equal(35, line.positionCount);
        Assert.Equal(new Vector3(s[17].posNow.x, s[17].posNow.y, 0), line.GetPosition(17));

        end.position = new Vector3(6, 2, 0);
        start.position = new Vector3(-1, 1, 0);
        host.Step();
        // the end was moved 2.8 away; one step takes it nearly all the way, the hose then follows
        Assert.InRange((hose.ropeSegments[^1].posNow - new Vector2(6, 2)).magnitude, 0f, 0.3f);
        host.Advance(2);
        Assert.InRange((hose.ropeSegments[^1].posNow - new Vector2(6, 2)).magnitude, 0f, 0.02f);
        Assert.Equal(0f, (hose.ropeSegments[0].posNow - new Vector2(-1, 1)).magnitude, 4);
    }

    [Fact]
    public void AWalkVisitsEveryLinePositionButTheLastOneEvery20Ms()
    {
        walker.transform.localScale = new Vector3(2, 2, 1);
        // By 1.2 s the rope has read the walker's scale into defScale; at 0.5 s, in the other walk
        // test, it is still zero.
        host.Advance(1.2);
        Assert.Equal(new Vector3(2, 2, 1), hose.defScale);
        var visited = new List<int>();
        // Hooked up before the walk starts, so that position 0 is recorded too.
        hose.Visited = visited.Add;
        hose.startTheWalk();
        host.Advance(0.5);
        Assert.True(walker.GetComponent<Image>()!.enabled);
        Assert.Equal(2f, walker.transform.localScale.x, 1);
        // one position per 20 ms wait (at least a frame each)
        Assert.True(host.RunUntil(() => visited.Count == 34, 2));
        // Leaves time for a 35th visit to show up, which would break the comparison with 0 to 33.
        host.Advance(0.2);
        Assert.Equal(Enumerable.Range(0, 34), visited);
        Assert.Equal(0f, walker.transform.localScale.x, 2);
        hose.disableFuelParticle();
        Assert.False(walker.activeSelf);
    }

    [Fact]
    public void AWalkStartedBeforeTheFirstSecondGrowsToNothing()
    {
        walker.transform.localScale = new Vector3(2, 2, 1);
        host.Advance(0.5);
        Assert.Equal(Vector3.zero, hose.defScale);
        var visited = new List<int>();
        hose.Visited = visited.Add;
        hose.startTheWalk();
        // The clock passes the first second during this wait, yet the scale stays zero: the walk
        // keeps the target it had when it started. The visit count shows that it is still under
        // way.
        host.Advance(0.55);
        Assert.Equal(0f, walker.transform.localScale.x, 3);
        Assert.InRange(visited.Count, 1, 33);
        host.Advance(0.3);
        Assert.Equal(0f, walker.transform.localScale.x, 3);
    }
}
