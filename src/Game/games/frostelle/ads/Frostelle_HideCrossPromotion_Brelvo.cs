using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the scene's cross-promotion object; it does nothing itself.</summary>
public sealed class Frostelle_HideCrossPromotion_Brelvo : Behaviour
{
    public SceneObject? CP_Obj;
}
