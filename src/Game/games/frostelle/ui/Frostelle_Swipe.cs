using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Reports, every frame of a hold, which way the pointer has moved from where it went down (more
/// than the thresholds, in pixels).
/// </summary>
public sealed partial class Frostelle_Swipe : Behaviour
{
    private static Frostelle_Swipe? instance;

    public static Frostelle_Swipe? Instance => Alive(instance) ? instance : null;

    public Frostelle_SwipeDirection Direction { get; set; }
    public Vector3 touchPosition;
    public float swipeThresholdX = 20f;
    public float swipeThresholdY = 20f;

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnUpdate()
    {
        Direction = Frostelle_SwipeDirection.None;
        if (Input.GetMouseButtonDown(0)) touchPosition = Input.mousePosition;
        if (!Input.GetMouseButton(0)) return;
        var p = Input.mousePosition;
        float dx = touchPosition.x - p.x, dy = touchPosition.y - p.y;
        if (Math.Abs(dx) > swipeThresholdX) Direction |= dx < 0 ? Frostelle_SwipeDirection.Right : Frostelle_SwipeDirection.Left;
        if (Math.Abs(dy) > swipeThresholdY) Direction |= dy < 0 ? Frostelle_SwipeDirection.Up : Frostelle_SwipeDirection.Down;
    }

    /// <summary>Every bit of <paramref name="dir"/> is set in this frame's direction (so None always is).</summary>
    public bool IsSwiping(Frostelle_SwipeDirection dir) => (Direction & dir) == dir;
}
