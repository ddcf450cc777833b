/*
 * Assembles the drawing scene from the stored customer and the current level, and wires its
 * controls to the behaviours that run it. Build first sizes and places the skin, then hangs the
 * design, smudges and hair patches on it, and after that adds the controls and panels in front.
 * Skinscript_GameplayScript is the hub: it receives the template, tool, swatches, buttons and
 * level-complete screen through its fields, while Skinscript_tattoUI handles the tabs and corner
 * buttons. Objects made later lie over earlier ones, so the order of the steps is also the drawing
 * and touch order.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The tattoo drawing scene: the customer's skin with the level's design on it, three hair
/// patches, the ink smudges, the tool that follows the finger, the step bar, the colour swatches,
/// Done and Next, the tab bar, back, settings and skip, the level-complete screen and the rate-us panel.
/// </summary>
public static class Skinscript_GameplayScene
{
    /// <summary>
    /// In canvas units, on a screen that the sums here treat as 1080 by 1920 (540 and 960 are its
    /// halves), so the skin is wider than the screen and its sides are cut off.
    /// </summary>
    public const float SkinSize = 1400f;

    /// <summary>The back is shown a little smaller, so the head and the whole design fit between the step bar and the tab bar.</summary>
    public const float BackSkinSize = 1250f;

    /// <summary>
    /// Build and FrameY both take the size from here, which keeps the placing in step with the size
    /// really drawn.
    /// </summary>
    public static float SkinSizeOf(Skinscript_Customers.BodyPart part) => part == Skinscript_Customers.BodyPart.UpperBack ? BackSkinSize : SkinSize;

    /// <summary>The lowest edge of the step bar and its title (from the screen's top) and the top of the tab bar (from its bottom).</summary>
    public const float TitleBottom = 445f + 25f, TabBarTop = 375f + 30f;

    /// <summary>
    /// The skin's height on the screen: the back shows the customer's head at the picture's top, so
    /// the (smaller) picture comes down until the head is under the step bar and its title, as far as
    /// the design still stands above the tab bar; the arm and the shoulder keep their place.
    /// </summary>
    public static float FrameY(Skinscript_Customers.BodyPart part, float designY, float designSize)
    {
        // For the back, 20 + 625 puts the picture's top 960 - 645 = 315 below the screen's top.
        // That is less than 470, so y drops by 155 to -135. With a design 700 high centred at
        // -100, its bottom is then 960 - 135 - 100 - 350 = 375 above the screen's bottom, under
        // the 405 limit, so y rises by 30 to -105. The second test comes last on purpose: when
        // both cannot be met, the design wins over the head.
        float y = 20f;
        if (part != Skinscript_Customers.BodyPart.UpperBack) return y;
        float top = 960f - (y + SkinSizeOf(part) / 2f);
        if (top < TitleBottom) y -= TitleBottom - top;
        float designBottom = 960f + y + designY - designSize / 2f;
        if (designBottom < TabBarTop) y += TabBarTop - designBottom;
        return y;
    }

    /// <summary>
    /// Expects the stored customer and the current level path to be chosen before it runs, since
    /// both are read here and decide the skin, the design and the number of swatches.
    /// </summary>
    public static void Build()
    {
        // what the loading scene has not drawn ahead is drawn side by side before the scene asks for it
        Skinscript_DrawingAhead.Now();
        var root = Skinscript_SceneKit.Frame(BackgroundArt.Room(RoomKind.Studio), Palette.LilacLight);
        var gameplay = new SceneObject("Skinscript_GameplayScript").AddComponent<Skinscript_GameplayScript>();
        var ui = new SceneObject("Skinscript_tattoUI").AddComponent<Skinscript_tattoUI>();
        ui.gameplay = gameplay;

        // the served customer's skin (the part its tattoo goes on), and the design placed on it
        var layers = TattooArt.Customer(Skinscript_Customers.StoredDrawingStyle());
        // Has to match the style read just above: the part sets the skin's size and height, while
        // the layers supply the picture and the area for the design.
        var part = Skinscript_Customers.StoredDrawingPart();
        float skinSize = SkinSizeOf(part);
        var skin = Ui.Rect(root, "Skin", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(skinSize, skinSize));
        foreach (var layer in layers.Layers) Ui.Picture(Ui.Stretch(skin, layer.Name), layer.Texture);
        var area = layers.AreaBounds;
        // Turns picture pixels into canvas units. A picture 1000 wide on a skin of 1250 gives
        // 1.25.
        float k = skinSize / layers.Skin.width;
        // Measured from the skin's centre, as the children's anchors are. With k at 1.25, an area
        // starting at 400 and 200 wide has its middle at 500, and 500 * 1.25 - 625 = 0, the exact
        // centre.
        var centre = new Vector2((area.x + area.width / 2) * k - skinSize / 2, (area.y + area.height / 2) * k - skinSize / 2);
        // The shorter side keeps the holder square, and 1.45 lets it reach past the area. The hair
        // patches and the skin's final position are worked out from this size too.
        float size = MathF.Min(area.width, area.height) * k * 1.45f;
        // a part near the picture's edge (the shoulder) slides in until the whole design is on the screen
        float room = 540f - 40f - size / 2f, shift = 0f;
        // With a size of 600, room is 200. A centre at 330 gives a shift of -130, so the design's
        // right edge stops at 200 + 300 = 500, which leaves the margin of 40 before the screen's
        // edge at 540.
        if (centre.x > room) shift = room - centre.x;
        else if (centre.x < -room) shift = -room - centre.x;
        // The skin can only get its real place now, because the shift and height depend on the
        // design's centre and size. The holder and the hair patches are its children, so they move
        // with it and need no correction.
        skin.anchoredPosition = new Vector2(shift, FrameY(part, centre.y, size));
        var holder = Ui.Rect(skin, "DesignHolder", new Vector2(0.5f, 0.5f), centre, new Vector2(size, size));
        gameplay.designHolder = holder;
        gameplay.designSize = size;
        // Must come before the design lookup and the swatches: the first uses the template's level
        // name, the second its palette.
        gameplay.template = Skinscript_LevelTemplate.Build(Skinscript_Levels.Load(Skinscript_Levels.CurrentPath()), holder, size, Vector2.zero);
        var design = Skinscript_Levels.Find(gameplay.template.levelName);

        // Added to the holder after the template, so the smudges lie over the design.
        var smudgeRt = Ui.Stretch(holder, "Smudges");
        Ui.Picture(smudgeRt, Skinscript_DesignArt.Smudges(design));
        var smudges = smudgeRt.sceneObject.AddComponent<ScratchCard>();
        smudges.inputEnabled = false;
        smudges.brushScale = 1.4f;
        gameplay.smudges = smudges;

        var prep = new SceneObject("Skinscript_tattoToRemoveScript").AddComponent<Skinscript_tattoToRemoveScript>();
        // Offsets from the design's centre as shares of its size. Each patch is half the size
        // wide, so together they run from -0.53 to 0.57 across and cover the design's full width
        // of -0.5 to 0.5.
        Vector2[] spots = [new(-size * 0.28f, size * 0.12f), new(size * 0.05f, -size * 0.16f), new(size * 0.32f, size * 0.1f)];
        for (int i = 0; i < spots.Length; i++)
        {
            // Parented to the skin and not to the holder, which is why the design's centre is
            // added to the offset.
            var patch = Ui.Rect(skin, "HairPatch" + (i + 1), new Vector2(0.5f, 0.5f), centre + spots[i], new Vector2(size * 0.5f, size * 0.5f));
            Ui.Picture(patch, Skinscript_DesignArt.HairPatch(11 + i));
            var card = patch.sceneObject.AddComponent<ScratchCard>();
            card.inputEnabled = false;
            card.brushScale = 1.1f;
            prep.patches.Add(card);
        }
        gameplay.prep = prep;

        // the step bar under the top bar
        var bar = Ui.Rect(root, "StepBar", new Vector2(0.5f, 1f), new Vector2(0, -300), new Vector2(520, 90));
        Ui.Picture(bar, UiArt.Button(Palette.Cream, 260, 45));
        var dots = new List<Image>();
        for (int i = 0; i < 5; i++)
            dots.Add(Ui.Picture(Ui.Rect(bar, "Step" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-180 + i * 90, 2), new Vector2(50, 50)), SparkleArt.Glow(64, Palette.White), Palette.Silver));
        gameplay.stepDots = dots.ToArray();
        foreach (var d in dots) d.sprite = Sprite.Create(UiArt.RoundButton(Palette.White, 64));
        // Centred 400 below the top and 90 high, so it ends at 445, the figure inside TitleBottom.
        // Moving the title means changing that constant, or the customer's head may slip under it.
        var title = Ui.Label(Ui.Rect(root, "StepTitle", new Vector2(0.5f, 1f), new Vector2(0, -400), new Vector2(900, 90)), "", 56, Skinscript_Art.Ink, bold: true);
        TextOutline.Add(title, Palette.White, 3);
        gameplay.stepTitle = title;

        // the finger's area and the tool above everything on the skin
        var touch = Ui.Stretch(root, "TouchArea");
        Ui.Picture(touch, null, new Color(1, 1, 1, 0), raycast: true);
        var drag = touch.sceneObject.AddComponent<Skinscript_draggableScript>();
        gameplay.draggableScriptOBJ = drag;
        var toolLayer = Ui.Stretch(root, "ToolLayer");
        // The pivot is almost at the bottom edge (2% of 300 is 6 units up), so the tool's position
        // marks its lower end and the picture rises above that point.
        var tool = Ui.Rect(toolLayer, "Tool", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(300, 300), new Vector2(0.5f, 0.02f));
        gameplay.toolImage = Ui.Picture(tool, null);
        gameplay.tool = tool;
        drag.tool = tool;

        // colours, Done and Next above the tab bar
        var swatchRoot = Ui.Rect(root, "Swatches", new Vector2(0.5f, 0f), new Vector2(0, 480), new Vector2(900, 150));
        Ui.Picture(swatchRoot, UiArt.Button(Palette.Cream, 450, 75));
        var swatches = new List<Image>();
        // Five colours fill the bar, from -320 to 320. A sixth would be centred at 480, beyond the
        // bar's edge at 450.
        for (int i = 0; i < gameplay.template.palette.Length; i++)
        {
            // A copy for each round: the listener runs long after the loop, and capturing i itself
            // would hand every swatch the final count.
            int index = i;
            var b = Skinscript_SceneKit.RoundButton(swatchRoot, "Swatch" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-320 + i * 160, 4), gameplay.template.palette[i], IconKind.Heart, 130);
            b.GetComponent<Image>()!.sprite = Sprite.Create(UiArt.RoundButton(gameplay.template.palette[i], 192));
            b.onClick.AddAuthoredListener(() => gameplay.SelectColour(index));
            swatches.Add(b.GetComponent<Image>()!);
        }
        gameplay.swatches = swatches.ToArray();
        gameplay.swatchRoot = swatchRoot.sceneObject;
        // Takes the same spot as the swatch bar, 480 above the bottom, so the two overlap whenever
        // both are active.
        var done = Ui.PillButton(root, "DoneButton", "Done", new Vector2(0.5f, 0f), new Vector2(0, 480), new Vector2(420, 150), Palette.MintDeep, 64);
        Ui.OnClick(done.transform, gameplay.OnDone);
        gameplay.doneButton = done.sceneObject;
        var next = Ui.PillButton(root, "NextButton", "Next", new Vector2(0.5f, 1f), new Vector2(0, -510), new Vector2(380, 130), Palette.MintDeep, 60);
        Ui.OnClick(next.transform, gameplay.OnNext);
        gameplay.nextButton = next.sceneObject;

        // the tab bar and the corner buttons
        TabBar(root, ui);
        var back = Skinscript_SceneKit.RoundButton(root, "BackButton", new Vector2(0f, 1f), new Vector2(120, -310), Palette.SkyDeep, IconKind.Play, 150);
        // The play icon points right; half a turn makes it a back arrow.
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(back.transform, ui.backBtnFun);
        var skip = Skinscript_SceneKit.RoundButton(root, "SkipButton", new Vector2(1f, 1f), new Vector2(-120, -310), Palette.Gold, IconKind.Video, 150);
        Skinscript_SceneKit.Caption(skip, "Skip");
        Ui.OnClick(skip.transform, ui.skipLevelBtnFun);
        var gallery = Skinscript_SceneKit.RoundButton(root, "GalleryButton", new Vector2(0f, 1f), new Vector2(120, -500), Palette.Lilac, IconKind.Camera, 150);
        ui.galleryButton = gallery.sceneObject;

        // Comes after the gallery button but before its click is wired, since the handler belongs
        // to the panel returned here.
        var pens = Skinscript_PenPanel.Build(root, gameplay, tool);
        Skinscript_SceneKit.Caption(gallery, "Gallery");
        Ui.OnClick(gallery.transform, pens.openGallerySelection);
        var levels = Skinscript_LevelPanel.Build(root);
        // the panels cover every corner button
        foreach (var p in new[] { pens.pensCanvas, pens.complexLevelsCanvas, levels.LevelPanal?.sceneObject })
            if (p is not null) p.transform.SetAsLastSibling();

        var panel = Skinscript_SceneKit.SettingsPanel(root);
        Skinscript_SceneKit.SettingsButton(root, panel);

        // Built before the level-complete screen, which needs the reference, and for that reason
        // raised over it afterwards. The settings panel is raised last and so covers both.
        var rate = RateUsPanel(root);
        gameplay.levelComplete = LevelComplete(root, rate);
        rate.transform.SetAsLastSibling();
        panel.transform.SetAsLastSibling();
    }

    private static void TabBar(RectTransform root, Skinscript_tattoUI ui)
    {
        // Its top edge is 290 + 85 = 375 above the screen's bottom, the figure inside TabBarTop;
        // the two have to change together.
        var bar = Ui.Rect(root, "TabBar", new Vector2(0.5f, 0f), new Vector2(0, 290), new Vector2(1000, 170));
        Ui.Picture(bar, UiArt.Button(Skinscript_Art.Ink, 500, 85));
        var mix = Ui.PillButton(bar, "MixTab", "Mix", new Vector2(0.5f, 0.5f), new Vector2(-320, 6), new Vector2(290, 120), Palette.Lilac, 50);
        Ui.OnClick(mix.transform, ui.mixTabFun);
        // Marks the scene the player is already in, so it is a little taller, cannot be pressed
        // and has no handler.
        var draw = Ui.PillButton(bar, "DrawTab", "Draw", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(290, 130), Palette.PinkDeep, 54);
        draw.interactable = false;
        var find = Ui.PillButton(bar, "FindTab", "Find", new Vector2(0.5f, 0.5f), new Vector2(320, 6), new Vector2(290, 120), Palette.Lilac, 50);
        Ui.OnClick(find.transform, ui.findTabFun);
    }

    /// <summary>
    /// Returns the screen inactive, with its stars, reward text, buttons and empty tattoo holder
    /// stored in fields for its own script to fill and show.
    /// </summary>
    private static Skinscript_levelCompleteScreen LevelComplete(RectTransform root, rateusPanel rate)
    {
        var panel = Ui.Stretch(root, "LevelComplete");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.65f), raycast: true);
        var screen = panel.sceneObject.AddComponent<Skinscript_levelCompleteScreen>();
        screen.rateUs = rate;
        // the card stays clear of the medium rectangle at the top and of the cash box under it
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -425), new Vector2(920, 1030));
        Ui.Picture(card, UiArt.Panel(460, 515, Palette.PinkDeep, Palette.Cream, 0.14f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -78), new Vector2(760, 110)), "Tattoo done!", 72, Color.white, bold: true);
        var frame = Ui.Rect(card, "Frame", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(420, 420));
        Ui.Picture(frame, UiArt.Panel(210, 210, Palette.Gold, Palette.White, 0.02f));
        screen.frame = frame;
        screen.tattooHolder = Ui.Rect(frame, "Tattoo", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(390, 390));
        var stars = new List<RectTransform>();
        for (int i = 0; i < 3; i++)
        {
            // The middle star is larger (130 against 105) and stands 20 higher, which gives the
            // row its arch.
            var star = Ui.Rect(card, "Star" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-150 + i * 150, i == 1 ? 330 : 310), new Vector2(i == 1 ? 130 : 105, i == 1 ? 130 : 105));
            Ui.Picture(star, SparkleArt.Star(128, true, Palette.Gold));
            stars.Add(star);
        }
        screen.stars = stars.ToArray();
        var reward = Ui.Rect(card, "Reward", new Vector2(0.5f, 0.5f), new Vector2(0, -172), new Vector2(400, 100));
        Ui.Picture(Ui.Rect(reward, "Coin", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(90, 90)), IconArt.Icon(IconKind.Coin, 128));
        screen.rewardText = Ui.Label(Ui.Rect(reward, "Amount", new Vector2(0.5f, 0.5f), new Vector2(40, 0), new Vector2(260, 100)), "+200", 70, Palette.Plum, bold: true);
        var claim = Ui.PillButton(card, "ClaimButton", "Claim x2", new Vector2(0.5f, 0f), new Vector2(0, 215), new Vector2(520, 135), Palette.Gold, 60);
        Ui.OnClick(claim.transform, screen.ClaimBtnFun);
        screen.claimButton = claim.sceneObject;
        var no = Ui.PillButton(card, "NoThanksButton", "No thanks", new Vector2(0.5f, 0f), new Vector2(0, 78), new Vector2(380, 100), Palette.SilverDeep, 44);
        Ui.OnClick(no.transform, screen.NoThanksBtnFun);
        screen.noThanksButton = no.sceneObject;
        panel.sceneObject.SetActive(false);
        return screen;
    }

    private static rateusPanel RateUsPanel(RectTransform root)
    {
        var panel = Ui.Stretch(root, "RateUsPanel");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.5f), raycast: true);
        var rate = panel.sceneObject.AddComponent<rateusPanel>();
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -420), new Vector2(860, 820));
        Ui.Picture(card, UiArt.Panel(430, 410, Palette.SkyDeep, Palette.Cream, 0.18f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -80), new Vector2(760, 110)), "Love the studio?", 64, Color.white, bold: true);
        // Plain pictures with no handlers: tapping a star rates nothing, only the button below
        // calls rateUsBtnFun.
        for (int i = 0; i < 5; i++)
            Ui.Picture(Ui.Rect(card, "Star" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-280 + i * 140, 90), new Vector2(120, 120)), SparkleArt.Star(128, true, Palette.Gold));
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(740, 110)), "Tell us with five stars!", 46, Palette.PlumSoft, bold: true);
        var rateBtn = Ui.PillButton(card, "RateUsButton", "Rate us", new Vector2(0.5f, 0f), new Vector2(0, 130), new Vector2(480, 140), Palette.Gold, 60);
        Ui.OnClick(rateBtn.transform, rate.rateUsBtnFun);
        var close = Skinscript_SceneKit.RoundButton(card, "RateUsClose", new Vector2(1f, 1f), new Vector2(-50, -40), Palette.Rose, IconKind.Close, 140);
        Ui.OnClick(close.transform, rate.closeRateUsPanel);
        rate.closeBtn = close.GetComponent<Image>();
        // Sits on the card and not on the panel, so the dimmed backdrop stays out of the card's
        // animation.
        var animator = card.sceneObject.AddComponent<Animator>();
        animator.controller = Skinscript_SceneKit.PanelAnimations("Skinscript_RateUs", "");
        rate.panelParent = animator;
        panel.sceneObject.SetActive(false);
        return rate;
    }
}
