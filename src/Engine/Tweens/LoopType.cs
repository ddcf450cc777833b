namespace Glamourette.Engine;

/// <summary>How a looping tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Every loop runs from the start value to the end value.</summary>
    Restart,
    /// <summary>Odd loops run backwards (the time is mirrored, so the ease curve is too).</summary>
    Yoyo,
    /// <summary>Each loop starts where the previous one ended and moves by the same change again.</summary>
    Incremental,
}
