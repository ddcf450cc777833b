/*
 * Polls for a camera on its own object until one reports a pixel size, sets its orthographic size
 * from the play area, then stops, so later screen changes are not followed.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Fits an orthographic camera to the play area once, when it starts.</summary>
public sealed partial class Peelette_FitCamera2D : Behaviour
{
    public enum Peelette_FitType
    {
        SafeFit = 0,
        FitHeight = 1,
        FitWidth = 2,
    }

    public Peelette_FitType fitType;
    public int pixelsPerUnit = 100;
    public int playAreaWidth = 1080;
    public int playAreaHeight = 1920;
    public float updateInterval = 0.1f;
    /// <summary>
    /// Ends the polling; if already true at start, no fitting happens.
    /// </summary>
    public bool setCameraSize;
    public Camera? attachedCamera;
    public int cameraWidth, cameraHeight;

    protected override void OnStart()
    {
        attachedCamera = null;
        // Zeros make the first non-zero pixel size count as a change in Watch.
        cameraWidth = cameraHeight = 0;
        StartRoutine(Watch(), nameof(Watch));
    }

    private IEnumerator Watch()
    {
        while (!setCameraSize)
        {
            var cam = Alive(attachedCamera) ? attachedCamera : GetComponent<Camera>();
            attachedCamera = cam;
            if (Alive(cam) && (cam.pixelWidth != cameraWidth || cam.pixelHeight != cameraHeight))
            {
                cameraWidth = cam.pixelWidth;
                cameraHeight = cam.pixelHeight;
                if (SizeFor(fitType, playAreaWidth, playAreaHeight, cameraWidth, cameraHeight, pixelsPerUnit) is float size) cam.orthographicSize = size;
                // Set even when SizeFor gives null: an unknown fit keeps the camera's size and
                // still ends the loop.
                setCameraSize = true;
            }
            yield return WaitFor.Seconds(updateInterval);
        }
    }

    /// <summary>The orthographic size that shows the play area on a screen of that pixel size, or null for an unknown fit.</summary>
    public static float? SizeFor(Peelette_FitType fit, int areaWidth, int areaHeight, int screenWidth, int screenHeight, int pixelsPerUnit)
    {
        float a = (float)areaWidth / areaHeight, s = (float)screenWidth / Math.Max(1, screenHeight), h = areaHeight;
        // Visible height in pixels: a 1080x1920 area on a 1080x2400 screen gives SafeFit 0.5625 /
        // 0.45 * 1920 = 2400.
        float? visible = fit switch
        {
            Peelette_FitType.FitWidth => a / s * h,
            Peelette_FitType.FitHeight => h,
            Peelette_FitType.SafeFit => a < s ? h : a / s * h,
            _ => null,
        };
        // Orthographic size is half the visible height, here 2400 / 100 / 2 = 12; null passes
        // through.
        return visible / pixelsPerUnit / 2f;
    }
}
