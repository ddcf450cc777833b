namespace Glamourette.Engine;

/// <summary>A component the animation system advances once per frame.</summary>
internal interface IAnimated
{
    void Tick();
}
