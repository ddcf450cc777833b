using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game;

namespace Zarnel;

/// <summary>
/// One row of the find-match results board: rank, a simulated player's name (or "You"), the
/// score and an avatar. The player's own row takes the highlighted backing and fades in and out.
/// </summary>
public sealed partial class Skinscript_UserData : Behaviour
{
    public const string PlayerName = "You";

    public Text? Number, Username, userScore;
    public Image? Avator, selfImage;
    public bool isSameScoreAdded;

    /// <summary>
    /// Fills the row. The name is drawn from the controller's names (and removed there); with
    /// none left the row is called "Player" and its rank, so a long board never fails.
    /// </summary>
    public void AddValueToUser(string rank, string name, string score, Sprite? avatar, bool isPlayer)
    {
        _ = name;
        if (Alive(Number)) Number.text = rank;
        if (Alive(userScore)) userScore.text = score;
        if (Alive(Avator)) Avator.sprite = avatar;
        var names = Alive(Skinscript_MixEmojieFindMatchController.Instance) ? Skinscript_MixEmojieFindMatchController.Instance.namesOfPlayer : null;
        string shown;
        if (names is { Count: > 0 })
        {
            int i = Rand.Range(0, names.Count);
            shown = names[i];
            names.RemoveAt(i);
        }
        else
        {
            shown = "Player " + rank;
        }
        if (Alive(Username)) Username.text = shown;
        if (isPlayer && !isSameScoreAdded)
        {
            isSameScoreAdded = true;
            if (Alive(Username)) Username.text = PlayerName;
            var c = Skinscript_MixEmojieFindMatchController.Instance;
            if (Alive(selfImage) && Alive(c) && Alive(c.highlitedSp)) selfImage.sprite = c.highlitedSp;
            var anim = GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = false;
            var row = GetComponent<Image>();
            if (Alive(row))
                Tweens.To(() => row.color.a, a => row.color = new Color(row.color.r, row.color.g, row.color.b, a), 0.5f, 0.5f)
                    .SetLoops(-1, LoopType.Yoyo).SetTarget(row);
        }
    }

    internal static string Text(int n) => n.ToString(CultureInfo.InvariantCulture);
}
