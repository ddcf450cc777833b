/*
 * Builds the cut-scenes of the later story days and lists the pictures they need, so that these
 * can be drawn early. Builders use the shared helpers of PeeletteCutScenes for the card, people
 * and pop-ups, then give the scene script its targets, rigs and groups. Pop-up lines are mostly
 * built last to first, because a line's end captures the line or step that follows it. Some scenes
 * add a second card, a fade panel or a slider whose changes go straight to the script. The chosen
 * boy and girl come from the saved "BoyID" and "GirlID", so Pictures must run where those may be
 * read.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.PeeletteCutScenes;
using static Glamourette.Game.PeeletteNightsArt;

namespace Glamourette.Game;

/// <summary>
/// The authored cut-scenes of the later days: date night in two scenes (the street, then ice cream,
/// the carousel and the big wheel), the library, the sports ground, both party nights in two scenes,
/// the proposal, the wedding in two scenes and the winter rink. Same card framing as the first days:
/// a photo card that slides in, the dressed doll on her holder, paper-doll friends and speech pop-ups
/// whose ends drive each step.
/// </summary>
public static class PeeletteNightCutScenes
{
    /// <summary>Where the doll stands on most cards (her holder's middle).</summary>
    private const float FloorY = -1.9f;

    // ---- the story's people --------------------------------------------------------------------------

    /// <summary>The boy chosen for the story ("BoyID"), the one she dates and marries.</summary>
    private static PeeletteDollLook Boyfriend(int shift = 0)
    {
        // An id outside the list falls back to the first boy, so a bad saved value cannot break
        // the lookup. The shift then picks a neighbour and wraps round: with the last boy saved, a
        // shift of 1 gives the first. Shift must not be negative, since the remainder could be
        // negative too.
        var boys = PeeletteDollArt.Boys;
        int id = Prefs.GetInt("BoyID");
        if (id < 0 || id >= boys.Length) id = 0;
        return boys[(id + shift) % boys.Length];
    }

    /// <summary>
    /// Reads the saved choice at the moment of the call, which suits a builder. The overload that
    /// takes a look reads nothing saved, which is what the jobs in Pictures need.
    /// </summary>
    private static Texture2D BoyInSuit() => BoyInSuit(Boyfriend());

    /// <summary>
    /// Both the builders and the early drawing go through this one outfit list, so the suit drawn
    /// ahead is the suit shown at the proposal and the wedding.
    /// </summary>
    private static Texture2D BoyInSuit(PeeletteDollLook boy) => Person(boy, "Suit", (ClothingSlot.Top, 0), (ClothingSlot.Bottom, 2), (ClothingSlot.Shoes, 1));

    /// <summary>
    /// A shift other than 0 dresses another boy of the list instead of the chosen one.
    /// </summary>
    private static Texture2D BoyAtParty(int shift = 0) => BoyAtParty(Boyfriend(shift));

    /// <summary>
    /// Shares the top of the suit but has other trousers and shoes. The label differs as well,
    /// which keeps the two outfits of one boy apart.
    /// </summary>
    private static Texture2D BoyAtParty(PeeletteDollLook boy) => Person(boy, "Party", (ClothingSlot.Top, 0), (ClothingSlot.Bottom, 1), (ClothingSlot.Shoes, 0));

    /// <summary>
    /// Nina and Sofi carry the same skin, hair, eye and lip choices as in FriendLook of
    /// PeeletteCutScenes. Change both places together or a friend will look different from one day
    /// to the next.
    /// </summary>
    private static readonly PeeletteDollLook Nina = new("Nina", false, SkinTone.Brown, HairStyle.Buns, HairColor.Black, EyeColor.Brown, LipColor.Berry);
    private static readonly PeeletteDollLook Sofi = new("Sofi", false, SkinTone.Tan, HairStyle.Braids, HairColor.Brown, EyeColor.Green, LipColor.Coral);
    private static readonly PeeletteDollLook Rival = new("Rival", false, SkinTone.Porcelain, HairStyle.Long, HairColor.Black, EyeColor.Violet, LipColor.Berry);
    /// <summary>
    /// The boy of the library scene, who gives his name as Theo in its last line. He is separate
    /// from the chosen boyfriend and does not depend on "BoyID".
    /// </summary>
    private static readonly PeeletteDollLook Reader = new("Reader", true, SkinTone.Tan, HairStyle.Bob, HairColor.Brown, EyeColor.Hazel, LipColor.Nude);

    /// <summary>A holder on the card at the doll's size.</summary>
    private static Transform Holder(Transform card, string name, float x, float y = FloorY) => Node(card, name, new Vector3(x, y, 0), DollOnCard);

    /// <summary>Someone who walks in: hidden, <paramref name="from"/> units right of the spot they walk to.</summary>
    private static Transform WalkerAt(Transform card, string name, Texture2D look, float x, float from = 6f)
    {
        // The spot is where the walker should end, and the walker hangs under it with an offset,
        // so moving to local x 0 brings them into place. With x 2.4 and the usual 6 they start at
        // 8.4 on the card.
        var spot = Node(card, name + "Spot", new Vector3(x, FloorY, 0));
        var walker = FriendOn(spot, name, look, new Vector3(from, 0, 0));
        walker.sceneObject.SetActive(false);
        return walker;
    }

    /// <summary>The pictures of a later day's cut-scene (see <see cref="PeeletteCutScenes.PicturesFor"/>); empty for a state it does not build.</summary>
    internal static List<Action> Pictures(int state, bool newStory)
    {
        // the chosen boy is read here, on the main thread; the jobs only draw
        var boy = Boyfriend();
        // Each list mirrors the drawing calls of the matching builder, down to outfit labels and
        // clothing numbers. When a builder changes a picture, change it here too, or the early
        // work is spent on something the scene does not show. A state without an entry yields an
        // empty list.
        List<Action> jobs = (state, newStory) switch
        {
            (2, _) => [() => Street()],
            (3, _) => [() => Street(), () => IceCreamCart(), () => Carousel(), () => Fairground(), () => Cone(Palette.Pink), () => Cone(Palette.Mint),
                () => CarouselHorse(Palette.Sky), () => CarouselHorse(Palette.PinkDeep), () => CarouselPole(), () => SwingCart()],
            (6, false) or (15, true) => [() => PeeletteNightsArt.Library(), () => Person(Reader, "Reading", (ClothingSlot.Top, 2), (ClothingSlot.Bottom, 1), (ClothingSlot.Accessory, 2))],
            (6, true) => [() => SportsGround(), () => Person(Sofi, "Sports", (ClothingSlot.Top, 1), (ClothingSlot.Bottom, 0), (ClothingSlot.Shoes, 2))],
            (8, _) => [() => PartyHall(), () => Person(Nina, "Party", (ClothingSlot.Dress, 1), (ClothingSlot.Shoes, 0)), () => BoyAtParty(boy)],
            (9, _) => [() => PartyHall()],
            (10, _) => [() => DanceFloor(), () => Person(Rival, "Party", (ClothingSlot.Dress, 3), (ClothingSlot.Shoes, 1))],
            (11, _) => [() => DanceFloor(), () => BoyAtParty(boy)],
            (12, _) => [() => GardenAtDusk(), () => BoyInSuit(boy), () => RingBox()],
            (13, _) => [() => Chapel(), () => BoyInSuit(boy)],
            (14, _) => [() => Chapel()],
            (16, _) => [() => FrozenLake(), () => Skates(), () => IceSparkle()],
            _ => [],
        };
        // the second halves show the girl of "GirlID" beside him, made from her doll
        if (state is 3 or 9 or 11 or 14)
        {
            // The saved id is checked and resolved to a doll before the job is added, so the job
            // itself only uses the captured girl. An id out of range gives the first girl.
            var girls = PeeletteDollArt.Girls;
            int id = Prefs.GetInt("GirlID");
            var girl = girls[id >= 0 && id < girls.Length ? id : 0];
            jobs.Add(() =>
            {
                PeeletteDollArt.Layers(girl);
                // her doll's sparkles
                SparkleArt.Sparkle(64, Palette.Sky);
                SparkleArt.Sparkle(64, Palette.Pink);
            });
        }
        // the sliders' track, knob and caption, the dancers' and the kiss's sparkles
        if (state is 9 or 11 or 14)
            jobs.Add(() =>
            {
                // The sizes repeat those in SliderRig: 760 by 110 for the track, 192 for the knob
                // and 900 by 90 for the caption. The lemon sparkle and star belong to
                // DanceSparkles, and the deep pink sparkle to HeartBurst.
                SliderTrack(760, 110);
                StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 192);
                UiArt.Button(Palette.White, 900, 90);
                SparkleArt.Sparkle(64, Palette.Lemon);
                StickerArt.Sticker(StickerKind.Star, null, 96);
                SparkleArt.Sparkle(64, Palette.PinkDeep);
            });
        // The proposal has hearts but no slider, so it needs only the sparkle that HeartBurst
        // starts from.
        if (state is 12) jobs.Add(() => SparkleArt.Sparkle(64, Palette.PinkDeep));
        // The blue heart is the picture on the book in the Library scene, drawn at the same 128
        // size.
        if (state is 6 or 15) jobs.Add(() => StickerArt.Sticker(StickerKind.Heart, Palette.SkyDeep, 128));
        return jobs;
    }

    // ---- shared rigs ------------------------------------------------------------------------------------

    /// <summary>A dark full-screen panel over everything, clear until a fade.</summary>
    private static Image FadePanel(Transform root)
    {
        // Order 90 covers the speech at 60, the tap layer at 61 and the sliders at 64. The colour
        // is dark but has zero alpha, so switching the panel on changes nothing until its alpha is
        // raised. The canvas stays active; only the panel inside is hidden.
        var canvas = Ui.Canvas("FadeScreen", 90);
        canvas.transform.SetParent(root, false);
        var panel = Ui.Picture(Ui.Stretch(canvas.transform, "FadeScreenPanel"), null, new Color(0.11f, 0.07f, 0.22f, 0f));
        panel.sceneObject.SetActive(false);
        return panel;
    }

    /// <summary>A pulsing hand on the screen at <paramref name="at"/> (from the bottom middle).</summary>
    private static Transform UiHand(Transform parent, Vector2 at)
    {
        // The screen version of TapHint, for use on a canvas where a sprite on the card would not
        // do. It is shown as soon as its canvas is, since it is not hidden by itself.
        var rt = Ui.Rect(parent, "HandIndicator", new Vector2(0.5f, 0f), at, new Vector2(150, 150));
        Ui.Picture(rt, PeeletteArt.PointingHand());
        var pulse = new AnimationClip("TapPulse", 0.8f, loop: true)
            .Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, 1f), new(0.4f, 0.85f), new(0.8f, 1f));
        var ctl = new AnimatorController("PeeletteSliderHint");
        ctl.AddState("Pulse", pulse);
        rt.sceneObject.AddComponent<Animator>().controller = ctl;
        return rt;
    }

    /// <summary>The sliders sit over the card's lower edge, above the speech pop-ups (screen points from the bottom).</summary>
    private const float SliderY = 530f;

    /// <summary>
    /// A slider under the card: its holder is a screen canvas whose first child carries the slider (a
    /// pink track, a fill and a heart knob), then its caption and a hand over the knob.
    /// </summary>
    private static (Transform Holder, Slider Slider, Transform Hand) SliderRig(Transform root, string name, string? caption, Action<float> changed)
    {
        // Order 64 keeps the slider above the speech canvases, so a hint line can be up at the
        // same time without covering it.
        var canvas = Ui.Canvas(name, 64);
        canvas.transform.SetParent(root, false);
        // The bar is made before the caption and the hand so that it is the holder's first child.
        // Keep that order, because the holder's layout is part of what this rig promises.
        var rt = Ui.Rect(canvas.transform, name + "Bar", new Vector2(0.5f, 0f), new Vector2(0, SliderY), new Vector2(760, 110));
        Ui.Picture(rt, SliderTrack(760, 110), raycast: true);
        var fillArea = Ui.Stretch(rt, "Fill Area", 20, 20, 20, 20);
        var fill = Ui.Stretch(fillArea, "Fill");
        Ui.Picture(fill, null, Tint.Alpha(Palette.White, 0.35f));
        // The 55 on each side is half the track's height and keeps the knob's centre away from the
        // ends. Of the 760 width, 650 is left for travel, so value 0 puts the knob 325 left of the
        // middle and 0.5 puts it in the middle.
        var area = Ui.Stretch(rt, "Handle Slide Area", 55, 0, 55, 0);
        var handle = Ui.Rect(area, name + "Knob", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(150, 150));
        // Both the track and the knob take touches, so the player may press either of them.
        Ui.Picture(handle, StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 192), raycast: true);
        var slider = rt.sceneObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        slider.minValue = 0f;
        slider.maxValue = 1f;
        // The starting value is set silently and before the listener is added, so building the rig
        // does not tell the scene that the player has moved the slider.
        slider.SetValueWithoutNotify(0f);
        slider.onValueChanged.AddListener(v => changed(v));
        if (caption is not null)
        {
            // The caption sits 120 above the bar. With a null caption neither the strip nor its
            // text is made, and the hand becomes the holder's second child.
            var label = Ui.Rect(canvas.transform, "Caption", new Vector2(0.5f, 0f), new Vector2(0, SliderY + 120), new Vector2(900, 90));
            Ui.Picture(label, UiArt.Button(Palette.White, 900, 90));
            Ui.Label(Ui.Stretch(label, "Text", 20, 6, 20, 6), caption, 44, Palette.Plum, bold: true);
        }
        // Placed 250 left of the middle and 100 below the bar, close to where the knob starts, to
        // show which end to drag from.
        var hand = UiHand(canvas.transform, new Vector2(-250, SliderY - 100));
        // The whole rig is hidden at once, hand included, so showing the holder is enough to bring
        // up the slider.
        canvas.sceneObject.SetActive(false);
        return (canvas.transform, slider, hand);
    }

    /// <summary>Confetti stars that keep falling over the dancers while shown.</summary>
    private static Transform DanceSparkles(Transform card)
    {
        // Starts from the shared sparkle effect and turns it into a steady fall. At 9 stars a
        // second, each living 1.6 seconds, about 14 are in the air at a time.
        var ps = SparkleBurst.Sparkles(card, "DanceVfx", Palette.Lemon, new Vector3(0, 2.6f, 0), 0);
        ps.texture = StickerArt.Sticker(StickerKind.Star, null, 96);
        ps.loop = true;
        // Playing on awake together with the hidden object means that the script only has to show
        // it to start the stars.
        ps.playOnAwake = true;
        ps.duration = 2f;
        ps.rateOverTime = 9f;
        ps.shapeRadius = 3.5f;
        ps.startLifetime = 1.6f;
        ps.startSpeed = new FloatRange(0.6f, 1.6f);
        ps.startSize = new FloatRange(0.3f, 0.6f);
        ps.sceneObject.SetActive(false);
        return ps.transform;
    }

    /// <summary>
    /// Hearts for a single moment, without the looping set up in DanceSparkles. The effect is
    /// returned so the caller decides when it plays: the proposal plays it from a line's end, the
    /// wedding hands it to its script.
    /// </summary>
    private static ParticleSystem HeartBurst(Transform card, Vector3 at)
    {
        var ps = SparkleBurst.Sparkles(card, "KissVfx", Palette.PinkDeep, at, 16);
        ps.texture = StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96);
        ps.startSize = new FloatRange(0.4f, 0.8f);
        return ps;
    }

    /// <summary>
    /// Gives an object an animator with one state named after the clip. Whether it repeats depends
    /// on the clip's own loop flag, not on this method. Pass false for enabled when the scene
    /// should start the motion later.
    /// </summary>
    private static Animator LoopAnimator(SceneObject on, string name, AnimationClip clip, bool enabled)
    {
        var ctl = new AnimatorController(name);
        ctl.AddState(clip.name, clip);
        var a = on.AddComponent<Animator>();
        a.controller = ctl;
        a.enabled = enabled;
        return a;
    }

    /// <summary>A second card in the same place as the first, hidden until its step.</summary>
    private static Transform SubCard(Transform root, string name, Texture2D picture)
    {
        // Placed at x 0, not off the right edge, because these cards replace one another in place
        // instead of sliding in. What is hung on the card stays hidden with it.
        var card = CardOf(root, name, picture, 0f);
        card.sceneObject.SetActive(false);
        return card;
    }

    // ---- date night -----------------------------------------------------------------------------------

    public static SceneObject DateNightOne()
    {
        // The scene runs on two lines and one tap. The first line shows the second, the second
        // opens the tap layer, and the tap moves to the next scene.
        var (root, env, card) = Frame<Peelette_Environment_DateNight_One>("Environment_DateNight_One", Street());
        env.characterTr = Holder(card, "CharacterPos", -1.6f);
        env.fadeScreenPanel = FadePanel(root.transform);
        var hint = TapHint(card, new Vector3(1.9f, -1.0f, 0));
        // Order 61 is just above the speech canvas, so nothing in a pop-up can take the tap meant
        // for this layer.
        var tapCanvas = Ui.Canvas("TapToGoOn", 61);
        tapCanvas.transform.SetParent(root.transform, false);
        var tap = Ui.Stretch(tapCanvas.transform, "TapAnywhere");
        // A picture with zero alpha is invisible but still catches touches, which makes the whole
        // screen the button.
        Ui.Picture(tap, null, new Color(1, 1, 1, 0), raycast: true);
        tap.sceneObject.AddComponent<Button>();
        // The hint is put away first, so the hand does not keep pulsing on the card while the
        // scene changes.
        Ui.OnClick(tap, () =>
        {
            Toggle(hint, false);
            env.MoveToNextScene();
        });
        // Hidden until the second line ends; otherwise a tap during the talk would skip straight
        // to the next scene.
        tapCanvas.sceneObject.SetActive(false);

        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // Its end shows the hand and the tap layer together, since one invites the tap that the
        // other receives.
        var second = PopUp(group, "DateLine2", "Now Jon needs his look!\nTap to get him ready.", env.characterTr, () =>
        {
            Toggle(hint, true);
            Toggle(tapCanvas.sceneObject, true);
        }, shown: false);
        PopUp(group, "DateLine1", "Date night! Ice cream, the\ncarousel and the big wheel!", env.characterTr, () => Show(second.sceneObject));
        return root;
    }

    /// <summary>
    /// Runs a scene step by name a beat after a line ends: the speaker's talking sway is settled by
    /// then (its end stops every move on the speaker), so a step that moves the speaker is not cut off.
    /// </summary>
    private static Action AfterTheLine(Behaviour env, string step) => () => env.Invoke(step, 0.5f);

    /// <summary>
    /// The counterpart of Show that can also hide. A null or destroyed object is passed over, so
    /// callbacks may run after parts of the scene are gone.
    /// </summary>
    private static void Toggle(SceneObject? o, bool on)
    {
        if (EngineObject.Alive(o)) o.SetActive(on);
    }

    /// <summary>
    /// Four places in one scene: the street, then the ice-cream cart, the carousel and the big
    /// wheel as hidden cards on the same spot. Targets for both people are laid out on each later
    /// card, and the script takes the pair from one to the next.
    /// </summary>
    public static SceneObject DateNightTwo()
    {
        var (root, env, card) = Frame<Peelette_Environment_DateNight_Two>("Environment_DateNight_Two", Street());
        // The girl has her own field here and stands on the left, while characterTr is the partner
        // on the right. In DateNightOne characterTr stands on the left instead.
        env.ashlyCharacterTr = Holder(card, "AshlyCharacter", -2.2f);
        env.characterTr = Holder(card, "CharacterPos", 2.2f);
        env.fadeScreenPanel = FadePanel(root.transform);

        var first = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = first;
        // The reply's end leaves the street for the ice-cream cart, so it must stay hidden until
        // the invitation has been spoken.
        var reply = PopUp(first, "DateLine4", "Yes! Ice cream first,\nthen the fair!", env.ashlyCharacterTr, env.GoToIceCreamShop, shown: false);
        PopUp(first, "DateLine3", "You look amazing tonight!\nReady for our date?", env.characterTr, () => Show(reply.sceneObject));

        // the ice-cream cart
        var ice = SubCard(root.transform, "Environment_IceCream_2", IceCreamCart());
        env.Environment_IceCream_2 = ice;
        // These are empty holders at doll scale. They only mark where each person should stand and
        // how large, 3 units either side of the cart.
        env.ashlayCharacterIceCreamTargetPos = Holder(ice, "AshlyAtCart", -3.0f);
        env.jonCharacterIceCreamTargetPos = Holder(ice, "JonAtCart", 3.0f);
        var pink = Picture(ice, "AshlyIceCream", Cone(Palette.Pink), new Vector3(-0.55f, 0.75f, 0), 75).transform;
        var mint = Picture(ice, "JonIceCream", Cone(Palette.Mint), new Vector3(0.55f, 0.75f, 0), 75).transform;
        pink.localScale = mint.localScale = new Vector3(0.7f, 0.7f, 1f);
        env.environment2_AshlyIceCream = pink;
        env.environment2_JonlyIceCream = mint;
        // The targets have the same 0.7 scale as the cones, so a cone that takes on its target's
        // scale keeps its size. They lie lower and further out than the cones, on each person's
        // side.
        env.environment2_AshlyIceCreamTargetTr = Node(ice, "AshlyConeTarget", new Vector3(-1.95f, -1.35f, 0), 0.7f);
        env.environment2_JonIceCreamTargetTr = Node(ice, "JonConeTarget", new Vector3(1.95f, -1.35f, 0), 0.7f);
        // The hand hangs under the ice-cream card, so it can be seen only while that card is up,
        // and it also starts hidden itself.
        env.HandIndicator = TapHint(ice, new Vector3(0.3f, 0.1f, 0)).transform;
        var iceTalk = PopUpGroup(root.transform, "IceCreamPopUps");
        env.environment2_popUpDialogues = iceTalk;
        // The end of this line enables the tap on the cones, so the player cannot hand them out
        // while it is being spoken.
        PopUp(iceTalk, "IceCreamLine", "Two cones, please!\nTap to hand them out.", env.ashlyCharacterTr, env.EnableIceCreamClick);

        // the carousel: both ride a horse that rises and falls
        var ride = SubCard(root.transform, "Environment_HorseRiding_3", Carousel());
        env.Environment_HorseRiding_3 = ride;
        // the riders sit in front of their horse (and its pole)
        var left = Picture(ride, "HorseLeft", CarouselHorse(Palette.Sky), new Vector3(-2.4f, -1.4f, 0), 9).transform;
        var right = Picture(ride, "HorseRight", CarouselHorse(Palette.PinkDeep), new Vector3(2.4f, -1.4f, 0), 9).transform;
        left.localScale = right.localScale = new Vector3(0.8f, 0.8f, 1f);
        Picture(left, "Pole", CarouselPole(), new Vector3(-0.05f, 0.6f, 0), 8);
        Picture(right, "Pole", CarouselPole(), new Vector3(-0.05f, 0.6f, 0), 8);
        // The horses are scaled by 0.8, so the seat divides that out: 0.5 / 0.8 is 0.625, and
        // 0.625 times 0.8 gives the usual 0.5. The height shrinks too, from 1.55 to 1.24 above the
        // horse's middle.
        env.ashlayCharacterHorseRidingTargetPos = Node(left, "AshlySeat", new Vector3(0f, 1.55f, 0), DollOnCard / 0.8f);
        env.jonCharacterHorseRidingTargetPos = Node(right, "JonSeat", new Vector3(0f, 1.55f, 0), DollOnCard / 0.8f);
        env.ashlayCharacter_After_HorseRidingTargetPos = Holder(ride, "AshlyAfterRide", -1.4f);
        env.jonCharacter_After_HorseRidingTargetPos = Holder(ride, "JonAfterRide", 1.4f);
        // The two horses move in opposite phase between -1.4 and -0.8, one at the top when the
        // other is at the bottom. The clip finds them by child name and writes their full
        // position, so the x values here must match where the horses are placed.
        var bob = new AnimationClip("CarouselRide", 2f, loop: true)
            .Float("HorseLeft", "y", (o, v) => o.transform.localPosition = new Vector3(-2.4f, v, 0), new(0f, -1.4f), new(1f, -0.8f), new(2f, -1.4f))
            .Float("HorseRight", "y", (o, v) => o.transform.localPosition = new Vector3(2.4f, v, 0), new(0f, -0.8f), new(1f, -1.4f), new(2f, -0.8f));
        // Created switched off and handed to the script, which starts the ride when the pair is
        // ready.
        env.horseRidingAnimator = LoopAnimator(ride.sceneObject, "PeeletteCarousel", bob, false);
        var rideTalk = PopUpGroup(root.transform, "HorseRidingPopUps");
        env.Environment_HorseRiding_3_popUpDialogues = rideTalk;
        // The second line's end leaves for the big wheel. It is built first so that the first line
        // can show it.
        var wheel = PopUp(rideTalk, "RideLine2", "One more ride:\nthe big wheel!", env.characterTr, env.GoToCartSwing, shown: false);
        PopUp(rideTalk, "RideLine1", "Wheee! That was\nso much fun!", env.ashlyCharacterTr, () => Show(wheel.sceneObject));

        // the big wheel's swing cart, rocking gently
        var swing = SubCard(root.transform, "Environment_CartSwing_4", Fairground());
        env.Environment_CartSwing_4 = swing;
        // The hanger is the turning point, 2.3 above the cart's middle. The places for both riders
        // hang under it too, so people put there swing along with the cart.
        var hanger = Node(swing, "CartHanger", new Vector3(0, 1.3f, 0));
        var cart = Picture(hanger, "SwingCart", SwingCart(), new Vector3(0, -2.3f, 0), 60);
        cart.transform.localScale = new Vector3(0.9f, 0.9f, 1f);
        env.ashlayCharacter_CartSwing_TargetPos = Node(hanger, "AshlyInCart", new Vector3(-1.15f, -1.0f, 0), DollOnCard);
        env.jonCharacter_CartSwing_TargetPos = Node(hanger, "JonInCart", new Vector3(1.15f, -1.0f, 0), DollOnCard);
        // Rocks 4 degrees to each side and ends on the angle it began with, so the three-second
        // loop has no jump.
        var rock = new AnimationClip("CartRock", 3f, loop: true)
            .Float("", "z", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, v), new(0f, -4f), new(1.5f, 4f), new(3f, -4f));
        // This one may run from the start, as its card stays hidden until the last step.
        LoopAnimator(hanger.sceneObject, "PeeletteCartRock", rock, true);
        return root;
    }

    // ---- library and sports ground ---------------------------------------------------------------------

    public static SceneObject Library()
    {
        // The art is named in full because Library alone would mean this builder. Both state 6 of
        // the first story and state 15 of the new one come here.
        var (root, env, card) = Frame<Peelette_Environment_TheLibraryEncounter>("Environment_TheLibraryEncounter", PeeletteNightsArt.Library());
        env.characterTr = Holder(card, "CharacterPos", -2.2f);
        var reader = FriendOn(card, "Reader", Person(Reader, "Reading", (ClothingSlot.Top, 2), (ClothingSlot.Bottom, 1), (ClothingSlot.Accessory, 2)), new Vector3(2.3f, FloorY, 0));
        // The book hangs under the reader's half-size holder, so scale 2 brings it back to full
        // size. Order 40 puts it in front of his body at 8.
        var book = Picture(reader, "Book", StickerArt.Sticker(StickerKind.Heart, Palette.SkyDeep, 128), new Vector3(-0.6f, 0.2f, 0), 40);
        book.transform.localScale = new Vector3(2f, 2f, 1f);
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // Four lines in a chain, built from the end back. Ownership of the turn alternates between
        // the two speakers, and only this last line completes the scene.
        var last = PopUp(group, "LibraryLine4", "I'd love that! I'm Theo,\nby the way.", reader, env.EnvironmentTasksCompleted, shown: false);
        var third = PopUp(group, "LibraryLine3", "Thank you! Want to\nread it together?", env.characterTr, () => Show(last.sceneObject), shown: false);
        var second = PopUp(group, "LibraryLine2", "Looking for this one?\nIt's my favourite too.", reader, () => Show(third.sceneObject), shown: false);
        PopUp(group, "LibraryLine1", "So many books! Where is\nthe one I need?", env.characterTr, () => Show(second.sceneObject));
        return root;
    }

    public static SceneObject SportsDay()
    {
        var (root, env, card) = Frame<Peelette_Environment_SportsWear>("Environment_SportsWear", SportsGround());
        // Both runners sit at the origin of a lane node of their own. The lane keeps the place on
        // the card, so a runner can be moved from zero and brought back to zero.
        var lane = Node(card, "DollLane", new Vector3(-2.4f, FloorY, 0));
        env.characterTr = Node(lane, "CharacterPos", Vector3.zero, DollOnCard);
        var friendLane = Node(card, "FriendLane", new Vector3(2.2f, FloorY, 0));
        env.friendSofiTr = FriendOn(friendLane, "FriendSofi", Person(Sofi, "Sports", (ClothingSlot.Top, 1), (ClothingSlot.Bottom, 0), (ClothingSlot.Shoes, 2)), Vector3.zero);
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // Running moves the speaker of this line, so it starts half a second after the line
        // through AfterTheLine. The step is given with nameof, so a renamed method is caught when
        // compiling.
        var go = PopUp(group, "SportsLine2", "Ready! Let's run\na lap!", env.characterTr, AfterTheLine(env, nameof(env.StartRunning)), shown: false);
        PopUp(group, "SportsLine1", "Sports day! Ready for\nthe big race?", env.friendSofiTr, () => Show(go.sceneObject));
        var after = PopUpGroup(root.transform, "SecondConversation");
        env.secondConversation_PopUpTr = after;
        // The second talk waits in its own hidden group until the script shows it after the run.
        // This closing line is the one that ends the scene.
        var end = PopUp(after, "SportsLine4", "Sports day is the best!\nSame time next week?", env.characterTr, env.EnvironmentTasksCompleted, shown: false);
        PopUp(after, "SportsLine3", "Phew! You're so fast!", env.friendSofiTr, () => Show(end.sceneObject));
        return root;
    }

    // ---- the party night --------------------------------------------------------------------------------

    public static SceneObject PartyNightOne()
    {
        // The party opens with Nina asking about Jon; the doll's answer calls him in. What follows
        // his entrance is left to the scene script, as no line here completes the scene.
        var (root, env, card) = Frame<Peelette_Environment_PartyNight_One>("Environment_PartyNight_One", PartyHall());
        env.characterTr = Holder(card, "CharacterPos", -1.6f);
        var nina = FriendOn(card, "Nina", Person(Nina, "Party", (ClothingSlot.Dress, 1), (ClothingSlot.Shoes, 0)), new Vector3(-4.1f, -2.1f, 0));
        // Lowered from the usual 8 to 4, so Nina at the left edge is drawn behind friends who keep
        // the normal order.
        nina.GetComponent<SpriteRenderer>()!.sortingOrder = 4;
        env.jonCharacter = WalkerAt(card, "Jon", BoyAtParty(), 2.4f);
        env.showHandPointer = TapHint(card, new Vector3(0.4f, -1.2f, 0)).transform;
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // Called directly, without AfterTheLine, because the person it moves is Jon and not the
        // speaker whose sway is being stopped.
        var reply = PopUp(group, "PartyLine2", "He said he would...\noh, there he is!", env.characterTr, env.MoveJonIn, shown: false);
        PopUp(group, "PartyLine1", "Best party ever!\nIs Jon coming tonight?", nina, () => Show(reply.sceneObject));
        return root;
    }

    public static SceneObject PartyNightTwo()
    {
        // The second half turns the places round: characterTr is on the right and the girl on the
        // left, as in the second date scene.
        var (root, env, card) = Frame<Peelette_Environment_PartyNight_Two>("Environment_PartyNight_Two", PartyHall());
        env.characterTr = Holder(card, "CharacterPos", 2.6f);
        env.otherCharacter = Holder(card, "AshlyCharacter", -2.4f);
        // Every change of the slider goes to the script. The rig, its hand and the stars all start
        // hidden, and the script gets a reference to each.
        var rig = SliderRig(root.transform, "DanceSlider", "Dance!", env.OnSliderChanged);
        env.danceSliderTr = rig.Holder;
        env.handIndicator = rig.Hand;
        env.vfx = DanceSparkles(card);
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // The dance step comes half a second late because the talking sway of the speaker must be
        // over before the script moves the dancers.
        var reply = PopUp(group, "PartyLine4", "Always! Let's go!", env.otherCharacter, AfterTheLine(env, nameof(env.ShowDancingSlider)), shown: false);
        PopUp(group, "PartyLine3", "Ready to dance\nthe night away?", env.characterTr, () => Show(reply.sceneObject));
        return root;
    }

    // ---- the second party night -------------------------------------------------------------------------

    public static SceneObject SecondPartyOne()
    {
        // The doll waits for Jon but the rival walks in instead. She is built hidden, starting 6
        // units to the right of her spot at 2.3.
        var (root, env, card) = Frame<Peelette_Environment_PartyNightDay2_One>("Environment_PartyNightDay2_One", DanceFloor());
        env.characterTr = Holder(card, "CharacterPos", -1.8f);
        env.enemyCharacter = WalkerAt(card, "Rival", Person(Rival, "Party", (ClothingSlot.Dress, 3), (ClothingSlot.Shoes, 1)), 2.3f);
        env.showHandPointer = TapHint(card, new Vector3(0.3f, -1.2f, 0)).transform;
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // The rival's line has its own group, so it can be shown as she enters without being tied
        // to the first talk. Its end does nothing, and the scene goes on from the script.
        var rivalTalk = PopUpGroup(root.transform, "RivalPopUp");
        PopUp(rivalTalk, "RivalLine", "Nice dress... but Jon dances\nwith ME tonight!", env.enemyCharacter, () => { });
        PopUp(group, "SecondPartyLine1", "Party night, day two!\nJon should be here soon.", env.characterTr, () =>
        {
            // She is set walking before her line is shown, so the line does not belong to someone
            // who has not yet been called in.
            env.MoveEnemyIn();
            Toggle(rivalTalk.sceneObject, true);
        });
        return root;
    }

    public static SceneObject SecondPartyTwo()
    {
        // Three people share this card: the DJ on the right, the girl on the left and Jon between
        // them. Jon is a ready-made picture, while the other two are holders.
        var (root, env, card) = Frame<Peelette_Environment_PartyNightDay2_Two>("Environment_PartyNightDay2_Two", DanceFloor());
        env.characterTr = Holder(card, "CharacterPos", 2.7f);
        env.otherCharacter = Holder(card, "AshlyCharacter", -2.7f);
        env.jonCharacterTr = FriendOn(card, "Jon", BoyAtParty(), new Vector3(-0.6f, FloorY, 0));
        // Order 6 rather than 8 puts Jon behind anyone drawn at the usual friend order, which
        // matters because he stands between the others.
        env.jonCharacterTr.GetComponent<SpriteRenderer>()!.sortingOrder = 6;
        var rig = SliderRig(root.transform, "DanceSlider", "Slide to set the beat!", env.OnSliderChanged);
        env.danceSliderTr = rig.Holder;
        // The slider itself is passed on as well as its holder, so the script can read or set its
        // value and not only hear of changes.
        env.danceSlider = rig.Slider;
        env.handIndicator = rig.Hand;
        env.vfx = DanceSparkles(card);
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // The last of three lines. Its end calls EnemyOut after the short wait, because the step
        // may move people who are still settling from the talk.
        var third = PopUp(group, "SecondPartyLine4", "Have fun, you two! This\none's for you!", env.characterTr, AfterTheLine(env, nameof(env.EnemyOut)), shown: false);
        var second = PopUp(group, "SecondPartyLine3", "Jon, our song!\nLet's dance!", env.otherCharacter, () => Show(third.sceneObject), shown: false);
        PopUp(group, "SecondPartyLine2", "Hi! I'm Max, the DJ.\nAny requests tonight?", env.characterTr, () => Show(second.sceneObject));
        return root;
    }

    // ---- the proposal -----------------------------------------------------------------------------------

    public static SceneObject Proposal()
    {
        // The whole proposal is driven by four lines, without a tap. The ring and hearts are held
        // as locals and used from the line ends, so the script knows only the doll and the pop-up
        // group.
        var (root, env, card) = Frame<Peelette_Environment_Purposal>("Environment_Purposal", GardenAtDusk());
        env.characterTr = Holder(card, "CharacterPos", -1.9f);
        var jon = FriendOn(card, "Jon", BoyInSuit(), new Vector3(2.1f, -2.1f, 0));
        var ring = Picture(card, "RingBox", RingBox(), new Vector3(0.35f, -1.9f, 0), 70);
        ring.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        // The ring box stays hidden until the second line ends, just before the question.
        ring.sceneObject.SetActive(false);
        var hearts = HeartBurst(card, new Vector3(0.2f, 0.2f, 0));
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        var yes = PopUp(group, "ProposalLine4", "Yes! Yes, a thousand\ntimes yes!", env.characterTr, env.EnvironmentTasksCompleted, shown: false);
        // The answer and the hearts come together when the question ends. The scene is complete
        // only after the answer has been spoken.
        var ask = PopUp(group, "ProposalLine3", "Will you marry me?", jon, () =>
        {
            Show(yes.sceneObject);
            hearts.Play();
        }, shown: false);
        var aww = PopUp(group, "ProposalLine2", "Aww, Jon... what\nare you doing?", env.characterTr, () =>
        {
            Show(ring.sceneObject);
            // The ring is shown first and then punched, so the bounce can be seen. Setting the
            // target ties the tween to the ring's transform, which lets it be found or stopped by
            // that transform.
            ring.transform.PunchScale(new Vector3(0.3f, 0.3f, 0), 0.6f).SetTarget(ring.transform);
            Show(ask.sceneObject);
        }, shown: false);
        PopUp(group, "ProposalLine1", "The sunset is beautiful...\nbut not as beautiful as you.", jon, () => Show(aww.sceneObject));
        return root;
    }

    // ---- the wedding ------------------------------------------------------------------------------------

    public static SceneObject WeddingOne()
    {
        // No lines are built here. The groom waits hidden off to the right and the hand is ready
        // on the card; the script alone decides when he enters and when to tap.
        var (root, env, card) = Frame<Peelette_Environment_Wedding_One>("Environment_Wedding_One", Chapel());
        env.characterTr = Holder(card, "CharacterPos", -1.9f);
        env.jonCharacter = WalkerAt(card, "Jon", BoyInSuit(), 2.1f);
        env.showHandPointer = TapHint(card, new Vector3(0.2f, -1.2f, 0)).transform;
        return root;
    }

    /// <summary>
    /// Vows first, then the kiss by slider. The second vow brings up the slider and its hint
    /// together, and the script answers the slider's movement.
    /// </summary>
    public static SceneObject WeddingTwo()
    {
        var (root, env, card) = Frame<Peelette_Environment_Wedding_Two>("Environment_Wedding_Two", Chapel());
        var groom = Holder(card, "CharacterPos", 2.0f);
        // The group sorts all the groom's layers as one unit at order 4, so parts of him do not
        // mix with the layers of the bride when the two come close.
        groom.sceneObject.AddComponent<SortingGroup>().sortingOrder = 4;
        env.characterTr = groom;
        env.otherCharacter = Node(card, "GroomStart", Vector3.zero);
        env.ashlyCharacterTr = Holder(card, "AshlyCharacter", -2.1f);
        // The kiss places bring the pair from 4.1 units apart to 0.85. The bride on the left is
        // turned by -5 degrees and the groom by 5, so their heads lean towards each other.
        env.characterKissPosition = Node(card, "BrideKissPosition", new Vector3(0.55f, FloorY, 0));
        env.characterKissPosition.localEulerAngles = new Vector3(0, 0, -5f);
        env.jonKissPosition = Node(card, "GroomKissPosition", new Vector3(1.4f, FloorY, 0));
        env.jonKissPosition.localEulerAngles = new Vector3(0, 0, 5f);
        // The hearts rise from x 1.1, between the two kiss places at 0.55 and 1.4.
        env.kissVfx = HeartBurst(card, new Vector3(1.1f, 0.5f, 0));
        // No caption is passed, because the hint line below already tells the player to slide the
        // heart.
        var rig = SliderRig(root.transform, "KissSlider", null, env.OnSliderChanged);
        env.kissSliderTr = rig.Holder;
        env.kissingSlider = rig.Slider;
        env.handIndicator = rig.Hand;

        var hintGroup = PopUpGroup(root.transform, "KissHintPopUp");
        // This line has no speaker, so no one on the card is given as talking. Its end calls
        // ShowDancingSlider, by which time the slider has already been made visible by the vow.
        PopUp(hintGroup, "WeddingLine4", "You may now kiss the bride!\nSlide the heart!", null, env.ShowDancingSlider);
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // The slider and the hint live in separate hidden holders, so both have to be switched on
        // here.
        var vow = PopUp(group, "WeddingLine3", "Forever and always!", env.ashlyCharacterTr, () =>
        {
            Toggle(rig.Holder.sceneObject, true);
            Toggle(hintGroup.sceneObject, true);
        }, shown: false);
        PopUp(group, "WeddingLine2", "I love you. Forever\nand always.", groom, () => Show(vow.sceneObject));
        return root;
    }

    // ---- the winter rink --------------------------------------------------------------------------------

    public static readonly Vector3[] SkatingPoints =
    [
        new(-1.2f, -3.4f, 0), new(1.3f, -2.8f, 0), new(3.1f, -3.4f, 0), new(0.9f, -3.8f, 0), new(-2.4f, -3.2f, 0),
    ];

    /// <summary>
    /// The doll skates along points in the order of SkatingPoints, and the closing line waits in a
    /// second group. She starts at x -3.2, a little lower than FloorY.
    /// </summary>
    public static SceneObject Winter()
    {
        var (root, env, card) = Frame<Peelette_Environment_Winter>("Environment_Winter", FrozenLake());
        env.characterTr = Holder(card, "CharacterPos", -3.2f, -2.2f);
        // The skates hang on the doll's holder so that they travel with her. Its 0.5 scale
        // applies: 4.34 down becomes 2.17 on the card, and 0.7 becomes 0.35 in size.
        var skates = Picture(env.characterTr, "Skates", Skates(), new Vector3(0, -4.34f, 0), 55);
        skates.transform.localScale = new Vector3(0.7f, 0.7f, 1f);
        var points = new Transform[SkatingPoints.Length];
        // One hidden sparkle is made per point, in array order and named from 1, so the first
        // entry becomes "SkatingPoint1". Points can be added or removed in the array without
        // changing this loop. Order 5 keeps the marks low, under friends and skates.
        for (int i = 0; i < points.Length; i++)
        {
            var mark = Picture(card, "SkatingPoint" + (i + 1), IceSparkle(), SkatingPoints[i], 5);
            mark.sceneObject.SetActive(false);
            points[i] = mark.transform;
        }
        env.SkatingPointsList = points;
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // Has no speaker and an empty end, so finishing it starts nothing; the skating is left to
        // the script.
        PopUp(group, "WinterLine1", "The lake is frozen!\nTime to skate!", null, () => { });
        var second = PopUpGroup(root.transform, "SecondPopUp");
        env.secondPopUp = second;
        // Shown by the script through secondPopUp, and its end is the only thing wired here to
        // complete the scene.
        PopUp(second, "WinterLine2", "I love winter! What\na magical day.", env.characterTr, env.EnvironmentTasksCompleted);
        return root;
    }
}
