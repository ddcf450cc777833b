using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Closes every listed object that is showing.</summary>
public sealed partial class Plaitory_CloseAll : Behaviour
{
    public SceneObject?[] Itemss = [];

    public void Closetheobjects()
    {
        foreach (var o in Itemss) if (Alive(o) && o.activeInHierarchy) o.SetActive(false);
    }
}
