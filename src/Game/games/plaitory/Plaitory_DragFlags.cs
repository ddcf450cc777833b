namespace Glamourette.Game;

/// <summary>The hair manager's animation flag that a drag clears (the hair manager itself comes with the decoration stage).</summary>
public static class Plaitory_DragFlags
{
    public static bool showanim = true;
}
