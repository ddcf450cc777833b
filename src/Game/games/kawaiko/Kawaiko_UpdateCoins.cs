/*
 * Shows the coin balance from the wallet and plays a short popup when coins are earned. A
 * coin-only video reward pays the wallet first, then raises onCoinsEarned through Instance, which
 * runs Popup. One second later HidePopupCoins hides the popup and reads the new balance into the
 * label.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The coin counter: the wallet, and a "+500" popup with a bounce of the coin when coins are earned.</summary>
public sealed class Kawaiko_UpdateCoins : Behaviour
{
    public static Kawaiko_UpdateCoins? Instance;

    public Action? onCoinsEarned;
    public Text? Coins;
    public SceneObject? Coinspopup;
    public Transform? CoinsBucket;
    public Kawaiko_SaveDoll? Data;

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        HidePopupCoins();
        onCoinsEarned += Popup;
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void HidePopupCoins()
    {
        if (Alive(Coins)) Coins.text = Kawaiko_RewardedVideoAdCaller.Coins().ToString(CultureInfo.InvariantCulture);
        if (Alive(Coinspopup)) Coinspopup.SetActive(false);
    }

    private void Popup()
    {
        if (Alive(Coinspopup)) Coinspopup.SetActive(true);
        if (CoinsBucket is not null && Alive(CoinsBucket))
        {
            var bucket = CoinsBucket;
            // Resets the scale so a repeated popup does not grow from a size left by an earlier
            // bounce.
            bucket.localScale = Vector3.one;
            float up = bucket.localScale.x + 0.2f;
            // After a 1 s delay the bucket grows from 1 to 1.2, waits 0.1 s, then shrinks back by
            // 0.2.
            bucket.Scale(up, 0.1f).SetEase(Ease.Linear).SetDelay(1f)
                .OnStart(() => { var s = bucket.sceneObject.GetComponent<AudioSource>(); if (Alive(s) && Kawaiko_AppController.isSound) s.Play(); })
                .OnComplete(() => { if (Alive(bucket)) bucket.Scale(bucket.localScale.x - 0.2f, 0.1f).SetEase(Ease.Linear).SetDelay(0.1f); });
        }
        Invoke(nameof(HidePopupCoins), 1f);
    }

    /// <summary>
    /// The name must match the one Popup passes to Invoke.
    /// </summary>
    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(HidePopupCoins), HidePopupCoins);

    internal static void ResetStatics() => Instance = null;
}
