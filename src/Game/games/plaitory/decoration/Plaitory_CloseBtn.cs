using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A bow's close button: pressed, the bow goes.</summary>
public sealed partial class Plaitory_CloseBtn : Behaviour, IColliderPointerHandler
{
    public SceneObject? closeBow;

    public void OnPointerPressed()
    {
        if (Time.timeScale == 0 || !Alive(closeBow)) return;
        closeBow.SetActive(false);
    }
}
