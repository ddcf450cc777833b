using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The panel a finished level shows until the completion screens take over: the finished look, a
/// cheer, and a button back to the level list.
/// </summary>
public static class LashiqueLevelDone
{
    /// <summary>Shows the panel under <paramref name="holder"/> (its first child).</summary>
    public static void Show(SceneObject? holder)
    {
        if (!EngineObject.Alive(holder) || holder.transform.childCount == 0)
        {
            Log.Warning("No level-complete panel in this scene");
            return;
        }
        holder.SetActive(true);
        var panel = holder.transform.GetChild(0).sceneObject;
        panel.SetActive(true);
        Lashique_AppController.soundCheck(panel);
    }

    /// <summary>The holder (active) with its hidden panel; the button opens <paramref name="list"/>.</summary>
    public static SceneObject Build(RectTransform root, string name, bool lips, string list, string? title = null)
    {
        var holder = Ui.Stretch(root, name);
        var panel = Ui.Stretch(holder, "Panel");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.2f, 0.55f), raycast: true);
        LashiqueScenes.Sound(panel.sceneObject, LashiqueSounds.Success);
        // the eye panels come with the medium rectangle at the top: the card sits below it
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -190), new Vector2(560, 640));
        Ui.Picture(card, UiArt.Panel(560, 640, lips ? Palette.PinkDeep : Palette.LilacDeep, Palette.Cream, 0.16f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(480, 80)), title ?? (lips ? "Lovely lips!" : "Gorgeous eyes!"), 50, Color.white, bold: true);
        int level = lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName;
        bool designs = !lips && title is not null;
        if (designs) Designs(card);
        else if (!lips) Ui.Picture(Ui.Rect(card, "Look", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(340, 340)), LashiqueArt.Eye(level, 512));
        for (int i = 0; i < 3; i++)
        {
            var star = Ui.Rect(card, "Star" + i, new Vector2(0.5f, 0.5f), new Vector2(-110 + i * 110, i == 1 ? 210 : 195), new Vector2(80, 80));
            Ui.Picture(star, SparkleArt.Star(96));
            // each star chimes as the panel shows
            LashiqueScenes.Sound(star.sceneObject, LashiqueSounds.Pop);
            star.sceneObject.AddComponent<Lashique_SoundCallingOnAwake>();
        }
        Lashique_AnimationFunctionCalling? lipCalling = null;
        if (!lips)
        {
            // the eye panels: on to the next level, or the same level again
            var next = Ui.PillButton(card, "Next", "Next", new Vector2(0.5f, 0f), new Vector2(120, 92), new Vector2(250, 100), Palette.MintDeep, 42);
            LashiqueEffects.MenuSound(next.transform);
            var calling = next.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
            Ui.OnClick(next.transform, calling.Next);
            var replay = Ui.PillButton(card, "Replay", "Replay", new Vector2(0.5f, 0f), new Vector2(-140, 92), new Vector2(230, 100), Palette.LilacDeep, 40);
            LashiqueEffects.MenuSound(replay.transform);
            Ui.OnClick(replay.transform, replay.sceneObject.AddComponent<Lashique_ReloadBtnScript>().ReloadBtn);
            ShareAndLikes(card, next.sceneObject);
            panel.sceneObject.AddComponent<Lashique_ShowBannerScript>().CompletionPanel = true;
        }
        else
        {
            // the lips: on to the next lip level (after any unlock panel), or back to the list; the
            // row steps out of the picture when the look is saved
            var buttons = Ui.Stretch(card, "Buttons");
            var lipNext = Ui.PillButton(buttons, "LipNext", "Next", new Vector2(0.5f, 0f), new Vector2(130, 80), new Vector2(230, 100), Palette.MintDeep, 42);
            LashiqueEffects.MenuSound(lipNext.transform);
            var calling = lipNext.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
            calling.SwitchScene = 4;
            Ui.OnClick(lipNext.transform, calling.LipLevelNext);
            lipCalling = calling;
            var next = Ui.PillButton(buttons, "Continue", "Continue", new Vector2(0.5f, 0f), new Vector2(-130, 80), new Vector2(250, 100), Palette.LilacDeep, 40);
            LashiqueScenes.Sound(next.sceneObject, LashiqueSounds.Click);
            var obj = next.sceneObject;
            Ui.OnClick(next.transform, () =>
            {
                Lashique_AppController.soundCheck(obj);
                LashiqueScenes.Fade(list);
            });
        }
        panel.sceneObject.SetActive(false);
        if (lips) Snapshot(holder);
        if (lips)
        {
            // child 2: where the photo's frame sits; the lips come in at the same place
            var spot = Ui.Rect(holder, "PhotoSpot", new Vector2(0.5f, 0.5f), (Vector2)Lashique_CameraClick.LipsAt, new Vector2(260, 200));
            spot.sceneObject.SetActive(false);
        }
        // after the snapshot, which the lip screen finds as its second child
        if (lipCalling is not null) LashiqueUnlockPanels.Build(holder, lipCalling);
        if (lips) PhotoFrame(holder);
        return holder.sceneObject;
    }

    /// <summary>The eye panel's picture button ("Saved" shows after a good save) and the likes under a heart.</summary>
    private static void ShareAndLikes(RectTransform card, SceneObject next)
    {
        var share = Ui.Rect(card, "Share", new Vector2(1f, 1f), new Vector2(-84, -205), new Vector2(96, 96));
        var image = Ui.Picture(share, UiArt.RoundButton(Palette.PinkDeep, 96, IconKind.Camera), raycast: true);
        share.sceneObject.AddComponent<Button>().targetGraphic = image;
        LashiqueScenes.Sound(share.sceneObject, LashiqueSounds.Flash);
        var saved = Ui.Rect(card, "Saved", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(300, 96));
        Ui.Picture(saved, UiArt.Button(Palette.MintDeep, 300, 96));
        Ui.Label(Ui.Stretch(saved, "Text"), "Saved", 46, Color.white, bold: true);
        LashiqueScenes.Sound(saved.sceneObject, LashiqueSounds.Pop);
        saved.sceneObject.SetActive(false);
        var picture = share.sceneObject.AddComponent<Lashique_ShareImage>();
        picture.nextBtn = next;
        picture.savedMark = saved.sceneObject;
        var obj = share.sceneObject;
        Ui.OnClick(share, () => Lashique_AppController.soundCheck(obj));
        Ui.OnClick(share, picture.Share);

        var likes = Ui.Rect(card, "Likes", new Vector2(0f, 1f), new Vector2(84, -215), new Vector2(110, 120));
        Ui.Picture(Ui.Rect(likes, "Heart", new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(72, 72)), IconArt.Icon(IconKind.Heart, 96));
        var count = Ui.Label(Ui.Rect(likes, "likes", new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(110, 44)), "0", 32, Palette.PinkDeep, bold: true);
        var counter = likes.sceneObject.AddComponent<Lashique_LikesCounterScript>();
        counter.myText = count;
    }

    /// <summary>The second eye panel's two designs: the next one, and the one after it behind a video.</summary>
    private static void Designs(RectTransform card)
    {
        var panel = card.sceneObject.AddComponent<Lashique_RewardPanelScript>();
        var source = card.sceneObject.AddComponent<AudioSource>();
        source.playOnAwake = false;
        panel.audioSource = source;
        SceneObject Design(string name, float x, bool rewarded, out Image picture)
        {
            var rt = Ui.Rect(card, name, new Vector2(0.5f, 0.5f), new Vector2(x, -25), new Vector2(200, 200));
            var frame = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 200), raycast: true);
            rt.sceneObject.AddComponent<Button>().targetGraphic = frame;
            picture = Ui.Picture(Ui.Stretch(rt, "Design", 22, 22, 22, 22), null);
            if (rewarded)
            {
                var lockIcon = Ui.Rect(rt, "Lock", new Vector2(0.5f, 0f), new Vector2(0, 20), new Vector2(70, 70));
                Ui.Picture(lockIcon, LashiqueArt.VideoBadge(96));
                panel.lockBtn = lockIcon.sceneObject;
            }
            Ui.Label(Ui.Rect(rt, "Caption", new Vector2(0.5f, 0f), new Vector2(0, -28), new Vector2(240, 50)), rewarded ? "Free look" : "Next look", 32, Palette.LilacDeep, bold: true);
            return rt.sceneObject;
        }
        panel.nextUnlockecdBtn = Design("NextDesign", -125, false, out var nextImg);
        panel.rewardedDesignBtn = Design("RewardedDesign", 125, true, out var freeImg);
        panel.nextUnlockedImg = nextImg;
        panel.randomUnlockedImg = freeImg;
        Ui.OnClick(panel.nextUnlockecdBtn.transform, () => panel.PlayBtnSound(LashiqueSounds.Click));
        Ui.OnClick(panel.nextUnlockecdBtn.transform, panel.SimpleDesignBtn);
        Ui.OnClick(panel.rewardedDesignBtn.transform, () => panel.PlayBtnSound(LashiqueSounds.Click));
        Ui.OnClick(panel.rewardedDesignBtn.transform, panel.RewardedDesignBtn);
    }

    /// <summary>The last child: the white frame the finished lips are photographed in (placed on the photo's spot).</summary>
    private static void PhotoFrame(RectTransform holder)
    {
        var frame = Ui.Rect(holder, "PhotoFrame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(260, 200));
        frame.localEulerAngles = new Vector3(0, 0, -3f);
        Ui.Picture(frame, UiArt.Panel(260, 200, Palette.White, Palette.White, 0.04f));
        Ui.Picture(Ui.Stretch(frame, "Photo", 14, 34, 14, 14), null, LashiqueLevelArt.Skin);
        Ui.Label(Ui.Rect(frame, "Caption", new Vector2(0.5f, 0f), new Vector2(0, 17), new Vector2(260, 30)), "My look", 24, Palette.PinkDeep, bold: true);
        frame.sceneObject.SetActive(false);
    }

    /// <summary>The lip screen's picture (second child, first child, first child): a framed snapshot pinned to the card.</summary>
    private static void Snapshot(RectTransform holder)
    {
        var ss = Ui.Rect(holder, "SS", new Vector2(0.5f, 0.5f), new Vector2(222, -262), new Vector2(150, 176));
        ss.localEulerAngles = new Vector3(0, 0, 8f);
        var frame = Ui.Rect(ss, "Frame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 176));
        Ui.Picture(frame, UiArt.Panel(150, 176, Palette.White, Palette.White, 0.04f));
        var picture = Ui.Rect(frame, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, 9), new Vector2(128, 140));
        Ui.Picture(picture, LashiqueLevelArt.CompletionCard(1));
    }
}
