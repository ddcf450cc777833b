using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The exit panel the back key opens: a click when it opens, "no" closes it, "yes" quits.</summary>
public sealed partial class ExitPanel_General : Behaviour
{
    protected override void OnEnabled() => PlayClick();

    public void NO_Click()
    {
        PlayClick();
        sceneObject.SetActive(false);
    }

    public void YES_Click() => App.Quit();

    private static void PlayClick()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Play_Button_Click_Sound();
    }
}
