/*
 * Checks what a win on the trophy screen gives: trophies, the games-won count, venue flags, the
 * unlock picture and the chest. One test calls GiveTrophy directly from different starting scores;
 * the other lets a flying trophy reach its target and trigger the same award. Progress lives in
 * Prefs, so starting values are stored before the award runs.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The trophy screen's award: +10 toward the next venue on the one road (New York, beach 10, wedding 20, casual 30).</summary>
public sealed class AtelieraTrophyScreenTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0, "", 10, "1", 0, false)]
    [InlineData(10, "1", 20, "12", 1, false)]
    [InlineData(20, "12", 30, "123", 2, true)]
    [InlineData(15, "1", 25, "1", -1, false)]
    [InlineData(30, "123", 30, "123", -1, true)]
    public void AWinAddsTenTrophiesAndReachingTheNextVenueOpensIt(int before, string flags, int after, string stored, int picture, bool chest)
    {
        // A venue opens when the new score lands on its mark: 10 + 10 gives 20 and opens the
        // second. 15 + 10 gives 25, which passes 20 without opening anything, and 30 stays 30.
        Prefs.SetInt(K.GuideCompleted, 1);
        Prefs.SetInt(K.Trophies, before);
        foreach (char f in flags) Prefs.SetInt("Theme_" + f, 1);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(0.5);
        var chestPanel = new SceneObject("ChestBox");
        chestPanel.SetActive(false);
        run.Ui_.chestBoxPanel = chestPanel;
        var screen = new SceneObject("TrophyScreen");
        var pictures = Enumerable.Range(0, 3).Select(i => { var p = new SceneObject("Unlock" + i); p.SetActive(false); return (SceneObject?)p; }).ToArray();
        var over = screen.AddComponent<Ateliera_Gameover>();
        over.unlockedItemsImages = pictures;
        run.Host.Step();
        int won = Ateliera_GameData.GetGamesWon();
        over.GiveTrophy();
        run.Host.Advance(0.6);
        Assert.Equal(won + 1, Ateliera_GameData.GetGamesWon());
        Assert.Equal(after, Ateliera_GameData.GetTrophies());
        Assert.Equal(stored, string.Concat("123".Where(f => Prefs.GetInt("Theme_" + f, 0) == 1)));
        Assert.False(Prefs.HasKey("Theme_4"));
        for (int i = 0; i < 3; i++) Assert.Equal(i == picture, pictures[i]!.activeSelf);
        Assert.False(chestPanel.activeSelf);
        // The chest comes later than the picture: still hidden after 0.6 seconds, it is due within
        // the next 1.6 when the score is 30.
        run.Host.Advance(1.6);
        Assert.Equal(chest, chestPanel.activeSelf);
    }

    [Fact]
    public void TheFlyingTrophyLandsOnTheBarAndGivesTheWin()
    {
        Prefs.SetInt(K.Trophies, 0);
        var target = new SceneObject("BarEnd");
        target.transform.position = new Vector3(2, 4, 0);
        var over = new SceneObject("TrophyScreen").AddComponent<Ateliera_Gameover>();
        var trophy = new SceneObject("FlyingTrophy");
        // The object stays inactive until target and screen are assigned, so its flight starts
        // with both in place.
        trophy.SetActive(false);
        var fly = trophy.AddComponent<Ateliera_TrophyMoveToTarget>();
        (fly.targetPos, fly.gameoverScript) = (target.transform, over);
        trophy.SetActive(true);
        run.Host.Advance(0.4);
        Assert.Equal(0, Ateliera_GameData.GetTrophies());
        run.Host.Advance(0.7);
        Assert.Equal(10, Ateliera_GameData.GetTrophies());
        Assert.Equal(new Vector3(2, 4, 0), trophy.transform.position);
    }
}
