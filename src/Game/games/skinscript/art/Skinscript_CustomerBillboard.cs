using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Draws a studio customer as a flat picture that follows its turn about the vertical axis:
/// the front near ±180°, the back near 0°, the side near ±90° (mirrored by the sign). It walks
/// (two frames) while its walk controller's "isIdle" is off or its happy controller's
/// "goAfterReaction" is on, otherwise stands or plays its happy reaction (0 cheer, 1 clap, 2 hop);
/// the mouth moves while the lips animate. Farther (larger z) looks smaller. The body parts (children
/// of the picture, in its units from the feet) show only while they face the viewer.
/// </summary>
public sealed partial class Skinscript_CustomerBillboard : Behaviour
{
    public const string WalkController = "Skinscript_Walk";
    public const string HappyController = "Skinscript_Happy";
    public const float Depth = 10f;

    public int look;
    public Image? body;
    public Animator? animator;
    public Animator? lips;
    public Transform? forearm, shoulder, upperBack;

    private float clock;
    private Texture2D? shown;

    public Skinscript_CustomerView View { get; private set; }
    public bool Mirrored { get; private set; }

    /// <summary>The turn about the vertical axis, -180..180.</summary>
    public float Yaw
    {
        get
        {
            float y = transform.localEulerAngles.y % 360f;
            if (y > 180f) y -= 360f;
            if (y <= -180f) y += 360f;
            return y;
        }
    }

    public static Skinscript_CustomerView ViewFor(float yaw) =>
        MathF.Abs(yaw) >= 135f ? Skinscript_CustomerView.Front : MathF.Abs(yaw) <= 45f ? Skinscript_CustomerView.Back : Skinscript_CustomerView.Side;

    protected override void OnLateUpdate()
    {
        clock += Time.deltaTime;
        float yaw = Yaw;
        View = ViewFor(yaw);
        // the side view is drawn facing right: a turn one way shows it mirrored
        Mirrored = View == Skinscript_CustomerView.Side && yaw < 0;
        int pose = Skinscript_CustomerArt.Stand;
        float hop = 0, squash = 1;
        string controller = Alive(animator) && animator.controller is { } c ? c.name : "";
        bool walking = controller == WalkController ? Alive(animator) && !animator.GetBool("isIdle")
            : controller.StartsWith(HappyController, StringComparison.Ordinal) && Alive(animator) && animator.GetBool("goAfterReaction");
        if (walking) pose = (int)(clock / 0.22f) % 2 == 0 ? Skinscript_CustomerArt.WalkA : Skinscript_CustomerArt.WalkB;
        else if (controller.StartsWith(HappyController, StringComparison.Ordinal))
        {
            int kind = controller.Length > HappyController.Length ? controller[^1] - '0' : 0;
            float beat = clock * 5f;
            switch (kind)
            {
                case 0: pose = (int)(clock / 0.3f) % 2 == 0 ? Skinscript_CustomerArt.ArmsUp : Skinscript_CustomerArt.Stand; break;
                case 1: squash = 1f - 0.04f * MathF.Abs(MathF.Sin(beat * 2f)); pose = Skinscript_CustomerArt.ArmsUp; break;
                default: hop = 0.12f * MathF.Abs(MathF.Sin(beat)); break;
            }
        }
        bool mouth = Alive(lips) && lips.enabled && (int)(clock / 0.12f) % 2 == 0 && View == Skinscript_CustomerView.Front;
        if (Alive(body))
        {
            var picture = Skinscript_CustomerArt.Picture(look, View, pose, mouth);
            if (!ReferenceEquals(picture, shown))
            {
                shown = picture;
                body.sprite = Sprite.Create(picture);
            }
            // the picture faces the viewer whatever the turn; nearer looks bigger
            body.transform.localRotation = Quaternion.Inverse(transform.localRotation);
            float k = Depth / MathF.Max(1f, Depth + transform.localPosition.z);
            body.transform.localScale = new Vector3((Mirrored ? -k : k) * (2f - squash), k * squash, 1f);
            body.transform.localPosition = new Vector3(0, hop, 0);
        }
        Place(forearm, Skinscript_Customers.BodyPart.Forearm);
        Place(shoulder, Skinscript_Customers.BodyPart.Shoulder);
        Place(upperBack, Skinscript_Customers.BodyPart.UpperBack);
    }

    private void Place(Transform? part, Skinscript_Customers.BodyPart which)
    {
        if (!Alive(part)) return;
        var at = Skinscript_Customers.PartPosition(which, View);
        bool faces = Skinscript_Customers.Faces(which, View);
        // parts are children of the picture, so they turn over with it
        part.localPosition = new Vector3(at.x, at.y, 0);
        if (part.sceneObject.activeSelf != faces) part.sceneObject.SetActive(faces);
    }
}
