using System.Collections;

namespace Glamourette.Engine;

/// <summary>
/// A component's table of methods callable by name: delayed calls, messages and routines
/// started by name. Names are matched exactly, as authored (misspellings included).
/// </summary>
public sealed class NamedMethods
{
    private readonly Dictionary<string, Action<object?>> actions = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object?, IEnumerator>> routines = new(StringComparer.Ordinal);

    public NamedMethods Add(string name, Action action)
    {
        actions[name] = _ => action();
        return this;
    }

    public NamedMethods Add<T>(string name, Action<T> action)
    {
        actions[name] = arg =>
        {
            if (arg is T t) action(t);
            else if (arg is null) action(default!); // no argument: the parameter's default
            else throw new ArgumentException($"'{name}' expects a {typeof(T).Name}, got {arg.GetType().Name}");
        };
        return this;
    }

    public NamedMethods AddRoutine(string name, Func<IEnumerator> routine)
    {
        routines[name] = _ => routine();
        return this;
    }

    public NamedMethods AddRoutine<T>(string name, Func<T, IEnumerator> routine)
    {
        routines[name] = arg => routine(arg is T t ? t : default!);
        return this;
    }

    internal bool TryGetAction(string name, out Action<object?> action) => actions.TryGetValue(name, out action!);

    internal bool TryGetRoutine(string name, out Func<object?, IEnumerator> routine) => routines.TryGetValue(name, out routine!);

    public bool Has(string name) => actions.ContainsKey(name) || routines.ContainsKey(name);
}
