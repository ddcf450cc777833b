/*
 * Checks which reminders the game schedules and when, by starting it on a test host at a chosen
 * clock time and reading the notifications held by the platform services. Start runs one more
 * frame before a test looks at the schedule. Starting again with the folder of an earlier host
 * acts as a later launch of the same install, because the stored preferences are found there. The
 * preference under NotificationExample.PrefKey is the mark that keeps a second schedule from being
 * made.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Remote;

public sealed class NotificationTests : IDisposable
{
    // a Monday
    private static readonly DateTime Monday = new(2027, 3, 1, 18, 0, 0);
    /// <summary>
    /// In order of start, the last being the one in use. Stopped hosts stay listed so that Dispose
    /// can still delete their folders.
    /// </summary>
    private readonly List<ServiceHost> hosts = new();

    private ServiceHost Start(DateTime now, string? folder = null)
    {
        // Stops only the inner GameHost. Disposing the ServiceHost would delete the data folder,
        // which the next start may have to read.
        if (hosts.Count > 0) hosts[^1].Host.Dispose();
        // the first scene carries the reminders' component
        var h = new ServiceHost(now: now, folder: folder);
        hosts.Add(h);
        h.Host.Step();
        return h;
    }

    /// <summary>The same moment but for the frame or two the host has run since its start.</summary>
    private static void Near(DateTime expected, DateTime actual) =>
        Assert.InRange((actual - expected).TotalSeconds, 0, 0.5);

    public void Dispose()
    {
        foreach (var h in hosts) h.Dispose();
    }

    [Theory]
    [InlineData(0, 5, 6)]   // Monday: Saturday and Sunday
    [InlineData(1, 4, 5)]
    [InlineData(2, 3, 4)]
    [InlineData(3, 2, 3)]
    [InlineData(4, 1, 2)]   // Friday
    [InlineData(5, 1, 7)]   // Saturday: Sunday, then Saturday a week ahead
    [InlineData(6, 6, 7)]   // Sunday: nothing that day
    public void TwelveWeeksOfWeekendRemindersFromTheDayOfTheFirstStart(int daysAfterMonday, int firstKind, int secondKind)
    {
        DateTime now = Monday.AddDays(daysAfterMonday);
        var h = Start(now);
        var all = h.Services.Notifications.Scheduled;
        Assert.Equal(24, all.Count);
        // Sorted by time, because entry k is compared with week k below.
        var first = all.Where(n => n.Style == 0).OrderBy(n => n.FireTime).ToList();
        var second = all.Where(n => n.Style == NotificationExample.BigTextStyle).OrderBy(n => n.FireTime).ToList();
        Assert.Equal(12, first.Count);
        Assert.Equal(12, second.Count);
        for (int k = 0; k < 12; k++)
        {
            // For a Monday start the first kind falls on days 5, 12 and so on up to 5 + 7 * 11 =
            // 82.
            Near(now.AddDays(firstKind + 7 * k), first[k].FireTime);
            Near(now.AddDays(secondKind + 7 * k), second[k].FireTime);
        }
        Assert.All(all, n =>
        {
            Assert.Equal("channel_id", n.ChannelId);
            Assert.Equal("small_icon", n.SmallIcon);
            Assert.Equal("large_icon", n.LargeIcon);
            Assert.Equal(new Color(0, 0.67f, 1, 1), n.Accent);
            Assert.Equal(18, n.FireTime.Hour);
            Assert.True(n.FireTime.DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday);
        });
        var example = NotificationExample.instance!;
        Assert.All(first, n => Assert.Equal((example.Notification_Title_01, example.Notification_Text_01), (n.Title, n.Text)));
        Assert.All(second, n => Assert.Equal((example.Notification_Title_02, example.Notification_Text_02), (n.Title, n.Text)));
        Assert.Equal(1, Prefs.GetInt(NotificationExample.PrefKey));
    }

    [Fact]
    public void ASecondStartSchedulesNothingButRegistersTheChannelAgain()
    {
        var h = Start(Monday);
        string folder = h.Folder;
        Assert.Equal(24, h.Services.Notifications.Scheduled.Count);
        // A Thursday start on the same folder: a schedule made again would raise the count to 48.
        h = Start(Monday.AddDays(3), folder);
        Assert.Equal(24, h.Services.Notifications.Scheduled.Count);
        Assert.All(h.Services.Notifications.Scheduled, n => Assert.Equal(18, n.FireTime.Hour));
        var channel = Assert.Single(h.Services.Notifications.Channels);
        Assert.Equal(new NotificationChannel("channel_id", "Default Channel", 3, "Generic notifications"), channel);

        // the alternative schedules share the once-per-install mark
        NotificationExample.instance!.Daily_Function();
        NotificationExample.instance.Tomorrow_Function();
        Assert.Equal(24, h.Services.Notifications.Scheduled.Count);
    }

    /// <summary>
    /// Daily is one reminder a day for days 1 to 89. Tomorrow is every second day: 1 + 2 * 89 = 179
    /// for the last of 90.
    /// </summary>
    [Theory]
    [InlineData("Daily_Function", 89, 1, 89)]
    [InlineData("Tomorrow_Function", 90, 1, 179)]
    public void TheAlternativeSchedules(string method, int count, int firstDay, int lastDay)
    {
        var h = Start(Monday);
        // as on a device where the weekly schedule never ran
        h.Services.Notifications.CancelAll();
        // The start in this test has already set the mark, and with it in place the method would
        // schedule nothing.
        Prefs.DeleteKey(NotificationExample.PrefKey);
        NotificationExample.instance!.sceneObject.SendMessage(method);
        var all = h.Services.Notifications.Scheduled;
        Assert.Equal(count, all.Count);
        // The ends are read without sorting, so the list has to run from the earliest reminder to
        // the latest.
        Near(Monday.AddDays(firstDay), all[0].FireTime);
        Near(Monday.AddDays(lastDay), all[^1].FireTime);
        Assert.Equal(1, Prefs.GetInt(NotificationExample.PrefKey));
    }
}
