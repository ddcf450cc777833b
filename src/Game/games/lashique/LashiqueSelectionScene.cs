/*
 * Builds the scrolling level list for eyes or lips, with one shared Build that differs only in
 * art, colours, level count and target scene. Build lays out the stage, scroll area and position
 * memory, then calls Card for each level and for one locked card at the end. Tapping an open card
 * saves the scroll position, stores the chosen level in Lashique_AppController and then starts the
 * play scene, which depends on that order.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Lashique_02 Eye Selection" and "Lashique_02 Lip Selection": a vertical list of level cards
/// named "1 (n)" with the level's design; the card past the last level is locked. The list keeps
/// its scroll position; the back button returns to the main selection.
/// </summary>
public static class LashiqueSelectionScene
{
    public const int Columns = 3;
    public const float CardSize = 200f, Gap = 20f;

    public static void BuildEyes() => Build(lips: false);

    public static void BuildLips() => Build(lips: true);

    private static void Build(bool lips)
    {
        var root = LashiqueScenes.Stage(lips);
        string sceneName = lips ? LashiqueScenes.LipSelection : LashiqueScenes.EyeSelection;
        int open = lips ? Lashique_AppController.LipLevels : Lashique_AppController.EyeLevels;
        int cards = open + 1;
        int current = lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName;
        // Narrower than the default ribbon and moved 50 to the right to leave room for the back
        // button: on the 720-wide canvas its left edge is at 360 + 50 - 220 = 190.
        LashiqueScenes.Heading(root, lips ? "Lip looks" : "Eye looks", lips ? Palette.PinkDeep : Palette.LilacDeep, 440, 50);

        var view = Ui.Rect(root, "LevelScroll", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(680, 860));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.vertical = true;
        scroll.movementType = ScrollRect.MovementType.Elastic;
        var viewport = Ui.Stretch(view, "Viewport");
        viewport.sceneObject.AddComponent<RectMask>();
        // Fully transparent, but it takes touches, so a drag that starts in a gap between cards
        // still reaches the scroll area.
        Ui.Picture(viewport, null, new Color(1, 1, 1, 0), raycast: true);
        // Rounds up so that a part-filled last row counts. With 13 cards, (13 + 2) / 3 gives 5
        // rows and a height of 5 * 220 + 20 = 1120.
        int rows = (cards + Columns - 1) / Columns;
        float height = rows * (CardSize + Gap) + Gap;
        var content = Ui.Rect(viewport, "Content", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(680, height), new Vector2(0.5f, 1f));
        scroll.viewport = viewport;
        scroll.content = content;

        var memory = view.sceneObject.AddComponent<Lashique_SaveScrollPosition>();
        // The Map scene is built by BuildLips too, so its position is kept under the lip
        // selection's name.
        memory.selectionSceneName = sceneName;
        memory.scrollRect = scroll;
        memory.Content_Obj = content;

        for (int n = 1; n <= cards; n++)
        {
            int row = (n - 1) / Columns, col = (n - 1) % Columns;
            // Positions are card centres measured from the content's top middle. Columns 0, 1 and
            // 2 land at x = -220, 0 and 220; rows 0 and 1 land at y = -120 and -340.
            var pos = new Vector2((col - (Columns - 1) / 2f) * (CardSize + Gap), -Gap - row * (CardSize + Gap) - CardSize / 2);
            Card(content, n, pos, lips, locked: n > open, current: n == current);
        }

        var back = LashiqueRound(root, "Back", new Vector2(0f, 1f), new Vector2(70, -LashiqueScenes.TopBarRoom - 60), IconKind.Home);
        Ui.OnClick(back.transform, () =>
        {
            Lashique_AppController.soundCheck(back.sceneObject);
            if (EngineObject.Alive(Lashique_SaveScrollPosition.instance)) Lashique_SaveScrollPosition.instance.SaveScrollPositionValue();
            LashiqueScenes.Fade(1);
        });
    }

    private static void Card(RectTransform content, int n, Vector2 pos, bool lips, bool locked, bool current)
    {
        string num = n.ToString(CultureInfo.InvariantCulture);
        var card = Ui.Rect(content, "1 (" + num + ")", new Vector2(0.5f, 1f), pos, new Vector2(CardSize, CardSize));
        var image = Ui.Picture(card, UiArt.Panel(200, 200, lips ? Palette.Pink : Palette.Lilac, Palette.Cream, 0.12f), raycast: true);
        var button = card.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        // A locked card asks for design 0, since its own number lies one past the last level.
        var design = Ui.Picture(Ui.Rect(card, "Design", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(170, 170)),
            lips ? LashiqueArt.Lips(locked ? 0 : n, 256) : LashiqueArt.Eye(locked ? 0 : n, 256));
        Ui.Label(Ui.Rect(card, "Number", new Vector2(0f, 1f), new Vector2(30, -22), new Vector2(60, 40)), num, 26, LashiqueScenes.Ink, bold: true);
        LashiqueScenes.Sound(card.sceneObject, LashiqueSounds.Click);
        if (locked)
        {
            design.color = new Color(1, 1, 1, 0.45f);
            Ui.Picture(Ui.Rect(card, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 90)), IconArt.Icon(IconKind.Lock, 128));
            // A locked card still clicks and logs, but leaves the chosen level alone. The return
            // below also keeps it from pulsing or getting the play handler.
            Ui.OnClick(card, () =>
            {
                Lashique_AppController.soundCheck(card.sceneObject);
                Log.Info($"Level {num} is not open yet");
            });
            return;
        }
        if (current)
        {
            var pulse = card.sceneObject.AddComponent<HubMotion>();
            pulse.kind = HubMotion.Kind.Pulse;
            pulse.amount = 0.06f;
            pulse.seconds = 0.6f;
        }
        Ui.OnClick(card, () =>
        {
            // A second tap during a pending load stops here, before it can change the level under
            // the scene that is about to open. With no fader the pattern does not match and the
            // tap goes on.
            if (Lashique_FadeSceneLoader.instance is { Pending: not null }) return;
            Lashique_AppController.soundCheck(card.sceneObject);
            if (EngineObject.Alive(Lashique_SaveScrollPosition.instance)) Lashique_SaveScrollPosition.instance.SaveScrollPositionValue();
            if (lips)
            {
                // The lip choice is also written to Prefs, from which Lashique_AdsDefination
                // restores it; the eye choice is only held in memory here.
                Lashique_AppController.lipLevelNum = n;
                Prefs.SetInt(LashiqueKeys.LevelNumber, n);
            }
            else Lashique_AppController.levelName = n;
            var fader = Lashique_FadeSceneLoader.instance;
            string target = lips ? LashiqueScenes.LipPlay : LashiqueScenes.EyePlay;
            // LashiqueScenes.Fade is reached only without a live fader, where it logs a warning
            // and opens the scene at once.
            if (EngineObject.Alive(fader)) fader.FadeTo(target);
            else LashiqueScenes.Fade(target);
        });
    }

    private static Button LashiqueRound(Transform parent, string name, Vector2 anchor, Vector2 position, IconKind icon)
    {
        var rt = Ui.Rect(parent, name, anchor, position, new Vector2(110, 110));
        var image = Ui.Picture(rt, UiArt.RoundButton(Palette.LilacDeep, 110, icon), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        // The click source sits on the button's own object, which is the one the back handler
        // passes to soundCheck.
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        return button;
    }
}
