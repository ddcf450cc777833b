using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The scene fader every game copies: a load fires the fade trigger on the object's animation state
/// machine (when it has one), waits the fade time in scaled seconds and loads the scene with a plain,
/// single-scene load. A number is looked up in the game's table; a number without a row takes the
/// table's default row. Each <see cref="LoadScene(string)"/> call starts its own wait; <see cref="FadeTo"/>
/// ignores a request while one is pending, so repeated taps load one scene.
/// A game's copy only names its trigger, its fade time, its table and, if it needs to, what happens
/// when a numbered load starts waiting.
/// </summary>
public abstract partial class SceneFader : Behaviour
{
    public Animator? animator;

    /// <summary>The trigger the fade animation waits for.</summary>
    protected abstract string FadeTrigger { get; }

    /// <summary>Seconds between the trigger and the load.</summary>
    protected abstract float FadeSeconds { get; }

    /// <summary>The scene of each number (none for a game that loads by name only).</summary>
    protected virtual IReadOnlyDictionary<int, string> Table { get; } = new Dictionary<int, string>();

    /// <summary>The number whose scene every number without a row opens.</summary>
    protected virtual int DefaultRow => 0;

    /// <summary>The scene a pending <see cref="FadeTo"/> will load, or null.</summary>
    public string? Pending { get; private set; }

    /// <summary>Runs as a numbered load starts waiting, after the trigger.</summary>
    protected virtual void OnNumberedLoad(int sceneNumber) { }

    /// <summary>Runs first in every load, before the trigger.</summary>
    protected virtual void OnLoadStart() { }

    protected override void OnWake() => FindAnimator();

    protected override void OnStart() => FindAnimator();

    private void FindAnimator()
    {
        if (!Alive(animator)) animator = GetComponent<Animator>();
    }

    public virtual string SceneFor(int sceneNumber) =>
        Table.TryGetValue(sceneNumber, out var name) ? name : Table[DefaultRow];

    /// <summary>Fades and loads the scene of a number (its name is settled before the wait).</summary>
    public void LoadScene(int sceneNumber)
    {
        string name = SceneFor(sceneNumber);
        Fire();
        OnNumberedLoad(sceneNumber);
        StartRoutine(LoadAfterFade(name), "LoadAfterFade");
    }

    /// <summary>Fades and loads a scene by name.</summary>
    public void LoadScene(string sceneName)
    {
        Fire();
        StartRoutine(LoadAfterFade(sceneName), "LoadAfterFade");
    }

    /// <summary>Fades out and loads <paramref name="sceneName"/>, unless a fade is already pending.</summary>
    public void FadeTo(string sceneName)
    {
        if (Pending is not null)
        {
            Log.Info($"Already fading to '{Pending}'; '{sceneName}' is ignored");
            return;
        }
        Pending = sceneName;
        LoadScene(sceneName);
    }

    private void Fire()
    {
        OnLoadStart();
        if (Alive(animator)) animator.SetTrigger(FadeTrigger);
    }

    private IEnumerator LoadAfterFade(string sceneName)
    {
        yield return WaitFor.Seconds(FadeSeconds);
        SceneLoader.LoadScene(sceneName);
    }
}
