/*
 * Sets the sorting layer and order once at start, then gives the particle system a random material
 * from fleeks at once and on a repeating timer.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Puts its particles on a sorting layer and order, and changes their look every <see cref="changeTiming"/> seconds.</summary>
public sealed partial class subParticles : Behaviour
{
    public string sortingLayerName = "Default";
    public int sortOrder;
    public Material?[] fleeks = [];
    public float changeTiming = 1f;

    protected override void OnStart()
    {
        var renderer = GetComponent<Renderer>();
        if (Alive(renderer))
        {
            renderer.sortingLayerName = sortingLayerName;
            renderer.sortingOrder = sortOrder;
        }
        Change();
        // Zero or less starts no timer, so the first look stays.
        if (changeTiming > 0f) InvokeRepeating(nameof(Change), changeTiming, changeTiming);
    }

    public void Change()
    {
        var renderer = GetComponent<ParticleSystem>();
        // An empty list leaves the material alone.
        if (!Alive(renderer) || fleeks.Length == 0) return;
        renderer.sharedMaterial = fleeks[Rand.Range(0, fleeks.Length)];
    }
}
