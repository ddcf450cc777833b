using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll dress-up game: scenes, sprites, sounds, its data asset and statics.</summary>
public sealed partial class KawaikoModule : IGameModule
{
    public void Register(Runtime runtime)
    {
        var scenes = runtime.Scenes;
        // a block of build indices of their own, so no doll scene ever takes index 5 (the nail game's)
        scenes.Register(Kawaiko_Scenes.Loading, KawaikoScenes.BuildLoading, Kawaiko_Scenes.FirstIndex);
        scenes.Register(Kawaiko_Scenes.GamePlay, KawaikoScenes.BuildGamePlay, Kawaiko_Scenes.FirstIndex + 1);
        scenes.Register(Kawaiko_Scenes.GamePlay1, KawaikoScenes.BuildGamePlay1, Kawaiko_Scenes.FirstIndex + 2);
        scenes.Register(Kawaiko_Scenes.Menu, KawaikoScenes.BuildMenu, Kawaiko_Scenes.FirstIndex + 3);

        var res = runtime.Resources;
        res.Register("Null button", () => Art.ArtKit.ToSprite(KawaikoArt.NullButton(), "Null button"));
        res.Register(Kawaiko_SaveDoll.ResourcePath, KawaikoAuthoredData.Asset);
        foreach (var path in KawaikoDollArt.Paths())
        {
            string p = path, leaf = path[(path.LastIndexOf('/') + 1)..];
            res.Register(p, () => Art.ArtKit.ToSprite(KawaikoDollArt.ByPath(p)!, leaf));
        }
        res.Register("Kawaiko/Sounds/Music", () => SoundSynth.MusicLoop());
        res.Register("Kawaiko/Sounds/Tap", () => SoundSynth.Pop());
        res.Register("Kawaiko/Sounds/Click", () => SoundSynth.Click());
        res.Register("Kawaiko/Sounds/Open", () => SoundSynth.Sparkle());
    }
}
