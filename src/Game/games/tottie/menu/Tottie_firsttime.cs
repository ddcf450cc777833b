using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps its hint animation running only until its scene is finished once (stored under <see cref="Scene"/>).</summary>
public sealed partial class Tottie_firsttime : Behaviour
{
    public string Scene = "";
    public bool firstitem;

    protected override void OnStart()
    {
        if (Prefs.GetInt(Scene) == 0 && firstitem) return;
        var anim = GetComponent<TweenAnimation>();
        if (Alive(anim)) anim.enabled = false;
        Tweens.Pause(transform);
        Tweens.Pause(sceneObject);
    }

    public void FinshScene() => Prefs.SetInt(Scene, 1);
}
