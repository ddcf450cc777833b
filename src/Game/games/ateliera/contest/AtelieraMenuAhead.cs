using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a screen of the battle that leads back to the menu (the battle's end, the leave dialog): the
/// first time one shows, the menu's pictures start drawing on workers (<see cref="AtelieraPrewarm.MenuAhead"/>,
/// the opponent search's photos with them: the next battle's get-ready screen shows them as the menu
/// opens), and each frame gives that drawing its real time (<see cref="AheadPace"/>) until it is done,
/// so the menu's load and its first frame find them drawn.
/// </summary>
public sealed partial class AtelieraMenuAhead : Behaviour
{
    private readonly AheadPace pace = new();

    protected override void OnEnabled() => AtelieraPrewarm.MenuAhead();

    protected override void OnUpdate()
    {
        if (!AtelieraPrewarm.MenuDrawn) pace.Wait(() => AtelieraPrewarm.MenuDrawn);
    }
}
