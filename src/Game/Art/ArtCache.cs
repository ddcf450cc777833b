using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Generated art by its parameters: the same key builds once and is shared afterwards. Keys are
/// records or tuples (value equality), e.g. the generator's style record. A cached texture (or a
/// layered picture with a texture) that has been destroyed is built again. Safe to use from a
/// worker thread (see <see cref="ArtKit.Prewarm"/>): a key is only ever built once at a time.
/// <para>
/// The cache only remembers pictures; it never destroys one, so a picture a live object still
/// shows stays whole whatever the cache forgets, and is collected once nothing holds it. It
/// forgets in two ways: when the player leaves a sub-game, every picture the hub never asked for
/// (<see cref="ForgetVisit"/>); and when its pictures pass <see cref="BudgetBytes"/>, the least
/// recently used ones first, never one asked for in this scene or the one before it
/// (the splash that drew it ahead; one drawn on a drawing-ahead thread counts as the next scene's,
/// for a splash that draws the scene after its menu), nor one still being drawn, nor while a
/// sub-game is open one the hub asked for (the hub's own pictures, a few tens of MB).
/// </para>
/// </summary>
public static partial class ArtCache
{
    /// <summary>The default bound of the cache's pictures: 256 MB of texels.</summary>
    public const long DefaultBudgetBytes = 256L * 1024 * 1024;

    /// <summary>What the cache holds at most before it forgets its least recently used pictures.</summary>
    public static long BudgetBytes
    {
        get { lock (gate) return budget; }
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            lock (gate)
            {
                budget = value;
                TrimLocked();
            }
        }
    }

    internal sealed class Entry(Lazy<object> value)
    {
        public readonly Lazy<object> Value = value;
        public long Bytes = -1;      // known once built
        public long LastUse;         // the use counter at its last Get
        public int Scene;            // the scene counter at its last Get
        public bool Hub;             // asked for while no sub-game was open
    }

    [KeepAcrossRuns("pictures drawn from constants, shared by every run: the same in every run, drawn once per process")]
    private static readonly Dictionary<object, Entry> items = new();
    private static readonly object gate = new();
    private static long budget = DefaultBudgetBytes;
    [KeepAcrossRuns("the size of the kept cache, which survives the run with it")]
    private static long bytes;
    [KeepAcrossRuns("the use count the kept cache evicts by, which survives the run with it")]
    private static long uses;
    private static int scene;
    private static volatile bool inSubGame;

    // keys first built on this thread inside an ingredients scope (see Ingredients)
    [ThreadStatic] private static List<(object Key, Entry Entry)>? scoped;

    [KeepAcrossRuns("a count per thread that only ever grows; callers compare two readings")]
    [ThreadStatic] private static int drawnHere;

    /// <summary>
    /// How many pictures the calling thread has drawn itself so far (asked for and not found in the
    /// cache): two readings around a scene's load tell whether its pictures were drawn ahead.
    /// </summary>
    public static int DrawnOnThisThread => drawnHere;

    /// <summary>
    /// Builds a picture from other cached pictures used only as its ingredients (a card's characters):
    /// whatever this build adds to the cache is forgotten again when it is done, so a finished picture
    /// does not keep the layers it was drawn from. Pictures that were cached before stay.
    /// </summary>
    public static T Ingredients<T>(Func<T> build)
    {
        var outer = scoped;
        var mine = new List<(object Key, Entry Entry)>();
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
                foreach (var (key, entry) in mine) RemoveLocked(key, entry);
            }
        }
    }

    /// <summary>The ingredients scope of this thread (null outside any), for handing to a worker thread.</summary>
    internal static object? CurrentScope => scoped;

    /// <summary>Makes a scope taken with <see cref="CurrentScope"/> this thread's until the result is disposed.</summary>
    internal static ScopeEntry Enter(object? scope)
    {
        var outer = scoped;
        scoped = (List<(object Key, Entry Entry)>?)scope;
        return new ScopeEntry(outer);
    }

    internal readonly struct ScopeEntry(List<(object Key, Entry Entry)>? outer) : IDisposable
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
        Entry entry;
        lock (gate)
        {
            if (!items.TryGetValue(key, out entry!) || (entry.Value.IsValueCreated && !IsAlive(entry.Value.Value)))
            {
                if (entry is not null) RemoveLocked(key, entry);
                entry = new Entry(new Lazy<object>(() =>
                {
                    drawnHere++;
                    return make();
                }, LazyThreadSafetyMode.ExecutionAndPublication));
                items[key] = entry;
                scoped?.Add((key, entry));
            }
            Touch(entry);
        }
        object value;
        try
        {
            value = entry.Value.Value;
        }
        catch
        {
            // a failed build is not kept: the next call tries again
            lock (gate) RemoveLocked(key, entry);
            throw;
        }
        if (Volatile.Read(ref entry.Bytes) < 0)
        {
            long size = SizeOf(value);
            lock (gate)
            {
                if (entry.Bytes < 0 && items.TryGetValue(key, out var e) && ReferenceEquals(e, entry))
                {
                    entry.Bytes = size;
                    bytes += size;
                    TrimLocked();
                }
            }
        }
        return (T)value;
    }

    private static void Touch(Entry entry)
    {
        entry.LastUse = ++uses;
        // a picture drawn ahead is for a scene still to come (a splash draws the scene after its
        // menu): it counts as the next scene's, so the scene between does not let it go
        entry.Scene = Math.Max(entry.Scene, ArtWorkers.OnWorker ? scene + 1 : scene);
        if (!inSubGame) entry.Hub = true;
    }

    private static void RemoveLocked(object key, Entry entry)
    {
        if (!items.TryGetValue(key, out var e) || !ReferenceEquals(e, entry)) return;
        items.Remove(key);
        if (entry.Bytes > 0) bytes -= entry.Bytes;
        entry.Bytes = 0;
    }

    /// <summary>Forgets the least recently used pictures until the cache is back under its budget.</summary>
    private static void TrimLocked()
    {
        if (bytes <= budget) return;
        var old = new List<KeyValuePair<object, Entry>>();
        foreach (var kv in items)
        {
            var e = kv.Value;
            // in this scene's use, or the one before it (drawn ahead by a splash); or still being drawn
            if (e.Scene >= scene - 1 || e.Bytes < 0) continue;
            // while a sub-game is open the hub's own pictures stay, so the way home draws none of its
            // cards again (a sub-game's 340 MB of pictures had the hub's next load redraw them, 200 ms)
            if (inSubGame && e.Hub) continue;
            old.Add(kv);
        }
        old.Sort((a, b) => a.Value.LastUse.CompareTo(b.Value.LastUse));
        // a little under the budget, so the next few pictures do not each start a trim
        long goal = budget - budget / 8;
        foreach (var (key, e) in old)
        {
            if (bytes <= goal) break;
            RemoveLocked(key, e);
        }
    }

    /// <summary>A scene is being built: pictures asked for from now on count as this scene's.</summary>
    public static void NextScene(bool subGame)
    {
        lock (gate)
        {
            scene++;
            inSubGame = subGame;
        }
    }

    /// <summary>
    /// The player left a sub-game: forgets every picture the hub itself never asked for. Pictures the
    /// hub uses (its cards, its scenes, the top bar) stay. Returns how many bytes were forgotten.
    /// </summary>
    public static long ForgetVisit()
    {
        lock (gate)
        {
            visit++;
            long before = bytes;
            foreach (var (key, e) in items.ToArray())
                if (!e.Hub && e.Bytes >= 0) RemoveLocked(key, e);
            return before - bytes;
        }
    }

    private static int visit;

    /// <summary>
    /// Counts the times the cache let a visit's pictures go (<see cref="ForgetVisit"/>, <see cref="Clear"/>):
    /// work drawn ahead during an earlier count is gone and is drawn again.
    /// </summary>
    public static int Visit
    {
        get { lock (gate) return visit; }
    }

    /// <summary>How many pictures are cached.</summary>
    public static int Count
    {
        get { lock (gate) return items.Count; }
    }

    /// <summary>The texels the cached pictures hold, in bytes (four a texel).</summary>
    public static long Bytes
    {
        get { lock (gate) return bytes; }
    }

    /// <summary>Whether a key is cached now.</summary>
    public static bool Contains(object key)
    {
        lock (gate) return items.ContainsKey(key);
    }

    /// <summary>Forgets everything (the textures themselves are not destroyed) and starts the budget afresh.</summary>
    public static void Clear()
    {
        lock (gate)
        {
            items.Clear();
            bytes = 0;
            visit++;
            budget = DefaultBudgetBytes;
            inSubGame = false;
        }
    }

    /// <summary>The texels a cached picture holds: its textures, a layered picture's layers, a sprite's texture, or a list of those.</summary>
    internal static long SizeOf(object? o, int depth = 0) => o switch
    {
        null => 0,
        Texture2D t => (long)t.width * t.height * 4,
        Sprite s => SizeOf(s.texture, depth + 1),
        ILayeredArt l => l.Layers.Sum(x => SizeOf(x.Texture, depth + 1)),
        string => 0,
        Array a when a.GetType().GetElementType() is { IsValueType: true } => a.LongLength * 4,
        IEnumerable list when depth < 2 => list.Cast<object?>().Sum(x => SizeOf(x, depth + 1)),
        _ => 0,
    };

    private static bool IsAlive(object o) => o switch
    {
        EngineObject e => EngineObject.Alive(e),
        ILayeredArt l => l.AllAlive(),
        _ => true,
    };
}
