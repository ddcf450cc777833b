using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A hair level as data, read by <see cref="TressoryHairLevelScene"/>: the client's number and
/// scene, her face (skin, eyes and lips; the hair is the strands), what she wears under the cape
/// and any touch of her own, the room and music, the strands' colour and shape at the start, how
/// many strands grow in each layer group and how long, and where the shave line lies. A pet client
/// (the dog, the cat) sits on its own seat instead of the chair; its face parts come from the pet
/// pictures and its fur grows on its chest too.
/// </summary>
public sealed record TressoryHairClient(
    int Number,
    string SceneName,
    FaceStyle Face,
    RoomKind Room,
    Tressory_SceneMusic.Track Track,
    int Colour,
    bool Twisted,
    TressoryStrandPlan Plan,
    Color Cape,
    TressoryHairClient.Touch Extra = TressoryHairClient.Touch.None,
    float ShaveLineY = 0.66f,
    PetKind? Pet = null,
    int Coat = 0)
{
    /// <summary>A client's own touch, drawn over her face.</summary>
    public enum Touch { None, Glasses, Freckles, Veil, Moustache }

    /// <summary>The scene's name ("Tressory_" and the client's level).</summary>
    public string Scene => TressoryScenes.Prefix + SceneName;

    public Tressory_HairPropertyScript.HairColours StartColour => (Tressory_HairPropertyScript.HairColours)Colour;
}

/// <summary>
/// How a client's hair grows: strand counts and base lengths per layer group (long hair behind the
/// shoulders, the back of the head, the side locks, the fringe, a beard under the chin, a pet's
/// chest fur), and how far each strand leans from hanging straight (messy hair leans).
/// </summary>
public sealed record TressoryStrandPlan(
    int Behind = 36, float BehindLength = 1.32f,
    int Back = 40, float BackLength = 1.08f,
    int Sides = 20, float SideLength = 1.02f,
    int Fringe = 24, float FringeLength = 0.36f,
    int Beard = 0, float BeardLength = 0.6f,
    int Chest = 0, float ChestLength = 0.6f,
    float Lean = 0)
{
    public int Count => Behind + Back + 2 * Sides + Fringe + Beard + Chest;
}
