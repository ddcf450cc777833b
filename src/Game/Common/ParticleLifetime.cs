using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A burst that lives a few seconds each time it shows: its sound plays as it becomes active, and
/// after <see cref="RestartTime"/> seconds it is destroyed (<see cref="isDistroy"/>) or hidden so it can
/// show again. A game's copy decides when the sound plays.
/// </summary>
public abstract partial class ParticleLifetime : Behaviour
{
    public int RestartTime = 3;
    public bool isDistroy;

    /// <summary>Runs as the burst shows.</summary>
    protected abstract void PlaySound();

    protected override void OnEnabled()
    {
        PlaySound();
        Invoke(nameof(End), RestartTime);
    }

    protected override void OnDisabled() => CancelInvoke(nameof(End));

    public void End()
    {
        if (isDistroy) Destroy(sceneObject);
        else sceneObject.SetActive(false);
    }
}
