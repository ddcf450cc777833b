using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>The girl's hair level on the test host (the salon's kept objects made by its splash first), with pointer helpers.</summary>
internal sealed class TressoryHairLevel : IDisposable
{
    /// <summary>A screen point with no strand and no UI under it (the mirror's right edge).</summary>
    public static readonly Vector2 Empty = new(1020, 1250);

    public TressoryHairLevel(Action<PrefsStore>? prefs = null)
    {
        Run = new TressoryRun(prefs);
        Run.Open(TressoryScenes.Splash);
        Run.Open(TressoryScenes.GirlHair);
        Run.Host.Step();
    }

    public TressoryRun Run { get; }

    public GameHost Host => Run.Host;

    public Tressory_HairControllManager M => Tressory_HairControllManager._instance ?? throw new InvalidOperationException("no hair level");

    public IEnumerable<Tressory_HairPropertyScript> Strands => M.allHairs.Select(h => h.GetComponent<Tressory_HairPropertyScript>()!);

    public Tressory_HairPropertyScript Strand(string name) => SceneObject.Find(name)!.GetComponent<Tressory_HairPropertyScript>()!;

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.main!.WorldToScreenPoint(world);
        return new Vector2(p.x, p.y);
    }

    public void PointerAt(Vector2 p, bool down)
    {
        Host.Input = Host.Input with { Pointer = p, Left = down, PointerInside = true, Focused = true };
        Host.Step();
    }

    /// <summary>Runs a button handler in a frame in which the pointer went down (on an empty spot), then lets go.</summary>
    public void Press(Action handler, Vector2? at = null)
    {
        PointerAt(at ?? Empty, true);
        handler();
        PointerAt(at ?? Empty, false);
    }

    /// <summary>A stroke through world points: down at the first, along the rest, up at the last.</summary>
    public void Stroke(params Vector3[] points)
    {
        PointerAt(ScreenOf(points[0]), true);
        for (int i = 1; i < points.Length; i++)
        {
            var a = ScreenOf(points[i - 1]);
            var b = ScreenOf(points[i]);
            for (int k = 1; k <= 12; k++) PointerAt(Vector2.Lerp(a, b, k / 12f), true);
        }
        PointerAt(ScreenOf(points[^1]), false);
    }

    public int Count(string text) => Run.Count(text);

    public void Dispose() => Run.Dispose();
}
