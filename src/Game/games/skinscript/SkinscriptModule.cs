/*
 * Plugs the tattoo studio into the hub. Register hands the runtime the scene builders and resource
 * loaders, and the list properties describe the studio's card, stored keys and remote switch. On
 * the way out, LeaveForHub fades the music and schedules the clean-up and the return, while
 * RemoveKeptObjects destroys the objects that outlive a scene change.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The tattoo studio: its scenes, its sounds and its statics.</summary>
public sealed partial class SkinscriptModule : IGameModule
{
    /// <summary>
    /// The scratch check looks up the razor script each time it is called, so it answers false
    /// while no such script is alive.
    /// </summary>
    public void Register(Runtime runtime)
    {
        // the salon's scratch card in the tattoo scene stops once the razor step is done
        Plaitory_ScratchNeighbours.IsTattooScratchCompleted = () => EngineObject.Alive(Skinscript_tattoToRemoveScript.instance) && Skinscript_tattoToRemoveScript.instance.isScratchCompleted;
        var scenes = runtime.Scenes;
        scenes.Register(Skinscript_Scenes.Splash, Skinscript_SplashScene.Build);
        scenes.Register(Skinscript_Scenes.Loading, Skinscript_LoadingSceneBuilder.Build);
        scenes.Register(Skinscript_Scenes.Gameplay, Skinscript_GameplayScene.Build);
        scenes.Register(Skinscript_Scenes.Studio, Skinscript_StudioScene.Build);
        scenes.Register(Skinscript_Scenes.MixEmoji, Skinscript_MixEmojiScene.Build);
        scenes.Register(Skinscript_Scenes.FindMatch, Skinscript_FindMatchScene.Build);

        var resources = runtime.Resources;
        // Sounds are registered as functions that read Skinscript_Sounds when run, so registering
        // does not itself touch the sounds.
        resources.Register("Skinscript/Sounds/Click", () => Skinscript_Sounds.Click);
        resources.Register("Skinscript/Sounds/Coin", () => Skinscript_Sounds.Coin);
        resources.Register("Skinscript/Sounds/StudioLoop", () => Skinscript_Sounds.StudioLoop);
        resources.Register("Skinscript/Sounds/GameplayLoop", () => Skinscript_Sounds.GameplayLoop);
        Skinscript_Levels.Register(resources);
        Skinscript_Customers.Register(resources);
        Skinscript_ShopPanel.Register(resources);
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Skinscript_Button", "Skinscript", "Tattoo studio", GameCard.Skinscript, SkinscriptHubCard.Picture, "Skinscript_Splash", GameTypeForAds.Skinscript,
            new("InterDelaySkinscriptFirstAdLunch", g => g.InterDelaySkinscriptFirstAdLunch, (g, v) => g.InterDelaySkinscriptFirstAdLunch = v, "InterDelaySkinscriptRegular", g => g.InterDelaySkinscriptRegular, (g, v) => g.InterDelaySkinscriptRegular = v),
            6),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("Skinscript_FirstTime_Playing", g => g.Skinscript_AutoGamePlayScene),
    ];

    /// <summary>
    /// The key matches the one in RemoteSwitches, and both lead to the same Skinscript_VarientB
    /// field; rename them together.
    /// </summary>
    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Skinscript_VarientB", g => g.Skinscript_VarientB, 0),
    ];

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Skinscript_VarientB", (g, v) => g.Skinscript_VarientB = v),
    ];

    /// <summary>
    /// Starts the transition ad, then fades both music sources, schedules the clean-up and asks for
    /// the delayed return. The clean-up delay begins with the same 0.8 seconds as the fades, so
    /// change those values together or the sound manager may go before its music has faded.
    /// </summary>
    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        var sound = Skinscript_SoundManager.Instance;
        // With no sound manager alive only the fades and the click are skipped; the clean-up and
        // the return still run.
        if (EngineObject.Alive(sound))
        {
            GameManager_Gen.FadeToSilence(sound.inGameLoopAudioSource, 0.8f);
            GameManager_Gen.FadeToSilence(sound.gameplayBGSound, 0.8f);
        }
        // the studio's kept objects go whether or not its music was playing
        hub.ScheduleDestroyList(0.8f + GameManager_Gen.HomeDelay);
        if (EngineObject.Alive(sound)) sound.PlayButtonClickSound();
        hub.DelayedReturn();
    }

    /// <summary>
    /// Destroys the whole scene object behind each instance, not just the script on it. Each is
    /// checked on its own because any of them may be missing, depending on which scenes were
    /// visited, and a second call finds nothing left to destroy.
    /// </summary>
    public void RemoveKeptObjects()
    {
        if (EngineObject.Alive(dontDestroyScript.instance)) EngineObject.Destroy(dontDestroyScript.instance.sceneObject);
        if (EngineObject.Alive(Skinscript_dontDestroyLevelScript.instance)) EngineObject.Destroy(Skinscript_dontDestroyLevelScript.instance.sceneObject);
        if (EngineObject.Alive(Skinscript_SoundManager.Instance)) EngineObject.Destroy(Skinscript_SoundManager.Instance.sceneObject);
    }

    /// <summary>
    /// Drops only the sounds; the loaders from Register stay in place and ask Skinscript_Sounds
    /// again on the next load.
    /// </summary>
    public void ForgetSounds()
    {
        Skinscript_Sounds.Forget();
    }
}
