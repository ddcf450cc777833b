/*
 * Builds one shared screen layout for the doll-game scenes listed in a route table, which supplies
 * each title, backdrop, progression name and pair of neighbours. For defers the work into an
 * action; Build looks the scene up, reads the selected doll from the game manager, then lays out
 * the doll and card. The frame has to come first, because its root parents the rest and its
 * settings panel does the loading for both buttons.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// A doll-game scene whose activity is not built yet: its name, the chosen doll, the settings
/// panel, and back and next buttons bound to the loaders the scene's place in the game asks for.
/// </summary>
public static class TottiePlaceholderScene
{
    /// <summary>Where a scene's back and next buttons lead (null: no such button), its title, backdrop and progression name.</summary>
    public sealed record Route(string Title, RoomKind Room, string? Progression, string? Back, string? Next);

    /// <summary>
    /// Spa and DeepCleaning both lead on to Makeup, from where Next runs through DressUp, Magazine,
    /// Studio and Rating back to Selection. Keys compare ordinally, so a scene name must match in
    /// case too.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Route> Routes = new Dictionary<string, Route>(StringComparer.Ordinal)
    {
        [TottieKeys.Selection] = new("Choose your doll", RoomKind.Bedroom, null, null, TottieKeys.SceneSelection),
        [TottieKeys.GlamerRoom] = new("Glamour room", RoomKind.Bedroom, null, TottieKeys.Selection, null),
        [TottieKeys.SceneSelection] = new("Choose an activity", RoomKind.Salon, null, TottieKeys.Selection, TottieKeys.Makeup),
        [TottieKeys.Spa] = new("Spa", RoomKind.Spa, "Spa", TottieKeys.SceneSelection, TottieKeys.Makeup),
        [TottieKeys.DeepCleaning] = new("Deep cleaning", RoomKind.Spa, "DeepCleaning", TottieKeys.SceneSelection, TottieKeys.Makeup),
        [TottieKeys.Makeup] = new("Make-up", RoomKind.Salon, "MakeUp", TottieKeys.SceneSelection, TottieKeys.DressUp),
        [TottieKeys.DressUp] = new("Dress-up", RoomKind.Bedroom, "DressUp", TottieKeys.Makeup, TottieKeys.Magazine),
        [TottieKeys.Magazine] = new("Magazine cover", RoomKind.Studio, "Magazine", TottieKeys.DressUp, TottieKeys.Studio),
        [TottieKeys.Studio] = new("Photo studio", RoomKind.Studio, "Studio", TottieKeys.Magazine, TottieKeys.Rating),
        [TottieKeys.Rating] = new("Rating contest", RoomKind.Beach, "Rating", null, TottieKeys.Selection),
    };

    /// <summary>
    /// The name is looked up only when the action runs, so a scene without a route throws there and
    /// not here.
    /// </summary>
    public static Action For(string scene) => () => Build(scene);

    public static void Build(string scene)
    {
        var route = Routes[scene];
        // Doll 0 is used when no live manager exists; otherwise the selection is clamped, because
        // it indexes the season colours on the next line.
        int doll = EngineObject.Alive(Tottie_GameManager.Instance) ? TottieArt.Clamp(Tottie_GameManager.Instance!.SelectedChar) : 0;
        var (light, deep) = TottieArt.SeasonColors[doll];
        var frame = TottieScene.Build(light, route.Progression);
        var root = frame.Root;
        TottieScene.Backdrop(root, BackgroundArt.Room(route.Room, 960, 540));
        TottieScene.StandingDoll(root, "PlaceholderDoll", doll, new Vector2(0.5f, 0f), new Vector2(-420, 230), 720);

        var card = Ui.Rect(root, "Card", new Vector2(0.5f, 0.5f), new Vector2(360, 20), new Vector2(760, 560));
        Ui.Picture(card, UiArt.Panel(380, 280, deep, Palette.Cream, 0.22f));
        TottieScene.Heading(card, "SceneTitle", route.Title, new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(700, 100), 64, Color.white, Palette.Plum);
        Ui.Label(Ui.Rect(card, "SeasonName", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(680, 80)), Tottie_GameManager.SeasonOf(doll) + " doll", 54, Palette.Plum, bold: true);
        Ui.Label(Ui.Rect(card, "Soon", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(660, 140)), "This activity is coming soon.\nTap Next to go on.", 42, Palette.PlumSoft);

        var ui = frame.Settings;
        // A null target leaves the button out, as with Back on Selection and Rating, or Next on
        // GlamerRoom.
        if (route.Back is { } back)
            TottieScene.BackButton(root, () => ui.Load(back), large: true);
        if (route.Next is { } next)
            TottieScene.Pill(root, "NextButton", "Next", new Vector2(1f, 0f), new Vector2(-250, 150), new Vector2(360, 140), Palette.PinkDeep, () =>
            {
                // Next passes its placement string before it asks for the load, while Back loads
                // directly.
                ui.AddPlacementadsStrFill("NextBtn");
                ui.Load(next);
            }, 64);
        new SceneObject("Tottie_Placeholder").AddComponent<Tottie_Placeholder>().sceneName = scene;
    }
}
