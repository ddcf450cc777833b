/*
 * Gives a component its link to the object it sits on and forwards lookups, messages and tags
 * there. The forwards go through sceneObject, which throws while there is no owner, whereas name
 * works without one.
 */
namespace Glamourette.Engine;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component : EngineObject
{
    /// <summary>
    /// Null until attached; Cloner clears it on a fresh copy. Runtime's destroy code leaves it set,
    /// so a destroyed component can still be named in logs.
    /// </summary>
    internal SceneObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");

    public Transform transform => sceneObject.transform;

    /// <summary>
    /// Null when the object has a plain transform.
    /// </summary>
    public RectTransform? rectTransform => sceneObject.transform as RectTransform;

    public override string name
    {
        // Falls back to the type name, so logging an unattached component does not throw; setting
        // the name then does nothing.
        get => owner?.name ?? GetType().Name;
        set { if (owner is not null) owner.name = value; }
    }

    public string tag
    {
        get => sceneObject.tag;
        set => sceneObject.tag = value;
    }

    public bool CompareTag(string t) => sceneObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => sceneObject.TryGetComponent(out component);
    public List<T> GetComponents<T>() where T : class => sceneObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => sceneObject.GetComponentInParent<T>(includeInactive);
    public T AddComponent<T>() where T : Component, new() => sceneObject.AddComponent<T>();
    public void SendMessage(string method, object? argument = null) => sceneObject.SendMessage(method, argument);

    /// <summary>Copies engine-owned state after a clone; components with private engine state override.</summary>
    internal virtual void ResetAfterClone() { }
}
