/*
 * Drives the scoring manager, the random pair picker, a doll's count-up and the colour selector as
 * components on objects made by hand. xUnit builds a new instance of the class for each test case,
 * so every case gets its own host, stepped once before the test body. Tests that need known scores
 * replace the manager's static Draw, which outlives the instance. That is why Dispose calls the
 * manager's static reset as well as disposing the host.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>The battle's scores, draws and count-up on a bare host (no scene loaded).</summary>
public sealed class PeeletteBattleScoringTests : IDisposable
{
    /// <summary>
    /// A new folder name per instance keeps the saved data of one case out of another.
    /// </summary>
    private readonly GameHost host = new(new GameHostOptions
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "glamourette-peelette2-" + Guid.NewGuid().ToString("N")[..10]),
        Install = GameSetup.Install,
        Seed = 7,
    });

    public PeeletteBattleScoringTests() => host.Step();

    public void Dispose()
    {
        Peelette_ScoringManager.ResetStaticFields();
        host.Dispose();
    }

    /// <summary>
    /// Rows hold a type and its lowest and highest score, both inclusive. A row of 0, 0 marks a
    /// type without a score, which must also log the warning.
    /// </summary>
    public static TheoryData<Peelette_BookItemType, int, int> ScoreGroups => new()
    {
        { Peelette_BookItemType.TopsLarge, 7, 10 }, { Peelette_BookItemType.OnePieceDress, 7, 10 }, { Peelette_BookItemType.Shoes, 7, 10 },
        { Peelette_BookItemType.Hair, 7, 10 }, { Peelette_BookItemType.EyeShades, 7, 10 }, { Peelette_BookItemType.EyeLashes, 7, 10 },
        { Peelette_BookItemType.EyeLenses, 7, 10 }, { Peelette_BookItemType.Pants, 3, 6 }, { Peelette_BookItemType.Short, 3, 6 },
        { Peelette_BookItemType.TopsSmall, 3, 6 }, { Peelette_BookItemType.FaceBlush, 3, 6 }, { Peelette_BookItemType.Lipstick, 3, 6 },
        { Peelette_BookItemType.Jacket, 0, 0 }, { Peelette_BookItemType.Bag, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(ScoreGroups))]
    public void EachTypeScoresInItsRangeReachingBothEnds(Peelette_BookItemType type, int min, int max)
    {
        // Comparing sets fails both on a value outside the range and on one that never came up. No
        // range has more than four values, so 400 draws make a miss very unlikely.
        var seen = Enumerable.Range(0, 400).Select(_ => Peelette_ScoringManager.GetItemScore(type)).ToHashSet();
        Assert.Equal(Enumerable.Range(min, max - min + 1).ToHashSet(), seen);
        bool warned = host.Logs.Entries.Any(e => e.Message == $"Item type {type} not found. Returning default score of 0.");
        Assert.Equal(max == 0, warned);
    }

    /// <summary>
    /// Hands out the given numbers in call order and ignores the range asked for. An extra draw
    /// throws on the empty queue, so a test must list exactly as many as it uses or more.
    /// </summary>
    private static Peelette_ScoringManager Scoring(params int[] draws)
    {
        var queue = new Queue<int>(draws);
        Peelette_ScoringManager.Draw = (_, _) => queue.Dequeue();
        return new SceneObject("Scoring").AddComponent<Peelette_ScoringManager>();
    }

    private static readonly List<Peelette_BookItemType> Three = [Peelette_BookItemType.Hair, Peelette_BookItemType.Lipstick, Peelette_BookItemType.Shoes];

    [Fact]
    public void ATieRaisesThePlayersFirstScoreButAnEmptyPlayerListIsLeftAlone()
    {
        // 7, 5, 9 against 10, 6, 5: both 21, the player's list becomes 8, 5, 9 and wins 22 to 21
        var s = Scoring(7, 5, 9, 10, 6, 5);
        // The flag false fills the player's list and true the opponent's. The tie can only be
        // judged after the second call, so no draw is logged yet.
        s.UpdateScoresList(Three, false);
        Assert.Equal([7, 5, 9], s.playersScoreList);
        Assert.DoesNotContain(host.Logs.Entries, e => e.Message == Peelette_ScoringManager.DrawLog);
        s.UpdateScoresList(Three, true);
        Assert.Equal([8, 5, 9], s.playersScoreList);
        Assert.Equal(22, Peelette_ScoringManager.GetListTotal(s.playersScoreList));
        Assert.Equal(21, Peelette_ScoringManager.GetListTotal(s.OpponentScoreList));
        Assert.Equal(1, host.Logs.Entries.Count(e => e.Message == Peelette_ScoringManager.DrawLog));
        Assert.Equal(8, s.GetScore(0, false));
        Assert.Equal(6, s.GetScore(1, true));
        // Index 3 is past the three entries and gives 0 instead of throwing.
        Assert.Equal(0, s.GetScore(3, false));

        // nothing worn on either side: 0 = 0, and there is no first score to raise
        var empty = Scoring();
        // This queue holds nothing, so a single draw for an empty list would throw.
        empty.UpdateScoresList([], false);
        empty.UpdateScoresList([], true);
        Assert.Empty(empty.playersScoreList);
    }

    [Fact]
    public void TheTwoDrawsAlwaysDifferAndTooFewValuesAreRefused()
    {
        var screens = new SceneObject("Screens").AddComponent<Peelette_RandomScreenScript>();
        for (int i = 0; i < 300; i++)
        {
            // The count is an exclusive upper bound: 9 gives indices 0 to 8.
            Assert.True(screens.TryGetUniqueRandomValues(9, out int a, out int b));
            Assert.NotEqual(a, b);
            Assert.InRange(a, 0, 8);
            Assert.InRange(b, 0, 8);
            Assert.True(screens.TryGetUniqueRandomValues(3, out int l, out int r));
            Assert.NotEqual(l, r);
        }
        // One value cannot make a differing pair, so the call returns false and sets both results
        // to -1.
        Assert.False(screens.TryGetUniqueRandomValues(1, out int x, out int y));
        Assert.Equal((-1, -1), (x, y));
    }

    [Fact]
    public void TheCountUpOfSevenFromTwentyRisesToTwentySevenExactly()
    {
        var doll = new SceneObject("Doll").AddComponent<Peelette_ModelScript>();
        var seen = new List<int>();
        // The callback receives running totals, not increments, so the last value must be 20 + 7 =
        // 27.
        doll.StartRoutine(doll.AddScoreOverTime(7, 1f / 3f, 20, v =>
        {
            seen.Add(v);
            doll.totalScore = v;
        }));
        host.Advance(1);
        // Several values show a climb rather than one jump; the sorted comparison below allows
        // repeats but no step down.
        Assert.True(seen.Count > 3);
        Assert.Equal(seen.OrderBy(v => v), seen);
        Assert.All(seen, v => Assert.InRange(v, 20, 27));
        Assert.Equal(27, seen[^1]);
        Assert.Equal(27, doll.totalScore);
    }

    [Fact]
    public void APaletteLightsEachColourFiveTimesInThreeSecondsThenLandsOnItsColour()
    {
        var obj = new SceneObject("Selector");
        obj.AddComponent<CanvasGroup>();
        var selector = obj.AddComponent<Peelette_RandomColorSelector>();
        selector.colorImages = [.. Enumerable.Range(0, 9).Select(i =>
        {
            var image = new SceneObject("Color_" + i);
            image.transform.SetParent(obj.transform, false);
            image.AddComponent<CanvasGroup>().alpha = 0f;
            return image;
        })];
        var cover = new SceneObject("Cover", ui: true);
        cover.transform.SetParent(obj.transform, false);
        selector.coverImage = cover.AddComponent<Image>();
        host.Step();
        selector.StartRandomSelection(4);
        var lit = new int[9];
        var wasLit = new bool[9];
        // 239 frames is one short of four seconds at 60 a second. Nine colours lit five times make
        // 45 highlights in three seconds, or one every four frames.
        for (int frame = 0; frame < 60 * 4 - 1; frame++)
        {
            host.Step();
            for (int i = 0; i < 9; i++)
            {
                bool now = selector.colorImages[i].GetComponent<CanvasGroup>()!.alpha > 0.5f;
                // Counts only the change from dark to lit, so a highlight lasting several frames
                // counts once.
                if (now && !wasLit[i]) lit[i]++;
                wasLit[i] = now;
            }
        }
        // the cover's second and three seconds of highlights: every colour five times, none picked yet
        Assert.All(lit, n => Assert.Equal(5, n));
        Assert.Equal(-1, selector.selectedIndex);
        host.Advance(0.1);
        Assert.Equal(4, selector.selectedIndex);
    }
}
