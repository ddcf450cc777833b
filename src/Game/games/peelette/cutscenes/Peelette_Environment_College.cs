namespace Glamourette.Game;

/// <summary>The college corridor: only its speech pop-ups, wired one to the next and the last to the end.</summary>
public sealed class Peelette_Environment_College : Peelette_EnvironmentBaseClass
{
}
