using Glamourette.Engine;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The make-over game and its pet levels: scenes and statics.</summary>
public sealed class GlamfixModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(GlamfixLevels.Splash, GlamfixSplashBuilder.Build);
        scenes.Register(GlamfixLevels.MainMenu, GlamfixMenuBuilder.Build);
        scenes.Register(GlamfixLevels.Selection, GlamfixSelectionBuilder.Build);
        scenes.Register(GlamfixLevels.Loading, GlamfixLoadingBuilder.Build);
        scenes.Register(GlamfixLevels.All[GlamfixGirlScene.Level].Scene, GlamfixGirlScene.Build);
        foreach (var level in GlamfixLevels.All.Skip(1)) scenes.Register(level.Scene, GlamfixPlaceholderBuilder.For(level.Index));
    }

    public void ResetStatics()
    {
        GameManager.ResetStatics();
        loadingScene.ResetStatics();
        DontDestroyPanel.ResetStatics();
        Glamfix_ABTest_Script.instance = null;
        GlamfixAds.ResetStatics();
        DragDropManager.ResetStatics();
        AIManager.ResetStatics();
        ObjectSettings.ResetStatics();
    }
}
