using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The shower bar's watcher: when it is full the dirt is gone and the next tool comes in.</summary>
public sealed class Tottie_fillShowerBar : TottieBarWatcher
{
    public SceneObject? nextbar;
    public Button? nextbtn;
    public SceneObject[] dust = [];

    protected override void OnStart()
    {
        // the dirt's own shower counting stays off: the body fades it
        foreach (var d in dust)
        {
            var counter = Alive(d) ? d.GetComponent<Tottie_BoundWithShower>() : null;
            if (Alive(counter)) counter.enabled = false;
        }
    }

    protected override void WhenFull()
    {
        if (Alive(nextbar)) nextbar.SetActive(true);
        if (Alive(nextbtn)) nextbtn.onClick.Invoke();
        Swap();
        foreach (var d in dust)
        {
            var img = Alive(d) ? d.GetComponent<Image>() : null;
            if (Alive(img)) img.color = new Color(1f, 1f, 1f, 0f);
        }
        PlaySound();
        sceneObject.SetActive(false);
    }
}
