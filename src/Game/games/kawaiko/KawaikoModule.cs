/*
 * Plugs the doll game into the hub. Register hands the runtime scene builders and resource
 * factories under fixed names and paths; the card, variant key and remote switch lists describe
 * the game to the hub. The scene builders later load the doll data by the path registered here.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The doll dress-up game: scenes, sprites, sounds, its data asset and statics.</summary>
public sealed partial class KawaikoModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        // a block of build indices of their own, so no doll scene ever takes index 5 (the nail game's)
        scenes.Register(Kawaiko_Scenes.Loading, KawaikoScenes.BuildLoading, Kawaiko_Scenes.FirstIndex);
        // The offsets follow the numbers the scenes' own buttons pass on: 1 is the dress-up room,
        // 2 the garden, 3 the gallery. Reordering them means changing those buttons too.
        scenes.Register(Kawaiko_Scenes.GamePlay, KawaikoScenes.BuildGamePlay, Kawaiko_Scenes.FirstIndex + 1);
        scenes.Register(Kawaiko_Scenes.GamePlay1, KawaikoScenes.BuildGamePlay1, Kawaiko_Scenes.FirstIndex + 2);
        scenes.Register(Kawaiko_Scenes.Menu, KawaikoScenes.BuildMenu, Kawaiko_Scenes.FirstIndex + 3);

        var res = runtime.Resources;
        res.Register("Null button", () => Art.ArtKit.ToSprite(KawaikoArt.NullButton(), "Null button"));
        res.Register(Kawaiko_SaveDoll.ResourcePath, KawaikoAuthoredData.Asset);
        foreach (var path in KawaikoDollArt.Paths())
        {
            // The leaf is the text after the last slash, so a path ending in "/1 (1)" gives a
            // sprite named "1 (1)"; a path without a slash is kept whole.
            string p = path, leaf = path[(path.LastIndexOf('/') + 1)..];
            res.Register(p, () => Art.ArtKit.ToSprite(KawaikoDollArt.ByPath(p)!, leaf));
        }
        res.Register("Kawaiko/Sounds/Music", () => SoundSynth.MusicLoop());
        res.Register("Kawaiko/Sounds/Tap", () => SoundSynth.Pop());
        res.Register("Kawaiko/Sounds/Click", () => SoundSynth.Click());
        res.Register("Kawaiko/Sounds/Open", () => SoundSynth.Sparkle());
    }

    public IReadOnlyList<HubGame> Cards { get; } =
    [
        new("Kawaiko_Button", "Kawaiko", "Doll dress-up", GameCard.Kawaiko, KawaikoHubCard.Picture, "Kawaiko_0 Loading", GameTypeForAds.Kawaiko,
            new("InterDelayKawaikoFirstAdLunch", g => g.InterDelayKawaikoFirstAdLunch, (g, v) => g.InterDelayKawaikoFirstAdLunch = v, "InterDelayKawaikoRegular", g => g.InterDelayKawaikoRegular, (g, v) => g.InterDelayKawaikoRegular = v),
            10,
            new GamePack("kawaiko_bundle_1", DownloadingStatus.Kawaiko, "AssetDownloading_Kawaiko_Bool", "Kawaiko_", "Kawaiko")),
    ];

    public IReadOnlyList<HubKeyRules.Rule> VariantKeys { get; } =
    [
        HubKeyRules.Variant("Kawaiko_VarientB", g => g.Kawaiko_VarientB, 0),
    ];

    public void HoldFixedValues(GameConstants gc)
    {
        // This is the same field the remote switch below writes, so whichever of the two runs last
        // decides the value.
        gc.Kawaiko_VarientB = true;
    }

    public IReadOnlyList<RemoteSwitch> RemoteSwitches { get; } =
    [
        new("Kawaiko_VarientB", (g, v) => g.Kawaiko_VarientB = v),
    ];

    public void LeaveForHub(GameManager_Gen hub, GameTypeForAds type)
    {
        hub.TransitionAd();
        SceneLoader.LoadScene(ShellScenes.Loading);
    }
}
