namespace Glamourette.Engine;

/// <summary>
/// One listener of a <see cref="UIEvent"/> list: the call, the name of the method it runs (for
/// finding a button by the method its click runs), any bound argument, and whether the scene
/// authored it (authored listeners survive <see cref="UIEventBase.RemoveAllListeners"/>).
/// Kept as plain data (the delegate, the argument and a shared invoker) so a copied object's
/// listeners are re-bound to the copy's components.
/// </summary>
[Serializable]
public sealed class UIListener
{
    private readonly Delegate call;
    private readonly object? argument;
    private readonly Action<Delegate, object?>? boundInvoker;
    private readonly string? methodName;
    private readonly bool authored;

    internal UIListener(Delegate call, string? methodName, bool authored, object? argument = null, Action<Delegate, object?>? boundInvoker = null)
    {
        this.call = call;
        this.methodName = methodName ?? NameOf(call);
        this.authored = authored;
        this.argument = argument;
        this.boundInvoker = boundInvoker;
    }

    /// <summary>The delegate the listener was added with; removing that delegate removes it.</summary>
    public Delegate Call => call;

    /// <summary>The method the listener runs, given explicitly or read from a named (non-lambda) delegate.</summary>
    public string? MethodName => methodName;

    /// <summary>The instance the method belongs to (null for static methods).</summary>
    public object? Target => call.Target;

    /// <summary>Bound by the scene's builder as part of its authored data.</summary>
    public bool Authored => authored;

    /// <summary>True when the listener was added with a fixed argument.</summary>
    public bool HasArgument => boundInvoker is not null;

    /// <summary>The argument bound with the listener, if any.</summary>
    public object? Argument => argument;

    internal void Run<T>(T value)
    {
        if (boundInvoker is not null) boundInvoker(call, argument);
        else if (call is Action a) a();
        else ((Action<T>)call)(value);
    }

    internal static void InvokeBound<TArg>(Delegate d, object? a) => ((Action<TArg>)d)((TArg)a!);

    /// <summary>The method name of a delegate, or null for lambdas and other compiler-made methods.</summary>
    public static string? NameOf(Delegate d)
    {
        string n = d.Method.Name;
        return n.Contains('<') || n.Contains('>') ? null : n;
    }

    public override string ToString() => methodName ?? call.Method.Name;
}
