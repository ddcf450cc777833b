using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The menu and navigation buttons the nail and the eye and lip scenes share: two-form handlers and
/// the show, start and frame rules run their nail forms only in a scene whose name contains "Manicura_";
/// elsewhere the eye and lip forms (<see cref="LashiquePlayForms"/>) run.
/// </summary>
public sealed partial class Lashique_Play : NailMenuControls
{
    /// <summary>Dim background, face-lock panel or face image.</summary>
    public SceneObject? bg;

    protected override bool NailForm(string method)
    {
        if (TwoGame.InNailScene) return true;
        if (!LashiquePlayForms.Run(this, method)) Log.Warning($"Lashique_Play.{method}: eye and lip form not in this build");
        return false;
    }

    protected override bool RulesApply => TwoGame.InNailScene;

    /// <summary>Play without an object: the eye game's sound, then the switch at once.</summary>
    public void PlayBtn()
    {
        Lashique_AppController.soundCheck(sceneObject);
        DelaysceneSwitch();
    }

    public new void home1(int index)
    {
        if (TwoGame.InNailScene) base.home1(index);
        else LashiquePlayForms.Home1(index);
    }

    public new void FreeStyleHome(int index)
    {
        if (TwoGame.InNailScene) base.FreeStyleHome(index);
        else LashiquePlayForms.FreeStyleHome(this, index);
    }

    /// <summary>The level list's way to the hub: its scroll place is kept first.</summary>
    public void GamePlay() => LashiquePlayForms.GamePlay();

    /// <summary>To the eye and lip main selection.</summary>
    public void GamePlay1() => LashiqueScenes.Fade(1);

    public void MainToMiniSelection() => LashiquePlayForms.MainToMiniSelection(this);

    public void LevelSwitch(int index) => LashiquePlayForms.LevelSwitch(this, index);

    /// <summary>A lip face button of this panel was pressed; the choice arms the start button.</summary>
    public void FaceSelect(Button start) => LashiquePlayForms.FaceSelect(this, start);

    /// <summary>The in-level face choice: its screen goes and the face is the given one.</summary>
    public void FaceSelectInGamePlay(string face) => LashiquePlayForms.FaceSelectInGamePlay(this, face);

    /// <summary>The face screen (<see cref="bg"/>) shows.</summary>
    public void FaceButton()
    {
        if (Alive(bg)) bg.SetActive(true);
    }

    /// <summary>The free scene's face takes the chosen face's pictures.</summary>
    public void FaceSelectFreeScene() => LashiquePlayForms.FaceSelectFreeScene(this);
}
