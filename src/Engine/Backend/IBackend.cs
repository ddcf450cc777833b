namespace Glamourette.Engine;

/// <summary>
/// What the engine needs of a window: input at the start of a frame and drawing at its end.
/// The desktop implements it with a real window; tests and headless runs use the null backend.
/// </summary>
public interface IBackend
{
    RawInput ReadInput();

    /// <summary>Draws the frame the runtime holds (its render list).</summary>
    void Render(Runtime runtime);

    /// <summary>True for backends that draw nothing.</summary>
    bool IsHeadless { get; }

    /// <summary>
    /// What a scene just loaded draws, at the end of its load frame (before its first frame is
    /// drawn): a backend may make its pictures ready there. The list is the engine's: read it now.
    /// </summary>
    void Preload(RenderList list) { }
}
