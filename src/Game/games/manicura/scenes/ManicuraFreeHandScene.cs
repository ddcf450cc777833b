/*
 * Builds the free painting scene: a camera canvas with the hand and its five paintable fingers,
 * and an overlay canvas with the buttons, gold stickers, sale dialog and share screen. Build makes
 * the share screen first because the fingers' Done buttons need it, then calls Template, which
 * makes the fingers through Finger and returns what the overlay must wire up as Parts. The fingers
 * share one brush, one stamp and one zoom container, and index i ties a finger to its crop, name,
 * paint engine and animation state. Sticker unlocking goes through Prefs keys read by Open.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Manicura_06 FreeHand": a hand to paint as the player likes. Any finger can be picked (the others
/// wait until it is done); the zoomed nail takes polish, glitter, a texture revealed under the brush
/// and stickers, with undo and clear; each finger's Done button hands it back, and the fifth opens
/// the share screen (photo, restart, back). Three gold stickers open for coins.
/// </summary>
public static class ManicuraFreeHandScene
{
    /// <summary>
    /// Prefix of the saved unlock keys, for example Manicura/FreeHand/Stickers/goldheart. Changing
    /// it makes Open look under new keys, so stickers already bought would show as locked again.
    /// </summary>
    public const string StickerKeyPath = "Manicura/FreeHand/Stickers/";
    /// <summary>
    /// Feeds the dialog's question, the Buy label and the value the sale works with, so the price
    /// shown and the price set can't drift apart.
    /// </summary>
    public const int PremiumPrice = 500;
    /// <summary>
    /// The names serve both as object names and as the tail of the saved keys, so renaming one
    /// loses its purchase. The order here is the order on the strip, from top to bottom.
    /// </summary>
    public static readonly (string Name, StickerKind Kind)[] PremiumStickers =
        [("goldheart", StickerKind.Heart), ("goldstar", StickerKind.Star), ("goldcrown", StickerKind.Crown)];

    public static void Build()
    {
        Ui.MainCamera(Palette.PinkLight, ManicuraScenes.CameraSize);
        var type = new SceneObject("GameType").AddComponent<GameTypeManager>();
        type.gameTypeOnStart = (int)GameTypeForAds.Manicura;
        ManicuraScenes.Fader();
        ManicuraScenes.Music();
        new SceneObject("GameEvents").AddComponent<Manicura_GameEvents>();

        var ads = new SceneObject("AdsCaller").AddComponent<Manicura_SimpleAdsCaller>();
        ads.FreeStyleBanner = true;

        var canvas = Ui.Canvas("Canvas", 10, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        var overlay = (RectTransform)canvas.transform;
        // Comes before the hand because the fingers' Done buttons and the hand's controls keep a
        // reference to it. Its place in the drawing order is put right at the end of Build.
        var share = ShareScreen(overlay);

        var template = Template(share, out var parts);
        template.transform.SetAsFirstSibling();

        // the way out and the painting helpers
        var back = ManicuraScenes.RoundButton(overlay, "Back", new Vector2(0f, 1f), new Vector2(70, -ManicuraScenes.TopBarRoom - 60), 96, Palette.Lilac, IconKind.Play);
        // The play arrow points right, so half a turn makes it a back arrow. The whole button
        // turns, which doesn't show on a round one.
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        ManicuraScenes.Sound(back.sceneObject, ManicuraSounds.Click);
        var backPlay = back.sceneObject.AddComponent<Manicura_Play>();
        // Passes the same argument as the Modes button of the share screen, so the two ways out
        // have to be changed together.
        Ui.OnClick(back.transform, () => backPlay.FreeStyleHome(2));

        var undo = Ui.PillButton(overlay, "Undo", "Undo", new Vector2(0f, 0f), new Vector2(110, ManicuraScenes.BannerRoom + 150), new Vector2(170, 76), Palette.SkyDeep, 32);
        ManicuraScenes.Sound(undo.sceneObject, ManicuraSounds.Whoosh);
        var count = Ui.Label(Ui.Rect(undo.transform, "Count", new Vector2(1f, 1f), new Vector2(-6, -6), new Vector2(40, 40)), "0", 24, Palette.Plum, bold: true);
        // The engine is looked up at the tap through the static ca, because which nail is being
        // painted changes during play. With no living engine there, the tap does nothing; Clear
        // follows the same rule.
        Ui.OnClick(undo.transform, () => { if (EngineObject.Alive(Manicura_ColorAppear.ca)) Manicura_ColorAppear.ca.Undo(); });
        var clear = Ui.PillButton(overlay, "Clear", "Clear", new Vector2(0f, 0f), new Vector2(110, ManicuraScenes.BannerRoom + 60), new Vector2(170, 76), Palette.Rose, 32);
        ManicuraScenes.Sound(clear.sceneObject, ManicuraSounds.Whoosh);
        Ui.OnClick(clear.transform, () => { if (EngineObject.Alive(Manicura_ColorAppear.ca)) Manicura_ColorAppear.ca.NullWork(); });
        // the way out and the helpers are on the screen, never in the photo of the hand
        foreach (var control in new[] { back.sceneObject, undo.sceneObject, clear.sceneObject }) control.AddComponent<NotInCaptures>();
        // The engines have a second counter field. This label fills it from 100 units outside the
        // bottom left corner, so the player sees just the one on the Undo button.
        var counter1 = Ui.Label(Ui.Rect(overlay, "UndoCount", new Vector2(0f, 0f), new Vector2(-100, -100), new Vector2(10, 10)), "0", 10, Palette.Plum);
        // The five engines write to the same two labels, as there is one Undo button for the whole
        // hand.
        foreach (var engine in parts.Engines)
        {
            engine.counterUndo = count;
            engine.counterUndo1 = counter1;
        }

        // A small anchor point on the overlay that the five fingers share as their parent. It
        // belongs to the overlay and not to the hand, so it keeps its place and size while the
        // hand zooms.
        var doneHolder = Ui.Rect(overlay, "DoneHolder", new Vector2(0.5f, 0f), new Vector2(-40, ManicuraScenes.BannerRoom + 70), new Vector2(10, 10));
        foreach (var f in parts.Fingers) f.parent = doneHolder;

        // The sale must exist before the stickers, whose tap handlers fill it in and open it.
        var sale = CoinSale(overlay);
        Premium(overlay, parts, sale);

        var heading = Ui.Rect(overlay, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -ManicuraScenes.TopBarRoom - 60), new Vector2(420, 90));
        Ui.Picture(heading, UiArt.Ribbon(Palette.PinkDeep, 420, 90));
        Ui.Label(Ui.Stretch(heading, "Text", 50, 24, 50, 18), "Free hand", 38, Color.white, bold: true);
        // The share screen was made first and would lie under the later buttons, so it is raised
        // now. The sale dialog is raised after it and ends on top; anything added to the overlay
        // below these two lines would cover them.
        share.transform.SetAsLastSibling();
        sale.transform.SetAsLastSibling();
    }

    /// <summary>
    /// What Template hands back to Build. Fingers and Engines run in parallel, so entry i of both
    /// belongs to the same finger.
    /// </summary>
    public sealed record Parts(Manicura_NailClick[] Fingers, Manicura_ColorAppear[] Engines, NailToolBarShow Bars, SceneObject Template);

    /// <summary>The free hand's camera canvas: backdrop, hand with five free fingers, zoom container, brush, bars.</summary>
    private static SceneObject Template(SceneObject share, out Parts parts)
    {
        var canvas = Ui.Canvas("FreeHandLevel", 0, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        var root = (RectTransform)canvas.transform;
        var bg = Ui.Picture(Ui.Stretch(root, "Background"), ManicuraArt.Backdrop(3, counter: false));
        bg.sceneObject.AddComponent<Manicura_BgChange>();

        // The hand starts in its resting pose. Its size is the design size times K, the scale that
        // the finger crops are placed in, and RestScale then shrinks or grows hand and fingers
        // together.
        var handRt = Ui.Rect(root, "Hand", new Vector2(0.5f, 0.5f), NailLevelFactory.RestPosition, new Vector2(ManicuraNailArt.HandDesign * ManicuraNailArt.K, ManicuraNailArt.HandDesign * ManicuraNailArt.K));
        handRt.localScale = new Vector3(NailLevelFactory.RestScale, NailLevelFactory.RestScale, 1);
        // Drawn in the same SkinTone.Fair as the fingertips that lie on top. Changing one without
        // the other would make the fingertips stand out from the hand.
        Ui.Picture(handRt, HandArt.Hand(new HandStyle(SkinTone.Fair, ManicuraNailArt.Shape, null, 1, 768)).Flatten("Manicura/HandRest"));
        var hand = handRt.sceneObject;
        ManicuraScenes.Sound(hand, ManicuraSounds.Whoosh);

        var zoom = Ui.Rect(root, "FingerZoom", new Vector2(0.5f, 0.5f), NailLevelFactory.ZoomPosition, new Vector2(100, 100));
        NailLevelFactory.Container<Manicura_NailClick>(zoom.sceneObject, hand);
        var circle = NailLevelFactory.StepCircle(root);
        circle.SetActive(false);
        var brush = NailLevelFactory.Brush(root);
        // One stamp serves the five paint engines and the texture reveals, so polish and textures
        // appear under the same brush shape.
        var stamp = ManicuraNailArt.Stamp(NailLevelFactory.StampRadius);
        var fingers = new Manicura_NailClick[5];
        var engines = new Manicura_ColorAppear[5];
        // The fingers are made in index order, and the skin, the animator and the finger lock
        // below receive them in that order.
        for (int i = 0; i < 5; i++)
            (fingers[i], engines[i]) = Finger(handRt, i, hand, brush, stamp, zoom.sceneObject, share);

        var skinObj = new SceneObject("HandSkin");
        skinObj.transform.SetParent(root, false);
        var skin = skinObj.AddComponent<NailHandSkin>();
        // The hand and the fingertips are separate pictures, so the skin component needs all six
        // images to treat them as one hand.
        skin.hand = hand.GetComponent<Image>();
        skin.fingers = fingers.Select(f => f.GetComponent<Image>()).ToArray();
        var bars = NailToolBars.Build(root, zoom.sceneObject, hand, brush);
        // the bars' holder opens the polish row each time a finger comes up
        var barPanel = bars.bars!;
        // the free hand opens on the polish row, whoever plays
        var barRow = barPanel.transform.Find("Bars")!;
        // Leaves Colors as the one open row. A name in BarNames with no matching child under Bars
        // would fail here, so the list and the built rows must agree.
        foreach (var name in NailToolBars.BarNames) barRow.Find(name)!.sceneObject.SetActive(name == "Colors");
        barPanel.AddComponent<Manicura_AnimationFunctionCalling>();

        var handControls = hand.AddComponent<Manicura_AnimationFunctionCalling>();
        handControls.finger = zoom.sceneObject;
        handControls.freeHand = true;
        handControls.share = share;
        // Despite its name, this field holds the tool bar panel here and no particles.
        handControls.particals = barPanel;
        hand.AddComponent<Manicura_ZoomStepShow>();
        // The controller is made from the finger objects in index order, and a tap later asks for
        // NailLevelFactory.States[i], so reordering the fingers would zoom in on the wrong one.
        hand.AddComponent<Animator>().controller = NailLevelFactory.HandController(fingers.Select(f => f.sceneObject).ToArray());
        // Hidden only after the fingers, the bars and the hand controls have taken their
        // references to it.
        zoom.sceneObject.SetActive(false);

        var lockObj = new SceneObject("FingersLock");
        lockObj.transform.SetParent(root, false);
        // Holds the five finger buttons together so that the others can be blocked while one
        // finger is painted. Finger adds a Button to each of them, so the lookup can't come back
        // empty.
        lockObj.AddComponent<Manicura_FingersReference>().Fingers = fingers.Select(f => f.GetComponent<Button>()!).ToArray();

        parts = new Parts(fingers, engines, bars, canvas.sceneObject);
        return canvas.sceneObject;
    }

    private static (Manicura_NailClick, Manicura_ColorAppear) Finger(RectTransform handRt, int i, SceneObject hand, SceneObject brush, Texture2D stamp,
        SceneObject zoom, SceneObject share)
    {
        var size = ManicuraNailArt.CropPixels(i);
        string name = NailFinger<Manicura_NailClick>.ObjectNames[i];
        // The crop is laid at its own centre on the hand at its own pixel size, so the separate
        // fingertip covers the matching part of the hand picture.
        var rt = Ui.Rect(handRt, name, new Vector2(0.5f, 0.5f), ManicuraNailArt.CropCentre(i), new Vector2(size.x, size.y));
        var img = Ui.Picture(rt, ManicuraNailArt.Fingertip(i, SkinTone.Fair), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop);

        // 0: the paint, kept to the nail; 1 and 2: the step marks the bars and the zoom look for
        var paint = Ui.Stretch(rt, "Paint");
        var picture = Ui.Picture(paint, ManicuraToolArt.NailMask(i));
        var engine = NailLevelFactory.NailPaint(paint, i, brush, stamp, NailLevelFactory.BrushSprite(null));
        engine.isFreeScene = true;
        engine.keepToDesign = true;
        engine.historyPerNail = true;
        // Lets touches pass through the paint to the fingertip picture below, which is the one the
        // finger's button listens on.
        picture.raycastTarget = false;
        var step1 = Ui.Stretch(rt, "Step1");
        step1.sceneObject.SetActive(false);
        var step2 = Ui.Stretch(rt, "Step2");
        step2.sceneObject.SetActive(false);
        // Gets no picture, like Sparkle and Glow further down. These rects still count in the
        // child order, so removing one shifts the number of the children after it.
        Ui.Stretch(rt, "Cutter");
        // Later siblings are drawn on top, so the shine lies over the polish, and the decorations
        // added next lie over the shine.
        Ui.Picture(Ui.Stretch(rt, "Shine"), ManicuraNailArt.Shine(i));
        NailLevelFactory.Decor(rt, i);
        // This path is created by the Decor call just above, so the two lines can't be swapped. A
        // renamed part of the path would fail here while the scene is built.
        var texture = rt.Find("Decor/Nail/Texture")!.sceneObject;
        // Uses the same brush and stamp as the paint engine, so a texture comes up along the
        // strokes as polish does.
        var reveal = texture.AddComponent<Manicura_TextureAppear>();
        reveal.burshDrag = brush;
        reveal.dummyTexture = stamp;
        ManicuraScenes.Sound(texture, ManicuraSounds.Sparkle);
        Ui.Stretch(rt, "Sparkle");
        Ui.Stretch(rt, "Glow");
        var box = ManicuraNailArt.NailBoxInCrop(i);
        // The nail box is measured from the crop's bottom left corner, hence the (0, 0) anchor.
        // The hint is centred across the nail and placed 40 units above its top edge.
        var hint = Ui.Rect(rt, "Hint", new Vector2(0f, 0f), new Vector2(box.center.x, box.yMax + 40), new Vector2(110, 110));
        Ui.Picture(hint, ManicuraNailArt.Hint());
        var pulse = hint.sceneObject.AddComponent<HubMotion>();
        pulse.amount = 0.25f;
        // Gives the fingers different beats, from 0.50 seconds for the first to 0.78 for the
        // fifth, so the five hints don't pulse as one.
        pulse.seconds = 0.5f + i * 0.07f;

        // the finger's done button: it comes 1.2 s after the pick and hands the finger back
        var done = Ui.PillButton(rt, "Done_" + name, "Done", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(220, 90), Palette.MintDeep, 40);
        Ui.Picture(Ui.Rect(done.transform, "Icon", new Vector2(1f, 0.5f), new Vector2(-34, 0), new Vector2(50, 50)), IconArt.Icon(IconKind.Check, 64));
        ManicuraScenes.Sound(done.sceneObject, ManicuraSounds.Chime);
        var control = done.sceneObject.AddComponent<Manicura_NextFingerClick>();
        control.isFree = true;
        control.circleAnimate = rt.sceneObject;
        control.nextSticker = zoom;
        control.share = share;
        // Child 0 of the share screen is its Panel, so Panel has to remain the first child made in
        // ShareScreen.
        control.TopBar = share.transform.GetChild(0).sceneObject;
        Ui.OnClick(done.transform, control.NextFingerFree);
        // Hidden while the finger rests, since a Done button on an unpicked finger would have
        // nothing to hand back.
        done.sceneObject.SetActive(false);

        var nail = rt.sceneObject.AddComponent<Manicura_NailClick>();
        nail.hand = hand;
        nail.myImg = img;
        nail.freeStyle = true;
        nail.doneBtn = done.transform;
        // The same three objects that must be the finger's children 0, 1 and 2, in the same order.
        nail.childHold = [paint.sceneObject, step1.sceneObject, step2.sceneObject];
        string state = NailLevelFactory.States[i];
        // The handler passes this finger's state name, so the hand's animation and the picked nail
        // belong to the same index.
        Ui.OnClick(rt, () => nail.ClickNail(state));
        // the hint is the last child: the pick hides it
        hint.transform.SetAsLastSibling();
        return (nail, engine);
    }

    /// <summary>
    /// The share screen: hidden until its animator is switched on by the fifth finger; then the photo,
    /// restart and back buttons show over the dimmed hand. The nail cutter's free-hand hand-over sits
    /// on it (switched off: it only prepares a picked finger).
    /// </summary>
    private static SceneObject ShareScreen(RectTransform overlay)
    {
        var rt = Ui.Stretch(overlay, "FreeShare");
        // Kept apart from the root so that the root can stay active and carry the animator while
        // the visible part is off.
        var panel = Ui.Stretch(rt, "Panel");
        var dim = Ui.Stretch(panel, "Dim");
        // Takes touches as well as dimming, so the hand can't be painted behind the share card.
        Ui.Picture(dim, null, Tint.Alpha(Palette.Plum, 0.35f)).raycastTarget = true;
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0f), new Vector2(0, ManicuraScenes.BannerRoom + 170), new Vector2(640, 300));
        Ui.Picture(card, UiArt.Panel(320, 150, Palette.Pink, Palette.Cream, 0.24f));
        var share = card.sceneObject.AddComponent<Manicura_MainShare>();
        share.freeShare = true;
        var title = Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -38), new Vector2(560, 60)), "What a lovely hand!", 36, Color.white, bold: true);
        var photo = Ui.PillButton(card, "Photo", "Photo", new Vector2(0.5f, 0.5f), new Vector2(-150, 10), new Vector2(260, 96), Palette.SkyDeep, 40);
        Ui.Picture(Ui.Rect(photo.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(38, 0), new Vector2(56, 56)), IconArt.Icon(IconKind.Camera, 64));
        ManicuraScenes.Sound(photo.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(photo.transform, share.FreeShareClick);
        var keep = Ui.PillButton(card, "KeepPainting", "Paint more", new Vector2(0.5f, 0.5f), new Vector2(150, 10), new Vector2(260, 96), Palette.MintDeep, 34);
        ManicuraScenes.Sound(keep.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(keep.transform, share.FreeHandNoThanks);

        var restart = Ui.PillButton(card, "ReStart", "New hand", new Vector2(0.5f, 0f), new Vector2(-150, 56), new Vector2(260, 80), Palette.PinkDeep, 34);
        ManicuraScenes.Sound(restart.sceneObject, ManicuraSounds.Click);
        var restartPlay = restart.sceneObject.AddComponent<Manicura_Play>();
        // Differs from the Modes button below just in the argument: 6 here, 2 there.
        Ui.OnClick(restart.transform, () => restartPlay.FreeStyleHome(6));
        var modes = Ui.PillButton(card, "Modes", "Modes", new Vector2(0.5f, 0f), new Vector2(150, 56), new Vector2(260, 80), Palette.Lilac, 34);
        ManicuraScenes.Sound(modes.sceneObject, ManicuraSounds.Click);
        var modesPlay = modes.sceneObject.AddComponent<Manicura_Play>();
        Ui.OnClick(modes.transform, () => modesPlay.FreeStyleHome(2));

        var cross = ManicuraScenes.RoundButton(card, "Cross", new Vector2(1f, 1f), new Vector2(-8, -8), 70, Palette.Rose, IconKind.Close);
        cross.sceneObject.AddComponent<Manicura_AnimationFunctionCalling>();
        ManicuraScenes.Sound(cross.sceneObject, ManicuraSounds.Click);
        // Hides the Panel and leaves the root and its animator alone.
        Ui.OnClick(cross.transform, () => panel.sceneObject.SetActive(false));
        // the dimming goes with the title and the buttons: the photo is of the hand itself
        share.gm = [title.sceneObject, photo.sceneObject, keep.sceneObject, dim.sceneObject];
        share.Cross = cross.sceneObject;
        // These two go in as images, while the list above takes whole objects, so the share code
        // gets them by another route than the title and the photo button.
        share.otherButtons1 = [restart.GetComponent<Image>()!, modes.GetComponent<Image>()!];
        panel.sceneObject.AddComponent<Manicura_DialogueBanner>();
        panel.sceneObject.AddComponent<Manicura_DialogEnable>();
        panel.sceneObject.SetActive(false);

        ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Chime);
        rt.sceneObject.AddComponent<Manicura_UiObjectDrag>().enabled = false;
        var c = new AnimatorController("FreeShare");
        // The clip finds its targets by path from the root, so renaming Panel or Card breaks it
        // without a compile error. It switches the Panel on at 0 seconds and grows the card from a
        // fifth of its size to full size in 0.4 seconds.
        c.defaultState = c.AddState("Show", new AnimationClip("Show", 0.4f)
            .Active("Panel", new AnimationKey<bool>(0f, true, true))
            .Scale("Panel/Card", new(0f, new Vector3(0.2f, 0.2f, 1)), new(0.4f, Vector3.one)));
        var animator = rt.sceneObject.AddComponent<Animator>();
        animator.controller = c;
        // With the animator off, the default state doesn't play and the Panel stays hidden.
        // Enabling it is all that is needed to open the screen.
        animator.enabled = false;
        return rt.sceneObject;
    }

    /// <summary>The coin-sale dialog of the gold stickers.</summary>
    private static Manicura_CoinSalePurchase CoinSale(RectTransform overlay)
    {
        var rt = Ui.Stretch(overlay, "CoinSale");
        Ui.Picture(rt, null, Tint.Alpha(Palette.Plum, 0.55f), raycast: true);
        var card = Ui.Rect(rt, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(560, 420));
        Ui.Picture(card, UiArt.Panel(280, 210, Palette.GoldDeep, Palette.Cream, 0.22f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -44), new Vector2(500, 60)), "Gold sticker", 38, Color.white, bold: true);
        Ui.Label(Ui.Rect(card, "Line", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(480, 60)), "Open it for " + PremiumPrice.ToString(CultureInfo.InvariantCulture) + " coins?", 32, Palette.Plum, bold: true);
        // Left empty here; the sticker's tap handler writes the current balance just before the
        // dialog opens.
        var balance = Ui.Label(Ui.Rect(card, "Balance", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(480, 50)), "", 28, Palette.Berry);
        var sale = rt.sceneObject.AddComponent<Manicura_CoinSalePurchase>();
        sale.myCoinValue = PremiumPrice;
        // The sale gets the key prefix here and the sticker's name at the tap, the two pieces that
        // Premium joins into the key Open reads.
        sale.path = StickerKeyPath;
        sale.coinMinus = balance;
        // the buttons sit on the dialog itself: the purchase closes the dialog its pressed button sits on
        var buy = Ui.PillButton(rt, "Buy", "Buy  " + PremiumPrice.ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(300, 96), Palette.Gold, 40);
        Ui.Picture(Ui.Rect(buy.transform, "Icon", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(52, 52)), IconArt.Icon(IconKind.Coin, 64));
        ManicuraScenes.Sound(buy.sceneObject, ManicuraSounds.Chime);
        Ui.OnClick(buy.transform, sale.BuyItem);
        // Measured from the screen centre, as its parent is the dialog and not the card. The
        // card's top right corner is at (280, 40 + 210 = 250), so the cross sits 18 units in from
        // it both ways and must be moved along if the card changes.
        var close = ManicuraScenes.RoundButton(rt, "Cross", new Vector2(0.5f, 0.5f), new Vector2(262, 232), 70, Palette.Rose, IconKind.Close);
        ManicuraScenes.Sound(close.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(close.transform, () => rt.sceneObject.SetActive(false));
        rt.sceneObject.SetActive(false);
        return sale;
    }

    /// <summary>The gold stickers: a padlock until bought with coins (or with every item open), then placed like any sticker.</summary>
    private static void Premium(RectTransform overlay, Parts parts, Manicura_CoinSalePurchase sale)
    {
        // above the resting brush, clear of the hand
        var strip = Ui.Rect(overlay, "GoldStickers", new Vector2(0f, 0.5f), new Vector2(60, 170), new Vector2(100, 300));
        Ui.Picture(strip, UiArt.Panel(50, 150, Palette.GoldDeep, Palette.Cream, 0.2f));
        // The sticker template and its sound are direct children of the hand's canvas. Template
        // must have run before this, and a changed name fails here at build time.
        var template = parts.Template.transform.Find("StickerTemplate")!.sceneObject;
        var sound = parts.Template.transform.Find("StickerSound")!.sceneObject;
        for (int i = 0; i < PremiumStickers.Length; i++)
        {
            // Declared inside the loop, so each tap handler keeps its own sticker's name instead
            // of sharing the last one.
            var (name, kind) = PremiumStickers[i];
            // A step of 84 with 72 unit pictures leaves gaps of 12; the three sit at -70, -154 and
            // -238. A fourth at -322 would fall outside the 300 unit strip.
            var rt = Ui.Rect(strip, name, new Vector2(0.5f, 1f), new Vector2(0, -70 - i * 84), new Vector2(72, 72));
            var img = Ui.Picture(rt, StickerArt.Sticker(kind, Palette.Gold, 128), raycast: true);
            var button = rt.sceneObject.AddComponent<Button>();
            button.targetGraphic = img;
            // Must be the sticker's first child, because the tap handler hides child 0 once the
            // sticker is open.
            var padlock = Ui.Rect(rt, "Lock", new Vector2(1f, 0f), new Vector2(-14, 14), new Vector2(36, 36));
            Ui.Picture(padlock, IconArt.Icon(IconKind.Lock, 64));
            ManicuraScenes.Sound(rt.sceneObject, ManicuraSounds.Pop).playOnAwake = false;
            var b = rt.sceneObject.AddComponent<Lashique_UiButtonClicks>();
            b.AppearScript = template;
            b.ExternalSound = sound;
            // Puts the sticker on the tool bars' own list of decoration buttons, so it is handled
            // along with the ordinary ones.
            parts.Bars.decorButtons.Add(b);
            string key = StickerKeyPath + name;
            padlock.sceneObject.SetActive(!Open(key));
            var owner = rt.sceneObject;
            Ui.OnClick(rt, () =>
            {
                // Asked again at the tap, so a sticker bought since the scene was built works at
                // once. The padlock is then hidden here, and the count test covers the case that
                // it has been removed.
                if (Open(key))
                {
                    if (owner.transform.childCount > 0) owner.transform.GetChild(0).sceneObject.SetActive(false);
                    b.DiamondSticker();
                    return;
                }
                // One dialog serves the three stickers, so the name, the requesting object and the
                // balance are filled in before it is shown. Left out, they would still be those of
                // the sticker tapped before.
                sale.ObjectName = name;
                sale.RequestingObject = owner;
                sale.coinMinus!.text = "You have " + ManicuraProgress.Coins().ToString(CultureInfo.InvariantCulture) + " coins";
                sale.sceneObject.SetActive(true);
            });
        }
    }

    /// <summary>
    /// A sticker is open when the general freeHand entry is 1 or its own key is 1; any other stored
    /// value counts as locked.
    /// </summary>
    private static bool Open(string key) => Prefs.GetInt("freeHand") == 1 || Prefs.GetInt(key) == 1;
}
