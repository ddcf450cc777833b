using System.Collections.Concurrent;

namespace Glamourette.Platform.Tests;

/// <summary>Records which callbacks arrived, in order, and whether any arrived on the main thread.</summary>
internal sealed class ThreadProbe
{
    private readonly ConcurrentQueue<string> seen = new();
    private int onMain;

    public void Hit(string what)
    {
        if (Runtime.Current.IsMainThread) Interlocked.Increment(ref onMain);
        seen.Enqueue(what);
    }

    public IReadOnlyList<string> Seen => seen.ToArray();

    public int OnMainThread => Volatile.Read(ref onMain);

    public int Count(string what) => seen.Count(s => s == what);
}
