using System.Collections;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The venue cards after the search: the row cycles, then stops on the venue the player's
/// progress gives (the newest venue opened; any venue once all are open and the last one played).
/// </summary>
public sealed partial class Ateliera_CardShuffleManager : Behaviour
{
    /// <summary>Card numbers in the row's order: New York, beach, wedding, casual.</summary>
    public const int NewYorkCard = 0, BeachCard = 1, WeddingCard = 2, CasualCard = 3;

    public List<Ateliera_CardScaleAnim> cardsList = [];
    public static float cardShuffleDuration = 0.15f;
    public CanvasGroup? playbuttoncanvasGroup;
    public int cardCounter;
    public Country countryList = Country.OTHER;
    public bool soundPlayed, matched;
    public int i;
    public static string currentVenueSelected = "";
    public int venueNum = -1;
    private bool stopped;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    /// <summary>The venue index of a card.</summary>
    public static int VenueOfCard(int card) => card switch
    {
        NewYorkCard => Ateliera_Managers.NewYorkCasual,
        BeachCard => Ateliera_Managers.Indian_Beach,
        WeddingCard => Ateliera_Managers.Indian_Wedding,
        CasualCard => Ateliera_Managers.Indian_Casual,
        _ => -1,
    };

    public void StartCardShufflingAnim()
    {
        matched = false;
        stopped = false;
        venueNum = -1;
        if (Alive(playbuttoncanvasGroup))
        {
            playbuttoncanvasGroup.alpha = 0f;
            playbuttoncanvasGroup.interactable = false;
        }
        StartRoutine(Cycle(), nameof(Cycle));
        Invoke(nameof(StopVanues), 1.5f);
    }

    /// <summary>Cycling only (no stop is scheduled).</summary>
    public void StartShuffling() => StartRoutine(Cycle(), nameof(Cycle));

    private IEnumerator Cycle()
    {
        while (!matched)
        {
            StartRoutine(Pass(cardCounter), nameof(Pass));
            Play(S.Tap, 0.8f);
            yield return new WaitSeconds(cardShuffleDuration);
        }
    }

    private IEnumerator Pass(int image)
    {
        foreach (var card in cardsList)
        {
            if (!Alive(card)) continue;
            card.Shuffle(image);
            cardCounter = (cardCounter + 1) % 4;
            if (venueNum >= 0)
            {
                card.Shuffle(venueNum);
                Invoke(nameof(Stop), 0.15f);
                Play(S.Tap, 0.2f);
                yield return null;
            }
            yield return new WaitSeconds(cardShuffleDuration);
        }
    }

    public void StopVanues()
    {
        SetVenueProgressionWise();
        if (venueNum >= 0) Ateliera_Managers.CURRENT_THEME_INDEX = VenueOfCard(venueNum);
        StopShuffling();
    }

    /// <summary>
    /// The card of the newest venue opened; with every venue open, casual until it has been played,
    /// then the country's choice. Flags with a gap (beach and casual without the wedding) still give
    /// the newest, casual, so the row always stops.
    /// </summary>
    public void SetVenueProgressionWise()
    {
        bool t1 = Ateliera_GameData.Flag(K.Theme1), t2 = Ateliera_GameData.Flag(K.Theme2), t3 = Ateliera_GameData.Flag(K.Theme3);
        if (t1 && t2 && t3)
        {
            if (Ateliera_GameData.Flag(K.AmericanPlayed)) SetCountryWiseSelection();
            else venueNum = CasualCard;
        }
        else if (t3) venueNum = CasualCard;
        else if (t2) venueNum = WeddingCard;
        else if (t1) venueNum = BeachCard;
        else venueNum = NewYorkCard;
    }

    public void SetCountryWiseSelection()
    {
        int g = Ateliera_GameData.GetGamesPlayed();
        venueNum = countryList == Country.OTHER
            ? (g < 3 ? NewYorkCard : Rand.Range(0, 4))
            : (g < 3 ? Rand.Range(1, 4) : Rand.Range(0, 4));
    }

    public void Stop()
    {
        if (!stopped)
        {
            stopped = true;
            Invoke(PlayUnlockSound, 0.2f);
            currentVenueSelected = GetVenueName(VenueOfCard(venueNum));
            Ateliera_DesignEventRelay.ReportCustomEvent(currentVenueSelected.Replace(" ", ""));
        }
        matched = true;
    }

    public void PlayUnlockSound() => Play(S.ItemUnlocked, 0.7f);

    public void StopShuffling()
    {
        var g = playbuttoncanvasGroup;
        if (!Alive(g)) return;
        Tweens.To(() => g.alpha, v => g.alpha = v, 1f, 0.5f).SetDelay(0.5f).SetTarget(g).OnComplete(() => g.interactable = true);
    }

    /// <summary>A venue index's analytics name.</summary>
    public static string GetVenueName(int venue) => venue switch
    {
        Ateliera_Managers.Indian_Beach => "Beach",
        Ateliera_Managers.Indian_Casual => "Casual",
        Ateliera_Managers.Indian_Wedding => "Wedding",
        Ateliera_Managers.NewYorkCasual => "NewYork_Casual",
        _ => "",
    };
}
