using System.Reflection;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Gives a sub-game's memory back when the player leaves it (home, or a scene of another
/// sub-game): the pictures the hub never asked for are forgotten by the art cache, the sounds the
/// sub-game made for itself by the sound tables, static fields
/// that still hold the sub-game's destroyed objects are emptied, and a collection is started so
/// what nothing holds any more goes back to the system (the window frees the GPU copies of
/// collected textures). Objects kept across scenes (the hub's and the sub-games' managers) stay:
/// they live for the run.
/// </summary>
public static partial class SubGameMemory
{
    private static readonly Dictionary<string, string> ownerOfScene = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, List<string>> pathsOf = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, IGameModule> modules = new(StringComparer.Ordinal);
    private static string? open;

    /// <summary>The sub-game whose scene is open, or null in the hub.</summary>
    public static string? Open => open;

    /// <summary>Registers a module's scenes, telling apart those added by <paramref name="register"/>.</summary>
    public static void RegisterModule(Runtime runtime, IGameModule module, Action register)
    {
        var before = runtime.Scenes.Entries.Select(e => e.Name).ToHashSet(StringComparer.Ordinal);
        var pathsBefore = runtime.Resources.Paths.ToHashSet(StringComparer.Ordinal);
        register();
        string owner = module.GetType().Name;
        modules[owner] = module;
        foreach (var e in runtime.Scenes.Entries)
            if (!before.Contains(e.Name)) ownerOfScene[e.Name] = owner;
        var mine = runtime.Resources.Paths.Where(p => !pathsBefore.Contains(p)).ToList();
        if (pathsOf.TryGetValue(owner, out var known)) known.AddRange(mine.Except(known));
        else pathsOf[owner] = mine;
    }

    /// <summary>Listens to the runtime's scene loads and to the memory watchdog's passes.</summary>
    public static void Install(Runtime runtime)
    {
        runtime.Scenes.Switching += (from, to) => Switching(from.name, to.name);
        SoundSynth.Away = false;
        App.FreeingUnused = FreeUnused;
    }

    /// <summary>The sub-game a scene belongs to, or null for the hub's own scenes.</summary>
    public static string? OwnerOf(string scene) => ownerOfScene.GetValueOrDefault(scene);

    private static void Switching(string from, string to)
    {
        string? left = OwnerOf(from), coming = OwnerOf(to);
        if (left is not null && left != coming) Leave(left, from);
        open = coming;
        ArtCache.NextScene(coming is not null);
        SoundSynth.Away = coming is not null;
    }

    private static void Leave(string subGame, string scene)
    {
        // the sub-game's kept managers live on for the run (their state is the player's next visit);
        // what its scenes left in static fields, and its pictures, go
        int slots = ClearDestroyedSlots() + ClearDestroyedListsOfKept();
        long forgotten = ArtCache.ForgetVisit();
        // its loaded sprites and sounds stay only while something still shows them
        int resources = pathsOf.TryGetValue(subGame, out var paths) ? Runtime.Current.Resources.LetGo(paths) : 0;
        // the sounds it made for itself (tens of MB of samples over a tour of the sub-games)
        if (modules.TryGetValue(subGame, out var module)) module.ForgetSounds();
        SoundSynth.ForgetAway();
        VectorCanvas.EmptyPool();
        Log.Info(FormattableString.Invariant(
            $"Left {subGame} from {scene}: {slots} slots of gone objects cleared, {forgotten / (1024 * 1024)} MB of pictures let go, {resources} resources let go"));
        // collected beside the game, so the next scene does not wait for it
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    // the game's static fields that can hold engine objects: one object (a manager's instance, a
    // scene's camera, also in generic bases such as a singleton's), arrays and lists of them, and
    // callbacks that components hung on static events
    private static readonly Lazy<FieldInfo[]> slotFields = new(FindSlotFields);

    private static FieldInfo[] FindSlotFields()
    {
        var types = new HashSet<Type>();
        foreach (var t in typeof(SubGameMemory).Assembly.GetTypes())
        {
            if (t.ContainsGenericParameters) continue;
            for (var b = t; b is not null && b != typeof(object); b = b.BaseType)
                if (!b.ContainsGenericParameters) types.Add(b);
        }
        return types
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral && HoldsObjects(f))
            .ToArray();
    }

    private static bool HoldsObjects(FieldInfo f)
    {
        Type t = f.FieldType;
        if (typeof(EngineObject).IsAssignableFrom(t) || typeof(Delegate).IsAssignableFrom(t)) return !f.IsInitOnly;
        if (t.IsArray) return typeof(EngineObject).IsAssignableFrom(t.GetElementType());
        return t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && typeof(EngineObject).IsAssignableFrom(t.GetGenericArguments()[0]);
    }

    /// <summary>
    /// Empties what the game's static fields still hold of destroyed objects: such an object reads
    /// as absent everywhere, but the field kept it, and all it held (its scene and pictures), in
    /// memory. A field is emptied, an array's slot set to nothing, a list whose objects are all gone
    /// is cleared, and a callback of a destroyed component is taken off its static event.
    /// </summary>
    public static int ClearDestroyedSlots()
    {
        int cleared = 0;
        foreach (var f in slotFields.Value)
        {
            switch (f.GetValue(null))
            {
                case EngineObject o when !EngineObject.Alive(o):
                    f.SetValue(null, null);
                    cleared++;
                    break;
                case EngineObject[] array:
                    for (int i = 0; i < array.Length; i++)
                    {
                        if (array[i] is null || EngineObject.Alive(array[i])) continue;
                        array[i] = null!;
                        cleared++;
                    }
                    break;
                case System.Collections.IList list when list.Count > 0 && !list.Cast<EngineObject?>().Any(EngineObject.Alive):
                    list.Clear();
                    cleared++;
                    break;
                case Delegate d:
                    Delegate? kept = d;
                    foreach (var handler in d.GetInvocationList())
                        if (handler.Target is EngineObject target && !EngineObject.Alive(target)) kept = Delegate.Remove(kept, handler);
                    if (!ReferenceEquals(kept, d))
                    {
                        f.SetValue(null, kept);
                        cleared++;
                    }
                    break;
            }
        }
        return cleared;
    }

    // the game's own components' lists of objects (e.g. a kept manager's fingers of a level left half done)
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Type, FieldInfo[]> listFields = new();

    private static FieldInfo[] ListFieldsOf(Type type) => listFields.GetOrAdd(type, static t =>
    {
        var found = new List<FieldInfo>();
        for (var b = t; b is not null && b.Assembly == typeof(SubGameMemory).Assembly; b = b.BaseType)
            found.AddRange(b.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => f.FieldType.IsGenericType && f.FieldType.GetGenericTypeDefinition() == typeof(List<>)
                    && typeof(EngineObject).IsAssignableFrom(f.FieldType.GetGenericArguments()[0])));
        return found.ToArray();
    });

    /// <summary>
    /// Empties the lists, held by the components of objects kept across scenes, whose objects are all
    /// destroyed: when a sub-game is left its scenes are gone, and such a list kept them, and all
    /// they held, in memory. A list with a live object stays as it is; so do the components' other fields.
    /// </summary>
    public static int ClearDestroyedListsOfKept()
    {
        int cleared = 0;
        foreach (var root in Runtime.Current.Roots.ToList())
        {
            if (!EngineObject.Alive(root)) continue;
            foreach (var c in root.GetComponentsInChildren<Component>(true))
                foreach (var f in ListFieldsOf(c.GetType()))
                {
                    if (f.GetValue(c) is not System.Collections.IList list || list.Count == 0 || list.Cast<EngineObject?>().Any(EngineObject.Alive)) continue;
                    list.Clear();
                    cleared++;
                }
        }
        return cleared;
    }

    /// <summary>The watchdog's free-unused step: in the hub, nothing of a sub-game is needed any more.</summary>
    private static void FreeUnused()
    {
        if (open is null)
        {
            ArtCache.ForgetVisit();
            SoundSynth.ForgetAway();
        }
    }
}
