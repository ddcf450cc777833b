using System.Collections;
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// What every spa step controller shares: its start (the multi-colour cap hair, the start report, the
/// Next and Back buttons 3 s in), the done flag and the way out to the braiding scene, and the
/// choreography of a tool that has finished its stage.
/// </summary>
public static class Plaitory_SpaStep
{
    public const float HairAfter = 0.25f, NextAfter = 3f;
    public static readonly Vector3 ToolOut = new(10, -2.69f, 0);

    /// <summary>The start of a step: the cap hair at 0.25 s, the [level, scene, "Start"] report, Next and Back at 3 s.</summary>
    public static void Begin(Behaviour controller)
    {
        controller.Invoke("Change_HairColor_Multi", HairAfter);
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, "Start");
        controller.Invoke("NextBtnActive", NextAfter);
    }

    /// <summary>Styles 1 and 2 wear the multi-colour cap hair.</summary>
    public static void Change_HairColor_Multi(SpriteRenderer? original, Sprite? multi)
    {
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        if ((style == 1 || style == 2) && EngineObject.Alive(original)) original.sprite = multi;
    }

    /// <summary>A step finished before shows Next and Back; the variant without locks always shows Back.</summary>
    public static void NextBtnActive(string doneFlag, SceneObject? next, SceneObject? back)
    {
        if (Prefs.GetInt(doneFlag) == 1)
        {
            if (EngineObject.Alive(next)) next.SetActive(true);
            if (EngineObject.Alive(back)) back.SetActive(true);
        }
        if (Prefs.GetInt(Plaitory_Keys.VarientB, 1) == 1 && EngineObject.Alive(back)) back.SetActive(true);
    }

    /// <summary>
    /// The gated interstitial, the progression Complete, the [level, scene, "Complete"] report and
    /// the switch to the braiding scene; false when there was no hub manager to switch.
    /// </summary>
    public static bool LoadnextScene()
    {
        string scene = SceneLoader.ActiveSceneName;
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial("Interstitial" + scene);
        Plaitory_Route.Progression(ProgressionStatus.Complete, Plaitory_Route.ModeScene);
        Plaitory_Route.Report(Plaitory_Route.LevelName, scene, "Complete");
        return Plaitory_Route.Switch(Plaitory_Scenes.PlaitoryScene);
    }

    /// <summary>
    /// A finished tool leaves: the sparkle and the done sound, 0.35 s later the swipe sound with Next
    /// hidden while the tool slides out to the right (0.75 s), 1 s after that the tool hidden and the bar
    /// emptied; <paramref name="then"/> begins the next stage.
    /// </summary>
    public static IEnumerator ToolExit(Transform? tool, ParticleSystem? sparkle, SceneObject? next, Image? bar, Action? then)
    {
        var sound = Plaitory_SoundManager.Instance;
        if (EngineObject.Alive(sparkle)) sparkle.Play();
        if (EngineObject.Alive(sound)) sound.PlaySoundWithClip5(sound.ToolFinish_1);
        yield return new WaitSeconds(0.35f);
        if (EngineObject.Alive(sound)) sound.PlaySoundWithClip3(sound.SwipClip);
        if (EngineObject.Alive(next)) next.SetActive(false);
        if (EngineObject.Alive(tool)) tool.Move(ToolOut, 0.75f).SetEase(Ease.Linear);
        yield return new WaitSeconds(1f);
        if (EngineObject.Alive(tool)) tool.sceneObject.SetActive(false);
        if (EngineObject.Alive(bar)) bar.fillAmount = 0;
        then?.Invoke();
    }
}
