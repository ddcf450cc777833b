using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Splits its spline in two at the middle of its first half's samples (a check of the spline layer; no scene carries it).</summary>
public sealed class Test : Behaviour
{
    public Spline? Spline;

    /// <summary>The second half, on a copy.</summary>
    public Spline? Copy { get; private set; }

    public const int Samples = 20;

    protected override void OnStart()
    {
        if (!Alive(Spline)) return;
        var copyObj = new SceneObject(Spline.name + " copy");
        copyObj.transform.SetParent(Spline.transform.parent, false);
        copyObj.transform.localPosition = Spline.transform.localPosition;
        Copy = copyObj.AddComponent<Spline>();
        var samples = Spline.Sample(0f, 0.5f, Samples);
        int half = samples.Count / 2;
        Spline.SetPoints(samples.Take(half + 1));
        Copy.SetPoints(samples.Skip(half + 1));
    }
}
