namespace Glamourette.Engine;

/// <summary>
/// Wraps the real backend: once a test or script injects input, frames read the injected input
/// instead of the devices. Drawing passes through.
/// </summary>
internal sealed class InputInjector : IBackend, ICaptureBackend
{
    public InputInjector(IBackend inner) { Inner = inner; }

    public IBackend Inner { get; }
    public bool Injecting { get; set; }
    public RawInput Injected { get; set; }

    public bool IsHeadless => Inner.IsHeadless;

    public RawInput ReadInput()
    {
        RawInput real = Inner.ReadInput();
        if (!Injecting) return real;
        var r = Injected;
        r.Focused = real.Focused || Inner.IsHeadless;
        return r;
    }

    public void Render(Runtime runtime) => Inner.Render(runtime);

    /// <summary>Captures pass through to a backend that can capture.</summary>
    public bool TryCapture(out int width, out int height, out Color32[] pixels)
    {
        if (Inner is ICaptureBackend capture) return capture.TryCapture(out width, out height, out pixels);
        width = height = 0;
        pixels = Array.Empty<Color32>();
        return false;
    }

    public bool TryDraw(RenderList list, out int width, out int height, out Color32[] pixels)
    {
        if (Inner is ICaptureBackend capture) return capture.TryDraw(list, out width, out height, out pixels);
        width = height = 0;
        pixels = Array.Empty<Color32>();
        return false;
    }
}
