using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Tap bursts: <see cref="ClickCall(Vector3)"/> shows one of the first eight particle objects where
/// the player tapped and hides all eight half a second after the last tap; entry 8 is the
/// celebration, shown with the cheer. One burst is held for the whole game (statics).
/// </summary>
public sealed partial class ShowParticles : Behaviour
{
    public const int TapBursts = 8;

    public SceneObject?[] particles = [];

    public static SceneObject?[] _particles = [];
    public static bool isDone = true;
    public static float countTime;
    public static float timeTotal;

    protected override void OnStart()
    {
        _particles = particles;
        countTime = 0f;
    }

    protected override void OnUpdate()
    {
        if (isDone) return;
        countTime += Time.deltaTime;
        if (countTime < timeTotal) return;
        isDone = true;
        for (int i = 0; i < TapBursts && i < particles.Length; i++)
            if (Alive(particles[i])) particles[i]!.SetActive(false);
    }

    /// <summary>Shows one of the tap bursts at the position; all go 0.5 s after the last.</summary>
    public static void ClickCall(Vector3 position)
    {
        timeTotal = 0.5f;
        int index = Rand.Range(0, TapBursts);
        Show(index, position);
        countTime = 0f;
        isDone = false;
    }

    /// <summary>Shows the burst at the index at the position (not hidden by the timer unless it is a tap burst).</summary>
    public static void ClickCall(Vector3 position, int index) => Show(index, position);

    /// <summary>Shows the celebration burst and starts the cheer.</summary>
    public static void Celebration()
    {
        if (_particles.Length > TapBursts && EngineObject.Alive(_particles[TapBursts])) _particles[TapBursts]!.SetActive(true);
        trigerAnim.PlayCheer();
    }

    private static void Show(int index, Vector3 position)
    {
        if (index < 0 || index >= _particles.Length || !EngineObject.Alive(_particles[index])) return;
        var p = _particles[index]!;
        p.transform.position = position;
        // a burst already showing starts again where it now is
        p.SetActive(false);
        p.SetActive(true);
    }
}
