/*
 * Plays lip and eye levels to their end in a simulated run and checks the stored level, the bar,
 * the zoom, the white effect and the finished screen. The lip tests open the play scene through
 * one helper, then either send "LipComplete" to the end object or sweep every layer until the end
 * follows by itself. They advance the run's clock by hand, so the gaps between checks are the
 * timetable under test. The eye test builds its own end object and expects the result without any
 * advance.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueLipEndTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // The flag is static, so a value left by a level that was still open would carry over into
        // the next test.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// Both the stored and the static level are set before the scene opens, so the two agree when
    /// it loads. The 2.6 s let the opening pass before a test acts.
    /// </summary>
    private void OpenLip(int level)
    {
        Prefs.SetInt("LevelNumber", level);
        Lashique_AppController.lipLevelNum = level;
        run.Open(LashiqueScenes.LipPlay);
        run.Advance(2.6);
    }

    private static SceneObject End => SceneObject.Find("EndDesign")!;

    /// <summary>
    /// Searches by name and reads activeInHierarchy on the first child, so an inactive parent also
    /// counts as not finished. Single throws unless exactly one object has the name.
    /// </summary>
    private static bool Finished => SceneObject.FindAllNamed("SceneComplete").Single().transform.GetChild(0).sceneObject.activeInHierarchy;

    // stored level -> stored after, lip level after
    [Theory]
    [InlineData(25, 26, 26)]
    [InlineData(26, 26, 25)]
    public void TheLipEndAdvancesTheLevelWhileAtMostTwentyFive(int stored, int after, int lipAfter)
    {
        OpenLip(25);
        // Overwritten only after opening, so both rows end the same level 25 scene. With 26 stored
        // nothing moves: Prefs stays at 26 and the lip level at the 25 set by the helper.
        Prefs.SetInt("LevelNumber", stored);
        End.SendMessage("LipComplete");
        Assert.Equal(after, Prefs.GetInt("LevelNumber"));
        Assert.Equal(lipAfter, Lashique_AppController.lipLevelNum);
        Assert.Contains(ManicuraRun.Events.Events, e => e.Sdk == "gameanalytics" && e.Name.Contains("Poutique_Lv_", StringComparison.Ordinal));
    }

    [Fact]
    public void TheEndSequenceTakesSevenSecondsAndRunsOnce()
    {
        OpenLip(3);
        var fp = Lashique_FacePanel1.fp!;
        End.SendMessage("LipComplete");
        // The repeat must not count: level 3 becomes 4, not 5.
        End.SendMessage("LipComplete");
        Assert.True(run.Warned("Lip level already ending; a second \"LipComplete\" is ignored"));
        Assert.Equal(4, Prefs.GetInt("LevelNumber"));
        // the bar goes at once
        Assert.False(End.transform.GetChild(0).sceneObject.activeSelf);
        run.Advance(1.9);
        Assert.Equal(1.6f, fp.faceSkinToZoomObj!.localScale.x, 3);
        run.Advance(2.7);
        // zooming out (2 s after a 0.5 s wait)
        Assert.True(fp.faceSkinToZoomObj.localScale.x < 1.6f);
        Assert.False(SceneObject.Find("white-effect")!.GetComponent<Image>()!.color.a > 0.01f);
        run.Advance(0.5);
        Assert.True(SceneObject.Find("white-effect")!.GetComponent<Image>()!.color.a > 0.1f);
        // The advances now add up to 1.9 + 2.7 + 0.5 + 1.7 = 6.8 s, just short of the end; the
        // next 0.3 s reach 7.1 s.
        run.Advance(1.7);
        Assert.False(Finished);
        run.Advance(0.3);
        Assert.True(Finished);
        Assert.False(End.GetComponent<Image>()!.enabled);
        // Eight further seconds would expose a second sequence started by the repeated message, as
        // a second log entry.
        run.Advance(8);
        Assert.Single(run.Host.Logs.Entries, e => e.Message == "Lip look finished");
    }

    [Fact]
    public void LipLevelEightIsWipedLinedColouredAndGlossedToItsEnd()
    {
        OpenLip(8);
        var slots = SceneObject.Find("LipSlots")!.transform;
        var bar = End.transform.GetChild(0).sceneObject.GetComponent<Image>()!;
        foreach (int slot in new[] { 2, 3, 4, 5 })
        {
            var layer = slots.GetChild(slot).sceneObject;
            Assert.True(layer.activeInHierarchy, "slot " + slot);
            run.Advance(1.2);
            if (slot == 3)
            {
                // the liner's guide: the design faintly inside the lips
                var paint = layer.GetComponent<SpriteRenderer>()!.sprite!.texture;
                Assert.Equal(26, paint.GetPixel32(260, 160).a);
            }
            LashiquePaint.Sweep(run, layer);
            run.Advance(0.8);
            // Slots 2 to 4 must empty the bar again for the next step; slot 5 is left out because
            // no step follows it.
            if (slot < 5) Assert.Equal(0f, bar.fillAmount, 3);
        }
        Assert.Equal(4, Lashique_TaskManager.instance!.tasksNum);
        // the gloss is the last step: the bar stays full, home and map go, the end follows
        var fp = Lashique_FacePanel1.fp!;
        Assert.False(fp.homeBtn!.sceneObject.activeSelf);
        Assert.False(fp.mapBtn!.sceneObject.activeSelf);
        // With the 0.8 s already spent after the last sweep this makes 8 s, enough for the
        // seven-second end sequence.
        run.Advance(7.2);
        Assert.True(Finished);
        Assert.Equal(9, Prefs.GetInt("LevelNumber"));
    }

    [Fact]
    public void AnEyeLevelFinishesAtOnceOnItsCompletion()
    {
        Prefs.SetInt("firstLevel", 1);
        run.Open(LashiqueScenes.EyePlay);
        run.Advance(0.2);
        var holder = new SceneObject("EyeEnd", ui: true);
        var image = holder.AddComponent<Image>();
        var child = new SceneObject("Bar", ui: true);
        child.transform.SetParent(holder.transform, false);
        var shown = new SceneObject("Shown");
        shown.SetActive(false);
        var hidden = new SceneObject("Hidden");
        var complete = holder.AddComponent<Lashique_MatchComplete>();
        complete.active = [shown];
        complete.deaAtive = [hidden];
        // The two lists were filled after the component was added, so they have to be read when
        // the message arrives.
        holder.SendMessage("MatchingComplete");
        Assert.False(image.enabled);
        Assert.False(child.activeSelf);
        Assert.True(shown.activeSelf);
        Assert.False(hidden.activeSelf);
        Assert.False(run.Warned("Lashique_MatchComplete.MatchingComplete: eye and lip form not in this build"));
    }
}
