using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// The state every static of the game assembly holds, as text: each mutable static field (neither
/// const nor readonly, auto-property and event backing fields included) and each readonly table
/// (a collection or array, whose contents are state all the same), of every type and of every
/// closed generic base a type derives from. Values are described, not kept: a number or string as
/// itself, a collection by its count, a delegate by the method it runs, an object by its type and
/// its own fields one level down, so the initial values of a fresh copy of the assembly compare
/// with the values in this process.
/// </summary>
internal static class StaticsSnapshot
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The statics of <paramref name="assembly"/> by "Type.field"; a type whose initializer throws reads as that.</summary>
    public static Dictionary<string, string> Take(Assembly assembly)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in Types(assembly))
        {
            foreach (var field in type.GetFields(Statics))
            {
                if (!Watched(field)) continue;
                string key = Name(type) + "." + field.Name;
                try { result[key] = Describe(field.GetValue(null), 2); }
                catch (TargetInvocationException ex) { result[key] = "initializer failed: " + ex.InnerException?.GetType().Name; }
                catch (TypeInitializationException ex) { result[key] = "initializer failed: " + ex.InnerException?.GetType().Name; }
            }
        }
        return result;
    }

    /// <summary>
    /// The initial statics: those of a fresh copy of the game assembly in a context of its own (its
    /// engine and platform are this process's), read before anything in it has run.
    /// </summary>
    public static Dictionary<string, string> Initial(Assembly assembly)
    {
        var context = new AssemblyLoadContext("initial statics", isCollectible: true);
        try { return Take(context.LoadFromAssemblyPath(assembly.Location)); }
        finally { context.Unload(); }
    }

    /// <summary>The statics marked to survive a run, with the reason each gives.</summary>
    public static Dictionary<string, string> Kept(Assembly assembly)
    {
        var kept = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var type in Types(assembly))
            foreach (var member in type.GetMembers(Statics))
                if (member.GetCustomAttribute<KeepAcrossRunsAttribute>() is { } keep)
                    kept[Name(type) + "." + member.Name] = keep.Reason;
        return kept;
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        var seen = new HashSet<Type>();
        foreach (var type in assembly.GetTypes())
        {
            if (type.IsDefined(typeof(CompilerGeneratedAttribute), false) || type.IsInterface) continue;
            if (IsInsideCompilerGenerated(type)) continue;
            if (!type.ContainsGenericParameters && seen.Add(type)) yield return type;
            // a generic base's statics exist once per instantiation a type derives from
            for (var b = type.BaseType; b is not null; b = b.BaseType)
                if (b.IsConstructedGenericType && !b.ContainsGenericParameters && b.Assembly == assembly && seen.Add(b))
                    yield return b;
        }
    }

    private static bool IsInsideCompilerGenerated(Type type)
    {
        for (var t = type.DeclaringType; t is not null; t = t.DeclaringType)
            if (t.IsDefined(typeof(CompilerGeneratedAttribute), false)) return true;
        return false;
    }

    private static bool Watched(FieldInfo field)
    {
        if (field.IsLiteral) return false;
        if (Kept(field)) return false;
        if (!field.IsInitOnly) return true;
        return typeof(ICollection).IsAssignableFrom(field.FieldType) || IsGenericCollection(field.FieldType);
    }

    private static bool Kept(FieldInfo field)
    {
        if (field.IsDefined(typeof(KeepAcrossRunsAttribute), false)) return true;
        // an auto-property's backing field carries the property's mark
        if (field.Name.StartsWith('<') && field.Name.IndexOf(">k__BackingField", StringComparison.Ordinal) is int end and > 0)
        {
            var property = field.DeclaringType!.GetProperty(field.Name[1..end], Statics);
            return property?.IsDefined(typeof(KeepAcrossRunsAttribute), false) == true;
        }
        return false;
    }

    private static bool IsGenericCollection(Type t) =>
        t.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollection<>));

    private static string Name(Type t) => t.FullName ?? t.Name;

    private static string Describe(object? value, int depth)
    {
        switch (value)
        {
            case null: return "null";
            case string s: return "\"" + s + "\"";
            case float f: return f.ToString("R", CultureInfo.InvariantCulture);
            case double d: return d.ToString("R", CultureInfo.InvariantCulture);
            case IFormattable when value.GetType().IsPrimitive || value.GetType().IsEnum || value is decimal:
                return Convert.ToString(value, CultureInfo.InvariantCulture)!;
            case bool b: return b ? "true" : "false";
            case Delegate del: return "runs " + Runs(del);
            case Array array when array.Rank == 1 && array.GetType().GetElementType() is { } element && (element.IsPrimitive || element.IsEnum || element == typeof(string)):
                return Name(array.GetType()) + " [" + string.Join(", ", array.Cast<object?>().Select(e => Describe(e, 0))) + "]";
            case ICollection c: return Name(value.GetType()) + " of " + c.Count;
        }
        var type = value.GetType();
        if (IsGenericCollection(type))
        {
            var count = type.GetProperty("Count")?.GetValue(value);
            return Name(type) + " of " + count;
        }
        // engine objects (scene objects, components, assets) are compared by type alone: their identity is a run's
        if (typeof(EngineObject).IsAssignableFrom(type) || depth <= 0) return Name(type);
        var fields = type.GetFields(Fields)
            .Where(f => !f.FieldType.IsPointer)
            .OrderBy(f => f.Name, StringComparer.Ordinal)
            .Select(f => f.Name + "=" + Describe(f.GetValue(value), depth - 1));
        return Name(type) + " { " + string.Join(", ", fields) + " }";
    }

    /// <summary>A method by name, a lambda by the type it was written in (a fresh copy writes the same lambda anew).</summary>
    private static string Runs(Delegate del)
    {
        var m = del.Method;
        if (!m.Name.Contains('<')) return m.DeclaringType?.Name + "." + m.Name;
        var t = m.DeclaringType;
        while (t is not null && (t.IsDefined(typeof(CompilerGeneratedAttribute), false) || t.Name.StartsWith('<'))) t = t.DeclaringType;
        return "a lambda of " + t?.Name;
    }
}
