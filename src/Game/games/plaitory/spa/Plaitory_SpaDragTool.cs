using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A spa tool the player drags onto the face. While <see cref="CanDrag"/> is set (and the game runs)
/// it follows the pointer, riding 3 pixels above where it was grabbed; let go it slides home in 0.25 s
/// and the step's hints come back. <see cref="starPosMove"/> sends it home in 0.35 s. Enabling and
/// disabling its object report "&lt;scene&gt;_&lt;tool&gt;_Start" and "_Complete". Each step's tool class says
/// only what differs: its controller calls and its looks.
/// </summary>
public abstract partial class Plaitory_SpaDragTool : Behaviour, IColliderPointerHandler
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public event Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;
    public Vector3 startposition;
    public SceneObject?[] indicator = [];
    public SceneObject? particals;
    public AudioSource? pickup, putdown;
    public bool CanDrag;
    public bool clicked;
    public BoxCollider2D? Collider2d;

    /// <summary>What the scene does when the tool comes out (its object enabled): arming the tool's own target.</summary>
    public Action? onShown;

    public const float ReleaseSeconds = 0.25f, HomeSeconds = 0.35f, Bias = 3f;

    protected Vector3 World(Vector3 screen)
    {
        var cam = Camera.main;
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, screenPoint.z)) : transform.position;
    }

    private bool Live => Time.timeScale != 0 && CanDrag;

    /// <summary>The tool becomes usable: draggable, and the step shows its hints.</summary>
    public virtual void boxOn()
    {
        CanDrag = true;
        Hints();
    }

    /// <summary>The step controller's hint call for this tool (at release and in <see cref="boxOn"/>).</summary>
    protected virtual void Hints() { }

    protected virtual void Pressed() { }

    protected virtual void Dragged() { }

    protected virtual void Released(Tween back) { }

    /// <summary>Where the press takes the offset from: 3 pixels below the pointer unless a tool says otherwise.</summary>
    protected virtual float PressBias => Bias;

    /// <summary>The tool's position less the pointer's world point at the press: it keeps where it was grabbed.</summary>
    protected virtual Vector3 GrabOffset(Vector3 pointer) => transform.position - pointer;

    public void OnPointerPressed()
    {
        if (!Live) return;
        HideIndicators();
        if (Alive(pickup)) pickup.Play();
        Pressed();
        var m = Input.mousePosition;
        offset = GrabOffset(World(new Vector3(m.x, m.y - PressBias, 0)));
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (!Live) return;
        HideIndicators();
        Dragged();
        Follow();
        ActionMoveEvent?.Invoke();
    }

    /// <summary>Puts the tool at the pointer plus the grab offset, on the z = 0 plane.</summary>
    protected virtual void Follow()
    {
        var p = World(Input.mousePosition) + offset;
        transform.position = new Vector3(p.x, p.y, 0);
    }

    public void OnPointerReleased()
    {
        if (!Live) return;
        Hints();
        if (Alive(particals)) particals.SetActive(false);
        if (Alive(putdown)) putdown.Play();
        var back = transform.LocalMove(startposition, ReleaseSeconds);
        Released(back);
        ActionUpEvent?.Invoke();
    }

    /// <summary>Home in 0.35 s (a routine or the step's end sends it).</summary>
    public virtual void starPosMove() => transform.LocalMove(startposition, HomeSeconds);

    /// <summary>Home in 0.35 s, turning back upright on the way.</summary>
    protected void HomeUpright()
    {
        if (Alive(particals)) particals.SetActive(false);
        transform.LocalRotate(Vector3.zero, HomeSeconds);
        transform.LocalMove(startposition, HomeSeconds);
    }

    private void HideIndicators()
    {
        foreach (var i in indicator) if (Alive(i)) i.SetActive(false);
    }

    protected override void OnEnabled()
    {
        Plaitory_Route.Design(SceneLoader.ActiveSceneName + "_" + sceneObject.name + "_Start");
        onShown?.Invoke();
    }

    protected override void OnDisabled() => Plaitory_Route.Design(SceneLoader.ActiveSceneName + "_" + sceneObject.name + "_Complete");
}
