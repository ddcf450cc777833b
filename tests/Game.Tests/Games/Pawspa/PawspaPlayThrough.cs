using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>What the pet play-throughs share: the game on the test host and pointer moves through a pet level's tools and grid.</summary>
public abstract class PawspaPlayThrough : IDisposable
{
    private protected readonly GlamfixRun run = new();
    protected PAWSPA_ToolsManagement seq = null!;
    protected PAWSPA_GameplayScript ctl = null!;

    public void Dispose() => run.Dispose();

    // a target not drawn yet (foam at scale 0) is found where it sits
    protected static Vector2 Screen(SceneObject o)
    {
        if (GameHost.Locator!.TryGetScreenCenter(o, out var p)) return p;
        var s = Camera.main!.WorldToScreenPoint(o.transform.position);
        return new Vector2(s.x, s.y);
    }

    /// <summary>Presses on the tool, moves the held press over each target in turn, lets go.</summary>
    protected void Sweep(SceneObject tool, params SceneObject[] targets)
    {
        run.Host.PressAt(Screen(tool));
        foreach (var t in targets)
        {
            run.Host.MoveHeld(Screen(t), 0.3);
            run.Host.Step(3);
        }
        run.Host.Release();
    }

    protected void Next(int expectStep)
    {
        Assert.True(run.Host.RunUntil(() => seq.toolsNextBtn!.GetComponent<Button>()!.enabled, 15), $"no tools-next button on step {seq.currentTool}");
        Assert.True(GlamfixRun.Press("toolsNextBtn"));
        run.Host.Step();
        Assert.Equal(expectStep, seq.currentTool);
    }

    /// <summary>Waits for a tool to come to the player's hand (the ear-worm picker works where it stops).</summary>
    protected void Arrived(string tool)
    {
        Assert.True(run.Host.RunUntil(() => SceneObject.Find(tool) is not null, 8), tool + " did not come");
        var d = GlamfixRun.Obj(tool).GetComponent<PAWSPA_ObjectSettings>()!;
        Assert.True(run.Host.RunUntil(() => d.enabled && d.UserControl && (Math.Abs(d.transform.localPosition.x) < 1f || tool == "PickerEARWorms"), 8), tool + " did not arrive");
        // the 3-2-1 overlay before an ad holds the screen for its 3 s
        var counter = PAWSPA_DontDestroySound.instance!.counterAd!;
        Assert.True(run.Host.RunUntil(() => !counter.activeSelf, 4));
        run.Host.Step(2);
    }

    protected void GridItem(string name)
    {
        var item = ctl.gridItemsList.Single(i => i.name == name);
        Assert.True(run.Host.RunUntil(() => item.activeSelf && Math.Abs(item.transform.localPosition.x) < 1f, 4), name + " did not come in");
        run.Host.Step(2);
    }

    protected void GridNext()
    {
        var button = ctl.gridNextBtn!.GetComponent<Button>()!;
        // a brush let go far from its place is still on its way back (the level takes no taps meanwhile)
        Assert.True(run.Host.RunUntil(() => ctl.UI_CanvasGroup!.blocksRaycasts, 5), "the level's input stays shut");
        Assert.True(run.Host.RunUntil(() => button.interactable && Math.Abs(ctl.gridNextBtn.transform.localPosition.x - PAWSPA_GameplayScript.GridNextShownX) < 1f, 3), "the grid's next button is not ready on item " + ctl.gridItemIndex);
        run.Host.TapAt(Screen(ctl.gridNextBtn));
        run.Host.Step();
    }
}
