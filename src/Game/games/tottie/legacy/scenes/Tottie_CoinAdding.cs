using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The coin reward panel of the pet-doll game (shown by an activity's home press and by the
/// bath's end). Collecting counts <see cref="coinAdding"/> coins into "totalCoin" in ten equal
/// steps, one every 0.1 s, each sending a flying coin to the counter, whose sparkle shows as it
/// lands. A reward already earned in an earlier visit (<see cref="Tottie_AppController.CoinGiveOrNot"/>)
/// grants nothing: the count-up is skipped, never a debit. At the end the flag is cleared, the
/// amount reset to 200 and the panel loads its scene (<see cref="flaseMe"/>) or closes.
/// </summary>
public sealed partial class Tottie_CoinAdding : Behaviour
{
    public const int Steps = 10;
    public const float StepSeconds = 0.1f;
    /// <summary>How long a flying coin takes to reach the counter.</summary>
    public const float FlightSeconds = 0.5f;

    /// <summary>The coins the next count-up grants.</summary>
    public static int coinAdding = 200;

    /// <summary>The balance shown while counting.</summary>
    public Text? counter;
    /// <summary>The counter's sparkle, shown by each landing coin.</summary>
    public SceneObject? sparkle;
    /// <summary>The flying coin copied at each step (it carries <see cref="Tottie_AnimationFunctionCalling"/>).</summary>
    public SceneObject? coinTemplate;
    /// <summary>Where the coins fly from and to.</summary>
    public RectTransform? coinFrom, coinTo;
    /// <summary>The amount label ("+200", or the already-earned note).</summary>
    public Text? amountText;
    /// <summary>The scene loaded at the end (through the hub); empty: the panel closes.</summary>
    public string flaseMe = "";
    /// <summary>Hidden with the panel when it closes.</summary>
    public SceneObject? darkBg;

    private bool running;

    /// <summary>Whether a count-up or the end is under way.</summary>
    public bool Running => running;

    protected override void OnEnabled()
    {
        running = false;
        if (Alive(counter)) counter.text = TottiePetProgress.Coins().ToString();
        if (Alive(amountText)) amountText.text = Tottie_AppController.CoinGiveOrNot ? "Already collected" : "+" + coinAdding;
    }

    /// <summary>The collect button.</summary>
    public void CoinAdd()
    {
        if (running) return;
        running = true;
        StartRoutine(Tottie_AppController.CoinGiveOrNot ? Finish(0f) : CountUp(), nameof(CountUp));
    }

    /// <summary>The decline button: the same end, and a reward already earned is simply not granted again.</summary>
    public void Decline() => CoinAdd();

    private IEnumerator CountUp()
    {
        int total = Math.Max(0, coinAdding), step = total / Steps;
        for (int i = 0; i < Steps; i++)
        {
            int add = i == Steps - 1 ? total - step * (Steps - 1) : step;
            int balance = TottiePetProgress.Coins() + add;
            Prefs.SetInt(TottiePetProgress.TotalCoin, balance);
            if (Alive(counter)) counter.text = balance.ToString();
            FlyCoin();
            yield return WaitFor.Seconds(StepSeconds);
        }
        yield return Finish(FlightSeconds);
    }

    private IEnumerator Finish(float wait)
    {
        if (wait > 0) yield return WaitFor.Seconds(wait);
        Tottie_AppController.CoinGiveOrNot = false;
        coinAdding = 200;
        if (!string.IsNullOrEmpty(flaseMe))
        {
            if (!TottieAds.SwitchScene(flaseMe)) SceneLoader.LoadScene(flaseMe);
            yield break;
        }
        flaseDailyReward();
    }

    /// <summary>Closes the panel.</summary>
    public void flaseDailyReward()
    {
        running = false;
        if (Alive(darkBg)) darkBg.SetActive(false);
        sceneObject.SetActive(false);
    }

    private void FlyCoin()
    {
        if (!Alive(coinTemplate) || !Alive(coinFrom) || !Alive(coinTo)) return;
        var coin = Instantiate(coinTemplate, coinTemplate.transform.parent);
        coin.name = "FlyingCoin";
        coin.transform.position = coinFrom.position;
        coin.SetActive(true);
        var relay = coin.GetComponent<Tottie_AnimationFunctionCalling>();
        if (Alive(relay)) relay.particals = sparkle;
        coin.transform.Move(coinTo.position, FlightSeconds).SetEase(Ease.InQuad).OnComplete(() =>
        {
            if (Alive(relay)) relay.KillMe();
            else if (Alive(coin)) Destroy(coin);
        });
    }
}
