using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>One paper doll of the story: her look and whether she is one of the boys.</summary>
public sealed record PeeletteDollLook(string Name, bool Boy, SkinTone Skin, HairStyle Hair, HairColor HairColor, EyeColor Eyes, LipColor Lips);

/// <summary>
/// The story's paper dolls, drawn by the kit as same-size layers (one per wearable slot) and built
/// into doll templates whose layer objects carry the names the doll component looks up.
/// </summary>
public static class PeeletteDollArt
{
    public const int Height = 768, Width = Height / 2;
    /// <summary>Pixels per world unit of every doll layer: a doll stands about ten units tall.</summary>
    public const float PixelsPerUnit = 75f;

    public static readonly PeeletteDollLook[] Girls =
    [
        new("Girl_Mia", false, SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose),
        new("Girl_Zara", false, SkinTone.Brown, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry),
        new("Girl_Lily", false, SkinTone.Porcelain, HairStyle.Ponytail, HairColor.Ginger, EyeColor.Green, LipColor.Coral),
        new("Girl_Ava", false, SkinTone.Tan, HairStyle.Buns, HairColor.Pink, EyeColor.Violet, LipColor.Rose),
    ];

    public static readonly PeeletteDollLook[] Boys =
    [
        new("Boy_Leo", true, SkinTone.Beige, HairStyle.Bob, HairColor.Brown, EyeColor.Hazel, LipColor.Nude),
        new("Boy_Noah", true, SkinTone.Deep, HairStyle.Bob, HairColor.Black, EyeColor.Brown, LipColor.Natural),
        new("Boy_Finn", true, SkinTone.Fair, HairStyle.Bob, HairColor.Blonde, EyeColor.Blue, LipColor.Nude),
    ];

    /// <summary>The layer objects back to front; a name that is also an anchor of <see cref="WearableItems"/> becomes that anchor.</summary>
    public static readonly string[] DrawOrder =
    [
        "HairBack", "Wings", "SkateBoard", "Body", "Face", "EyeShadesDefault", "EyeShades", "FaceBlushDefault", "FaceBlush", "Freckles",
        "DefaultLipstick", "Lipstick", "EyeLenses", "EyeLashes", "defaultBottomDress", "defaultTopDress", "Socks", "Shoes", "Pants",
        "Short", "InnerVest", "Shirt", "TopsSmall", "TopsLarge", "LongDress", "DisgustingDress", "Jacket", "Coat", "specialDress", "Bag",
        "ThumbNail", "PointerFingerNail", "MiddleFingerNail", "RingFingerNail", "PinkyFingerNail", "Hair", "Hat", "EarMuffs", "Glasses",
        "vail",
    ];

    private static Sprite Sprite(Texture2D t) => Engine.Sprite.Create(t, PixelsPerUnit);

    /// <summary>
    /// Where a wearable layer's object sits on the doll, as a point of her picture (0..1 from the
    /// bottom left): shoes at the feet, hair and hats at the head. The layer's pictures are pivoted
    /// there, so they still line up with the body, and a sticker aims at its own slot.
    /// </summary>
    public static Vector2 Anchor(string layer) => layer switch
    {
        "Shoes" or "Socks" => new(0.5f, 0.06f),
        "Pants" or "Short" => new(0.5f, 0.36f),
        "Bag" => new(0.5f, 0.42f),
        "TopsSmall" or "Shirt" or "InnerVest" or "Jacket" or "Coat" or "TopsLarge" => new(0.5f, 0.58f),
        "LongDress" or "DisgustingDress" => new(0.5f, 0.48f),
        "Hair" or "Hat" or "Glasses" or "EarMuffs" or "vail" => new(0.5f, 0.84f),
        _ => new(0.5f, 0.5f),
    };

    /// <summary>A picture for a layer, pivoted at the layer's anchor.</summary>
    public static Sprite LayerSprite(Texture2D t, string layer) =>
        Engine.Sprite.Create(t, new Rect(0, 0, t.width, t.height), Anchor(layer), PixelsPerUnit);

    /// <summary>The layer object's place in the doll for its anchor.</summary>
    public static Vector3 AnchorOffset(string layer)
    {
        var a = Anchor(layer);
        return new Vector3((a.x - 0.5f) * Width / PixelsPerUnit, (a.y - 0.5f) * Height / PixelsPerUnit, 0);
    }

    private static Texture2D Paint(PeeletteDollLook look, string layer, Action<VectorCanvas> draw) =>
        ArtCache.Get(("PeeletteDoll", look, layer), () => new LayerPainter(Width, Height, DollArt.Width).Paint("Peelette/" + look.Name + "/" + layer, draw));

    /// <summary>A make-up layer for any doll (the head frame is the same for all): drawn once and cached.</summary>
    private static Texture2D MakeUpLayer(string name, Action<VectorCanvas> draw) =>
        ArtCache.Get(("PeeletteDollMakeUp", name), () => new LayerPainter(Width, Height, DollArt.Width).Paint("Peelette/MakeUp/" + name, c => Head(c, draw)));

    /// <summary>False lashes: natural, full (drawn twice, a little apart) and glam (with glitter on the lids).</summary>
    public static Texture2D LashLayer(int style) => MakeUpLayer("Lashes" + style, h =>
    {
        HeadPainter.Lashes(h);
        if (style >= 1)
        {
            h.Save();
            h.Translate(0, -4);
            HeadPainter.Lashes(h);
            h.Restore();
        }
        if (style == 2)
            for (int side = -1; side <= 1; side += 2)
                for (int i = 0; i < 5; i++)
                    h.Fill(VectorPath.Sparkle(M(256 + HeadPainter.EyeX - 30 + i * 16, side), HeadPainter.EyeY - 34 - (i % 2) * 6, 5), Palette.GoldLight);
    });

    /// <summary>Coloured lenses over the irises.</summary>
    public static Texture2D LensLayer(Color iris) => MakeUpLayer("Lens" + iris, h => HeadPainter.Irises(h, iris));

    /// <summary>Eye shadow in a swatch's colour, soft over both lids.</summary>
    public static Texture2D ShadeLayer(Color shade) => MakeUpLayer("Shade" + shade, h =>
    {
        for (int side = -1; side <= 1; side += 2)
            h.FillSoft(VectorPath.Ellipse(M(256 + HeadPainter.EyeX + 4, side), HeadPainter.EyeY - 30, 60, 26), Tint.Alpha(shade, 0.6f), 12);
    });

    /// <summary>The lips in a lipstick's colour.</summary>
    public static Texture2D LipLayer(Color lip) => MakeUpLayer("Lips" + lip, h => HeadPainter.Lips(h, lip, true));

    private static void Head(VectorCanvas c, Action<VectorCanvas> draw)
    {
        var root = c.Transform;
        c.Transform = DollArt.HeadFrame.Then(root);
        draw(c);
        c.Transform = root;
    }

    private static float M(float x, int side) => side > 0 ? x : 512 - x;

    /// <summary>The layers a doll starts with (the rest start empty).</summary>
    public static Dictionary<string, Texture2D> Layers(PeeletteDollLook look)
    {
        var doll = DollArt.Doll(new DollStyle(look.Skin, look.Hair, look.HairColor, look.Eyes, look.Lips, Height));
        var skin = Palette.Skin[(int)look.Skin];
        var hair = Palette.Hair[(int)look.HairColor];
        var lips = Palette.Lips[(int)look.Lips];
        var layers = new Dictionary<string, Texture2D>(StringComparer.Ordinal)
        {
            ["HairBack"] = doll.HairBack,
            ["Body"] = doll.Body,
            ["Hair"] = doll.HairFront,
            ["Face"] = Paint(look, "Face", c => Head(c, h =>
            {
                HeadPainter.Lids(h, skin);
                HeadPainter.EyeWhites(h);
                HeadPainter.Irises(h, Palette.Iris[(int)look.Eyes]);
                HeadPainter.Lashes(h);
                HeadPainter.Brows(h, hair);
                HeadPainter.Nose(h, skin);
            })),
            ["DefaultLipstick"] = Paint(look, "DefaultLips", c => Head(c, h => HeadPainter.Lips(h, lips, true))),
            ["Lipstick"] = Paint(look, "Lipstick", c => Head(c, h => HeadPainter.Lips(h, Palette.PinkDeep, true))),
            ["FaceBlushDefault"] = Paint(look, "Cheeks", c => Head(c, h => HeadPainter.Cheeks(h, skin))),
            ["FaceBlush"] = Paint(look, "Blush", c => Head(c, h =>
            {
                for (int side = -1; side <= 1; side += 2)
                    h.FillSoft(VectorPath.Ellipse(M(352, side), 346, 40, 24), Tint.Alpha(Color.white, 0.6f), 16);
            })),
            ["EyeShades"] = Paint(look, "EyeShade", c => Head(c, h =>
            {
                for (int side = -1; side <= 1; side += 2)
                    h.FillSoft(VectorPath.Ellipse(M(256 + HeadPainter.EyeX + 4, side), HeadPainter.EyeY - 30, 60, 26), Tint.Alpha(Palette.LilacDeep, 0.55f), 12);
            })),
            ["Freckles"] = Paint(look, "Freckles", c => Head(c, h =>
            {
                var dot = Tint.Alpha(Tint.Darken(skin, 0.45f), 0.8f);
                for (int side = -1; side <= 1; side += 2)
                    foreach (var (x, y) in new[] { (330f, 330f), (352f, 338f), (372f, 328f), (342f, 352f), (364f, 354f) })
                        h.FillCircle(M(x, side), y, 4.5f, dot);
            })),
            ["defaultBottomDress"] = Paint(look, "UnderBottom", c =>
            {
                var shorts = VectorPath.Smooth(true, 256, 462, 306, 462, 314, 500, 310, 534, 270, 540, 256, 528, 242, 540, 202, 534, 198, 500, 206, 462);
                ArtStyle.Part(c, shorts, look.Boy ? Palette.SkyDeep : Palette.Cream, ArtStyle.Detail + 0.8f);
            }),
        };
        if (!look.Boy)
            layers["defaultTopDress"] = Paint(look, "UnderTop", c =>
            {
                var top = VectorPath.Smooth(true, 256, 344, 300, 338, 310, 360, 304, 392, 256, 400, 208, 392, 202, 360, 212, 338);
                ArtStyle.Part(c, top, Palette.Cream, ArtStyle.Detail + 0.8f);
                c.Stroke(VectorPath.Smooth(false, 214, 352, 256, 356, 298, 352), ArtStyle.Detail * 0.7f, Palette.Pink);
            });
        else
            layers["defaultTopDress"] = ClothesArt.Item(new ClothesStyle(ClothingSlot.Top, 0, Palette.Sky, Height));
        return layers;
    }

    /// <summary>A doll template: the layers as child objects with their renderers, wired into <see cref="Peelette_ModelScript"/>.</summary>
    public static Prefab Template(PeeletteDollLook look) => new(look.Name, () => Build(look));

    public static SceneObject Build(PeeletteDollLook look)
    {
        var root = new SceneObject(look.Name);
        // where the doll stands on her book
        root.transform.localPosition = PeeletteGameplayScene.DollSpot;
        root.transform.localScale = new Vector3(PeeletteGameplayScene.DollScale, PeeletteGameplayScene.DollScale, 1f);
        var model = root.AddComponent<Peelette_ModelScript>();
        var textures = Layers(look);
        int order = 0;
        foreach (var name in DrawOrder)
        {
            var layer = new SceneObject(name);
            layer.transform.SetParent(root.transform, false);
            var r = layer.AddComponent<SpriteRenderer>();
            r.sortingOrder = 10 + order++;
            layer.transform.localPosition = AnchorOffset(name);
            if (textures.TryGetValue(name, out var t)) r.sprite = LayerSprite(t, name);
            switch (name)
            {
                case "defaultTopDress": model.defaultTopDress = r; break;
                case "defaultBottomDress": model.defaultBottomDress = r; break;
                case "specialDress": model.specialDress = r; break;
                case "Body" or "Face": break;
                case "HairBack": layer.AddComponent<Peelette_HairBackLayer>().model = model; break;
                default: model.wearableItems[name] = layer.transform; break;
            }
            if (name is "FaceBlush" or "EyeShades" or "Lipstick") r.color = new Color(1, 1, 1, 0);
            if (name == "Freckles") model.freckelsObj = layer;
        }
        // the face tools aim at the middle of the face
        var face = new SceneObject("faceTarget");
        face.transform.SetParent(root.transform, false);
        face.transform.localPosition = new Vector3(0, (Height / 2f - 330f * Height / 1024f) / PixelsPerUnit + 1.35f, 0);
        model.wearableItems.faceTarget = face.transform;
        var lips = new SceneObject("LipsTarget");
        lips.transform.SetParent(root.transform, false);
        lips.transform.localPosition = face.transform.localPosition + new Vector3(0, -0.13f, 0);
        model.lipsTarget = lips.transform;
        model.DefaultLipsColor = Color.white;
        model.faceParticles = SparkleBurst.Sparkles(root.transform, "FaceParticles", Palette.Pink, face.transform.localPosition);
        model.tissueCleanerParticles = SparkleBurst.Sparkles(root.transform, "TissueParticles", Palette.Sky, face.transform.localPosition);
        return root;
    }

    /// <summary>The special dress of a day (1 to 13): one of the kit's dresses, sparkled.</summary>
    public static Texture2D SpecialDress(int day) => ArtCache.Get(("PeeletteSpecialDress", day), () =>
    {
        var dress = ClothesArt.Item(new ClothesStyle(ClothingSlot.Dress, day, SpecialColor(day), Height));
        var c = new VectorCanvas(Width, Height);
        c.DrawTexture(dress);
        c.Scale(Width / DollArt.Width);
        var rng = new Random(day);
        for (int i = 0; i < 9; i++)
            c.Fill(VectorPath.Star(200 + rng.Next(112), 420 + rng.Next(420), 12, 5, 4, 0, 0.3f), Palette.White);
        return c.ToTexture("Peelette/SpecialDress" + day);
    });

    public static Texture2D SpecialDressIcon(int day) => ArtCache.Get(("PeeletteSpecialDressIcon", day), () =>
        ClothesArt.Icon(ClothingSlot.Dress, day, 256, SpecialColor(day)));

    private static Color SpecialColor(int day) =>
        new[] { Palette.Gold, Palette.PinkDeep, Palette.LilacDeep, Palette.SkyDeep, Palette.MintDeep, Palette.PeachDeep, Palette.Berry }[day % 7];

    /// <summary>A doll's picture on her card of the selection board (the boys in a top and trousers).</summary>
    public static Texture2D Card(PeeletteDollLook look) => ArtCache.Get(("PeeletteCard", look), () =>
        DollArt.Dressed(new DollStyle(look.Skin, look.Hair, look.HairColor, look.Eyes, look.Lips, 768),
            look.Boy ? [(ClothingSlot.Top, 0), (ClothingSlot.Bottom, 1)] : []).ToTexture("Peelette/Card/" + look.Name));

    public static Sprite SpecialDressSprite(int day) => Sprite(SpecialDress(day));

    public static Sprite SpecialDressIconSprite(int day) => Engine.Sprite.Create(SpecialDressIcon(day), 100f);
}
