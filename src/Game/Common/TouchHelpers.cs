using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A game's touch helpers over its own <see cref="TouchHelperSet"/>: each game's class (named as
/// the game names it) derives from this with itself as <typeparamref name="TGame"/>, so every
/// game keeps its own last-seen values.
/// </summary>
public abstract partial class TouchHelpers<TGame> where TGame : TouchHelpers<TGame>
{
    /// <summary>This game's own set.</summary>
    protected static TouchHelperSet Set = new();

    protected TouchHelpers()
    {
    }

    public static bool status => Set.status;
    public static TouchPhase touchPhase => Set.touchPhase;
    public static Vector2 vector2D_getPositonVector2 => Set.position;
    public static Vector2 vector2D_getDeltaPositonVector2 => Set.delta;

    public static Vector2 ToWorld(Vector2 screen) => TouchHelperSet.ToWorld(screen);

    public static bool isTouched() => TouchHelperSet.IsTouched;

    public static TouchPhase getTouched_Phase2D(int index) => Set.PhaseOf(index);

    /// <summary>True on the frame a single touch begins on the object's 2D collider.</summary>
    public static bool isClicked_2D(SceneObject? obj) => Set.IsClicked(obj);

    public static bool isClicked_2Dlayer(Collider2D? collider, int layerMask) => Set.IsClicked(collider, layerMask);

    /// <summary>With one touch down, stores its world position; returns the stored position (the last one seen).</summary>
    public static Vector2 getPositionVector2() => Set.Position();

    public static Vector2 getDeltaPositionVector2() => Set.delta;

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D? collider, int layerMask) => TouchHelperSet.OverlapOf(collider, layerMask);
}
