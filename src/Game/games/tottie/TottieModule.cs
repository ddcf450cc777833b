/*
 * Ties the doll make-over game and the pet-doll game to the engine and the hub. Register maps
 * scene names to the builders that make them, adds the pet game's art and click sound, and fills
 * the remaining routes with placeholders. The hub-facing lists describe the game's card and its
 * stored-key rules, and LeaveForHub is the way back out. The class holds no changing state of its
 * own.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The doll make-over game: its landscape scenes and its statics.</summary>
public sealed partial class TottieModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        TottieScene.Register(runtime, TottieKeys.Splash, TottieSplashScene.Build);
        TottieScene.Register(runtime, TottieKeys.Loading, TottieLoadingScene.Build);
        TottieScene.Register(runtime, TottieKeys.Selection, TottieSelectionScene.Build);
        TottieScene.Register(runtime, TottieKeys.SceneSelection, TottieSceneSelectionScene.Build);
        TottieScene.Register(runtime, TottieKeys.GlamerRoom, TottieGlamerRoomScene.Build);
        TottieScene.Register(runtime, TottieKeys.Makeup, TottieMakeupScene.Build);
        TottieScene.Register(runtime, TottieKeys.DressUp, TottieDressUpScene.Build);
        TottieScene.Register(runtime, TottieKeys.Magazine, TottieMagazineScene.Build);
        TottieScene.Register(runtime, TottieKeys.Studio, TottieStudioScene.Build);
        TottieScene.Register(runtime, TottieKeys.Rating, TottieRatingScene.Build);
        TottieScene.Register(runtime, TottieKeys.Spa, TottieSpaScene.Build);
        TottieScene.Register(runtime, TottieKeys.DeepCleaning, TottieDeepCleaningScene.Build);

        // the older pet-doll game
        TottiePetArt.Register(runtime);
        runtime.Resources.Register(TottiePetSounds.CommonClick, () => SoundSynth.Click());
        TottieScene.Register(runtime, TottiePetScenes.Menu, TottiePetMenuScene.Build);
        TottieScene.Register(runtime, TottiePetScenes.Selection, TottiePetSelectionScene.Build);
        TottieScene.Register(runtime, TottiePetScenes.Map, TottiePetMapScene.Build);
        TottieScene.Register(runtime, TottiePetScenes.Bath, TottiePetBathScene.Build);
        // the pet doll's item activities
        TottiePetActivities.Register(runtime);
        // The lambda reads the voiceOver static when a voice is played, not here, so a value set
        // after registration is still used.
        TottieItemVoice.Player = () => Tottie_RandomVoiceOver.RandomCall(Tottie_RandomVoiceOver.voiceOver);
        // Must stay after the registrations above: Has skips a route whose scene already has a
        // real builder, so only names still free get a placeholder.
        foreach (var scene in TottiePlaceholderScene.Routes.Keys)
            if (!runtime.Scenes.Has(scene)) TottieScene.Register(runtime, scene, TottiePlaceholderScene.For(scene));
    }

    public void RegisterScriptCommands(Runtime runtime)
    {
        TottieScriptCommands.Register(runtime);
    }

    /// <summary>
    /// The literals repeat values from TottieKeys: "Tottie_Splash" is Splash and "tottie_bundle_1"
    /// is Bundle. Change both places together, or the card opens a scene name that Register did not
    /// add.
    /// </summary>
    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("TottieDoll_Button", "Tottie", "Doll make-over", GameCard.Tottie, TottieHubCard.Picture, "Tottie_Splash", GameTypeForAds.TottieDoll,
            new("InterDelayTottieDollFirstAdLunch", g => g.InterDelayTottieDollFirstAdLunch, (g, v) => g.InterDelayTottieDollFirstAdLunch = v, "InterDelayTottieDollRegular", g => g.InterDelayTottieDollRegular, (g, v) => g.InterDelayTottieDollRegular = v),
            11,
            new GamePack("tottie_bundle_1", DownloadingStatus.TottieDoll, "AssetDownloading_Tottie_Bool", "Tottie_", "Tottie")),
    ];

    /// <summary>
    /// The key equals TottieKeys.FirstTimePlaying, which stores 0 for a first play and 1
    /// afterwards.
    /// </summary>
    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("TottieDoll_FirstTime_Playing", g => g.TottieDoll_AutoGamePlayScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("TottieDoll_VarientB", g => g.TottieDoll_VarientB, 0),
    ];

    /// <summary>
    /// Requests the ad, then silences the music loop by volume before the click sounds, and loads
    /// the shell's loading scene last. Without a live sound manager the sound steps are skipped and
    /// the scene still loads.
    /// </summary>
    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        var sound = Tottie_SoundManager.Instance;
        if (EngineObject.Alive(sound))
        {
            if (EngineObject.Alive(sound.inGameLoopAudioSource)) sound.inGameLoopAudioSource.volume = 0f;
            sound.PlayButtonClickSound();
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }
}
