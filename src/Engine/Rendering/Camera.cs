namespace Glamourette.Engine;

/// <summary>
/// Looks along its transform's forward (+z) and maps the world onto the logical screen (the
/// active scene's reference resolution, origin bottom-left). Orthographic: the view is
/// 2 × <see cref="orthographicSize"/> world units high. Perspective: <see cref="fieldOfView"/>
/// degrees high. Screen points carry, in z, the distance along the view direction.
/// The main camera is the first enabled camera tagged "MainCamera".
/// </summary>
public class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    private Rect viewport = new(0, 0, 1, 1);
    private float? aspectOverride;

    public bool orthographic { get; set; } = true;

    /// <summary>Half the view's height in world units.</summary>
    public float orthographicSize { get; set; } = 5f;

    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>Cameras draw in increasing depth.</summary>
    public float depth { get; set; } = -1;

    /// <summary>Layers (bit per scene object layer) this camera draws.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>The part of the screen drawn into, normalised (0..1).</summary>
    public Rect rect
    {
        get => viewport;
        set => viewport = value;
    }

    /// <summary>The part of the logical screen drawn into, in pixels.</summary>
    public Rect pixelRect
    {
        get
        {
            Vector2 s = ScreenSize;
            return new Rect(viewport.x * s.x, viewport.y * s.y, viewport.width * s.x, viewport.height * s.y);
        }
        set
        {
            Vector2 s = ScreenSize;
            viewport = new Rect(value.x / s.x, value.y / s.y, value.width / s.x, value.height / s.y);
        }
    }

    public int pixelWidth => (int)MathF.Round(pixelRect.width);
    public int pixelHeight => (int)MathF.Round(pixelRect.height);

    /// <summary>Width over height of the view; settable (then the view keeps its height and uses this width).</summary>
    public float aspect
    {
        get
        {
            if (aspectOverride is { } a) return a;
            Rect r = pixelRect;
            return r.height > 0 ? r.width / r.height : 1f;
        }
        set => aspectOverride = value;
    }

    public void ResetAspect() => aspectOverride = null;

    private static Vector2 ScreenSize => Runtime.Current.Scenes.ScreenSize;

    // ---- the main camera ------------------------------------------------------------------------

    /// <summary>The first enabled, active camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            var world = RenderWorld.Peek();
            if (world is null) return null;
            var list = world.Cameras;
            for (int i = 0; i < list.Count; i++)
            {
                Camera c = list[i];
                if (!c.destroyed && c.isActiveAndEnabled && c.sceneObject.CompareTag(MainCameraTag)) return c;
            }
            return null;
        }
    }

    /// <summary>Every enabled, active camera.</summary>
    public static Camera[] allCameras
    {
        get
        {
            var world = RenderWorld.Peek();
            if (world is null) return Array.Empty<Camera>();
            var r = new List<Camera>();
            foreach (var c in world.Cameras) if (!c.destroyed && c.isActiveAndEnabled) r.Add(c);
            return r.ToArray();
        }
    }

    public static int allCamerasCount => allCameras.Length;

    protected internal override void OnWake() => RenderWorld.Ensure();

    protected internal override void OnEnabled()
    {
        var list = RenderWorld.Ensure().Cameras;
        if (!list.Contains(this)) list.Add(this);
    }

    protected internal override void OnDisabled() => RenderWorld.Peek()?.Cameras.Remove(this);

    protected internal override void OnDestroyed() => RenderWorld.Peek()?.Cameras.Remove(this);

    // ---- projection -----------------------------------------------------------------------------

    internal Projector GetProjector()
    {
        Rect pr = pixelRect;
        Quaternion rot = transform.rotation;
        Vector3 pos = transform.position;
        Affine3 inv = Affine3.FromTRS(Vector3.zero, Quaternion.Inverse(rot), Vector3.one);
        Vector3 t = inv.MultiplyVector(pos);
        inv.tx = -t.x;
        inv.ty = -t.y;
        inv.tz = -t.z;
        var p = new Projector { View = inv, Cx = pr.x + pr.width * 0.5f, Cy = pr.y + pr.height * 0.5f, Near = nearClipPlane };
        if (orthographic)
        {
            p.Mode = Projector.Orthographic;
            p.K = pr.height / (2f * MathF.Max(1e-6f, orthographicSize));
        }
        else
        {
            p.Mode = Projector.Perspective;
            p.K = pr.height * 0.5f / MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad);
        }
        if (aspectOverride is { } a && pr.height > 0)
        {
            // a forced aspect stretches the view horizontally
            float natural = pr.width / pr.height;
            p.View.m00 *= natural / a; p.View.m01 *= natural / a; p.View.m02 *= natural / a; p.View.tx *= natural / a;
        }
        return p;
    }

    /// <summary>World point to screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world) => GetProjector().Project(world);

    /// <summary>Screen pixels (z: distance in front of the camera) to a world point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        Projector p = GetProjector();
        float vx, vy, vz = screen.z;
        if (p.Mode == Projector.Orthographic)
        {
            vx = (screen.x - p.Cx) / p.K;
            vy = (screen.y - p.Cy) / p.K;
        }
        else
        {
            vx = (screen.x - p.Cx) / p.K * vz;
            vy = (screen.y - p.Cy) / p.K * vz;
        }
        if (aspectOverride is { } a)
        {
            Rect pr = pixelRect;
            if (pr.height > 0) vx *= a / (pr.width / pr.height);
        }
        return transform.position + transform.rotation * new Vector3(vx, vy, vz);
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint) => ScreenToWorldPoint(ViewportToScreenPoint(viewportPoint));

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        Rect r = pixelRect;
        return new Vector3((screen.x - r.x) / r.width, (screen.y - r.y) / r.height, screen.z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 v)
    {
        Rect r = pixelRect;
        return new Vector3(r.x + v.x * r.width, r.y + v.y * r.height, v.z);
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector3 screen)
    {
        Vector3 near = ScreenToWorldPoint(new Vector3(screen.x, screen.y, nearClipPlane));
        if (orthographic) return new Ray(near, transform.forward);
        Vector3 far = ScreenToWorldPoint(new Vector3(screen.x, screen.y, nearClipPlane + 1f));
        return new Ray(near, far - near);
    }

    public Ray ViewportPointToRay(Vector3 v) => ScreenPointToRay(ViewportToScreenPoint(v));

    /// <summary>World units per logical screen pixel at a distance in front of the camera.</summary>
    public float UnitsPerPixel(float distance)
    {
        Rect pr = pixelRect;
        if (pr.height <= 0) return 0;
        return orthographic
            ? 2f * orthographicSize / pr.height
            : 2f * distance * MathF.Tan(fieldOfView * 0.5f * Mathx.Deg2Rad) / pr.height;
    }
}
