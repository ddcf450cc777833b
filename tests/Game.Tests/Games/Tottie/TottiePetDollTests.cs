/*
 * Checks how the pet doll is drawn, how finishing an activity changes the saved progress, and how
 * the coin sale and coin reward panels change the balance. Each test opens a TottieRun first, then
 * prepares the stored numbers in Prefs and the static fields of Tottie_AppController. Dolls and
 * panels are built on a bare canvas, and the host is stepped so that they can start up before they
 * are tapped or checked. Results are read back from the same Prefs and static fields, so the order
 * of preparing, building and stepping decides what a test sees.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet doll's layers and look applier, its coin panels and the activities' completion rule.</summary>
public sealed class TottiePetDollTests
{
    /// <summary>
    /// The carried sprites are set before the doll is built, and one host step runs before the
    /// checks, so this covers a doll that picks up a look chosen earlier.
    /// </summary>
    [Fact]
    public void EveryBodyColourLayerLoadsAndTheDollRedrawsTheCarriedLook()
    {
        using var r = new TottieRun();
        foreach (var (colour, _) in TottiePetArt.Colours)
            foreach (var (_, slot) in TottiePetArt.BodyPaths)
            {
                var sprite = Resources.Load<Sprite>(TottiePetArt.PathOf(slot, colour));
                Assert.True(sprite is not null, $"{slot} of {colour}");
                // The sprite's name must be the bare colour, not the whole path; the body colour
                // test recognises a redrawn layer by that name.
                Assert.Equal(colour, sprite!.name);
            }
        // the colours differ where they should: the body of two colours is not the same picture
        Assert.NotEqual(TottiePetArt.BodyLayer("base1", "Pink").Pixels[256 * 512 + 236], TottiePetArt.BodyLayer("base1", "Mint").Pixels[256 * 512 + 236]);

        var mint = Resources.Load<Sprite>(TottiePetArt.PathOf("base1", "Mint"))!;
        var dress = ArtKit.ToSprite(TottiePetArt.Blush(), "dress");
        Tottie_AppController.base1 = mint;
        Tottie_AppController.dress = dress;
        Tottie_AppController.PhotoBg = dress;
        var canvas = Ui.Canvas("PetCanvas", 0, 1920, 1080);
        var doll = TottiePetDoll.Build(canvas.transform, "Pet", new Vector2(0.5f, 0.5f), Vector2.zero, 700);
        r.Host.Step();
        Assert.Equal(24, TottiePetDoll.DrawOrder.Distinct().Count());
        // Both lists are sorted before comparing, so they must hold the same slots equally often
        // but may put them in a different order.
        Assert.Equal(TottiePetDoll.DrawOrder.Order(), Tottie_BodyPartSelected.SlotOrder.Order());
        Assert.Same(mint, doll["base1"].sprite);
        Assert.Same(dress, doll["dress"].sprite);
        Assert.True(doll["dress"].enabled);
        // a slot without a carried sprite keeps the scene's picture; an empty item slot stays off
        Assert.Equal("Pink", doll["ff"].sprite!.texture.name.Split('/')[^1]);
        Assert.False(doll["horn"].enabled);
        // The eating layer is off as a whole scene object, while for the horn slot above it is the
        // picture's enabled flag that counts.
        Assert.False(doll["eating"].sceneObject.activeSelf);
    }

    [Fact]
    public void TheBlinkSwapsOpenAndClosedEyesNowAndThen()
    {
        using var r = new TottieRun();
        var canvas = Ui.Canvas("PetCanvas", 0, 1920, 1080);
        var doll = TottiePetDoll.Build(canvas.transform, "Pet", new Vector2(0.5f, 0.5f), Vector2.zero, 700);
        int closedFrames = 0, frames = 0;
        // The variable t only counts passes and is not handed to the host; 7.2 at 1/60 a pass
        // gives about 432 steps.
        for (double t = 0; t < 7.2; t += 1 / 60.0, frames++)
        {
            r.Host.Step();
            bool closed = doll["closelash"].sceneObject.activeSelf;
            // Exactly one of the two eye layers may be active after each step: both would overlap,
            // and neither would leave the face without eyes.
            Assert.NotEqual(closed, doll["eye"].sceneObject.activeSelf);
            if (closed) closedFrames++;
        }
        // With about 432 frames the upper bound is 43, so the eyes must close for at least two
        // frames yet stay open for roughly nine tenths of the time.
        Assert.InRange(closedFrames, 2, frames / 10);
    }

    /// <summary>
    /// The board number is raised to the activity's floor but not lowered: MakeUp lifts 1 to 3,
    /// while Hair leaves a board that already stands at 3.
    /// </summary>
    public static TheoryData<TottiePetActivity, int, int, string[]> Finishes => new()
    {
        // activity, board before, board after, logs of a first finish
        { TottiePetActivity.Bath, 0, 1, [] },
        { TottiePetActivity.Hair, 3, 3, ["in func if", "Tottie_AppController.CoinGiveOrNot : False"] },
        { TottiePetActivity.MakeUp, 1, 3, ["Tottie_AppController.CoinGiveOrNot : False"] },
        { TottiePetActivity.DressUp, 2, 4, ["Tottie_AppController.CoinGiveOrNot : False"] },
        { TottiePetActivity.Feeding, 4, 5, [] },
        { TottiePetActivity.Photo, 5, 5, [] },
    };

    /// <summary>
    /// Walks one activity through a refused finish, a first finish, a repeat in the same visit and
    /// a finish on a later visit; the stored key and the finish control carry the state between the
    /// calls.
    /// </summary>
    [Theory]
    [MemberData(nameof(Finishes))]
    public void AFinishRaisesTheBoardSetsTheKeyAndASecondFinishEarnsNoCoins(TottiePetActivity activity, int before, int after, string[] logs)
    {
        using var r = new TottieRun();
        var rule = TottiePetProgress.RuleOf(activity);
        Prefs.SetInt(TottiePetProgress.BoardNumber, before);
        var home = new SceneObject("home", ui: true);
        var plain = home.AddComponent<Image>();
        var homeActive = new SceneObject("homeActive", ui: true);
        // Finish is handed only homeActive, yet the picture it turns off sits on the parent, so
        // the two are linked before the call.
        homeActive.transform.SetParent(home.transform);
        homeActive.SetActive(false);

        // A refused finish must leave no trace: had it stored the key or shown the control, the
        // first real finish below would be refused or counted as a repeat.
        Assert.False(TottiePetProgress.Finish(activity, homeActive, workDone: false));
        Assert.True(TottiePetProgress.Finish(activity, homeActive));
        Assert.True(homeActive.activeSelf);
        Assert.False(plain.enabled);
        Assert.Equal(after, Prefs.GetInt(TottiePetProgress.BoardNumber));
        Assert.Equal(1, Prefs.GetInt(rule.Key));
        // False means the coins are still due. True marks them as already given, which is how the
        // reward test uses the flag.
        Assert.False(Tottie_AppController.CoinGiveOrNot);
        foreach (var line in logs) Assert.True(r.Logged(line), line);
        Assert.False(r.Logged("coin Not given"));
        // once per visit: the shown finish control stops a second pass
        Assert.False(TottiePetProgress.Finish(activity, homeActive));

        // the next visit finishes again: no new coins
        homeActive.SetActive(false);
        // Only the board goes back to 0; the activity's key stays at 1, and that is what makes the
        // next finish a repeat.
        Prefs.SetInt(TottiePetProgress.BoardNumber, 0);
        Assert.True(TottiePetProgress.Finish(activity, homeActive));
        Assert.True(Tottie_AppController.CoinGiveOrNot);
        // Starting from 0 shows the floor itself, for example 3 for MakeUp, and 0 for an activity
        // without a floor.
        Assert.Equal(rule.Floor ?? 0, Prefs.GetInt(TottiePetProgress.BoardNumber));
        // The flag is set for every activity on a repeat, but only these three also write the log
        // line.
        Assert.Equal(activity is TottiePetActivity.MakeUp or TottiePetActivity.DressUp or TottiePetActivity.Feeding, r.Logged("coin Not given"));
    }

    [Fact]
    public void TheLookChecksPassOnlyOnTheirActivitysWork()
    {
        using var r = new TottieRun();
        var sprite = ArtKit.ToSprite(TottiePetArt.Blush());
        // Nothing is carried at the start of a run, so no activity may count as worked on yet.
        Assert.All(Enum.GetValues<TottiePetActivity>(), a => Assert.False(TottiePetProgress.ShowsWork(a)));
        Tottie_AppController.tail = sprite;
        Assert.True(TottiePetProgress.ShowsWork(TottiePetActivity.Hair));
        Assert.False(TottiePetProgress.ShowsWork(TottiePetActivity.DressUp));
        Tottie_AppController.PhotoProps = sprite;
        Assert.True(TottiePetProgress.ShowsWork(TottiePetActivity.Photo));
        Assert.False(TottiePetProgress.Check(TottiePetActivity.MakeUp, null));
        // The key that MakeUp stores is named DressUp, so this proves that the failed check saved
        // nothing.
        Assert.Equal(0, Prefs.GetInt("DressUp"));
    }

    /// <summary>
    /// Covers a balance below, equal to and above the price. Equal is enough: 150 minus 150 leaves
    /// 0, and 400 leaves 250.
    /// </summary>
    [Theory]
    [InlineData(100, 150, false)]
    [InlineData(150, 150, true)]
    [InlineData(400, 150, true)]
    public void TheSaleTakesThePriceOnceStoresTheKeyAndPressesTheItem(int balance, int price, bool sold)
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottiePetProgress.TotalCoin, balance);
        var canvas = Ui.Canvas("SaleCanvas", 0, 1920, 1080);
        var sale = TottieCoinPanels.BuildSale((RectTransform)canvas.transform);
        var item = Ui.Rect(canvas.transform, "Crown", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        Ui.Picture(item, null, raycast: true);
        int presses = 0;
        item.sceneObject.AddComponent<Button>().onClick.AddListener(() => presses++);
        var badge = Ui.Rect(item, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(40, 40));
        r.Host.Step();

        // The request is filled in before the dialog is switched on, so the price text is right
        // once it shows. Path and ObjectName joined give the stored key, dress/Crown.
        var dialog = sale.CoinDialog;
        (dialog.myCoinValue, dialog.path, dialog.ObjectName, dialog.RequestingObject) = (price, "dress/", "Crown", item.sceneObject);
        sale.commomBg.SetActive(true);
        dialog.sceneObject.SetActive(true);
        r.Host.Step();
        Assert.True(Tottie_AppController.IsDialog);
        Assert.Equal(price.ToString(), dialog.priceText!.text);
        r.Tap("BuyButton");
        r.Host.Step();
        // the buy button is gone with the dialog: a second press sells nothing
        dialog.BuyItem(null);
        Assert.False(dialog.sceneObject.activeSelf);
        Assert.False(sale.commomBg.activeSelf);
        Assert.False(Tottie_AppController.IsDialog);
        Assert.Equal(sold ? balance - price : balance, Prefs.GetInt(TottiePetProgress.TotalCoin));
        Assert.Equal(sold ? 1 : 0, Prefs.GetInt("dress/Crown"));
        // A sale presses the requesting item once by itself, so the buyer gets it applied without
        // another tap; a refused sale must not press it.
        Assert.Equal(sold ? 1 : 0, presses);
        Assert.Equal(!sold, badge.sceneObject.activeSelf);
    }

    [Fact]
    public void TheSalesCrossClosesTheDialogWithoutBuying()
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottiePetProgress.TotalCoin, 500);
        var canvas = Ui.Canvas("SaleCanvas", 0, 1920, 1080);
        var sale = TottieCoinPanels.BuildSale((RectTransform)canvas.transform);
        // The price of 50 is well within the balance of 500, so an unchanged balance can only mean
        // that nothing was bought.
        sale.CoinDialog.myCoinValue = 50;
        sale.commomBg.SetActive(true);
        sale.CoinDialog.sceneObject.SetActive(true);
        r.Host.Step();
        r.Tap("CrossButton");
        r.Host.Step();
        Assert.False(sale.CoinDialog.sceneObject.activeSelf);
        Assert.False(Tottie_AppController.IsDialog);
        Assert.Equal(500, Prefs.GetInt(TottiePetProgress.TotalCoin));
    }

    /// <summary>
    /// A full reward is ten payments of 20, so 30 becomes 230; with the flag already true the
    /// balance stays as it was.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 230)]
    [InlineData(true, 30, 30)]
    [InlineData(true, 0, 0)]
    public void TheRewardCountsTwentyCoinsTenTimesOrGrantsNothingTheSecondTime(bool alreadyGiven, int balance, int after)
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottiePetProgress.TotalCoin, balance);
        Tottie_AppController.CoinGiveOrNot = alreadyGiven;
        var canvas = Ui.Canvas("RewardCanvas", 0, 1920, 1080);
        var reward = TottieCoinPanels.BuildReward((RectTransform)canvas.transform, "");
        reward.darkBg.SetActive(true);
        reward.Panel.sceneObject.SetActive(true);
        r.Host.Step();
        r.Tap("CollectButton");
        int lowest = balance, steps = 0, last = balance;
        for (int i = 0; i < 60; i++)
        {
            r.Host.Step();
            int now = Prefs.GetInt(TottiePetProgress.TotalCoin);
            lowest = Math.Min(lowest, now);
            // Each change must be exactly 20, so two payments falling into one step would fail
            // here even if the total came out right.
            if (now != last) { Assert.Equal(20, now - last); steps++; last = now; }
        }
        Assert.Equal(alreadyGiven ? 0 : 10, steps);
        // The balance may not dip below its starting value at any step of the count.
        Assert.Equal(balance, lowest);
        r.Host.Advance(1);
        Assert.Equal(after, Prefs.GetInt(TottiePetProgress.TotalCoin));
        // The flag is cleared on both paths, so an old repeat does not block the next reward.
        Assert.False(Tottie_AppController.CoinGiveOrNot);
        // This reads 200 even when nothing was granted, so it does not tell whether coins were
        // paid.
        Assert.Equal(200, Tottie_CoinAdding.coinAdding);
        Assert.False(reward.Panel.sceneObject.activeSelf);
        Assert.False(reward.darkBg.activeSelf);
        Assert.Null(SceneObject.Find("FlyingCoin"));
    }

    [Fact]
    public void TheRewardLoadsItsSceneWhenItEnds()
    {
        using var r = new TottieRun();
        var canvas = Ui.Canvas("RewardCanvas", 0, 1920, 1080);
        var reward = TottieCoinPanels.BuildReward((RectTransform)canvas.transform, TottieKeys.Selection);
        reward.Panel.sceneObject.SetActive(true);
        r.Host.Step();
        r.Tap("CollectButton");
        // Two seconds cover both the counting of the coins and the closing of the panel, after
        // which the scene switch is due.
        r.Host.Advance(2);
        Assert.Contains((TottieKeys.Bundle, TottieKeys.Selection), r.Switches);
        Assert.Equal(200, Prefs.GetInt(TottiePetProgress.TotalCoin));
    }
}
