using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// On a scene that shows while the next scene's pictures are drawn behind (a splash, a menu): each
/// frame gives the drawing its real time (<see cref="AheadPace"/>) until it is done.
/// </summary>
public sealed partial class AheadPaced : Behaviour
{
    private readonly AheadPace pace = new();
    private Func<bool> done = () => true;

    /// <summary>Paces the frames of <paramref name="holder"/>'s scene until <paramref name="drawing"/> ends.</summary>
    public static AheadPaced Add(SceneObject holder, Task drawing) => Add(holder, () => drawing.IsCompleted);

    /// <summary>Paces the frames of <paramref name="holder"/>'s scene until <paramref name="done"/> holds.</summary>
    public static AheadPaced Add(SceneObject holder, Func<bool> done)
    {
        var paced = holder.AddComponent<AheadPaced>();
        paced.done = done;
        return paced;
    }

    protected override void OnUpdate()
    {
        if (done())
        {
            enabled = false;
            return;
        }
        pace.Wait(done);
    }
}
