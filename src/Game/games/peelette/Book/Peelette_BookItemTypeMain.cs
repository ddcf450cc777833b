namespace Glamourette.Game;

/// <summary>
/// The groups item types are counted and recorded by. The value 2 belongs to no group, and from
/// <see cref="OnePiece"/> on the values are not those of <see cref="Peelette_BookItemType"/>.
/// </summary>
public enum Peelette_BookItemTypeMain
{
    Top = 0,
    Bottom = 1,
    OnePiece = 3,
    Shoes = 4,
    Hair = 5,
    Glasses = 6,
    Bag = 7,
    InnerVest = 8,
    EarMuffs = 9,
    SkateBoard = 10,
    Coat = 11,
    EyeShades = 12,
    EyeLashes = 13,
    FaceBlush = 14,
    Lipstick = 15,
    EyeLenses = 16,
    Tube = 17,
    Tissue = 18,
    Socks = 19,
    Shirt = 20,
    Vail = 21,
    Wings = 22,
    Hat = 23,
    DisgustingDress = 24,
    ThumbNail = 25,
    PointerFingerNail = 26,
    MiddleFingerNail = 27,
    RingFingerNail = 28,
    PinkyFingerNail = 29,
}
