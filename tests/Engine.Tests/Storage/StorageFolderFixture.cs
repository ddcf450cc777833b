using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Storage;

/// <summary>A fresh temporary folder for a storage test and the log it reads, both gone when it ends.</summary>
public abstract class StorageFolderFixture : IDisposable
{
    protected readonly string folder;
    protected readonly MemoryLogSink log = new();

    protected StorageFolderFixture(string prefix)
    {
        folder = Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        Directory.Delete(folder, recursive: true);
    }

    protected string PrefsPath => Path.Combine(folder, "prefs.json");
}
