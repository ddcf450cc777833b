/*
 * Disables the page controller and enables the canvas group each time it is enabled, then reverses
 * both on the first wash event from either the story or the battle.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps the make-up book's pages switched off, under a cover, until the face is first washed.</summary>
public sealed partial class Peelette_MakeUpBookActivate : Behaviour
{
    public CanvasGroup? canvasGroup;
    public Book.Pages? makeUpBookPageController;

    protected override void OnEnabled()
    {
        if (Alive(makeUpBookPageController)) makeUpBookPageController.enabled = false;
        if (Alive(canvasGroup)) canvasGroup.enabled = true;
        Peelette_GameManager.OnFaceWashed += ActivateBook;
        Peelette_MakeUpBattleLink.OnFaceWashed += ActivateBook;
    }

    protected override void OnDisabled() => Unsubscribe();

    private void Unsubscribe()
    {
        Peelette_GameManager.OnFaceWashed -= ActivateBook;
        Peelette_MakeUpBattleLink.OnFaceWashed -= ActivateBook;
    }

    public void ActivateBook()
    {
        if (Alive(makeUpBookPageController)) makeUpBookPageController.enabled = true;
        if (Alive(canvasGroup)) canvasGroup.enabled = false;
        // One wash is enough: later ones are ignored until OnEnabled subscribes again. Removing
        // the handlers a second time in OnDisabled does nothing.
        Unsubscribe();
    }
}
