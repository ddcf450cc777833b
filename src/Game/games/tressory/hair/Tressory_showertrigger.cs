/*
 * Pressing marks the shower as held, makes it the level's tool and starts the particles and sound;
 * dragging moves the head and stretches its collider into a trigger; releasing undoes this. The
 * trigger callbacks do the work on whatever the stream meets: strands are wetted only while the
 * held flag is set, and bubbles are sent off to shrink. The level and sound managers are looked up
 * at each use and may be absent, in which case their share is skipped.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The shower head of a hair level. Held, it follows the pointer and its collider becomes the water
/// stream, which wets each strand it passes once per selection of the shower and washes lather
/// away; let go, it glides back to its rest place.
/// </summary>
public sealed partial class Tressory_showertrigger : Behaviour, IColliderPointerHandler
{
    public const float RestHeight = 0.4258662f, RestOffset = 0.1710257f;

    public Camera? mainCamera;
    public float cameraZdistance;
    public Vector3 startposition;
    public SceneObject? ShowerParticals;
    public Quaternion zero_rotationl;
    public bool shower;
    public BoxCollider2D? MyCollider2d;
    public Color color = Tressory_HairPropertyScript.WetTint;

    private static Tressory_HairControllManager? Level => Alive(Tressory_HairControllManager._instance) ? Tressory_HairControllManager._instance : null;

    private static Tressory_ToolsSoundsManager? Sound => Alive(Tressory_ToolsSoundsManager.instance) ? Tressory_ToolsSoundsManager.instance : null;

    protected override void OnStart() => MyCollider2d = GetComponent<BoxCollider2D>();

    public void OnPointerPressed()
    {
        if (Tressory_HairControllManager.IsPointerOverUIObject()) return;
        var level = Level;
        shower = true;
        if (level is not null)
        {
            level.selectedcontroller = Tressory_HairControllManager.Controller.shower;
            level.Showerexpressions();
            if (Alive(level.CharacterAnimator))
            {
                level.CharacterAnimator.SetBool("movement1", false);
                level.CharacterAnimator.SetBool("Shower", true);
            }
        }
        if (Alive(ShowerParticals)) ShowerParticals.SetActive(true);
        var sound = Sound;
        sound?.ToolSoundPlay(sound.Shower);
    }

    public void OnPointerDragged()
    {
        if (Tressory_HairControllManager.IsPointerOverUIObject()) return;
        var cam = Alive(mainCamera) ? mainCamera : Camera.main;
        if (!Alive(cam)) return;
        // ScreenToWorldPoint needs a distance from the camera, so the head's own depth is used and
        // the drag keeps it in its plane.
        cameraZdistance = cam.WorldToScreenPoint(transform.position).z;
        var p = Input.mousePosition;
        var target = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, cameraZdistance));
        transform.Move(target, 0.1f);
        if (Alive(MyCollider2d))
        {
            // Height 1 centred on -0.5 makes the collider reach from the head's origin down to -1
            // in local units; at rest it spans about -0.04 to 0.38.
            MyCollider2d.size = new Vector2(MyCollider2d.size.x, 1f);
            MyCollider2d.offset = new Vector2(0, -0.5f);
            MyCollider2d.isTrigger = true;
        }
    }

    /// <summary>
    /// Unlike press and drag, this has no check for UI under the pointer, so letting go over a
    /// button still ends the stream.
    /// </summary>
    public void OnPointerReleased()
    {
        transform.Move(startposition, 0.5f);
        if (Alive(MyCollider2d))
        {
            MyCollider2d.size = new Vector2(MyCollider2d.size.x, RestHeight);
            MyCollider2d.offset = new Vector2(0, RestOffset);
            MyCollider2d.isTrigger = false;
        }
        shower = false;
        var level = Level;
        if (level is not null)
        {
            level.startexpressions();
            if (Alive(level.CharacterAnimator))
            {
                level.CharacterAnimator.SetBool("movement1", true);
                level.CharacterAnimator.SetBool("Shower", false);
            }
            // Clearing enter lets the strands in the level's selected list be taken up again by
            // the next stroke.
            foreach (var obj in level.selected)
                if (Alive(obj) && obj.GetComponent<Tressory_HairPropertyScript>() is { } s) s.enter = false;
        }
        if (Alive(ShowerParticals)) ShowerParticals.SetActive(false);
        if (Sound?.ToolSound is { } tool && Alive(tool)) tool.Stop();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var obj = other.sceneObject;
        if (obj.tag == "hairs" && shower)
        {
            var s = obj.GetComponent<Tressory_HairPropertyScript>();
            // The strand's shower flag lasts while it is in the stream, but enter outlasts the
            // contact, so a second pass does not wet it again while enter stays set. Hidden
            // strands are skipped.
            if (s is null || s.shower || !Alive(s.HairSpriteRenderer) || !s.HairSpriteRenderer.enabled || s.enter) return;
            var level = Level;
            if (Prefs.GetInt("Shower_Tut") != 1)
            {
                if (level is not null && Alive(level.handTutorialShower)) level.handTutorialShower.SetActive(false);
                Prefs.SetInt("Shower_Tut", 1);
            }
            s.enter = true;
            // Saved before the height is reset below, so initialscale holds the scale the strand
            // had on contact.
            s.initialscale = s.transform.localScale;
            s.transform.Rotate(new Vector3(0, 0, 2), 0.1f);
            s.transform.Rotate(new Vector3(0, 0, 0), 0.5f);
            var scale = s.transform.localScale;
            s.transform.localScale = new Vector3(scale.x, s.Hairlengthdefault, scale.z);
            // Only a strand with more red than the wet tint is recoloured, so one already as dark
            // or darker keeps its colour.
            if (s.HairSpriteRenderer.color.r > color.r) s.HairSpriteRenderer.color = color;
            s.shower = true;
        }
        else if (obj.tag == "bubbles")
        {
            var bubble = obj.GetComponent<Tressory_bubbleRemover>();
            // bubbledecrease sets deleted in its first step, which keeps a later contact from
            // starting a second shrink.
            if (bubble is not null && !bubble.deleted) StartRoutine(bubble.bubbledecrease(0.5f));
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.sceneObject.tag != "hairs") return;
        var s = other.sceneObject.GetComponent<Tressory_HairPropertyScript>();
        if (s is not null && s.shower) s.shower = false;
    }
}
