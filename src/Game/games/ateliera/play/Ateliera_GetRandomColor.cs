using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tint without lights, a little stronger.</summary>
public sealed class Ateliera_GetRandomColor : Ateliera_RandomColor
{
    public override void ChangeColor(Color c)
    {
        if (isGameplayScene) return;
        Tint(c, 0.7f);
    }
}
