using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess story's drag tools, written once: the tool remembers where it started and its
/// drawing order, follows the finger (exactly at the pointer or keeping its grab offset), raises
/// its three notifications and holds still while a dialog is open. Each tool says which names it
/// reacts to and what its press, drag and release do besides.
/// </summary>
public abstract partial class FrostelleDragTool : Behaviour, IColliderPointerHandler
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public Vector3 pos;
    public int sortOrder;
    public float value1;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    protected SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    protected override void OnStart()
    {
        value1 = 0.1f;
        pos = transform.position;
        sortOrder = Alive(Sprite) ? Sprite.sortingOrder : 0;
    }

    /// <summary>The pointer in the world, at the depth of <see cref="screenPoint"/>.</summary>
    protected Vector3 Pointer()
    {
        var cam = Camera.main;
        var p = Input.mousePosition;
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, screenPoint.z)) : new Vector3(p.x, p.y, 0f);
    }

    protected void Order(int order)
    {
        if (Alive(Sprite)) Sprite.sortingOrder = order;
    }

    /// <summary>The tool's own press work, after the grab offset is taken.</summary>
    protected abstract void Pressed();

    /// <summary>Whether the tool sits exactly at the pointer while dragged (else it keeps its grab offset).</summary>
    protected abstract bool AtPointer { get; }

    /// <summary>The tool's own release work, after it went back (or stayed).</summary>
    protected abstract void Released();

    /// <summary>Whether a release puts the tool back where it started.</summary>
    protected abstract bool ReturnsOnRelease { get; }

    /// <summary>The tool's own work on each frame it is dragged, after it moved.</summary>
    protected virtual void Dragged() { }

    public void OnPointerPressed()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        offset = transform.position - Pointer();
        Pressed();
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        var at = AtPointer ? Pointer() : Pointer() + offset;
        transform.position = new Vector3(at.x, at.y, 0f);
        Dragged();
        ActionMoveEvent?.Invoke();
    }

    public void OnPointerReleased()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        if (ReturnsOnRelease) transform.position = pos;
        Released();
        ActionUpEvent?.Invoke();
    }

    /// <summary>Moves the hint arrow ("Arrow") to (x, y) and starts it bobbing there.</summary>
    public void downArrow(float x, float y)
    {
        var arrow = SceneObject.Find("Arrow");
        if (!Alive(arrow)) return;
        var sprite = arrow.GetComponent<SpriteRenderer>();
        if (Alive(sprite)) sprite.color = new Color(1, 1, 1, 0);
        OldTween.Stop(arrow);
        foreach (var e in arrow.GetComponents<Frostelle_DownArrowEffect>()) Destroy(e);
        foreach (var e in arrow.GetComponents<Frostelle_LeftArrowEffect>()) Destroy(e);
        arrow.transform.position = new Vector3(x, y, 0f);
        arrow.AddComponent<Frostelle_DownArrowEffect>();
        if (Alive(sprite)) sprite.color = new Color(1, 1, 1, 1);
    }
}
