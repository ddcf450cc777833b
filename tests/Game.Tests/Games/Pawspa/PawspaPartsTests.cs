/*
 * Tests smaller pieces of the pet level one at a time: how patches are removed and a step
 * finishes, the outlines around a held tool's tasks, the bottle routines, the travelling hint and
 * the vibration switch. Most cases build a bare PawspaStage and call the piece directly with
 * objects made on the spot. The outline and vibration tests use a full GlamfixRun instead. Timing
 * is checked by advancing the host to just before and just after the expected moment.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The sequencer's removal operations and outlines, the bottle pace, the hint and the vibration rule.</summary>
public sealed class PawspaPartsTests
{
    private static SceneObject ToolWithColour(PawspaStage stage, string name)
    {
        var rt = Ui.Rect(stage.Root, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        Ui.Picture(rt, null, Color.white);
        rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
        var colour = Ui.Stretch(rt, "colour");
        // Starts fully transparent, so its later alpha is exactly the sum of the shares gained
        // from the treated patches.
        HubTweens.SetAlpha(Ui.Picture(colour, null, Color.white), 0f);
        var sound = rt.sceneObject.AddComponent<AudioSource>();
        // Five seconds of sound, and no time is advanced while the patches are treated, so a
        // stopped sound there was stopped by the sequencer and did not run out.
        sound.clip = SoundSynth.Tone("brush", 300, 5f);
        rt.sceneObject.AddComponent<EventTrigger>();
        rt.sceneObject.AddComponent<EventTrigger>();
        return rt.sceneObject;
    }

    // tool name, patches, the treated patch that finishes the step
    [Theory]
    [InlineData("redRashesRemover", 5, 3)]
    [InlineData("redRashesRemover", 2, 1)]
    [InlineData("rashCream", 3, 3)]
    public void ARashStepFinishesByItsToolsRuleAndItsColourGainsAShareEachPatch(string name, int patches, int finishesAt)
    {
        using var stage = new PawspaStage(s => s.Step("Shampoo"));
        var tool = ToolWithColour(stage, name);
        var list = Enumerable.Range(0, patches).Select(i => new SceneObject("rash" + i)).ToList();
        // The sequencer gets its own copy of the entries, so the loop can go on indexing the local
        // list even if the sequencer takes patches out of its own.
        stage.Seq.redRashesClonesList.AddRange(list);
        var d = tool.GetComponent<PAWSPA_ObjectSettings>()!;
        var sound = tool.GetComponent<AudioSource>()!;
        sound.Play();
        for (int i = 0; i < finishesAt; i++)
        {
            // Checked before each patch, so the flag may turn only at the finishing one: the third
            // of five or the first of two for redRashesRemover, the last of three for rashCream.
            Assert.False(d.isCollided);
            stage.Seq.removeTheRedRashesSpriteMask(list[i], tool);
        }
        Assert.True(d.isCollided);
        // The share is one divided by the number of patches, 0.2 for five. The invariant culture
        // keeps the decimal point whatever the machine's language.
        Assert.True(stage.Logged("Alpha Value: " + (1f / patches).ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Three patches of five give 0.6, one of two gives 0.5 and three of three give 1, so a
        // step that finishes early leaves the colour partly transparent.
        Assert.Equal(finishesAt / (float)patches, tool.transform.Find("colour")!.GetComponent<Image>()!.color.a, 3);
        // only a tool that clears every patch stops its sound
        Assert.Equal(name != "redRashesRemover", !sound.isPlaying);
        stage.Host.Advance(1.05);
        // the removal's slide to 698 is overtaken by the rash finisher's own, out to 909.4
        Assert.Equal(909.4f, tool.transform.localPosition.x, 1);
    }

    [Fact]
    public void TheHairAndFirstFootRemovalsRetireTheToolWhenTheyFinish()
    {
        PAWSPA_ToolsManagement.myTools step = null!;
        using var stage = new PawspaStage(s => step = s.Step("siccor_TOOL"));
        stage.Host.Advance(1);
        var tool = step.tool!;
        step.Indicator = new SceneObject("hint");
        // With four hairs the second one finishes the step. The first must leave both event
        // triggers on the tool.
        var patches = Enumerable.Range(0, 4).Select(i => new SceneObject("hair" + i)).ToList();
        stage.Seq.cuttingHairClonesList.AddRange(patches);
        stage.Seq.removeTheDamageHairsSpriteMask(patches[0], tool);
        Assert.Equal(2, tool.GetComponents<EventTrigger>().Count);
        stage.Seq.removeTheDamageHairsSpriteMask(patches[1], tool);
        // The trigger is counted after a step, which gives its removal time to take effect. Only
        // one of the two goes, and the tool itself stays active for about another second.
        stage.Host.Step();
        Assert.Single(tool.GetComponents<EventTrigger>());
        Assert.False(step.Indicator.activeSelf);
        Assert.True(tool.activeSelf);
        stage.Host.Advance(1.05);
        Assert.False(tool.activeSelf);
        // the finisher brings the tools-next button
        Assert.Equal(PAWSPA_ToolsManagement.NextShownX, stage.NextX, 1);
    }

    [Fact]
    public void AHeldToolOutlinesItsTasksAndGivesThemTheirOwnLookBackOnRelease()
    {
        using var run = new GlamfixRun();
        run.Open(PawspaCatScene.SceneName);
        run.Host.Advance(2.5);
        var seq = EngineObject.FindFirst<PAWSPA_ToolsManagement>()!;
        var step = seq.Current!;
        Assert.NotEmpty(step.tasksPictures);
        var bud = GlamfixRun.Obj("CottonBud");
        // A press needs screen coordinates, so the bud's centre is looked up on the screen and not
        // read from its transform.
        Assert.True(GameHost.Locator!.TryGetScreenCenter(bud, out var at));
        run.Host.PressAt(at);
        Assert.All(step.tasksPictures, g => Assert.Same(step.outlineMaterial, g.material));
        run.Host.MoveHeld(at + new Vector2(0, 300), 0.2);
        // The outline must last while the held tool travels, not just at the moment of the press.
        Assert.All(step.tasksPictures, g => Assert.Same(step.outlineMaterial, g.material));
        run.Host.Release();
        Assert.All(step.tasksPictures, g => Assert.Same(seq.defaultSpriteMaterial, g.material));
    }

    // syringe, sponge, rash remover: the handover comes later at the pet pace, the drops run longer
    [Theory]
    [InlineData(true, false, false, 5.75, 0)]
    [InlineData(false, true, false, 5.55, 4)]
    [InlineData(false, false, true, 5.55, 4)]
    public void ThePetBottleRoutinesPlayAtTheirSlowerPace(bool injection, bool makeup, bool rashes, double handover, int dropSounds)
    {
        using var stage = new PawspaStage();
        var group = new SceneObject("group");
        // Kept inactive while the fields are filled in, so the routine starts only with
        // SetActive(true) below, when everything it uses is in place.
        group.SetActive(false);
        var data = group.AddComponent<PAWSPA_InjectionToolData>();
        data.gamePlayOBJ = stage.Ctl;
        (data.isInjectionTool, data.isMakeUpTool, data.isRashesTool) = (injection, makeup, rashes);
        var tool = new SceneObject("tool");
        tool.transform.SetParent(group.transform, false);
        var d = tool.AddComponent<PAWSPA_ObjectSettings>();
        d.UserControl = false;
        data.injectionTool = tool;
        data.injectionBottle = new SceneObject("bottle");
        data.injectionBottle.transform.SetParent(group.transform, false);
        data.bottleBone = new SceneObject("bone");
        data.bottleBone.transform.SetParent(data.injectionBottle.transform, false);
        var drops = new List<double>();
        double start = 0;
        // The lambda reads start when a drop sounds, not when it is created, so the value set
        // again after the activation is the one that counts.
        data.DropSounded = () => drops.Add(stage.Now - start);
        group.SetActive(true);
        start = stage.Now;
        stage.Host.Step();
        Assert.False(stage.Gate.blocksRaycasts);
        // Control must still be off 0.15 s before the handover and on 0.15 s after it, for the
        // syringe at about 5.6 and 5.9 s. Until then the gate also keeps the player's touches out.
        stage.Host.Advance(handover - 0.15);
        Assert.False(d.UserControl);
        stage.Host.Advance(0.3);
        Assert.True(d.UserControl && stage.Gate.blocksRaycasts);
        // Drops at 1.7, 2.1, 2.5 and 2.9 s make four; a fifth at 3.3 s would fall after the end of
        // the pour. The syringe row has no drops.
        Assert.Equal(dropSounds, drops.Count);
        // the pour starts 1.55 s in; its drops come 0.15 s later and every 0.4 s until 3.05 s
        if (dropSounds > 0) Assert.Equal(1.7, drops[0], 1);
    }

    [Fact]
    public void AHintShowsASecondAfterItIsOnTravelsForTwoSecondsFadesAndRepeatsEveryThree()
    {
        using var stage = new PawspaStage();
        var dest = Ui.Rect(stage.Root, "dest", new Vector2(0.5f, 0.5f), new Vector2(300, 200), new Vector2(10, 10));
        var rt = Ui.Rect(stage.Root, "hint", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(50, 50));
        var img = Ui.Picture(rt, null, Color.white);
        HubTweens.SetAlpha(img, 0f);
        // Inactive before the component is added, so that its destination and picture are set by
        // the time it is switched on and its clock starts.
        rt.sceneObject.SetActive(false);
        var hint = rt.sceneObject.AddComponent<PAWSPA_indicatorScript>();
        hint.destination = dest.sceneObject;
        hint.indicatorPicture = img;
        rt.sceneObject.SetActive(true);
        stage.Host.Advance(0.95);
        Assert.Equal(0f, img.color.a);
        Assert.Equal(Vector3.zero, rt.localPosition);
        stage.Host.Advance(0.35);
        Assert.Equal(1f, img.color.a, 2);
        // This brings the clock to 3.05 s, just past the end of a journey that began at 1 s and
        // takes 2 s.
        stage.Host.Advance(1.75);
        Assert.Equal(300f, rt.localPosition.x, 0);
        stage.Host.Advance(0.5);
        Assert.Equal(0f, img.color.a, 2);
        Assert.Equal(Vector3.zero, rt.localPosition);
        // the next showing at 4 s
        stage.Host.Advance(0.6);
        // At about 4.15 s the hint has left its start and not yet arrived, so a second journey is
        // under way.
        Assert.InRange(rt.localPosition.x, 1f, 299f);
        rt.sceneObject.SetActive(false);
        stage.Host.Step();
        Assert.Equal(Vector3.zero, rt.localPosition);
        // Longer than the three-second period, so a repeat that had survived the switching off
        // would show up as movement or a visible picture.
        stage.Host.Advance(4);
        Assert.Equal(Vector3.zero, rt.localPosition);
        Assert.Equal(0f, img.color.a, 2);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void ThePetPulseVibratesOnlyWhileTheSwitchIsOn(int disabled, int pulses)
    {
        using var run = new GlamfixRun();
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, disabled);
        PAWSPA_Vibration.VibrateIfOn();
        Assert.Equal(pulses, run.Vibrations);
        if (pulses > 0) Assert.True(run.Logged("Vibrate 60 ms"));
        Assert.True(PAWSPA_Vibration.isAndroid());
    }
}
