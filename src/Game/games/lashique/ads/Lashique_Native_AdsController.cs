namespace Glamourette.Game;

/// <summary>Marks a native ad place; this build shows no native ads.</summary>
public sealed class Lashique_Native_AdsController : Glamourette.Engine.Behaviour
{
}
