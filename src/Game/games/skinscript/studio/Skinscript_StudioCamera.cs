using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's camera over the room: the room's stage follows this transform the other way, so
/// the point the camera stands before is at the middle of the screen, and a camera come forward
/// (z) looks nearer: twice as near at z 5. A turn about the view's axis turns the stage back.
/// </summary>
public sealed class Skinscript_StudioCamera : Behaviour
{
    public const float Depth = 10f, UnitPixels = 100f;
    public RectTransform? stage;

    public float Zoom => Depth / MathF.Max(0.5f, Depth - transform.localPosition.z);

    protected override void OnLateUpdate()
    {
        if (!Alive(stage)) return;
        float zoom = Zoom;
        var p = transform.localPosition;
        stage.localScale = new Vector3(UnitPixels * zoom, UnitPixels * zoom, 1f);
        stage.anchoredPosition = new Vector2(-p.x, -p.y) * (UnitPixels * zoom);
        stage.localEulerAngles = new Vector3(0, 0, -transform.localEulerAngles.z);
    }
}
