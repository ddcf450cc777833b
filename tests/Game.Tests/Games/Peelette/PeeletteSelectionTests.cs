/*
 * Walks through choosing a doll, from the tap on a card to the sticker peel and the doll standing
 * on the book. A tap stores the choice and enlarges the card, a long downward swipe peels its
 * sticker, and a speech bubble, if the card has one, must be tapped before the selection ends.
 * Card and Swipe give the tests their card lookup and pointer gesture, and Typed reads back the
 * reported events. The remaining tests reload the day with a stored doll or state. Preferences
 * carry the choice and the coins across a reload.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSelectionTests
{
    /// <summary>
    /// The child is looked up by name under its side on each call, and it has to be found when
    /// inactive too, because a test reads a card that has flown away.
    /// </summary>
    private static Peelette_Model_Ui_Script Card(string side, int i) =>
        SceneObject.Find(side)!.transform.Find("ModelBtn_" + i)!.sceneObject.GetComponent<Peelette_Model_Ui_Script>()!;

    /// <summary>
    /// Plays a swipe over four frames: press, half way, end and release. The middle frame gives the
    /// game a move to see while the button is down.
    /// </summary>
    private static void Swipe(PeeletteRun run, Vector2 from, Vector2 to)
    {
        run.Host.Input = run.Host.Input with { Pointer = from, Left = true };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Pointer = Vector2.Lerp(from, to, 0.5f) };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Pointer = to };
        run.Host.Step();
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    [Fact]
    public void TheChosenDollGrowsTheOthersFlyAwayAndASecondTapDoesNothing()
    {
        using var run = PeeletteDay.Open(null);
        Assert.True(PeeletteDay.Active(SceneObject.Find("FemaleModels")));
        Card("FemaleModels", 1).OnPointerPressed();
        run.Host.Advance(0.5);
        // At 0.5 s the first choice is still playing out. The second tap must change nothing, so
        // GirlID stays 1 and card 0 flies off with the rest.
        Card("FemaleModels", 0).OnPointerPressed();
        run.Host.Advance(2.7);
        Assert.Equal(1, Prefs.GetInt("GirlID"));
        // The heights are rounded to whole units, so small float errors at the end of the flight
        // do not matter; cards 0 and 3 leave upwards and card 2 downwards.
        Assert.Equal([30f, -30f, 30f], new[] { 0, 2, 3 }.Select(i => MathF.Round(Card("FemaleModels", i).transform.position.y)));
        Assert.False(Card("FemaleModels", 0).sceneObject.activeSelf);
        Assert.Equal(1.6f, Card("FemaleModels", 1).transform.localScale.x, 2);
        Assert.Contains("Lv1:GirlSelected1", PeeletteDay.Design());
    }

    [Fact]
    public void OnlyALongDownwardSwipePeelsAndTheLineEndsTheSelection()
    {
        using var run = PeeletteDay.Open(null);
        var selection = Peelette_SelectionManager.Current!;
        Card("FemaleModels", 2).OnPointerPressed();
        run.Host.Advance(3.5);
        var sticker = Card("FemaleModels", 2).myStickerAnimator!;
        // Screen y grows upwards: this swipe rises 300, the next one falls 50, and neither peels.
        // The third falls 400 and does, which clears checkSwipe.
        Swipe(run, new Vector2(540, 900), new Vector2(540, 1200));
        Swipe(run, new Vector2(540, 900), new Vector2(540, 850));
        Assert.True(selection.checkSwipe);
        Swipe(run, new Vector2(540, 900), new Vector2(540, 500));
        Assert.False(selection.checkSwipe);
        // A further long swipe during the peel is ignored; the bubble still appears on the time of
        // the first one.
        Swipe(run, new Vector2(540, 900), new Vector2(540, 500));
        run.Host.Advance(1.7);
        var bubble = Card("FemaleModels", 2).myCloudObj!;
        Assert.True(bubble.activeSelf);
        Assert.False(sticker.transform.parent!.sceneObject.activeSelf);
        run.Host.Advance(1);
        run.Host.Tap(bubble.name);
        run.Host.Advance(1.2);
        // The coins have arrived 1.2 s after the bubble is tapped, while the doll and the dress-up
        // screen are checked after three more seconds.
        Assert.Equal(100, Prefs.GetInt("Coins"));
        run.Host.Advance(3);
        Assert.Equal("Girl_Lily", PeeletteDay.Gm.currentModelObj!.name);
        Assert.Null(Peelette_SelectionManager.Current);
        Assert.True(PeeletteDay.Active(PeeletteDay.Gm.dressUpUi));
    }

    [Fact]
    public void AModelWithoutALineEndsRightAfterThePeel()
    {
        using var run = PeeletteDay.Open(3);
        Assert.True(PeeletteDay.Active(SceneObject.Find("MaleModels")));
        var card = Card("MaleModels", 0);
        // Without a bubble there is nothing to tap, so the peel itself must lead on to the
        // dress-up screen.
        card.myCloudObj = null;
        card.OnPointerPressed();
        run.Host.Advance(3.5);
        Assert.Equal(0, Prefs.GetInt("BoyID"));
        // A choice among the male models writes BoyID and leaves GirlID without a key, even for
        // index 0, where a default read could not tell the two apart.
        Assert.False(Prefs.HasKey("GirlID"));
        Swipe(run, new Vector2(540, 900), new Vector2(540, 500));
        run.Host.Advance(1.6);
        Assert.True(PeeletteDay.Active(PeeletteDay.Gm.TopUi));
        run.Host.Advance(3.5);
        Assert.Equal("Boy_Leo", PeeletteDay.Gm.currentModelObj!.name);
    }

    [Fact]
    public void EveryChoiceOfADollPaysItsHundredCoinsAlsoOnADayOneStartedAgain()
    {
        using var run = PeeletteDay.Open(null);
        for (int pass = 1; pass <= 2; pass++)
        {
            // The pass number is also the card index, so the stored doll differs between passes:
            // pass 1 gives doll 1 and 100 coins, pass 2 doll 2 and 200 coins.
            var card = Card("FemaleModels", pass);
            card.myCloudObj = null;
            card.OnPointerPressed();
            run.Host.Advance(3.5);
            Swipe(run, new Vector2(540, 900), new Vector2(540, 500));
            run.Host.Advance(4);
            Assert.Equal(pass, Prefs.GetInt("GirlID"));
            Assert.Equal(100 * pass, Prefs.GetInt("Coins"));
            // the day was left before its cut-scene: it starts again on its selection
            Assert.Equal(0, Prefs.GetInt(Peelette_GameManager.StateKey));
            if (pass == 1) PeeletteDay.Reload(run);
        }
    }

    /// <summary>
    /// Each row gives a state, the preference it reads, the stored index and the expected doll.
    /// Indices 0 to 3 are valid; 9 and -4 lie outside and must still yield a doll, along with a log
    /// entry.
    /// </summary>
    [Theory]
    [InlineData(14, "GirlID", 2, "Girl_Lily")]
    [InlineData(11, "BoyID", 2, "Boy_Finn")]
    [InlineData(9, "BoyID", 2, "Boy_Finn")]
    [InlineData(1, "GirlID", 9, "Girl_Ava")]
    [InlineData(1, "GirlID", -4, "Girl_Mia")]
    public void OtherDaysPutTheStoredDollOnTheBookKeptInRange(int state, string key, int stored, string doll)
    {
        using var run = PeeletteDay.Open(state);
        // The doll is placed while the day loads, so the index is stored first and the day then
        // loaded again.
        Prefs.SetInt(key, stored);
        PeeletteDay.Reload(run);
        Assert.Equal(doll, PeeletteDay.Gm.currentModelObj!.name);
        Assert.Equal(stored is >= 0 and < 4, !run.Logged("is not one of the"));
    }

    [Fact]
    public void TheStartEventCarriesTheDayOfTheStoredState()
    {
        using var run = PeeletteDay.Open(1);
        // The day number is made stale on purpose. The start event must say 4, from the stored
        // state, and not the 1 left here.
        Peelette_GameManager.levelNum = 1;
        Prefs.SetInt(Peelette_GameManager.StateKey, 4);
        PeeletteDay.Reload(run);
        Assert.Contains("Lv4:DressUp:Start", PeeletteDay.Design());
        Assert.DoesNotContain("Lv1:DressUp:Start", PeeletteDay.Design());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHoldingHandPullsTheSheetThenReportsTheSelectionAndHides(bool adStopped)
    {
        using var run = PeeletteDay.Open(null);
        Peelette_AppConstants.StopAdOnStickerPull = adStopped;
        var card = Card("FemaleModels", 1);
        var hand = card.handAnimator!;
        card.OnPointerPressed();
        run.Host.Advance(3.5);
        Assert.True(hand.sceneObject.activeSelf);
        // Clearing the string first makes sure that a later "OnStickerPull" comes from this peel.
        PeeletteDay.Hub.InterStatialStr = "";
        Swipe(run, new Vector2(540, 900), new Vector2(540, 500));
        run.Host.Advance(0.8);
        Assert.True(hand.GetCurrentStateInfo().IsName("Hold"));
        // The event is compared as exact text, so a change in key order or spacing would fail here
        // as well.
        string complete = "{\"Peelette\":{\"Levels\":{\"Lvl_1\":{\"ModelSelection\":\"Complete\"}}}}";
        Assert.DoesNotContain(complete, Typed());
        // The report waits for the hand: at 0.8 s it still holds the sheet and nothing is sent,
        // and by 1.6 s it is hidden and the event has gone out once.
        run.Host.Advance(0.8);
        Assert.False(hand.sceneObject.activeSelf);
        Assert.Single(Typed(), complete);
        Assert.Equal(adStopped ? "" : "OnStickerPull", PeeletteDay.Hub.InterStatialStr);
    }

    private static List<string> Typed() =>
        Glamourette.Platform.PlatformServices.Current.Events.Named("GameData").Where(e => e.Sdk == "product").Select(e => e.Parameters.ToString()).ToList();
}
