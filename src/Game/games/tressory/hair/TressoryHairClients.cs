/*
 * Holds the table of hair clients and finds one by its number. Each entry joins a face, room,
 * music, start colour and cape with a strand plan, and names only the plan values that differ from
 * the record's defaults. The table is built once, when the class's static fields are initialised,
 * and lookups scan it from the start.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The salon's hair levels as data, by client number (the waxing client has her own level).</summary>
public static class TressoryHairClients
{
    /// <summary>
    /// Must stay above Girl and All: static initialisers run in textual order, so entries built
    /// before this one would get the enum's zero value instead of this track.
    /// </summary>
    private static readonly Tressory_SceneMusic.Track Music = Tressory_SceneMusic.Track.UncleGamePlay;

    private static FaceStyle Of(TressoryArt.Portrait p) => TressoryArt.StyleOf(p);

    /// <summary>
    /// Declared before All, which puts this same object first; below it, the list would hold null.
    /// The empty plan keeps the defaults: 36 + 40 + 2 * 20 + 24 = 140 strands.
    /// </summary>
    public static readonly TressoryHairClient Girl = new(1, "GirlHair", TressoryHairArt.Girl, RoomKind.Salon, Music, 1, false, new(), Color.Hex("#B7A4F2"));

    /// <summary>
    /// Position is not the client number: 7 comes last and 11 is absent, so ByNumber(11) gives
    /// null. Keep numbers unique, because the lookup returns the first match. Sides counts one side
    /// and is doubled in the total, so the dog has 40 + 2 * 20 + 30 + 60 = 170 strands. Both pets
    /// still pass a face because the record requires one. The colour number is cast to an enum
    /// unchecked, so a wrong value compiles.
    /// </summary>
    public static readonly IReadOnlyList<TressoryHairClient> All =
    [
        Girl,
        new(2, "DogHair", TressoryHairArt.Girl, RoomKind.Spa, Music, 2, false,
            new(Behind: 0, Back: 40, BackLength: 0.6f, SideLength: 1.0f, Fringe: 30, FringeLength: 0.7f, Chest: 60, ChestLength: 0.5f, Lean: 6f),
            Palette.Sky, Pet: PetKind.Dog, Coat: 2),
        new(3, "CatHair", TressoryHairArt.Girl, RoomKind.Bedroom, Music, 4, false,
            new(Behind: 0, Back: 44, BackLength: 0.5f, SideLength: 0.7f, FringeLength: 0.35f, Chest: 50, ChestLength: 0.4f, Lean: 8f),
            Palette.Pink, Pet: PetKind.Cat, Coat: 2),
        new(4, "ManHair", Of(TressoryArt.Portrait.Man), RoomKind.Studio, Music, 1, false,
            new(Behind: 0, Back: 40, BackLength: 0.75f, Sides: 20, SideLength: 0.7f, Fringe: 24, FringeLength: 0.3f, Beard: 36, BeardLength: 0.55f),
            Color.Hex("#6FA8DC"), ShaveLineY: -0.7f),
        new(5, "UncleHair", Of(TressoryArt.Portrait.Uncle), RoomKind.Salon, Music, 4, false,
            new(Behind: 0, Back: 50, BackLength: 0.4f, Sides: 20, SideLength: 0.75f, Fringe: 30, FringeLength: 0.2f),
            Color.Hex("#8FBF9F"), TressoryHairClient.Touch.Moustache),
        new(6, "GirlHair4", Of(TressoryArt.Portrait.Girl4), RoomKind.Studio, Music, 5, false,
            new(Behind: 40, BehindLength: 1.5f, BackLength: 1.25f, SideLength: 1.15f, FringeLength: 0.4f),
            Color.Hex("#7CC6F2")),
        new(8, "GirlHair5", Of(TressoryArt.Portrait.Girl5), RoomKind.Bedroom, Music, 11, false,
            new(Behind: 0, Back: 56, BackLength: 0.62f, SideLength: 0.55f, FringeLength: 0.3f),
            Color.Hex("#F5B3C8"), TressoryHairClient.Touch.Glasses),
        new(9, "GirlHair1", Of(TressoryArt.Portrait.Girl1), RoomKind.Salon, Music, 1, false,
            new(Behind: 60, BehindLength: 1.9f, BackLength: 1.5f, SideLength: 1.3f, Fringe: 20),
            Color.Hex("#F2C94C")),
        new(10, "GirlHair6", Of(TressoryArt.Portrait.Girl6), RoomKind.Beach, Music, 12, true,
            new(BehindLength: 1.1f, Back: 44, BackLength: 0.95f, SideLength: 0.9f, FringeLength: 0.34f),
            Color.Hex("#9AD9B5"), TressoryHairClient.Touch.Freckles),
        new(12, "GirlHair3", Of(TressoryArt.Portrait.Girl3), RoomKind.Bedroom, Music, 6, false,
            new(Lean: 10f),
            Color.Hex("#C9A7EB")),
        new(7, "GirlHair2", Of(TressoryArt.Portrait.Girl2), RoomKind.Spa, Music, 3, true,
            new(Behind: 40, BehindLength: 1.4f, Back: 44),
            Color.Hex("#FFF4E6"), TressoryHairClient.Touch.Veil),
    ];

    /// <summary>The hair level of a client number, or null when the number has none.</summary>
    public static TressoryHairClient? ByNumber(int n) => All.FirstOrDefault(c => c.Number == n);
}
