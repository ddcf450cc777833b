/*
 * Paints small interface pictures with the vector canvas, each inside a drawing function handed to
 * ArtCache.Get under a key of its own. Where a picture has a selected state, the flag is part of
 * the key, so the two variants are stored apart. Some pictures start from an empty canvas, while
 * others open on a finished button or frame texture and paint over it. Later calls cover earlier
 * ones, so shadows come first and details last.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The dress-up screens' UI pictures: item frames, tabs, the padlock, the bin and the coin pill.</summary>
public static class KawaikoItemArt
{
    /// <summary>
    /// The selected state changes only colours and outline width (8 against 5). Canvas and box stay
    /// the same size, so swapping the two pictures doesn't shift a button's layout.
    /// </summary>
    public static Texture2D Frame(bool selected) => ArtCache.Get(("Kawaiko/ItemFrame", selected), () =>
    {
        var c = new VectorCanvas(180, 180);
        var box = VectorPath.RoundRect(8, 8, 164, 164, 34);
        c.Shadow(box, Tint.Alpha(Palette.Shadow, 0.5f), 8, 0, 4);
        c.FillOutlined(box, Paint.Vertical(0, 180, selected ? Palette.GoldLight : Palette.White, selected ? Palette.Peach : Palette.PinkLight),
            selected ? Palette.GoldDeep : Palette.PinkDeep, selected ? 8 : 5);
        return c.ToTexture(selected ? "Kawaiko/FrameOn" : "Kawaiko/FrameOff");
    });

    public static Texture2D Tab(bool selected) => ArtCache.Get(("Kawaiko/Tab", selected), () =>
    {
        var c = new VectorCanvas(140, 140);
        // The disc spans 8 to 128 down a 140 canvas, leaving 12 below it against 8 above, which
        // gives the shadow room.
        var disc = VectorPath.Circle(70, 68, 60);
        c.Shadow(disc, Tint.Alpha(Palette.Shadow, 0.5f), 6, 0, 4);
        c.FillOutlined(disc, Paint.Radial(56, 50, 80, Palette.White, selected ? Palette.Pink : Palette.LilacLight), selected ? Palette.Berry : Palette.LilacDeep, selected ? 7 : 4);
        return c.ToTexture(selected ? "Kawaiko/TabOn" : "Kawaiko/TabOff");
    });

    public static Texture2D Padlock() => ArtCache.Get("Kawaiko/Padlock", () =>
    {
        var c = new VectorCanvas(96, 96);
        c.FillOutlined(VectorPath.Circle(48, 48, 44), Paint.Radial(40, 36, 56, Palette.White, Palette.LilacLight), Palette.Plum, 4);
        // A 64 icon on a 96 canvas is centred across by (96 - 64) / 2 = 16; the 14 down sets it 2
        // higher than centre.
        c.DrawTexture(IconArt.Icon(IconKind.Lock, 64), 16, 14, 64, 64);
        return c.ToTexture("Kawaiko/Padlock");
    });

    public static Texture2D VideoBadge() => ArtCache.Get("Kawaiko/VideoBadge", () =>
    {
        var c = new VectorCanvas(96, 96);
        c.FillOutlined(VectorPath.Circle(48, 48, 44), Palette.Rose, Palette.Plum, 4);
        c.DrawTexture(IconArt.Icon(IconKind.Video, 64, Palette.White), 16, 16, 64, 64);
        return c.ToTexture("Kawaiko/VideoBadge");
    });

    public static Texture2D Bin() => ArtCache.Get("Kawaiko/Bin", () =>
    {
        var c = new VectorCanvas(200, 220);
        c.FillOutlined(VectorPath.RoundRect(30, 30, 140, 28, 12), Palette.Silver, Palette.Plum, 5);
        // The handle ends at 36 and the lid starts at 30, so they overlap by 6 and read as one
        // piece.
        c.FillOutlined(VectorPath.RoundRect(80, 10, 40, 26, 10), Palette.Silver, Palette.Plum, 5);
        c.FillOutlined(VectorPath.Polygon(42, 64, 158, 64, 146, 206, 54, 206), Paint.Vertical(64, 206, Palette.SilverLight, Palette.Silver), Palette.Plum, 5);
        // The ribs lean inwards to follow the tapering body: the left one runs from x 76 to 78,
        // the middle stays at 100, and the right one goes from 124 to 122.
        for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(76 + i * 24, 86, 78 + i * 22, 186), 6, Palette.SilverDeep);
        return c.ToTexture("Kawaiko/Bin");
    });

    public static Texture2D CoinPill() => ArtCache.Get("Kawaiko/CoinPill", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.Button(Palette.Plum, 170, 60));
        return c.ToTexture("Kawaiko/CoinPill");
    });

    public static Texture2D Pencil() => ArtCache.Get("Kawaiko/Pencil", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Sky, 128));
        c.Save();
        // The pencil is laid out upright, spanning 52 to 76 across and 22 to 102 down, so turning
        // about (64, 62) tilts it around its own middle. Restore ends the rotation.
        c.RotateAround(45, 64, 62);
        c.FillOutlined(VectorPath.RoundRect(52, 22, 24, 58, 6), Palette.Gold, Palette.Plum, 4);
        c.FillOutlined(VectorPath.Polygon(52, 80, 76, 80, 64, 102), Palette.Peach, Palette.Plum, 4);
        c.FillRect(52, 22, 24, 10, Palette.Pink);
        c.Restore();
        return c.ToTexture("Kawaiko/Pencil");
    });

    public static Texture2D BinButton() => ArtCache.Get("Kawaiko/BinButton", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Rose, 128));
        // The 200 x 220 bin is scaled by 0.3 both ways to 60 x 66, which keeps its proportions;
        // any change to the size of Bin() has to be carried over here.
        c.DrawTexture(Bin(), 34, 28, 60, 66);
        return c.ToTexture("Kawaiko/BinButton");
    });

    public static Texture2D AddCard() => ArtCache.Get("Kawaiko/AddCard", () =>
    {
        var c = VectorCanvas.FromTexture(KawaikoArt.Frame(420, 420));
        c.FillOutlined(VectorPath.Circle(210, 190, 90), Paint.Radial(190, 170, 110, Palette.White, Palette.Pink), Palette.PinkDeep, 8);
        // The two bars form a plus: both are 120 long, 30 thick and centred on (210, 190), the
        // disc's centre, so all three shapes must move together.
        c.FillRoundRect(195, 130, 30, 120, 12, Palette.White);
        c.FillRoundRect(150, 175, 120, 30, 12, Palette.White);
        return c.ToTexture("Kawaiko/AddCard");
    });
}
