/*
 * Builds, in code, the objects a day's cut-scene needs and wires them to the components that drive
 * them. Build makes the carrying hand, a hidden sprite for the snapshot and a switched-off camera
 * framing the card, then the diary page. The snapshot's renderer is shared: the day controller
 * gets its transform and the capture component gets the renderer itself. The diary page stays
 * hidden until Peelette_DiaryPreview.SnapImage is called with a transform whose sprite it copies
 * into the photo.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The day scene's cut-scene helpers: the big hand that carries the doll, the snapshot rig with its
/// camera over the card, the snapshot's sprite, and the diary page that takes it.
/// </summary>
public static class PeeletteStoryRig
{
    public static void Build(Peelette_GameManager gm, RectTransform diaryHolder, Peelette_UiManager ui)
    {
        BigHand();
        var snapshot = new SceneObject("StorySnapingImg").AddComponent<SpriteRenderer>();
        snapshot.sortingOrder = -200;
        snapshot.enabled = false;
        gm.StorySnapingImg = snapshot.transform;

        var rig = new SceneObject("EnvironmentCapture");
        var cameraObj = new SceneObject("CaptureCamera");
        cameraObj.transform.SetParent(rig.transform, false);
        cameraObj.transform.position = new Vector3(PeeletteCutScenes.CardCentre.x, PeeletteCutScenes.CardCentre.y, -10f);
        var cam = cameraObj.AddComponent<Camera>();
        cam.orthographic = true;
        // Orthographic size is half the view's height in world units, hence the final division by
        // 2. With the square texture below, the view covers exactly one card in both directions.
        cam.orthographicSize = PeeletteCutSceneArt.Card / PeeletteCutSceneArt.PixelsPerUnit / 2f;
        cam.backgroundColor = Palette.PeachLight;
        // it only films on demand, never to the screen
        cam.enabled = false;
        cameraObj.SetActive(false);
        // The component sits on the rig, which stays active, and reaches the inactive camera
        // object through myChild.
        var capture = rig.AddComponent<Peelette_EnvironmentCapture>();
        capture.myChild = cameraObj;
        capture.renderedTexture = new RenderTexture(PeeletteCutSceneArt.Card, PeeletteCutSceneArt.Card, 24, name: "Peelette/StoryCapture");
        capture.renderedTextureImg = snapshot;

        DiaryPage(diaryHolder, ui);
    }

    /// <summary>
    /// Nests three objects so that movements don't overwrite each other: the root holds position
    /// and the 1.5 scale, while the clips write scale and angle on the picture only. A full squeeze
    /// therefore shows at 1.5 * 0.86 = 1.29.
    /// </summary>
    private static void BigHand()
    {
        var root = new SceneObject("Peelette_BigHandManager");
        root.transform.position = new Vector3(7.5f, -13f, -1f);
        root.transform.localScale = new Vector3(1.5f, 1.5f, 1f);
        var inner = new SceneObject("Hand");
        inner.transform.SetParent(root.transform, false);
        var picture = new SceneObject("HandPicture");
        picture.transform.SetParent(inner.transform, false);
        picture.transform.localPosition = new Vector3(0.35f, -1.0f, 0);
        var sprite = picture.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(PeeletteArt.PointingHand(), 100f);
        sprite.sortingOrder = 130;
        var ctl = new AnimatorController("PeeletteBigHand").AddTrigger("Hold").AddTrigger("Release");
        ctl.AddState("Open", null);
        var hold = ctl.AddState("Hold", Squeeze("BigHandHold", 1f, 0.86f, 0f, -14f));
        var release = ctl.AddState("Release", Squeeze("BigHandRelease", 0.86f, 1f, -14f, 0f));
        // Without NotToSelf a repeated trigger would restart the clip, and a closed hand would
        // jump back to scale 1 before squeezing again.
        ctl.AddAnyStateTransition(hold).When("Hold").NotToSelf();
        ctl.AddAnyStateTransition(release).When("Release").NotToSelf();
        picture.AddComponent<Animator>().controller = ctl;
        root.AddComponent<Peelette_BigHandManager>();
    }

    /// <summary>
    /// Two keys per track, at 0 and 0.2 seconds. Release must start at the values where Hold ends
    /// (0.86 and -14 degrees), or the hand jumps between the two.
    /// </summary>
    private static AnimationClip Squeeze(string name, float from, float to, float angleFrom, float angleTo) =>
        new AnimationClip(name, 0.2f)
            .Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, from), new(0.2f, to))
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, v), new(0f, angleFrom), new(0.2f, angleTo));

    /// <summary>The diary page: the day's number, the snapshot taped in and the next day's button.</summary>
    private static void DiaryPage(RectTransform holder, Peelette_UiManager ui)
    {
        // The holder must be active for the preview's OnEnabled to register SnapImageToDiary;
        // disabling it clears that handler again. Only the child page is hidden, at the end.
        holder.sceneObject.SetActive(true);
        var preview = holder.sceneObject.AddComponent<Peelette_DiaryPreview>();
        var page = Ui.Stretch(holder, "DiaryPage");
        // The dimming layer takes raycasts so that taps beside the book don't reach what lies
        // behind it.
        Ui.Picture(page, null, new Color(0.2f, 0.06f, 0.24f, 0.6f), raycast: true);
        var book = Ui.Rect(page, "Page", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(900, 1220));
        Ui.Picture(book, UiArt.Panel(450, 610, Palette.Berry, Palette.Cream, 0.12f));
        // Placeholder text: SnapImage replaces it with the current levelNum.
        preview.dayText = Ui.Label(Ui.Rect(book, "DayText", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(700, 100)), "DAY 1", 66, Color.white, bold: true);
        for (int i = 0; i < 9; i++)
            Ui.Picture(Ui.Rect(book, "Rule" + i, new Vector2(0.5f, 0f), new Vector2(0, 250 + i * 90), new Vector2(780, 4)), null, Tint.Alpha(Palette.LilacDeep, 0.25f));
        var frame = Ui.Rect(book, "PhotoFrame", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(700, 700));
        Ui.Picture(frame, null, Palette.White);
        // The tilt carries over to the frame's children, so the tapes set to 40 and -40 degrees
        // end up at 37 and -43.
        frame.localEulerAngles = new Vector3(0, 0, -3f);
        // No sprite yet; the inset of 24 on each side leaves a 652 by 652 photo inside the white
        // 700 frame.
        preview.photo = Ui.Picture(Ui.Stretch(frame, "Photo", 24, 24, 24, 24), null);
        foreach (var (x, y, angle) in new[] { (-330f, 330f, 40f), (330f, 330f, -40f) })
        {
            var tape = Ui.Rect(frame, "Tape", new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(180, 56));
            Ui.Picture(tape, null, Tint.Alpha(Palette.GoldLight, 0.8f));
            tape.localEulerAngles = new Vector3(0, 0, angle);
        }
        Ui.Label(Ui.Rect(book, "Line", new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(800, 90)), "A new memory for your diary!", 44, Palette.Plum, bold: true);
        var next = Ui.PillButton(book, "DiaryNextButton", "Next day", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(420, 130), Palette.MintDeep, 56);
        Ui.OnClick(next.transform, ui.PlayBtnMainMenu);
        page.sceneObject.SetActive(false);
        preview.page = page.sceneObject;
    }
}
