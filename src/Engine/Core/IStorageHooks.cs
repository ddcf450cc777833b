namespace Glamourette.Engine;

/// <summary>What the frame tells the stored preferences: time passing (debounced saves) and flush points.</summary>
public interface IStorageHooks
{
    void Tick(double unscaledSeconds);
    void Flush();
}
