using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A small "applied" pop: up to 1.2 times its scale and back, with its sparkle when it has one.</summary>
public sealed partial class Tottie_AppliedClickedscaleAnim : Behaviour
{
    public bool CanScale = true;
    public float timeForScale;
    public Tottie_UiBurst? particle;
    private Vector3 rest;

    protected override void OnStart() => rest = transform.localScale;

    public void AppliedScaleAndAnim()
    {
        if (!CanScale) return;
        float t = timeForScale > 0 ? timeForScale : 0.2f;
        Tweens.Kill(transform);
        var r = rest == Vector3.zero ? Vector3.one : rest;
        Tweens.Sequence().Append(transform.Scale(r * 1.2f, t).SetEase(Ease.OutBack)).Append(transform.Scale(r, t).SetEase(Ease.OutBack)).SetTarget(transform);
        if (Alive(particle)) particle.Play();
    }
}
