using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye and lip make-up game: scenes and statics.</summary>
public sealed class LashiqueModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(LashiqueScenes.EyeLoading, LashiqueLoadingScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipLoading, LashiqueLoadingScene.BuildLips);
        scenes.Register(LashiqueScenes.MainSelection, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.Menu, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.ScreenSelection, LashiqueMainSelectionScene.Build);
        scenes.Register(LashiqueScenes.EyeSelection, LashiqueSelectionScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipSelection, LashiqueSelectionScene.BuildLips);
        scenes.Register(LashiqueScenes.Map, LashiqueSelectionScene.BuildLips);
        scenes.Register(LashiqueScenes.EyePlay, LashiquePendingScene.BuildEyePlay);
        scenes.Register(LashiqueScenes.LipPlay, LashiquePendingScene.BuildLipPlay);
    }

    public void ResetStatics()
    {
        Lashique_FadeSceneLoader.instance = null;
        Lashique_SaveScrollPosition.instance = null;
        Lashique_BgMusic.instance = null;
        Lashique_Utility.ResetStatics();
        Lashique_AdsDefination.ResetStatics();
        Lashique_AppController.ResetStatics();
    }
}
