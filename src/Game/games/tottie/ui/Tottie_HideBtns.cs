using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>When its object is hidden, shows the change button again.</summary>
public sealed class Tottie_HideBtns : Behaviour
{
    public SceneObject? ChangeBtn;

    protected override void OnDisabled()
    {
        if (Alive(ChangeBtn)) ChangeBtn.SetActive(true);
    }
}
