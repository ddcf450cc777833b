/*
 * Builds a complete game host for one test, with its settings files, platform services and ad
 * presenter, and removes what it created afterwards. The constructor prepares the folder and
 * files, then creates the host, whose Install callback fills in Services. Tests then drive the
 * host and query its logs through the helpers, and Dispose ends the run.
 */
namespace Glamourette.Platform.Tests;

/// <summary>A test host with the stand-ins installed on a data folder of its own (files can be written before start).</summary>
internal sealed class TestPlatform : IDisposable
{
    /// <summary>
    /// True only when the caller gave no folder. A folder passed in outlives Dispose, so a second
    /// instance can start on the same data.
    /// </summary>
    private readonly bool ownsFolder;

    public TestPlatform(string? platformJson = null, string? remoteJson = null, string? folder = null, int seed = 1, IAdPresenter? presenter = null)
    {
        ownsFolder = folder is null;
        Folder = folder ?? NewFolder();
        Directory.CreateDirectory(Folder);
        // Files go in before the host is created, so that settings are there to read when the
        // services are installed.
        if (platformJson is not null) File.WriteAllText(Path.Combine(Folder, PlatformSettings.FileName), platformJson);
        if (remoteJson is not null) File.WriteAllText(Path.Combine(Folder, RemoteFile.FileName), remoteJson);
        AnyPresenter = presenter ?? new ScriptedAdPresenter();
        Host = new GameHost(new GameHostOptions
        {
            DataFolder = Folder,
            Seed = seed,
            Install = rt => Services = PlatformServices.Install(rt, AnyPresenter),
        });
    }

    public static string NewFolder() => Path.Combine(Path.GetTempPath(), "glam-platform-test-" + Guid.NewGuid().ToString("N")[..10]);

    public string Folder { get; }
    public GameHost Host { get; }
    public PlatformServices Services { get; private set; } = null!;
    /// <summary>
    /// Presenter casts this value, so it throws InvalidCastException if the test passed a presenter
    /// of another type.
    /// </summary>
    public IAdPresenter AnyPresenter { get; }

    /// <summary>The headless presenter (when the test did not bring its own).</summary>
    public ScriptedAdPresenter Presenter => (ScriptedAdPresenter)AnyPresenter;
    public PlatformSettings Settings => Services.Settings;

    public bool Logged(string text) => Host.Logs.Contains(text);

    public bool Warned(string text) => Host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Starts the primary network and runs until it is ready.</summary>
    public IPrimaryAdNetwork StartPrimary()
    {
        var ads = Services.PrimaryAds;
        ads.Initialize("test-sdk-key-000000000000abcd");
        // Fails the test here if the network is not ready within the limit of 5, rather than at a
        // later, less clear assertion.
        Assert.True(Host.RunUntil(() => ads.IsInitialized, 5));
        return ads;
    }

    public void Dispose()
    {
        // The host is shut down before its data folder is deleted.
        Host.Dispose();
        if (ownsFolder) DeleteFolder(Folder);
    }

    public static void DeleteFolder(string folder)
    {
        // Cleanup must not fail a test, so locked files and denied access are ignored; a folder
        // already gone raises an IOException subtype and is ignored too.
        try { Directory.Delete(folder, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
