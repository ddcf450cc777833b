/*
 * Turns the container's sideways shift from its first seen position into world units each late
 * update and places this object at that x, keeping its y and z.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Moves the gallery's world-drawn dolls sideways with the page they belong to.</summary>
public sealed class KawaikoWorldPage : Behaviour
{
    public RectTransform? container;
    public Canvas? canvas;
    private float restX = float.NaN;

    protected override void OnLateUpdate()
    {
        var cam = Camera.main;
        if (!Alive(container) || cam is null || Screen.height <= 0) return;
        float x = container.anchoredPosition.x;
        if (float.IsNaN(restX)) restX = x;
        float scale = Alive(canvas) ? canvas.scaleFactor : 1f;
        // Orthographic size is half the view's height: size 5 on 1000 pixels gives 0.01.
        float worldPerPixel = cam.orthographicSize * 2f / Screen.height;
        var p = transform.position;
        transform.position = new Vector3((x - restX) * scale * worldPerPixel, p.y, p.z);
    }
}
