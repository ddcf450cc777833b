using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// Schedules, once per installation, twelve weeks of weekend reminders: each weekend one reminder of
/// the first kind and one of the second kind, at the time of day of the scheduling run. The channel
/// is registered at every start. Times come from the engine clock (so a run started with --now
/// schedules from that date).
/// </summary>
public sealed partial class NotificationExample : Behaviour
{
    public static NotificationExample? instance;

    public const string PrefKey = "NotificationBool";
    public const string ChannelId = "channel_id";
    public const string ChannelName = "Default Channel";
    public const int ChannelImportance = 3;
    public const string ChannelDescription = "Generic notifications";
    public const string SmallIcon = "small_icon";
    public const string LargeIcon = "large_icon";
    public const int BigTextStyle = 2;
    public const int Weeks = 12;

    public static readonly Color Accent = new(0f, 0.67f, 1f, 1f);

    public string Notification_Title_01 = "Glamourette misses you!";
    public string Notification_Text_01 = "A fresh make-over is waiting: come and play this weekend.";
    public string Notification_Title_02 = "Weekend glam time";
    public string Notification_Text_02 = "New looks, nails and hair styles are ready for you. Tap to play!";

    protected override void OnStart()
    {
        if (!Alive(instance)) instance = this;
        Weekly_Function();
    }

    /// <summary>Days ahead of the first weekend's reminders for a day of the week: (second kind d, first kind d − a).</summary>
    public static (int d, int a) WeeklyOffsets(DayOfWeek today) => today switch
    {
        DayOfWeek.Monday => (6, 1),
        DayOfWeek.Tuesday => (5, 1),
        DayOfWeek.Wednesday => (4, 1),
        DayOfWeek.Thursday => (3, 1),
        DayOfWeek.Friday => (2, 1),
        DayOfWeek.Saturday => (7, 6),
        _ => (7, 1),
    };

    public void Weekly_Function()
    {
        // the channel and the weeks of reminders go to the stored list in one write
        using var together = Together();
        Creat_Channel();
        if (!TakeTheOnlyTurn()) return;
        var (d, a) = WeeklyOffsets(Time.Now.DayOfWeek);
        for (int k = 0; k < Weeks; k++)
        {
            Send_Notification(d + 7 * k - a);
            Send_Notification_02(d + 7 * k);
        }
    }

    /// <summary>One reminder of the first kind for each day from 1 to 89 days ahead (once per installation).</summary>
    public void Daily_Function()
    {
        using var together = Together();
        if (!TakeTheOnlyTurn()) return;
        for (int day = 1; day < 90; day++) Send_Notification(day);
    }

    /// <summary>One reminder of the first kind every second day, 1 to 179 days ahead (once per installation).</summary>
    public void Tomorrow_Function()
    {
        using var together = Together();
        if (!TakeTheOnlyTurn()) return;
        for (int day = 1; day < 180; day += 2) Send_Notification(day);
    }

    // what is scheduled in one go is written to the stored list once
    private static IDisposable? Together() => PlatformAccess.Current?.Notifications.Together();

    /// <summary>True the first time on this device (and marks it); false afterwards or without a notification service.</summary>
    private static bool TakeTheOnlyTurn()
    {
        if (Prefs.GetInt(PrefKey) != 0) return false;
        if (PlatformAccess.Current is null)
        {
            Log.Warning("Notifications are not available; the reminders are not scheduled");
            return false;
        }
        Prefs.SetInt(PrefKey, 1);
        return true;
    }

    public void Creat_Channel()
    {
        var services = PlatformAccess.Current;
        services?.Notifications.RegisterChannel(new NotificationChannel(ChannelId, ChannelName, ChannelImportance, ChannelDescription));
    }

    public void Send_Notification(int DelayDays) =>
        Schedule(Notification_Title_01, Notification_Text_01, DelayDays, style: 0);

    public void Send_Notification_02(int DelayDays) =>
        Schedule(Notification_Title_02, Notification_Text_02, DelayDays, style: BigTextStyle);

    private static void Schedule(string title, string text, int delayDays, int style)
    {
        var services = PlatformAccess.Current;
        if (services is null) return;
        services.Notifications.Schedule(new ScheduledNotification
        {
            Title = title,
            Text = text,
            FireTime = Time.Now.AddDays(delayDays),
            ChannelId = ChannelId,
            SmallIcon = SmallIcon,
            LargeIcon = LargeIcon,
            Accent = Accent,
            Style = style,
        });
    }
}
