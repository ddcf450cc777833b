using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A frame choice of the photo dialogue: pressing it lays its frame over the photo.</summary>
public sealed partial class Tressory_ChangeFrame : Behaviour
{
    public Texture2D? image;

    protected override void OnStart()
    {
        var own = GetComponent<RawImage>();
        if (Alive(own)) image = own.texture;
    }

    public void ChangePhoto()
    {
        var overlay = Tressory_PhotoShoot.instance?.FrameOverlay;
        if (!Alive(overlay) || image is null) return;
        overlay.texture = image;
        overlay.sceneObject.SetActive(true);
        Tressory_ToolsSoundsManager.Click();
    }
}
