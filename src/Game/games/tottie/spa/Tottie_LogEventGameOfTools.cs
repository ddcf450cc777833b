using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A spa tool's event logger: reports the tool's start and end, puts the tool's real picture back
/// after 0.25 s and, when it hands over, slides the tool tray up after a delay, hides itself and
/// 0.3 s later arms the next tool.
/// </summary>
public sealed partial class Tottie_LogEventGameOfTools : Behaviour
{
    public string ToolsStartEvent = "", ToolsEndEvent = "";
    public bool ApplyedRealImage;
    public Sprite? realimg;
    public Image? ChanngeSprendere;
    public Vector3 realscale = Vector3.one;
    public SceneObject? next;
    public Image? ChildSpriteRendere;

    protected override void OnStart()
    {
        if (ApplyedRealImage && Alive(ChanngeSprendere)) realscale = ChanngeSprendere.transform.localScale;
    }

    public void RealSceleAndImageApplied() => Invoke(nameof(ScaleUpFun), 0.25f);

    public void ScaleUpFun()
    {
        if (!ApplyedRealImage || !Alive(ChanngeSprendere) || ChanngeSprendere.sprite is null || realimg is null) return;
        ChanngeSprendere.sprite = realimg;
        ChanngeSprendere.transform.localScale = realscale;
    }

    public void ActivenextBtn(float delay)
    {
        RealSceleAndImageApplied();
        Invoke(nameof(CalledAfterTimer), delay);
    }

    public void CalledAfterTimer()
    {
        if (Alive(Tottie_SpaScene.Instance)) Tottie_SpaScene.Instance.MoveUp();
        // delayed calls still fire on an inactive object
        sceneObject.SetActive(false);
        Invoke(nameof(nextCaller), 0.3f);
    }

    public void nextCaller() => TottieSpaTools.Arm(next);

    public void LogEventGamesndOnStart() => TottieReports.Step(ToolsStartEvent);

    public void LogEventGamesndOnEnd()
    {
        TottieReports.Step(ToolsEndEvent);
        if (Alive(Tottie_AddTimerScripts.Instance)) Tottie_AddTimerScripts.Instance.ShowTimerCountDown(ToolsEndEvent + "Inter");
    }
}
