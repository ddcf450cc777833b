namespace Glamourette.Engine;

/// <summary>
/// The base of the widgets a player presses: it can be made non-interactable (it then ignores the
/// pointer and shows its disabled look, while the component stays enabled and keeps catching the
/// events its object is hit by), it becomes the selected object when pressed, and it shows its
/// state (normal, highlighted under the pointer, pressed, selected, disabled) by tinting its
/// target graphic or by scale feedback. Canvas groups above that are not interactable make it
/// non-interactable too.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    ISelectHandler, IDeselectHandler
{
    private bool interactableV = true;
    private SelectionState shown = SelectionState.Normal;
    private bool scaled;
    private Vector3 scaleBeforePress = Vector3.one;

    public SelectableTransition transition = SelectableTransition.ColorTint;
    public ColorBlock colors = ColorBlock.defaultColorBlock;

    /// <summary>Scale feedback: the object's scale is multiplied by this while pressed.</summary>
    public float pressedScale = 0.92f;

    /// <summary>The graphic tinted by the colour transition (the image on the same object when not set).</summary>
    public Graphic? targetGraphic;

    protected bool isPointerInside { get; private set; }
    protected bool isPointerDown { get; private set; }
    protected bool hasSelection { get; private set; }

    /// <summary>Whether the widget reacts to the pointer. Unlike <see cref="Behaviour.enabled"/> it keeps the widget in place, greyed out.</summary>
    public bool interactable
    {
        get => interactableV;
        set
        {
            if (interactableV == value) return;
            interactableV = value;
            if (!value && EventSystem.Installed is { } es && ReferenceEquals(es.currentSelectedObject, owner)) es.SetSelectedObject(null);
            if (!value) isPointerDown = false;
            RefreshState(true);
        }
    }

    /// <summary>Interactable and not inside a non-interactable canvas group.</summary>
    public bool IsInteractable() => interactableV && CanvasGroup.AllowsInteraction(transform);

    /// <summary>Active, enabled and not being destroyed.</summary>
    public bool IsActive() => isActiveAndEnabled && !destroyPending;

    /// <summary>The state shown now.</summary>
    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown) return SelectionState.Pressed;
            if (hasSelection) return SelectionState.Selected;
            if (isPointerInside) return SelectionState.Highlighted;
            return SelectionState.Normal;
        }
    }

    /// <summary>The image on this object, as the default target graphic.</summary>
    public Image? image
    {
        get => targetGraphic as Image;
        set => targetGraphic = value;
    }

    protected internal override void OnWake()
    {
        EventSystem.EnsureInstalled();
        if (!Alive(targetGraphic)) targetGraphic = GetComponent<Graphic>();
    }

    protected internal override void OnEnabled()
    {
        SelectableRegistry.Add(this);
        RefreshState(true);
    }

    protected internal override void OnDisabled()
    {
        SelectableRegistry.Remove(this);
        isPointerDown = false;
        isPointerInside = false;
        hasSelection = false;
        ClearVisuals();
    }

    protected internal override void OnDestroyed() => SelectableRegistry.Remove(this);

    /// <summary>Keeps the look in step with canvas groups switched on or off.</summary>
    protected internal override void OnLateUpdate() => RefreshState(false);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        if (IsInteractable()) isPointerDown = true;
        RefreshState(true);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        isPointerDown = false;
        RefreshState(true);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        RefreshState(true);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        RefreshState(true);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        hasSelection = true;
        RefreshState(true);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        hasSelection = false;
        RefreshState(true);
    }

    /// <summary>Makes this the selected object.</summary>
    public virtual void Select()
    {
        var es = EventSystem.current;
        if (es.alreadySelecting) return;
        es.SetSelectedObject(sceneObject);
    }

    private void RefreshState(bool force)
    {
        if (!isActiveAndEnabled) return;
        var state = currentSelectionState;
        if (!force && state == shown) return;
        shown = state;
        ApplyState(state);
    }

    /// <summary>Shows a state; widgets with extra visuals override and call the base.</summary>
    protected virtual void ApplyState(SelectionState state)
    {
        switch (transition)
        {
            case SelectableTransition.ColorTint:
                if (!Alive(targetGraphic)) targetGraphic = GetComponent<Graphic>();
                if (Alive(targetGraphic)) targetGraphic.canvasRenderer.SetColor(colors.For(state));
                break;
            case SelectableTransition.Scale:
                if (state == SelectionState.Pressed && !scaled)
                {
                    scaleBeforePress = transform.localScale;
                    transform.localScale = scaleBeforePress * pressedScale;
                    scaled = true;
                }
                else if (state != SelectionState.Pressed && scaled)
                {
                    transform.localScale = scaleBeforePress;
                    scaled = false;
                }
                break;
        }
    }

    private void ClearVisuals()
    {
        if (transition == SelectableTransition.ColorTint && Alive(targetGraphic)) targetGraphic.canvasRenderer.SetColor(Color.white);
        if (scaled && owner is not null && !destroyed)
        {
            transform.localScale = scaleBeforePress;
            scaled = false;
        }
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        isPointerDown = false;
        isPointerInside = false;
        hasSelection = false;
        scaled = false;
    }
}
