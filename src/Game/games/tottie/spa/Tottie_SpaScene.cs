using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_SpaScene"'s controller: the counters the steps share (reset each time the scene
/// starts), the doll's expression (optionally after a delay), the tool tray's rows, arming its
/// tool, the doll's eyes and the way back to the activity selection. The steps chain themselves
/// through the scene's objects.
/// </summary>
public sealed partial class Tottie_SpaScene : Behaviour
{
    public static Tottie_SpaScene? Instance;
    public static int c;
    public static bool ccollided;
    public static int totalpimple = 5;
    public static int completedpimple;

    public Tottie_makeupeye? makeupeye;
    public Tottie_MoveUpGridItems?[] MoveUpGridItem = [];
    public SceneObject? source;
    public Animator? ExpressionAnim;
    public Image?[] EyeBall = [];
    public Sprite? summerEyeBall, springEyeBall;

    public const string ExpressionParameter = "exp";

    /// <summary>The placement names handed to the ad-timer stub are the step's name and this.</summary>
    public const string PlacementSuffix = "Inter";

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    protected override void OnStart()
    {
        PlayExpresionAnim(0, 0f, " ", 0f, false);
        c = 0;
        ccollided = false;
        completedpimple = 0;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.lowBgVolume();
        int doll = Alive(Tottie_GameManager.Instance) ? Tottie_GameManager.Instance.SelectedChar : -1;
        var look = doll switch { 0 => summerEyeBall, 2 => springEyeBall, _ => null };
        if (look is not null)
            foreach (var e in EyeBall) if (Alive(e)) e.sprite = look;
    }

    public void PlayExpresionAnim(int ExpressionValue, float delayToPlayAnim, string AddCallingStr, float LoadAdTime, bool CanAddShow)
    {
        HelperFunctions.Invoke(this, () => SetExpression(ExpressionValue), delayToPlayAnim, true);
        if (CanAddShow && Alive(Tottie_AddTimerScripts.Instance)) Tottie_AddTimerScripts.Instance.ShowTimerCountDown(AddCallingStr + PlacementSuffix);
    }

    private void SetExpression(int value)
    {
        if (Alive(ExpressionAnim)) ExpressionAnim.SetInteger(ExpressionParameter, value);
    }

    public void ResestExpression() => SetExpression(1);

    public void CloseEyeExpression() => SetExpression(7);

    public void MoveUp()
    {
        foreach (var row in MoveUpGridItem) if (Alive(row)) row.Move();
    }

    public void ActiveCollider() => TottieSpaTools.Arm(source);

    public void EyeClose()
    {
        if (Alive(makeupeye)) makeupeye.StopEyesCose();
    }

    public void EyeStartEyesCo()
    {
        if (Alive(makeupeye)) makeupeye.StartCo();
    }

    public void backtomenu()
    {
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.SceneSelection;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Switch_Scene_AssetBundle(TottieKeys.Bundle, TottieKeys.Loading);
    }
}
