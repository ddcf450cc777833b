namespace Glamourette.Game;

/// <summary>The library encounter: its speech pop-ups carry the scene and the last one completes it.</summary>
public sealed class Peelette_Environment_TheLibraryEncounter : Peelette_EnvironmentBaseClass
{
}
