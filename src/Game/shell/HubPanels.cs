using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hub manager's settings panel, built under its settings canvas in the first scene: music and
/// sound switches, the privacy policy and a close button. It starts hidden, over a dim veil that
/// takes every tap behind it.
/// </summary>
public static class HubPanels
{
    public const string SettingsPanelName = "Setting_Panel";

    /// <summary>The settings panel with its <see cref="SettingPanel_General"/>; hidden.</summary>
    public static SceneObject BuildSettingsPanel(Transform parent)
    {
        var panel = Ui.Stretch(parent, SettingsPanelName);
        Ui.Picture(panel, null, HubArt.Veil, raycast: true);
        var settings = panel.sceneObject.AddComponent<SettingPanel_General>();

        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(900, 1080));
        Ui.Picture(card, UiArt.Panel(450, 540, Palette.Pink, Palette.Cream, 0.17f));
        card.sceneObject.AddComponent<HubPopIn>();
        Heading(card, "Settings");

        var (musicOn, musicOff) = SwitchRow(card, "Music", new Vector2(0, 105), HubArt.RowIcon(IconKind.Music, Palette.LilacLight), "MusicOnOff_Button", settings.MusicOnOff_Button);
        var (soundOn, soundOff) = SwitchRow(card, "Sound", new Vector2(0, -75), HubArt.Speaker(Palette.SkyLight), "SoundOnOff_Button", settings.SoundOnOff_Button);
        settings.MusicOn = musicOn;
        settings.MusicOff = musicOff;
        settings.SoundOn = soundOn;
        settings.SoundOff = soundOff;

        var privacy = Ui.PillButton(card, "PrivacyButton", "Privacy Policy", new Vector2(0.5f, 0f), new Vector2(0, 310), new Vector2(560, 140), Palette.LilacDeep, 50);
        privacy.transition = SelectableTransition.Scale;
        Ui.OnClick(privacy.transform, settings.PrivacyButton_Click);
        // the player's consent choice stays reachable where the consent region asked for it
        ConsentSettings.AddButton(card, new Vector2(0.5f, 0f), new Vector2(0, 150), new Vector2(560, 120));

        CloseButton(card, "Settings_Close", settings.CrossButton);

        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static void Heading(RectTransform card, string text, float y = -84)
    {
        var label = Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, y), new Vector2(700, 120)), text, 78, Color.white, bold: true);
        TextOutline.Add(label, Palette.Plum, 3);
    }

    private static void CloseButton(RectTransform card, string name, Action handler)
    {
        var rt = Ui.Rect(card, name, new Vector2(1f, 1f), new Vector2(-50, -50), new Vector2(150, 150));
        var img = Ui.Picture(rt, UiArt.RoundButton(Palette.Rose, 160, IconKind.Close), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        button.transition = SelectableTransition.Scale;
        Ui.OnClick(rt, handler);
    }

    /// <summary>
    /// A row: icon, label and a switch. The switch's pink track lies under its grey "off" picture
    /// (with a grey knob on the left) and its white "on" knob, which slides between x = ±40.
    /// </summary>
    private static (SceneObject On, SceneObject Off) SwitchRow(RectTransform card, string label, Vector2 position, Texture2D icon, string buttonName, Action handler)
    {
        var row = Ui.Rect(card, label + "Row", new Vector2(0.5f, 0.5f), position, new Vector2(760, 170));
        Ui.Picture(Ui.Rect(row, "Icon", new Vector2(0f, 0.5f), new Vector2(75, 0), new Vector2(130, 130)), icon);
        Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(170, 0), new Vector2(300, 100), new Vector2(0f, 0.5f)), label, 62, Palette.Plum, TextAnchor.MiddleLeft, bold: true);

        var sw = Ui.Rect(row, buttonName, new Vector2(1f, 0.5f), new Vector2(-130, 0), new Vector2(220, 110));
        var track = Ui.Picture(sw, HubArt.SwitchTrack(true), raycast: true);
        var button = sw.sceneObject.AddComponent<Button>();
        button.targetGraphic = track;
        button.transition = SelectableTransition.Scale;
        button.pressedScale = 0.95f;
        Ui.OnClick(sw, handler);

        var off = Ui.Stretch(sw, label + "Off");
        var offImage = Ui.Picture(off, HubArt.SwitchTrack(false));
        HubTweens.SetAlpha(offImage, 0f);
        var on = Ui.Rect(sw, label + "On", new Vector2(0.5f, 0.5f), new Vector2(SettingPanel_General.KnobX, 0), new Vector2(110, 110));
        Ui.Picture(on, HubArt.SwitchKnob(true));
        return (on.sceneObject, off.sceneObject);
    }
}
