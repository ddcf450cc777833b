namespace Glamourette.Engine;

/// <summary>The game's face of input: the mouse, the one touch it makes, and keys.</summary>
public static class Input
{
    private static InputState S => Runtime.Current.Input;

    public static Vector3 mousePosition => S.PointerPosition;
    public static Vector2 mouseScrollDelta => new(0, S.Scroll);
    public static bool GetMouseButtonDown(int button) => S.ButtonDown(button);
    public static bool GetMouseButton(int button) => S.Button(button);
    public static bool GetMouseButtonUp(int button) => S.ButtonUp(button);
    public static int touchCount => S.TouchCount;
    public static Touch GetTouch(int index) => S.GetTouch(index);
    public static Touch[] touches => S.TouchCount == 0 ? [] : [S.GetTouch(0)];
    public static bool touchSupported => true;
    public static bool multiTouchEnabled { get; set; }
    public static bool GetKey(KeyCode key) => S.Key(key);
    public static bool GetKeyDown(KeyCode key) => S.KeyDown(key);
    public static bool GetKeyUp(KeyCode key) => S.KeyUp(key);
    public static bool anyKey => S.AnyKey;
    public static string inputString => S.Text;

    /// <summary>The back key was released this frame and no handler has taken it.</summary>
    public static bool BackPressed => S.BackPressed;

    public static void ConsumeBack() => S.ConsumeBack();
}
