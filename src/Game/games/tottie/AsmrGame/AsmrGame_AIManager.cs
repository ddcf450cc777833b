using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>The deep-cleaning level's AI mover (nothing in the level moves tools by itself).</summary>
public sealed class AsmrGame_AIManager : AIMover
{
}
