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

    private bool failed;

    /// <summary>A line that cannot be written (a full disk) is dropped; the first such failure is said once on the console.</summary>
    public void Write(in LogEntry entry)
    {
        lock (gate)
        {
            if (writer is null) return;
            try
            {
                writer.WriteLine(LogFormat.Line(entry));
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                if (!failed) Console.Error.WriteLine($"[warning] the log file cannot be written ({ex.Message}); log lines go to the console only");
                failed = true;
            }
        }
    }

    /// <summary>Closes the file; lines it could not write any more (a full disk) are given up, never thrown.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            var w = writer;
            writer = null;
            if (w is null) return;
            var stream = w.BaseStream;
            try { w.Dispose(); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                if (!failed) Console.Error.WriteLine($"[warning] the log file could not be closed cleanly ({ex.Message})");
                failed = true;
                try { stream.Dispose(); } catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException) { }
            }
        }
    }
}
