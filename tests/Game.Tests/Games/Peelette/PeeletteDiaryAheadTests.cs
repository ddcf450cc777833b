using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.MemoryDiary;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// The memory diary's cards (their voice lines and pictures) for the day it opens on are made on
/// workers while the splash shows, so the menu's diary finds them made when it lays out its spread.
/// </summary>
public sealed class PeeletteDiaryAheadTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(12)]
    public void TheMenusDiaryFindsItsCardsMadeWhileTheSplashShows(int state)
    {
        using var run = new PeeletteRun(p => p.SetInt(Peelette_GameManager.StateKey, state));
        run.PressCard();
        var making = PeelettePrewarm.Diary();
        run.Host.RunUntil(() => run.Scene == PeeletteScenes.MainMenu, 10);
        // the menu is loaded, its diary not yet laid out: the same making, done
        Assert.Same(making, PeelettePrewarm.Diary());
        Assert.True(making.IsCompleted);
        int day = Peelette_GameManager.levelNum;
        foreach (int d in new[] { day - 1, day, day + 1 }.Where(d => d >= 1 && d <= PeeletteDiaryBuilder.Leaves))
            Assert.True(ArtCache.Contains(("PeeletteDiaryPlaceholder", d)), $"day {d}");
        run.Host.Step();
        var cards = EngineObject.FindAll<Peelette_StoryContainer>(true);
        Assert.NotEmpty(cards);
        foreach (var card in cards)
            for (int i = 0; i < card.storyTextData.Length; i++)
                Assert.Same(PeeletteDiaryStories.Voice(card.storyTextData[i], card.storyNum * 10 + i), card.storyAudioData[i]);
    }
}
