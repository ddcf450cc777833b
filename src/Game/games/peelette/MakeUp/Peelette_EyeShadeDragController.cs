/*
 * Supplies the eye-shadow values and static state behind the base brush's overridden properties,
 * and decides what happens on a hit. OnHit puts the shadow on the doll without a sprite at once,
 * then ApplyEyeShades repeats it with the swatch's sprite.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye-shadow brush: it keeps the swatch's sprite too, and the shadow fades in at once and again with the sprite 1 s later.</summary>
public sealed partial class Peelette_EyeShadeDragController : Peelette_MakeUpBrushDrag
{
    public static Peelette_EyeShadeDragController? instance;
    public static bool IsEyeShadeToolApplying;
    public static bool hasInitPosition;
    public static Vector3 handInitialPos, handInAirPos;

    public Peelette_EyeShadeDragController()
    {
        bookItemType = Peelette_BookItemType.EyeShades;
        bookItemTypeMain = Peelette_BookItemTypeMain.EyeShades;
    }

    protected override bool Busy { get => IsEyeShadeToolApplying; set => IsEyeShadeToolApplying = value; }
    protected override float DipDepth => 2f;
    protected override bool KeepsSprite => true;
    protected override bool LowersWhenHovering => true;
    protected override float RubOffset => -2f;
    protected override bool LinearScaleOnRelease => true;
    protected override bool PutBackAtOffset => true;
    protected override float PageFlipDelay => 0.35f;
    protected override bool SwipePutBackLowers => true;

    /// <summary>
    /// Null until a first pair is stored, so a caller can tell unset from a real zero position; the
    /// pair is static and outlives a single brush. Assigning null is ignored and keeps the stored
    /// pair.
    /// </summary>
    protected override (Vector3 Initial, Vector3 InAir)? HandPositions
    {
        get => hasInitPosition ? (handInitialPos, handInAirPos) : null;
        set
        {
            if (value is not { } v) return;
            (handInitialPos, handInAirPos, hasInitPosition) = (v.Initial, v.InAir, true);
        }
    }

    protected override Peelette_MakeUpBrushDrag? Instance { get => instance; set => instance = (Peelette_EyeShadeDragController?)value; }

    protected override void OnHit()
    {
        // targetSprite is read when the delay ends, not at the hit.
        Invoke(nameof(ApplyEyeShades), 1f);
        PutOnDoll(null);
    }

    public void ApplyEyeShades() => PutOnDoll(targetSprite);
}
