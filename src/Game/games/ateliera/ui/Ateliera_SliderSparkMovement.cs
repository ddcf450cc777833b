/*
 * Places the spark each update by mapping the bar's clamped value linearly between the two end
 * points: with the defaults, 0.5 gives x = 333.5. Its y is kept.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The spark that rides the end of a bar.</summary>
public sealed class Ateliera_SliderSparkMovement : Behaviour
{
    public Ateliera_SliderLerp? sliderValue;
    public float sliderStartPoint;
    public float sliderEndPoint = 667f;

    protected override void OnUpdate()
    {
        if (!Alive(sliderValue)) return;
        float x = sliderStartPoint + (sliderEndPoint - sliderStartPoint) * Mathx.Clamp01(sliderValue.sliderValue);
        transform.localPosition = new Vector3(x, transform.localPosition.y, 0);
    }
}
