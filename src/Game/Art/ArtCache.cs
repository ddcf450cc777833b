using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Generated art by its parameters: the same key builds once per run and is shared afterwards.
/// Keys are records (value equality), e.g. the generator's style record. A cached texture (or a
/// layered picture with a texture) that has been destroyed is built again.
/// </summary>
public static class ArtCache
{
    private static readonly Dictionary<object, object> items = new();
    private static readonly object gate = new();

    public static T Get<T>(object key, Func<T> make) where T : class
    {
        lock (gate)
        {
            if (items.TryGetValue(key, out var v) && v is T t && IsAlive(t)) return t;
        }
        T made = make();
        lock (gate) items[key] = made;
        return made;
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
