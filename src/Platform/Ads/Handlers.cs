/*
 * Raises events for the ad classes by calling the subscribers one by one in the order they were
 * added, logging an exception under the given label before going on to the next.
 */
namespace Glamourette.Platform;

/// <summary>Runs each subscriber of an event on its own, so one that throws does not stop the others.</summary>
internal static class Handlers
{
    public static void Run<T>(Action<T>? handlers, T arg, string what)
    {
        // An event without subscribers is null. The invocation list is fixed once read, so a
        // handler that subscribes or unsubscribes changes only later raises.
        if (handlers is null) return;
        foreach (Action<T> h in handlers.GetInvocationList())
        {
            try { h(arg); }
            catch (Exception ex) { Log.Exception(ex, what); }
        }
    }

    public static void Run<T1, T2>(Action<T1, T2>? handlers, T1 a, T2 b, string what)
    {
        if (handlers is null) return;
        foreach (Action<T1, T2> h in handlers.GetInvocationList())
        {
            try { h(a, b); }
            catch (Exception ex) { Log.Exception(ex, what); }
        }
    }

    public static void Run(Action? handlers, string what)
    {
        if (handlers is null) return;
        foreach (Action h in handlers.GetInvocationList())
        {
            try { h(); }
            catch (Exception ex) { Log.Exception(ex, what); }
        }
    }
}
