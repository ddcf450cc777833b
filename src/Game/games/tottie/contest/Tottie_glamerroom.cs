using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The glamour room: edit mode shows the slots' edit buttons; back returns to the doll selection.</summary>
public sealed partial class Tottie_glamerroom : Behaviour
{
    public SceneObject?[] btns = [], btnscage = [];

    private bool leaving;

    public void enableedit()
    {
        foreach (var b in btns)
            if (Alive(b)) b.SetActive(true);
    }

    public void disableedit()
    {
        foreach (var b in btnscage)
            if (Alive(b)) b.SetActive(false);
        foreach (var b in btns)
            if (Alive(b)) b.SetActive(false);
    }

    /// <summary>The doll selection, through the loading scene loaded by name.</summary>
    public void BackScene()
    {
        if (leaving) return;
        leaving = true;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.Selection;
        SceneLoader.LoadScene(TottieKeys.Loading);
    }
}
