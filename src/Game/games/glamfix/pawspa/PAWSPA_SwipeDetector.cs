using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>
/// The nose massage: swipes over the sore nose rub the paste in. While the finger swipes, the
/// applied paste blends into the rubbed-in one (2 s of swiping in all) with its sound; once it is
/// rubbed in the step's object goes and the timer takes over, whose end clears the paste and
/// brings the next tool.
/// </summary>
public sealed partial class PAWSPA_SwipeDetector : SwipeDetectorCore
{
    public PAWSPA_ToolsManagement? toolManagementOBJ;
    public bool isDrag;
    public SpriteRenderer? smallPaste, massagePaste, redpart;
    /// <summary>UI stand-ins of the three sprites above (pet levels drawn as UI pictures).</summary>
    public Graphic? smallPastePicture, massagePastePicture, redpartPicture;
    public Animator? noseRedPart;
    public SceneObject? dragIndicator;
    public bool isMassageDone;
    public AudioSource? toolSound;
    public SceneObject? startShowTimer;

    /// <summary>How much of the blend a second of swiping does.</summary>
    public const float BlendRate = 0.5f;

    protected override void OnStart()
    {
        var own = GetComponent<AudioSource>();
        if (Alive(own)) toolSound = own;
    }

    protected override void OnUpdate()
    {
        if (Alive(dragIndicator)) Massage();
        if (!Alive(this) || !sceneObject.activeInHierarchy) return;
        base.OnUpdate();
    }

    private static float Alpha(SpriteRenderer? s, Graphic? g) => Alive(s) ? s.color.a : Alive(g) ? g.color.a : 0f;

    private static void Toward(SpriteRenderer? s, Graphic? g, float target, float step)
    {
        if (Alive(s))
        {
            var c = s.color;
            s.color = new Color(c.r, c.g, c.b, Mathx.MoveTowards(c.a, target, step));
        }
        if (Alive(g))
        {
            var c = g.color;
            g.color = new Color(c.r, c.g, c.b, Mathx.MoveTowards(c.a, target, step));
        }
    }

    private void Massage()
    {
        bool held = Input.GetMouseButton(0) || Input.touchCount > 0;
        if (!isMassageDone && isDrag && held && !dragIndicator!.activeSelf)
        {
            float step = BlendRate * Time.deltaTime;
            Toward(smallPaste, smallPastePicture, 0f, step);
            Toward(massagePaste, massagePastePicture, 1f, step);
            if (Alpha(massagePaste, massagePastePicture) >= 1f)
            {
                if (Alive(toolSound)) toolSound.Stop();
                if (Alive(noseRedPart)) noseRedPart.enabled = false;
                isMassageDone = true;
                if (Alive(startShowTimer)) startShowTimer.SetActive(true);
                sceneObject.SetActive(false);
                return;
            }
        }
        if (Input.GetMouseButtonDown(0))
        {
            if (Alive(noseRedPart)) noseRedPart.enabled = true;
            dragIndicator!.SetActive(false);
        }
        if (Input.GetMouseButtonUp(0))
        {
            if (!(Alive(startShowTimer) && startShowTimer.activeSelf)) dragIndicator!.SetActive(true);
            if (Alive(toolSound)) toolSound.Stop();
            if (Alive(noseRedPart)) noseRedPart.enabled = false;
        }
    }

    protected override void OnTouchEnded() => isDrag = false;

    protected override void OnNoSwipe() => isDrag = false;

    public override void OnSwipeUp() => Swiped("Swipe UP");

    public override void OnSwipeDown() => Swiped("Swipe Down");

    public override void OnSwipeRight() => Swiped("Swipe Right");

    public override void OnSwipeLeft() => Swiped("Swipe Left");

    private void Swiped(string log)
    {
        Play();
        isDrag = true;
        Log.Info(log);
    }

    /// <summary>The timer's end: a buzz, the paste and the sore patch fade in 1 s, then the next tool.</summary>
    public void removeTheCreams()
    {
        PAWSPA_Vibration.VibrateIfOn();
        Visuals.Fade(Alive(massagePaste) ? massagePaste.sceneObject : massagePastePicture?.sceneObject, 0f, 1f);
        Visuals.Fade(Alive(redpart) ? redpart.sceneObject : redpartPicture?.sceneObject, 0f, 1f, () =>
        {
            if (Alive(startShowTimer)) startShowTimer.SetActive(false);
            var seq = toolManagementOBJ;
            if (Alive(seq)) seq.moveTheTool(seq.currentTool + 1, PAWSPA_ToolsManagement.NextToolPosition);
        });
    }
}
