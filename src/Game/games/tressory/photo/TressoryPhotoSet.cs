/*
 * Builds the whole photo step in code and wires it to two components on one object. Build makes
 * the canvas, the backdrop pictures, the camera group, the flash and the viewfinder, and hands
 * each to Tressory_PhotoShoot; BuildDialogue adds the photo card, frame row and buttons, and gives
 * the dialogue to Tressory_DialogSavePictureManager. The flash, the viewfinder and the dialogue
 * are left hidden for those components to show. Sibling order decides what covers what, so the
 * reordering at the end of Build must come after everything is created.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A hair level's photo set: the camera button with three backdrop choices under it, the flash,
/// the viewfinder and the photo dialogue (the photo on a card, a row of frames, share and back).
/// The level's own canvas is what the photo step hides; the dialogue's back button runs the
/// level's <paramref name="frameBack"/>.
/// </summary>
public static class TressoryPhotoSet
{
    /// <summary>
    /// The order must match the pictures array in Build, since one index picks the name, the
    /// picture and the button.
    /// </summary>
    public static readonly string[] BackdropNames = ["Salon", "Garden", "Stage"];

    public static Tressory_PhotoShoot Build(SceneObject levelCanvas, SpriteRenderer backdrop, Texture2D salon, Action frameBack)
    {
        var canvas = Ui.Canvas("PhotoCanvas", 20);
        var root = (RectTransform)canvas.transform;
        var shootObj = new SceneObject("PhotoShoot");
        var shoot = shootObj.AddComponent<Tressory_PhotoShoot>();
        var manager = shootObj.AddComponent<Tressory_DialogSavePictureManager>();
        shoot.manager = manager;
        shoot.thingstodisable = levelCanvas;
        shoot.BackGround = backdrop;
        // The new backdrop sprites take over the scale of the present one, so swapping them keeps
        // the size in the world: a picture 1000 pixels wide at 100 pixels per unit is 10 units
        // wide. Without a sprite, 100 is used.
        float ppu = backdrop.sprite is { } s ? s.pixelsPerUnit : 100f;
        // The generated pictures take the salon's width and height, so the three backdrops cover
        // the same area.
        Texture2D[] pictures = [salon, TressoryPhotoArt.Garden(salon.width, salon.height), TressoryPhotoArt.Stage(salon.width, salon.height)];
        shoot.Photos = pictures.Select(t => (Sprite?)Sprite.Create(t, new Rect(0, 0, t.width, t.height), new Vector2(0.5f, 0.5f), ppu)).ToArray();

        // the camera and, under it, the backdrops: one group, hidden while the photo is taken
        var buttons = Ui.Rect(root, "CameraButtons", new Vector2(1f, 1f), new Vector2(-105, -TressorySceneKit.TopBarRoom - 330), new Vector2(180, 620));
        var camera = TressorySceneKit.RoundButton(buttons, "CameraBtn", new Vector2(0.5f, 1f), new Vector2(0, -90), Palette.Rose, IconKind.Camera, 170);
        camera.onClick.AddAuthoredListener(shoot.EnableFlash);
        for (int i = 0; i < pictures.Length; i++)
        {
            // A copy for each turn of the loop: the listener runs later, and capturing i itself
            // would give every button the final value, 3.
            int id = i;
            // The buttons go down in steps of 135 from -250, to -385 and -520; at 124 high they
            // keep a gap of 11.
            var rt = Ui.Rect(buttons, "Bg_" + BackdropNames[i], new Vector2(0.5f, 1f), new Vector2(0, -250 - i * 135), new Vector2(124, 124));
            var image = Ui.Picture(rt, TressoryPhotoArt.Thumb(pictures[i], BackdropNames[i]), raycast: true);
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = image;
            b.onClick.AddAuthoredListener(() => { shoot.ChangeBackGround(id); Tressory_ToolsSoundsManager.Click(); }, "ChangeBackGround");
        }
        // The whole group is handed over, not just the camera button, so the backdrop choices hide
        // together with it.
        shoot.CameraButton = buttons.sceneObject;

        var flash = Ui.Stretch(root, "Flash");
        Ui.Picture(flash, null, Color.white);
        flash.sceneObject.SetActive(false);
        shoot.Flash = flash.sceneObject;
        var snap = Ui.Stretch(root, "SnapCamera");
        Ui.Picture(snap, TressoryPhotoArt.SnapFrame());
        snap.sceneObject.SetActive(false);
        shoot.SnapCamera = snap.sceneObject;

        BuildDialogue(frameBack, root, shoot, manager);
        // the camera stands over the photo dialogue (pressing it again takes another photo); the
        // flash and the snap frame stay over everything
        buttons.SetAsLastSibling();
        flash.SetAsLastSibling();
        snap.SetAsLastSibling();
        return shoot;
    }

    private static void BuildDialogue(Action frameBack, RectTransform root, Tressory_PhotoShoot shoot, Tressory_DialogSavePictureManager manager)
    {
        var dialogue = Ui.Stretch(root, "PhotoDialogue");
        Ui.Picture(dialogue, null, Tint.Alpha(Palette.Plum, 0.55f), raycast: true);
        var card = Ui.Rect(dialogue, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 190), new Vector2(620, 1020));
        Ui.Picture(card, UiArt.Panel(310, 510, Palette.PinkDeep, Palette.Cream, 0.001f));
        // 500 by 889 is very nearly 9:16, the shape of a portrait screen capture.
        var photo = Ui.Rect(card, "PhotoFrame", new Vector2(0.5f, 1f), new Vector2(0, -36), new Vector2(500, 889), new Vector2(0.5f, 1f));
        shoot.PhotoFrame = photo.sceneObject.AddComponent<RawImage>();
        // The chosen frame is a separate layer stretched over the photo, so the captured texture
        // is not changed by it. It stays hidden until Tressory_ChangeFrame gives it a texture.
        var overlay = Ui.Stretch(photo, "FrameOverlay");
        shoot.FrameOverlay = overlay.sceneObject.AddComponent<RawImage>();
        overlay.sceneObject.SetActive(false);
        Ui.Label(Ui.Rect(card, "Caption", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(560, 70)), "Picture saved!", 46, Palette.Plum, bold: true);

        // the frames to lay over the photo, in a scrolling row under the card
        var row = Ui.Rect(dialogue, "Frames", new Vector2(0.5f, 0.5f), new Vector2(0, -440), new Vector2(760, 190));
        Ui.Picture(row, UiArt.Button(Palette.PinkLight, 380, 95), raycast: true);
        // 40 + 4 * 180 is 760, room for four frames at a step of 180. The 4 is not taken from the
        // enum, so a fifth frame kind, centred at 830, would need a wider content.
        var content = Ui.Rect(row, "Content", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(40 + 4 * 180, 190), new Vector2(0f, 0.5f));
        var scroll = row.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.vertical = false;
        scroll.movementType = ScrollRect.MovementType.Clamped;
        row.sceneObject.AddComponent<RectMask>();
        var kinds = Enum.GetValues<TressoryPhotoArt.FrameKind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            // The backing is made before the frame so that it lies beneath it, and is 10 larger
            // each way, which leaves a rim of 5 around the frame.
            var back0 = Ui.Rect(content, "Card_" + kinds[i], new Vector2(0f, 0.5f), new Vector2(110 + i * 180, 0), new Vector2(96, 162));
            Ui.Picture(back0, null, Palette.PinkLight);
            var rt = Ui.Rect(content, "Frame_" + kinds[i], new Vector2(0f, 0.5f), new Vector2(110 + i * 180, 0), new Vector2(86, 152));
            var raw = rt.sceneObject.AddComponent<RawImage>();
            // The texture has to be set here, because Tressory_ChangeFrame reads it from this same
            // object's RawImage when it starts and later lays it over the photo.
            raw.texture = TressoryPhotoArt.Frame(kinds[i]);
            var change = rt.sceneObject.AddComponent<Tressory_ChangeFrame>();
            var b = rt.sceneObject.AddComponent<Button>();
            b.targetGraphic = raw;
            b.onClick.AddAuthoredListener(change.ChangePhoto);
        }
        manager.PhotFrame = scroll;

        var share = Ui.PillButton(dialogue, "Share", "Share", new Vector2(0.5f, 0.5f), new Vector2(190, -640), new Vector2(330, 130), Palette.MintDeep, 54);
        share.onClick.AddAuthoredListener(manager.ShareImageToSocialMedia);
        var back = Ui.PillButton(dialogue, "Back", "Back", new Vector2(0.5f, 0.5f), new Vector2(-190, -640), new Vector2(330, 130), Palette.LilacDeep, 54);
        // The dialogue is hidden before the level's own callback runs, so the level comes back
        // without the dialogue over it.
        back.onClick.AddAuthoredListener(() => { dialogue.sceneObject.SetActive(false); frameBack(); }, "frameBack");
        dialogue.sceneObject.SetActive(false);
        // ShowImageOnDialogue needs this reference and the frame row set above; without either, it
        // fails before the save is scheduled.
        manager.PhotoDialogue = dialogue.sceneObject;
    }
}
