using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a nail hand: when the zoom to a picked finger ends, that finger's first paint step shows (its
/// engine then sets itself up where the finger is painted). A finger whose steps have shown keeps them.
/// </summary>
public sealed class Manicura_ZoomStepShow : Behaviour
{
    public void ShowFirstStep()
    {
        int n = transform.childCount > 0 && transform.GetChild(0).sceneObject.GetComponent<Lashique_NailClick>() is not null
            ? Lashique_NailClick.fingerNumber : Manicura_NailClick.fingerNumber;
        if (n < 0 || n >= transform.childCount) return;
        var finger = transform.GetChild(n);
        if (finger.childCount < 3) return;
        var step1 = finger.GetChild(1).sceneObject;
        var step2 = finger.GetChild(2).sceneObject;
        if (!step1.activeSelf && !step2.activeSelf) step1.SetActive(true);
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(ShowFirstStep), ShowFirstStep);
}
