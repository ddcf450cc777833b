using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The salon's link holder, kept across scenes: 60 frames per second and a screen that stays awake.
/// Its links are the constant table of <see cref="Plaitory_Links"/> (no ad-network id is kept).
/// </summary>
public sealed partial class Plaitory_AdsIdsDef : Behaviour
{
    public static Plaitory_AdsIdsDef? _instance;

    public static string more_games => Plaitory_Links.MoreGames;
    public static string rates_us => Plaitory_Links.StorePage;
    public static string privacy_policy => Plaitory_Links.PrivacyPolicy;

    protected override void OnWake()
    {
        App.targetFrameRate = 60;
        if (!Alive(_instance)) _instance = this;
        KeepAcrossScenes(sceneObject);
        App.sleepTimeout = App.NeverSleep;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref _instance, this);
}
