using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A button whose attention tween waits: it starts paused and plays from the start on its first
/// press (or shows a hand hint instead); <see cref="firstTimeScale"/> hands the first-play
/// attention from one object to the next.
/// </summary>
public sealed partial class Tottie_CrossBehaviour : Behaviour
{
    public SceneObject? FirstTimeAnimObj, FirstTimeAnimNext;
    public string Scene = "";
    public bool ishand;
    public SceneObject? hand;

    protected override void OnEnabled()
    {
        Log.Info("On Enabled");
        Pause();
    }

    protected override void OnStart()
    {
        Log.Info("On Started");
        Pause();
    }

    private void Pause()
    {
        var anim = GetComponent<TweenAnimation>();
        if (Alive(anim)) anim.enabled = false;
        Tweens.Pause(sceneObject);
        Tweens.Pause(transform);
    }

    public void animatebtn()
    {
        if (ishand)
        {
            if (Alive(hand) && !hand.activeSelf) hand.SetActive(true);
            return;
        }
        var anim = GetComponent<TweenAnimation>();
        if (!Alive(anim) || anim.enabled) return;
        anim.enabled = true;
        anim.DoRestart();
    }

    public void firstTimeScale()
    {
        if (Prefs.GetInt(Scene) != 0 || !Alive(FirstTimeAnimObj)) return;
        var first = FirstTimeAnimObj.GetComponent<TweenAnimation>();
        if (!Alive(first)) return;
        first.enabled = false;
        Tweens.Pause(FirstTimeAnimObj.transform);
        var next = Alive(FirstTimeAnimNext) ? FirstTimeAnimNext.GetComponent<TweenAnimation>() : null;
        if (!Alive(next)) return;
        next.enabled = true;
        next.DoRestart();
    }
}
