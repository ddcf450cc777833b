using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>What a lip level's last step does to the lip panel before the level ends.</summary>
public static class LashiqueLipEnd
{
    /// <summary>The lip panel's top bar, home and map buttons go when the level's last step is done.</summary>
    public static void HidePanelBar()
    {
        var fp = Lashique_FacePanel1.fp;
        if (!EngineObject.Alive(fp)) return;
        if (fp.topBar is not null)
        {
            var image = fp.topBar.sceneObject.GetComponent<Image>();
            if (EngineObject.Alive(image)) image.enabled = false;
            if (fp.topBar.childCount > 0) fp.topBar.GetChild(0).sceneObject.SetActive(false);
        }
        fp.homeBtn?.sceneObject.SetActive(false);
        fp.mapBtn?.sceneObject.SetActive(false);
    }
}
