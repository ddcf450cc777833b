/*
 * Builds the cut-scenes of the early story days in code and maps a story state to the builder of
 * its scene. For returns a builder rather than a scene, so nothing is made until the caller runs
 * it. A builder starts with Frame, which makes the root, its scene script and a photo card waiting
 * off the right edge, then fills the card and hands the script the transforms it works with.
 * Speech drives the steps: a finished line hides itself and runs its next action, which shows
 * another line or calls the scene script. The helpers and the running voiceSeed are shared with
 * PeeletteNightCutScenes.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.PeeletteCutSceneArt;

namespace Glamourette.Game;

/// <summary>
/// The authored cut-scenes: each a photo card that slides in from the right with its props, its
/// people and a chain of speech pop-ups, each pop-up's end wired to the next step.
/// </summary>
public static partial class PeeletteCutScenes
{
    /// <summary>Where the card's middle ends up (the capture camera films it).</summary>
    public static readonly Vector3 CardCentre = new(0, 1.0f, 0);
    /// <summary>The card starts off the right edge.</summary>
    public const float CardStartX = 12f;
    /// <summary>Size of the doll's holder on a card: she stands about five units tall.</summary>
    public const float DollOnCard = 0.5f;

    /// <summary>The scene's template for a story state, or null where the day's card stands in.</summary>
    public static Func<SceneObject>? For(int state, bool newStory) => (state, newStory) switch
    {
        (0, _) => Beach,
        (1, _) => Cafeteria,
        (2, _) => PeeletteNightCutScenes.DateNightOne,
        (3, _) => PeeletteNightCutScenes.DateNightTwo,
        (4, false) => College,
        (4, true) => PajamaParty,
        (5, _) => PeeletteGamerRoomScene.Build,
        (6, false) => PeeletteNightCutScenes.Library,
        (6, true) => PeeletteNightCutScenes.SportsDay,
        (7, _) => Halloween,
        (8, _) => PeeletteNightCutScenes.PartyNightOne,
        (9, _) => PeeletteNightCutScenes.PartyNightTwo,
        (10, _) => PeeletteNightCutScenes.SecondPartyOne,
        (11, _) => PeeletteNightCutScenes.SecondPartyTwo,
        (12, _) => PeeletteNightCutScenes.Proposal,
        (13, _) => PeeletteNightCutScenes.WeddingOne,
        (14, _) => PeeletteNightCutScenes.WeddingTwo,
        (15, false) => PeeletteSalonScene.Build,
        (15, true) => PeeletteNightCutScenes.Library,
        (16, _) => PeeletteNightCutScenes.Winter,
        _ => null,
    };

    // ---- shared pieces -----------------------------------------------------------------------

    internal static Transform Node(Transform? parent, string name, Vector3 at, float scale = 1f)
    {
        // With a null parent the node stays at the top level. Otherwise it is parented with the
        // keep-world-position flag off and placed afterwards, so the position and scale given here
        // are read in the parent's space. Only x and y are scaled; z stays 1.
        var o = new SceneObject(name);
        if (parent is not null) o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        o.transform.localScale = new Vector3(scale, scale, 1f);
        return o.transform;
    }

    /// <summary>
    /// Hangs a sprite on a fresh node at scale 1. The order decides what covers what on a card: the
    /// card itself is at -30, friends are at 8, and props meant to pass in front of people use 70
    /// and up.
    /// </summary>
    internal static SpriteRenderer Picture(Transform parent, string name, Texture2D t, Vector3 at, int order, float ppu = PixelsPerUnit)
    {
        var r = Node(parent, name, at).sceneObject.AddComponent<SpriteRenderer>();
        r.sprite = Sprite(t, ppu);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// Makes a photo card whose height is taken from CardCentre, so only the horizontal start
    /// differs between cards: 12 waits off the right edge, 0 is already in place.
    /// </summary>
    internal static Transform CardOf(Transform root, string name, Texture2D t, float x)
    {
        var card = Node(root, name, new Vector3(x, CardCentre.y, 0));
        var r = card.sceneObject.AddComponent<SpriteRenderer>();
        r.sprite = Sprite(t);
        // The lowest order used by the builders, which keeps the photo behind the props and people
        // placed on it.
        r.sortingOrder = -30;
        return card;
    }

    /// <summary>
    /// Stands a paper-doll friend on a holder scaled by DollOnCard. The sprite uses the doll art's
    /// own pixels-per-unit, so a friend comes out at the same scale as the heroine on her holder.
    /// Anything hung under the returned transform is halved too.
    /// </summary>
    internal static Transform FriendOn(Transform parent, string name, Texture2D look, Vector3 at)
    {
        var holder = Node(parent, name, at, DollOnCard);
        var r = holder.sceneObject.AddComponent<SpriteRenderer>();
        r.sprite = Sprite(look, PeeletteDollArt.PixelsPerUnit);
        r.sortingOrder = 8;
        return holder;
    }

    /// <summary>
    /// Index 0 is Sofi and 1 is the chef; any other index falls through to Nina. PicturesFor draws
    /// ahead through this same method, so an outfit changed here stays in step with the scenes.
    /// </summary>
    private static Texture2D FriendLook(int i) => i switch
    {
        0 => PeeletteCutSceneArt.Friend("Sofi", SkinTone.Tan, HairStyle.Braids, HairColor.Brown, EyeColor.Green, LipColor.Coral, (ClothingSlot.Dress, 2)),
        1 => PeeletteCutSceneArt.Friend("Chef", SkinTone.Fair, HairStyle.Bob, HairColor.Ginger, EyeColor.Blue, LipColor.Rose, (ClothingSlot.Top, 1), (ClothingSlot.Bottom, 0)),
        _ => PeeletteCutSceneArt.Friend("Nina", SkinTone.Brown, HairStyle.Buns, HairColor.Black, EyeColor.Brown, LipColor.Berry, (ClothingSlot.Top, 2), (ClothingSlot.Bottom, 1)),
    };

    /// <summary>A pulsing pointing hand over what to tap.</summary>
    internal static SceneObject TapHint(Transform parent, Vector3 at)
    {
        // Order 95 lifts the hand above the other props on a card, the highest of which is the
        // knocker at 90.
        var r = Picture(parent, "HandIndicator", PeeletteArt.PointingHand(), at, 95);
        // The loop starts and ends at scale 1 and dips to 0.85 halfway, so it repeats without a
        // jump. It writes the scale outright, so a different size set on the hand would be
        // overwritten while it plays.
        var pulse = new AnimationClip("TapPulse", 0.8f, loop: true)
            .Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, 1f), new(0.4f, 0.85f), new(0.8f, 1f));
        var ctl = new AnimatorController("PeeletteTapHint");
        ctl.AddState("Pulse", pulse);
        r.sceneObject.AddComponent<Animator>().controller = ctl;
        // The hint starts hidden; a scene script or a pop-up's end switches it on when there is
        // something to tap.
        r.sceneObject.SetActive(false);
        return r.sceneObject;
    }

    /// <summary>
    /// Counts up by one for each pop-up built and is never reset, so lines built in one run get
    /// different seeds. It is changed without a lock, so pop-ups have to be built on one thread;
    /// only the sound work goes to the pool.
    /// </summary>
    private static int voiceSeed = 20;

    /// <summary>A speech pop-up under the card: it pops in, says its line with a babbling voice, and its end runs <paramref name="next"/>.</summary>
    internal static Peelette_EnvironmentPopUpScript PopUp(Transform group, string name, string line, Transform? speaker, Action next, bool shown = true)
    {
        // Anchored to the bottom middle of the screen, 300 up, in a box of 940 by 250. PicturesFor
        // draws the button at that same size ahead of time, so change the two together.
        var rt = Ui.Rect(group, name, new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(940, 250));
        Ui.Picture(rt, UiArt.Button(Palette.White, 940, 250));
        Ui.Label(Ui.Stretch(rt, "Text", 40, 20, 40, 20), line, 48, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(rt, "Heart", new Vector2(0f, 1f), new Vector2(40, -20), new Vector2(80, 80)), StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96));
        // The pop-up is switched off while its script is added and given its voice, speaker and
        // listener. It gets its real visibility only in the last step, so it is not shown half
        // wired.
        rt.sceneObject.SetActive(false);
        var popUp = rt.sceneObject.AddComponent<Peelette_EnvironmentPopUpScript>();
        // Speaking time grows by 0.055 seconds a character, the line break included, within
        // limits. A line of 40 characters gets 2.2 seconds; 25 or fewer get the floor of 1.4, and
        // 59 or more get the ceiling of 3.2.
        float seconds = Math.Clamp(line.Length * 0.055f, 1.4f, 3.2f);
        popUp.VoiceLater(VoiceAhead("Peelette/Cut/" + name, seconds, voiceSeed++));
        popUp.currentTalkingModle = speaker;
        // a finished line makes room for the next one
        popUp.OnDialogueComplete.AddListener(() =>
        {
            // Hiding comes before the next step because lines of one group share the same place on
            // screen; the other way round, the next line would appear while this one is still up.
            popUp.HidePopUp();
            next();
        });
        // A pop-up with shown set to true still waits for its group, which PopUpGroup creates
        // hidden. Pass false for a later line of the same group, or it would start together with
        // the first.
        rt.sceneObject.SetActive(shown);
        return popUp;
    }

    /// <summary>
    /// A pop-up's voice line, made on the shared pool from now: a cut-scene is built in one frame of
    /// the day and its lines' voices took most of it. The line asks for its clip when it starts
    /// talking (half a second later at the earliest) and gets the same samples, waiting only if
    /// they are not made yet.
    /// </summary>
    internal static Func<AudioClip> VoiceAhead(string name, float seconds, int seed)
    {
        // The early result is thrown away; the returned function asks again with the same name,
        // length and seed. All three must match in both calls, or the work done ahead would be for
        // a different sound.
        _ = Task.Run(() => SoundSynth.Babble(name, seconds, seed));
        return () => SoundSynth.Babble(name, seconds, seed);
    }

    /// <summary>The screen-space group the pop-ups of one step live in (hidden until its step).</summary>
    internal static Transform PopUpGroup(Transform root, string name)
    {
        // Order 60 puts speech below the slider canvases at 64 and the fade panel at 90. Hiding
        // the whole canvas holds back its lines until the scene reaches that step.
        var canvas = Ui.Canvas(name, 60);
        canvas.transform.SetParent(root, false);
        canvas.sceneObject.SetActive(false);
        return canvas.transform;
    }

    /// <summary>
    /// The common start of a scene: a root carrying the scene script T, and the main card parked at
    /// CardStartX. The card is already assigned to the script on return; the caller still has to
    /// fill in the rest of the script's fields before the scene is used.
    /// </summary>
    internal static (SceneObject Root, T Env, Transform Card) Frame<T>(string name, Texture2D card) where T : Peelette_EnvironmentBaseClass, new()
    {
        var root = new SceneObject(name);
        var env = root.AddComponent<T>();
        var c = CardOf(root.transform, "EnvironmentCard", card, CardStartX);
        env.environmentCardTr = c;
        return (root, env, c);
    }

    /// <summary>
    /// Does nothing for a null or already destroyed object. Pop-up ends run long after the scene
    /// was built, so the object they want to show may be gone by then.
    /// </summary>
    internal static void Show(SceneObject? o)
    {
        if (EngineObject.Alive(o)) o.SetActive(true);
    }

    // ---- the beach ------------------------------------------------------------------------------

    public static SceneObject Beach()
    {
        // The art is called by its class name because Beach alone would mean this builder. The
        // drawing orders form the layers of the scene: chair -20, chair arm 70, water 72, drink
        // 75, float tube 78.
        var (root, env, card) = Frame<Peelette_Environment_Beach>("Environment_Beach", PeeletteCutSceneArt.Beach());
        Picture(card, "DeckChair", DeckChair(), new Vector3(-2.0f, -2.9f, 0), -20);
        env.characterTr = Node(card, "CharacterPos", new Vector3(-2.0f, -1.6f, 0), DollOnCard);
        // The arm is a separate picture at order 70, while the chair is at -20, so someone sitting
        // at CharacterPos appears between the two.
        env.chairArmFrontLayer = Picture(card, "ChairArmFront", ChairArm(), new Vector3(-2.0f, -3.05f, 0), 70).sceneObject;
        var drinkTarget = Node(card, "DrinkTarget", new Vector3(-1.2f, -0.9f, 0));
        env.drinkTargetTr = drinkTarget;
        var drink = Picture(card, "CoconutDrink", Coconut(), new Vector3(1.2f, -3.4f, 0), 75).transform;
        drink.localScale = new Vector3(0.75f, 0.75f, 1f);
        // The drink and its tap hint both start hidden; the script receives them along with the
        // target and decides when they appear.
        drink.sceneObject.SetActive(false);
        env.drinkObjTr = drink;
        env.drinkObjHandIndicator = TapHint(card, new Vector3(1.6f, -4.4f, 0));
        env.floatingTubeObjTargetTr = Node(card, "TubeTarget", new Vector3(0.7f, 0.75f, 0));
        var tube = Picture(card, "FloatTube", FloatTube(), new Vector3(3.4f, -4.0f, 0), 78);
        env.floatingTubeObj = tube.sceneObject;
        // The clip sets the whole local position with x fixed at 0. The animator therefore starts
        // disabled: if it ran while the tube is at (3.4, -4.0) on the card, the tube would jump to
        // the card's middle. It fits only once the tube sits at the origin of its parent.
        var bob = new AnimationClip("TubeBob", 2f, loop: true)
            .Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0, v, 0), new(0f, 0f), new(1f, 0.12f), new(2f, 0f));
        var bobCtl = new AnimatorController("PeeletteTubeBob");
        bobCtl.AddState("Bob", bob);
        var tubeAnim = tube.sceneObject.AddComponent<Animator>();
        tubeAnim.controller = bobCtl;
        tubeAnim.enabled = false;
        env.floatingTubeAnimator = tubeAnim;
        // 20 units of hop under this holder are three on the card
        env.characterTargetInWater = Node(card, "CharacterInWater", new Vector3(0.7f, 1.45f, 0), 0.15f);
        var water = Picture(card, "WaterLayer", SeaFront(), new Vector3(0.7f, 0.1f, 0), 72);
        water.transform.localScale = new Vector3(0.8f, 1f, 1f);
        env.waterLayer = water.sceneObject;

        // Two groups split the scene. The end of the first line starts the drinking step, and the
        // second group stays hidden until the script shows it through secondPopUpTr; its end sends
        // the tube down.
        var first = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = first;
        PopUp(first, "BeachLine1", "What a sunny day!\nTime for a coconut drink.", env.characterTr, env.StartDrinking);
        var second = PopUpGroup(root.transform, "SecondPopUp");
        env.secondPopUpTr = second;
        PopUp(second, "BeachLine2", "Yummy! Now let's float\non the waves!", env.characterTr, env.MoveTubeDown);
        return root;
    }

    // ---- the cafeteria --------------------------------------------------------------------------

    public static SceneObject Cafeteria()
    {
        var (root, env, card) = Frame<Peelette_Environment_Cafeteria>("Environment_Cafeteria", PeeletteCutSceneArt.Cafeteria());
        env.currenEnvironment = card;
        var chef = FriendOn(card, "Chef", FriendLook(1), new Vector3(3.3f, -1.7f, 0));
        env.characterTr = Node(card, "CharacterPos", new Vector3(-0.6f, -1.8f, 0), DollOnCard);
        // The holder above is scaled by 0.5, so scale 2 here brings the tray back to full size in
        // her hands. The offset is halved as well: 1.6 across becomes 0.8 on the card.
        env.trayPosInCharHands = Node(env.characterTr, "TrayInHands", new Vector3(1.6f, -0.4f, 0), 2f);
        // The node sits at the top edge of the door and the glass hangs 2.5 below it, with its
        // middle at 0.8. Scaling or turning the node therefore works from the top rather than from
        // the glass's middle.
        var doorTop = Node(card, "GlassDoor", new Vector3(-3.15f, 3.3f, 0));
        Picture(doorTop, "Glass", GlassDoor(), new Vector3(0, -2.5f, 0), -15);
        env.glassDoor = doorTop;
        env.trayObjectTr = Picture(card, "Tray", Tray(), new Vector3(1.9f, 0.05f, 0), 75).transform;

        // The dining room waits further right than the first card, 15 against 12, with its own
        // standing place, tray target and guest already on it.
        var next = CardOf(root.transform, "NextEnvironment", DiningRoom(), 15f);
        env.nextEnvironment = next;
        env.nextEnvironment_CharacterPosTr = Node(next, "CharacterPos", new Vector3(-3.0f, -1.8f, 0), DollOnCard);
        env.nextEnvironment_TrayTargetTr = Node(next, "TrayTarget", new Vector3(2.6f, -1.4f, 0));
        var guest = FriendOn(next, "Guest", FriendLook(2), new Vector3(0.3f, -1.8f, 0));

        var first = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = first;
        // Built before the line that precedes it, because that line's end needs a reference to
        // this one. Building them in spoken order would leave nothing to point at.
        var doorLine = PopUp(first, "CafeLine2", "Order up! Please take this\nto the table next door.", chef, env.MoveTrayToTheCharacter, shown: false);
        PopUp(first, "CafeLine1", "My first shift at the cafe!\nLet's open up.", env.characterTr, () =>
        {
            env.OpenGlassDoor();
            Show(doorLine.sceneObject);
        });
        var last = PopUpGroup(root.transform, "NextPopUps");
        env.nextEnvironment_PopUpCanvas = last;
        // The guest's thanks closes the scene: its end reports the tasks as completed.
        PopUp(last, "CafeLine3", "Thank you! It looks\nso yummy!", guest, env.EnvironmentTasksCompleted);
        return root;
    }

    // ---- the college ----------------------------------------------------------------------------

    public static SceneObject College()
    {
        var (root, env, card) = Frame<Peelette_Environment_College>("Environment_College", PeeletteCutSceneArt.College());
        env.characterTr = Node(card, "CharacterPos", new Vector3(-2.2f, -1.9f, 0), DollOnCard);
        var friend = FriendOn(card, "Nina", FriendLook(2), new Vector3(2.3f, -1.9f, 0));
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // The three lines are built last to first so that each can capture the one after it. In
        // play the order is first, second, third, and only the third ends the scene.
        var third = PopUp(group, "CollegeLine3", "Yes! Let's find our\nclass together.", env.characterTr, env.EnvironmentTasksCompleted, shown: false);
        var second = PopUp(group, "CollegeLine2", "Hi! I love your outfit!\nWant to be friends?", friend, () => Show(third.sceneObject), shown: false);
        PopUp(group, "CollegeLine1", "My first day at college!\nSo exciting!", env.characterTr, () => Show(second.sceneObject));
        return root;
    }

    // ---- trick-or-treat night -------------------------------------------------------------------

    public static SceneObject Halloween()
    {
        var (root, env, card) = Frame<Peelette_Environment_Halloween>("Environment_Halloween", Porch());
        env.characterTr = Node(card, "CharacterPos", new Vector3(-2.0f, -1.9f, 0), DollOnCard);
        Picture(card, "PumpkinLeft", Pumpkin(0), new Vector3(-0.1f, -4.1f, 0), 74);
        Picture(card, "PumpkinRight", Pumpkin(1), new Vector3(4.5f, -4.2f, 0), 74);
        env.myAudioSource = root.AddComponent<AudioSource>();
        env.doorOpen = SoundSynth.Whoosh();
        env.skeletonLaugh = SoundSynth.Babble("Peelette/Cut/SkeletonLaugh", 1.2f, 66);

        // The clips find their parts by the child names "Door" and "Skeleton" under this rig, so
        // renaming a picture here means changing the clips too.
        var rig = Node(card, "DoorRig", new Vector3(2.1f, -1.0f, 0));
        var skeleton = Picture(rig, "Skeleton", Skeleton(), new Vector3(0, -0.2f, 0), -18);
        // Zero scale hides the skeleton until the reveal clip grows it. Its order of -18 also
        // keeps it behind the door at -12.
        skeleton.transform.localScale = Vector3.zero;
        Picture(rig, "Door", FrontDoor(), Vector3.zero, -12);
        // One value from 0 to 1 moves and narrows the door together, which looks like a swing on
        // its left side. Halfway, the door is at x -0.625 and 0.59 wide; at the end it is at -1.25
        // and 0.18 wide.
        var open = new AnimationClip("DoorOpen", 0.8f)
            .Float("Door", "x", (o, v) => { o.transform.localPosition = new Vector3(-1.25f * v, 0, 0); o.transform.localScale = new Vector3(1f - 0.82f * v, 1f, 1f); }, new(0f, 0f), new(0.8f, 1f));
        // The door track ignores its value and keeps the door at the open pose that DoorOpen ends
        // on, so it does not swing shut. The skeleton overshoots to 1.15 at 0.35 seconds and
        // settles at 1, rising from y -0.2 to 0.1.
        var reveal = new AnimationClip("RevealTrick", 0.6f)
            .Float("Door", "x", (o, v) => { o.transform.localPosition = new Vector3(-1.25f, 0, 0); o.transform.localScale = new Vector3(0.18f, 1f, 1f); }, new(0f, 1f), new(0.6f, 1f))
            .Float("Skeleton", "pop", (o, v) => { o.transform.localScale = new Vector3(v, v, 1f); o.transform.localPosition = new Vector3(0, -0.2f + 0.3f * v, 0); },
                new(0f, 0f), new(0.35f, 1.15f), new(0.6f, 1f));
        var ctl = new AnimatorController("PeeletteFrontDoor").AddTrigger("RevealTrick");
        ctl.AddState("Open", open);
        var revealed = ctl.AddState("Reveal", reveal);
        // The reveal can start from any state on its trigger, but not from itself, so a repeated
        // trigger does not restart the pop.
        ctl.AddAnyStateTransition(revealed).When("RevealTrick").NotToSelf();
        var doorAnim = rig.sceneObject.AddComponent<Animator>();
        doorAnim.controller = ctl;
        // Left off so that the door stays closed until the script enables the animator.
        doorAnim.enabled = false;
        env.doorAnimator = doorAnim;

        // the knuckles at the door: three knocks, then the door opens
        var knocker = Picture(card, "Knocker", PeeletteArt.PointingHand(), new Vector3(0.3f, -0.6f, 0), 90);
        knocker.transform.localEulerAngles = new Vector3(0, 0, 90);
        // The hand reaches the door at 0.2, 0.6 and 1.0 seconds, the moments the knock events
        // below use. It fades from 1.3 on, and the door event at 1.5 falls inside the 1.6-second
        // clip. Shift a peak and its event together.
        var knocking = new AnimationClip("Knocking", 1.6f)
            .Float("", "x", (o, v) => o.transform.localPosition = new Vector3(0.3f + 0.25f * v, -0.6f, 0),
                new(0f, 0f), new(0.2f, 1f), new(0.35f, 0f), new(0.6f, 1f), new(0.75f, 0f), new(1.0f, 1f), new(1.15f, 0f), new(1.6f, 0f))
            .Float("", "alpha", (o, v) => { var r = o.GetComponent<SpriteRenderer>(); if (r is not null) r.color = new Color(1, 1, 1, v); },
                new(0f, 1f), new(1.3f, 1f), new(1.6f, 0f));
        knocking.Event(0.2f, nameof(Peelette_KnockingScript_Halloween.PlayKnockSound));
        knocking.Event(0.6f, nameof(Peelette_KnockingScript_Halloween.PlayKnockSound));
        knocking.Event(1.0f, nameof(Peelette_KnockingScript_Halloween.PlayKnockSound));
        knocking.Event(1.5f, nameof(Peelette_KnockingScript_Halloween.OpenDoor));
        var knockCtl = new AnimatorController("PeeletteKnocking");
        knockCtl.AddState("Knock", knocking);
        var knockAnim = knocker.sceneObject.AddComponent<Animator>();
        knockAnim.controller = knockCtl;
        // The knocking script sits on the same object as the animator because the clip's events
        // call its methods by name.
        var knock = knocker.sceneObject.AddComponent<Peelette_KnockingScript_Halloween>();
        knock.environmentClass = env;
        knock.knockSource = knocker.sceneObject.AddComponent<AudioSource>();
        knock.knockSound = SoundSynth.Tone("Peelette/Cut/Knock", 140f, 0.12f, 0.7f);
        // Hidden until the first line ends; showing the hand is what starts the knocking.
        knocker.sceneObject.SetActive(false);

        env.handIndicator = TapHint(card, new Vector3(2.4f, -1.4f, 0));
        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        PopUp(group, "HalloweenLine1", "Trick-or-treat night!\nLet's knock on the door.", env.characterTr, () => Show(knocker.sceneObject));
        var trick = PopUpGroup(root.transform, "TrickOrTreatText");
        env.trickOrTreatText = trick.sceneObject;
        PopUp(trick, "HalloweenLine2", "Trick or treat!\nTap the door!", env.characterTr, env.ShowHandIndicator);
        var last = PopUpGroup(root.transform, "LastPopUp");
        env.lastPopUp = last.sceneObject;
        PopUp(last, "HalloweenLine3", "Eek! What a spooky trick!\nHappy Halloween!", env.characterTr, env.EnvironmentTasksCompleted);
        return root;
    }

    // ---- the pajama party -----------------------------------------------------------------------

    public static SceneObject PajamaParty()
    {
        var (root, env, card) = Frame<Peelette_Environment_PajamaParty>("Environment_PajamaParty", Bedroom());
        env.characterTr = Node(card, "CharacterPos", new Vector3(-2.4f, -1.9f, 0), DollOnCard);
        // The spot marks where Sofi ends up and she is hung 6 units to its right, at 8.3 on the
        // card. Local position zero is therefore her place beside the doll.
        var spot = Node(card, "FriendSpot", new Vector3(2.3f, -1.9f, 0));
        var friend = FriendOn(spot, "FriendSofi", FriendLook(0), new Vector3(6f, 0, 0));
        friend.localScale = Vector3.one * DollOnCard;
        friend.sceneObject.SetActive(false);
        env.friendSofiTr = friend;

        // The night room is placed at the card centre from the start and kept hidden, so it does
        // not slide in; the fade screen covers the change.
        var second = Node(root.transform, "SecondEnvironmentCard", CardCentre);
        var secondPicture = second.sceneObject.AddComponent<SpriteRenderer>();
        secondPicture.sprite = Sprite(NightRoom());
        secondPicture.sortingOrder = -30;
        second.sceneObject.SetActive(false);
        env.SecondEnvironmentCardTr = second;
        env.SecondEnvironmentCharacterTargetTr = Node(second, "CharacterPos", new Vector3(-2.3f, -1.8f, 0));
        var sofiThere = FriendOn(second, "FriendSofi", FriendLook(0), new Vector3(2.4f, -1.8f, 0));

        // At 64 / 10.8 pixels per unit, 64 pixels of the picture stretch across 10.8 units. Order
        // 95 puts it over both cards, and it starts fully clear and switched off.
        var fade = Picture(root.transform, "FadeScreen", Fade(), CardCentre, 95, 64f / 10.8f);
        fade.color = new Color(1, 1, 1, 0);
        fade.sceneObject.SetActive(false);
        env.fadeScreen = fade;

        var group = PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = group;
        // Sofi speaks first although her line is built second, since its end has to show this
        // reply. The reply's end moves to the night room, where the last line closes the scene.
        var reply = PopUp(group, "PajamaLine2", "Yay! Let's get cosy\nin the night room.", env.characterTr, env.ShowNextEnvironment, shown: false);
        PopUp(group, "PajamaLine1", "Surprise! I brought snacks\nfor our pajama party!", friend, () => Show(reply.sceneObject));
        var later = PopUpGroup(root.transform, "SecondPopUps");
        env.secondEnvironment_PopUpsTr = later;
        PopUp(later, "PajamaLine3", "Movie time and pillow talk\nall night long!", sofiThere, env.EnvironmentTasksCompleted);
        return root;
    }
}
