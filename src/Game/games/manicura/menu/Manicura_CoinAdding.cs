using System.Globalization;
using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The coin reward panel: pays <see cref="coinAdding"/> coins into "totalCoin" in animated steps,
/// each step re-scheduling itself by name, with coins flying to the counter. Its role flags say
/// where it sits: a finished level (no thanks pays 150, the video doubles it; both lead on), the
/// level list, the daily reward or a rate-us panel. One payout runs at a time: presses while one
/// runs are ignored.
/// </summary>
public sealed partial class Manicura_CoinAdding : Behaviour
{
    public const int Standard = 150;

    public static Manicura_CoinAdding? CoinAd;
    public static int coinAdding = Standard;

    public SceneObject? chestBox;
    /// <summary>The flying coin's template.</summary>
    public SceneObject? coin;
    /// <summary>The popping coin's template (the doubled payout).</summary>
    public SceneObject? coin1;
    /// <summary>The particles the coins hand on; the first child of its parent holds the counter of most payouts.</summary>
    public SceneObject? particals;
    public SceneObject? watchVideo;
    public SceneObject? drag;
    public SceneObject? sound;
    public SceneObject? ClamBtn;
    public bool RateUs, DailyReward, levelSelection, levelComplete;
    public int loop = 1;
    public float f;
    public bool first;

    /// <summary>The payout running now, if any.</summary>
    public string? Running { get; private set; }

    private sealed record Payout(string Name, bool OwnCounter, int Divisor, int Paying, int Coins, bool Popping, float Interval, float CoinY, bool Fractional);

    private static readonly Payout Delay = new(nameof(delay), true, 10, 10, 16, false, 0.1f, -34, false);
    private static readonly Payout Delay2 = new(nameof(delay2), false, 10, 10, 16, true, 0.3f, -34, true);
    private static readonly Payout Selection = new(nameof(SelectionCoin), false, 10, 10, 16, false, 0.1f, -34, false);
    private static readonly Payout Daily = new(nameof(DailRewardCall), false, 20, 20, 20, false, 0.1f, -35, false);

    protected override void OnStart()
    {
        if (levelSelection) CoinAd = this;
        if (RateUs)
        {
            if (Alive(drag)) drag.SetActive(false);
        }
        else if (DailyReward) CoinMinus();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref CoinAd, this);

    protected override void OnEnabled()
    {
        if (!first)
        {
            first = true;
            return;
        }
        if (!levelComplete) return;
        try
        {
            if (Alive(watchVideo)) watchVideo.SetActive(true);
            var own = OwnCounter;
            if (own is not null) own.text = Total.ToString(CultureInfo.InvariantCulture);
        }
        catch (Exception ex)
        {
            Log.Error(ex.Message);
        }
    }

    private static int Total => ManicuraProgress.Coins();

    private Text? OwnCounter => transform.childCount > 0 ? transform.GetChild(0).sceneObject.GetComponent<Text>() : null;

    private Text? SharedCounter
    {
        get
        {
            var parent = Alive(particals) ? particals.transform.parent : null;
            return parent is not null && parent.childCount > 0 ? parent.GetChild(0).sceneObject.GetComponent<Text>() : null;
        }
    }

    public void CollectMoreCoin()
    {
        if (Alive(watchVideo)) watchVideo.SetActive(true);
    }

    /// <summary>The counter shows the balance again.</summary>
    public void CoinMinus()
    {
        var counter = SharedCounter;
        if (counter is not null) counter.text = Total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>No thanks: the standard 150, the level's progress (only for the newest level), then the payout.</summary>
    public void NoThanks()
    {
        if (Running is not null)
        {
            Ignored();
            return;
        }
        coinAdding = Standard;
        var selected = EventSystem.Installed?.currentSelectedObject;
        if (selected is not null) Manicura_AppController.soundCheck(selected);
        AdvanceMatching();
        delay();
    }

    /// <summary>
    /// A matching level paid out by the coin card moves the progress on, whichever level it was
    /// (once a level list has opened every level, "levelName1" is 34 and no longer names the newest).
    /// </summary>
    public static void AdvanceMatching()
    {
        if (Manicura_AppController.specialLevel) return;
        if (ManicuraProgress.Matching() <= 33) Prefs.SetInt("levelName", ManicuraProgress.Matching() + 1);
        if (ManicuraProgress.Newest() <= 33) Prefs.SetInt("levelName1", ManicuraProgress.Newest() + 1);
    }

    // ---- the payouts: a press starts one, each step schedules the next by name ----

    public void delay() => Press(Delay);

    public void delay2() => Press(Delay2);

    public void SelectionCoin() => Press(Selection);

    public void DailRewardCall() => Press(Daily);

    private void Ignored() => Log.Info("A coin payout is running; the press is ignored");

    private void Press(Payout p)
    {
        if (Running is not null)
        {
            Ignored();
            return;
        }
        Running = p.Name;
        Step(p);
    }

    private void Continue(Payout p)
    {
        if (Running == p.Name) Step(p);
    }

    private void Step(Payout p)
    {
        if (p.Popping) Manicura_AppController.soundCheck(sceneObject);
        if (loop > p.Coins)
        {
            End(p);
            return;
        }
        var counter = p.OwnCounter ? OwnCounter : SharedCounter;
        if (loop <= p.Paying)
        {
            int share = coinAdding / p.Divisor;
            // the daily payout's last paying step adds what the division left over
            if (p == Daily && loop == p.Paying) share += coinAdding % p.Divisor;
            int before = Total;
            Prefs.SetInt("totalCoin", before + share);
            float shown = counter is not null && float.TryParse(counter.text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : before;
            f = shown + (p.Fractional ? coinAdding / 10f : share);
        }
        if (p.Popping) PopCoin();
        else FlyCoin(p.CoinY);
        if (counter is not null) counter.text = MathF.Round(f).ToString(CultureInfo.InvariantCulture);
        loop++;
        Invoke(p.Name, p.Interval);
    }

    private void End(Payout p)
    {
        Running = null;
        if (p == Delay) Invoke(nameof(flaseMe), 1f);
        else if (p == Delay2) flaseMe();
        else if (p == Selection)
        {
            coinAdding = Standard;
            loop = 1;
        }
        else
        {
            Manicura_AppController.soundCheck(sceneObject);
            if (Alive(watchVideo)) watchVideo.SetActive(true);
            Invoke(nameof(flaseDailyReward), 2f);
        }
    }

    /// <summary>A coin from the claim button to the counter, shrinking to half; hidden when it lands.</summary>
    private void FlyCoin(float y)
    {
        if (!Alive(coin)) return;
        var c = Instantiate(coin, transform);
        c.SetActive(true);
        c.transform.localScale = new Vector3(100, 100, 1);
        if (Alive(ClamBtn)) c.transform.position = ClamBtn.transform.position;
        HandOn(c);
        c.transform.LocalMoveX(37, 0.5f);
        c.transform.LocalMoveY(y, 0.5f);
        c.transform.Scale(new Vector3(50, 50, 1), 0.5f).OnComplete(() =>
        {
            if (Alive(c)) c.SetActive(false);
        });
    }

    /// <summary>A coin that pops where its template sits and shrinks away.</summary>
    private void PopCoin()
    {
        if (!Alive(coin1)) return;
        // beside the template, so it is drawn by the same canvas
        var c = Instantiate(coin1, coin1.transform.parent);
        c.SetActive(true);
        c.transform.position = coin1.transform.position;
        HandOn(c);
        c.transform.Scale(Vector3.zero, 0.5f);
    }

    private void HandOn(SceneObject c)
    {
        var controls = c.GetComponent<Manicura_AnimationFunctionCalling>();
        if (Alive(controls)) controls.particals = particals;
    }

    /// <summary>The end of a level's payout: the standard amount again, and on to the next level or the special list.</summary>
    public void flaseMe()
    {
        loop = 1;
        coinAdding = Standard;
        Running = null;
        if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        if (Manicura_AppController.specialLevel)
        {
            Manicura_AppController.specialLevel = false;
            ManicuraScenes.Fade(4);
            return;
        }
        int k = ManicuraProgress.Matching();
        if (k >= 0 && k < Manicura_QuizAnalytics.LevelNames.Length) Manicura_AppController.levelName = Manicura_QuizAnalytics.LevelNames[k];
        ManicuraScenes.Fade(ManicuraScenes.Play);
    }

    public void flaseDailyReward()
    {
        loop = 1;
        coinAdding = Standard;
        ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
        if (Alive(sound)) Manicura_AppController.soundCheck(sound);
    }

    // a delayed call by a button's name resumes the payout already pressed (the buttons' own
    // methods press it): these names answer differently from the methods they share a name with
    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(delay), () => Continue(Delay))
        .Add(nameof(delay2), () => Continue(Delay2))
        .Add(nameof(SelectionCoin), () => Continue(Selection))
        .Add(nameof(DailRewardCall), () => Continue(Daily));
}
