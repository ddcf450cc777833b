namespace Glamourette.Engine;

/// <summary>
/// Moves to an end point in <c>count</c> hops of height <c>power</c>: the travel follows the ease, the hops
/// are parabolas on linear time, each landing back on the travel line.
/// </summary>
internal sealed class JumpTween : Tween
{
    private readonly Transform transform;
    private readonly bool local;
    private readonly Vector3 input;
    private readonly float power;
    private readonly int count;
    private Vector3 start, change;

    public JumpTween(Transform transform, Vector3 end, float power, int count, float duration, bool local) : base(duration)
    {
        this.transform = transform;
        this.local = local;
        input = end;
        this.power = power;
        this.count = Math.Max(0, count);
    }

    protected override bool Startup()
    {
        start = local ? transform.localPosition : transform.position;
        change = IsRelative ? input : input - start;
        UseDistance(change.magnitude);
        return true;
    }

    protected override void Render(float eased, float linear, int loop)
    {
        float k = loop > 0 && Looping == LoopType.Incremental ? loop + eased : eased;
        Vector3 p = start + change * k;
        if (count > 0 && linear > 0f && linear < 1f)
        {
            float u = linear * count;
            u -= MathF.Floor(u);
            p.y += power * 4f * u * (1f - u);
        }
        if (local) transform.localPosition = p;
        else transform.position = p;
    }
}
