using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An effect that plays its sound when shown and goes (destroyed or hidden) after <see cref="RestartTime"/> seconds.</summary>
public sealed partial class Tottie_ParticlesWorking : Behaviour
{
    public int RestartTime = 3;
    public bool isDistroy;

    protected override void OnEnabled()
    {
        Tottie_AppController.soundCheck(sceneObject);
        Invoke(isDistroy ? nameof(Distroy) : nameof(stop), RestartTime);
    }

    public void Distroy() => Destroy(sceneObject);

    public void stop() => sceneObject.SetActive(false);
}
