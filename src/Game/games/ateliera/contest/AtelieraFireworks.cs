using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Bursts its children one after another while shown (the fireworks over a won battle).</summary>
public sealed class AtelieraFireworks : Behaviour
{
    public float interval = 0.45f;
    private float wait;
    private int next;

    protected override void OnEnabled()
    {
        wait = 0f;
        next = 0;
    }

    protected override void OnUpdate()
    {
        wait -= Time.deltaTime;
        if (wait > 0f || transform.childCount == 0) return;
        wait = interval;
        var burst = transform.GetChild(next % transform.childCount).sceneObject.GetComponent<UiBurst>();
        next++;
        if (burst is not null) burst.Play();
    }
}
