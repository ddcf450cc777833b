using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A coin, key or item that pops in, then flies to a target and is gone (an item shows its second child first).</summary>
public sealed partial class Ateliera_FlyToTarget : Behaviour
{
    public bool isChestSystem;
    public bool dressingItem;

    protected override void OnStart()
    {
        if (isChestSystem) return;
        var t = transform;
        t.localScale = Vector3.zero;
        t.Scale(1f, 0.1f).SetEase(Ease.OutElastic).SetTarget(t);
    }

    public void FlyTo(Transform? target, float duration, float delay)
    {
        if (!Alive(target)) return;
        var t = transform;
        if (!isChestSystem) t.Scale(target.localScale * 0.8f, 0.3f).SetTarget(t);
        t.Move(target.position, duration).SetDelay(delay).SetEase(Ease.InSine).SetTarget(t).OnComplete(Arrived);
    }

    private void Arrived()
    {
        if (dressingItem)
        {
            if (transform.childCount > 1) transform.GetChild(1).sceneObject.SetActive(true);
            var r = GetComponent<SpriteRenderer>();
            if (Alive(r)) r.enabled = false;
            Destroy(sceneObject, 2f);
        }
        else Destroy(sceneObject);
    }
}
