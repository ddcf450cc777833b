using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The pet-doll game's progression: its stored keys and the completion check every activity runs
/// when its work is done. A check passes once per visit (while the activity's finish control is
/// not yet shown); it then shows that control in place of the plain home button, raises the
/// current board (never lowers it), marks a repeat finish as earning no coins
/// (<see cref="Tottie_AppController.CoinGiveOrNot"/>) and stores the activity's key.
/// </summary>
public static class TottiePetProgress
{
    /// <summary>The current map board.</summary>
    public const string BoardNumber = "MyBordNumber";
    /// <summary>1: every board and item is open.</summary>
    public const string UnLockAllGame = "UnLockAllGame";
    public const string RemoveAds = "RemoveAds";
    public const string RemoveAdsOnly = "RemoveAdsOnly";
    /// <summary>The coin balance (shared with the nail game).</summary>
    public const string TotalCoin = "totalCoin";
    /// <summary>1: the privacy notice was accepted.</summary>
    public const string Privacy = "privacy";

    /// <summary>The last board of the map (the photo).</summary>
    public const int LastBoard = 5;

    /// <summary>The current board kept to the map's boards 0..5 (outside: the nearest board, with one warning a run).</summary>
    public static int CurrentBoard() => Prefs.GetIntInRange(BoardNumber, 0, 0, LastBoard);

    /// <summary>The coin balance; below 0 (or text) reads as 0, with one warning a run.</summary>
    public static int Coins() => Prefs.GetIntInRange(TotalCoin, 0, 0, int.MaxValue);

    /// <summary>An activity's rule: the key it stores, the board floor it raises to (null: unchanged) and the carried sprites that show its work.</summary>
    public sealed record Rule(TottiePetActivity Activity, string Key, int? Floor, string[] Work);

    public static readonly IReadOnlyList<Rule> Rules =
    [
        new(TottiePetActivity.Bath, "Tressory", 1, []),
        new(TottiePetActivity.Hair, "MakeUp", 2, ["hair", "hairAccessories", "tail"]),
        new(TottiePetActivity.MakeUp, "DressUp", 3, ["base1", "closeeyeshade", "closelash", "blush", "eye"]),
        new(TottiePetActivity.DressUp, "food", 4, ["dress", "necklace", "horn", "shoes", "wings"]),
        new(TottiePetActivity.Feeding, "photo", 5, []),
        new(TottiePetActivity.Photo, "End", null, ["PhotoBg", "PhotoProps"]),
    ];

    public static Rule RuleOf(TottiePetActivity activity) => Rules[(int)activity];

    /// <summary>Whether an activity has been finished in some visit.</summary>
    public static bool Finished(TottiePetActivity activity) => Prefs.GetInt(RuleOf(activity).Key) == 1;

    /// <summary>Whether the carried look shows the activity's work (always false for the bath and the feeding, whose work is not a look).</summary>
    public static bool ShowsWork(TottiePetActivity activity)
    {
        foreach (var name in RuleOf(activity).Work)
            if (EngineObject.Alive(Tottie_AppController.GetLook(name))) return true;
        return false;
    }

    /// <summary>The look-based check the item buttons run after each applied item.</summary>
    public static bool Check(TottiePetActivity activity, SceneObject? homeActive) => Finish(activity, homeActive, ShowsWork(activity));

    /// <summary>
    /// The completion check. <paramref name="homeActive"/> is the activity's finish control, the
    /// single child of its home button (null where the activity has none: the bath checks once by
    /// itself); <paramref name="workDone"/> says whether the activity's work is done. True when it passed.
    /// </summary>
    public static bool Finish(TottiePetActivity activity, SceneObject? homeActive, bool workDone = true)
    {
        if (!workDone) return false;
        bool gated = EngineObject.Alive(homeActive);
        if (gated && homeActive!.activeSelf) return false;
        var rule = RuleOf(activity);
        if (activity == TottiePetActivity.Hair) Log.Info("in func if");
        if (gated)
        {
            homeActive!.SetActive(true);
            var parent = homeActive.transform.parent;
            var plain = EngineObject.Alive(parent) ? parent.sceneObject.GetComponent<Image>() : null;
            if (EngineObject.Alive(plain)) plain.enabled = false;
        }
        if (rule.Floor is int floor && CurrentBoard() < floor) Prefs.SetInt(BoardNumber, floor);
        if (activity is TottiePetActivity.Hair or TottiePetActivity.MakeUp or TottiePetActivity.DressUp)
            Log.Info("Tottie_AppController.CoinGiveOrNot : " + Tottie_AppController.CoinGiveOrNot);
        if (Prefs.GetInt(rule.Key) == 1)
        {
            Tottie_AppController.CoinGiveOrNot = true;
            if (activity is TottiePetActivity.MakeUp or TottiePetActivity.DressUp or TottiePetActivity.Feeding)
                Log.Info("coin Not given");
        }
        Prefs.SetInt(rule.Key, 1);
        return true;
    }
}
