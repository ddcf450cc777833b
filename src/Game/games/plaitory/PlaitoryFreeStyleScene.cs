/*
 * Builds the free style scene: the salon background, the model in front of a halo, a title, a comb
 * picture and one pill at the bottom. The pill's scene selector sits on the pill itself and is
 * given its target before the click is bound.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Plaitory_FreeStyle" until free styling is built: the model and a button to the spa treatment.</summary>
public static class PlaitoryFreeStyleScene
{
    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        // Centred slightly above the model, which stands at the origin.
        PlaitorySceneKit.Halo(new Vector3(0, 0.3f, 0), 6.5f, Palette.White);
        PlaitorySceneKit.Model("Model", Vector3.zero, 1f);
        PlaitorySceneKit.Title(root, "Free style", new Vector2(0, -300), 96, new Vector2(0.5f, 1f));
        // Decoration: no click handler is bound to the comb here.
        Ui.Picture(Ui.Rect(root, "Comb", new Vector2(1f, 0.5f), new Vector2(-170, -300), new Vector2(220, 220)), ToolArt.Tool(ToolKind.Comb));
        var go = PlaitorySceneKit.Pill(root, "SpaTreatment", "Spa treatment", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(520, 140), Palette.PinkDeep);
        var select = go.sceneObject.AddComponent<Plaitory_SelectBraidScene>();
        select.SceneName = Plaitory_Scenes.ModeSelection;
        Ui.OnClick(go.transform, select.SelectScene);
    }
}
