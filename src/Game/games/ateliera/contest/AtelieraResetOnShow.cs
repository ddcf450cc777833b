using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Puts listed pieces of a card back where they were authored each time the card shows (a flight starts over).</summary>
public sealed class AtelieraResetOnShow : Behaviour
{
    private readonly List<(RectTransform Rect, Vector2 At, Vector3 Scale)> pieces = new();

    public AtelieraResetOnShow Add(RectTransform rect, Vector2 at, Vector3 scale)
    {
        pieces.Add((rect, at, scale));
        return this;
    }

    protected override void OnDisabled()
    {
        foreach (var (rect, at, scale) in pieces)
        {
            if (!Alive(rect)) continue;
            Tweens.Kill(rect);
            rect.anchoredPosition = at;
            rect.localScale = scale;
        }
    }
}
