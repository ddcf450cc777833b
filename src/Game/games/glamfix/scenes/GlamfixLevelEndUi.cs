using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The end of a make-over level: the reward box (a gift that a video opens, revealing a prize on
/// the character, with its skip button) and the level-complete screen (the character before and
/// after, the celebration, replay and next).
/// </summary>
public static class GlamfixLevelEndUi
{
    /// <summary>The reward box and its skip button, bound to the controller.</summary>
    public static void RewardBox(TreatmentScene scene, GameplayScript ctl, string prize, string title = "A surprise for her!")
    {
        var box = Ui.Stretch(scene.LevelUi, "rewardedBox");
        HubTweens.SetAlpha(Ui.Picture(Ui.Stretch(box, "dim", -300, -300, -300, -300), null, new Color(0.12f, 0.06f, 0.16f, 1f), raycast: true), 0.55f);
        var card = Ui.Rect(box, "card", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(820, 900));
        GlamfixUi.Plate(card, 820, 900, GlamfixArt.Accent);
        Ui.Label(Ui.Rect(card, "title", new Vector2(0.5f, 1f), new Vector2(0, -135), new Vector2(720, 80)), title, 54, Palette.Plum, bold: true);
        var rays = Ui.Rect(card, "rays", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(520, 520));
        Ui.Picture(rays, SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.7f)));
        var gift = Ui.Rect(card, "gift", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(320, 320));
        Ui.Picture(gift, IconArt.Icon(IconKind.Gift, 256));
        GlamfixAnimations.Add(gift.sceneObject, GlamfixAnimations.Pulse(0.06f, 1.1f));
        Ui.Label(Ui.Rect(card, "prize", new Vector2(0.5f, 0f), new Vector2(0, 270), new Vector2(760, 80)), prize, 34, Palette.Plum);
        var open = Ui.PillButton(card, "claimBtn", "  Open", new Vector2(0.5f, 0f), new Vector2(0, 140), new Vector2(440, 130), Palette.Mint, 54);
        var video = Ui.Rect((RectTransform)open.transform, "video", new Vector2(0f, 0.5f), new Vector2(80, 0), new Vector2(80, 80));
        Ui.Picture(video, IconArt.Icon(IconKind.Video, 96));
        Ui.OnClick(open.transform, ctl.showRewardedVideoForClaimBodyPart);
        GlamfixAnimations.Add(box.sceneObject, GlamfixAnimations.Pulse(0.015f, 1.6f), enabled: false);
        box.sceneObject.SetActive(false);
        ctl.rewardedBox = box.sceneObject;

        var skip = Ui.PillButton(scene.LevelUi, "skipRewardBoxBtn", "No, thanks", new Vector2(0.5f, 0f), new Vector2(GameplayScript.SkipHiddenX, 330), new Vector2(380, 110), Palette.Lilac, 46);
        Ui.OnClick(skip.transform, ctl.skipRewardedBoxFun);
        skip.sceneObject.SetActive(false);
        ctl.skipRewardBoxBtn = (RectTransform)skip.transform;
        GlamfixUi.ClickSound(ctl.sceneObject, open, skip);

        var ps = Burst("rewardedItemParticels", new Vector3(0, 4.5f, 0), Palette.GoldLight, Palette.White, 40);
        ctl.rewardedItemParticels = ps;
    }

    /// <summary>The complete screen: background, title, the "before" picture, the frame the character moves into, replay and next.</summary>
    public static void Complete(TreatmentScene scene, GameplayScript ctl, Action<RectTransform> drawBefore, bool frameTowel = true) =>
        (ctl.beforeGameobject, ctl.afterGameobject, ctl.replayBtn, ctl.nextBtn) = Complete(scene, ctl.sceneObject, ctl.restartBtnFun, ctl.nextBtnClick, drawBefore, frameTowel);

    /// <summary>The complete screen with the given replay and next handlers (clicks sound on <paramref name="owner"/>); its shown parts, hidden until the level ends.</summary>
    public static (SceneObject Before, SceneObject After, SceneObject Replay, SceneObject Next) Complete(TreatmentScene scene, SceneObject owner, Action replayClick, Action nextClick, Action<RectTransform> drawBefore, bool frameTowel = true)
    {
        // beside the level's UI, not inside it: the level's input gate may be shut when the level ends
        var root = Ui.Stretch(scene.LevelUi.parent!, "LevelComplete");
        var back = Ui.Stretch(root, "completeBackground");
        HubTweens.SetAlpha(Ui.Picture(Ui.Stretch(back, "dim"), null, new Color(0.98f, 0.92f, 0.96f, 1f), raycast: true), 0.94f);
        // the screen shows the medium rectangle at the top: the ribbon and its stars sit just under it
        var ribbon = Ui.Rect(back, "ribbon", new Vector2(0.5f, 1f), new Vector2(0, -RibbonTop - RibbonSize.y / 2), RibbonSize);
        Ui.Picture(ribbon, UiArt.Ribbon(GlamfixArt.Accent, (int)RibbonSize.x, (int)RibbonSize.y));
        Ui.Label(Ui.Rect(ribbon, "title", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(700, 100)), "Level complete!", 62, Palette.White, bold: true);
        var stars = Ui.Rect(back, "stars", new Vector2(0.5f, 1f), new Vector2(0, -RibbonTop - RibbonSize.y - 40), new Vector2(420, 120));
        for (int i = 0; i < 3; i++)
        {
            var s = Ui.Rect(stars, "star_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 130, i == 1 ? 18 : 0), new Vector2(i == 1 ? 130 : 110, i == 1 ? 130 : 110));
            Ui.Picture(s, SparkleArt.Star(128, true, Palette.Gold));
            GlamfixAnimations.Add(s.sceneObject, GlamfixAnimations.PopIn());
        }
        // the frames and buttons keep clear of the stars above and the banner below
        var before = Frame(back, "beforeFrame", new Vector2(-FrameX, FrameY), "Before");
        drawBefore(Ui.Rect(before, "beforePicture", new Vector2(0.5f, 0.5f), new Vector2(0, 0), new Vector2(1000, 1000)));
        before.Find("beforePicture")!.localScale = new Vector3(0.39f, 0.39f, 1);
        // a character whose body ends inside the frame gets the towel over that end (the foot and the hand lie on their own)
        if (frameTowel) Towel(before);
        var afterFrame = Frame(root, "afterFrame", new Vector2(FrameX, FrameY), "After");
        var rays = Ui.Rect(afterFrame, "rays", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(560, 560));
        Ui.Picture(rays, SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.6f)));
        rays.SetAsFirstSibling();
        if (frameTowel) Towel(afterFrame);
        back.sceneObject.SetActive(false);
        afterFrame.sceneObject.SetActive(false);

        var replay = Ui.PillButton(root, "replayBtn", "Replay", new Vector2(0.5f, 0f), new Vector2(-230, ButtonsY), new Vector2(380, 130), Palette.Lilac, 56);
        Ui.OnClick(replay.transform, replayClick);
        var next = Ui.PillButton(root, "nextBtn", "Next", new Vector2(0.5f, 0f), new Vector2(230, ButtonsY), new Vector2(380, 130), Palette.Mint, 56);
        Ui.OnClick(next.transform, nextClick);
        GlamfixAnimations.Add(next.sceneObject, GlamfixAnimations.Pulse(0.05f, 1f));
        GlamfixUi.ClickSound(owner, replay, next);
        replay.sceneObject.SetActive(false);
        next.sceneObject.SetActive(false);
        return (back.sceneObject, afterFrame.sceneObject, replay.sceneObject, next.sceneObject);
    }

    /// <summary>
    /// The medium rectangle's share of the screen's top: 250 points of a phone 360 points across,
    /// on the 1080-pixel-wide screen; the ribbon starts just under it.
    /// </summary>
    public const float MrecBottom = 250f * 1080f / 360f, RibbonTop = MrecBottom + 12f;

    public static readonly Vector2 RibbonSize = new(800, 180);

    /// <summary>The before and after frames (440 × 560 drawn at 0.9) and the buttons' centre above the screen's bottom.</summary>
    public const float FrameX = 225f, FrameY = -335f, FrameScale = 0.9f, ButtonsY = 290f;

    /// <summary>The rolled towel across a frame's lower part, over the character, where its body ends.</summary>
    public const string TowelName = "frameTowel";

    private static void Towel(RectTransform frame)
    {
        // the towel picture's roll lies along the bottom tenth of its square
        // (drawn a little taller than square, so the roll covers the band where the bodies end)
        var rt = Ui.Rect(frame, TowelName, new Vector2(0.5f, 0f), new Vector2(0, 26), new Vector2(470, 590), new Vector2(0.5f, 0f));
        Ui.Picture(rt, GlamfixFootArt.Towel());
    }

    /// <summary>The towel stays over the finished character put into the frame.</summary>
    public static void TowelOnTop(SceneObject? frame)
    {
        if (frame is null || !EngineObject.Alive(frame)) return;
        frame.transform.Find(TowelName)?.SetAsLastSibling();
    }

    private static RectTransform Frame(RectTransform parent, string name, Vector2 at, string label)
    {
        var frame = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(440, 560));
        frame.localScale = new Vector3(FrameScale, FrameScale, 1);
        Ui.Picture(frame, UiArt.Panel(440, 560, GlamfixArt.AccentSoft, Palette.White, 0.14f));
        Ui.Label(Ui.Rect(frame, "label", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(400, 70)), label, 44, Palette.Plum, bold: true);
        return frame;
    }

    /// <summary>A one-shot burst of sparkles in the world, above the level's canvas.</summary>
    public static ParticleSystem Burst(string name, Vector3 at, Color from, Color to, int count)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        return SparkleBurst.Add(o, SparkleArt.Sparkle(64, Palette.White), radius: 1.5f, duration: 1.2f, count, lifetime: 1.2f,
            speed: new FloatRange(1.5f, 3.5f), size: new FloatRange(0.25f, 0.6f), new ColorRange(from, to), sortingOrder: 1600);
    }
}
