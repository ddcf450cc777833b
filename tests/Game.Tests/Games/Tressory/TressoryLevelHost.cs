using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Tressory;

/// <summary>What the salon's level hosts share: the run, and the pointer moved to a screen or world point frame by frame.</summary>
internal abstract class TressoryLevelHost : IDisposable
{
    protected TressoryLevelHost(TressoryRun run) => Run = run;

    public TressoryRun Run { get; }

    public GameHost Host => Run.Host;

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

    /// <summary>Runs a button handler in a frame in which the pointer went down (at a spot with nothing under it), then lets go.</summary>
    public void Press(Action handler, Vector2 at)
    {
        PointerAt(at, true);
        handler();
        PointerAt(at, false);
    }

    public int Count(string text) => Run.Count(text);

    public void Dispose() => Run.Dispose();
}
