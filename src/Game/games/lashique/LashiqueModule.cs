using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The eye and lip make-up game: scenes and statics.</summary>
public sealed class LashiqueModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        // the salon's scratch card and its eye-lash step in the eye scenes reach this game's tools, sounds and counter
        LashiqueScratchNeighbours.Connect();
        LashiqueScriptCommands.Register();
        var scenes = runtime.Scenes;
        scenes.Register(LashiqueScenes.EyeLoading, LashiqueLoadingScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipLoading, LashiqueLoadingScene.BuildLips);
        scenes.Register(LashiqueScenes.MainSelection, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.Menu, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.ScreenSelection, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.EyeSelection, LashiqueSelectionScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipSelection, LashiqueSelectionScene.BuildLips);
        scenes.Register(LashiqueScenes.Map, LashiqueSelectionScene.BuildLips);
        scenes.Register(LashiqueScenes.EyePlay, LashiquePlayScene.BuildEyePlay);
        scenes.Register(LashiqueScenes.LipPlay, LashiquePlayScene.BuildLipPlay);
        scenes.Register(LashiqueFreeDrawScene.Name, LashiqueFreeDrawScene.Build);

        var resources = runtime.Resources;
        LashiqueEyeLevelFactory.Register(resources);
        LashiqueLipLevelFactory.Register(resources);
        LashiqueLipFace.Register(resources);
        LashiqueEffects.Register(resources);
        for (int n = 1; n <= Lashique_AppController.EyeLevels; n++)
        {
            int level = n;
            resources.Register(LashiqueSelectionScene.EyeFolder + Num(n) + "/0", () => ArtKit.ToSprite(LashiqueArt.Eye(level, 256)));
        }
        for (int n = 1; n <= Lashique_AppController.LipLevels; n++)
        {
            int level = n;
            resources.Register(LashiqueSelectionScene.LipFolder + Num(n), () => ArtKit.ToSprite(LashiqueArt.Lips(level, 256)));
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void ResetStatics()
    {
        LashiqueLevelButton.ResetStatics();
        LashiqueLevelPrewarm.ResetStatics();
        Lashique_CasualSelect.ResetStatics();
        Lashique_LevelSelection.instance = null;
        Lashique_LipLevelSelection.instance = null;
        Lashique_StaticRef.instnace = null;
        Lashique_InilizationRewardedVideo.instance = null;
        Lashique_ToastMessage.Instance = null;
        Lashique_AdsManager_Old.ResetStatics();
        Lashique_BannerCheck.isAlreadyRequestedCollapsible = false;
        Lashique_HideTopBanner.isShopOrHandSelection = false;
        Lashique_AdTimerIndicationScript.instance = null;
        Lashique_NewRemoteSettingsScript.Instance = null;
        RemoteSettingCloud.Instance = null;
        Lashique_NewABTestScript.ResetStatics();
        Lashique_GameStarted.DragAllowed = false;
        Lashique_HandIndicator.instance = null;
        Lashique_FacePanel1.fp = null;
        Lashique_FacePanel1.endScene = null;
        LashiquePhotoScreen.ResetStatics();
        Lashique_AnimationFunctionCalling1.ResetStatics();
        LashiqueSharePicture.ResetStatics();
        Lashique_FacePanel1.bg = null;
        Lashique_LipClick.fingerNumber = 0;
        Lashique_LipClick.NailScale = Vector3.zero;
        Lashique_LipClick.AnimationName1 = null;
        Lashique_ScratchDemoUI.fillAmount = 0f;
        Lashique_ScratchDemoUI.instance = null;
        Lashique_ScratchCardManager.ResetStatics();
        Lashique_ParticlesWorking.ResetStatics();
        Lashique_CornerImageScript.ResetStatics();
        FreeDraws.Lashique_Drawable.ResetStatics();
        Lashique_ColorAppear.ResetShared();
        Lashique_ColorDisappear.ResetShared();
        Lashique_TaskManager.instance = null;
        Lashique_RandomPunchLineScript.instance = null;
        Lashique_LoadingForEveryScene.loadingScript = null;
        Lashique_ProgrationMap.isProgressionAnimCompleted = false;
        Lashique_FadeSceneLoader.instance = null;
        Lashique_SaveScrollPosition.instance = null;
        Lashique_BgMusic.instance = null;
        Lashique_Utility.ResetStatics();
        Lashique_AdsDefination.ResetStatics();
        Lashique_AppController.ResetStatics();
    }
}
