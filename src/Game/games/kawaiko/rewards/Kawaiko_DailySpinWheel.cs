using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's spin panel: slots 1 to 5 open the first locked item of the second dress, glasses,
/// socks, head accessory or shoes list (saved with the doll data); every spin's coins go to the
/// shared coin count, which the sticker-doll story and the stylist battles spend (not this game's
/// shop wallet), so the panel and the reward popup say how many were won and where they count.
/// </summary>
public sealed partial class Kawaiko_DailySpinWheel : DailySpinPanel<Kawaiko_DailySpinWheel>
{
    public Kawaiko_SaveDoll? Data;
    public Kawaiko_TimerScriptSpinWheel? timerspin;
    public List<Sprite?> Dress = [];
    public List<Sprite?> Glasses = [];
    public List<Sprite?> Socks = [];
    public List<Sprite?> head = [];
    public List<Sprite?> shoes = [];

    /// <summary>The spin's coins on the wheel panel ("+50 coins"), where they count with the new total, and the coin line of the reward popup.</summary>
    public Text? SpinCoins, SpinCoinsWhere, RewardCoins;

    /// <summary>The games whose shared coins a spin raises, as the hub names them.</summary>
    public static string SharedCoinGames =>
        $"{HubGames.Tagline(HubGames.All.First(g => g.Card == Art.GameCard.Peelette))} and {HubGames.Tagline(HubGames.All.First(g => g.Card == Art.GameCard.Ateliera))}";

    public static string WonText(int prize) => prize > 0 ? $"+{prize.ToString(System.Globalization.CultureInfo.InvariantCulture)} coins" : "No coins this time";

    public static string WhereText(int total) => $"Shared coins of {SharedCoinGames}: {total.ToString(System.Globalization.CultureInfo.InvariantCulture)}";

    public static string RewardText(int prize) => $"{WonText(prize)} for {SharedCoinGames}";

    protected override void SpinStopped(int slot, int prize)
    {
        int total = Glamourette.Game.MyFunctions.MyPrefsValues.GetCoins() + prize;
        Say(SpinCoins, WonText(prize));
        Say(SpinCoinsWhere, WhereText(total));
        // the coin line belongs to the reward popup, which only an item slot opens: a coins-only slot
        // leaves it hidden, or the next gift's popup would show this spin's coins
        if (prize > 0 && CategoryOf(slot) is not null) Say(RewardCoins, RewardText(prize));
        else Say(RewardCoins, null);
    }

    protected override void ResultCleared()
    {
        Say(SpinCoins, null);
        Say(SpinCoinsWhere, null);
        Say(RewardCoins, null);
    }

    /// <summary>Shows a line with its text, or hides it.</summary>
    internal static void Say(Text? line, string? text)
    {
        if (!Alive(line)) return;
        if (text is not null) line.text = text;
        line.sceneObject.SetActive(text is not null);
    }

    protected override RewardCategory? CategoryOf(int slot) => slot switch
    {
        1 => new RewardCategory("Dress2 ", 6, Dress),
        2 => new RewardCategory("Glasses ", 10, Glasses),
        3 => new RewardCategory("Socks ", 7, Socks),
        4 => new RewardCategory("Head ", 9, head),
        5 => new RewardCategory("Shoes ", 8, shoes),
        _ => null,
    };

    public override int UnlockRandomItem(int category)
    {
        if (Data is null || category < 0 || category >= Data.ItemsLock.Count)
        {
            Log.Warning($"The doll data has no lock list {category}; nothing is unlocked");
            return -1;
        }
        var status = Data.ItemsLock[category].status;
        for (int i = 0; i < status.Length; i++)
        {
            if (!status[i]) continue;
            status[i] = false;
            if (Alive(PersistantSO.Instance)) PersistantSO.Instance.WriteData();
            else Log.Warning("No doll data keeper in the scene; the unlock is not saved");
            return i;
        }
        return -1;
    }

    protected override void RaiseRewardEarned() => Kawaiko_TimerScriptSpinWheel.RaiseRewardEarned();

    protected override void StartCooldown()
    {
        if (Alive(timerspin)) timerspin.ResetSpin();
    }
}
