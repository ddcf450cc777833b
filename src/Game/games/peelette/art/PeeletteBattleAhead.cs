using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On the menu: its first frame after the load starts drawing the battle's pictures on workers, and
/// its frames give them their real time (<see cref="AheadPace"/>) until they are drawn.
/// </summary>
public sealed partial class PeeletteBattleAhead : Behaviour
{
    private readonly AheadPace pace = new();
    private Task? drawing;

    protected override void OnUpdate()
    {
        drawing ??= PeelettePrewarm.Battle();
        if (drawing.IsCompleted)
        {
            enabled = false;
            return;
        }
        pace.Wait(() => drawing.IsCompleted);
    }
}
