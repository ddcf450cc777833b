/*
 * Paints the studio's furniture and props in code instead of loading image files. Every public
 * method asks ArtCache for a picture by key and passes a factory; the factory goes through Draw,
 * which opens a canvas of a fixed size, runs the drawing steps and turns the result into a named
 * texture. Shapes are placed in canvas units with y growing downwards, and a later shape covers an
 * earlier one, so the order of the calls is part of each picture. Where a picture depends on an
 * argument, that argument is part of the cache key.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The studio room's furniture: the tattoo chair, the side table with machines and inks, the sliding door, posters, the speech bubble and the pointing hand.</summary>
public static class Skinscript_StudioArt
{
    private static readonly Color Ink = Skinscript_Art.Ink;

    private static Texture2D Draw(string name, int w, int h, Action<VectorCanvas> draw)
    {
        var c = new VectorCanvas(w, h);
        draw(c);
        return c.ToTexture("Skinscript/Studio/" + name);
    }

    public static Texture2D Chair() => ArtCache.Get("Skinscript_Chair", () => Draw("Chair", 320, 400, c =>
    {
        c.FillSoft(VectorPath.Ellipse(160, 386, 120, 12), Palette.Shadow, 6);
        // The post goes first so that the foot plate covers its lower end and the seat, drawn
        // later, covers its top at y 250.
        c.FillOutlined(VectorPath.RoundRect(146, 250, 28, 130, 8), Palette.SilverDeep, Ink, 5);
        c.FillOutlined(VectorPath.RoundRect(80, 370, 160, 20, 10), Palette.SilverDeep, Ink, 5);
        c.FillOutlined(VectorPath.RoundRect(40, 20, 110, 230, 40), Palette.Plum, Ink, 6);
        c.FillOutlined(VectorPath.RoundRect(40, 200, 250, 70, 30), Palette.Plum, Ink, 6);
        c.Fill(VectorPath.RoundRect(58, 40, 30, 150, 14), Tint.Alpha(Palette.White, 0.25f));
        c.FillOutlined(VectorPath.RoundRect(230, 150, 70, 26, 12), Palette.Berry, Ink, 5);
    }));

    public static Texture2D SideTable() => ArtCache.Get("Skinscript_Table", () => Draw("Table", 320, 300, c =>
    {
        c.FillSoft(VectorPath.Ellipse(160, 290, 120, 10), Palette.Shadow, 6);
        c.FillOutlined(VectorPath.RoundRect(30, 120, 260, 26, 10), Palette.Wood, Ink, 6);
        c.FillOutlined(VectorPath.RoundRect(50, 146, 22, 140, 8), Palette.WoodDeep, Ink, 5);
        c.FillOutlined(VectorPath.RoundRect(248, 146, 22, 140, 8), Palette.WoodDeep, Ink, 5);
        // ink bottles and a machine on its stand
        Color[] inks = [Palette.Rose, Palette.MintDeep, Palette.SkyDeep, Palette.Gold];
        for (int i = 0; i < inks.Length; i++)
        {
            // Four bottles stand at x 48, 82, 116 and 150, each 26 wide with a gap of 8; the last
            // ends at 176, clear of the machine picture that starts at 190.
            float x = 48 + i * 34;
            c.FillOutlined(VectorPath.RoundRect(x, 78, 26, 44, 8), inks[i], Ink, 4);
            // The cap is 14 wide and inset by 6, which centres it on the bottle, and it overlaps
            // the bottle's top by 2 so that no gap shows.
            c.FillOutlined(VectorPath.RoundRect(x + 6, 64, 14, 16, 4), Palette.Plum, Ink, 3);
        }
        c.DrawTexture(Skinscript_Art.Gun(1, 128), 190, 10, 110, 110);
    }));

    public static Texture2D DoorFrame() => ArtCache.Get("Skinscript_DoorFrame", () => Draw("DoorFrame", 360, 700, c =>
    {
        c.FillOutlined(VectorPath.RoundRect(8, 8, 344, 690, 26), Palette.WoodDeep, Ink, 8);
        c.FillOutlined(VectorPath.RoundRect(34, 34, 292, 664, 14), Palette.LilacLight, Ink, 5);
        c.Fill(VectorPath.RoundRect(44, 44, 272, 200, 10), Tint.Alpha(Palette.Sky, 0.6f));
    }));

    public static Texture2D DoorPanel(bool left) => ArtCache.Get(("Skinscript_DoorPanel", left), () => Draw("DoorPanel" + (left ? "L" : "R"), 170, 660, c =>
    {
        c.FillOutlined(VectorPath.RoundRect(4, 4, 162, 652, 10), Palette.Lilac, Ink, 6);
        c.FillOutlined(VectorPath.RoundRect(22, 30, 126, 240, 12), Tint.Alpha(Palette.SkyLight, 0.9f), Ink, 4);
        c.Fill(VectorPath.RoundRect(34, 44, 20, 200, 8), Tint.Alpha(Palette.White, 0.6f));
        // The handle sits on the edge where the two panels meet. The positions mirror each other
        // across the 170 wide canvas: 136 to 156 on the left panel, 14 to 34 on the right.
        c.FillOutlined(VectorPath.RoundRect(left ? 136 : 14, 320, 20, 90, 8), Palette.Gold, Ink, 4);
    }));

    public static Texture2D Poster(int kind) => ArtCache.Get(("Skinscript_Poster", kind), () => Draw("Poster" + kind, 260, 320, c =>
    {
        Color[] grounds = [Palette.PinkLight, Palette.MintLight, Palette.GoldLight];
        c.FillOutlined(VectorPath.RoundRect(8, 8, 244, 304, 16), grounds[kind % 3], Ink, 7);
        // Steps of three spread the designs: kinds 0, 1, 2 and 3 pick designs 1, 4, 7 and 2, and
        // kinds 0 to 7 give eight different ones. The kind must not be negative, since the
        // remainder would then be a negative index.
        var d = Skinscript_Designs.Main[(kind * 3 + 1) % Skinscript_Designs.MainCount];
        c.DrawTexture(Skinscript_DesignArt.Ink(d), 30, 40, 200, 200);
        c.FillOutlined(VectorPath.RoundRect(40, 258, 180, 28, 12), Palette.PinkDeep, Ink, 4);
    }));

    public static Texture2D Bubble() => ArtCache.Get("Skinscript_Bubble", () => Draw("Bubble", 420, 440, c =>
    {
        var shape = VectorPath.RoundRect(10, 10, 400, 360, 90);
        c.Shadow(shape, Palette.Shadow, 10, 0, 8);
        c.FillOutlined(shape, Palette.White, Ink, 8);
        c.FillOutlined(VectorPath.Polygon(70, 350, 150, 360, 40, 430), Palette.White, Ink, 8);
        // Hides the tail's upper outline, which lies inside the bubble, so body and tail read as
        // one shape. It has to come after the tail.
        c.Fill(VectorPath.RoundRect(20, 340, 140, 26, 8), Palette.White);
    }));

    public static Texture2D Hand() => ArtCache.Get("Skinscript_Hand", () => Draw("Hand", 200, 240, c =>
    {
        c.FillCircle(70, 60, 56, Tint.Alpha(Palette.Gold, 0.45f));
        c.FillOutlined(VectorPath.RoundRect(52, 30, 38, 120, 18), Palette.Skin[1], Ink, 6);
        // Drawn after the finger so that the fist covers the finger's lower end.
        c.FillOutlined(VectorPath.RoundRect(40, 110, 130, 110, 40), Palette.Skin[1], Ink, 6);
    }));
}
