/*
 * Plays the spot-removal treatment by dragging its tools with the host's pointer. Scene prepares
 * the preferences and opens the treatment, Step reaches its controller, and DragTo and Armed make
 * the gestures and check which spot accepts a tool. One test covers a missed release. The other
 * goes through both passes in order, the extractor over the spots and then the tube over the same
 * spots, and follows the counter, fill bar, hints and Next button until the braiding scene opens.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The spot-removal treatment: the extractor on each spot in turn, then the cream tube.</summary>
public sealed class PlaitorySpotRemovalTests
{
    /// <summary>
    /// The done argument is the stored completion flag; with 1, Next appears about three seconds
    /// in, which the full run relies on. The frames and the 0.3 seconds at the end bring the scene
    /// to the point where spot 0 is armed. The caller owns the host and must dispose it.
    /// </summary>
    private static SalonHost Scene(int done = 0)
    {
        var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 4);
        Prefs.SetInt(Plaitory_Keys.SpotdotRemoval, done);
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        s.Open(Plaitory_Scenes.SpotRemoval);
        s.Host.Step(2);
        s.Host.Advance(0.3);
        return s;
    }

    /// <summary>
    /// The controller is a static instance, so this may be read only after Scene has opened the
    /// treatment.
    /// </summary>
    private static Plaitory_spotRemovlConteroller Step => Plaitory_spotRemovlConteroller.Instance!;

    private static void DragTo(SalonHost s, Component tool, Vector3 to) => s.Host.DragPoints(Screen(tool.transform.position), Screen(to), 0.4);

    /// <summary>
    /// Counting the enabled colliders as well makes the check strict: spot i must be armed and no
    /// other spot with it.
    /// </summary>
    private static bool Armed(int i) => Step.Spotbox[i]!.enabled && Step.Spotbox.Count(b => b!.enabled) == 1;

    [Fact]
    public void A_release_away_from_the_spot_sends_the_tool_home_and_keeps_the_same_spot()
    {
        using var s = Scene();
        Assert.True(Armed(0));
        Assert.True(Step.SpotIndi[0]!.activeSelf);
        var tool = Step.ToolDrag!;
        var home = tool.transform.position;
        // The offset takes the tool off its rest place but not onto the spot, so the release
        // counts as a miss.
        DragTo(s, tool, home + new Vector3(1.2f, 1.0f, 0));
        Assert.False(Step.SpotIndi[0]!.activeSelf, "the spot's hint hides on release");
        Assert.True(Step.ToolIndi[0]!.activeSelf, "the tool's hint shows again");
        s.Host.Advance(0.3);
        Assert.Equal(home, tool.transform.position);
        Assert.Equal(0, Step.SpotCount);
        Assert.True(Armed(0));
    }

    [Fact]
    public void The_extractor_then_the_tube_treat_every_spot_and_the_step_ends_in_the_braiding_scene()
    {
        using var s = Scene(done: 1);
        s.Host.Advance(3);
        Assert.True(Step.NextBtn!.activeSelf);
        int n = Step.SpotIndi.Length;
        // The renderers are gathered before the drags, in spot order, so that index i in the loop
        // reads the pimple belonging to Spotbox[i].
        var pimples = Step.Spotbox.Select(b => b!.GetComponent<Plaitory_ExtracSpotTrigger>()!.Spotrenere!).ToArray();
        for (int i = 0; i < n; i++)
        {
            Assert.True(Armed(i), $"spot {i} armed");
            DragTo(s, Step.ToolDrag!, Step.Spotbox[i]!.transform.position);
            // The tool cannot be dragged while it works on the spot. The 2.9 seconds that follow
            // must pass before the next turn of the loop expects spot i + 1 to be armed.
            Assert.False(Step.ToolDrag!.CanDrag);
            s.Host.Advance(2.9);
            Assert.True(pimples[i].color.a < 0.05f, $"spot {i} squeezed out");
            // The bar shows the share of treated spots to two decimals: with n spots it reads 1/n
            // after the first and 1 after the last.
            Assert.Equal((i + 1) / (float)n, Step.fillAmount!.fillAmount, 2);
        }
        // the extractor flies out and leaves Next where it is; the tube starts on spot 0 again
        Assert.True(Step.NextBtn.activeSelf);
        Assert.Equal(0, Step.SpotCount);
        Assert.False(Step.IsAllToolsDone);
        Assert.Equal(0, Step.Spotbox.Count(b => b!.enabled));
        // an arming during the exit (a press on the leaving tool) takes spot 0 with the extractor's hints only
        Step.SpotIndiOn();
        Assert.True(Armed(0));
        Assert.True(Step.ToolIndi[0]!.activeSelf);
        Assert.False(Step.ToolIndi2[0]!.activeInHierarchy);
        // After the exit the tube replaces the extractor and the bar is back at zero, since the
        // second pass counts the same spots again.
        s.Host.Advance(0.8);
        Assert.True(Step.IsAllToolsDone);
        Assert.False(Step.SpotTool!.sceneObject.activeSelf);
        Assert.True(Step.TubeTool!.sceneObject.activeSelf);
        Assert.Equal(0, Step.fillAmount!.fillAmount);
        Assert.True(Armed(0));
        Assert.True(Step.ToolIndi2[0]!.activeSelf);
        for (int i = 0; i < n; i++)
        {
            Assert.True(Armed(i), $"spot {i} armed for the tube");
            DragTo(s, Step.ToolDrag2!, Step.Spotbox[i]!.transform.position);
            s.Host.Advance(2.3);
            // A spot is finished with the tube when its Cream child has grown to full scale.
            Assert.Equal(Vector3.one, Step.Spotbox[i]!.transform.Find("Cream")!.localScale);
        }
        Assert.False(Step.NextBtn.activeSelf, "the tube's exit hides Next");
        s.Host.Advance(0.8);
        Assert.False(Step.TubeTool.sceneObject.activeSelf);
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 3));
        // The flag was already 1 at the start, so this shows that a repeated run keeps it.
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.SpotdotRemoval));
        Assert.Contains(s.Reports, r => r.EndsWith("/Plaitory_SpotRemoval/Complete", StringComparison.Ordinal));
        Assert.Equal(1, s.GameAnalytics("Plaitory_SpotRemoval_spotextraction_Complete"));
    }
}
