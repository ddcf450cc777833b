using System.Diagnostics.CodeAnalysis;

namespace Glamourette.Engine;

/// <summary>
/// Base of everything that lives in the engine's world: scene objects, components, textures,
/// templates. A destroyed object stays a C# reference but reads as absent through
/// <see cref="Alive"/>; engine calls on it throw <see cref="ObjectDestroyedException"/>.
/// </summary>
public abstract class EngineObject
{
    private static int nextId;

    internal bool destroyed;
    internal bool destroyPending;

    protected EngineObject() { InstanceId = Interlocked.Increment(ref nextId); }

    public int InstanceId { get; internal set; }

    internal void NewIdentity() => InstanceId = Interlocked.Increment(ref nextId);

    internal EngineObject ShallowCopy() => (EngineObject)MemberwiseClone();

    public abstract string name { get; set; }

    /// <summary>False once destroyed (the end-of-frame destroy has run).</summary>
    public bool IsAlive => !destroyed;

    /// <summary>The liveness test every caller uses instead of comparing with null.</summary>
    public static bool Alive([NotNullWhen(true)] EngineObject? obj) => obj is not null && !obj.destroyed;

    /// <summary>Called once when a non-scene object (texture, template) is destroyed.</summary>
    protected internal virtual void OnReleased() { }

    protected internal void ThrowIfDestroyed()
    {
        if (destroyed) throw new ObjectDestroyedException(this);
    }

    /// <summary>Destroys at the end of this frame, or after <paramref name="delay"/> scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => Runtime.Current.Destroy(obj, delay);

    /// <summary>Keeps the root of this object's hierarchy across scene loads.</summary>
    public static void KeepAcrossScenes(EngineObject obj) => Runtime.Current.KeepAcrossScenes(obj);

    public static T Instantiate<T>(T original) where T : EngineObject =>
        Cloner.Instantiate(original, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays = false) where T : EngineObject =>
        Cloner.Instantiate(original, parent, worldPositionStays);

    public static T Instantiate<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : EngineObject
    {
        T clone = Cloner.Instantiate(original, parent, false);
        Transform t = clone switch
        {
            SceneObject so => so.transform,
            Component c => c.transform,
            _ => throw new ArgumentException("only scene objects and components can be placed"),
        };
        t.position = position;
        t.rotation = rotation;
        return clone;
    }

    public static SceneObject Instantiate(Prefab template, Transform? parent = null) => template.Create(parent);

    /// <summary>First live object of a type in loaded scenes (kept objects included).</summary>
    public static T? FindFirst<T>(bool includeInactive = false) where T : Component =>
        Runtime.Current.FindFirst<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : Component =>
        Runtime.Current.FindAll<T>(includeInactive);

    public override string ToString() => destroyed ? $"{name} (destroyed)" : name;
}
