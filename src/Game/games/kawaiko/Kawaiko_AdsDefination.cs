using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's settings object, kept across scenes: seeds "levelName1" and keeps the screen awake.</summary>
public sealed partial class Kawaiko_AdsDefination : Behaviour
{
    public const string LevelKey = "levelName1";

    public static Kawaiko_AdsDefination? instance;

    protected override void OnWake()
    {
        if (!Prefs.HasKey(LevelKey)) Prefs.SetInt(LevelKey, 1);
        instance = this;
        KeepAcrossScenes(sceneObject);
        App.sleepTimeout = App.NeverSleep;
    }

    // The tween scheduler runs with its defaults and needs no set-up when the object starts.

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}
