using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On the opponent search and the get-ready screen: from the moment one shows, the battle scene's
/// pictures are drawn on workers for the venue chosen (again for another venue once the cards stop
/// on it), and each frame gives that drawing its real time (<see cref="AheadPace"/>) until it is
/// done, so the battle's own load finds them drawn.
/// </summary>
public sealed partial class AtelieraBattleAhead : Behaviour
{
    private readonly AheadPace pace = new();

    protected override void OnEnabled() => AtelieraPrewarm.Gameplay();

    protected override void OnUpdate()
    {
        // the cards may have stopped on a venue of their own since the last frame
        AtelieraPrewarm.Gameplay();
        if (!AtelieraPrewarm.GameplayDrawn) pace.Wait(() => AtelieraPrewarm.GameplayDrawn);
    }
}
