/*
 * Checks the salon's soap, filing, nail item and tick steps on scenes the tests assemble by hand
 * over an opened day. Progress passes between steps through static flags and events: five suds
 * contacts finish the soap, the filer may then start, and finishing the filing lowers the filer
 * flag again. Salon supplies the hand, suds, soap and file for the two activity tests, and Item
 * the stickers for the item test. Time moves when a test steps or advances the host, so the waits
 * bound delays in the game code.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteSalonTests
{
    /// <summary>A hand with five suds spots, a soap and a file, on a day scene (for its drag hand).</summary>
    private static (Peelette_NailHandScript Hand, Peelette_SudParticle[] Suds, Peelette_SoapScript Soap, Peelette_FileScript File) Salon()
    {
        var hand = new SceneObject("SalonHand").AddComponent<Peelette_NailHandScript>();
        var suds = Enumerable.Range(0, 5).Select(i =>
        {
            var o = new SceneObject("Suds_" + i) { tag = "suds" };
            o.transform.SetParent(hand.transform, false);
            // Each spot starts with alpha 0, so it sits on the hand unseen until its colour
            // changes.
            o.AddComponent<SpriteRenderer>().color = new Color(1, 1, 1, 0);
            return o.AddComponent<Peelette_SudParticle>();
        }).ToArray();
        var canvas = Ui.Canvas("SalonCanvas", 50);
        var soapRt = Ui.Rect(canvas.transform, "Soap", new Vector2(0.5f, 0.5f), new Vector2(-300, 0), new Vector2(150, 100));
        Ui.Picture(soapRt, null, raycast: true);
        var soap = soapRt.sceneObject.AddComponent<Peelette_SoapScript>();
        var fileRt = Ui.Rect(canvas.transform, "File", new Vector2(0.5f, 0.5f), new Vector2(300, 0), new Vector2(60, 200));
        Ui.Picture(fileRt, null, raycast: true);
        var file = fileRt.sceneObject.AddComponent<Peelette_FileScript>();
        return (hand, suds, soap, file);
    }

    [Fact]
    public void EachSudsSpotCountsOnceAndTheFifthFinishesTheSoapTwoSecondsAfterItsContact()
    {
        using var run = PeeletteDay.Open(1);
        var (hand, suds, soap, file) = Salon();
        run.Host.Step();
        int done = 0;
        Peelette_Environment_NailSalon.OnSoapAppliedComplete += () => done++;
        for (int i = 0; i < 4; i++)
        {
            // Calling each spot twice in the same frame checks that a repeat contact is not
            // counted while the first is still being handled.
            suds[i].BubbleSudsAppear();
            suds[i].BubbleSudsAppear();
        }
        run.Host.Advance(2.2);
        // The counter reads as spots left: five spots less the four touched gives 1, however often
        // each was called.
        Assert.Equal(1, hand.sudsParticlesCount);
        // This repeat comes after the wait has run out, so a spot must stay counted after its own
        // reaction ends too.
        suds[0].BubbleSudsAppear();
        run.Host.Advance(2.2);
        Assert.Equal(1, hand.sudsParticlesCount);
        Assert.Equal(0, done);
        suds[4].BubbleSudsAppear();
        // The fifth contact starts the closing wait. Nothing is reported at 1.9 s and exactly one
        // event has come by 2.1 s, which brackets the two seconds.
        run.Host.Advance(1.9);
        Assert.Equal(0, done);
        run.Host.Advance(0.2);
        Assert.Equal(1, done);
        Assert.True(Peelette_SoapScript.isSoapApplied);
        Assert.True(Peelette_Environment_NailSalon.NailFilerStarted);
        _ = soap;
        _ = file;
    }

    [Fact]
    public void TheFileWaitsForTheSoapAndEachNailIsFiledOnce()
    {
        using var run = PeeletteDay.Open(1);
        var (hand, suds, _, file) = Salon();
        run.Host.Step();
        var handPos = Peelette_HandDragManager.instance!.transform.position;
        // The soap is not applied yet, so this press must leave the drag hand where it stood, even
        // half a second later.
        file.OnPointerDown(new PointerEventData(EventSystem.current));
        run.Host.Advance(0.5);
        Assert.Equal(handPos, Peelette_HandDragManager.instance.transform.position);
        // All five contacts fall in one frame; the 2.5 s that follow cover the two-second wait
        // after the last one.
        foreach (var s in suds) s.BubbleSudsAppear();
        run.Host.Advance(2.5);
        Assert.True(Peelette_Environment_NailSalon.NailFilerStarted);

        var tip = new SceneObject("Tip").AddComponent<SpriteRenderer>();
        var nail = new SceneObject("Nail").AddComponent<Peelette_NailScript>();
        // The filer reaches the tip through its thumbSpr nail and that nail's child renderer, so
        // both links must be set before ThumbNailFile is called.
        nail.myChildSpriterRenderer = tip;
        var filer = new SceneObject("Filer").AddComponent<Peelette_FilerAnimationEventScript>();
        // FilingComplete switches off the filer's parent, so the filer needs a holder of its own
        // for the check on activeSelf.
        var holder = new SceneObject("FilerHolder");
        filer.transform.SetParent(holder.transform, false);
        filer.thumbSpr = nail;
        int filed = 0;
        Peelette_Environment_NailSalon.OnFilingComplete += () => filed++;
        filer.ThumbNailFile();
        run.Host.Advance(0.8);
        // White is put back after the first filing has had 0.8 s to act. If the second call filed
        // the nail again, the tip would lose this white.
        tip.color = Color.white;
        filer.ThumbNailFile();
        run.Host.Advance(0.8);
        Assert.Equal(Color.white, tip.color);
        filer.FilingComplete();
        Assert.Equal(1, filed);
        Assert.False(holder.activeSelf);
        Assert.False(Peelette_Environment_NailSalon.NailFilerStarted);
        _ = hand;
    }

    [Fact]
    public void ASecondSalonVisitStartsTheActivityAfresh()
    {
        using var run = PeeletteDay.Open(1);
        // The three flags are static and outlive a salon, so they are raised here to stand for an
        // earlier visit.
        Peelette_SoapScript.isSoapApplied = Peelette_FileScript.isFilingActive = Peelette_Environment_NailSalon.NailFilerStarted = true;
        // No frame runs between this line and the checks, so the reset has to happen while the
        // component is being added to its active object.
        var salon = new SceneObject("Salon").AddComponent<Peelette_Environment_NailSalon>();
        Assert.False(Peelette_SoapScript.isSoapApplied);
        Assert.False(Peelette_FileScript.isFilingActive);
        Assert.False(Peelette_Environment_NailSalon.NailFilerStarted);
        _ = salon;
    }

    /// <summary>
    /// Makes a nail item with a picture that takes raycasts. Kind, main kind and index are assigned
    /// after AddComponent, so they are not yet set during any work done while it is added.
    /// </summary>
    private static NailItemDrag Item(Transform canvas, string name, Peelette_BookItemType type, Peelette_BookItemTypeMain main, int index)
    {
        var rt = Ui.Rect(canvas, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        Ui.Picture(rt, null, raycast: true);
        var item = rt.sceneObject.AddComponent<NailItemDrag>();
        (item.bookItemType, item.bookItemTypeMain, item.myItemIndex) = (type, main, index);
        return item;
    }

    [Fact]
    public void ANailItemHidesOnlyForItsOwnKindAndARefusedPressLeavesPageTurning()
    {
        using var run = PeeletteDay.Open(1);
        var canvas = Ui.Canvas("ItemsCanvas", 50).transform;
        // Both items share index 2, so the kind alone decides which of them hides.
        var top = Item(canvas, "TopItem", Peelette_BookItemType.TopsSmall, Peelette_BookItemTypeMain.Top, 2);
        var shoes = Item(canvas, "ShoesItem", Peelette_BookItemType.Shoes, Peelette_BookItemTypeMain.Shoes, 2);
        run.Host.Step();
        // The table is filled before the event is raised, so a handler that reads it finds Top at
        // 2 already.
        PeeletteDay.Gm.AppliedItemsData[Peelette_BookItemTypeMain.Top] = 2;
        Peelette_GameManager.RaiseUpdateItemStatus((int)Peelette_BookItemTypeMain.Top, 2);
        Assert.False(top.myImg!.enabled);
        Assert.True(shoes.myImg!.enabled);

        // With an item already waiting to be placed, the press on the shoes is refused, and a
        // refused press must not switch page turning off.
        NailItemDrag.isItemReadyToPlace = true;
        Peelette_AppConstants.canFlipBook = true;
        shoes.OnPointerDown(new PointerEventData(EventSystem.current));
        Assert.True(Peelette_AppConstants.canFlipBook);
    }

    [Fact]
    public void TheSalonTakesNoTapBeforeItsHintAndItsTickWaitsForTheNails()
    {
        using var run = PeeletteDay.Open(1);
        var card = new SceneObject("SalonCard");
        var work = new SceneObject("Environment_Manicura_1");
        work.SetActive(false);
        var canvas = Ui.Canvas("SalonTickCanvas", 50).transform;
        var tick = Ui.PillButton(canvas, "ManicuraTick", "OK", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 100), Glamourette.Game.Art.Palette.MintDeep);
        var salonObj = new SceneObject("Salon");
        // The salon object stays inactive until its card, work area and tick are assigned, so the
        // start-up work on activation finds them in place.
        salonObj.SetActive(false);
        var salon = salonObj.AddComponent<Peelette_Environment_NailSalon>();
        salon.environmentCardTr = card.transform;
        salon.Environment_Manicura_1 = work.transform;
        salon.manicuraTickBtn = tick;
        salonObj.SetActive(true);
        Assert.False(tick.interactable);
        // The same point is tapped before and after ShowHandIndicator, so the hint is the one
        // thing that makes the second tap open the work area.
        run.Host.TapAt(new Vector2(540, 960));
        run.Host.Step();
        Assert.False(work.activeSelf);
        salon.ShowHandIndicator();
        run.Host.TapAt(new Vector2(540, 960));
        run.Host.Step();
        Assert.True(work.activeSelf);
        Assert.False(card.activeSelf);
        // Opening the work area is not enough to enable the tick; it takes the game manager's
        // ManicuraCompleted call below.
        Assert.False(tick.interactable);
        PeeletteDay.Gm.ManicuraCompleted();
        Assert.True(tick.interactable);
    }
}
