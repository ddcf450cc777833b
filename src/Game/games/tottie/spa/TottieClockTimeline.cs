using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A spa step's authored animation (a clock's, the honey's pouring): each time its object is shown
/// it plays once over <see cref="Length"/> seconds (a clock's hand sweeps once round the dial, a
/// <see cref="Pose"/> is handed the progress from 0 to 1) and the keyed hooks fire as playback
/// passes their times.
/// </summary>
public sealed class TottieClockTimeline : Behaviour
{
    public Transform? Hand;
    public float Length = 4f;
    public Action<float>? Pose;
    public readonly List<(float Time, Action Hook)> Keys = new();

    private float t;
    private int next;

    protected override void OnEnabled()
    {
        t = 0;
        next = 0;
        if (Alive(Hand)) Hand.localEulerAngles = Vector3.zero;
        Pose?.Invoke(0f);
    }

    protected override void OnUpdate()
    {
        if (t >= Length && next >= Keys.Count) return;
        t += Time.deltaTime;
        float k = Math.Min(1f, t / Length);
        if (Alive(Hand)) Hand.localEulerAngles = new Vector3(0, 0, -360f * k);
        Pose?.Invoke(k);
        while (next < Keys.Count && t >= Keys[next].Time)
        {
            var hook = Keys[next++].Hook;
            hook();
            if (!isActiveAndEnabled) return;
        }
    }
}
