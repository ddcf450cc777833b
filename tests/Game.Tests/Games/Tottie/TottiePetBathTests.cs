/*
 * Plays the pony's bath and checks how rubbing fills a tool's bar, how a full bar brings the next
 * tool, and how the last one ends the scene. Some tests move a held tool over the pony; others
 * write the fill amount directly and so skip the rubbing. Watchers look at the bars while frames
 * pass, so a test has to step the host after changing a bar. The outcome is read from Prefs, from
 * the recorded scene switches and from which objects are active.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet doll's bath: tools rubbed over the pony fill their bars, the chain of tools, and its end.</summary>
public sealed class TottiePetBathTests
{
    [Fact]
    public void AToolHeldStillOverThePonyFillsNothing()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        var fill = TottiePetRun.Fill("ShowerBar");
        var body = r.Host.ScreenPointOf("PetBody");
        r.Host.PressAt(r.Host.ScreenPointOf("Shower"));
        r.Host.MoveHeld(body, 0.6);
        // Crossing the body on the way in may already fill a little, so the amount is taken on
        // arrival and compared later, with 0.05 as its upper limit.
        float arrived = fill.fillAmount;
        r.Host.Advance(2);
        Assert.Equal(arrived, fill.fillAmount);
        // The tool is still pressed here, yet it counts as dragged only while the pointer moves;
        // filling depends on that movement.
        Assert.False(Tottie_NewDrag.isDrag);
        r.Host.Release();
        r.Host.Advance(1);
        Assert.Equal(arrived, fill.fillAmount);
        Assert.True(arrived < 0.05f);
    }

    [Fact]
    public void TheShowerWashesTheDirtAwayAsItsBarFills()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        var fill = TottiePetRun.Fill("ShowerBar");
        var body = r.Host.ScreenPointOf("PetBody");
        r.Host.PressAt(r.Host.ScreenPointOf("Shower"));
        r.Host.MoveHeld(body, 0.2);
        Assert.True(r.Find("Shower").transform.Find("Held")!.sceneObject.activeSelf);
        // Each round sweeps across the body and back, 180 units wide. The limit of 200 rounds
        // makes a bar that does not fill fail the check below instead of looping forever.
        for (int i = 0; i < 200 && fill.fillAmount < 0.4f; i++)
        {
            r.Host.MoveHeld(body + new Vector2(90, 10), 0.05);
            r.Host.MoveHeld(body - new Vector2(90, 10), 0.05);
        }
        r.Host.Release();
        // The amount is tested once per round of two sweeps, so it can overshoot 0.4 slightly;
        // 0.45 bounds what one round may add.
        Assert.InRange(fill.fillAmount, 0.4f, 0.45f);
        // The dirt fades in step with the bar: at a fill of 0.42 its alpha is 0.58.
        foreach (var dirt in r.Find("PetBody").GetComponent<Tottie_BodyCollision>()!.dust)
            Assert.Equal(1f - fill.fillAmount, dirt.color.a, 4);
        // the other bars are not touched by the shower
        Assert.False(r.Find("BathPet").transform.Find("Dirt0")!.GetComponent<Tottie_BoundWithShower>()!.enabled);
    }

    [Fact]
    public void TheToolTrayIsPutAwayOnceTheCombsBarIsFullAndStaysAway()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        var comb = r.Find("Bars").transform.Find("CombBar/Fill")!.GetComponent<Image>()!;
        var tray = r.Find("ToolTray");
        var bars = r.Find("Bars");
        // Just short of full, and held for five frames, to show that the watcher waits for a bar
        // that is really full and does not round up.
        comb.fillAmount = 0.999f;
        r.Host.Step(5);
        Assert.True(tray.activeSelf && bars.activeSelf);
        comb.fillAmount = 1f;
        r.Host.Step(2);
        Assert.False(tray.activeSelf);
        // the watcher keeps watching: shown again while the bar stays full, they go away again
        Assert.True(r.Find("TrayAway").GetComponent<Tottie_CloseAfterFill>()!.isActiveAndEnabled);
        // Shown by hand while the bar is still full; a watcher that worked only once would leave
        // the tray on screen.
        tray.SetActive(true);
        r.Host.Step();
        Assert.False(tray.activeSelf);
    }

    [Fact]
    public void AWatcherFiresOnlyOnAFullBarAndBringsTheNextTool()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        var shower = TottiePetRun.Fill("ShowerBar");
        var showerBar = r.Find("ShowerBar");
        var towelTool = r.Find("BathPet").transform.parent!.Find("Towel")!.sceneObject;
        // Almost full must change nothing, even after several frames: the shower's bar stays and
        // the towel stays away.
        shower.fillAmount = 0.999f;
        r.Host.Step(5);
        Assert.True(showerBar.activeSelf);
        Assert.False(towelTool.activeSelf);

        shower.fillAmount = 1f;
        // One full bar moves the whole chain on: the shower and its bar go, the towel and its bar
        // come, and the wet drops appear for the towel to dry.
        r.Host.Step(2);
        Assert.False(showerBar.activeSelf);
        Assert.False(r.Find("BathPet").transform.parent!.Find("Shower")!.sceneObject.activeSelf);
        Assert.True(towelTool.activeSelf);
        Assert.True(r.Find("TowelBar").activeSelf);
        Assert.True(r.Find("WetDrops").activeSelf);
        // At a full bar the alpha is 1 - 1, so the comparison can be exact, without a tolerance.
        foreach (var dirt in r.Find("PetBody").GetComponent<Tottie_BodyCollision>()!.dust)
            Assert.Equal(0f, dirt.color.a);

        // the towel's bar changes the mane and dries the drops
        TottiePetRun.Fill("TowelBar").fillAmount = 1f;
        // The second leaves time for the damp mane to become fully opaque, which is checked below
        // to three decimals.
        r.Host.Advance(1);
        var stage = r.Find("BathPet").transform.Find("HairStage1")!.GetComponent<Image>()!;
        Assert.Equal("HairDamp", stage.sprite!.name);
        Assert.Equal(1f, stage.color.a, 3);
        Assert.False(r.Find("BathPet").transform.Find("WetDrops")!.sceneObject.activeSelf);
        Assert.True(r.Find("Dryer").activeSelf);
    }

    /// <summary>
    /// The panel shows in just one of these cases, when ads are kept and the bath was not finished
    /// before; either condition alone is enough to skip it.
    /// </summary>
    public static TheoryData<bool, bool, bool> Ends => new()
    {
        // ads removed, bath finished before → the reward panel shows
        { false, false, true },
        { true, false, false },
        { false, true, false },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void TheBathEndsWithTheRewardOrStraightIntoTheHairSalon(bool removeAds, bool before, bool panel)
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath, () =>
        {
            Prefs.SetInt(TottiePetProgress.RemoveAds, removeAds ? 1 : 0);
            if (before) Prefs.SetInt("Tressory", 1);
            Prefs.SetInt(TottiePetProgress.TotalCoin, 10);
        });
        // The bars are filled in the order of the chain, with two frames after each so that its
        // watcher can react before the next one is filled.
        foreach (var bar in TottiePetBathScene.BarNames)
        {
            TottiePetRun.Fill(bar).fillAmount = 1f;
            r.Host.Step(2);
        }
        // Progress is stored as soon as the last bar is full, before the closing delay, so leaving
        // during that delay would not lose it.
        Assert.Equal(1, Prefs.GetInt("Tressory"));
        Assert.Equal(1, Prefs.GetInt(TottiePetProgress.BoardNumber));
        Assert.Equal(before, Tottie_AppController.CoinGiveOrNot);
        // The ending comes about three seconds after the last bar: there is no switch yet at 2.8
        // s, and at 3.2 s either the panel is up or the hair salon is opening.
        r.Host.Advance(2.8);
        Assert.DoesNotContain((TottieKeys.Bundle, TottiePetScenes.Hair), r.Switches);
        r.Host.Advance(0.4);
        var reward = r.Find("Canvas").transform.Find("Content/CoinRewardPanel")!.sceneObject;
        Assert.Equal(panel, reward.activeSelf);
        if (panel)
        {
            // While the panel is up the switch is held back; it follows only once the coins are
            // collected.
            Assert.DoesNotContain((TottieKeys.Bundle, TottiePetScenes.Hair), r.Switches);
            r.Host.Advance(1);
            r.Tap("CollectButton");
            r.Host.Advance(2);
            // The purse started at 10 and the reward adds 200, which gives 210; the paths without
            // a panel leave it at 10.
            Assert.Equal(210, Prefs.GetInt(TottiePetProgress.TotalCoin));
        }
        else Assert.Equal(10, Prefs.GetInt(TottiePetProgress.TotalCoin));
        Assert.Contains((TottieKeys.Bundle, TottiePetScenes.Hair), r.Switches);
        if (removeAds) Assert.True(r.Logged("2"));
        else if (before) Assert.True(r.Logged("1"));
    }

    [Fact]
    public void EveryToolRubbedInTurnFinishesTheBath()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        foreach (var (name, _, _, _, _) in TottiePetBathScene.Tools)
        {
            // Tools and bar names are two lists matched by position, so a new tool needs its bar
            // at the same index.
            var bar = TottiePetBathScene.BarNames[TottiePetBathScene.Tools.ToList().FindIndex(t => t.Name == name)];
            var fill = TottiePetRun.Fill(bar);
            // Rubs in stretches of 2.5 s and stops early once the bar is full; after four rounds a
            // bar still short of full fails the check below.
            for (int round = 0; round < 4 && fill.fillAmount < 1f; round++) TottiePetRun.Rub(r, name, 2.5);
            // Gives the next tool time to come in before the loop reaches for it.
            r.Host.Advance(0.7);
            Assert.Equal(1f, fill.fillAmount);
        }
        Assert.Equal(1, Prefs.GetInt("Tressory"));
        r.Host.Advance(3.5);
        Assert.True(r.Find("CoinRewardPanel").activeSelf);
    }

    [Fact]
    public void TheBathsHomeGoesBackToTheMapWithoutAReward()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        r.Tap("HomeButton");
        r.Host.Advance(1.2);
        Assert.Contains((TottieKeys.Bundle, TottiePetScenes.Map), r.Switches);
        Assert.Equal(0, Prefs.GetInt(TottiePetProgress.TotalCoin));
    }
}
