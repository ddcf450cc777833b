/*
 * Runs a rival search as a timed chain in which each step schedules the next. OnStart calls
 * Initialize, which fills in the player's side and calls StartSearching; that starts the Flicker
 * routine and books StopSearching, which names the rival and books MoveDownVertically, and
 * AfterMove then brings in the venue cards. Flicker and StopSearching share shuffle, which keeps
 * the loop going, and i, the photo index. The chosen name and photo are left in static fields of
 * Ateliera_Managers.
 */
using System.Collections;
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The tween-driven versus screen: both name tags fade in, the rival's photos flicker for 2.5 s,
/// the rival is named and smiles, then the tags slide up and the venue cards come in and shuffle.
/// </summary>
public sealed partial class Ateliera_Vs_Screen1 : Behaviour
{
    public Sprite?[] normalAvatarsSelectionList = [], happyAvatarsSelectionList = [];
    public Sprite?[] normalAvatarsSelectionList_RealImages = [], happyAvatarsSelectionList_RealImages = [];
    public new RectTransform? rectTransform;
    public CanvasGroup? namesTagcanvasGroup, venueCardscanvasGroup;
    public RectTransform? playersNameRect;
    public Text? playerName, opponentName, playerName_1, opponentName_1;
    public bool isInit;
    public List<string> randomNamesList = [];
    public bool shuffle = true;
    public float timeToSearch = 5f;
    public Image? opponentImg, playerImg, opponentImg_1, playerImg_1;
    public Ateliera_CardShuffleManager? cardShuffleManager;
    public int i;

    private static void Play(S s) => Ateliera_AudioManager.instance?.PlaySound(s);

    /// <summary>
    /// Callers check that the group is alive first, because the getter and setter read it as soon
    /// as the tween runs. The group is also set as the tween's target.
    /// </summary>
    private static Tween<float> Fade(CanvasGroup? g, float to, float seconds)
    {
        var tween = Tweens.To(() => g!.alpha, v => g!.alpha = v, to, seconds);
        return g is null ? tween : tween.SetTarget(g);
    }

    /// <summary>
    /// Each step rereads the text's current red, green and blue and replaces the alpha alone, so a
    /// colour change made during the fade is kept. A missing text is skipped.
    /// </summary>
    private static void FadeText(Text? t, float to, float seconds)
    {
        if (!Alive(t)) return;
        Tweens.To(() => t.color.a, a => t.color = new Color(t.color.r, t.color.g, t.color.b, a), to, seconds).SetTarget(t);
    }

    protected override void OnStart() => Initialize();

    public void Initialize()
    {
        randomNamesList = AtelieraOpponentNames.BuildSecond();
        if (Alive(playersNameRect) && Alive(rectTransform))
        {
            var p = playersNameRect.localPosition;
            // Half the difference in height puts the strip's top edge on the parent's top edge
            // when both pivots are central: a parent 1920 high and a strip 200 high give y = 860.
            // MoveDownVertically later starts from here.
            playersNameRect.localPosition = new Vector3(p.x, (rectTransform.rect.height - playersNameRect.rect.height) * 0.5f, p.z);
        }
        if (Alive(namesTagcanvasGroup)) namesTagcanvasGroup.alpha = 0f;
        string name = Ateliera_GameData.GetPlayersName();
        foreach (var t in new[] { playerName, playerName_1 })
        {
            if (!Alive(t)) continue;
            t.text = name;
            FadeText(t, 1f, 1f);
        }
        FadeText(opponentName, 0f, 1f);
        // MoveDownVertically returns at once while this is false, so the chain would stop before
        // the venue cards.
        isInit = true;
        int avatar = Ateliera_GameData.GetCurrentAvatar();
        // An avatar index outside the list gives a null sprite instead of an exception.
        var happy = avatar >= 0 && avatar < happyAvatarsSelectionList.Length ? happyAvatarsSelectionList[avatar] : null;
        if (Alive(playerImg)) playerImg.sprite = happy;
        if (Alive(playerImg_1)) playerImg_1.sprite = happy;
        StartSearching();
    }

    public void StartSearching()
    {
        if (Alive(namesTagcanvasGroup)) Fade(namesTagcanvasGroup, 1f, 0.8f).SetDelay(0.2f);
        shuffle = true;
        FadeText(opponentName, 0f, 1f);
        if (Alive(opponentName)) opponentName.text = "";
        if (Alive(opponentName_1)) opponentName_1.text = "";
        StartRoutine(Flicker(), nameof(Flicker));
        // The search always lasts 2.5 s; at 0.08 s a photo, Flicker shows about 31 photos in that
        // time, going round the list as often as needed.
        Invoke(StopSearching, 2.5f);
    }

    private IEnumerator Flicker()
    {
        i = 0;
        while (shuffle)
        {
            int n = normalAvatarsSelectionList_RealImages.Length;
            // An empty list must leave here, before the index and the modulo by n below would
            // throw.
            if (n == 0) yield break;
            var photo = normalAvatarsSelectionList_RealImages[i];
            if (Alive(opponentImg)) opponentImg.sprite = photo;
            if (Alive(opponentImg_1)) opponentImg_1.sprite = photo;
            // Steps on before the wait, so while the routine sleeps i already names the next
            // photo; with 5 photos, index 4 is followed by 0. StopSearching reads i in that state.
            i = (i + 1) % n;
            if (Alive(Ateliera_AudioManager.instance)) Play(S.Tap);
            yield return new WaitSeconds(0.08f);
        }
    }

    public void StopSearching()
    {
        shuffle = false;
        Play(S.PlayerFound);
        FadeText(opponentName, 1f, 0.5f);
        string name = randomNamesList.Count == 0 ? "" : randomNamesList[Rand.Range(0, randomNamesList.Count)];
        if (Alive(opponentName)) opponentName.text = name;
        if (Alive(opponentName_1)) opponentName_1.text = name;
        // The index comes from the list of normal photos, so it is checked against this list's own
        // length; a shorter list gives no photo.
        var photo = i >= 0 && i < happyAvatarsSelectionList_RealImages.Length ? happyAvatarsSelectionList_RealImages[i] : null;
        if (Alive(opponentImg)) opponentImg.sprite = photo;
        if (Alive(opponentImg_1))
        {
            var img = opponentImg_1;
            img.sprite = photo;
            // Starts from transparent white so that the photo can fade in over 0.5 s, whatever
            // tint the image had.
            img.color = new Color(1, 1, 1, 0);
            Tweens.To(() => img.color.a, a => img.color = new Color(1, 1, 1, a), 1f, 0.5f).SetEase(Ease.InOutElastic).SetTarget(img);
        }
        Ateliera_Managers.opponentPlayerName = name;
        Ateliera_Managers.opponentPlayerSprite = photo;
        Invoke(MoveDownVertically, 0.5f);
        StopAllRoutines();
    }

    public void MoveDownVertically()
    {
        if (!isInit) return;
        if (Alive(venueCardscanvasGroup)) venueCardscanvasGroup.sceneObject.SetActive(true);
        Invoke(PlayWoosh, 0.3f);
        var strip = playersNameRect;
        // Without a strip there is no tween to call AfterMove on completion, so it is called
        // directly and the cards still arrive.
        if (!Alive(strip))
        {
            AfterMove();
            return;
        }
        var from = strip.localPosition;
        // Only y moves, to 60; x and z are held at the values read before the slide. The cards
        // wait for its end.
        Tweens.To(() => strip.localPosition.y, y => strip.localPosition = new Vector3(from.x, y, from.z), 60f, 0.5f).SetEase(Ease.InCubic).SetTarget(strip)
            .OnComplete(AfterMove);
    }

    private void AfterMove()
    {
        // The shuffle starts once the cards are fully visible, or at once if there is no group to
        // fade.
        if (Alive(venueCardscanvasGroup))
            Fade(venueCardscanvasGroup, 1f, 0.5f).OnComplete(() => cardShuffleManager?.StartCardShufflingAnim());
        else cardShuffleManager?.StartCardShufflingAnim();
    }

    private void PlayWoosh() => Play(S.Woosh);
}
