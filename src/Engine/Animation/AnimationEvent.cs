namespace Glamourette.Engine;

/// <summary>A method called by name on the animated object when playback passes a time of the clip.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName, object? argument = null)
    {
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
    }

    public float time { get; }

    public string functionName { get; }

    public object? argument { get; }
}
