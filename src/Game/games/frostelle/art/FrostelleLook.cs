using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Draws the princess as the story record holds her, written once for every scene that shows her:
/// the face make-up, the clothes and accessories, and the hair with its band and pin. A number 100
/// means "none". A number past its table is logged and falls back to element 1 (element 0 when the
/// table has only one); the hair salon instead leaves such a layer out. Layers may be sprites or
/// images; the tables are images.
/// </summary>
public sealed class FrostelleLook(string who, bool hidePastTable = false, bool keepPastTable = false)
{
    public SceneObject? Blush, EyeBrows, EyeLashesOpen, EyeLashesClose, EyeLineOpen, EyeLineClose, EyeShadeOpen, EyeShadeClose, EyeBall, ShineLips, GlitterLips, FaceGems;
    public Image?[] BlushItems = [], EyeBrowsItems = [], EyesShadeOpenItems = [], EyeShadeCloseItems = [], FaceGemsItems = [], EyeBallItems = [],
        EyeLineOpenItems = [], EyeLinerCloseItems = [], EyeLashesOpenItems = [], EyeLashesCloseItems = [], LipStickGlitter = [], LipStickShine = [];

    public SceneObject? Boot, Sock, Bag, Bracelet, Neckless, Glasses, Hat, EarRing, Frok, Furr, Skirt, Shirt, InnerShirt;
    public Image?[] Boots = [], Socks = [], Bags = [], Bracelets = [], Neckless_ = [], Glasses_ = [], Hats = [], EarRings = [], Froks = [], Furrs = [], Skirts = [], Shirts = [];

    public SceneObject?[] HairSelectionBars = [];
    public SceneObject? HeadHair, HeadHairOriginal, HairBand, HairPin;
    public Image?[] HairBands = [], HairPins = [];

    /// <summary>The lash sprite shown for "no lashes chosen": the princess's own lashes.</summary>
    public const int NaturalLashes = 7;

    /// <summary>The element a stored number draws, or -1 when the layer is left out.</summary>
    public static int Element(Image?[] table, int v, string who, string what, bool hidePastTable = false)
    {
        if (v >= 0 && v < table.Length && EngineObject.Alive(table[v])) return v;
        if (hidePastTable)
        {
            Log.Warning($"{who}: {what} {v} is not in its table of {table.Length}; it is not drawn");
            return -1;
        }
        int k = table.Length > 1 ? 1 : 0;
        if (k >= table.Length || !EngineObject.Alive(table[k]))
        {
            Log.Warning($"{who}: {what} {v} is not in its table of {table.Length}; it is not drawn");
            return -1;
        }
        if (v < 0 || v >= table.Length) Log.Warning($"{who}: {what} {v} is not in its table of {table.Length}; element {k} is drawn");
        return k;
    }

    /// <summary>Puts a picture on a layer, whether it draws as a sprite or as an image.</summary>
    public static void Picture(SceneObject layer, Sprite? sprite)
    {
        var image = layer.GetComponent<Image>();
        if (EngineObject.Alive(image)) image.sprite = sprite;
        var r = layer.GetComponent<SpriteRenderer>();
        if (EngineObject.Alive(r)) r.sprite = sprite;
    }

    /// <summary>
    /// Shows a layer with element v of its table (or its fallback); false when it was left out.
    /// With <paramref name="keepPastTable"/> a number its table does not hold leaves the layer as it is.
    /// </summary>
    public static bool Show(SceneObject? layer, Image?[] table, int v, string who, string what, bool hidePastTable = false, bool keepPastTable = false)
    {
        if (!EngineObject.Alive(layer)) return false;
        if (keepPastTable && (v < 0 || v >= table.Length || !EngineObject.Alive(table[v])))
        {
            Log.Warning($"{who}: {what} {v} is not in its table of {table.Length}; the {what} stays as it is");
            return false;
        }
        int k = Element(table, v, who, what, hidePastTable);
        if (k < 0)
        {
            layer.SetActive(false);
            return false;
        }
        layer.SetActive(true);
        Picture(layer, table[k]!.sprite);
        return true;
    }

    public static void Hide(params SceneObject?[] layers)
    {
        foreach (var l in layers)
            if (EngineObject.Alive(l)) l.SetActive(false);
    }

    private static void Shown(params SceneObject?[] layers)
    {
        foreach (var l in layers)
            if (EngineObject.Alive(l)) l.SetActive(true);
    }

    private void Layer(SceneObject? layer, Image?[] table, int v, string what) => Show(layer, table, v, who, what, hidePastTable, keepPastTable);

    private void HiddenOr(SceneObject? layer, Image?[] table, int v, string what)
    {
        if (v == 100) Hide(layer);
        else Layer(layer, table, v, what);
    }

    /// <summary>The face: blush, brows (own brows for none), shadow and liner on both eye layers, lashes (own lashes for none), lenses (own eyes for none), gems and the two lipsticks.</summary>
    public void Face(Frostelle_GameManager g)
    {
        HiddenOr(Blush, BlushItems, g.BlushNumer, "blush");
        Layer(EyeBrows, EyeBrowsItems, g.EyeBrowNumber == 100 ? 0 : g.EyeBrowNumber, "brows");
        if (g.EyeShadeOpenNumber == 100) Hide(EyeShadeOpen, EyeShadeClose);
        else
        {
            Layer(EyeShadeOpen, EyesShadeOpenItems, g.EyeShadeOpenNumber, "eye shadow");
            Layer(EyeShadeClose, EyeShadeCloseItems, g.EyeShadeOpenNumber, "eye shadow");
        }
        if (g.EyeLinerCloseNumber == 100) Hide(EyeLineOpen, EyeLineClose);
        else
        {
            Layer(EyeLineOpen, EyeLineOpenItems, g.EyeLinerCloseNumber, "eye liner");
            Layer(EyeLineClose, EyeLinerCloseItems, g.EyeLinerCloseNumber, "eye liner");
        }
        int lashes = g.EyeLashOpenNumber == 100 ? NaturalLashes : g.EyeLashOpenNumber;
        Layer(EyeLashesOpen, EyeLashesOpenItems, lashes, "lashes");
        Layer(EyeLashesClose, EyeLashesCloseItems, lashes, "lashes");
        Layer(EyeBall, EyeBallItems, g.LenseNumber == 100 ? 0 : g.LenseNumber, "lens");
        HiddenOr(FaceGems, FaceGemsItems, g.FaceJemNumber, "face gem");
        HiddenOr(GlitterLips, LipStickGlitter, g.GlitterLipNumber, "glitter lips");
        HiddenOr(ShineLips, LipStickShine, g.ShineLipNumber, "shine lips");
    }

    private void BootLayer(int v)
    {
        if (v == 100)
        {
            Hide(Boot);
            return;
        }
        if (Layer2(Boot, Boots, v, "boots")) Boot!.transform.Scale(1f, 0.1f);
    }

    private bool Layer2(SceneObject? layer, Image?[] table, int v, string what) => Show(layer, table, v, who, what, hidePastTable, keepPastTable);

    /// <summary>
    /// The clothes and accessories in the given order rules: a frock hides the shirt and skirt and
    /// shows the under-shirt; a chosen shirt is drawn over it and hides the under-shirt; no shirt and
    /// no skirt each ask for a click. <paramref name="bootsTwice"/> draws the boots before and after
    /// the socks.
    /// </summary>
    public void Clothes(Frostelle_GameManager g, bool bootsTwice, Action? click)
    {
        BootLayer(g.Bootnumber);
        HiddenOr(Sock, Socks, g.SocksNumber, "socks");
        if (bootsTwice) BootLayer(g.Bootnumber);
        Accessories(g);
        if (g.FrokNumber == 100)
        {
            Shown(Skirt, Shirt);
            Hide(InnerShirt, Frok);
        }
        else
        {
            Hide(Skirt, Shirt);
            Shown(InnerShirt);
            Layer(Frok, Froks, g.FrokNumber, "frock");
        }
        HiddenOr(Furr, Furrs, g.FurrNumber, "fur stole");
        ShirtOrUnderShirt(g, click);
        if (g.SkirtNumber == 100)
        {
            Hide(Skirt);
            click?.Invoke();
        }
        else Layer(Skirt, Skirts, g.SkirtNumber, "skirt");
    }

    /// <summary>
    /// The clothes as the dress-up scene draws them: boots, socks, bag, bracelets, necklace,
    /// glasses, hat, earrings; a worn frock first hides the shirt and skirt; fur; no shirt shows the
    /// under-shirt and asks for a click, a shirt hides it; the skirt.
    /// </summary>
    public void DressUpClothes(Frostelle_GameManager g, Action? click)
    {
        BootLayer(g.Bootnumber);
        HiddenOr(Sock, Socks, g.SocksNumber, "socks");
        Accessories(g);
        if (g.FrokNumber != 100) Hide(Skirt, Shirt);
        HiddenOr(Frok, Froks, g.FrokNumber, "frock");
        HiddenOr(Furr, Furrs, g.FurrNumber, "fur stole");
        ShirtOrUnderShirt(g, click);
        HiddenOr(Skirt, Skirts, g.SkirtNumber, "skirt");
    }

    /// <summary>Bag, bracelets, necklace, glasses, hat and earrings, each hidden when none is chosen.</summary>
    private void Accessories(Frostelle_GameManager g)
    {
        HiddenOr(Bag, Bags, g.BagNumber, "bag");
        HiddenOr(Bracelet, Bracelets, g.BraceletNumber, "bracelet");
        HiddenOr(Neckless, Neckless_, g.NecklessNumber, "necklace");
        HiddenOr(Glasses, Glasses_, g.GlassesNumber, "glasses");
        HiddenOr(Hat, Hats, g.HatNumber, "hat");
        HiddenOr(EarRing, EarRings, g.EarRingNumber, "earrings");
    }

    /// <summary>No shirt shows the under-shirt and asks for a click; a drawn shirt hides the under-shirt.</summary>
    private void ShirtOrUnderShirt(Frostelle_GameManager g, Action? click)
    {
        if (g.ShirtNumber == 100)
        {
            Hide(Shirt);
            Shown(InnerShirt);
            click?.Invoke();
        }
        else if (Layer2(Shirt, Shirts, g.ShirtNumber, "shirt")) Hide(InnerShirt);
    }

    /// <summary>The hair: her own hair for no colour, else the chosen style in the chosen colour; then band and pin.</summary>
    public void Hair(Frostelle_GameManager g)
    {
        if (g.HairColorNumber == 100)
        {
            Shown(HeadHairOriginal);
            Hide(HeadHair);
        }
        else
        {
            Hide(HeadHairOriginal);
            Shown(HeadHair);
            if (g.HairBarNumber < HairSelectionBars.Length) StyledHair(g.HairBarNumber, g.HairColorNumber);
        }
        HiddenOr(HairBand, HairBands, g.HairBandNumber, "hair band");
        HiddenOr(HairPin, HairPins, g.HairPinNumber, "hair pin");
    }

    private static Image? ColourImage(SceneObject? bar, int colour) =>
        EngineObject.Alive(bar) && colour >= 0 && colour < bar.transform.childCount ? bar.transform.GetChild(colour).sceneObject.GetComponent<Image>() : null;

    private void StyledHair(int style, int colour)
    {
        if (!EngineObject.Alive(HeadHair)) return;
        var bar = style >= 0 ? HairSelectionBars[style] : null;
        var source = ColourImage(bar, colour);
        if (!EngineObject.Alive(source))
        {
            source = ColourImage(HairSelectionBars.Length > 1 ? HairSelectionBars[1] : null, 1);
            Log.Warning($"{who}: hair style {style} in colour {colour} is not in the hair tables; style 1 in colour 1 is drawn");
        }
        if (!EngineObject.Alive(source)) return;
        Picture(HeadHair, source.sprite);
        // a style drawn in two layers keeps its back half behind the princess
        var back = HeadHair.transform.Find("Back");
        var sourceBack = source.transform.Find("Back")?.sceneObject.GetComponent<Image>();
        if (back is not null && EngineObject.Alive(sourceBack)) Picture(back.sceneObject, sourceBack.sprite);
    }
}
