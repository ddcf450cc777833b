using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A marker on the default nail picture; it does nothing of its own.</summary>
public sealed class Manicura_DefaultNAilSet : Behaviour
{
    public SceneObject? targetObject;
}
