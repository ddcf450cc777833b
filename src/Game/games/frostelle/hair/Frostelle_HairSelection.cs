/*
 * Takes the player from the cover to a style choice by timers and button events. OnStart resets
 * the scene, frees the style cards and schedules LoadingFalse, which tap_to_continue can also
 * bring on through FrostelleCover.Skip. LoadingFalse lifts the cover and slides the row in, with
 * Blocking held on until the slide ends. A card tap runs SelectionButton_Func, which writes the
 * choice to the shared Frostelle_GameManager before the delayed LoadScene leaves.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The hair-style selection: a row of six style cards slides in when the loading cover lifts; a
/// tap stores the style (card n → <c>HairBarNumber</c> n − 1), celebrates, asks for an interstitial
/// and opens the hair scene 1.25 s later.
/// </summary>
public sealed partial class Frostelle_HairSelection : Behaviour
{
    public SceneObject?[] Locks_Array = [];
    public int SceneToLoad;
    public SceneObject? Loading;
    public SceneObject? Blocking;
    public SceneObject? Content;
    public SceneObject? button_canvas;
    public static Frostelle_HairSelection? instance;
    public SceneObject? BannerBlackImage;
    public SceneObject? SoundOnButton;
    public SceneObject? SoundOffButton;

    /// <summary>Where the row's slide ends, and how long it takes.</summary>
    public const float RowX = 1400f, SlideSeconds = 1f;
    /// <summary>How long the cover stands before it lifts by itself.</summary>
    public const float CoverSeconds = 4f;
    /// <summary>From a style tap to the hair scene.</summary>
    public const float LeaveSeconds = 1.25f;

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    /// <summary>
    /// Puts the scene name in front of the path, so Report("Start") sends HairSelection, Start.
    /// </summary>
    private static void Report(params string[] path) =>
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, [nameof(Frostelle_SceneName.HairSelection), .. path]);

    protected override void OnStart()
    {
        DesignEvents.Progression(ProgressionStatus.Start, "HairSelection");
        Report("Start");
        instance = this;
        App.targetFrameRate = 60;
        FrostelleSoundSwitch.ShowStored(SoundOnButton, SoundOffButton);
        SceneToLoad = 0;
        Gm.LastPlayedScene = 1;
        StartMusic();
        if (FrostelleCover.AdsRemoved && Alive(BannerBlackImage)) BannerBlackImage.SetActive(false);
        // Each badge sits under its card's button, so the button is reached through the parent.
        // Enabling it and hiding the badge makes the style selectable; dead entries are skipped.
        foreach (var badge in Locks_Array)
        {
            if (!Alive(badge)) continue;
            var button = badge.transform.parent?.sceneObject.GetComponent<Button>();
            if (Alive(button)) button.interactable = true;
            badge.SetActive(false);
        }
        Blocking?.SetActive(true);
        Invoke(nameof(LoadingFalse), CoverSeconds);
        GameAds.ShowBanner();
        GameAds.ShowMrec();
        Frostelle_MainMenu.isFromBackBtnToSelection = true;
    }

    protected override void OnDisabled() => DesignEvents.Progression(ProgressionStatus.Complete, "HairSelection");

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private static void StartMusic() => Frostelle_SoundManager.PlaySceneMusic("Frostelle hair styles");

    public void LoadingFalse()
    {
        if (Alive(button_canvas)) button_canvas.SetActive(true);
        if (Alive(Loading)) Loading.SetActive(false);
        GameAds.HideMrec();
        GameAds.ShowBanner();
        if (Alive(Content))
        {
            // The callback keeps its own reference to the blocker and tests it again, because the
            // object may be destroyed during the one-second slide. Without Content there is no
            // slide to wait for, and the blocker goes off at once.
            var blocking = Blocking;
            Content.transform.LocalMoveX(RowX, SlideSeconds).OnComplete(() =>
            {
                if (Alive(blocking)) blocking.SetActive(false);
            });
        }
        else Blocking?.SetActive(false);
        GameAds.HideMrec();
    }

    public void tap_to_continue() => FrostelleCover.Skip(this, LoadingFalse);

    /// <summary>
    /// Card numbers start at 1 while the stored number starts at 0: card 3 reports HairNum_3 and
    /// stores 2.
    /// </summary>
    public void SelectionButton_Func(int num)
    {
        Report("HairNum_" + num.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Gm.HairBarNumber = num - 1;
        var card = SceneObject.Find(FrostelleHairSelectionScene.CardName(num));
        var animator = Alive(card) ? card.GetComponent<Animator>() : null;
        if (Alive(animator))
        {
            // Rebind puts the animator back to its initial state before it is enabled, so a card
            // tapped again plays from the beginning.
            animator.Rebind();
            animator.enabled = true;
        }
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            sound.Play_HairSelect(0f);
            sound.Play_Completion(0f);
        }
        var particles = Frostelle_Particles_Brelvo.instance;
        if (Alive(particles)) particles.PlayBig_Particles();
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("InGame");
        // Dropping the pending load first means a second tap within 1.25 s restarts the wait
        // instead of queuing another load; the hair scene then finds the last style tapped.
        CancelInvoke(nameof(LoadScene));
        Invoke(nameof(LoadScene), LeaveSeconds);
    }

    public void LoadScene() => SceneLoader.LoadScene(FrostelleScenes.HairScene);

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);


    public void HairSelectionSceneBackEvent() => Report("Back");
}
