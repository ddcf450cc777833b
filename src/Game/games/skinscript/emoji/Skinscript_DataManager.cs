/*
 * Keeps the coin and free-ad counts in memory, writes each change to Prefs and tells listeners
 * through static events. OnWake claims the single instance, and OnStart loads both counts only on
 * the object that holds it. Coin changes go through ChangeCoins and free-ad changes through
 * ChangeFreeAds, which store first and raise their event last.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The coin and free-ad store, kept across scenes, one instance. It shares the stored "coins"
/// with the studio's manager: every change reads the stored total first, so neither overwrites
/// the other's, and the total never goes below 0.
/// </summary>
public sealed partial class Skinscript_DataManager : Behaviour
{
    public const string CoinsKey = "coins";
    public const string FreeAdsKey = "FreeAdsNumber";
    /// <summary>The scene whose opening resets the bet state.</summary>
    public const string HomeScene = "HomeScene";

    public static Skinscript_DataManager? Instance;

    public int CurrentLine, CurrentBetN, currentBettForBouce, mybetIndux;

    public static event Action<int> CoinsUpdated = delegate { };
    public static event Action<int> FreeAdNumberUpdated = delegate { };

    public int initialCoins;
    public int _coins;
    public int initialFreeAdNumber = 10;
    public int _freeadnum;

    /// <summary>
    /// The setter changes only the field: nothing is stored and no event is raised.
    /// </summary>
    public int Coins { get => _coins; set => _coins = value; }
    public int FreeAdNumber { get => _freeadnum; set => _freeadnum = value; }

    protected override void OnWake() => KeptOnce.Claim(ref Instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnEnabled()
    {
        // A duplicate that did not get the claim must not touch the state, nor does enabling in
        // another scene.
        if (!ReferenceEquals(Instance, this) || SceneLoader.ActiveSceneName != HomeScene) return;
        CurrentLine = CurrentBetN = currentBettForBouce = mybetIndux = 0;
    }

    protected override void OnStart()
    {
        if (ReferenceEquals(Instance, this)) Reset();
    }

    public void Reset()
    {
        Log.Info("Skinscript coin store: initial coins " + initialCoins.ToString(CultureInfo.InvariantCulture));
        _coins = Prefs.GetInt(CoinsKey, initialCoins);
        ResetFreeAds();
    }

    public void ResetFreeAds() => _freeadnum = Prefs.GetInt(FreeAdsKey, initialFreeAdNumber);

    public void AddCoins(int amount) => ChangeCoins(amount);

    /// <summary>Takes coins; more than there are leaves 0.</summary>
    public void RemoveCoins(int amount) => ChangeCoins(-amount);

    private void ChangeCoins(int delta)
    {
        // The sum is taken in long so that a large gain cannot wrap round. With 30 stored and a
        // delta of -50 the total is -20, which is logged and becomes 0.
        long total = (long)Prefs.GetInt(CoinsKey, _coins) + delta;
        if (total < 0)
        {
            Log.Warning($"Skinscript coin store: {delta} would leave {total}; clamped to 0");
            total = 0;
        }
        _coins = (int)Math.Min(total, int.MaxValue);
        Prefs.SetInt(CoinsKey, _coins);
        var manager = Skinscript_GameManager.Instance;
        // The game manager holds its own copy of the total, so it is updated before listeners hear
        // of the change.
        if (Alive(manager)) manager.coins = _coins;
        CoinsUpdated(_coins);
    }

    public void AddFreeAdNumber(int amount) => ChangeFreeAds(amount);

    public void RemoveFreeAdNumber(int amount) => ChangeFreeAds(-amount);

    private void ChangeFreeAds(int delta)
    {
        // Unlike coins, this starts from the count in memory, not the stored one, and its limits
        // are those of int, not 0.
        _freeadnum = (int)Math.Clamp((long)_freeadnum + delta, int.MinValue, int.MaxValue);
        Prefs.SetInt(FreeAdsKey, _freeadnum);
        FreeAdNumberUpdated(_freeadnum);
    }
}
