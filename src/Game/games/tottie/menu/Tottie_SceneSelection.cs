/*
 * Prepares the activity cards for the doll held by Tottie_GameManager and carries a tap on one of
 * them to the loading scene. OnStart skins the pictures, writes the flags of the first two cards,
 * then reads every card's flag to draw the locks and pick the highlighted card, which Pulse keeps
 * animating. A tap enters modeSelecttow, which either stores the card for delayload to open 0.2 s
 * later, or shakes it and blocks card taps until Unblock. The chosen flag makes leaving a one-time
 * act, shared by the cards and MoveBack.
 */
using System.Collections;
using Glamourette.Engine;
using static Glamourette.Game.TottieSelectionTools;

namespace Glamourette.Game;

/// <summary>
/// The chosen doll's activity cards: spa (dolls 0 and 2) or deep cleaning (dolls 1 and 3) first,
/// then make-up and dress-up, each playable once "CharPlayed" + doll + "Scene" + card is 1. A
/// playable card goes through the loading scene with its own placement; a locked one shakes and
/// keeps every card out of reach for 0.6 s.
/// </summary>
public sealed partial class Tottie_SceneSelection : Behaviour
{
    public AudioSource? tabselect, click, click_2;
    public TweenAnimation?[] tweenWrong = [];
    /// <summary>Per card: the object whose tweens carry "ToggleTheImage" and "UpScale".</summary>
    public SceneObject?[] TweenScaleUp = [];
    /// <summary>
    /// Indexed by card, in the order of SceneName: 0 spa, 1 deep cleaning, 2 make-up, 3 dress-up.
    /// The tap argument, the stored flags, Indi and lockBadge use the same numbers, so the order
    /// must change everywhere together.
    /// </summary>
    public SceneObject?[] SceneObj = [];
    public SceneObject?[] Indi = [];
    public Tottie_UiBurst?[] UnlockParticel = [];
    public string[] SceneName = [TottieKeys.Spa, TottieKeys.DeepCleaning, TottieKeys.Makeup, TottieKeys.DressUp];
    public string[] InteAdsPlacementStr =
        ["SpaBtnClickedOnSceneSelection", "DeepCleaningBtnClickedOnSceneSelection", "MakeupBtnClickedOnSceneSelection", "DressUpBtnClickedOnSceneSelection"];
    /// <summary>
    /// Indexed by doll, not by card, as are the sprite arrays below.
    /// </summary>
    public SceneObject?[] CharActive = [], ParticleObject = [];
    public Image? background, backgroundShade, DeepCleaning, DeepCleaning_1, MakeUp, DressUp;
    public Sprite?[] backgroundPng = [], backgroundShadeSp = [], DeepCleaningSp = [], MakeUpSprite = [], DressUpSprite = [];
    /// <summary>The spa card's picture per doll (re-skinned like the others).</summary>
    public Image? Spa;
    public Sprite?[] SpaSp = [];
    /// <summary>Per card: the lock badge and the picture dimmed while locked.</summary>
    public SceneObject?[] lockBadge = [];
    public Image?[] cardImage = [];
    public int indiActiveIndux = -1;
    public int CurrentSceneIndux = -1;

    public const float BlockSeconds = 0.6f;

    private bool chosen, blocked;

    /// <summary>
    /// Falls back to doll 0 when no game manager is alive, so the scene still has a doll to show.
    /// </summary>
    private static int Doll => Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : 0;

    /// <summary>The first card a doll sees: the spa for dolls 0 and 2, deep cleaning for 1 and 3.</summary>
    public static int FirstCard(int doll) => doll == 0 || doll == 2 ? 0 : 1;

    public static bool Playable(int doll, int card) => Prefs.GetInt(TottieKeys.CardKey(doll, card)) != 0;

    protected override void OnStart()
    {
        int d = Doll;
        InvokeRepeating(nameof(tabSound), 2f, 5f);
        bool spa = FirstCard(d) == 0;
        Show(At(SceneObj, 1), !spa);
        Show(At(SceneObj, 0), spa);
        Skin(background, backgroundPng, d);
        Skin(DeepCleaning_1, DeepCleaningSp, d);
        Skin(DeepCleaning, DeepCleaningSp, d);
        Skin(MakeUp, MakeUpSprite, d);
        Skin(DressUp, DressUpSprite, d);
        Skin(backgroundShade, backgroundShadeSp, d);
        Skin(Spa, SpaSp, d);
        // Both flags are opened although the doll shows only one of these cards; this must come
        // before the loop below, which reads them.
        Prefs.SetInt(TottieKeys.CardKey(d, 0), 1);
        Prefs.SetInt(TottieKeys.CardKey(d, 1), 1);
        foreach (var c in CharActive)
            if (Alive(c)) c.SetActive(false);
        Show(At(CharActive, d), true);
        Show(At(ParticleObject, d), true);
        // The last open card wins, so the highlight lands on the furthest unlocked activity: with
        // cards 0, 1 and 2 open it ends at 2.
        for (int j = 0; j < SceneObj.Length; j++)
        {
            bool open = Prefs.GetInt(TottieKeys.CardKey(d, j)) == 1;
            ApplyState(j, open);
            if (open) indiActiveIndux = j;
        }
        // With nothing past the first pair open, the loop always ends at 1, which is the hidden
        // card for dolls 0 and 2. For doll 0 this turns 1 back into 0, so the burst, pointer and
        // pulse fall on the visible card.
        if (indiActiveIndux == 0 || indiActiveIndux == 1) indiActiveIndux = FirstCard(d);
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound)) sound.PlayWithClipCelebration(sound.CelebrationParticle);
        var burst = At(UnlockParticel, indiActiveIndux);
        if (Alive(burst)) burst.Play();
        foreach (var p in Indi)
            if (Alive(p)) p.SetActive(false);
        Show(At(Indi, indiActiveIndux), true);
        StartRoutine(Pulse(), nameof(Pulse));
        if (Alive(sound)) sound.hightBgVolume();
    }

    private void ApplyState(int j, bool open)
    {
        var card = At(SceneObj, j);
        if (Alive(card))
        {
            var b = card.GetComponent<Button>();
            // A locked card keeps its button enabled too, since its tap must reach modeSelecttow
            // to play the shake.
            if (Alive(b)) b.enabled = true;
        }
        Show(At(lockBadge, j), !open);
        var img = At(cardImage, j);
        if (Alive(img)) img.color = open ? Color.white : Tottie_LevelSelection.LockedTint;
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            // The first restart comes before any wait, then one every 1.6 s for as long as the
            // routine runs.
            Restart(At(TweenScaleUp, indiActiveIndux), "UpScale");
            yield return WaitFor.Seconds(1.6f);
        }
    }

    public void tabSound() => TabSound(tabselect);

    /// <summary>A card's button.</summary>
    public void modeSelecttow(int season)
    {
        if (chosen || blocked) return;
        int d = Doll;
        if (Playable(d, season))
        {
            chosen = true;
            if (Alive(Tottie_GameManager.Instance)) Tottie_GameManager.Instance.SceneThatCharCanPlayed = season;
            // Kept in a field because delayload is invoked by name and receives no argument.
            CurrentSceneIndux = season;
            Tottie_GameManager.LogEventGameSceneToLoading = "SceneSelection_to_loading";
            TottieReports.Step("Complete");
            if (Alive(click_2) && Prefs.GetInt(TottieKeys.SoundSfx) == 0) click_2.Play();
            Invoke(nameof(delayload), 0.2f);
            return;
        }
        if (Alive(click) && Prefs.GetInt(TottieKeys.SoundSfx) == 0) click.Play();
        Restart(At(TweenScaleUp, season), "ToggleTheImage");
        blocked = true;
        // Disables all the cards, not just the tapped one; Unblock turns them all on again, locked
        // ones included.
        SetCards(false);
        Invoke(nameof(Unblock), BlockSeconds);
    }

    public void Unblock()
    {
        blocked = false;
        SetCards(true);
    }

    private void SetCards(bool on)
    {
        foreach (var card in SceneObj)
        {
            if (!Alive(card)) continue;
            var b = card.GetComponent<Button>();
            if (Alive(b)) b.enabled = on;
        }
    }

    public void delayload()
    {
        // Rejects the initial -1 and any card without a scene name. The placement is read with the
        // same index, so InteAdsPlacementStr must be at least as long as SceneName.
        if (CurrentSceneIndux < 0 || CurrentSceneIndux >= SceneName.Length) return;
        Tottie_GameManager.adsPlacementStr = InteAdsPlacementStr[CurrentSceneIndux];
        TottieAds.MoveThroughLoading(SceneName[CurrentSceneIndux]);
    }

    public void MovetoNext(string Scene) => StartRoutine(After(0.5f, () => TottieAds.MoveThroughLoading(Scene)));

    public void MoveBack()
    {
        if (chosen) return;
        chosen = true;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        // When the move is refused the guard is lifted, so the back button and the cards respond
        // again.
        if (!TottieAds.MoveThroughLoading(TottieKeys.Selection)) chosen = false;
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return WaitFor.Seconds(seconds);
        action();
    }

    private static void Skin(Image? image, Sprite?[] sprites, int d)
    {
        // A doll without a sprite of its own leaves the image's current picture in place.
        var s = At(sprites, d);
        if (Alive(image) && Alive(s)) image.sprite = s;
    }
}
