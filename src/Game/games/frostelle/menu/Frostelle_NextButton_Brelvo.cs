using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A button that leaves the scene for "Frostelle_" + <see cref="SceneToLoad"/>: a "NextButton"
/// celebrates with the success sound (and the sparkle burst when a particle player is in the
/// scene); any other button simply goes. A second tap while leaving does nothing.
/// </summary>
public sealed partial class Frostelle_NextButton_Brelvo : Behaviour
{
    public string SceneToLoad = "";
    private bool leaving;

    public bool Leaving => leaving;

    public void LoadScene0(float time)
    {
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            sound.Play_ButtonClick(0f);
            if (SceneLoader.ActiveSceneName == FrostelleScenes.Date)
            {
                Frostelle_SoundManager.Stop_Sound(sound.EatingSound);
                Frostelle_SoundManager.Stop_Sound(sound.DrinkSound);
            }
            foreach (var loop in new[] { sound.Brush, sound.NailColor, sound.NailFiller, sound.LipStickColor, sound.HairColor })
                Frostelle_SoundManager.Stop_Sound(loop);
        }
        if (leaving)
        {
            Log.Info($"{sceneObject.name}: already leaving for Frostelle_{SceneToLoad}");
            return;
        }
        leaving = true;
        StartRoutine(LoadAfter(time));
        if (sceneObject.name == "NextButton")
        {
            var particles = Frostelle_Particles_Brelvo.instance;
            if (Alive(particles)) particles.PlayBig_Particles_Only();
            sound?.Play_GeneralSuccess_1(0f);
        }
        var animator = GetComponent<Animator>();
        if (Alive(animator))
        {
            animator.Rebind();
            animator.enabled = true;
        }
    }

    private IEnumerator LoadAfter(float time)
    {
        yield return WaitFor.Seconds(time);
        SceneLoader.LoadSceneAsync(FrostelleScenes.Prefix + SceneToLoad);
    }

    public void Show_Video_Ads() => GameAds.Interstitial("NextBtn");

    public void HairSceneCompleteEvent() => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "HairScene", "Complete");
}
