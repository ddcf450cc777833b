using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The daily rewards' pictures: the prize wheel and its pointer, the spin and gift buttons, the treasure chest and the confetti.</summary>
public static class KawaikoWheelArt
{
    /// <summary>Wedge colours in slot order.</summary>
    public static readonly Color[] WedgeColors =
    [
        Palette.Silver, Palette.Pink, Palette.Mint, Palette.Lilac, Palette.Peach, Palette.Sky, Palette.Gold, Palette.PinkDeep,
    ];

    /// <summary>The wheel's drawing: berry ink, a warm shadow, a wide hub star.</summary>
    public static readonly WheelArtStyle Style = new(Palette.Berry, new Color(0.3f, 0.1f, 0.35f, 0.35f), new Color(0.3f, 0.1f, 0.3f, 0.4f),
        FaceInset: 18, FaceShadowDrop: 0, RimOut: 14, Lighten: 0.35f, StudOut: 4, HubShadowInset: 10, HubInset: 12, StarOuter: 0.5f, StarInner: 0.24f, PointerTip: Palette.PinkDeep);

    /// <summary>
    /// The wheel face: slot n centred n x (360 / slots) degrees clockwise from the top, so that a
    /// wheel turned n slots the other way brings slot n under the pointer.
    /// </summary>
    public static Texture2D Wheel(int slots = 8, int size = 640) => ArtCache.Get(("KawaikoWheel", slots, size), () => WheelArt.Face("Kawaiko/Wheel", Style, WedgeColors, slots, size));

    /// <summary>The hub at the wheel's centre (a star on a gold disc).</summary>
    public static Texture2D Hub(int size = 180) => ArtCache.Get(("KawaikoWheelHub", size), () => WheelArt.Hub("Kawaiko/WheelHub", Style, size));

    /// <summary>The pointer on top of the wheel, pointing down.</summary>
    public static Texture2D Pointer(int w = 120, int h = 150) => ArtCache.Get(("KawaikoWheelPointer", w, h), () => WheelArt.Pointer("Kawaiko/WheelPointer", Style, w, h));

    /// <summary>The small wheel on the free-spin button.</summary>
    public static Texture2D SpinButton(int size = 170) => ArtCache.Get(("KawaikoSpinButton", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float h = size / 2f;
        c.DrawTexture(UiArt.RoundButton(Palette.Lilac, size), 0, 0, size, size);
        var wheel = Wheel(8, 256);
        c.DrawTexture(wheel, h - 54, h - 54, 108, 108);
        c.FillPolygon(Palette.PinkDeep, h - 12, h - 62, h + 12, h - 62, h, h - 40);
        return c.ToTexture("Kawaiko/SpinButton");
    });

    /// <summary>A wrapped present (the daily gift button).</summary>
    public static Texture2D Present(int size = 170) => ArtCache.Get(("KawaikoPresent", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.DrawTexture(UiArt.RoundButton(Palette.Mint, size), 0, 0, size, size);
        float x = size * 0.26f, y = size * 0.4f, w = size * 0.48f, hh = size * 0.34f;
        c.FillOutlined(VectorPath.RoundRect(x, y, w, hh, 8), Palette.PinkDeep, Palette.Berry, 4);
        c.FillOutlined(VectorPath.RoundRect(x - 6, y - 16, w + 12, 22, 6), Palette.Rose, Palette.Berry, 4);
        c.FillRect(size / 2f - 8, y - 16, 16, hh + 16, Palette.Gold);
        c.Fill(VectorPath.Petal(size / 2f, y - 16, size / 2f - 30, y - 44, 22), Palette.Gold);
        c.Fill(VectorPath.Petal(size / 2f, y - 16, size / 2f + 30, y - 44, 22), Palette.Gold);
        return c.ToTexture("Kawaiko/Present");
    });

    /// <summary>The treasure chest of the two-hour gift box.</summary>
    public static Texture2D Chest(int w = 220, int h = 190) => ArtCache.Get(("KawaikoChest", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        var wood = Color.Hex("#B5651D");
        var dark = Color.Hex("#6B3A12");
        c.FillSoft(VectorPath.Ellipse(w / 2f, h - 14, w * 0.42f, 12), new Color(0.2f, 0.1f, 0.2f, 0.35f), 6);
        var lid = new VectorPath().MoveTo(14, h * 0.45f).CubicTo(14, 10, w - 14, 10, w - 14, h * 0.45f).Close();
        c.FillOutlined(lid, Paint.Vertical(10, h * 0.45f, Tint.Lighten(wood, 0.25f), wood), dark, 6);
        c.FillOutlined(VectorPath.RoundRect(14, h * 0.45f, w - 28, h * 0.45f, 10), Paint.Vertical(h * 0.45f, h * 0.9f, wood, Tint.Darken(wood, 0.2f)), dark, 6);
        foreach (float bx in new[] { w * 0.22f, w * 0.78f })
            c.FillRect(bx - 9, 18, 18, h * 0.72f, Palette.Gold);
        c.FillOutlined(VectorPath.RoundRect(w / 2f - 22, h * 0.38f, 44, 50, 8), Palette.GoldLight, Palette.Berry, 4);
        c.FillCircle(w / 2f, h * 0.38f + 22, 7, dark);
        c.Fill(VectorPath.Sparkle(w * 0.82f, 22, 16), Palette.White);
        return c.ToTexture("Kawaiko/Chest");
    });

    /// <summary>Confetti pieces in the game's colours.</summary>
    public static Texture2D[] Confetti() =>
    [
        .. new[] { Palette.PinkDeep, Palette.Mint, Palette.Gold, Palette.Lilac, Palette.Sky }.Select((col, i) => ArtCache.Get(("KawaikoConfetti", i), () =>
        {
            var c = new VectorCanvas(48, 48);
            if (i % 2 == 0) c.FillRoundRect(10, 18, 28, 12, 4, col);
            else c.Fill(VectorPath.Star(24, 24, 20, 9, 5, 0, 0.2f), col);
            return c.ToTexture("Kawaiko/Confetti" + i);
        })),
    ];
}
