using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The dress-up screen's root, reachable from anywhere in the scene.</summary>
public sealed partial class Kawaiko_StaticReferences : Behaviour
{
    public static Kawaiko_StaticReferences? Instance;

    protected override void OnWake() => Instance = this;
}
