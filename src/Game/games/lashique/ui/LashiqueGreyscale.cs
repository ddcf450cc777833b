using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows its object's image in grey while enabled (the confirm button before a face is chosen).</summary>
public sealed class LashiqueGreyscale : Behaviour
{
    private Color? before;

    protected override void OnEnabled()
    {
        var image = GetComponent<Image>();
        if (!Alive(image)) return;
        before ??= image.color;
        image.color = new Color(0.6f, 0.6f, 0.6f, image.color.a);
    }

    protected override void OnDisabled()
    {
        var image = GetComponent<Image>();
        if (Alive(image) && before is { } c) image.color = c;
    }
}
