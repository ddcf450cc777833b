using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tool's hint comes and goes with its tool.</summary>
public sealed class TottieHintFollower : Behaviour
{
    public SceneObject? hint;

    protected override void OnEnabled()
    {
        if (Alive(hint)) hint.SetActive(true);
    }

    protected override void OnDisabled()
    {
        if (Alive(hint)) hint.SetActive(false);
    }
}
