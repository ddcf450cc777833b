/*
 * Builds the trophy-road screen, the menu button that opens it and the video dialog, and hands
 * their parts to the scripts that update them. The menu button comes first, because its road
 * script later receives the stage row built inside the screen. The map loop works with two
 * numbers: the position counted from the bottom, which sets thresholds, array slots and lock
 * markers, and the venue index, which sets art, title and what Play starts. Locked and open states
 * are only given their starting look here; the progression, marker and tag scripts hold the
 * references to change it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The trophy-road screen: the road's six stages across the top, the trophy bar, and the venue map
/// (New York at the bottom, then the beach, the wedding and the casual street) with each venue's
/// lock marker, new-venue tag and play button, and the vertical progress bar beside it. Also the
/// menu's road button, its small stage bar, and the plus button's video dialog.
/// </summary>
public static class AtelieraTrophyRoadPanel
{
    /// <summary>Venue indexes of the map's sections, bottom to top.</summary>
    private static readonly int[] MapOrder = [Ateliera_Managers.NewYorkCasual, Ateliera_Managers.Indian_Beach, Ateliera_Managers.Indian_Wedding, Ateliera_Managers.Indian_Casual];
    private const float SectionHeight = 900f, SectionGap = 60f;
    /// <summary>
    /// Stage k needs k * StageStep trophies, so the thresholds are 0, 6, 12, 18, 24 and 30. The
    /// last one matches the bar's starting text, "0 / 30".
    /// </summary>
    public const int Stages = 6, StageStep = 6;

    /// <summary>The road button in the side column and the screen it opens.</summary>
    public static void Build(RectTransform root, Ateliera_UI_Manager ui, RectTransform side)
    {
        // Must come before Screen, which fills this script's slider and rewards list.
        var road = MenuButton(root, ui, side);
        var screen = Screen(root, ui, road);
        ui.trophyRoadScreen = screen.sceneObject;
    }

    /// <summary>
    /// Puts the road script on the menu button itself, so it does not depend on the road screen
    /// being active. Only the small bar and its text are wired here.
    /// </summary>
    private static Ateliera_TrophyRoadScript MenuButton(RectTransform root, Ateliera_UI_Manager ui, RectTransform side)
    {
        var b = AtelieraPanels.SideButton(side, "TrophyRoad_Btn", AtelieraArt.Trophy(128), "Road", new Vector2(0.5f, 0.5f), new Vector2(0, 10), ui.OpenTrophyScreen);
        var barRt = Ui.Rect(b.transform, "RoadBar", new Vector2(0.5f, 0f), new Vector2(0, -70), new Vector2(170, 34));
        Ui.Picture(barRt, UiArt.BarFrame(85, 17));
        var fill = Ui.Picture(Ui.Rect(barRt, "Fill", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(158, 22)), UiArt.BarFill(Palette.Gold, 158, 22));
        // A filled image shows the fraction in fillAmount, from 0 to 1, so the bar moves without
        // being resized. It starts at 0 to agree with "0/6".
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var text = Ui.Label(Ui.Rect(barRt, "RoadText", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(170, 34)), "0/6", 26, Color.white, bold: true);
        var script = b.sceneObject.AddComponent<Ateliera_TrophyRoadScript>();
        script.mainMenuSlider = fill;
        script.mainMenuSliderText = text;
        _ = root;
        return script;
    }

    /// <summary>
    /// Returns the screen inactive, with its scripts attached and their references set.
    /// </summary>
    private static RectTransform Screen(RectTransform root, Ateliera_UI_Manager ui, Ateliera_TrophyRoadScript road)
    {
        var screen = Ui.Stretch(root, "TrophyRoadScreen");
        Ui.Picture(screen, null, Palette.Plum, raycast: true);
        // Alpha writes to this group during the fades and does nothing if it is absent.
        screen.sceneObject.AddComponent<CanvasGroup>();
        var ctl = new AnimatorController("AtelieraRoadScreen").AddTrigger("IN").AddTrigger("OUT");
        ctl.AddState("Shown", new AnimationClip("RoadShown", 0.01f));
        // Shortly after the fade begins, the event calls AnimateScroller by name, so the map
        // starts scrolling while the screen is still appearing.
        var inState = ctl.AddState("IN", new AnimationClip("RoadIn", 0.3f).Float("", "alpha", Alpha, new(0, 0f), new(0.3f, 1f))
            .Event(0.05f, nameof(Ateliera_LevelProgression.AnimateScroller)));
        // Closing happens through the event at the clip's end, so the fade-out finishes before
        // CloseGameobject is called.
        var outState = ctl.AddState("OUT", new AnimationClip("RoadOut", 0.25f).Float("", "alpha", Alpha, new(0, 1f), new(0.25f, 0f))
            .Event(0.25f, nameof(Ateliera_AnimatorDeactivator.CloseGameobject)));
        ctl.AddAnyStateTransition(inState).When("IN");
        ctl.AddAnyStateTransition(outState).When("OUT");
        screen.sceneObject.AddComponent<Animator>().controller = ctl;
        screen.sceneObject.AddComponent<Ateliera_AnimatorDeactivator>().isDialogueAnimtor = true;

        // Has to be on the object that carries the animator, since the IN clip's event calls one
        // of its methods by name.
        var progress = screen.sceneObject.AddComponent<Ateliera_LevelProgression>();

        // the map: a tall scroll of the four venues
        var view = Ui.Rect(screen, "VenueMap", new Vector2(0.5f, 0f), new Vector2(-40, 175), new Vector2(900, 1120), new Vector2(0.5f, 0f));
        // Almost invisible, but it takes raycasts, so a drag that starts in a gap between venues
        // still scrolls the map.
        Ui.Picture(view, null, new Color(1, 1, 1, 0.02f), raycast: true);
        view.sceneObject.AddComponent<RectMask>();
        // A gap under each section plus one at the top: 4 * 960 + 60 = 3900 units, seen through a
        // window 1120 high. The sections start at 60, 1020, 1980 and 2940.
        float contentHeight = MapOrder.Length * (SectionHeight + SectionGap) + SectionGap;
        // Anchor and pivot are at the bottom edge, so the content extends upwards and position 0
        // is the lowest venue.
        var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0f), Vector2.zero, new Vector2(900, contentHeight), new Vector2(0.5f, 0f));
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.horizontal = false;
        progress.scroller = scroll;

        var maps = new List<Image?>();
        // These three arrays are indexed by map position and sized for four venues, so a longer
        // MapOrder would run past their ends. Slot 0 of the locks stays null, because the first
        // venue gets no marker.
        var animators = new Animator?[4];
        var locks = new Ateliera_LevelLockScript?[4];
        var tags = new Transform?[4];
        for (int s = 0; s < MapOrder.Length; s++)
        {
            // From here on, venue picks titles, art and the Play target, while s picks thresholds
            // and slots. Mixing them would pair a venue with another one's lock.
            int venue = MapOrder[s];
            var sec = Ui.Rect(content, "Venue_" + AtelieraVenues.Titles[venue].Replace(" ", ""), new Vector2(0.5f, 0f),
                new Vector2(0, SectionGap + s * (SectionHeight + SectionGap)), new Vector2(840, SectionHeight), new Vector2(0.5f, 0f));
            Ui.Picture(sec, UiArt.Panel(420, 450, AtelieraArt.PlateColour(venue), Palette.Cream, 0.14f));
            var pic = Ui.Rect(sec, "Picture", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(760, 560), new Vector2(0.5f, 0f));
            maps.Add(Ui.Picture(pic, AtelieraArt.Backdrop(venue)));
            // Clips the glow, which is 600 units high and grows to 660 in the pulse, to the
            // 560-high picture.
            pic.sceneObject.AddComponent<RectMask>();
            Ui.Label(Ui.Rect(sec, "Title", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(700, 100)), AtelieraVenues.Titles[venue], 60, Color.white, bold: true);
            var glow = Ui.Rect(pic, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 600));
            Ui.Picture(glow, SparkleArt.Glow(128, Tint.Alpha(Palette.GoldLight, 0.6f)));
            // Scale 0 hides the glow while its object stays active. The pulse clip would write a
            // scale of its own, but its animator starts disabled.
            glow.localScale = Vector3.zero;
            var pulse = new AnimatorController("VenuePulse" + s);
            // The first and last keys are both 0.8, so the loop repeats without a jump.
            pulse.AddState("Pulse", new AnimationClip("VenuePulse", 1.6f, loop: true)
                .Float("Glow", "scale", Scale, new AnimationKey<float>(0, 0.8f), new AnimationKey<float>(0.8f, 1.1f), new AnimationKey<float>(1.6f, 0.8f)));
            var a = pic.sceneObject.AddComponent<Animator>();
            a.controller = pulse;
            a.enabled = false;
            animators[s] = a;

            // the lock marker: a dark cover with a lock until the venue opens, then the opened texts
            var cover = Ui.Stretch(pic, "LockCover");
            Ui.Picture(cover, null, new Color(0.1f, 0.03f, 0.14f, 0.62f));
            Ui.Picture(Ui.Rect(cover, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(200, 200)), IconArt.Icon(IconKind.Lock, 192, Palette.White));
            // Trophies needed by position: 0, 10, 20 and 30. The cover text, the bubble text and
            // the tag script all use this value, so they agree.
            int need = s * 10;
            Ui.Label(Ui.Rect(cover, "Need", new Vector2(0.5f, 0.5f), new Vector2(0, -120), new Vector2(700, 90)), need + " trophies to open", 50, Color.white, bold: true);
            var opened = Ui.Rect(sec, "Opened", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(760, 150));
            var venueText = Ui.Label(Ui.Rect(opened, "VenueText", new Vector2(0.5f, 1f), new Vector2(-170, -40), new Vector2(400, 70)), "", 42, Palette.MintDeep, bold: true);
            var cityText = Ui.Label(Ui.Rect(opened, "CityText", new Vector2(0.5f, 1f), new Vector2(-170, -100), new Vector2(400, 60)), "", 36, Palette.PlumSoft);
            var play = Ui.PillButton(opened, "PlayVenue_" + venue, "Play", new Vector2(0.5f, 1f), new Vector2(210, -70), new Vector2(300, 120), Palette.PinkDeep, 56);
            int v = venue;
            Ui.OnClick(play.transform, () => progress.PlayVenue(v));
            // the venue's tag: a tap on a locked picture says what it needs; on an open one the hand points at play
            var tagScript = pic.sceneObject.AddComponent<Ateliera_TagScript>();
            tagScript.TrophiesToUnlock = need;
            tagScript.isUnlocked = s == 0;
            tagScript.playButton = play.sceneObject;
            // Only the lowest venue starts with Play showing. The pointing hand is a child of
            // Play, so it cannot appear while Play is hidden.
            play.sceneObject.SetActive(s == 0);
            var bubble = Ui.Rect(pic, "TagBubble", new Vector2(0.5f, 0.5f), new Vector2(0, 200), new Vector2(560, 130));
            Ui.Picture(bubble, UiArt.Button(Palette.Gold, 280, 65));
            Ui.Label(Ui.Rect(bubble, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(520, 100)), "Win " + need + " trophies first", 46, Palette.Plum, bold: true);
            bubble.sceneObject.SetActive(false);
            tagScript.ToastMessageObj = bubble.sceneObject;
            var hand = Ui.Rect(play.transform, "Hand", new Vector2(0f, 0f), new Vector2(-10, -20), new Vector2(130, 130));
            Ui.Picture(hand, HintArt.PointingHand(192));
            hand.sceneObject.SetActive(false);
            tagScript.handTutorial = hand.sceneObject;
            var tap = pic.sceneObject.AddComponent<Button>();
            // The last map entry is the picture added in this pass, so the whole picture becomes
            // the tap area. Its raycast flag is switched on next so that taps reach it.
            tap.targetGraphic = maps[^1];
            maps[^1]!.raycastTarget = true;
            Ui.OnClick(pic, tagScript.OpenTag);
            if (s > 0)
            {
                var marker = sec.sceneObject.AddComponent<Ateliera_LevelLockScript>();
                // The cast ties the enum's numeric values to the map order: positions 1 to 3 must
                // be the beach, the wedding and the casual street. Reordering MapOrder alone would
                // label the markers wrongly.
                marker.venueName = (Ateliera_LevelLockScript.VenueName)s;
                marker.textHideObjLayer = opened;
                marker.unlockedText_Venue = venueText;
                marker.unlockedText_City = cityText;
                // The marker gets the dark cover as its locked object and the glow as its unlocked
                // one.
                marker.myCityLockObj = cover;
                marker.myCityUnlockObj = glow;
                locks[s] = marker;
                // Hides the opened texts and the Play button together, as both sit under this
                // object.
                opened.sceneObject.SetActive(false);
                // a venue's cover goes when it opens (the beach's marker does it itself)
                if (s > 1) sec.sceneObject.AddComponent<AtelieraMapCover>().marker = marker;
            }
            else
            {
                // The first venue has no marker to open it, so its cover is removed and its texts
                // are written here.
                cover.sceneObject.SetActive(false);
                venueText.text = "Venue Unlocked";
                cityText.text = "City Unlocked";
            }
            var tag = Ui.Rect(sec, "NewTag", new Vector2(1f, 1f), new Vector2(-90, -40), new Vector2(190, 90));
            Ui.Picture(tag, UiArt.Ribbon(Palette.Rose, 190, 90));
            Ui.Label(Ui.Rect(tag, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 6), new Vector2(160, 60)), "NEW", 44, Color.white, bold: true);
            tag.sceneObject.SetActive(false);
            tags[s] = tag;
        }
        // The fixed slots assume the order in MapOrder: 1 is the beach, 2 the wedding and 3 the
        // casual street. The tags below follow the same rule.
        progress.indian_Beach = locks[1];
        progress.indian_Wedding = locks[2];
        progress.indian_Casual = locks[3];
        progress.beachTag = tags[1];
        progress.weddingTag = tags[2];
        progress.casualTag = tags[3];
        progress.venueAnimators = animators;
        progress.trophyMapImages = [.. maps];

        // the vertical bar beside the map
        var vbar = Ui.Rect(screen, "VerticalBar", new Vector2(1f, 0f), new Vector2(-62, 195), new Vector2(30, 1080), new Vector2(0.5f, 0f));
        Ui.Picture(vbar, null, Tint.Alpha(Palette.White, 0.22f));
        var vfill = Ui.Stretch(vbar, "Fill");
        Ui.Picture(vfill, null, Palette.Gold);
        var slider = vbar.sceneObject.AddComponent<Slider>();
        slider.fillRect = vfill;
        slider.direction = Slider.Direction.BottomToTop;
        // The slider only displays progress; the player cannot drag it.
        slider.interactable = false;
        progress.verticalSliderBar = slider;

        // the trophy bar and the road's stages at the top
        var top = Ui.Rect(screen, "TrophyBarPanel", new Vector2(0.5f, 1f), new Vector2(0, -400), new Vector2(1000, 360));
        Ui.Picture(top, UiArt.Panel(500, 180, Palette.PinkDeep, Palette.Cream, 0.26f));
        progress.trophySliderTitleText = Ui.Label(Ui.Rect(top, "Title", new Vector2(0.5f, 1f), new Vector2(0, -45), new Vector2(800, 80)), "Trophy Road", 54, Color.white, bold: true);
        var bar = Ui.Rect(top, "TrophyBar", new Vector2(0.5f, 0.5f), new Vector2(50, 20), new Vector2(760, 60));
        Ui.Picture(bar, UiArt.BarFrame(380, 30));
        // Anchored and pivoted at its left edge, so a change of width grows it to the right. With
        // 8 units on either side, 744 exactly fits the 760 frame.
        var fill = Ui.Rect(bar, "Fill", new Vector2(0f, 0.5f), new Vector2(8, 0), new Vector2(744, 42), new Vector2(0f, 0.5f));
        Ui.Picture(fill, UiArt.BarFill(Palette.Gold, 744, 42));
        progress.trophySlider = fill.sceneObject.AddComponent<Ateliera_SliderLerp>();
        progress.mainSliderValueText = Ui.Label(Ui.Rect(bar, "Text", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(700, 60)), "0 / 30", 42, Color.white, bold: true);
        Ui.Picture(Ui.Rect(top, "TrophyIcon", new Vector2(0f, 0.5f), new Vector2(90, 20), new Vector2(110, 110)), AtelieraArt.Trophy(128));
        // One call does two jobs: it sets the road script's rewards list and returns the line's
        // fill, which becomes the script's slider.
        road.trophyRoadSlider = Stages_(top, road);

        var back = AtelieraPanels.CloseButton(screen, "TrophyRoad_Close", ui.CloseTrophyScreen);
        ((RectTransform)back.transform).anchoredPosition = new Vector2(-70, -320);
        screen.sceneObject.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Builds the line first and the dots after it, so the dots draw over the line. Each dot's
    /// parts are recorded in the rewards list for the road script.
    /// </summary>
    private static Image Stages_(RectTransform top, Ateliera_TrophyRoadScript road)
    {
        var line = Ui.Rect(top, "RoadLine", new Vector2(0.5f, 0f), new Vector2(0, 105), new Vector2(860, 16));
        Ui.Picture(line, null, Tint.Alpha(Palette.Plum, 0.35f));
        var fill = Ui.Picture(Ui.Stretch(line, "Fill"), null, Palette.MintDeep);
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        var stages = new Rewards[Stages];
        for (int k = 0; k < Stages; k++)
        {
            // Spreads the dots over the 860-wide line with five gaps of 172: k = 0 is at -430, k =
            // 2 at -86 and k = 5 at 430.
            float x = -430 + 860f * k / (Stages - 1);
            var dot = Ui.Rect(top, "Stage" + k, new Vector2(0.5f, 0f), new Vector2(x, 113), new Vector2(70, 70));
            Ui.Picture(dot, UiArt.RoundButton(Palette.Lilac, 64));
            var tick = Ui.Rect(dot, "Tick", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(60, 60));
            Ui.Picture(tick, UiArt.RoundButton(Palette.MintDeep, 64, IconKind.Check));
            // Every stage starts with its lock showing and its tick and count hidden.
            tick.sceneObject.SetActive(false);
            var lk = Ui.Rect(dot, "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(44, 44));
            Ui.Picture(lk, IconArt.Icon(IconKind.Lock, 64, Palette.Plum));
            var label = Ui.Rect(dot, "Label", new Vector2(0.5f, 0f), new Vector2(0, -26), new Vector2(90, 44));
            var inner = Ui.Rect(label, "Plate", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 44));
            Ui.Label(Ui.Rect(inner, "Count", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 44)), "", 32, Palette.Plum, bold: true);
            label.sceneObject.SetActive(false);
            // The slider value is the dot's own fraction of the line, so a fill of that amount
            // ends at the dot: stage 3 needs 18 trophies and has 0.6, at x = 86. The cast to float
            // avoids integer division, which would give 0 for all but the last stage.
            stages[k] = new Rewards { rewardName = "Stage" + k, numOfTrophiesToUnlock = k * StageStep, sliderValue = k / (float)(Stages - 1), TickMark = tick, lockedMark = lk, trophyText = label };
        }
        road.rewardsList = stages;
        return fill;
    }

    /// <summary>The plus button's dialog (over the dialog backdrop).</summary>
    public static void WatchVideoDialog(RectTransform root, Ateliera_UI_Manager ui)
    {
        var card = AtelieraPanels.Dialog(root, "WatchVideoForTrophy", "More trophies", new Vector2(880, 640), Palette.Gold);
        Ui.Picture(Ui.Rect(card, "Trophy", new Vector2(0.5f, 0.5f), new Vector2(-250, 30), new Vector2(170, 170)), AtelieraArt.Trophy(192));
        // The +10 is wording only; no amount is passed to the video component from here.
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(90, 30), new Vector2(520, 200)), "Watch a video for +10 trophies", 48, Palette.PlumSoft);
        var video = card.sceneObject.AddComponent<Ateliera_TrophyOnVideo>();
        // The dialog closes as soon as WatchVideo returns.
        Ui.OnClick(Ui.PillButton(card, "GetTrophy_Btn", "Watch", new Vector2(0.5f, 0f), new Vector2(0, 110), new Vector2(420, 140), Palette.PinkDeep).transform, () =>
        {
            video.WatchVideo();
            ui.CloseWatchVideoToEarnTrophy();
        });
        AtelieraPanels.CloseButton(card, "WatchVideo_Close", ui.CloseWatchVideoToEarnTrophy);
        ui.watchVideoForTrophy = card.sceneObject;
    }

    /// <summary>
    /// Applies an animated alpha to the screen's canvas group, skipping objects that have none.
    /// </summary>
    private static void Alpha(SceneObject s, float a)
    {
        var g = s.GetComponent<CanvasGroup>();
        if (g is not null) g.alpha = a;
    }

    /// <summary>
    /// Scales width and height alike and keeps depth at 1. The pulse clip names the child "Glow",
    /// so the picture itself is not scaled.
    /// </summary>
    private static void Scale(SceneObject s, float v) => s.transform.localScale = new Vector3(v, v, 1);
}
