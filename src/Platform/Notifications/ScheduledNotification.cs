namespace Glamourette.Platform;

/// <summary>A local notification to fire at a local date and time (take it from the engine clock, <c>Time.Now</c>).</summary>
public sealed record ScheduledNotification
{
    /// <summary>Set by <see cref="INotifications.Schedule(ScheduledNotification)"/> (or given with the explicit-id overload).</summary>
    public int Id { get; init; }
    public required string Title { get; init; }
    public required string Text { get; init; }
    public required DateTime FireTime { get; init; }
    public string ChannelId { get; init; } = "";
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }

    /// <summary>Accent colour as red, green, blue, alpha (0..1), when set.</summary>
    public Color? Accent { get; init; }

    /// <summary>Platform display style (0 none, 2 big text).</summary>
    public int Style { get; init; }
}
