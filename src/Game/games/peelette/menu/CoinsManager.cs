using System.Collections;
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game.Foldella;

/// <summary>
/// The sticker-doll game's coin counter: flying coins land on its icon, and every change of the
/// stored coins counts up (or down) on its label over a second with the amount shown beside it.
/// The counter only shows: whoever changes "Coins" stores it at once and then tells the counter.
/// </summary>
public sealed partial class CoinsManager : Behaviour
{
    public const string CoinsKey = "Coins";

    public static CoinsManager? instance;

    public Text? coinText, scoresToAdd;
    public Transform? coinImgTr;
    public Prefab? coinsPrefab;
    public bool isBattleMode;

    private bool listening;

    protected override void OnEnabled()
    {
        instance = this;
        // listened to from enable on (not only from the first start), so a hidden and shown counter still counts
        if (!isBattleMode) Peelette_GameManager.coinTextUpdate += CoinTextUpdates;
        else Peelette_BattleGameManager.coinTextUpdateBattle += CoinTextUpdates;
        listening = true;
        ShowStored();
    }

    protected override void OnDisabled()
    {
        if (listening && !isBattleMode) Peelette_GameManager.coinTextUpdate -= CoinTextUpdates;
        else if (listening) Peelette_BattleGameManager.coinTextUpdateBattle -= CoinTextUpdates;
        listening = false;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    private void ShowStored()
    {
        if (Alive(coinText)) coinText.text = Prefs.GetInt(CoinsKey).ToString(CultureInfo.InvariantCulture);
        if (Alive(scoresToAdd)) scoresToAdd.sceneObject.SetActive(false);
    }

    /// <summary>The stored coins just changed by the amount: count the label from the old value to the new one.</summary>
    public void CoinTextUpdates(int amount)
    {
        Log.Info("Coins are being added " + amount);
        int target = Prefs.GetInt(CoinsKey);
        StartRoutine(Count(target - amount, target, amount));
    }

    private IEnumerator Count(int from, int target, int amount)
    {
        if (Alive(scoresToAdd))
        {
            scoresToAdd.sceneObject.SetActive(true);
            scoresToAdd.text = (amount >= 0 ? "+" : "") + amount.ToString(CultureInfo.InvariantCulture);
        }
        float t = 0f;
        while (t < 1f)
        {
            t += Time.deltaTime;
            double v = from + (target - from) * Math.Clamp(t, 0f, 1f);
            if (Alive(coinText)) coinText.text = ((int)Math.Round(v, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
            yield return null;
        }
        if (Alive(scoresToAdd)) scoresToAdd.sceneObject.SetActive(false);
        if (Alive(coinText)) coinText.text = target.ToString(CultureInfo.InvariantCulture);
        transform.PunchScale(new Vector3(-0.2f, -0.2f, 0f), 0.5f, 1, 1f).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(this)) transform.localScale = new Vector3(1, 1, 0);
        });
    }

    /// <summary>Where the coin icon is, in the world the coins fly through.</summary>
    public Vector3 IconWorldPosition()
    {
        if (coinImgTr is null) return Vector3.zero;
        var p = coinImgTr.position;
        var canvas = coinImgTr.sceneObject.GetComponentInParent<Canvas>();
        if (Alive(canvas) && canvas.renderMode == RenderMode.ScreenSpaceOverlay && Camera.main is { } cam)
        {
            var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0));
            return new Vector3(w.x, w.y, 0);
        }
        return p;
    }

    /// <summary>One flying coin: out to a random spot near the start, then into the counter's icon after its delay.</summary>
    public void AddCoinsWithAnimation(int count, float delay, Vector2 start, bool hideTrail, Action? onComplete)
    {
        if (coinsPrefab is null)
        {
            onComplete?.Invoke();
            return;
        }
        var coin = coinsPrefab.Create();
        coin.transform.position = new Vector3(start.x, start.y, 0);
        if (hideTrail && coin.transform.childCount > 0) coin.transform.GetChild(0).sceneObject.SetActive(false);
        var spread = Rand.insideUnitCircle * 1.5f;
        var t = coin.transform;
        t.Move(new Vector3(start.x + spread.x, start.y + spread.y, 0), 0.3f).SetEase(Ease.OutQuad).SetTarget(t).OnComplete(() =>
        {
            if (!Alive(t)) return;
            t.Scale(t.localScale * 1.26f, 0.3f).SetTarget(t);
            t.Move(IconWorldPosition(), 0.3f).SetDelay(delay).SetEase(Ease.InQuint).SetTarget(t).OnComplete(() =>
            {
                onComplete?.Invoke();
                if (Alive(t)) Destroy(t.sceneObject);
            });
        });
        _ = count;
    }
}
