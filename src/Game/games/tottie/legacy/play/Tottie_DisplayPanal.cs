using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows its panel when its own object is hidden.</summary>
public sealed class Tottie_DisplayPanal : Behaviour
{
    public SceneObject? panal;

    protected override void OnDisabled()
    {
        if (Alive(panal) && !panal.activeSelf) panal.SetActive(true);
    }
}
