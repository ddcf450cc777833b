namespace Glamourette.Game;

/// <summary>The proposal in the garden: its speech pop-ups carry the scene and the last one completes it.</summary>
public sealed class Peelette_Environment_Purposal : Peelette_EnvironmentBaseClass
{
}
