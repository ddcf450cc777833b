using Glamourette.Engine;
using Glamourette.Game.Art;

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
    }

    public void RegisterScriptCommands()
    {
        FrostelleScriptCommands.Register();
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Frostelle_Button", "Frostelle", "Princess story", GameCard.Frostelle, FrostelleHubCard.Picture, "Frostelle_Splash", GameTypeForAds.Frostelle,
            new("InterDelayFrostelleFirstAdLunch", g => g.InterDelayFrostelleFirstAdLunch, (g, v) => g.InterDelayFrostelleFirstAdLunch = v, "InterDelayFrostelleRegular", g => g.InterDelayFrostelleRegular, (g, v) => g.InterDelayFrostelleRegular = v),
            2),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("Frostelle_FirstTime_Playing", g => g.Frostelle_AutoHairScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Frostelle_VarientB", g => g.Frostelle_VarientB, 0),
    ];

    public void HoldFixedValues(GameConstants gc)
    {
        gc.Frostelle_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Frostelle_VarientB", (g, v) => g.Frostelle_VarientB = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        var sound = Frostelle_SoundManager.Instance;
        if (EngineObject.Alive(sound))
        {
            GameManager_Gen.FadeToSilence(sound.GamePlayMusic, 0.8f);
            sound.Play_PlayButtonClick(0f);
        }
        hub.DelayedReturn();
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
