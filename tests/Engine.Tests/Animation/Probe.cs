using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Animation;

/// <summary>Holds the values the test clips drive through setters.</summary>
internal sealed class Probe : Behaviour
{
    public float alpha = -1;
    public float level = -1;
    public object? sprite;
    public Color tint;
    public readonly List<string> Said = new();

    protected override void DeclareMethods(NamedMethods t) => t.Add<string>("Say", s => Said.Add($"{Time.frameCount}:{s}"));
}
