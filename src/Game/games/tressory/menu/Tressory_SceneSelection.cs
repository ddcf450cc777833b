/*
 * Opens the client buttons of the old layout from stored keys, then sends the player on to a
 * level, the album or the menu. OnStart runs UnlockSceneChecks, which matches each button's
 * animation and colour to its key and may point at the newest client. The six client handlers pass
 * their record to Pick, which either shifts to the level or shows the locked notice. Pick,
 * Album_Gallery and Home share the Selected latch, so the first accepted choice shuts out the
 * rest. The keys, the photo count and LastlockedScene are written by the photo dialogue when a
 * picture is saved.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The older client selection: six fixed clients unlocked by photo counts, the album and the main
/// menu. Its checks act only while the controller's <c>IsNewSelection</c> is 1.
/// </summary>
public sealed partial class Tressory_SceneSelection : Behaviour
{
    public const string EmptyAlbum = "Album is empty , play complete level and save picture";
    public const string LockedToast = "Item will unlock level wise";
    public const string AlbumFirst = "Check out Album First";

    public SceneObject? UncleButton, ManButton, GirlButton, WaxButton, CatButton, DogButtons;
    public SceneObject? UncleButtonParticals, ManButtonParticals, GirlButtonParticals, WaxButtonParticals, CatButtonParticals, DogButtonsParticals;
    public Image?[] UncleButtonImages = [], ManButtonImages = [], GirlButtonImages = [], WaxButtonImages = [], CatButtonImages = [], DogButtonsImages = [];
    public SceneObject?[] SelectionScessors = [], SelectionRays = [];
    public SceneObject? album_selection_tut_hand, HomeBtn;
    public Tressory_SelectChar?[] selectChars = [];
    /// <summary>
    /// Set by the first choice that leaves the scene and not cleared in this class. Without it, a
    /// second press during the scene shift would start another shift.
    /// </summary>
    public bool Selected;

    /// <summary>One client of the old layout: its key, level, locked-notice picture, photo index, message endings and event.</summary>
    public sealed record Client(string Key, string Scene, int Item, int PhotoIndex, string Plural, string Singular, string EventSuffix);

    /// <summary>
    /// PhotoIndex -1 makes LockedMessage answer with AlbumFirst whatever the photo count, so the
    /// two message endings can stay empty.
    /// </summary>
    public static readonly Client Uncle = new("UncleLevel_Unlocked", "Tressory_UncleHair", 10, -1, "", "", "_Sceneselection_UncleHair");
    /// <summary>
    /// Item is an index into the controller's things_locked_Dialogue and PhotoIndex one into its
    /// Photos_to_Unlock_character, so both must follow the order of those arrays. The key must stay
    /// equal to the one in the photo dialogue's UnlockTable, or saving photos would no longer open
    /// this client.
    /// </summary>
    public static readonly Client Girl = new("GirlLevel_Unlocked", "Tressory_GirlHair", 1, 1, " Pictures to Unlock Hair Styling", " Picture to Unlock Hair Styling", "_SceneSelection_GirlHair");
    public static readonly Client Man = new("ManLevel_Unlocked", "Tressory_ManHair", 5, 2, " Pictures to Unlock Beard Styling", " Picture to Unlock Beard Styling", "_SceneSelection_ManHair");
    public static readonly Client Cat = new("CatLevel_Unlocked", "Tressory_CatHair", 7, 3, " Pictures to Unlock Kitty Salon", " Picture to Unlock Kitty Salon", "_SceneSelection_CatHair");
    public static readonly Client Wax = new("WaxLevel_Unlocked", "Tressory_WaxHair", 8, 4, " Pictures to Unlock Body Waxing", " Picture to Unlock Body Waxing", "_SceneSelection_WaxHair");
    public static readonly Client Dog = new("DogLevel_Unlocked", "Tressory_DogHair", 9, 5, " Pictures to Unlock Dog Tressory", " Picture to Unlock Dog Tressory", "_SceneSelection_DogHair");

    protected override void OnStart()
    {
        var sound = Tressory_ToolsSoundsManager.instance;
        if (sound is not null && Alive(sound.BGAudioSource)) sound.BGAudioSource.volume = 0.3f;
        if (Tressory_GameManager.IsMainMenuExitOnAbTest == 1 && Alive(HomeBtn)) HomeBtn.SetActive(false);
        UnlockSceneChecks();
        // The hand that points at the album comes back on each visit until Album_Gallery stores
        // FirstTimeinSelection as 1.
        if (Prefs.GetInt("FirstTimeinSelection") == 0 && Tressory_GameManager.IsNewSelection == 1 && Alive(album_selection_tut_hand))
            album_selection_tut_hand.SetActive(true);
        Tressory_GameEvents.Design(EventSrt + "_Selection");
        Invoke(nameof(ShowRate), 1f);
        MaxAdsManager.Instance.ShowBanner();
    }

    private static string EventSrt => Tressory_GameManager._instance?.EventSrt ?? "Tressory";

    public void UnlockSceneChecks()
    {
        // With another selection layout the buttons, scissors and rays are left as they were set
        // up.
        if (Tressory_GameManager.IsNewSelection != 1) return;
        (SceneObject? Button, Image?[] Images, string Key)[] rows =
        [
            (UncleButton, UncleButtonImages, Uncle.Key), (GirlButton, GirlButtonImages, Girl.Key),
            (ManButton, ManButtonImages, Man.Key), (WaxButton, WaxButtonImages, Wax.Key),
            (DogButtons, DogButtonsImages, Dog.Key), (CatButton, CatButtonImages, Cat.Key),
        ];
        foreach (var (button, images, key) in rows)
        {
            bool open = Prefs.GetInt(key) != 0;
            // A locked client's animator is switched off, so its button stands still as well as
            // grey.
            if (Alive(button) && button.GetComponent<Animator>() is { } anim) anim.enabled = open;
            Tressory_GreyScale.SetAll(images.Select(i => i?.sceneObject), !open);
        }
        // The pointer to the newest client shows once the album has been opened, and goes for good
        // after the dog level has been started.
        if (Prefs.GetInt("DogPlayed") == 0 && Prefs.GetInt("FirstTimeinSelection") == 1)
        {
            // The unlock table stores 2 to 6 here, and the arrays count from 0: a stored 2 (hair
            // styling) lights entry 1. Before the first client unlock the value is 0, which gives
            // -1, and the range checks skip it.
            int last = Prefs.GetInt("LastlockedScene") - 1;
            if (last >= 0 && last < SelectionScessors.Length && Alive(SelectionScessors[last])) SelectionScessors[last]!.SetActive(true);
            if (last >= 0 && last < SelectionRays.Length && Alive(SelectionRays[last])) SelectionRays[last]!.SetActive(true);
            Log.Info(Prefs.GetInt("LastlockedScene").ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    public void UncleSceneSelected() => Pick(Uncle, UncleButton, UncleButtonParticals);

    public void GirlSceneSelected() => Pick(Girl, GirlButton, GirlButtonParticals);

    public void ManSceneSelected() => Pick(Man, ManButton, ManButtonParticals);

    public void CatSceneSelected() => Pick(Cat, CatButton, CatButtonParticals);

    public void WaxGirlSceneSelected() => Pick(Wax, WaxButton, WaxButtonParticals);

    public void DogSceneSelected()
    {
        // Written only when Pick really started the level. A locked press or a repeated one
        // returns false and leaves the key alone.
        if (Pick(Dog, DogButtons, DogButtonsParticals)) Prefs.SetInt("DogPlayed", 1);
    }

    /// <summary>The locked notice's message for a client.</summary>
    public static string LockedMessage(Client client, int[] photosToUnlock)
    {
        if (Prefs.GetInt("Album_tut") == 0 || client.PhotoIndex < 0) return AlbumFirst;
        // With 3 photos asked for at the client's index and PhotoId at 1, needed is 2 and the
        // plural ending is used; after one more photo it is 1 and the singular ending follows. An
        // index past the end of the array counts as 0 photos asked for.
        int needed = (client.PhotoIndex < photosToUnlock.Length ? photosToUnlock[client.PhotoIndex] : 0) - Prefs.GetInt("PhotoId");
        return "Capture & Save " + needed + (needed > 1 ? client.Plural : client.Singular);
    }

    /// <summary>
    /// Returns true only when this press chose the client. An open client takes the latch, then
    /// plays its sound, particles and animation while the controller shifts the scene. A locked
    /// client gets the notice, toast and vibration instead.
    /// </summary>
    private bool Pick(Client client, SceneObject? button, SceneObject? particles)
    {
        var sound = Tressory_ToolsSoundsManager.instance;
        var gm = Tressory_GameManager._instance;
        if (Prefs.GetInt(client.Key) != 0)
        {
            // Tested before any sound or particles, so a second press on an open client has no
            // effect at all.
            if (Selected) return false;
            Selected = true;
            sound?.ButtonClickSound(sound.SceneSelection);
            if (Alive(particles)) particles.SetActive(true);
            gm?.SceneShiftFunc(3f, 1.5f, client.Scene);
            if (Alive(button) && button.GetComponent<Animator>() is { } anim) anim.SetBool("Selected", true);
            Tressory_GameEvents.Design(EventSrt + client.EventSuffix);
            return true;
        }
        // The locked path leaves Selected untouched, so the player can press locked clients
        // repeatedly and still choose an open one.
        sound?.ButtonClickSound(sound.lockedSelection);
        if (gm is not null)
        {
            if (Alive(gm.Locked_dialogue_texts)) gm.Locked_dialogue_texts.text = LockedMessage(client, gm.Photos_to_Unlock_character);
            // The client's own picture in the notice is switched on only if the controller has a
            // live entry for it; the text above is set either way.
            if (client.Item < gm.things_locked_Dialogue.Length && Alive(gm.things_locked_Dialogue[client.Item]))
                gm.things_locked_Dialogue[client.Item]!.SetActive(true);
        }
        MobileToast.Show(LockedToast, true);
        Tressory_Vibration.Vibrate(Tressory_Vibration.Short);
        return false;
    }

    public void Album_Gallery()
    {
        int photos = Prefs.GetInt("PhotoId");
        // With no saved photo the album stays shut and nothing is latched or stored, so the other
        // buttons keep working.
        if (photos < 1)
        {
            Tressory_Vibration.Vibrate(Tressory_Vibration.Short);
            MobileToast.Show(EmptyAlbum, true);
            Log.Info(EmptyAlbum);
            return;
        }
        Log.Info("PhotoSaved = PhotoSaved" + photos);
        if (Selected) return;
        Selected = true;
        // Opening the album ends the hand tutorial and lets the pointer to the newest client show
        // on later visits.
        Prefs.SetInt("FirstTimeinSelection", 1);
        // The uncle is opened here, by visiting the album; the photo unlock table has no row for
        // this key.
        Prefs.SetInt("UncleLevel_Unlocked", 1);
        ClickIfThere();
        Tressory_GameManager._instance?.SceneShiftFunc(3f, 0.2f, TressoryScenes.Album);
        Tressory_GameEvents.Design(EventSrt + "_SceneSelection_Album");
    }

    public void Home()
    {
        if (Selected) return;
        Selected = true;
        ClickIfThere();
        Tressory_GameManager._instance?.SceneShiftFunc(3f, 0.2f, TressoryScenes.MainMenu);
        Tressory_GameEvents.Design(EventSrt + "_SceneSelection_Home");
    }

    /// <summary>
    /// Leaves for the general selection by loading it directly, without the controller's shift and
    /// without reading or setting Selected. The music is silenced first; OnStart brings it back to
    /// 0.3 on the next visit here.
    /// </summary>
    public void Home_Button_Func()
    {
        GameManager_Gen.Instance?.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("SelectionGeneral");
        var sound = Tressory_ToolsSoundsManager.instance;
        if (sound is not null && Alive(sound.BGAudioSource)) sound.BGAudioSource.volume = 0f;
        ClickIfThere();
        SceneLoader.LoadScene("SelectionGeneral");
    }

    public void OtherDisableChar() { }

    public void ShowRate() { }

    private static void ClickIfThere()
    {
        var sound = Tressory_ToolsSoundsManager.instance;
        if (sound is not null && Alive(sound.ButtonClick)) sound.ButtonClickSound(sound.ButtonClick);
    }
}
