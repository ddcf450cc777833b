namespace Glamourette.Engine;

/// <summary>
/// A list of calls that receive the widget's new value (a toggle's bool, a slider's float, a
/// dropdown's index, a text, a scroll position). Listeners may also ignore the value and run a
/// call with a bound argument instead, as authored buttons do.
/// </summary>
[Serializable]
public sealed class UIEvent<T> : UIEventBase
{
    public void AddListener(Action<T> call, string? methodName = null) => AddPlain(call, methodName, false);

    /// <summary>Adds a call that ignores the value.</summary>
    public void AddListener(Action call, string? methodName = null) => AddPlain(call, methodName, false);

    /// <summary>Adds a call of <paramref name="method"/> with a fixed argument; the value is ignored.</summary>
    public void AddListener<TArg>(Action<TArg> method, TArg argument, string? methodName = null) =>
        AddBound(method, argument, methodName, false);

    public void AddAuthoredListener(Action<T> call, string? methodName = null) => AddPlain(call, methodName, true);

    public void AddAuthoredListener(Action call, string? methodName = null) => AddPlain(call, methodName, true);

    public void AddAuthoredListener<TArg>(Action<TArg> method, TArg argument, string? methodName = null) =>
        AddBound(method, argument, methodName, true);

    public void RemoveListener(Action<T> call) => base.RemoveListener(call);

    public void RemoveListener(Action call) => base.RemoveListener(call);

    public void Invoke(T value)
    {
        foreach (var l in Ordered()) l.Run(value);
    }
}
