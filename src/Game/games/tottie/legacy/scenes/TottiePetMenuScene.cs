/*
 * Builds the pony game's title screen: background, pony and titles, two hidden privacy panels,
 * then the buttons. Each button carries its own Tottie_Play, and its click handler calls the
 * matching method there. The panels come before the buttons because the privacy button needs
 * references to both, and are raised to the front at the end.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Tottie_02 Menu": the pet-doll game's title, its pony, and the play, rate, more-games and
/// privacy buttons, with the privacy notice and its accepted face, and a way back to the hub.
/// </summary>
public static class TottiePetMenuScene
{
    public static void Build()
    {
        var frame = TottieScene.Build(Palette.SkyLight);
        TottiePetBannerOff.Place();
        var root = frame.Root;
        TottieScene.Backdrop(root, TottiePetSceneArt.Meadow());

        var pet = TottiePetDoll.Build(root, "MenuPet", new Vector2(0.5f, 0.5f), new Vector2(-430, -90), 760);
        TottiePetScene.Pulse(pet.Root.sceneObject, 1.03f, 1.2f);

        TottieScene.Heading(root, "Title", "Pony Pals", new Vector2(0.5f, 1f), new Vector2(340, -240), new Vector2(1000, 220), 130, Palette.PinkLight, Palette.Berry);
        TottieScene.Heading(root, "Subtitle", "Bath, style, dress and feed your pony!", new Vector2(0.5f, 1f), new Vector2(380, -350), new Vector2(900, 80), 44, Color.white, Palette.Plum);

        // Both faces start hidden. They differ in text and in the accept button, which only this
        // one has.
        var privacy = PrivacyPanel(root, "PrivacyPanel", "Privacy", "We keep your play on this device.\nRead our privacy policy to learn more.", accepted: false);
        var accepted = PrivacyPanel(root, "PrivacyAccepted", "Privacy", "You have accepted the privacy notice.\nThank you!", accepted: true);

        var play = Button(root, "PlayButton", "Play", new Vector2(380, 40), new Vector2(520, 190), Palette.PinkDeep, 96);
        TottiePetScene.Pulse(play.sceneObject, 1.06f, 0.7f);
        // The sound check gets this button's object, which holds the click source added by the
        // Button helper, and runs before PlayBtn.
        Ui.OnClick(play.transform, () => { Tottie_AppController.soundCheck(play.sceneObject); play.GetComponent<Tottie_Play>()!.PlayBtn(play.sceneObject); });
        var rate = Button(root, "RateUsButton", "Rate us", new Vector2(130, -190), new Vector2(330, 120), Palette.Gold, 50);
        Ui.OnClick(rate.transform, () => rate.GetComponent<Tottie_Play>()!.RateUs());
        var more = Button(root, "MoreGameButton", "More games", new Vector2(630, -190), new Vector2(360, 120), Palette.LilacDeep, 50);
        // Only the more-games button sets this flag, and it is set while building, so it is in
        // place before the first press.
        more.GetComponent<Tottie_Play>()!.check = true;
        Ui.OnClick(more.transform, () => more.GetComponent<Tottie_Play>()!.MoreGame());
        var priv = Button(root, "PrivacyButton", "Privacy", new Vector2(380, -330), new Vector2(300, 110), Palette.MintDeep, 46);
        // The privacy button knows both panels by different routes: the accepted face is stored in
        // a field now, the notice is passed with each press.
        priv.GetComponent<Tottie_Play>()!.Privacy1 = accepted;
        Ui.OnClick(priv.transform, () => priv.GetComponent<Tottie_Play>()!.Privacy(privacy));

        var back = TottieScene.RoundButton(root, "BackToHub", new Vector2(0f, 0f), new Vector2(110, 120), Palette.Rose, IconKind.Home, 150);
        // The round button does not come from the Button helper, so its Tottie_Play and sound
        // source are added by hand.
        var backPlay = back.sceneObject.AddComponent<Tottie_Play>();
        TottiePetScene.Sound(back.sceneObject, SoundSynth.Click());
        Ui.OnClick(back.transform, () => { Tottie_AppController.soundCheck(back.sceneObject); backPlay.sceneSwitch(); });

        // The panels were created before the buttons and would otherwise lie beneath them.
        // Anything added to the root later must stay above these two calls in the code, or it will
        // cover an open panel.
        privacy.transform.SetAsLastSibling();
        accepted.transform.SetAsLastSibling();
    }

    /// <summary>
    /// Makes a centre-anchored pill with a Tottie_Play and a click sound. The handlers in Build
    /// fetch that component with a null-forgiving GetComponent, so removing it here would make them
    /// fail when pressed.
    /// </summary>
    private static Button Button(RectTransform root, string name, string label, Vector2 position, Vector2 size, Color color, int font)
    {
        var b = Ui.PillButton(root, name, label, new Vector2(0.5f, 0.5f), position, size, color, font);
        b.transition = SelectableTransition.Scale;
        b.sceneObject.AddComponent<Tottie_Play>();
        TottiePetScene.Sound(b.sceneObject, SoundSynth.Click());
        return b;
    }

    /// <summary>
    /// Returns the full-screen holder, already inactive. Showing it is up to the caller, while its
    /// own buttons hide the holder and so the veil and card together.
    /// </summary>
    private static SceneObject PrivacyPanel(RectTransform root, string name, string title, string text, bool accepted)
    {
        var holder = Ui.Stretch(root, name);
        // The veil takes presses across the whole screen, so the menu buttons behind an open panel
        // can't be hit.
        Ui.Picture(holder, null, HubArt.Veil, raycast: true);
        var card = Ui.Rect(holder, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(860, 560));
        Ui.Picture(card, UiArt.Panel(430, 280, Palette.MintDeep, Palette.Cream, 0.2f), raycast: true);
        TottieScene.Heading(card, "Title", title, new Vector2(0.5f, 1f), new Vector2(0, -60), new Vector2(760, 100), 60, Color.white, Palette.Plum);
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(760, 200)), text, 42, Palette.Plum);
        // Alone on the accepted face, this pill sits in the middle (x 0). On the notice it moves
        // to -190 to leave room for Accept at 190.
        TottieScene.Pill(card, "ReadPolicy", "Read policy", new Vector2(0.5f, 0f), new Vector2(accepted ? 0 : -190, 100), new Vector2(340, 110), Palette.LilacDeep,
            () => AdsManager.OpenLink(Tottie_Play.PrivacyLink), 44);
        if (!accepted)
            TottieScene.Pill(card, "AcceptPrivacy", "Accept", new Vector2(0.5f, 0f), new Vector2(190, 100), new Vector2(300, 110), Palette.PinkDeep, () =>
            {
                // Acceptance is stored only here, before the panel hides.
                Prefs.SetInt(TottiePetProgress.Privacy, 1);
                holder.sceneObject.SetActive(false);
            }, 48);
        var close = TottieScene.RoundButton(card, "ClosePrivacy", new Vector2(1f, 1f), new Vector2(-30, -30), Palette.Rose, IconKind.Close, 110);
        // Closing hides the panel without storing anything, so a notice closed this way does not
        // count as accepted.
        Ui.OnClick(close.transform, () => holder.sceneObject.SetActive(false));
        holder.sceneObject.SetActive(false);
        return holder.sceneObject;
    }
}
