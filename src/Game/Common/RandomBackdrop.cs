using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Gives its image one of five backgrounds, "&lt;prefix&gt;1" to "&lt;prefix&gt;5", drawn at random.</summary>
public abstract partial class RandomBackdrop : Behaviour
{
    public const int Count = 5;

    protected abstract string PathPrefix { get; }

    /// <summary>The number drawn last (1..5), 0 before.</summary>
    public int chosen;

    protected void Choose()
    {
        var image = GetComponent<Image>();
        if (!Alive(image)) return;
        chosen = Rand.Range(1, Count + 1);
        var path = PathPrefix + chosen.ToString(CultureInfo.InvariantCulture);
        var sprite = Resources.Load<Sprite>(path);
        if (sprite is not null) image.sprite = sprite;
        else Log.Warning($"{name}: no background \"{path}\"");
    }
}
