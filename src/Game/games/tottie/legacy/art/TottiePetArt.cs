using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pet doll of the older pet-doll game: a four-legged pony with a big front-facing head, drawn
/// as same-size layers in one <see cref="Design"/>-unit box (every layer of the doll, and every
/// item drawn for it, lies over the others at the same rectangle). Eleven layers take the body
/// colour (legs, body, the three mouths, the closed-eye lids and the two ears); the others are
/// the scene's own defaults (eye balls, lashes, blush, hair, tail).
/// <para>Resource paths, for each colour name N of <see cref="Colours"/>:
/// "FaceBodiColor/body/body/N", "FaceBodiColor/body/leg 1ff/N", "FaceBodiColor/body/leg 2 fb/N",
/// "FaceBodiColor/body/leg 3 bf/N", "FaceBodiColor/body/leg 4bb/N",
/// "FaceBodiColor/body/close eye base/N", "FaceBodiColor/face/N/1 (1)" (closed mouth),
/// "1 (2)" (open mouth), "1 (3)" (eating), "1 (4)" (ear), "1 (5)" (back ear).</para>
/// </summary>
public static class TottiePetArt
{
    /// <summary>The side of the square design box every layer is drawn in.</summary>
    public const float Design = 512;

    /// <summary>The pixel size of every layer.</summary>
    public const int Size = 512;

    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    /// <summary>A body colour: fur, its shade (far legs, hooves' rim), muzzle and inner ear.</summary>
    public readonly record struct Coat(Color Fur, Color Shade, Color Muzzle, Color InnerEar);

    /// <summary>The six body colours by name (the names are the selection buttons' object names).</summary>
    public static readonly IReadOnlyList<(string Name, Coat Coat)> Colours =
    [
        ("Pink", new(Color.Hex("#FFC2DE"), Color.Hex("#F08DBC"), Color.Hex("#FFE3F0"), Color.Hex("#FF8FBF"))),
        ("Lilac", new(Color.Hex("#D9C6FF"), Color.Hex("#AE92EE"), Color.Hex("#F0E8FF"), Color.Hex("#FF9CCB"))),
        ("Mint", new(Color.Hex("#B9F0DA"), Color.Hex("#72D2AE"), Color.Hex("#E4FBF2"), Color.Hex("#FF9CCB"))),
        ("Peach", new(Color.Hex("#FFD3B5"), Color.Hex("#F5A57A"), Color.Hex("#FFEBDD"), Color.Hex("#FF8F8F"))),
        ("Sky", new(Color.Hex("#BFE2FF"), Color.Hex("#7DB8F0"), Color.Hex("#E6F4FF"), Color.Hex("#FF9CCB"))),
        ("Snow", new(Color.Hex("#FFFFFF"), Color.Hex("#D8D2E6"), Color.Hex("#FFF4F8"), Color.Hex("#FFB3D3"))),
    ];

    public const string DefaultColour = "Pink";

    /// <summary>The body-colour layers: resource folder (before the colour name) or face file (after it), and the slot it fills.</summary>
    public static readonly IReadOnlyList<(string Path, string Slot)> BodyPaths =
    [
        ("FaceBodiColor/body/body/{0}", "base1"),
        ("FaceBodiColor/body/leg 1ff/{0}", "ff"),
        ("FaceBodiColor/body/leg 2 fb/{0}", "fb"),
        ("FaceBodiColor/body/leg 3 bf/{0}", "bf"),
        ("FaceBodiColor/body/leg 4bb/{0}", "bb"),
        ("FaceBodiColor/face/{0}/1 (2)", "openyourmouth"),
        ("FaceBodiColor/face/{0}/1 (1)", "closeMouth"),
        ("FaceBodiColor/face/{0}/1 (3)", "eating"),
        ("FaceBodiColor/body/close eye base/{0}", "closeeyeshade"),
        ("FaceBodiColor/face/{0}/1 (4)", "ear"),
        ("FaceBodiColor/face/{0}/1 (5)", "earback"),
    ];

    /// <summary>The resource path of a body-colour slot for a colour.</summary>
    public static string PathOf(string slot, string colour)
    {
        foreach (var (path, s) in BodyPaths)
            if (s == slot) return string.Format(path, colour);
        throw new ArgumentException($"'{slot}' does not take the body colour", nameof(slot));
    }

    public static bool IsColour(string name)
    {
        foreach (var (n, _) in Colours)
            if (n == name) return true;
        return false;
    }

    private static Coat CoatOf(string colour)
    {
        foreach (var (n, c) in Colours)
            if (n == colour) return c;
        return Colours[0].Coat;
    }

    /// <summary>Registers every body-colour path (sprites named after the colour, made on first load).</summary>
    public static void Register(Runtime rt)
    {
        foreach (var (colour, _) in Colours)
            foreach (var (path, slot) in BodyPaths)
            {
                string c = colour, s = slot;
                rt.Resources.Register(string.Format(path, c), () => ArtKit.ToSprite(BodyLayer(s, c), c));
            }
    }

    // ------------------------------------------------------------------ geometry shared with item art

    /// <summary>The two eye centres (left, right) in design units.</summary>
    public static readonly (float X, float Y)[] Eyes = [(326, 164), (398, 164)];

    /// <summary>Eye radii in design units.</summary>
    public const float EyeRx = 25, EyeRy = 30;

    /// <summary>The head's centre and radius.</summary>
    public const float HeadX = 362, HeadY = 170, HeadR = 92;

    /// <summary>The body's centre and radii.</summary>
    public const float BodyX = 236, BodyY = 300, BodyRx = 132, BodyRy = 82;

    /// <summary>Where each leg stands (x) and whether it is a far leg, by slot.</summary>
    public static readonly IReadOnlyList<(string Slot, float X, bool Far)> Legs =
        [("bb", 176, true), ("fb", 300, true), ("bf", 138, false), ("ff", 334, false)];

    /// <summary>The top and hoof bottom of the legs.</summary>
    public const float LegTop = 318, HoofBottom = 470;

    /// <summary>The closed lid of one eye: the upper half of the eye, closed by a smiling curve.</summary>
    public static VectorPath ClosedLid(float x, float y) => new VectorPath()
        .MoveTo(x - EyeRx - 3, y + 2)
        .CubicTo(x - EyeRx, y - EyeRy - 6, x + EyeRx, y - EyeRy - 6, x + EyeRx + 3, y + 2)
        .QuadTo(x, y + 16, x - EyeRx - 3, y + 2).Close();

    /// <summary>The upper lid band of one open eye (where open eye shade goes).</summary>
    public static VectorPath OpenLid(float x, float y) => new VectorPath()
        .MoveTo(x - EyeRx - 4, y - 4)
        .CubicTo(x - EyeRx, y - EyeRy - 18, x + EyeRx, y - EyeRy - 18, x + EyeRx + 4, y - 4)
        .CubicTo(x + EyeRx, y - EyeRy - 4, x - EyeRx, y - EyeRy - 4, x - EyeRx - 4, y - 4).Close();

    /// <summary>A layer drawn in the design box, cached under <paramref name="name"/>.</summary>
    public static Texture2D Layer(string name, Action<VectorCanvas> draw) => ArtCache.Get(("TottiePet", name), () =>
        new LayerPainter(Size, Size, Design).Paint(name, draw));

    // ------------------------------------------------------------------ the layers

    /// <summary>A body-colour layer by slot name ("base1", "ff", "openyourmouth", "ear", ...).</summary>
    public static Texture2D BodyLayer(string slot, string colour)
    {
        var k = CoatOf(colour);
        return Layer(slot + "/" + colour, c =>
        {
            switch (slot)
            {
                case "base1": Body(c, k); break;
                case "ff": case "fb": case "bf": case "bb": Leg(c, k, slot); break;
                case "closeMouth": ClosedMouth(c); break;
                case "openyourmouth": OpenMouth(c); break;
                case "eating": EatingMouth(c, k); break;
                case "closeeyeshade": foreach (var (x, y) in Eyes) Lid(c, x, y, k.Fur); break;
                case "ear": Ear(c, k, front: true); break;
                case "earback": Ear(c, k, front: false); break;
                default: throw new ArgumentException($"'{slot}' does not take the body colour", nameof(slot));
            }
        });
    }

    /// <summary>The default open eyes (eye balls).</summary>
    public static Texture2D EyeBalls() => EyeBalls(Color.Hex("#6B3F7A"));

    /// <summary>Open eyes with an iris colour.</summary>
    public static Texture2D EyeBalls(Color iris) => Layer("eye/" + iris, c =>
    {
        foreach (var (x, y) in Eyes)
        {
            var white = VectorPath.Ellipse(x, y, EyeRx, EyeRy);
            c.Fill(white, Palette.White);
            c.Fill(VectorPath.Ellipse(x + 2, y + 4, EyeRx - 6, EyeRy - 5), Paint.Radial(x, y + 10, 26, 30,
                new GradientStop(0, Tint.Lighten(iris, 0.45f)), new GradientStop(0.65f, iris), new GradientStop(1, Tint.Darken(iris, 0.35f))));
            c.FillEllipse(x + 2, y + 6, 10, 13, Palette.Plum);
            c.FillEllipse(x - 6, y - 6, 8, 9, Palette.White);
            c.FillCircle(x + 9, y + 15, 4, Palette.White);
            c.Stroke(white, D, Palette.Plum);
        }
    });

    /// <summary>Lashes over the open eyes.</summary>
    public static Texture2D OpenLashes() => Layer("openlash", c =>
    {
        foreach (var (x, y) in Eyes)
        {
            c.Stroke(new VectorPath().Arc(x, y, EyeRx + 1, EyeRy + 1, 200, 140), 6, Palette.Plum);
            c.Stroke(VectorPath.Smooth(false, x + EyeRx - 2, y - 14, x + EyeRx + 10, y - 24, x + EyeRx + 16, y - 36), 4.5f, Palette.Plum);
            c.Stroke(VectorPath.Smooth(false, x + EyeRx - 10, y - 24, x + EyeRx - 2, y - 36, x + EyeRx, y - 48), 4.5f, Palette.Plum);
        }
    });

    /// <summary>Lashes under the closed lids.</summary>
    public static Texture2D ClosedLashes() => Layer("closelash", c =>
    {
        foreach (var (x, y) in Eyes)
        {
            c.Stroke(new VectorPath().MoveTo(x - EyeRx - 3, y + 2).QuadTo(x, y + 16, x + EyeRx + 3, y + 2), 5.5f, Palette.Plum);
            for (int i = -1; i <= 1; i++)
                c.Stroke(VectorPath.Line(x + i * 12, y + 10, x + i * 16, y + 22), 3.5f, Palette.Plum);
        }
    });

    /// <summary>Soft pink cheeks.</summary>
    public static Texture2D Blush() => Blush(Palette.Pink);

    public static Texture2D Blush(Color colour) => Layer("blush/" + colour, c =>
    {
        foreach (float x in new float[] { 298, 426 })
            c.FillSoft(VectorPath.Ellipse(x, 204, 20, 11), Tint.Alpha(colour, 0.7f), 8);
    });

    /// <summary>The default mane: a wavy forelock over the head and locks down the neck.</summary>
    public static Texture2D Hair() => Hair(Color.Hex("#B77BEA"), Color.Hex("#FF8CC6"));

    public static Texture2D Hair(Color top, Color bottom) => Layer("hair/" + top + bottom, c =>
    {
        var fill = Paint.Vertical(60, 300, top, bottom);
        var mane = VectorPath.Smooth(true,
            300, 92, 340, 66, 392, 70, 428, 96, 418, 118, 392, 108, 376, 126, 352, 104, 330, 122, 312, 116,
            290, 150, 282, 200, 296, 248, 280, 282, 254, 262, 262, 220, 250, 180, 268, 120);
        ArtStyle.DropShadow(c, mane, 6, 4, 0.6f);
        c.Fill(mane, fill);
        c.Stroke(mane, L, Palette.Plum);
        foreach (var (a, b, cx, cy, d, e) in new[] { (300f, 110f, 286f, 170f, 278f, 220f), (340f, 86f, 320f, 100f, 312f, 112f), (390f, 84f, 380f, 100f, 376f, 118f) })
            c.Stroke(VectorPath.Smooth(false, a, b, cx, cy, d, e), 3, Tint.Alpha(Palette.White, 0.65f));
    });

    /// <summary>The default tail: a curly flowing tail on the left.</summary>
    public static Texture2D Tail() => Tail(Color.Hex("#B77BEA"), Color.Hex("#FF8CC6"));

    public static Texture2D Tail(Color top, Color bottom) => Layer("tail/" + top + bottom, c =>
    {
        var tail = VectorPath.Smooth(true,
            118, 258, 84, 244, 52, 262, 40, 304, 52, 352, 40, 396, 62, 430, 72, 392, 92, 360, 88, 318, 112, 292, 128, 286);
        c.Fill(tail, Paint.Vertical(240, 430, top, bottom));
        c.Stroke(tail, L, Palette.Plum);
        c.Stroke(VectorPath.Smooth(false, 100, 266, 70, 290, 64, 340, 58, 390), 3, Tint.Alpha(Palette.White, 0.6f));
    });

    // ------------------------------------------------------------------ drawing

    private static Paint Fur(Coat k, float top, float bottom) => Paint.Linear(0, top, 0, bottom,
        new GradientStop(0, Tint.Lighten(k.Fur, 0.2f)), new GradientStop(0.6f, k.Fur), new GradientStop(1, Tint.Darken(k.Fur, 0.08f)));

    private static void Body(VectorCanvas c, Coat k)
    {
        var body = VectorPath.Ellipse(BodyX, BodyY, BodyRx, BodyRy);
        var neck = VectorPath.Smooth(true, 300, 250, 318, 200, 372, 196, 396, 250, 370, 320, 322, 330);
        var head = VectorPath.Circle(HeadX, HeadY, HeadR);
        ArtStyle.DropShadow(c, body, 10, 8, 0.7f);
        ArtStyle.Union(c, [body, neck, head], Fur(k, 70, 380));
        // belly and muzzle
        c.Save();
        c.ClipTo(body);
        c.FillEllipse(BodyX + 10, BodyY + 58, 96, 40, Tint.Mix(k.Muzzle, k.Fur, 0.2f));
        c.Restore();
        var muzzle = VectorPath.Ellipse(HeadX, 214, 58, 38);
        c.Fill(muzzle, Paint.Vertical(180, 252, Tint.Lighten(k.Muzzle, 0.3f), k.Muzzle));
        c.Stroke(muzzle, D, Tint.Alpha(Palette.Plum, 0.55f));
        foreach (float x in new float[] { 346, 378 })
            c.FillEllipse(x, 206, 5, 4, Tint.Alpha(Palette.Plum, 0.65f));
        ArtStyle.Glint(c, 330, 110, 26, 14, 0.5f, -25);
        ArtStyle.Glint(c, 190, 248, 40, 14, 0.4f, -8);
    }

    private static void Leg(VectorCanvas c, Coat k, string slot)
    {
        float x = 0; bool far = false;
        foreach (var (s, lx, f) in Legs)
            if (s == slot) { x = lx; far = f; }
        float top = far ? LegTop - 10 : LegTop, bottom = far ? HoofBottom - 12 : HoofBottom;
        var fur = far ? Tint.Mix(k.Fur, k.Shade, 0.45f) : k.Fur;
        var leg = VectorPath.Capsule(x, top, x, bottom - 18, 21);
        c.Fill(leg, Paint.Vertical(top, bottom, Tint.Lighten(fur, 0.12f), Tint.Darken(fur, 0.06f)));
        c.Stroke(leg, L, Palette.Plum);
        var hoof = VectorPath.RoundRect(x - 25, bottom - 30, 50, 30, 12, 12, 8, 8);
        ArtStyle.Part(c, hoof, Tint.Darken(k.Shade, far ? 0.25f : 0.12f), L);
        ArtStyle.Glint(c, x - 9, top + 40, 5, 22, 0.45f);
    }

    private static void Lid(VectorCanvas c, float x, float y, Color fur)
    {
        var lid = ClosedLid(x, y);
        c.Fill(lid, Paint.Vertical(y - EyeRy, y + 14, Tint.Lighten(fur, 0.15f), Tint.Darken(fur, 0.05f)));
    }

    private static void ClosedMouth(VectorCanvas c) =>
        c.Stroke(VectorPath.Smooth(false, 340, 228, 352, 238, 362, 232, 372, 238, 384, 228), D + 0.8f, Palette.Plum);

    private static void OpenMouth(VectorCanvas c)
    {
        var mouth = new VectorPath().MoveTo(340, 226).QuadTo(362, 232, 384, 226).QuadTo(380, 254, 362, 256).QuadTo(344, 254, 340, 226).Close();
        c.Fill(mouth, Color.Hex("#8E2F5A"));
        c.Save();
        c.ClipTo(mouth);
        c.FillEllipse(362, 254, 15, 10, Palette.Rose);
        c.Restore();
        c.Stroke(mouth, D, Palette.Plum);
    }

    private static void EatingMouth(VectorCanvas c, Coat k)
    {
        foreach (float x in new float[] { 318, 406 })
            c.FillEllipse(x, 222, 22, 17, Tint.Lighten(k.Muzzle, 0.2f));
        var mouth = VectorPath.Ellipse(362, 236, 15, 11);
        c.Fill(mouth, Color.Hex("#8E2F5A"));
        c.Stroke(mouth, D, Palette.Plum);
        c.Stroke(VectorPath.Smooth(false, 330, 222, 340, 230, 350, 226), D, Palette.Plum);
        c.Stroke(VectorPath.Smooth(false, 374, 226, 384, 230, 394, 222), D, Palette.Plum);
    }

    private static void Ear(VectorCanvas c, Coat k, bool front)
    {
        float x = front ? 420 : 306, tilt = front ? 14 : -14;
        var ear = VectorPath.Smooth(true, x - 26, 112, x - 20 + tilt * 0.5f, 62, x + tilt, 30, x + 20 + tilt * 0.5f, 62, x + 26, 112);
        var fur = front ? k.Fur : Tint.Mix(k.Fur, k.Shade, 0.35f);
        ArtStyle.Part(c, ear, fur, L);
        var inner = VectorPath.Smooth(true, x - 13, 104, x - 10 + tilt * 0.4f, 70, x + tilt * 0.8f, 48, x + 10 + tilt * 0.4f, 70, x + 13, 104);
        c.Fill(inner, Paint.Vertical(48, 104, k.InnerEar, Tint.Lighten(k.InnerEar, 0.3f)));
    }

    /// <summary>The whole pet of a colour, flattened (the selection buttons' pictures).</summary>
    public static Texture2D Preview(string colour) => ArtCache.Get(("TottiePet/Preview", colour), () =>
    {
        var c = new VectorCanvas(Size, Size);
        foreach (var layer in DefaultStack(colour))
            if (layer is not null) c.DrawTexture(layer, 0, 0, Size, Size);
        return c.ToTexture("TottiePet/Preview/" + colour);
    });

    /// <summary>The layers shown when the doll is first built, back to front (null: an empty slot).</summary>
    public static IEnumerable<Texture2D?> DefaultStack(string colour)
    {
        foreach (var slot in TottiePetDoll.DrawOrder)
            yield return Default(slot, colour);
    }

    /// <summary>A slot's default picture for a colour; null for slots that start empty or hidden.</summary>
    public static Texture2D? Default(string slot, string colour) => slot switch
    {
        "tail" => Tail(),
        "hair" => Hair(),
        "eye" => EyeBalls(),
        "openlash" => OpenLashes(),
        "blush" => Blush(),
        "base1" or "ff" or "fb" or "bf" or "bb" or "closeMouth" or "ear" or "earback" => BodyLayer(slot, colour),
        _ => null,
    };
}
