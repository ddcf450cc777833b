namespace Glamourette.Game;

/// <summary>Holds the dialog flag while its object is shown, so nothing on the level is painted or taken underneath.</summary>
public sealed class LashiqueDialogWhileShown : Glamourette.Engine.Behaviour
{
    protected override void OnEnabled() => Lashique_AppController.IsDialog = true;

    protected override void OnDisabled() => Lashique_AppController.IsDialog = false;
}
