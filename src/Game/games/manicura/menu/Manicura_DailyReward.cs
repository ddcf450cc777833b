using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The mode selection's daily gift: once per calendar day (of the game's clock) it shows the next
/// day of a seven-day round; Claim hands that day's coins to the coin panel's daily payout.
/// </summary>
public sealed partial class Manicura_DailyReward : Behaviour
{
    public const string DayKey = "Manicura_DailyReward_Day";
    public const string DateKey = "Manicura_DailyReward_Date";
    public static readonly int[] Amounts = [100, 150, 200, 250, 300, 400, 500];

    /// <summary>The panel shown on a new day.</summary>
    public SceneObject? panel;
    public Text? dayText, amountText;
    public Button? claim;
    /// <summary>The coin panel whose daily payout pays the claim.</summary>
    public Manicura_CoinAdding? coins;

    private static string Today => Time.Now.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>The day to claim next, 1 to 7.</summary>
    public static int NextDay
    {
        get
        {
            int last = Prefs.GetInt(DayKey);
            return last is >= 1 and <= 6 ? last + 1 : 1;
        }
    }

    public static bool Due => Prefs.GetString(DateKey, "") != Today;

    protected override void OnStart()
    {
        if (!Due || !Alive(panel)) return;
        int day = NextDay;
        if (dayText is not null) dayText.text = "Day " + day.ToString(CultureInfo.InvariantCulture);
        if (amountText is not null) amountText.text = "+" + Amounts[day - 1].ToString(CultureInfo.InvariantCulture);
        panel.SetActive(true);
    }

    /// <summary>Takes today's gift: it is stored as claimed and paid out.</summary>
    public void Claim()
    {
        if (!Due) return;
        int day = NextDay;
        Prefs.SetInt(DayKey, day);
        Prefs.SetString(DateKey, Today);
        if (Alive(claim)) claim.interactable = false;
        Manicura_CoinAdding.coinAdding = Amounts[day - 1];
        if (Alive(coins)) coins.DailRewardCall();
    }
}
