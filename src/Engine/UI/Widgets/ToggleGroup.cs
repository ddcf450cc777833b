namespace Glamourette.Engine;

/// <summary>
/// Makes its toggles exclusive: turning one on turns the others off. Without
/// <see cref="allowSwitchOff"/> the one that is on cannot be turned off by a click, and the group
/// turns its first toggle on when it starts with none on.
/// </summary>
public class ToggleGroup : Behaviour
{
    private readonly List<Toggle> toggles = new();

    public bool allowSwitchOff;

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    /// <summary>Turns every other toggle of the group off.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true)
    {
        foreach (var t in toggles.ToArray())
        {
            if (ReferenceEquals(t, toggle) || !Alive(t)) continue;
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }

    public bool AnyTogglesOn() => toggles.Any(t => Alive(t) && t.isOn);

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => Alive(t) && t.isOn);

    public Toggle? GetFirstActiveToggle() => ActiveToggles().FirstOrDefault();

    public IReadOnlyList<Toggle> Toggles => toggles;

    /// <summary>Turns every toggle off, even without <see cref="allowSwitchOff"/>.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        bool old = allowSwitchOff;
        allowSwitchOff = true;
        try
        {
            foreach (var t in toggles.ToArray())
            {
                if (!Alive(t)) continue;
                if (sendCallback) t.isOn = false;
                else t.SetIsOnWithoutNotify(false);
            }
        }
        finally { allowSwitchOff = old; }
    }

    protected internal override void OnStart() => EnsureValidState();

    /// <summary>With switching off not allowed, exactly one toggle stays on.</summary>
    public void EnsureValidState()
    {
        var live = toggles.Where(t => Alive(t) && t.isActiveAndEnabled).ToList();
        if (!allowSwitchOff && live.Count > 0 && !live.Any(t => t.isOn)) live[0].isOn = true;
        var on = live.Where(t => t.isOn).ToList();
        for (int i = 1; i < on.Count; i++) on[i].isOn = false;
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        toggles.Clear();
    }
}
