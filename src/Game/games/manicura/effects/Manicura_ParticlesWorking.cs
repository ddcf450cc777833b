using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A burst that plays its sound when it shows and, after <see cref="RestartTime"/> seconds, goes (destroyed, or hidden to be shown again).</summary>
public sealed partial class Manicura_ParticlesWorking : Behaviour
{
    public int RestartTime = 3;
    public bool isDistroy;

    protected override void OnEnabled()
    {
        Manicura_AppController.soundCheck(sceneObject);
        CancelInvoke(nameof(Restart));
        Invoke(nameof(Restart), RestartTime);
    }

    public void Restart()
    {
        if (isDistroy) Destroy(sceneObject);
        else sceneObject.SetActive(false);
    }
}
