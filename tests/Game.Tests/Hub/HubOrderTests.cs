/*
 * Runs the hub on a test host and reads back the order of its cards after giving it position
 * lists, good and malformed. A list set on the manager before `OpenHub` is applied as the hub
 * opens; one set later takes effect through `UpdateSiblingIndux`, reached by message or called
 * directly. The last test leaves the hub out and checks `HubOrder.Validate` alone.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Hub;

public sealed class HubOrderTests : IDisposable
{
    /// <summary>
    /// The index of a name here is the card number that the position lists refer to, so this must
    /// match the order the hub shows when no remote order applies.
    /// </summary>
    private static readonly string[] Authored =
    [
        "Peelette_Button", "Ateliera_Button", "Frostelle_Button", "GlamfixASMR_Button", "Lashique_Button", "Poutique_Button",
        "Skinscript_Button", "Manicura_Button", "Tressory_Button", "Plaitory_Button", "Kawaiko_Button", "TottieDoll_Button",
    ];

    private readonly HubRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The empty string needs its own case: splitting it gives one empty part, on which `int.Parse`
    /// throws.
    /// </summary>
    private static List<int> Parse(string list) => list.Length == 0 ? [] : list.Split(',').Select(int.Parse).ToList();

    [Fact]
    public void WithoutARemoteOrderTheCardsStandInTheirAuthoredOrder()
    {
        run.OpenHub();
        Assert.Equal(Authored, run.CardOrder);
        Assert.False(run.Warned("Hub order ignored"));
    }

    [Fact]
    public void AStoredRemoteOrderPutsEachCardAtItsPosition()
    {
        // entry i is the position of card i: the last card first, the first card last
        run.Manager.HirarchyIndux = Enumerable.Range(0, 12).Select(i => 11 - i).ToList();
        run.OpenHub();
        Assert.Equal(Authored.Reverse(), run.CardOrder);
    }

    [Fact]
    public void APositionListIsAppliedAsPositionsNotAsOneMoveAfterAnother()
    {
        // moved one by one in card order, 0→2 then 1→0 then 2→1 would not give this
        var order = new List<int> { 2, 0, 1, 3, 4, 5, 6, 7, 8, 9, 10, 11 };
        run.Manager.HirarchyIndux = order;
        run.OpenHub();
        // Entry 0 sends Peelette to position 2, entries 1 and 2 send Ateliera to 0 and Frostelle
        // to 1; the other nine map to themselves.
        Assert.Equal(["Ateliera_Button", "Frostelle_Button", "Peelette_Button"], run.CardOrder.Take(3));
        Assert.Equal(Authored.Skip(3), run.CardOrder.Skip(3));
    }

    [Fact]
    public void ARemoteOrderArrivingWhileTheHubIsOpenReordersAtOnce()
    {
        run.OpenHub();
        run.Manager.HirarchyIndux = [11, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        // the remote-settings reader reaches the hub through the main camera
        SceneObject.FindWithTag(Camera.MainCameraTag)!.SendMessage("UpdateSiblingIndux");
        Assert.Equal("Ateliera_Button", run.CardOrder[0]);
        Assert.Equal("Peelette_Button", run.CardOrder[11]);
    }

    [Theory]
    [InlineData("0,1,2", "it has 3 entries for 12 cards")]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,11,12", "it has 13 entries for 12 cards")]
    [InlineData("0,0,2,3,4,5,6,7,8,9,10,11", "position 0 is given to two cards")]
    [InlineData("0,1,2,3,4,5,6,7,8,9,10,12", "position 12 of card 11 is outside 0 to 11")]
    [InlineData("-1,1,2,3,4,5,6,7,8,9,10,11", "position -1 of card 0 is outside 0 to 11")]
    public void AMalformedRemoteOrderIsLoggedAndTheAuthoredOrderKept(string list, string reason)
    {
        run.Manager.HirarchyIndux = Parse(list);
        run.OpenHub();
        Assert.Equal(Authored, run.CardOrder);
        Assert.True(run.Warned($"Hub order ignored: {reason}"));
    }

    [Fact]
    public void AMalformedOrderAfterAGoodOneBringsBackTheAuthoredOrder()
    {
        run.Manager.HirarchyIndux = Enumerable.Range(0, 12).Select(i => 11 - i).ToList();
        run.OpenHub();
        // Two entries for 12 cards are refused. The cards stand reversed at this point, so leaving
        // them where they are would fail: the authored order has to be restored.
        run.Manager.HirarchyIndux = [3, 3];
        run.Hub.UpdateSiblingIndux();
        Assert.Equal(Authored, run.CardOrder);
    }

    [Theory]
    [InlineData("", 3, false, "")]
    [InlineData("1,2,0", 3, true, "")]
    [InlineData("1,0,1", 3, false, "position 1 is given to two cards")]
    public void OnlyAFullPermutationIsAnOrder(string list, int count, bool valid, string problem)
    {
        // An empty list gives null without a problem text, which tells an absent order from a
        // broken one. In 1,0,1 the count fits, but position 1 occurs twice.
        var order = HubOrder.Validate(Parse(list), count, out string why);
        Assert.Equal(valid, order is not null);
        Assert.Equal(problem, why);
    }
}
