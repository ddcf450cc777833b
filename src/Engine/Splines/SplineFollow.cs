namespace Glamourette.Engine;

/// <summary>
/// Carries its object along a spline at <see cref="speed"/> world units per second, in the fixed
/// step: it holds still at speed 0 and stops at the end (no looping). Each step puts the object on
/// the curve and turns it along the tangent (a look rotation, so its x Euler angle is the curve's
/// pitch); subclasses add to each step in <see cref="AfterStep"/>.
/// </summary>
public class SplineFollow : Behaviour
{
    public Spline? spline;
    public float speed;

    /// <summary>Length travelled from the start of the curve.</summary>
    public float distance;

    /// <summary>Where a restart begins, as a length along the curve.</summary>
    public float offset;

    /// <summary>True once the end of the curve has been reached.</summary>
    public bool AtEnd { get; private set; }

    /// <summary>The parameter of the object's place on the curve.</summary>
    public float Parameter => Alive(spline) ? spline.ParameterAtLength(distance) : 0f;

    /// <summary>Back to the start (the offset) of the curve; the object goes there on the next step it runs.</summary>
    public void Restart()
    {
        distance = offset;
        AtEnd = false;
    }

    protected internal override void OnFixedStep()
    {
        if (!Alive(spline)) return;
        float length = spline.Length;
        if (speed > 0 && !AtEnd)
        {
            distance += speed * Time.fixedDeltaTime;
            if (distance >= length)
            {
                distance = length;
                AtEnd = true;
            }
        }
        Place();
        AfterStep();
    }

    /// <summary>Runs after each fixed step's placement.</summary>
    protected virtual void AfterStep() { }

    private void Place()
    {
        if (!Alive(spline)) return;
        float t = spline.ParameterAtLength(distance);
        transform.position = spline.GetPoint(t);
        transform.rotation = Quaternion.LookRotation(spline.GetTangent(t), Vector3.back);
    }
}
