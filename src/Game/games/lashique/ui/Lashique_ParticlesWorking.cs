using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A burst of the eye game: it sounds only when the burst shown before it still exists, then
/// becomes that burst itself, so the first of a run (and one after a destroyed burst) is silent.
/// </summary>
public sealed partial class Lashique_ParticlesWorking : ParticleLifetime
{
    /// <summary>The burst shown last.</summary>
    public static SceneObject? g;

    /// <summary>Kept for the scenes; nothing reads it.</summary>
    public bool endParticle;

    protected override void PlaySound()
    {
        if (Alive(g)) Lashique_AppController.soundCheck(sceneObject);
        g = sceneObject;
    }
}
