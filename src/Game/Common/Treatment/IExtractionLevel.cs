using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>The level's turn-taking flags and sounds that the extraction chains read and set.</summary>
public interface IExtractionLevel
{
    bool IS_ONLY_ONE_PIMPLE { get; }
    bool is1stPussPimpleBlast { get; set; }
    bool isLargePimpleBlast_1st { get; set; }
    bool isLargePimplePUSSed_1st { get; set; }
    bool isGlassFromHandRemoved { get; set; }
    AudioSource? insectPickSound { get; }
    AudioSource? insectsBGSound { get; }
}
