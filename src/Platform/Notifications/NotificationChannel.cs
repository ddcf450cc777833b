namespace Glamourette.Platform;

/// <summary>A notification channel: id, name, importance (3 = default) and description.</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);
