/*
 * Assembles the emoji mixing screen in code and connects its controller to two emoji strips. Build
 * makes the merge button first, since Strip hands it to each strip, then calls Strip once per
 * side, and Strip calls SearchPanel for that side's picker. The controls to hide during a merge
 * are gathered in one list that Build and Strip both add to. The merge overlay, flyers, merge
 * area, flash and panels hang under the root and not under the content, and their sibling order
 * decides what covers what. The controller's object stays inactive until its fields are filled.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Zarnel;

namespace Glamourette.Game;

/// <summary>
/// "MixEmojie": the two emoji strips side by side in their machine, each with its crank, its lights
/// and a search button; the merge button, the save-picture button and the coin counter; the tab bar
/// (mix chosen); the merge overlay with its frame; the search panels, the flash and the settings.
/// </summary>
public static class Skinscript_MixEmojiScene
{
    /// <summary>
    /// Windows, cabinet, cranks, empty frame and merge area share StripY, so changing it moves the
    /// machine as a whole. The window centres are 600 apart and each window is 240 wide, which
    /// leaves 360 between them for the 330 wide merge area.
    /// </summary>
    public const float StripY = 1040f, StripX = 300f, WindowWidth = 240f;

    /// <summary>
    /// The order of the steps is part of the result: Strip reads fields set before it, and layers
    /// made later draw over earlier ones.
    /// </summary>
    public static void Build()
    {
        var root = Skinscript_SceneKit.Frame(Skinscript_Art.Backdrop(), Palette.LilacLight);
        var holder = new SceneObject("MixEmojieController");
        // Keeps the controller from starting while its fields are still being filled; the last
        // line of Build switches it on.
        holder.SetActive(false);
        var c = holder.AddComponent<Skinscript_MixEmojieController>();
        var content = Ui.Stretch(root, "Content");
        // One group over the whole content lets the controller fade or disable it in one step. The
        // merge overlay and the search and settings panels are outside it.
        c.myCanvasGroup = content.sceneObject.AddComponent<CanvasGroup>();
        c.shakingEffect = Skinscript_SceneKit.Shake(content, Skinscript_MixEmojieController.ShakeId);

        Skinscript_SceneKit.Title(content, "Emoji Mix");
        var coins = Ui.Rect(content, "CoinCounter", new Vector2(0f, 1f), new Vector2(190, -300), new Vector2(300, 104));
        Ui.Picture(coins, UiArt.Button(Palette.Cream, 300, 104));
        Ui.Picture(Ui.Rect(coins, "Coin", new Vector2(0f, 0.5f), new Vector2(58, 3), new Vector2(88, 88)), IconArt.Icon(IconKind.Coin, 128));
        c.CoinsTxt = Ui.Label(Ui.Rect(coins, "CoinsText", new Vector2(0.5f, 0.5f), new Vector2(36, 2), new Vector2(190, 84)), "0", 52, Palette.Plum, bold: true);
        var spin = Skinscript_EmojiOverlayPanels.SpinButton(content, new Vector2(1f, 1f), new Vector2(-190, -300), c.ShowSpinWheel);

        // the machine: a cabinet with two windows
        var cabinet = Ui.Rect(content, "Machine", new Vector2(0.5f, 0f), new Vector2(0, StripY), new Vector2(1010, 880));
        Ui.Picture(cabinet, UiArt.Panel(430, 440, Palette.PinkDeep, Palette.PinkLight, 0.1f));
        c.LeftEmoji = Zarnel.Skinscript_EmojiTable.Left();
        c.RightEmojis = Zarnel.Skinscript_EmojiTable.Right();
        // Build takes the two lists just stored and writes each pair by list index. The cells hold
        // small placeholders named after their mix; Skinscript_EmojiTable.Resolve turns one into
        // the drawn picture.
        c.emojiHolds = Zarnel.Skinscript_EmojiTable.Build(c.LeftEmoji, c.RightEmojis);
        var merge = Ui.PillButton(content, "MergeButton", "MIX!", new Vector2(0.5f, 0f), new Vector2(0, 530), new Vector2(360, 150), Palette.Gold, 70);
        var video = Ui.Picture(Ui.Rect(merge.transform, "MergeVideoIcon", new Vector2(1f, 1f), new Vector2(-24, -14), new Vector2(100, 100)), UiArt.RoundButton(Palette.Rose, 128, IconKind.Video));
        // The video badge starts hidden and the button disabled; both are handed to the strips,
        // which know the picks they depend on.
        video.sceneObject.SetActive(false);
        merge.interactable = false;
        // Two methods are registered on this button, mergeBtnEvent before PreMirgEmojiCaller.
        Ui.OnClick(merge.transform, c.mergeBtnEvent);
        Ui.OnClick(merge.transform, c.PreMirgEmojiCaller);
        // Has to be set before the Strip calls below, which copy this field and the next into each
        // strip.
        c.mergBtn = merge;
        c.mergRewardIconObject = video.sceneObject;

        // the empty frame the mix appears in
        var frame = Ui.Rect(content, "MergeFrame", new Vector2(0.5f, 0f), new Vector2(0, StripY), new Vector2(300, 300));
        Ui.Picture(frame, UiArt.Panel(150, 150, Palette.Lilac, Palette.White, 0.02f));
        Ui.Label(Ui.Rect(frame, "Mark", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(200, 200)), "?", 150, Palette.Lilac, bold: true);
        // Strip adds a crank and a search button for each side, and the tabs, save, spin and
        // settings buttons follow further down. The merge button isn't in the list.
        var buttons = new List<Button>();
        var left = Strip(content, c, true, -StripX, buttons);
        var right = Strip(content, c, false, StripX, buttons);
        // Only possible once both strips exist, which is why Strip itself doesn't set it.
        left.snappingDemoRight = right;
        c.snappingDemoLeft = left;
        c.snappingDemoRight = right;
        c.LeftScrollerContent = left.content;
        c.RightScrollerContent = right.content;

        // save picture
        var capture = Ui.Rect(content, "CaptureButton", new Vector2(1f, 0f), new Vector2(-100, 540), new Vector2(160, 160));
        var captureFace = Ui.Picture(capture, UiArt.RoundButton(Palette.SkyDeep, 256, IconKind.Camera), raycast: true);
        var captureButton = capture.sceneObject.AddComponent<Button>();
        captureButton.targetGraphic = captureFace;
        Ui.OnClick(capture, c.captureTheScreenshot);
        c.saveText = Ui.Label(Ui.Rect(capture, "SaveText", new Vector2(0.5f, 0f), new Vector2(0, -24), new Vector2(220, 60)), "SAVE", 44, Skinscript_Art.Ink, bold: true);
        var pulse = capture.sceneObject.AddComponent<Animator>();
        pulse.controller = Pulse();
        c.captureBtn = capture.sceneObject.AddComponent<CanvasGroup>();
        // The save button starts unavailable: faded to 0.3, not interactable and with its pulse
        // disabled. Enabling it means undoing all three.
        c.captureBtn.alpha = 0.3f;
        c.captureBtn.interactable = false;
        pulse.enabled = false;

        // tabs
        var bar = Ui.Rect(content, "TabBar", new Vector2(0.5f, 0f), new Vector2(0, 290), new Vector2(1000, 170));
        Ui.Picture(bar, UiArt.Button(Skinscript_Art.Ink, 500, 85));
        c.slectP = Sprite.Create(UiArt.Button(Palette.PinkDeep, 145, 60));
        c.UnSelectP = Sprite.Create(UiArt.Button(Palette.Lilac, 145, 60));
        // The current scene's own tab replays; the other two load their scenes.
        var mix = Tab(bar, "MixTab", "Mix", -320, c.ReplayFun);
        var draw = Tab(bar, "DrawTab", "Draw", 0, c.LoadDrawEmoji);
        var find = Tab(bar, "FindTab", "Find", 320, c.LoadFindEmoji);
        // The order is mix, draw, find, so index 0 is the chosen tab here.
        c.imageOfBottombtn = [mix.GetComponent<Image>()!, draw.GetComponent<Image>()!, find.GetComponent<Image>()!];
        buttons.AddRange([mix, draw, find, captureButton, spin]);

        var panel = Skinscript_SceneKit.SettingsPanel(root);
        var gear = Skinscript_SceneKit.SettingsButton(root, panel);
        buttons.Add(gear);
        c.settingsUI_OBJ = panel;
        // ToArray takes a snapshot, so a button added to the list after this line would not be
        // hidden during a merge.
        c.hideBtnWhenMerg = buttons.ToArray();

        // the merge overlay: the dimmer first, the two stops, the frame with the mix
        var overlay = Ui.Stretch(root, "PanalOfmerg");
        // Fully transparent at first, yet it takes raycasts: as soon as the overlay is active,
        // taps stop here even before any darkening is visible.
        Ui.Picture(Ui.Stretch(overlay, "Dim"), null, new Color(0.16f, 0.05f, 0.22f, 0f), raycast: true);
        var burstAt = Ui.Rect(overlay, "MergParticle", new Vector2(0.5f, 0f), new Vector2(0, StripY), new Vector2(10, 10));
        var burst = burstAt.sceneObject.AddComponent<UiBurst>();
        burst.Count = 18;
        burst.Distance = 420f;
        burst.PieceSize = 70f;
        burst.Textures = [StickerArt.Sticker(StickerKind.Heart, Palette.Rose, 96), StickerArt.Sticker(StickerKind.Star, Palette.Gold, 96)];
        c.MergParticle = burst;
        // Each stop lies on the far side from its own strip: x is 300 for the left emoji and -300
        // for the right, both at y = 1040 + 420 = 1460. The scale of 1.3 is carried by the stop
        // itself.
        c.leftEmojiDestination_1 = Ui.Rect(overlay, "LeftStop", new Vector2(0.5f, 0f), new Vector2(300, StripY + 420), new Vector2(10, 10));
        c.leftEmojiDestination_1.localScale = new Vector3(1.3f, 1.3f, 1f);
        c.RightEmojiDestination_1 = Ui.Rect(overlay, "RightStop", new Vector2(0.5f, 0f), new Vector2(-300, StripY + 420), new Vector2(10, 10));
        c.RightEmojiDestination_1.localScale = new Vector3(1.3f, 1.3f, 1f);
        c.PanalOfmerg = overlay.sceneObject;
        // The strip component sits on the scrolling content, so its parent is the mask inside the
        // window.
        c.leftEmojiSpownPoint = left.transform.parent;
        c.RightEmojiSpownPoint = right.transform.parent;
        // Flyers are made after the overlay, so they draw above its dimmer.
        c.leftEmojiPrefab = Flyer(root, "LeftEmojiFlyer");
        c.RightEmojiPrefab = Flyer(root, "RightEmojiFlyer");
        overlay.sceneObject.SetActive(false);
        // the merge area between the strips, above the dimmer; it keeps the last mix
        var area = Ui.Rect(root, "MergArea", new Vector2(0.5f, 0f), new Vector2(0, StripY), new Vector2(330, 330));
        var areaFace = Ui.Picture(area, UiArt.Panel(165, 165, Palette.Gold, Palette.White, 0.02f));
        // The area is hidden at three levels: the object is inactive, the gold frame is disabled
        // and the picture has alpha 0. The frame and the picture can therefore be revealed
        // separately after the object is switched on.
        areaFace.enabled = false;
        c.MergArea = area.sceneObject;
        c.MergAreaPicImage = Ui.Picture(Ui.Rect(area, "MixPicture", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(270, 270)), null, new Color(1, 1, 1, 0));
        area.sceneObject.SetActive(false);

        // A white sheet over everything made so far, without raycasts, so it doesn't swallow taps
        // while it shows.
        var flash = Ui.Picture(Ui.Stretch(root, "FlashImage"), null, Color.white);
        flash.sceneObject.SetActive(false);
        c.flashImage = flash.sceneObject;
        // Strip created the search panels before the overlay, merge area and flash, so those would
        // cover them. These moves lift both panels to the top, and the settings panel goes above
        // them in turn.
        left.SearchBar!.transform.SetAsLastSibling();
        right.SearchBar!.transform.SetAsLastSibling();
        panel.transform.SetAsLastSibling();

        c.exampleCoins = holder.AddComponent<ExampleSpinWheel>();
        var sounds = new SceneObject("MixSounds");
        c.mergeSound = Source(sounds, "Merge", Skinscript_Sounds.ThankYou, 1f);
        c.mergeSound_1 = Source(sounds, "Merge1", Skinscript_Sounds.Happy, 1f);
        c.whoopSound = Source(sounds, "Whoop", Skinscript_Sounds.Zoom, 1f);
        // One clip at eight pitches, from 0.8 for the first source to 0.8 + 7 × 0.08 = 1.36 for
        // the last.
        var pops = Enumerable.Range(0, 8).Select(i => Source(sounds, "EmojiSound" + i, Skinscript_Sounds.Guess, 0.8f + i * 0.08f)).ToArray();
        // Indexed by emoji number, which starts at 1, so the array has 33 slots and slot 0 stays
        // false. A reward number above 32 would overrun it.
        var reward = new bool[Zarnel.Skinscript_EmojiTable.LeftCount + 1];
        foreach (int n in Zarnel.Skinscript_EmojiTable.RewardEmojis) reward[n] = true;
        // Numbers take the eight sources in turn: emoji 7 gets pops[7] at pitch 1.36, emoji 8 gets
        // pops[0] at 0.8. Number 0 isn't an emoji and has no sound.
        var perNumber = Enumerable.Range(0, reward.Length).Select(n => n == 0 ? null : pops[n % pops.Length]).ToArray();
        // Both strips receive the same two arrays, so a change made through one is seen by the
        // other. The right strip stops at 24, so the reward at 30 matters only on the left.
        foreach (var s in new[] { left, right })
        {
            s.IsReward = reward;
            s.imagesSound = perNumber;
        }
        holder.SetActive(true);
    }

    private static Button Tab(RectTransform bar, string name, string label, float x, Action click)
    {
        var b = Ui.PillButton(bar, name, label, new Vector2(0.5f, 0.5f), new Vector2(x, 6), new Vector2(290, 120), Palette.Lilac, 50);
        Ui.OnClick(b.transform, click);
        return b;
    }

    /// <summary>
    /// Builds one side of the machine around a Skinscript_EmojiStrip and returns it. It also adds
    /// two controls to the caller's list, reads the merge button from the controller and creates
    /// the side's search panel. The sides mirror each other through x and the signs chosen by
    /// isLeft.
    /// </summary>
    private static Skinscript_EmojiStrip Strip(RectTransform content, Skinscript_MixEmojieController c, bool isLeft, float x, List<Button> buttons)
    {
        string side = isLeft ? "Left" : "Right";
        var window = Ui.Rect(content, side + "Window", new Vector2(0.5f, 0f), new Vector2(x, StripY), new Vector2(WindowWidth, 3 * Skinscript_EmojiStrip.CellHeight));
        // The window art is drawn at half size, 120 wide for a 240 wide window, and stretched. The
        // casts come before the division, so halves are cut to whole numbers.
        Ui.Picture(window, Skinscript_EmojiArt.Window((int)WindowWidth / 2, (int)(3 * Skinscript_EmojiStrip.CellHeight) / 2));
        var mask = Ui.Stretch(window, side + "Mask", 8, 8, 8, 8);
        // Clips the cells to the window less 8 on each edge; without it, rows above and below
        // would show over the machine.
        mask.sceneObject.AddComponent<RectMask>();
        var stripContent = Ui.Rect(mask, side + "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WindowWidth, 3 * Skinscript_EmojiStrip.CellHeight));
        var strip = stripContent.sceneObject.AddComponent<Skinscript_EmojiStrip>();
        strip.isLeftDemo = isLeft;
        strip.content = stripContent;
        strip.mergBtn = c.mergBtn;
        strip.mergRewardIconObject = c.mergRewardIconObject;
        // One cell more than are visible, which gives the strip a spare to cover the edge when it
        // stands between two rows. They all start at the centre; placing them is the strip's job.
        var cells = new RectTransform[Skinscript_EmojiStrip.VisibleCells + 1];
        for (int i = 0; i < cells.Length; i++)
        {
            var cell = Ui.Rect(stripContent, "Cell_" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WindowWidth - 40, Skinscript_EmojiStrip.CellHeight));
            var slot = Ui.Rect(cell, "Slot Image", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(180, 180));
            Ui.Picture(slot, null, new Color(1, 1, 1, 0));
            // The slot carries two audio sources. This first one has no clip yet, and the second
            // holds the click at half volume. Keep the order, since a lookup by type returns the
            // first one.
            var a = slot.sceneObject.AddComponent<AudioSource>();
            a.playOnAwake = false;
            var tick = slot.sceneObject.AddComponent<AudioSource>();
            tick.playOnAwake = false;
            tick.clip = Skinscript_Sounds.Click;
            tick.volume = 0.5f;
            // A thin trigger in the middle of the cell, so contact with the pick line happens when
            // the row is nearly centred.
            var box = slot.sceneObject.AddComponent<BoxCollider2D>();
            box.isTrigger = true;
            box.size = new Vector2(120, 20);
            var badge = Ui.Rect(cell, "Reward", new Vector2(1f, 1f), new Vector2(-26, -34), new Vector2(72, 72));
            Ui.Picture(badge, UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
            badge.sceneObject.SetActive(false);
            cells[i] = cell;
        }
        strip.cells = cells;
        // the pick row and the tick line across the window's middle
        var band = Ui.Rect(window, side + "PickBand", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WindowWidth + 24, Skinscript_EmojiStrip.CellHeight + 10));
        Ui.Picture(band, Skinscript_EmojiArt.Band((int)(WindowWidth + 24) / 2, (int)(Skinscript_EmojiStrip.CellHeight + 10) / 2));
        var line = Ui.Rect(window, side + "Scroller", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(WindowWidth, 12));
        var lineBox = line.sceneObject.AddComponent<BoxCollider2D>();
        lineBox.isTrigger = true;
        lineBox.size = new Vector2(WindowWidth, 12);
        // Trigger contacts need a rigidbody on at least one side. Putting it on the line spares
        // the cells one, and kinematic keeps gravity from moving it.
        var body = line.sceneObject.AddComponent<Rigidbody2D>();
        body.bodyType = RigidbodyType2D.Kinematic;
        line.sceneObject.AddComponent<Skinscript_FindScrollViewFromChild>();

        // the lights above, the crank beside, the search button below
        var lights = new Image[2];
        for (int k = 0; k < 2; k++)
            lights[k] = Ui.Picture(Ui.Rect(content, side + "Bar" + k, new Vector2(0.5f, 0f), new Vector2(x - 60 + k * 120, StripY + 395), new Vector2(100, 36)), null);
        strip.barActive = Sprite.Create(UiArt.Button(Palette.Gold, 50, 18));
        strip.barInactive = Sprite.Create(UiArt.Button(Palette.Silver, 50, 18));
        // The pair starts with one light off and one on, so swapping the two sprites makes them
        // alternate.
        lights[0].sprite = strip.barInactive;
        lights[1].sprite = strip.barActive;
        strip.bars = lights;
        // The crank goes on the outer side, at -478 or 478. At 100 wide, its inner edge is 8 from
        // the window's.
        var crank = Ui.Rect(content, side + "Lever", new Vector2(0.5f, 0f), new Vector2(x + (isLeft ? -178 : 178), StripY), new Vector2(100, 100));
        var crankFace = Ui.Picture(crank, UiArt.RoundButton(Palette.Rose, 192, IconKind.Play), raycast: true);
        var crankButton = crank.sceneObject.AddComponent<Button>();
        crankButton.targetGraphic = crankFace;
        Ui.OnClick(crank, strip.PlayerLeverSpin);
        strip.lever = crank;
        buttons.Add(crankButton);
        // Moved 35 towards the centre of the screen, so the buttons stand at -265 and 265, below
        // the windows.
        var search = Skinscript_SceneKit.RoundButton(content, side + "SearchButton", new Vector2(0.5f, 0f), new Vector2(x + (isLeft ? 35 : -35), StripY - 450), Palette.LilacDeep, IconKind.Star, 100);
        Ui.OnClick(search.transform, strip.OpenSearch);
        buttons.Add(search);
        // The content's parent is the root, so the panel covers the whole screen and doesn't shake
        // or fade with the content. It gets one entry per emoji of its side, 32 or 24.
        strip.SearchBar = SearchPanel(content.parent!, strip, side, isLeft ? Zarnel.Skinscript_EmojiTable.LeftCount : Zarnel.Skinscript_EmojiTable.RightCount);
        strip.mergAreaImage = c.MergAreaPicImage;
        return strip;
    }

    /// <summary>
    /// Builds a full-screen picker with count entries and stores their images in the strip in grid
    /// order. The entries have no sprites yet, and the strip handles both closing and picking.
    /// </summary>
    private static SceneObject SearchPanel(Transform root, Skinscript_EmojiStrip strip, string side, int count)
    {
        var panel = Ui.Stretch(root, side + "SearchBar");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.6f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(960, 1240));
        Ui.Picture(card, UiArt.Panel(480, 620, Skinscript_Art.InkLight, Palette.Cream, 0.1f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(700, 100)), "Pick an emoji", 60, Color.white, bold: true);
        var close = Skinscript_SceneKit.RoundButton(card, side + "SearchClose", new Vector2(1f, 1f), new Vector2(-40, -30), Palette.Rose, IconKind.Close, 120);
        Ui.OnClick(close.transform, strip.CloseSearch);
        var images = new Image[count];
        for (int i = 0; i < count; i++)
        {
            // Six per row, 150 across and 156 down. Entry 0 is at (-375, -272), entry 6 starts the
            // second row at (-375, -428), and entry 31, the last on the left, lands at (-225,
            // -1052). All share one name, so an entry is told apart by its object.
            var cellRt = Ui.Rect(card, "Entry", new Vector2(0.5f, 1f), new Vector2(-375 + (i % 6) * 150, -272 - (i / 6) * 156), new Vector2(136, 136));
            var img = Ui.Picture(cellRt, null, null, raycast: true);
            var b = cellRt.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            // A fresh variable on each pass, so every handler reports its own entry.
            var obj = cellRt.sceneObject;
            Ui.OnClick(cellRt, () => strip.SearchEntryClicked(obj));
            var badge = Ui.Rect(cellRt, "Reward", new Vector2(1f, 1f), new Vector2(-14, -14), new Vector2(52, 52));
            Ui.Picture(badge, UiArt.RoundButton(Palette.Rose, 64, IconKind.Video));
            badge.sceneObject.SetActive(false);
            images[i] = img;
        }
        strip.FindImages = images;
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    /// <summary>
    /// Makes an inactive template for an emoji in flight. The move component gets the image
    /// directly, so the picture can be set through it.
    /// </summary>
    private static SceneObject Flyer(RectTransform root, string name)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
        var img = Ui.Picture(rt, null);
        var move = rt.sceneObject.AddComponent<Skinscript_MoveEmojie>();
        move.ImageSp = img;
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>
    /// Grows to 1.08 at half a second and is back to 1 at the end, so the loop runs without a jump.
    /// The empty path scales the save button itself, caption included.
    /// </summary>
    private static AnimatorController Pulse()
    {
        var clip = new AnimationClip("Pulse", 1f, loop: true)
            .Scale("", new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.5f, new Vector3(1.08f, 1.08f, 1f)), new AnimationKey<Vector3>(1f, Vector3.one));
        var controller = new AnimatorController("Skinscript_SavePulse");
        controller.AddState("Pulse", clip);
        return controller;
    }

    /// <summary>
    /// The pitch is set per source, which is how one clip can serve several notes; playOnAwake is
    /// off, so nothing sounds when the scene is built.
    /// </summary>
    private static AudioSource Source(SceneObject parent, string name, AudioClip clip, float pitch)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent.transform, false);
        var s = o.AddComponent<AudioSource>();
        s.clip = clip;
        s.playOnAwake = false;
        s.pitch = pitch;
        return s;
    }
}
