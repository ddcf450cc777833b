using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A doll's layer anchors, one per slot. <see cref="faceTarget"/> is only where the face tools
/// aim; every other entry is a layer with a sprite renderer. An entry is empty when the doll lacks it.
/// </summary>
public sealed class WearableItems
{
    public Transform? Shirt, TopsLarge, TopsSmall, Pants, Short, Jacket, LongDress, Shoes, Socks, Hair, Glasses, Bag,
        InnerVest, EarMuffs, SkateBoard, Coat, faceTarget, EyeShades, EyeLashes, FaceBlush, Lipstick, EyeLenses, Freckles,
        vail, DefaultLipstick, EyeShadesDefault, FaceBlushDefault, Wings, Hat, DisgustingDress, ThumbNail, PointerFingerNail,
        MiddleFingerNail, RingFingerNail, PinkyFingerNail;

    /// <summary>The anchor fields in their declared order (35).</summary>
    public static readonly string[] Names =
    [
        nameof(Shirt), nameof(TopsLarge), nameof(TopsSmall), nameof(Pants), nameof(Short), nameof(Jacket), nameof(LongDress),
        nameof(Shoes), nameof(Socks), nameof(Hair), nameof(Glasses), nameof(Bag), nameof(InnerVest), nameof(EarMuffs),
        nameof(SkateBoard), nameof(Coat), nameof(faceTarget), nameof(EyeShades), nameof(EyeLashes), nameof(FaceBlush),
        nameof(Lipstick), nameof(EyeLenses), nameof(Freckles), nameof(vail), nameof(DefaultLipstick), nameof(EyeShadesDefault),
        nameof(FaceBlushDefault), nameof(Wings), nameof(Hat), nameof(DisgustingDress), nameof(ThumbNail),
        nameof(PointerFingerNail), nameof(MiddleFingerNail), nameof(RingFingerNail), nameof(PinkyFingerNail),
    ];

    public Transform? this[string slot]
    {
        get => (Transform?)typeof(WearableItems).GetField(slot)!.GetValue(this);
        set => typeof(WearableItems).GetField(slot)!.SetValue(this, value);
    }
}
