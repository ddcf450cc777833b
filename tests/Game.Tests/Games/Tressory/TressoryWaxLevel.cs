using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>The waxing level on the test host (the salon's kept objects made by its splash first), with pointer helpers for the legs.</summary>
internal sealed class TressoryWaxLevel : TressoryLevelHost
{
    /// <summary>A screen point beside the bed with nothing under it.</summary>
    public static readonly Vector2 Empty = new(1000, 1300);

    /// <param name="beforeLevel">runs once the salon's kept objects exist, just before the level loads</param>
    /// <param name="fetchPack">fetch the salon's pack through the hub card first, so the level's scene shifts can load</param>
    public TressoryWaxLevel(Action? beforeLevel = null, bool fetchPack = false) : base(new TressoryRun())
    {
        if (fetchPack) Run.FetchPack();
        Run.Open(TressoryScenes.Splash);
        beforeLevel?.Invoke();
        Run.Open(TressoryScenes.Wax);
        Host.Advance(0.5);
    }

    /// <summary>Wraps a run that reaches the level by itself (through the salon's own screens).</summary>
    public TressoryWaxLevel(TressoryRun run) : base(run) { }

    public Tressory_WaxControllManager M => Tressory_WaxControllManager._instance ?? throw new InvalidOperationException("no waxing level");

    public static SceneObject Obj(string name) => SceneObject.Find(name) ?? throw new InvalidOperationException($"no '{name}'");

    public Tressory_DrawLines Mask(SceneObject? layer) => layer!.GetComponent<Tressory_DrawLines>()!;

    /// <summary>Runs a tool button's handler in a frame in which the pointer went down (beside the bed), then lets go.</summary>
    public void Press(Action handler) => Press(handler, Empty);

    /// <summary>A short press (a few frames, as a finger's) and release at a world point.</summary>
    public void TapWorld(Vector3 world)
    {
        for (int i = 0; i < 3; i++) PointerAt(ScreenOf(world), true);
        PointerAt(ScreenOf(world), false);
    }

    /// <summary>A stroke through world points, a tenth of a unit a frame: down at the first, up at the last.</summary>
    public void Stroke(params Vector3[] points) => Stroke(null, points);

    /// <summary>As <see cref="Stroke(Vector3[])"/>, letting go as soon as <paramref name="until"/> holds.</summary>
    public void Stroke(Func<bool>? until, params Vector3[] points)
    {
        var at = points[0];
        PointerAt(ScreenOf(at), true);
        for (int i = 1; i < points.Length && until?.Invoke() != true; i++)
        {
            int steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(points[i - 1], points[i]) / 0.1f));
            for (int k = 1; k <= steps && until?.Invoke() != true; k++)
            {
                at = Vector3.Lerp(points[i - 1], points[i], k / (float)steps);
                PointerAt(ScreenOf(at), true);
            }
        }
        PointerAt(ScreenOf(at), false);
    }

    /// <summary>Strokes up and down a layer's whole box in columns close enough for the brush to leave nothing.</summary>
    public void Cover(SceneObject? layer, Func<bool>? until = null)
    {
        var b = layer!.GetComponent<BoxCollider2D>()!.bounds;
        var points = new List<Vector3>();
        int k = 0;
        for (float x = b.min.x + 0.08f; x < b.max.x; x += 0.18f, k++)
        {
            points.Add(new Vector3(x, k % 2 == 0 ? b.max.y - 0.05f : b.min.y + 0.05f, 0));
            points.Add(new Vector3(x, k % 2 == 0 ? b.min.y + 0.05f : b.max.y - 0.05f, 0));
        }
        Stroke(until, [.. points]);
    }

    /// <summary>The centre of a strip (its collider's middle).</summary>
    public Vector3 StripAt(SceneObject? strip) => strip!.GetComponent<BoxCollider2D>()!.bounds.center;

    /// <summary>Lays both strips on and pulls both off.</summary>
    public void Strips()
    {
        var left = StripAt(M.WaxStrapsLeftLeg);
        var right = StripAt(M.WaxStrapsRightLeg);
        TapWorld(left);
        TapWorld(right);
        Host.Advance(0.4);
        TapWorld(left);
        TapWorld(right);
        Host.Advance(0.7);
    }

    /// <summary>Plays the six steps as a player does: each step's button tapped on its pager screen, then its work on both legs.</summary>
    public void PlaySteps()
    {
        var m = M;
        (string Button, Action Work)[] steps =
        [
            ("Wax_Btn", () => { Cover(m.WaxLeftLeg); Cover(m.WaxRightLeg); }),
            ("WaxPaper_Btn", Strips),
            ("Foam_Btn", () => { Cover(m.FoamLeftLeg); Cover(m.FoamRightLeg); }),
            ("Razer_Btn", () => { Cover(m.FoamLeftLeg); Cover(m.FoamRightLeg); }),
            ("RashCream_Btn", () => { Cover(m.ShineLeftLeg); Cover(m.ShineRightLeg); }),
            ("Shiner_Btn", () => { Cover(m.ShineLeftLeg); Cover(m.ShineRightLeg); }),
        ];
        foreach (var (button, work) in steps)
        {
            Host.Tap(button);
            Host.Advance(0.2);
            Assert.NotEqual(Tressory_WaxControllManager.Controller.None, m.selectedcontroller);
            work();
            Assert.Equal(Tressory_WaxControllManager.Controller.None, m.selectedcontroller);
            Host.Advance(0.5);
        }
    }


}
