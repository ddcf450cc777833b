namespace Glamourette.Engine;

/// <summary>The running state of a legacy animation component.</summary>
internal sealed class SimpleAnimationPlayback
{
    public AnimationBindings? bindings;
    public string? playing;
    public AnimationClip? clip;
    public double time;
    public bool fresh;
}
