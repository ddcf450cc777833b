/*
 * Photo starts the work: it clears the controls and the strip away, then hands over to GetPhoto,
 * which moves the lips under the screen held in Lashique_FacePanel1.endScene and shows that
 * screen. The freeHand flag picks between two forms, and only the free-hand one touches the share
 * buttons, the bars and the particles. CameraEnd and CameraEndMainShare later close the screen
 * through the ShowImage that GetPhoto stored.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip play scene's camera button: the finished lips move out of the play area into the
/// completion screen's photo frame, above it, at the face's place; the dark strip, the frame and the
/// medium rectangle show. The lips' drawing orders are raised once per scene, however often the
/// button is pressed.
/// </summary>
public sealed partial class Lashique_CameraClick : Behaviour
{
    public const int SortingRaise = 10;
    public const string MaskName = "Masksticker1", CloseName = "no-thankx";
    public static readonly Vector3 LipsScale = new(27.32f, 27.32f, 0f), LipsAt = new(0f, -286.6f, 0f);
    public static readonly Vector3 SecondFaceScale = new(27.83f, 27.83f, 0f), SecondFaceAt = new(0f, -281f, 0f);

    public bool freeHand;
    public SceneObject? share;
    public SceneObject? lips;
    public SceneObject? blackPati;
    public SceneObject? ShowImage;
    public SceneObject? bars;
    public SceneObject? endParticles;
    public SceneObject? bg;
    public SceneObject? faceButton;
    public bool isSecondCharacterFace;

    /// <summary>
    /// Keeps a second photo from adding SortingRaise again: a part at order 5 goes to 15 and stays
    /// there instead of reaching 25.
    /// </summary>
    private bool raised;

    protected override void OnStart()
    {
        if (freeHand && Alive(endParticles)) endParticles.SetActive(false);
    }

    /// <summary>
    /// T chooses which share component is looked up on share. The array is empty when share is gone
    /// or has no such component, so callers check its length before indexing.
    /// </summary>
    private Image[] ShareImages<T>() where T : Behaviour
    {
        var c = Alive(share) ? share.GetComponent<T>() : null;
        return c switch
        {
            Lashique_MainShare m => m.otherButtons1,
            Lashique_LipShare l => l.otherButtons1,
            _ => [],
        };
    }

    public void Photo()
    {
        if (!freeHand && Alive(faceButton)) faceButton.SetActive(false);
        var images = ShareImages<Lashique_MainShare>();
        if (freeHand)
        {
            LashiqueSharePicture.Images(false, images);
            if (Alive(bars)) bars.SetActive(false);
        }
        // the strip waits hidden behind the photo, so hidden objects of the scene count too
        blackPati = SceneObject.FindAllNamed("BlackPatii").FirstOrDefault(o => o.scene == sceneObject.scene);
        if (Alive(blackPati)) blackPati.SetActive(false);
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = false;
        if (freeHand && images.Length > 2) LashiqueSharePicture.Images(false, images[2]);
        GetPhoto();
    }

    /// <summary>
    /// Photo calls this last, because the strip shown again here is the one Photo has just looked
    /// up.
    /// </summary>
    public void GetPhoto()
    {
        var lipImages = ShareImages<Lashique_LipShare>();
        if (freeHand) LashiqueSharePicture.Images(false, lipImages);
        ShowImage = Lashique_FacePanel1.endScene;
        if (!Alive(ShowImage))
        {
            Log.Warning("There is no completion screen to take the photo into");
            return;
        }
        Log.Info("lips making child of  " + ShowImage.name);
        var hub = GameManager_Gen.Instance;
        if (Alive(hub) && Alive(hub.Top_Bar))
        {
            Log.Info("Hiding Top Bar");
            hub.Top_Bar.SetActive(false);
        }
        Log.Info("Showing MREC");
        GameAds.ShowMrec();
        var frame = ShowImage.transform;
        // the photo's frame is the screen's last child before the lips come in
        Transform? frameObj = null;
        // Searches from the end and skips the lips, since after a first photo they are a child
        // here themselves. With the lips at index 4, a second press passes them and settles on
        // index 3 again.
        for (int i = frame.childCount - 1; i >= 0 && frameObj is null; i--)
            if (!Alive(lips) || frame.GetChild(i) != lips.transform) frameObj = frame.GetChild(i);
        if (Alive(lips))
        {
            if (lips.transform.parent != frame) lips.transform.SetParent(frame, true);
            Log.Info("lips.transform.localScale : " + lips.transform.localScale);
            Log.Info("lips.transform.localScale : " + lips.transform.localScale);
            if (!raised) RaiseLips(lips.transform);
            raised = true;
        }
        // The count is taken after the lips have joined, so they help make up the three children
        // that index 2 needs.
        if (frameObj is not null && frame.childCount > 2)
        {
            frameObj.sceneObject.SetActive(true);
            var spot = frame.GetChild(2);
            frameObj.position = spot.position;
            frameObj.localScale = spot.localScale;
        }
        if (Alive(blackPati)) blackPati.SetActive(true);
        ShowImage.SetActive(true);
        if (freeHand)
        {
            if (Alive(endParticles)) endParticles.SetActive(true);
            // The share images all went off above; only the one at index 2 comes back for the
            // finished photo.
            if (lipImages.Length > 2) LashiqueSharePicture.Images(true, lipImages[2]);
        }
        for (int i = 0; i < 2 && i < frame.childCount; i++) frame.GetChild(i).sceneObject.SetActive(true);
        if (!Alive(lips)) return;
        lips.SetActive(true);
        // Scale and position are local to the completion screen, so they are set after the move;
        // the move keeps the world placement and would change values set earlier.
        lips.transform.localScale = isSecondCharacterFace ? SecondFaceScale : LipsScale;
        lips.transform.localPosition = isSecondCharacterFace ? SecondFaceAt : LipsAt;
    }

    /// <summary>Every part of the lips draws above the frame; a part's single "Masksticker1" mask follows it.</summary>
    private static void RaiseLips(Transform lips)
    {
        // Only direct children are walked. The mask rises by the same amount as its part, which
        // keeps their relative order.
        for (int i = 0; i < lips.childCount; i++)
        {
            var part = lips.GetChild(i);
            var sr = part.sceneObject.GetComponent<SpriteRenderer>();
            if (Alive(sr)) sr.sortingOrder += SortingRaise;
            if (part.childCount != 1 || part.GetChild(0).name != MaskName) continue;
            var mask = part.GetChild(0).sceneObject.GetComponent<SpriteMask>();
            if (Alive(mask)) mask.frontSortingOrder += SortingRaise;
        }
    }

    /// <summary>
    /// Null without an event system or a selected object; that differs from CloseName, so the
    /// handlers below treat it like some other button.
    /// </summary>
    private static string? Pressed => EventSystem.Installed?.currentSelectedObject?.name;

    public void CameraEndMainShare()
    {
        if (Pressed == CloseName && Alive(ShowImage)) ShowImage.SetActive(false);
    }

    /// <summary>
    /// Both screens close whichever button was pressed. Only CloseName leaves this button's own
    /// image off; otherwise the image that Photo disabled comes back.
    /// </summary>
    public void CameraEnd()
    {
        if (Alive(ShowImage)) ShowImage.SetActive(false);
        if (Alive(share)) share.SetActive(false);
        if (Pressed == CloseName) return;
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = true;
    }
}
