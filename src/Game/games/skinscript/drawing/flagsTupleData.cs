using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One entry of the flags scroller (tagged "flagsTuple", with a trigger collider): the flag it stands for.</summary>
public sealed class flagsTupleData : Behaviour
{
    public const string Tag = "flagsTuple";

    public int flagsIndex;
}
