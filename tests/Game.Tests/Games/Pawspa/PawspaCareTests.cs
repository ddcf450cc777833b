/*
 * Calls the pet controller's care methods directly and checks what has changed after measured
 * amounts of host time. Apart from the blink test, which opens the full cat scene, the tests build
 * a bare stage through Stage, with just the pictures and objects their step touches. Stage also
 * hands back a list that collects the stage time of every next-button request, so a test can check
 * both when the button came and how often. Time moves only when a test advances or steps the host,
 * so the order of calls and advances is part of what is tested.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The care steps' timelines on a bare pet level.</summary>
public sealed class PawspaCareTests
{
    /// <summary>
    /// Only the alpha of these pictures matters to the tests, so place, size and colour are fixed.
    /// </summary>
    private static Image Pic(RectTransform parent, string name, float alpha = 1f)
    {
        var img = Ui.Picture(Ui.Rect(parent, name, Vector2.zero, Vector2.zero, new Vector2(10, 10)), null, Color.white);
        HubTweens.SetAlpha(img, alpha);
        return img;
    }

    /// <summary>
    /// The setup delegate creates the objects a step works on and may store them in the test's
    /// locals, which is why those start as null! and are read only after this returns. The caller
    /// owns the stage and disposes it.
    /// </summary>
    private static (PawspaStage Stage, List<double> Shown) Stage(Action<PawspaStage> setup, string step = "Shampoo")
    {
        var shown = new List<double>();
        PawspaStage stage = null!;
        stage = new PawspaStage(s => { s.Step(step); setup(s); });
        // Records the stage clock rather than a flag: a test subtracts its own start time from the
        // entry, and the list's count shows repeated requests.
        stage.Seq.NextButtonShown = () => shown.Add(stage.Now);
        // the step's tool has come in (framed or not)
        stage.Host.Advance(2.5);
        return (stage, shown);
    }

    [Fact]
    public void TheTowelShowsTheNextButtonAtFiveAndAHalfSecondsWhileItsPatchesFadeUntilSeven()
    {
        Image patch = null!, lids = null!;
        var (stage, shown) = Stage(s =>
        {
            // The towel needs a parent of its own, because the step scales and moves the group and
            // the test reads both from towelParent's parent.
            var group = Ui.Rect(s.Root, "TowelGroup", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            var towel = Ui.Rect(group, "Towel_Tool", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
            Ui.Picture(towel, null, Color.white);
            // Must stay the towel's first child: the test finds it with GetChild(0) and expects
            // its alpha to go from 0 to 1.
            Pic(towel, "spread", 0f);
            s.Ctl.towelParent = towel.sceneObject;
            s.Ctl.towelParts.Add(towel.sceneObject);
            patch = Pic(s.Root, "wetPatch");
            s.Ctl.towelPartsToCleanPictures.Add(patch);
            lids = Pic(s.Root, "lids");
            // Starts hidden, so the two checks below place its appearance between 0.6 and 1.1
            // seconds.
            lids.enabled = false;
            s.Ctl.catEyeCapsPicture = lids;
        });
        using var _ = stage;
        double t0 = stage.Now;
        stage.Ctl.towelFunction();
        stage.Host.Advance(0.6);
        Assert.Equal(0.74f, stage.Ctl.towelParent!.transform.parent!.localScale.x, 2);
        Assert.Equal(1f, stage.Ctl.towelParent.transform.GetChild(0).GetComponent<Image>()!.color.a, 2);
        Assert.False(lids.enabled);
        stage.Host.Advance(0.5);
        Assert.True(lids.enabled);
        Assert.True(stage.Host.RunUntil(() => shown.Count > 0, 6));
        Assert.Equal(5.5, shown[0] - t0, 1);
        // The button does not wait for the fade: at 5.5 seconds the patch is still partly visible,
        // and 1.6 seconds later, at about 7.1, it is gone.
        Assert.InRange(patch.color.a, 0.01f, 0.5f);
        Assert.Equal(1282f, stage.Ctl.towelParent.transform.parent!.localPosition.x, 1);
        stage.Host.Advance(1.6);
        Assert.Equal(0f, patch.color.a, 2);
    }

    [Fact]
    public void TheDropperBlinksThreeTimesAndShowsTheNextButtonSixSecondsAfterTheDropsStart()
    {
        Image lids = null!, red = null!, clear = null!;
        var (stage, shown) = Stage(s =>
        {
            lids = Pic(s.Root, "lids");
            lids.enabled = false;
            s.Ctl.catEyeCapsPicture = lids;
            red = Pic(s.Root, "red");
            clear = Pic(s.Root, "clear", 0f);
            (s.Ctl.catRedEyePicture, s.Ctl.catNormalEyePicture) = (red, clear);
        }, "EyeDropper");
        using var _ = stage;
        var dropper = stage.Seq.GameTools[0].tool!;
        stage.Ctl.performEyeDropperANIM(dropper);
        // After this second the dropper stands at its pouring place, and the later times count
        // from here, not from the call.
        stage.Host.Advance(1.0);
        double dropsStart = stage.Now;
        Assert.Equal(stage.Ctl.dropperPourAt, dropper.transform.localPosition);
        var lidTimes = new List<(double T, bool Shut)>();
        bool last = lids.enabled;
        // Goes one step at a time so that each lid change gets its own time; the 8 second limit
        // ends the loop if the button never comes.
        while (shown.Count == 0 && stage.Now - dropsStart < 8)
        {
            stage.Host.Step();
            if (lids.enabled != last) lidTimes.Add((stage.Now - dropsStart, last = lids.enabled));
        }
        Assert.Equal(6.0, shown[0] - dropsStart, 1);
        // Six changes make three shut-and-open pairs, the first at 3.5 seconds and the last
        // opening at 5.0, one second before the button.
        Assert.Equal([true, false, true, false, true, false], lidTimes.Select(l => l.Shut));
        Assert.Equal(3.5, lidTimes[0].T, 1);
        Assert.Equal(5.0, lidTimes[^1].T, 1);
        Assert.Equal(0f, red.color.a, 2);
        Assert.Equal(1f, clear.color.a, 2);
    }

    [Fact]
    public void FourBurstsAreNeededBeforeTheAntsButtonAndEachTapSeesTheScaleTheLastOneLeft()
    {
        var (stage, shown) = Stage(_ => { });
        using var _ = stage;
        SceneObject Ant(int i)
        {
            var holder = new SceneObject("antHolder" + i);
            var ant = new SceneObject("ant" + i);
            ant.transform.SetParent(holder.transform, false);
            var btn = Ui.Rect(stage.Root, "antBtn" + i, Vector2.zero, Vector2.zero, new Vector2(10, 10));
            btn.SetParent(ant.transform, false);
            btn.sceneObject.AddComponent<Button>();
            return ant;
        }
        var ants = Enumerable.Range(0, 5).Select(Ant).ToList();
        // Three ants with four taps each give a count of 3, one short of the button; the quarter
        // second after each tap lets the growth finish.
        for (int a = 0; a < 3; a++)
            for (int tap = 0; tap < 4; tap++)
            {
                stage.Ctl.antsToBlastBtn(ants[a]);
                stage.Host.Advance(0.25);
            }
        Assert.Equal(3, stage.Ctl.insectsToKill);
        Assert.Empty(shown);
        var scales = new List<float>();
        for (int tap = 0; tap < 4; tap++)
        {
            // Read before the tap, so the list holds the size each tap starts from: 1, 1.25, 1.5
            // and 1.75.
            scales.Add(ants[3].transform.localScale.x);
            stage.Ctl.antsToBlastBtn(ants[3]);
            stage.Host.Advance(0.25);
        }
        Assert.Equal([1f, 1.25f, 1.5f, 1.75f], scales.Select(s => MathF.Round(s, 2)));
        Assert.Single(shown);
        // a fifth ant's first tap shows it again
        stage.Ctl.antsToBlastBtn(ants[4]);
        Assert.Equal(2, shown.Count);
    }

    // foam targets authored, the rub that completes the soap
    [Theory]
    [InlineData(3, 1)]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 3)]
    public void TheSoapIsCompleteWhenTwoOrFewerFoamTargetsRemain(int targets, int rubs)
    {
        // With 5 targets the rubs leave 4, 3 and then 2, so the third completes the soap. With 1
        // or 2 the count is low enough from the start, yet one rub is still needed.
        var (stage, shown) = Stage(s =>
        {
            for (int i = 0; i < targets; i++)
            {
                var b = new SceneObject("Bubbles");
                b.AddComponent<CircleCollider2D>();
                s.Ctl.catSoapBubbles.Add(b);
                s.Ctl.waterSoapBubbles.Add(b);
            }
            s.Ctl.soapTimer = new SceneObject("soapTimer");
            s.Ctl.soapTimer.SetActive(false);
        }, "soapSpunch");
        using var _ = stage;
        var sponge = stage.Seq.GameTools[0].tool!;
        // A copy, so that bubbles[i] stays the same target whatever a rub does to the controller's
        // list.
        var bubbles = stage.Ctl.catSoapBubbles.ToList();
        for (int i = 0; i < rubs; i++)
        {
            Assert.True(sponge.GetComponent<PAWSPA_ObjectSettings>()!.isCollided == false);
            stage.Ctl.removeTheCatSoapBubble(bubbles[i], sponge);
        }
        Assert.True(sponge.GetComponent<PAWSPA_ObjectSettings>()!.isCollided);
        stage.Host.Advance(1.05);
        Assert.False(sponge.activeSelf);
        Assert.True(stage.Ctl.soapTimer!.activeSelf);
        // Both lists hold the same objects, so this includes the targets already rubbed.
        Assert.All(stage.Ctl.waterSoapBubbles, b => Assert.True(b.GetComponent<CircleCollider2D>()!.enabled));
        // Called by hand, since the soapTimer here is an empty object that cannot call it.
        stage.Ctl.afterSoapShowNextTool();
        Assert.False(stage.Ctl.soapTimer.activeSelf);
        Assert.Single(shown);
    }

    [Fact]
    public void TheShowerTurnsItsWaterOnAtTheFirstRinseOnlyAndEndsWhenTwoRemain()
    {
        var (stage, shown) = Stage(s =>
        {
            for (int i = 0; i < 4; i++) s.Ctl.waterSoapBubbles.Add(new SceneObject("Bubbles" + i));
            var water = new SceneObject("water");
            water.SetActive(false);
            s.Ctl.waterDropParticles.Add(water);
        }, "WaterShowerForSoap");
        using var _ = stage;
        var shower = stage.Seq.GameTools[0].tool!;
        var bubbles = stage.Ctl.waterSoapBubbles.ToList();
        Assert.False(stage.Ctl.waterDropParticles[0].activeSelf);
        // Leaves three of the four bubbles, so the water runs but the step goes on; the second
        // rinse leaves two and ends it.
        stage.Ctl.removeSoapWithWater(bubbles[0], shower);
        Assert.True(stage.Ctl.waterDropParticles[0].activeSelf);
        Assert.False(shower.GetComponent<PAWSPA_ObjectSettings>()!.isCollided);
        stage.Ctl.removeSoapWithWater(bubbles[1], shower);
        Assert.True(shower.GetComponent<PAWSPA_ObjectSettings>()!.isCollided);
        // The two advances bracket the delay: nothing at 1.45 seconds, button and oven flag by
        // 1.55.
        stage.Host.Advance(1.45);
        Assert.Empty(shown);
        Assert.False(stage.Seq.isOvenPartStarted);
        stage.Host.Advance(0.1);
        Assert.Single(shown);
        Assert.True(stage.Seq.isOvenPartStarted);
        Assert.Equal(new Vector3(909.4f, -509, 0), shower.transform.localPosition);
    }

    [Fact]
    public void DryingFromFullTakesTwoSecondsAndTheEarWormLayersAreAbsolute()
    {
        var (stage, _) = Stage(_ => { });
        using var __ = stage;
        var fur = Pic(stage.Root, "fur");
        stage.Ctl.catWetHairPictures.Add(fur);
        // A full drying is 120 frames, so after 119 about 1/120, or 0.008, is left. Two more calls
        // follow so that the alpha is exactly 0 despite float rounding.
        for (int f = 0; f < 119; f++)
        {
            stage.Host.Step();
            stage.Ctl.dryCatWetHairs();
        }
        Assert.InRange(fur.color.a, 0.001f, 0.01f);
        stage.Host.Step();
        stage.Ctl.dryCatWetHairs();
        stage.Host.Step();
        stage.Ctl.dryCatWetHairs();
        Assert.Equal(0f, fur.color.a);

        var worm = new SceneObject("worm").AddComponent<SpriteRenderer>();
        // A starting order far from both results shows that the methods set the order instead of
        // shifting it; the second one even raises it, from 150 to 215.
        worm.sortingOrder = 999;
        stage.Ctl.earWorms.Add(worm);
        stage.Ctl.highEarWormLayer();
        Assert.Equal(150, worm.sortingOrder);
        stage.Ctl.decreaseEarWormLayer();
        Assert.Equal(215, worm.sortingOrder);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void TheBlinkBuzzesAtEachCloseOnlyWhileVibrationIsOn(int disabled, int pulses)
    {
        using var run = new GlamfixRun();
        run.Open(PawspaCatScene.SceneName);
        var ctl = EngineObject.FindFirst<PAWSPA_GameplayScript>()!;
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, disabled);
        // Counted from here, so a buzz while the scene opened does not matter.
        int before = run.Vibrations;
        ctl.StartRoutine(ctl.eyeBlinking());
        run.Host.Advance(2.2);
        Assert.Equal(pulses, run.Vibrations - before);
    }
}
