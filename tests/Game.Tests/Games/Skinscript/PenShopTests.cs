/*
 * Exercises the pen shop of the drawing scene: how finished levels fill and open the next pen, how
 * a pen is chosen, and how a watched video opens a pen or a gallery entry for good. Open stores a
 * day and starts the scene; the tests then call the shop's handlers directly and compare stored
 * keys with what the shop shows.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class PenShopTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The day is one more than the stored topLevelNumber, so day 2 stores 1. Prefs that the shop
    /// is to find at its start must be written before this call, and a missing shop throws here
    /// instead of failing later on a null.
    /// </summary>
    private Skinscript_PenShop Open(int day = 2)
    {
        Prefs.SetInt("topLevelNumber", day - 1);
        run.Open(Skinscript_Scenes.Gameplay);
        run.Host.Advance(0.2);
        return Skinscript_PenShop.instance ?? throw new InvalidOperationException("no pen shop");
    }

    [Theory]
    // day, fillingAmount, the next pen's tint is ready, its lock shows, its fill
    [InlineData(1, 0, false, true, 0f)]
    [InlineData(2, 0, true, false, 0f)]
    [InlineData(2, 1, true, false, 0.5f)]
    [InlineData(2, 2, true, false, 1f)]
    public void TheNextPenIsLockedOnDayOneAndFillsWithPlayFromDayTwo(int day, int filling, bool ready, bool locked, float fill)
    {
        Prefs.SetInt("fillingAmount", filling);
        var shop = Open(day);
        Assert.Equal(1, Prefs.GetInt("pen_1"));
        // pen 2 is the next pen: the first locked one that is not a video pen
        var next = shop.pensBtns[1];
        Assert.Equal(ready ? shop.readyToOpenColor : shop.lockedColor, Skinscript_PenShop.FaceOf(next)!.color);
        Assert.Equal(locked, shop.pens_lockLayer[1].activeSelf);
        Assert.True(shop.pens_filler[1].sceneObject.activeSelf);
        // A pen needs two finished levels, so the fill is fillingAmount / 2: 1 gives 0.5 and 2
        // gives 1.
        Assert.Equal(fill, shop.pens_filler[1].fillAmount, 3);
        // the pens after it are left as built: locked
        Assert.True(shop.pens_lockLayer[2].activeSelf);
        Assert.True(shop.pens_selectedPNG[0].activeSelf);
    }

    [Fact]
    public void FinishedLevelsOpenTheNextPenEverySecondLevel()
    {
        Prefs.SetInt("pen_1", 1);
        var amounts = new List<(int Fill, int Pen2, int Pen3)>();
        for (int i = 0; i < 4; i++)
        {
            // Traced from an empty amount: the first level stores 1, the second completes the
            // pair, opens pen_2 and sets the amount back to 0; the third and fourth do the same
            // for pen_3.
            Skinscript_PenShop.LevelFinished();
            amounts.Add((Prefs.GetInt("fillingAmount"), Prefs.GetInt("pen_2"), Prefs.GetInt("pen_3")));
        }
        Assert.Equal([(1, 0, 0), (0, 1, 0), (1, 1, 0), (0, 1, 1)], amounts);
        // the video pens are skipped: after pen 3 comes pen 5
        Prefs.SetInt("fillingAmount", 1);
        Skinscript_PenShop.LevelFinished();
        Assert.Equal((0, 1), (Prefs.GetInt("pen_4"), Prefs.GetInt("pen_5")));
    }

    [Fact]
    public void ChoosingAnUnlockedPenEquipsItClosesThePanelAndGivesBackTheDrawing()
    {
        // Keys count from 1 and buttons from 0, so pen_3 is the pen chosen below as index 2.
        Prefs.SetInt("pen_3", 1);
        var shop = Open();
        var drag = DrawingRun.Gameplay.draggableScriptOBJ!;
        shop.openPenSelection();
        Assert.True(shop.pensCanvas!.activeSelf);
        Assert.False(drag.enabled);
        // The list is scrolled away from its resting place, so the check for -650 further down
        // shows that closing puts it back.
        shop.pensContent!.anchoredPosition = new Vector2(0, -300);
        shop.PenSelectedFun(2);
        Assert.Equal(2, Prefs.GetInt("getSelectedPenIndex"));
        Assert.Same(shop.pens_sprites[2], shop.drawingPencil!.sprite);
        Assert.Same(shop.pens_sprites[2], shop.paintingMarker!.sprite);
        Assert.Equal(Skinscript_Pens.All[2].Ink, DrawingRun.Gameplay.template!.ink!.GetComponent<Image>()!.color);
        Assert.True(shop.pens_selectedPNG[2].activeSelf);
        Assert.False(shop.pens_selectedPNG[0].activeSelf);
        run.Host.Advance(0.7);
        Assert.False(shop.pensCanvas.activeSelf);
        Assert.True(drag.enabled);
        Assert.Equal(-650f, shop.pensContent.anchoredPosition.y, 1);
        Assert.Equal(1, run.DesignEvents("pen_btn_click"));
        Assert.Equal(1, run.DesignEvents("pen_back_btn_click"));
    }

    [Fact]
    public void AVideoPenOpensForGoodOnlyForAWatchedVideo()
    {
        var shop = Open();
        run.UntilAdsLoaded();
        // a locked pen that is not a video pen does nothing
        shop.PenSelectedFun(2);
        Assert.False(Skinscript_GameManager.isRewardedVideoForPenUnlock);
        // closed early: nothing opens and nothing stays pending
        run.Presenter.CloseAfterSeconds = 2.0;
        shop.PenSelectedFun(3);
        // The marker is set as the video starts and ties the coming reward to the pen; after an
        // unpaid video it has to be gone again.
        Assert.True(Skinscript_GameManager.isRewardedVideoForPenUnlock);
        run.Host.RunUntil(() => !Skinscript_GameManager.isRewardedVideoForPenUnlock, 20);
        run.Host.Advance(1.5);
        Assert.False(Skinscript_GameManager.isRewardedVideoForPenUnlock);
        Assert.Null(Skinscript_GameManager.penToOpenOnReward);
        Assert.Equal(0, Prefs.GetInt("pen_4"));
        run.Presenter.CloseAfterSeconds = null;
        shop.PenSelectedFun(3);
        Assert.True(run.Host.RunUntil(() => Prefs.GetInt("pen_4") == 1, 25));
        Assert.Equal(3, Prefs.GetInt("getSelectedPenIndex"));
        run.Host.Advance(0.1);
        Assert.Null(shop.pensBtns[3].GetComponent<Skinscript_unlockedColorScript>());
        // Both taps on the video pen count, the unpaid one too; the tap on the locked pen 3 adds
        // nothing.
        Assert.Equal(2, run.DesignEvents("rewarded_pen_click"));
    }

    [Fact]
    public void AStoredPenBeyondThePensSelectsPenOne()
    {
        Prefs.SetInt("getSelectedPenIndex", 12);
        var shop = Open();
        Assert.Equal(1, run.Warnings("Skinscript stored pen 12 is not a pen; using pen 1"));
        Assert.Same(shop.pens_sprites[0], shop.drawingPencil!.sprite);
        // The bad index is replaced in the store as well, 12 by 0, so the next start reads a valid
        // pen.
        Assert.Equal(0, Prefs.GetInt("getSelectedPenIndex"));
    }

    [Fact]
    public void AGalleryEntryOpensForGoodForAVideoAndThenDrawsItsTattoo()
    {
        var shop = Open();
        run.UntilAdsLoaded();
        var drag = DrawingRun.Gameplay.draggableScriptOBJ!;
        shop.openGallerySelection();
        Assert.False(drag.enabled);
        // The first call meets a locked entry: it starts a video, and the reward stores complex_2,
        // since keys count from 1. The scene stays as it is; drawing the tattoo takes a second
        // call.
        shop.ComplexLevelFun(1);
        Assert.True(run.Host.RunUntil(() => Prefs.GetInt("complex_2") == 1, 25));
        run.Host.Advance(0.1);
        Assert.False(shop.complexLevels_lockPanels[1].activeSelf);
        Assert.True(shop.complexLevels_lockPanels[0].activeSelf);
        Assert.Equal(Skinscript_Scenes.Gameplay, run.Scene);
        // open for good: a new drawing scene shows it open
        run.Open(Skinscript_Scenes.Gameplay);
        run.Host.Advance(0.2);
        shop = Skinscript_PenShop.instance!;
        Assert.False(shop.complexLevels_lockPanels[1].activeSelf);
        Assert.Null(shop.complexLevels[1].GetComponent<Skinscript_unlockedColorScript>());
        shop.ComplexLevelFun(1);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Loading, 2));
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 8));
        run.Host.Advance(0.5);
        // Gallery entry 1 leads to design 5 of the main list, so gallery indexes are not design
        // indexes.
        Assert.Equal(Skinscript_Designs.Main[5].Name, Skinscript_GameplayScript.instance!.template!.levelName);
        Assert.Equal(1, run.DesignEvents("gallery_btn_click"));
    }
}
