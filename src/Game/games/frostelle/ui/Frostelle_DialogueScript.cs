using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks a dialog as open while its object is shown, so the drag tools hold still.</summary>
public sealed partial class Frostelle_DialogueScript : Behaviour
{
    protected override void OnEnabled() => Set(true);

    protected override void OnDisabled() => Set(false);

    private static void Set(bool open)
    {
        Frostelle_StaticRef.RaiseDialogueUpdate(open);
        Frostelle_AppConstants.IsDialogueOpened = open;
    }
}
