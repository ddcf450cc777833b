using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>A story scene that is not built yet: the princess in the scene's room, its title and its next button.</summary>
public sealed class FrostellePlaceholderScene
{
    private readonly FrostelleScenes.Stop stop;

    public FrostellePlaceholderScene(FrostelleScenes.Stop stop) => this.stop = stop;

    public void Build()
    {
        var root = FrostelleSceneKit.Frame("Canvas", BackgroundArt.Room(RoomFor(stop.Scene)));
        FrostelleSceneKit.Title(root, stop.Title, Palette.LilacDeep);
        if (stop.Scene == FrostelleScenes.HairScene) ChosenStyle(root);
        else FrostelleSceneKit.Princess(root, new Vector2(0, -60), 1000);
        FrostelleSceneKit.BgSound();
        var note = Ui.Rect(root, "ComingSoon", new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(860, 130));
        Ui.Picture(note, UiArt.Button(Palette.Cream, 430, 65));
        Ui.Label(Ui.Stretch(note, "Text", 30, 10, 30, 10), "This part of the story opens soon!", 46, Palette.Plum, bold: true);
        // A stop without a next scene gets no button. Otherwise the target is stored on the
        // button's component before the click handler that loads it is attached.
        if (stop.Next is { } next)
        {
            var button = Ui.PillButton(root, "NextButton", "Next", new Vector2(0.5f, 0f), new Vector2(0, 320), new Vector2(460, 150), Palette.PinkDeep, 60);
            var nb = button.sceneObject.AddComponent<Frostelle_NextButton_Brelvo>();
            nb.SceneToLoad = next;
            Ui.OnClick(button.transform, () => nb.LoadScene0(0.5f));
        }
        // Stop has to be assigned here, because the component's OnStart returns at once when it is
        // null.
        new SceneObject("Placeholder").AddComponent<FrostellePlaceholder>().Stop = stop;
    }

    /// <summary>The princess wearing the style chosen in the hair-style selection.</summary>
    private static void ChosenStyle(RectTransform root)
    {
        // The stored bar number is turned into a style index first; that one index then selects
        // the look, the cached picture and the name label, so the three agree.
        int style = FrostelleHairTable.StyleIndex(Frostelle_GameManager.Instance.HairBarNumber, "Frostelle hair salon");
        var look = FrostelleHairTable.Look(style, FrostelleHairTable.DefaultColor);
        // The style is part of the cache key, so two styles never share a picture and a style
        // already drawn can be reused.
        var picture = ArtCache.Get(("Frostelle/Styled", style), () => DollArt.Dressed(look, (ClothingSlot.Dress, 1), (ClothingSlot.Shoes, 3)).ToTexture("Frostelle/Styled" + style));
        var rt = Ui.Rect(root, "Princess", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(500, 1000));
        Ui.Picture(rt, picture).preserveAspect = true;
        var label = Ui.Rect(root, "StyleName", new Vector2(0.5f, 1f), new Vector2(0, -FrostelleSceneKit.TopBarRoom - 230), new Vector2(700, 80));
        Ui.Label(label, FrostelleHairTable.StyleNames[style], 50, Palette.Plum, bold: true);
    }

    /// <summary>
    /// Scenes not listed, the hair scene among them, fall back to the salon.
    /// </summary>
    private static RoomKind RoomFor(string scene) => scene switch
    {
        FrostelleScenes.SchoolChat => RoomKind.Studio,
        FrostelleScenes.Manicura => RoomKind.Spa,
        FrostelleScenes.Date => RoomKind.Beach,
        FrostelleScenes.DressUp or FrostelleScenes.MainMenu => RoomKind.Bedroom,
        _ => RoomKind.Salon,
    };
}
