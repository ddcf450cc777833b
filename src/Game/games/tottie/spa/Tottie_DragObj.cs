using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The spa's general tool (cream, face wash, comb, sprays, brushes): held, it shows its held
/// picture, hints and highlights and lets the doll's eyes follow; released, it snaps back to rest
/// with its colliders switched off and on again so contacts start afresh; a spoken reminder repeats
/// while it waits. Removed by its step, it hands over through its tool logger.
/// </summary>
public sealed partial class Tottie_DragObj : TottieSwapDrag<Tottie_DragObj>
{
    public SceneObject? nextindicator, IndiCator, indi;
    public UiBurst? PARTICAL;
    public SceneObject? child;
    public SceneObject?[] highlight = [];
    public Transform? HairRotate;
    public int haverightIndux;
    public Tottie_LogEventGameOfTools? LogEventGameOfTools;
    public bool CanCallerNext;
    public float Delay;
    public bool CanSoundPlayORStop;

    protected override Vector2 GrabShift => haverightIndux == 1 ? new Vector2(-70, -50) : new Vector2(120, 0);

    protected override bool IgnoresPausedTime => true;

    protected override bool ReminderHeldElsewhere => CanSoundPlayORStop;

    protected override void Press()
    {
        StopVoiceOver();
        PlayPick();
        if (Alive(IndiCator)) IndiCator.SetActive(true);
        if (Alive(indi)) indi.SetActive(false);
        if (Alive(bghigh)) bghigh.SetActive(false);
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(PARTICAL)) PARTICAL.Play();
        foreach (var h in highlight) if (Alive(h)) h.SetActive(true);
        ShowAlter();
        var own = GetComponent<TweenAnimation>();
        if (Alive(own)) own.DoPause();
        RecordGrab();
        RaiseDown();
    }

    protected override void DragStep()
    {
        if (Alive(indicator)) indicator.SetActive(false);
        var gm = Tottie_GameManager.Instance;
        if (Alive(gm)) gm.CanEyeMove = true;
        FollowPointer();
        RaiseMove();
        ReadTouches();
    }

    protected override void Release()
    {
        if (Alive(VoiceOverToll)) PlayVoiceOverSound();
        var gm = Tottie_GameManager.Instance;
        if (Alive(gm)) gm.CanEyeMove = false;
        if (Alive(IndiCator)) IndiCator.SetActive(false);
        if (Alive(PARTICAL)) PARTICAL.Done();
        foreach (var h in highlight) if (Alive(h)) h.SetActive(false);
        // colliders off, back to rest, colliders on: contacts start afresh at rest
        var tip = Alive(child) ? child.GetComponent<BoxCollider2D>() : null;
        var own = GetComponent<BoxCollider2D>();
        if (Alive(tip)) tip.enabled = false;
        if (Alive(own)) own.enabled = false;
        transform.localPosition = toposition;
        if (Alive(own)) own.enabled = true;
        if (Alive(tip)) tip.enabled = true;
        ShowReal(overPicture: true);
        var tween = GetComponent<TweenAnimation>();
        if (Alive(tween)) tween.DoPlay();
        if (Alive(bghigh)) bghigh.SetActive(true);
        if (Alive(indicator))
        {
            bool atRest = Alive(own) && own.enabled;
            indicator.SetActive(atRest);
            if (Alive(nextindicator)) nextindicator.SetActive(!atRest);
        }
        RaiseUp();
        if (sceneObject.name == "Comb" && Alive(HairRotate)) Tweens.Pause(HairRotate);
    }

    protected override void Removed()
    {
        if (Alive(IndiCator)) IndiCator.SetActive(false);
        StopVoiceOver();
        if (Alive(LogEventGameOfTools))
        {
            if (CanCallerNext) LogEventGameOfTools.RealSceleAndImageApplied();
            else LogEventGameOfTools.ActivenextBtn(Delay);
        }
        transform.localScale = realscale;
        transform.localPosition = toposition;
        var img = Picture;
        if (Alive(img) && img.sprite is not null && realimg is not null) img.sprite = realimg;
        if (Alive(bghigh)) bghigh.SetActive(false);
        foreach (var h in highlight) if (Alive(h)) h.SetActive(false);
        if (Alive(indicator)) indicator.SetActive(false);
    }

    private void PlayPick() => PlayPick(pick);
}
