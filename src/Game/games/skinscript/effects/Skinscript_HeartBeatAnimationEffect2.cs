using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>While enabled, its object pulses in scale between 1 and <see cref="intensity"/> times its size; enabling restarts the pulse.</summary>
public sealed class Skinscript_HeartBeatAnimationEffect2 : Behaviour
{
    public float intensity = 1.1f;
    public float animSpeed = 1f;

    private Vector3 baseScale = Vector3.one;
    private bool hasBase;
    private float phase;

    protected override void OnEnabled()
    {
        if (!hasBase)
        {
            baseScale = transform.localScale;
            hasBase = true;
        }
        phase = 0f;
        transform.localScale = baseScale;
    }

    protected override void OnUpdate()
    {
        phase += Time.deltaTime * animSpeed;
        // one beat a second at speed 1: up and back down
        float k = 0.5f - 0.5f * MathF.Cos(phase * MathF.PI * 2f);
        transform.localScale = baseScale * (1f + (intensity - 1f) * k);
    }

    protected override void OnDisabled()
    {
        if (hasBase) transform.localScale = baseScale;
    }
}
