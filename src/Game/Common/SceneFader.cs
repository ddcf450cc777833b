using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The games' scene fader: fires its animator's fade trigger, waits while the fade plays and then
/// loads a scene by name. Each game's fader is a thin class giving its trigger and wait.
/// A second request while one is pending is ignored, so repeated taps load one scene.
/// </summary>
public abstract class SceneFader : Behaviour
{
    public Animator? animator;

    /// <summary>The animator trigger that starts the fade.</summary>
    protected abstract string FadeTrigger { get; }

    /// <summary>Seconds from the trigger to the load.</summary>
    protected abstract float FadeSeconds { get; }

    /// <summary>The scene a pending request will load, or null.</summary>
    public string? Pending { get; private set; }

    protected override void OnWake()
    {
        if (!Alive(animator)) animator = GetComponent<Animator>();
    }

    /// <summary>Fades out and loads <paramref name="sceneName"/>.</summary>
    public void FadeTo(string sceneName)
    {
        if (Pending is not null)
        {
            Log.Info($"Already fading to '{Pending}'; '{sceneName}' is ignored");
            return;
        }
        Pending = sceneName;
        if (Alive(animator)) animator.SetTrigger(FadeTrigger);
        StartRoutine(LoadAfterFade(sceneName), nameof(LoadAfterFade));
    }

    private IEnumerator LoadAfterFade(string sceneName)
    {
        yield return WaitFor.Seconds(FadeSeconds);
        SceneLoader.LoadScene(sceneName);
    }
}
