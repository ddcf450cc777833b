using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Fits a nail canvas to the screen's shape when it starts: tall narrow screens match the width,
/// wide ones the height, and with <see cref="btnPos"/> the listed buttons move on screens of aspect 0.5 or more.
/// </summary>
public sealed class Manicura_CameraAspectRatio : Behaviour
{
    public bool btnPos;
    public RectTransform[] rectTransformpos = [];
    public Vector2 positionbtn;

    protected override void OnStart()
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is null) return;
        var cam = Camera.main;
        float a = Alive(cam) ? cam.aspect : (float)Screen.width / Screen.height;
        Apply(scaler, a);
    }

    public void Apply(CanvasScaler scaler, float aspect)
    {
        if (btnPos && aspect >= 0.5f)
            foreach (var rt in rectTransformpos)
                if (Alive(rt)) rt.anchoredPosition = positionbtn;
        if (aspect >= 0.35f && aspect <= 0.47f) scaler.matchWidthOrHeight = 0f;
        else if (aspect >= 0.7f) scaler.matchWidthOrHeight = 1f;
    }
}
