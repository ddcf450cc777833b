/*
 * Assembles the decoration stage in code and returns its root switched off. Build makes the bow,
 * clip and flower trays in one loop and takes the fourth from BuildShine; the four share one array
 * that feeds the side buttons, the camera button and the photo's list of controls. The trays must
 * therefore exist before the buttons and BuildCamera read them. Bows come from a template that
 * runs BuildBow, while clips and flowers dress two shared spots made by HairSlots. Photo uses
 * nothing but its arguments and objects found under the given root, so it can serve another
 * screen's camera button.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The braiding scene's decoration stage, shown once the braid is finished: side-panel buttons
/// (Bows, Clips, Flowers), the bow tray with its counter and the "Five bows!" note, the clip and
/// flower trays that dress two spots of the braid, and Next to the selection.
/// </summary>
public static class PlaitoryDecorationStage
{
    /// <summary>
    /// Sorting base for what lies on the braid: gloss at 12, hair slots at 13, bows at 14, a bow's
    /// close button at 15 and the gel at 16. Changing it moves the stack together and keeps the
    /// order within it.
    /// </summary>
    public const int BowOrder = 14;

    /// <summary>
    /// The objects in hide become the Disables of the stage's enable component, and overlay is
    /// passed on to the finishing screen. The caller receives an inactive stage and has to activate
    /// it.
    /// </summary>
    public static SceneObject Build(RectTransform root, Plaitory_Loading_Scene overlay, params SceneObject[] hide)
    {
        var stage = Ui.Stretch(root, "DecorationStage");
        var show = stage.sceneObject.AddComponent<Plaitory_EnableBehave>();
        show.Disables = hide;
        stage.sceneObject.AddComponent<Plaitory_StageShift>();

        PlaitorySceneKit.Title(stage, "Decorate!", new Vector2(-60, -300), 84, new Vector2(0.5f, 1f), 860);

        // the counter and the five-bows note
        var counterRt = Ui.Rect(stage, "BowCounter", new Vector2(0f, 1f), new Vector2(190, -420), new Vector2(256, 128));
        var counterImg = Ui.Picture(counterRt, PlaitoryArt.Counter(0));
        // Range(0, 11) yields 0 to 10, so the index equals the number given to Counter. The same
        // array instance goes to the counter, the bow buttons and the bows.
        var counterSprites = Enumerable.Range(0, 11).Select(n => (Sprite?)Sprite.Create(PlaitoryArt.Counter(n))).ToArray();
        var counter = counterRt.sceneObject.AddComponent<Plaitory_BowBehaviorChange>();
        counter.curent = counterSprites;
        counter.Counter_Curent = counterImg;
        var note = Ui.Rect(stage, "FiveBows", new Vector2(0f, 1f), new Vector2(190, -530), new Vector2(300, 80));
        Ui.Picture(note, UiArt.Ribbon(Palette.Gold, 150, 40));
        Ui.Label(Ui.Stretch(note, "Text", 30, 10, 30, 14), "Five bows!", 34, Color.white, bold: true);
        note.sceneObject.SetActive(false);

        var unlockPanels = Ui.Stretch(stage, "RewardedPanals");
        var unlockItem = Ui.Stretch(unlockPanels, "UnlockItem");
        unlockItem.sceneObject.SetActive(false);

        // The lambda holds the sprite array and builds a bow when it is called, so no bow is made
        // at this point. The six bow buttons share this template.
        var bowTemplate = new Prefab("Bow", () => BuildBow(counterSprites));

        // the trays, one per side panel, above the banner
        var trays = new SceneObject[4];
        var names = new[] { "Bows", "Clips", "Flowers" };
        // Made before the loop because the clip and flower buttons take them as targets. Both
        // trays point at the same two spots.
        var slots = HairSlots();
        for (int p = 0; p < 3; p++)
        {
            // The trays share this place and size with the Shine tray, so two active at once would
            // overlap.
            var tray = Ui.Rect(stage, names[p] + "Panel", new Vector2(0.5f, 0f), new Vector2(90, 330), new Vector2(800, 180));
            PlaitorySceneKit.Card(tray, Palette.Lilac, Palette.Cream, 0.12f);
            tray.sceneObject.AddComponent<Plaitory_SidePanal>();
            var outlines = new Outline?[6];
            var anims = new TweenAnimation?[6];
            var rects = new RectTransform?[6];
            var highlight = tray.sceneObject.AddComponent<Plaitory_currentItemPlayAnim>();
            for (int i = 0; i < 6; i++)
            {
                // A for loop has a single i for its whole run, so a handler that captured i would
                // see 6 once the loop is over. The copy keeps the button's own index, 0 to 5.
                int item = i, panel = p;
                // Positions run from 75 to 725 in steps of 130; with buttons 116 wide that leaves
                // gaps of 14.
                var rt = Ui.Rect(tray, names[p] + "_" + (i + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(75 + i * 130, -8), new Vector2(116, 116));
                var img = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 128), raycast: true);
                // For clips and flowers this one texture is both the button's icon and the picture
                // laid on the braid.
                var tex = p == 0 ? PlaitoryArt.Bow(i) : StickerArt.Sticker(p == 1 ? ClipKinds[i] : FlowerKinds[i], null, 256);
                Ui.Picture(Ui.Stretch(rt, "Icon", 16, 16, 16, 16), tex);
                var b = rt.sceneObject.AddComponent<Button>();
                b.targetGraphic = img;
                var (outline, anim) = PlaitorySceneKit.SelectionMarks(rt, 5, 1.1f, 0.4f);
                (outlines[i], anims[i], rects[i]) = (outline, anim, rt);
                var click = rt.sceneObject.AddComponent<Plaitory_ItemClick>();
                if (p == 0)
                {
                    click.bow = bowTemplate;
                    click.img = Sprite.Create(PlaitoryArt.Bow(i), 260);
                    click.curent = counterSprites;
                    click.indicator = note.sceneObject;
                    PlaitorySceneKit.Bind(rt, () => click.InstanObj(), () => highlight.PlayCurrentSelectedItems(item));
                }
                else
                {
                    click.target = slots[0].sceneObject;
                    click.target2 = slots[1].sceneObject;
                    // A higher pixels-per-unit gives a smaller sprite: at 480 the picture for the
                    // lower spot is 420 / 480 = 0.875 of the size it has on the upper one.
                    click.img = Sprite.Create(tex, 420);
                    click.img2 = Sprite.Create(tex, 480);
                    PlaitorySceneKit.Bind(rt, click.ChangeOnClick, () => highlight.PlayCurrentSelectedItems(item));
                }
                _ = panel;
            }
            // The three arrays share the button index, so entry 2 in each belongs to the tray's
            // third button.
            highlight.outline = outlines;
            highlight.Anim = anims;
            highlight.AnimRect = rects;
            highlight.CanEvent = true;
            // Names count from one, giving Bows1 to Bows6 for the first tray. ToArray runs the
            // lambda at once, which matters because it captures p and names, and both change
            // later.
            highlight.EventName = Enumerable.Range(1, 6).Select(i => names[p] + i.ToString(CultureInfo.InvariantCulture)).ToArray();
            trays[p] = tray.sceneObject;
            // Bows is the tray open at the start; the others are switched off once their
            // components are filled in.
            if (p > 0) tray.sceneObject.SetActive(false);
        }

        // Index 3 has to be filled before the button loop, which reads trays[p] for p up to 3.
        trays[3] = BuildShine(stage);

        // the side-panel buttons
        var column = Ui.Rect(stage, "SidePanels", new Vector2(1f, 0.5f), new Vector2(-105, 60), new Vector2(190, 780));
        PlaitorySceneKit.Card(column, Palette.Pink, Palette.Cream, 0.08f);
        var icons = new[] { PlaitoryArt.Bow(0), StickerArt.Sticker(StickerKind.Star), StickerArt.Sticker(StickerKind.Flower), ToolArt.Tool(ToolKind.CreamTube, Palette.Lilac) };
        // names, icons and trays are read with the same index, so a new panel needs an entry in
        // all three, a larger trays array and a higher loop bound.
        names = [.. names, "Shine"];
        for (int p = 0; p < 4; p++)
        {
            // The y values are -130, -305, -480 and -655: 175 apart, which leaves 25 between
            // buttons 150 high.
            var rt = Ui.Rect(column, names[p] + "Button", new Vector2(0.5f, 1f), new Vector2(0, -130 - p * 175), new Vector2(150, 150));
            var img = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 128), raycast: true);
            Ui.Picture(Ui.Stretch(rt, "Icon", 20, 20, 20, 20), icons[p]);
            rt.sceneObject.AddComponent<Button>().targetGraphic = img;
            var tool = rt.sceneObject.AddComponent<Plaitory_ItemClick>();
            // The button holds the shared tray array as well as its own tray, so its click handler
            // can tell that tray from the rest.
            tool.Panals = trays;
            tool.target = trays[p];
            PlaitorySceneKit.Bind(rt, tool.ToolFunction);
        }

        var next = PlaitorySceneKit.Pill(stage, "DecorationNext", "Next", new Vector2(1f, 0f), new Vector2(-190, 560), new Vector2(260, 120), Palette.Mint);
        var pulse = next.sceneObject.AddComponent<Plaitory_TweenScale>();
        (pulse.EndPoint, pulse.time, pulse.loopType) = (new Vector3(1.08f, 1.08f, 1), 0.6f, LoopMode.pingPong);
        // Next hands over to the finishing screen (its Next leaves the scene)
        var finishing = PlaitoryFinishingScreen.Build(root, stage.sceneObject, overlay);
        Ui.OnClick(next.transform, () =>
        {
            finishing.sceneObject.SetActive(true);
            stage.sceneObject.SetActive(false);
        });

        // Needs the trays, Next and the button column finished, since they are passed on to be
        // kept out of the photo.
        BuildCamera(root, stage, trays, next.sceneObject, column.sceneObject);

        // The slots' own flags stay on, so the holder's flag alone decides whether they show. They
        // live outside the stage's hierarchy, which is why the holder is listed in show.Enables.
        foreach (var s in slots) s.sceneObject.SetActive(true);
        var slotHolder = new SceneObject("HairSlots");
        foreach (var s in slots) s.transform.SetParent(slotHolder.transform, true);
        slotHolder.SetActive(false);
        show.Enables = [slotHolder];
        // Switched off last, once both lists of the enable component are set.
        stage.sceneObject.SetActive(false);
        return stage.sceneObject;
    }

    /// <summary>The camera button (shown once three panels have been used) and its share panel.</summary>
    private static void BuildCamera(RectTransform root, RectTransform stage, SceneObject[] trays, SceneObject next, SceneObject column)
    {
        var cameraRt = Ui.Rect(stage, "CameraButton", new Vector2(0f, 1f), new Vector2(110, -640), new Vector2(150, 150));
        var img = Ui.Picture(cameraRt, UiArt.RoundButton(Palette.SkyDeep, 128, IconKind.Camera), raycast: true);
        cameraRt.sceneObject.AddComponent<Button>().targetGraphic = img;
        foreach (var t in trays)
        {
            // The trays share one camera button; a tray without this component is skipped.
            var side = t.GetComponent<Plaitory_SidePanal>();
            if (side is not null) side.CameraButton = cameraRt.sceneObject;
        }

        // the trays reach past the edge the control layer is moved to, and the gel and the salon's home button are not in it
        SceneObject?[] aside = [.. trays, SceneObject.Find("ShineGel")];
        // Photo takes no nulls, so a ShineGel lookup that finds nothing is filtered out here.
        Photo(root, "SharePanel", cameraRt, [stage.sceneObject, cameraRt.sceneObject, next, column, .. aside.Where(o => o is not null).Cast<SceneObject>()]);
        cameraRt.sceneObject.SetActive(false);
    }

    /// <summary>A camera button's photo taker and its share panel; <paramref name="controls"/> stay out of the picture.</summary>
    public static Plaitory_TakePhoto Photo(RectTransform root, string panelName, RectTransform camera, params SceneObject[] controls)
    {
        var share = Ui.Stretch(root, panelName);
        // The tint takes raycasts, so taps on an open panel do not reach the controls beneath it.
        Ui.Picture(share, null, new Color(0.16f, 0.05f, 0.2f, 0.6f), raycast: true);
        var frame = Ui.Rect(share, "Frame", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(760, 1240));
        Ui.Picture(frame, UiArt.Panel(380, 620, Palette.White, Palette.White, 0f));
        // The inset of 30 per side leaves 700 by 1180 for the photo, and preserveAspect fits a
        // picture of another shape inside that without stretching it.
        var photo = Ui.Picture(Ui.Stretch(frame, "Photo", 30, 30, 30, 30), null);
        photo.preserveAspect = true;
        // Sits on an object of its own, so switching the share panel off does not switch it off
        // too. It must exist before the two pills because their clicks are its methods.
        var take = new SceneObject("Plaitory_TakePhoto").AddComponent<Plaitory_TakePhoto>();
        PlaitorySceneKit.Pill(share, "Close", "Close", new Vector2(0.5f, 0f), new Vector2(-170, 300), new Vector2(300, 120), Palette.Lilac, take.CloseSharePanel);
        PlaitorySceneKit.Pill(share, "Share", "Share", new Vector2(0.5f, 0f), new Vector2(170, 300), new Vector2(300, 120), Palette.PinkDeep, take.SharePicture);
        share.sceneObject.SetActive(false);
        take.toShowImg = photo;
        take.SharePanel = share.sceneObject;
        // Looked up by name, so the home button has to be under root before this call to be kept
        // out of the picture. Without it the list is just the given controls.
        var home = root.Find("Plaitory_Home")?.sceneObject;
        take.objs = home is null ? [.. controls] : [.. controls, home];
        take.blackpanal = root.Find("BannerBackdrop")?.sceneObject;
        PlaitorySceneKit.Bind(camera, take.ShareImage);
        return take;
    }

    /// <summary>
    /// The Shine panel: a gel tool that comes out at (2, 4) and, worked over the braid, fades a glossy
    /// sheen in while its bar fills.
    /// </summary>
    private static SceneObject BuildShine(RectTransform stage)
    {
        var tray = Ui.Rect(stage, "ShinePanel", new Vector2(0.5f, 0f), new Vector2(90, 330), new Vector2(800, 180));
        PlaitorySceneKit.Card(tray, Palette.Lilac, Palette.Cream, 0.12f);
        tray.sceneObject.AddComponent<Plaitory_SidePanal>();
        Ui.Label(Ui.Rect(tray, "Text", new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(760, 60)), "Rub the gel over the braid", 40, Palette.Plum, bold: true);
        var bar = Ui.Rect(tray, "ShineBar", new Vector2(0.5f, 0f), new Vector2(0, 45), new Vector2(680, 50));
        Ui.Picture(bar, UiArt.BarFrame(680, 50));
        var fill = Ui.Picture(Ui.Stretch(bar, "Fill"), UiArt.BarFill(Palette.LilacDeep, 680, 50));
        // Filled mode lets fillAmount decide how much of the bar is drawn, and 0 draws none of it.
        // The hair script below receives this image.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0;

        // The gel has no parent, so the tray's active flag does not reach it; the enable and
        // disable components below tie the two together.
        var gel = PlaitorySceneKit.WorldSprite(null, "ShineGel", ToolArt.Tool(ToolKind.CreamTube, Palette.Lilac), Plaitory_ToolBehaviour.RestPlace, BowOrder + 2, 240);
        gel.sceneObject.tag = "Gel";
        var box = gel.sceneObject.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.9f, 0.9f);
        box.isTrigger = true;
        // Trigger contacts need a Rigidbody2D on one of the two objects. A kinematic one provides
        // that without gravity pulling the gel down.
        gel.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        gel.sceneObject.AddComponent<Plaitory_ToolBehaviour>();
        var drag = gel.sceneObject.AddComponent<Plaitory_DragObj>();
        (drag.startposition, drag.SpRendere) = (Plaitory_ToolBehaviour.RestPlace, gel);

        var shineObj = new SceneObject("BraidShine");
        shineObj.transform.position = new Vector3(-0.2f, 0.2f, 0);
        var area = shineObj.AddComponent<BoxCollider2D>();
        // Centred on (-0.2, 0.2), the area spans x from -1.0 to 0.6 and y from -2.1 to 2.5, which
        // takes in both hair slots.
        area.size = new Vector2(1.6f, 4.6f);
        area.isTrigger = true;
        // Order 12 keeps the sheen beneath the clips, flowers and bows.
        var gloss = PlaitorySceneKit.WorldSprite(shineObj.transform, "Gloss", PlaitoryArt.BraidGloss(), Vector3.zero, BowOrder - 2);
        gloss.color = new Color(1, 1, 1, 0);
        gloss.sceneObject.SetActive(false);
        var script = shineObj.AddComponent<Plaitory_SpaGelHairScript>();
        (script.hair, script.loading) = (gloss, fill);

        var show = tray.sceneObject.AddComponent<Plaitory_EnableBehave>();
        show.Enables = [gel.sceneObject, shineObj];
        // The gel alone is listed. The sheen object is left out, so nothing here takes the gloss
        // off the braid when the tray closes.
        var hide = tray.sceneObject.AddComponent<Plaitory_DisableBehaviour>();
        hide.Disables = [gel.sceneObject];
        gel.sceneObject.SetActive(false);
        shineObj.SetActive(false);
        tray.sceneObject.SetActive(false);
        return tray.sceneObject;
    }

    /// <summary>
    /// Entry i belongs to clip button i, so this order is the order on the tray, and fewer than six
    /// entries would make Build's loop run past the end.
    /// </summary>
    internal static readonly StickerKind[] ClipKinds = [StickerKind.Star, StickerKind.Heart, StickerKind.Diamond, StickerKind.Moon, StickerKind.Butterfly, StickerKind.Crown];
    internal static readonly StickerKind[] FlowerKinds = [StickerKind.Flower, StickerKind.Cherry, StickerKind.Rainbow, StickerKind.Lollipop, StickerKind.Cloud, StickerKind.Bow];

    /// <summary>Two empty spots on the braid that the clips and flowers dress.</summary>
    private static SpriteRenderer[] HairSlots()
    {
        // With no sprite a slot draws nothing until one is assigned. Order 13 puts it above the
        // gloss and below the bows.
        var a = PlaitorySceneKit.WorldSprite(null, "HairSlot_1", null, new Vector3(-0.2f, 1.0f, 0), BowOrder - 1);
        var b = PlaitorySceneKit.WorldSprite(null, "HairSlot_2", null, new Vector3(-0.1f, -0.9f, 0), BowOrder - 1);
        return [a, b];
    }

    /// <summary>A bow to place: dragged on the braid, kept in the bow area, with its close button.</summary>
    private static SceneObject BuildBow(Sprite?[] counter)
    {
        var bow = new SceneObject("Bow");
        // No sprite is set here; the bow's picture is held by the button, in click.img.
        var sr = bow.AddComponent<SpriteRenderer>();
        sr.sortingOrder = BowOrder;
        bow.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.5f);
        bow.AddComponent<Plaitory_Drag>();
        bow.AddComponent<Plaitory_Bound>();
        // A child of the bow, so it moves along with a drag. Its place (0.32, 0.28) is just
        // outside the corner of the bow's box, which ends at (0.3, 0.25).
        var close = PlaitorySceneKit.WorldSprite(bow.transform, "CloseBtn", IconArt.Icon(IconKind.Close, 128), new Vector3(0.32f, 0.28f, 0), BowOrder + 1, 400);
        close.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(0.32f, 0.32f);
        close.sceneObject.AddComponent<Plaitory_CloseBtn>().closeBow = bow;
        close.sceneObject.SetActive(false);
        var behaviour = bow.AddComponent<Plaitory_BowBehaviour>();
        behaviour.closeBtn = close;
        behaviour.curenttt = counter;
        return bow;
    }
}
