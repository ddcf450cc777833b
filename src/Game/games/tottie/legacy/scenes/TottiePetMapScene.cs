/*
 * Builds the pony map from code: shared overlays first, then one board for each entry of Boards,
 * then the counter and home button, and last the stacking order. The index in Boards ties
 * everything together: it also picks the stop on the path, the TottiePetActivity value, the lock
 * message and the board number, so reordering one means reordering them all. Stored progress is
 * read during Build to draw each board, and the Tottie_MapSelection on each board handles its
 * press.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_03 Map": six activity boards along a path, numbered 0 (bath) to 5 (photo) as the
/// progression counts them. A board opens once the activity before it is finished; the current
/// board bounces; finished boards carry a tick. The home button goes back to the selection.
/// </summary>
public static class TottiePetMapScene
{
    /// <summary>Each board: its scene, the key that opens it (none for the bath) and its label.</summary>
    public static readonly IReadOnlyList<(string Scene, string Key, string Label)> Boards =
    [
        (TottiePetScenes.Bath, "", "Bath"),
        (TottiePetScenes.Hair, "Tressory", "Hair"),
        (TottiePetScenes.MakeUp, "MakeUp", "Make-up"),
        (TottiePetScenes.DressUp, "DressUp", "Dress-up"),
        (TottiePetScenes.Feeding, "food", "Snacks"),
        (TottiePetScenes.Photo, "photo", "Photo"),
    ];

    /// <summary>The lock message shown while board N is the current one (it names board N, the one to play).</summary>
    public static string LockText(int current) =>
        "Play the " + Boards[Math.Clamp(current, 0, Boards.Count - 1)].Label.ToLowerInvariant() + " first to open this place!";

    public static void Build()
    {
        var frame = TottieScene.Build(Palette.SkyLight);
        TottiePetBannerOff.Place();
        var root = frame.Root;
        TottieScene.Backdrop(root, TottiePetSceneArt.Map());
        TottieScene.Heading(root, "Title", "Pony Island", new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(800, 130), 96, Palette.Lemon, Palette.Plum);

        // One sparkle serves all the boards: it is built once, left inactive, and handed to each
        // board as Particals.
        var touch = Ui.Rect(root, "TouchSparkle", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(220, 220));
        Ui.Picture(touch, SparkleArt.Rays(256, Palette.GoldLight));
        var effect = touch.sceneObject.AddComponent<Tottie_ParticlesWorking>();
        effect.RestartTime = 1;
        touch.sceneObject.SetActive(false);

        var veil = TottiePetScene.Veil(root, "commonBgDialog");
        // Message i names board i, so the index to show is that of the current board, not of the
        // locked board pressed. With current 2 the text reads "Play the make-up first to open this
        // place!". Each OK button also hides the shared veil.
        var lockers = new SceneObject?[Boards.Count];
        for (int i = 0; i < Boards.Count; i++)
            lockers[i] = TottiePetScene.Message(root, "Locker" + i, "Locked", LockText(i), Palette.LilacDeep, veil);
        var lockedDialog = TottiePetScene.Message(root, "LevelLockedDialog", "Everything open", "Every place opens as you play.", Palette.Gold, veil);

        int current = TottiePetProgress.CurrentBoard();
        bool all = Prefs.GetInt(TottiePetProgress.UnLockAllGame) == 1;
        for (int i = 0; i < Boards.Count; i++)
        {
            var (scene, key, label) = Boards[i];
            var (fx, fy) = TottiePetSceneArt.Stops[i];
            // Stops are fractions of the picture from its top left, while the board is placed from
            // the centre with y upwards, hence the flipped y. A stop at (0.25, 0.5) lands a
            // quarter of the width left of centre and 40 units above the middle.
            var pos = new Vector2((fx - 0.5f) * TottieScene.Width, (0.5f - fy) * TottieScene.Height + 40);
            // The bath needs no key, which is why its empty one is never looked up here. This flag
            // only affects the drawing: the sign's tint and the lock badge.
            bool open = i == 0 || all || Prefs.GetInt(key) == 1;
            // Done looks at the key of this activity's own rule, not at the key that opens the
            // board, so the unlock-all flag adds no ticks.
            bool done = Prefs.GetInt(TottiePetProgress.RuleOf((TottiePetActivity)i).Key) == 1;

            if (i == current)
            {
                // The glow is created before its board so that it stays behind it.
                var glow = Ui.Rect(root, "Glow" + i, new Vector2(0.5f, 0.5f), pos + new Vector2(0, 20), new Vector2(380, 380));
                Ui.Picture(glow, TottiePetSceneArt.BoardGlow());
                TottiePetScene.Pulse(glow.sceneObject, 1.12f, 0.8f);
            }
            var rt = Ui.Rect(root, "Board" + i, new Vector2(0.5f, 0.5f), pos, new Vector2(260, 260));
            // A fully transparent picture takes the presses on the still parent. Only the sign
            // inside it moves, so the press area, label and lock badge stay in place during a
            // bounce.
            var hit = Ui.Picture(rt, null, Tint.Alpha(Color.white, 0f), raycast: true);
            var sign = Ui.Rect(rt, "Sign", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(260, 260));
            Ui.Picture(sign, TottiePetSceneArt.Board(i + 1, done), open ? Color.white : new Color(0.78f, 0.78f, 0.85f, 1f));
            var bounce = TottieScene.Yoyo(sign.sceneObject, TweenAnimationKind.LocalMove, new Vector3(0, 26, 0), 0.45f, -1, ease: Ease.OutQuad);
            // Relative makes the 26 units an offset from the sign's own position instead of a
            // target position.
            bounce.relative = true;
            TottieScene.Heading(rt, "Label", label, new Vector2(0.5f, 0f), new Vector2(0, -20), new Vector2(300, 70), 46, Color.white, Palette.Plum);
            if (!open)
                Ui.Picture(Ui.Rect(rt, "LockBadge", new Vector2(0.5f, 0.5f), new Vector2(78, -40), new Vector2(96, 96)), UiArt.RoundButton(Palette.Plum, 128, IconKind.Lock));

            var button = rt.sceneObject.AddComponent<Button>();
            button.targetGraphic = hit;
            button.transition = SelectableTransition.Scale;
            TottiePetScene.Sound(rt.sceneObject, SoundSynth.Pop());
            // the board reads the stored progress when it is created: its fields are set first
            rt.sceneObject.SetActive(false);
            var board = rt.sceneObject.AddComponent<Tottie_MapSelection>();
            board.MyBordNumber = i;
            // Every board but the bath starts as locked here, even when its key is stored; the
            // open flag above is not passed on.
            board.isLock = i != 0;
            board.SceneName = scene;
            board.StoredKeyName = key;
            board.myBord = sign.sceneObject;
            board.Particals = touch.sceneObject;
            // Each board gets the whole array, since the message needed depends on the current
            // board rather than on its own number.
            board.locker = lockers;
            board.commonBgDialog = veil;
            board.LevelLockedDialog = lockedDialog;
            Ui.OnClick(rt, board.SceneSwitch);
            rt.sceneObject.SetActive(true);
        }

        var coins = TottiePetDoll.CoinCounter(root, "CoinCounter", new Vector2(1f, 0f), new Vector2(-230, 110));
        coins.transform.SetAsLastSibling();
        var home = TottieScene.RoundButton(root, "MapHome", new Vector2(0f, 1f), new Vector2(300, -110), Palette.SkyDeep, IconKind.Home, 150);
        var play = home.sceneObject.AddComponent<Tottie_Play>();
        TottiePetScene.Sound(home.sceneObject, SoundSynth.Click());
        Ui.OnClick(home.transform, play.home);

        // The order matters: the veil goes over the boards, counter and home button, then the
        // messages go over the veil. Raised last, the veil would cover the OK buttons and take
        // their presses.
        veil.transform.SetAsLastSibling();
        foreach (var l in lockers) l!.transform.SetAsLastSibling();
        lockedDialog.transform.SetAsLastSibling();
    }
}
