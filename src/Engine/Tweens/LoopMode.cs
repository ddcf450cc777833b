namespace Glamourette.Engine;

/// <summary>Loop kinds of the older named-argument face; both loops are endless.</summary>
public enum LoopMode
{
    none,
    loop,
    pingPong,
}
