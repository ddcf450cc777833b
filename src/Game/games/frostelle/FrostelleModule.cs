using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess story: scenes and statics.</summary>
public sealed class FrostelleModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(FrostelleScenes.Splash, FrostelleSplashScene.Build);
        runtime.Scenes.Register(FrostelleScenes.Map, FrostelleMapScene.Build);
        runtime.Scenes.Register(FrostelleScenes.SchoolChat, FrostelleSchoolChatScene.Build);
        runtime.Scenes.Register(FrostelleScenes.HairSelection, FrostelleHairSelectionScene.Build);
        runtime.Scenes.Register(FrostelleScenes.HairScene, FrostelleHairSalonScene.Build);
        runtime.Scenes.Register(FrostelleScenes.MakeUp, FrostelleMakeUpScene.Build);
        runtime.Scenes.Register(FrostelleScenes.DressUp, FrostelleDressUpScene.Build);
        runtime.Scenes.Register(FrostelleScenes.Manicura, FrostelleManicuraScene.Build);
        runtime.Scenes.Register(FrostelleScenes.Date, FrostelleDateScene.Build);
        runtime.Scenes.Register(FrostelleScenes.MainMenu, FrostelleMainMenuScene.Build);
        FrostelleScriptCommands.Register();
    }

    public void ResetStatics()
    {
        Frostelle_SoundManager.ResetStatics();
        Frostelle_AdsDefination.ResetStatics();
        Frostelle_InilizationRewardedVideo.ResetStatics();
        Frostelle_HairSelection.instance = null;
        Frostelle_HairScene.instance = null;
        Frostelle_MakeUp.instance = null;
        Frostelle_DressUp.ResetStatics();
        Frostelle_Manicura.instance = null;
        Frostelle_RestaurentDate.ResetStatics();
        FreeDraw.Frostelle_Drawable.ResetStatics();
        FreeDraw.Frostelle_DrawingSettings.isCursorOverUI = false;
        Frostelle_RewardAdLoading.instance = null;
        Frostelle_SdsLoader.Instance = null;
        Frostelle_GameManager.ResetStatics();
        Frostelle_AppConstants.ResetStatics();
        Frostelle_MainMenu.ResetStatics();
        Frostelle_MainMenuButtons.instance = null;
        Frostelle_Splash.IsMainMenu = false;
        Frostelle_MapSelection.instance = null;
        Frostelle_Particles_Brelvo.instance = null;
        Frostelle_SchoolChat.instance = null;
        Frostelle_StaticRef.ResetStatics();
        Frostelle_SOUNDBTN.ResetStatics();
        Frostelle_RatePanelScript.ResetStatics();
        Frostelle_InAppReview.Instance = null;
        Frostelle_NewABTestScript.instance = null;
        Frostelle_Swipe.ResetStatics();
        Frostelle_SlideEffect.ResetStatics();
        DrawLines.Instance = null;
        Utility.ResetStatics();
        FrostelleSounds.ResetStatics();
        Frostelle_BgSoundController.ResetStatics();
        Frostelle_SoundController.ResetStatics();
    }
}
