using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hub's settings panel: a music and a sound switch (both mute or unmute the whole game), the
/// privacy policy and a close button. Each switch's "on" object is its knob, which slides between
/// x = −40 (off) and x = 40 (on) while the "on" picture fades against the "off" picture. The
/// switch keys are reset at every start, so every run begins with sound on.
/// </summary>
public sealed partial class SettingPanel_General : Behaviour
{
    public SceneObject? MusicOn, MusicOff, SoundOn, SoundOff;

    public const string SoundKey = "SoundOn_General";
    public const string MusicKey = "MusicOn_General";
    public const string SoundFirstPressKey = "clicking_first_time_on_Setting";
    public const string MusicFirstPressKey = "clicking_first_time_on_MusicSetting";
    public const string MissingPrivacyText = "PrivacyPolicy is missing!";
    public const float KnobX = 40f;
    public const float SwitchSeconds = 0.2f;

    protected override void OnStart()
    {
        switch (Prefs.GetInt(SoundKey))
        {
            case 1:
                ShowAtOnce(SoundOn, SoundOff, true);
                break;
            case 0:
                ShowAtOnce(SoundOn, SoundOff, false);
                break;
        }
    }

    protected override void OnEnabled() => PlayHubClick();

    public void CrossButton()
    {
        PlayHubClick();
        sceneObject.SetActive(false);
    }

    /// <summary>Opens the privacy policy, which must be one of the game's own https pages.</summary>
    public void PrivacyButton_Click()
    {
        PlayHubClick();
        string link = AdsManager.Present ? AdsManager.Instance!.PrivacyPolicy_Link : "";
        if (string.IsNullOrEmpty(link))
        {
            MobileToast.Show(MissingPrivacyText, false);
            return;
        }
        AdsManager.OpenLink(link);
    }

    public void MusicOnOff_Button() => Press(MusicKey, MusicFirstPressKey, MusicOn, MusicOff);

    public void SoundOnOff_Button() => Press(SoundKey, SoundFirstPressKey, SoundOn, SoundOff);

    /// <summary>
    /// A switch press. The state key says what the next press does (1: unmute, 0: mute); the
    /// first press of a run always mutes, since every run starts audible with the key at 1.
    /// </summary>
    private void Press(string stateKey, string firstPressKey, SceneObject? on, SceneObject? off)
    {
        if (Prefs.GetInt(firstPressKey) == 0)
        {
            Prefs.SetInt(firstPressKey, 1);
            Mute(stateKey, on, off);
            return;
        }
        switch (Prefs.GetInt(stateKey))
        {
            case 1:
                Prefs.SetInt(stateKey, 0);
                AudioListener.volume = 1f;
                Slide(on, off, toOn: true);
                break;
            case 0:
                Mute(stateKey, on, off);
                break;
        }
    }

    private void Mute(string stateKey, SceneObject? on, SceneObject? off)
    {
        Prefs.SetInt(stateKey, 1);
        AudioListener.volume = 0f;
        Slide(on, off, toOn: false);
        // played into the muted game, so it is not heard
        PlayHubClick();
    }

    private static void Slide(SceneObject? on, SceneObject? off, bool toOn)
    {
        if (Alive(on))
        {
            Tweens.Kill(on.transform);
            on.transform.LocalMoveX(toOn ? KnobX : -KnobX, SwitchSeconds).SetEase(Ease.Linear).SetUpdate(true);
            FadeTo(on, toOn ? 1f : 0f);
        }
        if (Alive(off)) FadeTo(off, toOn ? 0f : 1f);
    }

    private static void FadeTo(SceneObject obj, float alpha)
    {
        var graphic = obj.GetComponent<Graphic>();
        if (!Alive(graphic)) return;
        Tweens.Kill(graphic);
        HubTweens.Fade(graphic, alpha, SwitchSeconds).SetUpdate(true);
    }

    private static void ShowAtOnce(SceneObject? on, SceneObject? off, bool shownOn)
    {
        if (Alive(on))
        {
            var p = on.transform.localPosition;
            on.transform.localPosition = new Vector3(shownOn ? KnobX : -KnobX, p.y, p.z);
            SetAlpha(on, shownOn ? 1f : 0f);
        }
        if (Alive(off)) SetAlpha(off, shownOn ? 0f : 1f);
    }

    private static void SetAlpha(SceneObject obj, float alpha)
    {
        var graphic = obj.GetComponent<Graphic>();
        if (Alive(graphic)) HubTweens.SetAlpha(graphic, alpha);
    }

    private static void PlayHubClick()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Play_Button_Click_Sound();
    }
}
