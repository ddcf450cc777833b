using System.Reflection;
using System.Runtime.CompilerServices;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Compiles a game's code on a worker thread before its scenes run it. The first build of a scene
/// runs hundreds of methods for the first time in the process, and compiling them takes more of the
/// build than the build itself; a menu or a loading screen starts the compiling of its game's types
/// here, so the scene it opens finds its code ready. A set is compiled once per process (compiled
/// code outlives a run); a method that cannot be prepared is skipped.
/// </summary>
public static partial class CodeAhead
{
    [KeepAcrossRuns("compiled code belongs to the process, not to a run")]
    private static readonly Dictionary<string, Task> started = new();

    /// <summary>
    /// Starts compiling, on a thread of its own below normal priority, every method of the game
    /// assembly's types that <paramref name="which"/> picks (their nested types too); returns at once.
    /// </summary>
    public static Task Prepare(string what, Func<Type, bool> which)
    {
        lock (started)
        {
            if (started.TryGetValue(what, out var running)) return running;
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            var worker = new Thread(() =>
            {
                try
                {
                    foreach (var type in Types())
                        if (Picked(type, which)) PrepareType(type);
                }
                catch (Exception e)
                {
                    Log.Warning($"{what}: compiling ahead stopped: {e.Message}");
                }
                done.SetResult();
            })
            { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code ahead " + what };
            worker.Start();
            started[what] = done.Task;
            return done.Task;
        }
    }

    /// <summary>Picks the types of a game: those of its own namespaces and those whose name starts with one of its prefixes.</summary>
    public static Func<Type, bool> Game(string[] prefixes, params string[] namespaces) =>
        t => (t.Namespace is { } ns && namespaces.Contains(ns)) || prefixes.Any(p => t.Name.StartsWith(p, StringComparison.Ordinal));

    [KeepAcrossRuns("the assembly's types do not change")]
    private static Type[]? types;

    private static Type[] Types()
    {
        var all = Volatile.Read(ref types);
        if (all is not null) return all;
        try
        {
            all = typeof(CodeAhead).Assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            all = e.Types.Where(t => t is not null).ToArray()!;
        }
        Volatile.Write(ref types, all);
        return all;
    }

    // a nested type (a lambda's closure, an iterator) belongs to the set its outermost type is in
    private static bool Picked(Type type, Func<Type, bool> which)
    {
        var outer = type;
        while (outer.DeclaringType is { } d) outer = d;
        return which(outer);
    }

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>How many methods of the type were compiled (a generic definition or an interface has none to compile).</summary>
    internal static int PrepareType(Type type)
    {
        if (type.ContainsGenericParameters || type.IsInterface) return 0;
        int n = 0;
        foreach (var m in type.GetMethods(Declared)) n += PrepareOne(m);
        foreach (var c in type.GetConstructors(Declared)) n += PrepareOne(c);
        return n;
    }

    // a method with a body of its own: abstract, generic, extern and runtime-made ones are left out
    private static int PrepareOne(MethodBase m)
    {
        if (m.IsAbstract || m.ContainsGenericParameters) return 0;
        var impl = m.MethodImplementationFlags;
        if ((impl & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0 || (m.Attributes & MethodAttributes.PinvokeImpl) != 0) return 0;
        try
        {
            RuntimeHelpers.PrepareMethod(m.MethodHandle);
            return 1;
        }
        catch (Exception)
        {
            // one that cannot be compiled ahead is compiled when it first runs, as before
            return 0;
        }
    }
}
