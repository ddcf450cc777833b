/*
 * Gathers the names under which the salon stores its integers, so that writers and readers agree
 * on the spelling. Changing a value here makes existing saves read as 0 under the new name.
 */
namespace Glamourette.Game;

/// <summary>The salon's stored-preference keys (ints; an absent key reads 0). Spelled as stored.</summary>
public static class Plaitory_Keys
{
    /// <summary>
    /// PlaitoryModule repeats this and the next two names as literals in its key rules, so a rename
    /// must cover both places.
    /// </summary>
    public const string FirstTimePlaying = "Plaitory_FirstTime_Playing";
    public const string AfterCompletionABTest = "Plaitory_AfterCompletion_ABTest";
    public const string VarientB = "Plaitory_VarientB";
    public const string ComingFromSplash = "Plaitory_ComingFromSplash";
    /// <summary>
    /// Written by Plaitory_Route.SetStyle together with the static UnLockItems; the braiding and
    /// treatment scenes read it back to pick the hair.
    /// </summary>
    public const string BraidStyple = "BraidStyple";
    public const string UnlockType = "UnlockType";
    /// <summary>
    /// Any value but 0 makes the play button open the mode selection, whatever the variant says.
    /// </summary>
    public const string FirstTime = "FirstTime";
    /// <summary>
    /// Must be exactly 1 for the spa exit to request its interstitial.
    /// </summary>
    public const string AdsTestPref = "AdsTestPref";
    public const string ComingFromGamePlay = "Coming_From_GamePlay";
    public const string SpaSceneCount = "SpaScene_Count";
    public const string PlayedSpa = "playedspa";
    public const string SpaEnd = "SpaEnd";
    public const string FaceClean = "faceClean";
    public const string SpotdotRemoval = "spotdotRemoval";
    public const string ScareRemoval = "ScareRemoval";
    public const string MaskRemoval = "maskRemoval";
    public const string EyeMaskUnlockBtn = "eyemaskunlockbtn";
    public const string LipCareDone = "lipCareDone";
    public const string HairCutClicked = "HairCutClicked";
    public const string ActivateCamera = "ActivateCamera";
    public const string BraidIndication = "BraidIndication";
    public const string LinearProgression = "LinearProgression";
    public const string SelectionAB = "Selection_AB";
    public const string RemoveAds = "RemoveAds";
    public const string RemoveAdsOnly = "RemoveAdsOnly";
    public const string UnlockAll = "UnlockAll";
    public const string Sound = "Sound";
    /// <summary>
    /// Differs from the key above only in its first letter's case, so keep both spellings exact.
    /// </summary>
    public const string SoundMute = "sound";
    public const string MusicMute = "music";
    public const string AdsOnStart = "Ads_On_Start";
    public const string AppopenFirsTimeShow = "AppopenFirsTimeShow";
    public const string ShowAdsonStart = "ShowAdsonStart";

    /// <summary>"playedbraid1" to "playedbraid6".</summary>
    public static string PlayedBraid(int strand) => "playedbraid" + strand.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
