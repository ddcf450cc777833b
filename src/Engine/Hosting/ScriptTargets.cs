using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Glamourette.Engine;

/// <summary>
/// Resolves script targets: an object name or path ("Canvas/Panel/Accept"), "@Method" (the
/// active button whose click runs that method) or "Type.member" (the scene object held by a
/// field or property of the live component of that type).
/// </summary>
public static class ScriptTargets
{
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    public static SceneObject? Resolve(string target)
    {
        if (target.StartsWith('@'))
            return GameHost.Locator?.FindButtonByMethod(target[1..]);
        var direct = SceneObject.Find(target);
        if (direct is not null) return direct;
        if (!target.Contains('/') && target.Contains('.') && TryReadMember(target, out var value, out _))
        {
            return value switch
            {
                SceneObject so when EngineObject.Alive(so) => so,
                Component c when EngineObject.Alive(c) => c.sceneObject,
                _ => null,
            };
        }
        return null;
    }

    /// <summary>
    /// Finds a type by its short name among the loaded game assemblies. When the game's assemblies
    /// hold two types of one short name, the one in the game's own namespaces wins (a class kept
    /// under a namespace of its own is reached by its full name).
    /// </summary>
    public static Type? FindType(string name) => FindTypes(name).FirstOrDefault();

    /// <summary>Every type of a short (or full) name, best first: the game's namespaces, then the game's other types, then the rest.</summary>
    private static List<Type> FindTypes(string name)
    {
        var inGame = new List<Type>();
        var oursElsewhere = new List<Type>();
        var others = new List<Type>();
        foreach (var asm in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (asm.IsDynamic) continue;
            bool ours = asm.GetName().Name?.StartsWith("Glamourette", StringComparison.Ordinal) == true;
            Type[] types;
            try { types = asm.GetTypes(); }
            catch (ReflectionTypeLoadException ex) { types = ex.Types.Where(t => t is not null).ToArray()!; }
            foreach (var t in types)
            {
                if (t.Name != name && t.FullName != name) continue;
                if (ours && (t.FullName == name || t.Namespace?.StartsWith("Glamourette", StringComparison.Ordinal) == true)) inGame.Add(t);
                else if (ours) oursElsewhere.Add(t);
                else others.Add(t);
            }
        }
        return [.. inGame, .. oursElsewhere, .. others];
    }

    /// <summary>
    /// Reads "Type.member[.member...]": a static member, or one of the live component of that type.
    /// Where several of the game's types share the short name (two books' "Pages"), the first whose
    /// path reads through to a value is taken (a null only when no other gives more), and the first
    /// one's error is given when none reads through.
    /// </summary>
    public static bool TryReadMember(string path, out object? value, out string? error)
    {
        value = null;
        var parts = path.Split('.');
        if (parts.Length < 2) { error = $"'{path}' is not Type.member"; return false; }
        var types = FindTypes(parts[0]);
        if (types.Count == 0) { error = $"no type named '{parts[0]}'"; return false; }
        error = null;
        bool readNull = false;
        foreach (var type in types)
        {
            if (TryReadMember(type, parts, out value, out string? failed))
            {
                if (value is not null) return true;
                readNull = true;
            }
            else error ??= failed;
        }
        value = null;
        if (readNull) error = null;
        return readNull;
    }

    private static bool TryReadMember(Type type, string[] parts, out object? value, out string? error)
    {
        value = null;
        object? target = null;
        MemberInfo? first = FindMember(type, parts[1]);
        if (first is null) { error = $"{type.Name} has no member '{parts[1]}'"; return false; }
        bool isStatic = first is FieldInfo f0 ? f0.IsStatic : ((PropertyInfo)first).GetMethod?.IsStatic == true;
        if (!isStatic)
        {
            if (!typeof(Component).IsAssignableFrom(type)) { error = $"{type.Name}.{parts[1]} is not static and {type.Name} is not a component"; return false; }
            target = Runtime.Current.FindAll<Component>(true).FirstOrDefault(c => type.IsInstanceOfType(c));
            if (target is null) { error = $"no live {type.Name} in the scene"; return false; }
        }
        object? cur = Read(first, target);
        for (int i = 2; i < parts.Length; i++)
        {
            if (cur is null) { error = $"'{string.Join('.', parts[..i])}' is null"; return false; }
            var m = FindMember(cur.GetType(), parts[i]);
            if (m is null) { error = $"{cur.GetType().Name} has no member '{parts[i]}'"; return false; }
            cur = Read(m, cur);
        }
        value = cur;
        error = null;
        return true;
    }

    private static MemberInfo? FindMember(Type t, string name) =>
        (MemberInfo?)t.GetField(name, Any) ?? t.GetProperty(name, Any);

    private static object? Read(MemberInfo m, object? target) => m switch
    {
        FieldInfo f => f.GetValue(f.IsStatic ? null : target),
        PropertyInfo p => p.GetValue(p.GetMethod!.IsStatic ? null : target),
        _ => null,
    };

    /// <summary>Invariant text of a value: lists as items joined by commas, objects by name, bools lower case.</summary>
    public static string Format(object? v) => v switch
    {
        null => "null",
        string s => s,
        bool b => b ? "true" : "false",
        float f => f.ToString("R", CultureInfo.InvariantCulture),
        double d => d.ToString("R", CultureInfo.InvariantCulture),
        EngineObject eo => EngineObject.Alive(eo) ? eo.name : "none",
        IFormattable fm => fm.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable e => string.Join(",", e.Cast<object?>().Select(Format)),
        _ => v.ToString() ?? "",
    };

    /// <summary>Text equality, numbers compared as numbers, booleans case-insensitively.</summary>
    public static bool Matches(string found, string expected)
    {
        if (string.Equals(found, expected, StringComparison.Ordinal)) return true;
        if ((found is "true" or "false") && string.Equals(found, expected, StringComparison.OrdinalIgnoreCase)) return true;
        if (double.TryParse(found, NumberStyles.Float, CultureInfo.InvariantCulture, out double a) &&
            double.TryParse(expected, NumberStyles.Float, CultureInfo.InvariantCulture, out double b))
            return Math.Abs(a - b) <= 1e-6 * Math.Max(1, Math.Max(Math.Abs(a), Math.Abs(b)));
        return false;
    }
}
