using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// The shared art kit's entry point. Every picture is generated on first use and cached
/// (<see cref="ArtCache"/>); nothing is drawn at start-up.
/// <para><see cref="Register"/> adds a few generic resource paths, each giving a sprite of the whole
/// picture named after the path's last segment:</para>
/// <list type="bullet">
/// <item>"Art/Icons/&lt;IconKind&gt;" (128 px), e.g. "Art/Icons/Coin", "Art/Icons/Lock", "Art/Icons/Download"</item>
/// <item>"Art/Cards/&lt;GameCard&gt;" (400 x 500), e.g. "Art/Cards/Manicura"</item>
/// <item>"Art/Backgrounds/&lt;RoomKind&gt;" (540 x 960), e.g. "Art/Backgrounds/Salon"</item>
/// <item>"Art/Tools/&lt;ToolKind&gt;", "Art/Makeup/&lt;MakeupKind&gt;", "Art/Stickers/&lt;StickerKind&gt;" (256 px)</item>
/// <item>"Art/Brushes/Hard", "Art/Brushes/Soft" (64 px stamps)</item>
/// <item>"Art/Sparkles/Star", "Art/Sparkles/StarEmpty", "Art/Sparkles/Sparkle", "Art/Sparkles/Glow"</item>
/// <item>"Art/Logo/Emblem", "Art/Logo/Splash"</item>
/// <item>"Art/Buttons/&lt;Pink|Lilac|Mint|Peach|Sky|Gold&gt;" (360 x 120 pill buttons)</item>
/// </list>
/// Sub-games register their own paths with their scenes.
/// </summary>
public static class ArtKit
{
    public const string Root = "Art";

    private static readonly (string Name, Color Color)[] ButtonColors =
    {
        ("Pink", Palette.PinkDeep), ("Lilac", Palette.LilacDeep), ("Mint", Palette.MintDeep),
        ("Peach", Palette.PeachDeep), ("Sky", Palette.SkyDeep), ("Gold", Palette.Gold),
    };

    /// <summary>Every generic path and the texture behind it.</summary>
    public static IReadOnlyDictionary<string, Func<Texture2D>> Catalogue { get; } = BuildCatalogue();

    private static Dictionary<string, Func<Texture2D>> BuildCatalogue()
    {
        var d = new Dictionary<string, Func<Texture2D>>(StringComparer.Ordinal);
        foreach (var k in Enum.GetValues<IconKind>()) d[$"{Root}/Icons/{k}"] = () => IconArt.Icon(k);
        foreach (var k in Enum.GetValues<GameCard>()) d[$"{Root}/Cards/{k}"] = () => CardArt.Card(k);
        foreach (var k in Enum.GetValues<RoomKind>()) d[$"{Root}/Backgrounds/{k}"] = () => BackgroundArt.Room(k);
        foreach (var k in Enum.GetValues<ToolKind>()) d[$"{Root}/Tools/{k}"] = () => ToolArt.Tool(k);
        foreach (var k in Enum.GetValues<MakeupKind>()) d[$"{Root}/Makeup/{k}"] = () => MakeupArt.Item(k);
        foreach (var k in Enum.GetValues<StickerKind>()) d[$"{Root}/Stickers/{k}"] = () => StickerArt.Sticker(k);
        foreach (var (name, color) in ButtonColors) d[$"{Root}/Buttons/{name}"] = () => UiArt.Button(color);
        d[$"{Root}/Brushes/Hard"] = () => BrushArt.Hard();
        d[$"{Root}/Brushes/Soft"] = () => BrushArt.Soft();
        d[$"{Root}/Sparkles/Star"] = () => SparkleArt.Star();
        d[$"{Root}/Sparkles/StarEmpty"] = () => SparkleArt.Star(filled: false);
        d[$"{Root}/Sparkles/Sparkle"] = () => SparkleArt.Sparkle();
        d[$"{Root}/Sparkles/Glow"] = () => SparkleArt.Glow();
        d[$"{Root}/Logo/Emblem"] = () => LogoArt.Emblem();
        d[$"{Root}/Logo/Splash"] = () => LogoArt.Splash();
        return d;
    }

    /// <summary>Registers the generic paths on a runtime's resource registry (sprites, generated lazily).</summary>
    public static void Register(Runtime rt)
    {
        foreach (var (path, make) in Catalogue)
        {
            var leaf = path[(path.LastIndexOf('/') + 1)..];
            rt.Resources.Register(path, () => ToSprite(make(), leaf));
        }
    }

    /// <summary>The texture of a generic path, or null for an unknown path.</summary>
    public static Texture2D? Texture(string path) => Catalogue.TryGetValue(path.Trim('/'), out var make) ? make() : null;

    /// <summary>A sprite of a whole texture, pivot in the middle, named <paramref name="name"/> (default: the texture's last name segment).</summary>
    public static Sprite ToSprite(Texture2D texture, string? name = null)
    {
        var s = Sprite.Create(texture);
        s.name = name ?? texture.name[(texture.name.LastIndexOf('/') + 1)..];
        return s;
    }

    /// <summary>
    /// Builds the pictures the hub shows first (cards of the given size, icons, buttons, the splash) on
    /// a worker thread, so opening the hub finds them cached. Drawing touches no engine state but the new textures.
    /// </summary>
    public static Task Prewarm(int cardWidth = 400, int cardHeight = 500) => Task.Run(() =>
    {
        LogoArt.Splash();
        CardArt.Cards(cardWidth, cardHeight);
        foreach (var k in Enum.GetValues<IconKind>()) IconArt.Icon(k);
        foreach (var (_, color) in ButtonColors) UiArt.Button(color);
    });
}
