using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds a selection's two arrow buttons.</summary>
public sealed class SelectionPanal : Behaviour
{
    public SceneObject? Left_Button, Right_Button;
}
