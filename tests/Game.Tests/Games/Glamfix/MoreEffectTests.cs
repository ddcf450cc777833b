/*
 * Feeds single contact effects on a small stage built in code: a target goes straight to
 * collisionScript.Contact, and the host clock is then moved past the effect's delays. Stage has to
 * run first, since it fills ctl and seq and empties the call record. The tests then count
 * interstitial requests as the mark that a job or step has finished, and check names, hidden
 * objects and lists around that moment.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The rest of the contact effects and finishers: pus squeeze, spray kills, the cutter's two jobs, the foot areas.</summary>
public sealed class MoreEffectTests : IDisposable
{
    private readonly GlamfixRun run = new();
    private GameplayScript ctl = null!;
    private ToolsManagement seq = null!;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The holder stays inactive until both components, their links and the step list are in place.
    /// The 1.2 s after that outlast the first step's arrival and slide, and the calls recorded so
    /// far are dropped, so Requests counts from 0.
    /// </summary>
    private collisionScript Stage(string toolName, bool hand, List<SceneObject>? data = null)
    {
        run.WithoutAds();
        var ctlObj = new SceneObject("GameplayScript");
        ctlObj.SetActive(false);
        ctl = ctlObj.AddComponent<GameplayScript>();
        seq = ctlObj.AddComponent<ToolsManagement>();
        seq.gameplayOBJ = ctl;
        ctl.toolManagementOBJ = seq;
        seq.isGirlFaceLevel = !hand;
        seq.isGirlHandLevel = hand;
        var tool = new SceneObject(toolName);
        tool.AddComponent<ObjectSettings>();
        var c = tool.AddComponent<collisionScript>();
        // Three steps share one tool object, so an advance from step 0 has a step to go to; only
        // step 0 carries the targets.
        for (int i = 0; i < 3; i++)
            (hand ? seq.GameTools_GirlHand : seq.GameTools).Add(new ToolsManagement.myTools { toolName = toolName, tool = tool, data = i == 0 ? data ?? new() : new(), totalData = 1 });
        ctlObj.SetActive(true);
        run.Host.Step();
        run.Host.Advance(1.2);
        run.Calls.Clear();
        return c;
    }

    private int Requests => run.Interstitials.Count();

    private static SceneObject Target(string name, params string[] children)
    {
        var t = new SceneObject(name);
        t.AddComponent<CircleCollider2D>().isTrigger = true;
        t.AddComponent<Image>();
        foreach (var c in children)
        {
            var child = new SceneObject(c);
            child.transform.SetParent(t.transform, false);
            child.SetActive(false);
        }
        return t;
    }

    [Fact]
    public void APressedPimpleSwellsBurstsAndTheHandLeavesForTheNextStep()
    {
        var c = Stage("LargePussHand", hand: true);
        var pimple = Target("LARGE_PIMPLE", "PussEffect", "AFTER_PUS");
        c.Contact(pimple);
        Assert.Equal("LARGE_PIMPLE_DONE", pimple.name);
        Assert.True(c.GetComponent<ObjectSettings>()!.isCollided);
        // The burst falls between 0.6 s and 1.05 s after the contact, and the request between 1.05
        // s and 1.65 s.
        run.Host.Advance(0.6);
        Assert.False(pimple.transform.Find("PussEffect")!.sceneObject.activeSelf);
        run.Host.Advance(0.45);
        Assert.True(pimple.transform.Find("PussEffect")!.sceneObject.activeSelf && pimple.transform.Find("AFTER_PUS")!.sceneObject.activeSelf);
        Assert.False(pimple.GetComponent<Image>()!.enabled);
        Assert.Equal(2f, pimple.transform.localScale.x, 2);
        Assert.Equal(0, Requests);
        run.Host.Advance(0.6);
        Assert.Equal(1, Requests);
        run.Host.Step();
        Assert.False(c.IsAlive);
    }

    [Fact]
    public void SprayedInsectsDropASecondLaterAndTheLastEndsTheStep()
    {
        var ants = new List<SceneObject> { Target("ANT_1"), Target("ANT_2") };
        foreach (var a in ants)
        {
            // Inactive while autoDestroyScript is added and disabled, so the component is not live
            // before the spray enables it.
            a.SetActive(false);
            a.AddComponent<autoDestroyScript>().enabled = false;
            a.SetActive(true);
        }
        // Stage gets a copy, because the effect takes a dropped insect out of the step's data: one
        // is left there after the first drop, while ants still holds both for the second contact.
        var c = Stage("SpiderKillSpray", hand: false, ants.ToList());
        c.Contact(ants[0]);
        run.Host.Advance(0.9);
        Assert.Null(ants[0].GetComponent<Rigidbody2D>());
        run.Host.Advance(0.2);
        Assert.NotNull(ants[0].GetComponent<Rigidbody2D>());
        Assert.True(ants[0].GetComponent<autoDestroyScript>()!.enabled);
        Assert.Single(seq.GameTools[0].data);
        c.Contact(ants[1]);
        run.Host.Advance(1.1 + 0.6);
        Assert.Equal(1, Requests);
        Assert.Equal(869f, c.transform.localPosition.x, 1);
    }

    /// <summary>
    /// Both jobs ask for an ad, but only the second moves the step on: after the first there is 1
    /// request and savedToolNumber is 0, after the second 2 requests and 1. The 8 s waits let a job
    /// run to its end.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheCutterDoesTheRingAndTheNailInEitherOrderAndAdvancesAfterTheSecond(bool ringFirst)
    {
        var c = Stage("cutter-TOOL", hand: true);
        ctl.damageRing = new SceneObject("ring");
        ctl.damageNail = new SceneObject("nail");
        ctl.tempFinger = new SceneObject("finger");
        var ring = Target("hand_ring_1 (bone)");
        var nail = Target("damageNail");
        c.Contact(ringFirst ? ring : nail);
        run.Host.Advance(8);
        Assert.Equal(1, Requests);
        Assert.Equal(0, seq.savedToolNumber);
        c.Contact(ringFirst ? nail : ring);
        run.Host.Advance(8);
        Assert.Equal(2, Requests);
        Assert.Equal(1, seq.savedToolNumber);
        Assert.True(ctl.isRemoveRing && ctl.isCutterOnceDone);
        Assert.False(ctl.damageNail.activeSelf);
    }

    [Fact]
    public void FootArea1HidesATaggedParentAndArea2FadesArea1sCellsAgain()
    {
        var c = Stage("pimpleCream", hand: true);
        var parent = new SceneObject("pasteParent") { tag = "objToFalse" };
        var cell = Target("rustFootPaste_1");
        cell.transform.SetParent(parent.transform, false);
        // With one cell in the list, this single contact is also the area's last and starts the
        // finisher. The cell must leave its parent, or it would vanish with it instead of fading.
        seq.creamRedRustPart_1_Foot.Add(cell);
        c.Contact(cell);
        Assert.Contains(cell, ctl.tempListClones);
        Assert.False(parent.activeSelf);
        Assert.Null(cell.transform.parent);
        run.Host.Advance(2.2);
        Assert.False(cell.activeSelf);
        Assert.Equal(1, Requests);

        // area 1's finisher retired the first cream's contacts; area 2 is the next step's cream
        run.Host.Step();
        Assert.False(c.IsAlive);
        var next = new SceneObject("pimpleCream_2");
        next.AddComponent<ObjectSettings>();
        var c2 = next.AddComponent<collisionScript>();
        run.Host.Step();
        var second = Target("rustFootPaste_2");
        seq.creamRedRustPart_2_Foot.Add(second);
        // Shown again because tempListClones still holds it: the second finisher works through
        // both cells, and only a visible one can prove that it was hidden again.
        cell.SetActive(true);
        c2.Contact(second);
        Assert.Equal(2, Requests);
        Assert.Equal([cell, second], ctl.tempListClones);
        run.Host.Advance(2.2);
        Assert.False(cell.activeSelf);
    }
}
