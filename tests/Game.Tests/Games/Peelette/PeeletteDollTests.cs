/*
 * Checks how the dress-up doll takes clothes, make-up and the special dress, and how the game
 * manager animates talking, typing and price badges. Tests open a day with PeeletteDay.Open, take
 * the doll from PeeletteDay.Gm and place items through ApplyClothingItem, ApplyMakeUp or
 * MakeUpRemover. Layer reads the sprite renderer at a named anchor, which is how tests see what
 * the doll wears. Side effects are read from the game manager's records and static events, the
 * design events and the hub's ad string. Clothing changes are visible at once, while make-up, the
 * special dress's flight and talking need simulated time.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDollTests
{
    /// <summary>
    /// These are anchor names, and their order fixes the order of the text Worn returns, so
    /// expected values in the theory below must follow it. A OnePieceDress shows up here as
    /// LongDress, the anchor it is drawn on.
    /// </summary>
    private static readonly string[] Garments = ["TopsLarge", "TopsSmall", "Pants", "Short", "Jacket", "LongDress", "DisgustingDress", "Hair", "Shirt", "Coat", "InnerVest"];

    /// <summary>
    /// The texture's name identifies the sticker, so a test can tell which one ended up on a layer.
    /// </summary>
    private static Sprite Sticker(string name) => Sprite.Create(new Texture2D(4, 4, name), 100f);

    private static SpriteRenderer Layer(Peelette_ModelScript doll, string anchor) =>
        doll.wearableItems[anchor]!.sceneObject.GetComponent<SpriteRenderer>()!;

    /// <summary>
    /// A garment counts as worn when its layer has a sprite; colour and visibility are not looked
    /// at.
    /// </summary>
    private static string Worn(Peelette_ModelScript doll) =>
        string.Join(",", Garments.Where(g => Layer(doll, g).sprite is not null));

    /// <summary>
    /// Several garment types share one main type, for example Jacket and TopsSmall both give Top.
    /// The remaining types used here carry the same name in both enums and are parsed by it; a name
    /// without a counterpart would throw.
    /// </summary>
    private static Peelette_BookItemTypeMain MainOf(Peelette_BookItemType t) => t switch
    {
        Peelette_BookItemType.TopsLarge or Peelette_BookItemType.TopsSmall or Peelette_BookItemType.Jacket => Peelette_BookItemTypeMain.Top,
        Peelette_BookItemType.Pants or Peelette_BookItemType.Short => Peelette_BookItemTypeMain.Bottom,
        Peelette_BookItemType.OnePieceDress => Peelette_BookItemTypeMain.OnePiece,
        _ => Enum.Parse<Peelette_BookItemTypeMain>(t.ToString()),
    };

    /// <summary>
    /// Each row lists placements in order and what is left at the end. Hair is in most results
    /// because the doll starts with it. The disgusting dress clears it, and the last row shows that
    /// replacing that dress does not bring it back. Order matters: TopsSmall then Jacket leaves the
    /// jacket, the reverse leaves the top.
    /// </summary>
    [Theory]
    [InlineData("TopsLarge Pants OnePieceDress", "LongDress,Hair")]
    [InlineData("TopsLarge Pants OnePieceDress Pants", "Pants,Hair")]
    [InlineData("Pants Short", "Short,Hair")]
    [InlineData("Pants TopsLarge", "TopsLarge,Hair")]
    [InlineData("Pants TopsLarge TopsSmall", "TopsSmall,Hair")]
    [InlineData("TopsSmall Jacket", "Jacket,Hair")]
    [InlineData("Jacket TopsSmall", "TopsSmall,Hair")]
    [InlineData("OnePieceDress Jacket", "Jacket,Hair")]
    [InlineData("Jacket OnePieceDress", "LongDress,Hair")]
    [InlineData("TopsLarge Jacket", "Jacket,Hair")]
    [InlineData("Shirt Coat InnerVest OnePieceDress TopsSmall", "TopsSmall,Hair,Shirt,Coat,InnerVest")]
    [InlineData("Pants DisgustingDress", "Pants,DisgustingDress")]
    [InlineData("DisgustingDress Short", "Short")]
    public void EachGarmentClearsWhatItReplaces(string placed, string worn)
    {
        using var run = PeeletteDay.Open(1);
        var doll = PeeletteDay.Gm.modelScript!;
        foreach (var name in placed.Split(' '))
        {
            var type = Enum.Parse<Peelette_BookItemType>(name);
            doll.ApplyClothingItem(type, MainOf(type), Sticker(name), 0);
        }
        Assert.Equal(worn, Worn(doll));
    }

    [Fact]
    public void RecordsTheLastIndexPerMainTypeAndTheDisgustingDressCompletesOnce()
    {
        using var run = PeeletteDay.Open(1);
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        var status = new List<(int, int)>();
        var progress = new List<int>();
        // Subscribed after the day has opened, so the lists hold what this test's own placements
        // report.
        Peelette_GameManager.UpdateItemStatus += (m, i) => status.Add((m, i));
        Peelette_GameManager.OnDressUpProgressUpdate += progress.Add;
        doll.ApplyClothingItem(Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom, Sticker("a"), 2);
        doll.ApplyClothingItem(Peelette_BookItemType.Short, Peelette_BookItemTypeMain.Bottom, Sticker("b"), 5);
        // Pants and Short both count as Bottom, so the record holds the later index, 5, and not
        // one entry for each garment.
        Assert.Equal(5, gm.AppliedItemsData[Peelette_BookItemTypeMain.Bottom]);

        // an eye shade given as a sticker only records
        var before = Layer(doll, "EyeShades").sprite;
        doll.ApplyClothingItem(Peelette_BookItemType.EyeShades, Peelette_BookItemTypeMain.EyeShades, Sticker("c"), 1);
        Assert.Same(before, Layer(doll, "EyeShades").sprite);
        Assert.Equal(1, gm.AppliedItemsData[Peelette_BookItemTypeMain.EyeShades]);
        // The first number is the main type's value: 1 for Bottom and 12 for EyeShades. The eye
        // shade is reported too, although it drew nothing.
        Assert.Equal([(1, 2), (1, 5), (12, 1)], status);

        doll.ApplyClothingItem(Peelette_BookItemType.DisgustingDress, Peelette_BookItemTypeMain.DisgustingDress, Sticker("d"), 0);
        Assert.Equal([3], progress);
        Assert.True(gm.isDressUpCompleted);
        // A second disgusting dress replaces the sprite but must not report progress again, so the
        // list stays at a single 3.
        doll.ApplyClothingItem(Peelette_BookItemType.DisgustingDress, Peelette_BookItemTypeMain.DisgustingDress, Sticker("e"), 1);
        Assert.Equal([3], progress);
        Assert.Equal("e", Layer(doll, "DisgustingDress").sprite!.texture!.name);
    }

    [Fact]
    public void TheSpecialDressFliesInOverEverythingAndAnyStickerTakesItOff()
    {
        using var run = PeeletteDay.Open(1);
        var gm = PeeletteDay.Gm;
        var doll = gm.modelScript!;
        // The hair and the default top are kept now, to prove later that taking off the special
        // dress gives back the very same sprites.
        var hair = Layer(doll, "Hair").sprite;
        var top = doll.defaultTopDress!.sprite;
        Assert.NotNull(hair);
        Assert.NotNull(top);
        doll.ApplyClothingItem(Peelette_BookItemType.Pants, Peelette_BookItemTypeMain.Bottom, Sticker("p"), 0);
        // Read before the grant, because the grant moves the dress to its starting point at x =
        // -10.
        var end = doll.specialDress!.transform.position;

        Peelette_GameManager.OnSpecialRewardGrant!.Invoke(gm.SpecialDress);
        Assert.True(gm.isSpecialDressApplied);
        // The special dress empties the other layers at once, before its flight has ended.
        Assert.Null(Layer(doll, "Hair").sprite);
        Assert.Null(doll.defaultTopDress.sprite);
        Assert.Null(Layer(doll, "Pants").sprite);
        Assert.Same(gm.SpecialDress, doll.specialDress.sprite);
        Assert.Equal(-10f, doll.specialDress.transform.position.x);
        run.Host.Advance(0.4);
        Assert.Equal(end.x, doll.specialDress.transform.position.x, 3);

        // the sticker's rule: a placement while the special dress is worn takes it off first
        if (gm.isSpecialDressApplied) doll.ApplySpecialDressOnReward(null);
        doll.ApplyClothingItem(Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes, Sticker("s"), 0);
        Assert.False(gm.isSpecialDressApplied);
        // Both come back when the special dress is taken off, not through the shoes, which fill
        // another layer.
        Assert.Same(hair, Layer(doll, "Hair").sprite);
        Assert.Same(top, doll.defaultTopDress.sprite);
        Assert.Null(doll.specialDress.sprite);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKeptOutfitCarriesTheHairOnlyWhenThereWasSome(bool withHair)
    {
        using var run = PeeletteDay.Open(1);
        var first = PeeletteDay.Gm.modelScript!;
        var hair = Sticker("hair");
        // The disgusting dress serves to remove the hair the doll starts with. The one-piece
        // placed next takes over from it, so the outfit is saved with a dress and without hair.
        if (withHair) first.ApplyClothingItem(Peelette_BookItemType.Hair, Peelette_BookItemTypeMain.Hair, hair, 0);
        else first.ApplyClothingItem(Peelette_BookItemType.DisgustingDress, Peelette_BookItemTypeMain.DisgustingDress, Sticker("yuck"), 0);
        first.ApplyClothingItem(Peelette_BookItemType.OnePieceDress, Peelette_BookItemTypeMain.OnePiece, Sticker("dress"), 0);
        first.SaveCharacter();
        Assert.True(run.Logged("character name" + first.name));

        // A doll from a different template, so what it shows after loading can be told apart from
        // its own look.
        var second = PeeletteDollArt.Template(PeeletteDollArt.Girls[1]).Create().GetComponent<Peelette_ModelScript>()!;
        run.Host.Step();
        second.LoadSavedCharacterIfAvailable();
        Assert.Equal("dress", Layer(second, "LongDress").sprite!.texture!.name);
        // Without saved hair the second doll falls back to its own default and is not left bald.
        Assert.Same(withHair ? hair : second.defaultHairSprite, Layer(second, "Hair").sprite);
        Assert.Null(Layer(second, "DisgustingDress").sprite);
        Assert.Null(Layer(second, "Freckles").sprite);
    }

    /// <summary>
    /// The first row is the first day of a second pass: the day decides, not whether the game was
    /// completed before.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, true)]
    public void FrecklesShowOnEveryDayButTheFirst(int state, int completed, bool shown)
    {
        using var run = PeeletteDay.Open(state, gameCompleted: completed);
        Assert.Equal(shown, PeeletteDay.Gm.modelScript!.freckelsObj!.activeSelf);
    }

    [Fact]
    public void MakeUpFadesInAndTheTissueWipesItOff()
    {
        using var run = PeeletteDay.Open(1);
        var doll = PeeletteDay.Gm.modelScript!;
        var lips = Layer(doll, "Lipstick");
        // Emptied so that the value found later must come from this make-up. It is cleared again
        // before the removal for the same reason.
        PeeletteDay.Hub.InterStatialStr = "";
        doll.ApplyMakeUp(Peelette_BookItemType.Lipstick, Peelette_BookItemTypeMain.Lipstick, Color.white, 0, Sticker("red"));
        Assert.Equal(0f, lips.color.a);
        run.Host.Advance(0.6);
        // Caught in the middle of the fade: 0 at the start, partial at 0.6 s and exactly 1 at 1.3
        // s.
        Assert.InRange(lips.color.a, 0.3f, 0.95f);
        run.Host.Advance(0.7);
        Assert.Equal(1f, lips.color.a);
        Assert.Contains("Lv2:MakeUp:Lipstick", PeeletteDay.Design());
        // The ad is asked for after the colour is complete; by 0.6 + 0.7 + 0.35 = 1.65 s the
        // request must be there.
        run.Host.Advance(0.35);
        Assert.Equal("InGameMakeUp", PeeletteDay.Hub.InterStatialStr);

        PeeletteDay.Hub.InterStatialStr = "";
        doll.MakeUpRemover(Peelette_BookItemType.Lipstick);
        run.Host.Advance(3.1);
        Assert.Equal(0f, lips.color.a);
        Assert.Contains("Lv2:MakeUp:Lipstick_Remove", PeeletteDay.Design());
        Assert.Equal("InGameMakeUp", PeeletteDay.Hub.InterStatialStr);

        // No eyelashes were applied, so wiping them must record no event; comparing the count
        // shows that.
        int events = PeeletteDay.Design().Count;
        doll.MakeUpRemover(Peelette_BookItemType.EyeLashes);
        run.Host.Advance(3.1);
        Assert.Equal(events, PeeletteDay.Design().Count);
    }

    /// <summary>
    /// Either stop flag is enough to hold back the ad. The freckles fade and the event is recorded
    /// in all three cases.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TheTubeFadesTheFrecklesAndAsksTheAdUnlessAStopIsSet(bool stopAfterTube, bool stopInGame, bool asked)
    {
        using var run = PeeletteDay.Open(1);
        var doll = PeeletteDay.Gm.modelScript!;
        Peelette_AppConstants.StopAdAfterTube = stopAfterTube;
        Peelette_AppConstants.StopAdInGameMakeUp = stopInGame;
        PeeletteDay.Hub.InterStatialStr = "";
        doll.ApplyMakeUp(Peelette_BookItemType.Tube, Peelette_BookItemTypeMain.Tube, Color.white, 0, null);
        Assert.Contains("Lv2:MakeUp:Tube", PeeletteDay.Design());
        run.Host.Advance(1.6);
        Assert.Equal(0f, Layer(doll, "Freckles").color.a);
        Assert.Equal(asked ? "InGameMakeUp" : "", PeeletteDay.Hub.InterStatialStr);
    }

    [Fact]
    public void TheDropAnchorsFollowTheItemTable()
    {
        using var run = PeeletteDay.Open(1);
        var doll = PeeletteDay.Gm.modelScript!;
        foreach (var (type, anchor) in new[]
        {
            (Peelette_BookItemType.OnePieceDress, "LongDress"), (Peelette_BookItemType.EyeShades, "faceTarget"),
            (Peelette_BookItemType.Tissue, "faceTarget"), (Peelette_BookItemType.Lipstick, "Lipstick"), (Peelette_BookItemType.Vail, "vail"),
        })
        {
            // Some items are dropped on the face as a whole and share faceTarget, while others
            // have an anchor of their own.
            doll.GetMyTargetItem(type, out var target);
            Assert.Equal(anchor, target!.name);
        }
        // A number cast to the type for which the table has no anchor: the target comes back null
        // instead of an exception, so callers have to allow for null.
        doll.GetMyTargetItem((Peelette_BookItemType)40, out var none);
        Assert.Null(none);
        // Fixed counts, so adding or removing an anchor name or a sprite pair fails here until the
        // numbers are changed on purpose.
        Assert.Equal(35, WearableItems.Names.Length);
        Assert.Equal(34, WearableItemsSpr.Pairs.Length);
    }
}

/// <summary>
/// The objects animated here are made by the tests, so the results do not depend on the poses of
/// the scene's own characters.
/// </summary>
public sealed class PeeletteDayPresentationTests
{
    [Fact]
    public void AStoppedTalkEasesBackThenFreezesAndEachSpeakerKeepsItsOwnPose()
    {
        using var run = PeeletteDay.Open(1);
        var gm = PeeletteDay.Gm;
        var first = new SceneObject("First").transform;
        var second = new SceneObject("Second").transform;
        // Clearly different start angles, so that a pose taken from the other speaker would fall
        // outside the range checked below.
        first.localEulerAngles = new Vector3(0, 0, 10);
        second.localEulerAngles = new Vector3(0, 0, 40);
        gm.StartTalkingAnimation(first, 0.5f, true);
        gm.StartTalkingAnimation(second, 0.5f, false);
        run.Host.Advance(1);
        Assert.True(Tweens.IsTweening(first));
        gm.StopTalkingAnimation(first, true);
        run.Host.Advance(0.35);
        Assert.False(Tweens.IsTweening(first));
        float z = first.localEulerAngles.z;
        // The stop eases back to near the speaker's own 10 degrees, not to 0 and not to the
        // other's 40.
        Assert.InRange(z, 6f, 14f);
        run.Host.Advance(1);
        // Compared exactly, because no tween is left that could move it. The second speaker must
        // still be moving, so a stop affects one transform and not the whole talk.
        Assert.Equal(z, first.localEulerAngles.z);
        Assert.True(Tweens.IsTweening(second));
    }

    [Fact]
    public void TypingAppendsAndAPriceBadgeShowsItsPrice()
    {
        using var run = PeeletteDay.Open(1);
        var gm = PeeletteDay.Gm;
        var label = Ui.Label(Ui.Rect(Ui.Canvas("Test").transform, "Line", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(400, 80)), "", 30, Color.black);
        int started = 0, finished = 0;
        gm.ApplyTypewriterEffect(label, "Hello", 0.5f, () => started++, () => finished++);
        run.Host.Advance(0.6);
        // The new text is added to what the label already shows. This call passes no callbacks, so
        // the counters must stay at the single start and finish of the first one.
        gm.ApplyTypewriterEffect(label, " world", 0.5f);
        run.Host.Advance(0.6);
        Assert.Equal("Hello world", label.text);
        Assert.Equal("Hello world", gm.previousStringText);
        Assert.Equal((1, 1), (started, finished));

        var slot = Ui.Rect(Ui.Canvas("Slots").transform, "Slot", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
        var badge = gm.GetCoinIconObject(slot, 100)!;
        // The price text sits two levels down, as the first child of the badge's first child, so a
        // change to the badge's layout breaks this lookup.
        Assert.Equal("100", badge.transform.GetChild(0).GetChild(0).sceneObject.GetComponent<Text>()!.text);
        // Both kinds of badge must be attached to the slot they were asked for.
        Assert.Same(slot, badge.transform.parent);
        Assert.Same(slot, gm.GetRewardIconObject(slot)!.transform.parent);
    }
}
