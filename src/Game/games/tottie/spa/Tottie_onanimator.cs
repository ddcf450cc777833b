using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Switches the eyes' state machine back on when it hides.</summary>
public sealed class Tottie_onanimator : Behaviour
{
    public Animator? eye;

    protected override void OnDisabled()
    {
        if (Alive(eye)) eye.enabled = true;
    }
}
