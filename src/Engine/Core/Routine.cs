using System.Collections;

namespace Glamourette.Engine;

/// <summary>A running timed routine; yield it from another routine to wait for it.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> stack = new();
    internal object? wait;
    internal long waitFrame;
    internal long waitUntilUnits;
    internal bool waitReal;
    internal bool endOfFrame;

    internal Routine(Behaviour owner, string? methodName)
    {
        Owner = owner;
        MethodName = methodName;
    }

    public Behaviour Owner { get; }

    public string? MethodName { get; }

    public bool IsRunning { get; internal set; } = true;
}
