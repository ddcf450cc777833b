/*
 * Turns a main area and per-axis view values into the camera's orthographic size or field of view.
 * OnWake finds the camera and records its state, OnStart applies the first fit, and OnUpdate then
 * looks, in this order, for edited fields, a new pixel size, a switched projection and a size or
 * field of view written straight to the camera. A setter that accepts its value stores it, derives
 * the other axis from MainAspect in Dynamic mode, and ends in ChangeViewForCamera. That method
 * writes the camera and refreshes the prev copies, so the component's own writes do not look like
 * edits on the next frame.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps an authored main area in view on any screen: by its height, by its width, or (dynamic)
/// whichever needs the larger view. Works for orthographic sizes and perspective fields of view.
/// The "prev" copies let the component notice which value was edited (by scene data or a tool).
/// </summary>
public partial class CameraFit : Behaviour
{
    public enum CameraType { Orthographic = 0, Perspective = 1 }

    /// <summary>
    /// In the fixed modes a setter leaves the other axis's value alone; only Dynamic ties the two
    /// together through MainAspect.
    /// </summary>
    public enum Mode { FixedHeight = 0, FixedWidth = 1, Dynamic = 2 }

    /// <summary>
    /// These limits keep the half angle between 0.5 and 89.5 degrees, where its tangent is positive
    /// and finite.
    /// </summary>
    public const float MinFOV = 1f;
    public const float MaxFOV = 179f;

    public CameraType _ct;
    public Mode _adjustMode = Mode.Dynamic;
    public Mode _prevMode = Mode.Dynamic;
    public float _mainAreaWidth = 9f;
    public float _mainAreaHeight = 16f;
    public float _prevWidth, _prevHeight;
    public Camera? _aspectCamera;
    public float _verticalFOV = 60f;
    /// <summary>
    /// Matches the vertical default across a 9 by 16 area: 2 atan(tan(30°) x 0.5625) is about
    /// 35.98.
    /// </summary>
    public float _horizontalFOV = 35.98f;
    public float _prevVFOV, _prevHFOV;
    public float _verticalSize = 5f;
    /// <summary>
    /// The vertical default times the main aspect: 5 x 0.5625.
    /// </summary>
    public float _horizontalSize = 2.8125f;
    public float _prevVSize, _prevHSize;
    /// <summary>
    /// What the camera held when last read or set here; a difference in OnUpdate means something
    /// else wrote to the camera.
    /// </summary>
    public float _cameraPrevSize, _cameraPrevFOV;
    public int _cameraPrevPixelWidth, _cameraPrevPixelHeight;

    /// <summary>The main area's width / height.</summary>
    public float MainAspect => _mainAreaWidth / _mainAreaHeight;

    /// <summary>The camera's pixel width / pixel height.</summary>
    public float ScreenAspect
    {
        get
        {
            // An aspect of 1 stands in when there is no camera or no pixel height, which also
            // avoids dividing by zero.
            if (!Alive(_aspectCamera) || _aspectCamera.pixelHeight <= 0) return 1f;
            return _aspectCamera.pixelWidth / (float)_aspectCamera.pixelHeight;
        }
    }

    protected override void OnWake()
    {
        _aspectCamera = GetComponent<Camera>();
        if (!Alive(_aspectCamera)) return;
        _ct = _aspectCamera.orthographic ? CameraType.Orthographic : CameraType.Perspective;
        // A side of at least 1 keeps MainAspect positive and free of division by zero; this runs
        // before RememberFields so the clamped values are the ones remembered.
        _mainAreaWidth = MathF.Max(1f, _mainAreaWidth);
        _mainAreaHeight = MathF.Max(1f, _mainAreaHeight);
        RememberFields();
        _cameraPrevPixelWidth = _aspectCamera.pixelWidth;
        _cameraPrevPixelHeight = _aspectCamera.pixelHeight;
        _cameraPrevSize = _aspectCamera.orthographicSize;
        _cameraPrevFOV = _aspectCamera.fieldOfView;
    }

    protected override void OnStart() => ChangeViewForCamera();

    /// <summary>
    /// Copies all the editable fields at once, including one a setter has just derived, so a
    /// derived value is not taken for a new edit.
    /// </summary>
    private void RememberFields()
    {
        _prevMode = _adjustMode;
        _prevWidth = _mainAreaWidth;
        _prevHeight = _mainAreaHeight;
        _prevVFOV = _verticalFOV;
        _prevHFOV = _horizontalFOV;
        _prevVSize = _verticalSize;
        _prevHSize = _horizontalSize;
    }

    // ---- applying ----

    /// <summary>Sets the camera's orthographic size or field of view from the current mode and values.</summary>
    public void ChangeViewForCamera()
    {
        if (!Alive(_aspectCamera)) return;
        float s = ScreenAspect, m = MainAspect;
        if (_ct == CameraType.Orthographic)
        {
            _aspectCamera.orthographicSize = OrthographicSizeFor(_adjustMode, _verticalSize, _horizontalSize, s);
            // Read back from the camera, not from the formula, because OnUpdate compares this with
            // the camera's own value for exact equality.
            _cameraPrevSize = _aspectCamera.orthographicSize;
        }
        else
        {
            _aspectCamera.fieldOfView = FieldOfViewFor(_adjustMode, _verticalFOV, _horizontalFOV, s, m);
            _cameraPrevFOV = _aspectCamera.fieldOfView;
        }
        RememberFields();
    }

    /// <summary>
    /// Dynamic takes the larger size so both extents fit. With sizes 5 and 2.8125, a 0.45 screen
    /// needs 2.8125 / 0.45 = 6.25 and gets it, while a 0.75 screen needs only 3.75 for the width
    /// and keeps 5.
    /// </summary>
    public static float OrthographicSizeFor(Mode mode, float verticalSize, float horizontalSize, float screenAspect) => mode switch
    {
        Mode.FixedHeight => verticalSize,
        Mode.FixedWidth => horizontalSize / screenAspect,
        _ => MathF.Max(verticalSize, horizontalSize / screenAspect),
    };

    /// <summary>
    /// Dynamic works from the vertical angle and does not read the horizontal one. The ratio is
    /// capped at 1, so a wider screen keeps that angle and a narrower one opens it: 60 degrees at a
    /// ratio of 0.8 becomes about 71.6.
    /// </summary>
    public static float FieldOfViewFor(Mode mode, float verticalFov, float horizontalFov, float screenAspect, float mainAspect) => mode switch
    {
        Mode.FixedHeight => verticalFov,
        Mode.FixedWidth => 2f * Atan(Tan(horizontalFov / 2f) / screenAspect),
        _ => 2f * Atan(Tan(verticalFov / 2f) / MathF.Min(screenAspect / mainAspect, 1f)),
    };

    /// <summary>The fit by the camera's orthographic size alone.</summary>
    public void ChangeViewForOrthographicCamera()
    {
        if (!Alive(_aspectCamera)) return;
        _aspectCamera.orthographicSize = OrthographicSizeFor(_adjustMode, _verticalSize, _horizontalSize, ScreenAspect);
        _cameraPrevSize = _aspectCamera.orthographicSize;
        RememberFields();
    }

    /// <summary>The fit by the camera's field of view alone.</summary>
    public void ChangeViewForPerspectiveCamera()
    {
        if (!Alive(_aspectCamera)) return;
        _aspectCamera.fieldOfView = FieldOfViewFor(_adjustMode, _verticalFOV, _horizontalFOV, ScreenAspect, MainAspect);
        _cameraPrevFOV = _aspectCamera.fieldOfView;
        RememberFields();
    }

    /// <summary>An angle's counterpart across a ratio: 2 atan(tan(angle / 2) x ratio), in degrees.</summary>
    public static float AngleConversionByRatio(float angle, float ratio) => 2f * Atan(Tan(angle / 2f) * ratio);

    // ---- setting values ----

    public float mainAreaWidth { get => _mainAreaWidth; set => SetMainAreaWidth(value); }

    public float mainAreaHeight { get => _mainAreaHeight; set => SetMainAreaHeight(value); }

    public float verticalSize { get => _verticalSize; set => SetVerticalSize(value); }

    public float horizontalSize { get => _horizontalSize; set => SetHorizontalSize(value); }

    public float verticalFOV { get => _verticalFOV; set => SetVerticalFOV(value); }

    public float horizontalFOV { get => _horizontalFOV; set => SetHorizontalFOV(value); }

    public void SetVerticalSize(float v)
    {
        // Zero is ignored: nothing is stored and the camera is not refitted.
        if (v == 0) return;
        _verticalSize = v;
        if (_adjustMode == Mode.Dynamic) _horizontalSize = MainAspect * v;
        ChangeViewForCamera();
    }

    public void SetHorizontalSize(float h)
    {
        if (h == 0) return;
        _horizontalSize = h;
        if (_adjustMode == Mode.Dynamic) _verticalSize = h / MainAspect;
        ChangeViewForCamera();
    }

    /// <summary>
    /// Clamps the angle, then in Dynamic mode derives the horizontal one from it.
    /// </summary>
    public void SetVerticalFOV(float v)
    {
        v = Math.Clamp(v, MinFOV, MaxFOV);
        _verticalFOV = v;
        if (_adjustMode == Mode.Dynamic)
        {
            float m = MainAspect;
            float h = 2f * Atan(Tan(v / 2f) * m);
            // When the derived angle leaves the range it is pinned to the limit and the vertical
            // one is recomputed to keep the pair consistent. With an aspect of 0.5625, a vertical
            // 1 gives about 0.56, so the horizontal becomes 1 and the vertical about 1.78.
            if (h < MinFOV) { h = MinFOV; _verticalFOV = 2f * Atan(Tan(MinFOV / 2f) / m); }
            else if (h > MaxFOV) { h = MaxFOV; _verticalFOV = 2f * Atan(Tan(MaxFOV / 2f) / m); }
            _horizontalFOV = h;
        }
        ChangeViewForCamera();
    }

    public void SetHorizontalFOV(float h)
    {
        h = Math.Clamp(h, MinFOV, MaxFOV);
        _horizontalFOV = h;
        if (_adjustMode == Mode.Dynamic)
        {
            float m = MainAspect;
            float v = 2f * Atan(Tan(h / 2f) / m);
            // The same pinning with the axes swapped: at an aspect of 2, a horizontal 1 gives a
            // vertical of about 0.5, which becomes 1 and moves the horizontal to about 2.
            if (v < MinFOV) { v = MinFOV; _horizontalFOV = 2f * Atan(Tan(MinFOV / 2f) * m); }
            else if (v > MaxFOV) { v = MaxFOV; _horizontalFOV = 2f * Atan(Tan(MaxFOV / 2f) * m); }
            _verticalFOV = v;
        }
        ChangeViewForCamera();
    }

    public void SetMainAreaWidth(float width)
    {
        _mainAreaWidth = MathF.Max(1f, width);
        // Passing the vertical values through their setters keeps them and, in Dynamic mode,
        // rederives the horizontal ones, for both projections.
        SetVerticalSize(_verticalSize);
        SetVerticalFOV(_verticalFOV);
    }

    public void SetMainAreaHeight(float height)
    {
        _mainAreaHeight = MathF.Max(1f, height);
        // Here the horizontal values are the ones kept: going from 9 by 16 to 9 by 20 in Dynamic
        // mode holds 2.8125 and moves the vertical size from 5 to 6.25.
        SetHorizontalSize(_horizontalSize);
        SetHorizontalFOV(_horizontalFOV);
    }

    /// <summary>A main area of this width / height: (r, 1) for wide ones, (1, 1/r) for tall ones.</summary>
    public void SetAspectRatio(float r)
    {
        if (r <= 0) return;
        // Either branch leaves both sides at 1 or more, so the setters' clamp does not distort the
        // ratio. In Dynamic mode the two calls also rescale the view: from 9 by 16 with size 5, a
        // ratio of 0.5 first gives a horizontal 0.3125, then a vertical 0.625.
        if (r > 1f)
        {
            SetMainAreaWidth(r);
            SetMainAreaHeight(1f);
        }
        else
        {
            SetMainAreaWidth(1f);
            SetMainAreaHeight(1f / r);
        }
    }

    public void SetMode(Mode mode)
    {
        _adjustMode = mode;
        ChangeViewForCamera();
    }

    // ---- every frame ----

    protected override void OnUpdate()
    {
        if (!Alive(_aspectCamera)) return;
        ApplyEditedFields();
        var cam = _aspectCamera;
        if (cam.pixelWidth != _cameraPrevPixelWidth || cam.pixelHeight != _cameraPrevPixelHeight)
        {
            _cameraPrevPixelWidth = cam.pixelWidth;
            _cameraPrevPixelHeight = cam.pixelHeight;
            ChangeViewForCamera();
        }
        var type = cam.orthographic ? CameraType.Orthographic : CameraType.Perspective;
        if (type != _ct)
        {
            _ct = type;
            ChangeViewForCamera();
            // The refit has just recorded the value for the new projection, so there is no outside
            // change left to look for.
            return;
        }
        float s = ScreenAspect, m = MainAspect;
        if (_ct == CameraType.Orthographic && cam.orthographicSize != _cameraPrevSize)
        {
            float size = cam.orthographicSize;
            // If the camera last showed the vertical size, the new size is a vertical one;
            // otherwise the width decided the fit and is converted back. In Dynamic mode at screen
            // 0.45 and main 0.5625, a camera moved from 6.25 to 7.5 gives 6, which the refit turns
            // into 7.5 again.
            float v = _cameraPrevSize == _verticalSize ? size : size * s / m;
            _cameraPrevSize = size;
            SetVerticalSize(v);
        }
        else if (_ct == CameraType.Perspective && cam.fieldOfView != _cameraPrevFOV)
        {
            float fov = cam.fieldOfView;
            // The same conversion for angles, done on the tangent of the half angle.
            float v = _cameraPrevFOV == _verticalFOV ? fov : 2f * Atan(Tan(fov / 2f) * s / m);
            _cameraPrevFOV = fov;
            SetVerticalFOV(v);
        }
    }

    /// <summary>Applies whichever public value was changed since the last look (the editor's validation step).</summary>
    public void ApplyEditedFields()
    {
        // A refit remembers all the fields, so the first difference whose setter refits also
        // settles the checks below it; the order here is the order of precedence.
        if (_adjustMode != _prevMode) SetMode(_adjustMode);
        if (_mainAreaWidth != _prevWidth) SetMainAreaWidth(_mainAreaWidth);
        if (_mainAreaHeight != _prevHeight) SetMainAreaHeight(_mainAreaHeight);
        if (_verticalSize != _prevVSize) SetVerticalSize(_verticalSize);
        if (_horizontalSize != _prevHSize) SetHorizontalSize(_horizontalSize);
        if (_verticalFOV != _prevVFOV) SetVerticalFOV(_verticalFOV);
        if (_horizontalFOV != _prevHFOV) SetHorizontalFOV(_horizontalFOV);
    }

    /// <summary>Takes the screen's proportions for the main area and the view values from the camera.</summary>
    public void ResetPublicFields()
    {
        if (!Alive(_aspectCamera)) _aspectCamera = GetComponent<Camera>();
        if (!Alive(_aspectCamera)) return;
        var cam = _aspectCamera;
        _ct = cam.orthographic ? CameraType.Orthographic : CameraType.Perspective;
        float s = ScreenAspect;
        if (s > 1f) { _mainAreaWidth = s; _mainAreaHeight = 1f; }
        else { _mainAreaWidth = 1f; _mainAreaHeight = 1f / s; }
        float m = MainAspect;
        if (_adjustMode == Mode.FixedWidth)
        {
            // The main aspect now equals the screen's, so dividing by the screen aspect later
            // returns the camera's present size.
            _horizontalSize = cam.orthographicSize * m;
            _horizontalFOV = 2f * Atan(Tan(cam.fieldOfView / 2f) * m);
        }
        else
        {
            _verticalSize = cam.orthographicSize;
            _verticalFOV = cam.fieldOfView;
        }
        // Only records the camera's state; the view itself is not changed, and the next OnUpdate
        // finds nothing to react to.
        _cameraPrevSize = cam.orthographicSize;
        _cameraPrevFOV = cam.fieldOfView;
        _cameraPrevPixelWidth = cam.pixelWidth;
        _cameraPrevPixelHeight = cam.pixelHeight;
        RememberFields();
    }

    private static float Tan(float degrees) => MathF.Tan(degrees * Mathx.Deg2Rad);

    private static float Atan(float x) => MathF.Atan(x) * Mathx.Rad2Deg;
}
