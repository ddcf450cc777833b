namespace Glamourette.Desktop;

/// <summary>One stop of the smoke walk: a scene (null: whatever is showing) and the seconds of game time spent in it.</summary>
public readonly record struct SmokeStep(string? Scene, double Seconds);
