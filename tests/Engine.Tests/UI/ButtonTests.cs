/*
 * Tests how a Button reacts to taps, presses and calls from code in its different states.
 * UiFixture builds the boxes and components, feeds pointer input at screen points and holds the
 * log that handlers write to. Tests read the result from that log, from listener counts, or from
 * the tint and scale of the button's image. A fixture is created inside each test run and disposed
 * when it ends.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class ButtonTests
{
    public enum State { Ready, NotInteractable, ComponentDisabled, GroupNotInteractable, ObjectInactive }

    [Theory]
    // what a tap runs: the button's click, or the parent's handler when the event goes past the button
    [InlineData(State.Ready, "button")]
    [InlineData(State.NotInteractable, "")]
    [InlineData(State.GroupNotInteractable, "")]
    [InlineData(State.ComponentDisabled, "Panel:down Panel:up Panel:click")]
    [InlineData(State.ObjectInactive, "Panel:down Panel:up Panel:click")]
    public void InteractableDiffersFromEnabled(State state, string expected)
    {
        using var f = new UiFixture();
        var panel = f.Box("Panel", 0, 0, 600, 600);
        // The panel records the events that reach it, which tells a tap the button swallowed from
        // one that went past it.
        f.Add<ClickLog>(panel).Sink = f.Log;
        var img = f.Box("Button", 100, 100, 200, 100, panel.transform);
        var b = f.Add<Button>(img);
        b.onClick.AddListener(() => f.Log.Add("button"));
        switch (state)
        {
            // A button that is merely not interactable still takes the tap, so neither it nor the
            // panel logs anything. Disabling the component lets the events go on to the parent,
            // and an inactive object is not hit at all.
            case State.NotInteractable: b.interactable = false; break;
            case State.ComponentDisabled: b.enabled = false; break;
            case State.GroupNotInteractable: f.Add<CanvasGroup>(panel).interactable = false; break;
            case State.ObjectInactive: img.sceneObject.SetActive(false); break;
        }
        f.Host.TapAt(new Vector2(150, 150));
        Assert.Equal(expected, string.Join(" ", f.Log));
        Assert.Equal(state == State.Ready, b.Press());
    }

    [Fact]
    public void NonInteractableButtonsShowTheDisabledTint()
    {
        using var f = new UiFixture();
        var img = f.Box("Button", 100, 100, 200, 100);
        var b = f.Add<Button>(img);
        Assert.Equal(b.colors.normalColor, img.canvasRenderer.GetColor());
        b.interactable = false;
        Assert.Equal(b.colors.disabledColor, img.canvasRenderer.GetColor());
        // The tint goes to the canvas renderer and leaves the image's own colour alone.
        Assert.Equal(Color.white, img.color);
        f.Press(new Vector2(150, 150));
        Assert.Equal(b.colors.disabledColor, img.canvasRenderer.GetColor());
        // a press made while not interactable does not count once it is again
        b.interactable = true;
        f.Host.Step();
        // The pointer is still down over the button here, yet it shows as highlighted; a release
        // and a new press are needed for the pressed colour.
        Assert.Equal(b.colors.highlightedColor, img.canvasRenderer.GetColor());
        f.Release(new Vector2(150, 150));
        f.Press(new Vector2(150, 150));
        Assert.Equal(b.colors.pressedColor, img.canvasRenderer.GetColor());
    }

    [Fact]
    public void ScaleFeedbackShrinksWhilePressedAndRestores()
    {
        using var f = new UiFixture();
        var img = f.Box("Button", 100, 100, 200, 100);
        var b = f.Add<Button>(img);
        b.transition = SelectableTransition.Scale;
        b.pressedScale = 0.9f;
        // A start scale other than 1 shows that pressedScale multiplies the present scale: 2 × 0.9
        // = 1.8, and z 1 × 0.9 = 0.9. Release must bring back 2, not 1.
        img.transform.localScale = new Vector3(2, 2, 1);
        f.Press(new Vector2(150, 150));
        Assert.Equal(new Vector3(1.8f, 1.8f, 0.9f), img.transform.localScale);
        f.Release(new Vector2(150, 150));
        Assert.Equal(new Vector3(2, 2, 1), img.transform.localScale);
    }

    [Fact]
    public void FireOnPointerDownRunsOnThePressOnly()
    {
        using var f = new UiFixture();
        var b = f.Add<Button>(f.Box("Button", 100, 100, 200, 100));
        b.fireOnPointerDown = true;
        int n = 0;
        b.onClick.AddListener(() => n++);
        f.Press(new Vector2(150, 150));
        Assert.Equal(1, n);
        // The release would complete a normal click, so the count must stay at 1.
        f.Release(new Vector2(150, 150));
        Assert.Equal(1, n);
    }

    [Fact]
    public void ProgrammaticPressAndInvokeRunTheListeners()
    {
        using var f = new UiFixture();
        var b = f.Add<Button>(f.Box("Button", 100, 100, 200, 100));
        var got = new List<string>();
        b.onClick.AddListener(got.Add, "first");
        Assert.True(b.Press());
        b.interactable = false;
        Assert.False(b.Press());
        // Invoking the event directly skips the interactable check that made Press return false,
        // which accounts for the second entry.
        b.onClick.Invoke();
        Assert.Equal("first,first", string.Join(",", got));
    }
}
