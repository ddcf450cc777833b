namespace Glamourette.Engine;

/// <summary>
/// A template: a builder that makes a fresh object hierarchy with its authored values each time
/// it is instantiated. Components in it wake once the whole hierarchy has been built.
/// </summary>
public sealed class Prefab : EngineObject
{
    private readonly Func<SceneObject> build;
    private string prefabName;

    public Prefab(string name, Func<SceneObject> build)
    {
        prefabName = name;
        this.build = build;
    }

    public override string name { get => prefabName; set => prefabName = value; }

    /// <summary>Builds a copy under <paramref name="parent"/>, keeping the template's local placement.</summary>
    public SceneObject Create(Transform? parent = null, bool startInactive = false)
    {
        ThrowIfDestroyed();
        var rt = Runtime.Current;
        rt.BeginBuild();
        SceneObject root;
        try
        {
            root = build();
            if (startInactive) root.activeSelf_ = false;
            if (parent is not null) root.transform.SetParent(parent, false);
        }
        finally { rt.EndBuild(); }
        return root;
    }
}
