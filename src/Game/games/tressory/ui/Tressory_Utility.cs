using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair salon's touch helpers (the shared set), with their last-seen values.</summary>
public abstract partial class Tressory_Utility : TouchHelpers<Tressory_Utility>
{
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;

    private Tressory_Utility()
    {
    }

    /// <summary>The same test for an object whose collider is a 3D one (the salon has none on the touch path).</summary>
    public static bool isClicked_D(SceneObject obj) => Set.IsClicked(obj) && obj.GetComponent<Collider>() is not null;
}
