using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Sparkles that keep changing their look: on start the renderer takes its sorting layer and order,
/// then at once and every <see cref="changeTiming"/> seconds a material drawn from <see cref="fleeks"/>.
/// </summary>
public abstract partial class ParticleMaterialCycle : Behaviour
{
    public string sortingLayerName = "Default";
    public int sortOrder;
    public Material?[] fleeks = [];
    public float changeTiming = 0.3f;

    protected override void OnStart()
    {
        var renderer = GetComponent<Renderer>();
        if (Alive(renderer))
        {
            renderer.sortingLayerName = sortingLayerName;
            renderer.sortingOrder = sortOrder;
        }
        if (changeTiming > 0f) InvokeRepeating(nameof(Change), 0f, changeTiming);
        else Change();
    }

    public void Change()
    {
        var renderer = GetComponent<Renderer>();
        if (!Alive(renderer) || fleeks.Length == 0) return;
        var m = fleeks[Rand.Range(0, fleeks.Length)];
        if (m is not null) renderer.sharedMaterial = m;
    }
}
