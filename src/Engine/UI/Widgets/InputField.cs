namespace Glamourette.Engine;

/// <summary>
/// A one-line text box. Pressing it (it becomes the selected object) gives it the keyboard: typed
/// characters are added (up to <see cref="characterLimit"/>, 0 for none), Backspace removes the
/// last one, Return ends the edit; selecting anything else ends it too. Each change runs
/// <see cref="onValueChanged"/>, the end of an edit <see cref="onEndEdit"/>. The text is shown in
/// <see cref="textComponent"/> with rich text off (the player's text is never markup), and the
/// <see cref="placeholder"/> shows while the text is empty. A caret blinks while focused.
/// </summary>
public class InputField : Selectable, IUpdateSelectedHandler, IPointerClickHandler
{
    private string textV = "";
    private int limit;
    private bool focused;
    private float focusTime;

    public Text? textComponent;
    public Graphic? placeholder;
    public bool readOnly;

    /// <summary>Caret blinks per second; 0 hides the caret.</summary>
    public float caretBlinkRate = 0.85f;

    public UIEvent<string> onValueChanged = new();
    public UIEvent<string> onEndEdit = new();

    public string text
    {
        get => textV;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>The most characters the text may hold; 0 for no limit. Lowering it cuts the text.</summary>
    public int characterLimit
    {
        get => limit;
        set
        {
            limit = Math.Max(0, value);
            if (limit > 0 && textV.Length > limit) SetText(textV, true);
        }
    }

    public bool isFocused => focused;

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (limit > 0 && value.Length > limit) value = value[..limit];
        if (string.Equals(textV, value, StringComparison.Ordinal)) { Show(); return; }
        textV = value;
        Show();
        if (notify) onValueChanged.Invoke(textV);
    }

    /// <summary>Gives the field the keyboard.</summary>
    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable()) return;
        if (focused) return;
        focused = true;
        focusTime = Time.unscaledTime;
        Show();
    }

    /// <summary>Takes the keyboard away and runs <see cref="onEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!focused) return;
        focused = false;
        Show();
        onEndEdit.Invoke(textV);
    }

    public override void OnSelect(BaseEventData eventData)
    {
        base.OnSelect(eventData);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData eventData)
    {
        DeactivateInputField();
        base.OnDeselect(eventData);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        ActivateInputField();
    }

    public virtual void OnUpdateSelected(BaseEventData eventData)
    {
        if (!focused) return;
        if (!IsInteractable()) { DeactivateInputField(); return; }
        var input = Runtime.Current.Input;
        bool submit = input.KeyDown(KeyCode.Return);
        if (!readOnly)
        {
            string s = textV;
            foreach (char c in input.Text)
            {
                if (c is '\n' or '\r') { submit = true; break; }
                if (c == '\b') { if (s.Length > 0) s = s[..^1]; continue; }
                if (char.IsControl(c)) continue;
                if (limit > 0 && s.Length >= limit) continue;
                s += c;
            }
            if (input.KeyDown(KeyCode.Backspace) && s.Length > 0) s = s[..^1];
            if (!string.Equals(s, textV, StringComparison.Ordinal)) SetText(s, true);
        }
        if (submit) DeactivateInputField();
        else Show();
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected internal override void OnDisabled()
    {
        if (focused) DeactivateInputField();
        base.OnDisabled();
    }

    private bool CaretOn =>
        focused && caretBlinkRate > 0 && ((int)MathF.Floor((Time.unscaledTime - focusTime) * caretBlinkRate * 2) & 1) == 0;

    private void Show()
    {
        if (Alive(textComponent))
        {
            textComponent.supportRichText = false;
            string shown = CaretOn ? textV + "|" : textV;
            if (!string.Equals(textComponent.text, shown, StringComparison.Ordinal)) textComponent.text = shown;
        }
        if (Alive(placeholder))
        {
            bool show = textV.Length == 0 && !focused;
            if (placeholder.enabled != show) placeholder.enabled = show;
        }
    }
}
