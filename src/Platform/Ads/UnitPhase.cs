namespace Glamourette.Platform;

/// <summary>Where an ad unit is in its cycle.</summary>
internal enum UnitPhase
{
    Idle,
    Loading,
    Ready,
    Showing,
}
