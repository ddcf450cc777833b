/*
 * Connects the hair salon to the shared game shell. Register gives the scene system one builder
 * per salon scene, and the builders run later, when a scene is asked for. The property lists
 * describe the salon's hub card, its saved keys and its remote switch as data, with small lambdas
 * that read or write GameConstants. LeaveForHub is the way out, ending at the shell's loading
 * scene.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The hair salon: its scenes (all named "Tressory_…", so its content bundle carries them) and statics.</summary>
public sealed partial class TressoryModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        runtime.Scenes.Register(TressoryScenes.Splash, TressorySplashScene.Build);
        runtime.Scenes.Register(TressoryScenes.Selection, TressorySelectionScene.Build);
        runtime.Scenes.Register(TressoryScenes.OldSelection, TressoryOldSelectionScene.Build);
        runtime.Scenes.Register(TressoryScenes.MainMenu, TressoryMainMenuScene.Build);
        // The loop variable is new on each pass, so each stored lambda keeps its own client and
        // builds that client's level.
        foreach (var client in TressoryHairClients.All)
            runtime.Scenes.Register(client.Scene, () => TressoryHairLevelScene.Build(client));
        runtime.Scenes.Register(TressoryScenes.Wax, TressoryWaxScene.Build);
        runtime.Scenes.Register(TressoryScenes.Album, TressoryAlbumScene.Build);
    }

    /// <summary>
    /// The pack repeats Tressory_GameManager.Bundle and TressoryScenes.Prefix as literals, and the
    /// start scene repeats TressoryScenes.Splash, so a rename has to reach both places.
    /// </summary>
    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Tressory_Button", "Tressory", "Hair salon", GameCard.Tressory, TressoryHubCard.Picture, "Tressory_Splash", GameTypeForAds.Tressory,
            new("InterDelayTressoryFirstAdLunch", g => g.InterDelayTressoryFirstAdLunch, (g, v) => g.InterDelayTressoryFirstAdLunch = v, "InterDelayTressoryRegular", g => g.InterDelayTressoryRegular, (g, v) => g.InterDelayTressoryRegular = v),
            8,
            new GamePack("tressory_bundle_1", DownloadingStatus.Tressory, "AssetDownloading_Tressory_Bool", "Tressory_", "Tressory")),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("Tressory_FirstTime_Playing", g => g.Tressory_AutoHairScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Tressory_VarientB", g => g.Tressory_VarientB, 0),
        HubKeyRules.AfterCompletion("Tressory_AfterCompletion_ABTest", g => g.Tressory_AfterCompletion_ABTest),
    ];

    public void HoldFixedValues(GameConstants gc)
    {
        gc.Tressory_AfterCompletion_ABTest = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Tressory_AfterCompletion_ABTest", (g, v) => g.Tressory_AfterCompletion_ABTest = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        var sound = Tressory_ToolsSoundsManager.instance;
        if (EngineObject.Alive(sound))
        {
            // Silences the background source alone. TressorySounds.PlayBackground writes its
            // volume again when a scene next asks for a track.
            if (EngineObject.Alive(sound.BGAudioSource)) sound.BGAudioSource.volume = 0f;
            sound.ButtonClickSound(sound.ButtonClick);
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }
}
