using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The braiding scene's pictures (the finishing screen's rooms, previews and jewellery, the
/// decoration trays) drawn on worker threads: the splash starts them while its bar fills and the
/// braiding scene's build asks again, so it finds them cached or waits for one being drawn.
/// </summary>
public static partial class PlaitoryPrewarm
{
    private static (Task Task, int Visit)? braid;

    public static Task Braid() => ArtPrewarm.OncePerVisit(ref braid, () => ArtPrewarm.Run("Plaitory braiding", BraidJobs()));

    public static void Reset() => braid = null;

    private static IEnumerable<Action> BraidJobs()
    {
        yield return () => BackgroundArt.Room(RoomKind.Bedroom, 540, 960);
        yield return () => BackgroundArt.Room(RoomKind.Salon, 540, 960);
        yield return () => { PlaitoryArt.HairBack(false); PlaitoryArt.HairBack(true); };
        for (int n = 1; n <= 8; n++)
        {
            int braid = n;
            yield return () => PlaitoryArt.BraidPreview(braid);
        }
        yield return () => { for (int s = 1; s <= 4; s++) PlaitoryArt.PulledBackFront(s); };
        yield return () =>
        {
            for (int i = 0; i < 8; i++) { PlaitoryArt.Earring(i); PlaitoryArt.Necklace(i); }
            for (int n = 0; n <= 10; n++) PlaitoryArt.Counter(n);
        };
        yield return () =>
        {
            for (int i = 0; i < 6; i++)
            {
                PlaitoryArt.Bow(i);
                StickerArt.Sticker(PlaitoryDecorationStage.ClipKinds[i], null, 256);
                StickerArt.Sticker(PlaitoryDecorationStage.FlowerKinds[i], null, 256);
            }
            for (int i = 0; i < 2; i++) ClothesArt.Icon(ClothingSlot.Dress, i + 2, 256, i == 0 ? Palette.Lilac : Palette.Mint);
            PlaitoryArt.BraidGloss();
            MakeupArt.Item(MakeupKind.LipGloss);
            MakeupArt.Item(MakeupKind.Blush);
            MakeupArt.Item(MakeupKind.ColorPan);
            MakeupArt.Item(MakeupKind.Eyeliner);
        };
    }
}
