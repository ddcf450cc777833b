using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's state that travels between its scenes (levels, faces, dialog flag, drag
/// state), its sound helpers, its screen-scale getters and its drag helper.
/// </summary>
public static partial class Lashique_AppController
{
    public const int EyeLevels = 45;
    public const int LipLevels = 25;
    public const float RefWidth = 720f, RefHeight = 1280f;

    /// <summary>The current eye level, 1..45.</summary>
    public static int levelName = 1;
    /// <summary>The current lip level, 1..25 (26 right after the last one).</summary>
    public static int lipLevelNum = 1;
    /// <summary>Sound effects on; nothing in the game turns it off.</summary>
    public static bool isSound = true;
    /// <summary>Music on; nothing in the game turns it off.</summary>
    public static bool isMusic = true;
    /// <summary>A dialog, overlay or intro is open.</summary>
    public static bool IsDialog;
    public static int faceApply = 1;
    public static bool faceChange;
    public static string? faceSelected;
    public static bool isSecondTimeUser;
    public static SceneObject? GamePlayEnd, GamePlayEnd1;
    public static bool detaced;
    public static Vector2 offset;
    public static string? myDragerName;
    /// <summary>Set by the home buttons, the mini selection and the level loader; nothing reads them.</summary>
    public static bool VideoAdCall, AdIntsCall, IsLoading, faceOneTime;
    public static SceneObject? eyeclosePort;

    /// <summary>Plays the object's own source when sound is on and the source is idle (active or not).</summary>
    public static void soundCheck(SceneObject? obj) => OwnSound.Play(obj, isSound, requireActive: false);

    /// <summary>Plays the object's own source from the start when sound is on.</summary>
    public static void soundCheckPlayoneshot(SceneObject? obj) => OwnSound.Restart(obj, isSound);

    /// <summary>Stops the object's own source when sound is on.</summary>
    public static void soundCheck1(SceneObject? obj) => OwnSound.Stop(obj, isSound);

    // reference screen 720 x 1280, single-precision in this order
    public static float getMWidth(float w) => w * 100f / RefWidth / 100f * Screen.width;
    public static float getMHeight(float h) => h * 100f / RefHeight / 100f * Screen.height;
    public static float getRWidth(float w) => w * 100f / Screen.width / 100f * RefWidth;
    public static float getRHeight(float h) => h * 100f / Screen.height / 100f * RefHeight;

    /// <summary>Drags the object with a single touch from where it was grabbed.</summary>
    public static void dragStrat(SceneObject obj)
    {
        if (Input.touchCount == 1)
        {
            var touch = Input.GetTouch(0);
            var cam = Camera.main;
            if (cam is null) return;
            var world = cam.ScreenToWorldPoint(new Vector3(touch.position.x, touch.position.y, 0));
            var at = new Vector2(world.x, world.y);
            if (touch.phase == TouchPhase.Began)
            {
                myDragerName = obj.name;
                var hit = Physics2D.OverlapPoint(at);
                var own = obj.GetComponent<Collider2D>();
                if (hit is not null && ReferenceEquals(hit, own))
                {
                    var p = obj.transform.position;
                    offset = new Vector2(p.x, p.y) - at;
                    detaced = true;
                }
            }
            if (detaced) obj.transform.position = new Vector3(at.x + offset.x, at.y + offset.y, 0);
        }
        if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Ended) detaced = false;
    }
}
