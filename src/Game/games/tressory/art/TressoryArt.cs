/*
 * Draws the salon's still pictures from vector shapes and hands them out as textures. Each public
 * picture method asks ArtCache for a Key of picture kind and variant number, passing a function
 * that paints a new canvas from back to front and turns it into a named texture. Portraits take
 * the longest path: Card draws the result of Face, and Face runs DrawFace, which stacks either a
 * pet's two textures or the FaceArt layers for StyleOf, adding a beard or glasses for some
 * clients. The drawing functions depend only on their arguments and on fixed colours and sizes.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hair salon's own pictures, drawn with the art kit and cached: the clients' portraits, the
/// salon chair, the street cars behind the selection's window, the shower head and its drops.
/// </summary>
public static class TressoryArt
{
    /// <summary>
    /// The number of a member goes into the cache key and its name into the texture name. StyleOf
    /// has no arm for Uncle, Cat or Dog: Uncle takes the fallback style, while DrawFace handles the
    /// two pets before it asks for a style.
    /// </summary>
    public enum Portrait { Girl, Girl1, Girl2, Girl3, Girl4, Girl5, Girl6, Man, Uncle, Cat, Dog, Wax }

    public const int PortraitSize = 384;

    /// <summary>
    /// A record compares by value, so a new Key built on each call still finds the earlier entry.
    /// What keeps pictures with equal numbers apart, such as "face" 0 and "card" 0.
    /// </summary>
    private sealed record Key(string What, int Variant);

    /// <summary>A client's head and shoulders on a transparent square.</summary>
    public static Texture2D Face(Portrait p) => ArtCache.Get(new Key("face", (int)p), () => DrawFace(p));

    /// <summary>A client's face style (skin, hair, eyes, lips, outfit) as her portrait shows her.</summary>
    public static FaceStyle StyleOf(Portrait p) => p switch
    {
        Portrait.Girl => new(SkinTone.Fair, HairStyle.Long, HairColor.Brown, EyeColor.Blue, LipColor.Rose, Outfit: 0),
        Portrait.Girl1 => new(SkinTone.Tan, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry, Outfit: 2),
        Portrait.Girl2 => new(SkinTone.Porcelain, HairStyle.Buns, HairColor.Blonde, EyeColor.Green, LipColor.Coral, Outfit: 3),
        Portrait.Girl3 => new(SkinTone.Deep, HairStyle.Braids, HairColor.Pink, EyeColor.Brown, LipColor.Plum, Outfit: 4),
        Portrait.Girl4 => new(SkinTone.Beige, HairStyle.Ponytail, HairColor.Ginger, EyeColor.Hazel, LipColor.Natural, Outfit: 5),
        Portrait.Girl5 => new(SkinTone.Bronze, HairStyle.Bob, HairColor.Lilac, EyeColor.Grey, LipColor.Rose, Outfit: 6),
        Portrait.Girl6 => new(SkinTone.Brown, HairStyle.Long, HairColor.Mint, EyeColor.Violet, LipColor.Berry, Outfit: 7),
        Portrait.Wax => new(SkinTone.Fair, HairStyle.Ponytail, HairColor.Honey, EyeColor.Blue, LipColor.Coral, Outfit: 1),
        Portrait.Man => new(SkinTone.Beige, HairStyle.Bob, HairColor.Brown, EyeColor.Brown, LipColor.Nude, Smile: true, Outfit: 4),
        _ => new(SkinTone.Fair, HairStyle.Bob, HairColor.Platinum, EyeColor.Blue, LipColor.Nude, Smile: true, Outfit: 6),
    };

    private static Texture2D DrawFace(Portrait p)
    {
        var c = new VectorCanvas(PortraitSize, PortraitSize);
        if (p is Portrait.Cat or Portrait.Dog)
        {
            var pet = PetArt.Pet(new PetStyle(p == Portrait.Cat ? PetKind.Cat : PetKind.Dog, p == Portrait.Cat ? 0 : 1));
            // Body and face are stretched to the same square so they stay lined up, and the face
            // goes second to lie on top.
            c.DrawTexture(pet.Body, 0, 0, PortraitSize, PortraitSize);
            c.DrawTexture(pet.Face, 0, 0, PortraitSize, PortraitSize);
            return c.ToTexture($"Tressory/Face/{p}");
        }
        var face = FaceArt.Face(StyleOf(p));
        // Beard and glasses are written in 512 design units, so this factor of 0.75 fits them to
        // the 384 canvas; a point at x 182 lands at 136.5.
        float k = PortraitSize / 512f;
        var layers = face.Layers;
        bool bearded = p is Portrait.Man or Portrait.Uncle;
        foreach (var layer in layers)
        {
            // The beard goes in just before the Lips layer, so the lips stay visible on top of it.
            // It depends on that layer name: a face without a "Lips" layer would get no beard.
            if (bearded && layer.Name == "Lips")
            {
                // The scale must be undone before the loop goes on, because the layers are already
                // drawn at PortraitSize; under a leftover 0.75 they would shrink to 288.
                c.Save();
                c.Scale(k);
                Beard(c, p == Portrait.Uncle ? Palette.SilverLight : Color.Hex("#5A3A24"), full: p == Portrait.Man);
                c.Restore();
            }
            // Leaving out this layer removes the hair behind the head for the two bearded clients,
            // while their other layers are drawn as usual.
            if (bearded && layer.Name == "HairBack") continue;
            c.DrawTexture(layer.Texture, 0, 0, PortraitSize, PortraitSize);
        }
        if (p == Portrait.Uncle)
        {
            c.Save();
            c.Scale(k);
            var rim = Palette.Plum;
            // The glasses come after the loop so that no face layer covers them. The rims sit 74
            // either side of the middle at 256, and the bridge runs from 228 (182 + 46) to 284
            // (330 - 46), touching both.
            c.Stroke(VectorPath.Circle(182, 292, 46), 9, rim);
            c.Stroke(VectorPath.Circle(330, 292, 46), 9, rim);
            c.Stroke(VectorPath.Line(228, 288, 284, 288), 8, rim);
            c.Restore();
        }
        return c.ToTexture($"Tressory/Face/{p}");
    }

    /// <summary>
    /// Coordinates are in the 512 design box, so the caller scales the canvas first. The moustache
    /// is drawn in either case and after the beard, so it lies over it; full only adds the beard.
    /// </summary>
    private static void Beard(VectorCanvas c, Color hair, bool full)
    {
        var dark = Tint.Darken(hair, 0.25f);
        if (full)
        {
            // The first seven points follow the jaw from one side to the other and the last five
            // come back along the inner edge, which leaves the mouth free. In the middle the beard
            // covers 404 to 468.
            var beard = VectorPath.Smooth(true, 132, 316, 150, 400, 200, 452, 256, 468, 312, 452, 362, 400, 380, 316, 350, 350, 300, 400, 256, 404, 212, 400, 162, 350);
            c.FillOutlined(beard, hair, dark, 4);
        }
        // the moustache
        c.FillOutlined(VectorPath.Smooth(true, 206, 362, 232, 346, 256, 352, 280, 346, 306, 362, 282, 368, 256, 362, 230, 368), hair, dark, 3);
    }

    /// <summary>A framed portrait card for the selection (pink frame, client on a soft round backdrop).</summary>
    public static Texture2D Card(Portrait p) => ArtCache.Get(new Key("card", (int)p), () =>
    {
        const int w = 300, h = 360;
        var c = new VectorCanvas(w, h);
        var frame = VectorPath.RoundRect(8, 8, w - 16, h - 16, 36);
        c.Shadow(frame, Palette.Shadow, 10, 0, 6);
        c.Fill(frame, Paint.Vertical(8, h - 8, Palette.Cream, Palette.PinkLight));
        c.FillCircle(w / 2f, 150, 112, Paint.Radial(w / 2f, 150, 112, Palette.White, Palette.LilacLight));
        // The portrait comes from its own cache entry, so this call asks the cache again while the
        // card is being built. It spans 20 to 280 across and 24 to 284 down, inside the frame.
        c.DrawTexture(Face(p), w / 2f - 130, 24, 260, 260);
        c.Stroke(frame, 8, Palette.PinkDeep);
        return c.ToTexture($"Tressory/Card/{p}");
    });

    /// <summary>The salon's swivel chair seen from the front.</summary>
    public static Texture2D Chair() => ArtCache.Get(new Key("chair", 0), () =>
    {
        var c = new VectorCanvas(420, 520);
        var back = VectorPath.RoundRect(70, 20, 280, 300, 120);
        c.FillOutlined(back, Paint.Vertical(20, 320, Palette.Pink, Palette.PinkDeep), Palette.Plum, 6);
        c.FillOutlined(VectorPath.RoundRect(40, 280, 340, 90, 40), Palette.PinkDeep, Palette.Plum, 6);
        // The post starts at 366, above the seat's lower edge at 370, so no gap shows. Back, seat,
        // post and foot are all centred on x 210.
        c.FillOutlined(VectorPath.RoundRect(196, 366, 28, 100, 10), Palette.Silver, Palette.SilverDeep, 4);
        c.FillOutlined(VectorPath.Ellipse(210, 480, 130, 26), Palette.SilverLight, Palette.SilverDeep, 5);
        return c.ToTexture("Tressory/Chair");
    });

    private static readonly Color[] CarColours = [Palette.SkyDeep, Palette.Coral, Palette.MintDeep];

    /// <summary>A small side-view car (three colours).</summary>
    public static Texture2D Car(int i) => ArtCache.Get(new Key("car", i), () =>
    {
        // The remainder of a negative number is negative in C#, so the length is added and the
        // remainder taken again: -1 gives -1, then 2, the last colour. An index of 4 gives 1. The
        // cache key keeps i as passed, so 0 and 3 are two entries with one colour.
        var body = CarColours[((i % CarColours.Length) + CarColours.Length) % CarColours.Length];
        var c = new VectorCanvas(320, 170);
        c.FillOutlined(VectorPath.RoundRect(70, 20, 170, 80, 40), Tint.Lighten(body, 0.15f), Palette.Plum, 5);
        c.FillOutlined(VectorPath.RoundRect(96, 34, 56, 46, 14), Palette.SkyLight, Palette.Plum, 4);
        c.FillOutlined(VectorPath.RoundRect(164, 34, 56, 46, 14), Palette.SkyLight, Palette.Plum, 4);
        // The body is painted after the cabin and windows, so from 70 down it hides their lower
        // ends and they seem to rise out of it.
        c.FillOutlined(VectorPath.RoundRect(14, 70, 292, 62, 28), body, Palette.Plum, 5);
        c.FillCircle(290, 92, 9, Palette.Lemon);
        // The wheel centres lie on the body's lower edge (70 + 62 = 132), so half of each wheel
        // shows below the car.
        foreach (float x in new[] { 82f, 238f })
        {
            c.FillOutlined(VectorPath.Circle(x, 132, 30), Palette.Plum, Palette.Plum, 2);
            c.FillCircle(x, 132, 13, Palette.Silver);
        }
        return c.ToTexture($"Tressory/Car/{i}");
    });

    public static int CarCount => CarColours.Length;

    /// <summary>The loading panel's shower head, spraying downwards.</summary>
    public static Texture2D ShowerHead() => ArtCache.Get(new Key("shower", 0), () =>
    {
        var c = new VectorCanvas(360, 260);
        c.FillOutlined(VectorPath.RoundRect(40, 20, 220, 34, 17), Palette.Silver, Palette.SilverDeep, 5);
        c.FillOutlined(VectorPath.RoundRect(230, 20, 34, 90, 17), Palette.Silver, Palette.SilverDeep, 5);
        var head = new VectorPath().MoveTo(150, 100).LineTo(340, 100).LineTo(300, 200).LineTo(190, 200).Close();
        c.FillOutlined(head, Paint.Vertical(100, 200, Palette.SilverLight, Palette.Silver), Palette.SilverDeep, 6);
        c.FillOutlined(VectorPath.RoundRect(186, 196, 118, 20, 10), Palette.SkyDeep, Palette.SilverDeep, 4);
        for (int i = 0; i < 5; i++) c.FillCircle(204 + i * 21, 206, 4, Palette.SkyLight);
        return c.ToTexture("Tressory/ShowerHead");
    });

    /// <summary>One water drop.</summary>
    public static Texture2D Drop() => ArtCache.Get(new Key("drop", 0), () =>
    {
        var c = new VectorCanvas(64, 88);
        // Four curves start at the tip, go down the right side to the bottom at 84 and return up
        // the left. The left points mirror the right ones about x 32, so move them in pairs.
        var drop = new VectorPath().MoveTo(32, 4).CubicTo(40, 24, 58, 42, 58, 58).CubicTo(58, 74, 46, 84, 32, 84)
            .CubicTo(18, 84, 6, 74, 6, 58).CubicTo(6, 42, 24, 24, 32, 4).Close();
        c.FillOutlined(drop, Paint.Vertical(4, 84, Palette.SkyLight, Palette.SkyDeep), Tint.Darken(Palette.SkyDeep, 0.2f), 3);
        c.FillEllipse(24, 60, 7, 11, Tint.Alpha(Palette.White, 0.8f));
        return c.ToTexture("Tressory/Drop");
    });

    /// <summary>The salon's scissors-and-comb emblem for the splash.</summary>
    public static Texture2D Emblem() => ArtCache.Get(new Key("emblem", 0), () =>
    {
        var c = new VectorCanvas(420, 420);
        c.Shadow(VectorPath.Circle(210, 210, 190), Palette.Shadow, 14, 0, 8);
        c.Fill(VectorPath.Circle(210, 210, 190), Paint.Radial(210, 180, 200, Palette.PinkLight, Palette.Pink));
        c.Stroke(VectorPath.Circle(210, 210, 190), 10, Palette.White);
        c.DrawTexture(ToolArt.Tool(ToolKind.Scissors), 60, 50, 300, 300);
        c.DrawTexture(ToolArt.Tool(ToolKind.Comb), 150, 150, 230, 230);
        return c.ToTexture("Tressory/Emblem");
    });

    /// <summary>The street seen through the selection's window: sky, houses and the road the cars take.</summary>
    public static Texture2D Street() => ArtCache.Get(new Key("street", 0), () =>
    {
        const int w = 1080, h = 700;
        var c = new VectorCanvas(w, h);
        c.FillRect(0, 0, w, h, Paint.Vertical(0, 480, Palette.SkyLight, Palette.Sky));
        c.FillEllipse(180, 140, 120, 40, Tint.Alpha(Palette.White, 0.9f));
        c.FillEllipse(820, 110, 150, 46, Tint.Alpha(Palette.White, 0.9f));
        Color[] walls = [Palette.PeachLight, Palette.LilacLight, Palette.MintLight, Palette.PinkLight, Palette.GoldLight];
        for (int i = 0; i < 6; i++)
        {
            // Houses are 190 apart and 170 wide, running from -20 to 1100, so the canvas cuts the
            // first and last. Tops cycle through 200, 250 and 300, and each wall reaches down to
            // 500.
            float x = i * 190 - 20, top = 200 + (i % 3) * 50;
            var wall = walls[i % walls.Length];
            c.FillOutlined(VectorPath.Rectangle(x, top, 170, 500 - top), wall, Tint.Darken(wall, 0.25f), 4);
            // The roof overhangs the wall by 10 on each side, which makes neighbouring roofs meet
            // exactly: x + 180 is the next house's x - 10.
            c.FillPolygon(Tint.Darken(wall, 0.35f), x - 10, top, x + 85, top - 60, x + 180, top);
            for (int k = 0; k < 2; k++)
                c.FillOutlined(VectorPath.RoundRect(x + 24 + k * 70, top + 50, 50, 60, 8), Palette.SkyLight, Tint.Darken(wall, 0.3f), 3);
        }
        // The road is painted after the houses to hide their bottom edges between 480 and 500. The
        // kerb strip then covers the line where the road begins.
        c.FillRect(0, 480, w, 220, Palette.SilverDeep);
        c.FillRect(0, 470, w, 24, Palette.Silver);
        for (int x = 20; x < w; x += 160) c.FillRoundRect(x, 590, 90, 14, 7, Palette.SilverLight);
        return c.ToTexture("Tressory/Street");
    });
}
