using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A cucumber slice's drop point over an eye: hands the slice the eye's place, marks the placing
/// for the spa's count and takes the slice's drag off at the end of the frame.
/// </summary>
public sealed partial class Tottie_changposition : Behaviour
{
    public Vector3 newto, oldto;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Alive(other) || !other.sceneObject.CompareTag("Cucmber")) return;
        if (!Hand(other.transform)) return;
        sceneObject.SetActive(false);
    }

    public void ChangePos(Transform cucumber)
    {
        if (!Hand(cucumber)) return;
        var own = GetComponent<Collider2D>();
        if (Alive(own)) own.enabled = false;
    }

    private bool Hand(Transform cucumber)
    {
        var drag = cucumber.sceneObject.GetComponent<Tottie_cucmberDrag>();
        if (!Alive(drag)) return false;
        Tottie_SpaScene.ccollided = true;
        drag.toposition = newto;
        // the slice's own press finishes this frame; its drag goes at the frame's end (run on the
        // slice: this drop point may hide itself now)
        drag.StartRoutine(RemoveAtFrameEnd(cucumber.sceneObject));
        return true;
    }

    private static System.Collections.IEnumerator RemoveAtFrameEnd(SceneObject slice)
    {
        yield return WaitEndOfFrame.Instance;
        Tottie_cucmberDrag.Remove(slice);
    }
}
