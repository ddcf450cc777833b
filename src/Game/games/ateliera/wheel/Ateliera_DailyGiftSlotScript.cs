using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A reel strip of gift pictures that rolls from <see cref="firstPos"/> to <see cref="lastPos"/> every <see cref="duration"/> seconds while <see cref="spin"/> is set.</summary>
public sealed partial class Ateliera_DailyGiftSlotScript : Behaviour
{
    public float t;
    public float duration = 1f;
    public bool spin;
    public float firstPos;
    public float lastPos = 1083.5f;

    protected override void OnUpdate() => AnimateSlot();

    public void AnimateSlot()
    {
        var p = transform.localPosition;
        if (!spin)
        {
            if (p.y != 0f) transform.localPosition = new Vector3(p.x, 0f, p.z);
            return;
        }
        t += Time.deltaTime;
        transform.localPosition = new Vector3(p.x, firstPos + (lastPos - firstPos) * Mathx.Clamp01(t), transform.position.z);
        if (t > duration) t = 0f;
    }
}
