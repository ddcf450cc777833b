using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A data asset holding one template reference.</summary>
public sealed class Tressory_TemplateRef
{
    public SceneObject? Template;
}
