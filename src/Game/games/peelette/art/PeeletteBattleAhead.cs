using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the menu: its first frame after the load starts drawing the battle's pictures on workers.</summary>
public sealed class PeeletteBattleAhead : Behaviour
{
    protected override void OnUpdate()
    {
        PeelettePrewarm.Battle();
        enabled = false;
    }
}
