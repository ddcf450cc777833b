using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's state that travels between its scenes (none of it is stored), its sound helpers,
/// the screen-scale getters against the 720 x 1280 reference screen and the one-finger drag helper.
/// </summary>
public static partial class Manicura_AppController
{
    public const float ReferenceWidth = 720f, ReferenceHeight = 1280f;

    /// <summary>The current level's name, a row of the level tables.</summary>
    public static string? levelName;
    public static bool specialLevel;
    public static bool isSound = true;
    /// <summary>Music on; nothing changes it.</summary>
    public static bool isMusic = true;
    /// <summary>A dialog or overlay is open: painters and scene buttons hold still.</summary>
    public static bool IsDialog;
    public static bool IsSetTopBanner;
    /// <summary>Set by the scene buttons on their way out; nothing reads it.</summary>
    public static bool VideoAdCall;
    /// <summary>Set by the menu's Play button and the matching-mode card; nothing reads them.</summary>
    public static bool MenuPlayBtn, AdIntsCall;
    /// <summary>Written by the idle-ad and coin components; nothing reads them.</summary>
    public static bool isFromSplash, HomeDialogActive;
    /// <summary>The locked item whose rewarded video is running: its resource folder and name.</summary>
    public static string? myPath, myName;
    /// <summary>A drag by <see cref="dragStrat"/> is in progress, and its grab offset.</summary>
    public static bool detaced;
    public static Vector2 offset;

    // ---- sounds ----

    /// <summary>Plays the object's own source when sound is on, the object and source are active and the source is idle.</summary>
    public static void soundCheck(SceneObject? obj) => OwnSound.Play(obj, isSound, requireActive: true);

    /// <summary>The colour painter's copy of <see cref="soundCheck"/>.</summary>
    public static void soundCheckOnColorAppear(SceneObject? obj) => OwnSound.Play(obj, isSound, requireActive: true);

    /// <summary>Plays the clip once on the object's own source, whatever the sound switch says.</summary>
    public static void soundCheckAndPlay(SceneObject? obj, AudioClip? clip) => OwnSound.PlayOnce(obj, clip);

    // ---- screen scale (single precision, in this order) ----

    public static float getMWidth(float w) => w * 100f / ReferenceWidth / 100f * Screen.width;

    public static float getMHeight(float h) => h * 100f / ReferenceHeight / 100f * Screen.height;

    public static float getRWidth(float w) => w * 100f / Screen.width / 100f * ReferenceWidth;

    public static float getRHeight(float h) => h * 100f / Screen.height / 100f * ReferenceHeight;

    // ---- dragging ----

    /// <summary>
    /// Called each frame by a dragging component: a single touch that begins on the object's collider
    /// grabs it (keeping the grab offset); while grabbed it follows the touch; the touch's end lets go.
    /// </summary>
    public static void dragStrat(SceneObject? obj)
    {
        if (!EngineObject.Alive(obj)) return;
        if (Input.touchCount == 1)
        {
            var touch = Input.GetTouch(0);
            Vector2 world = Manicura_Utility.ToWorld(touch.position);
            if (touch.phase == TouchPhase.Began)
            {
                var own = obj.GetComponent<Collider2D>();
                var hit = Physics2D.OverlapPoint(world);
                if (own is not null && ReferenceEquals(hit, own))
                {
                    offset = (Vector2)obj.transform.position - world;
                    detaced = true;
                }
            }
            if (detaced)
            {
                var p = world + offset;
                obj.transform.position = new Vector3(p.x, p.y, 0);
            }
        }
        if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended) detaced = false;
    }
}
