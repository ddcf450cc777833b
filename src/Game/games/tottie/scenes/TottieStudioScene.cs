/*
 * Builds the photo scene around a Tottie_StudioRoomScripts component. The camera button calls its
 * TakePhoto, and the component holds the backdrop, the shutter sound, the flash and the next
 * button that this takes. The way on leads to the rating screen and the way back to the magazine
 * layout, both through the frame's settings object.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_studioroom": the chosen cover's studio, the finished doll on a small stage, a camera
/// button that takes her picture with a flash, then next to the rating contest.
/// </summary>
public static class TottieStudioScene
{
    public static void Build()
    {
        var frame = TottieScene.Build(Palette.Plum, "Studio");
        var root = frame.Root;
        var backdrop = TottieScene.Backdrop(root, TottieMagazineArt.Studio(0));
        var stage = Ui.Rect(root, "Stage", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(520, 150));
        Ui.Picture(stage, TottieArt.Pedestal(Palette.PinkDeep, 360, 110));
        // her feet on the stage
        TottieResultDoll.Build(root, "CharacterRect", new Vector2(0.5f, 0f), new Vector2(0, 505), 880);

        var studio = new SceneObject("Tottie_StudioRoomScripts").AddComponent<Tottie_StudioRoomScripts>();
        studio.backdrop = backdrop;
        // One sprite for each of the four covers, indexed by cover number. The backdrop itself
        // starts with cover 0.
        studio.studioBackdrops = [.. Enumerable.Range(0, 4).Select(i => (Sprite?)Sprite.Create(TottieMagazineArt.Studio(i)))];
        studio.shutter = TottieSounds.Shutter();

        var camera = TottieScene.RoundButton(root, "CameraButton", new Vector2(1f, 0.5f), new Vector2(-150, -40), Palette.SkyDeep, IconKind.Camera, 190);
        Ui.OnClick(camera.transform, studio.TakePhoto);
        Ui.Label(Ui.Rect(root, "CameraHint", new Vector2(1f, 0.5f), new Vector2(-170, -180), new Vector2(320, 70)), "Take a photo!", 44, Color.white, bold: true)
            .sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;

        studio.nextButton = TottieScene.NextButton(root, frame.Settings, "Studio_Next", frame.Settings.LoadRatingScreen);

        // A white sheet over the whole screen, fully transparent and inactive at first. It takes
        // raycasts, so while active it catches clicks meant for the camera and next buttons made
        // before it.
        var flash = Ui.Picture(Ui.Stretch(root, "Flash"), null, new Color(1, 1, 1, 0), raycast: true);
        flash.sceneObject.SetActive(false);
        studio.flash = flash;
        TottieScene.BackButton(root, frame.Settings.LoadMagazineLayout);
    }
}
