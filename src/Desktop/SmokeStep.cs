namespace Glamourette.Desktop;

/// <summary>
/// One stop of the smoke walk: a scene to load (null: whatever is showing), an optional object to
/// tap first (a script target, skipped when it isn't on the screen) or an action to run first, the
/// seconds of game time spent there, and the scene that must then be active (null: any).
/// </summary>
public readonly record struct SmokeStep(string? Scene, double Seconds, string? TapFirst = null, string? ExpectScene = null, Action? RunFirst = null);
