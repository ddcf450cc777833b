namespace Glamourette.Engine;

/// <summary>The three trigger notices.</summary>
internal enum TriggerEvent
{
    Enter,
    Stay,
    Exit,
}
