namespace Glamourette.Engine;

/// <summary>The running state of one animator: parameter values, the playing state and any change under way.</summary>
internal sealed class AnimatorPlayback
{
    public AnimationBindings? bindings;
    public float[] values = [];
    public AnimatorState? state;
    /// <summary>Seconds into the state's clip, not wrapped.</summary>
    public double time;
    /// <summary>Entered since the last evaluation: the next evaluation poses it without advancing.</summary>
    public bool fresh;
    public AnimatorState? next;
    public double nextStart;
    public double nextTime;
    public double fadeElapsed;
    public double fadeDuration;
    public bool captured;
    public bool evaluated;
    public readonly HashSet<string> warned = new(StringComparer.Ordinal);

    public void ResetValues(AnimatorController? c)
    {
        if (c is null) { values = []; return; }
        values = new float[c.parameters.Count];
        for (int i = 0; i < values.Length; i++) values[i] = c.parameters[i].defaultValue;
    }
}
