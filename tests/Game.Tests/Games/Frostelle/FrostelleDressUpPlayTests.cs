/*
 * Plays the boutique from the map: Dress opens a tab, picks an item and closes the list, and
 * SwipeTabs brings the far tabs into reach. The test follows the choices from the taps into the
 * shared story, then opens the make-up room to see that it draws the same outfit from it.
 */
using Glamourette.Engine;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Frostelle;

/// <summary>The boutique played from the map with taps, after the make-up room.</summary>
public sealed class FrostelleDressUpPlayTests
{

    /// <summary>
    /// The waits let the list open, the item go on and the list close again, so that the next tab
    /// tapped is not covered or moving.
    /// </summary>
    private static void Dress(FrostelleRun r, int tab, string item)
    {
        r.Host.Tap(FrostelleDressUpScene.TabName(tab));
        r.Host.Advance(1.3);
        r.Host.Tap(item);
        r.Host.Advance(0.6);
        r.Host.Tap("CloseButton");
        r.Host.Advance(0.6);
    }

    /// <summary>Swipes the tab column up (towards the last tabs) or down.</summary>
    private static void SwipeTabs(FrostelleRun r, bool towardsLast)
    {
        // The swipe is measured from the parent of the column, which stays put while the column
        // itself scrolls, so both directions use the same two points.
        var view = SceneObject.Find("Tabs")!.transform.parent!.position;
        var low = Screen(view + new Vector3(0f, -2f, 0f));
        var high = Screen(view + new Vector3(0f, 2f, 0f));
        r.Host.PressAt(towardsLast ? low : high);
        r.Host.MoveHeld(towardsLast ? high : low, 0.4);
        r.Host.Release();
        r.Host.Advance(0.8);
    }

    [Fact]
    public void FromTheMapSheIsDressedThenNextOpensTheNailBarAndTheMakeUpRoomDrawsTheOutfit()
    {
        using var r = new FrostelleRun(p => { p.SetInt("Frostelle_FirstTime_Playing", 1); p.SetInt("rateus", 1); });
        r.EnterSplash();
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Map, 10);
        r.Host.Advance(1);
        // the make-up room and the salon are done: the story holds her face and hair
        var g = Frostelle_GameManager.Instance;
        (g.BlushNumer, g.GlitterLipNumber, g.HairBarNumber, g.HairColorNumber) = (2, 1, 2, 0);
        r.Host.Tap("SelectionButton3");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.DressUp, 5);
        r.Host.Advance(0.3);
        var d = Frostelle_DressUp.instance!;
        Assert.True(d.Blush!.activeSelf && d.GlitterLips!.activeSelf && d.HeadHair!.activeSelf);
        r.Host.Tap("Loading");
        r.Host.Advance(1.5);

        SwipeTabs(r, towardsLast: true);
        Dress(r, 9, "FrockItem2");
        Assert.True(d.Frok!.activeSelf);
        Dress(r, 11, "ShirtItem3");
        Dress(r, 12, "SkirtItem4");
        // The frock and the two-piece exclude each other: choosing a shirt and skirt takes the
        // frock off and sets its story number back to 100.
        Assert.False(d.Frok.activeSelf);
        Assert.True(d.Shirt!.activeSelf && d.Skirt!.activeSelf && d.NextButton!.activeSelf);
        SwipeTabs(r, towardsLast: false);
        Dress(r, 1, "BootItem3");
        Dress(r, 7, "HatItem2");
        // Items are numbered from 1 and stored from 0, so ShirtItem3 is kept as 2 and HatItem2 as
        // 1.
        Assert.Equal((100, 2, 3, 2, 1), (g.FrokNumber, g.ShirtNumber, g.SkirtNumber, g.Bootnumber, g.HatNumber));
        Assert.True(g.Play_DressUp && g.Play_Manicura);
        Assert.Equal(1, Prefs.GetInt("Play_DressUp"));

        r.Host.Tap("NextButton");
        r.Host.RunUntil(() => r.Scene == FrostelleScenes.Manicura, 5);

        r.Open(FrostelleScenes.MakeUp);
        r.Host.Advance(0.3);
        var m = Frostelle_MakeUp.instance!;
        Assert.True(m.Shirt!.activeSelf && m.Skirt!.activeSelf && m.Hat!.activeSelf && m.Boot!.activeSelf);
        Assert.False(m.Frok!.activeSelf || m.inner_shirt!.activeSelf);
        // The make-up room uses the stored number as its own array index, so both rooms must list
        // the clothes in the same order.
        Assert.Same(m.Shirts_Array[2]!.sprite, m.Shirt.GetComponent<SpriteRenderer>()!.sprite);
        Assert.Same(m.Hats_Array[1]!.sprite, m.Hat.GetComponent<SpriteRenderer>()!.sprite);
    }
}
