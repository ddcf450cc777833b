namespace Glamourette.Engine;

/// <summary>
/// A punch: the local position, rotation or scale is knocked by <c>punch</c> and swings back to where it
/// was. <c>vibrato</c> extra swings follow the first one, the back-swings scaled by <c>elasticity</c>
/// (0 = never past the start, 1 = as far back as forward); the swing dies out linearly and ends exactly
/// on the start value.
/// </summary>
internal sealed class PunchTween : Tween
{
    private readonly Transform transform;
    private readonly TransformChannel channel;
    private readonly Vector3 punch;
    private readonly int vibrato;
    private readonly float elasticity;
    private Vector3 start;

    public PunchTween(Transform transform, TransformChannel channel, Vector3 punch, float duration, int vibrato, float elasticity) : base(duration)
    {
        this.transform = transform;
        this.channel = channel;
        this.punch = punch;
        this.vibrato = Math.Max(0, vibrato);
        this.elasticity = Mathx.Clamp01(elasticity);
    }

    protected override bool Startup()
    {
        start = TransformChannels.Read(transform, channel);
        return true;
    }

    /// <summary>The swing at progress <paramref name="p"/> as a fraction of the punch.</summary>
    internal static float Swing(float p, int vibrato, float elasticity)
    {
        if (p <= 0f || p >= 1f) return 0f;
        float w = MathF.Sin(MathF.PI * (vibrato + 1) * p);
        if (w < 0f) w *= elasticity;
        return (1f - p) * w;
    }

    protected override void Render(float eased, float linear, int loop) =>
        TransformChannels.Write(transform, channel, start + punch * Swing(Mathx.Clamp01(eased), vibrato, elasticity));
}
