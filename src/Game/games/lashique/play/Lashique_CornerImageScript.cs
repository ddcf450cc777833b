using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The play scene's corner picture: it shows the current design each time it becomes active.</summary>
public sealed partial class Lashique_CornerImageScript : Behaviour
{
    public static Sprite? currentDesignImg;

    protected override void OnEnabled()
    {
        var image = GetComponent<Image>();
        if (Alive(image) && currentDesignImg is not null) image.sprite = currentDesignImg;
    }
}
