using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

/// <summary>The art cache's bound in bytes: least recently used pictures go first, never one in use.</summary>
public sealed class ArtCacheBudgetTests : IDisposable
{
    private const int Side = 64;
    private const long Picture = Side * Side * 4;

    private readonly Dictionary<string, Texture2D> made = new();

    public ArtCacheBudgetTests() => ArtCache.Clear();

    public void Dispose() => ArtCache.Clear();

    private Texture2D Get(string key) => ArtCache.Get(("budget-test", key), () =>
    {
        var t = new Texture2D(Side, Side, key);
        made[key] = t;
        return t;
    });

    // each step asks for the named pictures; "|" starts a new scene of the hub, "/" one of a
    // sub-game; the budget is counted in pictures
    public static TheoryData<string, int, string> Cases => new()
    {
        // under the budget nothing goes
        { "A B C", 3, "A B C" },
        // over it, the least recently used of the scenes before last go first, down to 7/8 of the budget
        { "A B C | | D", 3, "C D" },
        { "A B C | | B D", 3, "B D" },
        { "A B C | | A B E", 3, "A B E" },
        { "A B C D | | | E F", 4, "C D E F" },
        // pictures of this scene and the one before it (a splash that drew them ahead) are in use: none goes
        { "A B C D", 2, "A B C D" },
        { "A B | C D", 2, "A B C D" },
        { "A B | C | D", 2, "C D" },
        // while a sub-game is open the hub's own pictures stay: only the sub-game's older ones go
        { "H / A B / / C D", 3, "C D H" },
        { "H I / A / / C D E", 4, "C D E H I" },
        // back in the hub they are pictures like any other
        { "H / A B | | C D", 3, "B C D" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheLeastRecentlyUsedPicturesGoFirstAndNeverOneInUse(string steps, int budgetPictures, string kept)
    {
        ArtCache.BudgetBytes = budgetPictures * Picture;
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "|") ArtCache.NextScene(subGame: false);
            else if (step == "/") ArtCache.NextScene(subGame: true);
            else Get(step);
        }

        var cached = made.Keys.Where(k => ArtCache.Contains(("budget-test", k))).Order();
        Assert.Equal(kept, string.Join(' ', cached));
        Assert.Equal(cached.Count() * Picture, ArtCache.Bytes);
        // a picture the cache forgot is not destroyed: whoever shows it keeps it whole
        Assert.All(made.Values, t => Assert.True(EngineObject.Alive(t)));
    }

    [Fact]
    public void APictureDrawnAheadOnAWorkerStaysThroughTheSceneBetween()
    {
        ArtCache.BudgetBytes = 2 * Picture;
        // a splash draws A ahead for the scene after its menu; B is the splash's own
        var ahead = ArtWorkers.Run(() => Get("A"));
        Assert.True(SpinWait.SpinUntil(() => ahead.IsCompleted, 30_000));
        Get("B");
        ArtCache.NextScene(subGame: false);
        ArtCache.NextScene(subGame: false);
        Get("C");
        Assert.True(ArtCache.Contains(("budget-test", "A")));
        Assert.False(ArtCache.Contains(("budget-test", "B")));
        // one scene more and it is as old as any other
        ArtCache.NextScene(subGame: false);
        ArtCache.NextScene(subGame: false);
        Get("D");
        Get("E");
        Assert.False(ArtCache.Contains(("budget-test", "A")));
    }

    [Fact]
    public void AForgottenPictureIsBuiltAgainOnTheNextAsk()
    {
        ArtCache.BudgetBytes = Picture;
        var first = Get("A");
        ArtCache.NextScene(false);
        ArtCache.NextScene(false);
        Get("B");
        Assert.False(ArtCache.Contains(("budget-test", "A")));
        Assert.NotSame(first, Get("A"));
    }

    [Fact]
    public void ALayeredPictureCountsAllItsLayersAndAListItsPictures()
    {
        var layers = ArtCache.Get("layered-test", () => new Layered(new Texture2D(32, 32), new Texture2D(32, 16)));
        Assert.Equal(32 * 48 * 4, ArtCache.Bytes);
        ArtCache.Get("list-test", () => new[] { new Texture2D(8, 8), new Texture2D(8, 8) });
        Assert.Equal(32 * 48 * 4 + 2 * 8 * 8 * 4, ArtCache.Bytes);
        Assert.NotNull(layers);
    }

    private sealed class Layered(Texture2D back, Texture2D front) : ILayeredArt
    {
        public IReadOnlyList<ArtLayer> Layers { get; } = [new("back", back), new("front", front)];
    }
}
