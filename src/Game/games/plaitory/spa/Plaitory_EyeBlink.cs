/*
 * Swaps two sets of face parts in an endless loop started on enable, so exactly one set is
 * switched on after each swap.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Blinks for as long as it shows: eyes open 1 to 1.7 s, closed 0.5 to 0.6 s.</summary>
public sealed partial class Plaitory_EyeBlink : Behaviour
{
    public SceneObject?[] OpenEye_Parts = [];
    public SceneObject?[] CloseEye_Parts = [];

    protected override void OnEnabled() => StartRoutine(Blink());

    private IEnumerator Blink()
    {
        while (true)
        {
            // The wait comes before the first swap, so the parts keep their scene state for the
            // first 0.5 to 0.6 s.
            yield return new WaitSeconds(Rand.Range(0.5f, 0.6f));
            Show(OpenEye_Parts, true);
            Show(CloseEye_Parts, false);
            yield return new WaitSeconds(Rand.Range(1f, 1.7f));
            Show(OpenEye_Parts, false);
            Show(CloseEye_Parts, true);
        }
    }

    private static void Show(SceneObject?[] parts, bool on)
    {
        foreach (var p in parts) if (Alive(p)) p.SetActive(on);
    }
}
