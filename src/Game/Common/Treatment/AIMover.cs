using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>Moves a draggable onto panels by ids as if it had been dragged there; sits beside the layer on "DDM".</summary>
public abstract class AIMover : Behaviour
{
    public float MovementSpeed = 1f;
}
