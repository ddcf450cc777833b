using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hides its indicators on every frame while the game manager's indicator flag is clear.</summary>
public sealed class Tottie_IndicatorHendler : Behaviour
{
    public SceneObject?[] Indicator = [];

    protected override void OnUpdate()
    {
        if (Alive(Tottie_GameManager.Instance) && Tottie_GameManager.Instance.isIndiON) return;
        foreach (var o in Indicator)
            if (Alive(o) && o.activeSelf) o.SetActive(false);
    }
}
