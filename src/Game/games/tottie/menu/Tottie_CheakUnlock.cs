using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows its lock child unless "Spud" is 1 (nothing writes it).</summary>
public sealed class Tottie_CheakUnlock : Behaviour
{
    public SceneObject? child;

    protected override void OnStart()
    {
        if (Prefs.GetInt(TottieKeys.Spud) != 1 && Alive(child)) child.SetActive(true);
    }
}
