using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finishing screen's back view: while it shows, the camera steps back and to the side so the
/// plaited design and everything placed on it sit left of the buttons and above the item grid (the
/// back view's own room picture fills what the camera then takes in); the camera goes back when the
/// front view returns.
/// </summary>
public sealed class PlaitoryBackViewFrame : Behaviour
{
    /// <summary>Where the camera looks (from where it stood) and how much it takes in while the back view shows.</summary>
    public static readonly Vector3 Offset = new(2.04f, -0.37f, 0);
    public const float Size = 5.5f;

    private Camera? framed;
    private Vector3 restPosition;
    private float restSize;

    protected override void OnEnabled()
    {
        var cam = Camera.main;
        if (!Alive(cam) || framed is not null) return;
        framed = cam;
        restPosition = cam.transform.position;
        restSize = cam.orthographicSize;
        cam.transform.position = restPosition + Offset;
        cam.orthographicSize = Size;
    }

    protected override void OnDisabled()
    {
        if (framed is null) return;
        if (Alive(framed))
        {
            framed.transform.position = restPosition;
            framed.orthographicSize = restSize;
        }
        framed = null;
    }
}
