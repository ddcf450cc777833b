using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stars of one level button.</summary>
public sealed class starOfObject
{
    public SceneObject[] star = [];
}
