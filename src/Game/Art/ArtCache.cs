using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Generated art by its parameters: the same key builds once per run and is shared afterwards.
/// Keys are records or tuples (value equality), e.g. the generator's style record. A cached texture
/// (or a layered picture with a texture) that has been destroyed is built again. Safe to use from
/// a worker thread (see <see cref="ArtKit.Prewarm"/>): a key is only ever built once at a time.
/// </summary>
public static partial class ArtCache
{
    private static readonly Dictionary<object, Lazy<object>> items = new();
    private static readonly object gate = new();

    // keys first built on this thread inside an ingredients scope (see Ingredients)
    [ThreadStatic] private static List<(object Key, Lazy<object> Entry)>? scoped;

    /// <summary>
    /// Builds a picture from other cached pictures used only as its ingredients (a card's characters):
    /// whatever this build adds to the cache is forgotten again when it is done, so a finished picture
    /// does not keep the layers it was drawn from. Pictures that were cached before stay.
    /// </summary>
    public static T Ingredients<T>(Func<T> build)
    {
        var outer = scoped;
        var mine = new List<(object Key, Lazy<object> Entry)>();
        scoped = mine;
        try
        {
            return build();
        }
        finally
        {
            scoped = outer;
            lock (gate)
            {
                foreach (var (key, entry) in mine)
                    if (items.TryGetValue(key, out var e) && ReferenceEquals(e, entry)) items.Remove(key);
            }
        }
    }

    /// <summary>The ingredients scope of this thread (null outside any), for handing to a worker thread.</summary>
    internal static object? CurrentScope => scoped;

    /// <summary>Makes a scope taken with <see cref="CurrentScope"/> this thread's until the result is disposed.</summary>
    internal static ScopeEntry Enter(object? scope)
    {
        var outer = scoped;
        scoped = (List<(object Key, Lazy<object> Entry)>?)scope;
        return new ScopeEntry(outer);
    }

    internal readonly struct ScopeEntry(List<(object Key, Lazy<object> Entry)>? outer) : IDisposable
    {
        public void Dispose() => scoped = outer;
    }

    /// <summary>
    /// Runs independent builds on worker threads and returns when all are done; pictures they cache
    /// belong to the caller's ingredients scope, and a build that throws ends the call with its exception.
    /// </summary>
    internal static void SideBySide(int count, Action<int> build, int most = -1)
    {
        var scope = CurrentScope;
        try
        {
            Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = most }, i =>
            {
                using (Enter(scope)) build(i);
            });
        }
        catch (AggregateException e) when (e.InnerExceptions.Count > 0)
        {
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
            throw;
        }
    }

    public static T Get<T>(object key, Func<T> make) where T : class
    {
        Lazy<object> entry;
        lock (gate)
        {
            if (!items.TryGetValue(key, out entry!) || (entry.IsValueCreated && !IsAlive(entry.Value)))
            {
                entry = new Lazy<object>(() => make(), LazyThreadSafetyMode.ExecutionAndPublication);
                items[key] = entry;
                scoped?.Add((key, entry));
            }
        }
        try
        {
            return (T)entry.Value;
        }
        catch
        {
            // a failed build is not kept: the next call tries again
            lock (gate)
            {
                if (items.TryGetValue(key, out var e) && ReferenceEquals(e, entry)) items.Remove(key);
            }
            throw;
        }
    }

    /// <summary>How many pictures are cached.</summary>
    public static int Count
    {
        get { lock (gate) return items.Count; }
    }

    /// <summary>Forgets everything (the textures themselves are not destroyed).</summary>
    public static void Clear()
    {
        lock (gate) items.Clear();
    }

    private static bool IsAlive(object o) => o switch
    {
        EngineObject e => EngineObject.Alive(e),
        ILayeredArt l => l.AllAlive(),
        _ => true,
    };
}
