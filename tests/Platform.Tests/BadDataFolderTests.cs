/*
 * Runs the simulated platform on damaged files, blocked paths and bad settings, and checks the
 * warnings, the values used and what stays on disk. A fault is put in place before the
 * TestPlatform is built when start-up has to meet it, and afterwards when only later writes should
 * fail. A directory standing where a file is expected makes those writes fail. Warnings are
 * counted by a fragment of their text, which tells a single warning from a repeated one.
 */
namespace Glamourette.Platform.Tests;

/// <summary>Damaged files of the data folder: a warning, a sane value, and what the player has kept.</summary>
public sealed class BadDataFolderTests
{
    /// <summary>
    /// Only entries at exactly Warning level count, and the match is case-sensitive, so rewording a
    /// message can bring a count to 0.
    /// </summary>
    private static int Warnings(TestPlatform t, string text) =>
        t.Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The raw string starts with two dollar signs, so only double braces are filled in:
    /// tottie_bundle_1 gives {"name": "tottie_bundle_1"}.
    /// </summary>
    private static void DownloadedPack(string folder, string name)
    {
        Directory.CreateDirectory(Path.Combine(folder, "packs", name));
        File.WriteAllText(Path.Combine(folder, "packs", name, "pack.json"), $$"""{"name": "{{name}}"}""");
    }

    /// <summary>
    /// The three texts fail at different depths: not JSON at all, JSON with an array as its root,
    /// and an object whose packs member is a string.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[]")]
    [InlineData("""{"packs": "x"}""")]
    public void An_unreadable_packs_list_is_kept_aside_and_rebuilt_from_the_pack_folders(string text)
    {
        string folder = TestPlatform.NewFolder();
        try
        {
            DownloadedPack(folder, "plaitory_bundle_1");
            DownloadedPack(folder, "tottie_bundle_1");
            Directory.CreateDirectory(Path.Combine(folder, "packs", "half_made"));        // no manifest: not a pack
            File.WriteAllText(Path.Combine(folder, SimulatedContentDelivery.FileName), text);

            using (var t = new TestPlatform(folder: folder))
            {
                var packs = t.Services.Packs;
                Assert.Equal(["plaitory_bundle_1", "tottie_bundle_1"], packs.DownloadedPacks);
                Assert.Equal(PackStatus.NotDownloaded, packs.GetStatus("half_made"));
                Assert.Equal(1, Warnings(t, "rebuilt from the pack folders: plaitory_bundle_1, tottie_bundle_1"));
                // The damaged text must survive unchanged under the new name, since the list is
                // rewritten under the old one.
                Assert.Equal(text, File.ReadAllText(Path.Combine(folder, SimulatedContentDelivery.FileName + ".corrupt-1")));
            }
            using (var t = new TestPlatform(folder: folder))                               // the rebuilt list was written
            {
                Assert.Equal(["plaitory_bundle_1", "tottie_bundle_1"], t.Services.Packs.DownloadedPacks);
                Assert.Equal(0, Warnings(t, SimulatedContentDelivery.FileName));
            }
        }
        finally { TestPlatform.DeleteFolder(folder); }
    }

    [Fact]
    public void A_file_in_place_of_the_packs_folder_is_warned_about_and_a_download_fails_softly()
    {
        string folder = TestPlatform.NewFolder();
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, "packs"), "not a folder");
            // Declared inside the try block, so the platform is disposed before the finally
            // deletes its folder.
            using var t = new TestPlatform(folder: folder);
            Assert.Equal(1, Warnings(t, "is a file, not a folder; no pack can be kept on the device"));

            var request = t.Services.Packs.Retrieve("plaitory_bundle_1");
            // The request has to finish even though nothing can be stored; IsDone says only that
            // it ended, not that it succeeded.
            t.Host.Advance(3.5);
            Assert.True(request.IsDone);
            Assert.Equal("not a folder", File.ReadAllText(Path.Combine(folder, "packs")));
        }
        finally { TestPlatform.DeleteFolder(folder); }
    }

    [Fact]
    public void Notification_writes_that_keep_failing_are_warned_about_once()
    {
        using var t = new TestPlatform();
        var n = t.Services.Notifications;
        // Made after start-up, so the platform starts normally and only the saves caused by
        // Schedule run into the blocked temporary name.
        Directory.CreateDirectory(Path.Combine(t.Folder, SimulatedNotifications.FileName + ".tmp"));   // every write fails
        for (int i = 1; i <= 25; i++)
            n.Schedule(new ScheduledNotification { Title = "Come back", Text = "Play", FireTime = Time.Now.AddDays(i), ChannelId = "channel_id" });
        Assert.Equal(1, Warnings(t, "Could not write the notifications"));
    }

    [Fact]
    public void Analytics_appends_that_keep_failing_are_warned_about_once()
    {
        using var t = new TestPlatform();
        string path = Path.Combine(t.Folder, EventLog.FileName);
        // The log file has to go first, because CreateDirectory throws when a file already has
        // that name.
        File.Delete(path);
        Directory.CreateDirectory(path);                                                  // every append fails
        for (int i = 0; i < 19; i++) t.Services.ProductAnalytics.ReportEvent("GameData", """{"Hub":"Open"}""");
        Assert.Equal(1, Warnings(t, "Could not append to"));
    }

    [Theory]
    [InlineData("""{"simulatedMemoryMB": -1}""", "found -1; using the machine's memory")]
    [InlineData("""{"simulatedMemoryMB": "lots"}""", "found \"lots\"; using the machine's memory")]
    public void A_bad_memory_figure_says_the_machines_memory_is_used(string json, string warning)
    {
        using var t = new TestPlatform(json);
        Assert.Null(t.Settings.SimulatedMemoryMB);
        Assert.Equal(1, Warnings(t, warning));
        // The rejected figure must not be reported as the one in use; the warning may say "found
        // -1" but not "using -1".
        Assert.DoesNotContain(t.Host.Logs.Entries, e => e.Message.Contains("using -1", StringComparison.Ordinal));
    }
}
