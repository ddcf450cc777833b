/*
 * Connects the make-over game to the hub and the engine. Register points the shared drag and panel
 * code at the open level's controller and gives each scene name its builder. The card, key rules
 * and remote switches are tables built once with the module, whose lambdas read or write
 * GameConstants when they are called. Preference keys and the start scene are written here as
 * literals, so they must stay equal to the constants in GlamfixKeys and GlamfixLevels.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The make-over game and its pet levels: scenes and statics.</summary>
public sealed partial class GlamfixModule : IGameModule
{
    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);

    /// <summary>
    /// The two hooks are static and look up GameplayScript.instance at each call, so they follow
    /// scene changes without being set again; with no live controller the lookup gives null and the
    /// resume does nothing.
    /// </summary>
    public void Register(Runtime runtime)
    {
        // the drag and drop and the kept panel reach the level controller of the scene that is open
        ObjectSettings.LevelLookup = () => Alive(GameplayScript.instance) ? GameplayScript.instance : null;
        DontDestroyPanel.ResumeLevelTools = () => { if (Alive(GameplayScript.instance)) GameplayScript.instance!.showNextToolAfterCounterDisable(); };
        var scenes = runtime.Scenes;
        scenes.Register(GlamfixLevels.Splash, GlamfixSplashBuilder.Build);
        scenes.Register(GlamfixLevels.MainMenu, GlamfixMenuBuilder.Build);
        scenes.Register(GlamfixLevels.Selection, GlamfixSelectionBuilder.Build);
        scenes.Register(GlamfixLevels.Loading, GlamfixLoadingBuilder.Build);
        // The girl's scene name comes from the table through her index, whereas the next four
        // builders carry their own names.
        scenes.Register(GlamfixLevels.All[GlamfixGirlScene.Level].Scene, GlamfixGirlScene.Build);
        scenes.Register(GlamfixFootScene.SceneName, GlamfixFootScene.Build);
        scenes.Register(GlamfixHandScene.SceneName, GlamfixHandScene.Build);
        scenes.Register(GlamfixBlackGirlScene.SceneName, GlamfixBlackGirlScene.Build);
        scenes.Register(GlamfixBoyScene.SceneName, GlamfixBoyScene.Build);
        // A level that gets its own builder must be listed here as well as registered above, or
        // the loop below registers its scene a second time.
        var built = new[] { GlamfixFootScene.SceneName, GlamfixHandScene.SceneName, GlamfixBlackGirlScene.SceneName, GlamfixBoyScene.SceneName };
        // Skip(1) leaves out the girl, who must therefore stay first in the table; levels not
        // listed as built get a placeholder made for their index.
        foreach (var level in GlamfixLevels.All.Skip(1).Where(l => !built.Contains(l.Scene))) scenes.Register(level.Scene, GlamfixPlaceholderBuilder.For(level.Index));
        PAWSPA.PawspaRegistry.Register(scenes);
    }

    public void RegisterScriptCommands(Runtime runtime)
    {
        PAWSPA.PawspaScriptCommands.Register(runtime);
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("GlamfixASMR_Button", "Glamfix", "Skin care & pets", GameCard.Glamfix, GlamfixHubCard.Picture, "SplashScene", GameTypeForAds.GlamfixAsmr,
            new("InterDelayGlamfixAsmrFirstAdLunch", g => g.InterDelayGlamfixAsmrFirstAdLunch, (g, v) => g.InterDelayGlamfixAsmrFirstAdLunch = v, "InterDelayGlamfixAsmrRegular", g => g.InterDelayGlamfixAsmrRegular, (g, v) => g.InterDelayGlamfixAsmrRegular = v),
            3),
    ];

    /// <summary>
    /// This key reads 0 until the first completed dress-up.
    /// </summary>
    public IReadOnlyList<HubKeyRules.Rule> FirstTimeKeys { get; } =
    [
        HubKeyRules.AutoFlow("GlamfixASMR_FirstTime_Playing", g => g.GlamfixASMR_AutoSelectionScene),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("GlamfixASMR_VarientB", g => g.GlamfixASMR_VarientB, 1),
    ];

    /// <summary>
    /// Sets the same field that the remote switch below writes, so whichever runs last decides the
    /// variant.
    /// </summary>
    public void HoldFixedValues(GameConstants gc)
    {
        gc.GlamfixASMR_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("GlamfixASMR_VarientB", (g, v) => g.GlamfixASMR_VarientB = v),
    ];

    /// <summary>
    /// The transition ad is called for before the delayed return, and both run on the hub object
    /// passed in.
    /// </summary>
    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        hub.DelayedReturn();
    }
}
