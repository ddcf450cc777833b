/*
 * Runs the avatar choice from the stored index to the saved one. OnStart and LoadAvatar select the
 * stored face without a sound, and taps go through SelectAvatar, which resets every face before
 * raising one. The pick stays in _avatarIndex until SaveButton stores it and updates the profile
 * icons.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>The avatar panel: nine faces; the picked one smiles, grows and lifts; save stores it.</summary>
public sealed partial class Ateliera_AvatarSelection : Behaviour
{
    public Animator? _panelAnimator;
    public Sprite?[] avatarsListHappy = [], avatarsListNormal = [];
    public Image?[] avatarButtons = [];
    public SceneObject?[] highlighters = [];
    public Image? profileIconImageMain, profileIconImagePanel;
    /// <summary>
    /// Set once the first selection is done; while it is false, SelectAvatar plays no sound.
    /// </summary>
    public bool isInit;
    public Sprite? currentSelectedSp;
    public int _avatarIndex;

    private static void Play(S s) => Ateliera_AudioManager.instance?.PlaySound(s);

    /// <summary>
    /// Returns null for an index outside the array, so callers need no range check.
    /// </summary>
    private Sprite? Happy(int n) => n >= 0 && n < avatarsListHappy.Length ? avatarsListHappy[n] : null;

    protected override void OnWake()
    {
        var ui = Ateliera_Managers.instance?.uiManager;
        if (ui is not null) ui.avatarSelection = this;
    }

    protected override void OnStart()
    {
        // The inner Max matters when there are no buttons: the upper limit would be -1, and Clamp
        // throws if it is below the lower one.
        int stored = Math.Clamp(Ateliera_GameData.GetCurrentAvatar(), 0, Math.Max(0, avatarButtons.Length - 1));
        SelectAvatar(stored);
        // Writes the clamped index back, so a stored value out of range is replaced.
        Ateliera_GameData.SetCurrentAvatar(stored);
        SetIcons(Happy(stored));
        isInit = true;
    }

    private void SetIcons(Sprite? sp)
    {
        if (Alive(profileIconImageMain)) profileIconImageMain.sprite = sp;
        if (Alive(profileIconImagePanel)) profileIconImagePanel.sprite = sp;
        Ateliera_Managers.currentPlayerSprite = sp;
    }

    /// <summary>The panel opens on the stored avatar.</summary>
    public void LoadAvatar()
    {
        int stored = Math.Clamp(Ateliera_GameData.GetCurrentAvatar(), 0, Math.Max(0, avatarButtons.Length - 1));
        bool was = isInit;
        // Silences the selection sound while the panel opens; the earlier value is restored
        // afterwards.
        isInit = false;
        SelectAvatar(stored);
        isInit = was;
    }

    public void SelectAvatar(int n)
    {
        if (isInit) Play(S.AvatarSelect);
        for (int i = 0; i < avatarButtons.Length; i++)
        {
            var b = avatarButtons[i];
            if (!Alive(b)) continue;
            if (i < avatarsListNormal.Length) b.sprite = avatarsListNormal[i];
            Lift(b.transform, 1f, -8.3f);
            SetOutline(b, false);
            if (i < highlighters.Length && Alive(highlighters[i])) highlighters[i]!.SetActive(false);
        }
        // An index out of range leaves all faces reset and the previous _avatarIndex unchanged.
        if (n < 0 || n >= avatarButtons.Length || !Alive(avatarButtons[n])) return;
        _avatarIndex = n;
        var chosen = avatarButtons[n]!;
        currentSelectedSp = Happy(n);
        if (currentSelectedSp is not null) chosen.sprite = currentSelectedSp;
        Lift(chosen.transform, 1.2f, 6f);
        SetOutline(chosen, true);
        if (n < highlighters.Length && Alive(highlighters[n])) highlighters[n]!.SetActive(true);
    }

    private static void Lift(Transform t, float scale, float y)
    {
        // The picked face gets two calls in a row, first to rest and then to rise. Killing its
        // tweens keeps the first from pulling against the second, and SetTarget is what lets Kill
        // find them.
        Tweens.Kill(t);
        t.Scale(scale, 0.5f).SetTarget(t);
        var p = t.localPosition;
        t.LocalMove(new Vector3(p.x, y, p.z), 0.5f).SetEase(Ease.OutElastic).SetTarget(t);
    }

    /// <summary>
    /// The outline is looked up on the face's parent cell.
    /// </summary>
    private static void SetOutline(Image b, bool on)
    {
        var parent = b.transform.parent;
        var outline = Alive(parent) ? parent.GetComponent<Outline>() : null;
        if (Alive(outline)) outline.enabled = on;
    }

    public void Open()
    {
        if (Alive(_panelAnimator)) _panelAnimator.SetTrigger("IN");
    }

    public void Close()
    {
        if (Alive(_panelAnimator)) _panelAnimator.SetTrigger("OUT");
    }

    public void SaveButton()
    {
        Play(S.SaveModelBtn);
        Ateliera_DesignEventRelay.ReportCustomEvent("AvatarPanel_SaveBtnClicked");
        Ateliera_GameData.SetCurrentAvatar(_avatarIndex);
        SetIcons(Happy(_avatarIndex));
    }

    // the menu asks for the avatars by the plural name
    protected override void DeclareMethods(NamedMethods t) => t.Add("LoadAvatars", LoadAvatar);
}
