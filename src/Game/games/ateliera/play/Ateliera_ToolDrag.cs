/*
 * Handles the press, drag and release of a tool that the player paints with. A press turns
 * painting on through the shared Ateliera_Managers flags, names this tool's nib as the current one
 * and records the grip offset that each drag then uses. A release turns painting off, sends the
 * tool back to the pose stored in OnStart and may move the tutorial on. The make-up side scroller
 * is put away for as long as the tool is held.
 */
using Glamourette.Engine;
using G = Glamourette.Game.CurrentGuideStates;

namespace Glamourette.Game;

/// <summary>
/// A make-up tool in the tool panel: pressed, it leans and follows the pointer (its nib paints the
/// slot it belongs to); released, it springs back to its place.
/// </summary>
public sealed partial class Ateliera_ToolDrag : Behaviour, IColliderPointerHandler
{
    public Vector3 initialPosition;
    public Quaternion initialRotation;
    public Vector2 offset;
    public SceneObject? mynib;
    public Sprite?[] toolsSprite = [];
    public SpriteRenderer? _spriteRenderer;
    public SceneObject? handPointer;
    public bool lipstickApplied;
    /// <summary>
    /// Lets this tool advance the tutorial once only, however often it is released afterwards.
    /// </summary>
    public bool updateTutorialState;
    public static bool lipstickDoneFirstTime => Ateliera_VibrationShake.lipstickDoneFirstTime;

    protected override void OnStart()
    {
        // This pose is where each release returns to, so the tool must already be in its resting
        // place when OnStart runs.
        initialRotation = transform.localRotation;
        initialPosition = transform.localPosition;
        var m = Ateliera_Managers.instance;
        if (Alive(m)) m.currentToolNib = mynib;
        _spriteRenderer = GetComponent<SpriteRenderer>();
        // the hand only points at the tool while the tutorial runs
        if (!InTutorial && Alive(handPointer)) handPointer.SetActive(false);
    }

    /// <summary>Shows the tool of colour <paramref name="toolIndex"/> (1 to the number of colours).</summary>
    public void UpdateMyTool(int toolIndex)
    {
        if (toolsSprite is null || toolsSprite.Length == 0)
        {
            Log.Warning("toolsSprite array is null or empty.");
            return;
        }
        if (toolIndex < 1 || toolIndex > toolsSprite.Length)
        {
            Log.Warning("Invalid toolIndex: " + toolIndex);
            return;
        }
        // Looked up again because this method can be called before OnStart has set the field.
        if (!Alive(_spriteRenderer)) _spriteRenderer = GetComponent<SpriteRenderer>();
        // Colours count from 1 and the array from 0: with four sprites, 1 to 4 are accepted and
        // colour 3 shows entry 2.
        if (Alive(_spriteRenderer)) _spriteRenderer.sprite = toolsSprite[toolIndex - 1];
    }

    private static bool InTutorial => Prefs.GetInt(AtelieraSaveKeys.GuideCompleted, 0) == 0;

    private static Vector2 Pointer() => Ateliera_MouseInput.getPositionVector2();

    private void SetHand(bool on)
    {
        var img = Alive(handPointer) ? handPointer.GetComponent<SpriteRenderer>() : null;
        if (Alive(img)) img.enabled = on;
    }

    public void OnPointerPressed()
    {
        if (InTutorial && (Ateliera_VibrationShake.doneLipstick || AtelieraGuide.IsPast(G.PreviewBtn_Step_15_Done))) return;
        if (!Ateliera_VibrationShake.doneLipstick && Alive(Ateliera_AudioManager.instance))
            Ateliera_AudioManager.instance.PlaySound(Ateliera_AudioManager.SoundNames.LipstickDrag);
        SetHand(false);
        var gc = Ateliera_GameController.instance;
        if (Alive(gc)) gc.TurnOff_MakeUp_SideScroller();
        var t = transform;
        // Stops a spring-back that is still running, which would otherwise pull the tool away from
        // the pointer.
        Tweens.Kill(t);
        t.Rotate(new Vector3(0, 0, 60), 0.3f).SetTarget(t);
        var m = Ateliera_Managers.instance;
        if (Alive(m))
        {
            m.paintService = true;
            m.colliders = true;
            m.currentToolNib = mynib;
        }
        var p = Pointer();
        // Keeps the grip point and lifts the tool 0.7 above it. With the tool at (2, 3) and the
        // pointer at (1, 1) the offset is (1, 2.7), so the first drag aims at (2, 3.7).
        offset = new Vector2(t.position.x - p.x, t.position.y - p.y + 0.7f);
    }

    public void OnPointerDragged()
    {
        if (InTutorial && AtelieraGuide.IsPast(G.PreviewBtn_Step_15_Done)) return;
        var p = Pointer();
        var target = new Vector3(p.x + offset.x, p.y + offset.y, 0);
        float len = target.magnitude;
        // The lean grows with the sideways share of the target's distance from the origin, up to
        // 60 degrees either way: (3, 4) has length 5 and gives 60 × 0.6 = 36, (-3, 4) gives -36.
        // The length check avoids dividing by zero at the origin.
        float angle = len <= 0.00001f ? 0f : 60f * (target.x / len);
        var t = transform;
        t.Rotate(new Vector3(0, 0, angle), 0.3f).SetTarget(t);
        t.Move(target, 0.1f).SetEase(Ease.Flash).SetTarget(t);
    }

    public void OnPointerReleased()
    {
        UpdateTutorial();
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(Ateliera_AudioManager.SoundNames.LipstickDrop);
        SetHand(true);
        var t = transform;
        // Ends the drag's own tweens first, so that they do not compete with the way back.
        Tweens.Kill(t);
        t.LocalMove(initialPosition, 2f).SetEase(Ease.OutElastic).SetTarget(t);
        t.LocalRotate(initialRotation.eulerAngles, 0.3f).SetTarget(t);
        var gc = Ateliera_GameController.instance;
        if (Alive(gc)) gc.TurnOn_MakeUp_SideScroller();
        var m = Ateliera_Managers.instance;
        if (Alive(m))
        {
            // The release has no tutorial check, so these flags are cleared even after a press
            // that was ignored.
            m.paintService = false;
            m.colliders = false;
        }
    }

    public void UpdateTutorial()
    {
        var gc = Ateliera_GameController.instance;
        if (Ateliera_VibrationShake.lipstickDoneFirstTime && Alive(gc)) gc.BackgroundBtn_In();
        // The guide moves on at the release and not at the moment the lipstick is finished, so the
        // step does not change under a held tool.
        if (InTutorial && Ateliera_VibrationShake.doneLipstick && !updateTutorialState)
        {
            updateTutorialState = true;
            var ui = Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;
            ui?.MoveToNextState(0f);
        }
    }
}
