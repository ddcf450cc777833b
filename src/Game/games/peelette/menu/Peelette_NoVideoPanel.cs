namespace Glamourette.Game;

/// <summary>Says that no rewarded video is ready; a plain dialog.</summary>
public sealed class Peelette_NoVideoPanel : Peelette_DialogueBaseClass
{
}
