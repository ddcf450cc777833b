/*
 * Runs a sequence held in Phase: 2 waits for a press, 3 is pressed, 4 has taken the first drag
 * event, 5 and 6 start the removal, 7 marks its end. The pointer events must come as down, begin
 * drag, drag; a drag begun too far from the peel point puts Phase back to 2, so a new press is
 * needed. The removal coroutine destroys the sheet and reports to the controllers through their
 * static Instance.
 */
using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A peelable sheet: pressed, then dragged from near its peel point, it curls away ("PeelPaper"), and
/// 2.1 s later it is gone and the step that laid it (the peel-off or the eye mask) takes over.
/// </summary>
public sealed partial class Plaitory_ApplyStencil : Behaviour, IPointerDownHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float PeelReach = 10f;
    public const string PeelState = "PeelPaper";

    public Animator? animStencilPaper;
    public bool bPeelStencil;
    public Vector3 diffPos;
    public int Phase = 2;
    public Transform?[] TutorialPositions = [];
    public Transform? dust;
    public float animMagnitude;

    protected override void OnStart() => animStencilPaper = GetComponent<Animator>();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Phase == 2) Phase = 3;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Phase != 3) return;
        var peelAt = TutorialPositions.Length > 1 && Alive(TutorialPositions[1]) ? TutorialPositions[1]!.position : transform.position;
        var cam = Camera.main;
        var m = Input.mousePosition;
        var pointer = Alive(cam) ? cam.ScreenToWorldPoint(new Vector3(m.x, m.y, 0)) : m;
        diffPos = peelAt - pointer;
        // Only the x and y distance counts; the depth between camera and sheet could otherwise
        // push it past PeelReach.
        diffPos.z = 0;
        if (diffPos.magnitude < PeelReach)
        {
            animMagnitude = 0;
            bPeelStencil = true;
        }
        else Phase = 2;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Phase == 3)
        {
            // The first drag event only advances the phase; the peel starts on a later one, if
            // OnBeginDrag set bPeelStencil.
            Phase = 4;
            return;
        }
        if (!bPeelStencil) return;
        // Cleared first, so that further drag events cannot start a second removal.
        bPeelStencil = false;
        if (Alive(animStencilPaper))
        {
            animStencilPaper.enabled = true;
            animStencilPaper.speed = 1;
            animStencilPaper.Play(PeelState, 0, animMagnitude);
        }
        Phase = 5;
        StencilPelledOff();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (Phase == 5) bPeelStencil = false;
    }

    public void StencilPelledOff()
    {
        Phase = 6;
        if (Alive(Plaitory_MaskRemovlConteroller.Instance)) Plaitory_MaskRemovlConteroller.Instance.ToolIndiOf();
        StartRoutine(nameof(WStencilPelledOff));
    }

    public IEnumerator WStencilPelledOff()
    {
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlaySoundWithClip2(Plaitory_SoundManager.Instance.FaceMaskRemoval);
        if (Alive(dust)) dust.sceneObject.SetActive(false);
        yield return new WaitSeconds(0.7f);
        yield return new WaitSeconds(1.4f);
        Phase = 7;
        Destroy(sceneObject);
        // Either controller may be absent; whichever is alive is told, once the 0.7 s and 1.4 s
        // waits are over.
        if (Alive(Plaitory_MaskRemovlConteroller.Instance)) Plaitory_MaskRemovlConteroller.Instance.PaperRemovalDon();
        if (Alive(Plaitory_EyeMaskRemovlController.Instance)) Plaitory_EyeMaskRemovlController.Instance.PaperRemovalDon();
    }
}
