using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tray icon: pressed, it brings its tool out at its own place.</summary>
public sealed partial class Plaitory_EnableTool : Behaviour, IColliderPointerHandler
{
    public SceneObject? tool;

    public void OnPointerPressed()
    {
        if (!Alive(tool)) return;
        tool.SetActive(true);
        tool.transform.position = transform.position;
    }
}
