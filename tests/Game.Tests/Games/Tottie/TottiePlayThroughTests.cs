/*
 * Plays the main doll game in one long run: the first doll goes through spa, make-up, dress-up,
 * magazine, studio and contest, and the second, opened by that contest, through deep cleaning to
 * the make-up. Each stage has to be finished for the next to be reachable, so the order of calls
 * is the game's own order. Reach waits for a scene and fails with the name of the one it is stuck
 * in, Card goes from the scene selection into an activity, and the spa helpers do the rubbing.
 * Progress is carried by Prefs and read back through Tottie_SceneSelection.Playable.
 */
using AsmrGame;
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Tottie.TottieSpaRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The doll game played through on the test host, scene by scene, as a player would.</summary>
public sealed class TottiePlayThroughTests
{
    private static void Reach(TottieRun r, string scene) => Assert.True(r.Host.RunUntil(() => r.Scene == scene, 15), "did not reach " + scene + " (at " + r.Scene + ")");

    /// <summary>
    /// Waits for the loading scene first and the activity second, so a card that skips the loading
    /// cover fails here. The closing 3.5 s let the activity's opening run out before a tool is
    /// pressed.
    /// </summary>
    private static void Card(TottieRun r, int card, string scene)
    {
        r.Host.Advance(1);
        r.Host.Tap("Card" + card);
        Reach(r, TottieKeys.Loading);
        Reach(r, scene);
        r.Host.Advance(3.5);
    }

    /// <summary>The six rubbed steps, each tool over its spots until its bar ends.</summary>
    private static void RubbedSteps(TottieRun r)
    {
        // The steps depend on one another: a tool can be pressed only after the bar before it has
        // ended, and the 1.6 s pause gives the next tool time to arrive.
        Rub(r, "CreamTube", Names("Pimple", 5), 2);
        r.Host.Advance(1.6);
        Rub(r, "FaceWash", Names("Foam", 6, 3), 4);
        r.Host.Advance(1.6);
        Rub(r, "Comb", Names("Strand", 8), 2, 30);
        r.Host.Advance(1.6);
        Rub(r, "RoseWater", Names("Mist", 6, 3), 4);
        r.Host.Advance(1.6);
        Rub(r, "FaceMaskBrush", Names("Mask", 6, 3), 4);
        r.Host.Advance(1.6);
        Rub(r, "FaceBrush", Names("Powder", 6, 3), 4);
        r.Host.Advance(1.6);
    }

    /// <summary>Make-up, dress-up, magazine and studio to the contest's end.</summary>
    private static Tottie_ContestManager MakeUpToContest(TottieRun r)
    {
        // Items are chosen by calling the grid with their type numbers instead of tapping. The
        // grid belongs to its scene, so it has to be looked up again after the dress-up opens.
        var grid = EngineObject.FindFirst<Tottie_GridObjects>()!;
        foreach (int t in new[] { 1, 3, 4 }) grid.changedGridItems(t);
        r.Tap("NextButton");
        Reach(r, TottieKeys.DressUp);
        r.Host.Advance(3.5);
        grid = EngineObject.FindFirst<Tottie_GridObjects>()!;
        foreach (int t in new[] { 1, 3 })
        {
            grid.changedGridItemsDressUp(t);
            r.Host.Advance(0.6);
        }
        r.Tap("NextButton");
        Reach(r, TottieKeys.Magazine);
        r.Host.Step(2);
        r.Tap("Cover2");
        r.Tap("OkButton");
        Reach(r, TottieKeys.Studio);
        r.Host.Step(2);
        r.Tap("CameraButton");
        // The flash takes about 0.65 s and the next button appears after it, so a shorter wait
        // would tap a hidden button.
        r.Host.Advance(0.8);
        r.Tap("NextButton");
        Reach(r, TottieKeys.Rating);
        var contest = EngineObject.FindFirst<Tottie_ContestManager>()!;
        // The contest needs about 3 + 5 × 3.4 + 1 = 21 s, so 40 s leaves ample room before the run
        // counts as stuck.
        Assert.True(r.Host.RunUntil(() => contest.Won is not null, 40), "the contest did not end");
        return contest;
    }

    [Fact]
    public void TheSummerDollGoesThroughTheWholeSpaToTheContestAndTheFallDollThroughDeepCleaningToMakeUp()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        Reach(r, TottieKeys.Selection);
        r.Host.Advance(1);
        r.Host.Tap("Doll0");
        Reach(r, TottieKeys.SceneSelection);
        // Card 2, the make-up, is closed until the spa is done; the same call after the spa has to
        // return true.
        Assert.False(Tottie_SceneSelection.Playable(0, 2));
        Card(r, 0, TottieKeys.Spa);

        RubbedSteps(r);
        // From here on each check looks for the object that the step just finished should have
        // brought in, so a failure points at the step that did not end.
        Assert.True(SceneObject.Find("CucumberTray")?.activeInHierarchy, "cucumbers");
        TottieSpaFinishRun.Cucumbers(r);
        Assert.NotNull(SceneObject.Find(Tottie_colorcollider.CreamName));
        TottieSpaFinishRun.CreamOnHair(r);
        Assert.NotNull(SceneObject.Find("HairBrush"));
        TottieSpaFinishRun.Brush(r, TottieSpaFinishRun.Cells(Tottie_colorbrush.CellsToPaint));
        // a second pass over any cell the first one missed, as a player would
        if (SceneObject.Find("HairColourClock") is null) TottieSpaFinishRun.Brush(r, TottieSpaFinishRun.Cells(Tottie_colorbrush.CellsToPaint));
        Assert.NotNull(SceneObject.Find("HairColourClock"));
        // The hair colour clock has to run out before the honey can be poured.
        r.Host.Advance(8.5);
        TottieSpaFinishRun.HoneyPoured(r);
        TottieSpaFinishRun.Swipe(r, "HoneyMask", 143);
        r.Host.Advance(3.2);
        TottieSpaFinishRun.Swipe(r, "CreamMask", 143);
        r.Host.Advance(8);
        r.Host.Tap("SpaNextButton");
        Reach(r, TottieKeys.SceneSelection);
        Assert.True(Tottie_SceneSelection.Playable(0, 2));

        Card(r, 2, TottieKeys.Makeup);
        var contest = MakeUpToContest(r);
        Assert.True(contest.Won);
        // The first doll's contest is what opens the second doll, which is tapped next.
        Assert.Equal(1, Prefs.GetInt(TottieKeys.DollKey(1)));

        contest.LoadSelectionnext();
        Reach(r, TottieKeys.Selection);
        r.Host.Advance(1);
        r.Host.Tap("Doll1");
        Reach(r, TottieKeys.SceneSelection);
        Card(r, 1, TottieKeys.DeepCleaning);
        Assert.Equal(1, AsmrGame_GameplayScript.Instance!.Doll);
        var level = AsmrGame_GameplayScript.Instance!;
        // One press holds the step's tool while it is carried over all of that step's spots, and
        // the release ends the step. The list is copied before the tool moves, and Done is read
        // again at each spot, because the way to one spot may already have cleaned another.
        for (int step = 0; step < AsmrGame_GameplayScript.StepNames.Length; step++)
        {
            r.Host.PressAt(r.Host.ScreenPointOf(level.Tools[step]!.name));
            r.Host.Advance(1.1);
            foreach (var spot in EngineObject.FindAll<AsmrGame_CleaningSpot>().Where(s => s.Step == step).ToList())
            {
                if (spot.Done) continue;
                r.Host.MoveHeld(r.Host.ScreenPointOf(spot.name), 0.1);
                r.Host.Advance(0.1);
            }
            r.Host.Release();
            r.Host.Advance(0.6);
        }
        r.Host.Advance(1.5);
        r.Host.Tap("WellDoneNext");
        Reach(r, TottieKeys.SceneSelection);
        Assert.True(Tottie_SceneSelection.Playable(1, 2));
        Card(r, 2, TottieKeys.Makeup);
        // The error check comes last so that it covers the log of the whole run, through both
        // dolls.
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}
