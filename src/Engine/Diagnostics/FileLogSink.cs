namespace Glamourette.Engine;

/// <summary>Appends log lines to a file (the data folder's log.txt), flushed per line.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly object gate = new();
    private StreamWriter? writer;

    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"[warning] log file {path} cannot be opened: {ex.Message}");
        }
    }

    public void Write(in LogEntry entry)
    {
        lock (gate) writer?.WriteLine(LogFormat.Line(entry));
    }

    public void Dispose()
    {
        lock (gate) { writer?.Dispose(); writer = null; }
    }
}
