using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The face wash's end, when its object hides: the wash tool's collider off and its drag taken away, its pointer hidden.</summary>
public sealed class Tottie_FacewashClose : Behaviour
{
    public SceneObject? facemask, pointer;

    /// <summary>It sits on its step's bar: only a finished bar's hiding ends the step (a scene being left changes nothing).</summary>
    private bool Finished => TottieSpaTools.BarFinished(sceneObject);

    protected override void OnDisabled()
    {
        if (!Finished) return;
        if (Alive(facemask))
        {
            var box = facemask.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
            Tottie_DragObj.Remove(facemask);
        }
        if (Alive(pointer)) pointer.SetActive(false);
    }
}
