using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the look to copy: when it starts, its picture becomes the design the corner image shows.</summary>
public sealed class LashiqueDesignSource : Behaviour
{
    protected override void OnStart()
    {
        var image = GetComponent<Image>();
        if (Alive(image) && image.sprite is not null) Lashique_CornerImageScript.currentDesignImg = image.sprite;
        // the corner picture takes the design as it shows
        var corner = SceneObject.FindAllNamed("CornerImage").FirstOrDefault();
        if (!Alive(corner)) return;
        corner.SetActive(false);
        corner.SetActive(true);
    }
}
