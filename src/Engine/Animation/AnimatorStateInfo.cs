namespace Glamourette.Engine;

/// <summary>
/// What a layer is playing: the state, its normalised time (whole loops count up: 2.5 is the
/// middle of the third pass) and its length in seconds at the state's speed.
/// </summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState? state, double time)
    {
        this.state = state;
        float clipLength = state?.length ?? 0;
        normalizedTime = clipLength > 0 ? (float)(time / clipLength) : (state is null ? 0 : 1);
        float s = state is null || state.speed == 0 ? 1 : MathF.Abs(state.speed);
        length = clipLength / s;
    }

    private readonly AnimatorState? state;

    public float normalizedTime { get; }

    public float length { get; }

    public float speed => state?.speed ?? 0;

    public bool loop => state?.clip?.loop ?? false;

    public string name => state?.name ?? "";

    public int shortNameHash => state?.nameHash ?? 0;

    public int fullPathHash => state?.fullPathHash ?? 0;

    /// <summary>True for the state's name or its full path ("Base Layer.Idle").</summary>
    public bool IsName(string stateName) =>
        state is not null && (string.Equals(state.name, stateName, StringComparison.Ordinal) ||
                              string.Equals(AnimatorController.LayerName + "." + state.name, stateName, StringComparison.Ordinal));

    public bool IsTag(string tag) => state is not null && string.Equals(state.tag, tag, StringComparison.Ordinal);

    public override string ToString() => FormattableString.Invariant($"{name} @ {normalizedTime:F3}");
}
