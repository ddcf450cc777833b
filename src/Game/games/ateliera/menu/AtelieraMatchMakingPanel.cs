/*
 * Builds two hidden screens once, in code, and hands them to the UI manager: the search panel with
 * its venue cards, and the get-ready screen. A timeline on each screen calls relay methods by name
 * at fixed times, while a second animator on the search's stage moves the tags, stripes and "VS"
 * when its triggers are set. Clips find their targets by child name, so renaming an object here
 * means renaming it in the clips too. Photos and cards come through the shared late-art group, so
 * their sprites may still be missing while the screens are being built.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The main menu's battle start: the opponent search (photos flicker, the rival is found, the two
/// name tags meet under "VS"), then the venue cards shuffling onto the battle's venue with a play
/// button, then a short "get ready" before the battle scene.
/// </summary>
public static class AtelieraMatchMakingPanel
{
    /// <summary>
    /// Resting places of the two tags, used both for the layout and as the first and last keys of
    /// the Smash clip, so the tags return to where they were laid out.
    /// </summary>
    private static readonly Vector2 PlayerAt = new(0, 300), OpponentAt = new(0, -330);

    public static void Build(RectTransform root, Ateliera_UI_Manager ui)
    {
        var panel = Ui.Stretch(root, "MatchMakingVsPanel");
        Ui.Picture(panel, null, Palette.Plum, raycast: true);
        var rays = Ui.Rect(panel, "Rays", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1900, 1900));
        Ui.Picture(rays, SparkleArt.Rays(512, Tint.Alpha(Palette.PinkDeep, 0.5f)));
        rays.sceneObject.AddComponent<Ateliera_Rotator>().rotateSpeed = 12f;

        // the photos are drawn behind the menu and put in place before the panel first shows
        var late = ui.MenuLateArt();
        // Read after MenuLateArt has been called, and required to be non-null. The same group
        // serves the photos, the venue cards and the get-ready screen.
        var searchArt = ui.lateSearch!;
        late.ShowsWith(panel.sceneObject, searchArt);
        // the search sits beside the panel's timeline, not on it: the timeline's events reach it
        // through the relay alone (both answer "LastState", "StartSearching" and "StopSearching")
        var search = Ui.Stretch(panel, "MatchMakingSearch").sceneObject.AddComponent<Ateliera_MatchMakingScript>();
        // These four lists are assigned only when the group's pictures are ready; code that uses
        // them earlier finds whatever the script started with.
        late.Then(searchArt, () =>
        {
            // Avatar i is opponent picture 12 + i, so avatars use indexes 12 to 20 and never share
            // a face index with the rivals, 0 to 11.
            search.normalAvatarsSelectionList = Enumerable.Range(0, AtelieraMatchArt.AvatarCount).Select(i => (Sprite?)Sprite.Create(AtelieraMatchArt.PlayerAvatar(i, false))).ToArray();
            search.happyAvatarsSelectionList = Enumerable.Range(0, AtelieraMatchArt.AvatarCount).Select(i => (Sprite?)Sprite.Create(AtelieraMatchArt.PlayerAvatar(i, true))).ToArray();
            // The same index in the plain and the smiling list is the same rival, so the two lists
            // must keep equal length and order. Drawing the plain photo also caches the smiling
            // one, which the next list then picks up.
            search.normalAvatarsSelectionList_RealImages = Enumerable.Range(0, AtelieraMatchArt.OpponentCount).Select(i => (Sprite?)Sprite.Create(AtelieraMatchArt.Opponent(i, false))).ToArray();
            search.happyAvatarsSelectionList_RealImages = Enumerable.Range(0, AtelieraMatchArt.OpponentCount).Select(i => (Sprite?)Sprite.Create(AtelieraMatchArt.Opponent(i, true))).ToArray();
        });
        // One plate per venue, in venue order; unlike the photos, these are made during the build
        // itself.
        search.themeNames = Enumerable.Range(0, Ateliera_Managers.NUM_OF_TOTAL_THEMES).Select(v => (Sprite?)Sprite.Create(AtelieraArt.Plate(v))).ToArray();

        var title = Ui.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0, -300), new Vector2(640, 170));
        search.titleImg = Ui.Picture(title, AtelieraArt.Plate(Ateliera_Managers.NewYorkCasual));
        Ui.Label(Ui.Rect(title, "TitleText", new Vector2(0.5f, 0.5f), new Vector2(0, 14), new Vector2(500, 90)), "Finding a rival", 54, Color.white, bold: true);
        search.titleObject = title.sceneObject;

        // the stage the search animates: the two tags, the lines and "VS"
        var stage = Ui.Stretch(panel, "Stage");
        // The clips fade the whole stage through this group; without it the Alpha setter finds
        // nothing to change and the stage would stay visible behind the cards.
        var stageGroup = stage.sceneObject.AddComponent<CanvasGroup>();
        // The stripes start 1400 units off centre, on opposite sides, matching the pose the
        // Searching clip holds, and later slide to 0.
        var lineTop = Stripe(stage, "LineTop", new Vector2(-1400, 140), Palette.PinkDeep);
        var lineBottom = Stripe(stage, "LineBottom", new Vector2(1400, -140), Palette.SkyDeep);
        // The player's name plate sits above the photo, while the opponent's keeps the default
        // offset and sits below, so the plates stay out of the gap where "VS" appears.
        var player = Tag(stage, "PlayerTag", PlayerAt, Palette.PinkDeep, late, searchArt, out var playerImg, out var playerName, plateY: 222);
        var opponent = Tag(stage, "OpponentTag", OpponentAt, Palette.SkyDeep, late, searchArt, out var opponentImg, out var opponentName);
        search.playerImg = playerImg;
        search.opponentImg = opponentImg;
        search.playerNameText = playerName;
        search.opponentNameText = opponentName;
        playerName.text = Ateliera_GameData.GetPlayersName();
        var vs = Ui.Rect(stage, "VS", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(360, 240));
        Ui.Label(vs, "VS", 190, Palette.GoldLight, bold: true);
        // Stays at zero scale until the Smash clip enlarges it.
        vs.localScale = Vector3.zero;

        // The states form a one-way chain, each left by a single trigger, so the triggers have to
        // come in the order MoveDown, Lines_IN, Smash, Last_State.
        var ctl = new AnimatorController("MatchMakingStage").AddTrigger("MoveDown").AddTrigger("Lines_IN").AddTrigger("Smash").AddTrigger("Last_State");
        // A still pose: every curve has one key at time 0, hiding the rival's name and parking the
        // stripes outside.
        var searching = ctl.AddState("Searching", new AnimationClip("StageSearching", 0.1f)
            .Float("OpponentTag/NamePlate", "scale", Scale, new AnimationKey<float>(0, 0f))
            .Float("LineTop", "x", X, new AnimationKey<float>(0, -1400f)).Float("LineBottom", "x", X, new AnimationKey<float>(0, 1400f))
            .Float("", "alpha", Alpha, new AnimationKey<float>(0, 1f)));
        var found = ctl.AddState("Found", new AnimationClip("StageFound", 0.4f)
            .Float("OpponentTag/NamePlate", "scale", Scale, new AnimationKey<float>(0, 0f), new AnimationKey<float>(0.25f, 1.15f), new AnimationKey<float>(0.4f, 1f)));
        // The constant name plate key repeats the scale at which Found ends, so the plate does not
        // jump when the state changes.
        var lines = ctl.AddState("Lines", new AnimationClip("StageLines", 0.35f)
            .Float("OpponentTag/NamePlate", "scale", Scale, new AnimationKey<float>(0, 1f))
            .Float("LineTop", "x", X, new AnimationKey<float>(0, -1400f), new AnimationKey<float>(0.35f, 0f))
            .Float("LineBottom", "x", X, new AnimationKey<float>(0, 1400f), new AnimationKey<float>(0.35f, 0f)));
        // The tags rush together and spring back: at 0.15 seconds their centres are 360 units
        // apart (170 to -190) instead of 630 (300 to -330). "VS" overshoots to 1.4 at 0.2 seconds,
        // then settles at 1.
        var smash = ctl.AddState("Smash", new AnimationClip("StageSmash", 0.5f)
            .Float("PlayerTag", "y", Y, new AnimationKey<float>(0, PlayerAt.y), new AnimationKey<float>(0.15f, 170f), new AnimationKey<float>(0.5f, PlayerAt.y))
            .Float("OpponentTag", "y", Y, new AnimationKey<float>(0, OpponentAt.y), new AnimationKey<float>(0.15f, -190f), new AnimationKey<float>(0.5f, OpponentAt.y))
            .Float("VS", "scale", Scale, new AnimationKey<float>(0, 0f), new AnimationKey<float>(0.2f, 1.4f), new AnimationKey<float>(0.5f, 1f))
            .Float("OpponentTag/NamePlate", "scale", Scale, new AnimationKey<float>(0, 1f))
            .Float("LineTop", "x", X, new AnimationKey<float>(0, 0f)).Float("LineBottom", "x", X, new AnimationKey<float>(0, 0f)));
        // The empty path means the animator's own object, so this fades the whole stage out.
        var last = ctl.AddState("Last", new AnimationClip("StageLast", 0.4f)
            .Float("", "alpha", Alpha, new AnimationKey<float>(0, 1f), new AnimationKey<float>(0.4f, 0f)));
        searching.AddTransition(found).When("MoveDown");
        found.AddTransition(lines).When("Lines_IN");
        lines.AddTransition(smash).When("Smash");
        smash.AddTransition(last).When("Last_State");
        var stageAnimator = stage.sceneObject.AddComponent<Animator>();
        stageAnimator.controller = ctl;
        search._animator = stageAnimator;
        _ = stageGroup;
        _ = player;
        _ = opponent;
        _ = lineTop;
        _ = lineBottom;

        // Created after the stage and under the panel itself, where the timeline below switches it
        // on by the name "VenueCards".
        var cards = Cards(panel, ui, late, searchArt);

        // the panel's timeline: each step of the search in order, then the cards
        var relay = panel.sceneObject.AddComponent<Ateliera_VS_Screen>();
        relay.matchMakingScript = search;
        panel.sceneObject.AddComponent<AtelieraBattleAhead>();
        // The steps overlap on purpose-built margins: LastState at 3.3 starts a 0.4 second fade,
        // the cards replace the title at 3.6, and the shuffle starts at 3.8, once its object is
        // active. Moving one event means checking its neighbours, since the stage clips need 0.4
        // to 0.5 seconds each.
        panel.sceneObject.AddComponent<Animator>().controller = Timeline("MatchMakingTimeline", new AnimationClip("MatchMakingTimeline", 4.2f)
            .Event(0.25f, nameof(Ateliera_VS_Screen.StartSearching))
            .Event(1.15f, nameof(Ateliera_VS_Screen.StopSearching))
            .Event(1.7f, nameof(Ateliera_VS_Screen.VS_Screen_Lines_WooshSound))
            .Event(1.7f, nameof(Ateliera_VS_Screen.LinesIN))
            .Event(2.2f, nameof(Ateliera_VS_Screen.CollidePlayers))
            .Event(2.25f, nameof(Ateliera_VS_Screen.HitSound))
            .Event(2.4f, nameof(Ateliera_VS_Screen.CheerSound))
            .Event(3.3f, nameof(Ateliera_VS_Screen.LastState))
            .Active("VenueCards", new AnimationKey<bool>(0, false), new AnimationKey<bool>(3.6f, true))
            .Active("Title", new AnimationKey<bool>(0, true), new AnimationKey<bool>(3.6f, false))
            .Event(3.8f, nameof(Ateliera_CardShuffleManager.StartCardShufflingAnim)));
        var shuffle = cards.GetComponent<Ateliera_CardShuffleManager>()!;
        // The shuffle lives on the child "VenueCards", while the timeline's events go to
        // components on the panel, so this relay passes the last event down.
        panel.sceneObject.AddComponent<AtelieraCardShuffleRelay>().shuffle = shuffle;

        ui.matchMakingVsPanel = panel.sceneObject;
        // over the whole menu: the next battle after a result opens it without the search
        ui.matchMakingScreen = GetReady((RectTransform)panel.parent!, search, late, searchArt);
        panel.sceneObject.SetActive(false);
    }

    /// <summary>
    /// One state with no transitions, so the clip needs no trigger to run.
    /// </summary>
    private static AnimatorController Timeline(string name, AnimationClip clip)
    {
        var ctl = new AnimatorController(name);
        ctl.AddState("Run", clip);
        return ctl;
    }

    /// <summary>
    /// A flat, tilted bar without a picture; the clips change only its x, so its height and its 12
    /// degree tilt stay as set here.
    /// </summary>
    private static RectTransform Stripe(RectTransform parent, string name, Vector2 at, Color colour)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(1500, 120));
        Ui.Picture(rt, null, Tint.Alpha(colour, 0.85f));
        rt.localEulerAngles = new Vector3(0, 0, 12);
        return rt;
    }

    /// <summary>
    /// Builds a glow, a photo and a name plate, and hands back the photo and the label for the
    /// search to fill. The child name "NamePlate" is part of the clips' paths.
    /// </summary>
    private static RectTransform Tag(RectTransform parent, string name, Vector2 at, Color colour, LateArt late, LateArt.Group art, out Image photo, out Text label, float plateY = -230)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), at, new Vector2(420, 420));
        var ring = Ui.Rect(rt, "Ring", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(420, 420));
        Ui.Picture(ring, SparkleArt.Glow(128, colour));
        // At 340 units inside the 420 ring, the photo leaves 40 units of glow on each side. Avatar
        // 0 is its first picture.
        photo = late.Picture(art, Ui.Rect(rt, "Photo", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(340, 340)), () => AtelieraArt.Avatar(0, 256));
        var plate = Ui.Rect(rt, "NamePlate", new Vector2(0.5f, 0.5f), new Vector2(0, plateY), new Vector2(460, 110));
        Ui.Picture(plate, UiArt.Button(colour, 230, 55));
        label = Ui.Label(Ui.Rect(plate, "Name", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(420, 90)), "", 56, Color.white, bold: true);
        // A name containing markup is shown as typed instead of being formatted.
        label.supportRichText = false;
        return rt;
    }

    private static SceneObject Cards(RectTransform panel, Ateliera_UI_Manager ui, LateArt late, LateArt.Group art)
    {
        var root = Ui.Stretch(panel, "VenueCards");
        var shuffle = root.sceneObject.AddComponent<Ateliera_CardShuffleManager>();
        Ui.Label(Ui.Rect(root, "CardsTitle", new Vector2(0.5f, 0.5f), new Vector2(0, 470), new Vector2(900, 110)), "Today's venue", 72, Palette.GoldLight, bold: true);
        // All five cards receive this same array while it is still empty, and the late fill writes
        // into it, so it must be filled in place and not replaced by a new one.
        var sprites = new Sprite?[4];
        late.Then(art, () =>
        {
            for (int k = 0; k < sprites.Length; k++) sprites[k] = Sprite.Create(AtelieraMatchArt.VenueCard(k));
        });
        // five places: two small cards each side of the big one; each card slides onto the next place
        (float X, float Scale, float Alpha)[] places = [(-430, 0.55f, 0.35f), (-250, 0.75f, 0.7f), (0, 1.15f, 1f), (250, 0.75f, 0.7f), (430, 0.55f, 0.35f)];
        var made = new Ateliera_CardScaleAnim[places.Length];
        // Later siblings draw over earlier ones, so the outer places 0 and 4 are made first and
        // the centre, 2, last. The arrays are still indexed by place, not by order of making.
        var order = new[] { 0, 4, 1, 3, 2 }; // drawn back to front
        var rts = new RectTransform[places.Length];
        foreach (int p in order)
        {
            var rt = Ui.Rect(root, "Card" + p, new Vector2(0.5f, 0.5f), new Vector2(places[p].X, 40), new Vector2(300, 420));
            rt.localScale = Vector3.one * places[p].Scale;
            // Places 0 to 4 start with cards 2, 3, 0, 1 and 2: five places share four cards, so
            // the two outer ones match.
            int first = (p + 2) % 4;
            var img = late.Picture(art, rt, () => AtelieraMatchArt.VenueCard(first));
            var anim = rt.sceneObject.AddComponent<Ateliera_CardScaleAnim>();
            anim.cardImage = img;
            anim.cardsArray = sprites;
            anim.fadeValue = places[p].Alpha;
            anim.isFinalCard = p == 2;
            made[p] = anim;
            rts[p] = rt;
        }
        // Needs a second pass, because a card's neighbour may not exist yet in the first: place 0
        // is made before place 1. The last place has no neighbour and points to itself.
        for (int p = 0; p < places.Length; p++)
        {
            int next = Math.Min(p + 1, places.Length - 1);
            made[p].nextTargetScale = rts[next];
            made[p].nextCardImage = made[next];
        }
        shuffle.cardsList = [.. made];
        var play = Ui.PillButton(root, "VenuePlayButton", "PLAY", new Vector2(0.5f, 0.5f), new Vector2(0, -420), new Vector2(520, 180), Palette.PinkDeep, 92);
        // The button starts invisible and cannot be pressed; the shuffle receives its group and
        // with it control over both.
        var group = play.sceneObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        group.interactable = false;
        Ui.OnClick(play.transform, ui.LoadGamePlay);
        shuffle.playbuttoncanvasGroup = group;
        root.sceneObject.SetActive(false);
        return root.sceneObject;
    }

    /// <summary>The last look before the battle: both tags on the chosen venue's plate; its timeline loads the battle.</summary>
    private static SceneObject GetReady(RectTransform panel, Ateliera_MatchMakingScript search, LateArt late, LateArt.Group art)
    {
        // The parent passed in is the search panel's own parent, so this screen is its sibling and
        // can show while the search panel is hidden.
        var screen = Ui.Stretch(panel, "MatchMakingScreen");
        late.ShowsWith(screen.sceneObject, art);
        Ui.Picture(screen, null, Tint.Alpha(Palette.Plum, 0.92f), raycast: true);
        Ui.Label(Ui.Rect(screen, "GetReady", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(900, 200)), "Get ready!", 120, Palette.GoldLight, bold: true);
        Ui.Label(Ui.Rect(screen, "Hint", new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(900, 120)), "Style the best look to win", 56, Color.white);
        var relay = screen.sceneObject.AddComponent<Ateliera_VS_Screen>();
        // Shares the search script of the other panel, so both relays work on the same match.
        relay.matchMakingScript = search;
        screen.sceneObject.AddComponent<AtelieraBattleAhead>();
        // The battle load is called at 1.0 second, which leaves "Get ready!" readable for about
        // that long.
        screen.sceneObject.AddComponent<Animator>().controller = Timeline("GetReadyTimeline", new AnimationClip("GetReadyTimeline", 1.2f)
            .Event(0.1f, nameof(Ateliera_VS_Screen.VS_Screen_WooshSound))
            .Event(1.0f, nameof(Ateliera_VS_Screen.LoadGameplay)));
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }

    /// <summary>
    /// The four setters below are what the clips call with each curve's value. This one and Y each
    /// keep the other coordinate, so separate curves can move one object.
    /// </summary>
    private static void X(SceneObject s, float v)
    {
        if (s.transform is RectTransform rt) rt.anchoredPosition = new Vector2(v, rt.anchoredPosition.y);
    }

    private static void Y(SceneObject s, float v)
    {
        if (s.transform is RectTransform rt) rt.anchoredPosition = new Vector2(rt.anchoredPosition.x, v);
    }

    private static void Scale(SceneObject s, float v) => s.transform.localScale = new Vector3(v, v, 1);

    /// <summary>
    /// Does nothing on an object without a CanvasGroup.
    /// </summary>
    private static void Alpha(SceneObject s, float a)
    {
        var g = s.GetComponent<CanvasGroup>();
        if (g is not null) g.alpha = a;
    }
}
