using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The in-game ad's loading cover: holds the dialog flag while shown; <see cref="ShowAd"/> takes it away.</summary>
public sealed partial class Lashique_ShowInGameAd : Behaviour
{
    public SceneObject? inGameAdObj;

    protected override void OnEnabled() => Lashique_AppController.IsDialog = true;

    protected override void OnDisabled() => Lashique_AppController.IsDialog = false;

    public void ShowAd() => HideLoading();

    public void HideLoading()
    {
        Time.timeScale = 1f;
        if (Alive(inGameAdObj)) inGameAdObj.SetActive(false);
    }
}
