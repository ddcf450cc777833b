using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A styling tip drawn at random into its text at start.</summary>
public sealed class Ateliera_TipsManager : Behaviour
{
    public List<string> tipslist = [];

    protected override void OnStart()
    {
        var text = GetComponent<Text>();
        if (!Alive(text) || tipslist.Count == 0) return;
        text.text = "Tip: " + tipslist[Rand.Range(0, tipslist.Count)];
    }
}
