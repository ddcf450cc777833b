/*
 * Builds the tutorial's screen objects in code and hands them to an Ateliera_GuideManager, which
 * decides when each one shows. BuildMenu and BuildGameplay both fill three arrays (masks, texts,
 * buttons) indexed by the step number, so the manager finds a step's parts by that number, and an
 * empty slot means the step has no such part. Mask and Card create their objects hidden. The click
 * listeners that advance the tutorial ask AtelieraGuide.IsAt first, so the same buttons can be
 * pressed outside their step without moving it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using G = Glamourette.Game.CurrentGuideStates;

namespace Glamourette.Game;

/// <summary>
/// The tutorial's authored steps: for each a dimmed screen with a hole over the one thing to
/// touch, a pointing hand and a short text in a speech card. The main menu holds steps 0 to 4 (the
/// model screen, play and the matchmaking), the battle scene steps 5 to 15.
/// </summary>
public static class AtelieraGuideScene
{
    public static readonly string[] Tips =
    [
        "A bag in the same colour as the shoes ties a look together.",
        "Bold lips? Keep the eyes soft.",
        "Long dresses love high heels.",
        "Match the earrings to the necklace's metal.",
        "A touch of blush makes any look fresh.",
        "Pastel shades shine on a beach day.",
        "One statement piece is better than three.",
        "The judges love a complete look: dress, shoes and make-up.",
    ];

    /// <summary>
    /// At 62 percent opacity the screen behind stays visible while the undimmed hole stands out.
    /// </summary>
    public static readonly Color Dim = new(0.12f, 0.03f, 0.16f, 0.62f);

    /// <summary>The main menu's guide: steps 0 to 4.</summary>
    public static Ateliera_GuideManager BuildMenu(RectTransform root, Ateliera_UI_Manager ui, Behaviour? playPulse)
    {
        var guideRt = Ui.Stretch(root, "Ateliera_GuideManager");
        var guide = guideRt.sceneObject.AddComponent<Ateliera_GuideManager>();
        guide.isMainMenu = true;
        // Five slots for step numbers 0 to 4. The length also marks the end of the menu's part:
        // MoveToNextGuideState compares the next step with masksList.Length, so on reaching 5 it
        // shows nothing here and leaves the stored step for the battle scene.
        var masks = new SceneObject?[5];
        var texts = new SceneObject?[5];
        var buttons = new Button?[5];
        (int Step, string Target, Vector2 Hole, string Text, Vector2 Card)[] steps =
        [
            ((int)G.ModelScreen_Step1, "ModelBtn_2", new Vector2(240, 240), "Choose your model", new Vector2(0, 560)),
            ((int)G.ModelScreen_SaveBtn_Step2, "ModelSave_Btn", new Vector2(440, 190), "Save your model", new Vector2(0, 300)),
            ((int)G.ModelBtn_Ok_Step3, "ModelSave_Btn", new Vector2(440, 190), "Looking good! OK", new Vector2(0, 300)),
            ((int)G.PlayBtn_Step4, "PlayButton", new Vector2(620, 230), "Tap PLAY to find a rival!", new Vector2(0, -330)),
        ];
        foreach (var (step, target, hole, text, card) in steps)
        {
            masks[step] = Mask(guideRt, step, target, hole, new Vector3(30, -85, 0));
            texts[step] = Card(guideRt, step, text, card);
            // The skip button hangs under the mask, so hiding the mask hides it too. It ends the
            // whole tutorial, not just this step.
            var skip = Ui.PillButton(masks[step]!.transform, "Skip_Btn", "Skip", new Vector2(1f, 1f), new Vector2(-150, -380), new Vector2(220, 100), Palette.SilverDeep, 44);
            Ui.OnClick(skip.transform, guide.SkipButton);
            // The manager keeps the play step's skip button so that CloseHand and DisableMasks can
            // hide it separately from its mask.
            if (step == (int)G.PlayBtn_Step4) guide.skipBtn = skip.sceneObject;
        }
        texts[(int)G.VenueShuffleScreen_Step5] = Card(guideRt, (int)G.VenueShuffleScreen_Step5, "Finding your rival...", new Vector2(0, -560));
        // The matchmaking step has nothing to tap, so its card also fills the mask slot:
        // ActivateAvatarState shows a text only when the step's mask entry is alive, and with an
        // empty slot the card would stay hidden.
        masks[(int)G.VenueShuffleScreen_Step5] = texts[(int)G.VenueShuffleScreen_Step5];
        buttons[(int)G.PlayBtn_Step4] = ui.playButton?.GetComponent<Button>();
        // One button serves two steps in a row, first to save and then to confirm, so it is
        // entered under both numbers and shares one listener.
        var save = Named(root, "ModelSave_Btn");
        buttons[(int)G.ModelScreen_SaveBtn_Step2] = save;
        buttons[(int)G.ModelBtn_Ok_Step3] = save;
        save?.onClick.AddListener(() =>
        {
            // The check runs once per press, so a press moves one step: the first goes from saving
            // to confirming, the next from confirming to the play step. At other times the button
            // leaves the tutorial and the sound pitch alone.
            if (AtelieraGuide.IsAt(G.ModelScreen_SaveBtn_Step2) || AtelieraGuide.IsAt(G.ModelBtn_Ok_Step3))
            {
                guide.OkBtnSound();
                ui.MoveToNextState(0f);
            }
        });
        guide.masksList = masks;
        guide.tutorialTextsList = texts;
        guide.buttonsToActivate = buttons;
        guide.playBtnAnimator = playPulse;
        guide.trophyBar = SceneObject.Find("TrophyCounter");
        guide.saveBtn = Named(root, "ModelSave_Btn")?.sceneObject;
        // These are the buttons the manager locks together before it unlocks the current step's
        // own. The save button is not among them, so SetButtons leaves it as it is.
        var guided = new List<Button?> { ui.playButton?.GetComponent<Button>() };
        foreach (var name in new[] { "Settings_Btn", "FreeCoins_Btn", "Road_Btn", "Model_Btn", "Profile_Btn", "Plus_Btn", "DailySpin_Btn" })
            guided.Add(Named(root, name));
        guide.uiButtonsList = [.. guided.Where(b => b is not null)];
        return guide;
    }

    /// <summary>The battle scene's guide: steps 5 to 15.</summary>
    public static Ateliera_GuideManager BuildGameplay(RectTransform root, Ateliera_GameController gc, Ateliera_InOutPos? background)
    {
        var guideRt = Ui.Stretch(root, "Ateliera_GuideManager");
        var guide = guideRt.sceneObject.AddComponent<Ateliera_GuideManager>();
        guide.isMainMenu = false;
        guide.inOutPosBackground = background;
        // Sized by the last step's number so that step numbers index directly, as in the menu. The
        // slots of the menu's steps stay null, which the manager's Alive checks skip.
        int n = (int)G.SubmitBtn_Clicked_Step_16_Done + 1;
        var masks = new SceneObject?[n];
        var texts = new SceneObject?[n];
        var buttons = new Button?[n];
        // Item buttons share the name "Button", so their targets are given as full paths.
        // AtelieraGuideFollower looks the path up again whenever its target is not alive, so the
        // item may appear after the mask is built.
        const string items = "GameplayCanvas/BottomPanel/Scrollers/";
        // the battle's cards stand between the side buttons at the left and the phase buttons at the
        // right, narrower than the menu's
        const float cardWidth = 540;
        var above = new Vector2(-40, -300);
        (G Step, string Target, Vector2 Hole, string Text, Vector2 Card, bool Bound)[] steps =
        [
            (G.Tap_DressBtn_SideScroller_Step6, "Dresses_Btn", new Vector2(200, 200), "Open the dresses", new Vector2(-40, 300), true),
            (G.Select_Dresses_Step7, items + "Dresses Scroller/Content/1/Button", new Vector2(200, 210), "Pick a dress", above, false),
            (G.Tap_ShoeBtn_SideScroller_Step8, "Shoes_Btn", new Vector2(200, 200), "Now the shoes", new Vector2(-40, 300), true),
            (G.Select_Shoes_Step9, items + "Shoes Scroller/Content/1/Button", new Vector2(200, 210), "Pick shoes", above, false),
            (G.Tap_Makeup_Btn_Step10, "MakeUp_Btn", new Vector2(330, 160), "Time for make-up!", above, true),
            (G.Select_Hair_Step11, items + "Hair Scroller/Content/1/Button", new Vector2(200, 210), "Choose a hairstyle", above, false),
            (G.Tap_LipstickBtn_SideScroller_Step12, "Lipstick_Btn", new Vector2(200, 200), "Open the lipsticks", new Vector2(-40, 300), true),
            (G.Select_Lipstick_Step13, items + "Lipstick Scroller/Content/1/Button", new Vector2(200, 210), "Pick a colour", above, false),
            (G.PreviewBtn_Step_15_Done, "Preview_Btn", new Vector2(330, 160), "Preview your look", above, true),
            (G.SubmitBtn_Clicked_Step_16_Done, "Submit_Btn", new Vector2(410, 180), "Submit and battle!", new Vector2(0, 0), false),
        ];
        foreach (var (step, target, hole, text, card, bound) in steps)
        {
            int i = (int)step;
            // Named compares plain object names, so a button is looked up just for targets given
            // as a name. The item steps keep a null slot: their masks point at a scroller entry
            // that is not in the locked list.
            masks[i] = Mask(guideRt, i, target, hole, new Vector3(30, -75, 0));
            texts[i] = Card(guideRt, i, text, card, cardWidth);
            // the submission itself moves the last step on
            if (bound || step == G.SubmitBtn_Clicked_Step_16_Done) buttons[i] = Named(root, target);
        }
        // the lips: no hole, the hand traces them in the world
        int lips = (int)G.Apply_Lipstick_Step14;
        // A world sprite rather than a canvas picture, because it has to follow the model's lips.
        // It starts hidden; when the manager activates it, Ateliera_HandIndicatorSequence waits a
        // second and begins the trace, and deactivating it stops the trace.
        var hand = new SceneObject("LipsHand");
        var r = hand.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(HintArt.PointingHand(192), 90f);
        r.sortingOrder = 90;
        hand.AddComponent<Ateliera_HandIndicatorSequence>();
        hand.SetActive(false);
        // Filling the mask slot lets the manager show and hide the hand like any other mask. The
        // step's button slot stays null, so no button is unlocked while the player paints.
        masks[lips] = hand;
        // over the scroller (its colour is picked), clear of the coins, the venue plate and the face
        texts[lips] = Card(guideRt, lips, "Drag the lipstick over the lips", new Vector2(0, -640));

        guide.masksList = masks;
        guide.tutorialTextsList = texts;
        guide.buttonsToActivate = buttons;
        // The side buttons must be added first: the loop that attaches RefreshItemClick picks them
        // by position with Take.
        var guided = new List<Button?>();
        foreach (var side in gc.dressUpSideButtons.Concat(gc.makeUpSideButtons))
            if (side is not null) guided.Add(side.GetComponent<Button>());
        foreach (var name in new[] { "MakeUp_Btn", "DressUp_Btn", "Preview_Btn", "Submit_Btn", "PreviewBack_Btn" })
            guided.Add(Named(root, name));
        // Missing buttons are dropped here, so the manager's list holds what this canvas really
        // has.
        guide.uiButtonsList = [.. guided.Where(b => b is not null)];

        // opening a scroller (or the make-up) lets the tutorial count the next item tap
        foreach (var b in guided.Take(gc.dressUpSideButtons.Length + gc.makeUpSideButtons.Length).Append(Named(root, "MakeUp_Btn")))
            b?.onClick.AddListener(gc.RefreshItemClick);

        // bound buttons move the tutorial on
        foreach (var (step, target, _, _, _, bound) in steps)
        {
            // Steps that are not bound get no listener here; a tap on their target does not by
            // itself move the tutorial through this code.
            if (!bound) continue;
            var b = Named(root, target);
            // Each listener captures its own step, so a later press of the same button, for
            // instance opening the dresses again, fails the IsAt test and changes nothing in the
            // tutorial.
            b?.onClick.AddListener(() =>
            {
                if (AtelieraGuide.IsAt(step)) Ateliera_Managers.instance?.uiManager?.MoveToNextState(0f);
            });
        }
        return guide;
    }

    /// <summary>The button of the object of that name under the canvas, shown or hidden.</summary>
    private static Button? Named(RectTransform root, string name) =>
        root.sceneObject.GetComponentsInChildren<Button>(true).FirstOrDefault(b => b.name == name);

    /// <summary>A step's dimmed screen with its hole over the target and a tapping hand.</summary>
    private static SceneObject Mask(RectTransform parent, int step, string target, Vector2 hole, Vector3 handOffset)
    {
        var mask = Ui.Stretch(parent, "Mask_" + step);
        var holeRt = Ui.Rect(mask, "Hole", new Vector2(0.5f, 0.5f), Vector2.zero, hole);
        // The picture gets half the hole's size: a hole of 440 by 190 passes 220 and 95.
        Ui.Picture(holeRt, UiArt.Button(Color.white, (int)hole.x / 2, (int)hole.y / 2));
        // This is the UI mask component, not the method around it. The white shape goes on cutting
        // out its area although it is not drawn itself.
        holeRt.sceneObject.AddComponent<Mask>().showMaskGraphic = false;
        holeRt.sceneObject.AddComponent<AtelieraGuideFollower>().targetPath = target;
        // As a child of the hole, the dim is subject to its mask and moves with it. At 6000 units
        // square it reaches 3000 to each side, enough to cover the screen even when the hole sits
        // near an edge.
        var dimRt = Ui.Rect(holeRt, "Dim", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(6000, 6000));
        var dim = dimRt.sceneObject.AddComponent<Ateliera_CutoutMaskUI>();
        dim.color = Dim;
        // Taps pass through the dim, so it does not protect the other buttons; locking them is the
        // work of the manager's SetButtons.
        dim.raycastTarget = false;
        // The ring is a sibling of the hole, outside its mask, and therefore needs its own
        // follower. It is 24 units larger, leaving 12 on each side: a hole of 240 gets a ring of
        // 264.
        var ring = Ui.Rect(mask, "Ring", new Vector2(0.5f, 0.5f), Vector2.zero, hole + new Vector2(24, 24));
        Ui.Picture(ring, Ring((int)hole.x + 24, (int)hole.y + 24));
        ring.sceneObject.AddComponent<AtelieraGuideFollower>().targetPath = target;
        ring.Scale(1.06f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(ring);
        // The hand is two objects because two things move it. The follower rewrites the outer
        // one's world position every late update, which would wipe out a tween there, so the
        // tapping motion runs on the inner picture's local position.
        var handRt = Ui.Rect(mask, "Hand", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150));
        Ui.Picture(Ui.Rect(handRt, "Picture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150)), HintArt.PointingHand(192));
        var follow = handRt.sceneObject.AddComponent<AtelieraGuideFollower>();
        follow.targetPath = target;
        // Counted in canvas units; the follower multiplies it by the canvas scale, so the hand
        // keeps its place beside the target at any resolution.
        follow.offset = handOffset;
        var pic = handRt.GetChild(0);
        pic.LocalMove(new Vector3(-18, 22, 0), 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(pic);
        mask.sceneObject.SetActive(false);
        return mask.sceneObject;
    }

    /// <summary>A step's speech card.</summary>
    private static SceneObject Card(RectTransform parent, int step, string text, Vector2 at, float width = 760)
    {
        var card = Ui.Rect(parent, "Text_" + step, new Vector2(0.5f, 0.5f), at, new Vector2(width, 170));
        Ui.Picture(card, UiArt.Button(Palette.Cream, (int)width / 2, 85));
        Ui.Picture(Ui.Rect(card, "Face", new Vector2(0f, 0.5f), new Vector2(20, 0), new Vector2(150, 150)), AtelieraArt.Avatar(1, 160));
        // The label is 200 units narrower than the card and shifted 70 to the right to leave room
        // for the face: a card of 760 gives 560 for the text, the battle's 540 gives 340.
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(70, 0), new Vector2(width - 200, 140)), text, 46, Palette.Plum, bold: true);
        card.sceneObject.SetActive(false);
        return card.sceneObject;
    }

    /// <summary>
    /// The size is part of the cache key, so steps with equal holes share one texture. The path is
    /// inset by 8 to keep the stroke inside the picture, and the corner radius is 0.3 of the
    /// shorter side: 64.2 for a ring of 464 by 214.
    /// </summary>
    private static Texture2D Ring(int w, int h) => ArtCache.Get(("AtelieraGuideRing", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        c.Stroke(VectorPath.RoundRect(8, 8, w - 16, h - 16, Math.Min(w, h) * 0.3f), 8, Palette.GoldLight);
        return c.ToTexture("Ateliera/GuideRing");
    });
}
