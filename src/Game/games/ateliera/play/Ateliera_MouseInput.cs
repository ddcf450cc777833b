using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist game's copy of the touch helpers, with its own last-seen values.</summary>
public abstract partial class Ateliera_MouseInput : TouchHelpers<Ateliera_MouseInput>
{
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;

    private Ateliera_MouseInput()
    {
    }
}
