namespace Glamourette.Platform;

/// <summary>Content packs that "download" on the engine clock; downloaded packs are kept in packs.json and under packs/ in the data folder.</summary>
public sealed class SimulatedContentDelivery : IContentDelivery
{
    public const string FileName = "packs.json";

    /// <summary>Seconds a pack already on the device takes to open.</summary>
    public const double OnDeviceSeconds = 0;

    private readonly PlatformServices services;
    private readonly Dictionary<string, string> downloaded = new(StringComparer.Ordinal);   // name → completed at (ISO)
    private readonly Dictionary<string, PackRequest> running = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PackStatus> lastStatus = new(StringComparer.Ordinal);

    internal SimulatedContentDelivery(PlatformServices services)
    {
        this.services = services;
        Load();
    }

    private string StatePath => Path.Combine(services.DataFolder, FileName);

    private string PackFolder(string name) => Path.Combine(services.DataFolder, "packs", name);

    public IReadOnlyList<string> DownloadedPacks => downloaded.Keys.OrderBy(k => k, StringComparer.Ordinal).ToArray();

    public PackStatus GetStatus(string packName)
    {
        if (running.ContainsKey(packName)) return PackStatus.Downloading;
        if (downloaded.ContainsKey(packName)) return PackStatus.Completed;
        return lastStatus.TryGetValue(packName, out var s) ? s : PackStatus.NotDownloaded;
    }

    public string? GetLocation(string packName) => downloaded.ContainsKey(packName) ? PackFolder(packName) : null;

    public PackRequest Retrieve(string packName)
    {
        ArgumentNullException.ThrowIfNull(packName);
        var clock = services.Scheduler;
        if (running.TryGetValue(packName, out var existing)) return existing;
        var request = new PackRequest(clock, packName);
        if (!IsSafeName(packName))
        {
            Log.Warning($"Content delivery: \"{packName}\" is not a valid pack name");
            clock.After(0, () => request.Fail("InvalidRequest"));
            return request;
        }
        if (downloaded.ContainsKey(packName))
        {
            request.Begin(OnDeviceSeconds);
            running[packName] = request;
            clock.After(OnDeviceSeconds, () =>
            {
                running.Remove(packName);
                request.Complete(PackFolder(packName));
            });
            return request;
        }

        double seconds = services.Settings.PackDownloadSeconds;
        bool fails = false;
        if (services.Settings.PackDownloadFailures > 0)
        {
            services.Settings.PackDownloadFailures--;
            fails = true;
        }
        request.Begin(seconds);
        running[packName] = request;
        lastStatus[packName] = PackStatus.Downloading;
        Log.Info(FormattableString.Invariant($"Content delivery: downloading pack {packName} ({seconds:0.##} s)"));
        if (fails)
        {
            clock.After(seconds / 2, () =>
            {
                running.Remove(packName);
                lastStatus[packName] = PackStatus.Failed;
                Log.Info($"Content delivery: download of pack {packName} failed (simulated network error)");
                request.Fail("NetworkError");
            });
            return request;
        }
        clock.After(seconds, () =>
        {
            running.Remove(packName);
            string folder = PackFolder(packName);
            try
            {
                Directory.CreateDirectory(folder);
                DataFiles.TryWriteText(Path.Combine(folder, "pack.json"),
                    JsonParams.Object(("name", packName)).ToString(pretty: true), "the pack manifest");
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Content delivery: could not create {folder} ({ex.Message})");
            }
            downloaded[packName] = EventLog.FormatTime(services.Runtime.Clock.UtcNow);
            lastStatus[packName] = PackStatus.Completed;
            Save();
            Log.Info($"Content delivery: pack {packName} downloaded");
            request.Complete(folder);
        });
        return request;
    }

    public void Remove(string packName)
    {
        if (!downloaded.Remove(packName)) return;
        lastStatus.Remove(packName);
        Save();
        try
        {
            string folder = PackFolder(packName);
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content delivery: could not remove the files of pack {packName} ({ex.Message})");
        }
    }

    private static bool IsSafeName(string name) =>
        name.Length is > 0 and <= 100 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-' or '.' or ' ');

    private string PacksRoot => Path.Combine(services.DataFolder, "packs");

    private void Load()
    {
        if (File.Exists(PacksRoot))
            Log.Warning($"Content delivery: {PacksRoot} is a file, not a folder; no pack can be kept on the device until it is removed");
        if (!File.Exists(StatePath)) return;
        string? text = DataFiles.TryReadText(StatePath, "the content packs state");
        if (text is null || !JsonValue.TryParse(text, out var root) || root.Kind != JsonKind.Object || root["packs"].Kind != JsonKind.Object)
        {
            if (text is not null) DataFiles.KeepCorruptAside(StatePath, "it is not a packs list", "the list is rebuilt from the pack folders");
            RebuildFromFolders();
            return;
        }
        foreach (var (name, v) in root["packs"].Members)
        {
            if (v["status"].AsString() == "completed" && IsSafeName(name)) downloaded[name] = v["completedAt"].AsString();
            else Log.Warning($"{FileName}: entry \"{name}\" is not understood and is skipped");
        }
    }

    /// <summary>The packs list could not be read: every folder under packs/ with its manifest is a pack on the device.</summary>
    private void RebuildFromFolders()
    {
        var found = new List<string>();
        try
        {
            if (Directory.Exists(PacksRoot))
            {
                foreach (string dir in Directory.GetDirectories(PacksRoot))
                {
                    string name = Path.GetFileName(dir);
                    if (!IsSafeName(name) || !File.Exists(Path.Combine(dir, "pack.json"))) continue;
                    downloaded[name] = EventLog.FormatTime(Directory.GetLastWriteTimeUtc(dir));
                    found.Add(name);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Content delivery: could not look through {PacksRoot} ({ex.Message})");
        }
        found.Sort(StringComparer.Ordinal);
        Log.Warning(found.Count == 0
            ? $"{FileName} could not be read; no pack folders were found, so every pack counts as not downloaded"
            : $"{FileName} could not be read; rebuilt from the pack folders: {string.Join(", ", found)}");
        Save();
    }

    private void Save()
    {
        var packs = JsonValue.NewObject();
        foreach (var name in DownloadedPacks)
            packs.Set(name, JsonParams.Object(("status", "completed"), ("completedAt", downloaded[name])));
        var root = JsonValue.NewObject().Set("version", JsonValue.FromNumber(1)).Set("packs", packs);
        DataFiles.TryWriteText(StatePath, root.ToString(pretty: true), "the content packs state");
    }
}
