using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The bootstrap: loads the scene of build index 1 (the game's splash) in the background and waits for it.</summary>
public sealed partial class Peelette_LoadSplashScene : Behaviour
{
    public const int SplashBuildIndex = 1;

    protected override void OnStart() => StartRoutine(Load(), nameof(Load));

    private static IEnumerator Load()
    {
        var op = SceneLoader.LoadSceneAsync(SplashBuildIndex);
        while (!op.isDone) yield return null;
    }
}
