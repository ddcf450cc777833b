using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The runner's track: its pebbles slide left with the cacti while a run is going, wrapping every <see cref="width"/> units.</summary>
public sealed class Peelette_DinoTrackScroll : Behaviour
{
    public Peelette_DinoGameController? gameController;
    /// <summary>The width of one strip; the object holds two side by side.</summary>
    public float width = 9.6f;

    protected override void OnUpdate()
    {
        if (!Alive(gameController)) return;
        var g = gameController;
        if (!g.isGameActive || g.isGameover || g.gameStarted) return;
        var p = transform.localPosition;
        p.x -= g.obstacleSpeed * Time.deltaTime;
        if (p.x <= -width) p.x += width;
        transform.localPosition = p;
    }
}
