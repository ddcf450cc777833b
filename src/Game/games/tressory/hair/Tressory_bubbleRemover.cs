using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One lather bubble on the hair: it shrinks away, leaves the level's bubble list and is destroyed.</summary>
public sealed partial class Tressory_bubbleRemover : Behaviour
{
    public bool deleted;

    /// <summary>Shrinks the bubble to nothing over t seconds, then removes and destroys it.</summary>
    public IEnumerator bubbledecrease(float t)
    {
        deleted = true;
        transform.Scale(Vector3.zero, t);
        if (t > 0) yield return new WaitSeconds(t);
        else yield return null;
        var level = Tressory_HairControllManager._instance;
        if (!Alive(this) || !Alive(sceneObject) || !Alive(level))
        {
            // another routine (or the lather's own limit) took the bubble first
            Log.Warning("error");
            yield break;
        }
        level.shampoo_bubblesList.Remove(sceneObject);
        Destroy(sceneObject);
    }
}
