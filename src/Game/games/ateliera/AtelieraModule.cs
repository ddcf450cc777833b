/*
 * Gives the hub what it needs to list, open, tune and leave the stylist game. Register ties scene
 * names to their builders, while the card, variant rule and remote switches are built once with
 * the module. HoldFixedValues and the remote switches write the same three constants, so whichever
 * runs later wins.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The stylist battle game: its scenes, and its statics back to their first values for a new run.</summary>
public sealed partial class AtelieraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(AtelieraSplashScene.Name, AtelieraSplashScene.Build);
        runtime.Scenes.Register(AtelieraMainMenuScene.Name, AtelieraMainMenuScene.Build);
        AtelieraGameplayScene.Register(runtime);
    }

    public void RegisterScriptCommands(Runtime runtime)
    {
        // the profile's name field is filled by windowed scripts
        TypeTextCommand.Register(runtime);
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Ateliera_Button", "Ateliera", "Stylist battles", GameCard.Ateliera, AtelieraHubCard.Picture, "Ateliera_0_Splash", GameTypeForAds.Ateliera,
            new("AtelieraFirstAdLunch", g => g.InterDelayAtelieraFirstAdLunch, (g, v) => g.InterDelayAtelieraFirstAdLunch = v, "AtelieraRegular", g => g.InterDelayAtelieraRegular, (g, v) => g.InterDelayAtelieraRegular = v),
            1),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Ateliera_VarientB", g => g.Ateliera_VarientB, 0),
    ];

    public void HoldFixedValues(GameConstants gc)
    {
        gc.Ateliera_FirstTime = true;
        gc.Ateliera_VarientB = true;
        gc.Ateliera_TutorialSkip = false;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Ateliera_TutorialSkip", (g, v) => g.Ateliera_TutorialSkip = v),
        new("Ateliera_FirstTime", (g, v) => g.Ateliera_FirstTime = v),
        new("Ateliera_VarientB", (g, v) => g.Ateliera_VarientB = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        // Leaving counts the guide as completed even when it was cut short. The key is shared with
        // other games, and AtelieraPrewarm.Menu reads it to decide whether to draw the opponent
        // search's photos early.
        Prefs.SetInt("GuideCompleted", 1);
        hub.TransitionAd();
        // With no living audio manager the source passed is null, so its musicAudioSource is not
        // read.
        GameManager_Gen.FadeToSilence(EngineObject.Alive(Ateliera_AudioManager.instance) ? Ateliera_AudioManager.instance.musicAudioSource : null, 0.8f);
        // The wait is the 0.8 second fade plus HomeDelay, so the objects are not due for
        // destruction while the music is still fading.
        hub.ScheduleDestroyList(0.8f + GameManager_Gen.HomeDelay);
        hub.DelayedReturn();
    }

    public void ForgetSounds()
    {
        AtelieraSounds.Forget();
    }
}
