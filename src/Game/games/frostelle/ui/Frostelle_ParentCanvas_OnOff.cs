using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Names the canvas a panel belongs to; it does nothing itself.</summary>
public sealed class Frostelle_ParentCanvas_OnOff : Behaviour
{
    public SceneObject? ParentObj;
}
