using Glamourette.Engine;

namespace PAWSPA;

/// <summary>A foam cell's own scale, which it pops back to when it is lathered (its authored scale is zero until then).</summary>
public sealed class PawspaFoamScale : Behaviour
{
    public Vector3 Scale = Vector3.one;
}
