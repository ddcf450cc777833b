namespace Glamourette.Engine;

/// <summary>Connects the stored preferences to the frame: debounced saves and flushes on focus loss, pause and quit.</summary>
public sealed class PrefsStorageHooks : IStorageHooks
{
    private readonly PrefsStore store;

    public PrefsStorageHooks(PrefsStore store) { this.store = store; }

    public void Tick(double unscaledSeconds) => store.Tick(unscaledSeconds);

    public void Flush() => store.Save();
}
