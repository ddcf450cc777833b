namespace Glamourette.Engine;

/// <summary>Whether an object answers a method by name (so a caller can tell a missing receiver apart).</summary>
public static class MethodQueries
{
    /// <summary>True when a live behaviour of the object declares the method (enabled or not).</summary>
    public static bool Answers(this SceneObject obj, string method) =>
        EngineObject.Alive(obj) && obj.components.Any(c => c is Behaviour b && !b.destroyed && b.Methods.Has(method));
}
