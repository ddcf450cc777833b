/*
 * Builds a layered sprite doll under one root and keeps handles to its layers and to the pictures
 * that can go on them. Build does the whole assembly: Layer and WorldSprite make the visible
 * sprites, while Holder and Table make Image objects that only store sprites under a separate
 * tables parent. The layers for clothes, make-up and the chosen hair start without a picture, so
 * the doll shows her body, bare face, inner shirt and own hair until a table sprite is put on a
 * layer. Sorting orders set what covers what, so a new layer must be numbered against the existing
 * ones.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Region = Glamourette.Game.FrostellePrincessArt.Region;

namespace Glamourette.Game;

/// <summary>
/// The princess as a set of world sprites under one root, the way the story's later scenes show
/// her: hair (her own and the chosen style, each with its back half behind her), body, the
/// under-shirt and the twelve kinds of clothes, the bare face and its make-up layers, band and pin,
/// with every picture table the look applier reads. The root's top centre is the top centre of the
/// doll's design box; 64 design units make a world unit at scale 1.
/// </summary>
public sealed class FrostellePrincessRig
{
    public required Transform Root { get; init; }
    /// <summary>
    /// Build fills these in; a rig made by its initializer alone still holds null here, despite the
    /// non-nullable types.
    /// </summary>
    public SceneObject HeadHair = null!, HeadHairOriginal = null!, HairBand = null!, HairPin = null!, InnerShirt = null!;
    public SceneObject?[] HairSelectionBars = [];
    public Image?[] HairBands = [], HairPins = [];
    /// <summary>
    /// Build adds an entry for each FrostelleWear value. The layer starts inactive and without a
    /// sprite, and the table holds its pictures at indexes 0 to 5.
    /// </summary>
    public readonly Dictionary<FrostelleWear, (SceneObject Layer, Image?[] Table)> Wear = new();
    public SceneObject Blush = null!, EyeBrows = null!, EyeLashesOpen = null!, EyeLashesClose = null!, EyeLineOpen = null!, EyeLineClose = null!,
        EyeShadeOpen = null!, EyeShadeClose = null!, EyeBall = null!, ShineLips = null!, GlitterLips = null!, FaceGems = null!;
    /// <summary>
    /// The closed-eye tables are the same array objects as the open-eye ones after Build, so
    /// replacing an element in one changes the other too.
    /// </summary>
    public Image?[] BlushItems = [], EyeBrowsItems = [], EyesShadeOpenItems = [], EyeShadeCloseItems = [], FaceGemsItems = [], EyeBallItems = [],
        EyeLineOpenItems = [], EyeLinerCloseItems = [], EyeLashesOpenItems = [], EyeLashesCloseItems = [], LipStickGlitter = [], LipStickShine = [];

    /// <summary>
    /// Table lengths: a picture number must be 0 to 5, or 0 to 7 for lashes.
    /// </summary>
    public const int Items = 6, LashItems = 8;

    /// <summary>Drawing orders: everything of the princess stays below the scene's button canvas (20).</summary>
    public const int HairBackOrder = 1, HairFrontOrder = 14;

    /// <summary>
    /// With a null picture the renderer is added but stays empty, and ppu and pivot have no effect,
    /// since they only go into the sprite made here. Whoever fills the layer later brings a sprite
    /// with its own scale.
    /// </summary>
    public static SceneObject WorldSprite(Transform? parent, string name, Texture2D? picture, int order, float ppu, Vector3 local, Vector2? pivot = null)
    {
        var o = new SceneObject(name);
        if (parent is not null) o.transform.SetParent(parent, false);
        // Set after parenting, so the offset counts from the parent and not from the world origin.
        o.transform.localPosition = local;
        var r = o.AddComponent<SpriteRenderer>();
        if (picture is not null) r.sprite = Sprite(picture, ppu, pivot);
        r.sortingOrder = order;
        return o;
    }

    /// <summary>
    /// Uses the whole texture and the centre as pivot unless told otherwise. A higher ppu gives a
    /// smaller sprite: 195 pixels span 2 world units at 97.5 and 1 unit at 195.
    /// </summary>
    public static Sprite Sprite(Texture2D t, float ppu, Vector2? pivot = null) =>
        Engine.Sprite.Create(t, new Rect(0, 0, t.width, t.height), pivot ?? new Vector2(0.5f, 0.5f), ppu);

    public static SceneObject Layer(Transform parent, string name, Region r, Texture2D? picture, int order) =>
        WorldSprite(parent, name, picture, order, r.SpritePixelsPerUnit, r.Local);

    public static Image Holder(Transform parent, string name, Sprite sprite)
    {
        var o = new SceneObject(name, ui: true);
        o.transform.SetParent(parent, false);
        var image = o.AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }

    /// <summary>
    /// Calls art once for each index straight away, so all n pictures exist when this returns. The
    /// holders are named by index, such as Lens0 to Lens5.
    /// </summary>
    public static Image?[] Table(Transform tables, string what, int n, Region r, Func<int, Texture2D> art) =>
        [.. Enumerable.Range(0, n).Select(i => (Image?)Holder(tables, what + i, Sprite(art(i), r.SpritePixelsPerUnit)))];

    /// <summary>The drawing order of each kind of clothes.</summary>
    public static int Order(FrostelleWear w) => w switch
    {
        FrostelleWear.Sock => 7,
        FrostelleWear.Boot => 8,
        FrostelleWear.Skirt => 9,
        FrostelleWear.Frok => 10,
        FrostelleWear.Shirt => 11,
        FrostelleWear.Furr => 12,
        FrostelleWear.Neckless or FrostelleWear.Bracelet or FrostelleWear.Bag => 13,
        FrostelleWear.Glasses or FrostelleWear.EarRing => 15,
        _ => 17,
    };

    /// <summary>Builds the princess under <paramref name="root"/>, her picture tables in the hidden <paramref name="tables"/>.</summary>
    public static FrostellePrincessRig Build(Transform root, Transform tables, string who)
    {
        var rig = new FrostellePrincessRig { Root = root };
        var p = root;
        var upper = FrostellePrincessArt.Upper;

        var own = FrostellePrincessArt.Hair(0, FrostelleHairTable.DefaultColor);
        rig.HeadHairOriginal = Layer(p, "HeadHairOriginal", upper, own.Front, HairFrontOrder);
        // Layer has just given the back half the region's offset, which its parent already
        // carries. Zeroing it keeps the offset from counting twice, so both halves line up.
        Layer(rig.HeadHairOriginal.transform, "Back", upper, own.Back, HairBackOrder).transform.localPosition = Vector3.zero;
        // The chosen style has the same front and back structure as her own hair, but starts empty
        // and switched off.
        rig.HeadHair = Layer(p, "HeadHair", upper, null, HairFrontOrder);
        Layer(rig.HeadHair.transform, "Back", upper, null, HairBackOrder).transform.localPosition = Vector3.zero;
        rig.HeadHair.SetActive(false);
        var styleBars = new SceneObject("HairSelectionBars");
        styleBars.transform.SetParent(tables, false);
        int chosen = FrostelleHairTable.StyleIndex(Frostelle_GameManager.Instance.HairBarNumber, who);
        var bars = new SceneObject?[FrostelleHairTable.Styles.Length];
        // Each style gets a bar, even one left empty, so that an index into the array is the style
        // index.
        for (int s = 0; s < bars.Length; s++)
        {
            var bar = new SceneObject("HairStyleBar" + (s + 1), ui: true);
            bar.transform.SetParent(styleBars.transform, false);
            bars[s] = bar;
            // only the worn style and the fallback style are drawn; the other bars stay empty
            if (s != chosen && s != 1) continue;
            // Four colours for a drawn style, each a front picture with its back half as child 0.
            // If the worn style is also style 1, four pairs are made in all; otherwise eight.
            for (int c = 0; c < 4; c++)
            {
                var (hairBack, hairFront) = FrostellePrincessArt.Hair(s, FrostellePrincessArt.BarColor(c));
                var front = Holder(bar.transform, "Colour" + (c + 1), Sprite(hairFront, upper.SpritePixelsPerUnit));
                Holder(front.transform, "Back", Sprite(hairBack, upper.SpritePixelsPerUnit));
            }
        }
        rig.HairSelectionBars = bars;

        // Order 2 puts the body over the back hair at 1 and under the face at 3.
        Layer(p, "Body", FrostellePrincessArt.Full, FrostellePrincessArt.Body(), 2);

        var shirtRegion = FrostellePrincessArt.WearRegion(FrostelleWear.Shirt);
        // Shares the shirt's region, so it sits where a shirt would, but at order 9 it stays below
        // a frock at 10 and a shirt at 11.
        rig.InnerShirt = Layer(p, "InnerShirt", shirtRegion, FrostellePrincessArt.InnerShirt(), 9);
        // Going through the enum itself gives a newly added kind a layer and a table too. It then
        // needs art and a region, and takes order 17 unless Order names it.
        foreach (var w in Enum.GetValues<FrostelleWear>())
        {
            var r = FrostellePrincessArt.WearRegion(w);
            var layer = Layer(p, w.ToString(), r, null, Order(w));
            if (w == FrostelleWear.Hat) layer.transform.localScale = new Vector3(FrostellePrincessArt.HatScale, FrostellePrincessArt.HatScale, 1f);
            layer.SetActive(false);
            rig.Wear[w] = (layer, Table(tables, w.ToString(), Items, r, i => FrostellePrincessArt.Wear(w, i)));
        }

        var face = FrostellePrincessArt.Face;
        var eyes = FrostellePrincessArt.Eyes;
        var cheeks = FrostellePrincessArt.Cheeks;
        var lips = FrostellePrincessArt.Lips;
        Layer(p, "Face", face, FrostellePrincessArt.BareFace(), 3);
        // The open eye is stacked over the face at 3: lens 4, shade 5, liner 6, lashes 7. The
        // brows stand apart at 15, over the front hair at 14.
        rig.EyeBallItems = Table(tables, "Lens", Items, eyes, FrostellePrincessArt.Lens);
        rig.EyeBall = Layer(p, "EyeBall", eyes, null, 4);
        rig.EyesShadeOpenItems = Table(tables, "Shade", Items, eyes, FrostellePrincessArt.Shade);
        rig.EyeShadeOpen = Layer(p, "EyeShadeOpen", eyes, null, 5);
        rig.EyeLineOpenItems = Table(tables, "Liner", Items, eyes, FrostellePrincessArt.Liner);
        rig.EyeLineOpen = Layer(p, "EyeLineOpen", eyes, null, 6);
        rig.EyeLashesOpenItems = Table(tables, "Lashes", LashItems, eyes, FrostellePrincessArt.Lashes);
        rig.EyeLashesOpen = Layer(p, "EyeLashesOpen", eyes, null, 7);
        rig.EyeBrowsItems = Table(tables, "Brows", Items, eyes, FrostellePrincessArt.Brows);
        // brows are drawn through the fringe, as cartoon faces have them
        rig.EyeBrows = Layer(p, "EyeBrows", eyes, null, 15);
        // the closed-eye set of a blink; she keeps her eyes open, so it stays folded away
        var closed = new SceneObject("ClosedEyes");
        closed.transform.SetParent(p, false);
        closed.SetActive(false);
        // The closed eye reuses the open eye's tables, so no second set of pictures is drawn.
        rig.EyeShadeCloseItems = rig.EyesShadeOpenItems;
        rig.EyeLinerCloseItems = rig.EyeLineOpenItems;
        rig.EyeLashesCloseItems = rig.EyeLashesOpenItems;
        // These hang under the inactive ClosedEyes object, so activating one of them alone shows
        // nothing; the holder must be activated as well.
        rig.EyeShadeClose = Layer(closed.transform, "EyeShadeClose", eyes, null, 5);
        rig.EyeLineClose = Layer(closed.transform, "EyeLineClose", eyes, null, 6);
        rig.EyeLashesClose = Layer(closed.transform, "EyeLashesClose", eyes, null, 7);
        rig.BlushItems = Table(tables, "Blush", Items, cheeks, FrostellePrincessArt.Blush);
        rig.Blush = Layer(p, "Blush", cheeks, null, 4);
        rig.FaceGemsItems = Table(tables, "Gem", Items, cheeks, FrostellePrincessArt.Gem);
        rig.FaceGems = Layer(p, "FaceGems", cheeks, null, 9);
        rig.LipStickGlitter = Table(tables, "GlitterLips", Items, lips, FrostellePrincessArt.GlitterLips);
        rig.LipStickShine = Table(tables, "ShineLips", Items, lips, FrostellePrincessArt.ShineLips);
        rig.GlitterLips = Layer(p, "GlitterLips", lips, null, 4);
        rig.ShineLips = Layer(p, "ShineLips", lips, null, 4);

        rig.HairBands = [.. Enumerable.Range(0, FrostelleHairSalonScene.Bands).Select(i => (Image?)Holder(tables, "Band" + i, Sprite(FrostelleHairSceneArt.Band(i), 97.5f)))];
        rig.HairPins = [.. Enumerable.Range(0, FrostelleHairSalonScene.Pins).Select(i => (Image?)Holder(tables, "Pin" + i, Sprite(FrostelleHairSceneArt.Pin(i), 195f)))];
        // Order 16 lies over the front hair at 14 and the glasses and earrings at 15, but under
        // the hat at 17.
        rig.HairBand = WorldSprite(p, "HairBand", null, 16, 97.5f, new Vector3(0f, -0.94f, 0f));
        rig.HairBand.SetActive(false);
        // Placed 1.27 units to the side of the root's centre line and 1.2 below the root.
        rig.HairPin = WorldSprite(p, "HairPin", null, 16, 195f, new Vector3(1.27f, -1.2f, 0f));
        rig.HairPin.SetActive(false);
        return rig;
    }

    /// <summary>
    /// Throws for a kind that has no entry in Wear, so it can be used only once Build has filled
    /// the dictionary.
    /// </summary>
    public SceneObject Worn(FrostelleWear w) => Wear[w].Layer;

    public Image?[] Pictures(FrostelleWear w) => Wear[w].Table;
}
