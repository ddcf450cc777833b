using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

/// <summary>
/// The pictures the day and the battle do not show when they open (the other days' special dresses,
/// the opponent's wardrobes) arrive after the load, the same as a load that drew them itself, and
/// one asked for before it has arrived is there at once.
/// </summary>
public sealed class PeeletteLateArtTests
{
    private static void SameSet(RandomDressSO want, RandomDressSO got)
    {
        Assert.Equal(want.name, got.name);
        foreach (var type in Enum.GetValues<Peelette_BookItemType>())
        {
            var a = want.SpritesFor(type);
            var b = got.SpritesFor(type);
            Assert.Equal(a?.Select(s => s.texture), b?.Select(s => s.texture));
        }
        Assert.Equal(want.FaceBlushColors, got.FaceBlushColors);
    }

    [Fact]
    public void TheOpponentsWardrobesArriveAfterTheBattleOpensAndOneWornFirstIsThereAtOnce()
    {
        using var run = PeeletteBattle.Open();
        var bm = PeeletteBattle.Bm;
        int n = PeeletteBattleArt.ColourNames.Length;
        Assert.Equal(n, bm.dressesSOsList.Length);
        // asked for before the drawing behind is through
        var asked = bm.DressSetOf(n - 1)!;
        SameSet(PeeletteBattleArt.DressSet(n - 1), asked);
        for (int i = 0; i < 1200 && !bm.lateArt!.Done; i++) run.Host.Step();
        Assert.True(bm.lateArt!.Done);
        for (int k = 0; k < n; k++) SameSet(PeeletteBattleArt.DressSet(k), bm.dressesSOsList[k]);
        Assert.Same(asked, bm.dressesSOsList[n - 1]);
        Assert.Null(bm.DressSetOf(n));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheDayOpensWithItsOwnSpecialDressAndTheOthersFollow(int state)
    {
        using var run = PeeletteDay.Open(state);
        var gm = PeeletteDay.Gm;
        int day = Peelette_GameManager.levelNum;
        Assert.Same(PeeletteDollArt.SpecialDress(day), gm.SpecialDress!.texture);
        Assert.Same(PeeletteDollArt.SpecialDressIcon(day), gm.rewardBtnDressImg!.sprite!.texture);
        for (int i = 0; i < 1200 && !gm.lateArt!.Done; i++) run.Host.Step();
        Assert.True(gm.lateArt!.Done);
        for (int d = 1; d <= PeelettePrewarm.SpecialDays; d++)
        {
            Assert.Same(PeeletteDollArt.SpecialDress(d), gm.specialDresses[d - 1].texture);
            Assert.Same(PeeletteDollArt.SpecialDressIcon(d), gm.specialDresses_Icons[d - 1].texture);
        }
    }
}
