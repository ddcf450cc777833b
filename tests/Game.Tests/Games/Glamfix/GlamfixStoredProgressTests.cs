/*
 * Checks how a bad stored progress is read when the selection scene opens. A test writes the
 * preference first, opens the scene so that the game reads it, then compares the level selected,
 * the locks and the warnings counted in the host's log. The numeric cases go on to the main menu
 * and press Play, to prove the level offered follows the corrected value.
 */
using Glamourette.Engine;
using Glamourette.Game;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>A stored progress outside 0..7 reads as the nearest end of it, with one warning, and the game stays playable.</summary>
public sealed class GlamfixStoredProgressTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private static selectionUI Selection => EngineObject.FindFirst<selectionUI>() ?? throw new InvalidOperationException("no selection");

    /// <summary>
    /// Matching on the key's name in quotes keeps unrelated warnings of the host out of the count.
    /// </summary>
    private int Warnings => run.Host.Logs.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("'currentlyPlayedLevel'", StringComparison.Ordinal));

    // stored | progress read | cards open (variant off: the progress + 1) | Play's level | warnings
    [Theory]
    [InlineData(-1, 0, 1, "GameplayScene (Girl)", 1)]
    [InlineData(int.MinValue, 0, 1, "GameplayScene (Girl)", 1)]
    [InlineData(999, 7, 7, "selectionScene", 1)]
    [InlineData(3, 3, 4, "GameplayScene (Foot)", 0)]
    public void AStoredProgressOutOfRangeReadsAsTheNearestLevelWithOneWarning(int stored, int read, int open, string play, int warnings)
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 0);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, stored);

        run.Open(GlamfixLevels.Selection);
        Assert.Equal(read, GameManager.levelSelected);
        var s = Selection;
        // Cards below the open count must be unlocked and the rest locked: a stored 3 opens four
        // cards, so indexes 0 to 3 are free and locks start at index 4.
        for (int i = 0; i < GlamfixLevels.All.Count; i++) Assert.Equal(i >= open, s.lockOBJs_AB_test[i]!.activeSelf);

        run.Open(GlamfixLevels.MainMenu);
        run.Host.Advance(0.6);
        run.Tap("PlayBtn");
        Assert.Equal(play, loadingScene.sceneToBeLoad);
        Assert.Equal(warnings, Warnings);
    }

    [Fact]
    public void AStoredProgressAsTextReadsAsTheFirstLevel()
    {
        Prefs.SetInt(GlamfixKeys.VariantB, 0);
        // Writes text under a key the game reads as a number, so the read meets the wrong type.
        Prefs.SetString(GlamfixKeys.CurrentLevel, "two");
        run.Open(GlamfixLevels.Selection);
        Assert.Equal(0, GameManager.levelSelected);
        Assert.False(Selection.lockOBJs_AB_test[0]!.activeSelf);
        Assert.Equal(1, Warnings);
    }
}
