using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The waxing level's pictures, drawn with the art kit and cached: the spa bed seen from above,
/// the client's head on the pillow and her towel, each leg and the layers that lie on it (hair,
/// dull waxed skin, wax, strip, foam, rash and cream), and the six tools of the tool bar.
/// Leg pictures share one box, <see cref="LegWidth"/> x <see cref="LegHeight"/> pixels, the left
/// leg's foot turned out to the left and the right leg its mirror.
/// </summary>
public static class TressoryWaxArt
{
    public const int LegWidth = 200, LegHeight = 700;

    public enum Layer { Skin, Hair, Dull, Wax, Strip, Foam, Rash, Cream }

    public enum Tool { Wax, Strip, Foam, Razor, Cream, Shiner }

    public static readonly FaceStyle Client = new(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Coral, Outfit: 1);

    private static Color Skin => Palette.Skin[(int)SkinTone.Fair];

    public static readonly Color WaxColour = Color.Hex("#E9A93A"), FoamColour = Color.Hex("#FFFFFF"), CreamColour = Color.Hex("#BFE9C8");

    /// <summary>The outline of a leg, thigh at the top and foot at the bottom, in the leg box (side -1 left, 1 right).</summary>
    public static VectorPath LegPath(int side, float inset = 0)
    {
        // drawn for the left leg; the right one is its mirror about the box's middle
        float[] xy =
        [
            16, 10, 100, 2, 186, 10,   // hip
            182, 150, 160, 300,        // outer thigh to the knee
            166, 420, 150, 560,        // calf
            140, 610, 150, 660, 128, 694, // ankle and the foot's outer edge
            70, 696, 30, 672,          // toes, turned out
            40, 628, 62, 596,          // heel and inner ankle
            52, 470, 44, 360,          // inner calf
            50, 280, 30, 150,          // knee and inner thigh
        ];
        for (int i = 0; i < xy.Length; i += 2)
        {
            if (side > 0) xy[i] = LegWidth - xy[i];
            if (inset > 0)
            {
                // pull each point toward the leg's middle line
                float mid = side > 0 ? LegWidth - 100 : 100;
                xy[i] += (mid - xy[i]) * inset;
                xy[i + 1] += (LegHeight / 2f - xy[i + 1]) * inset * 0.15f;
            }
        }
        return VectorPath.Smooth(true, xy);
    }

    /// <summary>A layer of one leg.</summary>
    public static Texture2D Leg(Layer layer, int side) => ArtCache.Get(("TressoryWaxLeg", layer, side), () =>
    {
        var c = new VectorCanvas(LegWidth, LegHeight);
        var leg = LegPath(side);
        var rng = new Random(7 + side + 10 * (int)layer);
        switch (layer)
        {
            case Layer.Skin:
                c.Shadow(leg, Palette.Shadow, 8, 0, 4);
                c.Fill(leg, Paint.Linear(0, 0, LegWidth, 0,
                    new GradientStop(0, Tint.Darken(Skin, 0.08f)), new GradientStop(0.5f, Tint.Lighten(Skin, 0.1f)), new GradientStop(1, Tint.Darken(Skin, 0.08f))));
                c.Stroke(leg, 4, Tint.Darken(Skin, 0.35f));
                // the knee, the ankle bone and the toenails
                float kx = side > 0 ? LegWidth - 104 : 104;
                c.Stroke(VectorPath.Smooth(false, kx - 22, 300, kx, 312, kx + 22, 300), 3, Tint.Darken(Skin, 0.25f));
                for (int t = 0; t < 5; t++)
                {
                    float tx = 44 + t * 17, ty = 676 - t * 2 + (t == 0 ? -4 : 0);
                    if (side > 0) tx = LegWidth - tx;
                    c.FillEllipse(tx, ty, 6, 5, Palette.PinkLight);
                }
                break;
            case Layer.Hair:
                c.Save();
                c.ClipTo(LegPath(side, 0.06f));
                for (int i = 0; i < 420; i++)
                {
                    float x = 20 + (float)rng.NextDouble() * 160, y = 20 + (float)rng.NextDouble() * 560;
                    float lean = side * (2 + (float)rng.NextDouble() * 4);
                    c.Stroke(VectorPath.Line(x, y, x + lean, y + 9 + (float)rng.NextDouble() * 6), 1.8f, Tint.Alpha(Color.Hex("#5B3A22"), 0.85f));
                }
                c.Restore();
                break;
            case Layer.Dull:
                c.Fill(LegPath(side, 0.03f), Tint.Alpha(Color.Hex("#E88C8C"), 0.3f));
                break;
            case Layer.Wax:
                var wax = LegPath(side, 0.08f);
                c.Fill(wax, Paint.Vertical(0, LegHeight, Tint.Lighten(WaxColour, 0.12f), Tint.Darken(WaxColour, 0.08f)));
                c.Save();
                c.ClipTo(wax);
                for (int i = 0; i < 9; i++)
                {
                    float y = 40 + i * 64;
                    c.Stroke(VectorPath.Smooth(false, 40, y, 100, y + 14, 160, y - 6), 5, Tint.Alpha(Palette.White, 0.3f));
                }
                c.Restore();
                break;
            case Layer.Strip:
            {
                var strip = VectorPath.RoundRect(28, 60, 144, 470, 18);
                c.Shadow(strip, Palette.Shadow, 6, 0, 4);
                c.Fill(strip, Paint.Vertical(60, 530, Color.Hex("#FFFDF5"), Color.Hex("#F2EBD9")));
                c.Save();
                c.ClipTo(strip);
                for (int y = 70; y < 530; y += 14) c.Stroke(VectorPath.Line(28, y, 172, y + 4), 1.5f, Tint.Alpha(Color.Hex("#D8CDB4"), 0.6f));
                c.Restore();
                c.Stroke(strip, 4, Color.Hex("#CDBB93"));
                c.FillRoundRect(70, 40, 60, 34, 10, Palette.PinkDeep);
                break;
            }
            case Layer.Foam:
            {
                var foam = LegPath(side, 0.05f);
                c.Fill(foam, Paint.Vertical(0, LegHeight, Palette.White, Color.Hex("#E6F1FB")));
                c.Save();
                c.ClipTo(foam);
                for (int i = 0; i < 90; i++)
                {
                    float x = 20 + (float)rng.NextDouble() * 160, y = 10 + (float)rng.NextDouble() * 680, r = 6 + (float)rng.NextDouble() * 12;
                    c.Stroke(VectorPath.Circle(x, y, r), 2, Tint.Alpha(Color.Hex("#B8D3EC"), 0.7f));
                }
                c.Restore();
                break;
            }
            case Layer.Rash:
                c.Save();
                c.ClipTo(LegPath(side, 0.1f));
                for (int i = 0; i < 60; i++)
                {
                    float x = 30 + (float)rng.NextDouble() * 140, y = 30 + (float)rng.NextDouble() * 540, r = 3 + (float)rng.NextDouble() * 4;
                    c.FillSoft(VectorPath.Circle(x, y, r + 4), Tint.Alpha(Color.Hex("#F06A6A"), 0.45f), 3);
                    c.FillCircle(x, y, r, Color.Hex("#E25555"));
                }
                c.Restore();
                break;
            default: // cream
            {
                var cream = LegPath(side, 0.07f);
                c.Fill(cream, Paint.Vertical(0, LegHeight, Tint.Lighten(CreamColour, 0.1f), CreamColour));
                c.Save();
                c.ClipTo(cream);
                for (int i = 0; i < 7; i++)
                {
                    float y = 50 + i * 85;
                    c.Stroke(VectorPath.Smooth(false, 30, y, 80, y - 20, 120, y + 10, 170, y - 10), 6, Tint.Alpha(Palette.White, 0.45f));
                }
                c.Restore();
                break;
            }
        }
        return c.ToTexture($"Tressory/Wax/{layer}{(side < 0 ? "Left" : "Right")}");
    });

    /// <summary>The spa bed seen from above: a long padded table under a sheet, the pillow at the head end.</summary>
    public static Texture2D Bed() => ArtCache.Get("TressoryWaxBed", () =>
    {
        var c = new VectorCanvas(420, 1000);
        var table = VectorPath.RoundRect(20, 20, 380, 960, 60);
        ArtStyle.DropShadow(c, table, 16, 10, 0.7f);
        c.Fill(table, Paint.Vertical(20, 980, Color.Hex("#C9A27E"), Color.Hex("#A9805E")));
        var sheet = VectorPath.RoundRect(40, 36, 340, 928, 48);
        c.Fill(sheet, Paint.Vertical(36, 964, Palette.White, Color.Hex("#EEF3F7")));
        for (int y = 120; y < 940; y += 90) c.Stroke(VectorPath.Smooth(false, 60, y, 210, y + 12, 360, y), 3, Tint.Alpha(Color.Hex("#C9D6E2"), 0.7f));
        var pillow = VectorPath.RoundRect(80, 48, 260, 150, 60);
        c.Shadow(pillow, Palette.Shadow, 8, 0, 6);
        c.Fill(pillow, Paint.Vertical(48, 198, Palette.PinkLight, Palette.Pink));
        c.Stroke(pillow, 4, Palette.PinkDeep);
        return c.ToTexture("Tressory/Wax/Bed");
    });

    /// <summary>The towel wrapped round the client's body, from the shoulders to the hips.</summary>
    public static Texture2D Towel() => ArtCache.Get("TressoryWaxTowel", () =>
    {
        var c = new VectorCanvas(400, 400);
        var towel = VectorPath.Smooth(true, 40, 60, 200, 24, 360, 60, 380, 220, 360, 380, 200, 396, 40, 380, 20, 220);
        c.Shadow(towel, Palette.Shadow, 10, 0, 6);
        c.Fill(towel, Paint.Vertical(24, 396, Color.Hex("#8FD3F4"), Color.Hex("#5FB8E6")));
        c.Save();
        c.ClipTo(towel);
        for (int y = 40; y < 400; y += 26) c.Stroke(VectorPath.Line(0, y, 400, y + 10), 3, Tint.Alpha(Palette.White, 0.25f));
        c.FillRect(0, 84, 400, 22, Tint.Alpha(Palette.White, 0.7f));
        c.Restore();
        c.Stroke(towel, 5, Color.Hex("#3F97C6"));
        // her hands resting on the towel
        foreach (float x in new[] { 36f, 364f })
            c.FillOutlined(VectorPath.Ellipse(x, 300, 26, 38), Skin, Tint.Darken(Skin, 0.35f), 4);
        return c.ToTexture("Tressory/Wax/Towel");
    });

    /// <summary>
    /// The client's head on the pillow: long honey hair fanned out, skin, cheeks, nose and brows
    /// (512 box), with her lids shut under the eye pictures, so that when the camera hides the open
    /// eyes for the shot she blinks rather than shows no eyes.
    /// </summary>
    public static Texture2D Head() => ArtCache.Get("TressoryWaxHead", () =>
    {
        var face = FaceArt.Face(Client);
        var c = new VectorCanvas(512, 512);
        foreach (var layer in face.Layers)
            if (layer.Name is "HairBack" or "Skin" or "Cheeks" or "Nose" or "Brows" or "HairFront") c.DrawTexture(layer.Texture, 0, 0, 512, 512);
        c.DrawTexture(TressoryHairArt.EyesClosed(), 0, 0, 512, 512);
        return c.ToTexture("Tressory/Wax/Head");
    });

    /// <summary>Her open eyes (lids, whites, irises and lashes), still: the eyes do not follow the pointer here.</summary>
    public static Texture2D EyesOpen() => ArtCache.Get("TressoryWaxEyes", () =>
    {
        var face = FaceArt.Face(Client);
        var c = new VectorCanvas(512, 512);
        foreach (var layer in face.Layers)
            if (layer.Name is "Lids" or "EyeWhites" or "Irises" or "Lashes") c.DrawTexture(layer.Texture, 0, 0, 512, 512);
        return c.ToTexture("Tressory/Wax/EyesOpen");
    });

    /// <summary>Her lips at rest.</summary>
    public static Texture2D Lips() => ArtCache.Get("TressoryWaxLips", () =>
    {
        var face = FaceArt.Face(Client);
        var c = new VectorCanvas(512, 512);
        foreach (var layer in face.Layers)
            if (layer.Name == "Lips") c.DrawTexture(layer.Texture, 0, 0, 512, 512);
        return c.ToTexture("Tressory/Wax/Lips");
    });

    /// <summary>A tool's picture (256 box), working end up and to the left, as it shows on its button and under the pointer.</summary>
    public static Texture2D ToolPicture(Tool t) => ArtCache.Get(("TressoryWaxTool", t), () => t switch
    {
        Tool.Razor => TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Razor),
        Tool.Cream => ToolArt.Tool(ToolKind.CreamTube, Palette.MintDeep),
        _ => DrawTool(t),
    });

    private static Texture2D DrawTool(Tool t)
    {
        var c = new VectorCanvas(256, 256);
        switch (t)
        {
            case Tool.Wax:
            {
                // the warm wax pot with the spatula leaning out of it
                var pot = VectorPath.RoundRect(70, 120, 130, 110, 26);
                ArtStyle.Part(c, pot, Palette.Lilac);
                c.FillEllipse(135, 124, 62, 18, Tint.Darken(WaxColour, 0.15f));
                c.FillEllipse(135, 122, 54, 13, WaxColour);
                c.Save();
                c.RotateAround(-35, 128, 128);
                ArtStyle.Part(c, VectorPath.RoundRect(112, 10, 34, 150, 16), Color.Hex("#D9B98C"));
                c.FillRoundRect(112, 10, 34, 46, 16, WaxColour);
                c.Restore();
                c.FillCircle(96, 150, 7, Tint.Alpha(Palette.White, 0.7f));
                break;
            }
            case Tool.Strip:
                c.RotateAround(-30, 128, 128);
                ArtStyle.Part(c, VectorPath.RoundRect(84, 20, 88, 216, 14), Color.Hex("#FFFDF5"));
                for (int y = 36; y < 230; y += 16) c.Stroke(VectorPath.Line(88, y, 168, y + 3), 2, Tint.Alpha(Color.Hex("#D8CDB4"), 0.7f));
                c.FillRoundRect(104, 8, 48, 28, 8, Palette.PinkDeep);
                break;
            case Tool.Foam:
                c.RotateAround(-35, 128, 128);
                ArtStyle.Part(c, VectorPath.RoundRect(86, 80, 84, 160, 24), Palette.Sky);
                ArtStyle.Part(c, VectorPath.RoundRect(100, 50, 56, 34, 8), Palette.White);
                ArtStyle.Part(c, VectorPath.RoundRect(118, 26, 48, 22, 6), Palette.SkyDeep);
                c.FillRoundRect(96, 130, 64, 54, 12, Palette.White);
                c.FillCircle(128, 157, 12, Palette.Sky);
                for (int i = 0; i < 4; i++) c.FillCircle(98 - i * 14, 30 - i * 2, 12 - i * 2, Palette.White);
                break;
            default: // shiner pad
            {
                c.RotateAround(-30, 128, 128);
                var pad = VectorPath.RoundRect(62, 70, 132, 120, 50);
                ArtStyle.Part(c, pad, Palette.Pink);
                c.FillRoundRect(62, 70, 132, 40, 30, Palette.PinkLight);
                c.Fill(VectorPath.Sparkle(170, 60, 30), Palette.Gold);
                c.Fill(VectorPath.Sparkle(92, 52, 18), Palette.Gold);
                break;
            }
        }
        return c.ToTexture("Tressory/Wax/Tool/" + t);
    }
}
