/*
 * Assembles the find-match screen in code: Build creates the layers, stores the parts in the
 * controller's fields and wires taps to its methods. The controller's object is switched off
 * before the component is added and on again as the last step, so whatever runs on activation
 * finds those fields filled. Later siblings draw over earlier ones, so the order in which layers
 * are created or moved decides what covers what. Side, Hint, Pill, Tab, Pulse and Source build the
 * repeated or larger parts. Pictures without a sprite and objects scaled to zero are left for the
 * controller to fill and reveal.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Zarnel;

namespace Glamourette.Game;

/// <summary>
/// "MixEmojieFindMatch": the target mix in its frame at the top, six emojis a side with a plus
/// between, the clock, the score and the coin counter, the hint and spin buttons, the wrong-answer
/// cross, the first-turn tutorial's dimmer and hands, the count-down, the tab bar (find chosen),
/// the results board with the first play's end tutorial, and the settings.
/// </summary>
public static class Skinscript_FindMatchScene
{
    /// <summary>
    /// Side derives the other sizes from this: the emoji picture is 180 - 26 = 154 wide, and the
    /// flash, reaching 8 past each edge, is 196.
    /// </summary>
    public const float ItemSize = 180f;

    /// <summary>
    /// Some steps depend on earlier ones: the merge table needs both emoji lists, the end tutorial
    /// needs the mix tab, and the settings button needs its panel.
    /// </summary>
    public static void Build()
    {
        var root = Skinscript_SceneKit.Frame(Skinscript_Art.Backdrop(), Palette.LilacLight);
        var holder = new SceneObject("MixEmojieFindMatchController");
        // Must come before AddComponent; on an active object the controller could start with its
        // fields still empty.
        holder.SetActive(false);
        var c = holder.AddComponent<Skinscript_MixEmojieFindMatchController>();
        var content = Ui.Stretch(root, "Content");
        c.shakingEffect = Skinscript_SceneKit.Shake(content, Skinscript_MixEmojieController.ShakeId);

        Skinscript_SceneKit.Title(content, "Find the Mix");
        // Pill returns the text inside the pill, so the controller can change the number without
        // touching the backing or the icon.
        c.CoinsTxt = Pill(content, "CoinCounter", new Vector2(0f, 1f), new Vector2(190, -300), IconKind.Coin, "0");
        c.Timer_ = Pill(content, "Clock", new Vector2(1f, 1f), new Vector2(-190, -480), IconKind.Play, "1:00");
        c.scoreText = Pill(content, "Score", new Vector2(0f, 1f), new Vector2(190, -480), IconKind.Star, "0");
        Skinscript_EmojiOverlayPanels.SpinButton(content, new Vector2(1f, 1f), new Vector2(-190, -300), c.ShowSpinWheel);
        Hint(content, c);
        // The text's parent is the pill itself, so the warning pulse scales the backing, icon and
        // digits together. It stays disabled until the clock has to warn.
        var warn = c.Timer_.transform.parent!.sceneObject.AddComponent<Animator>();
        warn.controller = Pulse("Skinscript_ClockWarn", 1.12f, 0.5f);
        warn.enabled = false;
        c.AnimTimeAnim = warn;

        // the target
        var board = Ui.Stretch(content, "Board");
        c.backgroudArea = board;
        var target = Ui.Rect(board, "MergArea", new Vector2(0.5f, 0f), new Vector2(0, 1330), new Vector2(330, 330));
        Ui.Picture(target, UiArt.Panel(165, 165, Palette.Gold, Palette.White, 0.02f));
        c.MergAreaPicImage = Ui.Picture(Ui.Rect(target, "TargetPicture", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(270, 270)), null);
        // Scale zero hides the target while its object stays active; it has to be scaled up to be
        // seen. The plus sign and the items in Side start the same way.
        target.localScale = Vector3.zero;
        c.MergArea = target.sceneObject;
        var label = Ui.Label(Ui.Rect(board, "Hint", new Vector2(0.5f, 0f), new Vector2(0, 1120), new Vector2(900, 70)), "Tap one emoji on each side that make this mix", 38, Palette.Plum, bold: true);
        label.resizeTextForBestFit = true;

        c.LeftEmoji = Skinscript_EmojiTable.Left();
        c.RightEmojis = Skinscript_EmojiTable.Right();
        // The table is 32 × 32, the longer list's length, and is filled by list index, not by
        // emoji number. Left index 4 and right index 10 are emojis 5 and 11, and Cell puts their
        // mix at row 10, column 4. The entries are 1 × 1 placeholders, so one has to go through
        // Skinscript_EmojiTable.Resolve before it is shown as a picture.
        c.emojiHolds = Skinscript_EmojiTable.Build(c.LeftEmoji, c.RightEmojis);

        var plus = Ui.Rect(board, "PlusSign", new Vector2(0.5f, 0f), new Vector2(0, 820), new Vector2(110, 110));
        Ui.Label(plus, "+", 120, Skinscript_Art.InkLight, bold: true);
        plus.localScale = Vector3.zero;
        c.PlusSign = plus;
        Side(board, c, true);
        Side(board, c, false);

        // Placed at the same spot as the plus sign, but under the root, so it isn't part of the
        // content that shakes.
        var wrong = Ui.Rect(root, "IncorrectAnswer", new Vector2(0.5f, 0f), new Vector2(0, 820), new Vector2(300, 300));
        Ui.Picture(wrong, IconArt.Icon(IconKind.Close, 256), Palette.Rose);
        wrong.sceneObject.SetActive(false);
        c.incorrectAnswer = wrong.sceneObject;

        // the first turn's dimmer (the two right items are lifted above it by the tutorial)
        var tuto = Ui.Stretch(root, "TutorialOverlay");
        Ui.Picture(tuto, null, new Color(0.16f, 0.05f, 0.22f, 0.55f));
        Ui.Label(Ui.Rect(tuto, "Text", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(900, 100)), "Tap the two glowing emojis!", 52, Color.white, bold: true);
        c.myTutoCanvasGroup = tuto.sceneObject.AddComponent<CanvasGroup>();
        // The dimmer lets taps through, so it darkens the board without blocking the items the
        // player is told to tap.
        c.myTutoCanvasGroup.blocksRaycasts = false;
        tuto.sceneObject.SetActive(false);
        // An empty layer made after the dimmer, so whatever is parented to it draws above the
        // dimmer. The controller's backgroudArea refers to this layer once Build ends.
        var lifted = Ui.Stretch(root, "TutorialTop");
        c.backgroudArea = lifted;
        // The cross was made before the two tutorial layers, so without this move they would cover
        // it.
        wrong.SetAsLastSibling();

        // Same position as the target frame, so the burst spreads out from the mix that was found.
        var burstAt = Ui.Rect(root, "Celebration", new Vector2(0.5f, 0f), new Vector2(0, 1330), new Vector2(10, 10));
        var burst = burstAt.sceneObject.AddComponent<UiBurst>();
        burst.Count = 16;
        burst.Distance = 380f;
        burst.PieceSize = 66f;
        burst.Textures = [StickerArt.Sticker(StickerKind.Star, Palette.Gold, 96), StickerArt.Sticker(StickerKind.Heart, Palette.Rose, 96)];
        c.particleSystems = [burst];
        // Set at the height of the score pill and near its right end, so the gain appears beside
        // the total.
        var won = Ui.Label(Ui.Rect(root, "ScoreTextAnim", new Vector2(0f, 1f), new Vector2(330, -480), new Vector2(160, 80)), "+10", 52, Palette.MintDeep, bold: true);
        won.sceneObject.AddComponent<Skinscript_ScorePop>();
        won.sceneObject.SetActive(false);
        c.scoreTextAnim = won.sceneObject;

        Skinscript_FindMatchBoard.Board(content, c);
        // Made after the results board and before the tab bar: the tutorial's dimmer then covers
        // the board but leaves the tabs bright.
        var endTutorial = Ui.Stretch(content, "EndTutorialLayer");

        // tabs
        var bar = Ui.Rect(content, "TabBar", new Vector2(0.5f, 0f), new Vector2(0, 290), new Vector2(1000, 170));
        Ui.Picture(bar, UiArt.Button(Skinscript_Art.Ink, 500, 85));
        // Both sprites are 145 × 60, half of a tab's 290 × 120, so switching between them changes
        // only the colour.
        c.slectP = Sprite.Create(UiArt.Button(Palette.PinkDeep, 145, 60));
        c.UnSelectP = Sprite.Create(UiArt.Button(Palette.Lilac, 145, 60));
        var mix = Tab(bar, "MixTab", "Mix", -320, c.LoadEmojiMix);
        var draw = Tab(bar, "DrawTab", "Draw", 0, c.LoadDrawEmoji);
        // This is the tab of the current scene, so it replays where the other two load another
        // scene.
        var find = Tab(bar, "FindTab", "Find", 320, c.ReplayFun);
        // The order is mix, draw, find, so index 2 is the chosen tab in this scene.
        c.imageOfBottombtn = [mix.GetComponent<Image>()!, draw.GetComponent<Image>()!, find.GetComponent<Image>()!];
        // Each tab gets a canvas group of its own, so one can be faded or disabled without
        // affecting the others.
        c.mixBtn = mix.sceneObject.AddComponent<CanvasGroup>();
        c.drawBtn = draw.sceneObject.AddComponent<CanvasGroup>();
        c.findBtn = find.sceneObject.AddComponent<CanvasGroup>();
        Skinscript_FindMatchBoard.EndTutorial(endTutorial, (RectTransform)mix.transform, c);
        var panel = Skinscript_SceneKit.SettingsPanel(root);
        Skinscript_SceneKit.SettingsButton(root, panel);
        c.settingsUI_OBJ = panel;
        // The gear button was made after the panel; moving the panel last lets it cover the button
        // when open.
        panel.transform.SetAsLastSibling();

        c.exampleCoins = holder.AddComponent<ExampleSpinWheel>();
        c.exampleCoins.mItemNumber = 5;
        var sounds = new SceneObject("FindSounds");
        c.correctSound = Source(sounds, "Correct", Skinscript_Sounds.ThankYou);
        c.wrongSound = Source(sounds, "Wrong", SoundSynth.Fail());
        c.tapSound = Source(sounds, "Tap", Skinscript_Sounds.Guess);
        c.tickSound = Source(sounds, "Tick", Skinscript_Sounds.Click);
        c.endingSound = Source(sounds, "Ending", Skinscript_Sounds.Coming);
        var count = Skinscript_FindMatchBoard.CountDown(root, Source(sounds, "CountTick", Skinscript_Sounds.Guess), Source(sounds, "CountGo", Skinscript_Sounds.Happy));
        // The count-down was created last and would lie over everything. Taking the tutorial
        // dimmer's index puts it just beneath that dimmer: it still covers the content and the
        // tabs, but not the tutorial, the cross or the settings.
        count.transform.SetSiblingIndex(tuto.GetSiblingIndex());
        c.startCounter = count.sceneObject;
        // Needs to stay the last step, after every field above has been set.
        holder.SetActive(true);
    }

    /// <summary>
    /// Builds one side's items and fills three parallel arrays, so index k means the same item in
    /// the item, flash and pulse arrays. The sides differ only in the sign of x, the click method
    /// and the controller fields they end up in.
    /// </summary>
    private static void Side(RectTransform board, Skinscript_MixEmojieFindMatchController c, bool left)
    {
        string side = left ? "Left" : "Right";
        var items = new Transform[Skinscript_MixEmojieFindMatchController.SideItems];
        var flashes = new SceneObject[items.Length];
        var pulses = new Skinscript_HeartBeatAnimationEffect2[items.Length];
        for (int k = 0; k < items.Length; k++)
        {
            // Two columns, the inner at 160 and the outer at 370 from the centre, mirrored for the
            // left. On the left, k = 0 lands at (-160, 1000), k = 1 at (-370, 1000) and k = 5 at
            // (-370, 600), because k / 2 is whole-number division.
            float x = (left ? -1 : 1) * (k % 2 == 0 ? 160 : 370);
            float y = 1000 - (k / 2) * 200;
            var item = Ui.Rect(board, side + "Item_" + k, new Vector2(0.5f, 0f), new Vector2(x, y), new Vector2(ItemSize, ItemSize));
            // The backing is the part that takes the tap and that the button tints; the emoji
            // picture above it has no sprite yet.
            var backing = Ui.Picture(Ui.Stretch(item, "Backing"), UiArt.RoundButton(Palette.White, 192), raycast: true);
            Ui.Picture(Ui.Rect(item, "Emoji", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(ItemSize - 26, ItemSize - 26)), null);
            var hand = Ui.Rect(item, "Hand", new Vector2(0.5f, 0f), new Vector2(40, -40), new Vector2(110, 130));
            Ui.Picture(hand, Skinscript_StudioArt.Hand());
            hand.sceneObject.SetActive(false);
            var flash = Ui.Picture(Ui.Stretch(item, "Flash", -8, -8, -8, -8), Skinscript_EmojiArt.Band(98, 98), Color.white);
            flashes[k] = flash.sceneObject;
            var button = item.sceneObject.AddComponent<Button>();
            button.targetGraphic = backing;
            // Declared inside the loop, so each click handler keeps its own item; a variable
            // shared by the passes would make them all report the last one.
            var obj = item.sceneObject;
            if (left) Ui.OnClick(item, () => c.leftBtnClickFun(obj));
            else Ui.OnClick(item, () => c.RighBtnClickFun(obj));
            var pulse = item.sceneObject.AddComponent<Skinscript_HeartBeatAnimationEffect2>();
            pulse.intensity = 1.08f;
            pulse.enabled = false;
            pulses[k] = pulse;
            item.localScale = Vector3.zero;
            items[k] = item;
        }
        if (left)
        {
            c.leftScrollItem = items;
            c.leftScrollItemAnim = flashes;
            c.leftHeatBeatAnim = pulses;
        }
        else
        {
            c.RightScrolltem = items;
            c.RightScrolltemAnim = flashes;
            c.RightHeatBeatAnim = pulses;
        }
    }

    /// <summary>The hint button beside the target: it starts to pulse a few seconds into play and shows the pair after a video.</summary>
    private static void Hint(RectTransform content, Skinscript_MixEmojieFindMatchController c)
    {
        var rt = Ui.Rect(content, "HintBtn", new Vector2(1f, 1f), new Vector2(-190, -660), new Vector2(150, 150));
        c.HintSpOff = Sprite.Create(UiArt.RoundButton(Palette.Lilac, 192));
        c.HintSpOn = Sprite.Create(UiArt.RoundButton(Palette.Gold, 192));
        var face = Ui.Picture(rt, null, raycast: true);
        // The button starts in its off state in three ways: this sprite, interactable set to false
        // and the animator disabled. Turning the hint on means changing all three together.
        face.sprite = c.HintSpOff;
        Ui.Label(Ui.Rect(rt, "Mark", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(120, 120)), "?", 96, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(rt, "VideoIcon", new Vector2(1f, 1f), new Vector2(-14, -14), new Vector2(64, 64)), UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
        Ui.Label(Ui.Rect(rt, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -26), new Vector2(200, 56)), "Hint", 40, Skinscript_Art.Ink, bold: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.interactable = false;
        Ui.OnClick(rt, c.HintBtnClick);
        var anim = rt.sceneObject.AddComponent<Animator>();
        anim.controller = Pulse("Skinscript_HintPulse", 1.1f, 0.8f);
        anim.enabled = false;
        c.HintBtn = button;
        c.HintImages = face;
        c.HintAnim = anim;
    }

    /// <summary>
    /// Builds a rounded counter and returns its text, whose parent is the pill. The label sits 36
    /// right of the centre to leave the left end to the icon.
    /// </summary>
    private static Text Pill(RectTransform parent, string name, Vector2 anchor, Vector2 at, IconKind icon, string text)
    {
        var rt = Ui.Rect(parent, name, anchor, at, new Vector2(300, 104));
        Ui.Picture(rt, UiArt.Button(Palette.Cream, 300, 104));
        Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0f, 0.5f), new Vector2(58, 3), new Vector2(84, 84)), IconArt.Icon(icon, 128));
        return Ui.Label(Ui.Rect(rt, name + "Text", new Vector2(0.5f, 0.5f), new Vector2(36, 2), new Vector2(190, 84)), text, 52, Palette.Plum, bold: true);
    }

    /// <summary>
    /// Tabs are 290 wide and placed 320 apart, which leaves a gap of 30; a longer button needs new
    /// x values in Build.
    /// </summary>
    private static Button Tab(RectTransform bar, string name, string label, float x, Action click)
    {
        var b = Ui.PillButton(bar, name, label, new Vector2(0.5f, 0.5f), new Vector2(x, 6), new Vector2(290, 120), Palette.Lilac, 50);
        Ui.OnClick(b.transform, click);
        return b;
    }

    /// <summary>
    /// Makes a looping scale clip that ends on the value it starts with, so the loop has no jump.
    /// For the clock, size 1.12 over 0.5 seconds peaks at 0.25 seconds. The empty path makes the
    /// clip scale the object that holds the Animator.
    /// </summary>
    private static AnimatorController Pulse(string name, float size, float seconds)
    {
        var clip = new AnimationClip("Pulse", seconds, loop: true)
            .Scale("", new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(seconds / 2, new Vector3(size, size, 1f)), new AnimationKey<Vector3>(seconds, Vector3.one));
        var controller = new AnimatorController(name);
        controller.AddState("Pulse", clip);
        return controller;
    }

    /// <summary>
    /// Gives each sound an object and source of its own, so one doesn't cut off another, and keeps
    /// it silent until it is played from code.
    /// </summary>
    private static AudioSource Source(SceneObject parent, string name, AudioClip clip)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent.transform, false);
        var s = o.AddComponent<AudioSource>();
        s.clip = clip;
        s.playOnAwake = false;
        return s;
    }
}
