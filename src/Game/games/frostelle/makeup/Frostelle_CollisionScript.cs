/*
 * Destroys whatever object enters its trigger, then looks the object's name up in Cracks to find
 * which numbered particle objects to start; a name not in the table gets no particles.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Clears a numbered crack it touches and bursts the crack's particles (each only when not already playing).</summary>
public sealed class Frostelle_CollisionScript : Behaviour
{
    /// <summary>The particle objects each crack plays.</summary>
    public static readonly IReadOnlyDictionary<string, int[]> Cracks = new Dictionary<string, int[]>
    {
        ["crack1"] = [1, 2], ["crack2"] = [3, 4, 5], ["crack3"] = [6], ["crack4"] = [7, 8], ["crack5"] = [9], ["crack6"] = [10, 11, 12],
        ["crack7"] = [13, 14], ["crack8"] = [15], ["crack9"] = [16], ["crack10"] = [17, 18], ["crack11"] = [19, 20],
    };

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Alive(other)) return;
        var hit = other.sceneObject;
        // The name is read before Destroy, so the lookup below does not depend on the destroyed
        // object.
        string what = hit.name;
        Log.Info("Trigger " + name);
        Log.Info("Trigger " + what);
        Destroy(hit);
        if (!Cracks.TryGetValue(what, out var particles)) return;
        if (what == "crack1") Log.Info("crack1*******");
        if (what == "crack2") Log.Info("crack2");
        foreach (int k in particles)
        {
            // Touching crack2 looks for crackParticle3, crackParticle4 and crackParticle5 in turn;
            // a missing one is passed over and the rest still play.
            var ps = SceneObject.Find("crackParticle" + k)?.GetComponent<ParticleSystem>();
            if (Alive(ps) && !ps.isPlaying) ps.Play();
        }
    }
}
