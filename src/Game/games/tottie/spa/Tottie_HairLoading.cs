using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The comb bar: once past 0.98 it fades, sparkles, makes the doll happy (expression 3 a second
/// later), shows the next bar and the rose-water contact object, takes the comb's drag off, reports
/// "comb_tool" "Complete" and hides; hidden, it sends its hint towards the next target.
/// </summary>
public sealed partial class Tottie_HairLoading : Behaviour
{
    public Image? fillImage, fill;
    public bool CallingOnce, isComend;
    public SceneObject? particals;
    public AudioSource? ParticalSound;
    public SceneObject? nextbar, rosewatercollider, thiss, indicator, nextTarget;

    public const float Done = 0.98f;

    private static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    protected override void OnUpdate()
    {
        if (CallingOnce || !Alive(fillImage) || fillImage.fillAmount <= Done) return;
        CallingOnce = true;
        if (Alive(fill)) fill.FadeTo(0f, 0.2f);
        if (Alive(particals)) particals.SetActive(true);
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.PlayExpresionAnim(3, 1f, "comb_tool_end", 0f, true);
        if (Alive(ParticalSound) && !ParticalSound.isPlaying && EffectsOn) ParticalSound.Play();
        var own = GetComponent<Image>();
        if (Alive(own)) own.FadeTo(0f, 0.2f).OnComplete(Finish);
        else Finish();
    }

    private void Finish()
    {
        if (!Alive(this)) return;
        if (Alive(nextbar)) nextbar.SetActive(true);
        if (Alive(rosewatercollider)) rosewatercollider.SetActive(true);
        if (Alive(thiss))
        {
            var box = thiss.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
            Tottie_DragObj.Remove(thiss);
        }
        if (!isComend)
        {
            isComend = true;
            TottieReports.Report(TottieReports.Season, TottieReports.Activity, "comb_tool", "Complete");
        }
        sceneObject.SetActive(false);
    }

    protected override void OnDisabled()
    {
        // only a finished bar hands on (a scene being left hands nothing on)
        if (!isComend || !Alive(indicator)) return;
        TottieSpaTools.Point(indicator, null, nextTarget);
    }
}
