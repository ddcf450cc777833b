namespace Glamourette.Engine;

/// <summary>
/// The listener list shared by <see cref="UIEvent"/> and <see cref="UIEvent{T}"/>. Authored listeners
/// run first, then run-time ones, each group in the order added; a list changed while it runs
/// takes effect on the next invoke. A listener that throws stops the invoke and the exception
/// reaches the caller (the event system logs it).
/// </summary>
[Serializable]
public abstract class UIEventBase
{
    private protected List<UIListener> listeners = new();

    /// <summary>All listeners, authored first.</summary>
    public IReadOnlyList<UIListener> Listeners => Ordered();

    public int GetListenerCount() => listeners.Count;

    /// <summary>The method name of listener <paramref name="index"/> (authored first), or null.</summary>
    public string? GetMethodName(int index) => Ordered()[index].MethodName;

    /// <summary>True when a listener runs a method of this name.</summary>
    public bool HasMethod(string methodName) =>
        listeners.Any(l => string.Equals(l.MethodName, methodName, StringComparison.Ordinal));

    /// <summary>Removes the run-time listeners; the ones the scene authored stay.</summary>
    public void RemoveAllListeners() => listeners.RemoveAll(l => !l.Authored);

    /// <summary>Removes every listener, authored ones included.</summary>
    public void RemoveAllListenersIncludingAuthored() => listeners.Clear();

    /// <summary>Removes the listener added with this delegate (for bound listeners, the method); run-time ones first.</summary>
    public void RemoveListener(Delegate call)
    {
        int i = listeners.FindIndex(l => !l.Authored && l.Call.Equals(call));
        if (i < 0) i = listeners.FindIndex(l => l.Call.Equals(call));
        if (i >= 0) listeners.RemoveAt(i);
    }

    private protected void AddPlain(Delegate call, string? methodName, bool authored) =>
        listeners.Add(new UIListener(call, methodName, authored));

    private protected void AddBound<TArg>(Action<TArg> method, TArg argument, string? methodName, bool authored) =>
        listeners.Add(new UIListener(method, methodName, authored, argument, UIListener.InvokeBound<TArg>));

    private protected List<UIListener> Ordered()
    {
        var list = new List<UIListener>(listeners.Count);
        foreach (var l in listeners) if (l.Authored) list.Add(l);
        foreach (var l in listeners) if (!l.Authored) list.Add(l);
        return list;
    }

    public override string ToString() => $"{listeners.Count} listener(s): {string.Join(", ", Ordered())}";
}
