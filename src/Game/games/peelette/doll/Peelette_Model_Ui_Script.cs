using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One doll card of the model selection: a press (once, while no dialog is open and no doll is
/// chosen yet) hides the hint hand, plays a small punch and then raises <see cref="OnClick"/>.
/// </summary>
public sealed partial class Peelette_Model_Ui_Script : Behaviour, IColliderPointerHandler
{
    public UIEvent OnClick = new();
    public Animator? myStickerAnimator;
    public SceneObject? myCloudObj;
    public Transform? modelTr;
    public Animator? handAnimator;
    public bool isClicked;

    public void OnPointerPressed()
    {
        if (Peelette_SelectionManager.isSelectionDone || Peelette_AppConstants.IsDialogueOpened) return;
        var selection = Peelette_SelectionManager.Current;
        if (Alive(selection) && Alive(selection.handIndicator) && selection.handIndicator.activeSelf) selection.handIndicator.SetActive(false);
        InvokeMethod();
    }

    public void InvokeMethod()
    {
        if (isClicked) return;
        isClicked = true;
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.ItemPickSound, 1f);
        var s = transform.localScale;
        transform.PunchScale(s * -0.04f, 1f, 1, 1f).SetEase(Ease.OutBack).SetTarget(transform).OnComplete(OnClick.Invoke);
    }

    public void HandHoldingAnim()
    {
        if (Alive(handAnimator)) handAnimator.SetTrigger("Hold");
    }
}
