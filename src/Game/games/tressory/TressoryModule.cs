using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair salon: its scenes (all named "Tressory_…", so its content bundle carries them) and statics.</summary>
public sealed partial class TressoryModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(TressoryScenes.Splash, TressorySplashScene.Build);
        runtime.Scenes.Register(TressoryScenes.Selection, TressorySelectionScene.Build);
        runtime.Scenes.Register(TressoryScenes.OldSelection, TressoryOldSelectionScene.Build);
        runtime.Scenes.Register(TressoryScenes.MainMenu, TressoryMainMenuScene.Build);
        foreach (var client in TressoryHairClients.All)
            runtime.Scenes.Register(client.Scene, () => TressoryHairLevelScene.Build(client));
        runtime.Scenes.Register(TressoryScenes.Wax, TressoryWaxScene.Build);
        runtime.Scenes.Register(TressoryScenes.Album, TressoryAlbumScene.Build);
    }
}
