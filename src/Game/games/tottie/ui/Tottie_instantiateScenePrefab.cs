using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>0.2 s after it starts, puts a copy of its template in the scene (at the origin, unscaled) and hides the loading canvas.</summary>
public sealed partial class Tottie_instantiateScenePrefab : Behaviour
{
    public SceneObject? loadingCanvas;
    public SceneObject? prefab;

    protected override void OnStart() => Invoke(nameof(instantiateThePrefab), 0.2f);

    public void instantiateThePrefab()
    {
        if (!Alive(prefab))
        {
            Log.Warning("Tottie_instantiateScenePrefab has no template to copy");
            if (Alive(loadingCanvas)) loadingCanvas.SetActive(false);
            return;
        }
        var copy = Instantiate(prefab);
        // the copy is what the scene shows; the template stays as authored
        copy.transform.localPosition = Vector3.zero;
        copy.transform.localScale = Vector3.one;
        copy.SetActive(true);
        if (Alive(loadingCanvas)) loadingCanvas.SetActive(false);
    }
}
