using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// Plays the gamer room the way a player does: waits for the view to zoom into the computer, taps
/// to start the runner, jumps each cactus as it comes near, lets one end the run, and leaves through
/// the game-over panel's Exit, up to the day's level-complete screen.
/// </summary>
internal static class RunnerDrive
{
    /// <summary>How far ahead of the dinosaur a cactus is when a player jumps it.</summary>
    public const float JumpDistance = 2.2f;

    public static Peelette_Environment_GamerRoom Room =>
        Peelette_EnvironmentBaseClass.Instance as Peelette_Environment_GamerRoom ?? throw new InvalidOperationException("no gamer room");

    /// <summary>One press anywhere on the screen, let go on the next frame.</summary>
    public static void Tap(PeeletteRun run)
    {
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(540, 700), Left = true };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    /// <summary>Waits (up to <paramref name="seconds"/>) until the runner's screen is up and armed.</summary>
    public static Peelette_DinoGameController WaitForRunner(PeeletteRun run, double seconds = 30)
    {
        run.Host.RunUntil(() => Peelette_EnvironmentBaseClass.Instance is Peelette_Environment_GamerRoom room
            && room.gameController is { } g && g.sceneObject.activeInHierarchy && g.gameStarted && !Peelette_Environment_GamerRoom.isZoomingInProcess, seconds);
        return Room.gameController!;
    }

    /// <summary>The nearest cactus still ahead of the dinosaur, if any.</summary>
    public static Transform? NextCactus(Peelette_DinoGameController game)
    {
        float dinoX = game.dinoTransform!.position.x;
        Transform? best = null;
        foreach (var o in game.obstaclePool)
            if (o.activeSelf && o.transform.position.x > dinoX && (best is null || o.transform.position.x < best.position.x)) best = o.transform;
        return best;
    }

    /// <summary>Starts a run (or keeps one going), jumps cacti until <paramref name="clear"/> are cleared, then lets the next one end it.</summary>
    public static void PlayRun(PeeletteRun run, Peelette_DinoGameController game, int clear, double limit = 40)
    {
        if (game.gameStarted) Tap(run);
        double t = 0;
        while (!game.isGameover && t < limit)
        {
            if (game.score < clear && !game.isJumping && NextCactus(game) is { } c && c.position.x - game.dinoTransform!.position.x < JumpDistance) Tap(run);
            else run.Host.Step();
            t += 1 / 60.0;
        }
        if (!game.isGameover) throw new InvalidOperationException("the run did not end");
    }

    /// <summary>From the room with its runner on the way to the level-complete screen.</summary>
    public static void Finish(PeeletteRun run, int clear = 1)
    {
        var game = WaitForRunner(run);
        PlayRun(run, game, clear);
        run.Host.Advance(0.3);
        // a new make-up item's chest screen still up over the day is tapped away first
        if (SceneObject.Find("UnlockItemScreen")?.GetComponent<UnlockItemScript>() is { } chest && PeeletteDay.Active(SceneObject.Find("ChestScreen")))
        {
            run.Host.RunUntil(() => chest.IsOpenedChest, 10);
            run.Host.Tap("ChestScreen");
            run.Host.Advance(1.2);
        }
        run.Host.Tap("ExitButton");
        run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("GameoverUi")), 6);
    }
}
