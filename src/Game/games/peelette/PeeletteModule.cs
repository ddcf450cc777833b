/*
 * Connects the sticker-doll story to the hub. It registers the four scenes with their build
 * methods, adds the script commands, and supplies the hub card and the rules for stored keys and
 * remote values. On the way out, LeaveForHub fades the music and starts the return, and
 * ForgetSounds drops the story's sounds and diary voices.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker-doll story: scenes and statics.</summary>
public sealed partial class PeeletteModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        // The splash alone is registered with an explicit build index, taken from the splash
        // script's own constant so that the two agree.
        runtime.Scenes.Register(PeeletteScenes.Splash, PeeletteSplashScene.Build, Peelette_LoadSplashScene.SplashBuildIndex);
        runtime.Scenes.Register(PeeletteScenes.MainMenu, PeeletteMainMenuScene.Build);
        runtime.Scenes.Register(PeeletteScenes.Gameplay, PeeletteGameplayScene.Build);
        runtime.Scenes.Register(PeeletteScenes.Battle, PeeletteBattleScene.Build);
    }

    public void RegisterScriptCommands(Runtime runtime)
    {
        PeeletteScriptCommands.Register(runtime);
        PeeletteBattleScriptCommands.Register(runtime);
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
        // The remote switch below writes the same field, so whichever runs later decides its
        // value.
        gc.Peelette_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Peelette_VarientB", (g, v) => g.Peelette_VarientB = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        // The manager may be missing or already destroyed; the fade and the click are then
        // skipped, and the return to the hub still goes ahead.
        var sound = Peelette_SoundManager.instance;
        if (EngineObject.Alive(sound)) GameManager_Gen.FadeToSilence(sound.musicAudioSource, 1f);
        // The 1 matches the length of the music fade above, with HomeDelay added on top; change
        // the two together, or the clean-up may come before the fade has ended.
        hub.ScheduleDestroyList(1f + GameManager_Gen.HomeDelay);
        if (EngineObject.Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.NextBtn, 1f);
        hub.DelayedReturn();
    }

    public void ForgetSounds()
    {
        PeeletteSounds.Forget();
        PeeletteDiaryStories.ForgetVoices();
    }
}
