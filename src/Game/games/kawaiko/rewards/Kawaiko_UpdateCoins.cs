using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The coin counter: the wallet, and a "+500" popup with a bounce of the coin when coins are earned.
/// It follows the wallet whichever path changed it (a purchase, the shop's coin video, the free-coins
/// video): a change shows on the frame it is made, except that while the "+500" popup is up the
/// counter keeps the old count until the popup goes, 1 s after it showed.
/// </summary>
public sealed partial class Kawaiko_UpdateCoins : Behaviour
{
    public static Kawaiko_UpdateCoins? Instance;

    public Action? onCoinsEarned;
    public Text? Coins;
    public SceneObject? Coinspopup;
    public Transform? CoinsBucket;
    public Kawaiko_SaveDoll? Data;

    /// <summary>The wallet the counter shows now.</summary>
    private int shown = int.MinValue;

    /// <summary>The wallet as the game reads it (a stored count below 0 reads as 0).</summary>
    private static int Wallet => Kawaiko_RewardedVideoAdCaller.Coins();

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        HidePopupCoins();
        onCoinsEarned += Popup;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void HidePopupCoins()
    {
        ShowWallet();
        if (Alive(Coinspopup)) Coinspopup.SetActive(false);
    }

    private void ShowWallet()
    {
        shown = Wallet;
        if (Alive(Coins)) Coins.text = shown.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnLateUpdate()
    {
        if (Wallet != shown && !IsInvoking(nameof(HidePopupCoins))) ShowWallet();
    }

    private void Popup()
    {
        if (Alive(Coinspopup)) Coinspopup.SetActive(true);
        if (CoinsBucket is not null && Alive(CoinsBucket))
        {
            var bucket = CoinsBucket;
            bucket.localScale = Vector3.one;
            float up = bucket.localScale.x + 0.2f;
            bucket.Scale(up, 0.1f).SetEase(Ease.Linear).SetDelay(1f)
                .OnStart(() => { var s = bucket.sceneObject.GetComponent<AudioSource>(); if (Alive(s) && Kawaiko_AppController.isSound) s.Play(); })
                .OnComplete(() => { if (Alive(bucket)) bucket.Scale(bucket.localScale.x - 0.2f, 0.1f).SetEase(Ease.Linear).SetDelay(0.1f); });
        }
        Invoke(nameof(HidePopupCoins), 1f);
    }
}
