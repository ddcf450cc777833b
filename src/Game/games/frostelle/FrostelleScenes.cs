/*
 * Holds the scene names as constants, so that registration, loading and the switches on the active
 * scene all compare the same text.
 */
namespace Glamourette.Game;

/// <summary>The princess story's scene names.</summary>
public static class FrostelleScenes
{
    public const string Prefix = "Frostelle_";
    /// <summary>
    /// The hub card in FrostelleModule repeats this value as a literal, so change both together.
    /// </summary>
    public const string Splash = "Frostelle_Splash";
    public const string Map = "Frostelle_MapSelection";
    public const string SchoolChat = "Frostelle_SchoolChat";
    public const string HairSelection = "Frostelle_HairSelection";
    public const string HairScene = "Frostelle_HairScene";
    public const string MakeUp = "Frostelle_MakeUp";
    public const string DressUp = "Frostelle_DressUp";
    public const string Manicura = "Frostelle_Manicura";
    public const string Date = "Frostelle_RestaurentDate";
    public const string MainMenu = "Frostelle_MainMenu";
}
