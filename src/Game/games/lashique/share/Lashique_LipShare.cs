/*
 * Two share paths start here: ShareClick only hides the other buttons, while FreeShareClick hides
 * and shows them again within one call. Both go through FreeSprite, which switches sprite
 * renderers and UI images together. The gm list is used by position, with entries 1, 2 and 3
 * brought back individually.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The lip share screen's buttons: the other buttons step out of the picture around a capture; the
/// free-hand path declines the share or brings the button back on top of its siblings.
/// </summary>
public sealed partial class Lashique_LipShare : Behaviour
{
    public SceneObject?[] gm = [];
    public SpriteRenderer[] otherButtons = [];
    public Image[] otherButtons1 = [];
    public SceneObject? camera;
    public SceneObject? lips;
    public SceneObject? myParent;
    public Vector3 myPos;

    /// <summary>
    /// Null for an index past the end or an object that is gone, so a short gm list just skips its
    /// step.
    /// </summary>
    private SceneObject? Gm(int i) => i < gm.Length && Alive(gm[i]) ? gm[i] : null;

    public void ShareClick()
    {
        sprite(false);
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = true;
    }

    public void sprite(bool on) => FreeSprite(on);

    public void FreeSprite(bool on)
    {
        foreach (var r in otherButtons)
            if (Alive(r)) r.enabled = on;
        LashiqueSharePicture.Images(on, otherButtons1);
    }

    public void FreeShareClick()
    {
        myPos = transform.position;
        myParent = transform.parent?.sceneObject;
        // Detaching and reattaching puts the button last among its siblings; the saved world
        // position is written back at the end.
        transform.SetParent(null, true);
        FreeSprite(false);
        foreach (var o in gm)
            if (Alive(o)) o.SetActive(false);
        var own = GetComponent<Image>();
        if (Alive(own)) own.enabled = false;
        FreeSprite(true);
        Gm(1)?.SetActive(true);
        if (Alive(own)) own.enabled = true;
        if (Alive(myParent)) transform.SetParent(myParent.transform, true);
        transform.position = myPos;
    }

    public void FreeHandNoThanks()
    {
        if (Alive(camera)) camera.SetActive(true);
        foreach (var o in gm)
            if (Alive(o)) o.SetActive(false);
        // Only the UI images return here; the sprite renderers in otherButtons are left as they
        // are.
        LashiqueSharePicture.Images(true, otherButtons1);
        sceneObject.SetActive(false);
    }

    public void sprite1()
    {
        Gm(2)?.SetActive(true);
        var third = Gm(3);
        if (third is null) return;
        third.SetActive(true);
        // Also shows the first child of the topmost object above entry 3, which may be hidden
        // separately.
        var root = third.transform.root;
        if (root.childCount > 0) root.GetChild(0).sceneObject.SetActive(true);
    }
}
