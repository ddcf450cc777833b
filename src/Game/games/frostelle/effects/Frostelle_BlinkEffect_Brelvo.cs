using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Blinks its image: a quarter second clear, a quarter second shown, for as long as it is active.</summary>
public sealed partial class Frostelle_BlinkEffect_Brelvo : Behaviour
{
    public float time;

    protected override void OnEnabled()
    {
        time = 0.25f;
        StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        var image = GetComponent<Image>();
        while (true)
        {
            if (Alive(image)) image.color = new Color(1, 1, 1, 0);
            yield return WaitFor.Seconds(0.25f);
            if (Alive(image)) image.color = new Color(1, 1, 1, 1);
            yield return WaitFor.Seconds(0.25f);
        }
    }
}
