namespace Glamourette.Engine;

/// <summary>
/// Limits every graphic below it to the shape of its own graphic (the texels of its sprite with
/// any alpha): children draw only inside it, or only outside it when they are set to
/// <see cref="Graphic.drawOutsideMask"/> (a cut-out). Children outside its rectangle are not hit.
/// The mask's own graphic is drawn only when <see cref="showMaskGraphic"/> is on. With masks
/// inside masks, the innermost one limits.
/// </summary>
public class Mask : Behaviour
{
    public bool showMaskGraphic { get; set; } = true;

    public Graphic? graphic => GetComponent<Graphic>();
}
