using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Objects a game keeps across scenes only until a scene fader heads for the hub: the princess
/// story's holder registers itself here, and the nail and the eye and lip faders remove what is
/// here as they start for the hub's loading scene. Neither game names the other.
/// </summary>
public static partial class KeptUntilHub
{
    private static readonly List<SceneObject> kept = new();

    /// <summary>Keeps <paramref name="obj"/> until the next <see cref="RemoveAll"/>.</summary>
    public static void Add(SceneObject obj)
    {
        if (!kept.Contains(obj)) kept.Add(obj);
    }

    /// <summary>Forgets <paramref name="obj"/> (it went by other means).</summary>
    public static void Remove(SceneObject obj) => kept.Remove(obj);

    /// <summary>Removes every object still kept.</summary>
    public static void RemoveAll()
    {
        var all = kept.ToArray();
        kept.Clear();
        foreach (var obj in all)
            if (EngineObject.Alive(obj)) EngineObject.Destroy(obj);
    }
}
