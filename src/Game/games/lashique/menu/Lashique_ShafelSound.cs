namespace Glamourette.Game;

/// <summary>The main selection's two cards slide in 3.5 s after the scene opens.</summary>
public sealed class Lashique_ShafelSound : SlideInPair
{
}
