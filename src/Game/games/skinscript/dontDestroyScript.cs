using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The tattoo studio's wallet, kept across the studio's scenes: the cash counter ("myWalletPoints")
/// and the full-screen fade between scenes. The first wallet is registered and kept; a later one
/// stays in its scene unregistered.
/// </summary>
public sealed partial class dontDestroyScript : Behaviour
{
    public static dontDestroyScript? instance;

    public const string WalletKey = "myWalletPoints";

    public SceneObject? cashBox;
    public Text? myWallet;
    public Image? fadeScreenEffect;

    protected override void OnWake()
    {
        if (Alive(instance) && !ReferenceEquals(instance, this)) return;
        instance = this;
        KeepAcrossScenes(sceneObject);
    }

    protected override void OnStart() => updateMyWallet();

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void updateMyWallet()
    {
        if (Alive(myWallet)) myWallet.text = getMyWalletBucks().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Adds to the stored cash (never below 0) and refreshes the counter.</summary>
    public void AddBucks(int amount)
    {
        long total = (long)getMyWalletBucks() + amount;
        if (total < 0)
        {
            Log.Warning($"Skinscript wallet: {amount} would leave {total}; clamped to 0");
            total = 0;
        }
        Prefs.SetInt(WalletKey, (int)Math.Min(total, int.MaxValue));
        updateMyWallet();
    }

    public int getMyWalletBucks() => Math.Max(0, Skinscript_Switches.ReadInt(WalletKey, 0));

    /// <summary>Where the cash box rests: top left, below the top bar's home button.</summary>
    public static readonly Vector2 CashBoxHomeAnchor = new(0f, 1f), CashBoxHomePosition = new(190, -300);

    /// <summary>Moves the cash box for a screen whose layout needs it elsewhere (anchor and position on the wallet's canvas).</summary>
    public void placeCashBox(Vector2 anchor, Vector2 position)
    {
        if (!Alive(cashBox) || cashBox.transform is not RectTransform rt) return;
        rt.anchorMin = rt.anchorMax = anchor;
        rt.anchoredPosition = position;
    }

    /// <summary>The cash box back in its resting place.</summary>
    public void homeCashBox() => placeCashBox(CashBoxHomeAnchor, CashBoxHomePosition);

    public void enableCashBox()
    {
        if (Alive(cashBox)) cashBox.SetActive(true);
    }

    public void disbleCashBox()
    {
        if (Alive(cashBox)) cashBox.SetActive(false);
    }

    public void startingFadeScreenEffect()
    {
        if (!Alive(fadeScreenEffect)) return;
        var fade = fadeScreenEffect;
        Tweens.Kill(fade);
        fade.sceneObject.SetActive(true);
        HubTweens.SetAlpha(fade, 1f);
        HubTweens.Fade(fade, 0f, 1f).SetEase(Ease.Linear).OnComplete(() => fade.sceneObject.SetActive(false));
    }

    public void playBtnFadeScreenEffect()
    {
        if (!Alive(fadeScreenEffect)) return;
        var fade = fadeScreenEffect;
        Tweens.Kill(fade);
        Tweens.Sequence()
            .Append(HubTweens.Fade(fade, 0f, 0.01f))
            .AppendCallback(() => fade.sceneObject.SetActive(true))
            .Append(HubTweens.Fade(fade, 1f, 1f).SetEase(Ease.Linear))
            .Append(HubTweens.Fade(fade, 0f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => fade.sceneObject.SetActive(false))
            .SetTarget(fade);
    }
}
