/*
 * Sizes a bar's RectTransform from sliderValue on every update, so other code only has to set that
 * field. OnStart takes the full size from the image's sprite, or from the rect itself when there
 * is no sprite.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A bar whose value from 0 to 1 sets its filled width (never narrower than 0.033).</summary>
public sealed partial class Ateliera_SliderLerp : Behaviour
{
    public const float MinWidth = 0.033f;

    public float sliderValue;
    private float width, height;
    private RectTransform? rect;

    protected override void OnStart()
    {
        rect = transform as RectTransform;
        var image = GetComponent<Image>();
        var sprite = Alive(image) ? image.sprite : null;
        if (Alive(sprite))
        {
            width = sprite.rect.width;
            height = sprite.rect.height;
        }
        else if (rect is not null)
        {
            width = rect.sizeDelta.x;
            height = rect.sizeDelta.y;
        }
        Apply();
    }

    protected override void OnUpdate() => Apply();

    /// <summary>
    /// For a 300-wide bar, 0 gives 0.033, 0.5 about 150.02 and 1 gives 300; values outside 0 to 1
    /// are clamped.
    /// </summary>
    public float Width => Mathx.Clamp01(sliderValue) * (width - MinWidth) + MinWidth;

    private void Apply()
    {
        if (rect is not null) rect.sizeDelta = new Vector2(Width, height);
    }
}
