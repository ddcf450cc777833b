using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Lashique_0 Loading" and "Poutique_0 Loading", the hub's two ways in: the title art (a lashed
/// eye or painted lips), the game's name, a bar that fills in three seconds, the holder and a skip
/// button to the main selection.
/// </summary>
public static class LashiqueLoadingScene
{
    public static void BuildEyes() => Build(lips: false);

    public static void BuildLips() => Build(lips: true);

    private static void Build(bool lips)
    {
        // the level list that follows draws its looks while the bar fills
        var lists = LashiqueLevelPrewarm.Lists(lips);
        var root = LashiqueScenes.Stage(lips);
        var holder = new SceneObject("Lashique_AdsDefination").AddComponent<Lashique_AdsDefination>();
        // the bar's frames give that drawing its time (a run without a window races through them)
        AheadPaced.Add(holder.sceneObject, lists);
        var remote = new SceneObject("Lashique_RemoteSettings");
        remote.AddComponent<Lashique_NewABTestScript>();
        remote.AddComponent<Lashique_NewRemoteSettingsScript>();

        var glow = Ui.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 190), new Vector2(640, 640));
        Ui.Picture(glow, SparkleArt.Glow(256, Palette.White));
        var art = Ui.Rect(root, "TitleArt", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(520, 520));
        Ui.Picture(art, lips ? LashiqueArt.Lips(0, 512) : LashiqueArt.Eye(0, 512));
        var sway = art.sceneObject.AddComponent<HubMotion>();
        sway.kind = HubMotion.Kind.Sway;
        sway.amount = 3f;
        sway.seconds = 1.6f;

        var title = Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -110), new Vector2(680, 150)),
            lips ? "Poutique" : "Lashique", 104, Color.white, bold: true);
        TextOutline.Add(title, lips ? Palette.Berry : Palette.LilacDeep, 4);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(640, 60)),
            lips ? "Gloss · Shine · Pout" : "Shadow · Liner · Lashes", 36, LashiqueScenes.Ink, bold: true);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(520, 64));
        var fill = FilledBar.Add(bar, "sliderBarImg", Palette.PinkDeep, 520, 64);
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 190), new Vector2(500, 60)), "Loading…", 34, LashiqueScenes.Ink, bold: true);

        var skip = Ui.PillButton(root, "gotoscene1_NEW", "Skip", new Vector2(1f, 1f), new Vector2(-120, -LashiqueScenes.TopBarRoom - 50), new Vector2(190, 80), Palette.LilacDeep, 36);
        LashiqueScenes.Sound(skip.sceneObject, LashiqueSounds.Click);
        LashiqueEffects.MenuSound(skip.transform);
        Ui.OnClick(skip.transform, () => Lashique_AdsDefination.Current(holder)?.gotoscene1_NEW());

        LashiqueLoadingBar script = lips
            ? new SceneObject("Poutique_Loading").AddComponent<Poutique_Loading>()
            : new SceneObject("Lashique_SplashScript").AddComponent<Lashique_SplashScript>();
        script.sliderBarImg = fill;
        script.holder = holder;
    }
}
