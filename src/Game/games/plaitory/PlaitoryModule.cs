/*
 * Plugs the braiding salon into the hub as one game module. Register hands the runtime a builder
 * for each scene name, then the style templates, the audio and the A/B test, and ends by checking
 * the lock names. The lists give the hub its card, key rules and remote switches, which reach
 * their flags through lambdas. LeaveForHub is the way back out.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Plaitory;

namespace Glamourette.Game;

/// <summary>The braiding salon: its scenes, style templates and sounds, and its statics.</summary>
public sealed partial class PlaitoryModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var s = runtime.Scenes;
        s.Register(Plaitory_Scenes.Splash, PlaitorySplashScene.Build);
        s.Register(Plaitory_Scenes.ModeSelection, PlaitoryModeSelectionScene.Build);
        s.Register(Plaitory_Scenes.BreadedSelection, PlaitoryBreadedSelectionScene.Build);
        s.Register(Plaitory_Scenes.SpaScene, PlaitorySpaScene.Build);
        // One builder serves two scene names; the lambdas fix the oil flag, which a bare method
        // reference could not carry.
        s.Register(Plaitory_Scenes.FaceCleaning, () => PlaitoryFaceCleaningScene.Build(oil: false));
        s.Register(Plaitory_Scenes.FaceOilCleaning, () => PlaitoryFaceCleaningScene.Build(oil: true));
        s.Register(Plaitory_Scenes.SpotRemoval, PlaitorySpotRemovalScene.Build);
        s.Register(Plaitory_Scenes.PeelOffMask, PlaitoryPeelOffMaskScene.Build);
        s.Register(Plaitory_Scenes.EyeMask, PlaitoryEyeMaskScene.Build);
        s.Register(Plaitory_Scenes.LipCare, PlaitoryLipCareScene.Build);
        s.Register(Plaitory_Scenes.ScarRemoval, PlaitoryScarRemovalScene.Build);
        s.Register(Plaitory_Scenes.PlaitoryScene, PlaitoryBraidScene.Build);
        s.Register(Plaitory_Scenes.FreeStyle, PlaitoryFreeStyleScene.Build);
        s.Register(Plaitory_Scenes.HomeScene, PlaitoryHomeScene.Build);
        PlaitoryTemplates.Register(runtime);
        PlaitoryAudio.Register(runtime);
        Plaitory_NewABTestScript.Register(runtime);
        // Throws on a duplicate, so a clash stops registration instead of letting two locks share
        // one stored unlock.
        CheckLockNames();
    }

    public void RegisterScriptCommands(Runtime runtime)
    {
        Plaitory_ScriptCommands.Register(runtime);
    }

    /// <summary>
    /// The bundle and splash names are literals that repeat Plaitory_Scenes.Bundle and
    /// Plaitory_Scenes.Splash, so change them together.
    /// </summary>
    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Plaitory_Button", "Plaitory", "Braiding salon", GameCard.Plaitory, PlaitoryHubCard.Picture, "Plaitory_Splash", GameTypeForAds.PlaitorySalon,
            new("InterDelayPlaitorySalonFirstAdLunch", g => g.InterDelayPlaitorySalonFirstAdLunch, (g, v) => g.InterDelayPlaitorySalonFirstAdLunch = v, "InterDelayPlaitorySalonRegular", g => g.InterDelayPlaitorySalonRegular, (g, v) => g.InterDelayPlaitorySalonRegular = v),
            9,
            new GamePack("plaitory_bundle_1", DownloadingStatus.PlaitorySalon, "AssetDownloading_Plaitory_Bool", "Plaitory_", "Plaitory")),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("Plaitory_FirstTime_Playing", g => g.Plaitory_AutoBraidScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Plaitory_VarientB", g => g.Plaitory_VarientB, 0),
        HubKeyRules.AfterCompletion("Plaitory_AfterCompletion_ABTest", g => g.Plaitory_AfterCompletion_ABTest),
    ];

    /// <summary>
    /// Writes the same flag as the first remote switch below, so whichever runs last decides its
    /// value.
    /// </summary>
    public void HoldFixedValues(GameConstants gc)
    {
        gc.Plaitory_AfterCompletion_ABTest = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Plaitory_AfterCompletion_ABTest", (g, v) => g.Plaitory_AfterCompletion_ABTest = v),
        new("Plaitory_VarientB", (g, v) => g.Plaitory_VarientB = v),
    ];

    /// <summary>
    /// The scene load comes last, after the ad request and the sound work. The click plays on its
    /// own audio source, so zeroing the music volume does not mute it.
    /// </summary>
    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        var sound = Plaitory_SoundManager.Instance;
        if (EngineObject.Alive(sound))
        {
            if (EngineObject.Alive(sound.BgAudioSource)) sound.BgAudioSource.volume = 0f;
            sound.PlayButtonClickSound();
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }

    /// <summary>
    /// Every rewarded lock of the salon; each name is also the lock's stored key, so no two may
    /// share one.
    /// </summary>
    public static readonly string[] LockNames = ["PlaitoryLock_Style7", "PlaitoryLock_Style8"];

    /// <summary>
    /// Compares by ordinal, so names differing only in case count as distinct. With A, A, B the
    /// groups larger than one leave A, and the exception names it; the two current names leave an
    /// empty list.
    /// </summary>
    private static void CheckLockNames()
    {
        var twice = LockNames.GroupBy(n => n, StringComparer.Ordinal).Where(g => g.Count() > 1).Select(g => g.Key).ToList();
        if (twice.Count > 0) throw new InvalidOperationException("Salon locks share a stored key: " + string.Join(", ", twice));
    }
}
