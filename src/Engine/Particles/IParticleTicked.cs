namespace Glamourette.Engine;

/// <summary>Something the particle phase advances once per frame (particle systems, trails).</summary>
internal interface IParticleTicked
{
    /// <param name="scaled">The frame's scaled seconds.</param>
    /// <param name="unscaled">The frame's real seconds.</param>
    void Tick(float scaled, float unscaled);
}
