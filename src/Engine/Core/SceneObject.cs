namespace Glamourette.Engine;

/// <summary>
/// A named object in the scene hierarchy. It always has a transform (a rect transform for UI)
/// and any number of components.
/// </summary>
public sealed class SceneObject : EngineObject
{
    private string objName;
    internal readonly List<Component> components = new();
    internal bool activeSelf_ = true;
    internal bool activeInHierarchy_;
    internal SceneInfo? scene_;
    internal bool kept;

    public SceneObject(string name = "New Object", bool ui = false)
        : this(name, ui ? new RectTransform() : new Transform())
    {
    }

    public SceneObject(string name, params Type[] componentTypes) : this(name, false)
    {
        foreach (var t in componentTypes) AddComponent(t);
    }

    internal SceneObject(string name, Transform transform)
    {
        Runtime rt = Runtime.Current;
        rt.CheckThread();
        objName = name;
        transform.owner = this;
        this.transform = transform;
        components.Add(transform);
        rt.RegisterRoot(this);
    }

    public override string name
    {
        get => objName;
        set => objName = value ?? "";
    }

    public string tag { get; set; } = "Untagged";

    /// <summary>Layer number 0..31; layer 5 is "UI".</summary>
    public int layer { get; set; }

    public Transform transform { get; internal set; }

    public RectTransform? rectTransform => transform as RectTransform;

    public bool activeSelf => activeSelf_;

    public bool activeInHierarchy => activeInHierarchy_ && !destroyed;

    /// <summary>The scene this object belongs to (the kept scene for objects kept across scenes).</summary>
    public SceneInfo scene => transform.root.sceneObject.kept ? SceneInfo.Kept : (transform.root.sceneObject.scene_ ?? SceneInfo.None);

    public bool CompareTag(string t) => string.Equals(tag, t, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        Runtime.Current.CheckThread();
        if (activeSelf_ == value) return;
        activeSelf_ = value;
        Runtime.Current.RefreshActive(this);
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type))
            throw new ArgumentException($"{type.Name} cannot be added as a component");
        var c = (Component)Activator.CreateInstance(type)!;
        Attach(c);
        return c;
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T)))
            throw new ArgumentException("a transform is not added as a component");
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>Adds an already constructed component (for components with constructor arguments).</summary>
    public T Attach<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        Runtime.Current.CheckThread();
        if (component.owner is not null) throw new InvalidOperationException("component already attached");
        component.owner = this;
        components.Add(component);
        Runtime.Current.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        ThrowIfDestroyed();
        foreach (var c in components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public bool HasComponent<T>() where T : class => GetComponent<T>() is not null;

    public Component? GetComponent(Type type)
    {
        ThrowIfDestroyed();
        foreach (var c in components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        ThrowIfDestroyed();
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of a type on this object or below, depth first; active objects only unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        return FindInChildren<T>(this, includeInactive);
    }

    private static T? FindInChildren<T>(SceneObject o, bool includeInactive) where T : class
    {
        if (!includeInactive && !o.activeInHierarchy) return null;
        var own = o.GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in o.transform.children)
        {
            var found = FindInChildren<T>(child.sceneObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        var list = new List<T>();
        CollectInChildren(this, includeInactive, list);
        return list;
    }

    private static void CollectInChildren<T>(SceneObject o, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !o.activeInHierarchy) return;
        foreach (var c in o.components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in o.transform.children)
            CollectInChildren(child.sceneObject, includeInactive, list);
    }

    /// <summary>First component of a type on this object or an ancestor.</summary>
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        ThrowIfDestroyed();
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            if (!includeInactive && !t.sceneObject.activeInHierarchy) continue;
            var c = t.sceneObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            if (!includeInactive && !t.sceneObject.activeInHierarchy) continue;
            list.AddRange(t.sceneObject.GetComponents<T>());
        }
        return list;
    }

    /// <summary>
    /// Calls the named method on every component of this object that declares it (enabled or not).
    /// Inactive objects get nothing; a missing receiver is silent; a throwing one is logged.
    /// </summary>
    public void SendMessage(string method, object? argument = null)
    {
        if (destroyed || !activeInHierarchy) return;
        foreach (var c in components.ToArray())
        {
            if (c is Behaviour b && !b.destroyed)
                b.ReceiveMessage(method, argument);
        }
    }

    /// <summary>Sends the message to this object and every active descendant.</summary>
    public void BroadcastMessage(string method, object? argument = null)
    {
        if (destroyed || !activeInHierarchy) return;
        SendMessage(method, argument);
        foreach (var child in transform.children.ToArray())
            child.sceneObject.BroadcastMessage(method, argument);
    }

    /// <summary>Finds an active object by name, or by a path "A/B/C" from a root.</summary>
    public static SceneObject? Find(string nameOrPath) => Runtime.Current.FindByName(nameOrPath);

    public static SceneObject? FindWithTag(string tag) => Runtime.Current.FindByTag(tag).FirstOrDefault();

    public static SceneObject[] FindAllWithTag(string tag) => Runtime.Current.FindByTag(tag).ToArray();

    /// <summary>Every live object with exactly this name, active or not, kept ones included.</summary>
    public static List<SceneObject> FindAllNamed(string name) => Runtime.Current.FindAllNamed(name);
}
