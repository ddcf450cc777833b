using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pointers that scratch a salon card: slot 0 is the mouse (or the single primary pointer), slot k
/// the finger with id k - 1. Each frame every scratching slot takes a sample; a slot's samples are
/// joined one to the next (the first sample of a press is a single stamp), so a fast curve leaves no
/// gap. A sample the mapping cannot place stamps nothing; fingers past the slots are left out.
/// </summary>
public sealed partial class Plaitory_ScratchCardInput
{
    public const int MaxTouchCount = 10;

    /// <summary>The position mapping: a screen point to a mask position, or false where it falls nowhere.</summary>
    public Plaitory_ScratchCard.TryMap? OnScratch;
    public event Action? OnScratchStart;
    public event Action<Vector2, Vector2>? OnScratchLine;
    public event Action<Vector2>? OnScratchHole;

    public readonly Plaitory_ScratchCard scratchCard;
    public readonly Vector2[] eraseStartPositions = new Vector2[MaxTouchCount];
    public readonly Vector2[] eraseEndPositions = new Vector2[MaxTouchCount];
    public Vector2 erasePosition;
    public readonly bool[] isScratching = new bool[MaxTouchCount];
    public readonly bool[] isStartPosition = new bool[MaxTouchCount];
    public bool isWebgl;

    /// <summary>Where the fingers come from (a test may hand its own); the engine's touches by default.</summary>
    public static Func<IReadOnlyList<Touch>>? TouchSource;

    public Plaitory_ScratchCardInput(Plaitory_ScratchCard card)
    {
        scratchCard = card;
        Array.Fill(isStartPosition, true);
    }

    public bool IsScratching => isScratching.Any(s => s);

    private static IReadOnlyList<Touch> Touches()
    {
        if (TouchSource is not null) return TouchSource();
        int n = Input.touchCount;
        var list = new Touch[n];
        for (int i = 0; i < n; i++) list[i] = Input.GetTouch(i);
        return list;
    }

    /// <summary>Reads this frame's pointers.</summary>
    public void Update()
    {
        if (!scratchCard.InputEnabled) return;
        try
        {
            var kind = Plaitory_ScratchCard.ClassOf(SceneLoader.ActiveSceneName);
            var touches = isWebgl ? [] : Touches();
            // the desktop's mouse arrives as the one touch too: the mouse path reads it as the mouse
            bool realTouches = touches.Count > 0 && TouchSource is not null;
            if (kind == Plaitory_ScratchCard.SceneClass.Eye)
            {
                if (realTouches) ReadTouches(touches);
                else ReadMouse(() => Input.mousePosition);
            }
            else if (scratchCard.isOnTouch)
            {
                if (realTouches) ReadTouches(touches);
                else if (TouchSource is null) ReadMouse(() => Input.mousePosition);
            }
            else ReadMouse(TipOnScreen);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Warning("Plaitory_ScratchCardInput: " + e.Message);
        }
    }

    private Vector3 TipOnScreen()
    {
        var tip = scratchCard.PointedPos;
        var cam = Camera.main;
        if (!EngineObject.Alive(tip) || !EngineObject.Alive(cam)) return Input.mousePosition;
        return cam.WorldToScreenPoint(tip.position);
    }

    private void ReadMouse(Func<Vector3> where)
    {
        if (Input.GetMouseButtonDown(0))
        {
            isScratching[0] = false;
            isStartPosition[0] = true;
        }
        if (Input.GetMouseButton(0))
        {
            var p = where();
            Sample(0, new Vector2(p.x, p.y));
        }
        if (Input.GetMouseButtonUp(0)) isScratching[0] = false;
    }

    private void ReadTouches(IReadOnlyList<Touch> touches)
    {
        foreach (var t in touches)
        {
            int slot = t.fingerId + 1;
            // a finger past the slots is left out; the others still scratch
            if (t.fingerId < 0 || slot >= MaxTouchCount) continue;
            switch (t.phase)
            {
                case TouchPhase.Began:
                    isScratching[slot] = false;
                    isStartPosition[slot] = true;
                    Sample(slot, t.position);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    Sample(slot, t.position);
                    break;
                default:
                    isScratching[slot] = false;
                    break;
            }
        }
    }

    /// <summary>One sample of a slot: the first of a press is a point, each later one joins the one before.</summary>
    private void Sample(int slot, Vector2 screen)
    {
        if (OnScratch is null)
        {
            // no mapping: the last position stands
        }
        else if (OnScratch(screen, out var p)) erasePosition = p;
        else return;
        if (!isScratching[slot])
        {
            eraseStartPositions[slot] = erasePosition;
            eraseEndPositions[slot] = erasePosition;
            isScratching[slot] = true;
            isStartPosition[slot] = false;
            return;
        }
        eraseStartPositions[slot] = eraseEndPositions[slot];
        eraseEndPositions[slot] = erasePosition;
    }

    /// <summary>Raises the stamps of every scratching slot, in slot order.</summary>
    public void Scratch()
    {
        for (int s = 0; s < MaxTouchCount; s++)
        {
            if (!isScratching[s]) continue;
            OnScratchStart?.Invoke();
            Vector2 a = eraseStartPositions[s], b = eraseEndPositions[s];
            if ((b - a).sqrMagnitude < 1e-10f) OnScratchHole?.Invoke(b);
            else OnScratchLine?.Invoke(a, b);
            // a held still slot stamps its place again next frame
            eraseStartPositions[s] = b;
        }
    }
}
