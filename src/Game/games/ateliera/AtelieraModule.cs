using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist battle game: its scenes, and its statics back to their first values for a new run.</summary>
public sealed class AtelieraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(AtelieraSplashScene.Name, AtelieraSplashScene.Build);
        runtime.Scenes.Register(AtelieraMainMenuScene.Name, AtelieraMainMenuScene.Build);
        AtelieraGameplayScene.Register(runtime);
        // the profile's name field is filled by windowed scripts
        TypeTextCommand.Register();
    }

    public void ResetStatics()
    {
        Ateliera_AudioManager.instance = null;
        Ateliera_AdsDefination.instance = null;
        Ateliera_FadeSceneLoader.instance = null;
        Ateliera_ScreenEvents.instance = null;
        Ateliera_Managers.ResetStatics();
        Ateliera_AppConstants.ResetStatics();
        Ateliera_ExpandableScrollScript.ResetStatics();
        Ateliera_UI_Manager.ResetStatics();
        Ateliera_AdWhilePlaying.ResetStatics();
        Ateliera_AdTimerIndicationScript.instance = null;
        AtelieraGuide.ResetStatics();
        AtelieraChestEvents.ResetStatics();
        Ateliera_TimerScriptSpinWheel.ResetStatics();
        Ateliera_CasinoSlotController.ResetStatics();
        SpinWheel.ResetStatics();
        Ateliera_KeyChestSystem.ResetStatics();
        Ateliera_VibrationShake.ResetStatics();
        Ateliera_TouchClass.ResetStatics();
        Ateliera_MouseInput.ResetStatics();
        Ateliera_CardShuffleManager.ResetStatics();
        Ateliera_TrophyRoadScript.ResetStatics();
        Ateliera_TagScript.tagScript = null;
        Ateliera_Gameover.currentTheme = 0;
        Ateliera_GameController.ResetStatics();
        Ateliera_SpawnManager.instance = null;
        Ateliera_ScrollerButtonScript.clickAllowed = true;
    }
}
