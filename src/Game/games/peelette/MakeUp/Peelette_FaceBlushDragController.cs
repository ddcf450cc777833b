/*
 * Configures the base brush for blush through overridden properties backed by static fields, so
 * the busy flag and the hand positions are shared by successive instances. On a hit, OnHit only
 * schedules ApplyFaceBlush, which passes no sprite to PutOnDoll.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The blush brush: colour only, a shallower dip, and the cheeks tween to the colour 1 s after it touches her face.</summary>
public sealed partial class Peelette_FaceBlushDragController : Peelette_MakeUpBrushDrag
{
    public static Peelette_FaceBlushDragController? instance;
    public static bool IsFaceBlushWorking;
    public static bool hasInitPos;
    public static Vector3 handInitialPos, handInAirPos;

    public Peelette_FaceBlushDragController()
    {
        bookItemType = Peelette_BookItemType.FaceBlush;
        bookItemTypeMain = Peelette_BookItemTypeMain.FaceBlush;
    }

    protected override bool Busy { get => IsFaceBlushWorking; set => IsFaceBlushWorking = value; }
    protected override float DipDepth => 1.7f;
    protected override bool KeepsSprite => false;
    protected override bool LowersWhenHovering => false;
    protected override float RubOffset => -2.5f;
    protected override bool LinearScaleOnRelease => false;
    protected override bool PutBackAtOffset => false;
    protected override float PageFlipDelay => 0.3f;
    protected override bool SwipePutBackLowers => false;

    /// <summary>
    /// hasInitPos separates a pair not stored yet from a stored zero vector: the getter returns
    /// null until the setter has received a pair, and a null assignment changes nothing.
    /// </summary>
    protected override (Vector3 Initial, Vector3 InAir)? HandPositions
    {
        get => hasInitPos ? (handInitialPos, handInAirPos) : null;
        set
        {
            if (value is not { } v) return;
            (handInitialPos, handInAirPos, hasInitPos) = (v.Initial, v.InAir, true);
        }
    }

    protected override Peelette_MakeUpBrushDrag? Instance { get => instance; set => instance = (Peelette_FaceBlushDragController?)value; }

    /// <summary>
    /// Nothing is put on the doll here until the delay of one second ends.
    /// </summary>
    protected override void OnHit() => Invoke(nameof(ApplyFaceBlush), 1f);

    public void ApplyFaceBlush() => PutOnDoll(null);
}
