/*
 * Covers the connectivity check, which pings a host and reports through a callback whether the
 * answer came quickly enough. Ask starts a check and returns an Answer at once; the callback fills
 * it in during later frames, so tests run the host until Count rises. The platform settings decide
 * how the ping behaves: its latency, a failure or no answer at all. A busy flag lets only one
 * guarded check run at a time, while CheckPing goes around it.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

public sealed class ConnectivityTests : IDisposable
{
    private readonly HubHost hub = new();

    public void Dispose() => hub.Dispose();

    private static InternetConnectivity Probe => InternetConnectivity._instance ?? throw new InvalidOperationException("no connectivity check");

    private sealed class Answer
    {
        /// <summary>
        /// Counts the calls instead of noting that one came, so a callback that fires twice is
        /// noticed.
        /// </summary>
        public int Count;
        public bool Connected;
        public PingRequest? Ping;
        public double At;

        public void Take(bool connected, PingRequest? ping)
        {
            Count++;
            Connected = connected;
            Ping = ping;
            At = Time.unscaledTime;
        }
    }

    private Answer Ask()
    {
        var answer = new Answer();
        Probe.CheckInternetConnection(answer.Take);
        return answer;
    }

    // round trip | threshold | connected
    [Theory]
    [InlineData(109, 110, true)]
    [InlineData(110, 110, false)]
    [InlineData(40, 110, true)]
    [InlineData(110, 120, true)]
    [InlineData(500, 120, false)]
    public void APingCountsAsConnectedOnlyBelowTheThreshold(int latencyMs, int threshold, bool connected)
    {
        hub.Platform.PingLatencyMs = latencyMs;
        // The limit is in milliseconds and the comparison is strict: 109 against 110 is connected,
        // 110 against 110 is not.
        Probe.ping = threshold;
        var answer = Ask();
        Assert.True(hub.Host.RunUntil(() => answer.Count > 0, 2));
        Assert.Equal(connected, answer.Connected);
        Assert.NotNull(answer.Ping);
        Assert.Equal(latencyMs, answer.Ping!.Time);
        Assert.False(Probe.busy);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.01f)]
    [InlineData(0f)]
    public void AHostThatNeverAnswersTimesOutAfterOneRealSecondWhateverTheTimeScale(float timeScale)
    {
        hub.Platform.PingNeverAnswers = true;
        Time.timeScale = timeScale;
        double asked = Time.unscaledTime;
        var answer = Ask();
        hub.Host.Advance(0.95);
        Assert.Equal(0, answer.Count);
        Assert.True(Probe.busy);
        // 0.95 seconds bring no answer and 1.15 do; the range below then pins the recorded moment
        // close to one second.
        hub.Host.Advance(0.2);
        Assert.Equal(1, answer.Count);
        Assert.False(answer.Connected);
        Assert.InRange(answer.At - asked, 0.99, 1.05);
        Assert.False(Probe.busy);
        // The elapsed time goes back to zero, so the next check gets its full second.
        Assert.Equal(0f, Probe.tempTime);
    }

    [Fact]
    public void AFailedPingIsNotAConnection()
    {
        hub.Platform.PingFails = true;
        var answer = Ask();
        Assert.True(hub.Host.RunUntil(() => answer.Count > 0, 2));
        Assert.False(answer.Connected);
        // A failed ping reports -1, which is below any threshold, so the failure has to be
        // recognised apart from the latency comparison.
        Assert.Equal(-1, answer.Ping!.Time);
    }

    [Fact]
    public void ARequestWhileAPingRunsIsAnsweredNotConnectedAtTheNextFrame()
    {
        // The first ping must outlast the second request, and the raised threshold keeps its 300
        // milliseconds a success.
        hub.Platform.PingLatencyMs = 300;
        Probe.ping = 1000;
        var first = Ask();
        var second = Ask();
        // Even the refusal is not given inside the call; it arrives one frame later and without a
        // ping.
        Assert.Equal(0, second.Count);
        hub.Host.Step();
        Assert.Equal(1, second.Count);
        Assert.False(second.Connected);
        Assert.Null(second.Ping);
        Assert.Equal(0, first.Count);

        Assert.True(hub.Host.RunUntil(() => first.Count > 0, 2));
        Assert.True(first.Connected);
        Assert.Equal(1, second.Count);

        // Shows that the guard is released once the first check has ended.
        var third = Ask();
        Assert.True(hub.Host.RunUntil(() => third.Count > 0, 2));
        Assert.True(third.Connected);
        Assert.NotNull(third.Ping);
    }

    [Fact]
    public void APingToAnyHostSkipsTheBusyGuard()
    {
        hub.Platform.PingLatencyMs = 200;
        Probe.ping = 1000;
        var guarded = Ask();
        var any = new Answer();
        Probe.CheckPing("192.0.2.1", any.Take);
        Assert.True(hub.Host.RunUntil(() => any.Count > 0 && guarded.Count > 0, 2));
        // A guarded second request would have been answered not connected; here both pings run
        // side by side and succeed.
        Assert.True(any.Connected && guarded.Connected);
        Assert.Equal("192.0.2.1", any.Ping!.Host);
    }
}
