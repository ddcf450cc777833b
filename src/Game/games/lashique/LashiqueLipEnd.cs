using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The lip level's end: on "LipComplete" the scene's "SceneComplete" shows its panel.</summary>
public sealed class LashiqueLipEnd : Behaviour
{
    public bool completed;

    /// <summary>The lip panel's top bar, home and map buttons go when the level's last step is done.</summary>
    public static void HidePanelBar()
    {
        var fp = Lashique_FacePanel1.fp;
        if (!Alive(fp)) return;
        if (fp.topBar is not null)
        {
            var image = fp.topBar.sceneObject.GetComponent<Image>();
            if (Alive(image)) image.enabled = false;
            if (fp.topBar.childCount > 0) fp.topBar.GetChild(0).sceneObject.SetActive(false);
        }
        fp.homeBtn?.sceneObject.SetActive(false);
        fp.mapBtn?.sceneObject.SetActive(false);
    }

    public void LipComplete()
    {
        if (completed) return;
        completed = true;
        Log.Info("Lip look finished");
        var end = Lashique_FacePanel1.endScene;
        LashiqueLevelDone.Show(Alive(end) ? end : SceneObject.Find("SceneComplete"));
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(LipComplete), LipComplete);
}
