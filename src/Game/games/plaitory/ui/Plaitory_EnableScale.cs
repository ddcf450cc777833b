/*
 * Toggles the tween component on the button: enabling Plaitory_TweenScale runs its OnEnabled,
 * which starts the scale tween.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Switches a button's pulsing scale tween on and off.</summary>
public sealed partial class Plaitory_EnableScale : Behaviour
{
    public SceneObject? button;

    public void enablethescale()
    {
        var tween = Alive(button) ? button.GetComponent<Plaitory_TweenScale>() : null;
        if (Alive(tween)) tween.enabled = true;
    }

    public void disablethescale()
    {
        if (!Alive(button)) return;
        var tween = button.GetComponent<Plaitory_TweenScale>();
        if (Alive(tween)) tween.enabled = false;
        // A TweenAnimation on the button is stopped too; enablethescale does not turn that one
        // back on.
        var older = button.GetComponent<TweenAnimation>();
        if (Alive(older)) older.enabled = false;
    }
}
