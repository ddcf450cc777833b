/*
 * Checks when the video lock of a pet item opens, with the make-over lock it derives from as a
 * comparison. Lock builds an item with a lock and an icon on the host held by run, then steps once
 * so that a lock which starts open has already removed itself. The tests steer this through stored
 * prefs, or through an ad override that keeps the reward callback for later.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using GLAMFIX_ASMR;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The pet grid's video locks: no free-variant opening, and a reward that opens the item that asked.</summary>
public sealed class PawspaLockTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose()
    {
        GlamfixAds.RewardedOverride = null;
        run.Dispose();
    }

    private T Lock<T>(string name) where T : watchVideoScript, new()
    {
        var obj = new SceneObject(name);
        var d = obj.AddComponent<PAWSPA_ObjectSettings>();
        // The item starts without user control, so finding it true later shows that the lock has
        // given it back.
        d.enabled = false;
        d.UserControl = false;
        var icon = new SceneObject(name + "_icon");
        var l = obj.AddComponent<T>();
        l.videoIcon = icon;
        l.itemsToEnableAgain.Add(d);
        run.Host.Step();
        return l;
    }

    // (free variant, the item's own key) → whether a pet lock and a make-over lock start open
    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 1, true, true)]
    [InlineData(0, 1, true, true)]
    public void APetLockIgnoresTheFreeVariantAndReadsOnlyItsOwnKey(int variantB, int key, bool petOpen, bool makeOverOpen)
    {
        Prefs.SetInt(GlamfixKeys.VariantB, variantB);
        Prefs.SetInt("petBrush", key);
        Prefs.SetInt("girlBrush", key);
        var pet = Lock<PAWSPA_watchVideoScript>("petBrush");
        var girl = Lock<watchVideoScript>("girlBrush");
        // An opened lock destroys itself, so a component that is no longer alive means an unlocked
        // item. With variant 1 and key 0 only the make-over lock is gone.
        Assert.Equal(petOpen, !pet.IsAlive);
        Assert.Equal(makeOverOpen, !girl.IsAlive);
        Assert.Equal(petOpen, pet.sceneObject.GetComponent<PAWSPA_ObjectSettings>()!.UserControl);
    }

    [Fact]
    public void TheRewardOpensTheItemThatAskedEvenWhenAnotherRegisteredLater()
    {
        Action? reward = null;
        string? placement = null;
        // Stores the reward instead of running it, which lets a second lock register between the
        // request and its reward.
        GlamfixAds.RewardedOverride = (p, onReward, _) => (placement, reward) = (p, onReward);
        var first = Lock<PAWSPA_watchVideoScript>("blushBrush_2");
        first.showVideoNow();
        Assert.Equal("blushBrush_2Clicked", placement);
        var later = Lock<PAWSPA_watchVideoScript>("shadeBrush_2");
        // The static instance now points to the later lock; a reward that went through it would
        // open shadeBrush_2 instead of the item that asked.
        Assert.Same(later, PAWSPA_watchVideoScript.instance);
        reward!();
        run.Host.Step();
        Assert.False(first.IsAlive);
        Assert.Equal(1, Prefs.GetInt("blushBrush_2"));
        Assert.True(later.IsAlive);
        Assert.False(later.isItemUnlocked);
        Assert.Equal(0, Prefs.GetInt("shadeBrush_2"));
    }
}
