/*
 * Checks falling and pushed 2D bodies, 2D point, area, ray and circle queries, and 3D rays against
 * results worked out by hand. Body tests advance by physics steps through the StepCounter, while
 * most query tests ask straight after placing their objects, with no step between, because queries
 * must see transforms as they stand. Box builds most of the 2D colliders. One larger test sets
 * many triggers moving and looks for contacts.
 */
using System.Diagnostics;
using Glamourette.Engine;
using Xunit.Abstractions;
using Physics3D = Glamourette.Engine.Physics;

namespace Glamourette.Engine.Tests.Physics;

public sealed class BodyAndQueryTests : IDisposable
{
    private readonly GameHost host = new();
    /// <summary>
    /// Lets tests advance by a number of 0.02 s physics steps, which the expected values are
    /// written in, instead of by frames.
    /// </summary>
    private readonly StepCounter steps;
    private readonly ITestOutputHelper output;

    public BodyAndQueryTests(ITestOutputHelper output)
    {
        this.output = output;
        steps = new SceneObject("steps").AddComponent<StepCounter>();
        // Three frames pass before a test adds anything, so its objects join a host that is
        // already running.
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    // semi-implicit Euler at 0.02 s: after n steps v = g·s·dt·n and y = g·s·dt²·n(n+1)/2
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1f, 10)]
    [InlineData(1.2f, 25)]
    [InlineData(0f, 10)]
    public void DynamicBodyFallsExactlyWithGravityScale(float gravityScale, int n)
    {
        var o = new SceneObject("Ball");
        o.transform.position = new Vector3(1, 2, 3);
        var rb = o.AddComponent<Rigidbody2D>();
        rb.gravityScale = gravityScale;
        // Velocity changes first and the new value moves the body, hence n(n+1)/2. At scale 1
        // after 10 steps, v is -1.962 and y is 2 - 9.81 · 0.0004 · 55 = 1.7842; moving with the
        // old velocity would use 45 instead of 55.
        steps.RunSteps(host, n);
        const double dt = 0.02;
        double g = -9.81 * gravityScale;
        Assert.Equal(g * dt * n, rb.velocity.y, 4);
        Assert.Equal(2 + g * dt * dt * n * (n + 1) / 2, o.transform.position.y, 4);
        // Compared exactly: gravity must not touch x or z at all.
        Assert.Equal(1f, o.transform.position.x);
        Assert.Equal(3f, o.transform.position.z);
    }

    [Fact]
    public void ImpulsesTorqueAndBodyTypes()
    {
        var o = new SceneObject("Bug");
        var rb = o.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0;
        rb.mass = 2;
        // Without this the spin could decay and the angle after the steps would not be exact.
        rb.angularDrag = 0;
        rb.inertia = 0.5f;
        // An impulse acts at once, before any step: 1 over mass 2 gives 0.5 units a second. The
        // torque likewise divides by the inertia 0.5, which leaves 90 degrees a second.
        rb.AddForce(new Vector2(1, 0), ForceMode2D.Impulse);
        rb.AddTorque(0.5f * Mathx.Deg2Rad * 90, ForceMode2D.Impulse); // 90 degrees a second
        Assert.Equal(0.5f, rb.velocity.x, 5);
        Assert.Equal(90f, rb.angularVelocity, 3);
        steps.RunSteps(host, 5);
        // Five steps are 0.1 s, so the body has moved 0.05 and turned 9 degrees.
        Assert.Equal(0.05f, o.transform.position.x, 4);
        Assert.Equal(9f, o.transform.eulerAngles.z, 3);

        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.AddForce(new Vector2(100, 0), ForceMode2D.Impulse); // ignored: kinematic bodies only follow their velocity
        Assert.Equal(0.5f, rb.velocity.x, 5);
        // The body had velocity 0.5 just before, so staying at 0.05 through five more steps shows
        // that a static body ignores it.
        rb.bodyType = RigidbodyType2D.Static;
        steps.RunSteps(host, 5);
        Assert.Equal(0.05f, o.transform.position.x, 4);
    }

    /// <summary>
    /// Makes a square box collider. The coordinates are local to the parent, if there is one, and
    /// the layer is an index, whereas queries take a bit mask such as 1 &lt;&lt; 8.
    /// </summary>
    private static Collider2D Box(string name, float x, float y, float size = 1, int layer = 0, Transform? parent = null)
    {
        var o = new SceneObject(name) { layer = layer };
        if (parent is not null) o.transform.SetParent(parent, false);
        o.transform.localPosition = new Vector3(x, y, 0);
        var b = o.AddComponent<BoxCollider2D>();
        b.size = new Vector2(size, size);
        return b;
    }

    [Fact]
    public void PointQueriesReturnFirstByHierarchyAndHonourLayerMasks()
    {
        var back = Box("Back", 0, 0, 2);
        var front = Box("Front", 0, 0, 1, layer: 8);
        var child = Box("Child", 0, 0, 1, parent: back.transform);
        Box("Far", 10, 0);

        Assert.Same(back, Physics2D.OverlapPoint(Vector2.zero));
        // Hierarchy order is depth first: Child comes right after its parent Back, ahead of Front,
        // although Front was made earlier.
        Assert.Equal(["Back", "Child", "Front"], Physics2D.OverlapPointAll(Vector2.zero).Select(c => c.name));
        Assert.Same(front, Physics2D.OverlapPoint(Vector2.zero, 1 << 8));
        // The point (0.9, 0) is inside Back, which reaches 1, but outside Front, which reaches
        // 0.5. The mask rules out Back, so nothing is left.
        Assert.False(EngineObject.Alive(Physics2D.OverlapPoint(new Vector2(0.9f, 0), 1 << 8)));
        Assert.False(EngineObject.Alive(Physics2D.OverlapPoint(new Vector2(5, 0))));
        Assert.Equal(["Back", "Child", "Front"], Physics2D.OverlapAreaAll(new Vector2(-0.4f, -0.4f), new Vector2(0.4f, 0.4f)).Select(c => c.name));
        // The circle's centre is outside Far, but it reaches x = 9.6, past the box's left edge at
        // 9.5.
        Assert.Equal("Far", Physics2D.OverlapCircle(new Vector2(9, 0), 0.6f)!.name);

        // moved this frame: queries see the transform as it is now
        front.transform.position = new Vector3(20, 0, 0);
        Assert.Same(front, Physics2D.OverlapPoint(new Vector2(20, 0)));
        // disabled colliders are not found
        front.enabled = false;
        Assert.False(EngineObject.Alive(Physics2D.OverlapPoint(new Vector2(20, 0))));
    }

    [Fact]
    public void RaysHitTheNearestSurfaceAndAZeroLengthRayIsAPointTest()
    {
        var a = Box("A", 0, 0);
        var b = Box("B", 3, 0);
        ((BoxCollider2D)b).size = new Vector2(1, 1);
        var circle = new SceneObject("Round");
        circle.transform.position = new Vector3(6, 0, 0);
        circle.AddComponent<CircleCollider2D>().radius = 0.5f;

        RaycastHit2D hit = Physics2D.Raycast(new Vector2(-5, 0), Vector2.right);
        Assert.True(hit);
        Assert.Same(a, hit.collider);
        // From -5 to A's left face at -0.5. The limit of 4 further down therefore stops short of
        // it.
        Assert.Equal(4.5f, hit.distance, 4);
        Assert.True(hit.point == new Vector2(-0.5f, 0));
        Assert.True(hit.normal == new Vector2(-1, 0));

        Assert.Equal(["A", "B", "Round"], Physics2D.RaycastAll(new Vector2(-5, 0), Vector2.right).Select(h => h.collider!.name));
        Assert.False(Physics2D.Raycast(new Vector2(-5, 0), Vector2.right, 4f));
        // The boxes and the circle are on the default layer 0, so a mask for layer 9 finds
        // nothing.
        Assert.False(Physics2D.Raycast(new Vector2(-5, 0), Vector2.right, 100, 1 << 9));
        var fromRight = Physics2D.Raycast(new Vector2(10, 0), Vector2.left);
        Assert.Same(circle.GetComponent<Collider2D>(), fromRight.collider);
        // The circle's right side is at 6.5, which is 3.5 from the start at 10.
        Assert.Equal(3.5f, fromRight.distance, 4);

        // a ray of no length answers the collider under the point, with the point itself
        var zero = Physics2D.Raycast(new Vector2(3.2f, 0.3f), Vector2.zero, 0);
        // B spans 2.5 to 3.5 in x and -0.5 to 0.5 in y, so the point lies inside it.
        Assert.Same(b, zero.collider);
        Assert.True(zero.point == new Vector2(3.2f, 0.3f));
        Assert.Equal(0f, zero.distance);
        // x = 1.6 is in the gap between A, ending at 0.5, and B, starting at 2.5. A hit's truth
        // value tells whether anything was found.
        Assert.False(Physics2D.Raycast(new Vector2(1.6f, 0), Vector2.up, 0));
        // a ray starting inside hits at once
        Assert.Equal(0f, Physics2D.Raycast(new Vector2(0.2f, 0), Vector2.right).distance);
    }

    [Fact]
    public void CircleCastFindsCollidersTheRayWouldMiss()
    {
        // A flat edge from x = 1.9 to 2.1 at height 0.3, which a ray along y = 0 passes beneath.
        var strand = new SceneObject("Strand");
        strand.transform.position = new Vector3(2, 0.3f, 0);
        strand.AddComponent<EdgeCollider2D>().points = [new(-0.1f, 0), new(0.1f, 0)];

        Assert.False(Physics2D.Raycast(Vector2.zero, Vector2.right));
        var hits = Physics2D.CircleCastAll(Vector2.zero, 0.35f, Vector2.right, 10);
        var hit = Assert.Single(hits);
        Assert.Equal("Strand", hit.collider!.name);
        // The circle first touches the near end at x = 1.9, when its centre is √(0.35² - 0.3²) ≈
        // 0.18 short of it, so the distance is about 1.72. The touch point is on the edge itself,
        // at height 0.3.
        Assert.True(hit.distance > 1.5f && hit.distance < 1.9f, $"distance {hit.distance}");
        Assert.Equal(0.3f, hit.point.y, 3);
    }

    [Fact]
    public void ThreeDimensionalRaysPickBoxesAndSpheresInDepthOrder()
    {
        // The farther object is made first, so the order Ball, Card must come from depth and not
        // from creation.
        var box = new SceneObject("Card");
        box.transform.position = new Vector3(0, 0, 2);
        box.AddComponent<BoxCollider>().size = new Vector3(2, 2, 0.2f);
        var ball = new SceneObject("Ball");
        ball.transform.position = new Vector3(0, 0, 0);
        ball.AddComponent<SphereCollider>().radius = 0.5f;

        Assert.True(Physics3D.Raycast(new Ray(new Vector3(0, 0, -10), Vector3.forward), out var hit));
        Assert.Equal("Ball", hit.collider!.name);
        // The ball's near side is at z = -0.5, 9.5 from the start.
        Assert.Equal(9.5f, hit.distance, 4);
        Assert.True(hit.normal == Vector3.back);
        Assert.Equal(["Ball", "Card"], Physics3D.RaycastAll(new Ray(new Vector3(0, 0, -10), Vector3.forward)).Select(h => h.collider!.name));

        // x = 0.8 misses the ball of radius 0.5 but meets the card, whose half width is 1. Its
        // near face is at z = 1.9, hence 11.9; a limit of 5 falls short, and x = 3 misses both.
        Assert.True(Physics3D.Raycast(new Ray(new Vector3(0.8f, 0, -10), Vector3.forward), out hit));
        Assert.Equal("Card", hit.collider!.name);
        Assert.Equal(11.9f, hit.distance, 4);
        Assert.False(Physics3D.Raycast(new Ray(new Vector3(0.8f, 0, -10), Vector3.forward), 5f));
        Assert.False(Physics3D.Raycast(new Ray(new Vector3(3, 0, -10), Vector3.forward), out _));
    }

    [Fact]
    public void FiveHundredMovingTriggersMeetAsTheyMove()
    {
        // A fixed seed gives the same places and velocities in each run.
        var rng = new Random(5);
        int contacts = 0;
        for (int i = 0; i < 500; i++)
        {
            var o = new SceneObject("Strand" + i);
            o.transform.position = new Vector3((float)rng.NextDouble() * 40 - 20, (float)rng.NextDouble() * 40 - 20, 0);
            var c = o.AddComponent<CircleCollider2D>();
            c.radius = 0.3f;
            c.isTrigger = true;
            var rb = o.AddComponent<Rigidbody2D>();
            rb.bodyType = RigidbodyType2D.Kinematic;
            rb.velocity = new Vector2((float)rng.NextDouble() * 4 - 2, (float)rng.NextDouble() * 4 - 2);
            // All objects add to one shared total, and the test asks just that it rises above
            // zero, not for an exact count.
            o.AddComponent<ContactCounter>().OnEnter = () => contacts++;
        }
        steps.RunSteps(host, 5);
        var world = PhysicsWorld2D.Current;
        // Steps the physics world directly, without running host frames, after the five steps
        // above have gone through the host.
        for (int i = 0; i < 600; i++) world.Step();
        Assert.True(contacts > 0);
    }

    // siblings are placed through their parent's world frame, which must be read again once anything moves
    [Fact]
    public void SiblingCollidersFollowTheirTurnedParentBetweenQueries()
    {
        var grand = new SceneObject("Grand");
        grand.transform.localScale = new Vector3(2, 2, 1);
        var parent = new SceneObject("Parent");
        parent.transform.SetParent(grand.transform, false);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        var names = new[] { "Left", "Right" };
        for (int i = 0; i < 2; i++)
        {
            var c = new SceneObject(names[i]);
            c.transform.SetParent(parent.transform, false);
            c.transform.localPosition = new Vector3(i == 0 ? -1 : 1, 0, 0);
            // Doubled by the grandparent, the boxes are 0.4 wide, so a query finds one only close
            // to its expected centre.
            c.AddComponent<BoxCollider2D>().size = new Vector2(0.2f, 0.2f);
        }
        host.Step(1);
        // turned a quarter and doubled: local x runs up the world y axis, two units a step
        Assert.Equal("Left", Physics2D.OverlapPoint(new Vector2(0, -2))?.name);
        Assert.Equal("Right", Physics2D.OverlapPoint(new Vector2(0, 2))?.name);

        // Moves an ancestor two levels up and queries with no step between: both boxes must shift
        // by 5 and leave their old places empty.
        grand.transform.position = new Vector3(5, 0, 0);
        Assert.Equal("Left", Physics2D.OverlapPoint(new Vector2(5, -2))?.name);
        Assert.Equal("Right", Physics2D.OverlapPoint(new Vector2(5, 2))?.name);
        Assert.False(EngineObject.Alive(Physics2D.OverlapPoint(new Vector2(0, 2))));

        // With the turn undone, local x runs along world x again, still doubled, so the boxes sit
        // at 5 - 2 = 3 and 5 + 2 = 7.
        parent.transform.localEulerAngles = Vector3.zero;
        Assert.Equal("Right", Physics2D.OverlapPoint(new Vector2(7, 0))?.name);
        Assert.Equal("Left", Physics2D.OverlapPoint(new Vector2(3, 0))?.name);
    }
}
