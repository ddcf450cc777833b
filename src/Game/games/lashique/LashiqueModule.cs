/*
 * Plugs the eye game and the lip game into the host as one module. Register ties scene names to
 * builder methods and resource paths to factories, so a level's picture is drawn when its factory
 * is called and not at registration. The list properties hold hub cards, key rules and remote
 * switches as data, and their lambdas read or write the game constants they are handed.
 * LeaveForHub takes the player back from either game.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The eye and lip make-up game: scenes and statics.</summary>
public sealed partial class LashiqueModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        // the salon's scratch card and its eye-lash step in the eye scenes reach this game's tools, sounds and counter
        LashiqueScratchNeighbours.Connect();
        var scenes = runtime.Scenes;
        scenes.Register(LashiqueScenes.EyeLoading, LashiqueLoadingScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipLoading, LashiqueLoadingScene.BuildLips);
        scenes.Register(LashiqueScenes.MainSelection, LashiqueMainSelectionScene.Build);
        // Menu and ScreenSelection are further names for the main selection, and Map below opens
        // the lip list, so a change to one of those builders shows under each of its names.
        scenes.Register(LashiqueScenes.Menu, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.ScreenSelection, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.EyeSelection, LashiqueSelectionScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipSelection, LashiqueSelectionScene.BuildLips);
        scenes.Register(LashiqueScenes.Map, LashiqueSelectionScene.BuildLips);
        scenes.Register(LashiqueScenes.EyePlay, LashiquePlayScene.BuildEyePlay);
        scenes.Register(LashiqueScenes.LipPlay, LashiquePlayScene.BuildLipPlay);
        scenes.Register(LashiqueFreeDrawScene.Name, LashiqueFreeDrawScene.Build);

        var resources = runtime.Resources;
        LashiqueEyeLevelFactory.Register(resources);
        LashiqueLipLevelFactory.Register(resources);
        LashiqueLipFace.Register(resources);
        LashiqueEffects.Register(resources);
        for (int n = 1; n <= Lashique_AppController.EyeLevels; n++)
        {
            // The factory runs after the loop has moved on, and a for loop has a single n shared
            // by its lambdas. Without this copy each of them would ask for level EyeLevels + 1.
            // The path needs no copy because it is built right here.
            int level = n;
            resources.Register(LashiqueSelectionScene.EyeFolder + Num(n) + "/0", () => ArtKit.ToSprite(LashiqueArt.Eye(level, 256)));
        }
        for (int n = 1; n <= Lashique_AppController.LipLevels; n++)
        {
            int level = n;
            // Lip paths end at the level number, while eye paths carry a further "/0"; a lookup
            // must use the matching form.
            resources.Register(LashiqueSelectionScene.LipFolder + Num(n), () => ArtKit.ToSprite(LashiqueArt.Lips(level, 256)));
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void RegisterScriptCommands(Runtime runtime)
    {
        LashiqueScriptCommands.Register(runtime);
    }

    /// <summary>
    /// The loading scene names repeat LashiqueScenes.EyeLoading and LipLoading as text, so renaming
    /// a constant means changing its card too. Each delay is a key with a getter and a setter,
    /// which must reach the same field.
    /// </summary>
    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Lashique_Button", "Lashique", "Eye make-up", GameCard.Lashique, LashiqueHubCard.Picture, "Lashique_0 Loading", GameTypeForAds.Lashique,
            new("InterDelayLashiqueFirstAdLunch", g => g.InterDelayLashiqueFirstAdLunch, (g, v) => g.InterDelayLashiqueFirstAdLunch = v, "InterDelayLashiqueRegular", g => g.InterDelayLashiqueRegular, (g, v) => g.InterDelayLashiqueRegular = v),
            4),
        new("Poutique_Button", "Poutique", "Lip make-up", GameCard.Poutique, PoutiqueHubCard.Picture, "Poutique_0 Loading", GameTypeForAds.Poutique,
            new("InterDelayPoutiqueFirstAdLunch", g => g.InterDelayPoutiqueFirstAdLunch, (g, v) => g.InterDelayPoutiqueFirstAdLunch = v, "InterDelayPoutiqueRegular", g => g.InterDelayPoutiqueRegular, (g, v) => g.InterDelayPoutiqueRegular = v),
            5),
    ];

    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("Poutique_FirstTime_Playing", g => g.Poutique_AutoGamePlayScene),
        HubKeyRules.AutoFlow("Lashique_FirstTime_Playing", g => g.Lashique_AutoGamePlayScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Lashique_VarientB", g => g.Lashique_VarientB, 1),
        HubKeyRules.AfterCompletion("Lashique_AfterCompletion_ABTest", g => g.Lashique_AfterCompletion_ABTest),
        HubKeyRules.Variant("Poutique_VarientB", g => g.Poutique_VarientB, 1),
        HubKeyRules.AfterCompletion("Poutique_AfterCompletion_ABTest", g => g.Poutique_AfterCompletion_ABTest),
    ];

    /// <summary>
    /// Sets the same five flags that RemoteSwitches can write, so whichever runs last decides.
    /// Lashique_AutoGamePlayScene is in neither list.
    /// </summary>
    public void HoldFixedValues(GameConstants gc)
    {
        gc.Lashique_AfterCompletion_ABTest = true;
        gc.Poutique_AfterCompletion_ABTest = true;
        gc.Poutique_AutoGamePlayScene = true;
        gc.Lashique_VarientB = true;
        gc.Poutique_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Lashique_AfterCompletion_ABTest", (g, v) => g.Lashique_AfterCompletion_ABTest = v),
        new("Poutique_AfterCompletion_ABTest", (g, v) => g.Poutique_AfterCompletion_ABTest = v),
        new("Poutique_AutoGamePlayScene", (g, v) => g.Poutique_AutoGamePlayScene = v),
        new("Lashique_VarientB", (g, v) => g.Lashique_VarientB = v),
        new("Poutique_VarientB", (g, v) => g.Poutique_VarientB = v),
    ];

    /// <summary>
    /// The list position is saved first, while the list is still there, and the save is skipped
    /// when none is alive. The type plays no part in the route.
    /// </summary>
    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        // the eye game and the lip game leave the same way
        if (EngineObject.Alive(Lashique_SaveScrollPosition.instance)) Lashique_SaveScrollPosition.instance.SaveScrollPositionValue();
        GameManager_Gen.FadeDownGameMusic();
        // The fader is called directly because LashiqueScenes.Fade would open the scene itself
        // when there is no fader, whereas the hub has its own return for that case.
        if (EngineObject.Alive(Lashique_FadeSceneLoader.instance)) Lashique_FadeSceneLoader.instance.LoadScene(10);
        else GameManager_Gen.ReturnWithoutFader("eye and lip");
    }

    public void ForgetSounds()
    {
        LashiqueSounds.Forget();
    }
}
