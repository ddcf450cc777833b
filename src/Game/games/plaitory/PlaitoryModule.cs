using Glamourette.Engine;
using Glamourette.Game.Plaitory;

namespace Glamourette.Game;

/// <summary>The braiding salon: its scenes, style templates and sounds, and its statics.</summary>
public sealed class PlaitoryModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var s = runtime.Scenes;
        s.Register(Plaitory_Scenes.Splash, PlaitorySplashScene.Build);
        s.Register(Plaitory_Scenes.ModeSelection, PlaitoryModeSelectionScene.Build);
        s.Register(Plaitory_Scenes.BreadedSelection, PlaitoryBreadedSelectionScene.Build);
        s.Register(Plaitory_Scenes.SpaScene, PlaitorySpaScene.Build);
        for (int i = 0; i < PlaitorySpaScene.Entries.Length; i++)
            s.Register(PlaitorySpaScene.Entries[i].Scene, PlaitoryTreatmentScene.For(i));
        s.Register(Plaitory_Scenes.PlaitoryScene, PlaitoryBraidScene.Build);
        s.Register(Plaitory_Scenes.FreeStyle, PlaitoryFreeStyleScene.Build);
        s.Register(Plaitory_Scenes.HomeScene, PlaitoryHomeScene.Build);
        PlaitoryTemplates.Register(runtime);
        PlaitoryAudio.Register(runtime);
    }

    public void ResetStatics()
    {
        Plaitory_SoundManager.Instance = null;
        Plaitory_GameManager.ResetStatics();
        Plaitory_ChangeScene.mode = Mode.Plaitory;
        Plaitory_HomeScript.isloading = false;
        Plaitory_PlayBtnScript.AB = true;
    }
}
