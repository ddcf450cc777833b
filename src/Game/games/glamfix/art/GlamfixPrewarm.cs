using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The girl level's pictures (her face and damage layers, the make-up grid's layers and tools, the
/// level-complete screen) drawn on worker threads: the splash starts them while its bar fills and
/// the level's own build asks again, so the build finds them cached or waits for one being drawn.
/// </summary>
public static partial class GlamfixPrewarm
{
    private static (Task Task, int Visit)? girl;

    public static Task Girl() => ArtPrewarm.OncePerVisit(ref girl, () => ArtPrewarm.Run("Glamfix girl level", GirlJobs()));

    public static void Reset() => girl = null;

    private static IEnumerable<Action> GirlJobs()
    {
        yield return () => FaceArt.Face(GlamfixGirlScene.Girl);
        yield return () => BackgroundArt.Room(RoomKind.Spa);
        yield return () =>
        {
            GlamfixDamageArt.Smudge();
            GlamfixDamageArt.Pimples();
            GlamfixDamageArt.CheekCut();
            GlamfixDamageArt.StitchGuide();
            GlamfixDamageArt.StitchedCut();
            foreach (var kind in new[] { "pimple", "skin" }) GlamfixDamageArt.Spot(kind);
            GlamfixMakeupArt.NudeLips(Palette.Skin[(int)GlamfixGirlScene.Girl.Skin]);
        };
        foreach (var (style, colour) in GlamfixGirlGrid.Hairs)
        {
            var (s, c) = (style, colour);
            yield return () => HairArt.Style(s, c);
        }
        yield return () =>
        {
            foreach (int side in new[] { -1, 1 })
            {
                GlamfixMakeupArt.Lashes(side, 0.3f);
                GlamfixMakeupArt.Lashes(side, 1f);
                foreach (var c in GlamfixGirlGrid.ShadeColours) GlamfixMakeupArt.EyeShade(c, side);
            }
        };
        yield return () =>
        {
            foreach (var c in GlamfixGirlGrid.BlushColours) { GlamfixMakeupArt.Blush(c); MakeupArt.Item(MakeupKind.Blush, c); ToolArt.Tool(ToolKind.MakeupBrush, c); }
            foreach (var c in GlamfixGirlGrid.ShadeColours) { MakeupArt.Item(MakeupKind.ColorPan, c); ToolArt.Tool(ToolKind.MakeupBrush, c); }
            foreach (var c in GlamfixGirlGrid.LipColours) { GlamfixMakeupArt.Lipstick(c); ToolArt.Tool(ToolKind.Lipstick, c); }
            MakeupArt.Item(MakeupKind.LashSet, Palette.Lilac);
            ToolArt.Tool(ToolKind.Mascara, Palette.LilacDeep);
        };
        yield return () =>
        {
            UiArt.Panel(1040, 440, GlamfixArt.AccentSoft, Palette.Cream, 0.08f);
            UiArt.Panel(440, 560, GlamfixArt.AccentSoft, Palette.White, 0.14f);
            SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.7f));
            SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.6f));
            SparkleArt.Glow(256, Palette.White);
            IconArt.Icon(IconKind.Gift, 256);
            StickerArt.Sticker(StickerKind.Crown);
            foreach (var (kind, colour) in new[] { (ToolKind.Syringe, Palette.SilverDeep), (ToolKind.Tweezers, Palette.Silver), (ToolKind.CottonBud, Palette.Cream), (ToolKind.CreamTube, Palette.Mint), (ToolKind.Syringe, Palette.Sky) })
                ToolArt.Tool(kind, colour);
        };
    }
}
