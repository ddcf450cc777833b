using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair-colour drag tool ("HairColor"): pressed, it lifts above the scene and follows the finger;
/// released, it goes back to its place. Its tip wipes the hair's mask pieces. The tool holds still
/// while a dialog is open.
/// </summary>
public sealed partial class Frostelle_HairColorDrag : FrostelleDragTool
{
    /// <summary>How many mask pieces the hair has: wiping the last removes the tool.</summary>
    public const int MaskPieces = 404;

    private bool IsTool => name == "HairColor";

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

    protected override bool AtPointer => IsTool;

    protected override bool ReturnsOnRelease => true;

    protected override void Pressed()
    {
        if (!IsTool) return;
        Order(250);
        HideHint();
    }

    protected override void Released()
    {
        if (!IsTool) return;
        Order(sortOrder);
        Hint?.SetActive(true);
    }
}
