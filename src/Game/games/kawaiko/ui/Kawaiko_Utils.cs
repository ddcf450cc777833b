using Glamourette.Engine;

namespace Glamourette.Game.MyFunctions;

/// <summary>The doll game's object helpers: a spawned copy keeps where it stands in the world.</summary>
public sealed class Kawaiko_Utils : Utils
{
    /// <summary>A copy of the template under the parent, at the template's world position and with its local scale.</summary>
    public static new SceneObject SpawnObject(SceneObject template, Transform parent)
    {
        var copy = Instantiate(template);
        copy.transform.SetParent(parent, true);
        copy.transform.localScale = template.transform.localScale;
        return copy;
    }
}
