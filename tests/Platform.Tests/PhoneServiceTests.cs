/*
 * Checks the phone-like services of the desktop platform: opening links, ping, sharing pictures,
 * the temporary folder, the advertising id, vibration and the memory figure. Browser tests build a
 * DesktopBrowser over RecordingLauncher, so a link that is accepted ends up in a list and no
 * process starts. They run inside WithNoBrowser, because an environment variable on the
 * developer's machine would otherwise change the outcome. The other tests reach the services
 * through TestPlatform, steer them with JSON settings and move time by stepping frames.
 */
using System.Diagnostics;

namespace Glamourette.Platform.Tests;

public sealed class PhoneServiceTests
{
    /// <summary>
    /// Takes the place of the real process launcher and reports success for every start, so a test
    /// can inspect exactly what would have been run.
    /// </summary>
    private sealed class RecordingLauncher : IProcessLauncher
    {
        public readonly List<ProcessStartInfo> Started = new();

        public bool TryStart(ProcessStartInfo info, out string? failure)
        {
            Started.Add(info);
            failure = null;
            return true;
        }
    }

    /// <summary>Runs with GLAMOURETTE_NO_BROWSER set to the given value, restoring it after.</summary>
    private static T WithNoBrowser<T>(string? value, Func<T> body)
    {
        // The variable belongs to the whole process, so the old value is put back even when an
        // assertion in the body throws. A null value removes the variable. The body must do its
        // work before it returns, since the restore follows at once.
        string? old = Environment.GetEnvironmentVariable(DesktopBrowser.NoBrowserVariable);
        Environment.SetEnvironmentVariable(DesktopBrowser.NoBrowserVariable, value);
        try { return body(); }
        finally { Environment.SetEnvironmentVariable(DesktopBrowser.NoBrowserVariable, old); }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("market://details?id=com.glamourette.hub")]
    [InlineData("ftp://example.com/file")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("//example.com/privacy")]
    [InlineData("privacy.html")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\n; rm -rf ~")]
    [InlineData("")]
    public void OnlyHttpAndHttpsLinksAreHandedOn(string url)
    {
        using var t = new TestPlatform();
        var launcher = new RecordingLauncher();
        var browser = new DesktopBrowser(t.Settings, launcher);

        // The variable is cleared so that a refusal comes from the check of the link itself and
        // not from the no-browser switch. A refused link returns false, reaches no launcher and
        // leaves a warning.
        bool opened = WithNoBrowser(null, () => browser.Open(url));

        Assert.False(opened);
        Assert.Empty(launcher.Started);
        Assert.True(t.Warned("Browser: refused"));
    }

    [Theory]
    [InlineData("https://example.com/privacy?a=1&b=$(id)`id`;x", "https://example.com/privacy?a=1&b=$(id)%60id%60;x")]
    [InlineData("HTTP://Example.com/Terms", "http://example.com/Terms")]
    public void ALinkIsTheOpenersOnlyArgumentWithNoShell(string url, string passed)
    {
        using var t = new TestPlatform();
        var launcher = new RecordingLauncher();
        var browser = new DesktopBrowser(t.Settings, launcher);

        Assert.True(WithNoBrowser(null, () => browser.Open(url)));

        var info = Assert.Single(launcher.Started);
        Assert.Equal(DesktopBrowser.Opener, info.FileName);
        // Without a shell, characters such as $, ; and & in the link have no special meaning. The
        // link travels in ArgumentList as one item, and Arguments must stay empty because a
        // process start accepts one of the two, not both.
        Assert.False(info.UseShellExecute);
        Assert.Equal("", info.Arguments);
        Assert.Equal([passed], info.ArgumentList);
    }

    [Fact]
    public void TheNoBrowserSwitchLogsInsteadOfOpening()
    {
        using var t = new TestPlatform();
        var launcher = new RecordingLauncher();
        var browser = new DesktopBrowser(t.Settings, launcher);

        Assert.True(WithNoBrowser("1", () => browser.Open("https://example.com/")));
        // From here the variable is cleared and the setting alone holds the browser back, so the
        // two switches are tested separately. Both report true, as if the link had been opened.
        t.Settings.NoBrowser = true;
        Assert.True(WithNoBrowser(null, () => browser.Open("https://example.com/store")));

        Assert.Empty(launcher.Started);
        Assert.True(t.Logged("Browser: would open https://example.com/store"));
    }

    [Theory]
    [InlineData("""{"pingLatencyMs": 109}""", 7, 109)]
    [InlineData("""{"pingFails": true}""", 1, -1)]
    [InlineData("""{"offline": true, "pingLatencyMs": 500}""", 1, -1)]
    public void APingAnswersPerTheSettings(string settings, int frames, int ms)
    {
        using var t = new TestPlatform(settings);
        PingRequest? reported = null;
        var ping = t.Services.Ping.Ping("8.8.8.8", r => reported = r);

        t.Host.Step(frames - 1);
        Assert.False(ping.IsDone);
        t.Host.Step();
        Assert.True(ping.IsDone);
        Assert.Equal(ms, ping.Time);
        Assert.Same(ping, reported);
        Assert.Equal(t.Settings.Offline ? Reachability.NotReachable : Reachability.ViaLocalArea, t.Services.Ping.Reachability);
    }

    [Fact]
    public void APingThatNeverAnswersStaysOpen()
    {
        using var t = new TestPlatform("""{"pingNeverAnswers": true}""");
        var ping = t.Services.Ping.Ping("8.8.8.8");
        t.Host.Advance(5);
        Assert.False(ping.IsDone);
        // The time reads -1 for an open ping as well as for a failed one, so IsDone is what tells
        // them apart.
        Assert.Equal(-1, ping.Time);
    }

    [Fact]
    public void SharingSavesThePictureUnderSharedByGameAndTimeNeverReplacingOneAndToastsWhere()
    {
        using var t = new TestPlatform();
        byte[] png = [0x89, 0x50, 0x4E, 0x47, 1, 2, 3];
        byte[] other = [0x89, 0x50, 0x4E, 0x47, 9, 9];
        // The expected names hold the simulated clock's time to the second. It is read before
        // sharing and no frame is stepped in between, so the pictures share one stamp.
        string stamp = t.Host.Runtime.Clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);

        // The folders and the extension are dropped from the given name, which leaves "manicura"
        // and keeps the file inside the shared folder.
        string? path = t.Services.Share.SharePicture(png, "../../manicura.png");
        string? second = t.Services.Share.SharePicture(other, "manicura");
        // With no name the picture is called "shared", and it still ends in .jpg, so the extension
        // comes from the leading bytes and not from the name.
        string? jpeg = t.Services.Share.SharePicture([0xFF, 0xD8, 0xFF, 1], null);

        Assert.Equal(Path.Combine(t.Folder, "shared", $"manicura-{stamp}.png"), path);
        Assert.Equal(Path.Combine(t.Folder, "shared", $"manicura-{stamp}-2.png"), second);
        Assert.Equal(Path.Combine(t.Folder, "shared", $"shared-{stamp}.jpg"), jpeg);
        Assert.Equal(png, File.ReadAllBytes(path!));
        Assert.Equal(other, File.ReadAllBytes(second!));
        Assert.Equal($"Saved to shared/manicura-{stamp}.png", t.Presenter.Toasts[0]);
        Assert.Equal($"Saved to shared/manicura-{stamp}-2.png", t.Presenter.Toasts[1]);
        Assert.True(t.Logged("Toast: Saved to shared/"));
        Assert.Equal(3, Directory.GetFiles(Path.Combine(t.Folder, "shared")).Length); // nothing written aside is left
    }

    [Fact]
    public void PicturesSharedAtOnceInTheSameSecondAreAllKept()
    {
        using var t = new TestPlatform();
        const int copies = 8;
        var paths = new string?[copies];
        // The barrier holds the threads until all eight have arrived, so that their calls overlap
        // and compete for the same file name.
        using var start = new Barrier(copies);
        var threads = Enumerable.Range(0, copies).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            // The fifth byte carries the thread's number, which later proves that each returned
            // path holds that thread's own picture. Each thread writes its own array slot, and the
            // joins come before the reads.
            paths[i] = t.Services.Share.SharePicture([0x89, 0x50, 0x4E, 0x47, (byte)i], "kawaiko");
        })).ToList();
        threads.ForEach(th => th.Start());
        threads.ForEach(th => th.Join());

        Assert.All(paths, Assert.NotNull);
        Assert.Equal(copies, paths.Distinct().Count());
        for (int i = 0; i < copies; i++) Assert.Equal((byte)i, File.ReadAllBytes(paths[i]!)[4]);
        Assert.Equal(copies, Directory.GetFiles(Path.Combine(t.Folder, "shared"), "kawaiko-*.png").Length);
    }

    [Fact]
    public void EachRunHasATemporaryFolderOfItsOwnRemovedWhenItQuits()
    {
        string first, second;
        using (var a = new TestPlatform())
        {
            first = a.Host.Runtime.Device.TemporaryFolder;
            // The test makes the folder itself and puts a file in it, so quitting has to remove a
            // folder that is not empty.
            Directory.CreateDirectory(first);
            File.WriteAllBytes(Path.Combine(first, "shared img.png"), [1]);
            Assert.NotEqual(Path.GetTempPath().TrimEnd('/'), Path.GetDirectoryName(first));
            a.Host.Runtime.DoQuit();
            Assert.False(Directory.Exists(first));
        }
        using (var b = new TestPlatform()) second = b.Host.Runtime.Device.TemporaryFolder;
        Assert.NotEqual(first, second);
    }

    [Fact]
    public void TheAdvertisingIdIsMadeOnceAndKeptUnlessSet()
    {
        string folder = TestPlatform.NewFolder();
        try
        {
            string id;
            using (var t = new TestPlatform(folder: folder)) id = t.Services.AdvertisingId.Id;
            using (var t = new TestPlatform(folder: folder)) Assert.Equal(id, t.Services.AdvertisingId.Id);
            // An id from the settings takes precedence over the one stored in the same folder by
            // the first run.
            using (var t = new TestPlatform("""{"advertisingId": "38400000-8cf0-11bd-b23e-10b96e40000d"}""", folder: folder))
                Assert.Equal("38400000-8cf0-11bd-b23e-10b96e40000d", t.Services.AdvertisingId.Id);
            Assert.True(Guid.TryParse(id, out _));
        }
        finally { TestPlatform.DeleteFolder(folder); }
    }

    [Fact]
    public void VibrationIsLoggedAndMemoryFollowsTheSimulatedFigure()
    {
        using var t = new TestPlatform("""{"simulatedMemoryMB": 1023}""");
        t.Services.Vibration.Vibrate(40);
        // Without an argument the vibration lasts 100 ms, as the log check below shows.
        t.Services.Vibration.Vibrate();

        Assert.True(t.Logged("Vibrate 40 ms"));
        Assert.True(t.Logged("Vibrate 100 ms"));
        Assert.Equal(1023, t.Services.Memory.TotalMB);
        Assert.Equal(1023, App.systemMemorySize);
    }
}
