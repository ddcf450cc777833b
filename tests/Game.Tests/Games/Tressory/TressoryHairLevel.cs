using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>A hair level (the girl's unless told) on the test host (the salon's kept objects made by its splash first), with pointer helpers.</summary>
internal sealed class TressoryHairLevel : TressoryLevelHost
{
    /// <summary>A screen point with no strand and no UI under it (the mirror's right edge, under the photo buttons).</summary>
    public static readonly Vector2 Empty = new(1030, 960);

    /// <param name="beforeLevel">runs once the salon's kept objects exist, just before the level loads (stored keys the level reads).</param>
    /// <param name="fetchPack">fetch the salon's pack through the hub card first, so the level's scene shifts can load</param>
    /// <param name="scene">the hair level to open</param>
    public TressoryHairLevel(Action? beforeLevel = null, bool fetchPack = false, string scene = TressoryScenes.GirlHair) : base(new TressoryRun())
    {
        if (fetchPack) Run.FetchPack();
        Run.Open(TressoryScenes.Splash);
        beforeLevel?.Invoke();
        Run.Open(scene);
        // the client sits down (2 s), then sits still (no sway), so strand roots stay where the test measured them
        Run.Host.Advance(2.2);
        M.CharacterAnimator!.SetBool("movement1", false);
        Run.Host.Advance(1.2);
    }

    public Tressory_HairControllManager M => Tressory_HairControllManager._instance ?? throw new InvalidOperationException("no hair level");

    public IEnumerable<Tressory_HairPropertyScript> Strands => M.allHairs.Select(h => h.GetComponent<Tressory_HairPropertyScript>()!);

    public Tressory_HairPropertyScript Strand(string name) => SceneObject.Find(name)!.GetComponent<Tressory_HairPropertyScript>()!;

    /// <summary>Runs a button handler in a frame in which the pointer went down (on an empty spot), then lets go.</summary>
    public void Press(Action handler) => Press(handler, Empty);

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


    /// <summary>The screen depth of the strands (the tools read the touch point there).</summary>
    public float Depth => Camera.main!.WorldToScreenPoint(M.transform.position).z;

    /// <summary>Puts the pointer at a world point and readies the strand to read it, as the trigger would.</summary>
    public void TouchAt(Tressory_HairPropertyScript s, Vector3 world, bool down = true)
    {
        PointerAt(ScreenOf(world), down);
        s.cameraZdistance = Depth;
    }

    public IEnumerable<SceneObject> Copies(string kind) => Runtime.Current.Roots.Where(r => r.name.EndsWith("(" + kind + ")", StringComparison.Ordinal));

}
