using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The small effect pieces the eye game's scenes share: the music switch, the room behind the
/// play scenes' faces, the corner picture of the current design and the sparkle under the finger.
/// </summary>
public static class LashiqueEffects
{
    public const string RoomFolder = "bg/";

    public static void Register(ResourceRegistry resources)
    {
        for (int k = 1; k <= RandomBackdrop.Count; k++)
        {
            int room = k;
            resources.Register(RoomFolder + LashiqueLevelKit.Num(k), () => ArtKit.ToSprite(LashiqueRoomArt.Room(room)));
        }
    }

    /// <summary>The round music switch ("MusicButton"): its picture shows whether the sound is on.</summary>
    public static Lashique_MusicCheck MusicSwitch(RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var rt = Ui.Rect(parent, "MusicButton", anchor, position, new Vector2(110, 110));
        var on = ArtKit.ToSprite(UiArt.RoundButton(Palette.MintDeep, 110, IconKind.Music));
        var off = ArtKit.ToSprite(UiArt.RoundButton(Palette.Silver, 110, IconKind.Music));
        var image = Ui.Picture(rt, null, raycast: true);
        image.sprite = Lashique_AppController.isSound ? on : off;
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        LashiqueScenes.Sound(rt.sceneObject, LashiqueSounds.Click);
        var menu = rt.sceneObject.AddComponent<Lashique_MenuSound>();
        var music = rt.sceneObject.AddComponent<Lashique_MusicCheck>();
        music.On = on;
        music.off = off;
        Ui.OnClick(rt, music.Music);
        Ui.OnClick(rt, menu.MenuSoundPlay);
        return music;
    }

    /// <summary>A menu button's click through <see cref="Lashique_MenuSound"/>.</summary>
    public static void MenuSound(Transform button)
    {
        var menu = button.sceneObject.GetComponent<Lashique_MenuSound>() ?? button.sceneObject.AddComponent<Lashique_MenuSound>();
        if (button.sceneObject.GetComponent<AudioSource>() is null) LashiqueScenes.Sound(button.sceneObject, LashiqueSounds.Click);
        Ui.OnClick(button, menu.MenuSoundPlay);
    }

    /// <summary>The room behind the face: a world canvas under the level with one of the five rooms.</summary>
    public static SceneObject Room()
    {
        var root = LashiqueLevelKit.Root("RoomBg");
        root.sceneObject.GetComponent<Canvas>()!.sortingOrder = -10;
        var bg = Ui.Stretch(root, "Room");
        Ui.Picture(bg, LashiqueRoomArt.Room(1));
        bg.sceneObject.AddComponent<Lashique_BgChange>();
        return bg.sceneObject;
    }

    /// <summary>The current design in the top corner of the play scene ("CornerImage"), shown once the level's look has started.</summary>
    public static SceneObject Corner(RectTransform hud)
    {
        var rt = Ui.Rect(hud, "CornerImage", new Vector2(0f, 1f), new Vector2(70, -LashiqueScenes.TopBarRoom - 200), new Vector2(110, 110));
        Ui.Picture(rt, UiArt.RoundButton(Palette.White, 110));
        var design = Ui.Stretch(rt, "Design", 14, 14, 14, 14);
        Ui.Picture(design, null);
        design.sceneObject.AddComponent<Lashique_CornerImageScript>();
        design.sceneObject.AddComponent<Lashique_image>();
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>The sparkle that follows the finger in the play scenes ("DragParticle").</summary>
    public static SceneObject DragParticle()
    {
        var holder = new SceneObject("DragParticle");
        var sparkle = LashiqueLevelKit.Empty(holder.transform, "Sparkle", Vector3.zero);
        var ps = sparkle.AddComponent<ParticleSystem>();
        ps.texture = SparkleArt.Sparkle(64, Palette.White);
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shape = ParticleShape.Circle;
        ps.shapeRadius = 0.15f;
        ps.rateOverTime = 30;
        ps.startLifetime = 0.7f;
        ps.startSpeed = new FloatRange(0.3f, 1f);
        ps.startSize = new FloatRange(0.25f, 0.5f);
        ps.startColor = new ColorRange(Palette.GoldLight, Palette.PinkLight);
        ps.colorOverLifetime = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        ps.sortingOrder = 90;
        sparkle.SetActive(false);
        holder.AddComponent<Lashique_DragParticle>();
        return holder;
    }
}
