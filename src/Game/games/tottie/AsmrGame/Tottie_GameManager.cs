namespace AsmrGame;

/// <summary>The deep-cleaning treatment's own state: the doll selection writes the chosen doll's season here.</summary>
public static partial class Tottie_GameManager
{
    public static string SeasonName = "";
}
