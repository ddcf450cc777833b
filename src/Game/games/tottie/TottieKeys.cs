namespace Glamourette.Game;

/// <summary>
/// The doll game's stored keys (ints; an absent key reads 0), its bundle and its scene names, in one place.
/// </summary>
public static class TottieKeys
{
    /// <summary>0 = sound effects on, 1 = off.</summary>
    public const string SoundSfx = "soundSfx";
    /// <summary>0 = music on, 1 = off.</summary>
    public const string SoundBgSfx = "soundBgSfx";
    /// <summary>0 = vibration on.</summary>
    public const string Vibration = "vibration";
    /// <summary>"CharPlayed" + doll: 1 = the doll can be chosen.</summary>
    public const string CharPlayed = "CharPlayed";
    /// <summary>The last chosen doll (the deep-cleaning scene reads it).</summary>
    public const string SelectedChar = "selectedChar";
    /// <summary>1 after the first pass through the loading scene.</summary>
    public const string FirstCaler = "FirstCaler";
    /// <summary>1 after any contest result.</summary>
    public const string OneLoopPlayed = "OneLoopPlayed";
    /// <summary>0 = first play, 1 = played before.</summary>
    public const string FirstTimePlaying = "TottieDoll_FirstTime_Playing";
    /// <summary>1 = variant B (straight into make-up, every doll and lock open).</summary>
    public const string VarientB = "TottieDoll_VarientB";
    /// <summary>1 after the pointer was shown once on the fourth doll.</summary>
    public const string SetIndiIndux = "setIndiIndux";
    /// <summary>1 after the privacy notice was accepted on the doll selection.</summary>
    public const string AccaptPolicy = "AccaptPolicy";
    public const string RemoveAds = "RemoveAds";
    public const string RemoveAdsOnly = "RemoveAdsOnly";
    /// <summary>1 = the loading panels stay hidden.</summary>
    public const string Adsfree = "adsfree";
    /// <summary>1 = hide the lock child of the unlock check.</summary>
    public const string Spud = "Spud";
    /// <summary>The dress-up tab opened last, plus one (which first-play hint the next drop shows).</summary>
    public const string DressUpIndex = "Tottie_DressUp_Index";
    /// <summary>First-play marks of the first three dress-up tabs: 1 opened, 2 an item dropped after.</summary>
    public static readonly string[] DressUpBars = ["DressUp_Bar_01", "DressUp_Bar_02", "DressUp_Bar_03"];

    /// <summary>"CharPlayed" + doll + "Scene" + card: 1 = the activity card can be chosen.</summary>
    public static string CardKey(int doll, int card) => CharPlayed + doll + "Scene" + card;

    public static string DollKey(int doll) => CharPlayed + doll;

    public const string Bundle = "tottie_bundle_1";

    public const string Splash = "Tottie_Splash";
    public const string Selection = "Tottie_Selection";
    public const string GlamerRoom = "Tottie_GlamerRoom";
    public const string SceneSelection = "Tottie_SceneSelection";
    public const string Loading = "Tottie_LoadingScene";
    public const string Spa = "Tottie_SpaScene";
    public const string DeepCleaning = "GameplayAsmCleaning";
    public const string Makeup = "Tottie_MakeupScene";
    public const string DressUp = "Tottie_DressUpScene";
    public const string Magazine = "Tottie_MagazineLayout";
    public const string Studio = "Tottie_studioroom";
    public const string Rating = "Tottie_RatingScreen";

    /// <summary>Every scene of the game.</summary>
    public static readonly string[] Scenes =
        [Splash, Selection, GlamerRoom, SceneSelection, Loading, Spa, DeepCleaning, Makeup, DressUp, Magazine, Studio, Rating];

    /// <summary>The dolls' seasons, by doll index.</summary>
    public static readonly string[] Seasons = ["Summer", "Fall", "Spring", "Winter"];
}
