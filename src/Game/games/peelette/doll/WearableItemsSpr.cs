/*
 * Builds a doll's renderer set from its WearableItems by walking Pairs and setting each field by
 * name through reflection. From takes a snapshot: an anchor filled or replaced afterwards is not
 * picked up until From runs again. A new layer therefore needs a field here, an anchor field in
 * WearableItems and an entry in Pairs.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The renderer of each layer anchor of a doll (none where the anchor is empty).</summary>
public sealed class WearableItemsSpr
{
    /// <summary>
    /// These names are looked up as strings with exact case, so wingsSpr and hatSpr must be spelled
    /// in Pairs as they are here. A name that does not match compiles but fails with a null
    /// reference when From runs.
    /// </summary>
    public SpriteRenderer? TopsLargeSpr, ShirtSpr, TopsSmallSpr, PantsSpr, ShortSpr, JacketSpr, LongDressSpr, ShoesSpr, SocksSpr,
        HairSpr, GlassesSpr, BagSpr, InnerVestSpr, EarMuffsSpr, SkateBoardSpr, CoatSpr, EyeShadesSpr, EyeLashesSpr, FaceBlushSpr,
        LipstickSpr, EyeLensesSpr, FrecklesSpr, vailSpr, wingsSpr, hatSpr, DefaultLipstickSpr, EyeShadesDefaultSpr,
        FaceBlushDefaultSpr, DisgustingDressSpr, ThumbNailSpr, PointerFingerNailSpr, MiddleFingerNailSpr, RingFingerNailSpr,
        PinkyFingerNailSpr;

    /// <summary>Each renderer field (34, in declared order) with the anchor it is taken from.</summary>
    public static readonly (string Field, string Anchor)[] Pairs =
    [
        ("TopsLargeSpr", "TopsLarge"), ("ShirtSpr", "Shirt"), ("TopsSmallSpr", "TopsSmall"), ("PantsSpr", "Pants"),
        ("ShortSpr", "Short"), ("JacketSpr", "Jacket"), ("LongDressSpr", "LongDress"), ("ShoesSpr", "Shoes"),
        ("SocksSpr", "Socks"), ("HairSpr", "Hair"), ("GlassesSpr", "Glasses"), ("BagSpr", "Bag"), ("InnerVestSpr", "InnerVest"),
        ("EarMuffsSpr", "EarMuffs"), ("SkateBoardSpr", "SkateBoard"), ("CoatSpr", "Coat"), ("EyeShadesSpr", "EyeShades"),
        ("EyeLashesSpr", "EyeLashes"), ("FaceBlushSpr", "FaceBlush"), ("LipstickSpr", "Lipstick"), ("EyeLensesSpr", "EyeLenses"),
        ("FrecklesSpr", "Freckles"), ("vailSpr", "vail"), ("wingsSpr", "Wings"), ("hatSpr", "Hat"),
        ("DefaultLipstickSpr", "DefaultLipstick"), ("EyeShadesDefaultSpr", "EyeShadesDefault"),
        ("FaceBlushDefaultSpr", "FaceBlushDefault"), ("DisgustingDressSpr", "DisgustingDress"), ("ThumbNailSpr", "ThumbNail"),
        ("PointerFingerNailSpr", "PointerFingerNail"), ("MiddleFingerNailSpr", "MiddleFingerNail"),
        ("RingFingerNailSpr", "RingFingerNail"), ("PinkyFingerNailSpr", "PinkyFingerNail"),
    ];

    /// <summary>Takes each layer's renderer from its anchor.</summary>
    public static WearableItemsSpr From(WearableItems anchors)
    {
        var spr = new WearableItemsSpr();
        foreach (var (field, anchor) in Pairs)
        {
            var t = anchors[anchor];
            // An empty anchor leaves its renderer null, so users of the result must test each
            // field.
            var r = t is null || t.sceneObject is null ? null : t.sceneObject.GetComponent<SpriteRenderer>();
            typeof(WearableItemsSpr).GetField(field)!.SetValue(spr, r);
        }
        return spr;
    }
}
