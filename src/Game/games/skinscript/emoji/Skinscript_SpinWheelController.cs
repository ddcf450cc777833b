using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The coin wheel's reward side: the wheel stops on one of ten results, the panel turns to its
/// "after" face with the collect button, the coins fly from the wheel's centre and, a second
/// later, are added to the studio's coin total.
/// </summary>
public sealed partial class Skinscript_SpinWheelController : Behaviour
{
    public SceneObject? SpinNormal, SpinAfterWatchAds;
    public Animator? SpinNormalAnim, SpinAfterWatchAdsAnim;
    public Button? SpinNormalBtn;
    public Button? RewardBtn;
    public int Coin_1 = 10, Coin_2 = 20, Coin_3 = 30, Coin_4 = 40, Coin_5 = 50, Coin_6 = 60, Coin_7 = 80, Coin_8 = 100, Coin_9 = 150, Coin_10 = 200;
    public ExampleSpinWheel? CoinsExample;
    public RectTransform? CenterPoint;
    public Text? CoinsTxt;
    /// <summary>The result's label on the "after" face.</summary>
    public Text? resultText;

    /// <summary>The fly count of results 1 to 10.</summary>
    public static readonly int[] FlyCounts = [10, 12, 14, 16, 18, 20, 20, 20, 20, 20];

    /// <summary>The coins of results 1 to 10.</summary>
    public int[] CoinTable => [Coin_1, Coin_2, Coin_3, Coin_4, Coin_5, Coin_6, Coin_7, Coin_8, Coin_9, Coin_10];

    /// <summary>The last result paid (1 to 10), 0 before any.</summary>
    public int lastResult { get; private set; }

    protected override void OnUpdate()
    {
        var manager = Skinscript_GameManager.Instance;
        if (Alive(manager) && Alive(CoinsTxt)) CoinsTxt.text = manager.coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The wheel stopped on result <paramref name="n"/> (1 to 10).</summary>
    public void SpinResult(int n)
    {
        if (n < 1 || n > FlyCounts.Length)
        {
            Log.Warning($"Skinscript wheel: no result {n}");
            return;
        }
        Log.Info("Skinscript wheel result " + n.ToString(CultureInfo.InvariantCulture));
        lastResult = n;
        RewardBtnActive(FlyCounts[n - 1], CoinTable[n - 1]);
    }

    public void SpinResult1() => SpinResult(1);
    public void SpinResult2() => SpinResult(2);
    public void SpinResult3() => SpinResult(3);
    public void SpinResult4() => SpinResult(4);
    public void SpinResult5() => SpinResult(5);
    public void SpinResult6() => SpinResult(6);
    public void SpinResult7() => SpinResult(7);
    public void SpinResult8() => SpinResult(8);
    public void SpinResult9() => SpinResult(9);
    public void SpinResult10() => SpinResult(10);

    /// <summary>The authored result events, segment 1 first.</summary>
    public Action[] Results => [SpinResult1, SpinResult2, SpinResult3, SpinResult4, SpinResult5, SpinResult6, SpinResult7, SpinResult8, SpinResult9, SpinResult10];

    public void RewardBtnActive(int flyCount, int coins)
    {
        if (Alive(SpinNormal)) SpinNormal.SetActive(false);
        if (Alive(SpinAfterWatchAds)) SpinAfterWatchAds.SetActive(true);
        if (Alive(RewardBtn)) RewardBtn.interactable = true;
        if (Alive(resultText)) resultText.text = "+" + coins.ToString(CultureInfo.InvariantCulture);
        if (Alive(CoinsExample))
        {
            CoinsExample.OnSetNumber(flyCount);
            CoinsExample.OnClickMoney(CenterPoint);
        }
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.playCoinSound();
        Invoke(() =>
        {
            if (Alive(Skinscript_GameManager.Instance)) Skinscript_GameManager.Instance.AddCoins(coins);
            else Log.Warning("Skinscript wheel: no manager for the coins");
        }, 1f);
        var overlay = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(overlay)) overlay.SpinEnded();
    }

    /// <summary>The panel ready for a spin.</summary>
    public void ShowNormal()
    {
        if (Alive(SpinNormal)) SpinNormal.SetActive(true);
        if (Alive(SpinAfterWatchAds)) SpinAfterWatchAds.SetActive(false);
        if (Alive(RewardBtn)) RewardBtn.interactable = false;
    }

    /// <summary>The collect button: the panel closes and is ready for the next spin.</summary>
    public void Collect()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
        ShowNormal();
        var overlay = Skinscript_DontDestroyCanvasScript.instance;
        if (Alive(overlay)) overlay.HideSpinWheel();
        else sceneObject.SetActive(false);
    }
}
