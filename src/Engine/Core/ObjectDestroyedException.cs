namespace Glamourette.Engine;

/// <summary>Thrown when engine code is asked to work on an object that has been destroyed.</summary>
public sealed class ObjectDestroyedException : InvalidOperationException
{
    public ObjectDestroyedException(EngineObject obj)
        : base($"The object '{SafeName(obj)}' of type {obj.GetType().Name} has been destroyed but is still being used.")
    {
    }

    private static string SafeName(EngineObject obj)
    {
        try { return obj.name; } catch { return "?"; }
    }
}
