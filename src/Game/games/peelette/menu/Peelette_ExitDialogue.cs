using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Asks before quitting; the back key closes it.</summary>
public sealed partial class Peelette_ExitDialogue : Peelette_DialogueBaseClass
{
    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(KeyCode.Escape)) ClosePanel();
    }

    public void ExitGame()
    {
        Log.Info("Exit Game");
        ClosePanel();
        App.Quit();
    }
}
