namespace Glamourette.Game;

/// <summary>Keeps a sparkle upright on the turning step circle.</summary>
public sealed class Lashique_RotationLock : UprightLock
{
}
