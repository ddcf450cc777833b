/*
 * Builds the older client selection and hands its parts to a Tressory_SceneSelection component,
 * which receives every click. One loop turns a table of six clients into cards, each with rays,
 * scissors and sparkle that start hidden. Each card's references then go into that client's own
 * fields on the component, while the scissors and rays go into arrays shared by all clients. The
 * album and menu buttons follow, with a hidden hint on the album.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The older client selection "Tressory_Selection" (reached by name only): six fixed clients
/// unlocked by photo counts, the album, the main menu and a hint hand on the album.
/// </summary>
public static class TressoryOldSelectionScene
{
    public static void Build()
    {
        var root = TressorySceneKit.Frame(Tressory_SceneMusic.Track.Selection, 0.3f);
        TressorySceneKit.Title(root, "Choose your client", Palette.LilacDeep);
        var sel = new SceneObject("Tressory_SceneSelection").AddComponent<Tressory_SceneSelection>();

        (string Name, TressoryArt.Portrait Portrait, Action Handler, int Index)[] clients =
        [
            ("UncleButton", TressoryArt.Portrait.Uncle, sel.UncleSceneSelected, 0),
            ("ManButton", TressoryArt.Portrait.Man, sel.ManSceneSelected, 1),
            ("GirlButton", TressoryArt.Portrait.Girl, sel.GirlSceneSelected, 2),
            ("WaxButton", TressoryArt.Portrait.Wax, sel.WaxGirlSceneSelected, 3),
            ("CatButton", TressoryArt.Portrait.Cat, sel.CatSceneSelected, 4),
            ("DogButtons", TressoryArt.Portrait.Dog, sel.DogSceneSelected, 5),
        ];
        // Slots follow the Index column of the table, so indices must stay unique and within 0 to
        // 5; a further client needs both arrays enlarged.
        var scissors = new SceneObject?[6];
        var rays = new SceneObject?[6];
        foreach (var (name, portrait, handler, i) in clients)
        {
            // Two columns by three rows: even indices go left, odd ones right, and integer
            // division gives the row. Index 3 (Wax) gets x 240 and y 330 - 1 * 470 = -140; the
            // last row sits at -610.
            var pos = new Vector2(i % 2 == 0 ? -240 : 240, 330 - (i / 2) * 470);
            var rt = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), pos, new Vector2(330, 400));
            var ray = Ui.Rect(rt, "Rays", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(440, 500));
            Ui.Picture(ray, SparkleArt.Glow(128, Palette.Gold));
            ray.sceneObject.SetActive(false);
            rays[i] = ray.sceneObject;
            // The card's root has no graphic of its own, so this child picture takes the raycasts
            // and serves as the button's target graphic.
            var img = Ui.Picture(Ui.Stretch(rt, "Picture"), TressoryArt.Card(portrait), raycast: true);
            rt.sceneObject.AddComponent<Button>().targetGraphic = img;
            Ui.OnClick(rt, handler);
            var sc = Ui.Rect(rt, "Scissors", new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(110, 110));
            Ui.Picture(sc, ToolArt.Tool(ToolKind.Scissors));
            sc.sceneObject.SetActive(false);
            scissors[i] = sc.sceneObject;
            var sparkle = Ui.Rect(rt, "Particals", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360, 360));
            Ui.Picture(sparkle, SparkleArt.Sparkle());
            sparkle.sceneObject.SetActive(false);
            var anim = rt.sceneObject.AddComponent<Animator>();
            // Only the "Selected" flag and one looping idle state with an empty clip are set up,
            // so the controller itself moves nothing.
            anim.controller = new AnimatorController("OldCard").AddBool("Selected");
            anim.controller.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
            // Matches on the object name, so renaming a table entry means renaming its case too.
            // The dog is the default branch, and an unmatched name would overwrite the dog's
            // references.
            switch (name)
            {
                case "UncleButton": (sel.UncleButton, sel.UncleButtonParticals, sel.UncleButtonImages) = (rt.sceneObject, sparkle.sceneObject, [img]); break;
                case "ManButton": (sel.ManButton, sel.ManButtonParticals, sel.ManButtonImages) = (rt.sceneObject, sparkle.sceneObject, [img]); break;
                case "GirlButton": (sel.GirlButton, sel.GirlButtonParticals, sel.GirlButtonImages) = (rt.sceneObject, sparkle.sceneObject, [img]); break;
                case "WaxButton": (sel.WaxButton, sel.WaxButtonParticals, sel.WaxButtonImages) = (rt.sceneObject, sparkle.sceneObject, [img]); break;
                case "CatButton": (sel.CatButton, sel.CatButtonParticals, sel.CatButtonImages) = (rt.sceneObject, sparkle.sceneObject, [img]); break;
                default: (sel.DogButtons, sel.DogButtonsParticals, sel.DogButtonsImages) = (rt.sceneObject, sparkle.sceneObject, [img]); break;
            }
        }
        sel.SelectionScessors = scissors;
        sel.SelectionRays = rays;

        var album = Ui.PillButton(root, "Album", "Album", new Vector2(0.5f, 0f), new Vector2(-200, 130), new Vector2(360, 140), Palette.MintDeep);
        Ui.OnClick(album.transform, sel.Album_Gallery);
        // Parented to the album button so that it follows it; the root is used only if the
        // button's transform is not a RectTransform.
        var hand = Ui.Rect(album.transform as RectTransform ?? root, "album_selection_tut_hand", new Vector2(0.5f, 1f), new Vector2(60, 40), new Vector2(130, 130));
        Ui.Picture(hand, IconArt.Icon(IconKind.Heart));
        hand.sceneObject.AddComponent<Tressory_breathingeffects>();
        hand.sceneObject.SetActive(false);
        sel.album_selection_tut_hand = hand.sceneObject;
        var home = Ui.PillButton(root, "HomeBtn", "Menu", new Vector2(0.5f, 0f), new Vector2(200, 130), new Vector2(360, 140), Palette.PinkDeep);
        Ui.OnClick(home.transform, sel.Home);
        sel.HomeBtn = home.sceneObject;
    }
}
