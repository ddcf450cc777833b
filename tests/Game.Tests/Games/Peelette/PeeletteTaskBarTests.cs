/*
 * Checks the dress-up and make-up task bars, and the hand that shows drags, on story states opened
 * directly. The bar tests get their managers from the holders on the game manager, then feed
 * progress in through its static callbacks or by calling the bar itself. Animated results are
 * checked by advancing the host's clock, often once before the change is due and once after, so
 * the order of advances and asserts matters.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteTaskBarTests
{
    /// <summary>
    /// The manager sits on the holder's first child, so another object placed before it would break
    /// this lookup.
    /// </summary>
    private static Peelette_GameTasksManager Bar(SceneObject? holder) => holder!.transform.GetChild(0).sceneObject.GetComponent<Peelette_GameTasksManager>()!;

    /// <summary>
    /// Switching both holders on lets a test inspect the bars without playing up to the moment the
    /// game shows them.
    /// </summary>
    private static (Peelette_GameTasksManager Dress, Peelette_GameTasksManager MakeUp) ShowBoth()
    {
        var gm = PeeletteDay.Gm;
        gm.dressUpUi_TasksBullets!.SetActive(true);
        gm.makeUpUi_TasksBullets!.SetActive(true);
        return (Bar(gm.dressUpUi_TasksBullets), Bar(gm.makeUpUi_TasksBullets));
    }

    private static bool Green(Peelette_GameTasksManager bar, Transform icon) => icon.sceneObject.GetComponent<Image>()!.sprite == bar.greenSprite;

    [Theory]
    // state, dress-up icons, make-up icons (names of the make-up icons follow the tool order)
    [InlineData(0, 0, 0)]
    [InlineData(1, 2, 2)]
    [InlineData(2, 3, 3)]
    [InlineData(4, 3, 4)]
    [InlineData(5, 3, 5)]
    [InlineData(6, 2, 5)]
    [InlineData(16, 2, 5)]
    [InlineData(3, 0, 0)]
    [InlineData(9, 0, 0)]
    [InlineData(14, 0, 0)]
    public void IconsFollowTheDayAndSecondHalvesHaveNone(int state, int dressIcons, int makeUpIcons)
    {
        using var run = PeeletteDay.Open(state);
        var (dress, makeUp) = ShowBoth();
        Assert.Equal(dressIcons, dress.DressUpIconObjTrList.Count);
        Assert.Equal(makeUpIcons, makeUp.MakeUpIconObjTrList.Count);
        // With three dress-up icons the treasure takes the middle place, index 1.
        if (dressIcons == 3) Assert.Equal("TreasureIcon", dress.DressUpIconObjTrList[1].name);
        if (state == 0) Assert.False(dress.sceneObject.GetComponent<Image>()!.enabled);
        string[] tools = ["LipstickIcon", "FaceBlushIcon", "EyeShadesIcon", "EyeLashIcon", "EyeLensIcon"];
        // The icons are a prefix of the tool order: state 2 with 3 icons has lipstick, blush and
        // eye shades, and state 5 with 5 has them all.
        Assert.Equal(tools.Take(makeUpIcons), makeUp.MakeUpIconObjTrList.Select(t => t.name));

        // a second half neither listens nor pays
        int coins = Prefs.GetInt("Coins");
        Peelette_GameManager.OnMakeUpToolComplete?.Invoke(Peelette_BookItemType.Lipstick);
        // Lipstick comes first in the order, so any day with make-up icons pays 20 for it;
        // comparing with the earlier balance keeps the starting coins out of the result.
        Assert.Equal(makeUpIcons > 0 ? coins + 20 : coins, Prefs.GetInt("Coins"));
        if (Peelette_GameManager.IsBState((Peelette_GamePlayStates_CurrentStory)state))
        {
            Assert.Null(Peelette_GameManager.OnMakeUpPageShown);
            // This holds even though ShowBoth has just switched both holders on.
            Assert.Null(Peelette_GameTasksManager.instance);
        }
    }

    [Fact]
    public void TheDressUpBarGreensItsIconsThenSlidesAwayOnce()
    {
        // day 2: the dress-up opening greens the first icon, the make-up opening finishes the bar
        using var run = PeeletteDay.Open(1);
        run.Host.Advance(1.2);
        var gm = PeeletteDay.Gm;
        Assert.True(PeeletteDay.Active(gm.dressUpUi_TasksBullets));
        var bar = Bar(gm.dressUpUi_TasksBullets);
        Assert.Equal([true, false], bar.DressUpIconObjTrList.Select(i => Green(bar, i)));
        // The first icon is already green, so this single update is the second of two and
        // completes the bar.
        Peelette_GameManager.OnTaskUpdated!.Invoke();
        Assert.True(bar.isCompleted);
        Assert.All(bar.DressUpIconObjTrList, i => Assert.True(Green(bar, i)));
        run.Host.Advance(0.4);
        // Completion and hiding are separate moments: the holder is still up 0.4 s after the last
        // update and gone by 1.7 s.
        Assert.True(gm.dressUpUi_TasksBullets!.activeSelf);
        run.Host.Advance(1.3);
        Assert.False(gm.dressUpUi_TasksBullets.activeSelf);
        Assert.Equal(Peelette_GameTasksManager.OutY, bar.transform.localPosition.y, 2);
        // An update after completion just logs.
        bar.OnUpdateDressingProgress();
        Assert.Equal(1, run.Count("Already Completed"));
    }

    /// <summary>
    /// State 0 lists no icons yet still takes two updates, while state 2 takes one for each of its
    /// three.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    public void TheBarFinishesAfterItsIconCountOfUpdates(int state, int updates)
    {
        using var run = PeeletteDay.Open(state);
        var (dress, _) = ShowBoth();
        for (int i = 1; i < updates; i++)
        {
            dress.OnUpdateDressingProgress();
            Assert.False(dress.isCompleted);
        }
        dress.OnUpdateDressingProgress();
        Assert.True(dress.isCompleted);
        // The message must match exactly, so an "Already Completed" entry would not be counted
        // here.
        Assert.Single(run.Host.Logs.Entries, e => e.Message == "Completed");
    }

    [Fact]
    public void AToolPaysOnceAndOnlyWithItsIconAndThePageHighlightFollowsTheTool()
    {
        using var run = PeeletteDay.Open(1);
        var (_, makeUp) = ShowBoth();
        Prefs.SetInt("Coins", 50);
        var lipstick = makeUp.MakeUpIconObjTrList[0];
        var blush = makeUp.MakeUpIconObjTrList[1];
        var tools = new[] { Peelette_BookItemType.Lipstick, Peelette_BookItemType.Lipstick, Peelette_BookItemType.EyeShades, Peelette_BookItemType.Tube };
        foreach (var tool in tools) Peelette_GameManager.OnMakeUpToolComplete!.Invoke(tool);
        // From 50, the first lipstick adds 20; the repeat, the eye shades and the tube add
        // nothing, leaving 70.
        Assert.Equal(70, Prefs.GetInt("Coins"));
        Assert.True(lipstick.GetChild(1).sceneObject.activeSelf);
        Assert.False(blush.GetChild(1).sceneObject.activeSelf);
        // day 2 has no eye-shade icon: marked, not paid
        Assert.True(makeUp.makeUpToolWorking[2]);

        // Page 1 greens and enlarges the blush; page 0 moves the enlargement to the lipstick,
        // already completed above, without greening it. Pages 7 and -1 match no icon and must
        // clear the highlight, so -1 as bigIcon expects both at scale 1.
        foreach (var (page, greenIcons, bigIcon) in new[] { (1, new[] { false, true }, 1), (0, new[] { false, false }, 0), (7, new[] { false, false }, -1), (-1, new[] { false, false }, -1) })
        {
            Peelette_GameManager.OnMakeUpPageShown!.Invoke(page);
            run.Host.Advance(1.1);
            Assert.Equal(greenIcons, makeUp.MakeUpIconObjTrList.Select(i => Green(makeUp, i)));
            for (int i = 0; i < 2; i++)
                Assert.Equal(i == bigIcon ? 1.2f : 1f, makeUp.MakeUpIconObjTrList[i].localScale.x, 3);
        }
    }

    [Fact]
    public void TheDragHandStartsEnlargedGoesToItemsAndBack()
    {
        using var run = PeeletteDay.Open(1);
        var hand = Peelette_HandDragManager.instance!;
        Assert.Equal(hand.initialScale * 1.2f, hand.transform.localScale);
        var home = hand.handInitialPos;
        bool arrived = false;
        hand.HandIn(new Vector3(1, 2, home.z), () => arrived = true);
        run.Host.Advance(0.1);
        Assert.False(arrived);
        // The callback is due between 0.1 s and 0.25 s after HandIn.
        run.Host.Advance(0.15);
        Assert.True(arrived);
        Assert.Equal(new Vector3(1, 2, home.z), hand.transform.position);
        hand.ScaleDown();
        hand.FollowItemWithLerp(new Vector3(-2, 0, 5), 0.3f);
        run.Host.Advance(0.35);
        Assert.Equal(hand.initialScale, hand.transform.localScale);
        Assert.Equal(new Vector3(-2, 0, 5), hand.transform.position);
        // The argument acts as a delay: the hand has not moved at 0.25 s and is home by 0.85 s.
        hand.HandOut(0.3f);
        run.Host.Advance(0.25);
        Assert.Equal(-2f, hand.transform.position.x, 3);
        run.Host.Advance(0.6);
        // home in x and y, the depth it had
        Assert.Equal(new Vector3(home.x, home.y, 5), hand.transform.position);

        hand.HandIn(Vector3.zero, null);
        run.Host.Advance(0.1);
        // Called in mid-move, this must also stop the move, which would otherwise have reached x 0
        // by the next check.
        hand.SetOutPosition();
        run.Host.Advance(0.2);
        Assert.Equal(home.x, hand.transform.position.x, 3);

        hand.Invoke(nameof(Peelette_HandDragManager.HandHoldAnim), 0.1f);
        run.Host.Advance(0.2);
        Assert.True(hand.myAnimator!.GetCurrentStateInfo().IsName("Hold"));
        hand.HandReleaseAnim();
        // The animator needs a frame before its current state reads as the new one.
        run.Host.Step();
        Assert.True(hand.myAnimator.GetCurrentStateInfo().IsName("Release"));
    }
}
