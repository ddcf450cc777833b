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
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, lips ? 40 : -190), new Vector2(560, 640));
        Ui.Picture(card, UiArt.Panel(560, 640, lips ? Palette.PinkDeep : Palette.LilacDeep, Palette.Cream, 0.16f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -52), new Vector2(480, 80)), title ?? (lips ? "Lovely lips!" : "Gorgeous eyes!"), 50, Color.white, bold: true);
        int level = lips ? Lashique_AppController.lipLevelNum : Lashique_AppController.levelName;
        Ui.Picture(Ui.Rect(card, "Look", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(340, 340)), lips ? LashiqueArt.Lips(level, 512) : LashiqueArt.Eye(level, 512));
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
            var next = Ui.PillButton(card, "Next", "Next", new Vector2(0.5f, 0f), new Vector2(120, 80), new Vector2(250, 100), Palette.MintDeep, 42);
            LashiqueEffects.MenuSound(next.transform);
            var calling = next.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
            Ui.OnClick(next.transform, calling.Next);
            var replay = Ui.PillButton(card, "Replay", "Replay", new Vector2(0.5f, 0f), new Vector2(-140, 80), new Vector2(230, 100), Palette.LilacDeep, 40);
            LashiqueEffects.MenuSound(replay.transform);
            Ui.OnClick(replay.transform, replay.sceneObject.AddComponent<Lashique_ReloadBtnScript>().ReloadBtn);
        }
        else
        {
            // the lips: on to the next lip level (after any unlock panel), or back to the list
            var lipNext = Ui.PillButton(card, "LipNext", "Next", new Vector2(0.5f, 0f), new Vector2(130, 80), new Vector2(230, 100), Palette.MintDeep, 42);
            LashiqueEffects.MenuSound(lipNext.transform);
            var calling = lipNext.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
            calling.SwitchScene = 4;
            Ui.OnClick(lipNext.transform, calling.LipLevelNext);
            lipCalling = calling;
            var next = Ui.PillButton(card, "Continue", "Continue", new Vector2(0.5f, 0f), new Vector2(-130, 80), new Vector2(250, 100), Palette.LilacDeep, 40);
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
        // after the snapshot, which the lip screen finds as its second child
        if (lipCalling is not null) LashiqueUnlockPanels.Build(holder, lipCalling);
        return holder.sceneObject;
    }

    /// <summary>The lip screen's picture (second child, first child, first child): a framed snapshot pinned to the card.</summary>
    private static void Snapshot(RectTransform holder)
    {
        var ss = Ui.Rect(holder, "SS", new Vector2(0.5f, 0.5f), new Vector2(232, -150), new Vector2(150, 176));
        ss.localEulerAngles = new Vector3(0, 0, 8f);
        var frame = Ui.Rect(ss, "Frame", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 176));
        Ui.Picture(frame, UiArt.Panel(150, 176, Palette.White, Palette.White, 0.04f));
        var picture = Ui.Rect(frame, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, 9), new Vector2(128, 140));
        Ui.Picture(picture, LashiqueLevelArt.CompletionCard(1));
    }
}
