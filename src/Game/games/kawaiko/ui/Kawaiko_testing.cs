using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A test fixture that quits the game ten seconds after it starts. No scene carries it.</summary>
public sealed partial class Kawaiko_testing : Behaviour
{
    protected override void OnStart() => Invoke(nameof(QuitNow), 10f);

    private void QuitNow()
    {
        Log.Info("Kawaiko_testing: ten seconds are up; quitting");
        App.Quit();
    }

    protected override void OnAppQuit() => Log.Info("Kawaiko_testing: the game is quitting");

    protected override void OnDestroyed() => Log.Info("Kawaiko_testing: destroyed");
}
