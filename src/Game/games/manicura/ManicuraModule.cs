using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The nail salon: its scenes, its resource paths and its statics.</summary>
public sealed partial class ManicuraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        scenes.Register(ManicuraScenes.Splash, ManicuraSplashScene.Build);
        scenes.Register(ManicuraScenes.Menu, ManicuraMenuScene.Build);
        scenes.Register(ManicuraScenes.ScreenSelection, ManicuraSelectionScene.Build);
        scenes.Register(ManicuraScenes.MatchingList, ManicuraListScenes.BuildMatching);
        scenes.Register(ManicuraScenes.SpecialList, ManicuraListScenes.BuildSpecial);
        scenes.Register(ManicuraScenes.Play, ManicuraPlayScene.Build, 5);
        scenes.Register(ManicuraScenes.FreeHand, ManicuraFreeHandScene.Build, 6);
        scenes.Register(ManicuraScenes.LoadingOld, ManicuraLoadingScene.Build);
        scenes.Register(ManicuraScenes.Map, ManicuraMapScene.Build);

        ManicuraScriptCommands.Register(runtime);
        var resources = runtime.Resources;
        resources.Register(NailSceneControls.ClickPath, () => ManicuraSounds.Click);
        NailLevelFactory.Register(resources);
        ManicuraToolArt.Register(resources);
        ManicuraListScenes.Register(resources);
        resources.Register(NailMatchComplete.LabelPath, () => new Prefab("LevelNumText", ManicuraPlayScene.LevelLabel));
        for (int step = 1; step <= 2; step++)
        {
            int n = step;
            resources.Register(Manicura_NextFingerClick.BrushIconPath + n.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ArtKit.ToSprite(ManicuraNailArt.StepIcon(n)));
        }
        for (int i = 1; i <= 5; i++)
        {
            int variant = i - 1;
            resources.Register("Manicura/bg/" + i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ArtKit.ToSprite(ManicuraArt.Backdrop(variant, counter: false)));
        }
    }
}
