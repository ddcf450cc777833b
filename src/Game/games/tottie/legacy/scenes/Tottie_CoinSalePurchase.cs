using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The coin-sale dialog of the pet doll's item lists. The pressed item fills the price, the
/// unlock-key prefix, its object name and its own object, then shows the dialog; while the dialog
/// is shown every legacy button ignores presses (<see cref="Tottie_AppController.IsDialog"/>).
/// Buying takes the price off "totalCoin" once, stores the item open under <c>path + ObjectName</c>,
/// closes the dialog, presses the item again (its gate now passes) and hides its lock badge.
/// </summary>
public sealed partial class Tottie_CoinSalePurchase : Behaviour
{
    public int myCoinValue;
    public string path = "";
    public string ObjectName = "";
    public SceneObject? RequestingObject;
    /// <summary>Shows the balance after the sale.</summary>
    public Text? coinMinus;
    /// <summary>Shows the price while the dialog is open.</summary>
    public Text? priceText;
    /// <summary>The purchase effect, shown on buying.</summary>
    public SceneObject? effect;
    /// <summary>The backdrop shown with the coin messages; hidden with the dialog.</summary>
    public SceneObject? commonBg;

    protected override void OnEnabled()
    {
        Tottie_AppController.IsDialog = true;
        if (Alive(priceText)) priceText.text = myCoinValue.ToString();
        if (Alive(coinMinus)) coinMinus.text = TottiePetProgress.Coins().ToString();
    }

    protected override void OnDisabled()
    {
        Tottie_AppController.IsDialog = false;
        if (Alive(commonBg)) commonBg.SetActive(false);
    }

    /// <summary>The buy button: <paramref name="pressed"/> is the button itself (its sound plays).</summary>
    public void BuyItem(SceneObject? pressed)
    {
        if (!sceneObject.activeInHierarchy) return;
        Tottie_AppController.soundCheck(pressed);
        int balance = TottiePetProgress.Coins();
        if (balance < myCoinValue || myCoinValue < 0)
        {
            // the balance changed under the open dialog: nothing is sold
            Log.Warning($"Coin sale of '{ObjectName}' refused: {balance} coins for a price of {myCoinValue}.");
            sceneObject.SetActive(false);
            return;
        }
        if (Alive(effect)) effect.SetActive(true);
        balance -= myCoinValue;
        Prefs.SetInt(TottiePetProgress.TotalCoin, balance);
        if (Alive(coinMinus)) coinMinus.text = balance.ToString();
        Prefs.SetInt(path + ObjectName, 1);
        // closed first, so the item's gate (which ignores presses under a dialog) passes
        sceneObject.SetActive(false);
        if (Alive(RequestingObject))
        {
            var button = RequestingObject.GetComponent<Button>();
            if (Alive(button)) button.onClick.Invoke();
            if (RequestingObject.transform.childCount > 0) RequestingObject.transform.GetChild(0).sceneObject.SetActive(false);
        }
    }

    /// <summary>The close button: hides the pressed button's parent (the dialog).</summary>
    public void Cross(SceneObject? pressed)
    {
        if (!Alive(pressed)) return;
        var parent = pressed.transform.parent;
        if (Alive(parent)) parent.sceneObject.SetActive(false);
    }
}
