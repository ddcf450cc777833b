/*
 * Builds the school chat's object tree and wires it to two behaviours, one for the scene's
 * controls and one for the conversation. The Lines table drives it: one index picks the speaker,
 * words, voice length, object name and synthesis seed, so a new row needs no other edit here.
 * Build makes both behaviours first, then hands them to the helpers, which attach pieces and store
 * references in their fields. Pictures offers the same art and voice calls as separate jobs, so
 * its arguments have to stay equal to those the builders use.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The school chat: the corridor, the princess and her friend behind their desks, sixteen voiced
/// bubbles, the skip button, the sound toggle, the banner strip and the loading cover.
/// </summary>
public static class FrostelleSchoolChatScene
{
    /// <summary>The chat as it reads: who speaks (true the princess), the words, and the voice's length in seconds.</summary>
    public static readonly (bool Princess, string Text, float Seconds)[] Lines =
    [
        (false, "Good morning, Princess! Did you hear the news?", 2.6f),
        (true, "Good morning! What news? Tell me everything!", 2.4f),
        (false, "There is a royal ball at the castle tonight!", 2.8f),
        (true, "A ball? Tonight? Oh, how wonderful!", 2.0f),
        (false, "Everyone is invited, even our whole class.", 2.6f),
        (true, "Then we must look our very best!", 1.8f),
        (false, "What will you wear? A gown of snow and stars?", 3.0f),
        (true, "I don't know yet... first I need a new hair style.", 3.4f),
        (false, "The salon by the bridge does the prettiest braids.", 3.0f),
        (true, "And a little make-up to match, just a touch.", 2.6f),
        (false, "Don't forget your nails! Sparkly ones, please.", 2.8f),
        (true, "Sparkly it is!", 1.2f),
        (false, "I heard the prince will be there too...", 2.4f),
        (true, "Really? Then everything must be perfect.", 2.4f),
        (false, "I'll help you! Meet me at the map after class.", 2.8f),
        (true, "Thank you! Let's make tonight magical!", 2.2f),
    ];

    /// <summary>The bubble object's name: its number and its speaker's marker.</summary>
    public static string LineName(int i) => $"Line{i + 1:00}_" + (Lines[i].Princess ? "MainDB" : "FriendDB");

    /// <summary>
    /// The corridor's pictures and the lines' voices, each drawn (or made) into its cache by one job,
    /// for making them ahead of the scene.
    /// </summary>
    public static IEnumerable<Action> Pictures()
    {
        // Enumerating draws nothing: each action does its work only when the caller invokes it, so
        // the jobs can be spread out over time.
        yield return () => FrostelleChatArt.Corridor();
        yield return () => FrostelleChatArt.Friend();
        yield return () => FrostelleArt.PrincessDoll();
        yield return () =>
        {
            FrostelleChatArt.Desks();
            FrostelleChatArt.SpeechMark();
            FrostelleChatArt.Bubble(true);
            FrostelleChatArt.Bubble(false);
            // The two numbers are half the width and height of the rect that wears the art: 130,
            // 40 for the 260 by 80 name plates, 125, 55 for the 250 by 110 skip button, 55, 30 for
            // the 110 by 60 badge. Resizing one of those rects means changing its job here too.
            UiArt.Button(Palette.Coral, 130, 40);
            UiArt.Button(Palette.LilacDeep, 130, 40);
            UiArt.Button(Palette.LilacDeep, 125, 55);
            UiArt.Button(Palette.GoldDeep, 55, 30);
            UiArt.RoundButton(Palette.Mint, 140, IconKind.Music);
            UiArt.RoundButton(Palette.Silver, 140, IconKind.Music);
        };
        for (int i = 0; i < Lines.Length; i++)
        {
            // The action captures a variable, not its value. Without this copy, jobs collected
            // first and run later would all see i at 16, past the last row.
            int k = i;
            // Name, length and seed repeat the call in Bubbles; row 0 gives "Line01_FriendDB", 2.6
            // s and seed 1 in both.
            yield return () => SoundSynth.Babble(LineName(k), Lines[k].Seconds, seed: k + 1);
        }
    }

    public static void Build()
    {
        FrostellePrewarm.DrawChat();
        var root = FrostelleSceneKit.Frame("Canvas", FrostelleChatArt.Corridor());
        FrostelleSceneKit.BgSound();
        var chat = new SceneObject("Frostelle_SchoolChat").AddComponent<Frostelle_SchoolChat>();
        // Made before the girls and bubbles because both take a reference to it, and the voice
        // objects become its children.
        var lines = new SceneObject("ChatLines").AddComponent<Frostelle_SchoolChat_Brelvo>();
        FrostelleSceneKit.Particles();

        // Girls has to run before Bubbles, which hangs its group under the holder returned here.
        var holder = Girls(root, lines);
        chat.GirlHolder = holder.sceneObject;
        chat.BoyHolder = Classmate(root).sceneObject;
        Bubbles(holder, lines);

        // The sound toggle uses the same drop below the top bar, TopBarRoom plus 90, which keeps
        // the two controls in one row at opposite corners.
        var skip = Ui.PillButton(root, "SkipButton", "Skip", new Vector2(1f, 1f), new Vector2(-150, -FrostelleSceneKit.TopBarRoom - 90), new Vector2(250, 110), Palette.LilacDeep, 50);
        Ui.OnClick(skip.transform, chat.Skip);
        skip.sceneObject.SetActive(false);
        chat.SkipButton = skip.sceneObject;

        SoundToggle(root, chat);
        Banner(root);

        // Fully transparent but still a raycast target, so while active it takes touches without
        // being seen. It is made after the controls it has to cover.
        var blocking = Ui.Stretch(root, "Blocking");
        Ui.Picture(blocking, null, new Color(0, 0, 0, 0), raycast: true);
        chat.Blocking = blocking.sceneObject;
        blocking.sceneObject.SetActive(false);

        var loading = FrostelleSceneKit.LoadingCover(root, null, null, "Loading...");
        chat.Loading = loading.sceneObject;
    }

    /// <summary>
    /// Returns the holder inactive, so the girls, the desks and the bubbles added to it later stay
    /// hidden until it is activated.
    /// </summary>
    private static RectTransform Girls(RectTransform root, Frostelle_SchoolChat_Brelvo lines)
    {
        var holder = Ui.Rect(root, "GirlHolder", new Vector2(0.5f, 0.5f), new Vector2(0, -220), new Vector2(1080, 1100));
        Girl(holder, "Friend", FrostelleChatArt.Friend(), "Mia", new Vector2(-250, -60), Palette.Coral);
        Girl(holder, "Princess", FrostelleArt.PrincessDoll(), "Princess", new Vector2(250, -60), Palette.LilacDeep);
        // Made after both girls so that the desks follow them among the holder's children and
        // stand in front.
        var desks = Ui.Rect(holder, "Desks", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(1080, 320));
        Ui.Picture(desks, FrostelleChatArt.Desks());

        // The tracks find the girls by child name and set the whole position, so a change to a
        // name or an x of 250 above must be repeated in the keys. First and last keys match, so
        // the loop has no jump. The friend rises from -60 to -46 while the princess sinks from -50
        // to -60, which keeps them out of step.
        var sway = new AnimationClip("Sway", 2.4f, loop: true)
            .Position("Friend", new AnimationKey<Vector3>(0f, new Vector3(-250, -60, 0)), new AnimationKey<Vector3>(1.2f, new Vector3(-250, -46, 0)), new AnimationKey<Vector3>(2.4f, new Vector3(-250, -60, 0)))
            .Position("Princess", new AnimationKey<Vector3>(0f, new Vector3(250, -50, 0)), new AnimationKey<Vector3>(1.2f, new Vector3(250, -60, 0)), new AnimationKey<Vector3>(2.4f, new Vector3(250, -50, 0)));
        var controller = new AnimatorController("GirlsIdle");
        controller.defaultState = controller.AddState("Sway", sway);
        holder.sceneObject.AddComponent<Animator>().controller = controller;
        holder.sceneObject.AddComponent<Frostelle_ChatStart>().Lines = lines;
        holder.sceneObject.SetActive(false);
        return holder;
    }

    private static void Girl(RectTransform holder, string name, Texture2D picture, string label, Vector2 at, Color tag)
    {
        var girl = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), at, new Vector2(460, 920));
        var body = Ui.Rect(girl, "Body", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(460, 920));
        Ui.Picture(body, picture).preserveAspect = true;
        var plate = Ui.Rect(girl, "Name", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(260, 80));
        Ui.Picture(plate, UiArt.Button(tag, 130, 40));
        Ui.Label(Ui.Stretch(plate, "Text", 10, 4, 10, 4), label, 40, Color.white, bold: true);
        // The mark goes on the girl's outer side: x 200 for the exact name "Princess", -200 for
        // any other name.
        var mark = Ui.Rect(girl, "SpeechMark", new Vector2(0.5f, 1f), new Vector2(name == "Princess" ? 200 : -200, -190), new Vector2(120, 120));
        Ui.Picture(mark, FrostelleChatArt.SpeechMark());
        mark.sceneObject.AddComponent<Frostelle_ScaleBtnEffect>();
        mark.sceneObject.SetActive(false);
    }

    /// <summary>
    /// Fills two arrays in step: entry i of Dialogues and entry i of ConversationVoices belong to
    /// the same row of Lines.
    /// </summary>
    private static void Bubbles(RectTransform holder, Frostelle_SchoolChat_Brelvo lines)
    {
        var group = Ui.Rect(holder, "Bubbles", new Vector2(0.5f, 1f), new Vector2(0, 0), new Vector2(1080, 400));
        var dialogues = new SceneObject?[Lines.Length];
        var voices = new AudioSource?[Lines.Length];
        for (int i = 0; i < Lines.Length; i++)
        {
            var (princess, text, seconds) = Lines[i];
            // Bubbles of one speaker share the same spot, 150 toward her side, so two left active
            // together would overlap.
            var bubble = Ui.Rect(group, LineName(i), new Vector2(0.5f, 0.5f), new Vector2(princess ? 150 : -150, 0), new Vector2(720, 420));
            Ui.Picture(bubble, FrostelleChatArt.Bubble(princess));
            Ui.Label(Ui.Stretch(bubble, "Text", 60, 120, 60, 40), text, 50, Palette.Plum, bold: true);
            bubble.sceneObject.AddComponent<Frostelle_ChatLineShown>().Lines = lines;
            bubble.sceneObject.SetActive(false);
            dialogues[i] = bubble.sceneObject;

            // The voice sits under the conversation object rather than its bubble, so hiding the
            // bubble does not deactivate the source.
            var voice = new SceneObject($"Voice{i + 1:00}");
            voice.transform.SetParent(lines.transform, false);
            var source = voice.AddComponent<AudioSource>();
            source.clip = SoundSynth.Babble(LineName(i), seconds, seed: i + 1);
            // Otherwise all the voices could start together with the scene.
            source.playOnAwake = false;
            voices[i] = source;
        }
        lines.Dialogues = dialogues;
        lines.ConversationVoices = voices;
    }

    /// <summary>The classmate's holder, waiting off screen for a walk that no button starts.</summary>
    private static RectTransform Classmate(RectTransform root)
    {
        var holder = Ui.Rect(root, "BoyHolder", new Vector2(0.5f, 0.5f), new Vector2(-1500, -220), new Vector2(600, 1100));
        var body = Ui.Rect(holder, "Body", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(460, 920));
        // Shares the friend's picture, so Pictures needs no extra job for him. The name and desk
        // rects below are empty placeholders with no picture. Unlike the girls' holder, this one
        // stays active and is hidden only by its position.
        Ui.Picture(body, FrostelleChatArt.Friend()).preserveAspect = true;
        Ui.Rect(holder, "Name", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(260, 80));
        Ui.Rect(holder, "Desk", new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(500, 320));
        return holder;
    }

    private static void SoundToggle(RectTransform root, Frostelle_SchoolChat chat)
    {
        // The button reports taps to the chat behaviour and gives back its two faces, which the
        // chat keeps so it can switch between them.
        FrostelleSceneKit.SoundButton(root, new Vector2(0f, 1f), new Vector2(110, -FrostelleSceneKit.TopBarRoom - 90), 140, 1, chat.SoundOnOffButton, out var onFace, out var offFace);
        chat.SoundOnButton = onFace;
        chat.SoundOffButton = offFace;
    }

    private static void Banner(RectTransform root)
    {
        var strip = FrostelleSceneKit.BannerStrip(root);
        strip.sceneObject.AddComponent<Frostelle_HideBand>();
        // The badge is a child of the root, not of the strip, so it is placed on its own from the
        // bottom left corner.
        var badge = Ui.Rect(root, "AdsFree", new Vector2(0f, 0f), new Vector2(80, 220), new Vector2(110, 60));
        Ui.Picture(badge, UiArt.Button(Palette.GoldDeep, 55, 30));
        Ui.Label(Ui.Stretch(badge, "Text", 6, 4, 6, 4), "Ad", 32, Color.white, bold: true);
    }
}
