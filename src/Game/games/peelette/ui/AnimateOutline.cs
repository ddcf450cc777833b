using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// An outline that blinks between two looks: from the first frame it puts the second material on
/// its own UI image (or, without one, on its sprite renderer), waits <see cref="scrollSpeed"/>
/// seconds, puts the first one back, waits again, and starts over for as long as it lives.
/// </summary>
public sealed partial class AnimateOutline : Behaviour
{
    public float scrollSpeed = 10f;
    public Material[] sprites = [];
    /// <summary>The material currently applied.</summary>
    public Material? rend;

    protected override void OnStart()
    {
        if (sprites.Length < 2)
        {
            Log.Warning($"{name}: the outline needs two materials; it stays as it is");
            return;
        }
        if (!Alive(GetComponent<Image>()) && !Alive(GetComponent<SpriteRenderer>()))
        {
            Log.Warning($"{name}: no image or sprite to outline");
            return;
        }
        StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        while (true)
        {
            Apply(sprites[1]);
            yield return WaitFor.Seconds(scrollSpeed);
            Apply(sprites[0]);
            yield return WaitFor.Seconds(scrollSpeed);
        }
    }

    private void Apply(Material look)
    {
        rend = look;
        var image = GetComponent<Image>();
        if (Alive(image)) image.material = look;
        else if (GetComponent<SpriteRenderer>() is { } sprite && Alive(sprite)) sprite.sharedMaterial = look;
    }

    /// <summary>The two looks of a blinking outline: plain, and outlined in the given colour and width.</summary>
    public static Material[] PlainAndOutlined(Color outline, float width, string name)
    {
        var plain = new Material(name: name + " plain");
        var lit = new Material(name: name + " outlined") { outlineColor = outline, outlineSize = width };
        return [plain, lit];
    }
}
