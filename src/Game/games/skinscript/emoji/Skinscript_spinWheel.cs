using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The wheel's small holder: hands the coin store's bonus value to a slot game.</summary>
public sealed partial class Skinscript_spinWheel : Behaviour
{
    public const string EarnCoinsKey = "EarnCoins";

    public static Skinscript_spinWheel? Instance;

    public SceneObject? GameWinPanal;
    public Text? earnCoinsText;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void BackToSLotMachine()
    {
        var store = Skinscript_DataManager.Instance;
        Prefs.SetInt(EarnCoinsKey, Alive(store) ? store.currentBettForBouce : 0);
    }
}
