using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The contest's odds per doll. When it starts, <see cref="cumulative"/> holds the running sums of
/// the selected doll's per-comparison values (the first two dolls' scores).
/// </summary>
public sealed partial class Tottie_Probability : Behaviour
{
    public static Tottie_Probability? Instance;
    public List<Tottie_ProbabilityBychar> probabilityBychars = new();
    public float[] cumulative = new float[5];

    /// <summary>The authored odds: the first two dolls' scores are fixed (summer wins 3 to 2, fall 5 to 0), the others are drawn.</summary>
    public static List<Tottie_ProbabilityBychar> Authored() =>
    [
        new() { ProbabilityByIndux = [0.1f, 0.2f, 0.2f, 0.2f, 0.2f], winPersontage = 0.6f },
        new() { ProbabilityByIndux = [0.05f, 0.1f, 0.1f, 0.1f, 0.1f], winPersontage = 0.5f },
        new() { ProbabilityByIndux = [0.2f, 0.2f, 0.2f, 0.2f, 0.2f], winPersontage = 0.6f },
        new() { ProbabilityByIndux = [0.2f, 0.2f, 0.2f, 0.2f, 0.2f], winPersontage = 0.55f },
    ];

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart() => Compute();

    public void Compute()
    {
        int d = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;
        if (d < 0 || d >= probabilityBychars.Count) return;
        var values = probabilityBychars[d].ProbabilityByIndux;
        float sum = 0;
        for (int i = 0; i < cumulative.Length; i++)
        {
            sum += i < values.Length ? values[i] : 0;
            cumulative[i] = sum;
        }
    }
}
