namespace Glamourette.Game;

/// <summary>The doll scenes' camera fit: keeps the portrait main area in view on any screen shape.</summary>
public sealed class Kawaiko_CameraFit : CameraFit
{
}
