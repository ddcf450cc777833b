using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye game's texture painter: the eye game's dialog flag and sound.</summary>
public sealed class Lashique_TextureAppear : TextureAppearPainter
{
    protected override bool DialogOpen => Lashique_AppController.IsDialog;

    protected override void SoundCheck(SceneObject obj) => Lashique_AppController.soundCheck(obj);
}
