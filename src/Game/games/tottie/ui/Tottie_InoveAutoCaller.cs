using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Presses its button once when it starts.</summary>
public sealed class Tottie_InoveAutoCaller : Behaviour
{
    public Button? butn;

    protected override void OnStart()
    {
        if (Alive(butn)) butn.onClick.Invoke();
    }
}
