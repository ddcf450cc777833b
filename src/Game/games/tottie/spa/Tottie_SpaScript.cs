using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Presses its button once when it starts, as if the player had.</summary>
public sealed class Tottie_SpaScript : Behaviour
{
    public Button? First;

    protected override void OnStart()
    {
        if (Alive(First)) First.onClick.Invoke();
    }
}
