/*
 * Covers scene objects apart from their frame-by-frame life: transforms and parenting, lookup by
 * name, path, tag or component type, and copying by Instantiate. The tests create objects
 * directly, without registering a scene, and most check results at once; only the last needs a
 * step, because destruction is deferred. Positions that pass through rotation or scale are
 * compared within a tolerance, while references are compared by identity.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

public sealed class ObjectModelTests : IDisposable
{
    /// <summary>
    /// Objects are created without naming a host, so this one has to exist first; the field
    /// initializer runs before the test body.
    /// </summary>
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheChangedFlagIsSetByEveryOwnChangeAndStaysClearedOtherwise()
    {
        var t = new SceneObject("t").transform;
        var other = new SceneObject("o").transform;
        // A new transform starts with the flag set, so a reader that polls it handles the first
        // placement too.
        Assert.True(t.hasChanged);
        // The actions run in turn on the same transform, and each sets a value that differs from
        // the current one. The flag is cleared before each, since nothing here shows it clearing
        // itself.
        var changes = new Action[]
        {
            () => t.position = new Vector3(1, 2, 0),
            () => t.localEulerAngles = new Vector3(0, 0, 30),
            () => t.rotation = Quaternion.Euler(0, 0, 10),
            () => t.localScale = new Vector3(1, 2, 1),
            () => t.SetParent(other, true),
        };
        foreach (var change in changes)
        {
            t.hasChanged = false;
            other.position = new Vector3(5, 5, 0); // another transform's change leaves this flag alone
            Assert.False(t.hasChanged);
            change();
            Assert.True(t.hasChanged);
        }
    }

    [Fact]
    public void ReparentingKeepsWorldPlacementAndActiveStateFollowsTheParent()
    {
        var parent = new SceneObject("p");
        parent.transform.position = new Vector3(10, 5, 0);
        parent.transform.localScale = new Vector3(2, 2, 1);
        parent.transform.localEulerAngles = new Vector3(0, 0, 90);
        var child = new SceneObject("c");
        child.transform.position = new Vector3(12, 5, 0);
        child.transform.SetParent(parent.transform, true);
        Assert.True((child.transform.position - new Vector3(12, 5, 0)).magnitude < 1e-4f);
        // The world offset from the parent is (2, 0, 0). Undoing the 90 degree turn gives (0, -2,
        // 0), and dividing by the scale of 2 gives (0, -1, 0).
        Assert.True((child.transform.localPosition - new Vector3(0, -1, 0)).magnitude < 1e-4f, child.transform.localPosition.ToString());

        parent.SetActive(false);
        // The child keeps its own flag; only the combined state follows the parent, and Find goes
        // by the combined state.
        Assert.True(child.activeSelf);
        Assert.False(child.activeInHierarchy);
        Assert.Null(SceneObject.Find("c"));
        Assert.Equal("p/c", child.transform.Path());
    }

    [Theory]
    [InlineData(1f, 1f, 0f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0f, 0f, 0f)]
    public void ZeroScaleComponentsKeepPointMapsDefined(float sx, float sy, float sz)
    {
        var parent = new SceneObject("p");
        parent.transform.localScale = new Vector3(sx, sy, sz);
        var child = new SceneObject("c");
        child.transform.SetParent(parent.transform, false);
        // Storing a world position needs the inverse of the parent's scale, where plain division
        // by zero would give infinity or NaN. The checks ask for defined numbers, not for the
        // point (3, 4, 0) to come back, since a flattened axis cannot hold it.
        child.transform.position = new Vector3(3, 4, 0);
        var p = child.transform.position;
        Assert.False(float.IsNaN(p.x) || float.IsNaN(p.y) || float.IsNaN(p.z));
        var back = parent.transform.InverseTransformPoint(new Vector3(3, 4, 0));
        Assert.False(float.IsNaN(back.x) || float.IsInfinity(back.x));
    }

    [Fact]
    public void EulerAnglesRoundTripIncludingYawForPageTurns()
    {
        var o = new SceneObject("o");
        o.transform.localEulerAngles = new Vector3(0, 120, 30);
        var q = o.transform.localRotation;
        var e = q.eulerAngles;
        // Different angle triples can describe the same rotation, so the two rotations are
        // compared by the angle between them.
        Assert.True(Quaternion.Angle(q, Quaternion.Euler(e)) < 0.01f, e.ToString());
        // Angles that were assigned read back exactly as written. Angles derived from a rotation
        // are brought into the positive range, so -90 below reads as 270.
        Assert.Equal(new Vector3(0, 120, 30), o.transform.localEulerAngles);
        o.transform.localRotation = Quaternion.Euler(0, 0, -90);
        Assert.Equal(270f, o.transform.localEulerAngles.z, 3);
    }

    [Fact]
    public void FindSeesActiveObjectsByNameAndPathAndTagAndKeptOnes()
    {
        var root = new SceneObject("Canvas");
        var panel = new SceneObject("Panel");
        panel.transform.SetParent(root.transform);
        var accept = new SceneObject("Accept") { tag = "title" };
        accept.transform.SetParent(panel.transform);
        // A path starts at the root object's name, while a bare name finds an object at any depth.
        Assert.Same(accept, SceneObject.Find("Canvas/Panel/Accept"));
        Assert.Same(accept, SceneObject.Find("Accept"));
        Assert.Same(accept, SceneObject.FindWithTag("title"));
        Assert.Null(SceneObject.Find("Canvas/Nope"));
        panel.SetActive(false);
        Assert.Null(SceneObject.Find("Accept"));
        // FindAllNamed still returns the object under the inactive panel, which Find no longer
        // does.
        Assert.Single(SceneObject.FindAllNamed("Accept"));
        // Searching from a transform leaves out that transform's own name and reaches inactive
        // children.
        Assert.Same(accept.transform, root.transform.Find("Panel/Accept"));
    }

    [Fact]
    public void ComponentQueriesRespectActiveStateUnlessAsked()
    {
        var root = new SceneObject("root");
        var child = new SceneObject("child");
        child.transform.SetParent(root.transform);
        var rec = child.AddComponent<Recorder>();
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.Same(rec, root.GetComponentInChildren<Recorder>(true));
        Assert.Empty(EngineObject.FindAll<Recorder>());
        Assert.Single(EngineObject.FindAll<Recorder>(true));
        // The upward search begins at the component's own object, so it finds rec itself.
        Assert.Same(rec, rec.GetComponentInParent<Recorder>(true));
    }

    /// <summary>
    /// Holds one reference of each kind that copying has to deal with: a direct one, a list and a
    /// delegate bound to the component. Pokes shows on which instance the delegate ran.
    /// </summary>
    private sealed class Holder : Behaviour
    {
        public SceneObject? Target;
        public List<Transform> Parts = new();
        public Action? OnPoke;
        public int Pokes;
        public void Poke() => Pokes++;
    }

    [Fact]
    public void InstantiateCopiesTheTreeAndRemapsInnerReferences()
    {
        var outside = new SceneObject("outside");
        var root = new SceneObject("card");
        var icon = new SceneObject("icon");
        icon.transform.SetParent(root.transform);
        icon.transform.localPosition = new Vector3(1, 2, 0);
        var h = root.AddComponent<Holder>();
        h.Target = icon;
        h.Parts.Add(icon.transform);
        // This one lies outside the copied tree, so the copy must go on pointing at the same
        // object.
        h.Parts.Add(outside.transform);
        h.OnPoke = h.Poke;

        var copy = EngineObject.Instantiate(root);
        var ch = copy.GetComponent<Holder>()!;
        var copyIcon = copy.transform.Find("icon")!.sceneObject;
        Assert.Equal("card(Clone)", copy.name);
        Assert.NotSame(icon, copyIcon);
        Assert.Same(copyIcon, ch.Target);
        Assert.Same(copyIcon.transform, ch.Parts[0]);
        Assert.Same(outside.transform, ch.Parts[1]);
        // The list itself must be new as well, or adding to the copy's list would change the
        // source.
        Assert.NotSame(h.Parts, ch.Parts);
        Assert.Equal(new Vector3(1, 2, 0), copyIcon.transform.localPosition);
        // The delegate has been bound to the copy: calling it counts there and leaves the source
        // at 0.
        ch.OnPoke!();
        Assert.Equal(1, ch.Pokes);
        Assert.Equal(0, h.Pokes);
    }

    [Fact]
    public void PrefabBuildsWakeAfterTheirFieldsAreSet()
    {
        // The constructor of this class does not empty the static journal, so entries from other
        // tests may still be in it.
        Recorder.Journal.Clear();
        var prefab = new Prefab("item", () =>
        {
            var o = new SceneObject("item");
            o.AddComponent<Recorder>().Label = "item";
            return o;
        });
        var parent = new SceneObject("list");
        var made = EngineObject.Instantiate(prefab, parent.transform);
        Assert.Same(parent.transform, made.transform.parent);
        // The builder sets the label after AddComponent. An early wake would have been written as
        // r.wake, so these entries show that waking waited for the builder.
        Assert.Equal(["item.wake", "item.enable"], Recorder.Take());
    }

    [Fact]
    public void ChildCountIncludesAnObjectUntilItsDestroyHasRun()
    {
        var root = new SceneObject("root");
        var c = new SceneObject("c");
        c.transform.SetParent(root.transform);
        EngineObject.Destroy(c);
        // The destroy is pending, so the child still counts; code that clears and refills a list
        // within one frame sees both old and new children.
        Assert.Equal(1, root.transform.childCount);
        host.Step();
        Assert.Equal(0, root.transform.childCount);
    }
}
