using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finger component the nail and the eye and lip scenes share. In nail scenes it is the nail
/// finger with a first-play pick of the thumb, a zoom only while the hand shows and interstitials a
/// second later when one is ready; its eye and lip forms are not in this build.
/// </summary>
public sealed partial class Lashique_NailClick : NailFinger<Lashique_NailClick>
{
    protected override bool NailLogicHere => TwoGame.InNailScene;

    protected override bool CanZoom(SceneObject hand) => hand.activeInHierarchy;

    protected override void PickInterstitial()
    {
        if (GameAds.HasInterstitial) Invoke(nameof(ShowInterstitial_Coroutine), 1f);
    }

    protected override void ResetReturning(SceneObject finger)
    {
        var nail = finger.GetComponent<Manicura_NailClick>();
        if (Alive(nail)) nail.ResetScale();
        else finger.GetComponent<Lashique_NailClick>()?.ResetScale();
    }

    /// <summary>A new player's first hand starts by itself: the thumb is picked half a second after it shows.</summary>
    protected override void OnNailActivated()
    {
        if (Prefs.GetInt("Manicura_FirstTime_Playing") != 0 || Prefs.GetInt("Auto_Finger_Selected") != 0) return;
        Prefs.SetInt("Auto_Finger_Selected", 1);
        if (sceneObject.name == "thumb") Invoke(nameof(ClickNail_AutoClicked), 0.5f);
    }

    public void ClickNail_AutoClicked()
    {
        if (sceneObject.name == "thumb") GetComponent<Button>()?.Press();
    }

    protected override void OnStart()
    {
        if (!TwoGame.InNailScene)
        {
            // the eye and lip form: the corner picture shows this design
            var image = GetComponent<Image>();
            if (Alive(image) && image.sprite is not null) Lashique_CornerImageScript.currentDesignImg = image.sprite;
            return;
        }
        base.OnStart();
    }

    protected override void OtherPick(string animationName) =>
        Log.Warning("Lashique_NailClick.ClickNail: eye and lip form not in this build");
}
