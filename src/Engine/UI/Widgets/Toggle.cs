namespace Glamourette.Engine;

/// <summary>
/// An on/off widget: a click flips <see cref="isOn"/> and runs <see cref="onValueChanged"/>; the
/// check mark <see cref="graphic"/> is shown only while on. In a <see cref="ToggleGroup"/> turning
/// one on turns the others off.
/// </summary>
public class Toggle : Selectable, IPointerClickHandler
{
    private bool isOnV = true;
    private ToggleGroup? groupV;

    /// <summary>The check mark, visible while on.</summary>
    public Graphic? graphic;

    public UIEvent<bool> onValueChanged = new();

    public ToggleGroup? group
    {
        get => groupV;
        set
        {
            if (ReferenceEquals(groupV, value)) return;
            if (Alive(groupV)) groupV.Unregister(this);
            groupV = value;
            if (Alive(value) && isActiveAndEnabled)
            {
                value.Register(this);
                if (isOnV) value.NotifyToggleOn(this);
            }
        }
    }

    public bool isOn
    {
        get => isOnV;
        set => Set(value, true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (isOnV == value) return;
        var g = groupV;
        bool grouped = Alive(g) && g.isActiveAndEnabled && isActiveAndEnabled;
        if (grouped && !value && !g!.allowSwitchOff && !g.ActiveToggles().Any(t => !ReferenceEquals(t, this)))
        {
            // the only toggle on in a group that needs one stays on
            return;
        }
        isOnV = value;
        if (grouped && value) g!.NotifyToggleOn(this, notify);
        ShowCheck();
        if (notify) onValueChanged.Invoke(isOnV);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left || !IsActive() || !IsInteractable()) return;
        isOn = !isOn;
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (Alive(groupV)) groupV.Register(this);
        ShowCheck();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        if (Alive(groupV)) groupV.Unregister(this);
    }

    private void ShowCheck()
    {
        if (Alive(graphic)) graphic.canvasRenderer.SetAlpha(isOnV ? 1f : 0f);
    }
}
