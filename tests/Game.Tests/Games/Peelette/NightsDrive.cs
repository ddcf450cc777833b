using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// Plays the later days' cut-scenes the way a player does, on a run already showing one: waits for
/// each step, taps where a player taps and drags the sliders. A first scene of a two-scene day ends
/// with the day loaded again (one state on); every other scene ends on the level-complete screen.
/// </summary>
internal static class NightsDrive
{
    public static bool LevelCompleteShown => PeeletteDay.Active(SceneObject.Find("GameoverUi"));

    /// <summary>Finishes the cut-scene on screen; returns whether the day scene was loaded again (a first scene).</summary>
    public static bool Finish(PeeletteRun run)
    {
        run.Host.RunUntil(() => Peelette_EnvironmentBaseClass.Instance is not null, 20);
        var env = Peelette_EnvironmentBaseClass.Instance!;
        var before = Peelette_GameManager.instance;
        switch (env)
        {
            case Peelette_Environment_DateNight_One:
                run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("TapAnywhere")), 30);
                run.Host.Tap("TapAnywhere");
                return Reloaded(run, before);
            case Peelette_WalkInFirstHalf walkIn:
                run.Host.RunUntil(() => walkIn.sceneComplete, 30);
                TapScreen(run);
                return Reloaded(run, before);
            case Peelette_Environment_DateNight_Two date:
                for (int cone = 0; cone < 2; cone++)
                {
                    run.Host.RunUntil(() => date.clickIsEnabled, 30);
                    TapScreen(run);
                }
                break;
            case Peelette_Environment_PartyNightDay2_Two dance:
                run.Host.RunUntil(() => dance.danceSliderTr is { } t && t.sceneObject.activeInHierarchy, 30);
                DragKnob(run, dance.danceSlider!);
                break;
            case Peelette_Environment_Wedding_Two wedding:
                run.Host.RunUntil(() => wedding.kissSliderTr is { } t && t.sceneObject.activeInHierarchy, 30);
                DragKnob(run, wedding.kissingSlider!);
                break;
        }
        if (!run.Host.RunUntil(() => LevelCompleteShown, 60)) throw new InvalidOperationException($"{env.GetType().Name}: no level-complete screen within a minute");
        return false;
    }

    /// <summary>A tap in the middle of the card.</summary>
    public static void TapScreen(PeeletteRun run)
    {
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(540, 800), Left = true };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    /// <summary>The slider's knob pulled from its start to the far end.</summary>
    public static void DragKnob(PeeletteRun run, Slider slider)
    {
        var handle = slider.handleRect!;
        var from = run.Host.ScreenPointOf(handle.name);
        var track = run.Host.ScreenPointOf(slider.name);
        run.Drag(new Vector3(from.x, from.y, 0), new Vector3(track.x + 380, from.y, 0), 0.1);
    }

    private static bool Reloaded(PeeletteRun run, Peelette_GameManager? before)
    {
        if (!run.Host.RunUntil(() => run.Scene == PeeletteScenes.Gameplay && Peelette_GameManager.instance is { } now && !ReferenceEquals(now, before), 10))
            throw new InvalidOperationException("the day was not loaded again");
        run.Host.Step(2);
        return true;
    }
}
