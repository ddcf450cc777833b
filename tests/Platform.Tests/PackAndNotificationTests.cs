/*
 * Exercises pack downloads and scheduled notifications on a simulated host whose time moves when a
 * test calls Step or Advance. The tests about persistence open two TestPlatform instances in turn
 * over one folder, so the second stands for the next run and sees what the first left on disk.
 * Those tests own that folder and delete it in a finally block; the others let TestPlatform choose
 * one. Reminder builds the notification that the scheduling tests share, which lets a whole entry
 * be compared after a round trip.
 */
namespace Glamourette.Platform.Tests;

public sealed class PackAndNotificationTests
{
    [Fact]
    public void APackDownloadsWithProgressAndStaysDownloadedInTheNextRun()
    {
        string folder = TestPlatform.NewFolder();
        try
        {
            using (var t = new TestPlatform(folder: folder))
            {
                var packs = t.Services.Packs;
                var request = packs.Retrieve("plaitory_bundle_1");
                // Asking again for a pack that is still downloading returns the same request, so
                // two callers follow one download.
                Assert.Same(request, packs.Retrieve("plaitory_bundle_1"));
                Assert.Equal(PackStatus.Downloading, packs.GetStatus("plaitory_bundle_1"));

                // No settings are given, so this pins a default download time of 3 s: progress is
                // 0.5 at 1.5 s, and the location stays null until the other 1.5 s have passed.
                t.Host.Advance(1.5);
                Assert.Equal(0.5f, request.Progress, 2);
                Assert.False(request.IsDone);
                Assert.Null(packs.GetLocation("plaitory_bundle_1"));

                t.Host.Advance(1.5);
                Assert.Equal((PackStatus.Completed, 1f), (request.Status, request.Progress));
                Assert.True(Directory.Exists(request.Location));
                Assert.True(File.Exists(Path.Combine(folder, SimulatedContentDelivery.FileName)));
            }
            using (var t = new TestPlatform(folder: folder))
            {
                var packs = t.Services.Packs;
                Assert.Equal(PackStatus.Completed, packs.GetStatus("plaitory_bundle_1"));
                Assert.Equal(PackStatus.NotDownloaded, packs.GetStatus("tottie_bundle_1"));
                var again = packs.Retrieve("plaitory_bundle_1");
                // One frame is enough here because the pack is already on disk; a fresh download
                // would need the full 3 s.
                t.Host.Step();
                Assert.True(again.IsDone);
                Assert.Equal(packs.GetLocation("plaitory_bundle_1"), again.Location);
            }
        }
        finally { TestPlatform.DeleteFolder(folder); }
    }

    [Fact]
    public void AFailedDownloadIsNotKeptAndTheNextAttemptCanSucceed()
    {
        using var t = new TestPlatform("""{"packDownloadFailures": 1, "packDownloadSeconds": 2}""");
        var packs = t.Services.Packs;
        int completions = 0;
        var first = packs.Retrieve("kawaiko_bundle_1");
        first.Completed += _ => completions++;

        // The failure is reported after at most 1 s, although a successful download is set to take
        // 2 s.
        t.Host.Advance(1);
        Assert.Equal((PackStatus.Failed, "NetworkError", 1), (first.Status, first.Error, completions));
        Assert.Equal(PackStatus.Failed, packs.GetStatus("kawaiko_bundle_1"));
        Assert.Empty(packs.DownloadedPacks);

        // A finished request is not reused: the failed one keeps its status, and a retry needs a
        // new request. The single forced failure is used up by now, so this attempt runs its full
        // 2 s.
        var second = packs.Retrieve("kawaiko_bundle_1");
        Assert.NotSame(first, second);
        t.Host.Advance(2);
        Assert.Equal(PackStatus.Completed, second.Status);
        Assert.Equal(["kawaiko_bundle_1"], packs.DownloadedPacks);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("")]
    [InlineData(".hidden")]
    public void APackNameThatIsNotAPlainNameFails(string name)
    {
        using var t = new TestPlatform();
        var request = t.Services.Packs.Retrieve(name);
        t.Host.Step();
        Assert.Equal(PackStatus.Failed, request.Status);
        // Seen from a folder directly below the data folder, "../outside" would name this one, so
        // its absence shows that the name was not followed as a path.
        Assert.False(Directory.Exists(Path.Combine(t.Folder, "outside")));
    }

    /// <summary>
    /// Id is left unset because Schedule hands it out; a test that expects a stored entry adds the
    /// id with a "with" expression.
    /// </summary>
    private static ScheduledNotification Reminder(DateTime at, string title = "Glamourette!") => new()
    {
        Title = title,
        Text = "Your princess are waiting for you!",
        FireTime = at,
        ChannelId = "channel_id",
        SmallIcon = "small_icon",
        LargeIcon = "large_icon",
        Accent = new Color(0, 0.67f, 1, 1),
        Style = 2,
    };

    [Fact]
    public void ScheduledNotificationsArePersistedAndReadBackInTheNextRun()
    {
        string folder = TestPlatform.NewFolder();
        try
        {
            // Declared outside both runs because the second run compares its entry with the time
            // scheduled in the first.
            DateTime fire;
            using (var t = new TestPlatform(folder: folder))
            {
                var n = t.Services.Notifications;
                n.RegisterChannel(new NotificationChannel("channel_id", "Default Channel", 3, "Generic notifications"));
                fire = Time.Now.AddDays(5);
                Assert.Equal(1, n.Schedule(Reminder(fire)));
                Assert.Equal(2, n.Schedule(Reminder(fire.AddDays(1), "Second")));
                // Cancelling the highest id prepares the id check in the next run, where no
                // remaining entry shows that 2 was ever used.
                n.Cancel(2);
                // Writing goes through a temporary file beside the real one, which must be gone
                // once the write has succeeded.
                Assert.False(File.Exists(Path.Combine(folder, SimulatedNotifications.FileName + ".tmp")));
            }
            using (var t = new TestPlatform(folder: folder))
            {
                var n = t.Services.Notifications;
                var entry = Assert.Single(n.Scheduled);
                // The file keeps fire times to the whole second, so the expected time is rebuilt
                // without its fraction; comparing with the raw value would fail on nearly any
                // clock reading.
                Assert.Equal(Reminder(new DateTime(fire.Year, fire.Month, fire.Day, fire.Hour, fire.Minute, fire.Second)) with { Id = 1 }, entry);
                Assert.Equal("Default Channel", Assert.Single(n.Channels).Name);
                // The id is 3 and not 2: the counter itself survives the restart, so a cancelled
                // id is not given to another reminder.
                Assert.Equal(3, n.Schedule(Reminder(fire)));
                n.CancelAll();
                Assert.Empty(n.Scheduled);
            }
        }
        finally { TestPlatform.DeleteFolder(folder); }
    }

    [Fact]
    public void RemindersScheduledTogetherAreWrittenOnceAtTheEndAsOneByOneWouldLeaveThem()
    {
        // A fixed date gives both platforms identical reminders, which the comparison of the two
        // files' text depends on.
        var at = new DateTime(2030, 3, 1, 10, 0, 0);
        void ScheduleWeeks(INotifications n)
        {
            n.RegisterChannel(new NotificationChannel("channel_id", "Default Channel", 3, "Generic notifications"));
            // Twelve rounds of two reminders use ids 1 to 24. The last, id 24, is the "Second" of
            // k = 11, on day 7 * 11 + 1 = 78.
            for (int k = 0; k < 12; k++)
            {
                n.Schedule(Reminder(at.AddDays(7 * k)));
                n.Schedule(Reminder(at.AddDays(7 * k + 1), "Second"));
            }
        }
        using var alone = new TestPlatform();
        ScheduleWeeks(alone.Services.Notifications);
        using var together = new TestPlatform();
        string path = Path.Combine(together.Folder, SimulatedNotifications.FileName);

        using (together.Services.Notifications.Together())
        {
            ScheduleWeeks(together.Services.Notifications);
            // The nested scope ends here while the outer one is still open, so its end must not
            // write the file. Changes still show in memory at once: 24 scheduled less one
            // cancelled leaves 23.
            using (together.Services.Notifications.Together()) together.Services.Notifications.Cancel(24);
            Assert.False(File.Exists(path));                       // nothing written inside the scope
            Assert.Equal(23, together.Services.Notifications.Scheduled.Count);
        }
        alone.Services.Notifications.Cancel(24);

        Assert.Equal(File.ReadAllText(Path.Combine(alone.Folder, SimulatedNotifications.FileName)), File.ReadAllText(path));
        // Grouping may save writes but not log lines: every reminder is still logged as scheduled,
        // as it is when scheduled alone.
        Assert.Equal(
            alone.Host.Logs.Entries.Count(e => e.Message.StartsWith("Notifications: scheduled", StringComparison.Ordinal)),
            together.Host.Logs.Entries.Count(e => e.Message.StartsWith("Notifications: scheduled", StringComparison.Ordinal)));
    }

    [Fact]
    public void AFailedWriteLeavesThePreviousFileWhole()
    {
        using var t = new TestPlatform();
        var n = t.Services.Notifications;
        n.Schedule(Reminder(Time.Now.AddDays(1)));
        string path = Path.Combine(t.Folder, SimulatedNotifications.FileName);
        string before = File.ReadAllText(path);
        Directory.CreateDirectory(path + ".tmp");           // the temporary file cannot be made

        // The call returns normally although the write cannot succeed; the trouble shows up as a
        // warning and the old file stays as it was.
        n.Schedule(Reminder(Time.Now.AddDays(2), "Lost"));

        Assert.True(t.Warned("Could not write the notifications"));
        Assert.Equal(before, File.ReadAllText(path));
        Assert.Single(JsonValue.Parse(before)["notifications"].Items);
    }

    [Fact]
    public void ANotificationIsDeliveredWhenTheClockPassesItsFireTime()
    {
        using var t = new TestPlatform();
        var n = t.Services.Notifications;
        n.Schedule(Reminder(Time.Now.AddSeconds(2), "Soon"));
        n.Schedule(Reminder(Time.Now.AddDays(1), "Later"));

        // This passes the 2 s reminder with more than a second to spare, while the one a day ahead
        // stays scheduled.
        t.Host.Advance(3.1);

        Assert.Equal(["Later"], n.Scheduled.Select(e => e.Title));
        Assert.True(t.Logged("Notification delivered: \"Soon\""));
    }
}
