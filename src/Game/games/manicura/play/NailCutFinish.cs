using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the step circle: when its cut animation ends, the cut finger's base coat comes out to paint.</summary>
public sealed partial class NailCutFinish : Behaviour
{
    public SceneObject? zoom;

    public void CutDone()
    {
        if (!Alive(zoom) || zoom.transform.childCount == 0) return;
        var finger = zoom.transform.GetChild(0);
        if (finger.childCount < 3) return;
        var step1 = finger.GetChild(1).sceneObject;
        if (!step1.activeSelf && !finger.GetChild(2).sceneObject.activeSelf) step1.SetActive(true);
    }
}
