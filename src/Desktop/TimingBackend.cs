using System.Diagnostics;
using Glamourette.Engine;

namespace Glamourette.Desktop;

/// <summary>Passes everything to the real backend and measures how long drawing takes.</summary>
internal sealed class TimingBackend : IBackend
{
    private readonly IBackend inner;

    public TimingBackend(IBackend inner) { this.inner = inner; }

    /// <summary>Stopwatch ticks spent drawing since the last <see cref="Reset"/>.</summary>
    public long RenderTicks { get; private set; }

    public bool IsHeadless => inner.IsHeadless;

    public void Reset() => RenderTicks = 0;

    public RawInput ReadInput() => inner.ReadInput();

    public void Render(Runtime runtime)
    {
        long t0 = Stopwatch.GetTimestamp();
        try { inner.Render(runtime); }
        finally { RenderTicks += Stopwatch.GetTimestamp() - t0; }
    }

    public void Preload(RenderList list)
    {
        long t0 = Stopwatch.GetTimestamp();
        try { inner.Preload(list); }
        finally { RenderTicks += Stopwatch.GetTimestamp() - t0; }
    }
}
