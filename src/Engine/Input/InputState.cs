namespace Glamourette.Engine;

/// <summary>
/// The input the game sees this frame. The left mouse button held is exactly one touch with
/// finger id 0: began on the press frame, moved when the pointer moved, stationary otherwise,
/// ended on the release frame. Focus loss cancels it.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<KeyCode> held = new();
    private readonly HashSet<KeyCode> down = new();
    private readonly HashSet<KeyCode> up = new();
    private readonly bool[] buttons = new bool[3];
    private readonly bool[] buttonsDown = new bool[3];
    private readonly bool[] buttonsUp = new bool[3];
    private Touch touch;
    private bool touchActive;
    private bool first = true;

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public float Scroll { get; private set; }
    public bool Focused { get; private set; } = true;
    public bool FocusChanged { get; private set; }
    public string Text { get; private set; } = "";
    public bool BackConsumed { get; private set; }

    public int TouchCount => touchActive ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || !touchActive) throw new ArgumentOutOfRangeException(nameof(index), "no such touch");
        return touch;
    }

    public bool Button(int b) => b is >= 0 and < 3 && buttons[b];
    public bool ButtonDown(int b) => b is >= 0 and < 3 && buttonsDown[b];
    public bool ButtonUp(int b) => b is >= 0 and < 3 && buttonsUp[b];
    public bool Key(KeyCode k) => held.Contains(k);
    public bool KeyDown(KeyCode k) => down.Contains(k);
    public bool KeyUp(KeyCode k) => up.Contains(k);
    public bool AnyKey => held.Count > 0 || buttons[0] || buttons[1] || buttons[2];

    /// <summary>The back key was released this frame and nothing has acted on it yet.</summary>
    public bool BackPressed => up.Contains(KeyCode.Escape) && !BackConsumed;

    /// <summary>A handler that acted on the back key marks it so later readers skip it.</summary>
    public void ConsumeBack() => BackConsumed = true;

    public void Update(RawInput raw)
    {
        FocusChanged = !first && raw.Focused != Focused;
        Focused = raw.Focused;
        PointerDelta = first ? Vector2.zero : raw.Pointer - PointerPosition;
        PointerPosition = raw.Pointer;
        Scroll = raw.Scroll;
        Text = raw.Text ?? "";
        BackConsumed = false;
        first = false;

        bool[] now = [raw.Left && raw.Focused, raw.Right && raw.Focused, raw.Middle && raw.Focused];
        for (int i = 0; i < 3; i++)
        {
            buttonsDown[i] = now[i] && !buttons[i];
            buttonsUp[i] = !now[i] && buttons[i];
            buttons[i] = now[i];
        }

        down.Clear();
        up.Clear();
        var keys = raw.Focused ? raw.Keys : null;
        foreach (var k in held)
            if (keys is null || !keys.Contains(k)) up.Add(k);
        if (keys is not null)
            foreach (var k in keys)
                if (!held.Contains(k)) down.Add(k);
        held.Clear();
        if (keys is not null) held.UnionWith(keys);

        // the left button as one touch
        if (buttonsDown[0])
        {
            touchActive = true;
            touch = new Touch { fingerId = 0, position = raw.Pointer, deltaPosition = Vector2.zero, phase = TouchPhase.Began, tapCount = 1 };
        }
        else if (buttons[0] && touchActive)
        {
            var d = raw.Pointer - touch.position;
            touch.deltaPosition = d;
            touch.phase = d.sqrMagnitude > 0 ? TouchPhase.Moved : TouchPhase.Stationary;
            touch.position = raw.Pointer;
        }
        else if (buttonsUp[0] && touchActive)
        {
            touch.deltaPosition = raw.Pointer - touch.position;
            touch.position = raw.Pointer;
            touch.phase = FocusChanged && !raw.Focused ? TouchPhase.Canceled : TouchPhase.Ended;
        }
        else
        {
            touchActive = false;
        }
    }
}
