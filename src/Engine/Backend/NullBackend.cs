namespace Glamourette.Engine;

/// <summary>Draws nothing; input comes from whatever the host injects (tests, scripts).</summary>
public sealed class NullBackend : IBackend
{
    private RawInput next = RawInput.Idle(new Vector2(540, 960));

    public bool IsHeadless => true;

    /// <summary>The input the next frames will read.</summary>
    public RawInput Pending
    {
        get => next;
        set => next = value;
    }

    public RawInput ReadInput() => next;

    public void Render(Runtime runtime) { }
}
