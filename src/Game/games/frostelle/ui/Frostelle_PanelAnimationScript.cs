using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Pops its panel in from nothing over 0.3 s when shown; closing shrinks it away in 0.1 s and hides this object.</summary>
public sealed partial class Frostelle_PanelAnimationScript : Behaviour
{
    public Transform? panelToClose;

    protected override void OnEnabled()
    {
        if (!Alive(panelToClose)) return;
        var s = panelToClose.localScale;
        panelToClose.localScale = new Vector3(0f, 0f, s.z);
        panelToClose.Scale(s, 0.3f);
    }

    public void ClosePanel()
    {
        if (!Alive(panelToClose))
        {
            sceneObject.SetActive(false);
            return;
        }
        var panel = panelToClose;
        var s = panel.localScale;
        panel.Scale(new Vector3(0f, 0f, s.z), 0.1f).OnComplete(() =>
        {
            if (Alive(panel)) panel.localScale = s;
            if (Alive(this)) sceneObject.SetActive(false);
        });
    }
}
