using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair salon: its scenes (all named "Tressory_…", so its content bundle carries them) and statics.</summary>
public sealed class TressoryModule : IGameModule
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

    public void ResetStatics()
    {
        Tressory_ToolsSoundsManager.instance = null;
        Tressory_GameManager._instance = null;
        Tressory_GameManager.newSelection = Tressory_GameManager.IsNewSelection = 0;
        Tressory_GameManager.IsMainMenu = Tressory_GameManager.IsMainMenuExitOnAbTest = 0;
        Tressory_GameManager.AlbumNextAllowed = null;
        Tressory_AnalyticsBootstrap.instance = null;
        Tressory_GameEvents.Instance = null;
        Tressory_InAppReview.Instance = null;
        Tressory_HairControllManager._instance = null;
        Tressory_WaxControllManager._instance = null;
        Tressory_PhotoShoot.instance = null;
        Tressory_DialogSavePictureManager.instance = null;
        Tressory_DialogSavePictureManager.FaultHook = null;
        Tressory_DialogSavePictureManager.sp = null;
        Tressory_AlbumManagerGeneric._instance = null;
        Tressory_Utility.ResetStatics();
        TressorySounds.ResetStatics();
        TressoryPrewarm.Reset();
    }
}
