/*
 * Covers small helpers that stand apart from each other: delayed actions, the cached waits, one
 * stored flag, points on a circle and the filter for links. Only the delayed action needs the host
 * to step frames; the others are checked on the value they return.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.MyFunctions;

namespace Glamourette.Game.Tests.Shell;

public sealed class HelperTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Dummy : Behaviour { }

    [Fact]
    public void DelayedActionWithZeroTimeRunsOnALaterFrameAndStopsWithItsComponent()
    {
        var d = new SceneObject("d").AddComponent<Dummy>();
        int ran = 0;
        // A delay of zero still waits for the next frame and does not run inside the call, so
        // callers may finish their own work first.
        HelperFunctions.Invoke(d, () => ran++, 0f, true);
        Assert.Equal(0, ran);
        host.Step();
        Assert.Equal(1, ran);
        HelperFunctions.Invoke(d, () => ran++, 1f, false);
        // Switching the object off cancels the pending one-second action, so the count is still 1
        // after two seconds.
        d.sceneObject.SetActive(false);
        host.Advance(2);
        Assert.Equal(1, ran);
        Assert.Same(WaitFor.Seconds(0.5f), WaitFor.Seconds(0.5f));
        // Adding 1 to the bits gives the next float above 0.5. The cache must match durations
        // exactly and not round near ones together.
        Assert.NotSame(WaitFor.Seconds(0.5f), WaitFor.Seconds(BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(0.5f) + 1)));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void CanSpinIsTrueOnlyForOne(int stored, bool expected)
    {
        MyPrefsValues.SetCanSpin(stored);
        Assert.Equal(expected, MyPrefsValues.GetCanSpin());
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(90f, 1f, 0f)]
    [InlineData(180f, 0f, -1f)]
    public void RandomCircleStartsUpAndTurnsClockwise(float angle, float x, float y)
    {
        // The angle is in degrees with x as the sine and y as the cosine, so 90 gives (1, 0). Four
        // decimals absorb the float error.
        var p = Utils.RandomCircle(Vector2.zero, 1f, angle);
        Assert.Equal(x, p.x, 4);
        Assert.Equal(y, p.y, 4);
    }

    [Theory]
    [InlineData("https://glamourette.example/privacy", true)]
    [InlineData("http://glamourette.example/privacy", false)]
    [InlineData("https://evil.example/privacy", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    public void OnlyTheGamesOwnHttpsPagesMayBeOpened(string link, bool allowed) =>
        Assert.Equal(allowed, Data.IsAllowedLink(link));
}
