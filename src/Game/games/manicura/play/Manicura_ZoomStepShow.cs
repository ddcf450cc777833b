using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a nail hand: when the zoom to a picked finger ends, that finger's first paint step shows (its
/// engine then sets itself up where the finger is painted). A finger whose steps have shown keeps them.
/// </summary>
public sealed partial class Manicura_ZoomStepShow : Behaviour
{
    /// <summary>The nail cutter of a level with a cutting step: a finger with uncut tips shows it instead.</summary>
    public SceneObject? cutter;

    /// <summary>True while the finger's cutter layer still holds a piece to cut.</summary>
    public static bool HasUncut(Transform finger)
    {
        if (finger.childCount < 4) return false;
        var layer = finger.GetChild(3);
        for (int i = 0; i < layer.childCount; i++)
        {
            var tips = layer.GetChild(i);
            for (int k = 0; k < tips.childCount; k++)
            {
                var piece = tips.GetChild(k).sceneObject;
                if (piece.activeSelf && piece.CompareTag("Player") && piece.GetComponent<Collider2D>() is not null) return true;
            }
        }
        return false;
    }

    public void ShowFirstStep()
    {
        int n = transform.childCount > 0 && transform.GetChild(0).sceneObject.GetComponent<Lashique_NailClick>() is not null
            ? Lashique_NailClick.fingerNumber : Manicura_NailClick.fingerNumber;
        if (n < 0 || n >= transform.childCount) return;
        var finger = transform.GetChild(n);
        if (finger.childCount < 3) return;
        var step1 = finger.GetChild(1).sceneObject;
        var step2 = finger.GetChild(2).sceneObject;
        if (step1.activeSelf || step2.activeSelf) return;
        if (Alive(cutter) && HasUncut(finger))
        {
            cutter.SetActive(true);
            return;
        }
        step1.SetActive(true);
    }
}
