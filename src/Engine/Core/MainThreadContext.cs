namespace Glamourette.Engine;

/// <summary>Lets awaited tasks continue on the main thread, at the start of the next frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly Runtime rt;

    public MainThreadContext(Runtime rt) { this.rt = rt; }

    public override void Post(SendOrPostCallback d, object? state) => rt.Post(() => d(state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (rt.IsMainThread) d(state);
        else
        {
            using var done = new ManualResetEventSlim();
            rt.Post(() => { try { d(state); } finally { done.Set(); } });
            done.Wait();
        }
    }

    public override SynchronizationContext CreateCopy() => this;
}
