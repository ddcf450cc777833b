using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The princess story's holder, made by the splash and kept across scenes: it keeps the screen
/// awake and holds the story's links. There is one: a later copy (a later splash visit) removes
/// itself, so <see cref="_instance"/> stays the first until the nail and eye faders remove it on
/// their way to the hub (it waits in <see cref="KeptUntilHub"/>). Ad consent is the shell's; this
/// holder stores nothing.
/// </summary>
public sealed partial class Frostelle_AdsDefination : Behaviour
{
    public static Frostelle_AdsDefination? _instance;

    public string moreGames = "https://play.google.com/store/apps/developer?id=Glamourette";
    public string privacypolicy = "https://glamourette.example/privacy";

    public static string more_games = "";
    public static string privacy_policy = "";
    public static string rates_us = "";

    protected override void OnWake()
    {
        if (Alive(_instance) && !ReferenceEquals(_instance, this))
        {
            Log.Info("Frostelle_AdsDefination: one is already kept; this copy goes");
            Destroy(sceneObject);
            return;
        }
        _instance = this;
        KeepAcrossScenes(sceneObject);
        KeptUntilHub.Add(sceneObject);
        App.sleepTimeout = App.NeverSleep;
        more_games = moreGames;
        privacy_policy = privacypolicy;
        rates_us = "market://details?id=" + App.identifier;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(_instance, this)) KeptUntilHub.Remove(sceneObject);
        KeptOnce.Release(ref _instance, this);
    }
}
