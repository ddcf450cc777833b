/*
 * Keeps the player's choices and progress in one shared, mutable object that the scene controllers
 * reach through Instance. The fields are public and carry no checks, so one scene hands state to
 * another by writing here and letting the other read it later. ResetForNewStory rewrites a listed
 * subset of them in place, so the object itself is not replaced, and a field absent from that list
 * keeps its value into the next story.
 */
namespace Glamourette.Game;

/// <summary>
/// The story record: every choice the player makes for the princess and the story's progress,
/// one instance for the whole run, reset by the splash on each visit.
/// </summary>
public sealed partial class Frostelle_GameManager
{
    private static Frostelle_GameManager? instance;

    /// <summary>The record, created with its defaults on first use.</summary>
    public static Frostelle_GameManager Instance => instance ??= new Frostelle_GameManager();

    public int Counter;
    public int HairBarNumber;
    public int HairMaskCounter;
    public int FinalHairNumber;
    public int FinalHairColorNumber;
    public int AlreadySelected;
    public int PimpleCount;
    public int NailCount;
    public int DialogueCounter;
    public bool Play_DressUp;
    public bool Play_MakeUp;
    public bool Play_Hair;
    public bool Play_Manicura;
    public int InformativeNumber;
    public bool MapCycle_Completed;
    public int RateUs_Counter;
    public int AppStartNumber;
    public int MainMenuLoading_Count;
    /// <summary>
    /// The item fields use 100, not 0, as their cleared value, so a fresh record agrees with what
    /// ResetForNewStory writes. A new item field needs the same default and its own place in the
    /// reset.
    /// </summary>
    public int BlushNumer = 100;
    public int EyeBrowNumber = 100;
    public int EyeLashOpenNumber = 100;
    public int EyeShadeOpenNumber = 100;
    public int EyeLinerOpenNumber = 100;
    public int EyeLashCloseNumber = 100;
    public int EyeShadeCloseNumber = 100;
    public int EyeLinerCloseNumber = 100;
    public int FaceJemNumber = 100;
    public int ShineLipNumber = 100;
    public int GlitterLipNumber = 100;
    public int LenseNumber = 100;
    public int Bootnumber = 100;
    public int SocksNumber = 100;
    public int BagNumber = 100;
    public int BraceletNumber = 100;
    public int NecklessNumber = 100;
    public int GlassesNumber = 100;
    public int HatNumber = 100;
    public int EarRingNumber = 100;
    public int FrokNumber = 100;
    public int FurrNumber = 100;
    public int SkirtNumber = 100;
    public int ShirtNumber = 100;
    public int HairBandNumber = 100;
    public int HairPinNumber = 100;
    public int HairColorNumber = 100;
    public bool IsReplace;
    public bool ComingFrom_MainMenu;
    public bool Comingfrom_Map;
    public int LastPlayedScene = 1;
    /// <summary>
    /// SetLipStick_False tests these two flags separately: with just the glitter one set it shows
    /// LipStickScrollerObj1, with just the shiner one LipStickScrollerObj2. The reset leaves both
    /// untouched.
    /// </summary>
    public bool GlitterLipStickBool;
    public bool ShinerLipStickBool;
    public bool Bool_of_UnlockScenes_Panels;
    public bool Bool_of_CurrentScene;

    /// <summary>A new story: every chosen item cleared except the lens and the hat, and the progress zeroed.</summary>
    public void ResetForNewStory()
    {
        BlushNumer = EyeBrowNumber = EyeLashOpenNumber = EyeShadeOpenNumber = EyeLinerOpenNumber = 100;
        EyeLashCloseNumber = EyeShadeCloseNumber = EyeLinerCloseNumber = FaceJemNumber = 100;
        ShineLipNumber = GlitterLipNumber = 100;
        Bootnumber = SocksNumber = BagNumber = BraceletNumber = NecklessNumber = GlassesNumber = EarRingNumber = 100;
        FrokNumber = FurrNumber = SkirtNumber = ShirtNumber = HairBandNumber = HairPinNumber = HairColorNumber = 100;
        // A fresh record holds 0 here and the first reset makes it 1, so a read before that reset
        // sees a different starting value.
        HairBarNumber = 1;
        AppStartNumber = 0;
        MainMenuLoading_Count = 0;
        Play_Hair = Play_DressUp = Play_MakeUp = Play_Manicura = false;
        ComingFrom_MainMenu = Comingfrom_Map = IsReplace = false;
        InformativeNumber = 0;
        MapCycle_Completed = false;
        RateUs_Counter = 0;
    }
}
