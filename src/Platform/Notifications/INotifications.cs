namespace Glamourette.Platform;

/// <summary>
/// Local notifications: channels, scheduled entries with their fire times, cancel. Kept in
/// <c>notifications.json</c> in the data folder. When the engine clock passes an entry's fire time
/// it is "delivered": logged and dropped from the list. Main thread.
/// </summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    IReadOnlyList<NotificationChannel> Channels { get; }

    /// <summary>Schedules the notification and returns the id it got.</summary>
    int Schedule(ScheduledNotification notification);

    /// <summary>Schedules under a chosen id, replacing an entry that has it.</summary>
    void Schedule(ScheduledNotification notification, int id);

    void Cancel(int id);

    void CancelAll();

    /// <summary>The entries not delivered yet, by fire time.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>
    /// Changes made until the returned scope is disposed are kept together: each call does and logs
    /// what it always does, and the stored list is written once, at the end, as the last call alone
    /// would have left it (scheduling weeks of reminders at start writes one file, not one a reminder).
    /// </summary>
    IDisposable Together() => NoScope.Instance;

    private sealed class NoScope : IDisposable
    {
        public static readonly NoScope Instance = new();
        public void Dispose() { }
    }
}
