namespace Glamourette.Game;

/// <summary>The doll studio's sparkle burst for menus' pop-ins and unlocks: the shared UI burst as it is.</summary>
public sealed class Tottie_UiBurst : UiBurst
{
}
