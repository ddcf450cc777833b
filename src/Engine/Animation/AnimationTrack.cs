namespace Glamourette.Engine;

/// <summary>
/// One animated property of one object of a clip: the object by its path below the animated
/// object ("" for the object itself, "Arm/Hand" for a grandchild) and the property by name.
/// </summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path, string property)
    {
        this.path = path ?? "";
        this.property = property;
    }

    /// <summary>Path of the animated object below the animator's object; "" for the object itself.</summary>
    public string path { get; }

    /// <summary>Name of the property; two tracks with the same path and property drive the same value.</summary>
    public string property { get; }

    /// <summary>Time of the last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>Sets the property to its value at a time of the clip.</summary>
    internal abstract void Apply(SceneObject target, float time);

    /// <summary>A way to put the property back as it is now, or null when it cannot be read.</summary>
    internal abstract Action? Capture(SceneObject target);

    internal string BindingKey => path + "\u0001" + property;
}
