using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess story's holder, kept across scenes from the moment it is created. The latest one
/// is <see cref="_instance"/>; the nail and eye faders remove its object on their way to the hub.
/// </summary>
public sealed class Frostelle_AdsDefination : Behaviour
{
    public static Frostelle_AdsDefination? _instance;

    protected override void OnWake()
    {
        _instance = this;
        KeepAcrossScenes(sceneObject);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }
}
