/*
 * Builds the hair-style screen in one pass: backdrop and title, the grid of cards, the sound and
 * back buttons, the banner strip, a loading cover and the pop-ups. Build calls Card for each entry
 * of the style table and keeps the card and its lock badge. Once these objects exist it creates
 * the controller, hands them to it, and only then connects the taps that call it. DrawPictures is
 * a separate entry point that asks for the pictures beforehand.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hair-style selection: a salon, six style cards (the princess in each style) with their video
/// locks, the loading cover, the sound toggle, the back button, the banner strip and the pop-ups.
/// </summary>
public static class FrostelleHairSelectionScene
{
    /// <summary>Where the cards' group waits, left of the screen, so that its slide to x 1400 brings it to the middle.</summary>
    public const float RowStart = -Frostelle_HairSelection.RowX;

    /// <summary>The name of style card n (1 to 6): also its lock's key.</summary>
    public static string CardName(int n) => $"Frostelle_HairStyle{n}";

    /// <summary>
    /// The style list's own pictures (its cards' portraits are drawn with the salon's styles), for
    /// drawing them ahead of the scene.
    /// </summary>
    public static void DrawPictures()
    {
        // The kinds, colours and sizes repeat the ones Build and Card ask for, such as the 310 by
        // 440 card panel and the 100 lock button. When one changes there, change it here too, or
        // the picture drawn ahead is not the one the scene shows.
        UiArt.Ribbon(Palette.PinkDeep, 760, 170);
        UiArt.RoundButton(Palette.Mint, 150, IconKind.Music);
        UiArt.RoundButton(Palette.Silver, 150, IconKind.Music);
        UiArt.RoundButton(Palette.Sky, 150, IconKind.Home);
        UiArt.Panel(310, 440, Palette.Pink, Palette.Cream, 0.1f);
        UiArt.RoundButton(Palette.GoldDeep, 100, IconKind.Video);
        FrostellePopups.DrawPictures();
        FrostelleSceneKit.DrawParticles();
    }

    public static void Build()
    {
        var root = FrostelleSceneKit.Frame("Canvas", BackgroundArt.Room(RoomKind.Salon));
        FrostelleSceneKit.BgSound();
        FrostelleSceneKit.Particles();
        FrostelleSceneKit.Title(root, "Choose a hair style", Palette.PinkDeep);

        var buttons = Ui.Stretch(root, "button_canvas");
        var row = Ui.Rect(buttons, "Row", new Vector2(0.5f, 0.5f), new Vector2(RowStart, -60), Vector2.zero);
        var content = Ui.Rect(row, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 1000));
        // Filled by index, so entry 0 is the badge of style 1; the controller receives the array
        // in that order.
        var locks = new SceneObject?[FrostelleHairTable.Styles.Length];
        var cards = new List<(int N, RectTransform Card)>();
        for (int i = 0; i < FrostelleHairTable.Styles.Length; i++)
        {
            int n = i + 1;
            // i % 3 picks the column and i < 3 the row: i = 4 gives x (1 - 1) * 330 = 0 and y
            // -250, the middle of the lower row. The grid has room for six; i = 6 would give -330,
            // -250, the place card 4 already has.
            var at = new Vector2((i % 3 - 1) * 330, i < 3 ? 250 : -250);
            var card = Card(content, n, at, out var badge);
            locks[i] = badge;
            cards.Add((n, card));
        }

        // No click action is passed, because the controller that handles it does not exist yet; it
        // is attached to the toggle further down.
        var toggle = FrostelleSceneKit.SoundButton(root, new Vector2(1f, 0f), new Vector2(-120, 330), 150, 1, null, out var onFace, out var offFace);
        var back = Ui.Rect(root, "BackButton", new Vector2(0f, 0f), new Vector2(120, 330), new Vector2(150, 150));
        var backImage = Ui.Picture(back, UiArt.RoundButton(Palette.Sky, 150, IconKind.Home), raycast: true);
        back.sceneObject.AddComponent<Button>().targetGraphic = backImage;
        var backNext = back.sceneObject.AddComponent<Frostelle_NextButton_Brelvo>();
        backNext.SceneToLoad = "MapSelection";

        var strip = FrostelleSceneKit.BannerStrip(root);

        var blocking = FrostelleSceneKit.Blocker(root);

        // Added after the cards, buttons and strip so that it lies over them, and its picture
        // takes the taps that would otherwise reach them.
        var loading = Ui.Stretch(root, "Loading");
        Ui.Picture(loading, FrostelleArt.CastleSky(), raycast: true);
        Ui.Label(Ui.Rect(loading, "Text", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(900, 100)), "Tap to continue", 60, Palette.Plum, bold: true);
        loading.sceneObject.AddComponent<Button>();

        FrostellePopups.Build();

        // the controller comes last, so the locks have opened (and sparkled) before it clears their badges
        var selection = new SceneObject("Frostelle_HairSelection").AddComponent<Frostelle_HairSelection>();
        selection.Locks_Array = locks;
        selection.Loading = loading.sceneObject;
        selection.Blocking = blocking;
        selection.Content = content.sceneObject;
        selection.button_canvas = buttons.sceneObject;
        selection.BannerBlackImage = strip.sceneObject;
        selection.SoundOnButton = onFace;
        selection.SoundOffButton = offFace;
        Ui.OnClick(loading, selection.tap_to_continue);
        Ui.OnClick(toggle, selection.SoundOnOffButton);
        Ui.OnClick(back, () =>
        {
            // Once leaving has begun further taps are dropped, so a double tap neither repeats the
            // back event nor asks for the map twice.
            if (backNext.Leaving) return;
            selection.HairSelectionSceneBackEvent();
            backNext.LoadScene0(0.25f);
        });
        foreach (var (n, card) in cards)
        {
            // Each handler captures its own number, so card 3 passes 3 whenever it is tapped, not
            // the last number of the loop.
            int num = n;
            Ui.OnClick(card, () => selection.SelectionButton_Func(num));
        }
    }

    private static RectTransform Card(RectTransform content, int n, Vector2 at, out SceneObject badge)
    {
        // Cards are numbered from 1 and the style table from 0, so card 1 shows the portrait and
        // name at index 0.
        int i = n - 1;
        var card = Ui.Rect(content, CardName(n), new Vector2(0.5f, 0.5f), at, new Vector2(310, 440));
        var frame = Ui.Picture(card, UiArt.Panel(310, 440, Palette.Pink, Palette.Cream, 0.1f), raycast: true);
        card.sceneObject.AddComponent<Button>().targetGraphic = frame;
        var face = Ui.Rect(card, "Portrait", new Vector2(0.5f, 1f), new Vector2(0, -180), new Vector2(280, 280));
        Ui.Picture(face, FrostelleHairTable.Portrait(i, FrostelleHairTable.DefaultColor)).preserveAspect = true;
        var label = Ui.Rect(card, "Name", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(290, 90));
        Ui.Label(label, FrostelleHairTable.StyleNames[i], 40, Palette.Plum, bold: true);

        // The card swells to 1.12 at 0.15 s and is back at 1 by 0.35 s, so the pop leaves its size
        // as it was.
        var pop = new AnimationClip("Pop", 0.35f).Scale("",
            new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.15f, new Vector3(1.12f, 1.12f, 1f)), new AnimationKey<Vector3>(0.35f, Vector3.one));
        var controller = new AnimatorController("StylePop");
        controller.defaultState = controller.AddState("Pop", pop);
        card.sceneObject.AddComponent<Animator>().controller = controller;
        // The pop is the default state, so an enabled Animator would play it at once; left off, it
        // waits until something enables it.
        card.sceneObject.GetComponent<Animator>()!.enabled = false;

        var sparkles = Ui.Rect(card, "UnlockSparkles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
        var burst = sparkles.sceneObject.AddComponent<UiBurst>();
        burst.PlayOnEnable = true;
        burst.Count = 14;
        burst.Distance = 180f;
        burst.Seconds = 1.4f;
        burst.Tint = Palette.GoldLight;
        // The burst plays when enabled, so switching this object on is what fires the sparkles;
        // the lock's caller component gets a reference to it below.
        sparkles.sceneObject.SetActive(false);

        var lockRt = Ui.Rect(card, "Lock", new Vector2(1f, 1f), new Vector2(-45, -45), new Vector2(100, 100));
        // The badge takes taps itself, so a tap on it asks for the video and does not choose the
        // card beneath.
        Ui.Picture(lockRt, UiArt.RoundButton(Palette.GoldDeep, 100, IconKind.Video), raycast: true);
        var caller = lockRt.sceneObject.AddComponent<Frostelle_RewardedVideoAdCaller>();
        caller.isHairSelectionScene = true;
        caller.unlockParticles = sparkles.sceneObject;
        lockRt.sceneObject.AddComponent<Button>();
        Ui.OnClick(lockRt, caller.WatchRewardedVideo);
        badge = lockRt.sceneObject;
        return card;
    }
}
