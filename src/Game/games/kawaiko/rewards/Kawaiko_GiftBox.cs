namespace Glamourette.Game;

/// <summary>The dress-up screen's treasure chest, which opens after two hours of play.</summary>
public sealed class Kawaiko_GiftBox : GiftBoxCountdown
{
}
