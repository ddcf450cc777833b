namespace Glamourette.Game;

/// <summary>The hair salon's scene names and its clients in selection order.</summary>
public static class TressoryScenes
{
    public const string Splash = "Tressory_Splash";
    public const string Selection = "Tressory_Selection_1";
    public const string OldSelection = "Tressory_Selection";
    public const string MainMenu = "Tressory_MainMenu";
    public const string Album = "Tressory_Album";
    public const string Wax = "Tressory_WaxHair";
    public const string GirlHair = "Tressory_GirlHair";
    public const string Prefix = "Tressory_";

    /// <summary>A client of the selection: its number, unprefixed level name, the name players read and its portrait.</summary>
    public sealed record Client(int Number, string SceneName, string Title, TressoryArt.Portrait Portrait);

    /// <summary>The twelve clients in the order they stand in the selection (two rows of six).</summary>
    public static readonly IReadOnlyList<Client> Clients =
    [
        new(1, "GirlHair", "Mia", TressoryArt.Portrait.Girl),
        new(2, "DogHair", "Buddy", TressoryArt.Portrait.Dog),
        new(3, "CatHair", "Kitty", TressoryArt.Portrait.Cat),
        new(4, "ManHair", "Leo", TressoryArt.Portrait.Man),
        new(5, "UncleHair", "Uncle Ben", TressoryArt.Portrait.Uncle),
        new(6, "GirlHair4", "Zoe", TressoryArt.Portrait.Girl4),
        new(7, "GirlHair2", "Ava", TressoryArt.Portrait.Girl2),
        new(8, "GirlHair5", "Lily", TressoryArt.Portrait.Girl5),
        new(9, "GirlHair1", "Ella", TressoryArt.Portrait.Girl1),
        new(10, "GirlHair6", "Nora", TressoryArt.Portrait.Girl6),
        new(11, "WaxHair", "Sofia", TressoryArt.Portrait.Wax),
        new(12, "GirlHair3", "Ruby", TressoryArt.Portrait.Girl3),
    ];

    /// <summary>The level scenes that are built: the hair levels of the client records and the waxing level.</summary>
    public static IReadOnlyList<string> Built => [.. TressoryHairClients.All.Select(c => c.Scene), Wax];

}
