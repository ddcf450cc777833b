using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A gleam that sweeps across its object's picture over and over; it goes with the component.</summary>
public sealed class Manicura_ShineEffect : Behaviour
{
    /// <summary>The sweeping gleam (a child picture); moved from the left edge to the right one.</summary>
    public RectTransform? gleam;
    public float seconds = 1.4f;
    public float pause = 1.2f;

    private float t;

    protected override void OnUpdate()
    {
        if (!Alive(gleam) || transform is not RectTransform own) return;
        t += Time.deltaTime;
        float cycle = seconds + pause;
        if (t > cycle) t -= cycle;
        float k = Math.Clamp(t / seconds, 0f, 1f);
        float half = own.rect.width / 2 + gleam.rect.width;
        gleam.anchoredPosition = new Vector2(-half + 2 * half * k, gleam.anchoredPosition.y);
        gleam.sceneObject.SetActive(t <= seconds);
    }

    protected override void OnDestroyed()
    {
        if (Alive(gleam)) gleam.sceneObject.SetActive(false);
    }
}
