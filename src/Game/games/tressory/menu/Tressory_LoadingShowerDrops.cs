using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The loading panel's shower head: while enabled, a copy of <see cref="Drop"/> appears at the
/// spawner every <see cref="Time"/> seconds (the first one after <see cref="Time"/>), as its child.
/// </summary>
public sealed partial class Tressory_LoadingShowerDrops : Behaviour
{
    public SceneObject? Drop;
    public float Time = 0.2f;

    private Routine? dropRoutine;

    protected override void OnEnabled() => dropRoutine = StartRoutine(DropRoutine(Time));

    protected override void OnDisabled()
    {
        if (dropRoutine is not null) StopRoutine(dropRoutine);
        dropRoutine = null;
    }

    private IEnumerator DropRoutine(float delay)
    {
        yield return WaitFor.Seconds(delay);
        if (Alive(Drop))
        {
            var copy = Instantiate(Drop, transform.position, transform.rotation, transform);
            copy.SetActive(true);
        }
        dropRoutine = StartRoutine(DropRoutine(Time));
    }
}
