/*
 * Runs a lip level's face display from one main panel and lets a separate choice panel drive it
 * through statics. The main panel registers itself in fp on wake, finds and hides the completion
 * screen and the face selection, reads the current face from the picture on show, then starts the
 * zoom in. A choice panel skips that setup; its FaceSelect stores the chosen face in
 * Lashique_AppController, calls FaceChanges on fp and hides bg. The main panel must therefore have
 * woken before a choice can reach the layers.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip level's face panel: it zooms the face and the lips in when the level starts and out when it
/// ends, swaps the layered face when another face is chosen, prepares the completion screen's picture
/// and the reference picture, and carries the progress-map button. A face choice panel
/// (<see cref="facePanel"/>) only chooses faces.
/// </summary>
public sealed partial class Lashique_FacePanel1 : Behaviour
{
    public const float ZoomSeconds = 2f, ZoomDelay = 0.5f;

    public static Lashique_FacePanel1? fp;
    /// <summary>
    /// Found by name on wake, so null when the scene has no such object; Lashique_LipLevelLoad also
    /// reads it to hand the screen to the level's end sequence.
    /// </summary>
    public static SceneObject? endScene;
    public static SceneObject? bg;

    public bool button;
    public bool facePanel;
    public SceneObject? tick;
    /// <summary>
    /// The position decides the treatment in FaceChanges: 0 is an Image, 1 to 5 are sprite
    /// renderers, later entries are sprite masks.
    /// </summary>
    public SceneObject?[] faceChange = [];
    public Image? RefImage;
    public Transform? homeBtn, mapBtn, topBar;
    public Transform? faceSkinToZoomObj, faceSkinZoomInTr, faceSkinZoomOutTr;
    public Transform? lipsObj, lipsZoomInTr, lipsZoomOutTr;

    protected override void OnWake()
    {
        if (sceneObject.name is not ("FacePanelScript" or "pannel") && mapBtn is not null) mapBtn.sceneObject.SetActive(false);
        if (!facePanel)
        {
            fp = this;
            Log.Info("scene complete");
            Prefs.SetInt(LashiqueKeys.LipFirstTimePlaying, 1);
            endScene = SceneObject.Find("SceneComplete");
            if (Alive(endScene)) endScene.SetActive(false);
            bg = SceneObject.Find("FaceSelection");
            if (Alive(bg)) bg.SetActive(false);
            var shown = Child(Child(transform, 0), 1)?.sceneObject.GetComponent<Image>();
            // The sprite's name becomes the face id, so this must come before the completion
            // picture's path is built from it.
            if (Alive(shown) && Alive(shown.sprite)) Lashique_AppController.faceSelected = shown.sprite.name;
            Show(CompletionPicture(), "00/SS/" + Lashique_AppController.faceSelected);
            if (Alive(RefImage)) Show(RefImage, "Poutique Designs/" + Lashique_AppController.lipLevelNum.ToString(CultureInfo.InvariantCulture));
        }
        Prefs.SetInt(LashiqueKeys.FaceUnlock, 1);
        if (button && Prefs.GetInt(LashiqueKeys.FaceUnlock) == 1)
        {
            for (int i = 0; i < transform.childCount; i++)
            {
                // Caught per child, so one that fails is logged and the loop still reaches the
                // rest.
                try { transform.GetChild(i).GetChild(0).sceneObject.SetActive(false); }
                catch (Exception ex) { Log.Error(sceneObject.name + " : " + ex.Message); }
            }
        }
        ZoomIn();
    }

    /// <summary>
    /// Gives null for a null parent or an index past the end, which lets nested lookups run without
    /// checks between them.
    /// </summary>
    private static Transform? Child(Transform? t, int i) => t is not null && i < t.childCount ? t.GetChild(i) : null;

    /// <summary>The completion screen's picture: second child, first child, first child of "SceneComplete".</summary>
    private static Image? CompletionPicture() =>
        Alive(endScene) ? Child(Child(Child(endScene.transform, 1), 0), 0)?.sceneObject.GetComponent<Image>() : null;

    /// <summary>
    /// Keeps the present picture when the path loads nothing.
    /// </summary>
    private static void Show(Image? image, string path)
    {
        if (!Alive(image)) return;
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is not null) image.sprite = sprite;
    }

    public void ZoomIn() => Zoom(faceSkinZoomInTr, lipsZoomInTr, lipsZ: true);

    public void ZoomOut() => Zoom(faceSkinZoomOutTr, lipsZoomOutTr, lipsZ: false);

    /// <summary>
    /// Both tweens wait 0.5 s and run 2 s, so a zoom settles 2.5 s after the call. Face and lips
    /// are independent: a pair with a missing reference is skipped.
    /// </summary>
    private void Zoom(Transform? face, Transform? lips, bool lipsZ)
    {
        if (facePanel) return;
        if (faceSkinToZoomObj is not null && face is not null)
        {
            faceSkinToZoomObj.Scale(face.localScale, ZoomSeconds).SetDelay(ZoomDelay);
            faceSkinToZoomObj.LocalMove(new Vector3(face.localPosition.x, face.localPosition.y, 0f), ZoomSeconds).SetDelay(ZoomDelay);
        }
        if (lipsObj is not null && lips is not null)
        {
            lipsObj.Scale(lips.localScale, ZoomSeconds).SetDelay(ZoomDelay);
            // Zooming in keeps the target's depth for the lips; zooming out flattens them to z 0,
            // as the face is in both directions.
            var to = lipsZ ? lips.localPosition : new Vector3(lips.localPosition.x, lips.localPosition.y, 0f);
            lipsObj.LocalMove(to, ZoomSeconds).SetDelay(ZoomDelay);
        }
    }

    /// <summary>A face button of a face choice screen: the pressed child's place is the face.</summary>
    public void FaceSelect()
    {
        var pressed = EventSystem.current?.currentSelectedObject;
        if (pressed is null) return;
        // Matches by name and counts from 1, so the third child gives "3". With duplicate names
        // the last match wins; with no match the earlier face stays and the panel still closes.
        for (int i = 0; i < transform.childCount; i++)
            if (transform.GetChild(i).name == pressed.name) Lashique_AppController.faceSelected = (i + 1).ToString(CultureInfo.InvariantCulture);
        if (Alive(fp)) fp.FaceChanges();
        if (Alive(bg)) bg.SetActive(false);
    }

    /// <summary>The face layers take the chosen face's pictures (a layer whose picture is missing stays).</summary>
    public void FaceChanges()
    {
        string s = Lashique_AppController.faceSelected ?? "1";
        // Read with i - 1, since entry 0 is handled apart: for face "3", entry 2 loads
        // "bg/Faces/3/shade".
        string[] layers = ["/base", "/shade", "/shine", "/shade", "/shine"];
        for (int i = 0; i < faceChange.Length; i++)
        {
            var o = faceChange[i];
            if (!Alive(o)) continue;
            if (i == 0)
            {
                Show(o.GetComponent<Image>(), "bg/Faces/" + s);
                continue;
            }
            if (i <= 5)
            {
                var sr = o.GetComponent<SpriteRenderer>();
                var sprite = Resources.Load<Sprite>("bg/Faces/" + s + layers[i - 1]);
                if (Alive(sr) && sprite is not null) sr.sprite = sprite;
                continue;
            }
            var mask = o.GetComponent<SpriteMask>();
            if (!Alive(mask) || !Alive(mask.sprite)) continue;
            // The mask's present sprite name picks its replacement, so the sprite set here also
            // decides the branch taken at the next face change.
            var maskSprite = Resources.Load<Sprite>("bg/Faces/" + s + (mask.sprite.name == "base" ? "/base" : "/uper"));
            if (maskSprite is not null) mask.sprite = maskSprite;
        }
    }

    /// <summary>The completion picture by lip progress.</summary>
    public void Test()
    {
        int level = Prefs.GetInt(LashiqueKeys.LevelNumber);
        // The first matching arm wins: level 12 fails the first two and gives 3, hence
        // "popups/ss/3". A level above 27 gives 0 and leaves the picture alone.
        int k = level switch { <= 5 => 2, <= 10 => 4, <= 15 => 3, <= 21 => 1, <= 27 => 5, _ => 0 };
        if (k == 0) return;
        Show(CompletionPicture(), "popups/ss/" + k.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The progress-map button: its design event and interstitial.</summary>
    public void FacePanelOpen()
    {
        DesignEvents.Send("Poutique_Gameplay:Map");
        GameAds.Interstitial("Poutique_Map");
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref fp, this);
}
