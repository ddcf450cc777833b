using System.Collections;
using Glamourette.Engine;
using static Glamourette.Game.TottieSelectionTools;

namespace Glamourette.Game;

/// <summary>
/// The doll selection: the four season dolls, open once "CharPlayed" + doll is 1 (doll 0 always,
/// every doll in variant B). A playable doll fixes the doll and season for the whole flow and moves
/// on to the activity selection; a locked one shakes and keeps every doll out of reach for 0.6 s.
/// </summary>
public sealed partial class Tottie_LevelSelection : Behaviour
{
    public SceneObject? Set1, Set2;
    public SceneObject? blackpanal;
    public AudioSource? tabselect, click;
    public TweenAnimation?[] tweenWrong = [];
    /// <summary>Per doll: the object whose tweens carry "ToggleTheImage" and "UpScale".</summary>
    public SceneObject?[] TweenScaleUp = [];
    /// <summary>Per doll: the object whose tween carries "UpScalechar".</summary>
    public SceneObject?[] TweenScaleUpChar = [];
    /// <summary>Per doll: the doll's button.</summary>
    public Button?[] character = [];
    public Tottie_UiBurst?[] particles_array = [];
    public Tottie_UiBurst?[] particleSystems = [];
    public SceneObject?[] Indi = [];
    public Tottie_SettingsUI? settingsUI;
    public string[] Charname = [.. TottieKeys.Seasons];
    public int indiActiveIndux = -1;

    /// <summary>Per doll: the shine shown on an open doll, the lock badge and the picture dimmed while locked.</summary>
    public SceneObject?[] shine = [], lockBadge = [];
    public Image?[] dollImage = [];

    public const float BlockSeconds = 0.6f;
    public static readonly Color LockedTint = new(0.62f, 0.6f, 0.68f, 1f);

    /// <summary>The privacy link is the hub's; the store link the game's own store page.</summary>
    public const string StoreLink = "https://glamourette.example/app";

    private bool chosen, blocked;

    private static bool VariantB => Prefs.GetInt(TottieKeys.VarientB) == 1;

    public bool Playable(int doll) => Prefs.GetInt(TottieKeys.DollKey(doll)) != 0;

    protected override void OnStart()
    {
        InvokeRepeating(nameof(tabSound), 2f, 5f);
        Prefs.SetInt(TottieKeys.DollKey(0), 1);
        if (VariantB)
            for (int i = 0; i < character.Length; i++) Prefs.SetInt(TottieKeys.DollKey(i), 1);
        for (int i = 0; i < character.Length; i++)
        {
            bool open = Prefs.GetInt(TottieKeys.DollKey(i)) == 1;
            ApplyState(i, open);
            if (open) indiActiveIndux = i;
        }
        Pointer();
        if (VariantB) PopIn();
        Play(particleSystems, indiActiveIndux);
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound))
        {
            sound.PlayWithClipCelebration(sound.CelebrationParticle);
            sound.hightBgVolume();
        }
        StartRoutine(Pulse(), nameof(Pulse));
        policybtn();
        TottieReports.Report("Selection", "Start");
    }

    /// <summary>An open doll: shine, no badge, full colour, inner buttons on; a locked one keeps its own button for the shake.</summary>
    private void ApplyState(int i, bool open)
    {
        var b = At(character, i);
        if (Alive(b))
        {
            b.interactable = true;
            foreach (var inner in b.sceneObject.GetComponentsInChildren<Button>(true))
                if (!ReferenceEquals(inner, b)) inner.interactable = open;
        }
        var s = At(shine, i);
        if (Alive(s)) s.SetActive(open);
        var l = At(lockBadge, i);
        if (Alive(l)) l.SetActive(!open);
        var img = At(dollImage, i);
        if (Alive(img)) img.color = open ? Color.white : LockedTint;
    }

    private void Pointer()
    {
        foreach (var p in Indi)
            if (Alive(p)) p.SetActive(false);
        if (indiActiveIndux == 3)
        {
            if (Prefs.GetInt(TottieKeys.SetIndiIndux) == 0)
            {
                Show(At(Indi, 3), !VariantB);
                Prefs.SetInt(TottieKeys.SetIndiIndux, 1);
            }
        }
        else if (indiActiveIndux >= 0) Show(At(Indi, indiActiveIndux), !VariantB);
    }

    private void PopIn()
    {
        for (int i = 0; i < character.Length; i++)
        {
            var b = At(character, i);
            if (!Alive(b)) continue;
            var t = b.transform;
            int k = i;
            t.localScale = new Vector3(0, 0, 1);
            Tweens.Sequence()
                .AppendInterval(0.1f * i)
                .Append(t.Scale(new Vector3(1.2f, 1.2f, 1), 0.4f).SetEase(Ease.OutQuad))
                .Append(t.Scale(new Vector3(1, 1, 1), 0.4f).SetEase(Ease.OutQuad))
                .AppendCallback(() => Play(particles_array, k))
                .SetTarget(t);
        }
    }

    private IEnumerator Pulse()
    {
        while (true)
        {
            yield return null;
            if (Prefs.GetInt(TottieKeys.VarientB) != 0) yield break;
            if (indiActiveIndux >= 0)
            {
                Restart(At(TweenScaleUp, indiActiveIndux), "UpScale");
                Restart(At(TweenScaleUpChar, indiActiveIndux), "UpScalechar");
            }
            yield return WaitFor.Seconds(2f);
        }
    }

    public void tabSound() => TabSound(tabselect);

    public void StopBG() => CancelInvoke(nameof(tabSound));

    /// <summary>A doll's button.</summary>
    public void MovetoNext(int season)
    {
        if (chosen || blocked) return;
        if (Playable(season))
        {
            chosen = true;
            var gm = Tottie_GameManager.Instance;
            string name = season >= 0 && season < Charname.Length ? Charname[season] : Tottie_GameManager.SeasonOf(season);
            Tottie_GameManager.adsPlacementStr = "Selection";
            Tottie_GameManager.LogEventGameSceneToLoading = "Selection_to_loading";
            if (Alive(gm))
            {
                gm.SelectedChar = season;
                gm.CurrentSeason = name;
            }
            AsmrGame.Tottie_GameManager.SeasonName = name;
            TottieReports.Report("Selection", "Complete");
            TottieReports.Report(name, "Start");
            Invoke(nameof(delayload), 0.1f);
            Prefs.SetInt(TottieKeys.SelectedChar, season);
            return;
        }
        if (Alive(click) && !click.isPlaying && Prefs.GetInt(TottieKeys.SoundSfx) == 0) click.Play();
        Restart(At(TweenScaleUp, season), "ToggleTheImage");
        blocked = true;
        foreach (var b in character)
            if (Alive(b)) b.interactable = false;
        Invoke(nameof(Unblock), BlockSeconds);
    }

    /// <summary>Every doll button back to its own state after a locked tap.</summary>
    public void Unblock()
    {
        blocked = false;
        for (int i = 0; i < character.Length; i++) ApplyState(i, Prefs.GetInt(TottieKeys.DollKey(i)) == 1);
    }

    public void delayload()
    {
        if (Alive(settingsUI)) settingsUI.loadSceneSelectionScene();
        else TottieAds.MoveThroughLoading(TottieKeys.SceneSelection);
    }

    public void GoGlamerScene()
    {
        if (chosen) return;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (TottieAds.MoveThroughLoading(TottieKeys.GlamerRoom)) chosen = true;
    }

    /// <summary>The older pet-doll game's entry: its menu, through the loading scene.</summary>
    public void GoPetDoll()
    {
        if (chosen) return;
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
        if (TottieAds.MoveThroughLoading(TottiePetScenes.Menu)) chosen = true;
    }

    public void scaledown(SceneObject? panal)
    {
        if (Alive(panal)) panal.SetActive(false);
    }

    public void accaptPolicy() => Prefs.SetInt(TottieKeys.AccaptPolicy, 1);

    public void policybtn()
    {
        bool accepted = Prefs.GetInt(TottieKeys.AccaptPolicy) != 0;
        Show(Set1, !accepted);
        Show(Set2, accepted);
    }

    public void gotoprivacy()
    {
        string link = AdsManager.Present ? AdsManager.Instance!.PrivacyPolicy_Link : "";
        if (string.IsNullOrEmpty(link))
        {
            MobileToast.Show(SettingPanel_General.MissingPrivacyText, false);
            return;
        }
        AdsManager.OpenLink(link);
    }

    public void gotorateus() => AdsManager.OpenLink(StoreLink);

    private static void Play(Tottie_UiBurst?[] list, int i)
    {
        var p = At(list, i);
        if (Alive(p)) p.Play();
    }
}
