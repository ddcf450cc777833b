using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A short-lived effect: hides (or removes) itself a while after it shows, optionally shaking its parent first.</summary>
public sealed partial class Ateliera_AutoDestroyer : Behaviour
{
    public float destroyTime = 2f;
    public bool shouldDestroyOnComplete;
    public bool shinyEffect;

    protected override void OnEnabled()
    {
        if (shinyEffect)
        {
            var parent = transform.parent;
            if (Alive(parent)) parent.ShakeRotation(1f, 10f, 10, 90f, true).SetEase(Ease.InBounce).SetTarget(parent);
            Invoke(nameof(Hide), destroyTime);
        }
        else if (shouldDestroyOnComplete) Invoke(nameof(Remove), destroyTime);
        else Invoke(nameof(Hide), destroyTime);
    }

    public void Hide() => sceneObject.SetActive(false);

    public void Remove() => Destroy(sceneObject);
}
