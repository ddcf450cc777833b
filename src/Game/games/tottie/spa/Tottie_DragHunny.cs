using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The honey jar: dragged to its target over the face, where the target takes its drag off (the
/// jar then hides and its honey-pouring plays); released away from the target it slides back.
/// </summary>
public sealed class Tottie_DragHunny : TottieRemindedDrag<Tottie_DragHunny>
{
    public Sprite? alterimg;
    public Vector3 alterScale = Vector3.one;
    public Vector3 MouseUpScale = Vector3.one;
    public Sprite? realimg;
    public Vector3 realscale = Vector3.one;
    public Vector3 atfercollition;
    public SceneObject? hunnyanimation;
    public SceneObject? indicator;
    public SceneObject? bghigh;
    public AudioSource? pick;
    public Image? MaskSprite;
    public Tottie_EnableHunny? enableHunny;

    public const float Return = 0.25f;

    protected override Vector2 GrabShift => new(150, 0);

    protected override bool IgnoresPausedTime => true;

    private Image? Picture => GetComponent<Image>();

    protected override void OnStart()
    {
        var img = Picture;
        if (Alive(img)) realimg = img.sprite;
        realscale = transform.localScale;
    }

    protected override void Press()
    {
        StopVoiceOver();
        PlayPick(pick);
        if (Alive(indicator)) indicator.SetActive(false);
        if (Alive(bghigh)) bghigh.SetActive(false);
        ShowAlter();
        var own = GetComponent<TweenAnimation>();
        if (Alive(own)) own.DoPause();
        RecordGrab();
        RaiseDown();
    }

    protected override void DragStep()
    {
        FollowPointer();
        RaiseMove();
        ReadTouches();
    }

    protected override void Release()
    {
        PlayVoiceOverSound();
        if (Alive(enableHunny) && enableHunny.collided)
        {
            if (Alive(indicator)) indicator.SetActive(false);
            transform.LocalMove(atfercollition, Return).OnComplete(() =>
            {
                if (Alive(hunnyanimation)) hunnyanimation.SetActive(true);
                if (Alive(this)) sceneObject.SetActive(false);
            });
        }
        else
        {
            var box = GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
            transform.Scale(MouseUpScale, Return);
            transform.LocalMove(toposition, Return).OnComplete(() =>
            {
                if (!Alive(this)) return;
                if (Alive(box)) box.enabled = true;
                ShowReal();
                if (Alive(bghigh)) bghigh.SetActive(true);
                if (Alive(indicator)) indicator.SetActive(true);
                var tween = GetComponent<TweenAnimation>();
                if (Alive(tween)) tween.DoPlay();
            });
        }
        RaiseUp();
    }

    protected override void Removed()
    {
        try
        {
            // taken off, the jar gives way to its pouring
            if (Alive(indicator)) indicator.SetActive(false);
            if (Alive(hunnyanimation)) hunnyanimation.SetActive(true);
            sceneObject.SetActive(false);
            if (Alive(MaskSprite)) MaskSprite.color = Tottie_haircolor.Spent;
            StopVoiceOver();
            transform.localPosition = toposition;
            ShowReal();
            if (Alive(bghigh)) bghigh.SetActive(false);
        }
        catch (Exception e)
        {
            Log.Warning("Honey jar: " + e.Message);
        }
    }

    private void ShowAlter()
    {
        var img = Picture;
        if (alterimg is null || !Alive(img)) return;
        img.sprite = alterimg;
        transform.localScale = alterScale;
    }

    private void ShowReal()
    {
        var img = Picture;
        if (alterimg is null || !Alive(img) || realimg is null) return;
        img.sprite = realimg;
        transform.localScale = realscale;
    }
}
