using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A simple blink: the open-eye overlay shows for 2 s, hides for 0.5 s, and again.</summary>
public sealed partial class Tottie_blinkeye : Behaviour
{
    public SceneObject? eye;

    protected override void OnStart() => startco();

    private IEnumerator Blink()
    {
        while (true)
        {
            if (Alive(eye)) eye.SetActive(true);
            yield return WaitFor.Seconds(2f);
            if (Alive(eye)) eye.SetActive(false);
            yield return WaitFor.Seconds(0.5f);
        }
    }

    public void stopco() => StopAllRoutines();

    public void startco()
    {
        StopAllRoutines();
        StartRoutine(Blink(), nameof(Blink));
    }
}
