namespace Glamourette.Engine;

/// <summary>
/// Wraps the real backend: once a test or script injects input, frames read the injected input
/// instead of the devices. Drawing passes through.
/// </summary>
internal sealed class InputInjector : IBackend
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

    public void Preload(RenderList list) => Inner.Preload(list);
}
