using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The carried look of one doll: its name and the sprites the make-up and dress-up scenes chose.</summary>
public sealed class Tottie_CarryDataFormReadyChar
{
    public string CharName = "";
    public Sprite? OpenEyes, ClosedEyes, EyeBrow, Lips, Blush, EyeBall;
    public Sprite? Dress, Neckless, Earnings, HairBack, HairFont, Glass, Bages;

    public void ClearMakeUp() => OpenEyes = ClosedEyes = EyeBrow = Lips = Blush = EyeBall = null;

    public void ClearDressUp() => Dress = Neckless = Earnings = HairBack = HairFont = Glass = Bages = null;
}
