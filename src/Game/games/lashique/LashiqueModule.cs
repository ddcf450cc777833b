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
        LashiqueScriptCommands.Register(runtime);
        var scenes = runtime.Scenes;
        scenes.Register(LashiqueScenes.EyeLoading, LashiqueLoadingScene.BuildEyes);
        scenes.Register(LashiqueScenes.LipLoading, LashiqueLoadingScene.BuildLips);
        scenes.Register(LashiqueScenes.MainSelection, LashiqueMainSelectionScene.Build);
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
            int level = n;
            resources.Register(LashiqueSelectionScene.EyeFolder + Num(n) + "/0", () => ArtKit.ToSprite(LashiqueArt.Eye(level, 256)));
        }
        for (int n = 1; n <= Lashique_AppController.LipLevels; n++)
        {
            int level = n;
            resources.Register(LashiqueSelectionScene.LipFolder + Num(n), () => ArtKit.ToSprite(LashiqueArt.Lips(level, 256)));
        }
    }

    private static string Num(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
