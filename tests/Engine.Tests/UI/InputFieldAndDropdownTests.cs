/*
 * Feeds text, keys and taps to the host and checks an input field and a dropdown. MakeField builds
 * a field with a text and a placeholder, and Type plays one burst of input. Listeners collect the
 * values of the change events in lists, so the tests check how often an event fired as well as the
 * final state. Tap points follow from the box positions given in each test.
 */
namespace Glamourette.Engine.Tests.UI;

public sealed class InputFieldAndDropdownTests
{
    private static InputField MakeField(UiFixture f)
    {
        var box = f.Box("Name Field", 100, 100, 500, 80);
        var text = f.Node("Text", 100, 100, 500, 80, box.transform).sceneObject.AddComponent<Text>();
        var hint = f.Box("Placeholder", 100, 100, 500, 80, box.transform);
        hint.raycastTarget = false;
        var field = f.Add<InputField>(box);
        field.textComponent = text;
        field.placeholder = hint;
        field.caretBlinkRate = 0;
        return field;
    }

    /// <summary>
    /// The input is set for one frame and cleared for a second one; without the clearing, later
    /// steps would type the same text again. With no keys given, Keys stays null.
    /// </summary>
    private static void Type(UiFixture f, string? text, params KeyCode[] keys)
    {
        f.Host.Input = f.Host.Input with { Text = text, Keys = keys.Length > 0 ? new HashSet<KeyCode>(keys) : null };
        f.Host.Step();
        f.Host.Input = f.Host.Input with { Text = null, Keys = null };
        f.Host.Step();
    }

    [Fact]
    public void TypingGoesIntoTheFocusedFieldUpToTheLimit()
    {
        using var f = new UiFixture();
        var field = MakeField(f);
        field.characterLimit = 8;
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);
        // Nothing has focus yet, so this text must be dropped and the placeholder must stay
        // visible.
        Type(f, "ignored");
        Assert.Equal("", field.text);
        Assert.True(field.placeholder!.enabled);

        f.Host.TapAt(new Vector2(200, 140));
        Assert.True(field.isFocused);
        Assert.False(field.placeholder.enabled);
        // These are exactly 8 characters, the limit. The "yz" that follows adds nothing and raises
        // no change event, which is why the list of changes has only two entries.
        Type(f, "Zoë <b>x");
        Type(f, "yz");
        Assert.Equal("Zoë <b>x", field.text);
        Assert.Equal("Zoë <b>x", field.textComponent!.text);
        // With rich text on, the typed "<b>" would be read as a tag instead of being shown.
        Assert.False(field.textComponent.supportRichText);
        Type(f, null, KeyCode.Backspace);
        Assert.Equal("Zoë <b>", field.text);
        Type(f, null, KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Zoë <b>x", "Zoë <b>" }, changes);
        Assert.Equal(new[] { "Zoë <b>" }, ends);
    }

    [Fact]
    public void PressingElsewhereEndsTheEditAndANonInteractableFieldTakesNoFocus()
    {
        using var f = new UiFixture();
        var field = MakeField(f);
        var ends = new List<string>();
        field.onEndEdit.AddListener(ends.Add);
        f.Host.TapAt(new Vector2(200, 140));
        Type(f, "ab");
        // The field spans x 100 to 600 and y 100 to 180, so this tap is outside it and ends the
        // edit with "ab".
        f.Host.TapAt(new Vector2(800, 1500));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "ab" }, ends);
        field.interactable = false;
        f.Host.TapAt(new Vector2(200, 140));
        // The field refused the focus, so the text has nowhere to go and "ab" stays.
        Type(f, "cd");
        Assert.Equal("ab", field.text);
    }

    [Fact]
    public void DropdownOpensAListAndAPickSetsTheValue()
    {
        using var f = new UiFixture();
        var box = f.Box("Size", 100, 1000, 400, 80);
        var caption = new SceneObject("Label", ui: true);
        caption.transform.SetParent(box.transform, false);
        var d = f.Add<Dropdown>(box);
        d.captionText = caption.AddComponent<Text>();
        d.itemHeight = 60;
        d.AddOptions(new[] { "Small", "Medium", "Large" });
        var picked = new List<int>();
        d.onValueChanged.AddListener(picked.Add);
        // The caption shows the first option before anything is picked.
        Assert.Equal("Small", d.captionText.text);

        f.Host.TapAt(new Vector2(300, 1040));
        Assert.True(d.IsExpanded);
        // rows hang below the dropdown: row i spans y 1000 - 60 (i + 1) .. 1000 - 60 i
        f.Host.TapAt(new Vector2(300, 1000 - 60 * 2 - 30));
        // The tap at y = 850 falls into row 2, which spans 820 to 880, so the third option is
        // picked and the list closes.
        Assert.False(d.IsExpanded);
        Assert.Equal(2, d.value);
        Assert.Equal("Large", d.captionText.text);
        Assert.Equal(new[] { 2 }, picked);

        f.Host.TapAt(new Vector2(300, 1040));
        Assert.True(d.IsExpanded);
        // A tap beside the list closes it and keeps the value, so no second pick is recorded.
        f.Host.TapAt(new Vector2(900, 200));
        Assert.False(d.IsExpanded);
        Assert.Equal(2, d.value);
        // The list object is looked up by name only after another step, so that its removal has a
        // frame to finish.
        f.Host.Step();
        Assert.Null(SceneObject.Find("Dropdown List"));

        // the back key closes the list and is taken, so later readers (the hub) skip it
        f.Host.TapAt(new Vector2(300, 1040));
        f.Host.Back();
        Assert.False(d.IsExpanded);
        Assert.False(f.Host.Runtime.Input.BackPressed);
    }
}
