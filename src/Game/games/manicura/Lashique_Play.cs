using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The menu and navigation buttons the nail and the eye and lip scenes share: two-form handlers and
/// the show, start and frame rules run their nail forms only in a scene whose name contains "Manicura_".
/// </summary>
public sealed class Lashique_Play : NailMenuControls
{
    /// <summary>Dim background, face-lock panel or face image.</summary>
    public SceneObject? bg;

    protected override bool NailForm(string method) => TwoGame.Nail(this, method);

    protected override bool RulesApply => TwoGame.InNailScene;

    /// <summary>Play without an object: the eye game's sound, then the switch at once.</summary>
    public void PlayBtn()
    {
        Lashique_AppController.soundCheck(sceneObject);
        DelaysceneSwitch();
    }
}
