using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Opens the menu panel and, the first time, its privacy panel above it.</summary>
public sealed partial class Kawaiko_MenuPanel : Behaviour
{
    public Kawaiko_MainMenuButtons? buttons;

    public void Open()
    {
        sceneObject.SetActive(true);
        if (Alive(buttons)) buttons.PrivacyCall();
    }
}
