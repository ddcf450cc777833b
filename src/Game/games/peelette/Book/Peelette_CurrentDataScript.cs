using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the root of every book: its lock table, handed to the day controller when the book opens.</summary>
public sealed class Peelette_CurrentDataScript : Behaviour
{
    /// <summary>The table as the stickers read and change it.</summary>
    public Peelette_ItemDataSO? ItemData;
    /// <summary>The table the lock files save and fill (authored as the same table).</summary>
    public Peelette_ItemDataSO? gamemDataSO;

    // handed over as soon as the book is made, so its stickers read their locks from it
    protected override void OnWake() => OnStart();

    protected override void OnStart()
    {
        var gm = Peelette_GameManager.instance;
        if (Alive(gm) && ItemData is not null) gm.currentItemData = ItemData;
        var bm = Peelette_BattleGameManager.Instance;
        if (Alive(bm) && ItemData is not null) bm.currentItemData = ItemData;
    }
}
