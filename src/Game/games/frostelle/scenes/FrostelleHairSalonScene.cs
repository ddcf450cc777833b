/*
 * Builds the hair salon in code and fills the fields of Frostelle_HairScene, which runs the visit.
 * Build picks the style from the game manager, draws that style's pictures at once and leaves
 * those of the other styles to LateArt, then adds face layers, worn items, colour bars and,
 * through Accessories, the accessory controls. A colour tap first tells the scene component its
 * number and then sets the same pattern in the drawing settings, whose canvases hold the matching
 * reference pictures. The component's object stays inactive until everything is assigned.
 */
using FreeDraw;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hair salon: the princess's head and shoulders over the vanity, six hair canvases (one per
/// style, the chosen one shown), the face layers the story holds, the worn band, headphones and pin,
/// the style's colour bar, the progress bar, the hints, the accessory tabs and bars with their
/// ticks, the next button, the cover, the sound toggle, the back button and the banner strip.
/// </summary>
public static class FrostelleHairSalonScene
{
    /// <summary>World units per princess picture pixel: the picture is six units wide.</summary>
    public const float PixelsPerUnit = 64f;

    /// <summary>Where the princess picture's centre sits, so her head is just above the middle.</summary>
    public static readonly Vector3 PrincessAt = new(0f, -2.9f, 0f);

    /// <summary>
    /// Sizes of the three accessory sets. They set the number of buttons in each bar and the number
    /// of pictures in the matching array, so the two stay equal.
    /// </summary>
    public const int Bands = 16, Phones = 4, Pins = 6;

    /// <summary>
    /// Numbered from 1, while the styles are indexed from 0. The name goes both to the canvas
    /// object and to the texture copy it paints on.
    /// </summary>
    public static string CanvasName(int n) => "HairPaintSprite" + n;

    public static void Build()
    {
        // Frostelle_GameManager must already have an instance here. The result is an index into
        // the styles and decides which canvas is shown and which pictures are drawn without delay.
        int chosen = FrostelleHairTable.StyleIndex(Frostelle_GameManager.Instance.HairBarNumber, "Frostelle hair salon");
        // the chosen style's pictures now; the other styles' canvases and colour bars, which this
        // visit never shows, late
        FrostellePrewarm.DrawHair(chosen);
        var root = FrostelleSceneKit.Stage(BackgroundArt.Room(RoomKind.Salon));

        var h = new SceneObject("Frostelle_HairScene");
        // Inactive until the end of Build, so the component does not start before its canvases,
        // bars and layers are assigned.
        h.SetActive(false);
        var hair = h.AddComponent<Frostelle_HairScene>();
        var late = LateArt.On(h, "Frostelle hair salon");

        // ---- the princess and her hair canvases ----
        var princess = new SceneObject("Princess");
        princess.transform.position = PrincessAt;
        var settings = new SceneObject("DrawingSettings").AddComponent<Frostelle_DrawingSettings>();
        var sprites = new SceneObject?[FrostelleHairTable.Styles.Length];
        var drawables = new Frostelle_Drawable?[sprites.Length];
        // Made before the canvases because each of them is given a reference to it. It has no
        // parent, so it is placed in world space, and order 9 draws it over the hair, face and
        // worn items.
        var comb = WorldSprite(null, "Comb", ToolArt.Tool(ToolKind.Comb, Palette.PinkDeep, 256), 9, 140f);
        comb.transform.localPosition = new Vector3(0f, -2.22f, 0f);
        // every style's picture is the princess's size: the chosen style's gives the canvases' colliders
        var shownBare = FrostelleHairSceneArt.Styled(chosen, FrostelleHairTable.DefaultColor);
        // Pixels divided by 64 give world units, so a picture 384 pixels wide makes a canvas 6
        // units wide. Taking the size from the chosen style saves drawing the others just to
        // measure them.
        var canvasSize = new Vector2(shownBare.width / PixelsPerUnit, shownBare.height / PixelsPerUnit);
        for (int s = 0; s < sprites.Length; s++)
            (sprites[s], drawables[s]) = HairCanvas(princess.transform, s, s == chosen, comb, canvasSize, s == chosen ? null : late);
        // The settings and the hair component get arrays in the same style order, so one index
        // means the same canvas in both.
        settings.drawables = drawables;
        hair.PaintSprites = sprites;

        // Holds pictures only as a store of sprites; being inactive, it keeps them off the screen.
        var tables = new SceneObject("FaceTables");
        tables.SetActive(false);
        // Builds n image holders by calling the drawing function with 0 to n - 1. ToArray runs the
        // query at once, so the holders exist when the array is assigned and are not created again
        // on later reads.
        Image?[] Table(string what, int n, Func<int, Texture2D> art) =>
            Enumerable.Range(0, n).Select(i => (Image?)Holder(tables.transform, what + i, art(i))).ToArray();
        hair.BlushItems_Array = Table("Blush", 3, FrostelleHairSceneArt.Blush);
        hair.EyeBrowsItems_Array = Table("Brows", 2, FrostelleHairSceneArt.Brows);
        // All eight entries use the same drawing, since the function ignores the index. The length
        // still matters to code that indexes the table with a stored choice.
        hair.EyeLashesOpenItems_Array = Table("LashesOpen", 8, _ => FrostelleHairSceneArt.Lashes());
        hair.EyeLashesCloseItems_Array = Table("LashesClose", 8, _ => FrostelleHairSceneArt.Lashes());
        hair.EyeBallItems_Array = Table("Lens", 3, FrostelleHairSceneArt.Lens);
        hair.LipStickGlitter_Array = Table("Glitter", 3, i => FrostelleHairSceneArt.Lips(i, true));
        hair.LipStickShine_Array = Table("Shine", 3, i => FrostelleHairSceneArt.Lips(i, false));
        SceneObject FaceLayer(string name, int order)
        {
            // Starts without a sprite, so an unfilled layer draws nothing. Layers at order 6 lie
            // over the hair canvas at 5, and lines, lashes and gems at 7 lie over those.
            var o = WorldSprite(princess.transform, name, null, order, PixelsPerUnit);
            return o;
        }
        hair.EyeBall = FaceLayer("EyeBall", 6);
        hair.EyeBrows = FaceLayer("EyeBrows", 6);
        hair.Blush = FaceLayer("Blush", 6);
        hair.EyeShadeOpen = FaceLayer("EyeShadeOpen", 6);
        hair.EyeShadeClose = FaceLayer("EyeShadeClose", 6);
        // The closed-eye shade and, below, the closed-eye line start hidden, so they do not cover
        // their open-eye counterparts.
        hair.EyeShadeClose.SetActive(false);
        hair.EyeLineOpen = FaceLayer("EyeLineOpen", 7);
        hair.EyeLineClose = FaceLayer("EyeLineClose", 7);
        hair.EyeLineClose.SetActive(false);
        hair.EyeLashesOpen = FaceLayer("EyeLashesOpen", 7);
        hair.EyeLashesClose = FaceLayer("EyeLashesClose", 7);
        hair.GlitterLips = FaceLayer("GlitterLips", 6);
        hair.ShineLips = FaceLayer("ShineLips", 6);
        hair.FaceGems = FaceLayer("FaceGems", 7);

        // worn items, on the crown of the head
        hair.HairBand = WorldSprite(princess.transform, "HairBand", null, 8, 130f);
        // Local to the princess, whose centre is at y -2.9, so the band sits at 5.3 - 2.9 = 2.4 in
        // the world. The worn items move with her if PrincessAt changes.
        hair.HairBand.transform.localPosition = new Vector3(0f, 5.3f, 0f);
        hair.HairBand.SetActive(false);
        hair.HairHeadPhone = WorldSprite(princess.transform, "HairHeadPhone", null, 8, 140f);
        hair.HairHeadPhone.transform.localPosition = new Vector3(0f, 4.2f, 0f);
        hair.HairHeadPhone.SetActive(false);
        hair.HairPin = WorldSprite(princess.transform, "HairPin", null, 8, 260f);
        hair.HairPin.transform.localPosition = new Vector3(0.95f, 5.1f, 0f);
        hair.HairPin.SetActive(false);

        // ---- the user interface ----
        FrostelleSceneKit.Title(root, "Colour her hair", Palette.PinkDeep);
        var buttons = Ui.Stretch(root, "button_canvas");
        // Hides the controls below it together. Those that must wait longer, such as the progress
        // bar and the next button, are switched off individually as well.
        buttons.sceneObject.SetActive(false);

        var progress = Ui.Rect(buttons, "HairLoadingBar", new Vector2(0.5f, 1f), new Vector2(40, -FrostelleSceneKit.TopBarRoom - 240), new Vector2(620, 70));
        FilledBar.Add(progress, "Fill", Palette.Pink, 620, 70, 8, 600, 54, frameName: "Frame");
        var thumbHolder = Ui.Rect(progress, "Style", new Vector2(0f, 0.5f), new Vector2(-60, 0), new Vector2(110, 110));
        // An empty picture, created now so that the chosen style's image has a place to go later.
        Ui.Picture(Ui.Rect(thumbHolder, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), null);
        progress.sceneObject.SetActive(false);
        hair.HairLoadingBar = progress.sceneObject;

        var scroller = Ui.Rect(buttons, "HairBarsScroller", new Vector2(0.5f, 0f), new Vector2(0, 560), new Vector2(1000, 250));
        // One bar per style, at the same index as its canvas. They share one position, so only one
        // should be active at a time.
        var bars = new SceneObject?[sprites.Length];
        for (int s = 0; s < sprites.Length; s++)
        {
            // A copy for the late drawing, which runs after the loop has moved on. Using s there
            // would ask for a style past the last one.
            int style = s;
            var bar = Ui.Rect(scroller, "HairSelectionBar" + (s + 1), new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 250));
            Ui.Picture(bar, UiArt.Panel(1000, 250, Palette.Pink, Palette.Cream, 0.12f));
            for (int k = 0; k < 4; k++)
            {
                int num = k + 1;
                // Buttons 1 to 3 show the dyes and button 4 the default colour, in the order of
                // the canvas's referenceImage. Button 2, for example, stands for Dyes[1] and
                // referenceImage[1]; changing one order alone would paint a different colour from
                // the one on the button.
                var color = k < 3 ? FrostelleHairTable.Dyes[k] : FrostelleHairTable.DefaultColor;
                var b = Ui.Rect(bar, "Colour" + num, new Vector2(0.5f, 0.5f), new Vector2(-330 + k * 220, -6), new Vector2(200, 200));
                var pic = Ui.Picture(b, s == chosen ? FrostelleHairTable.Portrait(style, color, 200) : null, raycast: true);
                // For styles other than the chosen one the button begins without a portrait. The
                // first function draws it later and the second puts it on this same button.
                if (s != chosen) late.Add(() => FrostelleHairTable.Portrait(style, color, 200), t => pic.sprite = Sprite.Create(t));
                b.sceneObject.AddComponent<Button>().targetGraphic = pic;
                b.sceneObject.AddComponent<Animator>().controller = Pop();
                // Switched off because Pop is the controller's default state and would otherwise
                // play as soon as the button appears.
                b.sceneObject.GetComponent<Animator>()!.enabled = false;
                // the choice first, then the pattern it arms
                Ui.OnClick(b, () =>
                {
                    // Set before the call, so the selection function finds the button that was
                    // tapped and not the previous one.
                    hair.Pressed = b.sceneObject;
                    hair.HairSelectionButton_Func(num);
                });
                Ui.OnClick(b, () => settings.SetPattern(num));
            }
            // Squeezed to no width as well as inactive, so showing the bar takes both activating
            // it and bringing its x scale up to 1.
            bar.localScale = new Vector3(0f, 1f, 1f);
            bar.sceneObject.SetActive(false);
            // Ties the bar to the late pictures, so a first show does not come before its
            // portraits are in place.
            if (s != chosen) late.ShowsWith(bar.sceneObject);
            bars[s] = bar.sceneObject;
        }
        hair.HairSelectionBars = bars;

        var close = Ui.Rect(buttons, "HairBarCloseButton", new Vector2(1f, 0f), new Vector2(-70, 700), new Vector2(120, 120));
        Ui.Picture(close, UiArt.RoundButton(Palette.Mint, 120, IconKind.Check), raycast: true);
        close.sceneObject.AddComponent<Button>();
        close.sceneObject.SetActive(false);
        hair.HairBarCloseButton = close.sceneObject;
        // closing the colours brings the accessory tabs
        Ui.OnClick(close, () =>
        {
            Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
            // Goes through every style's bar, so the handler need not know which one is open;
            // hiding a hidden bar changes nothing. The comb goes as well, before the component is
            // told that colouring is over.
            foreach (var bar in bars)
                bar?.SetActive(false);
            close.sceneObject.SetActive(false);
            comb.SetActive(false);
            hair.HairSelectionBar_SetActive_False();
        });
        hair.HairBarsScroller = scroller.sceneObject;

        var hint = Ui.Rect(buttons, "hairindicator", new Vector2(0.5f, 0f), new Vector2(-300, 500), new Vector2(170, 170));
        Ui.Picture(hint, HintArt.PointingHand(170));
        hint.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        hair.hairindicator = hint.sceneObject;
        var colourHint = Ui.Rect(buttons, "HairColorIndication", new Vector2(0.5f, 0.5f), new Vector2(180, 430), new Vector2(190, 190));
        Ui.Picture(colourHint, HintArt.PointingHand(190));
        colourHint.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        // Unlike the first hand, which appears together with the canvas, this one waits until it
        // is activated on its own.
        colourHint.sceneObject.SetActive(false);
        hair.HairColorIndication = colourHint.sceneObject;

        Accessories(buttons, hair);

        var next = Ui.PillButton(buttons, "NextButton", "Next", new Vector2(1f, 1f), new Vector2(-200, -FrostelleSceneKit.TopBarRoom - 260), new Vector2(320, 130), Palette.PinkDeep, 56);
        // The callback asks for the timed video first and then has the component deal with the
        // paint canvases before the scene is left.
        FrostelleSceneKit.LeaveOnTap(next.transform, "MakeUp", 0.5f, () =>
        {
            hair.ShowVideoAdOnTimer();
            hair.Unable_All_PaintSprite();
        });
        next.sceneObject.SetActive(false);
        hair.NextButton = next.sceneObject;

        SoundToggle(root, hair);
        var backButton = Ui.Rect(root, "BackButton", new Vector2(0f, 0f), new Vector2(120, 330), new Vector2(150, 150));
        var backImage = Ui.Picture(backButton, UiArt.RoundButton(Palette.Sky, 150, IconKind.Home), raycast: true);
        backButton.sceneObject.AddComponent<Button>().targetGraphic = backImage;
        FrostelleSceneKit.LeaveOnTap(backButton, "MapSelection", 0.25f, () =>
        {
            hair.HairSceneSceneBackEvent();
        });

        // From here on the order of creation is also the order of drawing: the blocker covers the
        // controls made above, and the loading cover lies over the blocker.
        var strip = FrostelleSceneKit.BannerStrip(root);
        hair.BannerBlackImage = strip.sceneObject;

        hair.Blocking = FrostelleSceneKit.Blocker(root);

        var loading = FrostelleSceneKit.LoadingCover(root, null, hair.tap_to_continue);
        hair.Loading = loading.sceneObject;
        hair.button_canvas = buttons.sceneObject;

        FrostellePopups.Build();
        // Last, because activating lets the component start, and by now every field filled in this
        // method is in place.
        h.SetActive(true);
    }

    /// <summary>
    /// Makes a clip that swells the object to 1.12 at 0.15 seconds and is back at 1 by 0.35, so
    /// repeated pops leave the size unchanged. Each call gives a new controller, so buttons do not
    /// share one.
    /// </summary>
    private static AnimatorController Pop()
    {
        var pop = new AnimationClip("Pop", 0.35f).Scale("",
            new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.15f, new Vector3(1.12f, 1.12f, 1f)), new AnimationKey<Vector3>(0.35f, Vector3.one));
        var controller = new AnimatorController("ItemPop");
        controller.defaultState = controller.AddState("Pop", pop);
        return controller;
    }

    /// <summary>
    /// Makes a sprite object in the world, under the parent if there is one. The scale ppu only
    /// counts when a picture is given; a renderer left empty takes its size from the sprite
    /// assigned later.
    /// </summary>
    private static SceneObject WorldSprite(Transform? parent, string name, Texture2D? picture, int order, float ppu)
    {
        var o = new SceneObject(name);
        // With false the object keeps its local values, so it lands at the parent's origin and not
        // at its former world position.
        if (parent is not null) o.transform.SetParent(parent, false);
        var r = o.AddComponent<SpriteRenderer>();
        if (picture is not null) r.sprite = Sprite.Create(picture, ppu);
        r.sortingOrder = order;
        return o;
    }

    /// <summary>
    /// Wraps a texture in a UI image so it can sit in the component's image arrays. A higher ppu
    /// makes the sprite smaller in the world: 260 pixels are 2 units wide at 130 and 1 unit at 260.
    /// </summary>
    private static Image Holder(Transform parent, string name, Texture2D picture, float ppu = PixelsPerUnit)
    {
        var o = new SceneObject(name, ui: true);
        o.transform.SetParent(parent, false);
        var image = o.AddComponent<Image>();
        image.sprite = Sprite.Create(picture, ppu);
        return image;
    }

    /// <summary>Style s's canvas: the princess in the style's own colour, painted towards one of the four colours.</summary>
    /// <summary>
    /// Style s's canvas: the princess in the style's own colour, painted towards one of the four
    /// colours. With <paramref name="late"/> its pictures are put in place once drawn (its first show
    /// waits for them).
    /// </summary>
    private static (SceneObject, Frostelle_Drawable) HairCanvas(Transform princess, int s, bool shown, SceneObject comb, Vector2 size, LateArt? late)
    {
        var o = WorldSprite(princess, CanvasName(s + 1), null, 5, PixelsPerUnit);
        var box = o.AddComponent<BoxCollider2D>();
        // Half the height, moved up by a quarter, covers just the upper half of the picture. For
        // one 12 units high the box is 6 high with its centre at 3, so it reaches from the middle
        // to the top edge.
        box.size = new Vector2(size.x, size.y * 0.5f);
        box.offset = new Vector2(0f, size.y * 0.25f);
        box.enabled = false;
        // Inactive while it is being fitted out; the last step shows it only if it is the chosen
        // style.
        o.SetActive(false);
        late?.ShowsWith(o);
        var d = o.AddComponent<Frostelle_Drawable>();
        d.BrushWidth = 14;
        // Created before the pictures, because Bare and Dye write into it, for late styles after
        // this method has returned.
        d.referenceImage = new Sprite?[4];
        void Bare(Texture2D bare)
        {
            // The renderer gets a copy of its own, so paint applied to it does not reach the bare
            // picture, which defaultImage and the fourth reference both go on using.
            o.GetComponent<SpriteRenderer>()!.sprite = Sprite.Create(FrostelleHairSceneArt.Copy(bare, CanvasName(s + 1)), PixelsPerUnit);
            d.defaultImage = Sprite.Create(bare, PixelsPerUnit);
            // the three dyes, then the style's own colour (the fourth button)
            d.referenceImage[3] = Sprite.Create(bare, PixelsPerUnit);
        }
        void Dye(int k, Texture2D dyed) => d.referenceImage[k] = Sprite.Create(dyed, PixelsPerUnit);
        // No late helper means the chosen style: its four pictures are drawn here and now.
        // Otherwise the same four are queued, and with the four portraits of its colour bar each
        // other style adds eight late drawings.
        if (late is null)
        {
            Bare(FrostelleHairSceneArt.Styled(s, FrostelleHairTable.DefaultColor));
            for (int k = 0; k < 3; k++) Dye(k, FrostelleHairSceneArt.Styled(s, FrostelleHairTable.Dyes[k]));
        }
        else
        {
            late.Add(() => FrostelleHairSceneArt.Styled(s, FrostelleHairTable.DefaultColor), Bare);
            for (int k = 0; k < 3; k++)
            {
                // The queued function runs after the loop, when k is already 3, so it needs its
                // own copy to pick the right dye and the right slot.
                int dye = k;
                late.Add(() => FrostelleHairSceneArt.Styled(s, FrostelleHairTable.Dyes[dye]), t => Dye(dye, t));
            }
        }
        d.PositionOfGameobject_Brelvo = comb;
        // The brush and the collider both start disabled, so even the visible canvas takes no
        // paint until they are switched on.
        d.enabled = false;
        o.SetActive(shown);
        return (o, d);
    }

    /// <summary>
    /// Builds the tabs, the three item bars and the tick buttons inside one hidden holder, so the
    /// whole group appears when the holder is activated.
    /// </summary>
    private static void Accessories(RectTransform buttons, Frostelle_HairScene hair)
    {
        var holder = Ui.Rect(buttons, "HairAccessoriesHolder", new Vector2(0.5f, 0f), new Vector2(0, 560), new Vector2(1000, 420));
        holder.sceneObject.SetActive(false);
        hair.HairAccessoriesHolder = holder.sceneObject;

        var bandItems = new List<Image?>();
        var phoneItems = new List<Image?>();
        var pinItems = new List<Image?>();
        // Shared by the three bars and filled in the order they are built. Bands 12 to 16 give
        // entries 0 to 4, the four headphones never reach 99 and give none, and pins 5 and 6 give
        // entries 5 and 6. Swapping the calls would renumber the badges.
        var locks = new List<SceneObject?>();
        // The callback records the tapped button before passing its number on, so the component
        // already has the right object when it handles the choice.
        var bandBar = Bar(holder, "HairBandsBar", Bands, i => FrostelleHairSceneArt.Band(i), (n, b) => { hair.Pressed = b; hair.HairBandButton_Func(n); }, bandItems, locks, 12);
        var phoneBar = Bar(holder, "HairHeadPhonesBar", Phones, i => FrostelleHairSceneArt.HeadPhone(i), (n, b) => { hair.Pressed = b; hair.HairHeadPhoneButton_Func(n); }, phoneItems, locks, 99);
        var pinBar = Bar(holder, "HairPinsBar", Pins, i => FrostelleHairSceneArt.Pin(i), (n, b) => { hair.Pressed = b; hair.HairPinsButton_Func(n); }, pinItems, locks, 5);
        // The tabs below number these from 1: 1 is bands, 2 headphones and 3 pins.
        hair.HairAccessoriesSelectionBars_Array = [bandBar, phoneBar, pinBar];
        // Larger-scale copies for wearing, apart from the button pictures. Their pixels per unit,
        // 130, 140 and 260, fix the size on her head, because the worn objects start without a
        // sprite.
        hair.HairBands_Array = [.. Enumerable.Range(0, Bands).Select(i => (Image?)Holder(holder, "BandPicture" + i, FrostelleHairSceneArt.Band(i), 130f))];
        hair.HairHeadPhone_Array = [.. Enumerable.Range(0, Phones).Select(i => (Image?)Holder(holder, "PhonePicture" + i, FrostelleHairSceneArt.HeadPhone(i), 140f))];
        hair.HairPins_Array = [.. Enumerable.Range(0, Pins).Select(i => (Image?)Holder(holder, "PinPicture" + i, FrostelleHairSceneArt.Pin(i), 260f))];
        // These images lie in the holder that will be shown, so they are disabled to stay
        // invisible; their sprites can still be read.
        foreach (var p in hair.HairBands_Array.Concat(hair.HairHeadPhone_Array).Concat(hair.HairPins_Array)) p!.enabled = false;
        hair.HairBands_ScrollerItems = [.. bandItems];
        hair.HairPins_ScrollerItems = [.. pinItems];
        hair.Locks_Array = [.. locks];

        // The names do not follow the bar numbers: HAB_B_3_Btn passes 2 for headphones and
        // HAB_B_2_Btn passes 3 for pins. Go by the number when changing a tab.
        var tabs = new (string Name, int Bar, Texture2D Icon)[]
        {
            ("HAB_B_1_Btn", 1, FrostelleHairSceneArt.Band(0)), ("HAB_B_3_Btn", 2, FrostelleHairSceneArt.HeadPhone(1)), ("HAB_B_2_Btn", 3, FrostelleHairSceneArt.Pin(0)),
        };
        for (int t = 0; t < tabs.Length; t++)
        {
            var (name, barNumber, icon) = tabs[t];
            var tab = Ui.Rect(holder, name, new Vector2(0.5f, 1f), new Vector2(-240 + t * 240, -70), new Vector2(200, 140));
            Ui.Picture(tab, UiArt.Button(Palette.PinkLight, 200, 140), raycast: true);
            tab.sceneObject.AddComponent<Button>();
            var iconRt = Ui.Rect(tab, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 110));
            var iconImage = Ui.Picture(iconRt, icon);
            iconImage.preserveAspect = true;
            if (barNumber == 1)
            {
                hair.HairBand_ScrollerButton = iconImage;
                // Only the bands tab gets this effect, which draws the eye to the first of the
                // three tabs.
                tab.sceneObject.AddComponent<Frostelle_ScaleButtonEffectSlow>();
            }
            if (barNumber == 3) hair.HairPin_ScrollerButton = iconImage;
            Ui.OnClick(tab, () =>
            {
                // The icon is recorded as the pressed object, not the tab around it, so an effect
                // applied to Pressed acts on the icon alone.
                hair.Pressed = iconRt.sceneObject;
                hair.HairAccessoriesSelectionButton_Func(barNumber);
            });
        }

        // Both ticks occupy the same corner and start hidden, so the component should show only
        // the one for the bar in use. Headphones have no tick here.
        hair.HairBand_TickButton = Tick(holder, "HairBand_TickButton", hair.HairBand_TickButton_Func);
        hair.HairPin_TickButton = Tick(holder, "HairPin_TickButton", hair.HairPin_TickButton_Func);
    }

    /// <summary>
    /// Returns the button hidden with its action already attached, so the caller only has to store
    /// it and show it when needed.
    /// </summary>
    private static SceneObject Tick(RectTransform holder, string name, Action onClick)
    {
        var tick = Ui.Rect(holder, name, new Vector2(1f, 1f), new Vector2(-70, -70), new Vector2(120, 120));
        Ui.Picture(tick, UiArt.RoundButton(Palette.Mint, 120, IconKind.Check), raycast: true);
        tick.sceneObject.AddComponent<Button>();
        Ui.OnClick(tick, onClick);
        tick.sceneObject.SetActive(false);
        return tick.sceneObject;
    }

    /// <summary>An accessory bar: child 0 holds the frame and, as its child 1, the sliding row of item buttons.</summary>
    private static SceneObject Bar(RectTransform holder, string name, int count, Func<int, Texture2D> art, Action<int, SceneObject> pick,
        List<Image?> items, List<SceneObject?> locks, int lockedFrom)
    {
        var bar = Ui.Rect(holder, name, new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(1000, 240));
        // The order of creation fixes the child indexes: the frame comes first and the content
        // second. This also keeps the frame behind the items, so nothing should be inserted
        // between them.
        var inner = Ui.Stretch(bar, "Inner");
        Ui.Picture(Ui.Stretch(inner, "Frame"), UiArt.Panel(1000, 240, Palette.Lilac, Palette.Cream, 0.1f));
        const float step = 190f;
        // Sixteen bands need 16 * 190 = 3040, far more than the 1000 of the bar, so the row
        // scrolls sideways behind the mask.
        float width = count * step;
        inner.sceneObject.AddComponent<RectMask>();
        // The pivot is at the left edge, so the row starts 30 from the bar's left side and grows
        // to the right whatever its count. Item 1 is centred at 95 and item 16 at 2945.
        var content = Ui.Rect(inner, "Content", new Vector2(0f, 0.5f), new Vector2(30, 0), new Vector2(width + 30, 220), new Vector2(0f, 0.5f));
        var scroll = inner.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = inner;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        for (int i = 0; i < count; i++)
        {
            int n = i + 1;
            var b = Ui.Rect(content, "Item" + n, new Vector2(0f, 0.5f), new Vector2(step / 2 + i * step, 0), new Vector2(170, 170));
            var image = Ui.Picture(b, UiArt.RoundButton(Palette.Cream, 170), raycast: true);
            b.sceneObject.AddComponent<Button>().targetGraphic = image;
            b.sceneObject.AddComponent<Animator>().controller = Pop();
            b.sceneObject.GetComponent<Animator>()!.enabled = false;
            Ui.Picture(Ui.Rect(b, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(140, 120)), art(i)).preserveAspect = true;
            // The number counts from 1 while the list of images counts from 0, so item n is at
            // index n - 1. Unlike the boutique's bars there is no take-off entry to shift it.
            Ui.OnClick(b, () => pick(n, b.sceneObject));
            items.Add(image);
            // Badges start at the item numbered lockedFrom; a value above the count leaves the bar
            // without any.
            if (i + 1 >= lockedFrom)
            {
                var badge = Ui.Rect(b, "Lock", new Vector2(1f, 1f), new Vector2(-25, -25), new Vector2(70, 70));
                Ui.Picture(badge, UiArt.RoundButton(Palette.GoldDeep, 70, IconKind.Video));
                locks.Add(badge.sceneObject);
            }
        }
        // Starts closed, so opening the accessory holder shows the tabs without a bar until one is
        // picked.
        bar.sceneObject.SetActive(false);
        return bar.sceneObject;
    }

    private static void SoundToggle(RectTransform root, Frostelle_HairScene hair)
    {
        // Placed at the lower right, level with the back button at the lower left. The two faces
        // come back through the out parameters and go to the component, which can then show the
        // one that fits the sound state.
        FrostelleSceneKit.SoundButton(root, new Vector2(1f, 0f), new Vector2(-120, 330), 150, 1, hair.SoundOnOffButton, out var onFace, out var offFace);
        hair.SoundOnButton = onFace;
        hair.SoundOffButton = offFace;
    }
}
