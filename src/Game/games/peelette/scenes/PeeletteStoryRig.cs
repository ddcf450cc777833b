/*
 * Sets up the objects the day scene's story moments use and links them to the two managers passed
 * in. One snapshot object is shared: the game manager gets its transform to move, and the capture
 * component gets its renderer to show the picture. The camera, its render texture and the
 * snapshot's position all derive from the same card constants, so they must change together. The
 * big hand stands apart and is driven by the Hold and Release triggers.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The day scene's cut-scene helpers: the big hand that carries the doll, the snapshot rig with its
/// camera over the card, the snapshot's sprite, and the memory diary that takes it.
/// </summary>
public static class PeeletteStoryRig
{
    public static void Build(Peelette_GameManager gm, Peelette_UiManager ui)
    {
        BigHand();
        var snapshot = new SceneObject("StorySnapingImg").AddComponent<SpriteRenderer>();
        snapshot.sortingOrder = -200;
        snapshot.enabled = false;
        // where the cut-scene's card was filmed, so the photo starts exactly over it
        snapshot.transform.position = PeeletteCutScenes.CardCentre;
        gm.StorySnapingImg = snapshot.transform;

        var rig = new SceneObject("EnvironmentCapture");
        var cameraObj = new SceneObject("CaptureCamera");
        cameraObj.transform.SetParent(rig.transform, false);
        cameraObj.transform.position = new Vector3(PeeletteCutScenes.CardCentre.x, PeeletteCutScenes.CardCentre.y, -10f);
        var cam = cameraObj.AddComponent<Camera>();
        cam.orthographic = true;
        // Orthographic size is half the visible height in world units. A card of 1000 pixels at
        // 100 per unit, for example, would be 10 units tall and need a size of 5. The square
        // texture of the same pixel size then frames exactly the card.
        cam.orthographicSize = PeeletteCutSceneArt.Card / PeeletteCutSceneArt.PixelsPerUnit / 2f;
        cam.backgroundColor = Palette.PeachLight;
        // it only films on demand, never to the screen
        cam.enabled = false;
        cameraObj.SetActive(false);
        // The component sits on the parent, so it stays active while the camera object it holds is
        // switched off.
        var capture = rig.AddComponent<Peelette_EnvironmentCapture>();
        capture.myChild = cameraObj;
        capture.renderedTexture = new RenderTexture(PeeletteCutSceneArt.Card, PeeletteCutSceneArt.Card, 24, name: "Peelette/StoryCapture");
        capture.renderedTextureImg = snapshot;

        PeeletteDiaryBuilder.BuildGameplay(ui);
    }

    private static void BigHand()
    {
        var root = new SceneObject("Peelette_BigHandManager");
        root.transform.position = new Vector3(7.5f, -13f, -1f);
        // The 1.5 scale belongs on the root because the clips overwrite the scale and angle of the
        // picture object. Put on the picture, it would be lost at the first squeeze; here a held
        // hand shows at 1.5 × 0.86 = 1.29.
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
        // The first state has no clip, so the hand rests at the scale 1 and angle 0 it was made
        // with, which is where Hold begins.
        ctl.AddState("Open", null);
        var hold = ctl.AddState("Hold", Squeeze("BigHandHold", 1f, 0.86f, 0f, -14f));
        // Release runs Hold's values backwards, from 0.86 and -14 degrees to 1 and 0, so the hand
        // opens without a jump.
        var release = ctl.AddState("Release", Squeeze("BigHandRelease", 0.86f, 1f, -14f, 0f));
        ctl.AddAnyStateTransition(hold).When("Hold").NotToSelf();
        ctl.AddAnyStateTransition(release).When("Release").NotToSelf();
        picture.AddComponent<Animator>().controller = ctl;
        root.AddComponent<Peelette_BigHandManager>();
    }

    /// <summary>
    /// Both curves share one 0.2 second clip, so shrinking and tilting start and end together. The
    /// empty path aims them at the object that carries the animator.
    /// </summary>
    private static AnimationClip Squeeze(string name, float from, float to, float angleFrom, float angleTo) =>
        new AnimationClip(name, 0.2f)
            .Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, from), new(0.2f, to))
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, v), new(0f, angleFrom), new(0.2f, angleTo));
}
