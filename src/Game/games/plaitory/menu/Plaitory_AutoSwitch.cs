using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Three seconds after it shows, presses its scene-change button.</summary>
public sealed partial class Plaitory_AutoSwitch : Behaviour
{
    public Plaitory_ChangeScene? movetonext;

    public const float Delay = 3f;

    protected override void OnEnabled() => Invoke(nameof(autonext), Delay);

    public void autonext()
    {
        if (Alive(movetonext)) movetonext.nextScene();
    }
}
