/*
 * Holds the settings of a coin flight (kind, count and effect) and passes them to the current
 * Skinscript_ItemFlyEffect. The OnSet methods change the settings, and the OnClick methods use
 * them to launch from a rect's centre or a pointer position. Launches return the number of items
 * that took off, 0 when the effect is not alive.
 */
using Glamourette.Engine;

/// <summary>The coin-fly trigger: flies a number of items of a kind from a start point to the cash counter.</summary>
public sealed partial class ExampleSpinWheel : Glamourette.Engine.Behaviour
{
    public Glamourette.Game.Skinscript_ItemFlyEffect.EffectKind mGetItemEffectType = Glamourette.Game.Skinscript_ItemFlyEffect.EffectKind.ExplosionFirst;
    public string mItemName = "coin";
    public int mItemNumber = 10;
    public Text? mItemNumberText;

    private static Glamourette.Game.Skinscript_ItemFlyEffect? Effect => Glamourette.Game.Skinscript_ItemFlyEffect.instance;

    public int OnClickMoney(RectTransform? startPoint)
    {
        // Overwrites the chosen effect, and the change stays for later launches.
        mGetItemEffectType = Glamourette.Game.Skinscript_ItemFlyEffect.EffectKind.ExplosionFirst;
        return FlyFrom(startPoint, mItemName);
    }

    /// <summary>
    /// Ignores mItemName but keeps the effect type last set.
    /// </summary>
    public int OnClickMoney_reverse(RectTransform? startPoint) => FlyFrom(startPoint, "coin_diamond");

    public int OnClick3DObject(PointerEventData e)
    {
        var effect = Effect;
        return Alive(effect) ? effect.Fly(mItemName, mItemNumber, e.position, mGetItemEffectType) : 0;
    }

    /// <summary>
    /// A start point that is gone or has no screen centre also gives 0.
    /// </summary>
    private int FlyFrom(RectTransform? startPoint, string kind)
    {
        var effect = Effect;
        if (!Alive(effect) || !Alive(startPoint) || !ScreenGeometry.TryGetScreenCenter(startPoint.sceneObject, out var from)) return 0;
        return effect.Fly(kind, mItemNumber, from, mGetItemEffectType);
    }

    public void OnSetNumber(float value)
    {
        // The cast drops the fraction, so 17.9 becomes 17.
        mItemNumber = (int)value;
        if (Alive(mItemNumberText)) mItemNumberText.text = "Number:" + mItemNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A call with false changes nothing, so in this group of setters only the option switched on
    /// takes effect, whatever order the calls come in.
    /// </summary>
    public void OnSetExplostion(bool on) { if (on) mGetItemEffectType = Glamourette.Game.Skinscript_ItemFlyEffect.EffectKind.ExplosionFirst; }

    public void OnSetJump(bool on) { if (on) mGetItemEffectType = Glamourette.Game.Skinscript_ItemFlyEffect.EffectKind.JumpAwayFirst; }

    public void OnSetFly(bool on) { if (on) mGetItemEffectType = Glamourette.Game.Skinscript_ItemFlyEffect.EffectKind.FlyAway; }

    public void OnSetCoin(bool on) { if (on) mItemName = "coin"; }

    public void OnSetDiamond(bool on) { if (on) mItemName = "diamond"; }

    public void OnSetEquipment(bool on) { if (on) mItemName = "equipment"; }
}
