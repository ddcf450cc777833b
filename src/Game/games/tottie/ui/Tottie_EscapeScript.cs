using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Authored back-key settings of the older menus; nothing reads them.</summary>
public sealed class Tottie_EscapeScript : Behaviour
{
    public int GoToLevel = 1;
    public bool isMainMenu;
    public bool BackAllowd = true;
    public SceneObject? rateUsDialog, quitdialog;
    public bool isRatus;
}
