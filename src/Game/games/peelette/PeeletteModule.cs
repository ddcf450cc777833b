using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker-doll story: scenes and statics.</summary>
public sealed class PeeletteModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(PeeletteScenes.Splash, PeeletteSplashScene.Build, Peelette_LoadSplashScene.SplashBuildIndex);
        runtime.Scenes.Register(PeeletteScenes.MainMenu, PeeletteMainMenuScene.Build);
        runtime.Scenes.Register(PeeletteScenes.Gameplay, PeeletteGameplayScene.Build);
        runtime.Scenes.Register(PeeletteScenes.Battle, PeeletteBattleScene.Build);
    }

    public void RegisterScriptCommands()
    {
        PeeletteScriptCommands.Register();
        PeeletteBattleScriptCommands.Register();
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Peelette_Button", "Peelette", "Sticker doll story", GameCard.Peelette, PeeletteHubCard.Picture, "Peelette_Splash", GameTypeForAds.Peelette,
            new("InterDelayPeeletteFirstAdLunch", g => g.InterDelayPeeletteFirstAdLunch, (g, v) => g.InterDelayPeeletteFirstAdLunch = v, "InterDelayPeeletteRegular", g => g.InterDelayPeeletteRegular, (g, v) => g.InterDelayPeeletteRegular = v),
            0),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        new("Peelette_FirstTime_Playing", g => g.Peelette_MetaButtonShow, HubKeyRules.Write.Set(1), HubKeyRules.Write.IfAbsent(0)),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Peelette_VarientB", g => g.Peelette_VarientB, 1),
    ];

    public void HoldFixedValues(GameConstants gc)
    {
        gc.Peelette_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Peelette_VarientB", (g, v) => g.Peelette_VarientB = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        var sound = Peelette_SoundManager.instance;
        if (EngineObject.Alive(sound)) GameManager_Gen.FadeToSilence(sound.musicAudioSource, 1f);
        hub.ScheduleDestroyList(1f + GameManager_Gen.HomeDelay);
        if (EngineObject.Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.NextBtn, 1f);
        hub.DelayedReturn();
    }

    public void ResetStatics()
    {
        Peelette_SoundManager.instance = null;
        Peelette_AppConstants.ResetStatics();
        Peelette_GameManager.ResetStatics();
        Peelette_ModelScript.ResetStatics();
        Peelette_SelectionManager.ResetStatics();
        Peelette_GameTasksManager.ResetStatics();
        Peelette_HandDragManager.ResetStatics();
        Peelette_BigHandManager.ResetStatics();
        Peelette_ColliderClickScript.ResetStatics();
        Peelette_BookItemScript.ResetStatics();
        Book.Pages.ResetStatics();
        MemoryDiary.Peelette_Pages.ResetStatics();
        MemoryDiary.Peelette_DiaryController.ResetStatics();
        Peelette_DollHouseMetaManager.ResetStatics();
        Peelette_OptionItem.ResetStatics();
        Peelette_MakeUpToolDrag.ResetBusyFlags();
        Peelette_MakeUpModeHand.ResetStatics();
        Peelette_TubeAndTissueDragController.ResetStatics();
        Peelette_LipstickDragScript.ResetStatics();
        Peelette_MakeUpBook.ResetStatics();
        UnlockItemScript.ResetStatics();
        Peelette_MakeUpBattleLink.ResetStatics();
        Peelette_Environment_NailSalon.ResetSalonStatics();
        Peelette_SoapScript.isSoapApplied = false;
        Peelette_FileScript.ResetStatics();
        Peelette_NailHandScript.ResetStatics();
        ManicuraBook.Pages.ResetStatics();
        NailItemDrag.ResetStatics();
        Peelette_EyeShadeDragController.ResetStatics();
        Peelette_FaceBlushDragController.ResetStatics();
        Book.Peelette_MakeUpBookPageLockScript.ResetStatics();
        Peelette_EnvironmentBaseClass.ResetStatics();
        Peelette_Environment_GamerRoom.ResetRoomStatics();
        Foldella.CoinsManager.ResetStatics();
        Peelette_PersistableData.ResetStatics();
        PeeletteBooks.ResetStatics();
        Peelette_Events.ResetStatics();
        Peelette_StoryFlags.ResetStatics();
        Peelette_SplashScript.isFromSplash = false;
        Peelette_BattleGameManager.ResetStatics();
        Peelette_RandomScreenScript.ResetStatics();
        Peelette_ScoringManager.ResetStatics();
        Peelette_UiManager.instance = null;
        Peelette_FadeSceneLoader.instance = null;
        Peelette_FirstAdLaunchTimer.instance = null;
        Peelette_InAppReview.Instance = null;
        Peelette_AdTimerIndicationScript.instance = null;
        Peelette_ZoomInEffect.instance = null;
        AdsIdsDef.ResetStatics();
        Peelette_GameSettingsButton.scenePanel = null;
        Foldella.Peelette_RatePanelScript.isInGameRatingShown = false;
    }
}
