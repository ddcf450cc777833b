using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps a camera's orthographic size fitted to the play area: at once and then every
/// <see cref="updateInterval"/> seconds, refitting whenever the camera's pixel size changes.
/// </summary>
public sealed partial class Skinscript_FitCamera2D : Behaviour
{
    public Skinscript_FitType fitType = Skinscript_FitType.SafeFit;
    public float pixelsPerUnit = 100f;
    public float playAreaWidth = 1080f;
    public float playAreaHeight = 1920f;
    public float updateInterval = 0.1f;
    public Camera? attachedCamera;
    public int cameraWidth, cameraHeight;

    private Camera? cam;

    protected override void OnStart()
    {
        cam = null;
        cameraWidth = 0;
        cameraHeight = 0;
        StartRoutine(Watch());
    }

    private IEnumerator Watch()
    {
        while (true)
        {
            Check();
            yield return new WaitSeconds(updateInterval);
        }
    }

    /// <summary>Refits when the camera's pixel size differs from the one last fitted.</summary>
    public void Check()
    {
        cam = Alive(attachedCamera) ? attachedCamera : GetComponent<Camera>();
        if (!Alive(cam)) return;
        if (cam.pixelWidth == cameraWidth && cam.pixelHeight == cameraHeight) return;
        cameraWidth = cam.pixelWidth;
        cameraHeight = cam.pixelHeight;
        if (cameraHeight <= 0) return;
        float? size = FittedSize(fitType, playAreaWidth, playAreaHeight, (float)cameraWidth / cameraHeight, pixelsPerUnit);
        if (size is { } s) cam.orthographicSize = s;
    }

    /// <summary>The orthographic size for a fit, or null for a fit type that changes nothing.</summary>
    public static float? FittedSize(Skinscript_FitType fit, float width, float height, float aspect, float pixelsPerUnit)
    {
        float needed = width / height / aspect * height;
        float h;
        switch (fit)
        {
            case Skinscript_FitType.FitWidth: h = needed; break;
            case Skinscript_FitType.FitHeight: h = height; break;
            case Skinscript_FitType.SafeFit: h = width / height < aspect ? height : needed; break;
            default: return null;
        }
        return h / pixelsPerUnit * 0.5f;
    }
}
