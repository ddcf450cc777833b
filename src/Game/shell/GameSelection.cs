using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Handlers of the older single-game selection scene, for scene data that still binds them.</summary>
public sealed partial class GameSelection : Behaviour
{
    public const string SelectionScene = "SelectionScene";

    public void LoadSelection()
    {
        App.UnloadUnusedAssets();
        SceneLoader.LoadScene(SelectionScene);
    }

    public void UnloadBundle() => App.UnloadUnusedAssets();
}
