using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A scene of the studio that is still to come: it says so in the log; its draw tab leads back to the drawing scene.</summary>
public sealed partial class Skinscript_Placeholder : PendingScreen
{
    public string sceneName = "";

    protected override string PendingLine => $"{sceneName} is not built yet";

    /// <summary>Back to the drawing scene through the loading scene.</summary>
    public void LoadDrawEmoji()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        Skinscript_loadingScene.sceneToBeLoaded = Skinscript_Scenes.Gameplay;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }
}
