using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The lip play scene's end: a canvas drawn with the level's sprites, holding the dark strip behind
/// the photo ("BlackPatii"), the completion screen "SceneComplete" (card, snapshot, photo spot, unlock
/// panels, photo frame) and the saved screen "SceneComplete1"; the camera button that the end
/// sequence presses takes the finished lips into the frame, and the share row saves the picture.
/// </summary>
public static partial class LashiquePhotoScreen
{
    public const string CameraName = "Camera", ShareRowName = "ShareScreen";

    /// <summary>The camera button of the scene (the end sequence shows and presses it).</summary>
    public static Lashique_CameraClick? Camera;

    public static void Build(RectTransform hud)
    {
        // a world canvas over the camera's view, one reference pixel as large as on the overlay
        var obj = new SceneObject("LipEnd", ui: true) { layer = 5 };
        var canvas = obj.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = LashiquePlayScene.PhotoOrder;
        canvas.worldCamera = Engine.Camera.main;
        var root = (RectTransform)obj.transform;
        root.sizeDelta = new Vector2(LashiqueScenes.RefWidth, LashiqueScenes.RefHeight);
        root.localScale = Vector3.one * (2f * LashiqueScenes.CameraSize / LashiqueScenes.RefHeight);
        root.localPosition = Vector3.zero;

        // child 0: the dark strip behind the photo
        var strip = Ui.Rect(root, "BlackPatii", new Vector2(0.5f, 0.5f), new Vector2(0, Lashique_CameraClick.LipsAt.y), new Vector2(LashiqueScenes.RefWidth + 400, 300));
        Ui.Picture(strip, null, new Color(0f, 0f, 0f, 0.5f));
        strip.sceneObject.AddComponent<Lashique_BlackPatiHide>();
        strip.sceneObject.SetActive(false);

        // child 1: the completion screen
        var holder = (RectTransform)LashiqueLevelDone.Build(root, "SceneComplete", lips: true, LashiqueScenes.LipSelection).transform;
        var card = (RectTransform)holder.GetChild(0).Find("Card")!;

        // child 2: the saved screen
        Saved(root);

        var camera = CameraButton(hud);
        // child 3: the share row, which hides itself as the scene starts and comes with the photo
        var share = ShareRow(root, card, camera);
        var click = camera.GetComponent<Lashique_CameraClick>()!;
        click.share = share;
        Ui.OnClick(camera.transform, click.Photo);
        // the share row comes with the photo
        Ui.OnClick(camera.transform, () => share.SetActive(true));
        Camera = click;
    }

    private static SceneObject CameraButton(RectTransform hud)
    {
        var rt = Ui.Rect(hud, CameraName, new Vector2(0f, 0f), new Vector2(90, 260), new Vector2(120, 120));
        var image = Ui.Picture(rt, UiArt.RoundButton(Palette.PinkDeep, 120, IconKind.Camera), raycast: true);
        rt.sceneObject.AddComponent<Button>().targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Flash);
        rt.sceneObject.AddComponent<Lashique_CameraClick>();
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>Under the completion card: "Share" (saves the picture) and "No thanks" (the photo closes and the next lip level opens).</summary>
    private static SceneObject ShareRow(RectTransform root, RectTransform card, SceneObject camera)
    {
        var row = Ui.Rect(root, ShareRowName, new Vector2(0.5f, 0.5f), new Vector2(0, -100), new Vector2(560, 110));
        var shareBtn = Ui.PillButton(row, "Share", "Share", new Vector2(0.5f, 0.5f), new Vector2(-125, 0), new Vector2(230, 90), Palette.PinkDeep, 40);
        LashiqueScenes.Sound(shareBtn.sceneObject, LashiqueSounds.Flash);
        var screen = shareBtn.sceneObject.AddComponent<Lashique_MainShare>();
        screen.camera = camera;
        var buttons = card.Find("Buttons")!.sceneObject;
        screen.gm = [row.sceneObject, buttons, null, null];
        var shareObj = shareBtn.sceneObject;
        Ui.OnClick(shareBtn.transform, () => Lashique_AppController.soundCheck(shareObj));
        Ui.OnClick(shareBtn.transform, screen.ShareClick);

        var noThanks = Ui.PillButton(row, Lashique_CameraClick.CloseName, "No thanks", new Vector2(0.5f, 0.5f), new Vector2(125, 0), new Vector2(230, 90), Palette.LilacDeep, 34);
        LashiqueEffects.MenuSound(noThanks.transform);
        var next = noThanks.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
        next.SwitchScene = 4;
        var click = camera.GetComponent<Lashique_CameraClick>()!;
        Ui.OnClick(noThanks.transform, click.CameraEnd);
        Ui.OnClick(noThanks.transform, next.LipLevelNext);
        return row.sceneObject;
    }

    /// <summary>"SceneComplete1": the saved look's ribbon and the ways on (the list, the next lip level).</summary>
    private static SceneObject Saved(RectTransform root)
    {
        var screen = Ui.Stretch(root, "SceneComplete1");
        var ribbon = Ui.Rect(screen, "Ribbon", new Vector2(0.5f, 0.5f), new Vector2(0, -100), new Vector2(480, 120));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.MintDeep, 480, 120));
        Ui.Label(Ui.Stretch(ribbon, "Text", 60, 30, 60, 26), "Saved", 48, Color.white, bold: true);
        LashiqueScenes.Sound(screen.sceneObject, LashiqueSounds.Pop);
        screen.sceneObject.AddComponent<Lashique_SoundCallingOnAwake>();
        var next = Ui.PillButton(screen, "SavedNext", "Next", new Vector2(0.5f, 0.5f), new Vector2(130, -430), new Vector2(230, 100), Palette.MintDeep, 42);
        LashiqueEffects.MenuSound(next.transform);
        var calling = next.sceneObject.AddComponent<Lashique_AnimationFunctionCalling>();
        calling.SwitchScene = 4;
        Ui.OnClick(next.transform, calling.LipLevelNext);
        var list = Ui.PillButton(screen, "SavedContinue", "Continue", new Vector2(0.5f, 0.5f), new Vector2(-130, -430), new Vector2(250, 100), Palette.LilacDeep, 40);
        LashiqueEffects.MenuSound(list.transform);
        Ui.OnClick(list.transform, () => LashiqueScenes.Fade(LashiqueScenes.LipSelection));
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }
}
