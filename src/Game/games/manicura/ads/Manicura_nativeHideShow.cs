using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hides the native ad object while this panel shows, and brings it back when it closes.</summary>
public sealed class Manicura_nativeHideShow : Behaviour
{
    public SceneObject? Native;

    protected override void OnEnabled()
    {
        if (Alive(Native)) Native.SetActive(false);
    }

    protected override void OnDisabled()
    {
        if (Alive(Native)) Native.SetActive(true);
    }
}
