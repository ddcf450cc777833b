namespace Glamourette.Game;

/// <summary>Marks a play scene's banner place; it does nothing itself.</summary>
public sealed class Lashique_GameplayBannerCheck : Glamourette.Engine.Behaviour
{
}
