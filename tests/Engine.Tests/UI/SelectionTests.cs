/*
 * Checks which object the event system holds as selected while buttons are tapped. MakeButton
 * places a 200 x 100 button, and handlers write to the fixture's shared Log, so tests can compare
 * the order of events as one string. A press on an interactable button selects it, and a press
 * elsewhere clears the selection.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class SelectionTests
{
    private static Button MakeButton(UiFixture f, string name, float x, float y, Transform? parent = null)
    {
        var img = f.Box(name, x, y, 200, 100, parent);
        return f.Add<Button>(img);
    }

    [Fact]
    public void APressSelectsTheButtonBeforeItsHandlersRunAndReleaseKeepsIt()
    {
        using var f = new UiFixture();
        var a = MakeButton(f, "A", 100, 100);
        var t = f.Add<EventTrigger>(a.image!);
        // Reads the selection inside the handler; a check after the tap couldn't tell whether it
        // was set before or after the handlers ran.
        t.Add(EventTriggerType.PointerDown, () => f.Log.Add("down sees " + f.Events.currentSelectedObject?.name));
        a.onClick.AddListener(() => f.Log.Add("click sees " + f.Events.currentSelectedObject?.name));
        f.Host.TapAt(new Vector2(150, 150));
        Assert.Equal("down sees A,click sees A", string.Join(",", f.Log));
        // Further frames with no pointer down must leave the selection alone.
        f.Host.Step(5);
        Assert.Same(a.sceneObject, f.Events.currentSelectedObject);
        Assert.Equal(SelectionState.Selected, a.currentSelectionState);
    }

    /// <summary>
    /// Names what the second press lands on; the first press always selects button A.
    /// </summary>
    public enum Second { Nothing, PlainImage, NonInteractableButton, OtherButton, SameButton }

    [Theory]
    [InlineData(Second.Nothing, null)]
    [InlineData(Second.PlainImage, null)]
    [InlineData(Second.NonInteractableButton, null)]
    [InlineData(Second.OtherButton, "B")]
    [InlineData(Second.SameButton, "A")]
    public void APressOnAnythingElseClearsTheSelection(Second second, string? selected)
    {
        using var f = new UiFixture();
        var a = MakeButton(f, "A", 100, 100);
        var b = MakeButton(f, "B", 400, 100);
        var plain = f.Box("Plain", 100, 400, 200, 100);
        // Gives the image a component of its own, to show that a press on something other than a
        // button still clears the selection.
        f.Add<ClickLog>(plain);
        // Switched off before the first tap, so the same button B serves both the OtherButton and
        // the NonInteractableButton case.
        b.interactable = second != Second.NonInteractableButton;
        f.Host.TapAt(new Vector2(150, 150));
        Assert.Same(a.sceneObject, f.Events.currentSelectedObject);
        // The default arm covers both cases that press B at (450, 150); they differ just in
        // whether B is interactable.
        Vector2 p = second switch
        {
            Second.Nothing => new Vector2(800, 1500),
            Second.PlainImage => new Vector2(150, 450),
            Second.SameButton => new Vector2(150, 150),
            _ => new Vector2(450, 150),
        };
        f.Host.TapAt(p);
        Assert.Equal(selected, f.Events.currentSelectedObject?.name);
    }

    [Fact]
    public void SelectAndDeselectHandlersRunOnChange()
    {
        using var f = new UiFixture();
        var a = MakeButton(f, "A", 100, 100);
        var b = MakeButton(f, "B", 400, 100);
        f.Add<EventTrigger>(a.image!).Add(EventTriggerType.Select, () => f.Log.Add("A select"));
        f.Add<EventTrigger>(a.image!).Add(EventTriggerType.Deselect, () => f.Log.Add("A deselect"));
        f.Add<EventTrigger>(b.image!).Add(EventTriggerType.Select, () => f.Log.Add("B select"));
        // The second tap on A must log nothing, since the selection doesn't change. Moving to B
        // deselects A before it selects B, which fixes the order of the last two entries.
        f.Host.TapAt(new Vector2(150, 150));
        f.Host.TapAt(new Vector2(150, 150));
        f.Host.TapAt(new Vector2(450, 150));
        Assert.Equal("A select,A deselect,B select", string.Join(",", f.Log));
    }
}
