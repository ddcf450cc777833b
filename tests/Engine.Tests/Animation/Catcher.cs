using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Animation;

/// <summary>Notes the frame on which an animation event reaches it.</summary>
internal sealed class Catcher : Behaviour
{
    public readonly List<string> Heard = new();
    public long Origin;

    protected override void DeclareMethods(NamedMethods t) => t
        .Add("Opened", () => Heard.Add($"{Time.frameCount - Origin}:Opened"));
}
