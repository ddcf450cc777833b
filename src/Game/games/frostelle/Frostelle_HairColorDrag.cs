using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair-colour drag tool ("HairColor"): pressed, it lifts above the scene and follows the finger;
/// released, it goes back to its place. Its tip wipes the hair's mask pieces. The tool holds still
/// while a dialog is open.
/// </summary>
public sealed class Frostelle_HairColorDrag : Behaviour, IColliderPointerHandler
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public Vector3 pos;
    public int sortOrder;
    public float value1;

    public event Action? ActionDownEvent;
    public event Action? ActionMoveEvent;
    public event Action? ActionUpEvent;

    /// <summary>How many mask pieces the hair has: wiping the last removes the tool.</summary>
    public const int MaskPieces = 404;

    private bool IsTool => name == "HairColor";

    private SpriteRenderer? Sprite => GetComponent<SpriteRenderer>();

    protected override void OnStart()
    {
        pos = transform.position;
        sortOrder = Alive(Sprite) ? Sprite.sortingOrder : 0;
        value1 = 0.1f;
    }

    private Vector3 Pointer()
    {
        var cam = Camera.main;
        var p = Input.mousePosition;
        return Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(p.x, p.y, screenPoint.z)) : new Vector3(p.x, p.y, 0f);
    }

    private static SceneObject? Hint => Alive(Frostelle_HairScene.instance) ? Frostelle_HairScene.instance.HairColorIndication : null;

    /// <summary>Hides the colouring hint and stops its animation.</summary>
    internal static void HideHint()
    {
        var hint = Hint;
        if (!Alive(hint)) return;
        var animator = hint.GetComponent<Animator>();
        if (Alive(animator)) animator.enabled = false;
        hint.SetActive(false);
    }

    public void OnPointerPressed()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        offset = transform.position - Pointer();
        if (IsTool)
        {
            if (Alive(Sprite)) Sprite.sortingOrder = 250;
            HideHint();
        }
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        var at = IsTool ? Pointer() : Pointer() + offset;
        transform.position = new Vector3(at.x, at.y, 0f);
        ActionMoveEvent?.Invoke();
    }

    public void OnPointerReleased()
    {
        if (Frostelle_AppConstants.IsDialogueOpened) return;
        transform.position = pos;
        if (IsTool)
        {
            if (Alive(Sprite)) Sprite.sortingOrder = sortOrder;
            Hint?.SetActive(true);
        }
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
