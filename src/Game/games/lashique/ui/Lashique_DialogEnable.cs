namespace Glamourette.Game;

/// <summary>A popup of the eye game: the dialog flag is up while it shows.</summary>
public sealed class Lashique_DialogEnable : DialogFlagWhileActive
{
    protected override void SetDialog(bool open) => Lashique_AppController.IsDialog = open;
}
