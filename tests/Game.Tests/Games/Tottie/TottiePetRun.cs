using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet-doll game's scenes on the test host, with a rub helper for the bath tools.</summary>
internal static class TottiePetRun
{
    /// <summary>The game in the hub with the doll game entered, then a pet-doll scene opened.</summary>
    public static TottieRun In(string scene, Action? before = null)
    {
        var r = new TottieRun();
        r.Enter();
        before?.Invoke();
        r.Open(scene);
        r.Host.Advance(0.5);
        return r;
    }

    /// <summary>Presses a bath tool and rubs it back and forth over the pony's body for about <paramref name="seconds"/>.</summary>
    public static void Rub(TottieRun r, string tool, double seconds, float amplitude = 90, bool release = true)
    {
        var body = r.Host.ScreenPointOf("PetBody");
        r.Host.PressAt(r.Host.ScreenPointOf(tool));
        r.Host.MoveHeld(body, 0.2);
        for (double t = 0; t < seconds; t += 0.1)
        {
            r.Host.MoveHeld(body + new Vector2(amplitude, 10), 0.05);
            r.Host.MoveHeld(body - new Vector2(amplitude, 10), 0.05);
        }
        if (release) r.Host.Release();
    }

    public static Image Fill(string bar) => SceneObject.Find(bar)!.transform.Find("Fill")!.GetComponent<Image>()!;
}
