using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A panel's card springs up from a little smaller each time the panel opens.</summary>
public sealed class HubPopIn : Behaviour
{
    public float from = 0.82f;
    public float seconds = 0.28f;

    protected override void OnEnabled()
    {
        Tweens.Kill(transform);
        transform.localScale = new Vector3(from, from, 1f);
        transform.Scale(Vector3.one, seconds).SetEase(Ease.OutBack).SetUpdate(true);
    }

    protected override void OnDisabled()
    {
        Tweens.Kill(transform);
        transform.localScale = Vector3.one;
    }
}
