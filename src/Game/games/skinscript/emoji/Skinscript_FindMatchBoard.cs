/*
 * Builds three pieces of the find-match scene as object trees and leaves the running of them to
 * the controller and to the components added here. Board and EndTutorial store what they make in
 * the controller's fields, while CountDown returns its component for the caller to place and
 * store. The results board and the end tutorial are left inactive and show only once something
 * activates them; the count-down is left active. EndTutorial needs the mix tab to exist already,
 * because the pointing hand becomes a child of it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using Zarnel;

namespace Glamourette.Game;

/// <summary>
/// The find-match scene's authored end and start pieces: the results board with its row
/// template, twelve avatars and twenty names; the first play's end tutorial pointing at the mix
/// tab; the "3, 2, 1, GO!" count-down.
/// </summary>
public static class Skinscript_FindMatchBoard
{
    /// <summary>
    /// Board copies this array twice with ToList, so removing or shuffling names in one of the
    /// controller's lists changes neither the other list nor this array.
    /// </summary>
    public static readonly string[] Names =
    [
        "Luna", "Mia", "Zoe", "Aria", "Nova", "Ivy", "Ruby", "Stella", "Maya", "Chloe",
        "Leo", "Finn", "Jade", "Rosie", "Skye", "Kiki", "Nina", "Poppy", "Remy", "Tess",
    ];

    /// <summary>The emojis that stand for the simulated players.</summary>
    public static readonly int[] AvatarEmojis = [1, 3, 5, 8, 10, 12, 14, 17, 19, 21, 26, 28];

    /// <summary>
    /// With the layout's spacing of -2, rows sit 110 apart: nine rows take 9 × 112 - 8 × 2 = 992 of
    /// the 1020 high holder in Board, and a tenth would bring that to 1102.
    /// </summary>
    public const float RowWidth = 860f, RowHeight = 112f;

    /// <summary>
    /// Prepares the place for the rows, their template and the data to fill them with; no player's
    /// row is created here.
    /// </summary>
    public static void Board(RectTransform parent, Skinscript_MixEmojieFindMatchController c)
    {
        var panel = Ui.Stretch(parent, "Leaderboard");
        // The full-screen dimmer takes raycasts, so taps beside the card don't reach what lies
        // under the panel.
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.6f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0f), new Vector2(0, 1050), new Vector2(940, 1300));
        Ui.Picture(card, UiArt.Panel(470, 650, Skinscript_Art.InkLight, Palette.Cream, 0.1f));
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(760, 100)), "Time's up!", 66, Color.white, bold: true);
        var content = Ui.Rect(card, "Content", new Vector2(0.5f, 1f), new Vector2(0, -680), new Vector2(RowWidth, 1020));
        var layout = content.sceneObject.AddComponent<VerticalLayoutGroup>();
        layout.childAlignment = TextAnchor.UpperCenter;
        // With both force-expand flags off, spare room isn't shared out between the rows, so a
        // short list stays packed at the top.
        layout.childForceExpandHeight = false;
        layout.childForceExpandWidth = false;
        layout.spacing = -2f;
        c.Content = content;
        var again = Ui.PillButton(card, "PlayAgain", "Play again", new Vector2(0.5f, 0f), new Vector2(0, 66), new Vector2(420, 124), Palette.MintDeep, 50);
        Ui.OnClick(again.transform, c.ReplayFun);
        c.replayBtn = again;
        // The template hangs under the panel and not under Content, so the layout group doesn't
        // count it as a row.
        c.UserDataLeaderboard = Row(panel);
        // Drawn at the same 430 × 60 as the backing in Row, so swapping the sprite changes the
        // colour and keeps the shape.
        c.highlitedSp = Sprite.Create(UiArt.Button(Palette.Gold, 430, 60));
        // Emoji caches by number, so these are the same sprite objects the emoji lists use, not
        // copies.
        c.Avator = AvatarEmojis.Select(n => (Sprite?)Skinscript_EmojiTable.Emoji(n)).ToArray();
        c.authoredNames = Names.ToList();
        c.namesOfPlayer = Names.ToList();
        panel.sceneObject.SetActive(false);
        c.leaderboard = panel.sceneObject;
    }

    /// <summary>The row template: rank, avatar, name and score on a backing that the player's row swaps for gold.</summary>
    private static SceneObject Row(RectTransform parent)
    {
        var row = Ui.Rect(parent, "UserDataLeaderboard", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(RowWidth, RowHeight));
        // the row's own picture: the player's row turns gold and breathes
        var backing = Ui.Picture(row, UiArt.Button(Palette.White, 430, 60));
        // The component keeps direct references to the labels and pictures below, so code that
        // fills a row needs no search by child name.
        var data = row.sceneObject.AddComponent<Skinscript_UserData>();
        data.selfImage = backing;
        data.Number = Ui.Label(Ui.Rect(row, "Number", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(100, 90)), "1", 52, Skinscript_Art.InkLight, bold: true);
        data.Avator = Ui.Picture(Ui.Rect(row, "Avator", new Vector2(0f, 0.5f), new Vector2(185, 0), new Vector2(96, 96)), null);
        data.Username = Ui.Label(Ui.Rect(row, "Username", new Vector2(0f, 0.5f), new Vector2(420, 0), new Vector2(360, 90)), "", 48, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        data.userScore = Ui.Label(Ui.Rect(row, "userScore", new Vector2(1f, 0.5f), new Vector2(-110, 0), new Vector2(180, 90)), "0", 52, Palette.PinkDeep, bold: true);
        row.sceneObject.SetActive(false);
        return row.sceneObject;
    }

    /// <summary>The first play's end: a dimmer over the board with a hand on the mix tab.</summary>
    public static void EndTutorial(RectTransform parent, RectTransform mixTab, Skinscript_MixEmojieFindMatchController c)
    {
        var tuto = Ui.Stretch(parent, "LevelCompleteTuto");
        Ui.Picture(tuto, null, new Color(0.16f, 0.05f, 0.22f, 0.55f));
        Ui.Label(Ui.Rect(tuto, "Text", new Vector2(0.5f, 0f), new Vector2(0, 620), new Vector2(920, 160)), "Now mix your own emojis!", 60, Color.white, bold: true);
        var group = tuto.sceneObject.AddComponent<CanvasGroup>();
        // Taps pass through this dimmer, so the tab the hand points at can still be pressed.
        group.blocksRaycasts = false;
        tuto.sceneObject.SetActive(false);
        c.levelCompleteTuto = group;
        // The hand belongs to the tab and not to the dimmer, so it follows the tab, but it has to
        // be shown and hidden separately from levelCompleteTuto.
        var hand = Ui.Rect(mixTab, "LevelCompleteTutoHand", new Vector2(0.5f, 0.5f), new Vector2(60, -70), new Vector2(130, 156));
        Ui.Picture(hand, Skinscript_StudioArt.Hand());
        var beat = hand.sceneObject.AddComponent<Skinscript_HeartBeatAnimationEffect2>();
        beat.intensity = 1.12f;
        hand.sceneObject.SetActive(false);
        c.levelCompleteTutoHand = hand.sceneObject;
    }

    /// <summary>The count-down in the middle of the board, over a soft disc.</summary>
    public static Skinscript_startCount CountDown(RectTransform parent, AudioSource tick, AudioSource go)
    {
        var holder = Ui.Stretch(parent, "StartCounter");
        // Unlike the end tutorial's dimmer, this one takes raycasts: what it covers can't be
        // tapped while the holder is active.
        Ui.Picture(holder, null, new Color(0.16f, 0.05f, 0.22f, 0.35f), raycast: true);
        var disc = Ui.Rect(holder, "Disc", new Vector2(0.5f, 0f), new Vector2(0, 900), new Vector2(420, 420));
        Ui.Picture(disc, UiArt.RoundButton(Palette.PinkDeep, 256));
        var text = Ui.Label(Ui.Rect(disc, "Count", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(400, 260)), "3", 150, Color.white, bold: true);
        TextOutline.Add(text, Skinscript_Art.Ink, 4);
        // The component sits on the holder, so switching its object on or off takes the dimmer,
        // the disc and the text with it.
        var count = holder.sceneObject.AddComponent<Skinscript_startCount>();
        count.textStrtcounter = text;
        count.tickSound = tick;
        count.goSound = go;
        return count;
    }
}
