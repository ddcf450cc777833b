namespace Glamourette.Engine;

/// <summary>
/// One key of a track: a value at a time in seconds. A step key holds its value until the next
/// key instead of blending towards it.
/// </summary>
public readonly record struct AnimationKey<T>(float time, T value, bool step = false);
