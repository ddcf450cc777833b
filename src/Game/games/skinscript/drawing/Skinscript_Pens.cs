/*
 * Defines the drawing pens and paints their pictures. A pen's position in the table is its
 * identity: the ownership key, the stored selection and the picture's special decorations go by
 * it, so reordering entries would hand saved unlocks to other pens. The pen shop takes the ink
 * from here and skips video pens when play opens the next one.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The eight drawing pens: their stored keys, which ones open by video, their ink and their pictures.</summary>
public static class Skinscript_Pens
{
    public sealed record Pen(string Name, Color Body, Color Ink, bool Video);

    public static readonly Pen[] All =
    [
        new("Black liner", Color.Hex("#3A2A48"), Skinscript_DesignArt.InkColour, false),
        new("Fine liner", Palette.SilverDeep, Color.Hex("#3E3552"), false),
        new("Brush pen", Palette.SkyDeep, Color.Hex("#1F3A7A"), false),
        new("Neon", Color.Hex("#FF3FA8"), Color.Hex("#FF2F9A"), true),
        new("Glitter", Palette.Lilac, Color.Hex("#7E4BD6"), false),
        new("Gold", Palette.Gold, Color.Hex("#B8860B"), false),
        new("Rainbow", Palette.Rose, Color.Hex("#E0457B"), true),
        new("Chrome", Palette.Silver, Color.Hex("#5E6A7C"), false),
    ];

    public const string SelectedKey = "getSelectedPenIndex";
    /// <summary>
    /// Finished levels counted towards the next pen, 0 or 1: the second opens the first unowned
    /// non-video pen and resets this to 0.
    /// </summary>
    public const string FillKey = "fillingAmount";

    public static string KeyOf(int index) => "pen_" + (index + 1);

    /// <summary>A pen lying at a slant, its nib at the bottom left (256 design units).</summary>
    public static Texture2D Picture(int index, int size = 256) => ArtCache.Get(("Skinscript_Pen", index, size), () =>
    {
        var pen = All[Math.Clamp(index, 0, All.Length - 1)];
        var c = new VectorCanvas(size, size);
        c.Scale(size / 256f);
        // The shapes below are laid out upright, nib down; this turn about the centre slants them
        // together.
        c.RotateAround(-45, 128, 128);
        var body = VectorPath.RoundRect(100, 30, 56, 150, 20);
        ArtStyle.Rounded(c, body, pen.Body, ArtStyle.Line);
        if (index == 6)
        {
            var bands = new[] { Palette.Rose, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lilac };
            for (int i = 0; i < bands.Length; i++) c.Fill(VectorPath.Rectangle(104, 50 + i * 24, 48, 20), bands[i]);
        }
        // The remainder steps x by 5 per dot, from 112 to 142, which keeps the glitter inside the
        // body's 100 to 156.
        if (index == 4)
            for (int i = 0; i < 7; i++) c.Fill(VectorPath.Circle(112 + (i * 37 % 32), 50 + i * 18, 4), Palette.White);
        if (index == 7) ArtStyle.Glint(c, 114, 60, 10, 90, 0.8f);
        // Drawn after the decorations so that the cap, ending at y 56, overlaps the first rainbow
        // band, which starts at 50.
        c.Fill(VectorPath.RoundRect(100, 30, 56, 26, 12), Tint.Darken(pen.Body, 0.25f));
        var collar = VectorPath.RoundRect(106, 178, 44, 22, 6);
        ArtStyle.Rounded(c, collar, Palette.SilverLight, ArtStyle.Detail);
        var nib = new VectorPath().MoveTo(110, 200).LineTo(146, 200).LineTo(128, 238).Close();
        ArtStyle.Rounded(c, nib, pen.Ink, ArtStyle.Detail);
        ArtStyle.Glint(c, 112, 44, 12, 60, 0.5f);
        return c.ToTexture("Skinscript/Pen" + (index + 1));
    });
}
