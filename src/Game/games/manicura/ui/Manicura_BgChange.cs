using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Gives its image one of the five salon backgrounds ("Manicura/bg/1" to "5") when it starts.</summary>
public sealed class Manicura_BgChange : Behaviour
{
    protected override void OnStart()
    {
        var image = GetComponent<Image>();
        if (image is null) return;
        var sprite = Resources.Load<Sprite>("Manicura/bg/" + Rand.Range(1, 6).ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (sprite is not null) image.sprite = sprite;
    }
}
