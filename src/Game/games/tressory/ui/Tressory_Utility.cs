using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair salon's touch helpers (the shared set), with their last-seen values.</summary>
public abstract class Tressory_Utility : TouchHelpers<Tressory_Utility>
{
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;

    private Tressory_Utility()
    {
    }

    public static new void ResetStatics()
    {
        TouchHelpers<Tressory_Utility>.ResetStatics();
        previousPositionVector2 = Vector2.zero;
        previousTimeInMilliSeconds = 0;
    }

    /// <summary>The same test for an object whose collider is a 3D one (the salon has none on the touch path).</summary>
    public static bool isClicked_D(SceneObject obj) => Set.IsClicked(obj) && obj.GetComponent<Collider>() is not null;
}
