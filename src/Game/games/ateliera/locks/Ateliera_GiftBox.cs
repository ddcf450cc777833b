/*
 * Holds what one box of the key chest contains and shows it. Ateliera_KeyChestSystem deals by
 * calling one of the three Active methods, which switch on the matching reward and record its
 * type; a tap goes back to the chest, which later reads that type and coinValue to pay out.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One wrapped box of the key chest: coins, a key or an item inside.</summary>
public sealed partial class Ateliera_GiftBox : Behaviour
{
    public SceneObject? coinsReward, dressingReward, keyReward;
    public Transform? coinImg, keyImg, dressImg;
    public Text? coinText;
    public Image? giftBoxImg;
    public RewardType giftBoxRewardType;
    public int coinValue;
    /// <summary>This box's place in the chest (its tap opens that box).</summary>
    public int boxId;

    /// <summary>
    /// The chest is looked up among the parents at tap time, so the box needs no stored reference;
    /// outside a chest the tap does nothing.
    /// </summary>
    public void OpenThisBox() => GetComponentInParent<Ateliera_KeyChestSystem>()?.OpenGiftBox(boxId);

    public void ActiveCoinsAsReward(int value)
    {
        coinValue = value;
        if (Alive(coinText)) coinText.text = value.ToString(CultureInfo.InvariantCulture);
        if (Alive(coinsReward)) coinsReward.SetActive(true);
        giftBoxRewardType = RewardType.coins;
    }

    public void ActiveKeyAsReward()
    {
        if (Alive(keyReward)) keyReward.SetActive(true);
        giftBoxRewardType = RewardType.key;
    }

    public void ActiveDressingItem(Sprite? sprite)
    {
        var img = Alive(dressImg) ? dressImg.sceneObject.GetComponent<Image>() : null;
        if (Alive(img)) img.sprite = sprite;
        if (Alive(dressingReward)) dressingReward.SetActive(true);
        giftBoxRewardType = RewardType.dressItem;
    }

    /// <summary>
    /// Hides the rewards and resets the label, but giftBoxRewardType and coinValue keep their last
    /// values.
    /// </summary>
    protected override void OnDisabled()
    {
        if (Alive(coinText)) coinText.text = "0";
        foreach (var o in new[] { coinsReward, dressingReward, keyReward })
            if (Alive(o)) o.SetActive(false);
    }
}
