namespace Glamourette.Engine;

/// <summary>One toast: its text and how long it stays (fades included), in unscaled seconds.</summary>
public readonly record struct ToastMessage(string Text, float Seconds);
