using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One move on its first flagged axis (x, y, z) to <see cref="distance"/> over <see cref="time"/>, local or world.</summary>
public sealed class Plaitory_TweenMove : Behaviour
{
    public float distance, time = 1f;
    public bool x, y, z, islocal;

    protected override void OnEnabled()
    {
        if (islocal)
        {
            if (x) transform.LocalMoveX(distance, time);
            else if (y) transform.LocalMoveY(distance, time);
            else if (z) transform.LocalMoveZ(distance, time);
        }
        else if (x) transform.MoveX(distance, time);
        else if (y) transform.MoveY(distance, time);
        else if (z) transform.MoveZ(distance, time);
    }
}
