using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A hint's twinkle: hidden for 0.7 to 3 s, then shown for 0.1 to 0.15 s, again and again.</summary>
public sealed partial class Frostelle_BlinkEffect : Behaviour
{
    /// <summary>The wait in progress.</summary>
    public float time;

    protected override void OnStart() => StartRoutine(Blink());

    private IEnumerator Blink()
    {
        var image = GetComponent<Image>();
        while (true)
        {
            if (Alive(image)) image.color = new Color(1, 1, 1, 0);
            time = Rand.Range(0.7f, 3f);
            yield return WaitFor.Seconds(time);
            if (Alive(image)) image.color = new Color(1, 1, 1, 1);
            time = Rand.Range(0.1f, 0.15f);
            yield return WaitFor.Seconds(time);
        }
    }
}
