using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Scene data: the background clip this scene puts on the salon's background channel, and its volume.</summary>
public sealed class Tressory_SceneMusic : Behaviour
{
    public enum Track { Selection, MainMenu, UncleGamePlay }

    public Track track;
    public float volume = 1f;

    protected override void OnStart() => TressorySounds.PlayBackground(s => track switch
    {
        Track.MainMenu => s.MainMenu,
        Track.UncleGamePlay => s.UncleGamePlay,
        _ => s.Selection,
    }, volume);
}
