using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The idle-ad indicator: a badge over the menu that shows the countdown before an idle ad.</summary>
public static class PeeletteIdleAd
{
    public static Peelette_AdTimerIndicationScript Build(RectTransform root)
    {
        var holder = Ui.Rect(root, "AdTimerIndicator", new Vector2(0.5f, 0.5f), new Vector2(0, -330), new Vector2(520, 150));
        holder.sceneObject.AddComponent<NotInCaptures>(); // the ad counter is never in a photo
        var badge = Ui.Rect(holder, "Badge", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(520, 150));
        Ui.Picture(badge, UiArt.Button(Palette.Plum, 520, 150));
        Ui.Label(Ui.Rect(badge, "Caption", new Vector2(0.5f, 0.5f), new Vector2(-70, 0), new Vector2(300, 90)), "Ad in", 50, Color.white, bold: true);
        var text = Ui.Label(Ui.Rect(badge, "CountDown", new Vector2(0.5f, 0.5f), new Vector2(120, 0), new Vector2(200, 100)), "0:03", 60, Palette.Gold, bold: true);
        badge.sceneObject.SetActive(false);
        var script = holder.sceneObject.AddComponent<Peelette_AdTimerIndicationScript>();
        script.countDownText = text;
        return script;
    }
}
