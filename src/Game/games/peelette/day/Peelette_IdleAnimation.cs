using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A small pop-in a second after the day opens; hidden on the second halves of the two-scene days.</summary>
public sealed class Peelette_IdleAnimation : Behaviour
{
    protected override void OnStart()
    {
        if (Peelette_GameManager.IsBState(Peelette_GameManager.gameStates))
        {
            sceneObject.SetActive(false);
            return;
        }
        transform.localScale = Vector3.zero;
        transform.Scale(new Vector3(1, 1, 0), 0.2f).SetDelay(1f).SetEase(Ease.InFlash).SetTarget(transform);
    }
}
