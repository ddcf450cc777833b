/*
 * Offers two independent actions: enabling the box colliders on a list of objects, and showing one
 * object while hiding another.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Handlers that arm colliders and swap two objects.</summary>
public sealed partial class Plaitory_enabletouch : Behaviour
{
    public SceneObject?[] Obj = [];
    public SceneObject? enableobj, disableobj;

    public void enabletheobj()
    {
        foreach (var o in Obj)
        {
            var box = Alive(o) ? o.GetComponent<BoxCollider2D>() : null;
            if (Alive(box)) box.enabled = true;
        }
    }

    public void enabledisable()
    {
        // Shown first and hidden second, so an object set in both fields ends up hidden.
        if (Alive(enableobj)) enableobj.SetActive(true);
        if (Alive(disableobj)) disableobj.SetActive(false);
    }
}
