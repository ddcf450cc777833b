/*
 * Rubs a nose massage with a simulated finger and checks the blend of the pastes, the hint and the
 * timer's end. Stage builds a sequence of two steps and a swipe detector wired to three pictures,
 * a clock and, if wanted, a hint. Rub moves the held finger about, so a test must press before it
 * calls it. The last test skips the rubbing and sets up the finished massage by hand.
 */
using Glamourette.Engine;
using Glamourette.Game.Tests.Games.Glamfix;
using PAWSPA;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>The nose massage: swipes blend the paste in, a lifted finger keeps the blend, the timer's end clears it and brings the next tool.</summary>
public sealed class PawspaMassageTests : IDisposable
{
    private PAWSPA_SwipeDetector swipe = null!;
    private Graphic small = null!, massage = null!, red = null!;
    private SceneObject hint = null!, timer = null!;

    public void Dispose() => Prefs.DeleteAll();

    private PawspaStage Stage(bool withHint = true) => new(s =>
    {
        // The massage step has no tool of its own. The step after it gives the timer's end
        // somewhere to go, seen as currentTool moving from 0 to 1.
        s.Step("NoseBlood massage", tool: false);
        s.Step("Next");
        var obj = Ui.Rect(s.Root, "noseMassage", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(300, 300)).sceneObject;
        swipe = obj.AddComponent<PAWSPA_SwipeDetector>();
        obj.AddComponent<AudioSource>().clip = SoundSynth.Brush();
        Graphic Pic(string name, float alpha)
        {
            var g = Ui.Picture(Ui.Rect(s.Root, name, Vector2.zero, Vector2.zero, new Vector2(10, 10)), null, Color.white);
            HubTweens.SetAlpha(g, alpha);
            return g;
        }
        (small, massage, red) = (Pic("smallPaste", 1f), Pic("massagePaste", 0f), Pic("redpart", 1f));
        (swipe.smallPastePicture, swipe.massagePastePicture, swipe.redpartPicture) = (small, massage, red);
        hint = Ui.Rect(s.Root, "swipeHint", Vector2.zero, Vector2.zero, new Vector2(10, 10)).sceneObject;
        // The hint object exists in both cases, but the detector learns of it only here; without
        // it, dragIndicator stays unset.
        if (withHint) swipe.dragIndicator = hint;
        timer = Ui.Rect(s.Root, "massageClock", Vector2.zero, Vector2.zero, new Vector2(10, 10)).sceneObject;
        timer.SetActive(false);
        swipe.startShowTimer = timer;
        swipe.toolManagementOBJ = s.Seq;
    });

    /// <summary>Rubs back and forth over the middle of the screen for about the given seconds.</summary>
    private static void Rub(PawspaStage stage, double seconds)
    {
        var mid = new Vector2(540, 960);
        // The small margin absorbs the rounding error of adding up 0.1. Ten additions come to just
        // under 1.0, so without it one second would get an eleventh move.
        for (double t = 0; t < seconds - 1e-6; t += 0.1)
            stage.Host.MoveHeld(mid + new Vector2(((int)(t * 10) % 2 == 0) ? 80 : -80, 0), 0.1);
    }

    [Fact]
    public void OnlyCountedSwipesBlendAndALiftedFingerKeepsTheBlend()
    {
        using var stage = Stage();
        stage.Host.Advance(1);
        stage.Host.PressAt(new Vector2(540, 960));
        stage.Host.Advance(1);
        // held still: no swipe is counted, nothing blends
        Assert.Equal(0f, massage.color.a);
        Assert.False(hint.activeSelf);
        Rub(stage, 1.0);
        // About half of the blend is done after one second. The 1.2 s after the second press
        // finish it, which works only because the first half was kept.
        Assert.InRange(massage.color.a, 0.4f, 0.55f);
        // The two pastes cross-fade: with the massage paste at 0.45 the small one stands at 0.55.
        Assert.Equal(1f - massage.color.a, small.color.a, 2);
        stage.Host.Release();
        stage.Host.Step();
        Assert.True(hint.activeSelf);
        float kept = massage.color.a;
        stage.Host.Advance(1);
        Assert.Equal(kept, massage.color.a);
        stage.Host.PressAt(new Vector2(540, 960));
        Rub(stage, 1.2);
        Assert.True(swipe.isMassageDone);
        Assert.True(timer.activeSelf);
        Assert.False(swipe.sceneObject.activeSelf);
        Assert.True(stage.Logged("Swipe Right") && stage.Logged("Swipe Left"));
        stage.Host.Release();
        stage.Host.Step();
        // After the first lift the hint came back; once the massage is done it stays hidden.
        Assert.False(hint.activeSelf);
    }

    [Fact]
    public void WithoutAHintTheMassageNeverRuns()
    {
        using var stage = Stage(withHint: false);
        stage.Host.Advance(1);
        stage.Host.PressAt(new Vector2(540, 960));
        Rub(stage, 2.5);
        Assert.Equal(0f, massage.color.a);
        Assert.False(swipe.isMassageDone);
        // The swipes are still detected and logged, so it is the blending that needs the hint, not
        // the detection.
        Assert.True(stage.Logged("Swipe Right"));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void TheTimersEndClearsThePasteAndBringsTheNextTool(int disabled, int pulses)
    {
        using var stage = Stage();
        stage.Host.Advance(1);
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, disabled);
        // Puts the clock and the paste in the state a finished massage leaves, so the call below
        // can be tested without any rubbing.
        timer.SetActive(true);
        HubTweens.SetAlpha(massage, 1f);
        // the stage installs no phone services: a pulse is logged by the phone's stand-in when some
        // earlier run left one installed, and as "no vibrator service" otherwise
        int Pulses() => stage.Host.Logs.Entries.Count(e =>
            e.Message.StartsWith("Vibrate ", StringComparison.Ordinal) || e.Message.StartsWith("No vibrator service for a ", StringComparison.Ordinal));
        // Only the difference counts, so pulses logged before the call do not matter. It is taken
        // before time advances, which means the pulse must come within the call.
        int before = Pulses();
        swipe.removeTheCreams();
        Assert.Equal(pulses, Pulses() - before);
        // Brackets the one-second wait: the sequence is still on the massage at 0.9 s and on the
        // next step by 1.1 s.
        stage.Host.Advance(0.9);
        Assert.Equal(0, stage.Seq.currentTool);
        stage.Host.Advance(0.2);
        Assert.Equal(1, stage.Seq.currentTool);
        Assert.False(timer.activeSelf);
        Assert.Equal(0f, red.color.a, 2);
        Assert.Equal(0f, massage.color.a, 2);
    }
}
