using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A level's photo step: the camera button stores which client was styled, opens the next client,
/// deselects the tools, flashes and hands over to the dialogue manager for the capture. The button
/// hides itself at the press and comes back after the capture: pressing it again before the level
/// is left repeats the whole step (another photo, another count). The level is the waxing manager in
/// the waxing scene and the hair manager in every other.
/// </summary>
public sealed partial class Tressory_PhotoShoot : Behaviour
{
    public static Tressory_PhotoShoot? instance;

    public SceneObject? Flash;
    public Sprite?[] Photos = [];
    public SpriteRenderer? BackGround;
    public SceneObject? SnapCamera;
    public SceneObject? CameraButton;
    public SceneObject? thingstodisable;
    public Tressory_DialogSavePictureManager? manager;
    public RawImage? PhotoFrame;
    /// <summary>The chosen frame, drawn over the photo (the photo itself stays the capture).</summary>
    public RawImage? FrameOverlay;

    // kept from the authored component; nothing reads them
    public SceneObject? Parent, PlayParticle, UiButton, GameFlash, OriginalCamera, ShareButton, HitEffectparticle;
    public int UnlockCharIndux;

    /// <summary>True once the camera was first pressed in this level.</summary>
    public bool PhotoStarted { get; private set; }

    /// <summary>The next client opened by photographing client n (1 to 12); null for any other number.</summary>
    public static string? NextClientKey(int n) => n switch
    {
        1 => "DogHair",
        2 => "CatHair",
        3 or 7 => "ManHair",
        4 => "UncleHair",
        5 => "GirlHair4",
        6 => "GirlHair5",
        8 => "GirlHair1",
        9 => "GirlHair6",
        10 => "WaxHair",
        11 => "GirlHair3",
        12 => "GirlHair2",
        _ => null,
    };

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private static Tressory_GameManager? Flow => Alive(Tressory_GameManager._instance) ? Tressory_GameManager._instance : null;

    private static Tressory_HairControllManager? Hair =>
        Alive(Tressory_HairControllManager._instance) ? Tressory_HairControllManager._instance : FindFirst<Tressory_HairControllManager>();

    private static Tressory_WaxControllManager? WaxLevel => SceneLoader.ActiveSceneName != TressoryScenes.Wax ? null
        : Alive(Tressory_WaxControllManager._instance) ? Tressory_WaxControllManager._instance : FindFirst<Tressory_WaxControllManager>();

    /// <summary>The level's open eyes, hidden while the capture is drawn.</summary>
    private static SceneObject? OpenEyes => WaxLevel is { } wax ? wax.fullOpeneye : Hair?.fullOpeneye;

    /// <summary>The camera button.</summary>
    public void EnableFlash()
    {
        var wax = WaxLevel;
        var hair = wax is null ? Hair : null;
        if (wax is null && hair is null)
        {
            Log.Warning("Tressory: the camera was pressed in a scene without its level; no photo is taken");
            return;
        }
        PhotoStarted = true;
        int n = wax?.CurrentlyPlayingCharacterNumber ?? hair!.CurrentlyPlayingCharacterNumber;
        if (Flow is { } flow) flow.CurrentCharSelectIndux = n;
        Prefs.SetInt("CurrentlyPlayingCharacterNumber", n);
        Log.Info(" CurrentlyPlayingCharacterNumber == " + Prefs.GetInt("CurrentlyPlayingCharacterNumber"));
        Prefs.Save();
        if (NextClientKey(n) is { } next) Prefs.SetInt(next, 1);
        MaxAdsManager.Instance.ShowBanner();
        Tressory_HairControllManager.Design("_camera");

        Show(CameraButton, false);
        // a press while the last photo is shown starts the step over: that photo's dialogue closes
        // so the new capture shows the client, not the picture of her
        if (Alive(manager)) Show(manager.PhotoDialogue, false);
        if (wax is not null)
        {
            // the waxing client keeps the face she has
            wax.NothingSelected_btn();
            wax.Photoshot = true;
        }
        else
        {
            hair!.NothingSelected_btn();
            hair.Photoshot = true;
            hair.Growingexpressions();
            // deselecting brings the level's camera button back: it stays away until the capture is done
            Show(CameraButton, false);
        }

        var sounds = Tressory_ToolsSoundsManager.instance;
        if (Alive(sounds)) sounds.ButtonClickSound(sounds.cameraShutter);
        Show(Flash, true);
        StartRoutine(flash(), nameof(flash));
    }

    private IEnumerator flash()
    {
        yield return new WaitSeconds(0.2f);
        // the set-up for the photo and the capture share one frame: an ad up now is waited out first
        yield return SharedPicture.UntilClear();
        Show(thingstodisable, false);
        Show(Flash, false);
        Show(SnapCamera, true);
        var eyes = OpenEyes;
        Show(eyes, false);
        if (Alive(manager)) manager.ShareImage();
        else Log.Warning("Tressory: the photo set has no dialogue manager; nothing is captured");
        yield return new WaitSeconds(0.01f);
        Show(SnapCamera, false);
        Show(eyes, true);
        Show(CameraButton, true);
        Flow?.RemoveBubbles();
    }

    /// <summary>The background buttons: the backdrop shows picture <paramref name="id"/>.</summary>
    public void ChangeBackGround(int id)
    {
        if (!Alive(BackGround) || id < 0 || id >= Photos.Length || Photos[id] is null)
        {
            Log.Warning($"Tressory: there is no background {id}");
            return;
        }
        BackGround.sprite = Photos[id];
    }

    public void PlayHurrayparticle() { }

    private static void Show(SceneObject? o, bool on)
    {
        if (Alive(o)) o.SetActive(on);
    }
}
