using Glamourette.Game.Art;

namespace Glamourette.Game;

public static partial class PeeletteCutScenes
{
    /// <summary>
    /// The pictures a story state's cut-scene draws when it is built (its cards first, then its people
    /// and props), for drawing them ahead of the moment the day calls for its scene; empty where the
    /// day's own card stands in.
    /// </summary>
    public static List<Action> PicturesFor(int state, bool newStory)
    {
        List<Action> jobs = (state, newStory) switch
        {
            (0, _) => [() => PeeletteCutSceneArt.Beach(), () => PeeletteCutSceneArt.SeaFront(), () => PeeletteCutSceneArt.DeckChair(), () => PeeletteCutSceneArt.ChairArm(), () => PeeletteCutSceneArt.Coconut(), () => PeeletteCutSceneArt.FloatTube()],
            (1, _) => [() => PeeletteCutSceneArt.Cafeteria(), () => PeeletteCutSceneArt.DiningRoom(), () => FriendLook(1), () => FriendLook(2), () => PeeletteCutSceneArt.GlassDoor(), () => PeeletteCutSceneArt.Tray()],
            (4, false) => [() => PeeletteCutSceneArt.College(), () => FriendLook(2)],
            (4, true) => [() => PeeletteCutSceneArt.Bedroom(), () => PeeletteCutSceneArt.NightRoom(), () => FriendLook(0), () => PeeletteCutSceneArt.Fade()],
            (5, _) => PeeletteGamerRoomScene.Pictures(),
            (7, _) => [() => PeeletteCutSceneArt.Porch(), () => PeeletteCutSceneArt.FrontDoor(), () => PeeletteCutSceneArt.Skeleton(), () => PeeletteCutSceneArt.Pumpkin(0), () => PeeletteCutSceneArt.Pumpkin(1)],
            (15, false) => PeeletteSalonScene.Pictures(),
            _ => PeeletteNightCutScenes.Pictures(state, newStory),
        };
        if (jobs.Count > 0)
            jobs.Add(() =>
            {
                // every scene's speech pop-ups and tap hints
                UiArt.Button(Palette.White, 940, 250);
                StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96);
                PeeletteArt.PointingHand();
            });
        return jobs;
    }
}
