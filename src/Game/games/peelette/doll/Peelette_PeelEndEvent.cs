using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Sits on a card's peel-off sticker: the end of its peel animation starts the doll's dialogue.</summary>
public sealed partial class Peelette_PeelEndEvent : Behaviour
{
    public void ModelDialogueStart()
    {
        var selection = Peelette_SelectionManager.Current;
        if (Alive(selection)) selection.ModelDialogueStart();
    }
}
