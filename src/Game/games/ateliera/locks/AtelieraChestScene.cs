/*
 * Builds the key chest screen in code and wires its parts into an Ateliera_KeyChestSystem, which
 * then runs the play. Build lays out the title, coins, key bar, prize, nine boxes and buttons,
 * stores the references the chest needs, and leaves the finished screen switched off in
 * ui.chestSystemTemplate. Fly makes the hidden pictures that the chest copies for its rewards, and
 * KeyBar serves both this screen and the coin chest panel that KeyAward extends. The chest finds
 * some parts by child position, so the order in which children are created matters.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The key chest screen of "Ateliera_Gameplay" (a template the result screens open): the venue's
/// title, the coins, the key bar, the prize to win, nine gift boxes, the tap hint, the video for
/// keys and the back button; and the key award on the coin chest panel.
/// </summary>
public static class AtelieraChestScene
{
    public static void Build(RectTransform root, Ateliera_UI_Manager ui, Ateliera_GameController gc)
    {
        // Made under the root first, then moved into the coin chest panel by KeyAward; with no
        // such panel it stays here, switched off.
        var keyTemplate = Fly(root, "KeyFly", AtelieraArt.Key(128), new Vector2(90, 90), chest: false);
        KeyAward(ui, keyTemplate);

        var parent = Ui.Stretch(root, "ChestParent");
        ui.chestParent = parent;
        var screen = Ui.Stretch(root, "KeyChest");
        Ui.Picture(screen, null, Tint.Alpha(Palette.Plum, 0.97f), raycast: true);
        var chest = screen.sceneObject.AddComponent<Ateliera_KeyChestSystem>();
        chest.percentageToAddKeys = 30;
        var title = Ui.Rect(screen, "Title", new Vector2(0.5f, 1f), new Vector2(40, -330), new Vector2(700, 170));
        Ui.Picture(title, UiArt.Ribbon(Palette.PinkDeep, 700, 170));
        // The text is only a starting value: the chest replaces it at start when the venue index
        // has a title.
        chest.venueTitleText = Ui.Label(Ui.Rect(title, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(600, 100)), "Reward in NEWYORK", 50, Color.white, bold: true);

        var coins = Ui.Rect(screen, "ChestCoins", new Vector2(0f, 1f), new Vector2(40, -470), new Vector2(300, 90), new Vector2(0f, 1f));
        Ui.Picture(coins, UiArt.Button(Tint.Alpha(Palette.Berry, 0.9f), 150, 45));
        var coinIcon = Ui.Rect(coins, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(48, 0), new Vector2(90, 90));
        Ui.Picture(coinIcon, AtelieraArt.Coin(96));
        // At its start the chest adds this text to the UI manager's coinsTexts, so the count-up
        // after a coin win reaches it too.
        chest.textToReduce = Ui.Label(Ui.Rect(coins, "CoinsText", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(190, 70)), "0", 50, Palette.GoldLight, bold: true);
        chest.coinMoveTarget = coinIcon;

        var bar = KeyBar(screen, "ChestKeys", new Vector2(1f, 1f), new Vector2(-200, -515), 100f);
        // The chest sends a won key to one of this transform's children by index, so the key slots
        // must stay its direct children, in order.
        chest.keyTarget = bar.transform;

        var prize = Ui.Rect(screen, "Prize", new Vector2(0.5f, 1f), new Vector2(0, -660), new Vector2(560, 170));
        Ui.Picture(prize, UiArt.Panel(280, 85, Palette.GoldDeep, Palette.Cream, 0.01f));
        Ui.Label(Ui.Rect(prize, "WinThis", new Vector2(0f, 0.5f), new Vector2(170, 0), new Vector2(300, 80)), "Win this!", 48, Palette.Plum, bold: true);
        var target = Ui.Rect(prize, "PrizePicture", new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(150, 150));
        // Left without a picture because SetReward puts in the chosen item or the coin bag. The
        // item box and the flying item later read their sprite back from here.
        Ui.Picture(target, null);
        // Must stay the first child of the prize picture: SetReward switches on child 0 when
        // nothing is left to unlock. The label repeats the 1000 that RewardPrize pays in that
        // case, so change both together.
        var bag = Ui.Rect(target, "CoinBag", new Vector2(0.5f, 0f), new Vector2(0, -8), new Vector2(150, 50));
        Ui.Label(bag, "1000", 40, Palette.GoldDeep, bold: true);
        bag.sceneObject.SetActive(false);
        chest.dressingItemTarget = target;
        chest.coinsBagImage = Sprite.Create(IconArt.Icon(IconKind.Coin, 160, Palette.Gold));

        var grid = Ui.Rect(screen, "Boxes", new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(900, 780));
        var closed = IconArt.Icon(IconKind.Gift, 192, Palette.Pink);
        // The size matches totalNumOfBoxes in the chest, which decides how many rewards are dealt
        // and when all boxes count as open.
        var boxes = new Ateliera_GiftBox?[9];
        for (int i = 0; i < 9; i++)
        {
            int id = i;
            // Three columns 280 apart and three rows 250 apart, filled from the top left. Box 5
            // gives column 5 % 3 - 1 = 1 and row 1 - 5 / 3 = 0, so it sits at (280, 0), the right
            // end of the middle row.
            var b = Ui.Rect(grid, "GiftBox_" + i, new Vector2(0.5f, 0.5f), new Vector2((i % 3 - 1) * 280, (1 - i / 3) * 250), new Vector2(240, 240));
            // Created before the other children because OpenGiftBox reveals child 0 of the box.
            var opened = Ui.Stretch(b, "Opened");
            Ui.Picture(opened, AtelieraArt.OpenBox(256));
            opened.sceneObject.SetActive(false);
            // Almost invisible, yet it takes the taps for the whole box; the wrapped picture is a
            // separate child that is hidden on opening.
            var img = Ui.Picture(b, null, new Color(1, 1, 1, 0.01f), raycast: true);
            var box = b.sceneObject.AddComponent<Ateliera_GiftBox>();
            box.giftBoxImg = Ui.Picture(Ui.Stretch(b, "Closed", 10, 10, 10, 10), closed);
            var coinsR = Ui.Stretch(b, "CoinsReward");
            box.coinImg = Ui.Rect(coinsR, "Coin", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(110, 110));
            Ui.Picture((RectTransform)box.coinImg, AtelieraArt.Coin(128));
            box.coinText = Ui.Label(Ui.Rect(coinsR, "Value", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(200, 60)), "0", 44, Palette.GoldLight, bold: true);
            var keyR = Ui.Stretch(b, "KeyReward");
            box.keyImg = Ui.Rect(keyR, "Key", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(130, 130));
            Ui.Picture((RectTransform)box.keyImg, AtelieraArt.Key(128));
            var itemR = Ui.Stretch(b, "ItemReward");
            box.dressImg = Ui.Rect(itemR, "Item", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(150, 150));
            Ui.Picture((RectTransform)box.dressImg, null);
            box.coinsReward = coinsR.sceneObject;
            box.keyReward = keyR.sceneObject;
            box.dressingReward = itemR.sceneObject;
            // All three rewards start hidden; when the chest deals, it switches on the one the box
            // holds. They still do not show then, because their parent stays off until the box is
            // opened.
            foreach (var r in new[] { coinsR, keyR, itemR }) r.sceneObject.SetActive(false);
            // the rewards show only once the box is open
            foreach (var r in new[] { coinsR, keyR, itemR }) r.SetParent(opened, true);
            // OpenGiftBox looks this button up on the box itself and makes it non-interactable
            // after the box is opened.
            b.sceneObject.AddComponent<Button>().targetGraphic = img;
            box.boxId = id;
            Ui.OnClick(b, box.OpenThisBox);
            boxes[i] = box;
        }
        // The index in this array must equal each box's boxId, since a tap passes the boxId back
        // to the chest as an index.
        chest.giftBoxList = boxes;

        var hint = Ui.Rect(screen, "TapHint", new Vector2(0.5f, 0f), new Vector2(0, 340), new Vector2(560, 130));
        Ui.Picture(hint, UiArt.Button(Tint.Alpha(Palette.Berry, 0.85f), 280, 65));
        Ui.Label(Ui.Stretch(hint, "Text", 10, 6, 10, 10), "Tap a box to open it!", 44, Color.white, bold: true);
        chest.tapOnChestMsg = hint.sceneObject;
        // Shares its place with the tap hint. The chest shows one or the other depending on
        // whether a key is held, and neither once all boxes are open.
        var watch = Ui.PillButton(screen, "WatchKeys_Btn", "+3 keys", new Vector2(0.5f, 0f), new Vector2(0, 340), new Vector2(420, 150), Palette.PinkDeep, 54);
        Ui.Picture(Ui.Rect(watch.transform, "Video", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(90, 90)), UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
        Ui.OnClick(watch.transform, chest.WatchVideo);
        chest.watchRewardBtn = watch.sceneObject;
        // the back button at the top left, away from where the coin chest's Collect was
        var back = Ui.Rect(screen, "ChestBack_Btn", new Vector2(0f, 1f), new Vector2(105, -330), new Vector2(150, 150));
        // The image sits on the same object as the button because the chest's FadeBack looks for
        // it there.
        var backImg = Ui.Picture(back, UiArt.RoundButton(Palette.Lilac, 160, IconKind.Close), raycast: true);
        var backBtn = back.sceneObject.AddComponent<Button>();
        backBtn.targetGraphic = backImg;
        Ui.OnClick(back, chest.CloseChestScreenPanel);
        chest.backBtn = backBtn;

        chest.coinPrefabToSpawn = Fly(screen, "CoinFly", AtelieraArt.Coin(96), new Vector2(70, 70), chest: false);
        chest.keyPrefabToSpawn = Fly(screen, "ChestKeyFly", AtelieraArt.Key(128), new Vector2(90, 90), chest: false);
        var item = Fly(screen, "ItemFly", null, new Vector2(150, 150), chest: false);
        // Fly has just added this component, so the lookup finds it. Only the item template gets
        // this flag.
        item.GetComponent<Ateliera_FlyToTarget>()!.dressingItem = true;
        chest.dressingItemPrefabToSpawn = item;
        // it opens by itself over the coin chest: no tap meant for the coin chest lands on it
        screen.sceneObject.AddComponent<AtelieraAppearGuard>();
        // Switched off last, when all references are set.
        screen.sceneObject.SetActive(false);
        ui.chestSystemTemplate = screen.sceneObject;
        _ = gc;
    }

    /// <summary>A flying picture (coin, key or item) that is copied and sent to a target.</summary>
    private static SceneObject Fly(RectTransform parent, string name, Texture2D? picture, Vector2 size, bool chest)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), Vector2.zero, size);
        Ui.Picture(rt, picture);
        // Glow is child 0 and Landed child 1; the line that hides Landed relies on that order.
        var glow = Ui.Stretch(rt, "Glow");
        Ui.Picture(Ui.Stretch(rt, "Landed"), SparkleArt.Glow(128, Palette.GoldLight));
        glow.sceneObject.SetActive(false);
        rt.GetChild(1).sceneObject.SetActive(false);
        rt.sceneObject.AddComponent<Ateliera_FlyToTarget>().isChestSystem = chest;
        // The template stays hidden, so whoever copies it must switch the copy on, as the chest
        // does after each Instantiate.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>Three key slots; the bar shows as many keys as are held.</summary>
    private static RectTransform KeyBar(RectTransform parent, string name, Vector2 anchor, Vector2 at, float step)
    {
        // Wide enough for three steps plus a margin of 30: a step of 100 gives 330, a step of 90
        // gives 300.
        var bar = Ui.Rect(parent, name, anchor, at, new Vector2(step * 3 + 30, 110));
        Ui.Picture(bar, UiArt.Button(Tint.Alpha(Palette.Plum, 0.6f), 165, 55));
        var slots = new Image?[3];
        for (int i = 0; i < 3; i++)
        {
            var slot = Ui.Rect(bar, "KeySlot_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * step, 0), new Vector2(84, 84));
            // A faint key that stays visible as the empty slot; the full-strength key above it is
            // the one handed to Ateliera_KeysHandler.
            Ui.Picture(slot, AtelieraArt.Key(96), Tint.Alpha(Palette.White, 0.25f));
            slots[i] = Ui.Picture(Ui.Stretch(slot, "Key"), AtelieraArt.Key(96));
        }
        bar.sceneObject.AddComponent<Ateliera_KeysHandler>().allKeys = slots;
        return bar;
    }

    /// <summary>The coin chest panel awards a key each time it opens; the third opens the key chest.</summary>
    private static void KeyAward(Ateliera_UI_Manager ui, SceneObject keyTemplate)
    {
        // Without a coin chest panel there is nothing to award keys on, so the rest of the setup
        // is skipped.
        if (ui.chestBoxPanel is not { } panel) return;
        var card = (RectTransform)panel.transform;
        var bar = KeyBar(card, "PanelKeys", new Vector2(0.5f, 1f), new Vector2(305, -330), 90f);
        var award = Ui.Rect(card, "KeyAward", new Vector2(0.5f, 1f), new Vector2(-300, -330), new Vector2(120, 120));
        Ui.Picture(Ui.Stretch(award, "KeyPicture"), AtelieraArt.Key(128));
        var lerp = award.sceneObject.AddComponent<Ateliera_KeyLerpScript>();
        lerp.keyImgTransform = award;
        lerp.keyPrefabToSpawn = keyTemplate;
        lerp.keyTarget = bar.sceneObject;
        // Moved under the card with its local placement kept, so it takes its position from the
        // card instead of the root.
        keyTemplate.transform.SetParent(card, false);
        // the panel's Collect and x2 go on to the final screen once the key (and the chest) came
        foreach (var coins in panel.GetComponentsInChildren<Ateliera_RewardCoins>(true)) coins.keyAward = lerp;
    }
}
