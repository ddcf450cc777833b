using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's spin panel: slots 1 to 5 open the first locked item of the second dress, glasses,
/// socks, head accessory or shoes list (saved with the doll data); every spin's coins go to the
/// shared coin count.
/// </summary>
public sealed class Kawaiko_DailySpinWheel : DailySpinPanel<Kawaiko_DailySpinWheel>
{
    public Kawaiko_SaveDoll? Data;
    public Kawaiko_TimerScriptSpinWheel? timerspin;
    public List<Sprite?> Dress = [];
    public List<Sprite?> Glasses = [];
    public List<Sprite?> Socks = [];
    public List<Sprite?> head = [];
    public List<Sprite?> shoes = [];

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
