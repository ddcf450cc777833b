/*
 * Builds the room and connects its buttons to two kinds of component: one Tottie_glamerroom for
 * the room and one Tottie_ShopImage per decoration. Build describes the slots in a table and calls
 * Slot for each, which creates the picture, its edit button and its hidden chooser. Slot returns
 * the edit button, and Build collects these so that the room component can work on them together.
 * The three sounds are created once on the room object and shared by all slots.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_GlamerRoom": the dolls' room with three decoration slots (a wall picture, a rug, a
/// lamp). "Edit room" shows each slot's edit button; a slot's chooser steps through its pictures
/// with previous and next, OK keeps the choice, close drops it.
/// </summary>
public static class TottieGlamerRoomScene
{
    /// <summary>
    /// The room component is created before the slots and gets its button arrays once they exist;
    /// the pills and the back button call straight into it.
    /// </summary>
    public static void Build()
    {
        var frame = TottieScene.Build(Palette.PinkLight);
        var root = frame.Root;
        TottieScene.Backdrop(root, BackgroundArt.Room(RoomKind.Bedroom, 960, 540));
        var ribbon = Ui.Rect(root, "TitleRibbon", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(760, 170));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.PinkDeep, 600, 160));
        TottieScene.Heading(root, "Title", "Glamour room", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(700, 120), 78, Color.white, Palette.Plum);

        var room = new SceneObject("Tottie_glamerroom").AddComponent<Tottie_glamerroom>();
        var decor = Ui.Stretch(root, "Decor");
        var next = TottieScene.Effect(room.sceneObject, "NextSound", SoundSynth.Pop());
        var tick = TottieScene.Effect(room.sceneObject, "TickSound", SoundSynth.Sparkle());
        var cross = TottieScene.Effect(room.sceneObject, "CrossSound", SoundSynth.Whoosh());

        // Each row gives key, picture count, painter, position and size. The cast settles the
        // painter's type as Func<int, Texture2D>, which Slot expects. The painter is called with 0
        // to count - 1, so the count has to fit what it can draw. Later rows are drawn over
        // earlier ones.
        var slots = new[]
        {
            ("Glamer_Wall", TottieArt.WallPictures, (Func<int, Texture2D>)TottieArt.WallPicture, new Vector2(-430, 150), new Vector2(260, 312)),
            ("Glamer_Rug", TottieArt.Rugs, TottieArt.Rug, new Vector2(-60, -230), new Vector2(640, 214)),
            ("Glamer_Lamp", TottieArt.Lamps, TottieArt.Lamp, new Vector2(470, -70), new Vector2(200, 433)),
        };
        var edits = new List<SceneObject?>();
        foreach (var (key, count, art, pos, size) in slots)
            edits.Add(Slot(decor, key, count, art, pos, size, next, tick, cross));

        // the cage over the edit buttons: a hint until a slot is opened
        var cage = Ui.Rect(root, "ButtonCage", new Vector2(0.5f, 0f), new Vector2(0, 220), new Vector2(760, 110));
        Ui.Picture(cage, UiArt.Button(Palette.Cream, 380, 55));
        Ui.Label(Ui.Stretch(cage, "Text", 20, 10, 20, 10), "Tap a pencil to change a decoration", 40, Palette.Plum, bold: true);
        cage.sceneObject.SetActive(false);
        room.btns = [.. edits];
        // Lets the room component reach the hint bar, which the Done button touches only through
        // disableedit.
        room.btnscage = [cage.sceneObject];

        // Entering edit mode takes two steps: the component's own enableedit, then showing the
        // hint bar, which starts switched off.
        var editRoom = TottieScene.Pill(root, "EditRoomButton", "Edit room", new Vector2(1f, 0f), new Vector2(-250, 190), new Vector2(380, 130), Palette.PinkDeep, () =>
        {
            room.enableedit();
            cage.sceneObject.SetActive(true);
        }, 50);
        TottieScene.Pill(root, "DoneButton", "Done", new Vector2(1f, 0f), new Vector2(-190, 60), new Vector2(260, 100), Palette.MintDeep, room.disableedit, 44);
        _ = editRoom;

        TottieScene.BackButton(root, room.BackScene, large: true);
    }

    /// <summary>
    /// Builds one decoration and returns its edit button, still hidden. The key names the objects
    /// and is also the component's PrefabName, so two slots should not share one.
    /// </summary>
    private static SceneObject Slot(RectTransform decor, string key, int count, Func<int, Texture2D> art, Vector2 pos, Vector2 size,
        AudioSource next, AudioSource tick, AudioSource cross)
    {
        var target = Ui.Rect(decor, key, new Vector2(0.5f, 0.5f), pos, size);
        var image = Ui.Picture(target, art(0));
        var shop = target.sceneObject.AddComponent<Tottie_ShopImage>();
        shop.PrefabName = key;
        shop.Target = image;
        shop.Parent = decor.sceneObject;
        shop.LastIndex = true;
        // One sprite per picture, so the index runs from 0 to count - 1; the image starts on
        // picture 0.
        shop.Image = Enumerable.Range(0, count).Select(i => (Sprite?)Sprite.Create(art(i))).ToArray();
        shop.NextSound = next;
        shop.TickSound = tick;
        shop.CrossSound = cross;

        // Sits at the picture's upper right corner, drawn in by 20. For the wall picture that is
        // (-430 + 130 - 20, 150 + 156 - 20) = (-320, 286).
        var edit = TottieScene.RoundButton(decor, key + "_Edit", new Vector2(0.5f, 0.5f), pos + new Vector2(size.x / 2, size.y / 2) - new Vector2(20, 20), Palette.Gold, IconKind.Settings, 110);
        Ui.OnClick(edit.transform, shop.ShowScroll);
        edit.sceneObject.SetActive(false);
        shop.EditBtn = edit.sceneObject;

        // the chooser, on top of everything in the room while open
        var chooser = Ui.Rect(decor, key + "_Buttons", new Vector2(0.5f, 0.5f), pos, new Vector2(size.x + 300, Math.Max(size.y, 200)));
        var prv = TottieScene.RoundButton(chooser, "Previous", new Vector2(0f, 0.5f), new Vector2(60, 0), Palette.LilacDeep, IconKind.Play, 110);
        // The play icon is turned half round so that the same picture serves as the backward
        // arrow.
        prv.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(prv.transform, shop.ChangeImage2);
        var nxt = TottieScene.RoundButton(chooser, "Next", new Vector2(1f, 0.5f), new Vector2(-60, 0), Palette.LilacDeep, IconKind.Play, 110);
        Ui.OnClick(nxt.transform, shop.ChangeImage);
        var ok = TottieScene.RoundButton(chooser, "OK", new Vector2(0.5f, 0f), new Vector2(-70, -40), Palette.MintDeep, IconKind.Check, 110);
        Ui.OnClick(ok.transform, shop.OkBtn);
        var close = TottieScene.RoundButton(chooser, "Close", new Vector2(0.5f, 0f), new Vector2(70, -40), Palette.Rose, IconKind.Close, 110);
        Ui.OnClick(close.transform, shop.CloseBtn);
        chooser.sceneObject.AddComponent<Tottie_HideBtns>().ChangeBtn = null;
        // The chooser starts closed; the edit button's ShowScroll is the click wired to open it.
        chooser.sceneObject.SetActive(false);
        shop.BtnPrv = prv;
        shop.BtnNext = nxt;
        shop.Buttons = chooser.sceneObject;
        return edit.sceneObject;
    }
}
