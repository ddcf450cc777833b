/*
 * Runs the opponent search and hands its result to the rest of the game. StartSearching resets the
 * state, schedules StopSearching after a random delay and starts the Flicker routine, which steps
 * the shared index i through the photos. StopSearching ends the flicker, picks a name and a photo
 * and leaves both in static fields of Ateliera_Managers. The remaining steps only fire animator
 * triggers, until LoadGameplay changes the scene.
 */
using System.Collections;
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The animated opponent search: the opponent's photo flickers, stops on a random name and the
/// next photo, then the two name tags meet. Its animation calls the steps through
/// <see cref="Ateliera_VS_Screen"/>.
/// </summary>
public sealed partial class Ateliera_MatchMakingScript : Behaviour
{
    public Sprite?[] normalAvatarsSelectionList = [], happyAvatarsSelectionList = [];
    public Sprite?[] normalAvatarsSelectionList_RealImages = [], happyAvatarsSelectionList_RealImages = [];
    public List<string> randomNamesList = [];
    public bool shuffle = true;
    public Image? opponentImg, playerImg;
    public Text? opponentNameText, playerNameText;
    public float timeToSearch = 1f;
    public Animator? _animator;
    public Sprite?[] themeNames = [];
    public Image? titleImg;
    public SceneObject? titleObject;
    public int i;
    /// <summary>The search has stopped (the animation's own stop then does nothing).</summary>
    public bool found;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    protected override void OnEnabled()
    {
        randomNamesList = AtelieraOpponentNames.Build();
        int avatar = Ateliera_GameData.GetCurrentAvatar();
        // The stored avatar number is checked against the list, so an unknown one leaves the
        // picture as it was.
        if (Alive(playerImg) && avatar >= 0 && avatar < happyAvatarsSelectionList.Length) playerImg.sprite = happyAvatarsSelectionList[avatar];
        ShowTitle();
    }

    private void ShowTitle()
    {
        int v = Ateliera_Managers.CURRENT_THEME_INDEX;
        if (Alive(titleImg) && v >= 0 && v < themeNames.Length) titleImg.sprite = themeNames[v];
        if (Alive(titleObject)) titleObject.SetActive(true);
    }

    public void StartSearching()
    {
        ShowTitle();
        shuffle = true;
        found = false;
        if (Alive(opponentImg)) opponentImg.color = Color.white;
        if (Alive(opponentNameText)) opponentNameText.text = "";
        // The inner Max keeps the upper bound from falling below 0.5; a timeToSearch of 0.2 gives
        // the range 0.5 to 0.5. Scheduling by name lets StopSearching cancel the call.
        Invoke(nameof(StopSearching), Rand.Range(0.5f, Math.Max(0.5f, timeToSearch)));
        StartRoutine(Flicker(), nameof(Flicker));
    }

    private IEnumerator Flicker()
    {
        i = 0;
        while (shuffle)
        {
            int n = normalAvatarsSelectionList_RealImages.Length;
            // An empty list ends the routine here, before the index and the remainder below could
            // fail on it.
            if (n == 0) yield break;
            if (Alive(opponentImg)) opponentImg.sprite = normalAvatarsSelectionList_RealImages[i];
            // The index moves on right after a photo is shown, so a stop finds i on the following
            // photo. With four photos, showing number 3 leaves i at 0.
            i = (i + 1) % n;
            Play(S.Tap);
            yield return new WaitSeconds(0.09f);
        }
    }

    public void StopSearching()
    {
        // Both the timer and the animation can ask for the stop; the first call wins, so the name
        // and photo are not drawn again.
        if (found) return;
        found = true;
        shuffle = false;
        CancelInvoke(nameof(StopSearching));
        Play(S.PlayerFound);
        if (Alive(_animator)) _animator.SetTrigger("MoveDown");
        Invoke(PlayWooshSound, 0.4f);
        string name = GetRandomNameFromList();
        if (Alive(opponentNameText)) opponentNameText.text = name;
        if (Alive(playerNameText)) playerNameText.text = Ateliera_GameData.GetPlayersName();
        // The index was wrapped by the length of the normal list, so it is checked against the
        // happy list here. Past its end the photo is null: the picture keeps the last flicker
        // photo and the stored opponent sprite becomes null.
        Sprite? photo = i >= 0 && i < happyAvatarsSelectionList_RealImages.Length ? happyAvatarsSelectionList_RealImages[i] : null;
        if (Alive(opponentImg) && photo is not null) opponentImg.sprite = photo;
        Ateliera_Managers.opponentPlayerName = name;
        Ateliera_Managers.opponentPlayerSprite = photo;
        StopAllRoutines();
    }

    public string GetRandomNameFromList() =>
        randomNamesList.Count == 0 ? "" : randomNamesList[Rand.Range(0, randomNamesList.Count)];

    public void PlayWooshSound() => Play(S.Woosh);

    public void MoveDownProfileTags()
    {
        if (Alive(_animator)) _animator.SetTrigger("MoveDown");
    }

    public void LinesEnteringStart()
    {
        if (Alive(_animator)) _animator.SetTrigger("Lines_IN");
    }

    public void SmashPlayerTags()
    {
        if (Alive(_animator)) _animator.SetTrigger("Smash");
    }

    public void LastState()
    {
        var ui = Ateliera_Managers.instance?.uiManager;
        ui?.MoveToNextState(0f);
        if (Alive(_animator)) _animator.SetTrigger("Last_State");
    }

    public void LoadGameplay()
    {
        var ui = Ateliera_Managers.instance?.uiManager;
        // State and volume are set before the load is requested, as the last work of this screen.
        if (ui is not null) ui.screenStates = ScreenStates.Gameplay;
        Ateliera_AudioManager.instance?.IncreaseVolume(1f);
        SceneLoader.LoadScene(AtelieraGameplayScene.Name);
    }
}
