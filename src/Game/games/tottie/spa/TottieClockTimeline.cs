using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A spa clock's authored animation: each time the clock is shown its hand sweeps once round the
/// dial over <see cref="Length"/> seconds and the keyed hooks fire as playback passes their times.
/// </summary>
public sealed class TottieClockTimeline : Behaviour
{
    public Transform? Hand;
    public float Length = 4f;
    public readonly List<(float Time, Action Hook)> Keys = new();

    private float t;
    private int next;

    protected override void OnEnabled()
    {
        t = 0;
        next = 0;
        if (Alive(Hand)) Hand.localEulerAngles = Vector3.zero;
    }

    protected override void OnUpdate()
    {
        if (t >= Length && next >= Keys.Count) return;
        t += Time.deltaTime;
        if (Alive(Hand)) Hand.localEulerAngles = new Vector3(0, 0, -360f * Math.Min(1f, t / Length));
        while (next < Keys.Count && t >= Keys[next].Time)
        {
            var hook = Keys[next++].Hook;
            hook();
            if (!isActiveAndEnabled) return;
        }
    }
}
