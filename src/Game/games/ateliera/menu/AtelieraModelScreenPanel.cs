/*
 * Builds the menu's model picker and avatar grid entirely in code, wiring each to the component
 * that runs it. Layout, buttons and animators are made at once with empty pictures, while the
 * heavier sprites are queued on the menu's late art and filled in by callbacks. The callbacks and
 * the button handlers share the same component, so a late sprite is chosen by whatever is selected
 * when it arrives. Both roots are stored on the ui manager, whose open and close methods the
 * buttons call.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The menu's model screen (the five models large, blinking, picked with the bottom buttons over a
/// tinted backdrop, with sparkles and a save button) and the avatar panel (nine faces in a grid).
/// </summary>
public static class AtelieraModelScreenPanel
{
    /// <summary>
    /// Colours handed to the selection manager as its colorList, next to the tint component listed
    /// in randomBgColorObj.
    /// </summary>
    private static readonly Color[] Tints = [Palette.PinkLight, Palette.SkyLight, Palette.Lemon, Palette.Lilac, Palette.MintDeep, Palette.PeachDeep];

    /// <summary>
    /// Leaves the screen built but inactive. The modelSaved callback receives the zero-based index
    /// of the model clicked last, after the manager has done its own save.
    /// </summary>
    public static void Build(RectTransform root, Ateliera_UI_Manager ui, Action<int> modelSaved)
    {
        var button = AtelieraPanels.SideButton(root, "Model_Btn", AtelieraArt.Avatar(Ateliera_GameData.GetCurrentCharacter(), 128), "Models",
            new Vector2(1f, 0.5f), new Vector2(-120, -150), ui.OpenModelScreen);
        // The side button's icon is taken to be its first child. With no child this stays null,
        // and the selection manager is given no icon.
        var icon = button.transform.childCount > 0 ? button.transform.GetChild(0).GetComponent<Image>() : null;

        var screen = Ui.Stretch(root, "ModelScreen");
        // Covers the whole screen and takes raycasts, so taps beside the buttons do not reach the
        // menu underneath.
        Ui.Picture(screen, null, Palette.Plum, raycast: true);
        // The IN and OUT clips fade through this group. Without it Alpha finds nothing to change
        // and the screen would not fade.
        screen.sceneObject.AddComponent<CanvasGroup>();
        var tintImg = Ui.Picture(Ui.Stretch(screen, "Tint"), null, new Color(1, 1, 1, 0.7f));
        var tint = tintImg.sceneObject.AddComponent<Ateliera_GetRandomColor>();
        tint.sr = tintImg;
        var rays = Ui.Rect(screen, "Rays", new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(1700, 1700));
        Ui.Picture(rays, SparkleArt.Rays(512, Tint.Alpha(Color.white, 0.35f)));
        rays.sceneObject.AddComponent<Ateliera_Rotator>().rotateSpeed = 10f;
        Ui.Label(Ui.Rect(screen, "Title", new Vector2(0.5f, 1f), new Vector2(0, -270), new Vector2(900, 120)), "Choose your model", 72, Palette.Plum, bold: true);

        // the models are drawn behind the menu and put in place before the screen first shows
        var late = ui.MenuLateArt();
        // Read after the MenuLateArt call, because the null-forgiving mark relies on latePanels
        // being set by then.
        var art = ui.latePanels!;
        late.ShowsWith(screen.sceneObject);
        var sel = screen.sceneObject.AddComponent<Ateliera_ModelSelectionManager>();
        var stage = Ui.Rect(screen, "Model", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(560, 1120));
        sel.mainModelImage = Ui.Picture(stage, null);
        var lids = Ui.Picture(Ui.Stretch(stage, "EyeLids"), null);
        // Runs later than the rest of Build, so each image is checked for being alive before it is
        // touched. The sprite arrays are filled either way, and one index picks both body and lids
        // so that they belong to the same model.
        late.Then(art, () =>
        {
            // ToArray draws each model once. Left as a lazy query, the two Select calls below
            // would each draw the whole set again. The array position is the character index.
            var models = Enumerable.Range(0, Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS).Select(AtelieraMatchArt.StandingModel).ToArray();
            sel.modelSprites = models.Select(m => (Sprite?)Sprite.Create(m.Model)).ToArray();
            sel.modelEyesSprites = models.Select(m => (Sprite?)Sprite.Create(m.Lids)).ToArray();
            // the screen shows the model picked last (the first model before it ever opened)
            int shown = sel.isInit ? Math.Clamp(sel.currentClickedModelIndex, 0, models.Length - 1) : 0;
            if (EngineObject.Alive(sel.mainModelImage)) sel.mainModelImage.sprite = sel.modelSprites[shown];
            if (EngineObject.Alive(lids)) lids.sprite = sel.modelEyesSprites[shown];
        });
        // One lids picture spans both eyes, so the left and right fields share it and switching
        // either one affects both.
        sel.mainModelLeftEyeLidImg = lids;
        sel.mainModelRightEyeLidImg = lids;
        // Eyes start open: the lids object is what the blink component receives as its closed
        // state.
        lids.sceneObject.SetActive(false);
        var blink = stage.sceneObject.AddComponent<Ateliera_EyeBlink>();
        blink.closeObject = [lids.sceneObject];
        var pop = new AnimatorController("ModelPop").AddTrigger("IN");
        var idle = pop.AddState("Idle", null);
        // The pop starts at 92% size, overshoots to 104% at 0.2 seconds and settles at full size
        // at 0.35.
        var inState = pop.AddState("IN", new AnimationClip("ModelPopIn", 0.35f)
            .Scale("", new(0, new Vector3(0.92f, 0.92f, 1)), new(0.2f, new Vector3(1.04f, 1.04f, 1)), new(0.35f, Vector3.one)));
        idle.AddTransition(inState).When("IN");
        // No transition leads from IN back to Idle, so this any-state one lets a later trigger
        // play the pop again.
        pop.AddAnyStateTransition(inState).When("IN");
        var popAnim = stage.sceneObject.AddComponent<Animator>();
        popAnim.controller = pop;
        // Starts disabled, so the pop cannot play until the component is enabled.
        popAnim.enabled = false;
        sel.modelAnimator = popAnim;
        var sparkles = Ui.Rect(screen, "Sparkles", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(10, 10));
        var burst = sparkles.sceneObject.AddComponent<UiBurst>();
        burst.Textures = [SparkleArt.Sparkle(64, Palette.White), SparkleArt.Star(64, true, Palette.GoldLight)];
        burst.PlayOnEnable = true;
        burst.Distance = 420f;
        // The burst plays on being enabled, so its object waits switched off and the selection
        // manager gets the object itself to switch.
        sparkles.sceneObject.SetActive(false);
        sel.particlesObj = sparkles.sceneObject;
        sel.randomBgColorObj = [tint];
        sel.colorList = Tints;
        sel.modelBtnIcon = icon;

        var off = Sprite.Create(UiArt.RoundButton(Palette.Lilac, 160));
        var on = Sprite.Create(UiArt.RoundButton(Palette.PinkDeep, 160));
        sel.selectedBtnSp = on;
        sel.unSelectedBtnSp = off;
        var row = Ui.Rect(screen, "BottomButtons", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(1000, 180));
        var buttons = new Image?[Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS];
        for (int i = 0; i < buttons.Length; i++)
        {
            // A for loop shares one variable between all its lambdas. Without this copy each tap
            // and each late icon would use the value i has after the loop.
            int n = i;
            // Buttons are centred on -400, -200, 0, 200 and 400 for five models. At 170 wide they
            // leave gaps of 30, and a sixth would land at 600, outside the 1000-wide row.
            var b = Ui.Rect(row, "ModelBtn_" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2(-400 + 200 * i, 0), new Vector2(170, 170));
            buttons[i] = Ui.Picture(b, null, Color.white, raycast: true);
            buttons[i]!.sprite = off;
            late.Picture(art, Ui.Rect(b, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(140, 140)), () => AtelieraArt.Avatar(n, 160));
            var pick = b.sceneObject.AddComponent<Button>();
            pick.targetGraphic = buttons[i];
            Ui.OnClick(b, () => sel.ChangeModel(n));
            // models 2 to 5 open by a video
            if (i >= 1) ModelLock(b, pick);
        }
        sel.bottomButtons = buttons;
        var save = Ui.PillButton(screen, "ModelSave_Btn", "Save", new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(420, 150), Palette.MintDeep, 64);
        // The manager saves first, so the callback runs once the choice has been handled there.
        Ui.OnClick(save.transform, () =>
        {
            sel.SaveButton();
            modelSaved(sel.currentClickedModelIndex);
        });
        Panel(screen.sceneObject);
        ui.modelScreen = screen.sceneObject;
        screen.sceneObject.SetActive(false);
    }

    /// <summary>The avatar panel; the menu card's avatar opens it.</summary>
    public static void BuildAvatars(RectTransform root, Ateliera_UI_Manager ui, Image cardAvatar, Image? panelAvatar)
    {
        var card = AtelieraPanels.Dialog(root, "AvatarPanel", "Your avatar", new Vector2(900, 1180), Palette.PinkDeep);
        // The component sits on its own scene object rather than on the card, so hiding the panel
        // does not switch it off.
        var holder = new SceneObject("AvatarSelection").AddComponent<Ateliera_AvatarSelection>();
        ui.avatarSelection = holder;
        holder._panelAnimator = card.GetComponent<Animator>();
        // the player's own smiling face shows on the menu's card at once; the panel's faces are drawn
        // behind the menu and put in place before it first shows
        var late = ui.MenuLateArt();
        var art = ui.latePanels!;
        late.ShowsWith(card.sceneObject);
        // Keeps a stored index inside the face arrays, for example -3 becomes 0. The late callback
        // below captures the same value.
        int stored = Math.Clamp(Ateliera_GameData.GetCurrentAvatar(), 0, AtelieraMatchArt.AvatarCount - 1);
        holder.avatarsListNormal = new Sprite?[AtelieraMatchArt.AvatarCount];
        holder.avatarsListHappy = new Sprite?[AtelieraMatchArt.AvatarCount];
        // Drawn right away because the component's OnStart puts this smiling face on the menu
        // card. Left to the late art, the card could be given an empty sprite.
        holder.avatarsListHappy[stored] = Sprite.Create(AtelieraMatchArt.PlayerAvatar(stored, true));
        var buttons = new Image?[AtelieraMatchArt.AvatarCount];
        var highlighters = new SceneObject?[AtelieraMatchArt.AvatarCount];
        for (int i = 0; i < buttons.Length; i++)
        {
            int n = i;
            // Three cells to a row, 250 apart: i = 5 gives column 2 and row 1, so x is 250 and y
            // is -550.
            var cell = Ui.Rect(card, "AvatarCell_" + (i + 1), new Vector2(0.5f, 1f), new Vector2(-250 + 250 * (i % 3), -300 - 250 * (i / 3)), new Vector2(220, 220));
            var glow = Ui.Rect(cell, "Highlighter", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(270, 270));
            Ui.Picture(glow, SparkleArt.Glow(128, Palette.GoldLight));
            glow.sceneObject.SetActive(false);
            highlighters[i] = glow.sceneObject;
            // Placed on the cell, not on the face, because SetOutline looks for it on the face's
            // parent.
            var outline = cell.sceneObject.AddComponent<Outline>();
            outline.enabled = false;
            var face = Ui.Rect(cell, "Avatar", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(190, 190));
            buttons[i] = Ui.Picture(face, null, raycast: true);
            face.sceneObject.AddComponent<Button>().targetGraphic = buttons[i];
            Ui.OnClick(face, () => holder.SelectAvatar(n));
        }
        holder.avatarButtons = buttons;
        holder.highlighters = highlighters;
        // SelectAvatar may already have run while the sprites were still null, so the pictures are
        // assigned again from the current pick. If isInit is still false, all faces get the plain
        // sprite and OnStart adds the smile afterwards. The stored smiling face is skipped since
        // it exists already.
        late.Then(art, () =>
        {
            for (int i = 0; i < AtelieraMatchArt.AvatarCount; i++)
            {
                holder.avatarsListNormal[i] = Sprite.Create(AtelieraMatchArt.PlayerAvatar(i, false));
                if (i != stored) holder.avatarsListHappy[i] = Sprite.Create(AtelieraMatchArt.PlayerAvatar(i, true));
            }
            // each face as the panel shows it: the picked one smiling
            for (int i = 0; i < buttons.Length; i++)
                if (EngineObject.Alive(buttons[i])) buttons[i]!.sprite = i == holder._avatarIndex && holder.isInit ? holder.avatarsListHappy[i] : holder.avatarsListNormal[i];
        });
        holder.profileIconImageMain = cardAvatar;
        holder.profileIconImagePanel = panelAvatar;
        var save = Ui.PillButton(card, "AvatarSave_Btn", "Save", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(420, 140), Palette.MintDeep, 60);
        // Saves before closing. The close button only closes, so a face picked but not saved is
        // not stored.
        Ui.OnClick(save.transform, () =>
        {
            holder.SaveButton();
            ui.CloseAvatarScreen();
        });
        AtelieraPanels.CloseButton(card, "Avatar_Close", ui.CloseAvatarScreen);
        ui.avatarPanel = card.sceneObject;

        var open = cardAvatar.sceneObject.AddComponent<Button>();
        open.targetGraphic = cardAvatar;
        // Needed for the card's picture to receive taps, now that it serves as a button.
        cardAvatar.raycastTarget = true;
        Ui.OnClick(cardAvatar.transform, ui.OpenAvatarScreen);
    }

    private static void Panel(SceneObject screen)
    {
        var ctl = new AnimatorController("AtelieraModelScreen").AddTrigger("IN").AddTrigger("OUT");
        // This clip has no curves, so the state leaves the screen's alpha as it is.
        ctl.AddState("Shown", new AnimationClip("ModelShown", 0.01f));
        var inState = ctl.AddState("IN", new AnimationClip("ModelScreenIn", 0.3f).Float("", "alpha", Alpha, new(0, 0f), new(0.3f, 1f)));
        // The event sits at the very end of the fade, so the deactivator on the same object is
        // called once alpha has reached 0.
        var outState = ctl.AddState("OUT", new AnimationClip("ModelScreenOut", 0.25f).Float("", "alpha", Alpha, new(0, 1f), new(0.25f, 0f))
            .Event(0.25f, nameof(Ateliera_AnimatorDeactivator.CloseGameobject)));
        ctl.AddAnyStateTransition(inState).When("IN");
        ctl.AddAnyStateTransition(outState).When("OUT");
        screen.AddComponent<Animator>().controller = ctl;
        screen.AddComponent<Ateliera_AnimatorDeactivator>().isDialogueAnimtor = true;
    }

    private static void Alpha(SceneObject s, float a)
    {
        var g = s.GetComponent<CanvasGroup>();
        if (g is not null) g.alpha = a;
    }

    /// <summary>A model's lock: a veil with the lock and the video sign; a tap plays the video that opens the model.</summary>
    private static void ModelLock(RectTransform button, Button pick)
    {
        // Stretched over the button and added after its icon, with a picture that takes raycasts,
        // so a tap lands on the veil rather than on the model button below.
        var veil = Ui.Stretch(button, "ModelLock");
        var img = Ui.Picture(veil, UiArt.RoundButton(Tint.Alpha(Palette.Plum, 0.6f), 160), raycast: true);
        Ui.Picture(Ui.Rect(veil, "LockIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(80, 80)), IconArt.Icon(IconKind.Lock, 96, Palette.White));
        Ui.Picture(Ui.Rect(veil, "Video", new Vector2(1f, 0f), new Vector2(-30, 30), new Vector2(64, 64)), UiArt.RoundButton(Palette.Rose, 64, IconKind.Video));
        var overlay = veil.sceneObject.AddComponent<Ateliera_UnlockRewardBtn>();
        overlay.rewardBtnType = RewardBtnType.ModelScreenRewardBtn;
        // Gives the unlock component the very button the veil covers.
        overlay.modelSelectionBtn = pick;
        veil.sceneObject.AddComponent<Button>().targetGraphic = img;
        Ui.OnClick(veil, overlay.RewardedAdClick);
    }
}
