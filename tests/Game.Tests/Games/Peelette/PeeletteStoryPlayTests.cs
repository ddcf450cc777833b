/*
 * Plays the story end to end by repeating one loop, with PeeletteStoryDrive doing the taps for
 * each stage. A pass dresses the doll, makes her up on the states that have make-up, and plays the
 * cut-scene; it then ends either in a scene reload or at the diary. Progress is read from the
 * game's statics and Prefs, so the test follows the state the game itself saved.
 */
using Glamourette.Engine;
using Glamourette.Game.Book;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteStoryPlayTests
{
    [Fact]
    public void TheWholeStoryFromAFreshDataFolderToItsEndAndDayOneAgain()
    {
        using var run = new PeeletteRun();
        Assert.Equal(PeeletteScenes.Gameplay, run.Enter());
        run.Host.Advance(1);
        var days = new List<int>();
        int reloads = 0;
        for (int guard = 0; guard < 30 && Prefs.GetInt(Peelette_GameManager.GameCompletedKey) == 0; guard++)
        {
            var gm = PeeletteDay.Gm;
            var state = Peelette_GameManager.gameStates;
            int s = (int)state;
            // A second half reloads under the same level number, so a day is added just when the
            // number changes; 13 days plus 4 reloads make 17 passes, inside the guard of 30.
            if (days.Count == 0 || days[^1] != Peelette_GameManager.levelNum) days.Add(Peelette_GameManager.levelNum);
            if (state != Peelette_GamePlayStates_CurrentStory.Level12)
            {
                PeeletteStoryDrive.SelectIfAsked(run);
                PeeletteStoryDrive.Dress(run);
                if (state != Peelette_GamePlayStates_CurrentStory.Level1 && !Peelette_GameManager.IsBState(state)) PeeletteStoryDrive.MakeUp(run);
            }
            PeeletteStoryDrive.CutScene(run, s);
            // a first half keeps her outfit and reloads the scene one state further; a day ends on its level-complete screen
            Assert.True(run.Host.RunUntil(() => PeeletteDay.Active(SceneObject.Find("GameoverUi")) || Peelette_GameManager.instance is { } now && !ReferenceEquals(now, gm), 60), $"state {s}: the day goes on");
            // A replaced manager instance marks a reload, which is why gm is taken at the top of
            // the pass; the diary step is then skipped.
            if (Peelette_GameManager.instance is { } next && !ReferenceEquals(next, gm))
            {
                reloads++;
                Assert.Equal(s + 1, Prefs.GetInt(Peelette_GameManager.StateKey));
                run.Host.Advance(2);
                continue;
            }
            PeeletteStoryDrive.LevelCompleteAndDiary(run);
        }
        Assert.Equal(Enumerable.Range(1, 13), days);
        Assert.Equal(4, reloads);
        Assert.Equal(1, Prefs.GetInt(Peelette_GameManager.GameCompletedKey));
        Assert.Equal(0, Prefs.GetInt(Peelette_GameManager.StateKey));
        // day 1 again: the book opens at once, no doll cards
        run.Host.RunUntil(() => Pages.instance is { isBookOpened: true }, 12);
        Assert.Equal(1, Peelette_GameManager.levelNum);
        Assert.False(PeeletteDay.Active(SceneObject.Find("FemaleModels")));
    }
}
