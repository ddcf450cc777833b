/*
 * Counts wiped mask pieces in the game manager's HairMaskCounter and, when the count reaches its
 * target, strips the parent tool of its dragging and parks it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The colour tool's tip ("HairColorCollider"): each mask piece it touches is wiped; the last one takes the tool away.</summary>
public sealed class Frostelle_HairColorCollider : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (name != "HairColorCollider" || !Alive(other) || !other.sceneObject.CompareTag("HairSpriteMask")) return;
        other.sceneObject.SetActive(false);
        Frostelle_HairColorDrag.HideHint();
        var gm = Frostelle_GameManager.Instance;
        gm.HairMaskCounter++;
        // Equality lets just the 404th wipe through, which relies on the hair scene zeroing the
        // counter at its start.
        if (gm.HairMaskCounter != Frostelle_HairColorDrag.MaskPieces) return;
        var tool = transform.parent;
        if (tool is null) return;
        var drag = tool.sceneObject.GetComponent<Frostelle_HairColorDrag>();
        if (Alive(drag)) Destroy(drag);
        var box = tool.sceneObject.GetComponent<BoxCollider>();
        if (Alive(box)) Destroy(box);
        transform.localPosition = Vector3.zero;
        tool.localPosition = new Vector3(-10f, -1.4f, 0f);
    }
}
