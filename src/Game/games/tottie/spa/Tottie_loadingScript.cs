using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A face step's bar (wash, rose water, face mask, brushing): past 0.98 it fades the step's face
/// layer, sets the doll's expression a second later (not for the face mask), sparkles, fades, takes
/// the tool's drag off, reports its step and hides (each once); hidden, it dims the tool, switches
/// its objects and sends a travelling pointer from the next tool to its target.
/// </summary>
public sealed partial class Tottie_loadingScript : Behaviour
{
    public Image? fillAmount, fill;
    public string ToolEndLogEventGame = "";
    public int ExpressionValue;
    public Graphic? facemask;
    public Image? facemaskImage;
    public SceneObject? partical;
    public AudioSource? ParticalSound;
    public SceneObject? thiss, indicator2;
    public SceneObject?[] enables = [], disables = [];
    public SceneObject? indicator, next, target;
    public Graphic? MaskSprite;
    public bool isToolEndFirst, isToolEnd;

    public const float Done = 0.98f;
    public const string FaceMaskEnd = "facemask_tool_end";

    private bool fading;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnUpdate()
    {
        if (!Alive(fillAmount) || fillAmount.fillAmount <= Done) return;
        if (!isToolEndFirst)
        {
            isToolEndFirst = true;
            if (Alive(facemask)) facemask.FadeTo(0f, 0.35f);
            if (Alive(facemaskImage)) facemaskImage.FadeTo(0f, 0.35f);
            if (ToolEndLogEventGame != FaceMaskEnd && Alive(Tottie_SpaScene.Instance))
                Tottie_SpaScene.Instance.PlayExpresionAnim(ExpressionValue, 1f, ToolEndLogEventGame, 0f, true);
            // on the spa controller: the bar hides after 0.2 s and would take the call with it
            var runner = Alive(Tottie_SpaScene.Instance) ? (Behaviour)Tottie_SpaScene.Instance : this;
            HelperFunctions.Invoke(runner, AfterMaskFade, 0.36f, true);
        }
        // the fade and its ending run once, not on every frame until the bar hides
        if (fading) return;
        fading = true;
        if (Alive(fill)) fill.FadeTo(0f, 0.2f).OnComplete(Faded);
        var own = GetComponent<Image>();
        if (Alive(own)) own.FadeTo(0f, 0.2f).OnComplete(Faded);
        if (!Alive(fill) && !Alive(own)) Faded();
    }

    private void AfterMaskFade()
    {
        if (!Alive(this)) return;
        if (Alive(facemask)) facemask.sceneObject.SetActive(false);
        if (Alive(partical))
        {
            partical.SetActive(true);
            var burst = partical.GetComponent<UiBurst>();
            if (Alive(burst)) burst.Play();
        }
        if (Alive(ParticalSound) && !ParticalSound.isPlaying && EffectsOn) ParticalSound.Play();
    }

    private void Faded()
    {
        if (!Alive(this) || isToolEnd) return;
        isToolEnd = true;
        if (Alive(indicator2)) Destroy(indicator2);
        if (Alive(thiss))
        {
            Tottie_DragObj.Remove(thiss);
            var box = thiss.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
        }
        if (!string.IsNullOrEmpty(ToolEndLogEventGame)) TottieReports.Step(ToolEndLogEventGame);
        sceneObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // only a finished bar hands on (a scene being left hands nothing on)
        if (!isToolEnd) return;
        if (Alive(MaskSprite)) MaskSprite.color = new Color(1f, 1f, 1f, 75f / 255f);
        foreach (var o in enables) if (Alive(o)) o.SetActive(true);
        foreach (var o in disables) if (Alive(o)) o.SetActive(false);
        if (Alive(indicator)) TottieSpaTools.Point(indicator, next, target);
    }
}
