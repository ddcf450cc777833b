using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The spa scene on the test host, with pointer helpers that rub a tool's working tip over named spots.</summary>
internal static class TottieSpaRun
{
    public static TottieRun InSpa(int doll = 0)
    {
        var r = new TottieRun();
        r.Enter();
        r.Manager.ChooseDoll(doll);
        r.Open(TottieKeys.Spa);
        r.Host.Advance(3.2);
        return r;
    }

    /// <summary>The held tool's tip from the pointer, the tool pressed at its centre.</summary>
    public static Vector2 TipFromPointer(TottieRun r, string tool)
    {
        var tipObj = SceneObject.Find(tool)!.transform.Find("Tip")!.sceneObject;
        Assert.True(GameHost.Locator!.TryGetScreenCenter(tipObj, out var tipAt));
        var tip = tipAt - r.Host.ScreenPointOf(tool);
        return tip - TottieSpaScene.FingerFromCentre;
    }

    /// <summary>Presses the tool and rubs its tip over each spot, back and forth; optionally keeps holding at the end.</summary>
    public static void Rub(TottieRun r, string tool, IEnumerable<string> spots, int passes = 3, float amplitude = 40, bool release = true)
    {
        var targets = spots.Select(s => r.Host.ScreenPointOf(s)).ToList();
        var tipFromPointer = TipFromPointer(r, tool);
        var drag = SceneObject.Find(tool)!.GetComponent<Tottie_DragObj>();
        r.Host.PressAt(r.Host.ScreenPointOf(tool));
        foreach (var spot in targets)
        {
            // the step may end mid-rub: its tool goes back to rest
            if (!EngineObject.Alive(drag)) break;
            var p = spot - tipFromPointer;
            r.Host.MoveHeld(p, 0.15);
            for (int i = 0; i < passes; i++)
            {
                r.Host.MoveHeld(p + new Vector2(amplitude, 6), 0.05);
                r.Host.MoveHeld(p - new Vector2(amplitude, 6), 0.05);
            }
        }
        if (release) r.Host.Release();
    }

    public static IEnumerable<string> Names(string prefix, int count, int rounds = 1) =>
        Enumerable.Range(0, rounds).SelectMany(_ => Enumerable.Range(0, count).Select(i => prefix + i));

    public static Image Fill(string bar) => SceneObject.Find("Bars")!.transform.Find(bar + "/Fill")!.GetComponent<Image>()!;
}
