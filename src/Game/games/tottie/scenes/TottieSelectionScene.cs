/*
 * Builds the doll choice screen and wires it to one Tottie_LevelSelection component. Build makes
 * the backdrop and title, creates the component and sizes its arrays, and only then calls Card
 * once per season, since Card writes its parts into those arrays at the doll's index.
 * BottomControls adds the privacy notice, the links to other scenes and the music button. Nearly
 * all clicks end in methods of the component, which receives the lock badges, pointers, shines and
 * bursts it needs to show a doll's state.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_Selection": a bright boutique with the four season dolls on cards (lock badge and a
/// dimmed look while locked, a pointer over the doll to play), the privacy notice and links, the
/// glamour-room button, a music button and the settings panel.
/// </summary>
public static class TottieSelectionScene
{
    /// <summary>
    /// The cards are placed 430 apart, so a width of 390 leaves a gap of 40. A wider card needs a
    /// wider step in Card as well.
    /// </summary>
    public const float CardWidth = 390, CardHeight = 600;

    public static void Build()
    {
        var frame = TottieScene.Build(Palette.PinkLight);
        var root = frame.Root;
        TottieScene.Backdrop(root, TottieArt.Boutique());
        var ribbon = Ui.Rect(root, "TitleRibbon", new Vector2(0.5f, 1f), new Vector2(0, -110), new Vector2(820, 170));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.PinkDeep, 600, 160));
        TottieScene.Heading(root, "Title", "Choose your doll", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(760, 120), 78, Color.white, Palette.Plum);

        var sel = new SceneObject("Tottie_LevelSelection").AddComponent<Tottie_LevelSelection>();
        sel.settingsUI = frame.Settings;
        sel.tabselect = TottieScene.Effect(sel.sceneObject, "TabSelect", SoundSynth.Chime(1.2f));
        sel.click = TottieScene.Effect(sel.sceneObject, "LockedClick", SoundSynth.Fail());
        int n = TottieKeys.Seasons.Length;
        // The arrays are parallel: index d means the same doll in each of them. They must have
        // their full length before the loop below, because Card assigns by index and doesn't grow
        // them.
        sel.character = new Button?[n];
        sel.TweenScaleUp = new SceneObject?[n];
        sel.TweenScaleUpChar = new SceneObject?[n];
        sel.particles_array = new Tottie_UiBurst?[n];
        sel.particleSystems = new Tottie_UiBurst?[n];
        sel.Indi = new SceneObject?[n];
        sel.shine = new SceneObject?[n];
        sel.lockBadge = new SceneObject?[n];
        sel.dollImage = new Image?[n];
        for (int d = 0; d < n; d++) Card(root, sel, d);

        BottomControls(root, sel);
    }

    /// <summary>
    /// Builds one doll's card from back to front: plate, name, rays, doll, lock, pointer and
    /// bursts. It needs d to be a valid index into both TottieKeys.Seasons and SeasonColors.
    /// </summary>
    private static void Card(RectTransform root, Tottie_LevelSelection sel, int d)
    {
        var (light, deep) = TottieArt.SeasonColors[d];
        // The x positions are -645, -215, 215 and 645 for d = 0 to 3, which centres a row of four.
        // Another number of dolls needs a new start value.
        var card = Ui.Rect(root, "Doll" + d, new Vector2(0.5f, 0.5f), new Vector2(-645 + 430 * d, 25), new Vector2(CardWidth, CardHeight));
        // The plate takes raycasts because it is the surface that the button on this card is
        // pressed through and scales as its target graphic.
        var plate = Ui.Picture(card, UiArt.Panel(195, 320, deep, Tint.Lighten(light, 0.5f), 0.13f), raycast: true);
        var button = card.sceneObject.AddComponent<Button>();
        button.targetGraphic = plate;
        button.transition = SelectableTransition.Scale;
        int doll = d;
        Ui.OnClick(card, () => sel.MovetoNext(doll));
        Ui.Label(Ui.Rect(card, "Name", new Vector2(0.5f, 1f), new Vector2(0, -42), new Vector2(340, 70)), TottieKeys.Seasons[d], 50, Color.white, bold: true)
            .sceneObject.AddComponent<Outline>().effectColor = Tint.Darken(deep, 0.35f);

        // The rays are made before the doll, so they lie behind her, while the lock comes after
        // her and lies in front.
        var shine = Ui.Rect(card, "Shine", new Vector2(0.5f, 0.5f), new Vector2(0, -10), new Vector2(360, 360));
        Ui.Picture(shine, SparkleArt.Rays(256, Tint.Alpha(Color.white, 0.7f)));
        var spin = shine.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 14f;
        var doll0 = TottieScene.StandingDoll(card, "DollImage", d, new Vector2(0.5f, 0f), new Vector2(0, 66), 470);

        var lockRt = Ui.Rect(card, "Lock", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(150, 150));
        Ui.Picture(lockRt, UiArt.RoundButton(Palette.Plum, 128, IconKind.Lock));

        var indi = TottieScene.CardPointer(card, 40);

        TottieScene.CardMotions(card.sceneObject, 1.05f, 0.45f);
        // The doll has a tween of her own besides those of the card, so the two can be started
        // apart. TottieSelectionTools.Restart finds a tween by its id, so "UpScalechar" must stay
        // the same as the id the caller asks for.
        TottieScene.Yoyo(doll0.sceneObject, TweenAnimationKind.Scale, new Vector3(1.04f, 1.04f, 1), 0.45f, 2, "UpScalechar", Ease.InOutSine);

        // Two separate bursts: one in the season's light colour with the default count and
        // distance, and a larger one of 16 pieces reaching 320, set 60 higher on the card.
        var pop = Ui.Rect(card, "PopParticles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        pop.Tint = light;
        var unlock = Ui.Rect(card, "UnlockParticles", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(10, 10)).sceneObject.AddComponent<Tottie_UiBurst>();
        unlock.Count = 16;
        unlock.Distance = 320;

        sel.character[d] = button;
        sel.TweenScaleUp[d] = card.sceneObject;
        sel.TweenScaleUpChar[d] = doll0.sceneObject;
        sel.particles_array[d] = pop;
        sel.particleSystems[d] = unlock;
        sel.Indi[d] = indi;
        sel.shine[d] = shine.sceneObject;
        sel.lockBadge[d] = lockRt.sceneObject;
        sel.dollImage[d] = doll0;
    }

    /// <summary>
    /// Adds the controls around the foot of the screen. It hands Set1 and Set2 to the component, so
    /// sel must exist before the call.
    /// </summary>
    private static void BottomControls(RectTransform root, Tottie_LevelSelection sel)
    {
        // the privacy notice: an empty box until accepted, then a ticked one
        var notice = Ui.Rect(root, "PrivacyNotice", new Vector2(0f, 0f), new Vector2(250, 100), new Vector2(440, 120));
        Ui.Picture(notice, UiArt.Button(Palette.Cream, 220, 60));
        var set1 = TottieScene.RoundButton(notice, "Set1", new Vector2(0f, 0.5f), new Vector2(62, 0), Palette.Silver, IconKind.Close, 90);
        // One click makes two calls in a fixed order: the acceptance first, then policybtn. Set2
        // lies at the same spot as Set1 and starts hidden, and it gets no click handler here.
        Ui.OnClick(set1.transform, () =>
        {
            sel.accaptPolicy();
            sel.policybtn();
        });
        var set2 = TottieScene.RoundButton(notice, "Set2", new Vector2(0f, 0.5f), new Vector2(62, 0), Palette.MintDeep, IconKind.Check, 90);
        set2.sceneObject.SetActive(false);
        sel.Set1 = set1.sceneObject;
        sel.Set2 = set2.sceneObject;
        var link = TottieScene.Pill(notice, "PrivacyLink", "Privacy policy", new Vector2(0f, 0.5f), new Vector2(260, 0), new Vector2(300, 90), Palette.LilacDeep, sel.gotoprivacy, 36);
        notice.sceneObject.AddComponent<Tottie_PrivacyPanal>();

        // the two pills sit in the strip between the dolls' cards and the bottom banner (150 px high,
        // under the middle of the screen), so a banner never covers them
        TottieScene.Pill(root, "GlamerRoomButton", "Glamour room", new Vector2(1f, 0f), new Vector2(-250, 215), new Vector2(400, 100), Palette.PinkDeep, sel.GoGlamerScene, 48);
        // This pill spans x from -850 to -490 and the one before it -450 to -50, measured from the
        // right edge, so they stay 40 apart. Both reach from 165 to 265 in height, just clear of
        // the 150 px banner.
        TottieScene.Pill(root, "PetDollButton", "Pet doll", new Vector2(1f, 0f), new Vector2(-670, 215), new Vector2(360, 100), Palette.LilacDeep, sel.GoPetDoll, 48);
        // This pill reaches only from 10 to 110 in height, level with the banner, so it depends on
        // staying at the right edge, away from the middle.
        TottieScene.Pill(root, "RateUsButton", "Rate us", new Vector2(1f, 0f), new Vector2(-190, 60), new Vector2(280, 100), Palette.Gold, sel.gotorateus, 40);

        var music = TottieScene.RoundButton(root, "MusicButton", new Vector2(0f, 0f), new Vector2(95, 245), Palette.Lilac, IconKind.Music, 130);
        var check = music.sceneObject.AddComponent<Tottie_MusicCheck>();
        // The two looks differ only in colour, lilac for on and silver for off, and both use the
        // same 160 size and icon so that the button keeps its shape when they are swapped.
        check.On = Sprite.Create(UiArt.RoundButton(Palette.Lilac, 160, IconKind.Music));
        check.off = Sprite.Create(UiArt.RoundButton(Palette.Silver, 160, IconKind.Music));
        music.sceneObject.AddComponent<AudioSource>().clip = SoundSynth.Chime(1.5f);
        // The source just added must not sound when the scene opens, so it is fetched again to
        // turn off play on awake.
        music.sceneObject.GetComponent<AudioSource>()!.playOnAwake = false;
        Ui.OnClick(music.transform, check.Music);
    }
}
