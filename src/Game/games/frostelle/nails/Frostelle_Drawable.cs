using Glamourette.Engine;
using Glamourette.Game;

namespace FreeDraw;

/// <summary>
/// The princess's painting canvas on a nail, lip or hair sprite: every pixel under the square brush
/// takes the pixel of the chosen colour pattern at the same place (never where the canvas is
/// transparent), the pixels turned for the first time are counted, the scene's bar shows the share,
/// and at the scene's threshold (nails and lips 95 %, hair 80 %) the whole pattern shows and the
/// scene's step ends. While the finger is down the scene's tool follows it and the paint sound loops.
/// The pen, its strokes and the count are the shared free-draw canvas's.
/// </summary>
public sealed partial class Frostelle_Drawable : FreeDrawCanvas
{
    public static Color Pen_Colour = new(1, 0, 0, 1);
    public static int Pen_Width = 12;
    public static bool isColor = true;

    public const float NailThreshold = 95f, LipThreshold = 95f, HairThreshold = 80f;

    /// <summary>The scene's tool that follows the finger (the shared canvas's pointer marker).</summary>
    public SceneObject? PositionOfGameobject_Brelvo
    {
        get => pointerMarker;
        set => pointerMarker = value;
    }

    private static string Scene => SceneLoader.ActiveSceneName;

    protected override int PenWidth
    {
        get => Pen_Width;
        set => Pen_Width = value;
    }

    protected override Color PenColour => Pen_Colour;

    protected override bool CountsVisible => isColor;

    /// <summary>
    /// The pixels to paint: the visible canvas pixels that do not show the pattern yet (so a pattern
    /// that shares pixels with the bare canvas can still be finished).
    /// </summary>
    protected override bool CountsPixel(Color32 canvas, Color32 reference, bool hasReference)
    {
        bool differs = hasReference && !Same(canvas, reference);
        return isColor ? canvas.a != 0 && differs : differs && reference.a != 0;
    }

    protected override string NothingToUncover => $"Frostelle_Drawable: nothing to paint on {name}";

    protected override bool WarnsWithoutResetPicture => false;

    protected override void ReportFinishFault(string message) => Log.Warning($"{name}: {message}");

    protected override void WhileDrawing() => FollowWhileDrawing();

    protected override void WhileUp() => Rest();

    private void FollowWhileDrawing()
    {
        var tool = PositionOfGameobject_Brelvo;
        var sound = Frostelle_SoundManager.Instance;
        switch (Scene)
        {
            case FrostelleScenes.Manicura:
                if (Alive(tool)) tool.transform.localPosition = new Vector3(Math.Clamp(mouse_world_positionT.x, -2.75f, 2.75f), Math.Clamp(mouse_world_positionT.y, -2.3f, 4.5f), 0f);
                if (Alive(Frostelle_Manicura.instance)) Frostelle_Manicura.instance.NailBrushIndication?.SetActive(false);
                if (sound is not null && Alive(sound.NailColor) && !sound.NailColor.isPlaying) sound.Play_NailColor(0f);
                break;
            case FrostelleScenes.MakeUp:
                if (Alive(tool)) tool.transform.position = new Vector3(Math.Clamp(mouse_world_positionT.x, -2f, 2f), Math.Clamp(mouse_world_positionT.y, -2.8f, 4.5f), 0f);
                if (Alive(Frostelle_MakeUp.instance)) Frostelle_MakeUp.instance.LipStickIndication?.SetActive(false);
                if (sound is not null && Alive(sound.LipStickColor) && !sound.LipStickColor.isPlaying) sound.Play_LipStickColor(0f);
                break;
            default:
                if (Alive(tool)) tool.transform.localPosition = new Vector3(mouse_world_position.x, mouse_world_position.y, 0f);
                if (Scene == FrostelleScenes.HairScene)
                {
                    var hint = Alive(Frostelle_HairScene.instance) ? Frostelle_HairScene.instance.HairColorIndication : null;
                    if (Alive(hint))
                    {
                        hint.transform.localScale = Vector3.one;
                        hint.SetActive(false);
                    }
                    if (sound is not null && Alive(sound.HairColor) && !sound.HairColor.isPlaying) sound.Play_HairColor(0f);
                }
                break;
        }
    }

    private void Rest()
    {
        var tool = PositionOfGameobject_Brelvo;
        if (Alive(tool))
        {
            if (Scene == FrostelleScenes.MakeUp)
            {
                tool.transform.localPosition = new Vector3(0.51f, -1.57f, 0f);
                tool.transform.localEulerAngles = new Vector3(0f, 0f, 36f);
            }
            else tool.transform.localPosition = new Vector3(0f, -2.22f, 0f);
        }
        StopLoops();
        if (Scene == FrostelleScenes.HairScene && Alive(Frostelle_HairScene.instance)) Frostelle_HairScene.instance.HairColorIndication?.SetActive(true);
    }

    private static void StopLoops()
    {
        var sound = Frostelle_SoundManager.Instance;
        if (sound is null) return;
        Frostelle_SoundManager.Stop_Sound(sound.HairColor);
        Frostelle_SoundManager.Stop_Sound(sound.NailColor);
        Frostelle_SoundManager.Stop_Sound(sound.LipStickColor);
    }

    private static void Fill(SceneObject? bar, float amount)
    {
        if (!Alive(bar) || bar.transform.childCount < 2) return;
        var image = bar.transform.GetChild(1).sceneObject.GetComponent<Image>();
        if (Alive(image)) image.fillAmount = amount;
    }

    /// <summary>The scene's bar follows the share; at the scene's threshold the pattern shows whole and the step ends.</summary>
    protected override void AfterProgress()
    {
        if (totalNumOfPixels <= 0 && drawable_texture is null) return;
        switch (Scene)
        {
            case FrostelleScenes.Manicura when Frostelle_Manicura.instance is { } nails && Alive(nails):
                Fill(nails.NailLoadingBar, percentage / 100f);
                if (percentage < NailThreshold) return;
                nails.SetNailBrush_False();
                nails.NextButton_Activate();
                nails.MainScrollerObj?.SetActive(true);
                nails.NailPolishScrollerObj?.SetActive(true);
                SetReferenceImageComplete();
                break;
            case FrostelleScenes.MakeUp when Frostelle_MakeUp.instance is { } makeUp && Alive(makeUp):
                Fill(makeUp.LipStickLoadingBar, percentage / 100f);
                if (percentage < LipThreshold) return;
                makeUp.SetLipStick_False();
                SetReferenceImageComplete();
                break;
            case FrostelleScenes.HairScene when Frostelle_HairScene.instance is { } hair && Alive(hair):
                Fill(hair.HairLoadingBar, percentage / 100f);
                if (percentage < HairThreshold) return;
                hair.SetHairFalse_False();
                hair.HairColorIndication?.SetActive(false);
                hair.HairBarsScroller?.SetActive(true);
                AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, nameof(Frostelle_SceneName.HairScene), "HairScroller", "Completed");
                SetReferenceImageComplete();
                break;
        }
    }

    public override void OnPointerPressed()
    {
        if (Scene != FrostelleScenes.HairScene) Frostelle_SoundManager.Instance?.Play_ToolPick(0f);
        base.OnPointerPressed();
    }

    public override void OnPointerReleased()
    {
        if (Scene != FrostelleScenes.HairScene) Frostelle_SoundManager.Instance?.Play_ToolOff(0f);
        StopLoops();
        base.OnPointerReleased();
    }
}
