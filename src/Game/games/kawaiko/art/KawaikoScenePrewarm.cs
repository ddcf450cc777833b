using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The dress-up screen's own pictures (its dialogs, the lucky wheel, the room and the buttons)
/// drawn on worker threads while the loading bar fills, beside the doll's wardrobe.
/// </summary>
public static partial class KawaikoScenePrewarm
{
    private static (Task Task, int Visit)? started;

    /// <summary>The dialog cards of the dress-up screen: card size and header colour.</summary>
    private static readonly (Vector2 Size, Color Header)[] Dialogs =
    [
        (new(820, 780), Palette.Gold), (new(820, 780), Palette.Pink), (new(760, 560), Palette.Lilac), (new(760, 560), Palette.Sky),
        (new(900, 1000), Palette.Gold), (new(820, 600), Palette.Mint), (new(820, 600), Palette.Peach), (new(820, 1080), Palette.Sky),
        (new(860, 1000), Palette.Lilac), (new(820, 760), Palette.Pink), (new(820, 720), Palette.Lilac), (new(820, 720), Palette.Gold),
        (new(820, 640), Palette.Mint), (new(940, 1280), Palette.Lilac), (new(820, 820), Palette.Pink),
    ];

    /// <summary>Starts the drawing once per visit.</summary>
    public static Task Start() => ArtPrewarm.OncePerVisit(ref started, () => ArtPrewarm.Run("Kawaiko dress-up", Jobs()));

    public static void Reset() => started = null;

    private static IEnumerable<Action> Jobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Bedroom);
        yield return () =>
        {
            KawaikoWheelArt.Wheel(KawaikoWheelScene.Prizes.Length);
            KawaikoWheelArt.Hub();
            KawaikoWheelArt.Pointer();
            KawaikoWheelArt.SpinButton();
            KawaikoWheelArt.Present();
            KawaikoWheelArt.Chest();
            KawaikoWheelArt.Confetti();
            SparkleArt.Rays(512, Palette.GoldLight);
        };
        foreach (var (size, header) in Dialogs)
        {
            var (s, h) = (size, header);
            yield return () => KawaikoSceneKit.DialogCard(s, h);
        }
        yield return () =>
        {
            KawaikoArt.DressButton();
            KawaikoArt.MenuButton();
            KawaikoArt.MutedButton();
            KawaikoArt.Frame(235, 350);
            foreach (var (color, icon) in new[] { (Palette.Lilac, IconKind.Star), (Palette.Mint, IconKind.Check), (Palette.Peach, IconKind.Close), (Palette.Sky, IconKind.Camera), (Palette.Mint, IconKind.Music) })
                UiArt.RoundButton(color, 170, icon);
            KawaikoItemArt.Frame(false);
            KawaikoItemArt.Frame(true);
            KawaikoItemArt.VideoBadge();
            KawaikoItemArt.Padlock();
        };
    }
}
