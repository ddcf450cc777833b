using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_03 Selection": the pony is chosen by its body colour. Six colour buttons (named after
/// the colours) change the big pony's layers; choosing one starts a fresh look and opens the map.
/// The home button goes back to the menu.
/// </summary>
public static class TottiePetSelectionScene
{
    /// <summary>The body layers a colour button changes, in the order the body-colour press fills them.</summary>
    public static readonly string[] ColourLayers =
        ["base1", "ff", "fb", "bf", "bb", "openyourmouth", "closeMouth", "eating", "closeeyeshade", "closeeyeshade", "ear", "earback", "hair", "tail"];

    public static void Build()
    {
        var frame = TottieScene.Build(Palette.SkyLight);
        TottiePetBannerOff.Place();
        var root = frame.Root;
        TottieScene.Backdrop(root, TottiePetSceneArt.Meadow());
        TottieScene.Heading(root, "Title", "Choose your pony", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(1000, 140), 100, Palette.PinkLight, Palette.Berry);

        var stage = Ui.Rect(root, "Stage", new Vector2(0.5f, 0.5f), new Vector2(-430, -330), new Vector2(760, 200));
        Ui.Picture(stage, TottieArt.Pedestal(Palette.Pink, 380, 100));
        var doll = TottiePetDoll.Build(root, "SelectionPet", new Vector2(0.5f, 0.5f), new Vector2(-430, -40), 760);
        var layers = ColourLayers.Select(l => doll[l].sceneObject).ToArray();

        var grid = Ui.Rect(root, "ColourButtons", new Vector2(0.5f, 0.5f), new Vector2(480, -60), new Vector2(840, 560));
        for (int i = 0; i < TottiePetArt.Colours.Count; i++)
        {
            var (colour, coat) = TottiePetArt.Colours[i];
            var at = new Vector2(-280 + (i % 3) * 280, 140 - (i / 3) * 290);
            var plate = Ui.Rect(grid, colour + "Plate", new Vector2(0.5f, 0.5f), at, new Vector2(250, 250));
            Ui.Picture(plate, TottieArt.Plate(Tint.Lighten(coat.Fur, 0.2f), 256));
            var rt = Ui.Rect(grid, colour, new Vector2(0.5f, 0.5f), at + new Vector2(0, 6), new Vector2(230, 230));
            var img = Ui.Picture(rt, TottiePetArt.Preview(colour), raycast: true);
            var button = rt.sceneObject.AddComponent<Button>();
            button.targetGraphic = img;
            button.transition = SelectableTransition.Scale;
            TottiePetScene.Sound(rt.sceneObject, SoundSynth.Pop());
            WireColour(rt.sceneObject, layers);
        }

        var home = TottieScene.RoundButton(root, "SelectionHome", new Vector2(0f, 1f), new Vector2(300, -110), Palette.SkyDeep, IconKind.Home, 150);
        var play = home.sceneObject.AddComponent<Tottie_Play>();
        TottiePetScene.Sound(home.sceneObject, SoundSynth.Click());
        Ui.OnClick(home.transform, play.home);
    }

    /// <summary>Binds a colour button to the body-colour press over the pony's layers (its own picture is authored).</summary>
    private static void WireColour(SceneObject button, SceneObject[] layers)
    {
        var press = button.AddComponent<Tottie_UiClicks>();
        press.chara = true;
        press.bodyColor = layers;
        Ui.OnClick(button.transform, press.BodyColorCahnge);
    }
}
