using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sticker-doll game's named clips (so far the one the hub plays).</summary>
public sealed class GameSoundSFX
{
    public AudioClip? NextBtn;
}
