/*
 * Samples the battle's random plan and the opponent's dressing chance on a host seeded with 7. The
 * two meet in the static Ateliera_Managers.playerIsWinner: SetWinLose writes it, and the chance is
 * checked with it set by hand. xUnit builds a new instance, and so a new host, for each case.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The battle's planned outcome and the opponent's chances that follow from it.</summary>
public sealed class AtelieraPlanTests : IDisposable
{
    private readonly GameHost host = new(new GameHostOptions { Seed = 7 });

    public void Dispose() => host.Dispose();

    [Fact]
    public void FourBattlesInFiveAreMeantToBeWonAndTheTutorialsAlways()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        int won = 0;
        for (int i = 0; i < 2000; i++)
        {
            Ateliera_GameController.SetWinLose();
            if (Ateliera_Managers.playerIsWinner) won++;
        }
        // At a chance of 0.8, 2000 draws have a standard deviation near 0.009, so the band allows
        // over four deviations either way.
        Assert.InRange(won / 2000f, 0.76f, 0.84f);
        Prefs.SetInt(K.GuideCompleted, 0);
        for (int i = 0; i < 50; i++)
        {
            Ateliera_GameController.SetWinLose();
            Assert.True(Ateliera_Managers.playerIsWinner);
        }
    }

    [Theory]
    [InlineData(true, 3, 10, 29)]
    [InlineData(true, 0, 0, 0)]
    [InlineData(false, 3, 100, 100)]
    [InlineData(false, 0, 100, 100)]
    public void TheOpponentsChanceFollowsThePlan(bool meantToWin, int item, int least, int most)
    {
        Ateliera_Managers.playerIsWinner = meantToWin;
        var seen = Enumerable.Range(0, 200).Select(_ => Ateliera_CharacterManager.GetOpponentDressProbability(item)).ToArray();
        Assert.All(seen, p => Assert.InRange(p, least, most));
        // Where the range is open, both of its ends must turn up, which shows that they are
        // inclusive.
        if (least != most) Assert.Equal((least, most), (seen.Min(), seen.Max()));
    }
}
