/*
 * Moves the visible pieces of a grid choice with tweens while the choice is pressed, dropped,
 * released or replaced. Lens and coat drops send dummies out through FlyOff and copy their sprites
 * to the target objects, and the switch methods bring the dummies home through FlyBack. Parted
 * pieces and nail beads instead open on press and close on release, through MovePieces, Spread and
 * Fold. The methods share the scene references and flags declared here, and missing objects are
 * skipped by Alive checks.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>A grid choice locked behind a rewarded video; the item motions leave such choices alone.</summary>
public interface IVideoLock
{
}

public abstract partial class Draggable
{
    public Image? dummyOBJ;
    public SceneObject? dummyOBJ_1, dummyOBJ_2;
    public Vector3 dummyScale_1, dummyScale_2;
    public SceneObject? eye_1, eye_2;
    public SceneObject? pentCoatOBJ, pentCoatDummy_1;
    public float replaceValue;
    /// <summary>
    /// With isChangeParentAtStart set, BeginDragging stores the sibling index and moves the
    /// draggable under the layer's second canvas, if there is one. isDoMoveItems only gates the
    /// closing motion on a replacement.
    /// </summary>
    public bool isDoMoveItems, isChangeParent, isChangeParentAtStart;
    public List<SceneObject> nailBeads_1 = new(), nailBeads_2 = new();
    public SceneObject? beadsDropPosition;

    /// <summary>Where the five beads of each nail-bead choice spread to (local position, rotation about z).</summary>
    public static readonly (Vector3 Position, float Angle)[] BeadsSpread1 =
    [
        (new(-1367, -503, 0), 110.94f), (new(-1996, 73, 0), 89.709f), (new(-2172, 605, 0), 87.408f),
        (new(-1885, 1191, 0), 82.733f), (new(-568, 1714, 0), 69.009f),
    ];

    /// <summary>
    /// Entry i belongs to bead i of nailBeads_2, so reordering either the table or the list sends
    /// beads to other places.
    /// </summary>
    public static readonly (Vector3 Position, float Angle)[] BeadsSpread2 =
    [
        (new(1406, 1714, 0), -66.734f), (new(2046, 1117, 0), -84.54f), (new(2220, 595, 0), -93.632f),
        (new(1931, 18, 0), -102.247f), (new(605, -517, 0), -115.078f),
    ];

    /// <summary>Where the beads fold to.</summary>
    public static readonly Vector3 BeadsFolded = new(-17, 13, 0);

    /// <summary>
    /// Looked up on every read, so adding or removing the lock component takes effect at the next
    /// call.
    /// </summary>
    private bool VideoLocked => GetComponent<IVideoLock>() is not null;

    private static void Fade(SceneObject obj, float alpha, float seconds)
    {
        var sr = obj.GetComponent<SpriteRenderer>();
        if (Alive(sr))
        {
            Tweens.ToAlpha(() => sr.color, c => sr.color = c, alpha, seconds).SetTarget(sr);
            return;
        }
        // a level drawn in UI layers: the dummy's picture fades instead
        var img = obj.GetComponent<Image>();
        if (Alive(img)) Visuals.Fade(obj, alpha, seconds);
    }

    /// <summary>
    /// Copies only between renderers of the same kind, sprite to sprite or image to image; a mixed
    /// pair leaves the target's picture as it was.
    /// </summary>
    private static void TakeSprite(SceneObject? to, SceneObject from)
    {
        if (!Alive(to)) return;
        var a = to.GetComponent<SpriteRenderer>();
        var b = from.GetComponent<SpriteRenderer>();
        if (Alive(a) && Alive(b))
        {
            a.sprite = b.sprite;
            return;
        }
        var ai = to.GetComponent<Image>();
        var bi = from.GetComponent<Image>();
        if (Alive(ai) && Alive(bi)) ai.sprite = bi.sprite;
    }

    /// <summary>Eye lenses: the two dummies fly onto the eyes and fade; the eyes take their pictures.</summary>
    public void droppedToolFun()
    {
        // The first dummy gates the whole effect: without it the second one stays put too.
        if (!Alive(dummyOBJ_1)) return;
        if (NameHas("eyeLense- tool_") && Level is not null) Level.placedItem = this;
        FlyOff(dummyOBJ_1, new Vector3(-2.84f, 6.69f, 0));
        if (Alive(dummyOBJ_2)) FlyOff(dummyOBJ_2, new Vector3(2.6f, 4.4f, 0));
        TakeSprite(eye_1, dummyOBJ_1);
        if (Alive(dummyOBJ_2)) TakeSprite(eye_2, dummyOBJ_2);
    }

    private static void FlyOff(SceneObject dummy, Vector3 to)
    {
        dummy.transform.LocalMove(to, 0.5f);
        dummy.transform.Scale(new Vector3(72, 72, 72), 0.5f);
        Fade(dummy, 0f, 0.5f);
    }

    /// <summary>
    /// Undoes FlyOff by returning to the parent's local origin, so the caller must pass the dummy's
    /// resting scale, which FlyOff has overwritten with 72.
    /// </summary>
    private static void FlyBack(SceneObject dummy, Vector3 scale)
    {
        Fade(dummy, 1f, 0.5f);
        dummy.transform.Scale(scale, 0.5f);
        dummy.transform.LocalMove(Vector3.zero, 0.5f);
    }

    /// <summary>Eye lenses back: the dummies come back into the choice.</summary>
    public void SwitchItemsFun()
    {
        if (!Alive(dummyOBJ_1)) return;
        FlyBack(dummyOBJ_1, dummyScale_1);
        if (Alive(dummyOBJ_2)) FlyBack(dummyOBJ_2, dummyScale_2);
    }

    public void droppedToolFun_pentCoat()
    {
        if (!Alive(pentCoatDummy_1)) return;
        FlyOff(pentCoatDummy_1, new Vector3(-2.84f, 6.69f, 0));
        TakeSprite(pentCoatOBJ, pentCoatDummy_1);
    }

    /// <summary>
    /// Uses dummyScale_1, the same field that the first eye dummy returns to.
    /// </summary>
    public void SwitchItemsFun_PentCoat()
    {
        if (Alive(pentCoatDummy_1)) FlyBack(pentCoatDummy_1, dummyScale_1);
    }

    /// <summary>
    /// Mirrors the first two children about x = 0, so their order in the hierarchy decides the
    /// sides: x = 150, y = 200 sends them to (150, 200) and (-150, 200).
    /// </summary>
    private void MovePieces(float x, float y)
    {
        if (transform.childCount < 2) return;
        transform.GetChild(0).LocalMove(new Vector3(x, y, 0), 0.3f);
        transform.GetChild(1).LocalMove(new Vector3(-x, y, 0), 0.3f);
    }

    /// <summary>The parted pieces open apart and up.</summary>
    public void press_DOItemMove_X(float value)
    {
        if (!VideoLocked) MovePieces(value, 200);
    }

    public void release_DOItemMove_X(float value)
    {
        // Stored even when the release motion is switched off, because
        // release_DOItemMove_X_ForReplace closes the pieces to this value later.
        replaceValue = value;
        if (isPlayReleaseFun) MovePieces(value, 0);
    }

    public void release_DOItemMove_X_ForReplace()
    {
        if (isDoMoveItems) MovePieces(replaceValue, 0);
    }

    private static void Spread(List<SceneObject> beads, (Vector3 Position, float Angle)[] table)
    {
        for (int i = 0; i < beads.Count && i < table.Length; i++)
        {
            // A dead bead still uses up its table entry, so the beads after it keep their own
            // places.
            if (!Alive(beads[i])) continue;
            beads[i].transform.LocalMove(table[i].Position, 0.5f);
            beads[i].transform.LocalRotate(new Vector3(0, 0, table[i].Angle), 0.5f);
        }
    }

    private static void Fold(List<SceneObject> beads, float angle)
    {
        foreach (var b in beads)
        {
            if (!Alive(b)) continue;
            b.transform.LocalMove(BeadsFolded, 0.5f);
            b.transform.LocalRotate(new Vector3(0, 0, angle), 0.5f);
        }
    }

    public void nailBeadsBtn_1_Press() => Spread(nailBeads_1, BeadsSpread1);

    public void nailBeadsBtn_2_Press()
    {
        if (!VideoLocked) Spread(nailBeads_2, BeadsSpread2);
    }

    public void nailBeadsBtn_1_Release() => Fold(nailBeads_1, 90);

    public void nailBeadsBtn_2_Release()
    {
        if (!VideoLocked) Fold(nailBeads_2, -90);
    }

    public void placePosition_1() => PlaceBeads(-3.53f);

    public void placePosition_2() => PlaceBeads(3.2f);

    private void PlaceBeads(float x)
    {
        if (VideoLocked || !Alive(beadsDropPosition)) return;
        var p = beadsDropPosition.transform.localPosition;
        // Only x is chosen by the caller; y is kept and z is reset, so (1, 2, 5) becomes (-3.53,
        // 2, 0) for the first position.
        beadsDropPosition.transform.localPosition = new Vector3(x, p.y, 0);
    }
}
