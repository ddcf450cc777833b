using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Draws a score for every piece each battle doll wears (by the piece's type) and keeps the two
/// lists; a tie is broken in the player's favour by one point on her first piece.
/// </summary>
public sealed partial class Peelette_ScoringManager : Behaviour
{
    public const string DrawLog = "Adjusted PlayersScoreList to avoid a draw.";
    public const string UnknownTypeLog = "Item type {0} not found. Returning default score of 0.";

    public static Peelette_ScoringManager? instance;

    public List<int> playersScoreList = [], OpponentScoreList = [];

    /// <summary>The draw of a uniform integer from min to max inclusive; the game's shared seeded generator unless a test replaces it.</summary>
    internal static Func<int, int, int> Draw = (min, max) => Rand.Range(min, max + 1);

    protected override void OnWake()
    {
        if (instance is not null && Alive(instance) && !ReferenceEquals(instance, this))
        {
            Destroy(sceneObject);
            return;
        }
        instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public static int GetItemScore(Peelette_BookItemType type)
    {
        switch (type)
        {
            case Peelette_BookItemType.TopsLarge or Peelette_BookItemType.OnePieceDress or Peelette_BookItemType.Shoes or Peelette_BookItemType.Hair
                or Peelette_BookItemType.EyeShades or Peelette_BookItemType.EyeLashes or Peelette_BookItemType.EyeLenses:
                return Draw(7, 10);
            case Peelette_BookItemType.Pants or Peelette_BookItemType.Short or Peelette_BookItemType.TopsSmall or Peelette_BookItemType.FaceBlush
                or Peelette_BookItemType.Lipstick:
                return Draw(3, 6);
            default:
                Log.Warning(string.Format(System.Globalization.CultureInfo.InvariantCulture, UnknownTypeLog, type));
                return 0;
        }
    }

    public void UpdateScoresList(List<Peelette_BookItemType> itemsList, bool isOpponent)
    {
        var list = isOpponent ? OpponentScoreList : playersScoreList;
        foreach (var type in itemsList) list.Add(GetItemScore(type));
        AdjustScoresToAvoidDraw();
    }

    /// <summary>The score at the index of a side's list; 0 past its end.</summary>
    public int GetScore(int index, bool isOpponent)
    {
        var list = isOpponent ? OpponentScoreList : playersScoreList;
        return index >= 0 && index < list.Count ? list[index] : 0;
    }

    public static int GetListTotal(List<int> list) => list.Sum();

    /// <summary>Equal totals: the player's first score goes up by one. With no player score there is nothing to raise.</summary>
    public void AdjustScoresToAvoidDraw()
    {
        if (GetListTotal(playersScoreList) != GetListTotal(OpponentScoreList) || playersScoreList.Count == 0) return;
        playersScoreList[0] += 1;
        Log.Info(DrawLog);
    }
}
