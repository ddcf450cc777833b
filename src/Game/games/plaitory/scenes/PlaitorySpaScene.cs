/*
 * Builds the spa scene in code and wires it up. Build stacks one full-size card for each row of
 * Entries in the same tray, then passes the cards, their scene names, the hand, the two pills and
 * the hair sprites to Plaitory_NewSceneAddedToSpaScene. A row's index ties together its card, its
 * picture from EntryPicture and its scene name, so the order of Entries matters throughout. That
 * component is set up last because it needs the objects made before it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Plaitory_SpaScene": the style's template as the model's portrait, one spa treatment offered
/// with a pointing hand, and Next and Back (Back returns to the selection).
/// </summary>
public static class PlaitorySpaScene
{
    /// <summary>The treatments in entry order: scene, name, picture.</summary>
    public static readonly (string Scene, string Name, string Line)[] Entries =
    [
        (Plaitory_Scenes.FaceCleaning, "Face cleaning", "Foam, rinse and dry"),
        (Plaitory_Scenes.SpotRemoval, "Spot removal", "Clear every spot"),
        (Plaitory_Scenes.ScarRemoval, "Scars & scrub", "Smooth, soft skin"),
        (Plaitory_Scenes.PeelOffMask, "Peel-off mask", "Paint it, peel it"),
        (Plaitory_Scenes.EyeMask, "Eye mask", "Cool gel patches"),
        (Plaitory_Scenes.LipCare, "Lip care", "Mask and balm"),
        (Plaitory_Scenes.FaceOilCleaning, "Oil cleaning", "Cream for a glow"),
    ];

    /// <summary>
    /// Pictures are matched by position, not by scene, so reordering Entries means reordering these
    /// cases too. Index 6 falls to the default, and a row added after it would show the same spray
    /// bottle until it gets a case.
    /// </summary>
    public static Texture2D EntryPicture(int entry) => entry switch
    {
        0 => ToolArt.Tool(ToolKind.Soap),
        1 => ToolArt.Tool(ToolKind.CottonBud),
        2 => ToolArt.Tool(ToolKind.CreamTube),
        3 => MakeupArt.Item(MakeupKind.Foundation),
        4 => MakeupArt.Item(MakeupKind.LashSet),
        5 => ToolArt.Tool(ToolKind.Lipstick),
        _ => ToolArt.Tool(ToolKind.SprayBottle),
    };

    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Spa, 0);
        PlaitorySceneKit.Halo(new Vector3(0, 0.6f, 0), 6f, Palette.White);
        PlaitorySceneKit.Title(root, "Spa time!", new Vector2(0, -300), 96, new Vector2(0.5f, 1f));

        // the model's front hair pieces, over the template the loader places
        var longHair = PlaitorySceneKit.WorldSprite(null, "Front_Long_Hair", PlaitoryArt.HairFront(false), Vector3.zero, 5);
        // The last argument, 110, is the sprite's pixels per unit; the other version of this hair,
        // created at the end of Build, uses the same number.
        var smallHair = PlaitorySceneKit.WorldSprite(null, "Front_Small_Hair", PlaitoryArt.SmallHair(false), new Vector3(-1.62f, -0.9f, 0), 1, 110);

        new SceneObject("Plaitory_loadPlaitoryPrefabs").AddComponent<Plaitory_loadPlaitoryPrefabs>();

        var tray = Ui.Rect(root, "Treatments", new Vector2(0.5f, 0f), new Vector2(0, 500), new Vector2(900, 300));
        var entries = new SceneObject?[Entries.Length];
        // One selector on the tray serves all the cards: each card's button is bound to this same
        // SelectScene.
        var select = tray.sceneObject.AddComponent<Plaitory_SelectBraidScene>();
        select.SceneName = Plaitory_Scenes.BreadedSelection;
        for (int i = 0; i < Entries.Length; i++)
        {
            var (scene, name, line) = Entries[i];
            // Cuts the nine characters of the prefix, so "Plaitory_SpotRemoval" gives an object
            // named "SpotRemoval". Each scene name in Entries must carry the prefix, or the wrong
            // letters are lost.
            var entry = Ui.Stretch(tray, scene["Plaitory_".Length..]);
            // The tray's size is passed in because a stretched rectangle's own sizeDelta is only
            // its difference from the parent, not its size.
            var img = PlaitorySceneKit.Card(entry, Palette.MintDeep, Palette.Cream, 0.22f, tray.sizeDelta);
            img.raycastTarget = true;
            var b = entry.sceneObject.AddComponent<Button>();
            b.targetGraphic = img;
            Ui.Label(Ui.Rect(entry, "Name", new Vector2(0.5f, 1f), new Vector2(0, -38), new Vector2(860, 70)), name, 54, Color.white, bold: true);
            Ui.Picture(Ui.Rect(entry, "Picture", new Vector2(0f, 0.5f), new Vector2(160, -30), new Vector2(190, 190)), EntryPicture(i));
            Ui.Label(Ui.Rect(entry, "Line", new Vector2(0.5f, 0.5f), new Vector2(60, -10), new Vector2(460, 80)), line, 42, Palette.Plum, bold: true);
            var start = Ui.PillButton(entry, "Start", "Start", new Vector2(0.5f, 0f), new Vector2(60, 62), new Vector2(300, 96), Palette.PinkDeep, 48);
            // The pill is only a picture here: with its raycast off, a tap on it goes through to
            // the card behind, whose button covers the whole area.
            start.GetComponent<Image>()!.raycastTarget = false;
            PlaitorySceneKit.Bind(b.transform, select.SelectScene);
            entries[i] = entry.sceneObject;
        }

        // Added to the root after the tray, so it draws over the cards.
        var hand = Ui.Rect(root, "Hand", new Vector2(0.5f, 0f), new Vector2(340, 360), new Vector2(170, 170));
        Ui.Picture(hand, PlaitoryArt.Hand());
        var bob = hand.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = 24f;
        bob.seconds = 0.6f;

        var back = PlaitorySceneKit.Pill(root, "Back", "Back", new Vector2(0f, 0f), new Vector2(330, 265), new Vector2(260, 120), Palette.Lilac);
        var backFromSpa = back.sceneObject.AddComponent<Plaitory_BackFromSpa>();
        Ui.OnClick(back.transform, backFromSpa.nextScene);
        var next = PlaitorySceneKit.Pill(root, "Next", "Next", new Vector2(1f, 0f), new Vector2(-190, 265), new Vector2(260, 120), Palette.Mint);
        var nextChange = next.sceneObject.AddComponent<Plaitory_ChangeScene>();
        nextChange.scenename = "PlaitoryScene";
        Ui.OnClick(next.transform, nextChange.nextScene);
        // Both pills begin hidden, with their click handlers already attached; NextBtn and BackBtn
        // below give the offering component what it needs to show them.
        back.sceneObject.SetActive(false);
        next.sceneObject.SetActive(false);

        var offer = new SceneObject("Plaitory_NewSceneAddedToSpaScene").AddComponent<Plaitory_NewSceneAddedToSpaScene>();
        // This array and Scenename below run parallel in the order of Entries: index 1 is the spot
        // removal card in one and its scene in the other.
        offer.NextSceneObjects = entries;
        offer.Scenename = Entries.Select(e => e.Scene).ToArray();
        offer.SaneName = "SpaScene";
        offer.NextBtn = next.sceneObject;
        offer.BackBtn = back.sceneObject;
        offer.Hand = hand.sceneObject;
        offer.Front_Long_Hair_Original = longHair;
        // The Original field holds the renderer, while this one keeps the sprite it starts with,
        // so that picture is still at hand after the renderer is given the Multi one.
        offer.Front_Long_Hair_Yellow = longHair.sprite;
        offer.Front_Long_Hair_Multi = Sprite.Create(PlaitoryArt.HairFront(true), PlaitoryArt.PixelsPerUnit);
        offer.Front_Small_Hair_Original = smallHair;
        offer.Front_Small_Hair_Yellow = smallHair.sprite;
        // Made at 110 pixels per unit like the small hair already in the scene, so exchanging the
        // two sprites keeps the same scale.
        offer.Front_Small_Hair_Multi = Sprite.Create(PlaitoryArt.SmallHair(true), 110);
    }
}
