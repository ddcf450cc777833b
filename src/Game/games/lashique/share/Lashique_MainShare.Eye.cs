using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip form of the share screen: its share button takes the finished look's picture
/// without the buttons ("shared img.png" in the temporary cache folder), then the saved screen
/// ("SceneComplete1") shows a second later. A failed save brings the buttons and the screen back.
/// </summary>
public sealed partial class Lashique_MainShare
{
    public const float SavedAfter = 1f;

    /// <summary>The camera button, carrying <see cref="Lashique_CameraClick"/>.</summary>
    public SceneObject? camera;
    /// <summary>The lips shown in the picture.</summary>
    public SceneObject? lips;

    private Transform? homeParent;

    private Lashique_CameraClick? CameraClick => Alive(camera) ? camera.GetComponent<Lashique_CameraClick>() : null;

    private SceneObject? Entry(int i) => i < gm.Length && Alive(gm[i]) ? gm[i] : null;

    private void EyeStart()
    {
        if (freeShare || once) return;
        once = true;
        if (gm.Length < 4) Array.Resize(ref gm, 4);
        transform.parent?.sceneObject.SetActive(false);
        // the saved screen waits hidden, so it is looked up among the scene's hidden objects too
        gm[3] = SceneObject.FindAllNamed("SceneComplete1").FirstOrDefault(o => o.scene == sceneObject.scene);
        if (!Alive(gm[3]))
        {
            Log.Warning("There is no \"SceneComplete1\" for the share screen");
            return;
        }
        gm[3]!.SetActive(false);
        var root = gm[3]!.transform.root;
        if (root.childCount > 0) root.GetChild(0).sceneObject.SetActive(false);
        if (root.childCount > 1) gm[2] = root.GetChild(1).sceneObject;
    }

    public override void ShareClick()
    {
        if (TwoGame.InNailScene)
        {
            base.ShareClick();
            return;
        }
        if (isProcessing) return;
        isProcessing = true;
        homeParent = transform.parent;
        transform.SetParent(null, true);
        if (Alive(lips)) lips.SetActive(true);
        var click = CameraClick;
        if (click is not null && Alive(click.blackPati)) click.blackPati.SetActive(false);
        if (Alive(camera)) camera.SetActive(false);
        if (click is not null && Alive(click.bg))
        {
            var blur = click.bg.GetComponent<LashiqueGreyscale>();
            if (Alive(blur)) blur.enabled = false;
        }
        sprite(false);
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = false;
        StartRoutine(EyeCapture(), nameof(EyeCapture));
    }

    private IEnumerator EyeCapture()
    {
        yield return SharedPicture.WhenClear();
        bool saved = false;
        string folder = LashiqueSharePicture.Folder();
        yield return LashiqueSharePicture.Save(() =>
        {
            var click = CameraClick;
            if (click is not null && Alive(click.blackPati)) click.blackPati.SetActive(true);
        }, ok =>
        {
            saved = ok;
            if (ok) filePath = Path.Combine(folder, LashiqueSharePicture.FileName);
            else Restore();
        });
        if (saved) Invoke(nameof(sprite1), SavedAfter);
    }

    /// <summary>The picture was not saved: the screen is as it was before the press.</summary>
    private void Restore()
    {
        sprite(true);
        // the saved screen stays away: nothing was saved
        Entry(3)?.SetActive(false);
        if (homeParent is not null && Alive(homeParent.sceneObject)) transform.SetParent(homeParent, true);
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = true;
        if (Alive(camera)) camera.SetActive(true);
        isProcessing = false;
    }

    public override void sprite(bool on)
    {
        if (TwoGame.InNailScene)
        {
            base.sprite(on);
            return;
        }
        foreach (var r in otherButtons)
            if (Alive(r)) r.enabled = on;
        LashiqueSharePicture.Images(on, otherButtons1);
        if (Alive(lips)) lips.SetActive(true);
        foreach (var o in gm)
            if (Alive(o)) o.SetActive(on);
        Entry(2)?.SetActive(true);
    }

    public override void sprite1()
    {
        if (TwoGame.InNailScene)
        {
            base.sprite1();
            return;
        }
        Entry(2)?.SetActive(true);
        var third = Entry(3);
        if (third is null) return;
        third.SetActive(true);
        var root = third.transform.root;
        if (root.childCount > 0) root.GetChild(0).sceneObject.SetActive(true);
    }
}
