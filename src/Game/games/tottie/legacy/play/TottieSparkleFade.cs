using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sparkle that pops in when shown and hides itself after a short flash.</summary>
public sealed class TottieSparkleFade : Behaviour
{
    public float seconds = 0.3f;

    protected override void OnEnabled()
    {
        Tweens.Kill(transform);
        transform.localScale = new Vector3(0.4f, 0.4f, 1);
        transform.Scale(new Vector3(1.1f, 1.1f, 1), seconds).SetEase(Ease.OutBack).OnComplete(() => sceneObject.SetActive(false));
    }
}
