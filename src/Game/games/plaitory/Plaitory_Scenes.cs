namespace Glamourette.Game;

/// <summary>The salon's scene names and its content bundle.</summary>
public static class Plaitory_Scenes
{
    public const string Bundle = "plaitory_bundle_1";
    public const string Prefix = "Plaitory_";

    public const string Splash = "Plaitory_Splash";
    public const string ModeSelection = "Plaitory_ModeSelection";
    public const string BreadedSelection = "Plaitory_BreadedSelection";
    public const string SpaScene = "Plaitory_SpaScene";
    public const string PlaitoryScene = "Plaitory_PlaitoryScene";
    public const string FreeStyle = "Plaitory_FreeStyle";
    public const string HomeScene = "Plaitory_HomeScene";

    public const string FaceCleaning = "Plaitory_FaceCleaning";
    public const string FaceOilCleaning = "Plaitory_FaceOilCleaning";
    public const string SpotRemoval = "Plaitory_SpotRemoval";
    public const string ScarRemoval = "Plaitory_ScarRemoval";
    public const string PeelOffMask = "Plaitory_PeelOffMask";
    public const string EyeMask = "Plaitory_EyeMask";
    public const string LipCare = "Plaitory_LipCare";

    /// <summary>The spa scene's offers, by entry: styles 1 to 5 get entries 0 to 4.</summary>
    public static readonly string[] SpaEntries = [FaceCleaning, SpotRemoval, ScarRemoval, PeelOffMask, EyeMask, LipCare, FaceOilCleaning];

    /// <summary>The hub's loading scene, loaded by name on the way home.</summary>
    public const string Hub = "SelectionGeneral";

    /// <summary>The full name of a target written without the salon prefix.</summary>
    public static string Full(string name) => name.Contains(Prefix, StringComparison.Ordinal) ? name : Prefix + name;
}
