using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Asks the make-up controller to show its indicator again and hides itself.</summary>
public sealed partial class Tottie_IndiOff : Behaviour
{
    public void IndiOffCaller()
    {
        if (Alive(Tottie_MakeUpController.Instance)) Tottie_MakeUpController.Instance.NextIndiActive();
        sceneObject.SetActive(false);
    }
}
