using Glamourette.Engine;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The make-over game and its pet levels: scenes and statics.</summary>
public sealed partial class GlamfixModule : IGameModule
{
    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);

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
        scenes.Register(GlamfixLevels.All[GlamfixGirlScene.Level].Scene, GlamfixGirlScene.Build);
        scenes.Register(GlamfixFootScene.SceneName, GlamfixFootScene.Build);
        scenes.Register(GlamfixHandScene.SceneName, GlamfixHandScene.Build);
        scenes.Register(GlamfixBlackGirlScene.SceneName, GlamfixBlackGirlScene.Build);
        scenes.Register(GlamfixBoyScene.SceneName, GlamfixBoyScene.Build);
        var built = new[] { GlamfixFootScene.SceneName, GlamfixHandScene.SceneName, GlamfixBlackGirlScene.SceneName, GlamfixBoyScene.SceneName };
        foreach (var level in GlamfixLevels.All.Skip(1).Where(l => !built.Contains(l.Scene))) scenes.Register(level.Scene, GlamfixPlaceholderBuilder.For(level.Index));
        PAWSPA.PawspaRegistry.Register(runtime);
    }
}
