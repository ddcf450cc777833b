/*
 * Connects the Frostelle story to the game: it maps scene names to builders, adds the story's
 * script command, and offers the hub a card together with stored-key rules and a remote switch.
 * The lists are built once per module instance, and their entries reach the game's constants
 * through small getter and setter lambdas, so the values are read or written only when a lambda is
 * called. Frostelle_VarientB is reached by three members here: a variant key, a fixed value and a
 * remote switch. Leaving the story goes through LeaveForHub.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The princess story: scenes and statics.</summary>
public sealed partial class FrostelleModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        // Each Build is passed as a method group, so registering a scene constructs nothing.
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

    public void RegisterScriptCommands(Runtime runtime)
    {
        FrostelleScriptCommands.Register(runtime);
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
        // Sets the same constant that VariantKeys and RemoteSwitches refer to, so a change to this
        // flag has to be checked against both.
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
        // The sound manager may be missing or already destroyed; the fade and click are then
        // skipped, while the ad call before and the return after still run.
        if (EngineObject.Alive(sound))
        {
            GameManager_Gen.FadeToSilence(sound.GamePlayMusic, 0.8f);
            sound.Play_PlayButtonClick(0f);
        }
        hub.DelayedReturn();
    }
}
