using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>A drop panel of a pet level.</summary>
public sealed class PAWSPA_PanelSettings : DropPanel
{
}
