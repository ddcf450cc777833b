using System.Collections;
using Glamourette.Engine;

namespace PAWSPA;

/// <summary>
/// A hanging hose between two anchors, drawn as a line: a chain of points moved by Verlet steps
/// and held together by 50 distance passes in every physics step, its ends pinned to the anchors.
/// A walker (a small drop) can be sent along it from the first point towards the last.
/// </summary>
public sealed partial class PAWSPA_RopeBridge : Behaviour
{
    public SceneObject? fuelParticle;
    public Vector3 defScale;
    public Transform? StartPoint;
    public Transform? EndPoint;
    public SceneObject? actualParticle;
    public LineRenderer? lineRenderer;
    public List<RopeSegment> ropeSegments = new();
    public float ropeSegLen = 0.25f;
    public int segmentLength = 35;

    public const int ConstraintPasses = 50;
    public const float WalkStep = 0.02f;

    /// <summary>One point of the hose: where it is and where it was one step ago (world x, y).</summary>
    public struct RopeSegment
    {
        public Vector2 posNow;
        public Vector2 posOld;

        public RopeSegment(Vector2 pos)
        {
            posNow = pos;
            posOld = pos;
        }
    }

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator SetUp()
    {
        lineRenderer = GetComponent<LineRenderer>();
        if (segmentLength < 2)
        {
            Log.Error($"Hose '{name}' needs at least 2 points (has {segmentLength}); using 2");
            segmentLength = 2;
        }
        var p = Alive(StartPoint) ? StartPoint.position : transform.position;
        ropeSegments.Clear();
        for (int i = 0; i < segmentLength; i++) ropeSegments.Add(new RopeSegment(new Vector2(p.x, p.y - i * ropeSegLen)));
        if (!Alive(StartPoint) || !Alive(EndPoint)) Log.Error($"Hose '{name}' has no {(Alive(StartPoint) ? "end" : "start")} anchor");
        yield return new WaitSeconds(1f);
        if (Alive(fuelParticle)) defScale = fuelParticle.transform.localScale;
    }

    protected override void OnFixedStep()
    {
        if (ropeSegments.Count == segmentLength) Simulate();
    }

    protected override void OnUpdate()
    {
        if (ropeSegments.Count == segmentLength) DrawRope();
    }

    /// <summary>One physics step: every point but the first carries on with its velocity and falls; then the passes.</summary>
    public void Simulate()
    {
        var points = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ropeSegments);
        var fall = new Vector2(0, -1) * Time.fixedDeltaTime;
        for (int i = 1; i < segmentLength; i++)
        {
            ref var s = ref points[i];
            var v = s.posNow - s.posOld;
            s.posOld = s.posNow;
            s.posNow = s.posNow + v + fall;
        }
        // the anchors do not move within a step: read them once for its passes
        bool hasStart = Alive(StartPoint), hasEnd = Alive(EndPoint);
        var a = hasStart ? StartPoint!.position : Vector3.zero;
        var b = hasEnd ? EndPoint!.position : Vector3.zero;
        for (int k = 0; k < ConstraintPasses; k++) Constrain(points, hasStart, new Vector2(a.x, a.y), hasEnd, new Vector2(b.x, b.y));
    }

    /// <summary>One pass: the ends go to their anchors, then each neighbouring pair is set back to its rest distance, in order.</summary>
    public void ApplyConstraint()
    {
        bool hasStart = Alive(StartPoint), hasEnd = Alive(EndPoint);
        var a = hasStart ? StartPoint!.position : Vector3.zero;
        var b = hasEnd ? EndPoint!.position : Vector3.zero;
        Constrain(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(ropeSegments), hasStart, new Vector2(a.x, a.y), hasEnd, new Vector2(b.x, b.y));
    }

    private void Constrain(Span<RopeSegment> points, bool hasStart, Vector2 start, bool hasEnd, Vector2 end)
    {
        int last = segmentLength - 1;
        if (hasStart) points[0].posNow = start;
        if (hasEnd) points[last].posNow = end;
        float len = ropeSegLen;
        for (int i = 0; i < last; i++)
        {
            ref var s0 = ref points[i];
            ref var s1 = ref points[i + 1];
            float dx = s0.posNow.x - s1.posNow.x, dy = s0.posNow.y - s1.posNow.y;
            float dist = MathF.Sqrt(dx * dx + dy * dy);
            if (dist == len || dist <= 0.00001f) continue;
            // the correction along the pair: towards each other when too far, apart when too near
            float k = (dist - len) / dist;
            float cx = dx * k, cy = dy * k;
            if (i != 0)
            {
                s0.posNow.x -= cx * 0.5f;
                s0.posNow.y -= cy * 0.5f;
                s1.posNow.x += cx * 0.5f;
                s1.posNow.y += cy * 0.5f;
            }
            else
            {
                s1.posNow.x += cx;
                s1.posNow.y += cy;
            }
        }
    }

    /// <summary>The line through the points, in order, in the drawing plane.</summary>
    public void DrawRope()
    {
        var line = lineRenderer;
        if (!Alive(line)) return;
        if (line.positionCount != segmentLength) line.positionCount = segmentLength;
        for (int i = 0; i < segmentLength; i++)
        {
            var p = ropeSegments[i].posNow;
            line.SetPosition(i, new Vector3(p.x, p.y, 0));
        }
    }

    /// <summary>Sends the walker along the line: it grows in, visits positions 0 to count - 2, one every 0.02 s, and shrinks away.</summary>
    public IEnumerator moveTheParticle()
    {
        var walker = fuelParticle;
        if (!Alive(walker)) yield break;
        var img = walker.GetComponent<Image>();
        if (Alive(img)) img.enabled = true;
        walker.transform.Scale(defScale, 0.5f);
        for (int i = 0; ; i++)
        {
            var line = lineRenderer;
            if (!Alive(line) || !Alive(walker) || i >= line.positionCount - 1)
            {
                if (Alive(walker)) walker.transform.Scale(Vector3.zero, 0.1f);
                yield break;
            }
            var at = line.GetPosition(i);
            Face(walker.transform, at);
            walker.transform.Move(at, WalkStep);
            Visited?.Invoke(i);
            yield return new WaitSeconds(WalkStep);
        }
    }

    /// <summary>Turns the walker in the drawing plane towards a point (a flat drop turned out of the plane would show edge-on).</summary>
    private static void Face(Transform t, Vector3 at)
    {
        var d = at - t.position;
        if (d.x * d.x + d.y * d.y < 1e-10f) return;
        t.eulerAngles = new Vector3(0, 0, MathF.Atan2(d.y, d.x) * 180f / MathF.PI);
    }

    /// <summary>Each line position the walker sets out to (tests and diagnostics).</summary>
    public Action<int>? Visited;

    /// <summary>Starts a walk (a scene binding: the shower's pick-up).</summary>
    public void startTheWalk() => StartRoutine(moveTheParticle());

    public void disableFuelParticle()
    {
        if (Alive(fuelParticle)) fuelParticle.SetActive(false);
        if (Alive(actualParticle)) actualParticle.SetActive(false);
    }
}
