using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns the hue of its object's image by <see cref="hueShift"/> degrees (its own material).</summary>
public sealed class LashiqueHueEffect : Behaviour
{
    private Material? own;

    public float hueShift
    {
        get => own?.hueShift ?? 0f;
        set
        {
            var image = GetComponent<Image>();
            if (!Alive(image)) return;
            own ??= image.material is { } m ? new Material(m) : new Material();
            own.hueShift = value;
            image.material = own;
        }
    }
}
