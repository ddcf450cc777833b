/*
 * Opens each pet-doll room after the bath directly by scene name and plays it through real taps on
 * the host. A tap on a category button slides its list in, a tap on an item dresses the pet or the
 * backdrop, and the result is read from three places: the room's objects, the static looks in
 * Tottie_AppController and the saved Prefs. The looks and Prefs outlive a scene, which is how one
 * room's choice is seen in the next.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet doll's rooms loaded by name and played by taps.</summary>
public sealed class TottiePetRoomTests
{
    /// <summary>An object of the room by name, shown or hidden.</summary>
    private static SceneObject Any(string name) => SceneObject.FindAllNamed(name).Single();

    /// <summary>
    /// The wait matters because these tests tap at screen positions: an item still sliding in would
    /// be missed.
    /// </summary>
    private static void Open(TottieRun r, string scene)
    {
        r.Open(scene);
        r.Host.Advance(0.5); // the item bar slides in
    }

    /// <summary>
    /// The look is empty for the feeding room, since food leaves no sprite on the pet, and that
    /// check is then skipped. The photo room is the last one and moves the board number no further,
    /// so it is still 0 here, where no earlier room was played.
    /// </summary>
    public static TheoryData<string, string?, string, string, string, int> Rooms => new()
    {
        // scene, category button (none: the list is open), item, carried sprite, key set, board after (from 0)
        { TottiePetScenes.Hair, "TailButton", "tail (2)", "tail", "MakeUp", 2 },
        { TottiePetScenes.Hair, "Hair AccessoriesButton", "clip (1)", "hairAccessories", "MakeUp", 2 },
        { TottiePetScenes.MakeUp, "Eye ShadeButton", "shade (5)", "closeeyeshade", "DressUp", 3 },
        { TottiePetScenes.MakeUp, "BlushButton", "blush (2)", "blush", "DressUp", 3 },
        { TottiePetScenes.DressUp, "DressButton", "dress (1)", "dress", "food", 4 },
        { TottiePetScenes.DressUp, "ShoesButton", "shoes (2)", "shoes", "food", 4 },
        { TottiePetScenes.Feeding, null, "food (5)", "", "photo", 5 },
        { TottiePetScenes.Photo, "BackgroundButton", "bg (5)", "PhotoBg", "End", 0 },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void ARoomsFreeItemFinishesItsActivityFromATap(string scene, string? category, string item, string look, string key, int board)
    {
        using var r = new TottieRun();
        Open(r, scene);
        Assert.Equal(scene, r.Scene);
        // The home button's finished picture has to be hidden first; otherwise the same check
        // after the tap would prove nothing.
        Assert.False(Any("homeActive").activeSelf);
        if (category is not null)
        {
            r.Host.Tap(category);
            r.Host.Advance(1.5);
        }
        r.Host.Tap(item);
        r.Host.Step();
        if (look.Length > 0) Assert.NotNull(Tottie_AppController.GetLook(look));
        Assert.True(Any("homeActive").activeSelf);
        Assert.Equal(1, Prefs.GetInt(key));
        Assert.Equal(board, Prefs.GetInt(TottiePetProgress.BoardNumber));
        // The coin flag has to be down once the item is chosen, because a raised flag would make
        // the home press skip the reward panel.
        Assert.False(Tottie_AppController.CoinGiveOrNot);
    }

    [Fact]
    public void TheDressUpSellsACoinItemOnceAndTheNextVisitShowsItWorn()
    {
        using var r = new TottieRun();
        // 120 coins pay for the 100-coin necklace and leave 20, which is too little for the
        // 50-coin one tried next. One balance thus covers both the sale and the refusal.
        Prefs.SetInt(TottiePetProgress.TotalCoin, 120);
        Open(r, TottiePetScenes.DressUp);
        r.Host.Tap("NecklaceButton");
        r.Host.Advance(1.5);
        r.Host.Tap("necklace (6)"); // 100 coins
        r.Host.Step();
        Assert.True(Any("CoinDialog").activeSelf);
        Assert.True(Tottie_AppController.IsDialog);
        r.Host.Tap("BuyButton");
        r.Host.Step(2);
        Assert.Equal(20, Prefs.GetInt(TottiePetProgress.TotalCoin));
        var necklace = Tottie_AppController.necklace;
        Assert.NotNull(necklace);
        Assert.Equal("necklace (6)", necklace!.name);
        r.Host.Tap("necklace (3)"); // 50 coins: too few left
        r.Host.Step();
        Assert.True(Any("notEnoughCoin").activeSelf);
        // A refused item must not replace the look, so the same sprite object is expected, not
        // merely one of the same name.
        Assert.Same(necklace, Tottie_AppController.necklace);

        // the carried necklace is on the pet in the next room, and its sale is remembered
        Open(r, TottiePetScenes.Photo);
        var slot = r.Find("Pet").GetComponent<Tottie_BodyPartSelected>()!.Slot("necklace")!;
        Assert.Same(necklace, slot.sprite);
        Assert.True(slot.enabled);
        Open(r, TottiePetScenes.DressUp);
        r.Host.Tap("NecklaceButton");
        r.Host.Advance(1.5);
        // The item's first child is hidden once it has been bought, and after reopening the room
        // that can only come from the saved sale.
        Assert.False(r.Find("necklace (6)").transform.GetChild(0).sceneObject.activeSelf);
    }

    [Fact]
    public void ThePhotoBackgroundFillsInAndAPropStandsByThePet()
    {
        using var r = new TottieRun();
        Open(r, TottiePetScenes.Photo);
        // The camera stays hidden until a background has been chosen, so there is no photo against
        // an empty backdrop.
        Assert.False(Any("CameraButton").activeSelf);
        r.Host.Tap("BackgroundButton");
        r.Host.Advance(1.5);
        r.Host.Tap("bg (2)");
        // The fill is sampled twice: after 3 frames it has to be partly done, and after 17 it has
        // to be complete.
        r.Host.Step(3);
        var front = Any("Front").GetComponent<Image>()!;
        Assert.InRange(front.fillAmount, 0.01f, 0.99f);
        r.Host.Step(14);
        Assert.Equal(1f, front.fillAmount);
        Assert.Equal("bg (2)", r.Find("Backdrop").GetComponent<Image>()!.sprite!.name);
        Assert.True(Any("CameraButton").activeSelf);
        // The open list is closed and given a second to slide away before the props button is
        // tapped.
        r.Host.Tap("CloseButton");
        r.Host.Advance(1);
        r.Host.Tap("PropsButton");
        r.Host.Advance(1.5);
        r.Host.Tap("prop (2)");
        r.Host.Step();
        Assert.True(Any("Prop2").activeSelf);
        Assert.False(Any("Prop1").activeSelf);
        r.Host.Tap("0"); // the list's "none" button
        r.Host.Step();
        Assert.False(Any("Prop2").activeSelf);
    }
}
