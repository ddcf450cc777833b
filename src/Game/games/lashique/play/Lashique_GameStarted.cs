using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A play scene's intro: while its object is active the tools may not be dragged and the dialog flag
/// is up; when it goes, both are released. <see cref="DragAllowed"/> keeps what the last intro left.
/// </summary>
public sealed partial class Lashique_GameStarted : Behaviour
{
    public static bool DragAllowed;

    protected override void OnEnabled()
    {
        DragAllowed = false;
        Lashique_AppController.IsDialog = true;
        Log.Info("IS False");
    }

    protected override void OnDisabled()
    {
        Lashique_AppController.IsDialog = false;
        DragAllowed = true;
        Log.Info("IS true");
    }

    /// <summary>An animation event: the intro's animator stops.</summary>
    public void DisableAnimator()
    {
        var animator = GetComponent<Animator>();
        if (Alive(animator)) animator.enabled = false;
    }
}
