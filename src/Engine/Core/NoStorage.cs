/*
 * Ignores ticks and flushes, so Runtime needs no null check.
 */
namespace Glamourette.Engine;

internal sealed class NoStorage : IStorageHooks
{
    public static readonly NoStorage Instance = new();
    public void Tick(double unscaledSeconds) { }
    public void Flush() { }
}
