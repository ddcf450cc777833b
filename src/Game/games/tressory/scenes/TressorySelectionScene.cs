/*
 * Builds the client selection screen in code: Build sets up the camera with its music, a street of
 * sprites in world space, then a canvas with the wall, the title, the scrolling client list and
 * the settings button. For each entry of TressoryScenes.Clients, BuildClient makes one card and
 * hands the objects it creates to that card's Tressory_SelectChar and Tressory_VideoBadge, which
 * act on them later. The class keeps no state of its own, so those references are the only link
 * between the layout and its behaviour.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The live client selection "Tressory_Selection_1": a street behind the window with passing cars,
/// and the twelve clients in two rows of six on a sideways list, each open by its stored key or by a
/// video; a settings button opens the salon's settings.
/// </summary>
public static class TressorySelectionScene
{
    public const float CardWidth = 300, CardHeight = 360, Gap = 40;

    // each card keeps its video badge clear of the row below
    private const float ListHeight = 1060, TopRow = 305, BottomRow = -220;

    public static void Build()
    {
        // the cards draw side by side on worker threads (a selection opened without the splash starts them here)
        _ = TressoryPrewarm.Start();
        var cam = Ui.MainCamera(Palette.SkyLight);
        cam.sceneObject.AddComponent<Tressory_fixAspect>();
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Tressory;
        cam.sceneObject.AddComponent<Tressory_SceneMusic>().track = Tressory_SceneMusic.Track.Selection;
        BuildStreet();

        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        var wall = Ui.Stretch(root, "Salon", 0, 0, 0, 640);
        Ui.Picture(wall, BackgroundArt.Room(RoomKind.Salon));
        TressorySceneKit.Title(root, "Pick a client", Palette.PinkDeep, -520);

        var list = Ui.Rect(root, "Clients", new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(1080, ListHeight), new Vector2(0.5f, 0f));
        var scroll = list.sceneObject.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        list.sceneObject.AddComponent<RectMask>();
        // Six columns of 340 (card plus gap) and a closing gap make 2080, wider than the 1080
        // viewport, so there is something to scroll. The first card spans 40 to 340 and the last
        // 1740 to 2040, leaving 40 free at both ends.
        var content = Ui.Rect(list, "Content", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(6 * (CardWidth + Gap) + Gap, ListHeight), new Vector2(0f, 0.5f));
        scroll.content = content;
        scroll.viewport = list;

        var clients = TressoryScenes.Clients;
        for (int i = 0; i < clients.Count; i++)
        {
            // Index 7 gives row 1, column 1, so x = 40 + 340 + 150 = 530 and y = BottomRow. The
            // grid holds twelve: index 12 would be row 2, column 0 and land on top of index 6.
            int row = i / 6, col = i % 6;
            var pos = new Vector2(Gap + col * (CardWidth + Gap) + CardWidth / 2, row == 0 ? TopRow : BottomRow);
            BuildClient(content, clients[i], pos);
        }

        var settings = TressorySceneKit.RoundButton(root, "SettingsButton", new Vector2(1f, 1f), new Vector2(-100, -610), Palette.Gold, IconKind.Settings, 140);
        // The manager is looked up at the press, not during the build, so it may come into being
        // later; with no manager the press does nothing.
        Ui.OnClick(settings.transform, () => Tressory_GameManager._instance?.Open(Tressory_GameManager._instance.Settings_dialogue));
    }

    private static void BuildClient(RectTransform content, TressoryScenes.Client client, Vector2 position)
    {
        var rt = Ui.Rect(content, client.SceneName, new Vector2(0f, 0.5f), position, new Vector2(CardWidth, CardHeight + 60));
        // Nearly invisible, but it takes raycasts, so the whole card can be pressed, including the
        // name strip under the picture.
        Ui.Picture(rt, null, new Color(1, 1, 1, 0.01f), raycast: true);
        rt.sceneObject.AddComponent<Button>();
        var select = rt.sceneObject.AddComponent<Tressory_SelectChar>();
        select.SceneName = client.SceneName;
        select.CurrentCharIndux = client.Number;
        // Only GirlHair starts open; each other card is marked locked here.
        select.isLock = client.SceneName != "GirlHair";
        Ui.OnClick(rt, select.OnCharClik);

        // Made before the picture so it lies behind it; being 120 larger each way, it shows 60
        // past every edge.
        var rays = Ui.Rect(rt, "SelectionRays", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(CardWidth + 120, CardHeight + 120));
        Ui.Picture(rays, SparkleArt.Glow(128, Palette.Gold));
        rays.sceneObject.SetActive(false);
        select.SelectionRays = rays.sceneObject;

        var picture = Ui.Rect(rt, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(CardWidth, CardHeight));
        Ui.Picture(picture, TressoryArt.Card(client.Portrait));
        select.GrayScaleItems_Array = [picture.sceneObject];

        var scissors = Ui.Rect(rt, "SelectionScessors", new Vector2(1f, 1f), new Vector2(-40, -40), new Vector2(110, 110));
        Ui.Picture(scissors, ToolArt.Tool(ToolKind.Scissors));
        scissors.sceneObject.SetActive(false);
        select.SelectionScessors = scissors.sceneObject;

        var lockIcon = Ui.Rect(rt, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(120, 120));
        Ui.Picture(lockIcon, IconArt.Icon(IconKind.Lock));
        // Hidden even on a card marked isLock: nothing in this builder shows it, that is left to
        // whoever uses select.Lock.
        lockIcon.sceneObject.SetActive(false);
        select.Lock = lockIcon.sceneObject;

        var sparkles = Ui.Rect(rt, "Particals", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(CardWidth + 60, CardWidth + 60));
        Ui.Picture(sparkles, SparkleArt.Sparkle());
        var spin = sparkles.sceneObject.AddComponent<Tressory_AutoRotateSprite>();
        spin.rotationObj = sparkles;
        spin.speed = 30f;
        sparkles.sceneObject.SetActive(false);
        select.Particals = sparkles.sceneObject;

        var name = Ui.Label(Ui.Rect(rt, "Name", new Vector2(0.5f, 0f), new Vector2(0, 22), new Vector2(CardWidth, 60)), client.Title, 44, Palette.Plum, bold: true);
        name.resizeTextForBestFit = true;

        // The animator sits on the picture, not the card, so the scale clips leave the name, lock
        // and badge still. It starts disabled, so the card does not move until something enables
        // it.
        var anim = picture.sceneObject.AddComponent<Animator>();
        anim.controller = CardController();
        anim.enabled = false;
        select.Anim = anim;

        var badge = Ui.Rect(rt, "VideoBadge", new Vector2(0.5f, 0f), new Vector2(0, -40), new Vector2(200, 90));
        var badgeImage = Ui.Picture(badge, UiArt.Button(Palette.Gold, 200, 90), raycast: true);
        badge.sceneObject.AddComponent<Button>().targetGraphic = badgeImage;
        var light = Ui.Rect(badge, "Light_blinking", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(90, 90));
        Ui.Picture(light, SparkleArt.Glow(64, Palette.White));
        Ui.Picture(Ui.Rect(badge, "Icon", new Vector2(0f, 0.5f), new Vector2(50, 0), new Vector2(70, 70)), IconArt.Icon(IconKind.Video, 96, Palette.White));
        Ui.Label(Ui.Rect(badge, "Text", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(120, 70)), "Free", 40, Color.white, bold: true);
        badge.sceneObject.AddComponent<Tressory_rewardvideoIcon>().Light_blinking = light.sceneObject.GetComponent<Image>();
        // Placed on the card instead of the badge, so the component stays active when the badge
        // object is switched off.
        var video = rt.sceneObject.AddComponent<Tressory_VideoBadge>();
        video.client = select;
        video.badge = badge.sceneObject;
        Ui.OnClick(badge, video.WatchForClient);
    }

    /// <summary>An open card breathes; a chosen one pops.</summary>
    private static AnimatorController CardController()
    {
        // First and last keys are equal, so the loop repeats without a jump.
        var idle = new AnimationClip("Idle", 1.2f, loop: true).Scale("",
            new(0, Vector3.one), new(0.6f, new Vector3(1.04f, 1.04f, 1f)), new(1.2f, Vector3.one));
        // Peaks at 1.15 halfway and ends at 1.08, not 1, so a chosen card finishes larger than one
        // at rest.
        var chosen = new AnimationClip("Chosen", 0.3f).Scale("",
            new(0, Vector3.one), new(0.15f, new Vector3(1.15f, 1.15f, 1f)), new(0.3f, new Vector3(1.08f, 1.08f, 1f)));
        var c = new AnimatorController("TressoryCard").AddBool("Selected");
        var idleState = c.AddState("Idle", idle);
        var chosenState = c.AddState("Chosen", chosen);
        // The only transition added: clearing Selected does not lead back from Chosen to Idle.
        idleState.AddTransition(chosenState).When("Selected");
        return c;
    }

    // ---- the street behind the salon window ----

    private static void BuildStreet()
    {
        var street = new SceneObject("Street");
        street.transform.position = new Vector3(0, 6.1f, 0);
        street.AddComponent<SpriteRenderer>().sprite = Sprite.Create(TressoryArt.Street());

        var spawner = new SceneObject("Tressory_BgCarSpanner").AddComponent<Tressory_BgCarSpanner>();
        var cars = new SceneObject?[TressoryArt.CarCount];
        for (int i = 0; i < cars.Length; i++)
        {
            var car = new SceneObject("Car_" + i);
            car.transform.position = new Vector3(-7f, 4.9f, 0);
            var sr = car.AddComponent<SpriteRenderer>();
            sr.sprite = Sprite.Create(TressoryArt.Car(i));
            sr.sortingOrder = 2;
            var drive = car.AddComponent<TweenAnimation>();
            drive.kind = TweenAnimationKind.Move;
            // Relative to the start at x = -7, so each car ends at x = 7.
            drive.endValue = new Vector3(14f, 0, 0);
            drive.relative = true;
            // Each car is a second slower than the one before: car 0 covers the 14 units in 5
            // seconds (2.8 a second), car 2 in 7 (2 a second). The destroy time below grows by the
            // same step, staying two seconds longer than the drive; change them together or a car
            // may vanish on its way.
            drive.duration = 5f + i;
            drive.ease = Ease.Linear;
            car.AddComponent<Tressory_Object_destroyer>().destroy_time = 7f + i;
            // Left inactive, so no car drives off or counts down to its removal until it is
            // activated.
            car.SetActive(false);
            cars[i] = car;
        }
        spawner.Cars = cars;
    }
}
