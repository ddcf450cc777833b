/*
 * Ends a day's dress-up and checks whether the chest screen comes, which make-up it offers, and
 * that it opens by itself and closes on a tap only once open. The objects are looked up by name at
 * each use, so after a reload the checks see the new scene. Replaying the day in the same run must
 * bring no chest, so the record of it has to outlast the scene.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteChestTests
{
    private static UnlockItemScript Chest => SceneObject.Find("UnlockItemScreen")!.GetComponent<UnlockItemScript>()!;

    private static bool ScreenShown => PeeletteDay.Active(SceneObject.Find("ChestScreen"));

    /// <summary>
    /// Null marks a state without a chest; for those the test ends once the screen is seen to stay
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, UnlockItemScript.RewardType.EyeShade)]
    [InlineData(3, null)]
    [InlineData(4, UnlockItemScript.RewardType.EyeLash)]
    [InlineData(5, UnlockItemScript.RewardType.EyeLens)]
    [InlineData(6, null)]
    public void TheChestOfDaysThreeToFiveShowsItsMakeUpOnceARun(int state, UnlockItemScript.RewardType? reward)
    {
        using var run = PeeletteDay.Open(state);
        var chest = Chest;
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(1.1);
        Assert.Equal(reward is not null, ScreenShown);
        if (reward is not { } r) return;
        Assert.Equal(r, chest.rewardType);
        var sprite = r switch
        {
            UnlockItemScript.RewardType.EyeShade => chest.eyeShade,
            UnlockItemScript.RewardType.EyeLash => chest.eyeLash,
            _ => chest.eyeLens,
        };
        Assert.All(chest.rewardItemUnlockedImgs, img => Assert.Same(sprite, img.sprite));
        var hint = chest.tubeController!.myTubeHandIndicator!;
        // a tap before the chest has opened does nothing; the chest opens by itself
        chest.Close();
        run.Host.Advance(3);
        // This flag is already set while the chest is still shut, so only IsOpenedChest tells that
        // it has opened. That comes within the next five seconds.
        Assert.True(chest.clickedOnChestPanel);
        Assert.False(chest.IsOpenedChest);
        Assert.False(PeeletteDay.Active(hint.sceneObject));
        run.Host.Advance(5);
        Assert.True(chest.IsOpenedChest);
        Assert.True(PeeletteDay.Active(chest.openedLocks!.sceneObject));
        Assert.False(PeeletteDay.Active(chest.closedLocks!.sceneObject));
        run.Host.Tap("ChestScreen");
        run.Host.Advance(1.2);
        Assert.False(ScreenShown);
        Assert.True(PeeletteDay.Active(hint.sceneObject));

        // the same day again in this run: no chest
        PeeletteDay.Reload(run);
        PeeletteDay.Gm.DressUpTickButton();
        run.Host.Advance(2);
        Assert.False(ScreenShown);
    }
}
