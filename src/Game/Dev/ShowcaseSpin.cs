using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns its object about z and lets it bob a little, so the showcase shows sprites in motion.</summary>
public class ShowcaseSpin : Behaviour
{
    /// <summary>Degrees a second.</summary>
    public float degreesPerSecond = 30f;
    public float bob = 0.1f;
    private Vector3 home;
    private float clock;

    protected override void OnStart() => home = transform.localPosition;

    protected override void OnUpdate()
    {
        clock += Time.deltaTime;
        transform.localEulerAngles = new Vector3(0, 0, transform.localEulerAngles.z + degreesPerSecond * Time.deltaTime);
        transform.localPosition = home + new Vector3(0, MathF.Sin(clock * 2.2f) * bob, 0);
    }
}
