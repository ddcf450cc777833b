using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>An item button's lock overlay: its stored unlock key and its price (every item is open until locks arrive).</summary>
public sealed class Ateliera_UnlockRewardBtn : Behaviour
{
    public string key = "";
    public int price;

    public void SetKeyAndPrice(string itemKey, int itemPrice)
    {
        key = itemKey;
        price = itemPrice;
    }

    public void LockItemAgainAfterTimerCompletion() { }
}
