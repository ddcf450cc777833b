namespace Glamourette.Engine;

/// <summary>
/// Maps world points to logical screen pixels (x, y) and a depth along the view direction:
/// the identity for overlay canvases (their world is the screen), an orthographic camera (the
/// view plane's x-y, so a yawed quad comes out squashed and, past 90 degrees, mirrored), or a
/// perspective camera (divided by depth).
/// </summary>
internal struct Projector
{
    public const int Screen = 0, Orthographic = 1, Perspective = 2;

    public int Mode;
    public Affine3 View;
    /// <summary>Screen pixels per view unit (orthographic) or per unit of x/z (perspective).</summary>
    public float K;
    public float Cx, Cy;
    public float Near;

    public static Projector Identity => new() { Mode = Screen, View = Affine3.Identity, K = 1 };

    public readonly Vector3 Project(Vector3 world)
    {
        switch (Mode)
        {
            case Orthographic:
            {
                Vector3 v = View.MultiplyPoint(world);
                return new Vector3(Cx + v.x * K, Cy + v.y * K, v.z);
            }
            case Perspective:
            {
                Vector3 v = View.MultiplyPoint(world);
                float z = v.z > Near * 0.5f ? v.z : Near * 0.5f;
                return new Vector3(Cx + v.x / z * K, Cy + v.y / z * K, v.z);
            }
            default:
                return world;
        }
    }

    /// <summary>Depth of a world point along the view direction (larger is farther).</summary>
    public readonly float Depth(Vector3 world) => Mode == Screen ? world.z : View.m20 * world.x + View.m21 * world.y + View.m22 * world.z + View.tz;
}
