/*
 * Checks how objects are found and pressed on screen, both through GameHost.Locator and through
 * text scripts run by ScriptRunner. Build lays out two buttons wired to a Policy, a drop target
 * and a draggable Knob, and RunScript returns the exit code with the printed text. Policy counts
 * calls and Knob records its drop, so scripts can read the effects back with expect-value.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class PointerLocatorTests
{
    /// <summary>
    /// Public fields let a script line such as "expect-value Policy.Accepted 1" read the counters
    /// by component and field name.
    /// </summary>
    public sealed class Policy : Behaviour
    {
        public int Accepted;
        public int Declined;
        public void AcceptPolicy_Func() => Accepted++;
        public void Decline() => Declined++;
    }

    /// <summary>Follows drags and remembers where it was dropped.</summary>
    public sealed class Knob : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        /// <summary>
        /// Stays empty until a drag ends, so an empty string means not dropped yet and "nothing"
        /// means dropped over no object.
        /// </summary>
        public string DroppedOn = "";
        // while carried it lets the pointer see what is under it
        public void OnBeginDrag(PointerEventData e) => GetComponent<Image>()!.raycastTarget = false;
        /// <summary>
        /// Adds the pointer's movement to the position, so the grip point stays under the pointer;
        /// a drag begun at the centre ends with the centre at the drop point.
        /// </summary>
        public void OnDrag(PointerEventData e) => rectTransform!.anchoredPosition += e.delta;

        public void OnEndDrag(PointerEventData e)
        {
            // The raycast result names the object under the pointer, which can be the target
            // because the knob stopped taking raycasts when the drag began.
            DroppedOn = e.pointerCurrentRaycast.sceneObject?.name ?? "nothing";
            GetComponent<Image>()!.raycastTarget = true;
        }
    }

    private static void Build(UiFixture f)
    {
        var panel = f.Node("Panel", 0, 0, 1080, 1920);
        var policy = panel.sceneObject.AddComponent<Policy>();
        var accept = f.Add<Button>(f.Box("Accept", 100, 100, 300, 120, panel));
        accept.onClick.AddListener(policy.AcceptPolicy_Func);
        var decline = f.Add<Button>(f.Box("Decline", 500, 100, 300, 120, panel));
        decline.onClick.AddListener(() => policy.Decline(), "Decline");
        f.Box("Target", 600, 1400, 200, 200, panel);
        var knob = f.Box("Knob", 100, 1400, 100, 100, panel);
        knob.sceneObject.AddComponent<Knob>();
        f.Host.Step();
    }

    private static (int code, string output) RunScript(UiFixture f, params string[] lines)
    {
        var w = new StringWriter();
        int code = new ScriptRunner(f.Host, w).Run(lines);
        // The output serves as the failure message in the tests, so a broken script line shows its
        // own report.
        return (code, w.ToString());
    }

    [Fact]
    public void ScriptsTapByNameAndByMethodAndDragOntoTargets()
    {
        using var f = new UiFixture();
        Build(f);
        // The lines run in order on one scene and build on each other: Accepted reaches 2 through
        // one tap by path and one by method name, and the second drag overwrites the first drop.
        var (code, output) = RunScript(f,
            "tap Canvas/Panel/Accept",
            "expect-value Policy.Accepted 1",
            "tap @AcceptPolicy_Func",
            "tap @Decline",
            "expect-value Policy.Accepted 2",
            "expect-value Policy.Declined 1",
            "drag Knob Target 0.3",
            "expect-value Knob.DroppedOn Target",
            "drag-to Knob 300 300 0.2",
            "expect-value Knob.DroppedOn nothing");
        Assert.True(code == 0, output);
        Assert.True(ScreenGeometry.TryGetScreenCenter(SceneObject.Find("Knob")!, out var c));
        Assert.Equal(new Vector2(300, 300), c);
    }

    [Fact]
    public void ANonInteractableButtonIsNotFoundByItsMethod()
    {
        using var f = new UiFixture();
        Build(f);
        SceneObject.Find("Accept")!.GetComponent<Button>()!.interactable = false;
        // The listener is still attached here; switching interactable off is enough to make the
        // lookup return null, and the script tap then ends with code 1.
        Assert.Null(GameHost.Locator!.FindButtonByMethod("AcceptPolicy_Func"));
        var (code, output) = RunScript(f, "tap @AcceptPolicy_Func");
        Assert.Equal(1, code);
        Assert.Contains("found none", output);
    }

    /// <summary>
    /// The centre is that of the visible part: HalfOff spans x -100 to 100, of which 0 to 100
    /// shows, giving 50. Accept is fully visible, so 100 + 300 / 2 gives 250.
    /// </summary>
    [Theory]
    [InlineData("Accept", true, 250f, 160f)]
    [InlineData("OffScreen", false, 0f, 0f)]
    [InlineData("Hidden", false, 0f, 0f)]
    [InlineData("HalfOff", true, 50f, 160f)]
    public void ScreenCentresAreWhereObjectsShow(string name, bool shown, float x, float y)
    {
        using var f = new UiFixture();
        Build(f);
        f.Box("OffScreen", 2000, 100, 100, 100);
        f.Box("Hidden", 100, 500, 100, 100).sceneObject.SetActive(false);
        f.Box("HalfOff", -100, 100, 200, 120);
        // The lookup has to return inactive objects as well, since the Hidden case indexes the
        // first match.
        var obj = SceneObject.FindAllNamed(name)[0];
        Assert.Equal(shown, GameHost.Locator!.TryGetScreenCenter(obj, out var c));
        if (shown) Assert.Equal(new Vector2(x, y), c);
    }

    [Fact]
    public void InteractablesListWhatAPlayerCanPressNow()
    {
        using var f = new UiFixture();
        Build(f);
        // Decline is still visible but can't be pressed, while Target is a plain box without a
        // button; they test two different reasons for being left out.
        SceneObject.Find("Decline")!.GetComponent<Button>()!.interactable = false;
        var names = GameHost.Locator!.Interactables().Select(o => o.name).ToList();
        Assert.Contains("Accept", names);
        Assert.DoesNotContain("Decline", names);
        Assert.DoesNotContain("Target", names);
    }
}
