/*
 * Pins down how the stylist game's progress is stored: defaults, adding setters, caps, the
 * player's name and the order in which venues open. The tests write raw preference values by key
 * and read them through Ateliera_GameData or AtelieraVenues, or the other way round, so a rule
 * applied on writing can be told from one applied on reading. Each case gets its own host and
 * starts with empty preferences, so the keys set at its top are its whole state.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

public sealed class AtelieraSaveDataTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AFreshInstallReadsTheDefaults()
    {
        var reads = new (string What, object Value)[]
        {
            ("coins", Ateliera_GameData.GetCoins()), ("keys", Ateliera_GameData.GetKeys()), ("trophies", Ateliera_GameData.GetTrophies()),
            ("character", Ateliera_GameData.GetCurrentCharacter()), ("avatar", Ateliera_GameData.GetCurrentAvatar()),
            ("played", Ateliera_GameData.GetGamesPlayed()), ("won", Ateliera_GameData.GetGamesWon()), ("high", Ateliera_GameData.GetHighScoreWon()),
            ("music", Ateliera_GameData.GetMusic()), ("sounds", Ateliera_GameData.GetSounds()), ("vibration", Ateliera_GameData.GetVibration()),
        };
        Assert.Equal(
            new object[] { 500, 0, 0, 0, 0, 0, 0, 0, true, true, true },
            reads.Select(r => r.Value).ToArray());
        // reading stores nothing: the shared "Coins" key stays absent for the other games
        Assert.False(Prefs.HasKey(K.Coins));
    }

    /// <summary>
    /// The cap of 30 is tested before adding, not after: 25 is below it, so 25 + 10 is stored as 35
    /// and read as 30. At 30 or above the addition is dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, 10)]
    [InlineData(25, 10, 35, 30)]
    [InlineData(30, 10, 30, 30)]
    [InlineData(35, 10, 35, 30)]
    public void TrophiesAreAddedOnlyBelowTheCapAndReadCapped(int stored, int add, int storedAfter, int read)
    {
        Prefs.SetInt(K.Trophies, stored);
        Ateliera_GameData.SetTrophies(add);
        Assert.Equal(storedAfter, Prefs.GetInt(K.Trophies));
        Assert.Equal(read, Ateliera_GameData.GetTrophies());
    }

    [Fact]
    public void SettersAddAndTheHighScoreOnlyRises()
    {
        // Setters take a change, not a total: the default 500 less 120 plus 20 gives 400.
        Ateliera_GameData.SetCoins(-120);
        Ateliera_GameData.SetCoins(20);
        Ateliera_GameData.SetKeys(2);
        Ateliera_GameData.SetKeys(1);
        Ateliera_GameData.SetGamesPlayed();
        Ateliera_GameData.SetGamesPlayed();
        Ateliera_GameData.SetHighScoreWon(40);
        // A lower score after 40 must be ignored.
        Ateliera_GameData.SetHighScoreWon(25);
        Assert.Equal((400, 3, 2, 40), (Ateliera_GameData.GetCoins(), Ateliera_GameData.GetKeys(), Ateliera_GameData.GetGamesPlayed(), Ateliera_GameData.GetHighScoreWon()));
    }

    [Fact]
    public void APlayerNameIsMadeOnceAndAStoredEmptyNameStaysEmpty()
    {
        string first = Ateliera_GameData.GetPlayersName();
        // The number after "Player_0" runs from 1 to 49 without padding, as in Player_07 or
        // Player_012.
        Assert.Matches("^Player_0([1-9]|[1-4][0-9])$", first);
        Assert.Equal(first, Prefs.GetString(K.PlayerName));
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(first, Ateliera_GameData.GetPlayersName()));

        // What counts is that a name is stored, not that it has text, so an empty one does not
        // trigger a new random name.
        Ateliera_GameData.SetPlayersName("");
        Assert.Equal("", Ateliera_GameData.GetPlayersName());
    }

    [Fact]
    public void TrophiesStoredAsTextReadTheDefaultWithOneLogLine()
    {
        Prefs.SetString(K.Trophies, "lots");
        Assert.Equal(0, Ateliera_GameData.GetTrophies());
        // The second read must give the default again without a second warning.
        Assert.Equal(0, Ateliera_GameData.GetTrophies());
        Assert.Single(host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Trophies'"));
    }

    /// <summary>
    /// Only the value 1 counts as open, so 7 leaves the index as it was, just like 0. Theme_2
    /// outranks Theme_1 and gives venue 2; Theme_1 alone gives 0. With all three open the choice is
    /// venue 1, and WeddingPlayed is set so that this happens once.
    /// </summary>
    [Theory]
    // Theme_1, Theme_2, Theme_3, WeddingPlayed, index before → index after, WeddingPlayed after
    [InlineData(0, 0, 0, 0, 3, 3, 0)]
    [InlineData(0, 0, 0, 0, 1, 1, 0)]
    [InlineData(1, 0, 0, 0, 3, 0, 0)]
    [InlineData(1, 1, 0, 0, 3, 2, 0)]
    [InlineData(0, 1, 0, 0, 3, 2, 0)]
    [InlineData(7, 0, 0, 0, 3, 3, 0)]
    [InlineData(1, 1, 1, 0, 3, 1, 1)]
    public void TheMainMenuVenueFollowsTheOneProgression(int t1, int t2, int t3, int wedding, int before, int after, int weddingAfter)
    {
        Prefs.SetInt(K.Theme1, t1);
        Prefs.SetInt(K.Theme2, t2);
        Prefs.SetInt(K.Theme3, t3);
        Prefs.SetInt(K.WeddingPlayed, wedding);
        Assert.Equal(after, AtelieraVenues.ChooseForMainMenu(before));
        Assert.Equal(weddingAfter, Prefs.GetInt(K.WeddingPlayed));
    }

    [Fact]
    public void WithEveryVenueOpenLaterEntriesPickAnyOfTheFour()
    {
        // WeddingPlayed is already 1 here, so the single forced visit is over and the choice is
        // random.
        foreach (var key in new[] { K.Theme1, K.Theme2, K.Theme3, K.WeddingPlayed }) Prefs.SetInt(key, 1);
        var seen = Enumerable.Range(0, 200).Select(_ => AtelieraVenues.ChooseForMainMenu(3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 1, 2, 3 }, seen);
    }

    [Fact]
    public void TheNextVenueToOpenFollowsTheRoad()
    {
        var next = new List<int?>();
        foreach (var key in new[] { K.Theme1, K.Theme2, K.Theme3 })
        {
            // Asked before the key is set, so each answer names the venue that this key opens:
            // Theme_1 gives 0, Theme_2 gives 2, Theme_3 gives 1. The last call, with all open,
            // gives null.
            next.Add(AtelieraVenues.NextToOpen()?.Venue);
            Prefs.SetInt(key, 1);
        }
        next.Add(AtelieraVenues.NextToOpen()?.Venue);
        Assert.Equal(new int?[] { 0, 2, 1, null }, next);
    }
}
