namespace Glamourette.Game;

/// <summary>The nail game's animated panel: in over 0.6269388 s, out over 0.3395918 s.</summary>
public class Manicura_DialogueBaseClass : DialoguePanel
{
    public const float InSeconds = 0.6269388f, OutSeconds = 0.3395918f;

    public Manicura_DialogueBaseClass() : base(InSeconds, OutSeconds) { }
}
