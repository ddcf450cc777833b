using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the scene's loading cover for the exit panel.</summary>
public sealed class Plaitory_ExitPanalOn : Behaviour
{
    public SceneObject? Loading;
}
