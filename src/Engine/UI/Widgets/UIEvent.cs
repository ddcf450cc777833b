namespace Glamourette.Engine;

/// <summary>
/// A list of calls a widget runs (a button's click). Listeners may carry one bound argument:
/// <c>onClick.AddListener(shop.Buy, 3)</c> runs <c>shop.Buy(3)</c> and records "Buy" as its method;
/// <c>onClick.AddListener(() => ..., "AcceptPolicy_Func")</c> names a lambda. Named delegates
/// (<c>onClick.AddListener(Close)</c>) record their own method name.
/// </summary>
[Serializable]
public sealed class UIEvent : UIEventBase
{
    public void AddListener(Action call, string? methodName = null) => AddPlain(call, methodName, false);

    /// <summary>Adds a call of <paramref name="method"/> with a fixed argument (int, float, string, bool, object, sprite, colour, clip...).</summary>
    public void AddListener<TArg>(Action<TArg> method, TArg argument, string? methodName = null) =>
        AddBound(method, argument, methodName, false);

    /// <summary>Adds a listener the scene authored; it survives <see cref="UIEventBase.RemoveAllListeners"/>.</summary>
    public void AddAuthoredListener(Action call, string? methodName = null) => AddPlain(call, methodName, true);

    public void AddAuthoredListener<TArg>(Action<TArg> method, TArg argument, string? methodName = null) =>
        AddBound(method, argument, methodName, true);

    public void RemoveListener(Action call) => base.RemoveListener(call);

    public void Invoke()
    {
        foreach (var l in Ordered()) l.Run<object?>(null);
    }
}
