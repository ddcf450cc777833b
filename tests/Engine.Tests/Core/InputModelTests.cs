/*
 * Feeds hand-made RawInput samples to an InputState, one Update per simulated frame, and checks
 * the touch, back and focus state it derives. Phases come from comparing a sample with the one
 * before it, so the order of the Update calls matters.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

public sealed class InputModelTests
{
    [Fact]
    public void TheMouseIsExactlyOneTouchWithPhasesPerFrame()
    {
        var s = new InputState();
        RawInput At(float x, bool left) => new() { Pointer = new Vector2(x, 10), Left = left, Focused = true };
        var phases = new List<string>();
        // Pressing at 5 begins the touch, an unchanged x is stationary, 9 is a move, and the
        // release frame still counts a touch so that Ended can be read.
        foreach (var (x, left) in new[] { (0f, false), (5f, true), (5f, true), (9f, true), (9f, false), (9f, false) })
        {
            s.Update(At(x, left));
            phases.Add(s.TouchCount == 0 ? "-" : s.GetTouch(0).phase.ToString());
        }
        Assert.Equal(["-", "Began", "Stationary", "Moved", "Ended", "-"], phases);
    }

    [Fact]
    public void BackIsTheEscapeReleaseAndCanBeConsumed()
    {
        var s = new InputState();
        s.Update(new RawInput { Focused = true, Keys = [KeyCode.Escape] });
        // Holding Escape is not enough; back is reported by the first sample that lacks the key.
        Assert.False(s.BackPressed);
        s.Update(new RawInput { Focused = true });
        Assert.True(s.BackPressed);
        s.ConsumeBack();
        Assert.False(s.BackPressed);
    }

    [Fact]
    public void FocusLossCancelsTheTouch()
    {
        var s = new InputState();
        s.Update(new RawInput { Focused = true, Left = true });
        s.Update(new RawInput { Focused = false, Left = true });
        Assert.Equal(TouchPhase.Canceled, s.GetTouch(0).phase);
        Assert.True(s.FocusChanged);
    }
}
