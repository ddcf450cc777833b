using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip forms of the shared controller's way home, scene change and sound switch, the
/// face button's hand hint (raised by <see cref="Lashique_StaticAdCall"/>, consumed by the first
/// controller that sees it) and the copy panel's picture.
/// </summary>
public sealed partial class Lashique_AnimationFunctionCalling
{
    public const string MenuScene = "Lashique_02 Menu";
    public const float PulseSeconds = 1f, PulseScale = 1.1f;

    private bool sharing;

    protected override void OnStart()
    {
        if (TwoGame.InNailScene) return;
        if (showHandIndicationOnFaceChange && Prefs.GetInt(LashiqueKeys.HandIndicatorShown) <= 1)
        {
            var image = GetComponent<Image>();
            if (Alive(image)) image.enabled = false;
        }
        if (sceneObject.name != "skip") return;
        mybtn = GetComponent<Button>();
        if (mybtn is null) return;
        mybtn.onClick.AddListener(() =>
        {
            Log.Info("Clicked");
            var lines = Lashique_RandomPunchLineScript.instance;
            if (Alive(lines)) lines.SkipBtnSound();
            ShowRewardVideo();
        });
    }

    protected override void OnUpdate()
    {
        if (TwoGame.InNailScene) return;
        if (showHandIndicationOnFaceChange && shownHandIndicator)
        {
            Prefs.SetInt(LashiqueKeys.HandIndicatorShown, Prefs.GetInt(LashiqueKeys.HandIndicatorShown) + 1);
            var image = GetComponent<Image>();
            if (Alive(image)) image.enabled = true;
            scaleTween = Pulse();
            shownHandIndicator = false;
        }
        if (showShinyEffect)
        {
            Pulse();
            if (Alive(shinyEffectObj)) shinyEffectObj.enabled = true;
            showShinyEffect = false;
        }
    }

    /// <summary>Up to 1.1 times its size in a second and back; child 0 shows.</summary>
    private Tween Pulse()
    {
        var s = transform.localScale;
        var back = new Vector3(s.x, s.y, 0f);
        var up = transform.Scale(new Vector3(PulseScale * s.x, PulseScale * s.y, 0f), PulseSeconds).SetTarget(transform);
        up.OnComplete(() =>
        {
            if (Alive(this)) transform.Scale(back, PulseSeconds).SetTarget(transform);
        });
        if (transform.childCount > 0) transform.GetChild(0).sceneObject.SetActive(true);
        return up;
    }

    public new void Home()
    {
        if (TwoGame.InNailScene) { base.Home(); return; }
        DesignEvents.Send("Poutique_LvScreen:Home");
        Lashique_AppController.soundCheck(sceneObject);
        HomeSoundThenExit();
    }

    public new void HomeSoundThenExit()
    {
        if (TwoGame.InNailScene) { base.HomeSoundThenExit(); return; }
        Lashique_AppController.VideoAdCall = true;
        LashiqueScenes.Fade(MenuScene);
    }

    public new void Splash()
    {
        if (TwoGame.InNailScene) { base.Splash(); return; }
        LashiqueScenes.Fade(1);
    }

    public new void SceneChange()
    {
        if (TwoGame.InNailScene) { base.SceneChange(); return; }
        var source = GetComponent<AudioSource>();
        if (Lashique_AppController.isMusic && Alive(source)) source.Play();
        MainSelection();
    }

    public new void SoundChanger(AudioClip? clip)
    {
        if (TwoGame.InNailScene) { base.SoundChanger(clip); return; }
        var source = Alive(commonObject) ? commonObject.GetComponent<AudioSource>() : null;
        if (!Alive(source)) return;
        source.clip = clip;
        Lashique_AppController.soundCheck(commonObject);
    }

    /// <summary>The copy panel's picture: its buttons step aside, the screen is saved, and they come back.</summary>
    public void Share()
    {
        if (sharing) return;
        sharing = true;
        StartRoutine(TakeSSAndShare(), nameof(TakeSSAndShare));
    }

    private IEnumerator TakeSSAndShare()
    {
        // the buttons go before the frame is drawn, so they are not in the picture
        var images = new[] { Alive(commonObject) ? commonObject.GetComponent<Image>() : null, GetComponent<Image>() };
        LashiqueSharePicture.Images(false, images);
        yield return SharedPicture.WhenClear();
        yield return LashiqueSharePicture.Save(() => LashiqueSharePicture.Images(true, images), _ => sharing = false);
        Log.Info("end");
    }
}
