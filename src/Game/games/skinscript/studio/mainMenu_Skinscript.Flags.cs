/*
 * Runs the studio menu's flags panel and special panel and starts the level picked in either. A
 * locked item stores a marker string and its own object in Skinscript_GameManager, asks for a
 * rewarded video and stops there; the reward callback later takes that object and unlocks it, so
 * play needs another tap. An unlocked item raises starting, writes the choice to
 * Skinscript_GameManager and calls showTransitionLayer one second later. Opening the flags panel
 * puts an open special panel aside, and ResumeSpecial brings it back with the same pictures.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The studio's two other kinds of tattoo: the flags panel and, on special days, the small-tattoo panel.</summary>
public sealed partial class mainMenu_Skinscript
{
    /// <summary>
    /// The FlagUnlock route compares unlockItemString with this same constant, which is how a
    /// finished video finds its way to rewardedCallBack_flags.
    /// </summary>
    public const string FlagMarker = "unlockFlagsItem";
    public const string FlagPlacement = "flag_unlock";
    public const string SpecialMarker = "watchVideoForSpecialLevel";
    public const string SpecialPlacement = "small_level";
    public const string FlagsDroppedKey = "isFlagsButtonDropped";
    public static readonly Vector3 FlagsButtonPlace = new(-180, -261.2f, 0);
    /// <summary>
    /// Measured against FlagsButtonPlace, the drop is 4.6 units (-261.2 to -265.8) and the open
    /// slide 41.2 units (-180 to -138.8).
    /// </summary>
    public const float FlagsButtonDroppedY = -265.8f, FlagsButtonOpenX = -138.8f;
    /// <summary>
    /// Shown and hidden are only 39.3 units apart (881.6 - 842.3), so a closed panel is also
    /// deactivated, not just moved.
    /// </summary>
    public const float PanelShownY = 881.6f, PanelHiddenY = 842.3f, FlagsPanelShownY = 881.59f;
    /// <summary>Where the scroller's content starts its slide in from.</summary>
    public const float FlagsContentStartX = 900f;

    // ---- flags ----
    public RectTransform? flagsPanel;
    public ScrollRect? falgs_scroll_rect;
    public RectTransform? falgs_scroll_content;
    public SceneObject? flagsPanelCloseBtn;
    public SceneObject[] flagsDrawingBtn = [];
    /// <summary>
    /// Marker of the last tapped flag that had one; the reward callback falls back on it when
    /// lockedItem_OBJ is no longer alive.
    /// </summary>
    public Skinscript_unlockedColorScript? U_C_S;

    // ---- special tattoos ----
    public Sprite[] smallTattoos = [], mainTattoos = [];
    public RectTransform? specialTattoosPanel;
    public Image? specialTattoo_1, specialTattoo_2, specialTattoo_3;
    public SceneObject? crossBtnSpecialLevel;
    public Skinscript_unlockedColorScript? U_C_S_specialLevel;
    /// <summary>
    /// Pieces of the last tapped small tattoo's sprite name, overwritten by smallLevelFun on each
    /// tap that gets past the lock.
    /// </summary>
    public string[] parts = [];

    /// <summary>
    /// flagsOpen rises as the panel starts to open and falls only when its closing slide ends,
    /// while specialOpen falls as soon as closing begins. SuspendSpecial trades specialOpen for
    /// specialSuspended, and ResumeSpecial uses that up before it reopens the panel.
    /// </summary>
    private bool flagsShown, flagsOpen, specialOpen, specialSuspended;

    /// <summary>True while the flags panel is open or on its way.</summary>
    public bool FlagsPanelOpen => flagsOpen;

    private Button? FlagsButton => Alive(flagsBtn) ? flagsBtn.GetComponent<Button>() : null;

    /// <summary>
    /// The position is reset before showFlagsBtn because the drop tween is given only its end value
    /// and so depends on where the button stands.
    /// </summary>
    private void PlaceFlagsButton()
    {
        if (!Alive(flagsBtn)) return;
        flagsBtn.anchoredPosition3D = FlagsButtonPlace;
        flagsBtn.sceneObject.SetActive(true);
        var b = FlagsButton;
        if (Alive(b)) b.enabled = true;
        showFlagsBtn();
    }

    /// <summary>Brings the flags button in with a little drop and its sound (once a visit).</summary>
    public void showFlagsBtn()
    {
        if (!Alive(flagsBtn) || flagsShown) return;
        // Raised before the tween starts, so a second call during the drop adds neither another
        // tween nor another sound.
        flagsShown = true;
        if (Alive(buttonsInCanvasGroup)) buttonsInCanvasGroup.blocksRaycasts = true;
        var button = flagsBtn;
        HubTweens.AnchorY(button, FlagsButtonDroppedY, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            var anim = button.GetComponent<Animator>();
            if (Alive(anim)) anim.enabled = true;
            var b = button.GetComponent<Button>();
            if (Alive(b)) b.enabled = true;
            // The play button is made interactable here only once the drop has finished.
            if (Alive(playBtn)) playBtn.interactable = true;
        });
        Play(button.GetComponent<AudioSource>());
    }

    /// <summary>Opens the flags panel over the menu; the first flag slides under the arrow.</summary>
    public void flagsBtnFun()
    {
        if (flagsOpen || starting || walking || leaving || AnyPanelOpen) return;
        // Tested before any state changes, so a missing panel leaves flagsOpen down and the
        // special panel where it was.
        if (!Alive(flagsPanel)) return;
        SuspendSpecial();
        flagsOpen = true;
        hideGalleryTutorial();
        if (Alive(flagsBtn)) HubTweens.AnchorX(flagsBtn, FlagsButtonOpenX, 0.5f);
        hideMainMenuButtons();
        MainPreviews(false);
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        var panel = flagsPanel;
        panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, PanelHiddenY);
        panel.sceneObject.SetActive(true);
        HubTweens.AnchorY(panel, FlagsPanelShownY, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            // With topLevelNum at 0 the close button is not shown and the flags button is left as
            // it was.
            if (topLevelNum == 0) return;
            var b = FlagsButton;
            if (TutorialShowing)
            {
                // During the tutorial the flags button is switched off and the close button stays
                // hidden, so the player is kept on the step being taught.
                if (Alive(b)) b.enabled = false;
                return;
            }
            if (Alive(b)) b.enabled = true;
            if (Alive(flagsPanelCloseBtn)) flagsPanelCloseBtn.SetActive(true);
        });
        // The scroller is held off while the tween below moves the same content from 900 to 0, and
        // comes back when that one-second slide ends.
        if (Alive(falgs_scroll_rect)) falgs_scroll_rect.enabled = false;
        if (Alive(falgs_scroll_content))
        {
            var content = falgs_scroll_content;
            content.anchoredPosition = new Vector2(FlagsContentStartX, content.anchoredPosition.y);
            HubTweens.AnchorX(content, 0f, 1f).SetEase(Ease.OutBack).OnComplete(() =>
            {
                if (flagsDrawingBtn.Length > 0 && Alive(flagsDrawingBtn[0]))
                {
                    var a = flagsDrawingBtn[0].GetComponent<Animator>();
                    if (Alive(a)) a.enabled = true;
                }
                if (Alive(falgs_scroll_rect)) falgs_scroll_rect.enabled = true;
            });
        }
    }

    /// <summary>The entry under the arrow: its flag on the customer, its drawing button awake.</summary>
    public void PreviewFlag(int index)
    {
        // Everything is switched off before one entry is switched on, so the previous flag cannot
        // stay beside the new one. An index outside the arrays, such as -1, clears the old preview
        // and wakes no button.
        disableAllFlagsAnim();
        var seq = Alive(chr_data) ? chr_data.levelTattooSequence_OBJ : null;
        if (Alive(seq))
        {
            seq.disableAllFlags();
            if (Alive(seq.flagLevelObj)) seq.flagLevelObj.SetActive(true);
            if (index >= 0 && index < seq.flagLevels.Length && Alive(seq.flagLevels[index])) seq.flagLevels[index].SetActive(true);
        }
        if (Alive(chr_data) && Alive(chr_data.tattoObj)) chr_data.tattoObj.SetActive(true);
        if (index >= 0 && index < flagsDrawingBtn.Length && Alive(flagsDrawingBtn[index]))
        {
            var a = flagsDrawingBtn[index].GetComponent<Animator>();
            if (Alive(a)) a.enabled = true;
        }
    }

    public void disableAllFlagsAnim()
    {
        foreach (var b in flagsDrawingBtn)
        {
            if (!Alive(b)) continue;
            var a = b.GetComponent<Animator>();
            if (Alive(a)) a.enabled = false;
            // A stopped animator can leave the button at whatever scale it had reached, so the
            // scale is put back to one.
            b.transform.localScale = Vector3.one;
        }
    }

    public void closeflagsBtnFun()
    {
        if (!flagsOpen || starting) return;
        if (Alive(flagsPanelCloseBtn)) flagsPanelCloseBtn.SetActive(false);
        PlayClick();
        if (Alive(chr_data) && Alive(chr_data.levelTattooSequence_OBJ)) chr_data.levelTattooSequence_OBJ.disableAllFlags();
        hideFlagsTutorial();
        if (!Alive(flagsPanel)) return;
        var panel = flagsPanel;
        HubTweens.AnchorY(panel, PanelHiddenY, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
        {
            MainPreviews(true);
            if (Alive(guessImage)) guessImage.sceneObject.SetActive(true);
            panel.sceneObject.SetActive(false);
            // back to the place the button was dropped to (the open slide is undone)
            if (Alive(flagsBtn)) HubTweens.AnchorX(flagsBtn, FlagsButtonPlace.x, 0.5f);
            // Falls last, at 0.5 s, while the menu buttons are asked for at 0.3 s; in the 0.2 s
            // between, flagsBtnFun still refuses to open the panel again.
            flagsOpen = false;
        });
        Invoke(() => showButtonsForMainMenu(0), 0.3f);
    }

    /// <summary>A flag's drawing button: a locked flag asks for its video; else its level starts.</summary>
    public void flagsDrawingBtnFun(int index)
    {
        PlayClick();
        if (starting || leaving || index < 0 || index >= flagsDrawingBtn.Length) return;
        var marker = Alive(flagsDrawingBtn[index]) ? flagsDrawingBtn[index].GetComponent<Skinscript_unlockedColorScript>() : null;
        if (Alive(marker)) U_C_S = marker;
        if (Alive(marker) && marker.isItemLocked)
        {
            // Leaving before the marker is written matters: a marker set with no video to follow
            // would keep its reward route pending.
            if (!AdsManager.Present) return;
            // The object and the marker are stored before the video is asked for, so a reward that
            // comes back at once finds both.
            Skinscript_GameManager.lockedItem_OBJ = marker.sceneObject;
            Skinscript_GameManager.unlockItemString = FlagMarker;
            Skinscript_GameManager.ShowRewardedVideo(FlagPlacement);
            return;
        }
        // Blocks further taps during the second before showTransitionLayer runs; closing the panel
        // is refused for the same reason.
        starting = true;
        Skinscript_GameManager.isPlayBtnClicked = true;
        Skinscript_GameManager.isFlagsLevel = true;
        Skinscript_GameManager.flagsLevel_index = index;
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.playBtnFadeScreenEffect();
        if (AdsManager.Present) MaxAdsManager.Instance.ShowBanner();
        Invoke(showTransitionLayer, 1f);
    }

    /// <summary>A watched flag video: that flag opens for good; a second tap plays it.</summary>
    public void rewardedCallBack_flags()
    {
        Skinscript_GameManager.unlockItemString = "";
        var obj = Skinscript_GameManager.lockedItem_OBJ;
        // Taken and emptied in one go, so a later reward cannot unlock this item by mistake.
        Skinscript_GameManager.lockedItem_OBJ = null;
        var marker = Alive(obj) ? obj.GetComponent<Skinscript_unlockedColorScript>() : U_C_S;
        if (!Alive(marker)) return;
        if (Alive(marker.watchAdImg)) marker.watchAdImg.SetActive(false);
        marker.callLockedItemFun();
    }

    public void hideFlagsTutorial()
    {
        if (!TutorialShowing) return;
        // The null-forgiving mark relies on TutorialShowing being true only while
        // shopTutorialImage exists.
        var hand = shopTutorialImage!;
        var focus = Alive(tutorialFocusPoint) ? tutorialFocusPoint.GetComponent<Image>() : null;
        // When the focus point and the hand are the same image it gets one fade only, not two
        // tweens on one alpha.
        if (Alive(focus) && !ReferenceEquals(focus, hand)) HubTweens.Fade(focus, 0f, 0.5f);
        HubTweens.Fade(hand, 0f, 0.5f).OnComplete(() =>
        {
            if (Alive(buttonsInCanvasGroup)) buttonsInCanvasGroup.blocksRaycasts = true;
            hideTutorial();
        });
    }

    /// <summary>
    /// Turned off while a panel puts its own choice before the player and on again when that panel
    /// has closed; without a customer or a sequence it does nothing.
    /// </summary>
    private void MainPreviews(bool on)
    {
        var main = Alive(chr_data) && Alive(chr_data.levelTattooSequence_OBJ) ? chr_data.levelTattooSequence_OBJ.mainLevelObj : null;
        if (Alive(main)) main.SetActive(on);
    }

    // ---- the special panel ----

    /// <summary>Two small tattoos not yet played (all offered again once every one has been) and the day's main tattoo.</summary>
    public void assignSpecialTattoosToPanel()
    {
        // Two small tattoos are the least that works, because the fallback below reads entries 0
        // and 1.
        if (smallTattoos.Length < 2 || mainTattoos.Length == 0)
        {
            Log.Warning("Skinscript special panel has no tattoos; the play button shows");
            showButtonsForMainMenu(0);
            return;
        }
        Sprite? left = null, right = null;
        foreach (var s in smallTattoos)
        {
            // A stored 1 under the sprite's own name means played. The first two others in array
            // order are taken: with a, b, c, d and a and c played, left is b and right is d.
            if (!Alive(s) || Skinscript_Switches.ReadInt(s.name, 0) == 1) continue;
            if (left is null) left = s;
            else
            {
                right = s;
                break;
            }
        }
        // Fewer than two are left unplayed, so the marks are all reset. A single one left keeps
        // the left slot: if only entry 3 was unplayed, left is entry 3 and right is entry 0; if it
        // was entry 0, right is entry 1.
        if (left is null || right is null)
        {
            foreach (var s in smallTattoos) if (Alive(s)) Prefs.SetInt(s.name, 0);
            if (left is null)
            {
                left = smallTattoos[0];
                right = smallTattoos[1];
            }
            else
            {
                // the two slots never show the same tattoo
                right = ReferenceEquals(left, smallTattoos[0]) ? smallTattoos[1] : smallTattoos[0];
            }
        }
        // Levels past the end repeat the last main tattoo: level 12 with ten tattoos gives index
        // 9.
        var main = mainTattoos[Math.Clamp(Skinscript_GameManager.currentLevel, 0, mainTattoos.Length - 1)];
        assignSpecialTattoosFun(left, main, right);
    }

    public void assignSpecialTattoosFun(Sprite left, Sprite middle, Sprite right)
    {
        if (!Alive(specialTattoosPanel)) return;
        specialOpen = true;
        var panel = specialTattoosPanel;
        // Moved to the hidden height before it is activated, so it does not flash at the place
        // where it last stood.
        panel.anchoredPosition = new Vector2(panel.anchoredPosition.x, PanelHiddenY);
        panel.sceneObject.SetActive(true);
        foreach (var (img, s) in new[] { (specialTattoo_1, left), (specialTattoo_2, middle), (specialTattoo_3, right) })
        {
            if (!Alive(img)) continue;
            img.sprite = s;
            // The size comes from the sprite, so this has to follow the sprite's assignment.
            img.SetNativeSize();
        }
        // the shop and catalog buttons come in with this panel as they do with the play button
        ShowShopOnce();
        checkStoreRegistration();
        checkShopRegistration();
        HubTweens.AnchorY(panel, PanelShownY, 0.5f).SetEase(Ease.OutBack).OnComplete(() =>
        {
            // The cross appears only after the slide in, so the panel cannot be closed with it
            // halfway up.
            if (Alive(crossBtnSpecialLevel)) crossBtnSpecialLevel.SetActive(true);
            if (Alive(buttonsInCanvasGroup)) buttonsInCanvasGroup.blocksRaycasts = true;
        });
    }

    public void crossBtnSpecialLevel_fun()
    {
        if (!specialOpen || starting) return;
        // Dropped at once rather than at the end of the slide, so a second tap on the cross is
        // ignored.
        specialOpen = false;
        if (Alive(crossBtnSpecialLevel)) crossBtnSpecialLevel.SetActive(false);
        PlayClick();
        if (Alive(specialTattoosPanel))
        {
            var panel = specialTattoosPanel;
            HubTweens.AnchorY(panel, PanelHiddenY, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
            {
                MainPreviews(true);
                if (Alive(guessImage)) guessImage.sceneObject.SetActive(true);
                panel.sceneObject.SetActive(false);
            });
        }
        Invoke(() => showButtonsForMainMenu(0), 0.3f);
    }

    /// <summary>Another panel opening over the special panel puts it aside; the menu coming back brings it back.</summary>
    private void SuspendSpecial()
    {
        if (!specialOpen) return;
        specialOpen = false;
        specialSuspended = true;
        if (Alive(crossBtnSpecialLevel)) crossBtnSpecialLevel.SetActive(false);
        if (Alive(specialTattoosPanel))
        {
            // A slide still running would end by showing the cross again, so it is killed before
            // the panel is switched off.
            Tweens.Kill(specialTattoosPanel);
            specialTattoosPanel.sceneObject.SetActive(false);
        }
    }

    /// <summary>True (once) when the menu coming back should bring the special panel back instead of play.</summary>
    private bool ResumeSpecial()
    {
        if (!specialSuspended) return false;
        // Cleared before the pictures are checked, so a failed return is not tried again and the
        // caller falls back to the play button.
        specialSuspended = false;
        if (!Alive(specialTattoo_1?.sprite) || !Alive(specialTattoo_2?.sprite) || !Alive(specialTattoo_3?.sprite)) return false;
        MainPreviews(false);
        if (Alive(guessImage)) guessImage.sceneObject.SetActive(false);
        // Reuses the pictures still in the slots instead of choosing anew, so the player gets the
        // same three tattoos back.
        assignSpecialTattoosFun(specialTattoo_1!.sprite!, specialTattoo_2!.sprite!, specialTattoo_3!.sprite!);
        return true;
    }

    /// <summary>The special panel's middle slot: the day's main tattoo.</summary>
    public void specialMainLevelFun()
    {
        if (!specialOpen) return;
        playBtnFun();
    }

    /// <summary>A small slot: its lock (the slot's own marker) asks for a video; else the small level shown starts.</summary>
    public void smallLevelFun(Image image)
    {
        if (!Alive(image) || starting || leaving) return;
        // The lock marker sits on the picture's parent, not on the picture; a slot without one
        // counts as unlocked.
        var parent = image.transform.parent;
        var marker = parent is not null ? parent.GetComponent<Skinscript_unlockedColorScript>() : null;
        U_C_S_specialLevel = Alive(marker) ? marker : null;
        if (Alive(marker) && marker.isItemLocked)
        {
            if (!AdsManager.Present) return;
            Skinscript_GameManager.unlockItemString = SpecialMarker;
            Skinscript_GameManager.lockedItem_OBJ = marker.sceneObject;
            Skinscript_GameManager.ShowRewardedVideo(SpecialPlacement);
            return;
        }
        string spriteName = Alive(image.sprite) ? image.sprite.name : "";
        // The level is the second piece of the name: "small_7" gives 7, and so does "small_7_b",
        // while "small" has one piece and starts nothing.
        parts = spriteName.Split('_');
        if (parts.Length < 2 || !int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
        {
            Log.Warning($"Skinscript small tattoo '{spriteName}' has no level number; nothing starts");
            return;
        }
        // Valid levels run from 0 to SmallCount - 1. Both name checks come before starting is
        // raised, so a bad name leaves the menu usable.
        if (level < 0 || level >= Skinscript_Designs.SmallCount)
        {
            Log.Warning($"Skinscript small tattoo '{spriteName}' names no small level; nothing starts");
            return;
        }
        starting = true;
        Skinscript_GameManager.smallLevel_levelIndex = level;
        Skinscript_GameManager.isSmallLevelStart = true;
        Skinscript_GameManager.isPlayBtnClicked = true;
        // The full sprite name is passed on, the same name under which the panel looks up whether
        // a tattoo was played.
        Skinscript_GameManager.smallTattooName = spriteName;
        if (Alive(dontDestroyScript.instance)) dontDestroyScript.instance.playBtnFadeScreenEffect();
        Play(playBtnZoomSound);
        if (AdsManager.Present) MaxAdsManager.Instance.ShowBanner();
        Invoke(showTransitionLayer, 1f);
    }

    /// <summary>A watched small-tattoo video: that slot's lock goes for good.</summary>
    public void rewardedCallbackFun_forSpecialLevel()
    {
        var obj = Skinscript_GameManager.lockedItem_OBJ;
        Skinscript_GameManager.lockedItem_OBJ = null;
        // The stored object comes first, because U_C_S_specialLevel changes with each accepted
        // slot tap and may be null. The marker string is left to the Clear of the SpecialLevel
        // route.
        var marker = Alive(obj) ? obj.GetComponent<Skinscript_unlockedColorScript>() : U_C_S_specialLevel;
        if (!Alive(marker)) return;
        if (Alive(marker.watchAdImg)) marker.watchAdImg.SetActive(false);
        marker.callLockedItemFun();
    }
}
